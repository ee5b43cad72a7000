namespace Velvora.Engine.Navigation;

/// <summary>Which cells of the floor a walker's middle can be in.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.25f;

    private const float HeadHeight = 1.6f;

    private readonly bool[] blocked;

    public WalkGrid(Bounds area)
    {
        Origin = new Vector2(area.Min.X, area.Min.Z);
        Width = (int)(area.Size.X / CellSize);
        Depth = (int)(area.Size.Z / CellSize);
        blocked = new bool[Width * Depth];
    }

    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public ReadOnlySpan<bool> Blocked => blocked;

    public Vector2 Corner(int x, int z) => Origin + (new Vector2(x, z) * CellSize);

    /// <summary>Whether a collider keeps walkers out of the cells that it stands on.</summary>
    public static bool Blocks(Collider collider) =>
        collider is { IsObstacle: true, LetsWalkersThrough: false, Shape.IsEmpty: false }
        && collider.Shape.SpansHeight(CharacterController.StepHeight, HeadHeight);

    /// <summary>Blocks the cells under the shapes of obstacles, each grown by the walker's radius.</summary>
    public void Fill(List<Prism> obstacles, float walkerRadius)
    {
        Array.Clear(blocked);
        foreach (var shape in obstacles)
        {
            Block(shape, walkerRadius);
        }
    }

    public bool IsFree(Vector2 point)
    {
        var cell = (point - Origin) / CellSize;
        return cell.X >= 0 && cell.Y >= 0 && cell.X < Width && cell.Y < Depth && !blocked[((int)cell.Y * Width) + (int)cell.X];
    }

    public bool IsClear(Vector2 from, Vector2 to)
    {
        var samples = 1 + (int)(Vector2.Distance(from, to) * 2 / CellSize);
        for (var i = 1; i < samples; i++)
        {
            var cell = (Vector2.Lerp(from, to, (float)i / samples) - Origin) / CellSize;
            if (blocked[((int)cell.Y * Width) + (int)cell.X])
            {
                return false;
            }
        }

        return true;
    }

    // Corners stay square for boxes along the axes, which keeps the floor in few, large rectangles.
    private void Block(in Prism shape, float margin)
    {
        var (min, max) = shape.Bounds;
        var first = ((new Vector2(min.X, min.Z) - new Vector2(margin) - Origin) / CellSize) - new Vector2(0.5f);
        var last = ((new Vector2(max.X, max.Z) + new Vector2(margin) - Origin) / CellSize) - new Vector2(0.5f);
        var isSquare = shape.Radius == 0 && Math.Abs(shape.Axis.X * shape.Axis.Y) < 0.01f;
        for (var z = Math.Max((int)MathF.Ceiling(first.Y), 0); z <= last.Y && z < Depth; z++)
        {
            for (var x = Math.Max((int)MathF.Ceiling(first.X), 0); x <= last.X && x < Width; x++)
            {
                blocked[(z * Width) + x] |= isSquare || shape.DistanceTo(Corner(x, z) + new Vector2(CellSize / 2), out _) < margin;
            }
        }
    }
}
