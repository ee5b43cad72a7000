/*
 * Builds the wall along one edge of an area as separate pieces, with gaps at the doorways and
 * posts where a piece meets a gap. Along places a node at the edge's start with X running along
 * the edge, then sweeps through the doorways in order, while Piece and Post add what stands
 * between and beside them. The meshes are kept in static caches shared between calls, so a mesh
 * must not be changed once built.
 */
using System.Collections.Concurrent;

namespace Velvora.Content.Hotels.Building;

/// <summary>Low, capped, solid walls along the inside of an area's edges, opened wherever a doorway lies on them.</summary>
public static class Walls
{
    public const float Height = 1;
    public const float Thickness = 0.2f;
    public const float SkirtingHeight = 0.16f;
    public const float CapHeight = 0.1f;

    /// <summary>Upright faces catch little of the high sun, and pale walls would look grey without some light of their own.</summary>
    public const float FaceGlow = 0.4f;

    private const float Overhang = 0.03f;

    /// <summary>A doorway is on a wall when it is this near its line, and less wall than this is left out.</summary>
    private const float Tolerance = 0.1f;

    /// <summary>
    /// A key must hold every value its factory reads, or walls that differ would share a mesh: a
    /// further colour used in PieceMesh belongs in this key too. When threads race, GetOrAdd may
    /// run a factory twice and keep one result, so a factory should do nothing but build.
    /// </summary>
    private static readonly ConcurrentDictionary<(float, Color, Color, Color, string?), Mesh> Pieces = new();
    private static readonly ConcurrentDictionary<(float, Mesh), Mesh> Stretched = new();
    private static readonly ConcurrentDictionary<Color, Mesh> Posts = new();

    /// <summary>Builds along an edge of <see cref="FloorArea.Edges"/>, given from the parent; the doorways are in the world.</summary>
    public static void Along(Node parent, (Vector3 From, Vector3 To) edge, Scenery scenery, IEnumerable<Doorway> doorways)
    {
        var run = edge.To - edge.From;
        var wall = parent.Child("Wall", edge.From, float.RadiansToDegrees(MathF.Atan2(-run.Z, run.X)));
        var length = run.Length();
        // The doorways may include those of other walls, so only the ones near this line and
        // strictly between its ends are kept. They must be in order, since the sweep below only
        // moves forward.
        var openings = doorways
            .Select(door => (Middle: wall.ToLocal(FloorArea.Lift(door.At)), door.Width))
            .Where(door => Math.Abs(door.Middle.Z) < Tolerance && door.Middle.X > 0 && door.Middle.X < length)
            .OrderBy(door => door.Middle.X);

        // With a length of 6 and a doorway 1 wide at X 2, pieces run from 0 to 1.5 and from 2.5 to
        // 6, with posts at 1.4 and 2.6.
        var start = 0f;
        foreach (var (middle, width) in openings)
        {
            var (left, right) = (middle.X - width / 2, middle.X + width / 2);
            // Without a piece there is no wall end to finish. That happens when the doorway begins
            // at the corner, or overlaps the one before, which makes the length negative.
            if (Piece(wall, start, left, scenery))
            {
                Post(wall, left - Thickness / 2, scenery);
            }

            if (right > start && right < length - Tolerance)
            {
                Post(wall, right + Thickness / 2, scenery);
            }

            // Max keeps a narrow doorway inside a wider one from moving the start back and walling
            // up part of the wider gap.
            start = Math.Max(start, right);
        }

        Piece(wall, start, length, scenery);
    }

    private static bool Piece(Node wall, float from, float to, Scenery scenery)
    {
        // Rounding lets pieces of nearly the same length share one cached mesh.
        var length = MathF.Round(to - from, 2);
        if (length < Tolerance)
        {
            return false;
        }

        var piece = wall.Prop("Piece", PieceMesh(length, scenery), new Vector3((from + to) / 2, 0, Thickness / 2));
        Scenery.Block(piece, FloorArea.Around(Vector3.Zero, new Vector2(length, Thickness)));
        return true;
    }

    private static Mesh PieceMesh(float length, Scenery scenery)
    {
        if (scenery.Theme.Wall is { } prop)
        {
            // The theme's mesh is stretched along X alone, so it has to be 1 long for the piece to
            // come out at its length.
            var unit = scenery.MeshOf(prop);
            return Stretched.GetOrAdd((length, unit), _ => new MeshBuilder().Scaled(new Vector3(length, 1, 1), m => m.Add(unit)).Build());
        }

        var (palette, pattern) = (scenery.Palette, scenery.Theme.WallPattern);
        return Pieces.GetOrAdd((length, palette.Wall, palette.Trim, palette.Wood, pattern), _ => new MeshBuilder()
            .Glowing(faces => faces.MirrorZ(face => Pattern(face, pattern, length, palette)), FaceGlow)
            .Glowing(face => face.Block(Vector3.Zero, new(length - 0.01f, Height - CapHeight, Thickness), palette.Wall, 0), FaceGlow)
            .Block(Vector3.Zero, new(length + 2 * Overhang, SkirtingHeight, Thickness + 2 * Overhang), palette.Trim.Darker(0.1f), 0)
            .Block(new(0, Height - CapHeight, 0), new(length + 2 * Overhang, CapHeight, Thickness + 2 * Overhang), palette.Trim, 0.02f)
            .Build());
    }

    private static void Pattern(MeshBuilder mesh, string? pattern, float length, Palette palette)
    {
        const float Lift = 0.002f;
        if (pattern != null)
        {
            var size = new Vector2(length, Height - SkirtingHeight - CapHeight);
            mesh.Turned(new(0, SkirtingHeight + size.Y / 2, -Thickness / 2 - Lift), new(-90, 0, 0), face =>
                SurfacePatterns.Find(pattern)(face, size, palette.Wall, palette.Wood));
        }
    }

    /// <summary>
    /// The built-in post is 0.3 wide and its middle is 0.1 outside the gap, so it reaches 0.05 into
    /// the gap.
    /// </summary>
    private static void Post(Node wall, float x, Scenery scenery)
    {
        var trimColor = scenery.Palette.Trim;
        var mesh = scenery.Theme.DoorPost is { } prop ? scenery.MeshOf(prop) : Posts.GetOrAdd(trimColor, trim => new MeshBuilder()
            .Block(Vector3.Zero, new(0.3f, Height + 0.06f, 0.34f), trim)
            .Block(new(0, Height + 0.04f, 0), new(0.38f, 0.1f, 0.42f), trim.Lighter(0.2f))
            .Build());
        wall.Prop("Post", mesh, new Vector3(x, 0, Thickness / 2));
    }
}
