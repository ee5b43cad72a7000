namespace Velvora.Engine.Navigation;

/// <summary>A rectangle of walkable floor. Within it every straight line is free.</summary>
internal sealed class FloorPatch
{
    /// <summary>Keeps points off the very border, where rounding would put them into the next cell.</summary>
    public const float Inset = 0.02f;

    public Vector2 Min { get; set; }

    public Vector2 Max { get; set; }

    /// <summary>Patches of one island reach each other. Zero marks a pocket too small to stand in.</summary>
    public int Island { get; set; }

    public List<FloorPatch> Neighbours { get; } = [];

    // The state of the running search lives here, so that a search allocates nothing.
    public int SearchStamp { get; set; }

    public bool IsSettled { get; set; }

    public float Cost { get; set; }

    public Vector2 Entry { get; set; }

    public FloorPatch? CameFrom { get; set; }

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min + new Vector2(Inset), Max - new Vector2(Inset));

    /// <summary>The ends of the border shared with a neighbour, as seen when walking into it.</summary>
    public (Vector2 Left, Vector2 Right) DoorTo(FloorPatch next)
    {
        var (low, high) = (Vector2.Max(Min, next.Min), Vector2.Min(Max, next.Max));
        var runsAlongX = high.X - low.X > high.Y - low.Y;
        var inset = (runsAlongX ? Vector2.UnitX : Vector2.UnitY) * Inset;
        var lowIsLeft = runsAlongX ? next.Min.Y > Min.Y : next.Min.X < Min.X;
        return lowIsLeft ? (low + inset, high - inset) : (high - inset, low + inset);
    }
}
