using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velvora.Desktop.Rendering;

/// <summary>Draws the current game, its world and then its interface, into the window or into a picture.</summary>
public sealed class GameRenderer : IDisposable
{
    private const int Samples = 4;
    private const uint WindowFrameBuffer = 0;

    /// <summary>
    /// The most pixels that the world is drawn at: a 720p window's. Past it the cost of software GL grows with the window while
    /// the picture hardly gains, so a larger window gets the world scaled up, and only the interface at its own size.
    /// </summary>
    private const int MostWorldPixels = 1280 * 720;

    private readonly GlWindow window;
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly EdgeSmoother? smoother;
    private readonly InterfaceLayer interfaceLayer;
    private readonly PictureStretcher stretcher;
    private OffscreenTarget? worldTarget;

    /// <summary>The world's finished picture, smoothed or with its samples averaged, while it is scaled up to a larger window.</summary>
    private OffscreenTarget? finished;

    public GameRenderer(GlWindow window, Quality quality)
    {
        this.window = window;
        gl = window.Gl;
        world = new WorldRenderer(gl, quality, Stats);
        interfaceLayer = new InterfaceLayer(gl);
        smoother = quality == Quality.Low ? new EdgeSmoother(gl, Stats) : null;
        stretcher = new PictureStretcher(gl, Stats);
    }

    public FrameStats Stats { get; } = new();

    /// <summary>False leaves the interface out, which only a measure of what it costs wants.</summary>
    public bool DrawsInterface { get; set; } = true;

    public void DrawToWindow() => Draw(WindowFrameBuffer, window.Size);

    public unsafe SKBitmap Capture(PixelSize size)
    {
        using var target = new OffscreenTarget(gl, size, samples: 0, hasDepth: false);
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

    public void Dispose() => interfaceLayer.Dispose();

    /// <summary>The size that the world is drawn at in a target of this size: the same shape, with no more than its most pixels.</summary>
    public static PixelSize WorldSize(PixelSize size)
    {
        var pixels = (double)size.Width * size.Height;
        if (pixels <= MostWorldPixels)
        {
            return size;
        }

        var scale = Math.Sqrt(MostWorldPixels / pixels);
        return new PixelSize(Math.Max((int)(size.Width * scale), 1), Math.Max((int)(size.Height * scale), 1));
    }

    private void Draw(uint frameBuffer, PixelSize size)
    {
        Stats.Reset();
        var camera = Camera.Main;
        if (camera is not null)
        {
            world.PaintCanvases(camera, WorldSize(size).Width);
        }

        if (DrawsInterface)
        {
            interfaceLayer.Paint(size, defersPictures: frameBuffer == WindowFrameBuffer);
        }

        UndoSkiaState();
        if (camera is not null)
        {
            DrawWorld(camera, frameBuffer, size);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (DrawsInterface)
        {
            interfaceLayer.Draw(frameBuffer);
        }
    }

    private void DrawWorld(Camera camera, uint frameBuffer, PixelSize size)
    {
        var drawn = WorldSize(size);
        if (worldTarget?.Size != drawn)
        {
            worldTarget?.Dispose();
            worldTarget = new OffscreenTarget(gl, drawn, smoother is null ? Samples : 0);
        }

        world.Draw(camera, worldTarget.Handle, drawn);
        if (drawn == size)
        {
            Resolve(worldTarget, frameBuffer, upsideDown: false);
            return;
        }

        // Smoothing at the world's own size and scaling up apart costs less than both at once at the window's: each of the
        // window's pixels then takes one look at the picture in place of six, and on the driver's quick path for copies.
        if (finished?.Size != drawn)
        {
            finished?.Dispose();
            finished = new OffscreenTarget(gl, drawn, samples: 0, hasDepth: false);
        }

        // Kept upside down for the window, whose rows lie top first, so that the stretch walks the picture's rows in order.
        var upsideDown = frameBuffer == WindowFrameBuffer;
        Resolve(worldTarget, finished.Handle, upsideDown);
        stretcher.Draw(finished, frameBuffer, size, upsideDown);
    }

    /// <summary>Smooths the world's picture, or averages its samples, into a frame buffer of the same size.</summary>
    private void Resolve(OffscreenTarget picture, uint frameBuffer, bool upsideDown)
    {
        if (smoother is not null)
        {
            smoother.Draw(picture, frameBuffer, upsideDown);
        }
        else
        {
            picture.CopyTo(frameBuffer, upsideDown);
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
