namespace Velvora.Desktop.Windowing;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 200;
    public const int LargestSide = 8192;

    public static readonly PixelSize Portrait = new(540, 960);

    /// <summary>Reads a text such as "540x960"; null when it is no such text or a side is out of range.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var left, var right] && TryParseSide(left, out var width) && TryParseSide(right, out var height)
            ? new PixelSize(width, height)
            : null;

    public Vector2 ToVector() => new(Width, Height);

    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
