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
        var floor = new MeshBuilder().Floor(Vector3.Zero, new(4), Color.White).Build();
        Scenery.Flat(built, "Floor", floor, new(2, 0.02f, 2));
        Scenery.Flat(unbuilt, "Floor", floor, new(2, 0.02f, 2));
        var ground = game.Root.Child("Ground");
        var piece = Scenery.Flat(ground, "Tile", floor, new(2, 0, 2));
        var covered = ground.Add(new CoveredGround { Cover = new GroundCover([.. built.Children, .. unbuilt.Children], 0.01f, 0.05f) });
        covered.Add(new FloorArea(new(0.5f, 0.5f), new(3.5f, 3.5f)), [piece]);
        built.SetActive(false);

        var seen = new List<bool>();
        foreach (var (isBuilt, isUnbuilt) in (ReadOnlySpan<(bool, bool)>)[(false, true), (true, false), (false, false), (true, false)])
        {
            built.SetActive(isBuilt);
            unbuilt.SetActive(isUnbuilt);
            game.Frames();
            seen.Add(piece.IsActive);
        }

        Assert.Equal([false, false, true, false], seen);

        // Looking is done every frame, so while nothing changes it must cost the collector nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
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
