/*
 * Builds small scenes in a studio, draws them with a real renderer in a window of this process,
 * and judges the pictures by their pixels. The tests either look at the pixel where a known point
 * of the world lands, or compare the whole picture with that of a renderer made on the spot, which
 * has nothing kept from earlier frames. In most tests the scene rests, changes, steps with Frames
 * and is then captured, and the picture after a change must already show it. Changes in a list
 * build on one another, so their order matters.
 */
namespace Velvora.Tests.Desktop;

/// <summary>What the renderer draws, read back from its pictures.</summary>
[Collection(RendererTests.InProcessWindow)]
public class RendererTests
{
    /// <summary>SDL and the display are the process's own, so the tests that open a window in it take turns.</summary>
    public const string InProcessWindow = "In-process window";

    /// <summary>
    /// Two high and pure red: the probes take a pixel with red above 200 and green below 50 for a
    /// crate, which the grey floor cannot pass.
    /// </summary>
    private static readonly Mesh Crate = new MeshBuilder().Block(Vector3.Zero, new(1, 2, 1), new Color(1, 0, 0)).Build();
    /// <summary>
    /// As grey as the floors here, so a probe never takes it for a crate, and raised by 0.01 to lie
    /// just above the ground.
    /// </summary>
    private static readonly Mesh Paving = new MeshBuilder().Floor(new(0, 0.01f, 0), new Vector2(6), Color.White.Shade(0.8f)).Build();

    [LinuxFact]
    public void MergedThingsAndTheirKeptShadowsFollowEveryChange()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        // Seen from almost straight above, a crate's foot and top land close together on the
        // picture, and its shadow lies clear beside it.
        var camera = studio.LookAt(Vector3.Zero, pitch: 89);
        var (here, there) = (new Vector3(-2, 0, 3), new Vector3(1, 0, -3));
        var crate = studio.Root.Prop("Crate", Crate, here);
        // The fifty props stand within one unit of ground, from x = 0 to 0.98, and the fifty loose
        // models from -2 to -2.49, so both kinds have plenty to draw together.
        for (var i = 0; i < 50; i++)
        {
            studio.Root.Prop("Still", Crate, new(i * 0.02f, 0, 0));
            studio.Root.Model("Loose", Crate, new(-2 - i * 0.01f, 0, 0));
        }

        Assert.Equal((true, true), Look(here));
        // With the moved crate there are 101 crates besides the floor, so a count of at most 8
        // holds only if they share their draw calls.
        Assert.InRange(renderer.Stats.DrawCalls, 3, 8);

        crate.LocalPosition = there;
        // Only the crate is asked for in the first picture after the move. Its shadow may come
        // later, within the 15 pictures below.
        Assert.True(Look(there).HasCrate);
        Assert.Equal((false, false), Look(here));
        Assert.Contains((true, true), Enumerable.Range(0, 15).Select(_ => Look(there)));

        // A merged thing that stands still is kept without a look at its place, but never through a change of mesh or tint.
        var shown = crate.Get<MeshRenderer>();
        shown.Mesh = Paving;
        Assert.False(Look(there).HasCrate);
        (shown.Mesh, shown.Tint) = (Crate, new Color(0, 1, 1));
        // The mesh is the crate's again, so only the tint, which has no red in it, can keep the
        // probe from finding a crate.
        Assert.False(Look(there).HasCrate);
        shown.Tint = Color.White;
        Assert.True(Look(there).HasCrate);

        crate.SetActive(false);
        Assert.Equal((false, false), Look(there));

        // A walk several times as long as the kept shadows reach, over ground that none of them may be left behind on.
        var avenue = Enumerable.Range(1, 24).Select(i => new Vector3(4, 0, -3) * i).ToList();
        // Crates stand at the even indices only, 12 of the 24 spots, so the walk meets a spot with
        // a crate and shadow and one with neither by turns.
        avenue.Where((_, i) => i % 2 == 0).ToList().ForEach(spot => studio.Root.Prop("Crate", Crate, spot));
        // Spots lie 4 apart in x and 3 in z, less than the paving's 6, so the pieces overlap into
        // unbroken ground.
        avenue.ForEach(spot => studio.Root.Prop("Paving", Paving, spot));
        var eye = camera.Node.Position;
        foreach (var (i, spot) in avenue.Index())
        {
            // Spots are measured from the origin, so each is added to the eye's first position and
            // not to the last one.
            camera.Node.Position = eye + spot;
            Assert.Equal((i % 2 == 0, i % 2 == 0), Look(spot));
        }

