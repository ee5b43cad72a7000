namespace Velvora.Engine.Cameras;

/// <summary>A way of framing a target. Activating its node takes the view over, with a blend; deactivating gives it back.</summary>
public sealed class VirtualCamera : Component
{
    private Node? followed;
    private Vector3 anchor;

    /// <summary>What it moves with; with none it stays where its node is.</summary>
    public Node? Follow { get; set; }

    /// <summary>What it turns to; with none it keeps its node's rotation.</summary>
    public Node? LookAt { get; set; }

    /// <summary>From the followed node to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; } = OffsetFor(pitch: 50, yaw: 0, distance: 23);

    /// <summary>From a target to the point that is kept in the middle of the view.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    /// <summary>When set, the camera keeps its node's rotation and stands this far back from the followed node.</summary>
    public float? CameraDistance { get; set; }

    /// <summary>The seconds in which it closes about two thirds of its lag behind the followed node.</summary>
    public float Damping { get; set; } = 0.1f;

    /// <summary>The seconds that the view takes to come to this camera, or to a new target of it.</summary>
    public float BlendSeconds { get; set; } = 0.7f;

    /// <summary>The highest has the view; among equals, the one activated last. Give the resting camera a low one.</summary>
    public int Priority { get; init; }

    /// <summary>The follow offset that looks down by <paramref name="pitch"/> along the heading <paramref name="yaw"/>.</summary>
    public static Vector3 OffsetFor(float pitch, float yaw, float distance) =>
        Vector3.Transform(new Vector3(0, 0, -distance), Rotations.Euler(pitch, yaw, 0));

    /// <summary>Catches up with its targets at once; when it has the view, the view cuts there too.</summary>
    public void ManualUpdate()
    {
        followed = null;
        Track(0);
        CameraDirector.Current.CutIfLive(this);
    }

    internal void Track(float seconds)
    {
        if (Follow is { IsDestroyed: false } target)
        {
            var catchUp = target == followed && Damping > 0 ? 1 - MathF.Exp(-seconds / Damping) : 1;
            anchor = Vector3.Lerp(anchor, target.Position, catchUp);
            followed = target;
            Node.Position = anchor + (CameraDistance is { } distance ? TrackedObjectOffset - Node.Forward * distance : FollowOffset);
        }

        if (CameraDistance is null && LookAt is { IsDestroyed: false } subject)
        {
            // Aiming at the lagging anchor keeps the horizon steady while the target runs about.
            Node.LookAt((subject == Follow ? anchor : subject.Position) + TrackedObjectOffset);
        }
    }

    protected override void OnEnable()
    {
        followed = null;
        CameraDirector.Current.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => CameraDirector.Current.VirtualCameras.Remove(this);
}
