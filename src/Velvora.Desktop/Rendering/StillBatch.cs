using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// The stretches of still rooms that a pass draws, gathered in their order into one list of indices and drawn in one call:
/// software GL shades and sorts the corners of a draw, or of each part of a multiple one, apart. A pass that draws the same
/// stretches of unchanged rooms as the last one of its kind draws the list that it sent then.
/// </summary>
internal sealed unsafe class StillBatch(GL gl, FrameStats stats)
{
    private readonly uint indexBuffer = gl.GenBuffer();
    private readonly List<(StillPage Page, int Start, int Length)> stretches = [];
    private readonly List<(StillPage Page, int Start, int Length)> sent = [];
    private int sentVersion = -1;
    private int[] gathered = [];

    /// <summary>Adds a stretch of a room's indices to draw, after those added before.</summary>
    public void Add(StillRoom room, Range stretch)
    {
        var (start, length) = stretch.GetOffsetAndLength(room.IndexCount);
        if (length == 0)
        {
            return;
        }

        start += room.FirstIndex;
        if (stretches is [.., var last] && last.Page == room.Page && last.Start + last.Length == start)
        {
            stretches[^1] = last with { Length = last.Length + length };
        }
        else
        {
            stretches.Add((room.Page!, start, length));
        }
    }

    /// <summary>
    /// Draws what was added since the last call: in one call, or one for each page in turn where they take turns. The version
    /// is that of the rooms' buffers, by which a list sent before is known to hold.
    /// </summary>
    public void Draw(int version)
    {
        var all = CollectionsMarshal.AsSpan(stretches);
        for (var from = 0; from < all.Length;)
        {
            var to = from + 1;
            while (to < all.Length && all[to].Page == all[from].Page)
            {
                to++;
            }

            Draw(all[from..to], version, isAll: to - from == all.Length);
            from = to;
        }

        stretches.Clear();
    }

    private void Draw(ReadOnlySpan<(StillPage Page, int Start, int Length)> run, int version, bool isAll)
    {
        var page = run[0].Page;
        gl.BindVertexArray(page.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var count = 0;
        foreach (var (_, _, length) in run)
        {
            count += length;
        }

        if (!isAll || sentVersion != version || !run.SequenceEqual(CollectionsMarshal.AsSpan(sent)))
        {
            Send(page, run, count);
            sent.Clear();
            if (isAll)
            {
                sent.AddRange(run);
            }

            sentVersion = isAll ? version : -1;
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        stats.Count(count / 3);
    }

    private void Send(StillPage page, ReadOnlySpan<(StillPage Page, int Start, int Length)> run, int count)
    {
        if (gathered.Length < count)
        {
            gathered = GC.AllocateUninitializedArray<int>((int)BitOperations.RoundUpToPowerOf2((uint)count));
        }

        var at = 0;
        foreach (var (_, start, length) in run)
        {
            page.Indices.AsSpan(start, length).CopyTo(gathered.AsSpan(at));
            at += length;
        }

        gl.BufferData(BufferTargetARB.ElementArrayBuffer, gathered.AsSpan(0, count), BufferUsageARB.StreamDraw);
    }
}
