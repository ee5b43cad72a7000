namespace Velvora.Game.Characters.Staff.Suppliers;

/// <summary>A supplier post in a storage room, responsible for some item types.</summary>
public sealed class SupplierBase : CarrierPost
{
    public ItemsHolderType supplyItemType;

    private readonly Dictionary<ItemsHolderBase, int> countsToFill = [];

    public required IReadOnlyList<TransferableItemType> SupplyItemsTypes { get; init; }

    /// <summary>The key under which older saves hold the post's level: the id and the number of <see cref="supplyItemType"/>.
    /// No post sets that type, so the key is the id followed by 0. A record under it is moved to the id at start.</summary>
    public string PrefsId => $"{Id}{(int)supplyItemType}";

    public void Initialize(GameSession session, IReadOnlyList<StorageShelf> shelves)
    {
        var data = session.GameData;
        if (data.GetSupplierUnlockInfo(PrefsId) is { } oldRecord)
        {
            oldRecord.cleanerId = Id;
            data.Dirty();
        }

        Open(session, shelves, data.currentRemoteData.supplierUpgradeData);
    }

    public void AddTarget(SupplyManager.SupplyInfo job)
    {
        countsToFill.TryAdd(job.supplyItem, job.countToFill);
        AddTarget(job.supplyItem);
    }

    public override void RemoveTarget(ItemsHolderBase holder)
    {
        countsToFill.Remove(holder);
        base.RemoveTarget(holder);
    }

    public int CountToFill(ItemsHolderBase holder) => countsToFill.GetValueOrDefault(holder);
}
