namespace Velvora.Game.Characters.Items;

/// <summary>
/// A container of items. Items move only between two holders that touch, one at a time and the top of the pile first;
/// the receiver paces them, and both holders' rules are asked for every item.
/// </summary>
public class ItemsHolderBase : Component
{
    public List<ItemsHolderType> canAddFromTypes = [];
    public List<ItemsHolderType> canGiveToTypes = [];

    /// <summary>Items rise and fall on their way into this holder.</summary>
    public bool useYCurve = true;

    /// <summary>Items come into this holder at the long pause.</summary>
    public bool useLongLoadAnimation;

    protected readonly List<ItemToCarry> currentItems = [];

    /// <summary>On the receiving side the items on offer, on the giving side those being given.</summary>
    protected readonly List<ItemToCarry> itemsForAdding = [];
    protected readonly List<ItemToCarry> itemsInTransition = [];

    /// <summary>The partner of the running exchange.</summary>
    protected ItemsHolderBase? currentInteractionObject;
    protected ItemsTransferData transferData = null!;
    protected GameSession session = null!;
    protected bool wasInitialized;

    private readonly List<ItemsHolderBase> possibleTargetsForItems = [];
    private TransferAnimationHandler transferAnimator = null!;
    private int currentAddingitemIndex = -1;

    public ItemsHolderBase() => AdditemCondition = AcceptsOneType;

    public event Action<int>? OnItemsCountUpdated;

    public event Action<ItemToCarry>? ItemFlightEnded;

    /// <summary>The only type that it takes; None for any.</summary>
    public TransferableItemType ItemType { get; set; }

    public required ItemsHolderType HolderType { get; set; }

    public required Node ItemsRoot { get; init; }

    public required ItemsHoldersInteractionHandler InteractionHandler { get; init; }

    /// <summary>The bottom of the pile first.</summary>
    public IReadOnlyList<ItemToCarry> CurrentItems => currentItems;

    public int CurrentBoxesCount => currentItems.Count;

    public bool HasItemsInTransition => itemsInTransition.Count > 0;

    /// <summary>Whether it gives, just now, to a holder of that kind.</summary>
    public Func<ItemsHolderType, bool> GiveCondition { get; set; } = static _ => true;

    /// <summary>Whether it takes, just now, an item of that type.</summary>
    public Func<TransferableItemType, bool> AdditemCondition { get; set; }

    /// <summary>The kind of the last partner that an item went to or came from.</summary>
    public ItemsHolderType LastHolderType { get; set; }

    /// <summary>Whether it touches a holder of a kind that it gives to.</summary>
    protected bool HasTakers => possibleTargetsForItems.Count > 0;

    /// <summary>A holder trades only after this.</summary>
    public virtual void Initialize(GameSession gameSession)
    {
        session = gameSession;
        transferData = session.GameData.itemsTransferData;
        wasInitialized = true;
    }

    /// <summary>How many items of a type a worker should still bring. A holder that workers serve overrides it.</summary>
    public virtual int AmountWanted(TransferableItemType type) => 0;

    public void UpdateTypesToGetFrom(IEnumerable<ItemsHolderType> types) => canAddFromTypes = [.. types];

    public void UpdateTypesToGiveTo(IEnumerable<ItemsHolderType> types) => canGiveToTypes = [.. types];

    public int CountOf(TransferableItemType type)
    {
        var count = 0;
        foreach (var item in currentItems)
        {
            count += item.ItemType == type ? 1 : 0;
        }

        return count;
    }

    /// <summary>Puts items in at once, without a flight.</summary>
    public virtual void ForceAddItems(IEnumerable<ItemToCarry> items)
    {
        foreach (var item in items)
        {
            var place = GetItemLocalPosition(item);
            currentItems.Add(item);
            item.Node.SetParent(ItemsRoot);
            item.Node.LocalPosition = place;
            item.Node.LocalRotation = Quaternion.Identity;
        }

        OnItemsCountUpdated?.Invoke(currentItems.Count);
    }

    /// <summary>Destroys every held item. No callback is raised.</summary>
    public virtual void ClearItems()
    {
        foreach (var item in currentItems)
        {
            item.Node.KillTweens();
            item.Node.Destroy();
        }

        currentItems.Clear();
        itemsInTransition.Clear();
    }

    /// <summary>Offers all held items to a holder. True only when the holder has taken the first at once and the exchange runs on;
    /// false when nothing was given, also when the holder accepted but wanted nothing. A holder of a kind that it gives to stays a
    /// target, and is offered the items again while the contact lasts.</summary>
    public virtual bool TryGiveBoxes(ItemsHolderBase holder)
    {
        if (!canGiveToTypes.Contains(holder.HolderType))
        {
            return false;
        }

        if (!possibleTargetsForItems.Contains(holder))
        {
            possibleTargetsForItems.Add(holder);
        }

        if (currentInteractionObject.Exists() || currentItems.Count == 0 || !GiveCondition(holder.HolderType))
        {
            return false;
        }

        var countBefore = currentItems.Count;
        itemsForAdding.Clear();
        itemsForAdding.AddRange(currentItems);
        currentInteractionObject = holder;
        if (!holder.TryAddBoxes(this, currentItems))
        {
            OnItemsStoppedAdding(holder);
            return false;
        }

        LastHolderType = holder.HolderType;

        // A receiver that wanted nothing has ended the exchange already, and must not keep the next target from its turn.
        return currentItems.Count < countBefore;
    }