        (bool HasCrate, bool HasShadow) Look(Vector3 spot)
        {
            // Every look draws one more picture, so the number of looks is also the number of
            // frames that the renderer has had to catch up.
            using var picture = renderer.Capture(PixelSize.Portrait);
            // The shadow falls away from the sun. A point 2.2 along the ground is outside the
            // crate, whose sides are 0.5 from its middle, but still within the shadow of its
            // height.
            var shadowSpot = spot - Lighting.Day.ToSun.Flat() * 2.2f;
            // Shadowed floor is darker than lit floor yet keeps its green, which tells it from
            // both the bare ground and the red crate.
            return (At(spot) is { Red: > 200, Green: < 50 }, At(shadowSpot) is { Red: < 175, Green: > 100 });

            SkiaSharp.SKColor At(Vector3 point)
            {
                var pixel = camera.WorldToScreenPoint(point);
                // Screen points count y from the bottom and bitmap rows from the top, so the row
                // is turned over.
                return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
            }
        }
    }

    [LinuxFact]
    public void AStillThingKeptWithoutALookShowsEveryLaterChangeInItsFrame()
    {
        using var window = new WindowInProcess(Quality.Low);
        // Lives through all the changes, so that two renderers follow the same nodes and each must
        // notice a move by itself.
        using var another = new GameRenderer(window.Window, Quality.Low);
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        var camera = studio.LookAt(Vector3.Zero, pitch: 89);
        var (group, other) = (studio.Root.Child("Group", new(-2, 0, 2)), studio.Root.Child("Other", new(2, 0, -2)));
        // Stands at its parent's origin, so the parent's position is the crate's spot. Under the
        // other node it is expected at (2, 0, -2), keeping its local place and not its place in
        // the world.
        var crate = group.Prop("Crate", Crate);
        // Gives the changes that leave the crate nowhere to be seen a spot where one must still
        // show.
        var spare = studio.Root.Prop("Spare", Crate, new(2, 0, 2));
        for (var i = 0; i < 40; i++)
        {
            // Eight to a row and 0.1 apart, from (0, 0, 3.5) to (0.7, 0, 3.9). The first is the
            // crate looked for once the spare is gone too.
            studio.Root.Prop("Still", Crate, new(i % 8 * 0.1f, 0, 3.5f + (i / 8 * 0.1f)));
        }

        // Each change comes after the crate has been kept unchanged for many frames; the spots are where a crate is no longer
        // and where one is.
        var changes = new (string Name, Action Change, Vector3 Gone, Vector3 Shown)[]
        {
            ("a node above it moves", () => group.LocalPosition = new(-2, 0, -2), new(-2, 0, 2), new(-2, 0, -2)),
            ("it moves under another node", () => crate.SetParent(other), new(-2, 0, -2), new(2, 0, -2)),
            ("that node moves", () => other.LocalPosition = new(0, 0, -1), new(2, 0, -2), new(0, 0, -1)),
            ("that node is switched off", () => other.SetActive(false), new(0, 0, -1), new(2, 0, 2)),
            ("that node is switched on", () => other.SetActive(true), new(-2, 0, 2), new(0, 0, -1)),
            ("another renderer draws the move first", () =>
            {
                other.LocalPosition = new(-2, 0, 2);
                // Drawn here before the window's renderer sees the move: a mark of change that the
                // first to draw wiped for both would leave the crate at its old spot there.
                using var _ = another.Capture(PixelSize.Portrait);
            }, new(0, 0, -1), new(-2, 0, 2)),
            ("it is destroyed", crate.Destroy, new(-2, 0, 2), new(2, 0, 2)),
            ("another is destroyed", spare.Destroy, new(2, 0, 2), new(0, 0, 3.5f)),
        };

        foreach (var (name, change, gone, shown) in changes)
        {
            for (var frame = 0; frame < 15; frame++)
            {
                studio.Frames();
                using var _ = window.Renderer.Capture(PixelSize.Portrait);
            }

            change();
            // One step and one picture only, so a change that shows a frame late fails.
            studio.Frames();
            using var picture = window.Renderer.Capture(PixelSize.Portrait);
            Assert.True(IsCrate(picture, shown), $"{name}: no crate where one is");
            Assert.False(IsCrate(picture, gone), $"{name}: a crate where none is");
        }

        bool IsCrate(SkiaSharp.SKBitmap picture, Vector3 spot)
        {
            // Aims at the middle of the crate's top, 2 above its foot, which is the face that the
            // camera looks down on.
            var pixel = camera.WorldToScreenPoint(spot + new Vector3(0, 2, 0));
            return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y) is { Red: > 200, Green: < 50 };
        }
    }

    [LinuxFact]
    public void WhatJoinsOrLeavesMergedThingsShowsInItsFirstFrameAsIfAllWereMergedAnew()
    {
        using var window = new WindowInProcess(Quality.Low);
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        var camera = studio.LookAt(Vector3.Zero, distance: 16, pitch: 60, yaw: 20);
        var box = new MeshBuilder().Block(Vector3.Zero, new(0.5f, 0.5f, 0.5f), new Color(1, 0, 0)).Build();
        // Six by four boxes, 1.5 apart and each turned 15 degrees further. The middle four stand
        // at 0.75 either way from the origin, which leaves a gap there for the first bench.
        var boxes = Enumerable.Range(0, 24).Select(i => studio.Root.Prop("Box", box, new Vector3((i % 6) - 2.5f, 0, (i / 6) - 1.5f) * 1.5f, yaw: i * 15)).ToList();
        var bench = new MeshBuilder().Block(Vector3.Zero, new(1, 0.3f, 0.3f), new Color(0.1f, 0.8f, 0.2f)).Build();

        // Each change comes after the chunk was merged and cut for the view, and must show in the frame that it happens.
        var changes = new (Action Change, Vector3 Spot)[]
        {
            (() => studio.Root.Prop("Bench", bench, Vector3.Zero, yaw: 30), new(0, 0.3f, 0)),
            (() => boxes[23].SetActive(false), boxes[23].Position + new Vector3(0, 0.5f, 0)),
            (() => boxes[23].SetActive(true), boxes[23].Position + new Vector3(0, 0.5f, 0)),
            (() => studio.Root.Prop("Bench", bench, new(-3, 0, -3), yaw: -60).LocalScale = new Vector3(-1, 1, 1), new(-3, 0.3f, -3)),
        };

        foreach (var (i, (change, spot)) in changes.Index())
        {
            for (var frame = 0; frame < 15; frame++)
            {
                studio.Frames();
                using var _ = window.Renderer.Capture(PixelSize.Portrait);
            }

            using var before = window.Renderer.Capture(PixelSize.Portrait);
            change();
            studio.Frames();
            using var kept = CaptureLikeAFreshRenderer(window, $"change {i}");
            var pixel = camera.WorldToScreenPoint(spot);
            var (x, y) = ((int)pixel.X, kept.Height - (int)pixel.Y);
            // Two renderers could agree on a picture that missed the change, so the pixel at its
            // spot must also differ from the one before.
            Assert.NotEqual(before.GetPixel(x, y), kept.GetPixel(x, y));
        }
    }

    [LinuxFact]
    public void TheInterfaceKeptFromFrameToFrameLooksAsOnePaintedWholeOverTheWorld()
    {
        using var window = new WindowInProcess(Quality.Low);
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        studio.LookAt(Vector3.Zero, pitch: 89);
        var canvas = studio.Root.Child("Canvas").Add(new UiCanvas()).Node;
        var bar = canvas.Area(At.TopLeft(40, 40, 300, 40)).ProgressBar(Tone.Green, At.Size(300, 40));
        var counter = canvas.Area(At.TopRight(40, 40, 200, 80)).Add(new UiText { Text = "100", Outline = Color.Black });
        var badge = canvas.Image(Icons.Gift, At.Size(160));
        // The empty first step compares the interface as first painted. The later ones fill,
        // rewrite, move, shrink and hide parts, so paint left behind at an old place would show as
        // a difference.
        var changes = new Action[]
        {
            () => { },
            () => bar.FillAmount = 0.6f,
            () => counter.Text = "2 500",
            () => badge.Node.LocalPosition += new Vector3(200, -300, 0),
            () => badge.Node.TweenScale(0.5f, 0.1f),
            () => badge.Node.SetActive(false),
        };

        foreach (var (i, change) in changes.Index())
        {
            change();
            studio.Frames(2);
            using var kept = CaptureLikeAFreshRenderer(window, $"change {i}");
        }
    }

    [LinuxFact]
    public void AWorldCanvasPaintedAgainAtItsOwnSizeLooksAsOnePaintedAnew()
    {
        using var window = new WindowInProcess(Quality.Low);
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        studio.LookAt(Vector3.Zero, distance: 8, pitch: 30);
        var sign = studio.Root.Child("Sign", new Vector3(0, 1, 0));
        // At 50 units to the metre, the 200 by 200 canvas is 4 metres wide and high.
        sign.Add(new WorldCanvas(200, 200) { UnitsPerMetre = 50 });
        var ring = sign.Image(Icons.Gift, At.Fill());
        var label = sign.Add(new UiText { Text = "1", Outline = Color.Black });
        // Cutting the image to 0.3 uncovers canvas that was painted a step earlier, and 0.8 covers
        // part of it again, so both wiping and repainting are put to the test.
        var changes = new Action[]
        {
            () => { },
            () => (ring.FillMode, ring.FillAmount) = (FillMode.Radial, 0.3f),
            () => ring.FillAmount = 0.8f,
            () => label.Text = "250",
        };

        foreach (var (i, change) in changes.Index())
        {
            change();
            studio.Frames(2);
            using var kept = CaptureLikeAFreshRenderer(window, $"change {i}");
        }
    }

    /// <summary>The window's renderer's picture, which must be the one that a renderer that kept nothing draws.</summary>
    private static SkiaSharp.SKBitmap CaptureLikeAFreshRenderer(WindowInProcess window, string step)
    {
        var kept = window.Renderer.Capture(PixelSize.Portrait);
        // Made after the kept picture with no step of the studio between, so both draw the same
        // moment. Its quality must be that of the window passed in, which is low in all callers.
        using var fresh = new GameRenderer(window.Window, Quality.Low);
        using var whole = fresh.Capture(PixelSize.Portrait);
        // Compares byte for byte without tolerance; the step names the change that failed.
        Assert.True(kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), step);
        // The caller owns the picture and disposes it.
        return kept;
    }
}
