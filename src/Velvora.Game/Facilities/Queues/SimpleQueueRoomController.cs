/*
 * Runs a room with a single line of clients, where the client at the service point is served while
 * the zone is activated. Initialize hooks up the upgrader, and its first level event starts
 * StartWork, which sets isWorking. From then on Update launches clients at intervals while the
 * line has room. A derived class moves them and calls OnClientReachedPoint when one arrives; Serve
 * then fills the indicator and ends in ServeClient.
 */
namespace Velvora.Game.Facilities.Queues;

/// <summary>A facility with one line of clients, the first of whom is served while somebody stands in its zone.</summary>
public abstract class SimpleQueueRoomController : BaseObject
{
    public required BaseUpgrader upgrader;
    public required SimpleInteractiveZone interactiveZone;
    public required StackOfMoney moneyStack;

    /// <summary>The service point first. Their number is the length of a full line.</summary>
    public required List<Node> queuePoints;
    public required Node indicatorRoot;
    public required string indicatorAsset;
    public float clientServeTime = 1.5f;
    public ParkerBase? parker;

    protected GameSession session = null!;

    /// <summary>False until the facility is bought, and for as long as it pauses.</summary>
    protected bool isWorking;

    private Indicator? indicator;
    private readonly HeldSound progressSound = new(SoundType.progress_bar);
    private float currentDelayBetweenClients;
    private float activationTimer;
    private bool wasStarted;

    public abstract int QueueLength { get; }

    /// <summary>The first client stands at the service point.</summary>
    public bool IsClientWaiting { get; protected set; }

    protected static SoundService Sound => ServiceLocator<SoundService>.Get();

    protected abstract float ArrivalCooldown { get; }

    protected abstract UpgradeEventType Service { get; }

    protected abstract MoneySourceTarget Placement { get; }

    /// <summary>
    /// Worked out again at each read. MathF.Round takes halves to the even number, so 12.5 becomes
    /// 12 and 13.5 becomes 14.
    /// </summary>
    private Price ClientServeReward => new(session.GameData.CurrentCurrency, MathF.Round(session.GameData.GetServiceUseReward(Service)));

    public virtual void Initialize(GameSession gameSession)
    {
        session = gameSession;
        upgrader.MoneyCollector.Add(moneyStack);
        // Subscribed before the upgrader is initialized, so a level event raised during that call
        // already reaches the handler.
        upgrader.OnItemLevelChanged += Upgrader_OnItemLevelChanged;
        upgrader.Initialize(SingleLevelData(session.GameData));
        RestoreStack(moneyStack, Placement, session);
        parker?.Initialize(session);
    }

    protected virtual async FrameTask StartWork(bool preFillClients)
    {
        indicator = (await Asset.Instantiate(indicatorAsset, indicatorRoot)).Get<Indicator>();
        UpdateIndicatorVisibility(false);
        // Set after the awaited load, so Update neither launches nor serves before the indicator
        // exists.
        isWorking = true;
    }

    protected abstract FrameTask LaunchNewClient();

    /// <summary>
    /// Runs when the serving time is up. The override has to set IsClientWaiting to false, since
    /// nothing in this class does, and the next Update would otherwise begin serving again.
    /// </summary>
    protected abstract void ServeClient();

    protected void UpdateIndicatorVisibility(bool isVisible) => indicator?.Node.SetActive(isVisible);

    protected void OnClientReachedPoint()
    {
        IsClientWaiting = true;
        indicator?.SetProgress(0);
        UpdateIndicatorVisibility(true);
        AnnounceAlert(true);
    }

    protected void StackReward(Vector3 from) => session.Hotel.StackMoney(moneyStack, from, ClientServeReward, necessaryVisual: true);

    protected void ReportServed() => session.Events.Emit(new ClientServedEvent(upgrader, interactiveZone.HasPlayer, ClientServeReward));

    protected override void Update()
    {
        if (isWorking)
        {
            AwaitArrival();
        }

        if (isWorking && IsClientWaiting && interactiveZone.IsActivated)
        {
            Serve();
        }
        else
        {
            progressSound.Stop();
        }
    }

    /// <summary>
    /// Update no longer runs once the object is disabled, so its own Stop call could not silence
    /// the sound.
    /// </summary>
    protected override void OnDisable() => progressSound.Stop();

    private void AwaitArrival()
    {
        // With a full line the right side is not evaluated: the delay stands still and goes on
        // from its old value when a place opens.
        if (QueueLength < queuePoints.Count && (currentDelayBetweenClients += Time.Delta) >= ArrivalCooldown)
        {
            currentDelayBetweenClients = 0;
            LaunchNewClient().Forget();
        }
    }

    private void Serve()
    {
        progressSound.PlayAt(indicatorRoot.Position);
        // The time is kept when the zone is left. With 1.5 seconds to serve, a client who has had
        // 1 second needs another 0.5 after the player returns.
        activationTimer += Time.Delta;
        indicator?.SetProgress(Math.Min(1, activationTimer / clientServeTime));
        if (activationTimer >= clientServeTime)
        {
            progressSound.Stop();
            activationTimer = 0;
            ServeClient();
            AnnounceAlert(false);
        }
    }

    private void AnnounceAlert(bool isActive) =>
        session.Events.Emit(new ZoneStateEvent(false, isActive, interactiveZone.HasPlayer, upgrader.UpgradeEventType));

    private void Upgrader_OnItemLevelChanged(int level, bool force)
    {
        // Later level events are ignored, because a second StartWork would load another indicator
        // over the first.
        if (!wasStarted)
        {
            wasStarted = true;
            StartWork(preFillClients: !force).Forget();
        }
    }
}
