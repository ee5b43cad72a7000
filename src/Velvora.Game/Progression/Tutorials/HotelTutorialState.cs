namespace Velvora.Game.Progression.Tutorials;

/// <summary>The base of the tutorial steps that play in a hotel. A step that stops takes its arrows and its camera with it.</summary>
public abstract class HotelTutorialState : ITutorialState
{
    private Lifetime? run;

    public event Action<ITutorialState>? OnStateFinished;

    public event Action<ITutorialState>? OnStateTriggered;

    public event Action<ITutorialState>? OnTutorialMainStateCompleted;

    public TutorialStateInfo StateInfo => StateData.info;

    protected static PopupManager Popups => UIController.Instance.PopupManager;

    protected GameData GameData { get; private set; } = null!;

    protected HotelTutorialStateData StateData { get; private set; } = null!;

    protected TutorialEventsListener EventsListener => StateData.eventsListener;

    protected GameSession Session => StateData.session;

    protected TutorialHotelRootsHelper RootsHelper => Session.Hotel.TutorialRoots;

    /// <summary>The owner for a step's waits and tweens: it lasts from <see cref="Enter"/> to <see cref="Exit"/>.</summary>
    protected ILifetime Run => run ?? throw new InvalidOperationException("The step has not been entered.");

    public virtual void Initialize(GameData gameData, TutorialStateData data)
    {
        GameData = gameData;
        StateData = (HotelTutorialStateData)data;
    }

    public virtual void Deinitialize(bool completed)
    {
    }

    public virtual void Enter(bool isImmediate)
    {
        run = new Lifetime(RootsHelper);
        Session.Events.Listener += OnGameEvent;
    }

    public virtual void Exit()
    {
        Session.Events.Listener -= OnGameEvent;
        run?.End();
        RootsHelper.SetArrows(false);
        RootsHelper.ToMainCamera();
    }

    public abstract bool IsFinished();

    public abstract bool CanLaunch();

    /// <summary>Hears the hotel's events while this is the running step.</summary>
    protected virtual void OnGameEvent(IEvent record)
    {
    }

    /// <summary>An open map allows them again itself, when it closes.</summary>
    protected void AllowPopups() => Popups.PopupCreationAllowed |= Session.GameState.CurrentState != GameStateType.Map;

    protected void SendTriggered() => OnStateTriggered?.Invoke(this);

    protected void SendMainPartCompleted() => OnTutorialMainStateCompleted?.Invoke(this);

    protected void SendFinished() => OnStateFinished?.Invoke(this);
}
