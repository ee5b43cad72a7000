namespace Velvora.Engine.Graphics;

/// <summary>Coloured triangles that never change, so one mesh may be shared by any number of nodes and threads.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private Bounds[]? partBounds;
    private (Vector4 Plane, byte Joint)[]? planes;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var bounds = Bounds.Empty;
        var isJointed = false;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
            isJointed |= vertex.Joint != 0;
        }

        Bounds = bounds;

        // A mesh of joints is a figure's, first drawn in the middle of play: what drawing it needs is measured here, once,
        // rather than by each renderer when the figure first comes into its view.
        if (isJointed)
        {
            partBounds = MeasureParts();
            planes = MeasurePlanes();
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle, ordered so that (b - a) × (c - a) points out of its visible side.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A copy with fewer triangles and the same joints, which may be drawn in its place where it shows small.</summary>
    public Mesh? Simpler { get; internal init; }

    /// <summary>
    /// A copy with fewer triangles still and the same joints, which casts the live shadow in its place: a soft shadow shows no
    /// side of a round part, nor the small parts that lie within a larger one's outline, so these may be left out of it.
    /// </summary>
    public Mesh? Caster { get; internal init; }

    /// <summary>The box around each joint's part, by joint index and about that joint's own origin.</summary>
    public ReadOnlySpan<Bounds> PartBounds => partBounds ??= MeasureParts();

    /// <summary>
    /// The plane of each triangle (outward, through its corners) in the space of the joint that it rides on, and that joint:
    /// NaN for one without area or across joints, which bends with the pose.
    /// </summary>
    public ReadOnlySpan<(Vector4 Plane, byte Joint)> TrianglePlanes => planes ??= MeasurePlanes();

    /// <summary>A mesh of corners given three to a triangle, ordered as <see cref="Indices"/> are.</summary>
    public static Mesh Of(ReadOnlySpan<Vertex> corners)
    {
        var order = new int[corners.Length];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        return new Mesh(corners.ToArray(), order);
    }

    private Bounds[] MeasureParts()
    {
        var parts = new Bounds[JointedMeshRenderer.MaxJoints];
        Array.Fill(parts, Bounds.Empty);
        foreach (var vertex in vertices)
        {
            parts[vertex.Joint] = parts[vertex.Joint].Including(vertex.Position);
        }

        return parts;
    }

    private (Vector4 Plane, byte Joint)[] MeasurePlanes()
    {
        var triangles = new (Vector4 Plane, byte Joint)[TriangleCount];
        for (var t = 0; t < triangles.Length; t++)
        {
            var (a, b, c) = (vertices[indices[3 * t]], vertices[indices[(3 * t) + 1]], vertices[indices[(3 * t) + 2]]);
            var outward = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            triangles[t] = a.Joint == b.Joint && a.Joint == c.Joint && outward != Vector3.Zero
                ? (new Vector4(outward, -Vector3.Dot(outward, a.Position)), a.Joint)
                : (new Vector4(float.NaN), a.Joint);
        }

        return triangles;
    }
}
