namespace Velvora.Content.Supplies;

/// <summary>The rules of shelves and bins, for any piece of furniture. Whoever owns a shelf initializes it.</summary>
public static partial class StorageParts
{
    private static readonly ItemsHolderType[] Carrying = [ItemsHolderType.Player, ItemsHolderType.Supplier, ItemsHolderType.Waiter];

    /// <summary>Makes a node hand out items, which appear at <paramref name="itemPlace"/>, to whoever stands on the spot.</summary>
    public static StorageShelf Source(Node node, TransferableItemType type, Vector3 itemPlace, Vector3 spot, float reach = 0.6f) =>
        node.Add(new StorageShelf
        {
            ItemType = type,
            HolderType = ItemsHolderType.Shelf,
            ItemsRoot = node.Child("Items", itemPlace),
            InteractionHandler = HolderParts.Reach(StandingSpot.At(node, "Spot", spot), default, reach),
            canGiveToTypes = [.. Carrying],
        });

    /// <summary>Makes a node swallow, at <paramref name="mouth"/>, the items of whoever stands on the spot.</summary>
    public static TrashBin Sink(Node node, Vector3 mouth, Vector3 spot, float reach = 0.5f) => node.Add(new TrashBin
    {
        HolderType = ItemsHolderType.Trashbin,
        ItemsRoot = node.Child("Items", mouth),
        InteractionHandler = HolderParts.Reach(StandingSpot.At(node, "Spot", spot), default, reach),
        canAddFromTypes = [.. Carrying],
    });
}
