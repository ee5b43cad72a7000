namespace Velvora.Engine.Navigation;

/// <summary>The walkable floor of a scene: its area, at height 0, less the obstacles. The one enabled last is current.</summary>
public sealed class NavSurface : Component
{
    private const float SettleSeconds = 0.25f;

    private WalkGrid grid = null!;
    private FloorMap map = null!;
    private PathFinder finder = null!;
    private int builtObstacles = -1;
    private int seenObstacles;
    private float settledFor;

    public static NavSurface? Current => Runtime.Slot<Holder>().Surface;

    /// <summary>The part of the world that can be walked on at all; its height does not matter.</summary>
    public required Bounds Area { get; init; }

    public float WalkerRadius { get; init; } = 0.35f;

    /// <summary>Grows with every rebuild; zero before the first.</summary>
    public int Version { get; private set; }

    /// <summary>Rebuilds the floor on the next frame from the obstacles that are then active.</summary>
    public async FrameTask Rebuild()
    {
        await Wait.NextFrame(this);
        RebuildNow();
    }

    public void RebuildNow()
    {
        var physics = PhysicsWorld.Current;
        physics.RefreshShapes();
        if (builtObstacles != physics.ObstacleVersion)
        {
            builtObstacles = physics.ObstacleVersion;
            grid.Fill(physics.Colliders, WalkerRadius);
            map.Rebuild();
            Version++;
        }
    }

    /// <summary>The nearest walkable point, when there is one within the distance. Heights are ignored.</summary>
    public bool TrySample(Vector3 position, float maxDistance, out Vector3 point)
    {
        point = NearestPoint(position);
        return Version > 0 && Vector3.Distance(point, position.Flat()) <= maxDistance;
    }

    public bool IsWalkable(Vector3 position) => grid.IsFree(OnFloor(position));

    public Vector3 NearestPoint(Vector3 position) =>
        InWorld(map.Nearest(OnFloor(position))?.Nearest(OnFloor(position)) ?? OnFloor(position));

    /// <summary>The reachable point nearest to a destination: where a walker from the start would arrive.</summary>
    public Vector3 NearestReachable(Vector3 start, Vector3 destination) =>
        map.Nearest(OnFloor(start)) is { } first
            ? InWorld(map.Nearest(OnFloor(destination), first.Island)!.Nearest(OnFloor(destination)))
            : destination.Flat();

    /// <summary>
    /// Fills the list with the corners of the way, from the walkable point nearest to the start to the reachable point nearest
    /// to the destination.
    /// </summary>
    public void FindPath(Vector3 start, Vector3 destination, List<Vector3> corners)
    {
        corners.Clear();
        var (from, to) = (OnFloor(start), OnFloor(destination));
        if (map.Nearest(from) is not { } first)
        {
            corners.Add(InWorld(to));
            return;
        }

        var last = map.Nearest(to, first.Island)!;
        foreach (var corner in finder.Find(first, first.Nearest(from), last, last.Nearest(to)))
        {
            corners.Add(InWorld(corner));
        }
    }

    internal Vector3 Confine(Vector3 position) => Vector3.Clamp(position, Area.Min, Area.Max) with { Y = position.Y };

    protected override void OnCreate()
    {
        grid = new WalkGrid(Area);
        map = new FloorMap(grid);
        finder = new PathFinder(grid);
    }

    protected override void OnEnable() => Runtime.Slot<Holder>().Surface = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Runtime.Slot<Holder>().Surface = null;
        }
    }

    // Bought furniture grows from nothing, so the rebuild that the purchase asks for sees too little of it. Follow up once all is still.
    protected override void Update()
    {
        var obstacles = PhysicsWorld.Current.ObstacleVersion;
        settledFor = obstacles == seenObstacles ? settledFor + Time.Delta : 0;
        seenObstacles = obstacles;
        if (Version > 0 && obstacles != builtObstacles && settledFor >= SettleSeconds)
        {
            RebuildNow();
        }
    }

    private static Vector2 OnFloor(Vector3 point) => new(point.X, point.Z);

    private static Vector3 InWorld(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>The slot of the current surface.</summary>
    private sealed class Holder
    {
        public NavSurface? Surface { get; set; }
    }
}
