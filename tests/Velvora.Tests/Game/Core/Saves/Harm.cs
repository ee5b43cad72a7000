namespace Velvora.Tests.Game.Core.Saves;

/// <summary>The ways in which a value can be spoilt.</summary>
public enum Harm
{
    Empty,
    Malformed,
    Negative,
    Huge,
}
