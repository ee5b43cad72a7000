namespace Velvora.Game.Characters.Locomotion;

/// <summary>Tells whether a node is near enough to the camera's view to be worth animating.</summary>
public sealed class IsItemOnScreenChecker : Component
{
    private const float MinSqrMagnitude = 1;

    private static readonly Vector2 ScreenCenter = new(0.5f);

    private Camera? lastCamera;

    /// <summary>Made once, so that following and leaving the camera makes no new delegate.</summary>
    private Action<Camera>? follow;

    public event Action<bool>? OnVisibleStateChanged;

    public bool IsVisible { get; private set; } = true;

    public void CheckState()
    {
        if (lastCamera is not null)
        {
            CheckState(lastCamera);
        }
    }

    public void CheckState(Camera camera)
    {
        lastCamera = camera;
        var isNear = Vector2.DistanceSquared(camera.WorldToViewportPoint(Node.Position).AsVector2(), ScreenCenter) < MinSqrMagnitude;
        if (isNear != IsVisible)
        {
            IsVisible = isNear;
            OnVisibleStateChanged?.Invoke(isNear);
        }
    }

    protected override void OnEnable() => CameraController.OnCameraPositionChanged += follow ??= CheckState;

    protected override void OnDisable() => CameraController.OnCameraPositionChanged -= follow;
}
