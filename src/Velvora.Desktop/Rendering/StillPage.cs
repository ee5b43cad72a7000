using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>One vertex and one index buffer of <see cref="StillBuffers"/>, and which of their parts are free.</summary>
internal sealed unsafe class StillPage
{
    private readonly FreeStretches freeCorners;
    private readonly FreeStretches freeIndices;

    public StillPage(GL gl, int corners, int indices)
    {
        (freeCorners, freeIndices) = (new FreeStretches(corners), new FreeStretches(indices));
        Layout = gl.GenVertexArray();
        (Vertices, Indices) = (gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(corners * (long)Vertex.Size), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices * (long)sizeof(int)), null, BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl);
    }

    public uint Layout { get; }

    public uint Vertices { get; }

    public uint Indices { get; }

    /// <summary>Where this many corners and indices are now taken, or null if either does not fit.</summary>
    public (int FirstCorner, int FirstIndex)? TryTake(int corners, int indices)
    {
        var firstCorner = freeCorners.Take(corners);
        if (firstCorner < 0)
        {
            return null;
        }

        var firstIndex = freeIndices.Take(indices);
        if (firstIndex < 0)
        {
            freeCorners.Give(firstCorner, corners);
            return null;
        }

        return (firstCorner, firstIndex);
    }

    public void Give((int First, int Count) corners, (int First, int Count) indices)
    {
        freeCorners.Give(corners.First, corners.Count);
        freeIndices.Give(indices.First, indices.Count);
    }
}
