namespace Velvora.Content.Hotels.Building;

/// <summary>
/// Cuts the tiles of a ground along the edges of areas that things may cover, so that the ground in each area can be left out
/// on its own. A tile is a rectangle under its pattern: the rectangle is cut into rectangles, and each corner of one that lies on
/// the side of another is made a corner of that one too, so that no seam between them can open by a pixel. The pattern's shapes
/// lie above it and go with the area that holds all of them, or with the rest of the tile.
/// </summary>
public static class GroundCuts
{
    /// <summary>Closer than this, two points of the plan are one.</summary>
    private const float Touch = 1e-4f;

    /// <summary>
    /// Each tile's pieces: the index of the area that a piece lies in, or -1 for the rest, and its mesh. A tile that nothing cuts
    /// keeps its own mesh.
    /// </summary>
    /// <param name="tiles">Each tile's mesh and the point of the plan that its own origin lies at.</param>
    /// <param name="areas">Areas that do not overlap each other.</param>
    public static List<(int Area, Mesh Mesh)>[] Cut(IReadOnlyList<(Vector2 Offset, Mesh Mesh)> tiles, IReadOnlyList<FloorArea> areas)
    {
        var rectangles = new List<(FloorArea Rectangle, int Area)>?[tiles.Count];
        for (var i = 0; i < tiles.Count; i++)
        {
            var (offset, mesh) = tiles[i];
            var tile = new FloorArea(FloorArea.Flatten(mesh.Bounds.Min) + offset, FloorArea.Flatten(mesh.Bounds.Max) + offset);
            rectangles[i] = Underside(mesh) is { Length: > 0 } ? Split(tile, areas) : null;
        }

        var corners = rectangles
            .SelectMany(tile => tile ?? [])
            .SelectMany(piece => Corners(piece.Rectangle))
            .ToLookup(Cell);
        var pieces = new List<(int Area, Mesh Mesh)>[tiles.Count];
        for (var i = 0; i < tiles.Count; i++)
        {
            var (offset, mesh) = tiles[i];
            var split = rectangles[i];
            pieces[i] = split == null || (split.Count == 1 && !split.Any(piece => Boundary(piece.Rectangle, corners).Count > 4))
                ? [(-1, mesh)]
                : Build(mesh, offset, split, areas, corners);
        }

        return pieces;
    }

    /// <summary>Cuts a tile's rectangle along the edges of the areas over it, and joins the cells again where they belong together.</summary>
    private static List<(FloorArea Rectangle, int Area)> Split(FloorArea tile, IReadOnlyList<FloorArea> areas)
    {
        var within = areas
            .Select((area, index) => (Area: new FloorArea(Vector2.Max(area.Min, tile.Min), Vector2.Min(area.Max, tile.Max)), Index: index))
            .Where(area => area.Area.Overlaps(tile))
            .ToList();
        if (within.Count == 0)
        {
            return [(tile, -1)];
        }

        float[] xs = [.. within.SelectMany(area => (float[])[area.Area.Min.X, area.Area.Max.X]).Append(tile.Min.X).Append(tile.Max.X).Distinct().Order()];
        float[] zs = [.. within.SelectMany(area => (float[])[area.Area.Min.Y, area.Area.Max.Y]).Append(tile.Min.Y).Append(tile.Max.Y).Distinct().Order()];
        var done = new List<(FloorArea Rectangle, int Area)>();
        var open = new List<(float From, float To, int Area, float Start)>();
        for (var row = 0; row < zs.Length - 1; row++)
        {
            var runs = new List<(float From, float To, int Area)>();
            for (var column = 0; column < xs.Length - 1; column++)
            {
                var middle = new Vector3((xs[column] + xs[column + 1]) / 2, 0, (zs[row] + zs[row + 1]) / 2);
                var area = within.FindIndex(area => area.Area.Contains(middle)) is var found and >= 0 ? within[found].Index : -1;
                if (runs.Count > 0 && runs[^1].Area == area)
                {
                    runs[^1] = runs[^1] with { To = xs[column + 1] };
                }
                else
                {
                    runs.Add((xs[column], xs[column + 1], area));
                }
            }

            // A run that goes on from the row below grows that rectangle; one that ends there closes it.
            var next = new List<(float From, float To, int Area, float Start)>();
            foreach (var run in runs)
            {
                var below = open.FindIndex(rectangle => (rectangle.From, rectangle.To, rectangle.Area) == run);
                next.Add(below >= 0 ? open[below] : (run.From, run.To, run.Area, zs[row]));
                if (below >= 0)
                {
                    open.RemoveAt(below);
                }
            }

            done.AddRange(open.Select(rectangle => Close(rectangle, zs[row])));
            open = next;
        }

        done.AddRange(open.Select(rectangle => Close(rectangle, zs[^1])));
        return done;

        static (FloorArea, int) Close((float From, float To, int Area, float Start) rectangle, float end) =>
            (new FloorArea(new(rectangle.From, rectangle.Start), new(rectangle.To, end)), rectangle.Area);
    }

