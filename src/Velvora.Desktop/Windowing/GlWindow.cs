using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velvora.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Velvora";

    private const float ShareOfDisplayHeight = 0.9f;
    private const float IconPixels = 128;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly SDL_GLContextState* context;

    /// <summary>Opens the window hidden. Without a size it is upright and fitted to the display.</summary>
    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(PixelSize? size)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // SDL falls back on drivers that show nothing, which would leave the player with a game that cannot be seen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new DisplayException("No display was found to open a window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The window only receives finished pictures, the world's being drawn in a target of its own. Without a depth buffer,
        // which it would never use, the software driver copies into it on its quick path.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        var (width, height) = size ?? FitToDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new DisplayException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, PixelSize.SmallestSide, PixelSize.SmallestSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(FindGlFunction);
        RendererName = Gl.GetStringS(StringName.Renderer);
    }

    public string RendererName { get; }

    /// <summary>The best quality that this machine is likely to draw smoothly.</summary>
    public Quality SuitableQuality =>
        SoftwareRenderers.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Quality.Low : Quality.High;

    /// <summary>The size in real pixels, which on a dense screen is larger than the size in window coordinates.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal GL Gl { get; }

    internal SDL_Window* Handle { get; }

    public void SetIcon(Sprite icon)
    {
        using var pixels = icon.Image(IconPixels / icon.Size.X).PeekPixels();
        using var straight = new SKBitmap(pixels.Info.WithAlphaType(SKAlphaType.Unpremul));
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            straight.Width, straight.Height, SDL_PIXELFORMAT_RGBA32, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Asks for a new size in window coordinates and waits until the window system has given it.</summary>
    public void Resize(PixelSize size)
    {
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Waits until all that was drawn is really done, so that it can be timed.</summary>
    public void Finish() => Gl.Finish();

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL functions that it then believes to exist.
    internal static nint FindGlFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Converts window coordinates, which start top left, to screen pixels, which start bottom left.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Size.Height - y * density);
    }

    private static PixelSize FitToDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            return PixelSize.Portrait;
        }

        var height = (int)(usable.h * ShareOfDisplayHeight);
        return new PixelSize(height * PixelSize.Portrait.Width / PixelSize.Portrait.Height, height);
    }
}
