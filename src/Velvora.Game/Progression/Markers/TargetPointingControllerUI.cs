namespace Velvora.Game.Progression.Markers;

/// <summary>Keeps a marker on a ring round the player for each target that is not well inside the screen.</summary>
public sealed class TargetPointingControllerUI : Component
{
    /// <summary>A marker is drawn back from the ring by this share of its width.</summary>
    private const float PullBack = 0.7f;

    private const float JustInFront = 1.01f;

    /// <summary>How far from the middle of the viewport a point still counts as on screen.</summary>
    private static readonly Vector2 OnScreenReach = new(0.3f, 0.35f);

    public required Template pointerTemplate;

    /// <summary>The radius of the ring, in canvas units.</summary>
    public float distanceToCenterObject = 250;

    private readonly Dictionary<Node, UiTargetPointer> pointersByTarget = [];
    private Hotel? hotel;

    public void Initialize(GameSession session)
    {
        hotel = session.Hotel;
        foreach (var request in hotel.TargetPointer.CurrentTargets)
        {
            TargetPointer_OnTargetUpdated(request with { showOnScreenAlways = false });
        }

        hotel.TargetPointer.OnTargetUpdated += TargetPointer_OnTargetUpdated;
    }

    public UiTargetPointer? GetPointerByTarget(Node target) => pointersByTarget.GetValueOrDefault(target);

    public void SetTargetAlwaysVisible(Node target) => GetPointerByTarget(target)?.IsAlwaysShown = true;

    protected override void OnDisable() => hotel?.TargetPointer.OnTargetUpdated -= TargetPointer_OnTargetUpdated;

    protected override void Update()
    {
        if (pointersByTarget.Count == 0 || !hotel.Exists())
        {
            return;
        }

        var camera = hotel.WorldCamera;
        var anchor = UiSpace.FromViewport(camera.WorldToViewportPoint(hotel.playerCharacter.Node.Position + Vector3.UnitY).AsVector2());
        foreach (var (target, marker) in pointersByTarget)
        {
            var seenAt = camera.WorldToViewportPoint(CheckPointBehindTheCamera(target.Position, camera)).AsVector2();
            var wasShown = marker.Node.IsActive;
            marker.Node.SetActive(marker.IsAlwaysShown || !CheckItemOnScreen(seenAt));
            var towards = (UiSpace.FromViewport(seenAt) - anchor).Normalized();
            var place = anchor + (towards * (distanceToCenterObject - (PullBack * marker.Size.X)));
            marker.UpdateTransform(place, float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)), isImmediate: !wasShown);
        }
    }

    private static bool CheckItemOnScreen(Vector2 viewport) =>
        MathF.Abs(viewport.X - 0.5f) <= OnScreenReach.X && MathF.Abs(viewport.Y - 0.5f) <= OnScreenReach.Y;

    /// <summary>A point behind the camera would come out mirrored, so it is first moved to just in front of it.</summary>
    private static Vector3 CheckPointBehindTheCamera(Vector3 point, Camera camera)
    {
        var forward = camera.Node.Forward;
        var depth = Vector3.Dot(forward, point - camera.Node.Position);
        return depth > 0 ? point : point - (forward * depth * JustInFront);
    }

    private void TargetPointer_OnTargetUpdated(UITargetStateChangedEvent request)
    {
        if (request.isShown)
        {
            var marker = pointerTemplate.Instantiate(Node).Get<UiTargetPointer>();
            marker.Initialize(request.sprite, request.clickAction);
            marker.IsAlwaysShown = request.showOnScreenAlways;
            marker.Node.SetActive(false);
            pointersByTarget[request.followTarget] = marker;
        }
        else if (pointersByTarget.Remove(request.followTarget, out var marker))
        {
            marker.Node.Destroy();
        }
    }
}
