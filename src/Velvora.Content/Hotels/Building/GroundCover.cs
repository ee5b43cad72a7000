namespace Velvora.Content.Hotels.Building;

/// <summary>
/// The still, flat faces that lie just above a ground, seen from above. Ground wholly beneath them never shows, so it need not
/// be drawn: drawn first, it would only be shaded and then painted over, which under multisampling costs dearly.
/// </summary>
public sealed class GroundCover
{
    /// <summary>What is left over smaller than this is rounding along an edge that two faces share, not a gap.</summary>
    private const float Sliver = 1e-4f;

    /// <summary>An area cut into more pieces than this by the faces over it is taken to show, rather than cut further.</summary>
    private const int MostPieces = 256;

    private readonly MeshRenderer[] owners;

    /// <summary>
    /// Each thing's faces as they were taken, replaced whole when they are taken anew, so that work on another thread reads
    /// either the old or the new ones.
    /// </summary>
    private readonly Measured[] measured;

    /// <summary>Takes the upward faces of the still, flat things given that lie wholly between the two heights.</summary>
    public GroundCover(IEnumerable<Node> things, float lowest, float highest)
    {
        owners = [.. things
            .Select(thing => thing.Find<MeshRenderer>())
            .OfType<MeshRenderer>()
            .Where(renderer => renderer is { IsStill: true, IsTransparent: false }
                && renderer.Mesh.Bounds.Transformed(renderer.Node.WorldMatrix) is var bounds && bounds.Min.Y >= lowest && bounds.Max.Y <= highest)];
        measured = [.. owners.Select(Measure)];
    }

    /// <summary>How many things lend faces.</summary>
    public int Count => owners.Length;

    /// <summary>Whether a thing is there to hide what lies under it: shown, and not seen through.</summary>
    public bool IsShown(int owner) => owners[owner] is { IsActiveAndEnabled: true, IsTransparent: false } renderer && renderer.Tint.A >= 1;

    /// <summary>The mesh that a thing wears and where it lies, as they are now.</summary>
    public (Mesh Mesh, Matrix4x4 Place) Now(int owner) => (owners[owner].Mesh, owners[owner].Node.WorldMatrix);

    /// <summary>Whether a thing wears the mesh and lies where it did when its faces were taken, so that they are its faces now.</summary>
    public bool IsAsMeasured(int owner) => Now(owner) == (measured[owner].Mesh, measured[owner].Place);

    /// <summary>The box around the faces of one thing; empty where it has none.</summary>
    public FloorArea BoxOf(int owner) => measured[owner].Box;

    /// <summary>The things whose faces reach into the area.</summary>
    public int[] Over(FloorArea area) => [.. Enumerable.Range(0, owners.Length).Where(owner => measured[owner].Box.Overlaps(area))];

    /// <summary>
    /// Takes the faces of a thing anew, as it wears and lies now; false when they are the faces it had, as a mesh painted anew
    /// or a thing moved back where it was leaves them.
    /// </summary>
    public bool Remeasure(int owner)
    {
        var before = measured[owner].Faces;
        measured[owner] = Measure(owners[owner]);
        var after = measured[owner].Faces;
        return before.Length != after.Length || !before.Zip(after).All(pair => pair.First.Corners.AsSpan().SequenceEqual(pair.Second.Corners));
    }

    /// <summary>Whether the faces of the things given, or of all, together cover the whole of the area.</summary>
    public bool Hides(FloorArea area, IEnumerable<int>? by = null)
    {
        // The largest first, as a floor under the smaller things on it leaves them nothing to cut.
        var over = (by ?? Enumerable.Range(0, owners.Length))
            .SelectMany(owner => measured[owner].Faces)
            .Where(face => face.Box.Overlaps(area))
            .OrderByDescending(face => face.Box.Size.X * face.Box.Size.Y)
            .ToList();
        Vector2[] rim = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        if (!rim.Append((area.Min + area.Max) / 2).All(point => over.Any(face => Inside(face.Corners, point))))
        {
            return false;
        }

        List<Vector2[]> open = [rim];
        foreach (var (face, box) in over)
        {
            open = [.. open.SelectMany(piece => Box(piece).Overlaps(box) ? Beyond(piece, face) : [piece])];
            if (open.Count == 0 || open.Count > MostPieces)
            {
                break;
            }
        }

        return open.Count == 0;
    }

