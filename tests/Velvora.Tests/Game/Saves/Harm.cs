namespace Velvora.Tests.Game.Saves;

/// <summary>The ways in which a value can be spoilt.</summary>
public enum Harm
{
    Empty,
    Malformed,
    Negative,
    Huge,
}
