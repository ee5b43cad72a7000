using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velvora.Desktop.Rendering;

/// <summary>The picture of one world canvas, painted again only when its look changes or it needs another sharpness.</summary>
internal sealed unsafe class CanvasTexture : IDisposable
{
    private const int LongestSide = 1024;

    /// <summary>Painting larger than needed spares a repaint for every small step that the camera takes towards it.</summary>
    private const float Headroom = 1.5f;

    /// <summary>Up to this, plain filtering shrinks it well enough; mipmaps would cost more than the painting.</summary>
    private const float MostWaste = 2;

    private readonly GL gl;
    private readonly uint texture;
    private float pixelsPerUnit;
    private int version;

    /// <summary>The size the texture holds: a picture of the same size replaces its pixels in place, with nothing allocated anew.</summary>
    private (int Width, int Height) stored;

    /// <summary>
    /// Kept by a canvas whose look has changed after its first paint, as one that shows something moving is painted in every
    /// frame. One that only changes sharpness is painted seldom, and keeps no pixels of its own.
    /// </summary>
    private SKBitmap? kept;
    private SKCanvas? keptPainter;

    public CanvasTexture(GL gl)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
    }

    public int LastUsedIn { get; set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <returns>The texels painted, none if the picture was kept.</returns>
    public int Refresh(WorldCanvas canvas, float shownPixelsPerUnit)
    {
        var needed = Math.Min(shownPixelsPerUnit, LongestSide / Headroom / Math.Max(canvas.Size.X, canvas.Size.Y));
        var isSharpnessOff = needed > pixelsPerUnit || needed * MostWaste < pixelsPerUnit;
        var current = canvas.Version;
        if (isSharpnessOff || current != version)
        {
            pixelsPerUnit = isSharpnessOff ? needed * Headroom : pixelsPerUnit;
            var isLookChanged = current != version && !isSharpnessOff;
            version = current;
            return Paint(canvas, isLookChanged);
        }

        return 0;
    }

    public void Dispose()
    {
        Forget();
        gl.DeleteTexture(texture);
    }

    private void Forget()
    {
        keptPainter?.Dispose();
        kept?.Dispose();
        (kept, keptPainter) = (null, null);
    }

    private int Paint(WorldCanvas canvas, bool keeps)
    {
        var exact = canvas.Size * pixelsPerUnit;
        var (width, height) = (Math.Max((int)exact.X, 1), Math.Max((int)exact.Y, 1));
        if (kept is null || kept.Width != width || kept.Height != height)
        {
            Forget();
            kept = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            keptPainter = new SKCanvas(kept);
        }

        var (bitmap, painter) = (kept, keptPainter!);
        painter.RestoreToCount(1);
        painter.ResetMatrix();
        painter.Clear();
        painter.Scale(width / exact.X, height / exact.Y);
        canvas.Paint(painter, pixelsPerUnit);
        var pixels = (void*)bitmap.GetPixels();
        const TextureTarget target = TextureTarget.Texture2D;
        Bind();
        if (stored == (width, height))
        {
            gl.TexSubImage2D(target, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        else
        {
            gl.TexImage2D(target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            stored = (width, height);
        }
        if (!keeps)
        {
            Forget();
        }

        return width * height;
    }
}
