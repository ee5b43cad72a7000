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

    /// <param name="defersPictures">See <see cref="UiScreen.Paint"/>.</param>
    public void Paint(uint frameBuffer, PixelSize size, bool defersPictures)
    {
        context.ResetContext();
        if (surface is null || surfaceTarget != (frameBuffer, size))
        {
            surface?.Dispose();
            var format = new GRGlFramebufferInfo(frameBuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 8, format);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceTarget = (frameBuffer, size);
        }

        // A paint that threw half-way must not leave its transform to the next frame.
        surface.Canvas.RestoreToCount(1);
        UiScreen.Current.Paint(surface.Canvas, defersPictures);
        rehearsal.Step();
        context.Flush();
    }

    public void Dispose()
    {
        rehearsal.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
