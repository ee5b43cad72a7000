/*
 * Moves the map's camera over a grid of places and checks the hotel names at each one. Every hotel
 * well inside the screen must show its name, and every name in view must be whole, clear of the
 * widgets and clear of the other names. The size of the window is set before the map opens, and
 * all hotels are unlocked so that their signs take part. The signs are read after two frames at
 * each place, when they have followed the camera.
 */
namespace Velvora.Tests.Game.Progression.WorldMap;

/// <summary>The names over the islands, which must read whole wherever the map is moved.</summary>
public sealed class MapSignTests : IDisposable
{
    /// <summary>A hotel this share of the screen from its edges must have its name; nearer, its name may have gone with its top.</summary>
    private const float Edge = 0.15f;

    /// <summary>Shares of the way from one border of the map to the other, ends included.</summary>
    private static readonly float[] Steps = [0, 0.25f, 0.5f, 0.75f, 1];

    private readonly RunningGame game = RunningGame.PastTutorial().DecliningOffers();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    [InlineData(420, 960)]
    public void EveryHotelInViewHasItsNameWholeAndOffTheScreensWidgetsAndOtherNamesWhereverTheMapIsMoved(int width, int height)
    {
        Display.Current.Size = new Vector2(width, height);
        game.Unlock([.. game.Data.HotelsData.HotelsSequence]);
        var map = game.OpenMap();
        // The map is not ready for use while the touch blocker is up.
        game.Until(() => !UIController.Instance.touchBlocker.IsActive);
        var rig = map.MapCamera;
        var borders = rig.CameraPositionBorders;
        var screen = new UiBounds(Vector2.Zero, Display.Current.Size);
        // With 1080 by 1920 pixels this runs from 162 to 918 across and from 288 to 1632 down.
        var middle = new UiBounds(screen.Size * Edge, screen.Size * (1 - Edge));
        // Five steps each way make 25 places, corners and borders included.
        var places = from across in Steps
                     from along in Steps
                     select (X: float.Lerp(borders.Min.X, borders.Max.X, across), Z: float.Lerp(borders.Min.Z, borders.Max.Z, along));
        foreach (var (x, z) in places)
        {
            // Only X and Z change; the camera keeps its height.
            rig.Node.Position = rig.Node.Position with { X = x, Z = z };
            game.Frames(2);
            Assert.True(ScreenClearance.Current.Taken.Count >= 2, "the counters and the close button are kept clear");
            var inView = 0;
            List<UiBounds> names = [];
            foreach (var island in map.Islands)
            {
                var sign = island.Indicator!.Node.FindBelow<WorldCanvas>()!;
                var where = $"{island.HotelType} at ({x}, {z})";
                var hotel = rig.MapCamera.WorldToScreenPoint(island.hotelObject.Position).AsVector2();
                // Judged by the hotel's own position, not by its sign, so a sign that is missing
                // is noticed.
                if (middle.Contains(hotel))
                {
                    Assert.True(sign.IsShown, $"{where} has no name");
                    inView++;
                }

                // The bounds are asked for only when the sign is shown; "is var" always matches
                // and just gives the value a name. Signs wholly off the screen are skipped.
                if (sign.IsShown && sign.ScreenBounds(rig.MapCamera)!.Value is var shown && shown.Overlaps(screen))
                {
                    Assert.True(shown.Min.X >= 0 && shown.Min.Y >= 0 && shown.Max.X <= width && shown.Max.Y <= height, $"{where}: {shown}");
                    Assert.DoesNotContain(ScreenClearance.Current.Taken, widget => widget.Overlaps(shown));
                    // Each name is compared with those found before it, which covers every pair
                    // once.
                    Assert.DoesNotContain(names, other => other.Overlaps(shown));
                    var square = sign.SquareToWorld(rig.MapCamera.Node.Rotation);
                    // A sign may be shown away from its own position to keep it whole. Taking off
                    // the shown position and adding the node's own gives the point where the
                    // sign's tip would be without that shift.
                    var tip = Vector3.Transform(new Vector3(0.5f, 0, 0), square) - sign.ShownPosition + sign.Node.Position;
                    var place = rig.MapCamera.WorldToScreenPoint(tip).AsVector2();
                    // A name may be shifted only if its tip belongs on the screen; otherwise it
                    // would name a hotel that is out of view.
                    Assert.True(screen.Contains(place), $"{where} is slid in from off the screen");
                    names.Add(shown);
                }
            }

            // Guards against a place where no hotel is in the middle, as the name check would then
            // pass without checking anything.
            Assert.True(inView >= 1, $"{inView} hotels in view at ({x}, {z})");
        }
    }
}
