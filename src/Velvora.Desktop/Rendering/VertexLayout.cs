using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>How a <see cref="Vertex"/> reaches the shaders: its parts at the attributes that every surface shader reads them from.</summary>
internal static unsafe class VertexLayout
{
    /// <summary>The first attribute past a vertex's own, free for what a layout adds to each corner or instance.</summary>
    public const uint NextAttribute = 4;

    /// <summary>Describes the vertices of the array buffer that is bound, to the vertex array that is bound, and turns them on.</summary>
    public static void Describe(GL gl)
    {
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Vertex.Size, (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, Vertex.Size, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, Vertex.Size, (void*)24);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.UnsignedByte, false, Vertex.Size, (void*)28);
        for (uint attribute = 0; attribute < NextAttribute; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
        }
    }
}
