/*
 * Runs the tutorial steps of a loaded hotel one at a time. Loading a hotel builds a step object
 * for each state, retires those already done and starts one that can launch; closing it retires
 * the rest. Starting only asks GameEventsService for a turn, and the step becomes activeState when
 * the callback reaches Enter. From then on the steps drive the flow through their events: a
 * trigger starts, displaces or queues a step, and the running step's finish retires it and looks
 * for the next. Completion is kept in TutorialSaves, written when a step reports its main part
 * done, not when it finishes.
 */
namespace Velvora.Game.Progression.Tutorials;

/// <summary>Decides which tutorial step runs and when, and remembers which ones are done.</summary>
public sealed class TutorialService
{
    private const TutorialType ActiveType = TutorialType.Hotel;

    private readonly GameData gameData;
    private readonly GameEventsService gameEvents;
    private readonly TutorialEventsListener eventsListener = new();
    /// <summary>
    /// Holds the steps not yet retired, including the active, queued and parked ones, in the order
    /// the tutorial data lists them.
    /// </summary>
    private readonly List<ITutorialState> liveSteps = [];
    private readonly List<ITutorialState> nextTutorialsQueue = [];
    private readonly List<ITutorialState> abortedTutorials = [];
    private ITutorialState? activeState;
    private bool wereTutorialsInitialized;
    /// <summary>
    /// True from the request in StartTutorial until Enter runs. Triggers that arrive in between are
    /// queued, because activeState is still null then.
    /// </summary>
    private bool isEventPending;

    public TutorialService(GameData data, HotelsController hotelsController, GameEventsService gameEvents)
    {
        gameData = data;
        this.gameEvents = gameEvents;
        // Must run before a hotel loads, since InitializeTutorials decides from the saved list
        // which steps to retire.
        TutorialSaves.CheckDepricatedPrefs();
        eventsListener.Initialize();
        hotelsController.OnHotelLoaded += HotelsController_OnHotelLoaded;
        hotelsController.OnHotelClosed += HotelsController_OnHotelClosed;
    }

    /// <summary>Raised with true when a step is entered and with false when it stops.</summary>
    public event Action<TutorialType, TutorialStateNew, bool>? OnTutorialStateChanged;

    public event Action<TutorialType, TutorialStateNew>? OnTutorialMainPartCompleted;

    /// <summary>The tutorials that exist.</summary>
    public enum TutorialType
    {
        None = 0,
        Hotel = 1,
    }

    /// <summary>The steps. Saves hold these numbers, which is why 2 stays free.</summary>
    public enum TutorialStateNew
    {
        None = 0,
        FirstCustomerServe = 1,
        BuyNewRoom = 3,
        SecondCustomerServe = 4,
        ToiletFill = 5,
        VipServe = 6,
        SpecialGuestServe = 7,
        GoalButtonUse = 8,
        SecondHotelShow = 9,
        VendingServe = 10,
        PoolTowelsServe = 11,
        PrestigeUpgrade = 12,
        QuestsButtonUse = 13,
    }

    public TutorialStateNew CurrentTutorialState => activeState?.StateInfo.state ?? TutorialStateNew.None;

    public bool WasTutorialCompleted(TutorialStateNew state) => TutorialSaves.Contains(state);

    public void SetTutorialCompleted(TutorialStateNew state) => TutorialSaves.Add(state);

    /// <summary>
    /// Only writes the record; a step that is running or waiting is not stopped by this.
    /// </summary>
    public void CompleteAllTutorials()
    {
        foreach (var state in Enum.GetValues<TutorialStateNew>().Where(state => state != TutorialStateNew.None))
        {
            SetTutorialCompleted(state);
        }
    }

    /// <summary>Takes the first step that can launch; those before it have missed their turn.</summary>
    private static ITutorialState? TakeLaunchable(List<ITutorialState> waiting)
    {
        var index = waiting.FindIndex(step => step.CanLaunch());
        var found = index < 0 ? null : waiting[index];
        // Without a match index is -1, so the count is 0 and the list stays whole. With a match at
        // index 2, three entries go: the two passed over and the one returned.
        waiting.RemoveRange(0, index + 1);
        return found;
    }

    private void HotelsController_OnHotelLoaded(GameSession session)
    {
        eventsListener.SetSession(session);
        session.Hotel.TutorialRoots.Initialize(session);
        InitializeTutorials(session);
        StartNextTutorial();
    }

    private void HotelsController_OnHotelClosed(GameSession session)
    {
        eventsListener.SetSession(null);
        wereTutorialsInitialized = false;
        activeState?.Exit();
        activeState = null;
        isEventPending = false;
        gameEvents.StopEventTypeByTarget(GameEventType.Tutorial, this);
        // Retire removes from liveSteps, so the loop walks a copy; changing the list while
        // enumerating it would throw.
        foreach (var step in liveSteps.ToArray())
        {
            Retire(step);
        }
    }

