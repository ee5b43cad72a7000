namespace Velvora.Engine.Graphics;

/// <summary>
/// The drawables that may show otherwise than when the reader last looked: those that came or went, whose node or a node above
/// it moved, turned, was scaled or moved to another parent, and the mesh renderers whose mesh, tint or kind changed. A renderer
/// keeps what it made of the many still things from frame to frame and looks again only at those noted here, rather than at
/// every drawable in every frame. One reader is followed at a time, and nothing is noted until one reads, so a game without a
/// window keeps no notes.
/// </summary>
public sealed class DrawableChanges
{
    /// <summary>Past this many notes between reads the reader looks at everything anyway, so more would only hold memory.</summary>
    private const int MostNoted = 4096;

    private List<Drawable> noted = [];
    private List<Drawable> handed = [];
    private object? reader;
    private bool isOverfull;

    public static DrawableChanges Current => Runtime.Slot<DrawableChanges>();

    /// <summary>
    /// Hands this reader the drawables noted since its last read, some perhaps more than once or gone again, and starts noting
    /// anew. False when it must look at every drawable instead: at its first read, after another reader's, or after more
    /// changes than are noted. What it hands is valid until the next read.
    /// </summary>
    public bool TryRead(object reader, out ReadOnlySpan<Drawable> changed)
    {
        var isFollowed = this.reader == reader && !isOverfull;
        (this.reader, isOverfull) = (reader, false);
        (noted, handed) = (handed, noted);
        noted.Clear();
        if (!isFollowed)
        {
            handed.Clear();
        }

        changed = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(handed);
        return isFollowed;
    }

    internal void Note(Drawable drawable)
    {
        if (reader is null || isOverfull)
        {
            return;
        }

        if (noted.Count == MostNoted)
        {
            isOverfull = true;
            noted.Clear();
            return;
        }

        noted.Add(drawable);
    }
}
