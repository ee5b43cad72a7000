namespace Velvora.Engine.Graphics;

/// <summary>Coloured triangles that never change, so one mesh may be shared by any number of nodes and threads.</summary>
public sealed class Mesh
{
    public static readonly Mesh Empty = new([], []);

    private readonly Vertex[] vertices;
    private readonly int[] indices;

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
}
