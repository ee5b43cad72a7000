using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>Something that is painted into its node's rectangle.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops a press from reaching what lies behind. Buttons and other pointer handlers always do.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => Node.Get<UiRect>();

    /// <summary>A hash of everything but the colour that decides how it looks.</summary>
    internal abstract int Look { get; }

    /// <param name="paint">Ready to fill with the colour, faded by the groups above.</param>
    /// <param name="pixelsPerUnit">How large it comes out, for choosing a sharp enough picture.</param>
    /// <param name="defersPictures">Whether a picture that is not ready may be left out, or shown less sharp, until it is.</param>
    internal abstract void Paint(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit, bool defersPictures);
}
