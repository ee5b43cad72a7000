namespace Velvora.Tests.Game.Damage;

/// <summary>The ways in which a value can be spoilt.</summary>
public enum Harm
{
    Empty,
    Malformed,
    Negative,
    Huge,
}
