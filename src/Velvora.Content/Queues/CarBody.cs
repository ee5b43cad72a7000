namespace Velvora.Content.Queues;

/// <summary>Steers a car's model the way that the car drives, through left and right bends alike.</summary>
internal sealed class CarBody : Component
{
    private const float SteeringRate = 9;
    private const float LeastStep = 0.001f;

    private Vector3 lastPosition;
    private float yaw;

    protected override void OnFirstFrame() => (lastPosition, yaw) = (Node.Position, Node.Yaw);

    protected override void Update()
    {
        var step = Node.Position - lastPosition;
        if (step.Length() > LeastStep)
        {
            lastPosition += step;
            yaw += Rotations.Turn(yaw, Rotations.YawOf(step)) * Math.Min(1, SteeringRate * Time.Delta);
            Node.Yaw = yaw;
        }
    }
}
