using System.Diagnostics.CodeAnalysis;

namespace Velvora.Engine.Loop;

/// <summary>The test for "is there, and not destroyed".</summary>
public static class LifetimeExtensions
{
    public static bool Exists([NotNullWhen(true)] this ILifetime? thing) => thing is { IsDestroyed: false };
}
