namespace Velvora.Engine.Physics;

/// <summary>An upright cylinder, standing on its node, that slides along obstacles and stays on the floor.</summary>
public sealed class CharacterController : Collider, IMover
{
    /// <summary>Anything lower is walked over.</summary>
    public const float StepHeight = 0.15f;

    public float Radius { get; init; } = 0.35f;

    public float Height { get; init; } = 1.8f;

    /// <summary>What the last move achieved, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded => Node.Position.Y <= 0;

    public void Move(Vector3 displacement)
    {
        var start = Node.Position;
        var position = start;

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

        if (NavSurface.Current is { } surface)
        {
            // Furniture can appear where the character stands.
            var free = position;
            position = surface.Confine(PushOut(ref free) ? free : surface.NearestPoint(start));
        }

        Node.Position = position with { Y = Math.Max(position.Y, 0) };
        Velocity = Time.Delta > 0 ? (Node.Position - start) / Time.Delta : Vector3.Zero;
    }

    private protected override Prism Measure() => Prism.Cylinder(Node.Position + new Vector3(0, Height / 2, 0), Radius, Height);

    private bool PushOut(ref Vector3 foot) => PhysicsWorld.Current.PushOut(ref foot, Radius, StepHeight, Height);
}
