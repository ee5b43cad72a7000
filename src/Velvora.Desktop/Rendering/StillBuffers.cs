using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// The vertex and index buffers that all still chunks keep their triangles in, each chunk in a room of its own, so that the
/// stretches of every chunk in view are drawn in one call. Software GL spends a good part of a draw call's cost on the main
/// thread however few triangles it draws, and a busy hotel shows a hundred chunks. A room's indices count its own corners
/// from nought, so a chunk is merged the same wherever its room lies.
/// </summary>
internal sealed unsafe class StillBuffers(GL gl, FrameStats stats)
{
    /// <summary>
    /// The corners and indices of one pair of buffers: more than the largest hotel keeps merged, with the rooms' spare, so that
    /// one pair holds all and the chunks' order on screen costs no more calls. The memory is taken only where it is written.
    /// </summary>
    private const int PageCorners = 1 << 20;

    private const int PageIndices = 4 << 20;

    private readonly List<StillPage> pages = [];

    /// <summary>The stretches to draw: their lengths, their offsets in bytes and the first corners of their rooms.</summary>
    private readonly List<uint> counts = [];
    private readonly List<nint> offsets = [];
    private readonly List<int> firstCorners = [];
    private StillPage? drawing;
    private int drawnIndices;

    /// <summary>An empty room, which takes its place in the buffers when it is first filled.</summary>
    public StillRoom Room() => new(gl, this);

    /// <summary>Where there are this many corners and indices free together, in the first pair of buffers that has them.</summary>
    public (StillPage Page, int FirstCorner, int FirstIndex) Take(int corners, int indices)
    {
        foreach (var page in pages)
        {
            if (page.TryTake(corners, indices) is { } found)
            {
                return (page, found.FirstCorner, found.FirstIndex);
            }
        }

        // A chunk larger than a page gets one of its own.
        var added = new StillPage(gl, Math.Max(PageCorners, corners), Math.Max(PageIndices, indices));
        pages.Add(added);
        var (firstCorner, firstIndex) = added.TryTake(corners, indices)!.Value;
        return (added, firstCorner, firstIndex);
    }

    /// <summary>Adds a stretch of a room's indices to draw, after those added before; joined to the last where it follows on.</summary>
    public void Add(StillRoom room, Range stretch)
    {
        var (start, length) = stretch.GetOffsetAndLength(room.IndexCount);
        if (length == 0)
        {
            return;
        }

        if (room.Page != drawing)
        {
            Draw();
            drawing = room.Page;
        }

        var offset = (nint)(room.FirstIndex + start) * sizeof(int);
        if (counts.Count > 0 && firstCorners[^1] == room.FirstCorner && offsets[^1] + (nint)(counts[^1] * sizeof(int)) == offset)
        {
            counts[^1] += (uint)length;
        }
        else
        {
            counts.Add((uint)length);
            offsets.Add(offset);
            firstCorners.Add(room.FirstCorner);
        }

        drawnIndices += length;
    }

    /// <summary>Draws the stretches added since the last call, in the order they came.</summary>
    public void Draw()
    {
        if (drawing is null || counts.Count == 0)
        {
            return;
        }

        gl.BindVertexArray(drawing.Layout);
        fixed (uint* count = CollectionsMarshal.AsSpan(counts))
        fixed (nint* offset = CollectionsMarshal.AsSpan(offsets))
        fixed (int* firstCorner = CollectionsMarshal.AsSpan(firstCorners))
        {
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)counts.Count, firstCorner);
        }

        stats.Count(drawnIndices / 3);
        counts.Clear();
        offsets.Clear();
        firstCorners.Clear();
        drawnIndices = 0;
    }
}
