namespace Velvora.Game.Progression.Markers;

/// <summary>Keeps a marker on a ring round the player for each target that is not well inside the screen.</summary>
public sealed class TargetPointingControllerUI : Component
{
    /// <summary>A marker is drawn back from the ring by this share of its width.</summary>
    private const float PullBack = 0.7f;

    private const float JustInFront = 1.01f;

    /// <summary>How many rings, each a marker wider, a marker tries all the way round before it pushes.</summary>
    private const int Rings = 6;

    /// <summary>How far from the middle of the viewport a point still counts as on screen.</summary>
    private static readonly Vector2 OnScreenReach = new(0.3f, 0.35f);

    public required Template pointerTemplate;

    /// <summary>The radius of the ring, in canvas units.</summary>
    public float distanceToCenterObject = 250;

    private readonly Dictionary<Node, UiTargetPointer> pointersByTarget = [];

    /// <summary>The screen's widgets, in canvas units, which no part of a marker may cover.</summary>
    private readonly List<UiBounds> widgets = [];

    /// <summary>The discs of the markers placed so far in this frame. An arrow may reach over another's, as it points away.</summary>
    private readonly List<UiBounds> discs = [];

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
        FillTaken();
        var screen = InCanvas(ScreenClearance.Screen());
        foreach (var (target, marker) in pointersByTarget)
        {
            var seenAt = camera.WorldToViewportPoint(CheckPointBehindTheCamera(target.Position, camera)).AsVector2();
            var wasShown = marker.Node.IsActive;
            marker.Node.SetActive(marker.IsAlwaysShown || !CheckItemOnScreen(seenAt));
            if (!marker.Node.IsActive)
            {
                continue;
            }

            var seen = UiSpace.FromViewport(seenAt).AsVector2();
            var place = Place(anchor.AsVector2(), seen, distanceToCenterObject - (PullBack * marker.Size.X), marker, screen);
            discs.Add(Square(place, marker.Size.X / 2));
            var towards = seen - place;
            marker.UpdateTransform(place.AsVector3(), float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)), isImmediate: !wasShown);
        }
    }

    private static UiBounds Square(Vector2 center, float reach) => new(center - new Vector2(reach), center + new Vector2(reach));

    private static Vector2 Turned(Vector2 direction, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2((direction.X * cos) - (direction.Y * sin), (direction.X * sin) + (direction.Y * cos));
    }

    /// <summary>
    /// The free place nearest to the ring's point towards the target: further round the ring, a marker's width at a time, either way
    /// and all the way round, then on wider rings. Only when the screen has no such place is the marker pushed off the widgets and left over another.
    /// </summary>
    private Vector2 Place(Vector2 anchor, Vector2 target, float radius, UiTargetPointer marker, UiBounds screen)
    {
        var (reach, disc) = (marker.Reach, marker.Size.X / 2);
        var towards = Vector2.Normalize(target - anchor);
        for (var ring = 0; ring < Rings; ring++)
        {
            var distance = radius + (ring * 2 * disc);
            var step = 2 * disc / distance;
            var steps = (int)MathF.Ceiling(MathF.PI / step);
            for (var i = 0; i <= 2 * steps; i++)
            {
                var turn = (i + 1) / 2 * (i % 2 == 0 ? -step : step);
                var place = ScreenClearance.KeptInside(Square(anchor + (Turned(towards, turn) * distance), reach), screen).Center;
                if (!ScreenClearance.Touches(Square(place, reach), widgets) && !ScreenClearance.Touches(Square(place, disc), discs))
                {
                    return place;
                }
            }
        }

        var first = Square(anchor + (towards * radius), reach);
        return first.Center + ScreenClearance.Nudge(first, screen, widgets);
    }

    private static UiBounds InCanvas(UiBounds pixels) =>
        new(UiSpace.FromScreen(pixels.Min).AsVector2(), UiSpace.FromScreen(pixels.Max).AsVector2());

    private void FillTaken()
    {
        var shown = ScreenClearance.Current.Taken;
        widgets.Clear();
        discs.Clear();
        for (var i = 0; i < shown.Count; i++)
        {
            widgets.Add(InCanvas(shown[i]));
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
