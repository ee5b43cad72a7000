namespace Velvora.Game.Characters.Locomotion;

/// <summary>Moves a node along a list of points towards the lower indices, without the navigation surface.</summary>
public sealed class PointsFollower : Component
{
    private const float StoppingDistance = 0.25f;
    private const float MinAngle = 2;
    private const float OnPointDistance = 0.001f;
    private const int Idle = -1;

    private List<Node> pathPoint = [];
    private int targetIndex;
    private int nextIndex = Idle;
    private float speed;
    private float rotationSpeed;

    public event Action? OnPointReached;

    public void UpdatePath(List<Node> points, int targetPointIndex, float newSpeed, float newRotationSpeed)
    {
        (pathPoint, targetIndex, speed, rotationSpeed) = (points, targetPointIndex, newSpeed, newRotationSpeed);
        if (nextIndex == Idle)
        {
            var here = points.FindIndex(point => Vector3.Distance(point.Position, Node.Position) < OnPointDistance);

            // One that is sent to the point it stands on arrives there, instead of driving on past its place.
            nextIndex = here == targetIndex ? here : here > 0 ? here - 1 : points.Count - 1;
        }
    }

    protected override void Update()
    {
        if (nextIndex == Idle)
        {
            return;
        }

        var point = pathPoint[nextIndex].Position;
        Node.Position = VectorMath.MoveTowards(Node.Position, point, speed * Time.Delta);
        if (Vector3.Distance(Node.Position, point) <= StoppingDistance)
        {
            Node.Position = point;
            if (nextIndex <= targetIndex)
            {
                nextIndex = Idle;
                OnPointReached?.Invoke();
                return;
            }

            nextIndex--;
        }

        TurnTowards(pathPoint[nextIndex].Yaw);
    }

    // The short way round, to either side: headings wrap at 360, and a point may face left of the car as well as right.
    private void TurnTowards(float yaw)
    {
        var difference = Rotations.Turn(Node.Yaw, yaw);
        if (MathF.Abs(difference) > MinAngle)
        {
            var turned = Node.Yaw + (difference * MathF.Min(1, rotationSpeed * Time.Delta));
            Node.Yaw = MathF.Abs(Rotations.Turn(turned, yaw)) <= MinAngle ? yaw : turned;
        }
    }
}
