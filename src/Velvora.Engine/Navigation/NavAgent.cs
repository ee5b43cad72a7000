namespace Velvora.Engine.Navigation;

/// <summary>Walks its node over the current surface. It always arrives: at the destination, or as near as it can get.</summary>
public sealed class NavAgent : Component, IMover
{
    /// <summary>A walker that stops this near to the end is put exactly there.</summary>
    private const float SnapDistance = 0.15f;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private int surfaceVersion;
    private float pace;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 720;

    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Whether the node turns to where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the agent's next update has found the way.</summary>
    public bool PathPending { get; private set; }

    public bool IsWalking => PathPending || nextCorner < corners.Count;

    /// <summary>What is left of the way: zero on arrival, infinite while the way is not known.</summary>
    public float RemainingDistance { get; private set; }

    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        PathPending = true;
        RemainingDistance = float.PositiveInfinity;
    }

    /// <summary>Puts the node somewhere and drops its way.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = position;
        Stop();
    }

    public void Stop()
    {
        corners.Clear();
        (PathPending, RemainingDistance, Velocity, pace) = (false, 0, Vector3.Zero, 0);
    }

    protected override void Update()
    {
        if (!IsWalking)
        {
            return;
        }

        var surface = NavSurface.Current;
        if (PathPending || (surface is not null && surface.Version != surfaceVersion))
        {
            Plan(surface);
        }

        if (RemainingDistance > StoppingDistance)
        {
            Walk(Time.Delta);
        }

        if (RemainingDistance <= StoppingDistance || nextCorner == corners.Count)
        {
            Warp(RemainingDistance <= SnapDistance ? corners[^1] : Node.Position);
        }
    }

    private void Plan(NavSurface? surface)
    {
        var position = Node.Position.Flat();
        corners.Clear();
        surface?.FindPath(position, Destination, corners);
        if (corners.Count == 0)
        {
            corners.Add(Destination.Flat());
        }

        (PathPending, nextCorner, surfaceVersion, RemainingDistance) = (false, 0, surface?.Version ?? 0, 0);
        foreach (var corner in corners)
        {
            RemainingDistance += Vector3.Distance(position, corner);
            position = corner;
        }
    }

    private void Walk(float delta)
    {
        pace = VectorMath.MoveTowards(pace, Speed, Acceleration * delta);
        var start = Node.Position.Flat();
        var position = start;
        for (var stride = pace * delta; stride > 0 && nextCorner < corners.Count;)
        {
            var distance = Vector3.Distance(position, corners[nextCorner]);
            position = VectorMath.MoveTowards(position, corners[nextCorner], stride);
            RemainingDistance -= Math.Min(distance, stride);
            nextCorner += distance <= stride ? 1 : 0;
            stride -= distance;
        }

        Velocity = delta > 0 ? (position - start) / delta : Vector3.Zero;
        Node.Position = position;
        if (UpdateRotation && position != start)
        {
            var yaw = Node.Yaw;
            var turn = Rotations.Turn(yaw, Rotations.YawOf(Velocity));
            if (Math.Abs(turn) > 0.1f)
            {
                Node.Yaw = yaw + Math.Clamp(turn, -AngularSpeed * delta, AngularSpeed * delta);
            }
        }
    }
}
