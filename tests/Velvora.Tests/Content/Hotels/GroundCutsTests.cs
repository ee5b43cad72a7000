namespace Velvora.Tests.Content.Hotels;

/// <summary>How the ground's tiles are cut round the areas that floors may cover, and left out while they do.</summary>
public sealed class GroundCutsTests
{
    private const float Side = 16;

    /// <summary>A tile's rectangle with a speck lying above it inside the area below, and one across the area's edge.</summary>
    private static readonly Mesh Tile = new MeshBuilder()
        .Floor(Vector3.Zero, new(Side), Color.White)
        .Disc(new(5, 0.004f, 0), 0.3f, Color.Black, 6)
        .Disc(new(3, 0.004f, 0), 0.3f, Color.Black, 6)
        .Build();

    /// <summary>Reaches over the seam between the two tiles, which lie about (0, 0) and (16, 0).</summary>
    private static readonly FloorArea Area = new(new(3, -2), new(12, 5));

    [Fact]
    public void TheCutsCoverEachTileOnceWithNoCornerOnAnotherPiecesSideAndTheAreaHoldsWhatLiesInIt()
    {
        var pieces = GroundCuts.Cut([(Vector2.Zero, Tile), (new(Side, 0), Tile)], [Area]);

        var triangles = pieces
            .SelectMany((tile, i) => tile.SelectMany(piece => Triangles(piece.Mesh, new(i * Side, 0)).Select(corners => (piece.Area, corners))))
            .ToList();
        var undersides = triangles.Where(triangle => triangle.corners.All(corner => corner.Y == 0)).ToList();
        Assert.Equal(2 * Side * Side, undersides.Sum(triangle => Area2(triangle.corners)), 2);
        var up = MathF.Sign(Turn(Triangles(Tile, Vector2.Zero).First()));
        Assert.All(undersides, triangle => Assert.Equal(up, MathF.Sign(Turn(triangle.corners))));
        Assert.Equal(Area.Size.X * Area.Size.Y, undersides.Where(triangle => triangle.Area == 0).Sum(triangle => Area2(triangle.corners)), 2);

        var corners = undersides.SelectMany(triangle => triangle.corners).Distinct().ToList();
        foreach (var (_, triangle) in undersides)
        {
            for (var k = 0; k < 3; k++)
            {
                var (from, to) = (triangle[k], triangle[(k + 1) % 3]);
                Assert.DoesNotContain(corners, point => point != from && point != to && IsOnSegment(point, from, to));
            }
        }

        var specks = triangles.Where(triangle => triangle.corners.All(corner => corner.Y > 0)).ToList();
        Assert.Equal(2 * (Tile.TriangleCount - 2), specks.Count);
        Assert.All(specks, speck => Assert.Equal(speck.corners.All(corner => Area.Contains(corner)) ? 0 : -1, speck.Area));
        Assert.Contains(specks, speck => speck.Area == -1);
    }

    [Fact]
    public void ATileThatNothingCutsKeepsItsOwnMesh()
    {
        var pieces = GroundCuts.Cut([(new(-40, 0), Tile)], [Area]);
        Assert.Same(Tile, Assert.Single(pieces[0]).Mesh);
    }

