namespace Velvora.Game.Core.Helpers;

/// <summary>A copy of a colour with another opacity.</summary>
public static class ColorExtension
{
    public static Color SetA(this Color color, float alpha) => color with { A = alpha };
}
