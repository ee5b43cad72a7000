namespace Velvora.Engine.Physics;

/// <summary>An upright cylinder, standing on its node, that slides along obstacles and stays on the floor.</summary>
public sealed class CharacterController : Collider, IMover
{
    /// <summary>Anything lower is walked over.</summary>
    public const float StepHeight = 0.15f;

    /// <summary>A move that gets less far than this share has run head-on into something.</summary>
    private const float HeadOnShare = 0.25f;

    /// <summary>How far aside an opening may lie for the character to be eased into it.</summary>
    private const float EdgeReach = 0.6f;

    private const int MostCircles = 16;

    /// <summary>Pushing one circle out may push another in. Where a few rounds do not settle it, the ride does not fit.</summary>
    private const int FootprintRounds = 4;

    private Footprint? body;

    public float Radius { get; init; } = 0.35f;

    public float Height { get; init; } = 1.8f;

    /// <summary>The floor that the character's ride takes up, which keeps clear of obstacles as the character does; none on foot.</summary>
    public Footprint? Footprint { get; set; }

    /// <summary>What the last move achieved, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded => Node.Position.Y <= 0;

    public void Move(Vector3 displacement)
    {
        var start = Node.Position;
        var position = start;

        // Where the ride does not fit, the rider goes on as on foot, so that no ride can hold its rider in a tight place.
        body = Footprint;
        if (body is not null && !PushOut(ref position))
        {
            body = null;
        }

        position = start;

        // Steps of half the radius cannot pass through a wall.
        var steps = Math.Max(1, (int)MathF.Ceiling(displacement.Flat().Length() / (Radius / 2)));
        for (var i = 0; i < steps; i++)
        {
            var next = position + (displacement / steps);
            if (!PushOut(ref next))
            {
                break;
            }

            position = next;
        }

        var wanted = displacement.Flat();
        if (Vector3.Dot(position - start, wanted) < wanted.LengthSquared() * HeadOnShare)
        {
            position += StepRoundEdge(position, wanted);
        }

        if (NavSurface.Current is { } surface)
        {
            // Furniture can appear where the character stands.
            var free = position;
            position = surface.Confine(PushOut(ref free) ? free : surface.NearestPoint(start));
        }

        Node.Position = position with { Y = Math.Max(position.Y, 0) };
        Velocity = Time.Delta > 0 ? (Node.Position - start) / Time.Delta : Vector3.Zero;
    }

    /// <summary>Faces a way. A ride that swings into something shoves the character aside, where there is room for it.</summary>
    public void Turn(Vector3 forward)
    {
        var foot = Node.Position;
        Node.Forward = forward;
        body = Footprint;
        if (body is not null && PushOut(ref foot))
        {
            Node.Position = foot;
        }
    }

    private protected override Prism Measure() => Prism.Cylinder(Node.Position + new Vector3(0, Height / 2, 0), Radius, Height);

    /// <summary>The sideways step towards a free way ahead, if one is near: who just misses a doorway means to go through.</summary>
    private Vector3 StepRoundEdge(Vector3 position, Vector3 wanted)
    {
        var ahead = wanted.Normalized();
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        foreach (var share in (ReadOnlySpan<float>)[0.5f, -0.5f, 1, -1])
        {
            var aside = right * share * EdgeReach;
            if (IsFree(position + (aside / 2) - (ahead * Radius / 4)) && IsFree(position + aside + (ahead * Radius)))
            {
                return VectorMath.MoveTowards(Vector3.Zero, aside, Math.Min(wanted.Length(), Radius / 2));
            }
        }

        return Vector3.Zero;
    }

    private bool IsFree(Vector3 foot)
    {
        var pushed = foot;
        return PushOut(ref pushed) && Vector3.Distance(pushed, foot) < Radius / 10;
    }

    private bool PushOut(ref Vector3 foot) => body is { } print ? PushOut(ref foot, print)
        : PhysicsWorld.Current.PushOut(ref foot, Radius, StepHeight, Height);

    private bool PushOut(ref Vector3 foot, Footprint print)
    {
        Span<float> reaches = stackalloc float[MostCircles];
        var count = print.Circles(Radius, reaches);
        var (ahead, radius) = (Node.Forward.Flat().Normalized(), print.Radius(Radius));
        for (var round = 0; round < FootprintRounds; round++)
        {
            var (start, isClear) = (foot, true);
            for (var i = 0; i < count; i++)
            {
                var circle = foot + (ahead * reaches[i]);
                var pushed = circle;
                isClear &= PhysicsWorld.Current.PushOut(ref pushed, radius, StepHeight, Height);
                foot += pushed - circle;
            }

            if (foot == start)
            {
                return isClear;
            }
        }

        return false;
    }
}
