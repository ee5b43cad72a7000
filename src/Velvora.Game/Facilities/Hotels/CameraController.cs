namespace Velvora.Game.Facilities.Hotels;

/// <summary>The hotel's camera rig: follows the player, and announces when the active camera has moved noticeably.</summary>
public sealed class CameraController : Component
{
    private const float PrecisionSquare = 0.25f;

    public required Camera camera;

    private Node? followTarget;
    private Vector3 cameraLastPosition;

    public static event Action<Camera> OnCameraPositionChanged
    {
        add => Runtime.Slot<Listeners>().Moved.Add(value);
        remove => Runtime.Slot<Listeners>().Moved.Remove(value);
    }

    public required VirtualCamera VirtualCamera { get; init; }

    public required Camera UpgradeCamera { get; init; }

    /// <summary>The camera that shows the hotel just now.</summary>
    public Camera Camera => camera.Node.IsActive ? camera : UpgradeCamera;

    public void Initialize(Node target)
    {
        followTarget = target;
        SetFollow(target);
        VirtualCamera.ManualUpdate();
        cameraLastPosition = Camera.Node.Position;
    }

    public void SetFollow(Node? target)
    {
        VirtualCamera.Follow = target;
        VirtualCamera.LookAt = target;
    }

    public void DefaultFollower() => SetFollow(followTarget);

    protected override void LateUpdate()
    {
        var position = Camera.Node.Position;
        if (Vector3.DistanceSquared(position, cameraLastPosition) >= PrecisionSquare)
        {
            cameraLastPosition = position;
            Runtime.Slot<Listeners>().Tell(Camera);
        }
    }

    /// <summary>
    /// The slot of those who follow the camera's moves. Every walker follows them, and walkers come and go all the time: a
    /// multicast delegate would be copied whole at each of them.
    /// </summary>
    private sealed class Listeners
    {
        /// <summary>Those told of a move, as they were when it began, whoever joins or leaves meanwhile.</summary>
        private readonly List<Action<Camera>> telling = [];

        public List<Action<Camera>> Moved { get; } = [];

        public void Tell(Camera camera)
        {
            telling.AddRange(Moved);
            try
            {
                foreach (var moved in telling)
                {
                    moved(camera);
                }
            }
            finally
            {
                telling.Clear();
            }
        }
    }
}
