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

    public InterfacePainter()
    {
        context = GRContext.CreateGl(functions) ?? throw new DisplayException("The graphics driver cannot paint the interface.");
        rehearsal = new PaintingRehearsal(context);
    }

    /// <summary>Brings the picture of the interface alone, which the frame buffer keeps from the last call, up to date.</summary>
    /// <param name="defersPictures">See <see cref="UiScreen.Paint"/>.</param>
    /// <returns>Whether anything was painted.</returns>
    public bool Paint(uint frameBuffer, PixelSize size, ScreenRepaint kept, bool defersPictures)
    {
        context.ResetContext();
        if (surface is null || surfaceTarget != (frameBuffer, size))
        {
            surface?.Dispose();
            var format = new GRGlFramebufferInfo(frameBuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 8, format);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceTarget = (frameBuffer, size);
            kept.Forget();
        }

        // A paint that threw half-way must not leave its transform to the next frame.
        surface.Canvas.RestoreToCount(1);
        var painted = UiScreen.Current.Repaint(surface.Canvas, kept, defersPictures);
        if (rehearsal.Step() | painted)
        {
            context.Flush();
        }

        return painted;
    }

    public void Dispose()
    {
        rehearsal.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
