using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>Triangles in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = VertexLayout.NextAttribute;
    private const uint InstanceAttributes = 6;

    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private uint instanceBuffer;
    private int indexCount;
    private int vertexRoom;
    private int indexRoom;

    public GpuMesh(GL gl, FrameStats stats)
    {
        this.gl = gl;
        this.stats = stats;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        VertexLayout.Describe(gl);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        (VertexCount, indexCount, vertexRoom, indexRoom) = (vertices.Length, indices.Length, vertices.Length, indices.Length);
    }

    public int VertexCount { get; private set; }

    public int IndexCount => indexCount;

    /// <summary>Uploads with room to spare in both buffers, for what <see cref="TryAppend"/> adds later.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int spareVertices, int spareIndices)
    {
        gl.BindVertexArray(layout);
        (vertexRoom, indexRoom) = (vertices.Length + spareVertices, indices.Length + spareIndices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexRoom * Vertex.Size), null, BufferUsageARB.StaticDraw);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, vertices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexRoom * sizeof(int)), null, BufferUsageARB.StaticDraw);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
        (VertexCount, indexCount) = (vertices.Length, indices.Length);
    }

    /// <summary>Adds corners, and indices that count from the first corner, behind those there. False, with nothing added, when they do not fit.</summary>
    public bool TryAppend(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (VertexCount + vertices.Length > vertexRoom || indexCount + indices.Length > indexRoom)
        {
            return false;
        }

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, VertexCount * (nint)Vertex.Size, vertices);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, indexCount * (nint)sizeof(int), indices);
        (VertexCount, indexCount) = (VertexCount + vertices.Length, indexCount + indices.Length);
        return true;
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
        stats.Count(indexCount / 3);
    }

    /// <summary>Draws a stretch of indices of another buffer, into this mesh's corners.</summary>
    public void Draw(uint otherIndices, (int Offset, int Length) stretch)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, otherIndices);
        gl.DrawElements(PrimitiveType.Triangles, (uint)stretch.Length, DrawElementsType.UnsignedInt, (void*)(stretch.Offset * sizeof(int)));
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        stats.Count(stretch.Length / 3);
    }

    /// <summary>Draws only some stretches of the indices, in one call.</summary>
    public void Draw(ReadOnlySpan<Range> stretches)
    {
        var counts = stackalloc uint[stretches.Length];
        var offsets = stackalloc void*[stretches.Length];
        var (drawn, total) = (0, 0);
        foreach (var stretch in stretches)
        {
            // An empty stretch is left out: software GL then skips the whole call.
            var (first, count) = stretch.GetOffsetAndLength(indexCount);
            if (count > 0)
            {
                counts[drawn] = (uint)count;
                offsets[drawn] = (void*)(first * sizeof(int));
                (drawn, total) = (drawn + 1, total + count);
            }
        }

        if (drawn == 0)
        {
            return;
        }

        gl.BindVertexArray(layout);
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)drawn);
        stats.Count(total / 3);
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindVertexArray(layout);
        if (instanceBuffer == 0)
        {
            AddInstanceBuffer();
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
        stats.Count(indexCount / 3 * instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer]);
    }

    // Four rows of the matrix, the tint, and one number.
    private void AddInstanceBuffer()
    {
        instanceBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            var attribute = FirstInstanceAttribute + i;
            var parts = i < InstanceAttributes - 1 ? 4 : 1;
            gl.VertexAttribPointer(attribute, parts, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance), (void*)(i * 16));
            gl.VertexAttribDivisor(attribute, 1);
            gl.EnableVertexAttribArray(attribute);
        }
    }
}
