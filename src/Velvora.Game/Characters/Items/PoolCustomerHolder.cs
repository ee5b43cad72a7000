namespace Velvora.Game.Characters.Items;

/// <summary>A guest's hands, in which whatever is taken turns into one kind of item: a single towel from a stack of them.</summary>
public sealed class PoolCustomerHolder : CharacterItemsHolder
{
    public required TransferableItemType producedItemType;

    private Template? itemAsset;

    protected internal override ItemToCarry? GetNewItem()
    {
        if (itemAsset is null || base.GetNewItem() is not { } given)
        {
            return null;
        }

        var produced = itemAsset.Instantiate(given.Node.Position, given.Node.Rotation, given.Node.Parent);
        produced.LocalScale = given.Node.LocalScale;
        TakeFromGiver(given);
        given.Node.Destroy();
        return produced.Get<ItemToCarry>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadItem().Forget();
    }

    private async FrameTask LoadItem() => itemAsset = await Asset.Load<Template>(StorageShelf.ItemPath(producedItemType), this);
}
