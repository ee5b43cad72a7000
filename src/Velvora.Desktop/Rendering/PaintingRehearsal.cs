using SkiaSharp;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Paints each kind of thing that the interface paints, out of sight, one kind a frame in the program's first frames, which show
/// the loader. Skia builds a shader for each kind when it first draws one, and the software driver compiles it then, for several
/// milliseconds each: without this, the first popup of a session would pay for all of them in its opening frames. The driver
/// compiles that code anew for each kind of picture drawn into (its pixels' order among them), so the surface given must be of
/// the interface's own kind; it is the rehearsal's to dispose of.
/// </summary>
internal sealed class PaintingRehearsal(SKSurface given) : IDisposable
{
    private const int Side = 256;
    private const string Sample = "Velvora 0123456789 $+%";

    /// <summary>The size of the surface that it paints on.</summary>
    public static readonly PixelSize Size = new(Side, Side);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>As the HUD stands, and as a popup comes in: faded, and scaled as its card pops.</summary>
    private static readonly (float Scale, byte Alpha)[] States = [(1, byte.MaxValue), (0.87f, 128)];

    private static readonly Action<SKCanvas, SKPaint, SKImage>[] Kinds =
    [
        static (canvas, paint, picture) => canvas.DrawImage(picture, SKRect.Create(0, 0, 40, 40), Smooth, paint),
        static (canvas, paint, picture) => Tinted(paint, () => canvas.DrawImage(picture, SKRect.Create(0, 0, 40, 40), Smooth, paint)),
        static (canvas, paint, picture) => Unsmoothed(paint, () => canvas.DrawImage(picture, SKRect.Create(0, 0, 40, 40), Smooth, paint)),
        static (canvas, paint, picture) => Panel(canvas, paint, picture),
        static (canvas, paint, picture) => Tinted(paint, () => Panel(canvas, paint, picture)),
        static (canvas, paint, _) => Rims(canvas, paint),
        static (canvas, paint, _) => Wedge(canvas, paint),
        static (canvas, paint, _) => Letters(canvas, paint, 14, 24),
        static (canvas, paint, _) => Letters(canvas, paint, 40, 64),
    ];

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private SKSurface? surface = given;
    private SKImage? picture;
    private int next;

    /// <summary>Whether it has painted every kind and let go of its surface.</summary>
    public bool IsDone => surface is null;

    /// <summary>Paints the next kind, to be flushed with the frame; once all are done, it lets go of its pictures.</summary>
    /// <returns>Whether it painted anything that waits for the flush.</returns>
    public bool Step()
    {
        if (surface is null)
        {
            return false;
        }

        if (next == Kinds.Length * States.Length)
        {
            Dispose();
            return false;
        }

        var canvas = surface.Canvas;
        var (kind, (scale, alpha)) = (Kinds[next / States.Length], States[next % States.Length]);
        next++;
        canvas.Save();
        canvas.Scale(scale);
        paint.Color = SKColors.White.WithAlpha(alpha);
        kind(canvas, paint, picture ??= Picture());
        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        picture?.Dispose();
        picture = null;
        paint.Dispose();
    }

    /// <summary>
    /// Of a size that is no power of two, as nearly all of the interface's pictures are: the driver compiles other code for
    /// textures whose sides are powers of two.
    /// </summary>
    private static SKImage Picture()
    {
        using var raster = SKSurface.Create(new SKImageInfo(30, 30, SKColorType.Rgba8888));
        raster.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Coral };
        raster.Canvas.DrawCircle(15, 15, 13, paint);
        return raster.Snapshot();
    }

    /// <summary>A picture painted without smoothed edges is drawn with a shader of its own, which the room chooser's pictures use.</summary>
    private static void Unsmoothed(SKPaint paint, Action draw)
    {
        paint.IsAntialias = false;
        draw();
        paint.IsAntialias = true;
    }

    private static void Tinted(SKPaint paint, Action draw)
    {
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Gold, SKBlendMode.Modulate);
        paint.ColorFilter = tint;
        draw();
        paint.ColorFilter = null;
    }

    private static void Panel(SKCanvas canvas, SKPaint paint, SKImage picture) =>
        canvas.DrawImageNinePatch(picture, new SKRectI(8, 8, 24, 24), SKRect.Create(40, 0, 120, 50), SKFilterMode.Linear, paint);

    private static void Rims(SKCanvas canvas, SKPaint paint)
    {
        var area = SKRect.Create(10, 60, 100, 40);
        canvas.DrawRoundRect(area, 12, 12, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        canvas.DrawRoundRect(area, 12, 12, paint);
        paint.Style = SKPaintStyle.Fill;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, 100, 60, 20));
        canvas.DrawRoundRect(SKRect.Create(0, 100, 80, 30), 8, 8, paint);
        canvas.Restore();
    }

    private static void Wedge(SKCanvas canvas, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(160, 80);
        builder.ArcTo(SKRect.Create(120, 40, 80, 80), -90, 250, false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.Save();
        canvas.ClipPath(wedge, antialias: true);
        canvas.DrawRect(SKRect.Create(120, 40, 80, 80), paint);
        canvas.Restore();
    }

    /// <summary>Filled and with a rim, as titles are.</summary>
    private static void Letters(SKCanvas canvas, SKPaint paint, params float[] sizes)
    {
        foreach (var size in sizes)
        {
            using var font = Fonts.Bold(size);
            using var blob = SKTextBlob.Create(Sample, font);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = size * 0.2f;
            canvas.DrawText(blob, 0, 150 + size, paint);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawText(blob, 0, 150 + size, paint);
        }
    }
}