    [Fact]
    public void GroundIsLeftOutOnlyWhileFloorsCoverItAndAFloorThatGivesWayToAnotherLeavesNoGapAtNoCostInBetween()
    {
        using var game = new BareRuntime();
        var built = game.Root.Child("Built");
        var unbuilt = game.Root.Child("Unbuilt");
        var halves = game.Root.Child("Halves");
        var floor = new MeshBuilder().Floor(Vector3.Zero, new(4), Color.White).Build();
        var half = new MeshBuilder().Floor(Vector3.Zero, new(2, 4), Color.White).Build();
        Scenery.Flat(built, "Floor", floor, new(2, 0.02f, 2));
        Scenery.Flat(unbuilt, "Floor", floor, new(2, 0.02f, 2));
        var west = Scenery.Flat(halves, "West", half, new(11, 0.02f, 2));
        var east = Scenery.Flat(halves, "East", half, new(13, 0.02f, 2));
        var ground = game.Root.Child("Ground");
        var piece = Scenery.Flat(ground, "Tile", floor, new(2, 0, 2));
        var other = Scenery.Flat(ground, "Tile", floor, new(12, 0, 2));
        var cover = new GroundCover([.. built.Children, .. unbuilt.Children, .. halves.Children], 0.01f, 0.05f);
        var covered = ground.Add(new CoveredGround { Cover = cover });
        covered.Add(new FloorArea(new(0.5f, 0.5f), new(3.5f, 3.5f)), [piece]);
        covered.Add(new FloorArea(new(10.5f, 0.5f), new(13.5f, 3.5f)), [other]);
        Settle(game, covered);

        // Either whole floor hides the first area alone; the two halves hide the other only together.
        (bool Built, bool Unbuilt, bool West, bool East, bool IsShown, bool IsOtherShown)[] cases =
        [
            (false, true, false, false, false, true), (true, false, true, true, false, false), (false, false, false, true, true, true),
            (false, false, true, false, true, true), (true, true, true, true, false, false), (false, true, false, false, false, true),
        ];
        foreach (var (isBuilt, isUnbuilt, isWest, isEast, isShown, isOtherShown) in cases)
        {
            built.SetActive(isBuilt);
            unbuilt.SetActive(isUnbuilt);
            west.SetActive(isWest);
            east.SetActive(isEast);
            game.Frames();
            Assert.Equal((isShown, isOtherShown), (piece.IsActive, other.IsActive));
        }

        // What hides the area was worked out ahead: floors that come and go again cost no cutting, which would allocate, and no wait.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var (isBuilt, isUnbuilt, isWest, isEast, _, _) in cases)
        {
            built.SetActive(isBuilt);
            unbuilt.SetActive(isUnbuilt);
            west.SetActive(isWest);
            east.SetActive(isEast);
            game.Frames();
            Assert.False(covered.IsJudging);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AFloorThatMovesOrChangesShapeHidesNothingUntilItLiesStillAndItsNewFacesAreWorkedOut()
    {
        using var game = new BareRuntime();
        var floor = new MeshBuilder().Floor(Vector3.Zero, new(4), Color.White).Build();
        var small = new MeshBuilder().Floor(Vector3.Zero, new(2), Color.White).Build();
        var plate = Scenery.Flat(game.Root, "Floor", floor, new(2, 0.02f, 2));
        var ground = game.Root.Child("Ground");
        var piece = Scenery.Flat(ground, "Tile", floor, new(2, 0, 2));
        var covered = ground.Add(new CoveredGround { Cover = new GroundCover([plate], 0.01f, 0.05f) });
        covered.Add(new FloorArea(new(0.5f, 0.5f), new(3.5f, 3.5f)), [piece]);
        Settle(game, covered);
        Assert.False(piece.IsActive);

        // Growing in, as a purchase's floor does, and back where it lay: hidden again without more work.
        foreach (var scale in (ReadOnlySpan<float>)[0.2f, 0.6f, 1])
        {
            plate.LocalScale = new(scale);
            game.Frames();
            Assert.Equal(scale < 1, piece.IsActive);
        }

        game.Frames();
        Assert.False(covered.IsJudging);
        Assert.False(piece.IsActive);

        // A smaller floor in its place no longer hides the area, in no frame.
        plate.Get<MeshRenderer>().Mesh = small;
        for (var frame = 0; frame < 3; frame++)
        {
            game.Frames();
            Assert.True(piece.IsActive);
        }

        Settle(game, covered);
        Assert.True(piece.IsActive);
        plate.Get<MeshRenderer>().Mesh = floor;
        Settle(game, covered);
        Assert.False(piece.IsActive);
    }

    /// <summary>Runs frames until what hides the areas has been worked out on the spare core.</summary>
    private static void Settle(BareRuntime game, CoveredGround covered)
    {
        // A thing that moved is measured anew once it has lain still for a frame. The spare core is shared with every test that
        // runs beside this one, some of which judge whole hotels.
        game.Frames(2);
        var patience = DateTime.UtcNow.AddSeconds(60);
        do
        {
            game.Frames();
            Thread.Sleep(1);
        }
        while (covered.IsJudging && DateTime.UtcNow < patience);

        Assert.False(covered.IsJudging);
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh, Vector2 offset)
    {
        var vertices = mesh.Vertices.ToArray();
        var indices = mesh.Indices.ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            yield return [.. indices.Skip(i).Take(3).Select(index => vertices[index].Position + new Vector3(offset.X, 0, offset.Y))];
        }
    }

    private static float Turn(Vector3[] t) => ((t[1].X - t[0].X) * (t[2].Z - t[0].Z)) - ((t[1].Z - t[0].Z) * (t[2].X - t[0].X));

    private static float Area2(Vector3[] t) => MathF.Abs(Turn(t)) / 2;

    private static bool IsOnSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var (along, across) = (to - from, point - from);
        var cross = (along.X * across.Z) - (along.Z * across.X);
        var share = Vector3.Dot(across, along) / along.LengthSquared();
        return MathF.Abs(cross) < 1e-3f && share > 1e-4f && share < 1 - 1e-4f;
    }
}
