/*
 * Takes money items out of the world and turns them into wallet balance. Items come in through the
 * trigger, where Update checks them until they may be collected, or straight from a StackOfMoney;
 * both ways lead to AddAttract, which opens a flight. Update moves the flights on by a frame, and
 * Land pays each one out and retires its item. Initialize has to run before anything lands, since
 * crediting needs the session.
 */
namespace Velvora.Game.Economy.Cash;

/// <summary>A trigger that pulls money items in and credits the wallet for each one that arrives.</summary>
public sealed class MoneyCollector : Component
{
    /// <summary>The trigger, on this collector's own node.</summary>
    public required Collider trigger;

    /// <summary>Where the items fly to; unset, to this node.</summary>
    public Node? target;

    /// <summary>Items leap up before they come, with sound and haptics; otherwise they slide in silently.</summary>
    public bool useSpecialAnimation;

    public Ease flyAwayCurve = Ease.OutQuad;
    public Ease rotationCurve = Ease.Linear;
    public float flyAwayDuration = 0.4f;
    public float flyToTargetDuration = 0.4f;

    private const float ArrivalDistance = 0.5f;
    /// <summary>
    /// Seconds past the end of its timer after which an item lands wherever it is, so a target that
    /// keeps moving away cannot hold up the payment.
    /// </summary>
    private const float LongestOvertime = 0.25f;
    private const float PlainPull = 10;
    private const float SpecialPull = 15;
    private const float TurnRate = 2;

    private static readonly SoundType[] SoundsUp =
        [SoundType.fundraising_up_once_1, SoundType.fundraising_up_once_2, SoundType.fundraising_up_once_3];

    private static readonly SoundType[] SoundsDown =
        [SoundType.fundraising_down_once_1, SoundType.fundraising_down_once_2, SoundType.fundraising_down_once_3];

    /// <summary>
    /// Items inside the trigger that are not taken yet. A thrown one may enter before its collect
    /// timeout is over, so it waits here until its own IsCanCollect turns true.
    /// </summary>
    private readonly List<Money> touching = [];
    private readonly List<Flight> flights = [];
    private GameSession session = null!;

    public bool IsCanCollect
    {
        get;
        set => trigger.Enabled = field = value;
    }

    public Bounds ColliderBounds => trigger.Bounds;

    public Node TargetTransform => target ?? Node;

    public void Initialize(bool isCanCollect)
    {
        IsCanCollect = isCanCollect;
        session = GameSession.Current;
    }

    /// <summary>Takes an item over. From here on it reaches the wallet, whatever happens to the collector.</summary>
    public void AddAttract(Money money, string place)
    {
        // Stops the throw and any tween first, which would otherwise move the item against the
        // flight.
        money.Seize();
        // An item that is owed already, such as a dropped VIP tip, is not recorded twice, since
        // SetOwed ignores an unchanged state.
        money.SetOwed(true);
        var flight = new Flight { money = money, place = place, timer = flyToTargetDuration };
        if (useSpecialAnimation)
        {
            flight.leap = MoneyLeap.Roll(money.Node, flyAwayDuration);
            // Staggers the arrivals of a pile that leaps together: with 0.4 seconds the timer
            // starts between 0.2 and 0.6.
            flight.timer += Dice.Range(-0.2f, 0.2f);
            Feedback(HapticType.Selection, SoundsUp, money.Node.Position);
        }

        flights.Add(flight);
    }

    public void AddAttract(List<Money> items, string place)
    {
        foreach (var money in items)
        {
            AddAttract(money, place);
        }
    }

    public void AddMoneyImmediately(Price price, string place)
    {
        // Read before CollectMoney, because the event reports the balance that the payment is
        // added to.
        var before = session.GameData.wallet.GetExactValue(price.currency);
        session.Events.Emit(new CurrencyChangeEvent(place, price.value, before, price.currency, false));
        session.CollectMoney(price);
    }

    protected override void OnEnable() => Runtime.Current.Closing += LandAll;

    protected override void OnDisable()
    {
        Runtime.Current.Closing -= LandAll;
        LandAll();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCanCollect && other.Node.Find<Money>() is { } money && !touching.Contains(money))
        {
            touching.Add(money);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].Node == other.Node)
            {
                touching.RemoveAt(i);
            }
        }
    }

    protected override void Update()
    {
        // Runs backwards, as do the flights below, because entries are removed on the way.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i] is { IsCanCollect: true } money)
            {
                touching.RemoveAt(i);
                AddAttract(money, money.Source.ToPlace());
            }
        }

        for (var i = flights.Count - 1; i >= 0; i--)
        {
            var flight = flights[i];
            if (useSpecialAnimation ? LeapAndFollow(ref flight) : Pull(flight.money.Node, PlainPull))
            {
                Land(i);
            }
            else
            {
                // A flight is a struct, so the progress of its leap and timer is lost unless the
                // copy is written back.
                flights[i] = flight;
            }
        }
    }

    private static void Feedback(HapticType haptic, SoundType[] sounds, Vector3 position)
    {
        ServiceLocator<VibrationService>.Get()?.PlayVibration(haptic);
        ServiceLocator<SoundService>.Get()?.PlayAtPosition(Dice.Pick(sounds), position);
    }

    private bool LeapAndFollow(ref Flight flight)
    {
        var item = flight.money.Node;
        if (flight.leap.Advance(item, flyAwayCurve, rotationCurve))
        {
            return false;
        }

        flight.timer -= Time.Delta;
        item.Rotation = Quaternion.Slerp(item.Rotation, TargetTransform.Rotation, TurnRate * Time.Delta);
        // The pull grows as the timer runs down: at 0.4 of 0.4 seconds it is zero, at 0.1 urgency
        // is 0.75 and the strength 11.25. A timer that started at 0.6 is clamped to zero urgency,
        // so that item hangs in the air for 0.2 seconds first.
        var urgency = Math.Clamp(1 - (flight.timer / flyToTargetDuration), 0, 1);
        if (!Pull(item, SpecialPull * urgency) && flight.timer > -LongestOvertime)
        {
            return false;
        }

        Feedback(HapticType.LightImpact, SoundsDown, Node.Position);
        return true;
    }

    /// <summary>Draws an item nearer, and tells whether it has arrived.</summary>
    private bool Pull(Node item, float strength)
    {
        var goal = TargetTransform.Position;
        // Covers a share of the remaining way, so it only ever comes close, hence the arrival
        // distance. The cap keeps a long frame from overshooting: at strength 10, a frame of 0.2
        // seconds would give a share of 2.
        item.Position = Vector3.Lerp(item.Position, goal, Math.Min(strength * Time.Delta, 1));
        return Vector3.Distance(item.Position, goal) <= ArrivalDistance;
    }

    private void Land(int index)
    {
        var flight = flights[index];
        flights.RemoveAt(index);
        // Struck off while RawValue is still the recorded amount. Retire zeroes the value and
        // clears the owed flag without touching the record, so this and the price both have to
        // come before it.
        flight.money.SetOwed(false);
        var price = flight.money.ToPrice();
        flight.money.Retire();
        AddMoneyImmediately(price, flight.place);
    }

    // Money in the air is on no stack any more, so it would be lost with the hotel or the game.
    private void LandAll()
    {
        while (flights.Count > 0)
        {
            Land(flights.Count - 1);
        }
    }

    /// <summary>One item on its way to the collector.</summary>
    private struct Flight
    {
        public Money money;
        public string place;
        public MoneyLeap leap;
        public float timer;
    }
}
