using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Velvora.Desktop.Rendering;

/// <summary>Paints the screen's canvases with Skia, on the window's own GL context. It leaves GL in a state of its own.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private readonly GRGlInterface functions = GRGlInterface.CreateOpenGl(GlWindow.FindGlFunction);
    private readonly GRContext context;
    private readonly PaintingRehearsal rehearsal;
    private SKSurface? surface;
    private (uint FrameBuffer, PixelSize Size) surfaceTarget;
    private SKSurface? aside;
    private readonly ScreenRepaint asideKept = new();
    private (uint FrameBuffer, PixelSize Size) asideTarget;

    /// <param name="rehearsalFrameBuffer">A frame buffer like the interface's, of <see cref="PaintingRehearsal.Size"/>, never shown.</param>
    public InterfacePainter(uint rehearsalFrameBuffer)
    {
        context = GRContext.CreateGl(functions) ?? throw new DisplayException("The graphics driver cannot paint the interface.");
        rehearsal = new PaintingRehearsal(Surface(rehearsalFrameBuffer, PaintingRehearsal.Size));
    }

    /// <summary>Whether the painting rehearsal still needs its frame buffer.</summary>
    public bool IsRehearsing => !rehearsal.IsDone;

    /// <summary>Brings the picture of the interface alone, which the frame buffer keeps from the last call, up to date.</summary>
    /// <param name="defersPictures">See <see cref="UiScreen.Paint"/>.</param>
    /// <param name="asideFrameBuffer">
    /// A frame buffer like the first that is never shown, for the canvases out of sight, while there are any. Being of the same
    /// kind, what Skia and the driver build for it serves the interface's own too.
    /// </param>
    /// <returns>Whether anything was painted.</returns>
    public bool Paint(uint frameBuffer, PixelSize size, ScreenRepaint kept, bool defersPictures, uint? asideFrameBuffer)
    {
        context.ResetContext();
        if (Wrap(ref surface, ref surfaceTarget, frameBuffer, size))
        {
            kept.Forget();
        }

        // A paint that threw half-way must not leave its transform to the next frame.
        surface.Canvas.RestoreToCount(1);
        var painted = UiScreen.Current.Repaint(surface.Canvas, kept, defersPictures);
        if (asideFrameBuffer is { } hidden)
        {
            if (Wrap(ref aside, ref asideTarget, hidden, size))
            {
                asideKept.Forget();
            }

            aside.Canvas.RestoreToCount(1);
            UiScreen.Current.PaintAside(aside.Canvas, asideKept);
        }
        else
        {
            aside?.Dispose();
            aside = null;
        }

        if (rehearsal.Step() | painted | aside is not null)
        {
            context.Flush();
        }

        return painted;
    }

    public void Dispose()
    {
        rehearsal.Dispose();
        aside?.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    /// <returns>Whether the surface is new.</returns>
    private bool Wrap([NotNull] ref SKSurface? wrapped, ref (uint FrameBuffer, PixelSize Size) wraps, uint frameBuffer, PixelSize size)
    {
        if (wrapped is not null && wraps == (frameBuffer, size))
        {
            return false;
        }

        wrapped?.Dispose();
        wrapped = Surface(frameBuffer, size);
        wraps = (frameBuffer, size);
        return true;
    }

    private SKSurface Surface(uint frameBuffer, PixelSize size)
    {
        var format = new GRGlFramebufferInfo(frameBuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 8, format);
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
