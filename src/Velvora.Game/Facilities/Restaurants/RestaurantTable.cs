/*
 * Runs one table through the cycle Empty, Resered, ClientWaiting, ClientEating, ClientFinished.
 * The restaurant sets the first two; AddCustomer starts the wait, the last plate starts the meal,
 * and Update ends it when the time is up. Each change passes through CurrentState_OnChangeState,
 * which does the table's own work and then notifies listeners. Initialize must come first, since
 * it connects the state, the plates and the money stack to their handlers.
 */
namespace Velvora.Game.Facilities.Restaurants;

/// <summary>A table for one guest, who orders, eats and pays for each plate.</summary>
public sealed class RestaurantTable : BaseObject
{
    public required Node bubblePoint;

    private readonly State<TableState> currentState = new();
    private GameSession session = null!;
    /// <summary>
    /// Null while the template loads and again once the meal starts, so each use has to allow for
    /// its absence.
    /// </summary>
    private OrderBubble? bubble;
    private Customer? customer;
    private float eatingTimer;
    /// <summary>
    /// The amount listeners already know of, from which the next difference is taken.
    /// </summary>
    private float reportedMoney;

    /// <summary>Raised with the difference whenever the money on the table changes.</summary>
    public event Action<RestaurantTable, float>? OnMoneyChanged;

    /// <summary>Raised after the table's own reaction.</summary>
    public event Action<RestaurantTable, TableState>? OnTableStateChanged;

    /// <summary>Where a table stands between one guest and the next.</summary>
    public enum TableState
    {
        None = 0,
        Empty = 1,
        Resered = 2,
        ClientWaiting = 3,
        ClientEating = 4,
        ClientFinished = 5,
    }

    public required Node ClientPoint { get; init; }

    public required StackOfMoney MoneyStack { get; init; }

    public required TargetAmountHolder PlatesHolder { get; init; }

    public TableState State => currentState.currentState;

    /// <summary>The guest who sits here, from the order to the end of the meal.</summary>
    public Customer? Customer => customer;

    public Price LastClientReward { get; private set; } = new();

    public bool WasServedByPlayer => PlatesHolder.LastHolderType == ItemsHolderType.Player;

    private string HotelName => session.Hotel.Id.ToString();

    public void Initialize(GameSession gameSession, float passiveIncome)
    {
        session = gameSession;
        // The income is stored before the stack is restored, so the stack includes it. Taking
        // reportedMoney from the same stored sum, before subscribing, means that neither the
        // restored money nor the income counts as a change.
        SetStoredMoney(Id, HotelName, GetStoredMoney(Id, HotelName) + passiveIncome);
        RestoreStack(MoneyStack, MoneySourceTarget.Restaurant_Table, session);
        reportedMoney = GetStoredMoney(Id, HotelName);
        MoneyStack.OnMoneyAmountChanged += MoneyStack_OnMoneyAmountChanged;

        currentState.OnChangeState += CurrentState_OnChangeState;
        PlatesHolder.Initialize(session);
        PlatesHolder.InteractionHandler.SetInteractionState(false);
        PlatesHolder.OnItemsCountUpdated += PlatesHolder_OnItemsCountUpdated;
        SetState(TableState.Empty);
    }

    public void Deinitialize()
    {
        currentState.OnChangeState -= CurrentState_OnChangeState;
        PlatesHolder.OnItemsCountUpdated -= PlatesHolder_OnItemsCountUpdated;
        bubble?.Node.Destroy();
    }

    public void SetState(TableState state) => currentState.SetState(state);

    public void AddCustomer(Customer guest, IReadOnlyDictionary<TransferableItemType, int> order)
    {
        // Guest and target items must be in place before ClientWaiting is set: its handler uses
        // the customer and opens the holder, and from then on a filled holder starts the meal.
        // Clearing removes the previous guest's plates, which FinishMeal only hides.
        customer = guest;
        PlatesHolder.ClearItems();
        PlatesHolder.SetTargetItems(order);
        ShowOrder(order).Forget();
        SetState(TableState.ClientWaiting);
    }

