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
    private readonly WorldRenderer world;
    private readonly EdgeSmoother? smoother;
    private readonly InterfacePainter painter = new();
    private OffscreenTarget? worldTarget;

    public GameRenderer(GlWindow window, Quality quality)
    {
        this.window = window;
        gl = window.Gl;
        world = new WorldRenderer(gl, quality, Stats);
        smoother = quality == Quality.Low ? new EdgeSmoother(gl, Stats) : null;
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

    public void Dispose() => painter.Dispose();

    private void Draw(uint frameBuffer, PixelSize size)
    {
        Stats.Reset();
        UndoSkiaState();
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera, frameBuffer, size);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        painter.Paint(frameBuffer, size, defersPictures: frameBuffer == WindowFrameBuffer);
    }

    private void DrawWorld(Camera camera, uint frameBuffer, PixelSize size)
    {
        if (worldTarget?.Size != size)
        {
            worldTarget?.Dispose();
            worldTarget = new OffscreenTarget(gl, size, smoother is null ? Samples : 0);
        }

        world.Draw(camera, worldTarget.Handle, size);
        if (smoother is null)
        {
            worldTarget.CopyTo(frameBuffer);
        }
        else
        {
            smoother.Draw(worldTarget, frameBuffer);
        }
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
