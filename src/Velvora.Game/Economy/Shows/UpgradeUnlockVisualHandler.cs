namespace Velvora.Game.Economy.Shows;

/// <summary>Flies the camera to what the player should see, and back: a new pay zone, a hired worker, a goal.</summary>
public sealed class UpgradeUnlockVisualHandler : Component
{
    /// <summary>On a node of its own, which is switched on only for a show.</summary>
    public required VirtualCamera upgradeCamera;

    private const float TravelSeconds = 0.7f;
    private const float RevealTravelSeconds = 0.75f;
    private const float GlanceSeconds = 0.5f;

    private readonly List<UpgradeShowInfo> simpleShowsQueue = [];
    private readonly DelayedQueue<UpgradeShowInfo> upgradesToPerform = new();
    private readonly ZoneReveals reveals = new();
    private GameSession? session;
    private Lifetime? playing;
    private bool isShowScheduled;
    private bool hasTurn;
    private bool hasCamera;

    /// <summary>Raised with true when it asks the presentation queue for a turn, and with false when it gives the turn back.</summary>
    public event Action<bool>? OnBusyStateChanged;

    /// <summary>Holds back simple shows and zone reveals, while a level-up is celebrated.</summary>
    public bool AreSimpleEventsBlocked { get; set; }

    public bool HasTasks => playing != null || upgradesToPerform.HasAny || simpleShowsQueue.Count > 0 || reveals.Queue.HasAny;

    // Shows that are held back must not keep the turn: the level-up that holds them back needs it.
    private bool HasOpenTasks =>
        upgradesToPerform.HasAny || (!AreSimpleEventsBlocked && (simpleShowsQueue.Count > 0 || reveals.Queue.HasAny));

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += Events_Listener;
        var main = session.Hotel.cameraController.VirtualCamera.Node;
        (upgradeCamera.Node.Position, upgradeCamera.Node.Rotation) = (main.Position, main.Rotation);
        reveals.LastUnlockedHallway = session.Hotel.Rooms.UnlockedHallway.LastOrDefault();
    }

    public void Deinitialize()
    {
        session?.Events.Listener -= Events_Listener;
        session?.GameEvents.StopEventTypeByTarget(GameEventType.UnlockZoneShow, this);
        session = null;
        playing?.End();
        SetCamera(false);
    }

    // The world map switches the rig off, and a show that has the camera would keep every touch blocked there.
    protected override void OnDisable() => SetCamera(false);

    protected override void Update()
    {
        if (session is null || isShowScheduled)
        {
            return;
        }

        if (!hasTurn)
        {
            AskForTurn();
            return;
        }

        upgradesToPerform.Tick(Time.Delta);
        if (!AreSimpleEventsBlocked)
        {
            reveals.Queue.Tick(Time.Delta);
        }

        if (playing is null && !PlayNext() && !HasOpenTasks)
        {
            hasTurn = false;
            OnBusyStateChanged?.Invoke(false);
        }
    }

    private static void PlaySound(SoundType sound) => ServiceLocator<SoundService>.Get()?.Play(sound);

    private void Events_Listener(IEvent record)
    {
        switch (record)
        {
            case ItemUpgradeEvent { force: false, item.LinkedObject: Hallway hallway }:
                reveals.LastUnlockedHallway = hallway;
                break;
            case ShowUpgradeUnlockEvent reveal:
                reveals.Add(reveal.upgrader, reveal.delay);
                break;
            case ShowUpgradeEvent show:
                upgradesToPerform.Add(new(show.target, show.showDuration, show.onPositonReachedCallback), show.delay);
                break;
            case SimpleShowEvent show when !AreSimpleEventsBlocked && playing is null:
                AddSimpleShow(show);
                break;
            default:
                return;
        }

        AskForTurn();
    }

    private void AddSimpleShow(SimpleShowEvent request)
    {
        var show = new UpgradeShowInfo(request.target, GlanceSeconds, request.onShown);
        if (request.ignoreByGameEventsSystem)
        {
            Play(show, TravelSeconds).Forget();
        }
        else if (request.canBeQueued || (!HasTasks && !session!.GameEvents.IsBusy))
        {
            simpleShowsQueue.Add(show);
        }
    }

    private void AskForTurn()
    {
        if (isShowScheduled || hasTurn || !HasOpenTasks)
        {
            return;
        }

        isShowScheduled = true;
        var tracked = new ZonesShowGameEventTracker.ZonesShowGameEventTrackerData { unlockVisualController = this };
        session!.GameEvents.TryShowEvent(GameEventType.UnlockZoneShow, this, () => (isShowScheduled, hasTurn) = (false, true), tracked);
        OnBusyStateChanged?.Invoke(true);
    }

    private bool PlayNext()
    {
        if (!AreSimpleEventsBlocked && simpleShowsQueue is [var simple, ..])
        {
            simpleShowsQueue.RemoveAt(0);
            Play(simple, TravelSeconds).Forget();
        }
        else if (upgradesToPerform.TakeDue() is { } worker)
        {
            Play(worker, TravelSeconds).Forget();
        }
        else if (!AreSimpleEventsBlocked && reveals.Queue.TakeDue() is { } upgrader)
        {
            Play(RevealOf(upgrader), RevealTravelSeconds).Forget();
        }
        else
        {
            ReleaseCamera();
            return false;
        }

        return true;
    }

    private static UpgradeShowInfo RevealOf(BaseUpgrader upgrader) => new(upgrader.UnlockZoneRoot, GlanceSeconds, () =>
    {
        upgrader.ChangeActiveZoneScaleState(true, false);
        PlaySound(SoundType.open_upgrade);
    });

    private async FrameTask Play(UpgradeShowInfo show, float travelSeconds)
    {
        // What was to be shown may have been bought, and its zone destroyed, while the show waited.
        if (!show.target.Exists())
        {
            return;
        }

        playing = new Lifetime(this);
        upgradeCamera.Follow = upgradeCamera.LookAt = show.target;
        SetCamera(true);
        PlaySound(SoundType.motion_camera);
        await Wait.Seconds(travelSeconds, playing);
        Log.Guard(show.showAction);
        await Wait.Seconds(show.showDuration, playing);
        playing = null;
        if (!hasTurn)
        {
            ReleaseCamera();
        }
    }

    private void ReleaseCamera()
    {
        if (hasCamera)
        {
            SetCamera(false);
            PlaySound(SoundType.motion_camera);
        }
    }

    private void SetCamera(bool isAway)
    {
        if (hasCamera != isAway)
        {
            hasCamera = isAway;
            upgradeCamera.Node.SetActive(isAway);
            UIController.Instance.SetAllTouchState(!isAway);
        }
    }

    /// <summary>What the camera flies to, how long it stays, and what happens when it arrives.</summary>
    private sealed record UpgradeShowInfo(Node? target, float showDuration, Action? showAction);
}
