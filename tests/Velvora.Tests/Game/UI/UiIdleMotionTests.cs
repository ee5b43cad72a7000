/*
 * Follows the scale that UiIdleMotion gives a node, frame by frame, on a canvas and in the world.
 * On the canvas each frame is followed by a Repaint with the same painter and ScreenRepaint, whose
 * result tells whether the picture was painted again; this should be rare. In the world there is
 * no such thrift, and the scale has to change in every frame.
 */
using SkiaSharp;

namespace Velvora.Tests.Game.UI;

/// <summary>A decoration that pulses, as the HUD's offer button does, against the interface's kept picture.</summary>
public sealed class UiIdleMotionTests : IDisposable
{
    private readonly BareRuntime game = new();
    private readonly SKBitmap picture = new(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKCanvas painter;

    public UiIdleMotionTests() => painter = new SKCanvas(picture);

    /// <summary>
    /// The canvas draws into the bitmap, so it is released first.
    /// </summary>
    public void Dispose()
    {
        painter.Dispose();
        picture.Dispose();
        game.Dispose();
    }

    [Fact]
    public void APulseSwingsAllTheWayButThePictureIsPaintedAgainInFewOfItsFrames()
    {
        const float Pulse = 0.05f;
        const int Frames = 168;
        var canvas = game.Root.Child("Canvas").Add(new UiCanvas()).Node;
        var icon = canvas.Image(Icons.Gift, At.Size(120));
        icon.Node.Add(new UiIdleMotion { pulse = Pulse });
        var kept = new ScreenRepaint();
        // One frame and one painting come before the count, so the first picture is not counted as
        // a repaint.
        game.Frames();
        UiScreen.Current.Repaint(painter, kept);

        var (painted, smallest, largest) = (0, 1f, 1f);
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Frames();
            painted += UiScreen.Current.Repaint(painter, kept) ? 1 : 0;
            (smallest, largest) = (Math.Min(smallest, icon.Node.LocalScale.X), Math.Max(largest, icon.Node.LocalScale.X));
        }

        Assert.InRange(smallest, 1 - Pulse - 0.005f, 1 - Pulse + 0.005f);
        Assert.InRange(largest, 1 + Pulse - 0.005f, 1 + Pulse + 0.005f);
        // Whole-number division gives 16 to 67 of the 168 frames. Below that the pulse would look
        // frozen or jerky, above it the kept picture would save little.
        Assert.InRange(painted, Frames / 10, Frames * 4 / 10);
    }

    [Fact]
    public void APulseInTheWorldChangesInEveryFrame()
    {
        var surf = game.Root.Child("Surf");
        surf.Add(new UiIdleMotion { pulse = 0.035f, period = 3.4f });
        game.Frames();

        // Half a second of its slow swing, short of the top, where it changes least.
        for (var frame = 0; frame < 30; frame++)
        {
            var before = surf.LocalScale.X;
            game.Frames();
            Assert.NotEqual(before, surf.LocalScale.X);
        }
    }
}
