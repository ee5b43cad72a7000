/*
 * Sets up the desks and keeps the list of receptionists that Working picks from. Initialize
 * restores the money stack, loads the indicator template, starts the upgrader and fills the first
 * desk's line before it starts Working. Hired receptionists are activated by AddConcierge, while
 * ReceptionZone registers and removes the player's entry. The ConciergeId ties together a desk's
 * receptionist, line, indicator and entry in positions.
 */
namespace Velvora.Game.Facilities.Receptions;

/// <summary>The desks where every guest starts: their receptionists, their indicators and the stack that the rent piles on.</summary>
public sealed partial class Reception : BaseObject
{
    public const string IndicatorKey = "CustomerIndicator";

    private const float IndicatorHeight = 4;

    public int maxQueueLength = 10;
    public float distanceBetweenCustomer = 2;

    /// <summary>The hired receptionists, inactive until bought. The player joins them while standing in the desk zone.</summary>
    public required List<Concierge> concierges;
    public required ReceptionZone zone;
    public required Animator lobbyBorderAnimator;
    public required List<QueueEndPosition> positions;
    public required StackOfMoney stack;
    public required ReceptionUpgrader upgrader;

    private readonly Dictionary<ConciergeId, Indicator> indicators = [];
    private GameSession session = null!;
    private Rooms rooms = null!;
    private Template indicatorPrefab = null!;

    /// <summary>True from the moment that the first guest has reached a desk.</summary>
    public bool IsCustomerAtReception { get; private set; }

    /// <summary>
    /// A registered player counts even while busy; a hired receptionist counts when free.
    /// </summary>
    public bool HasConcierges => concierges.Exists(static concierge => concierge.IsPlayer || concierge.IsFree);

    public bool HasFreeApartment => rooms.GetFreeApartment() is not null;

    /// <summary>
    /// Asked afresh at each read, and it turns true during the first check-in. Line length,
    /// entrance and sleep time depend on it, so code that spans that moment has to keep its own
    /// copy, as Serve does.
    /// </summary>
    private static bool IsFirstCheckInDone =>
        ServiceLocator<TutorialService>.Get().WasTutorialCompleted(TutorialService.TutorialStateNew.FirstCustomerServe);

    public async FrameTask Initialize(GameSession gameSession)
    {
        session = gameSession;
        rooms = session.Hotel.Rooms;
        zone.Reception = this;
        RestoreStack(stack, MoneySourceTarget.Reception, session);
        upgrader.MoneyCollector.Add(stack);

        // Loaded before the upgrader starts, because AddConcierge needs the template to make a
        // desk's indicator.
        indicatorPrefab = await Asset.Load<Template>(IndicatorKey, this);
        InitializeUpgrader();
        await FillQueue(ConciergeId.Reception_1);
        AddIndicator(ConciergeId.Reception_1);
        // Started last: a check-in looks up the desk's indicator, and GetIndicator throws for a
        // desk that has none.
        Working().Forget();
    }

    /// <summary>Opens a desk and puts its receptionist behind it.</summary>
    public void AddConcierge(ConciergeId id)
    {
        // The first desk gets its line and indicator in Initialize, so here it just gets its
        // receptionist.
        if (id != ConciergeId.Reception_1)
        {
            FillQueue(id).Forget();
            AddIndicator(id);
        }

        if (FindHired(id) is { } concierge)
        {
            concierge.Initialize();
            concierge.Node.SetActive(true);
            AnnounceConcierges();
        }
    }

    public void RegisterConcierge(Concierge concierge)
    {
        // A double entry would survive the single Remove in UnRegisterConcierge and leave a
        // receptionist who has gone.
        if (!concierges.Contains(concierge))
        {
            concierges.Add(concierge);
            AnnounceConcierges();
        }
    }

    public void UnRegisterConcierge(Concierge concierge)
    {
        concierges.Remove(concierge);
        AnnounceConcierges();
    }

    /// <summary>
    /// The first free one in list order wins. RegisterConcierge appends, so a player who joins
    /// comes after the hired ones.
    /// </summary>
    public Concierge? GetFreeConcierge() => concierges.Find(static concierge => concierge.IsFree);

    public Node GetConciergePosition(ConciergeId id) => FindHired(id)?.Node ?? Node;

    public Indicator GetIndicator(ConciergeId id) => indicators[id];

    public void UpdateVisibilityIndicators(bool hasFree)
    {
        foreach (var indicator in indicators.Values)
        {
            // A sign whose progress is running stays visible whatever hasFree says.
            indicator.Node.SetActive(hasFree || indicator.InProcess);
        }
    }

    public void SetZoneBounce(bool isBouncing) => lobbyBorderAnimator.SetBool("isBouncing", isBouncing);

    protected override void OnDisable()
    {
        concierges.ForEach(concierge => concierge.Deinitialize());
        // ShowProgress would not stop the sound until its tween had run out.
        progressSound.Stop();
    }

    private void InitializeUpgrader()
    {
        // Read ahead of Initialize and the limit check, so the test below uses the value from
        // before both calls.
        var wantedPreview = upgrader.ShouldPreviewUpgrade;
        upgrader.Initialize(new BaseUpgrader.BaseUpgradeData
        {
            target = this,
            level = session.GameData.GetConciergeUpgrades(),
            costs = session.GameData.GetRoomUnlockData(Id).costs,
        });
        upgrader.CheckUpgradeLimited(true);
        if (wantedPreview && upgrader is { CanUpgrade: true, UnlockZoneRoot: { } payZone })
        {
            session.Events.Emit(new SimpleShowEvent(0, payZone, null, true, false));
        }
    }

    private void AddIndicator(ConciergeId id)
    {
        // Y is replaced, not raised: a head spot at (3, 1, 5) gives a sign at (3, 4, 5). The sign
        // stays hidden until UpdateVisibilityIndicators shows it.
        var sign = indicatorPrefab.Instantiate(HeadOf(id).Position with { Y = IndicatorHeight }, Quaternion.Identity, Node);
        sign.SetActive(false);
        indicators[id] = sign.Get<Indicator>();
    }

    /// <summary>
    /// Skips the player, who can be in the list with the same desk's id.
    /// </summary>
    private Concierge? FindHired(ConciergeId id) => concierges.Find(concierge => concierge.Id == id && !concierge.IsPlayer);

    private void AnnounceConcierges() => session.Events.Emit(new OnConciergesCountChanged(concierges.Count));
}
