namespace Velvora.Game.Characters.Items;

/// <summary>A holder that wants fixed amounts of some item types or, with none listed, anything up to a limit.</summary>
public sealed class TargetAmountHolder : ItemsHolderBase
{
    public List<ItemAmountInfo> targetItemsInfo = [];
    public int maxItemsAmount;
    public bool disableItemsOnFlightEnd = true;

    private bool takesListedOnly;

    public TargetAmountHolder() => AdditemCondition = type =>
        takesListedOnly || targetItemsInfo.Count > 0 ? StillWanted(type) > 0 : currentItems.Count < maxItemsAmount && AcceptsOneType(type);

    /// <summary>Adds to the wanted amounts. From now on it takes nothing that is not listed.</summary>
    public void SetTargetItems(IReadOnlyDictionary<TransferableItemType, int> targetItems)
    {
        takesListedOnly = true;
        targetItemsInfo.AddRange(targetItems.Select(target => new ItemAmountInfo(target.Key, target.Value)));
    }

    /// <summary>True when every listed amount was received, and so also when nothing is listed.</summary>
    public bool IsFilled()
    {
        foreach (var target in targetItemsInfo)
        {
            if (StillWanted(target.type) > 0)
            {
                return false;
            }
        }

        return true;
    }

    public Dictionary<TransferableItemType, int> GetItemsLeft()
    {
        var left = new Dictionary<TransferableItemType, int>();
        foreach (var target in targetItemsInfo)
        {
            left[target.type] = StillWanted(target.type);
        }

        if (targetItemsInfo.Count == 0 && currentItems.Count < maxItemsAmount)
        {
            left[ItemType] = maxItemsAmount - currentItems.Count;
        }

        return left;
    }

    public override int AmountWanted(TransferableItemType type) =>
        targetItemsInfo.Count == 0 && type == ItemType ? maxItemsAmount - currentItems.Count : StillWanted(type);

    public override void ClearItems()
    {
        base.ClearItems();
        targetItemsInfo.Clear();
    }

    protected internal override void OnItemFlightEnded(ItemToCarry item)
    {
        item.Node.SetActive(!disableItemsOnFlightEnd);
        base.OnItemFlightEnded(item);
    }

    private int StillWanted(TransferableItemType type)
    {
        var wanted = 0;
        foreach (var target in targetItemsInfo)
        {
            wanted += target.type == type ? target.amount : 0;
        }

        return wanted - CountOf(type);
    }

    /// <summary>A wanted amount of one item type.</summary>
    public readonly record struct ItemAmountInfo(TransferableItemType type, int amount);
}
