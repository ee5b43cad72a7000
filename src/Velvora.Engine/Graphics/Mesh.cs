namespace Velvora.Engine.Graphics;

/// <summary>Coloured triangles that never change, so one mesh may be shared by any number of nodes and threads.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private Bounds[]? partBounds;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle, ordered so that (b - a) × (c - a) points out of its visible side.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A copy with fewer triangles and the same joints, which may be drawn in its place where it shows small.</summary>
    public Mesh? Simpler { get; internal init; }

    /// <summary>The box around each joint's part, by joint index and about that joint's own origin.</summary>
    public ReadOnlySpan<Bounds> PartBounds => partBounds ??= MeasureParts();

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
}
