using SDL;

namespace Velvora.Tests.Desktop;

/// <summary>A window on a virtual screen of its own, with the game's renderer on it, inside the test's own process.</summary>
internal sealed class WindowInProcess : IDisposable
{
    private readonly VirtualScreen screen = new();

    public WindowInProcess(Quality quality)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        Window = new GlWindow(PixelSize.Portrait);
        Renderer = new GameRenderer(Window, quality);
    }

    public GlWindow Window { get; }

    public GameRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        screen.Dispose();
    }
}
