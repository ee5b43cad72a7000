/*
 * Moves guests through a row of cabins and keeps each cabin's stock state in Prefs.
 * SendCustomerToCabin gives a guest a free cabin or a place in Line, and SendToCabin reserves the
 * cabin, waits for the walk and starts the stay. When the cabin's own timer ends it,
 * Cabin_OnStateChanged saves the state and starts TurnOver, which lets the guest out and calls the
 * next from Line. customerInCabin ties these steps together, as it tells whose cabin it is across
 * the waits. Subclasses supply the Terms.
 */
namespace Velvora.Game.Facilities.Cabins;

/// <summary>A hallway's row of toilets or machines: it queues guests, gives them a cabin and takes their money.</summary>
public abstract class CabinsRoomController : BaseObject, IGuestService
{
    /// <summary>How near to the pay point a guest pays.</summary>
    private const float Precision = 0.8f;

    public List<Node> queuePoints = [];
    public int maxQueue = 3;
    public StackOfMoney moneyStack = null!;
    public Node payPoint = null!;
    public MoneySourceTarget moneySourcePlacement;

    private readonly Dictionary<BaseCabin, Customer> customerInCabin = [];
    private GameSession session = null!;
    private Price cabinUseReward = null!;
    private string[] stateKeys = [];

    /// <summary>A cabin's index is its number in the save.</summary>
    public List<BaseCabin> Cabins { get; } = [];

    public RoomUpgrader Upgrader { get; set; } = null!;

    /// <summary>The supply item that its cabins use up.</summary>
    public TransferableItemType CabinsType { get; set; }

    public bool CanSendCustomer => Upgrader.IsUnlocked && Line.HasRoom(maxQueue);

    public IReadOnlyList<Customer> CustomersQueue => Line.Guests;

    /// <summary>
    /// Built on first use from the queuePoints of that moment; assigning another list later does
    /// not reach it.
    /// </summary>
    private GuestLine Line => field ??= new(queuePoints, facesAlong: false);

    private PayPoint Till => field ??= new(payPoint, Precision, TakePayment);

    /// <summary>
    /// Worked out anew from CabinsType at each call. CabinsType must be set before Initialize
    /// registers the service, and must stay the same afterwards, because TurnOver releases guests
    /// from the duty computed here.
    /// </summary>
    private CustomersController.CustomerDuty Duty => CabinsType switch
    {
        TransferableItemType.ToiletPaper => CustomersController.CustomerDuty.Toilet,
        TransferableItemType.Can => CustomersController.CustomerDuty.Vending,
        TransferableItemType.Coffee => CustomersController.CustomerDuty.Coffee,
        TransferableItemType.Potion => CustomersController.CustomerDuty.Cauldron,
        TransferableItemType.FruitBasket => CustomersController.CustomerDuty.Smoothie,
        TransferableItemType.Blaster => CustomersController.CustomerDuty.Blaster,
        _ => CustomersController.CustomerDuty.None,
    };

    public void Initialize(GameSession gameSession, Hallway hallway)
    {
        session = gameSession;
        var data = session.GameData;
        // Must precede the reset and FillStartParams, which both use these keys. The third cabin's
        // key ends in 2, so reordering Cabins would swap their saved states.
        stateKeys = [.. Cabins.Select((_, number) => $"State_{Id}_{session.Hotel.Id}{number}")];
        if (NeedReset)
        {
            ResetSavedProgress();
        }

        RestoreStack(moneyStack, moneySourcePlacement, session);
        Upgrader.MoneyCollector.Add(moneyStack);
        Upgrader.ApartmentZone = hallway;
        Upgrader.OnItemLevelChanged += Upgrader_OnItemLevelChanged;
        Upgrader.Initialize(SingleLevelData(data));
        FillStartParams(TermsOf(data));
        session.Hotel.CustomersController.AddService(Duty, this, hallway);
    }

    public void Deinitialize()
    {
        Upgrader.OnItemLevelChanged -= Upgrader_OnItemLevelChanged;
        Cabins.ForEach(cabin => cabin.Deinitialize());
    }

    /// <summary>
    /// Marks the cabins as stocked. Before Initialize has built stateKeys, the array is empty and
    /// no cabin entry is written.
    /// </summary>
    public override void ResetSavedProgress()
    {
        base.ResetSavedProgress();
        Array.ForEach(stateKeys, key => Prefs.SetString(key, nameof(BaseCabin.State.Empty)));
    }

    public void SendCustomerToCabin(Customer customer)
    {
        customer.SetWantCabinState(true, CabinsType);
        // A cabin is already Empty while its last guest steps out, and TurnOver then gives it to
        // the head of Line. Without the check on Count, a newcomer could take it ahead of those
        // waiting.
        if (Line.Count == 0 && Cabins.Find(static cabin => cabin.CurrentState == BaseCabin.State.Empty) is { } free)
        {
            SendToCabin(customer, free).Forget();
            return;
        }

        Line.Join(customer);
    }

