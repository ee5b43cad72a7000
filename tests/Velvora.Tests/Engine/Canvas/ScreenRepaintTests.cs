/*
 * Compares two pictures of the same interface: one kept from paint to paint and updated in parts,
 * and one cleared and painted whole. The tests change widgets, run a frame, repaint the kept
 * picture and then compare its bytes with the whole one or look at single pixels. The
 * ScreenRepaint passed along belongs to the kept bitmap and tells which areas it covers, so the
 * two must be used together. Magenta marks drawn straight into the kept picture reveal whether a
 * repaint touched pixels that it should have left alone.
 */
using SkiaSharp;

namespace Velvora.Tests.Engine.Canvas;

/// <summary>The interface's kept picture, painted again only where it changed, against painting it all anew.</summary>
public sealed class ScreenRepaintTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly BareRuntime game = new();
    private readonly Node canvas;
    private readonly ScreenRepaint kept = new();
    /// <summary>
    /// Has the same size, colour type and alpha type as the whole picture, because AreSame compares
    /// raw bytes.
    /// </summary>
    private readonly SKBitmap keptPicture = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKCanvas keptPainter;
    private readonly SKBitmap wholePicture = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKCanvas wholePainter;

    public ScreenRepaintTests()
    {
        canvas = game.Root.Child("Canvas").Add(new UiCanvas()).Node;
        (keptPainter, wholePainter) = (new SKCanvas(keptPicture), new SKCanvas(wholePicture));
        // Repaints may leave untouched areas as they are, so the picture has to start out
        // transparent, as the whole one does after its clearing.
        keptPainter.Clear();
    }

    public void Dispose()
    {
        // The canvases go before the bitmaps they draw into.
        keptPainter.Dispose();
        wholePainter.Dispose();
        keptPicture.Dispose();
        wholePicture.Dispose();
        game.Dispose();
    }

    [Fact]
    public void EveryKindOfChangeLeavesThePictureAsAWholePaintWouldMakeIt()
    {
        var bar = canvas.Area(At.TopLeft(40, 40, 300, 40)).ProgressBar(Tone.Green, At.Size(300, 40));
        var counter = canvas.Area(At.TopRight(40, 40, 200, 80)).Add(new UiText { Text = "100", Outline = Color.Black });
        var badge = canvas.Shape(new Color(1, 0, 0), At.Size(120), radius: 30);
        var faded = canvas.Area(At.Bottom(100, 400, 200)).Add(new UiGroup());
        faded.Node.Shape(new Color(0, 0, 1), At.Fill(), radius: 20);
        faded.Node.Area(At.Fill()).Add(new UiText { Text = "Buy a room" });
        var list = canvas.ScrollList(At.Size(500, 300));
        var rows = Enumerable.Range(0, 8)
            .Select(i => list.Content.Node.Area(At.Wide(100)).Add(new UiText { Text = $"Row {i}", Color = Color.Black })).ToList();
        var marker = canvas.Shape(new Color(1, 1, 0), At.Size(80), radius: 40);
        marker.Node.SetActive(false);

        // The changes pile up and their order matters: the marker has to be shown before it can go
        // behind, and is destroyed after its last use. The first entry changes nothing and covers
        // the very first paint.
        var changes = new (string Name, Action Change)[]
        {
            ("nothing", () => { }),
            ("a bar fills", () => bar.FillAmount = 0.35f),
            ("a counter counts", () => counter.Text = "1 250"),
            ("a badge moves", () => badge.Node.LocalPosition += new Vector3(130, -70, 0)),
            ("a badge turns and grows", () => badge.Node.TweenScale(1.6f, 0.2f)),
            ("a group fades", () => faded.Alpha = 0.4f),
            ("a list scrolls", () => list.Offset = 130),
            ("a marker comes", () => marker.Node.SetActive(true)),
            ("a marker goes behind", () => marker.Node.Add(new UiSortOverride { Order = -1 })),
            ("a badge comes in front", () => badge.Node.SetParent(canvas)),
            ("a row goes", () => rows[2].Node.SetActive(false)),
            ("a colour changes", () => counter.Color = new Color(0.2f, 0.9f, 0.3f)),
            ("a marker leaves", () => marker.Node.Destroy()),
            ("everything fades", () => canvas.Add(new UiGroup { Alpha = 0.5f })),
        };

        var partly = 0;
        foreach (var (name, change) in changes)
        {
            change();
            // A change that goes on for several frames, as the badge's tween does, is compared
            // along the way and not just at its start.
            for (var frame = 0; frame < 3; frame++)
            {
                game.Frames();
                bool painted = UiScreen.Current.Repaint(keptPainter, kept);
                // Counts the repaints that painted something and left an area covered.
                partly += painted && kept.Covered.Count > 0 ? 1 : 0;
                Assert.True(AreSame(), $"{name}, frame {frame}");
            }
        }

        // No frame has run since the last repaint, so there is nothing left to do.
        Assert.False(UiScreen.Current.Repaint(keptPainter, kept), "A picture in which nothing changed is painted again.");
        // With 14 changes of 3 frames each, at least 14 of the 42 repaints must have painted; 42
        // is the most there can be.
        Assert.InRange(partly, changes.Length, changes.Length * 3);
    }

    [Fact]
    public void ARingThatRunsDownIsPaintedAgainOnlyWhenItsPaintedStepChanges()
    {
        var ring = canvas.Area(At.Size(150)).ProgressRing(Tone.Green.Face, At.Fill(), 14);
        ring.FillAmount = 0.5f;
        UiScreen.Current.Repaint(keptPainter, kept);

        // A step is a 1024th of the turn.
        var fills = new (float Fill, bool Paints)[] { (0.5002f, false), (0.5009f, false), (0.5012f, true), (0.4990f, true), (1, true) };
        // A half is step 512, and steps round down: 0.5009 * 1024 = 512.9 is still 512 and paints
        // nothing. 0.5012 gives 513.2 and so step 513, and 0.4990 gives 510.98 and so step 510;
        // both paint.
        foreach (var (fill, paints) in fills)
        {
            ring.FillAmount = fill;
            game.Frames();
            Assert.Equal(paints, UiScreen.Current.Repaint(keptPainter, kept));
            // Holds for the skipped repaints too, since a whole paint draws the ring at the same
            // step.
            Assert.True(AreSame(), $"fill {fill}");
        }
    }

    [Fact]
    public void APictureThatWasNotReadyIsPaintedInOnceItIs()
    {
        using var ready = new ManualResetEventSlim();
        var slow = new Sprite(100, 100, picture =>
        {
            ready.Wait(TimeSpan.FromSeconds(30));
            picture.Clear(SKColors.Red);
        });
        canvas.Area(At.Size(200)).Add(new UiImage { Sprite = slow });
        UiScreen.Current.Repaint(keptPainter, kept, defersPictures: true);
        Assert.Equal(0, keptPicture.GetPixel(Width / 2, Height / 2).Alpha);

        ready.Set();
        // No widget changes and no frame runs between the attempts, so the repaint must notice by
        // itself that the picture has arrived.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                UiScreen.Current.Repaint(keptPainter, kept, defersPictures: true);
                return keptPicture.GetPixel(Width / 2, Height / 2) == SKColors.Red;
            },
            TimeSpan.FromSeconds(30)));
        // Once painted in, the picture must no longer count as outstanding, or the screen would be
        // painted for ever.
        Assert.False(UiScreen.Current.Repaint(keptPainter, kept, defersPictures: true));
    }

    [Fact]
    public void OnlyTheTilesOfAChangeArePaintedAndThePictureIsClearOutsideWhatItCovers()
    {
        var counter = canvas.Area(At.TopRight(40, 40, 200, 80)).Add(new UiText { Text = "7" });
        canvas.Shape(new Color(0, 0, 1), At.Bottom(100, 400, 200), radius: 20);
        UiScreen.Current.Repaint(keptPainter, kept);

        // A mark where no widget is: a pass that cleared it would have painted more than the counter's tiles.
        keptPainter.DrawRect(SKRect.Create(10, Height / 2, 4, 4), new SKPaint { Color = SKColors.Magenta });
        counter.Text = "8";
        game.Frames();
        Assert.True(UiScreen.Current.Repaint(keptPainter, kept));
        Assert.Equal(SKColors.Magenta, keptPicture.GetPixel(11, (Height / 2) + 1));

        // Src replaces the mark with transparency; the usual blending would draw nothing and leave
        // it in place, and the comparison would fail.
        keptPainter.DrawRect(SKRect.Create(10, Height / 2, 4, 4), new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src });
        Assert.True(AreSame());
        var pixels = keptPicture.Pixels;
        // Pixels come row by row: at a width of 540, index 1090 is column 10 of row 2. One with
        // any colour must lie in a covered area.
        var uncovered = Enumerable.Range(0, pixels.Length)
            .Where(i => pixels[i].Alpha > 0 && !kept.Covered.Any(area => area.Contains(i % Width, i / Width)));
        Assert.Empty(uncovered);
    }

    [Fact]
    public void ACanvasOutOfSightIsClearedAndPaintedWhereItChangedAsTheScreenIs()
    {
        var aside = game.Root.Child("Aside").Add(new UiCanvas { IsAside = true }).Node;
        var badge = aside.Shape(new Color(1, 0, 0), At.Size(120), radius: 30);
        aside.Shape(new Color(0, 0, 1), At.Bottom(100, 400, 200), radius: 20);
        game.Frames();
        UiScreen.Current.PaintAside(keptPainter, kept);
        Assert.Equal(SKColors.Red, keptPicture.GetPixel(Width / 2, Height / 2));

        keptPainter.DrawRect(SKRect.Create(10, 100, 4, 4), new SKPaint { Color = SKColors.Magenta });
        // 300 units are 150 pixels, more than the badge's 60, so it leaves the middle altogether
        // and its old place must be cleared.
        badge.Node.LocalPosition += new Vector3(0, 300, 0);
        game.Frames();
        UiScreen.Current.PaintAside(keptPainter, kept);
        Assert.Equal(0, keptPicture.GetPixel(Width / 2, Height / 2).Alpha);
        // The mark is away from both places of the badge, so clearing the whole picture would have
        // wiped it out.
        Assert.Equal(SKColors.Magenta, keptPicture.GetPixel(11, 101));
    }

    /// <summary>
    /// Paints the interface afresh, without touching the kept picture, and asks for equality to the
    /// byte. A half-transparent edge painted twice over itself would already differ.
    /// </summary>
    private bool AreSame()
    {
        wholePainter.Clear();
        UiScreen.Current.Paint(wholePainter);
        return keptPicture.GetPixelSpan().SequenceEqual(wholePicture.GetPixelSpan());
    }
}
