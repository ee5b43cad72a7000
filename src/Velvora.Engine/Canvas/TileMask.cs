using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>Square tiles over a picture, of which some are marked, read back as rectangles of whole tiles in pixels.</summary>
internal sealed class TileMask(int tile)
{
    private bool[] marked = [];
    private SKSizeI size;
    private int columns;
    private int rows;

    public int Marked { get; private set; }

    public int Tiles => columns * rows;

    /// <summary>Unmarks all, over a picture of this size.</summary>
    public void Clear(SKSizeI pixels)
    {
        size = pixels;
        (columns, rows) = ((pixels.Width + tile - 1) / tile, (pixels.Height + tile - 1) / tile);
        if (marked.Length < Tiles)
        {
            marked = new bool[Tiles];
        }

        Array.Clear(marked, 0, Tiles);
        Marked = 0;
    }

    /// <summary>Marks every tile that the area touches.</summary>
    public void Mark(SKRectI area)
    {
        var (left, top) = (Math.Max(area.Left, 0), Math.Max(area.Top, 0));
        var (right, bottom) = (Math.Min(area.Right, size.Width), Math.Min(area.Bottom, size.Height));
        if (left >= right || top >= bottom)
        {
            return;
        }

        for (int row = top / tile; row <= (bottom - 1) / tile; row++)
        {
            for (int column = left / tile; column <= (right - 1) / tile; column++)
            {
                ref var tileMarked = ref marked[(row * columns) + column];
                Marked += tileMarked ? 0 : 1;
                tileMarked = true;
            }
        }
    }

    /// <summary>
    /// Fills <paramref name="areas"/> with rectangles that do not overlap and cover the marked tiles alone: the runs of each row,
    /// each joined to the same run in the row above.
    /// </summary>
    public void Cover(List<SKRectI> areas)
    {
        areas.Clear();
        int aboveFrom = 0;
        for (int row = 0; row < rows; row++)
        {
            int rowFrom = areas.Count;
            for (int column = 0; column < columns; column++)
            {
                if (!marked[(row * columns) + column])
                {
                    continue;
                }

                int start = column;
                while (column + 1 < columns && marked[(row * columns) + column + 1])
                {
                    column++;
                }

                var run = new SKRectI(start * tile, row * tile, Math.Min((column + 1) * tile, size.Width), Math.Min((row + 1) * tile, size.Height));
                int above = FindRun(areas, aboveFrom, rowFrom, run);
                if (above >= 0)
                {
                    // The grown rectangle now ends in this row, so it moves to this row's part of the list.
                    var grown = areas[above] with { Bottom = run.Bottom };
                    areas.RemoveAt(above);
                    areas.Add(grown);
                    rowFrom--;
                }
                else
                {
                    areas.Add(run);
                }
            }

            aboveFrom = rowFrom;
        }
    }

    /// <summary>Joins rectangles until at most <paramref name="most"/> are left, each time the two whose join adds least. They may then overlap.</summary>
    public static void Join(List<SKRectI> areas, int most)
    {
        while (areas.Count > most)
        {
            var (best, other, least) = (0, 1, long.MaxValue);
            for (int i = 0; i < areas.Count; i++)
            {
                for (int j = i + 1; j < areas.Count; j++)
                {
                    long added = Area(SKRectI.Union(areas[i], areas[j])) - Area(areas[i]) - Area(areas[j]);
                    if (added < least)
                    {
                        (best, other, least) = (i, j, added);
                    }
                }
            }

            areas[best] = SKRectI.Union(areas[best], areas[other]);
            areas.RemoveAt(other);
        }
    }

    private static long Area(SKRectI area) => (long)area.Width * area.Height;

    private static int FindRun(List<SKRectI> areas, int from, int to, SKRectI run)
    {
        for (int i = from; i < to; i++)
        {
            if (areas[i].Left == run.Left && areas[i].Right == run.Right)
            {
                return i;
            }
        }

        return -1;
    }
}
