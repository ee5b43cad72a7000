using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>A sprite tinted by the colour, or without one a rounded rectangle; whole or partly filled.</summary>
public sealed class UiImage : UiGraphic
{
    private const float Top = -90;
    private const float FullTurn = 360;

    /// <summary>
    /// A radial fill shows in steps of this much of a turn, so that every fill that changes from frame to frame shares a few paths
    /// made once: a step is under a pixel at the rim of a ring 300 pixels across.
    /// </summary>
    private const int WedgeSteps = 1024;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Shared by every image and canvas; a path is only read once made, and a race makes at worst one twice.</summary>
    private static readonly SKPath?[] Wedges = new SKPath?[WedgeSteps];

    private SKColorFilter? tint;
    private SKColor tintColor;

    public Sprite? Sprite { get; set; }

    /// <summary>The corner radius of the shape that is shown without a sprite. Unset, an image without a sprite shows nothing.</summary>
    public float? Radius { get; set; }

    /// <summary>Above 0, the shape is only a rim of this width.</summary>
    public float Stroke { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>
    /// A radial fill takes its painted step for its look: a ring that runs down is painted again as its step changes, a few
    /// times a second, rather than in every frame, whose small change of fill would show the same pixels.
    /// </summary>
    internal override int Look => HashCode.Combine(Sprite, Radius, Stroke, FillMode, PaintedFill);

    internal override bool IsBlank => !(FillAmount > 0) || (Sprite == null && Radius == null);

    internal override void Paint(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit, bool defersPictures)
    {
        WaitsForPicture = false;
        if (!(FillAmount > 0))
        {
            return;
        }

        if (Sprite == null)
        {
            PaintShape(canvas, area, paint);
            return;
        }

        paint.ColorFilter = Tint();
        if (Sprite.Border > 0)
        {
            PaintPanel(canvas, Sprite, Filled(area), paint, pixelsPerUnit, defersPictures);
        }
        else
        {
            PaintPicture(canvas, Sprite, area, paint, pixelsPerUnit, defersPictures);
        }

        paint.ColorFilter = null;
    }

    private SKImage? Picture(Sprite sprite, float pixelsPerUnit, bool defers)
    {
        if (!defers)
        {
            return sprite.Image(pixelsPerUnit);
        }

        var image = sprite.ImageIfReady(pixelsPerUnit, out var isExact);
        WaitsForPicture |= !isExact;
        return image;
    }

    private void PaintPanel(SKCanvas canvas, Sprite sprite, SKRect area, SKPaint paint, float pixelsPerUnit, bool defers)
    {
        // A panel smaller than its rim is drawn as a scaled-down whole, which keeps the corners round.
        float shrink = MathF.Min(1, MathF.Min(area.Width, area.Height) / (2 * sprite.Border));
        if (Picture(sprite, pixelsPerUnit * shrink, defers) is not { } image)
        {
            return;
        }

        float texels = image.Width / sprite.Size.X;
        int rim = Math.Min((int)MathF.Round(sprite.Border * texels), (Math.Min(image.Width, image.Height) - 1) / 2);
        float scale = shrink / texels;
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(scale);
        var middle = new SKRectI(rim, rim, image.Width - rim, image.Height - rim);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(area.Width / scale, area.Height / scale), SKFilterMode.Linear, paint);
    }

    private void PaintPicture(SKCanvas canvas, Sprite sprite, SKRect area, SKPaint paint, float pixelsPerUnit, bool defers)
    {
        var ratios = new Vector2(area.Width, area.Height) / sprite.Size;
        float scale = MathF.Min(ratios.X, ratios.Y);
        if (Picture(sprite, pixelsPerUnit * scale, defers) is not { } image)
        {
            return;
        }

        var size = sprite.Size * scale;
        area = SKRect.Create(area.MidX - (size.X / 2), area.MidY - (size.Y / 2), size.X, size.Y);
        if (FillAmount < 1 && FillMode == FillMode.Radial)
        {
            ClipToWedge(canvas, area);
        }
        else if (FillAmount < 1)
        {
            canvas.ClipRect(Filled(area));
        }

        canvas.DrawImage(image, area, Smooth, paint);
    }

    private void PaintShape(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        if (Radius is not { } radius)
        {
            return;
        }

        if (Stroke > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Stroke;
            area.Inflate(-Stroke / 2, -Stroke / 2);
        }

        radius = Math.Clamp(radius - (Stroke / 2), 0, MathF.Max(0, MathF.Min(area.Width, area.Height) / 2));
        if (FillAmount < 1 && FillMode == FillMode.Radial && IsCircle(area, radius))
        {
            // Drawn as an arc rather than clipped: a clip shaped by a path is drawn into an atlas of its own first, which software
            // GL must finish before the interface's painting can go on, while the arc of a circle is drawn with the rest.
            if (WedgeStep() is > 0 and var step)
            {
                canvas.DrawArc(area, Top, FullTurn * step / WedgeSteps, useCenter: Stroke <= 0, paint);
            }

            return;
        }

        if (FillAmount < 1 && FillMode == FillMode.Radial)
        {
            ClipToWedge(canvas, area);
        }
        else if (FillAmount < 1)
        {
            canvas.ClipRect(Filled(SKRect.Inflate(area, Stroke / 2, Stroke / 2)));
        }

        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private static bool IsCircle(SKRect area, float radius) =>
        MathF.Abs(area.Width - area.Height) < 1e-3f && radius >= (area.Width / 2) - 1e-3f;

    private int WedgeStep() => (int)(FillAmount * WedgeSteps);

    private float PaintedFill => FillMode == FillMode.Radial && FillAmount < 1 ? (float)WedgeStep() / WedgeSteps : FillAmount;

    /// <summary>Clips to the wedge of a circle round the area that its fill covers, clockwise from the top.</summary>
    private void ClipToWedge(SKCanvas canvas, SKRect area)
    {
        var step = WedgeStep();
        var wedge = Wedges[step] ??= Wedge((float)step / WedgeSteps);
        var matrix = canvas.TotalMatrix44;
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(area.Width + area.Height);
        canvas.ClipPath(wedge, antialias: true);
        canvas.SetMatrix(in matrix);
    }

    /// <summary>The wedge of a circle of radius 1 round the origin, clockwise from the top, that a fill covers.</summary>
    private static SKPath Wedge(float fill)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(SKRect.Create(-1, -1, 2, 2), Top, FullTurn * fill, false);
        builder.Close();
        return builder.Detach();
    }

    private SKRect Filled(SKRect area) => FillMode == FillMode.Vertical
        ? area with { Top = area.Bottom - (area.Height * FillAmount) }
        : area with { Right = area.Left + (area.Width * FillAmount) };

    private SKColorFilter? Tint()
    {
        SKColor color = Color.WithAlpha(1);
        if (color != tintColor)
        {
            tint?.Dispose();
            tint = color == SKColors.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            tintColor = color;
        }

        return tint;
    }
}
