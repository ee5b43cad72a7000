using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>A chunk's corners and indices in <see cref="StillBuffers"/>, which move to another part of them when it is merged anew.</summary>
internal sealed class StillRoom(GL gl, StillBuffers buffers) : IDisposable
{
    private int cornerRoom;
    private int indexRoom;

    /// <summary>The buffers that it lies in, or null while it holds nothing.</summary>
    public StillPage? Page { get; private set; }

    public int FirstCorner { get; private set; }

    public int FirstIndex { get; private set; }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Fills it anew, with room to spare for what <see cref="TryAppend"/> adds later. Its indices count from its first corner.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int spareVertices, int spareIndices)
    {
        Dispose();
        (cornerRoom, indexRoom) = (vertices.Length + spareVertices, indices.Length + spareIndices);
        (Page, FirstCorner, FirstIndex) = buffers.Take(cornerRoom, indexRoom);
        Write(vertices, indices);
    }

    /// <summary>Adds corners, and indices that count from the first corner, behind those there. False, with nothing added, when they do not fit.</summary>
    public bool TryAppend(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (VertexCount + vertices.Length > cornerRoom || IndexCount + indices.Length > indexRoom)
        {
            return false;
        }

        Write(vertices, indices);
        return true;
    }

    /// <summary>Gives its part of the buffers back.</summary>
    public void Dispose()
    {
        Page?.Give((FirstCorner, cornerRoom), (FirstIndex, indexRoom));
        (Page, VertexCount, IndexCount, cornerRoom, indexRoom) = (null, 0, 0, 0, 0);
    }

    // A purchase joins its chunk in the middle of play, long before the runtime would come to optimise this loop by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Write(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Page!.Vertices);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, (FirstCorner + VertexCount) * (nint)Vertex.Size, vertices);
        var into = Page.Indices.AsSpan(FirstIndex + IndexCount, indices.Length);
        for (var i = 0; i < into.Length; i++)
        {
            into[i] = FirstCorner + indices[i];
        }

        (VertexCount, IndexCount) = (VertexCount + vertices.Length, IndexCount + indices.Length);
        buffers.NoteWrite();
    }
}
