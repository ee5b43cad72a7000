/*
 * Starts an Xvfb server for each instance and drives it from outside. The constructor learns the
 * display's name from the server's output; after that Do reaches it through xdotool, while
 * AskToClose and Grab each open and close an Xlib connection of their own. Dispose lets go of the
 * server process.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velvora.Tests.Desktop;

/// <summary>An X display of the test's own, without a window manager.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string Xlib = "libX11.so.6";

    /// <summary>
    /// With -displayfd 1 the server picks a free display number and prints it to standard output.
    /// -noreset keeps its state when the last client disconnects.
    /// </summary>
    private readonly ChildProcess server = new("Xvfb", null, "-displayfd", "1", "-screen", "0", "1400x1100x24", "-noreset");

    /// <summary>
    /// Waits for the printed number, so 99 becomes ":99"; null means the output ended without one,
    /// and the server's errors then explain why.
    /// </summary>
    public VirtualScreen() => Name = ":" + (server.ReadLine() ?? throw new InvalidOperationException(server.Finish().Errors));

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        // Splits at each space, so no single argument can contain one.
        using var tool = new ChildProcess("xdotool", Name, command.Split(' '));
        var (exitCode, output, errors) = tool.Finish();
        Assert.True(exitCode == 0, $"xdotool {command}: {errors}");
        return output;
    }

    /// <summary>Sends the message that a window manager's close button sends, which xdotool cannot.</summary>
    public void AskToClose(long window)
    {
        const long ClientMessage = 33;
        var display = XOpenDisplay(Name);
        // An XEvent takes 24 longs on 64-bit Linux. Slot 0 holds the type, 4 the window, 5 the
        // message type, 6 the format (32-bit items) and 7 the first data item.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing also flushes the queued event to the server.
        _ = XCloseDisplay(display);
    }

    /// <summary>What a part of the screen shows now.</summary>
    public SKBitmap Grab(SKRectI area)
    {
        const int WholePixels = 2;
        // Four 4-byte ints precede the data pointer in XImage.
        const int OffsetOfPixels = 16;
        var display = XOpenDisplay(Name);
        var image = XGetImage(display, XDefaultRootWindow(display), area.Left, area.Top, area.Width, area.Height, -1, WholePixels);
        using var borrowed = new SKBitmap();
        var format = new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        borrowed.InstallPixels(format, Marshal.ReadIntPtr(image, OffsetOfPixels));
        // InstallPixels only borrows the image's memory, so the copy must come before
        // XDestroyImage frees it. The caller disposes of the copy.
        var picture = borrowed.Copy();
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return picture;
    }

    public void Dispose() => server.Dispose();

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, long window, int x, int y, int width, int height, long planes, int format);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