    private static List<(int Area, Mesh Mesh)> Build(
        Mesh mesh, Vector2 offset, List<(FloorArea Rectangle, int Area)> split, IReadOnlyList<FloorArea> areas, ILookup<(int, int), Vector2> corners)
    {
        var underside = Underside(mesh);
        var vertices = mesh.Vertices.ToArray();
        var indices = mesh.Indices.ToArray();
        var look = vertices[indices[underside[0]]];
        var plan = (int corner) => FloorArea.Flatten(vertices[indices[corner]].Position) + offset;
        var turn = Math.Sign(Cross(plan(underside[0] + 1) - plan(underside[0]), plan(underside[0] + 2) - plan(underside[0])));
        var groups = new Dictionary<int, List<Vertex>>();
        int[] cutting = [.. split.Select(piece => piece.Area).Where(area => area >= 0).Distinct()];
        foreach (var (rectangle, area) in split)
        {
            var rim = Boundary(rectangle, corners);
            var middle = (rectangle.Min + rectangle.Max) / 2;
            List<(Vector2, Vector2, Vector2)> fan = rim.Count == 4
                ? [(rim[0], rim[1], rim[2]), (rim[0], rim[2], rim[3])]
                : [.. rim.Select((point, k) => (middle, point, rim[(k + 1) % rim.Count]))];
            var group = GroupOf(area);
            foreach (var (a, b, c) in fan)
            {
                (Vector2, Vector2, Vector2) triangle = Math.Sign(Cross(b - a, c - a)) == turn ? (a, b, c) : (a, c, b);
                group.AddRange([Corner(triangle.Item1), Corner(triangle.Item2), Corner(triangle.Item3)]);
            }
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            if (underside.Contains(i))
            {
                continue;
            }

            var area = cutting.FirstOrDefault(index => Enumerable.Range(i, 3).All(corner => Holds(areas[index], plan(corner))), -1);
            GroupOf(area).AddRange([vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]]);
        }

        return [.. groups.Select(group => (group.Key, Mesh.Of([.. group.Value])))];

        List<Vertex> GroupOf(int area) => groups.TryGetValue(area, out var found) ? found : groups[area] = [];

        Vertex Corner(Vector2 point) => look with { Position = new Vector3(point.X - offset.X, look.Position.Y, point.Y - offset.Y) };
    }

    /// <summary>The corners of a rectangle and those of its neighbours on its sides, running round it one way.</summary>
    private static List<Vector2> Boundary(FloorArea rectangle, ILookup<(int, int), Vector2> corners)
    {
        var (min, max) = (rectangle.Min, rectangle.Max);
        var near = Near(rectangle, corners).Distinct().ToList();
        var left = near.Where(point => Same(point.X, min.X) && Between(point.Y, min.Y, max.Y)).OrderBy(point => point.Y);
        var top = near.Where(point => Same(point.Y, max.Y) && Between(point.X, min.X, max.X)).OrderBy(point => point.X);
        var right = near.Where(point => Same(point.X, max.X) && Between(point.Y, min.Y, max.Y)).OrderByDescending(point => point.Y);
        var bottom = near.Where(point => Same(point.Y, min.Y) && Between(point.X, min.X, max.X)).OrderByDescending(point => point.X);
        return [min, .. left, new(min.X, max.Y), .. top, max, .. right, new(max.X, min.Y), .. bottom];

        static bool Same(float a, float b) => MathF.Abs(a - b) < Touch;

        static bool Between(float value, float from, float to) => value > from + Touch && value < to - Touch;
    }

    /// <summary>The corners kept in the cells that the rectangle's sides pass through.</summary>
    private static IEnumerable<Vector2> Near(FloorArea rectangle, ILookup<(int, int), Vector2> corners)
    {
        var (from, to) = (Cell(rectangle.Min), Cell(rectangle.Max));
        for (var x = from.X - 1; x <= to.X + 1; x++)
        {
            for (var z = from.Z - 1; z <= to.Z + 1; z++)
            {
                foreach (var point in corners[(x, z)])
                {
                    yield return point;
                }
            }
        }
    }

    /// <summary>The cell of a coarse grid that a point lies in, to find the corners near a rectangle quickly.</summary>
    private static (int X, int Z) Cell(Vector2 point) => ((int)MathF.Floor(point.X / 4), (int)MathF.Floor(point.Y / 4));

    private static Vector2[] Corners(FloorArea area) => [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];

    /// <summary>The first corners of the triangles that make the rectangle under a tile's pattern, or none if it has none.</summary>
    private static int[] Underside(Mesh mesh)
    {
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var found = new List<int>();
        var area = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector3[] triangle = [vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position];
            if (triangle.All(IsCorner))
            {
                found.Add(i);
                area += MathF.Abs(Cross(FloorArea.Flatten(triangle[1] - triangle[0]), FloorArea.Flatten(triangle[2] - triangle[0]))) / 2;
            }
        }

        var whole = (max.X - min.X) * (max.Z - min.Z);
        return MathF.Abs(area - whole) < whole * 1e-4f ? [.. found] : [];

        bool IsCorner(Vector3 point) =>
            point.Y == min.Y && (point.X == min.X || point.X == max.X) && (point.Z == min.Z || point.Z == max.Z);
    }

    private static bool Holds(FloorArea area, Vector2 point) =>
        point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
