namespace Velvora.Engine.Physics;

/// <summary>
/// An upright shape on a node. A solid one that stands still blocks the player and the walkers. A trigger reports overlaps, provided
/// that one of the two colliders belongs to something that moves. A collider scaled to zero is not there.
/// </summary>
public abstract class Collider : Component
{
    private int seenPlaceVersion;
    private bool isStale;

    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape, in the node's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A name by which rays can pick out colliders.</summary>
    public string? Layer { get; init; }

    /// <summary>True by itself under a character controller, a navigation agent or a thrown body.</summary>
    public bool Moves { get; set; }

    /// <summary>A solid one that stops the player but is left in the navigation surface, like a door that only guests open.</summary>
    public bool LetsWalkersThrough { get; init; }

    public Bounds Bounds => Measure().Bounds;

    /// <summary>The colliders that overlapped this one at the last fixed step.</summary>
    public IReadOnlyList<Collider> Touching => Contacts;

    internal List<Collider> Contacts { get; } = [];

    internal Prism Shape { get; private set; }

    internal CellRange Cells { get; set; } = CellRange.None;

    internal int QueryStamp { get; set; }

    internal bool IsListed { get; set; }

    internal bool IsObstacle => !IsTrigger && !Moves;

    /// <summary>Brings <see cref="Shape"/> up to date; true when it may have changed.</summary>
    internal bool RefreshShape()
    {
        var version = Node.PlaceVersion;
        if (version == seenPlaceVersion && !isStale)
        {
            return false;
        }

        (seenPlaceVersion, isStale) = (version, false);
        Shape = IsActiveAndEnabled ? Measure() : default;
        return true;
    }

    protected override void OnEnable()
    {
        Moves |= Node.FindAbove<IMover>() is not null;
        isStale = true;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => isStale = true;

    private protected abstract Prism Measure();
}
