namespace Velvora.Game.Facilities.RestAreas;

/// <summary>A rest area's shelf, with a spot for each item. Every supply item that is brought to it turns into several.</summary>
public sealed class PoolShelf : ItemsHolderBase
{
    public required List<Node> places;

    /// <summary>Shown while there are free spots.</summary>
    public required Node interactionIndicator;

    /// <summary>Counted already, but unseen until the item that they came from has landed.</summary>
    private readonly List<ItemToCarry> hiddenCopies = [];

    private Template? itemTemplate;

    public PoolShelf() => AdditemCondition = type => type == ItemType && FreeSpots > 0 && itemTemplate is not null;

    public int MaxItemsCount => places.Count;

    public UpgradeEventType ZoneAnalyticsType { get; set; }

    /// <summary>The extra items that every supply item brings.</summary>
    public int ItemsGeneratedByOneItem { get; set; }

    private int FreeSpots => MaxItemsCount - currentItems.Count;

    /// <summary>The supply items that would fill it.</summary>
    public override int AmountWanted(TransferableItemType type) =>
        type == ItemType ? (int)MathF.Ceiling(FreeSpots / (ItemsGeneratedByOneItem + 1f)) : 0;

    /// <summary>Puts back the saved items. It takes no others before that.</summary>
    public async FrameTask Restore(int count)
    {
        itemTemplate = await Asset.Load<Template>(StorageShelf.ItemPath(ItemType), this);
        if (count > 0)
        {
            ForceAddItems([.. Enumerable.Range(0, Math.Min(count, FreeSpots)).Select(_ => NewItem())]);
        }
    }

    public override void ForceAddItems(IEnumerable<ItemToCarry> items)
    {
        base.ForceAddItems(items);
        ShowIndicator();
    }

    protected internal override Vector3 GetItemLocalPosition(ItemToCarry item) => SpotAt(currentItems.Count);

    protected internal override void OnItemStartedFlight(ItemToCarry item)
    {
        base.OnItemStartedFlight(item);
        session.Events.Emit(new ZoneStateEvent(true, false, LastHolderType == ItemsHolderType.Player, ZoneAnalyticsType));
        if (Math.Min(FreeSpots, ItemsGeneratedByOneItem) is > 0 and var extra)
        {
            List<ItemToCarry> copies = [.. Enumerable.Range(0, extra).Select(_ => NewItem())];
            copies.ForEach(copy => copy.Node.SetActive(false));
            hiddenCopies.AddRange(copies);
            base.ForceAddItems(copies);
        }

        ShowIndicator();
    }

    protected internal override void OnItemFlightEnded(ItemToCarry item)
    {
        hiddenCopies.ForEach(static copy => copy.Node.SetActive(true));
        hiddenCopies.Clear();
        base.OnItemFlightEnded(item);
        Arrange();
    }

    protected override void OnItemWasGiven(ItemToCarry item)
    {
        hiddenCopies.Remove(item);
        item.Node.SetActive(true);
        base.OnItemWasGiven(item);
        Arrange();
        ShowIndicator();
    }

    private void Arrange()
    {
        for (var i = 0; i < currentItems.Count; i++)
        {
            if (!itemsInTransition.Contains(currentItems[i]))
            {
                currentItems[i].Node.LocalPosition = SpotAt(i);
            }
        }
    }

    private Vector3 SpotAt(int index) => ItemsRoot.ToLocal(places[Math.Min(index, places.Count - 1)].Position);

    private ItemToCarry NewItem() => itemTemplate!.Instantiate(ItemsRoot.Position, ItemsRoot.Rotation, ItemsRoot).Get<ItemToCarry>();

    private void ShowIndicator() => interactionIndicator.SetActive(FreeSpots > 0);
}