    private void InitializeTutorials(GameSession session)
    {
        var tutorialData = gameData.TutorialData;
        foreach (var state in tutorialData.GetTutorials().SelectMany(tutorialData.GetStatesByTutorial))
        {
            // A step may ask to run from inside its own Initialize.
            var step = tutorialData.createStep(state);
            step.OnStateTriggered += TutorialState_Triggered;
            var info = tutorialData.GetInfoForTutorialState(state);
            step.Initialize(gameData, new HotelTutorialStateData(info, eventsListener, WasTutorialCompleted(state), session));
            if (WasTutorialCompleted(state) || step.IsFinished())
            {
                // Recorded before Retire, which passes the saved state on to Deinitialize.
                SetTutorialCompleted(state);
                Retire(step);
                // A done step marks its whole chunk as done, so chunk members that come later in
                // this loop are retired in their turn.
                tutorialData.GetChunkByState(state).ForEach(SetTutorialCompleted);
                continue;
            }

            step.OnStateFinished += TutorialState_OnFinished;
            step.OnTutorialMainStateCompleted += TutorialState_OnTutorialMainStateCompleted;
            liveSteps.Add(step);
        }

        // Set only after the loop, so a trigger raised inside a step's Initialize lands in the
        // queue instead of starting while later steps are still missing.
        wereTutorialsInitialized = true;
    }

    private void StartNextTutorial()
    {
        // Parked steps come first, then queued ones, then any live step that can launch. A step
        // passed over by TakeLaunchable is still in liveSteps, so that last search can find it
        // later.
        if (TakeLaunchable(abortedTutorials) is { } parked)
        {
            StartTutorial(parked, isImmediate: true);
        }
        else if ((TakeLaunchable(nextTutorialsQueue) ?? liveSteps.Find(step => step.CanLaunch())) is { } next)
        {
            StartTutorial(next, isImmediate: false);
        }
    }

    private void StartTutorial(ITutorialState step, bool isImmediate)
    {
        // Set before the request: if the callback runs inside TryShowEvent, Enter has to be the
        // one to clear the flag last.
        isEventPending = true;
        var tracked = new TutorialGameEventTracker.TutorialGameEventTrackerData { tutorialService = this, state = step.StateInfo.state };
        gameEvents.TryShowEvent(GameEventType.Tutorial, this, () => Enter(step, isImmediate), tracked);
    }

    private void Enter(ITutorialState step, bool isImmediate)
    {
        isEventPending = false;
        activeState = step;
        // A running step must not trigger again, as its own equal priority would pass the check in
        // TutorialState_Triggered and end it.
        step.OnStateTriggered -= TutorialState_Triggered;
        step.Enter(isImmediate);
        OnTutorialStateChanged?.Invoke(ActiveType, step.StateInfo.state, true);
    }

    /// <summary>
    /// With a running step of priority 1, a trigger of priority 2 displaces it and parks it if
    /// renewable, a trigger of priority 1 replaces it for good, and one of priority 0 is queued.
    /// </summary>
    private void TutorialState_Triggered(ITutorialState step)
    {
        var priority = step.StateInfo.priority;
        if (activeState != null && priority >= activeState.StateInfo.priority)
        {
            CompleteCurrentTutorial(activeState, byHigherState: priority > activeState.StateInfo.priority);
            StartTutorial(step, isImmediate: false);
        }
        else if (activeState == null && wereTutorialsInitialized && !isEventPending)
        {
            StartTutorial(step, isImmediate: false);
        }
        else if (!nextTutorialsQueue.Contains(step))
        {
            // Keeps the queue in falling priority, and first come first served among equals:
            // adding a 2 to 3, 2, 1 puts it at index 2, just before the 1.
            var firstLower = nextTutorialsQueue.FindIndex(queued => queued.StateInfo.priority < priority);
            nextTutorialsQueue.Insert(firstLower < 0 ? nextTutorialsQueue.Count : firstLower, step);
        }
    }

    private void TutorialState_OnFinished(ITutorialState step)
    {
        // Some steps keep listening to the game while they wait; what they report then must not stop the one that runs.
        if (step == activeState)
        {
            CompleteCurrentTutorial(step, byHigherState: false);
            StartNextTutorial();
        }
    }

    private void TutorialState_OnTutorialMainStateCompleted(ITutorialState step)
    {
        // Recorded before the event is raised, so its listeners already see the step as completed
        // although it may still be running.
        SetTutorialCompleted(step.StateInfo.state);
        OnTutorialMainPartCompleted?.Invoke(ActiveType, step.StateInfo.state);
    }

    /// <summary>
    /// Stops the step without recording it as completed; only the main-part handler and the loading
    /// check do that during play.
    /// </summary>
    private void CompleteCurrentTutorial(ITutorialState step, bool byHigherState)
    {
        step.Exit();
        // Listeners still get this step from CurrentTutorialState, because activeState is cleared
        // last.
        OnTutorialStateChanged?.Invoke(ActiveType, step.StateInfo.state, false);
        if (byHigherState && step.StateInfo.isRenewable)
        {
            abortedTutorials.Add(step);
        }
        else
        {
            Retire(step);
        }

        activeState = null;
    }

    private void Retire(ITutorialState step)
    {
        // Removing a handler that was never added does nothing, so this also serves steps retired
        // while loading, which have only the trigger handler.
        step.OnStateTriggered -= TutorialState_Triggered;
        step.OnStateFinished -= TutorialState_OnFinished;
        step.OnTutorialMainStateCompleted -= TutorialState_OnTutorialMainStateCompleted;
        liveSteps.Remove(step);
        nextTutorialsQueue.Remove(step);
        abortedTutorials.Remove(step);
        step.Deinitialize(WasTutorialCompleted(step.StateInfo.state));
    }
}
