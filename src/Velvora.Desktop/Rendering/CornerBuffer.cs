using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>Corners of flat pieces laid over a frame buffer: one vertex array whose only attribute is a few floats a corner.</summary>
internal sealed unsafe class CornerBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint corners;

    public CornerBuffer(GL gl, int floatsOfCorner)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        corners = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.VertexAttribPointer(0, floatsOfCorner, VertexAttribPointerType.Float, false, (uint)(floatsOfCorner * sizeof(float)), (void*)0);
        gl.EnableVertexAttribArray(0);
    }

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Replaces the corners, and leaves the array bound.</summary>
    public void Upload(ReadOnlySpan<float> data, BufferUsageARB usage)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(corners);
        gl.DeleteVertexArray(layout);
    }
}