    /// <summary>Takes the faces of the mesh that a thing wears now, as it lies now.</summary>
    private static Measured Measure(MeshRenderer renderer)
    {
        var (thing, mesh) = (renderer.Node, renderer.Mesh);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var faces = new List<(Vector2[] Corners, FloorArea Box)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector3[] corners = [vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position];
            corners = [.. corners.Select(thing.ToWorld)];
            Vector2[] plan = [.. corners.Select(FloorArea.Flatten)];
            var turn = Cross(plan[1] - plan[0], plan[2] - plan[0]);
            var isSeenThrough = IsClear(vertices[indices[i]]) || IsClear(vertices[indices[i + 1]]) || IsClear(vertices[indices[i + 2]]);
            if (turn < 0 && !isSeenThrough)
            {
                // Facing up, the corners run clockwise in (x, z): turned round, "inside" is on each edge's left.
                Vector2[] anticlockwise = [plan[0], plan[2], plan[1]];
                faces.Add((anticlockwise, Box(anticlockwise)));
            }
        }

        var box = faces.Count == 0
            ? default
            : new FloorArea(faces.Select(face => face.Box.Min).Aggregate(Vector2.Min), faces.Select(face => face.Box.Max).Aggregate(Vector2.Max));
        return new(mesh, thing.WorldMatrix, [.. faces], box);
    }

    /// <summary>The pieces of a convex piece that lie outside a face.</summary>
    private static IEnumerable<Vector2[]> Beyond(Vector2[] piece, Vector2[] face)
    {
        var rest = piece;
        for (var i = 0; i < face.Length && rest.Length > 0; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            var outside = Cut(rest, from, to, keepLeft: false);
            if (Area(outside) > Sliver)
            {
                yield return outside;
            }

            rest = Cut(rest, from, to, keepLeft: true);
        }
    }

    /// <summary>The part of a convex piece on one side of the line through two points.</summary>
    private static Vector2[] Cut(Vector2[] piece, Vector2 from, Vector2 to, bool keepLeft)
    {
        var kept = new List<Vector2>(piece.Length + 1);
        for (var i = 0; i < piece.Length; i++)
        {
            var (a, b) = (piece[i], piece[(i + 1) % piece.Length]);
            var (sideA, sideB) = (Side(a), Side(b));
            if (sideA >= 0)
            {
                kept.Add(a);
            }

            if ((sideA < 0) != (sideB < 0))
            {
                kept.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
            }
        }

        return [.. kept];

        float Side(Vector2 point) => Cross(to - from, point - from) * (keepLeft ? 1 : -1);
    }

    private static bool IsClear(Vertex corner) => corner.Color.A < 1;

    private static FloorArea Box(Vector2[] corners) =>
        new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    private static bool Inside(Vector2[] face, Vector2 point) =>
        Enumerable.Range(0, face.Length).All(i => Cross(face[(i + 1) % face.Length] - face[i], point - face[i]) >= 0);

    private static float Area(Vector2[] piece) =>
        piece.Length < 3 ? 0 : Enumerable.Range(0, piece.Length).Sum(i => Cross(piece[i], piece[(i + 1) % piece.Length])) / 2;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The mesh a thing wore and where it lay when its faces were taken, each anticlockwise in the plane (x, z) with the box around it, and the box around them all.</summary>
    private sealed record Measured(Mesh Mesh, Matrix4x4 Place, (Vector2[] Corners, FloorArea Box)[] Faces, FloorArea Box);
}
