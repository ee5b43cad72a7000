namespace Velvora.Content.Supplies;

// Whole shelves and bins. Both stand on their position, are solid, and are used from -Z.
public static partial class StorageParts
{
    /// <summary>The room that a shelf takes in a row of them. It needs 2.2 of free floor before its middle.</summary>
    public const float ShelfPitch = 2.4f;

    private const float SpotRadius = 0.7f;

    /// <summary>A rack that is stocked with one item type, and the marked spot before it.</summary>
    public static StorageShelf Shelf(Node parent, Scenery scenery, TransferableItemType type, Vector3 position, float yaw = 0)
    {
        var node = parent.Child($"{type}Shelf", position, yaw);
        scenery.Prop(node, nameof(StorageProps.StorageRack));
        foreach (var place in StorageProps.StockPlaces)
        {
            node.Prop("Stock", ItemContent.MeshOf(type), place);
        }

        var spot = new Vector3(0, 0, -1.35f);
        ZonePlates.Spot(node.Child("Mark", spot), SpotRadius, ItemContent.Icons[type]);
        return Source(node, type, new Vector3(0, 0.72f, -0.42f), spot);
    }

    public static TrashBin Bin(Node parent, Scenery scenery, Vector3 position, float yaw = 0)
    {
        var node = parent.Child("Bin", position, yaw);
        scenery.Prop(node, nameof(StorageProps.WheelieBin));
        var spot = new Vector3(0, 0, -1.2f);
        ZonePlates.Spot(node.Child("Mark", spot), SpotRadius - 0.1f, SupplySigns.Bin);
        return Sink(node, new Vector3(0, 0.6f, 0), spot);
    }
}
