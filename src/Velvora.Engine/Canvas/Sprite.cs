using System.Collections.Concurrent;
using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>A vector picture that is painted when first shown and kept at each sharpness asked of it. Safe to share.</summary>
/// <param name="width">The width of the space that <paramref name="paint"/> draws in.</param>
/// <param name="height">The height of that space.</param>
/// <param name="paint">Draws the picture, with the origin top left and y pointing down.</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private const int MaxPixels = 2048;
    private const int MinPixels = 8;

    private readonly ConcurrentDictionary<int, SKImage> images = new();
    private readonly ConcurrentDictionary<int, Task> rasterizing = new();

    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// The width of the rim that keeps its shape when the sprite is stretched; 0 for a picture that keeps its proportions.
    /// </summary>
    public float Border { get; init; }

    /// <summary>Draws the vectors themselves, so that one picture can be composed of others.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture with at least <paramref name="pixelsPerUnit"/> and less than twice as many, in premultiplied RGBA.</summary>
    public SKImage Image(float pixelsPerUnit) =>
        images.GetOrAdd(Level(pixelsPerUnit), static (level, sprite) => sprite.Rasterize(MathF.Pow(2, level)), this);

    /// <summary>
    /// The picture as <see cref="Image"/> gives it if it is ready, else the nearest sharpness that is, or null when none is.
    /// What is missing is painted on another thread meanwhile: a large picture can take a whole frame's time.
    /// </summary>
    /// <param name="isExact">Whether it is the picture that <see cref="Image"/> gives.</param>
    public SKImage? ImageIfReady(float pixelsPerUnit, out bool isExact)
    {
        int level = Level(pixelsPerUnit);
        isExact = images.TryGetValue(level, out var image);
        if (isExact)
        {
            return image;
        }

        rasterizing.GetOrAdd(level, static (level, sprite) => Task.Run(() => sprite.Image(MathF.Pow(2, level))), this);

        // The picture may have come in since it was looked for: then the nearest is the exact one, and must be said to be.
        var nearest = Nearest(level, out int found);
        isExact = nearest != null && found == level;
        return nearest;
    }

    private int Level(float pixelsPerUnit)
    {
        float longest = MathF.Max(Size.X, Size.Y);
        float wanted = Math.Clamp(pixelsPerUnit, MinPixels / longest, MaxPixels / longest);
        return (int)MathF.Ceiling(MathF.Log2(wanted) - 0.01f);
    }

    private SKImage? Nearest(int level, out int found)
    {
        SKImage? nearest = null;
        (found, int distance) = (level, int.MaxValue);
        foreach (var (other, image) in images)
        {
            if (Math.Abs(other - level) < distance)
            {
                (nearest, found, distance) = (image, other, Math.Abs(other - level));
            }
        }

        return nearest;
    }

    private SKImage Rasterize(float scale)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        Paint(surface.Canvas, SKRect.Create(info.Width, info.Height));
        return surface.Snapshot();
    }
}