    void IGuestService.SendCustomer(Customer customer) => SendCustomerToCabin(customer);

    protected abstract Terms TermsOf(GameData data);

    /// <summary>A guest's use is over, and it is about to step out.</summary>
    protected virtual void OnUseEnded(Customer customer)
    {
    }

    protected override void Update() => Till.Update();

    private void FillStartParams(Terms terms)
    {
        // MathF.Round takes halves to the even number, so a reward of 2.5 pays 2 and one of 3.5
        // pays 4.
        cabinUseReward = new Price(session.GameData.CurrentCurrency, MathF.Round(terms.Reward));
        foreach (var (number, cabin) in Cabins.Index())
        {
            // Any other text, readable or not, would leave the cabin in a state that nothing ends.
            var startState = Prefs.GetString(stateKeys[number]) switch
            {
                nameof(BaseCabin.State.OutOfResource) => BaseCabin.State.OutOfResource,
                nameof(BaseCabin.State.Empty) or "" => BaseCabin.State.Empty,
                _ => Prefs.Store.Distrust(stateKeys[number], BaseCabin.State.Empty),
            };
            cabin.Type = Upgrader.UpgradeEventType;
            cabin.Initialize(session, terms.BusySeconds, terms.GuestsPerItem, startState, CabinsType);
            cabin.OnStateChanged += Cabin_OnStateChanged;
        }
    }

    private async FrameTask SendToCabin(Customer customer, BaseCabin cabin)
    {
        Till.Expect(customer);
        customerInCabin[cabin] = customer;
        cabin.SetState(BaseCabin.State.Reserved);
        session.Events.Emit(new ClientServedEvent(Upgrader, false, cabinUseReward.Copy()));
        await customer.SendToCabin(cabin.ClientPoint.Position.Flat(), cabin.ClientPoint.Forward, CabinsType);

        // A path may pass the pay point by, and the use has been reported as paid.
        Till.Settle(customer);
        // An upgrade can set the cabin to OutOfResource during the walk, and TurnOver then removes
        // this guest from customerInCabin. Going to Busy regardless would start a stay in a cabin
        // that the guest has lost.
        if (customerInCabin.GetValueOrDefault(cabin) == customer)
        {
            cabin.SetState(BaseCabin.State.Busy);
        }
    }

    private void TakePayment(Customer customer) =>
        session.Hotel.StackMoney(moneyStack, customer.Node.Position, cabinUseReward, necessaryVisual: true);

    /// <summary>
    /// Runs on OutOfResource as well as on Empty. In the first case the guest leaves but the queue
    /// stays put; the refill raises Empty and runs this again, with nobody to let out, and the head
    /// of Line is called at once.
    /// </summary>
    private async FrameTask TurnOver(BaseCabin cabin)
    {
        if (customerInCabin.Remove(cabin, out var leaving))
        {
            OnUseEnded(leaving);
            await leaving.ExitCabin(CabinsType);
            session.Hotel.CustomersController.ReleaseCustomerFromDuty(leaving, Duty);
        }

        // A newcomer may have taken the cabin while the last guest stepped out.
        if (cabin.CurrentState == BaseCabin.State.Empty && Line.TakeHead() is { } next)
        {
            await SendToCabin(next, cabin);
        }
    }

    private void Cabin_OnStateChanged(BaseCabin cabin, BaseCabin.State state)
    {
        // Busy and Reserved are saved as Empty, since guests are not restored. The count of uses
        // is not saved either: a cabin with 1 of 3 uses left starts again with 3.
        var saved = state == BaseCabin.State.OutOfResource ? nameof(BaseCabin.State.OutOfResource) : nameof(BaseCabin.State.Empty);
        Prefs.SetString(stateKeys[Cabins.IndexOf(cabin)], saved);
        if (state is BaseCabin.State.Empty or BaseCabin.State.OutOfResource)
        {
            TurnOver(cabin).Forget();
        }
    }

    private void Upgrader_OnItemLevelChanged(int level, bool force)
    {
        // An unforced level change empties every cabin, so each needs a delivery before it takes
        // guests again; a forced one leaves their states alone.
        if (!force)
        {
            Cabins.ForEach(cabin => cabin.SetState(BaseCabin.State.OutOfResource));
        }
    }

    /// <summary>What a use pays, how long it takes, and how many of them one supply item lasts for.</summary>
    protected readonly record struct Terms(float Reward, float BusySeconds, int GuestsPerItem);
}
