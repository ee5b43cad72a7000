using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>The one typeface of the game, loaded when a text is first measured.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Typeface = new(Load);

    /// <summary>A font whose widths grow in step with its size, so that a text wraps alike in every window.</summary>
    public static SKFont Bold(float size) => new(Typeface.Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static SKTypeface Load()
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
