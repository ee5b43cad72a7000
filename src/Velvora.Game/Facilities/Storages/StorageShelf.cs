namespace Velvora.Game.Facilities.Storages;

/// <summary>An endless source of one item type: it brings out one item after another for as long as somebody stands at it.</summary>
public sealed class StorageShelf : ItemsHolderBase
{
    private Template? itemAsset;
    private float waitedSeconds;

    /// <summary>The key of the template of a carried item.</summary>
    public static string ItemPath(TransferableItemType type) => $"StorageItems/{type}";

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadItem().Forget();
    }

    protected override void Update()
    {
        waitedSeconds = wasInitialized && HasTakers && currentItems.Count == 0 ? waitedSeconds + Time.Delta : 0;
        if (waitedSeconds > 0 && waitedSeconds >= transferData.longDelayBetweenItemsAdd && itemAsset is not null)
        {
            waitedSeconds = 0;
            currentItems.Add(itemAsset.Instantiate(ItemsRoot.Position, ItemsRoot.Rotation, ItemsRoot).Get<ItemToCarry>());
        }

        base.Update();
    }

    private async FrameTask LoadItem() => itemAsset = await Asset.Load<Template>(ItemPath(ItemType), this);
}
