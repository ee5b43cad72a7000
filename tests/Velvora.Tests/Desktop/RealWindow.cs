using System.Diagnostics;
using SkiaSharp;

namespace Velvora.Tests.Desktop;

/// <summary>
/// The real program on a virtual screen. The test's own headless game is its twin: that tells where a button lies and how it should
/// look, and every click goes to both.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private const float MeanDifferenceAllowed = 12;

    /// <summary>A loader that has all but faded away still takes the pointer, so a look has to last before it is believed.</summary>
    private const int LooksToSettle = 10;

    private readonly VirtualScreen screen;
    private readonly RunningGame twin;
    private readonly ChildProcess program;
    private readonly long id;

    public RealWindow(VirtualScreen screen, RunningGame twin, params string[] arguments)
    {
        this.screen = screen;
        this.twin = twin;
        var size = $"{Display.Current.Size.X}x{Display.Current.Size.Y}";
        program = ChildProcess.Game(screen.Name, [.. arguments, "--size", size, "--language", "en"]);
        id = long.Parse(screen.Do($"search --sync --onlyvisible --name ^{GlWindow.Title}$"));
        screen.Do($"windowmove {id} 0 0");
    }

    /// <summary>Waits for the button to show, then presses and releases it in one instant.</summary>
    public void Click(UiButton button)
    {
        Assert.True(button.CanBeClicked, $"Something covers {button.Node}.");
        WaitUntilShown(button);
        var center = button.Rect.ScreenBounds.Center;
        screen.Do($"mousemove {(int)center.X} {(int)(Display.Current.Size.Y - center.Y)} mousedown 1 mouseup 1");
        Pointer.Click(center);
        twin.Seconds(1);
    }

    /// <summary>Holds a drag from the middle of the window, in the direction from one point of the twin's world to another.</summary>
    public void Steer(Vector3 from, Vector3 to, TimeSpan time)
    {
        var camera = twin.Hotel.WorldCamera;
        var way = (camera.WorldToScreenPoint(to) - camera.WorldToScreenPoint(from)).AsVector2().Normalized() * new Vector2(80, -80);
        var middle = Display.Current.Size / 2;
        screen.Do($"mousemove {(int)middle.X} {(int)middle.Y} mousedown 1 mousemove {(int)(middle.X + way.X)} {(int)(middle.Y + way.Y)}");
        Thread.Sleep(time);
        screen.Do("mouseup 1");
    }

    public void Resize(int width, int height)
    {
        screen.Do($"windowsize {id} {width} {height}");
        Display.Current.Size = new Vector2(width, height);
        twin.Frames(2);
    }

    /// <summary>Waits until the middle of the button looks in the window as it does in the twin.</summary>
    public void WaitUntilShown(UiButton button)
    {
        var bounds = button.Rect.ScreenBounds;
        var (center, half) = (bounds.Center with { Y = Display.Current.Size.Y - bounds.Center.Y }, bounds.Size * 0.3f);
        var area = SKRectI.Round(new SKRect(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y));
        using var expected = new SKBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(expected);
        canvas.Translate(-area.Left, -area.Top);
        UiScreen.Current.Paint(canvas);

        var waited = Stopwatch.StartNew();
        for (var matches = 0; matches < LooksToSettle; matches = Shows(expected, area) ? matches + 1 : 0)
        {
            Thread.Sleep(100);
            Assert.False(program.HasExited, program.HasExited ? program.Finish().Errors : null);
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"The window never showed {button.Node}.");
        }
    }

    /// <summary>Closes the window as its close button would, and returns the exit code.</summary>
    public int Close()
    {
        screen.AskToClose(id);
        return program.Finish().ExitCode;
    }

    public void Dispose() => program.Dispose();

    private bool Shows(SKBitmap expected, SKRectI area)
    {
        using var shown = screen.Grab(area);
        var difference = shown.Pixels.Zip(
            expected.Pixels,
            (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue));
        return difference.Average() < MeanDifferenceAllowed;
    }
}
