namespace Velvora.Engine.Physics;

/// <summary>Lets its node fly, bounce and come to rest on the floor, outside every obstacle. It costs nothing while it rests.</summary>
public sealed class ThrownBody : Component, IMover
{
    private const float Gravity = 20;
    private const float Bounce = 0.3f;
    private const float SlowestBounce = 1.5f;
    private const float Reach = 0.3f;

    private Vector3 velocity;

    public ThrownBody() => Enabled = false;

    /// <summary>How high the node's origin lies above the floor at rest.</summary>
    public float RestHeight { get; init; } = 0.05f;

    public void Throw(Vector3 startVelocity)
    {
        velocity = startVelocity;
        Enabled = true;
    }

    /// <summary>Leaves the node where it is, for something else to move.</summary>
    public void Stop() => Enabled = false;

    protected override void Update()
    {
        var delta = Time.Delta;
        velocity.Y -= Gravity * delta;
        var position = Node.Position;
        var sideways = velocity.Flat() * delta;
        var steps = 1 + (int)(sideways.Length() / (Reach / 2));
        for (var i = 0; i < steps; i++)
        {
            // Low walls stop it at any height: what is thrown must stay where it can be picked up.
            position += sideways / steps;
            PhysicsWorld.Current.PushOut(ref position, Reach, CharacterController.StepHeight, 1);
        }

        position.Y += velocity.Y * delta;
        if (position.Y <= RestHeight && velocity.Y < 0)
        {
            position.Y = RestHeight;
            velocity *= new Vector3(Bounce, -Bounce, Bounce);
            Enabled = velocity.Y > SlowestBounce;
        }

        Node.Position = position;
    }
}
