using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// One vertex buffer of <see cref="StillBuffers"/> and the indices into it, kept here rather than on the graphics card since
/// each pass gathers the stretches it draws out of them; and which parts of both are free.
/// </summary>
internal sealed unsafe class StillPage
{
    private readonly FreeStretches freeCorners;
    private readonly FreeStretches freeIndices;

    public StillPage(GL gl, int corners, int indices)
    {
        (freeCorners, freeIndices) = (new FreeStretches(corners), new FreeStretches(indices));
        Layout = gl.GenVertexArray();
        Vertices = gl.GenBuffer();
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(corners * (long)Vertex.Size), null, BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl);

        // Only the parts that rooms fill are ever touched, and so only they take memory.
        Indices = GC.AllocateUninitializedArray<int>(indices);
    }

    public uint Layout { get; }

    public uint Vertices { get; }

    /// <summary>The rooms' indices, counting from the page's first corner.</summary>
    public int[] Indices { get; }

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
