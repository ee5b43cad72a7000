namespace Velvora.Game.Progression.Tutorials;

/// <summary>What a hotel offers to the tutorial: places to point at, floating arrows, and two cameras to show things with.</summary>
public sealed class TutorialHotelRootsHelper : Component
{
    public const string ArrowKey = "TutorialArrow";
    public const float CloseCameraOffset = 19f;
    public const float FarCameraOffset = 23f;

    public required VirtualCamera vcamera;
    public required VirtualCamera straightCamera;
    public List<TutorialConditions> tutorialsConditions = [];

    /// <summary>The icon of the screen marker that leads back to an arrow which has gone out of view.</summary>
    public Sprite? arrowMarkerIcon;

    private static readonly Vector3 ArrowLift = new(0, 3, 0);

    private readonly List<(Vector3 Place, Node Arrow)> arrows = [];
    private GameSession session = null!;
    private Template? arrowTemplate;

    public required Node HotelEntrancePoint { get; init; }

    public required Node ReceptionStartPoint { get; init; }

    public required Reception Reception { get; init; }

    public StorageRoom? Storage => session.Hotel.Storages.FirstOrDefault();

    public RoomUpgrader? FirstUnlockRoom { get; init; }

    /// <summary>The floor points over which arrows float now, the oldest first.</summary>
    public IEnumerable<Vector3> ArrowPlaces => arrows.Select(arrow => arrow.Place);

    public bool IsCameraTaken => vcamera.Node.IsActive || straightCamera.Node.IsActive;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        LoadArrow().Forget();
        foreach (var entry in tutorialsConditions)
        {
            entry.tutorialStartCondition.Initialize();
        }
    }

    public ICondition? TryGetConditionForTutorial(TutorialService.TutorialStateNew state) =>
        tutorialsConditions.Find(entry => entry.state == state)?.tutorialStartCondition;

    /// <summary>Takes the view to a target and keeps the player's touches from the world until <see cref="ToMainCamera"/>.</summary>
    public void Follow(Node target, bool useDefaultCamera = true, bool zoomIn = false)
    {
        var camera = useDefaultCamera ? vcamera : straightCamera;
        if (!useDefaultCamera)
        {
            camera.CameraDistance = zoomIn ? CloseCameraOffset : FarCameraOffset;
        }

        camera.Follow = target;
        camera.LookAt = target;
        camera.Node.SetActive(true);
        SetTouchesBlocked(true);
    }

    public void CopyFromMainCamera()
    {
        var main = session.Hotel.cameraController.VirtualCamera;
        vcamera.Node.Position = main.Node.Position;
        vcamera.Node.Rotation = main.Node.Rotation;
        vcamera.FollowOffset = main.FollowOffset;
        vcamera.TrackedObjectOffset = main.TrackedObjectOffset;
    }

    /// <summary>Gives the view and the touches back. Without a taken camera it does nothing: a block may then be someone else's.</summary>
    public void ToMainCamera()
    {
        if (IsCameraTaken)
        {
            vcamera.Node.SetActive(false);
            straightCamera.Node.SetActive(false);
            SetTouchesBlocked(false);
        }
    }

    public void SetArrows(bool active) => SetArrows(active, Vector3.Zero, true);

    public void SetArrows(bool active, Vector3 position, bool destroyAll) => SetArrows(active, [position], destroyAll);

    /// <summary>Adds arrows over floor points, or removes all arrows, or those over the points.</summary>
    public void SetArrows(bool active, IReadOnlyList<Vector3> positions, bool destroyAll)
    {
        if (active)
        {
            AddArrows(positions);
            return;
        }

        for (var i = arrows.Count - 1; i >= 0; i--)
        {
            if (destroyAll || positions.Contains(arrows[i].Place))
            {
                session.Events.Emit(new UITargetStateChangedEvent(arrows[i].Arrow, false));
                arrows[i].Arrow.Destroy();
                arrows.RemoveAt(i);
            }
        }
    }

    protected override void OnDisable()
    {
        // The interface may have gone first, as when the game closes.
        if (UIController.HasInstance)
        {
            UIController.Instance.SetGameTouchState(true);
        }

        foreach (var entry in tutorialsConditions)
        {
            entry.tutorialStartCondition.Deinitialize();
        }
    }

    private static void SetTouchesBlocked(bool areBlocked)
    {
        UIController.Instance.SetGameTouchState(!areBlocked);
        ServiceLocator<SoundService>.Get().Play(SoundType.motion_camera);
    }

    private async FrameTask LoadArrow() => arrowTemplate = await Asset.Load<Template>(ArrowKey, this);

    // The template is there a frame after the hotel has loaded, long before the presentation queue starts a step. Each arrow has
    // a screen marker too, which shows while the arrow is out of view: a camera show may have led the player's eye far from it.
    private void AddArrows(IReadOnlyList<Vector3> positions)
    {
        if (arrowTemplate == null)
        {
            return;
        }

        foreach (var place in positions)
        {
            var arrow = arrowTemplate.Instantiate(place + ArrowLift, Quaternion.Identity, Node);
            arrows.Add((place, arrow));
            session.Events.Emit(new UITargetStateChangedEvent(arrow, true, arrowMarkerIcon));
        }
    }

    /// <summary>The condition that starts a step in this hotel.</summary>
    public sealed record TutorialConditions(TutorialService.TutorialStateNew state, ICondition tutorialStartCondition);
}
