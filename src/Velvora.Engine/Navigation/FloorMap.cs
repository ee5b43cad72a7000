/*
 * Covers the free cells of the grid with rectangles of at most 32 by 32 cells, links those that
 * share a stretch of edge and numbers the connected groups as islands. Rebuild does this in that
 * order and has to run after the grid is filled; Nearest then reads the outcome. Patch objects are
 * reused by the next rebuild, so a patch held from an earlier one takes on new contents.
 */
namespace Velvora.Engine.Navigation;

/// <summary>The walkable cells merged into rectangles: a search visits hundreds of these, not tens of thousands of cells.</summary>
internal sealed class FloorMap(WalkGrid grid)
{
    private const int LongestSide = 32;
    private const float SmallestIslandArea = 1.5f;

    /// <summary>
    /// -1 for a blocked cell, 0 for a free one not covered yet, otherwise the number n of the patch
    /// at patches[n - 1].
    /// </summary>
    private readonly int[] patchOfCell = new int[grid.Width * grid.Depth];
    /// <summary>
    /// Only the first count entries belong to the current build; the rest wait for reuse.
    /// </summary>
    private readonly List<FloorPatch> patches = [];
    private readonly List<FloorPatch> island = [];
    private int count;

    public void Rebuild()
    {
        const int Free = 0;
        count = 0;
        var blocked = grid.Blocked;
        for (var i = 0; i < patchOfCell.Length; i++)
        {
            patchOfCell[i] = blocked[i] ? -1 : Free;
        }

        for (var cell = 0; (cell = Array.IndexOf(patchOfCell, Free, cell)) >= 0;)
        {
            GrowPatch(cell % grid.Width, cell / grid.Width);
        }

        FindIslands();
    }

    /// <summary>The patch nearest to a point, on one island or on any.</summary>
    public FloorPatch? Nearest(Vector2 point, int onIsland = 0)
    {
        var cell = (point - grid.Origin) / WalkGrid.CellSize;
        // The range is tested before the casts, which would turn -0.5 into cell 0.
        if (cell.X >= 0 && cell.Y >= 0 && cell.X < grid.Width && cell.Y < grid.Depth
            && patchOfCell[((int)cell.Y * grid.Width) + (int)cell.X] is > 0 and var number && Suits(patches[number - 1], onIsland))
        {
            return patches[number - 1];
        }

        // A point off the grid, on a blocked cell or on an unsuitable island is compared with the
        // patches one by one.
        FloorPatch? nearest = null;
        var nearestDistance = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var distance = Vector2.DistanceSquared(patches[i].Nearest(point), point);
            if (distance < nearestDistance && Suits(patches[i], onIsland))
            {
                (nearest, nearestDistance) = (patches[i], distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Island 0 marks patches on islands that are too small, so asking for 0 means any island but
    /// those.
    /// </summary>
    private static bool Suits(FloorPatch patch, int onIsland) => onIsland == 0 ? patch.Island > 0 : patch.Island == onIsland;

    private void GrowPatch(int x, int z)
    {
        // Grows right as far as the cells are free, then adds rows while the whole width is free.
        // An open strip of 70 cells becomes patches 32, 32 and 6 wide.
        var widest = Math.Min(LongestSide, grid.Width - x);
        var width = Row(x, z, widest).IndexOfAnyExcept(0) is >= 0 and var taken ? taken : widest;
        var depth = 1;
        while (depth < LongestSide && z + depth < grid.Depth && !Row(x, z + depth, width).ContainsAnyExcept(0))
        {
            depth++;
        }

        if (count == patches.Count)
        {
            patches.Add(new FloorPatch());
        }

        var patch = patches[count++];
        (patch.Min, patch.Max, patch.Island) = (grid.Corner(x, z), grid.Corner(x + width, z + depth), -1);
        patch.Neighbours.Clear();
        for (var row = z; row < z + depth; row++)
        {
            // The count is already raised, so it is this patch's number, its index plus one.
            Row(x, row, width).Fill(count);
            // Cells not covered yet are passed over; the patch that takes them makes the link when
            // it grows.
            Link(patch, x - 1, row);
            Link(patch, x + width, row);
        }

        for (var column = x; column < x + width; column++)
        {
            Link(patch, column, z - 1);
            Link(patch, column, z + depth);
        }
    }

    private Span<int> Row(int x, int z, int length) => patchOfCell.AsSpan((z * grid.Width) + x, length);

    private void Link(FloorPatch patch, int x, int z)
    {
        if (x < 0 || z < 0 || x >= grid.Width || z >= grid.Depth || patchOfCell[(z * grid.Width) + x] is not (> 0 and var number))
        {
            return;
        }

        // The new patch is the last that a neighbour can have been linked to.
        var other = patches[number - 1];
        if (other.Neighbours.Count == 0 || other.Neighbours[^1] != patch)
        {
            patch.Neighbours.Add(other);
            other.Neighbours.Add(patch);
        }
    }

    private void FindIslands()
    {
        for (var first = 0; first < count; first++)
        {
            if (patches[first].Island >= 0)
            {
                continue;
            }

            island.Clear();
            island.Add(patches[first]);
            patches[first].Island = first + 1;
            var area = 0f;
            // The list grows while it is walked, which makes it the queue of a breadth-first
            // search.
            for (var i = 0; i < island.Count; i++)
            {
                var size = island[i].Max - island[i].Min;
                area += size.X * size.Y;
                foreach (var neighbour in island[i].Neighbours)
                {
                    if (neighbour.Island < 0)
                    {
                        neighbour.Island = first + 1;
                        island.Add(neighbour);
                    }
                }
            }

            if (area < SmallestIslandArea)
            {
                // Not back to -1, or the outer loop would start again from the island's other
                // patches.
                island.ForEach(static patch => patch.Island = 0);
            }
        }
    }
}
