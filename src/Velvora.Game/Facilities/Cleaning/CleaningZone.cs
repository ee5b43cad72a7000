namespace Velvora.Game.Facilities.Cleaning;

/// <summary>A spot of dirt that is cleaned by standing in it. It keeps its progress when it is left early.</summary>
public class CleaningZone : ActivateZone
{
    public const string IndicatorKey = "IndicatorClear";

    public required Animator animator;
    public required Node targetPoint;
    public required Node clearIndicatorRoot;
    public required Node fx;

    private static readonly HapticType[] FillVibrations = [HapticType.Selection, HapticType.LightImpact];

    private readonly State<FurnitureState> state = new();
    private readonly HeldSound progressSound = new(SoundType.cleaning_process);
    private GameSession session = null!;
    private AnimatorBoolParameter? dirtyParameter;
    private Indicator? cleanIndicator;
    private int hapticIndex;
    private bool isActivatedByChar;
    private bool wasIndicatorRequested;

    public event Action<CleaningZone, FurnitureState>? OnStateChanged;

    /// <summary>Whether the spot is clean, dirty or being cleaned.</summary>
    public enum FurnitureState
    {
        Ready = 0,
        Dirty = 1,
        Cleaning = 2,
    }

    public FurnitureState CurrentState => state.currentState;

    public bool IsReady => CurrentState == FurnitureState.Ready;

    /// <summary>Where a worker stands to clean.</summary>
    public Vector3 TargetPoint => targetPoint.Position;

    public Apartment? Apartment { get; private set; }

    public bool IsBlocked { get; set; }

    public void Initialize()
    {
        session = GameSession.Current;
        Apartment = Node.FindAbove<Apartment>();
        state.OnChangeState += State_onChangeState;
    }

    public void Deinitialize() => StopPlayerFeedback();

    public void SetDirty()
    {
        if (!IsBlocked)
        {
            state.SetState(FurnitureState.Dirty);
        }
    }

    /// <summary>Notes that a worker is on the way.</summary>
    public void SetCleaning() => state.SetState(FurnitureState.Cleaning);

    public void ForceSetClean()
    {
        // A fill left running would go on to clean the next guest's dirt.
        base.StopActivate();
        StopPlayerFeedback();
        Progress = 0;
        state.SetState(FurnitureState.Ready);
    }

    protected override void StartActivate()
    {
        if (!IsReady)
        {
            base.StartActivate();
        }
    }

    protected override void Activate()
    {
        var worker = Characters.Count > 0 ? Characters[0].Node.Find<ICleaningWorker>() : null;
        CurrentTimeToActivate = worker?.CleaningSpeed ?? timeToActivate;
        if (worker is null)
        {
            isActivatedByChar = true;
            progressSound.Play();
        }

        base.Activate();
    }

    protected override void OnActivateProgress(float value)
    {
        base.OnActivateProgress(value);
        cleanIndicator?.SetProgress(value);
        if (isActivatedByChar && ServiceLocator<VibrationService>.Get().PlayVibration(FillVibrations[hapticIndex]))
        {
            hapticIndex = (hapticIndex + 1) % FillVibrations.Length;
        }
    }

    protected override void StopActivate()
    {
        base.StopActivate();
        StopPlayerFeedback();
        if (CurrentState == FurnitureState.Cleaning)
        {
            state.SetState(FurnitureState.Dirty);
        }
    }

    protected override void OnComplete()
    {
        base.OnComplete();
        StopPlayerFeedback();
        state.SetState(FurnitureState.Ready);
    }

    protected virtual void State_onChangeState(FurnitureState previous, FurnitureState current)
    {
        (dirtyParameter ??= animator.CreateBool("IsDirty")).Value = !IsReady;
        ShowIndicator();
        if (IsReady)
        {
            ServiceLocator<VfxService>.Get().PlayLocalVfx(VfxType.StarsPoof, fx, Vector3.Zero);
            session.Events.Emit(new ClearedZoneEvent(this));
        }

        OnStateChanged?.Invoke(this, current);

        // Whoever stood here when the dirt fell starts without stepping in again.
        if (!IsActivated && Characters.Count > 0)
        {
            StartActivate();
        }
    }

    private void ShowIndicator()
    {
        cleanIndicator?.SetProgress(Progress);
        cleanIndicator?.Node.SetActive(!IsReady);

        // Most furniture belongs to room designs that are never chosen, so the sign is made when it is first needed.
        if (!wasIndicatorRequested)
        {
            wasIndicatorRequested = true;
            LoadIndicator().Forget();
        }
    }

    private async FrameTask LoadIndicator()
    {
        var sign = await Asset.Instantiate(IndicatorKey, clearIndicatorRoot);
        cleanIndicator = sign.Get<Indicator>();
        ShowIndicator();
    }

    private void StopPlayerFeedback()
    {
        isActivatedByChar = false;
        progressSound.Stop();
    }
}
