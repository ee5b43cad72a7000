/*
 * Keeps a mesh's corners and indices in GL buffers tied together by one vertex array, which each
 * upload and draw binds first. Upload must come before a draw that is to show anything, since the
 * index count starts at zero. A mesh can be drawn whole, by a stretch of another index buffer over
 * its own corners, or many times over in one call from per-instance data. Each way adds its
 * triangles to the shared frame stats.
 */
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
    /// <summary>
    /// Zero until the first instanced draw, so a mesh never drawn that way makes no such buffer.
    /// </summary>
    private uint instanceBuffer;
    private int indexCount;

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
        // Needs no bind of its own: the vertex array remembers its index buffer.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexCount = indices.Length;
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
        // GL wants the offset in bytes: a stretch from index 300 starts at byte 1200.
        gl.DrawElements(PrimitiveType.Triangles, (uint)stretch.Length, DrawElementsType.UnsignedInt, (void*)(stretch.Offset * sizeof(int)));
        // The vertex array would otherwise keep the other buffer, and the next upload would
        // overwrite it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        stats.Count(stretch.Length / 3);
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
        // GL passes over a zero name, so an instance buffer never made does no harm.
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
            // Ties the attribute to the buffer bound now, in the vertex array the caller has
            // bound. The last one, a single float, starts at byte 80.
            gl.VertexAttribPointer(attribute, parts, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance), (void*)(i * 16));
            // Steps once for each instance, not each corner.
            gl.VertexAttribDivisor(attribute, 1);
            gl.EnableVertexAttribArray(attribute);
        }
    }
}