    protected override void Update()
    {
        // The timer advances only while the guest eats, because the state is tested first. With a
        // duration of 2 seconds and frames of 0.5, the fourth update ends the meal.
        if (State == TableState.ClientEating && (eatingTimer += Time.Delta) >= session.GameData.currentRemoteData.customerEatDuration)
        {
            SetState(TableState.ClientFinished);
        }
    }

    private async FrameTask ShowOrder(IReadOnlyDictionary<TransferableItemType, int> order)
    {
        var template = await Asset.Load<Template>(OrderBubble.TemplateKey, this);

        // Somebody who stood ready may have brought plates, or all of them, while the bubble was loading.
        if (State == TableState.ClientWaiting)
        {
            bubble = template.Instantiate(bubblePoint).Get<OrderBubble>();
            bubble.Initialize(session.GameData, order);
            bubble.UpdateOrder(PlatesHolder.GetItemsLeft());
        }
    }

    private void MoneyStack_OnMoneyAmountChanged(float amount)
    {
        // A stack going from 20 to 50 reports +30, and emptying it then reports -50.
        OnMoneyChanged?.Invoke(this, amount - reportedMoney);
        reportedMoney = amount;
    }

    private void PlatesHolder_OnItemsCountUpdated(int count)
    {
        bubble?.UpdateOrder(PlatesHolder.GetItemsLeft());
        // The state check keeps changes outside the wait, such as clearing old plates, from
        // starting a meal.
        if (State == TableState.ClientWaiting && PlatesHolder.IsFilled())
        {
            SetState(TableState.ClientEating);
        }
    }

    private void CurrentState_OnChangeState(TableState previous, TableState state)
    {
        switch (state)
        {
            case TableState.ClientWaiting:
                session.Events.Emit(new ZoneStateEvent(false, true, false, UpgradeEventType.Restaurant));
                customer!.SetTableSitting(true);
                PlatesHolder.InteractionHandler.SetInteractionState(true);
                break;
            case TableState.ClientEating:
                StartMeal(customer!);
                break;
            case TableState.ClientFinished:
                FinishMeal(customer!);
                break;
        }

        // Comes last because listeners depend on the work above and may move the table on: the
        // restaurant reads LastClientReward on ClientFinished and sets Empty within this same
        // call. Code placed after this line could meet a newer state.
        OnTableStateChanged?.Invoke(this, state);
    }

    private void StartMeal(Customer guest)
    {
        session.Events.Emit(new ZoneStateEvent(false, false, WasServedByPlayer, UpgradeEventType.Restaurant));
        guest.SetEating(true);
        ShowLastPlate().Forget();
        eatingTimer = 0;
        // The field is cleared before the closing begins, so later count changes do not update a
        // bubble that is about to be destroyed. A bubble still loading is covered by the state
        // check in ShowOrder.
        if (bubble is { } closing)
        {
            bubble = null;
            closing.Deinitialize(() => closing.Node.Destroy());
        }
    }

    private async FrameTask ShowLastPlate()
    {
        // The meal may be over by the time the last plate has landed, so the state is checked
        // again. Showing a plate then would undo the hiding in FinishMeal.
        await Wait.Until(() => !PlatesHolder.HasItemsInTransition, this);
        if (State == TableState.ClientEating)
        {
            PlatesHolder.CurrentItems[^1].Node.SetActive(true);
        }
    }

    private void FinishMeal(Customer guest)
    {
        guest.SetEating(false);
        guest.SetTableSitting(false);
        // Plates are hidden but stay in the holder, because the payment below still counts them.
        foreach (var plate in PlatesHolder.CurrentItems)
        {
            plate.Node.SetActive(false);
        }

        // Rounded for each plate, not for the sum: at 12.4 a plate, three plates pay 36, where
        // rounding the sum would give 37.
        var perPlate = MathF.Round(session.GameData.GetServiceUseReward(UpgradeEventType.Restaurant));
        LastClientReward = new Price(session.GameData.CurrentCurrency, perPlate * PlatesHolder.CurrentBoxesCount);
        session.Hotel.StackMoney(MoneyStack, guest.Node.Position + Vector3.UnitY, LastClientReward, necessaryVisual: true);
        customer = null;
    }
}
