/*
 * Gives GroundCover small hand-made floors and asks whether they hide a given area. The first test
 * varies the area over one fixed set of good floors; the second keeps the area and offers only
 * floors that must not count. Both get their floors from Floors, apart from the two faces that
 * need a special mesh.
 */
namespace Velvora.Tests.Content.Hotels;

/// <summary>Which ground lies wholly under the still faces over it, so that it need not be drawn.</summary>
public sealed class GroundCoverTests
{
    /// <summary>
    /// Floors count between these heights: those at 0.02 do, while those at 0.005 and 0.3 fall
    /// outside.
    /// </summary>
    private const float Low = 0.01f;
    private const float High = 0.05f;

    /// <summary>Two squares meeting along x = 4, and a third beyond a gap from z = 4 to 6.</summary>
    private static readonly Node Cover = Floors(0.02f, isStill: true, new(0, 0, 4, 4), new(4, 0, 8, 4), new(0, 6, 4, 10));

    /// <summary>
    /// The numbers are least x, least z, greatest x, greatest z. The area from (1, 1) to (7, 3)
    /// crosses the shared edge at x = 4 and is hidden; the one from (1, 3) to (3, 7) spans the gap
    /// and is not.
    /// </summary>
    public static TheoryData<float, float, float, float, bool> Areas => new()
    {
        { 1, 1, 7, 3, true },
        { 0, 0, 8, 4, true },
        { 1, 7, 3, 9, true },
        { 1, 1, 9, 3, false },
        { 1, 3, 3, 7, false },
        { -0.1f, 1, 3, 3, false },
        { 5, 6, 7, 9, false },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void AnAreaIsHiddenOnlyWhereFacesCoverAllOfItAcrossTheirSharedEdges(float minX, float minZ, float maxX, float maxZ, bool hidden)
    {
        var cover = new GroundCover(Cover.Children, Low, High);
        Assert.Equal(hidden, cover.Hides(new FloorArea(new(minX, minZ), new(maxX, maxZ))));
    }

    [Fact]
    public void FacesThatMoveFaceDownAreSeenThroughOrLieOutsideTheHeightsHideNothing()
    {
        var square = new Vector4(0, 0, 4, 4);
        var upsideDown = new Node("UpsideDown");
        // Half a turn about the x axis makes the floor face down.
        var turned = new MeshBuilder().Turned(Vector3.Zero, new(180, 0, 0), m => m.Floor(Vector3.Zero, new(4), Color.White)).Build();
        Scenery.Flat(upsideDown, "Floor", turned, new(2, 0.02f, 2));
        var seenThrough = new Node("SeenThrough");
        var glass = new MeshBuilder().Floor(Vector3.Zero, new(4), Color.White.WithAlpha(0.5f)).Build();
        Scenery.Flat(seenThrough, "Floor", glass, new(2, 0.02f, 2));
        // Each of these would hide the whole area by itself if it counted, so one false answer
        // clears all five.
        Node[] faces =
        [
            .. seenThrough.Children,
            .. Floors(0.02f, isStill: false, square).Children,
            .. Floors(0.3f, isStill: true, square).Children,
            .. Floors(0.005f, isStill: true, square).Children,
            .. upsideDown.Children,
        ];
        Assert.False(new GroundCover(faces, Low, High).Hides(new FloorArea(new(1, 1), new(3, 3))));
    }

    private static Node Floors(float height, bool isStill, params Vector4[] areas)
    {
        var root = new Node("Floors");
        foreach (var area in areas)
        {
            // An area holds its least corner in X and Y and its greatest in Z and W: (4, 0, 8, 4)
            // gives size (4, 4) and a centre at x = 6, z = 2.
            var size = new Vector2(area.Z - area.X, area.W - area.Y);
            var mesh = new MeshBuilder().Floor(Vector3.Zero, size, Color.White).Build();
            var center = new Vector3(area.X + (size.X / 2), height, area.Y + (size.Y / 2));
            Scenery.Flat(root, "Floor", mesh, center).Get<MeshRenderer>().IsStill = isStill;
        }

        return root;
    }
}
