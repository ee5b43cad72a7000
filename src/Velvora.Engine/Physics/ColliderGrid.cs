/*
 * Files colliders under the 3-unit floor squares their bounds cover, so a query visits only nearby
 * lists. Place refiles a collider from its current Shape and records the range in Cells; Near
 * walks the same lists. Squares 32 apart share a list, so Near yields candidates, not confirmed
 * overlaps.
 */
namespace Velvora.Engine.Physics;

/// <summary>Finds the colliders near a shape. The grid wraps around, so it needs no bounds; far neighbours only cost a test.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 3;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private int stamp;

    public void Place(Collider collider)
    {
        var before = collider.Cells;
        var after = RangeOf(collider.Shape);
        if (before == after)
        {
            return;
        }

        // Removal relies on the recorded range, since the shape has already changed. An empty
        // range runs no iterations.
        for (var z = before.MinZ; z <= before.MaxZ; z++)
        {
            for (var x = before.MinX; x <= before.MaxX; x++)
            {
                Cell(x, z).Remove(collider);
            }
        }

        for (var z = after.MinZ; z <= after.MaxZ; z++)
        {
            for (var x = after.MinX; x <= after.MaxX; x++)
            {
                Cell(x, z).Add(collider);
            }
        }

        collider.Cells = after;
    }

    /// <summary>Fills the list with every collider that may overlap the shape, each once.</summary>
    public void Near(in Prism shape, List<Collider> found)
    {
        found.Clear();
        stamp++;
        var range = RangeOf(shape);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                foreach (var collider in Cell(x, z))
                {
                    // A collider spanning several squares is met repeatedly; its stamp admits it
                    // once per query.
                    if (collider.QueryStamp != stamp)
                    {
                        collider.QueryStamp = stamp;
                        found.Add(collider);
                    }
                }
            }
        }
    }

    private static CellRange RangeOf(in Prism shape)
    {
        if (shape.IsEmpty)
        {
            return CellRange.None;
        }

        var (min, max) = shape.Bounds;
        var (x, z) = (CellOf(min.X), CellOf(min.Z));
        // Capped at 32 squares per axis, or wrapping would file a collider twice in one list: 0 to
        // 40 becomes 0 to 31.
        return new CellRange(x, z, Math.Min(CellOf(max.X), x + Side - 1), Math.Min(CellOf(max.Z), z + Side - 1));
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask also wraps negatives, -1 to 31, but needs Side to be a power of two.
    /// </summary>
    private List<Collider> Cell(int x, int z) => cells[((z & (Side - 1)) * Side) + (x & (Side - 1))] ??= [];
}
