namespace Velvora.Desktop.Rendering;

/// <summary>The free parts of a buffer of a fixed length, handed out first fit and joined again with their neighbours as they come back.</summary>
internal sealed class FreeStretches
{
    /// <summary>In order, none touching another.</summary>
    private readonly List<(int Start, int Length)> free;

    public FreeStretches(int length) => free = [(0, length)];

    /// <summary>Where a stretch of this length now starts, or -1 if no free part is long enough.</summary>
    public int Take(int length)
    {
        for (var i = 0; i < free.Count; i++)
        {
            var (start, room) = free[i];
            if (room >= length)
            {
                if (room == length)
                {
                    free.RemoveAt(i);
                }
                else
                {
                    free[i] = (start + length, room - length);
                }

                return start;
            }
        }

        return -1;
    }

    public void Give(int start, int length)
    {
        if (length == 0)
        {
            return;
        }

        var at = 0;
        while (at < free.Count && free[at].Start < start)
        {
            at++;
        }

        var (joined, joinedLength) = (start, length);
        if (at < free.Count && free[at].Start == start + length)
        {
            joinedLength += free[at].Length;
            free.RemoveAt(at);
        }

        if (at > 0 && free[at - 1].Start + free[at - 1].Length == start)
        {
            (joined, joinedLength) = (free[at - 1].Start, joinedLength + free[at - 1].Length);
            free[--at] = (joined, joinedLength);
            return;
        }

        free.Insert(at, (joined, joinedLength));
    }
}