    /// <summary>Starts taking the giver's items; false when it is busy or does not take from that kind.</summary>
    public virtual bool TryAddBoxes(ItemsHolderBase giver, List<ItemToCarry> items)
    {
        if (!wasInitialized || !IsActiveAndEnabled || currentInteractionObject.Exists() || !canAddFromTypes.Contains(giver.HolderType))
        {
            return false;
        }

        currentInteractionObject = giver;
        itemsForAdding.Clear();
        itemsForAdding.AddRange(items);
        currentAddingitemIndex = itemsForAdding.Count - 1;
        InitFlightHandler();
        return true;
    }

    public virtual void OnExitPileTrigger(ItemsHolderBase holder)
    {
        if (holder == currentInteractionObject)
        {
            transferAnimator.StopBoxesFlight();
            DropPartner();
        }

        possibleTargetsForItems.Remove(holder);
    }

    /// <summary>The next offered item that both rules allow, from the top down. An item that is passed over stays with the giver.</summary>
    protected internal virtual ItemToCarry? GetNewItem()
    {
        while (currentAddingitemIndex >= 0 && currentInteractionObject is { IsDestroyed: false } giver)
        {
            var item = itemsForAdding[currentAddingitemIndex--];
            if (giver.currentItems.Contains(item) && giver.GiveCondition(HolderType) && AdditemCondition(item.ItemType))
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>Where an item that is not yet counted will lie.</summary>
    protected internal virtual Vector3 GetItemLocalPosition(ItemToCarry item) => Vector3.Zero;

    protected internal virtual void OnItemStartedFlight(ItemToCarry item)
    {
        var giver = currentInteractionObject;
        currentItems.Add(item);
        itemsInTransition.Add(item);
        LastHolderType = giver?.HolderType ?? LastHolderType;
        TakeFromGiver(item);
        OnItemsCountUpdated?.Invoke(currentItems.Count);
        session.Events.Emit(new ItemTransferEvent(item.ItemType, giver, this));
    }

    protected internal virtual void OnItemFlightEnded(ItemToCarry item)
    {
        itemsInTransition.Remove(item);
        ItemFlightEnded?.Invoke(item);
    }

    protected override void OnCreate()
    {
        transferAnimator = Node.Add(new TransferAnimationHandler(this));
        transferAnimator.OnItemsEnded += OnItemsEnded;
        InteractionHandler.Initialize(this);
    }

    protected override void Update()
    {
        for (var i = 0; i < possibleTargetsForItems.Count && currentItems.Count > 0 && !currentInteractionObject.Exists(); i++)
        {
            if (possibleTargetsForItems[i].IsDestroyed)
            {
                possibleTargetsForItems.RemoveAt(i--);
            }
            else if (TryGiveBoxes(possibleTargetsForItems[i]))
            {
                return;
            }
        }
    }

    protected virtual void InitFlightHandler() => transferAnimator.Initialize(
        useLongLoadAnimation ? transferData.longDelayBetweenItemsAdd : transferData.shortDelayBetweenItemsAdd, transferData);

    protected virtual void OnItemsEnded()
    {
        currentInteractionObject?.OnItemsStoppedAdding(this);
        DropPartner();
    }

    protected virtual void OnItemsStoppedAdding(ItemsHolderBase holder)
    {
        if (holder == currentInteractionObject)
        {
            DropPartner();
        }
    }

    protected virtual void OnItemWasGiven(ItemToCarry item)
    {
        currentItems.Remove(item);
        itemsForAdding.Remove(item);
        if (itemsInTransition.Remove(item))
        {
            item.Node.KillTweens();
        }

        if (itemsForAdding.Count == 0)
        {
            currentInteractionObject = null;
        }

        OnItemsCountUpdated?.Invoke(currentItems.Count);
    }

    /// <summary>Strikes an offered item off both sides' lists.</summary>
    protected void TakeFromGiver(ItemToCarry item)
    {
        if (itemsForAdding.Remove(item))
        {
            currentInteractionObject?.OnItemWasGiven(item);
        }
    }

    /// <summary>The default take rule: the preferred type or, without one, the type that it already holds.</summary>
    protected bool AcceptsOneType(TransferableItemType type) =>
        ItemType != TransferableItemType.None ? type == ItemType : currentItems.Count == 0 || currentItems[0].ItemType == type;

    private void DropPartner()
    {
        itemsForAdding.Clear();
        currentAddingitemIndex = -1;
        currentInteractionObject = null;
    }
}
