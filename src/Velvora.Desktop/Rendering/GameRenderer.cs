using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velvora.Desktop.Rendering;

/// <summary>Draws the current game, its world and then its interface, into the window or into a picture.</summary>
public sealed class GameRenderer : IDisposable
{
    private const int Samples = 4;
    private const uint WindowFrameBuffer = 0;

    private readonly GlWindow window;
    private readonly GL gl;
    private readonly Quality quality;
    private readonly WorldRenderer world;
    private readonly GRGlInterface skiaFunctions;
    private readonly GRContext skia;
    private OffscreenTarget? multisampled;

    public GameRenderer(GlWindow window, Quality quality)
    {
        this.window = window;
        this.quality = quality;
        gl = window.Gl;
        world = new WorldRenderer(gl, quality, Stats);
        skiaFunctions = GRGlInterface.CreateOpenGl(GlWindow.FindGlFunction);
        skia = GRContext.CreateGl(skiaFunctions) ?? throw new DisplayException("The graphics driver cannot paint the interface.");
    }

    public FrameStats Stats { get; } = new();

    public void DrawToWindow() => Draw(WindowFrameBuffer, window.Size);

    public unsafe SKBitmap Capture(PixelSize size)
    {
        using var target = new OffscreenTarget(gl, size, samples: 0);
        Draw(target.Handle, size);
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        for (var row = 0; row < size.Height; row++)
        {
            var line = (void*)picture.GetAddress(0, size.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return picture;
    }

    public void Dispose()
    {
        skia.Dispose();
        skiaFunctions.Dispose();
    }

    private void Draw(uint frameBuffer, PixelSize size)
    {
        Stats.Reset();
        UndoSkiaState();
        if (Camera.Main is not { } camera)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.StencilBufferBit);
        }
        else if (quality == Quality.High)
        {
            var target = MultisampledTarget(size);
            world.Draw(camera, target.Handle, size);
            target.CopyTo(frameBuffer);
        }
        else
        {
            world.Draw(camera, frameBuffer, size);
        }

        PaintInterface(frameBuffer, size);
    }

    private OffscreenTarget MultisampledTarget(PixelSize size)
    {
        if (multisampled?.Size != size)
        {
            multisampled?.Dispose();
            multisampled = new OffscreenTarget(gl, size, Samples);
        }

        return multisampled;
    }

    private void PaintInterface(uint frameBuffer, PixelSize size)
    {
        skia.ResetContext();
        var format = new GRGlFramebufferInfo(frameBuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 8, format);
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        UiScreen.Current.Paint(surface.Canvas);
        skia.Flush();
    }

    private void UndoSkiaState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(byte.MaxValue);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
