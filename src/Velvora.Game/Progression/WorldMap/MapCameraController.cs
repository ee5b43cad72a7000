namespace Velvora.Game.Progression.WorldMap;

/// <summary>Fits the map's view to the window, pans it under the finger inside its borders, and turns taps into items.</summary>
public sealed class MapCameraController : Component
{
    private const float TargetAspect = 1242f / 2688;
    private const float LeastPanWidth = 5;
    private const float MaxFrameMovement = 5;
    private const float RestSpeed = 0.05f;
    private const float ZoomSeconds = 0.6f;
    private const float ResetSeconds = 0.4f;

    // The two shares are per frame at this rate.
    private const float TunedFrameRate = 60;
    private const float Inertia = 0.25f;
    private const float LerpFactor = 0.6f;

    public required Node borderTopLeft;
    public required Node borderBottomRight;

    /// <summary>
    /// How far the islands reach to either side of the borders' middle. The view may not pan further than shows them, so that a
    /// narrow window cannot be dragged out to empty sea; zero leaves the borders alone.
    /// </summary>
    public float contentHalfWidth;

    private Action<MapClickableItem>? indicatorClickAction;
    private Vector2 fittedScreen;
    private float authoredOrthoSize;
    private float defaultOrthoSize;
    private Vector3 defaultCameraPosition;
    private Vector3 velocity;
    private Vector3 dragTarget;
    private bool isTouched;

    /// <summary>On this node, looking north and down.</summary>
    public required Camera MapCamera { get; init; }

    /// <summary>Where the rig may be.</summary>
    public Bounds CameraPositionBorders { get; private set; }

    private static Input2DListener Touches => UIController.Instance.InputManager;

    public void Initialize(Action<MapClickableItem> onItemClick)
    {
        indicatorClickAction = onItemClick;
        authoredOrthoSize = MapCamera.OrthographicSize;
        Fit();
        Node.Position = defaultCameraPosition with { Z = CameraPositionBorders.Min.Z };
        Touches.onTouchDown += Input_OnTouchDown;
        Touches.onTouchMove += Input_OnTouchMove;
        Touches.onTouchUp += Input_OnTouchUp;
        Touches.onClick += Input_OnClick;
    }

    public void Deinitialize()
    {
        Touches.onTouchDown -= Input_OnTouchDown;
        Touches.onTouchMove -= Input_OnTouchMove;
        Touches.onTouchUp -= Input_OnTouchUp;
        Touches.onClick -= Input_OnClick;
    }

    public void ZoomCameraToTarget(Node targetItem, int zoomDistance, Action? complete) =>
        FlyTo(InsideBorders(RigLookingAt(targetItem.Position)), MapCamera.OrthographicSize + zoomDistance, ZoomSeconds, complete);

    /// <summary>An immediate reset calls nothing back.</summary>
    public void ResetCamera(bool immediate, Action? onComplete)
    {
        if (immediate)
        {
            (Node.Position, MapCamera.OrthographicSize) = (defaultCameraPosition, defaultOrthoSize);
        }
        else
        {
            FlyTo(defaultCameraPosition, defaultOrthoSize, ResetSeconds, onComplete);
        }
    }

    protected override void LateUpdate()
    {
        if (indicatorClickAction != null && fittedScreen != Display.Current.Size)
        {
            Fit();
            Node.Position = InsideBorders(Node.Position);
        }

        if (!isTouched && velocity.Length() < RestSpeed)
        {
            return;
        }

        var frames = Time.Delta * TunedFrameRate;
        var target = isTouched ? dragTarget : InsideBorders(Node.Position - velocity);
        velocity *= MathF.Pow(Inertia, frames);
        var wanted = Vector3.Lerp(Node.Position, target, Math.Min(LerpFactor * frames, 1));
        Node.Position = VectorMath.MoveTowards(Node.Position, wanted, MaxFrameMovement);
    }

    private void Fit()
    {
        fittedScreen = Display.Current.Size;
        var area = Vector3.Abs(borderTopLeft.Position - borderBottomRight.Position);

        // How much ground one unit of the orthographic size covers, across and in depth.
        var across = MapCamera.Aspect / TargetAspect;
        var deep = across / MapCamera.Aspect / Node.Forward.Z;
        var size = area.X - (across * authoredOrthoSize) < LeastPanWidth ? area.X / across : authoredOrthoSize;
        MapCamera.OrthographicSize = defaultOrthoSize = size = Math.Min(size, area.Z / deep);

        defaultCameraPosition = RigLookingAt((borderTopLeft.Position + borderBottomRight.Position) / 2);
        var slack = Vector3.Max(new Vector3(area.X - (across * size), 0, area.Z - (deep * size)), Vector3.Zero);
        if (contentHalfWidth > 0)
        {
            slack.X = Math.Min(slack.X, 2 * Math.Max(contentHalfWidth - (size * MapCamera.Aspect), 0));
        }

        CameraPositionBorders = Bounds.Around(defaultCameraPosition, slack);
    }

    private Vector3 RigLookingAt(Vector3 point) => point + (Node.Forward * (Node.Position.Y - point.Y) / Node.Forward.Y);

    private Vector3 InsideBorders(Vector3 position) => Vector3.Clamp(position, CameraPositionBorders.Min, CameraPositionBorders.Max);

    private void FlyTo(Vector3 position, float orthoSize, float seconds, Action? complete)
    {
        Tween.Value(this, MapCamera.OrthographicSize, orthoSize, seconds, size => MapCamera.OrthographicSize = size);
        Node.TweenPosition(position, seconds).OnComplete(complete);
    }

    private void Input_OnTouchDown(Touch2DEvent touch) => (isTouched, dragTarget, velocity) = (true, Node.Position, Vector3.Zero);

    // The ground keeps to the finger. What is dragged beyond a border is dropped, so that turning back moves the map at once.
    private void Input_OnTouchMove(Touch2DEvent touch)
    {
        var shift = touch.TouchDelta * (2 * MapCamera.OrthographicSize / Display.Current.Size.Y);
        velocity = new Vector3(shift.X, 0, shift.Y / -Node.Forward.Y);
        dragTarget = InsideBorders(dragTarget - velocity);
    }

    private void Input_OnTouchUp(Touch2DEvent touch) => isTouched = false;

    private void Input_OnClick(Touch2DEvent touch)
    {
        var hit = PhysicsWorld.Current.Raycast(MapCamera.ScreenPointToRay(touch.TouchPoint.AsVector2()), MapClickableItem.Layer);
        if (hit?.Node.FindAbove<MapClickableItem>() is { } item)
        {
            indicatorClickAction?.Invoke(item);
        }
    }
}
