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

    /// <summary>Each anticlockwise in the plane (x, z), with the box around it and the index of the thing that it is a face of.</summary>
    private readonly List<(Vector2[] Corners, FloorArea Box, int Owner)> faces = [];

    private readonly List<(MeshRenderer Renderer, Mesh Mesh, FloorArea Box)> owners = [];

    /// <summary>Takes the upward faces of the still, flat things given that lie wholly between the two heights.</summary>
    public GroundCover(IEnumerable<Node> things, float lowest, float highest)
    {
        foreach (var thing in things)
        {
            if (thing.Find<MeshRenderer>() is { IsStill: true, IsTransparent: false } renderer
                && renderer.Mesh.Bounds.Transformed(thing.WorldMatrix) is var bounds && bounds.Min.Y >= lowest && bounds.Max.Y <= highest)
            {
                owners.Add((renderer, renderer.Mesh, default));
                Measure(owners.Count - 1);
            }
        }
    }

    /// <summary>How many things lend faces.</summary>
    public int Count => owners.Count;

    /// <summary>Whether a thing is there to hide what lies under it: shown, and not seen through.</summary>
    public bool IsShown(int owner) =>
        owners[owner].Renderer is { IsActiveAndEnabled: true, IsTransparent: false } renderer && renderer.Tint.A >= 1;

    /// <summary>The box around the faces of one thing; empty where it has none.</summary>
    public FloorArea BoxOf(int owner) => owners[owner].Box;

    /// <summary>The things whose faces reach into the area.</summary>
    public IEnumerable<int> Over(FloorArea area) => Enumerable.Range(0, owners.Count).Where(owner => owners[owner].Box.Overlaps(area));

    /// <summary>Takes the faces of a thing anew, as it now wears another mesh; false when it wears the one it had.</summary>
    public bool Remeasure(int owner)
    {
        if (owners[owner].Renderer.Mesh == owners[owner].Mesh)
        {
            return false;
        }

        Forget(owner);
        Measure(owner);
        return true;
    }

    /// <summary>Whether the faces together cover the whole of the area; with a test, only the faces of the things it passes.</summary>
    public bool Hides(FloorArea area, Func<int, bool>? counts = null)
    {
        // The largest first, as a floor under the smaller things on it leaves them nothing to cut.
        var over = faces
            .Where(face => face.Box.Overlaps(area) && counts?.Invoke(face.Owner) != false)
            .OrderByDescending(face => face.Box.Size.X * face.Box.Size.Y)
            .ToList();
        Vector2[] rim = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        if (!rim.Append((area.Min + area.Max) / 2).All(point => over.Any(face => Inside(face.Corners, point))))
        {
            return false;
        }

        List<Vector2[]> open = [rim];
        foreach (var (face, box, _) in over)
        {
            open = [.. open.SelectMany(piece => Box(piece).Overlaps(box) ? Beyond(piece, face) : [piece])];
            if (open.Count == 0 || open.Count > MostPieces)
            {
                break;
            }
        }

        return open.Count == 0;
    }

    /// <summary>Kept out of <see cref="Remeasure"/>, where a test that captures the owner would cost an allocation at every call.</summary>
    private void Forget(int owner) => faces.RemoveAll(face => face.Owner == owner);

    /// <summary>Takes the faces of the mesh that a thing wears now, as it lies now.</summary>
    private void Measure(int owner)
    {
        owners[owner] = owners[owner] with { Mesh = owners[owner].Renderer.Mesh };
        var (renderer, mesh, _) = owners[owner];
        var thing = renderer.Node;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var first = faces.Count;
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
                faces.Add((anticlockwise, Box(anticlockwise), owner));
            }
        }

        var mine = faces.Skip(first).Select(face => face.Box).ToList();
        owners[owner] = owners[owner] with
        {
            Box = mine.Count == 0 ? default : new(mine.Select(box => box.Min).Aggregate(Vector2.Min), mine.Select(box => box.Max).Aggregate(Vector2.Max)),
        };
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
}
