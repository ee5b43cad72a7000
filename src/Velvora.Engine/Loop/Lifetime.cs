namespace Velvora.Engine.Loop;

/// <summary>An owner of tweens and waits that can be ended by hand: the way to cancel them.</summary>
/// <param name="parent">When given, this lifetime also ends with it.</param>
public sealed class Lifetime(ILifetime? parent = null) : ILifetime
{
    private bool ended;

    public bool IsDestroyed => ended || parent is { IsDestroyed: true };

    public void End() => ended = true;
}
