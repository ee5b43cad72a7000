/*
 * Holds requests for presentations in a queue until the hotel has settled and the screen is free.
 * TryShowEvent arms a short countdown that the update callback runs down, after which LaunchNext
 * picks the best-ranked request, sets a tracker listening and invokes the request's action. The
 * tracker's end signal frees the slot and arms the next launch. Closing the hotel drops the
 * running presentation along with whatever still waits.
 */
namespace Velvora.Game.Core.Presentations;

/// <summary>Runs tutorial steps, camera shows and unasked popups one at a time, by priority, while no popup is in the way.</summary>
public sealed class GameEventsService
{
    /// <summary>
    /// Counted in updates: arming sets 2, the first update leaves 1, and the second reaches 0 and
    /// launches, so requests made meanwhile compete by priority and not by arrival.
    /// </summary>
    private const int DefaultUpdatesSkipValue = 2;
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// Earlier entries launch first. A type missing here gets -1 from Array.IndexOf and so goes
    /// ahead of StarsPopupShow at 0; a new type needs a place in this list.
    /// </summary>
    private static readonly GameEventType[] EventsPriorityOrder =
    [
        GameEventType.StarsPopupShow,
        GameEventType.UnlockZoneShow,
        GameEventType.SpecialHotelPopupQuit,
        GameEventType.SpecialOfferShow,
        GameEventType.OfferPopup,
        GameEventType.SpecialHotelPopupShow,
        GameEventType.Tutorial,
        GameEventType.DayResultsShow,
    ];

    private readonly HotelsController hotelsController;
    private readonly PopupManager popupManager;
    private readonly List<GameEventInfo> eventsQueue = [];
    private IGameEventTracker? activeEvent;
    private Lifetime? visit;
    private bool canLaunchEvents;
    private bool wasHotelsControllerInitialized;
    /// <summary>
    /// Set when a launch found popups in the way. The countdown has run out by then, so the popup
    /// callback uses this flag to arm a new one.
    /// </summary>
    private bool isWaitingForPopups;
    private int updatesToWait;

    public GameEventsService(HotelsController hotelsController, PopupManager popupManager, TimeService time)
    {
        this.hotelsController = hotelsController;
        this.popupManager = popupManager;
        time.SubscribeOnUpdate(Time_OnUpdate, TimeService.UpdateType.Default);
        popupManager.OnPopupStateChanged += PopupManager_OnPopupStateChanged;
        hotelsController.OnHotelLoaded += HotelsController_OnHotelLoaded;
        hotelsController.OnHotelClosed += HotelsController_OnHotelClosed;
        hotelsController.OnInitialized += HotelsController_OnInitialized;
    }

    /// <summary>Raised with true when a presentation starts, and with false when it ends or is dropped.</summary>
    public event Action<GameEventType, bool>? OnGameEventStateChanged;

    public bool IsBusy => activeEvent != null;

    private bool IsReady => canLaunchEvents && wasHotelsControllerInitialized && !IsBusy;

    private bool ArePopupsInTheWay =>
        popupManager.ActivePopups.Count > 0 || popupManager.PopupsInProgress.Count > 0 || popupManager.PopupsCountInQueue > 0;

    public void TryShowEvent(GameEventType type, object target, Action? eventAction, GameEventTrackerData data)
    {
        if (eventsQueue.Exists(info => info.IsFor(type, target)))
        {
            Log.Error($"Event for target is already scheduled: {target}");
        }

        eventsQueue.Add(new GameEventInfo(target, eventAction, data, type));
        // While not ready, the request just waits in the queue; the end of the active event or of
        // a settling wait leads to the next launch.
        if (IsReady)
        {
            ArmLaunch();
        }
    }

    /// <summary>Withdraws a request that is still waiting; one that has been launched runs on.</summary>
    public void StopEventTypeByTarget(GameEventType type, object target)
    {
        var index = eventsQueue.FindIndex(info => info.IsFor(type, target));
        if (index >= 0)
        {
            eventsQueue.RemoveAt(index);
        }
    }

    private void ArmLaunch() => updatesToWait = DefaultUpdatesSkipValue;

    private void Time_OnUpdate(float deltaTime)
    {
        if (updatesToWait > 0 && --updatesToWait == 0)
        {
            LaunchNext();
        }
    }

    private void LaunchNext()
    {
        // Readiness is checked again because the hotel may have closed during the countdown.
        if (!IsReady || eventsQueue.Count == 0)
        {
            return;
        }

        if (ArePopupsInTheWay)
        {
            isWaitingForPopups = true;
            return;
        }

        // MinBy returns the first of equal ranks, so requests of one type launch in the order they
        // came.
        var next = eventsQueue.MinBy(info => Array.IndexOf(EventsPriorityOrder, info.eventType))!;
        eventsQueue.Remove(next);

        // The tracker listens before the action runs, which may open and close its popup at once.
        activeEvent = GameEventsTrackersFactory.GetGameEventTracker(next.eventType);
        activeEvent.Initialize(next.data, next.eventType);
        activeEvent.OnEventEnded += Tracker_OnEventEnded;
        next.eventAction?.Invoke();
        OnGameEventStateChanged?.Invoke(next.eventType, true);
    }

    private void PopupManager_OnPopupStateChanged(PopupType type, bool isShown)
    {
        if (isWaitingForPopups && !ArePopupsInTheWay)
        {
            isWaitingForPopups = false;
            ArmLaunch();
        }
    }

    private void Tracker_OnEventEnded(IGameEventTracker tracker)
    {
        if (tracker != activeEvent)
        {
            Log.Error($"Event from unknown event tracker: {tracker.GetType().Name}");
            return;
        }

        ArmLaunch();
        EndActiveEvent();
    }

    private void EndActiveEvent()
    {
        if (activeEvent is { } ended)
        {
            ended.Deinitialize();
            // Cleared before the event is raised, so subscribers see IsBusy as false and a request
            // from them can arm a launch.
            activeEvent = null;
            OnGameEventStateChanged?.Invoke(ended.GameEventType, false);
        }
    }

    private void HotelsController_OnHotelLoaded(GameSession session)
    {
        visit = new Lifetime(session);
        OnceSettled(visit, () => canLaunchEvents = true).Forget();
    }

    private void HotelsController_OnInitialized() => OnceSettled(hotelsController, () => wasHotelsControllerInitialized = true).Forget();

    /// <summary>
    /// Opens one of the two gates half a second after its event and tries a launch directly,
    /// without the countdown. With both gates shut, the first to open finds IsReady false and
    /// returns; the second launches.
    /// </summary>
    private async FrameTask OnceSettled(ILifetime owner, Action allow)
    {
        await Wait.Seconds(SettleSeconds, owner);
        allow();
        LaunchNext();
    }

    private void HotelsController_OnHotelClosed(GameSession session)
    {
        visit?.End();
        // Shut before the active event ends, with the queue emptied after it, so a request made by
        // a subscriber to that ending arms nothing and is cleared too.
        canLaunchEvents = false;
        EndActiveEvent();
        eventsQueue.Clear();
    }

    /// <summary>One waiting request; the target is its requester.</summary>
    private sealed record GameEventInfo(object target, Action? eventAction, GameEventTrackerData data, GameEventType eventType)
    {
        /// <summary>By the target's own equality, for a duplicate and a withdrawal alike, so that records match by value in both.</summary>
        public bool IsFor(GameEventType type, object requester) => eventType == type && target.Equals(requester);
    }
}
