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

    /// <summary>Whether it paints nothing as it is: such a graphic only catches presses.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>How far, in canvas units, its paint may reach outside its rectangle.</summary>
    internal virtual float Overhang => 0;

    /// <summary>Whether its last paint left out a picture, or showed it less sharp, because the picture was not ready.</summary>
    internal bool WaitsForPicture { get; private protected set; }

    /// <param name="paint">Ready to fill with the colour, faded by the groups above.</param>
    /// <param name="pixelsPerUnit">How large it comes out, for choosing a sharp enough picture.</param>
    /// <param name="defersPictures">Whether a picture that is not ready may be left out, or shown less sharp, until it is.</param>
    internal abstract void Paint(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit, bool defersPictures);
}
