/*
 * Runs one cabin as a cycle of states: its owner sets Reserved and then Busy, Update times the
 * stay, and the cabin moves itself on to Empty or, with its stock used up, to OutOfResource. A
 * delivery to ResourceHolder brings it back to Empty. Each change is handled in
 * StateInfo_OnChangeState, which counts uses, shows the need and informs the owner and the
 * session's events, so an override has to call the base. Initialize must come before the first
 * change of state.
 */
namespace Velvora.Game.Facilities.Cabins;

/// <summary>A place for one guest at a time, which runs out after some guests and then waits for a supply item.</summary>
public class BaseCabin : Component
{
    private const float IndicatorSeconds = 0.25f;

    /// <summary>The sign over the cabin that asks for a supply item.</summary>
    public Node indicatorRoot = null!;

    /// <summary>Marks where the supply item is to be brought.</summary>
    public Node resourceTarget = null!;

    private readonly State<State> stateInfo = new();
    private GameSession session = null!;
    private float busyTime;
    private float currentBusyTime;
    private int customersToResource;
    /// <summary>
    /// Uses left before the stock runs out. With customersToResource at 3, three entries into Busy
    /// take it from 3 to 0, and the third stay ends in OutOfResource.
    /// </summary>
    private int customersTillResourceEndLeft;

    public event Action<BaseCabin, State>? OnStateChanged;

    /// <summary>Empty means free and stocked. Saves hold these names.</summary>
    public enum State
    {
        None = 0,
        Busy = 1,
        Empty = 2,
        OutOfResource = 3,
        Reserved = 4,
    }

    public Node ClientPoint { get; set; } = null!;

    public TargetAmountHolder ResourceHolder { get; set; } = null!;

    public UpgradeEventType Type { get; set; }

    public State CurrentState => stateInfo.currentState;

    public void Initialize(GameSession gameSession, float seconds, int customersToEndResource, State startState, TransferableItemType item)
    {
        session = gameSession;
        busyTime = currentBusyTime = seconds;
        customersToResource = customersTillResourceEndLeft = customersToEndResource;
        ResourceHolder.ItemType = item;
        ResourceHolder.Initialize(session);
        ResourceHolder.InteractionHandler.SetInteractionState(false);
        ResourceHolder.OnItemsCountUpdated += ResourceHolder_OnItemsCountUpdated;
        stateInfo.OnChangeState += StateInfo_OnChangeState;
        // The start state waits for the hotel's event, so a listener added between this call and
        // that event still hears of it.
        session.Hotel.OnInitialized += () => SetState(startState);
    }

    public void Deinitialize() => stateInfo.OnChangeState -= StateInfo_OnChangeState;

    public void SetState(State state) => stateInfo.SetState(state);

    protected virtual void StateInfo_OnChangeState(State previousState, State newState)
    {
        // Empty also follows an ordinary stay. Only the step from OutOfResource may restore the
        // count, or the stock would never run out.
        var isRefilled = previousState == State.OutOfResource && newState == State.Empty;
        if (newState == State.Busy)
        {
            customersTillResourceEndLeft--;
        }
        else if (isRefilled)
        {
            customersTillResourceEndLeft = customersToResource;
        }

        ShowNeed(newState == State.OutOfResource);
        OnStateChanged?.Invoke(this, newState);
        if (newState == State.OutOfResource || isRefilled)
        {
            session.Events.Emit(new ZoneStateEvent(true, !isRefilled, ResourceHolder.LastHolderType == ItemsHolderType.Player, Type));
        }

        if (newState is State.OutOfResource or State.Empty)
        {
            var stock = newState == State.Empty
                ? OnSupplyItemStateChanged.SupplyItemState.Full
                : OnSupplyItemStateChanged.SupplyItemState.Empty;
            session.Events.Emit(new OnSupplyItemStateChanged(ResourceHolder, stock, 1));
        }
    }

    protected override void Update()
    {
        // The countdown stands to the right of &&, so it runs only in Busy, and the walk during
        // Reserved takes nothing from the stay.
        if (CurrentState == State.Busy && (currentBusyTime -= Time.Delta) <= 0)
        {
            currentBusyTime = busyTime;
            SetState(customersTillResourceEndLeft <= 0 ? State.OutOfResource : State.Empty);
        }
    }

    private void ShowNeed(bool isOut)
    {
        resourceTarget.SetActive(isOut);
        indicatorRoot.SetActive(isOut);
        if (isOut)
        {
            indicatorRoot.LocalScale = Vector3.Zero;
            indicatorRoot.TweenScale(1, IndicatorSeconds).WithEase(Ease.OutBack);
            ResourceHolder.ClearItems();
            ResourceHolder.InteractionHandler.SetInteractionState(true);
        }
    }

    private void ResourceHolder_OnItemsCountUpdated(int amount)
    {
        // ShowNeed clears the holder on entering OutOfResource, so an amount of zero must not pass
        // for a delivery.
        if (amount > 0 && CurrentState == State.OutOfResource)
        {
            SetState(State.Empty);
        }
    }
}
