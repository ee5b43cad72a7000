using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>A bold text that wraps, and then shrinks, until it fits its rectangle. It is measured only when drawn or asked.</summary>
public sealed class UiText : UiGraphic, IRectSizer
{
    private const float OutlineShare = 0.1f;
    private const float DropShare = 0.6f;

    /// <summary>Above this font size the rim grows more slowly than the letters, or it would fill their holes.</summary>
    private const float FullRimSize = 48;

    /// <summary>Letters keep inside the rectangle, but accents, descenders and the rim may reach out by a part of the size.</summary>
    private const float MostOverhang = 0.75f;

    private TextBlock? block;
    private (string Text, float Size, Vector2 Box, bool Wraps) measured;

    /// <summary>One stretch of it may have a colour of its own: <c>&lt;#RRGGBB&gt;words&lt;/&gt;</c>.</summary>
    public string Text { get; set; } = "";

    /// <summary>The largest font size, in canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The colour of a rim round the letters, thicker below; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>
    /// Whether the rectangle narrows to the text, so that a row can centre it with an icon. Its own width is then the limit.
    /// </summary>
    public bool FitsWidth { get; set; }

    /// <summary>False keeps the text on one line, which then only shrinks to fit: for titles in a band of their own.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>The font size that is left after shrinking.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>Where its letters lie on the screen, in pixels: as wide as its widest line, placed as the lines are drawn.</summary>
    public UiBounds InkBounds
    {
        get
        {
            var box = Rect.ScreenBounds;
            var perUnit = box.Size / Vector2.Max(new Vector2(Rect.Width, Rect.Height), Vector2.One);
            var ink = Vector2.Min(new Vector2(Block.Width, Block.Height) * perUnit, box.Size);
            var min = new Vector2(box.Min.X + ((box.Size.X - ink.X) * ((int)Align / 2f)), box.Center.Y - (ink.Y / 2));
            return new UiBounds(min, min + ink);
        }
    }

    internal override int Look => HashCode.Combine(Text, FontSize, Align, Outline, Wraps);

    internal override bool IsBlank => Text.Length == 0;

    internal override float Overhang => FontSize * MostOverhang;

    private TextBlock Block
    {
        get
        {
            var wanted = (Text, FontSize, new Vector2(FitsWidth ? Rect.SizeDelta.X : Rect.Width, Rect.Height), Wraps);
            if (block == null || wanted != measured)
            {
                block?.Dispose();
                measured = wanted;
                block = new TextBlock(Text, FontSize, measured.Box, Wraps);
            }

            return block;
        }
    }

    bool IRectSizer.Sizes(int axis) => FitsWidth && axis == 0;

    float IRectSizer.Measure(int axis) => Block.Width;

    internal override void Paint(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit, bool defersPictures)
    {
        var lines = Block;
        float align = (int)Align / 2f;
        if (Outline.A > 0)
        {
            var fill = paint.Color;
            float opacity = fill.Alpha / (float)byte.MaxValue;

            // The rim lies under the letters too, so it has to fade sooner than they do.
            paint.Color = Outline.WithAlpha(Outline.A * opacity * opacity);
            paint.Style = SKPaintStyle.Stroke;
            float rim = OutlineShare * MathF.Min(lines.FontSize, MathF.Sqrt(lines.FontSize * FullRimSize));
            paint.StrokeWidth = rim * 2;
            lines.Draw(canvas, area, align, paint);
            var lowered = area;
            lowered.Offset(0, rim * DropShare);
            lines.Draw(canvas, lowered, align, paint);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = fill;
        }

        lines.Draw(canvas, area, align, paint);
    }

    protected override void OnDestroy()
    {
        block?.Dispose();
        block = null;
    }
}
