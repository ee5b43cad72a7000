namespace Velvora.Game.Characters.Locomotion;

/// <summary>Walks a guest or a worker over the navigation surface, and turns it on the spot.</summary>
public sealed class AIMovement : Component
{
    private const float FacingDot = 0.9f;

    public float rotationSpeed = 50;

    /// <summary>The walking speed at which the animator's speed is 1.</summary>
    public float maxSpeed = 4;

    public required NavAgent Agent { get; init; }

    public required BaseMovementAnimator AnimatorHolder { get; init; }

    public Animator Animator => AnimatorHolder.Anim;

    /// <summary>True at the destination, or as near to it as the walker can get.</summary>
    public bool HasArrived => !Agent.PathPending && Agent.RemainingDistance <= Agent.StoppingDistance;

    public void Initialize(Hotel hotel) => AnimatorHolder.Initialize(hotel);

    public void SetDestination(Vector3 position)
    {
        Agent.UpdateRotation = true;
        Agent.SetDestination(position);
    }

    public void UpdateSpeed(float speed) => Agent.Speed = speed;

    public Suspension WaitStopped() => Wait.Until(() => HasArrived, this);

    /// <summary>Turns to face a direction. A new destination ends the turn.</summary>
    public async FrameTask Rotate(Vector3 direction)
    {
        Agent.UpdateRotation = false;
        var facing = direction.Flat().Normalized();
        while (facing != Vector3.Zero && Vector3.Dot(Node.Forward, facing) < FacingDot)
        {
            // By angle: blending two opposite directions would never leave their line.
            Node.Yaw += Rotations.Turn(Node.Yaw, Rotations.YawOf(facing)) * Math.Min(1, Time.Delta * rotationSpeed);
            await Wait.NextFrame(this);
            if (Agent.UpdateRotation)
            {
                return;
            }
        }

        Node.Forward = facing;
    }

    protected override void Update() => AnimatorHolder.Move(Agent.Velocity.Length() / maxSpeed);
}
