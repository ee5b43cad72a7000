namespace Velvora.Game.Core.Balance;

/// <summary>The names of remote balance sections that cannot be typed by sight.</summary>
public static class BalanceSectionNames
{
    /// <summary>The remote key has a Cyrillic capital Es in place of its C.</summary>
    public const string PrestigeCoefficient = "Prestige\u0421oefficient";
}
