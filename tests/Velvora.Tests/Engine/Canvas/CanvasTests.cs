/*
 * Builds widgets on a fresh UiCanvas for each test and checks their layout, what presses reach,
 * and the pixels they paint. Pointer events are posted first, then frames are run, then the
 * outcome is asserted. Painting goes through UiScreen.Current into a bitmap of 540 by 960, whose
 * rows count downwards while screen coordinates count upwards, hence the 960 - y where single
 * pixels are read. Memory checks compare the thread's allocation counter before and after a
 * stretch of work.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velvora.Tests.Engine.Canvas;

/// <summary>Laying out, painting and pressing widgets.</summary>
public sealed class CanvasTests : IDisposable
{
    private readonly BareRuntime game = new();
    private readonly Node canvas;

    public CanvasTests() => canvas = game.Root.Child("Canvas").Add(new UiCanvas()).Node;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WidgetsKeepToTheirEdgesAndToWhereTheyWereMovedWhenTheWindowChanges()
    {
        var corner = canvas.Area(At.TopRight(20, 40, 100, 60)).Get<UiRect>();
        // A canvas unit is half a pixel here. The right edge lies at 540 - 20 / 2 = 530 and the
        // left at 530 - 100 / 2 = 480; the top lies at 960 - 40 / 2 = 940 and the bottom at 940 -
        // 60 / 2 = 910.
        Assert.Equal(new UiBounds(new(480, 910), new(530, 940)), corner.ScreenBounds);

        corner.Node.LocalPosition -= new Vector3(100, 0, 0);
        Display.Current.Size = new Vector2(2000, 960);
        game.Frames();
        // The height, and with it the scale, stays the same. The centre was at X 505 and moved 50
        // pixels left to 455, which is 85 from the right edge, and 2000 - 85 = 1915.
        Assert.Equal(new Vector2(1915, 925), UiSpace.ToScreen(corner.Node.Position));
    }

    [Fact]
    public void AGridWrapsSkipsHiddenCellsAndTakesItsHeightFromThem()
    {
        var grid = canvas.Grid(columns: 2, spacing: 20);
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Area(At.Size(100))).ToList();
        // Five cells in two columns make three rows: 3 * 100 + 2 * 20 = 340. No frame has run yet,
        // so the height must be right as soon as it is read.
        Assert.Equal(340, grid.Get<UiRect>().Height);

        cells[1].SetActive(false);
        game.Frames();
        // Four cells are left, in two rows: 2 * 100 + 20 = 220. Cell centres are 120 apart, which
        // puts them at 60 on either side of the middle.
        Assert.Equal(220, grid.Get<UiRect>().Height);
        Assert.Equal([new(-60, 60, 0), new(60, 60, 0), new(-60, -60, 0), new(60, -60, 0)],
            cells.Where(c => c.IsActive).Select(c => c.Position));
    }

    [Fact]
    public void EveryClickOfOneFrameCountsButNotOneThatIsDraggedOff()
    {
        var button = canvas.Area(At.Size(400)).Add(new UiButton());
        var clicks = 0;
        button.OnClick += () => clicks++;
        var middle = button.Rect.ScreenBounds.Center;
        Pointer.Click(middle);
        Pointer.Click(middle);
        Pointer.Press(middle);
        // Released in the window's corner, far off the button, so the third press must not count.
        Pointer.Release(Vector2.Zero);
        game.Frames();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AClickOnTheRimCountsThoughTheHeldButtonShrinksAway()
    {
        var button = canvas.Area(At.Size(400)).Pressable();
        var clicked = false;
        button.OnClick += () => clicked = true;
        // One pixel inside the corner of the button at rest, where even a slight shrinking
        // uncovers the pointer.
        var rim = button.Rect.ScreenBounds.Max - Vector2.One;
        Pointer.Press(rim);
        // Gives the held button time to shrink before the release at the same point.
        game.Seconds(0.3f);
        Pointer.Release(rim);
        game.Frames();
        Assert.True(clicked);
    }

    [Fact]
    public void BlockersGroupsAndSortingDecideWhatAPressReaches()
    {
        var group = canvas.Area(At.Fill()).Add(new UiGroup());
        var button = group.Node.Area(At.Size(200)).Add(new UiButton());
        // Lies over the button as a later sibling, yet a plain shape stops no presses.
        canvas.Shape(Color.White, At.Fill());
        Assert.True(button.CanBeClicked);

        PopupCard.Dim(canvas);
        Assert.False(button.CanBeClicked);

        // Brings the button in front of the dimmer while it stays a child of the group, so the
        // group's Interactable still rules it below.
        button.Node.Add(new UiSortOverride { Order = 1 });
        Assert.True(button.CanBeClicked);

        group.Interactable = false;
        Assert.False(button.CanBeClicked);
    }

    [Fact]
    public void AListScrollsByDragWithoutClickingAndByWheelUpToItsEnd()
    {
        var list = canvas.ScrollList(At.Size(600));
        var rows = Enumerable.Range(0, 10).Select(_ => list.Content.Node.Area(At.Wide(180)).Add(new UiButton())).ToList();
        rows.ForEach(row => row.OnClick += () => Assert.Fail("A drag is no click."));
        // Three rows of 180 above it put the middle of this row at 630 or lower, outside the
        // list's height of 600.
        Assert.False(rows[3].CanBeClicked);

        var start = rows[1].Rect.ScreenBounds.Center;
        Pointer.Press(start);
        // 100 pixels are 200 canvas units, enough to bring the middle of row 3 into the list. The
        // drag starts and ends over rows, whose click handlers would fail the test.
        Pointer.Release(start + new Vector2(0, 100));
        game.Frames();
        Assert.True(rows[3].CanBeClicked);

        Pointer.Wheel(start, -100);
        game.Frames();
        // The wheel turn is far larger than the way left, so the offset stops at the end: 1400 +
        // 600 = 2000 units of content, 1800 of them rows and the rest the space between and around
        // them.
        Assert.Equal(1400, list.Offset);
        Assert.True(rows[^1].CanBeClicked);
    }

    [Theory]
    [InlineData("Go", false)]
    [InlineData("Two short lines", false)]
    [InlineData("Datenschutzerklärungsänderung", true)]
    [InlineData("Слишком длинный текст, который никак не помещается в две строки", true)]
    public void ATextWrapsAndThenShrinksToStayInsideItsRectangle(string words, bool shrinks)
    {
        var text = canvas.Area(At.Size(300, 120)).Add(new UiText { Text = words, FontSize = 48 });
        using var bitmap = new SKBitmap(540, 960);
        using var surface = new SKCanvas(bitmap);
        surface.Clear();
        UiScreen.Current.Paint(surface);

        // Pixels come row by row, so the remainder by 540 is the column and the quotient the row.
        // Y needs no flip, because the rectangle is centred in the picture's height and covers the
        // same range counted from either end.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Vector2(pixel.Index % 540, pixel.Index / 540));
        var bounds = text.Rect.ScreenBounds;
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(bounds.Contains(point)));
        Assert.Equal(shrinks, text.FittedSize < 48);
    }

    [Fact]
    public void APictureSlowToPaintHoldsUpNoFrameOfAWindowButIsInEveryPictureTaken()
    {
        using var painted = new ManualResetEventSlim();
        var slow = new Sprite(100, 100, picture =>
        {
            // Holds the painter back until the test sets the event. The time limit keeps a paint
            // that waits for it from hanging the test.
            painted.Wait(TimeSpan.FromSeconds(30));
            picture.Clear(SKColors.Red);
        });
        var middle = canvas.Area(At.Size(200)).Add(new UiImage { Sprite = slow }).Rect.ScreenBounds.Center;
        using var bitmap = new SKBitmap(540, 960);
        using var surface = new SKCanvas(bitmap);
        SKColor PaintedMiddle(bool defers)
        {
            surface.Clear();
            UiScreen.Current.Paint(surface, defers);
            return bitmap.GetPixel((int)middle.X, 960 - (int)middle.Y);
        }

        // A paint that waited for the picture would find it painted red once its painter gave up waiting.
        Assert.Equal(0, PaintedMiddle(defers: true).Alpha);

        painted.Set();
        // A deferring paint leaves out a picture that is not ready, so painting is repeated until
        // the picture turns up.
        Assert.True(SpinWait.SpinUntil(() => PaintedMiddle(defers: true) == SKColors.Red, TimeSpan.FromSeconds(30)));

        // Shown at another size, the picture is painted afresh, and one that is taken waits for it.
        middle = canvas.Area(At.Size(400)).Add(new UiImage { Sprite = slow }).Rect.ScreenBounds.Center;
        // A single paint with no retry: the picture has to be there when it returns.
        Assert.Equal(SKColors.Red, PaintedMiddle(defers: false));
    }

    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(40, 0.9f)]
    public void ARadialFillCoversItsShareOfTheTurnClockwiseFromTheTopAndAsksForNoMemoryOnceShown(float stroke, float reachShare)
    {
        var disc = canvas.Shape(Color.White, At.Size(400));
        (disc.FillMode, disc.Stroke) = (FillMode.Radial, stroke);
        // Distance from the centre at which pixels are read. At a radius of 200 units, 0.9 gives
        // 180, which is 20 within the rim and so half-way into a stroke of 40.
        var (centre, reach) = (disc.Rect.ScreenBounds.Center, disc.Rect.ScreenBounds.Size.X / 2 * reachShare);
        using var bitmap = new SKBitmap(540, 960);
        using var surface = new SKCanvas(bitmap);
        void Paint(float fill)
        {
            disc.FillAmount = fill;
            surface.Clear();
            UiScreen.Current.Paint(surface);
        }

        // Half-way between the hours of a clock, from half past one on, on the disc or on the ring.
        bool[] Covered() => [.. new[] { 0.125f, 0.375f, 0.625f, 0.875f }.Select(share =>
        {
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            return bitmap.GetPixel((int)(centre.X + (reach * sin)), 960 - (int)(centre.Y + (reach * cos))).Alpha > 0;
        })];

        // A fill covers the sampled shares that lie below it: 0.7 passes 0.125, 0.375 and 0.625
        // but not 0.875, so three are covered.
        var fills = new[] { 0.25f, 0.5f, 0.7f, 0.95f };
        foreach (var (fill, covers) in fills.Zip([1, 2, 3, 4]))
        {
            Paint(fill);
            Assert.Equal([.. Enumerable.Range(0, 4).Select(hour => hour < covers)], Covered());
        }

        Paint(0);
        Assert.Equal([false, false, false, false], Covered());
        // These fills have all been painted above, so whatever is made on first use exists by now
        // and the repeat must not allocate a single byte.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var fill in fills)
        {
            Paint(fill);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AWorldCanvasChangesItsVersionOnlyWithItsLookAndAsksForNoMemoryMeanwhile()
    {
        var sign = game.Root.Child("Sign").Add(new WorldCanvas(200, 100));
        var fill = sign.Node.Row(At.Fill()).ProgressBar(Tone.Green, At.Size(180, 40));
        var price = sign.Node.Area(At.Fill()).Add(new UiText { Text = "30" });
        var version = sign.Version;

        // Neither moving the sign nor setting the text it already has alters its look, so the
        // version must stay.
        sign.Node.Position = Vector3.One;
        price.Text = "30";
        var before = GC.GetAllocatedBytesForCurrentThread();
        var unchanged = sign.Version;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, unchanged);

        foreach (var change in new Action[] { () => fill.FillAmount = 0.5f, () => price.Text = "29", () => price.Hidden() })
        {
            change();
            // Arguments are evaluated from left to right, so the old version is read before the
            // assignment replaces it, and the next round compares with the new one. No frame runs
            // in between: reading Version must itself notice the change.
            Assert.NotEqual(version, version = sign.Version);
        }
    }
}
