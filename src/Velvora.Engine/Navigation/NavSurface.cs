namespace Velvora.Engine.Navigation;

/// <summary>
/// The walkable floor of a scene: its area, at height 0, less the obstacles. The one enabled last is current. A rebuild in play
/// takes the obstacles' shapes when it is asked for, builds the floor on another thread while the frame goes on, and puts it in
/// use in the next frame, waiting for it there if need be: the floor then changes in the same frame wherever the work ran.
/// </summary>
public sealed class NavSurface : Component
{
    private const float SettleSeconds = 0.25f;

    private readonly List<Prism> obstacles = [];
    private Floor floor = null!;

    /// <summary>The floor that is not in use, and that the next rebuild fills.</summary>
    private Floor spare = null!;

    private Task? building;
    private int builtObstacles = -1;
    private int seenObstacles;
    private float settledFor;

    public static NavSurface? Current => Runtime.Slot<Holder>().Surface;

    /// <summary>The part of the world that can be walked on at all; its height does not matter.</summary>
    public required Bounds Area { get; init; }

    public float WalkerRadius { get; init; } = 0.35f;

    /// <summary>Grows with every rebuild; zero before the first.</summary>
    public int Version { get; private set; }

    /// <summary>Rebuilds the floor from the obstacles that are active now; it is in use from the next frame.</summary>
    public async FrameTask Rebuild()
    {
        BeginRebuild();
        await Wait.NextFrame(this);
        FinishRebuild();
    }

    /// <summary>Rebuilds the floor at once, on this thread.</summary>
    public void RebuildNow()
    {
        FinishRebuild();
        if (TakeObstacles())
        {
            spare.Build(obstacles, WalkerRadius);
            PutSpareInUse();
        }
    }

    /// <summary>The nearest walkable point, when there is one within the distance. Heights are ignored.</summary>
    public bool TrySample(Vector3 position, float maxDistance, out Vector3 point)
    {
        point = NearestPoint(position);
        return Version > 0 && Vector3.Distance(point, position.Flat()) <= maxDistance;
    }

    public bool IsWalkable(Vector3 position) => floor.Grid.IsFree(OnFloor(position));

    public Vector3 NearestPoint(Vector3 position) =>
        InWorld(floor.Map.Nearest(OnFloor(position))?.Nearest(OnFloor(position)) ?? OnFloor(position));

    /// <summary>The reachable point nearest to a destination: where a walker from the start would arrive.</summary>
    public Vector3 NearestReachable(Vector3 start, Vector3 destination) =>
        floor.Map.Nearest(OnFloor(start)) is { } first
            ? InWorld(floor.Map.Nearest(OnFloor(destination), first.Island)!.Nearest(OnFloor(destination)))
            : destination.Flat();

    /// <summary>
    /// Fills the list with the corners of the way, from the walkable point nearest to the start to the reachable point nearest
    /// to the destination.
    /// </summary>
    public void FindPath(Vector3 start, Vector3 destination, List<Vector3> corners)
    {
        corners.Clear();
        var (from, to) = (OnFloor(start), OnFloor(destination));
        if (floor.Map.Nearest(from) is not { } first)
        {
            corners.Add(InWorld(to));
            return;
        }

        var last = floor.Map.Nearest(to, first.Island)!;
        foreach (var corner in floor.Finder.Find(first, first.Nearest(from), last, last.Nearest(to)))
        {
            corners.Add(InWorld(corner));
        }
    }

    internal Vector3 Confine(Vector3 position) => Vector3.Clamp(position, Area.Min, Area.Max) with { Y = position.Y };

    protected override void OnCreate() => (floor, spare) = (new Floor(Area), new Floor(Area));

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
        FinishRebuild();
        var version = PhysicsWorld.Current.ObstacleVersion;
        settledFor = version == seenObstacles ? settledFor + Time.Delta : 0;
        seenObstacles = version;
        if (Version > 0 && version != builtObstacles && settledFor >= SettleSeconds)
        {
            BeginRebuild();
        }
    }

    private void BeginRebuild()
    {
        FinishRebuild();
        if (TakeObstacles())
        {
            var (next, radius) = (spare, WalkerRadius);
            building = FloorBuilds.Start(() => next.Build(obstacles, radius));
        }
    }

    /// <summary>Puts the floor of a rebuild in use, once it is built. Nothing happens when none has begun.</summary>
    private void FinishRebuild()
    {
        if (building is { } task)
        {
            building = null;
            task.GetAwaiter().GetResult();
            PutSpareInUse();
        }
    }

    /// <summary>Lists the shapes of the obstacles as they are now. False when none has changed since the last build.</summary>
    private bool TakeObstacles()
    {
        var physics = PhysicsWorld.Current;
        physics.RefreshShapes();
        if (builtObstacles == physics.ObstacleVersion)
        {
            return false;
        }

        builtObstacles = physics.ObstacleVersion;
        obstacles.Clear();
        foreach (var collider in physics.Colliders)
        {
            if (WalkGrid.Blocks(collider))
            {
                obstacles.Add(collider.Shape);
            }
        }

        return true;
    }

    private void PutSpareInUse()
    {
        (floor, spare) = (spare, floor);
        Version++;
    }

    private static Vector2 OnFloor(Vector3 point) => new(point.X, point.Z);

    private static Vector3 InWorld(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>The slot of the current surface.</summary>
    private sealed class Holder
    {
        public NavSurface? Surface { get; set; }
    }
}
