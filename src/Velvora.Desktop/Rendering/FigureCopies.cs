using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Keeps, in one vertex buffer, a copy of the mesh of each figure drawn lately, every corner marked with the number of its copy.
/// The figures of a pass are then drawn in one call, each corner looking its joints up by that number, which spares software GL
/// a call of its own, and a send of joints ahead of it, for every figure.
/// </summary>
internal sealed unsafe class FigureCopies
{
    /// <summary>How long a copy that is no longer drawn keeps its room, so that a figure that steps out of view and back is not sent again.</summary>
    private const int FramesKept = 300;

    private const int SmallestRoom = 64;
    private const int FirstCapacity = 1 << 16;
    private const uint OwnerAttribute = VertexLayout.NextAttribute;

    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly uint layout;
    private readonly Dictionary<(JointedMeshRenderer Figure, Mesh Mesh), Copy> copies = [];
    private readonly List<(JointedMeshRenderer Figure, Mesh Mesh)> outdated = [];

    /// <summary>The first corners of freed rooms, by the power of two that is their size.</summary>
    private readonly Stack<int>[] freeRooms = [.. Enumerable.Range(0, 32).Select(_ => new Stack<int>())];
    private readonly Stack<int> freeNumbers = [];

    /// <summary>Filled with one copy's number, and sent a stretch at a time, so that placing a copy costs no fresh memory.</summary>
    private readonly float[] owners = new float[1024];
    private uint vertexBuffer;
    private uint ownerBuffer;
    private int capacity;
    private int filled;
    private int numbers;
    private int frame;

    public FigureCopies(GL gl, FrameStats stats)
    {
        this.gl = gl;
        this.stats = stats;
        layout = gl.GenVertexArray();
        (vertexBuffer, ownerBuffer) = Allocate(FirstCapacity);
        capacity = FirstCapacity;
        Bind();
    }

    /// <summary>The copy of a figure's mesh, placed and sent to the graphics card when it is first asked for.</summary>
    public Copy Place(JointedMeshRenderer figure, Mesh mesh)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, (figure, mesh), out var isPlaced);
        if (isPlaced)
        {
            copy = copy with { LastFrame = frame };
            return copy;
        }

        var size = Math.Max(SmallestRoom, (int)BitOperations.RoundUpToPowerOf2((uint)mesh.Vertices.Length));
        var sizeClass = BitOperations.Log2((uint)size);
        if (!freeRooms[sizeClass].TryPop(out var first))
        {
            first = filled;
            Grow(filled + size);
            filled += size;
        }

        var number = freeNumbers.TryPop(out var free) ? free : numbers++;
        copy = new Copy(number, first, sizeClass, frame);
        Send(mesh, copy);
        return copy;
    }

    /// <summary>Draws these indices, which count corners from the start of the buffer, in one call.</summary>
    public void Draw(uint indices, int count)
    {
        if (count == 0)
        {
            return;
        }

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        stats.Count(count / 3);
    }

    /// <summary>Frees the rooms of copies that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (key, copy) in copies)
        {
            if (frame - copy.LastFrame > FramesKept)
            {
                outdated.Add(key);
            }
        }

        foreach (var key in outdated)
        {
            var copy = copies[key];
            copies.Remove(key);
            freeRooms[copy.SizeClass].Push(copy.FirstVertex);
            freeNumbers.Push(copy.Number);
        }

        outdated.Clear();
    }

    private (uint Vertices, uint Owners) Allocate(int corners)
    {
        var (vertices, owned) = (gl.GenBuffer(), gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(corners * Vertex.Size), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, owned);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(corners * sizeof(float)), null, BufferUsageARB.StaticDraw);
        return (vertices, owned);
    }

    /// <summary>Makes room for this many corners, keeping the copies there.</summary>
    private void Grow(int corners)
    {
        if (corners <= capacity)
        {
            return;
        }

        var larger = capacity;
        while (larger < corners)
        {
            larger *= 2;
        }

        var (vertices, owned) = Allocate(larger);
        CopyBuffer(vertexBuffer, vertices, filled * Vertex.Size);
        CopyBuffer(ownerBuffer, owned, filled * sizeof(float));
        gl.DeleteBuffers([vertexBuffer, ownerBuffer]);
        (vertexBuffer, ownerBuffer, capacity) = (vertices, owned, larger);
        Bind();
    }

    private void CopyBuffer(uint from, uint to, int bytes)
    {
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, from);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, to);
        gl.CopyBufferSubData(CopyBufferSubDataTarget.CopyReadBuffer, CopyBufferSubDataTarget.CopyWriteBuffer, 0, 0, (nuint)bytes);
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        VertexLayout.Describe(gl);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, ownerBuffer);
        gl.VertexAttribPointer(OwnerAttribute, 1, VertexAttribPointerType.Float, false, sizeof(float), (void*)0);
        gl.EnableVertexAttribArray(OwnerAttribute);
    }

    private void Send(Mesh mesh, Copy copy)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, copy.FirstVertex * (nint)Vertex.Size, mesh.Vertices);
        Array.Fill(owners, copy.Number);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, ownerBuffer);
        for (var sent = 0; sent < mesh.Vertices.Length; sent += owners.Length)
        {
            var stretch = Math.Min(owners.Length, mesh.Vertices.Length - sent);
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, (copy.FirstVertex + sent) * (nint)sizeof(float), owners.AsSpan(0, stretch));
        }
    }

    /// <summary>Where a copy's corners start, its number, the power of two of its room, and when it was last drawn.</summary>
    public readonly record struct Copy(int Number, int FirstVertex, int SizeClass, int LastFrame);
}
