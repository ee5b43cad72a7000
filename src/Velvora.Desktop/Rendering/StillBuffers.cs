using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Where all still chunks keep their triangles, each chunk in a room of its own, so that the stretches of every chunk in view
/// are drawn together, in one call for each pass (<see cref="StillBatch"/>). Software GL spends much of a draw call's cost on
/// the main thread however few triangles it draws, and a busy hotel shows a hundred chunks.
/// </summary>
internal sealed class StillBuffers(GL gl)
{
    /// <summary>
    /// The corners and indices of one page: more than the largest hotel keeps merged, with the rooms' spare, so that one page
    /// holds all and the chunks' order on screen costs no more calls. The memory is taken only where it is written.
    /// </summary>
    private const int PageCorners = 1 << 20;

    private const int PageIndices = 4 << 20;

    private readonly List<StillPage> pages = [];

    /// <summary>Counts the writes into rooms, so that a pass can tell that what it sent before still holds.</summary>
    public int Version { get; private set; }

    /// <summary>An empty room, which takes its place when it is first filled.</summary>
    public StillRoom Room() => new(gl, this);

    /// <summary>Where there are this many corners and indices free together, in the first page that has them.</summary>
    public (StillPage Page, int FirstCorner, int FirstIndex) Take(int corners, int indices)
    {
        foreach (var page in pages)
        {
            if (page.TryTake(corners, indices) is var (firstCorner, firstIndex))
            {
                return (page, firstCorner, firstIndex);
            }
        }

        // A chunk larger than a page gets one of its own.
        var added = new StillPage(gl, Math.Max(PageCorners, corners), Math.Max(PageIndices, indices));
        pages.Add(added);
        var (addedCorner, addedIndex) = added.TryTake(corners, indices)!.Value;
        return (added, addedCorner, addedIndex);
    }

    public void NoteWrite() => Version++;
}
