/*
 * Ties every carried item type to the method that draws it, and derives meshes, icons and
 * templates from that one table. Register adds a template per type, whose factory calls Create to
 * make a node with the item's mesh and carrying data. Meshes are built on first use and then
 * shared by nodes and icons. The static members depend on each other, so their order in the class
 * matters.
 */
namespace Velvora.Content.Items;

/// <summary>The templates, models and icons of everything that can be carried.</summary>
public sealed class ItemContent : IContentModule
{
    /// <summary>Piles assume one height, so every model stands on its origin and fits in about this box.</summary>
    public static readonly Vector3 ItemSize = new(0.56f, 0.34f, 0.56f);

    /// <summary>
    /// This must stay above Meshes and Icons, because static initializers run from top to bottom
    /// and both read it. A type listed twice would not fail: the later entry silently replaces the
    /// earlier one.
    /// </summary>
    private static readonly Dictionary<TransferableItemType, Action<MeshBuilder>> Shapes = new()
    {
        [TransferableItemType.ToiletPaper] = SupplyModels.ToiletPaper,
        [TransferableItemType.Can] = SupplyModels.Can,
        [TransferableItemType.Towel] = SupplyModels.Towels,
        [TransferableItemType.TowelSingle] = SupplyModels.RolledTowel,
        [TransferableItemType.Wood] = SupplyModels.Logs,
        [TransferableItemType.Coffee] = SupplyModels.Coffee,
        [TransferableItemType.Mat] = SupplyModels.Mat,
        [TransferableItemType.Potion] = SupplyModels.Potion,
        [TransferableItemType.FruitBasket] = SupplyModels.FruitBasket,
        [TransferableItemType.CinemaPillow] = SupplyModels.CinemaPillow,
        [TransferableItemType.GraveyardRug] = SupplyModels.GraveyardRug,
        [TransferableItemType.Blaster] = SupplyModels.Blaster,
        [TransferableItemType.Battery] = SupplyModels.Battery,
        [TransferableItemType.DishSteak] = DishModels.Steak,
        [TransferableItemType.DishSalad] = DishModels.Salad,
        [TransferableItemType.DishBrain] = DishModels.Brain,
        [TransferableItemType.DishGarbage] = DishModels.Garbage,
        [TransferableItemType.DishCoconut] = DishModels.Coconut,
        [TransferableItemType.DishDragonfruit] = DishModels.Dragonfruit,
        [TransferableItemType.DishSoda] = DishModels.Soda,
        [TransferableItemType.DishPizza] = DishModels.Pizza,
        [TransferableItemType.Iron] = WishModels.Iron,
        [TransferableItemType.Champaign] = WishModels.Champagne,
        [TransferableItemType.Fan] = WishModels.Fan,
        [TransferableItemType.Pillow] = WishModels.Pillow,
        [TransferableItemType.Slippers] = WishModels.Slippers,
        [TransferableItemType.TeddyBear] = WishModels.TeddyBear,
        [TransferableItemType.Heater] = WishModels.Heater,
    };

    /// <summary>
    /// Lazy puts off the building until MeshOf first asks for a type, then hands out the same mesh
    /// again.
    /// </summary>
    private static readonly Dictionary<TransferableItemType, Lazy<Mesh>> Meshes =
        Shapes.ToDictionary(item => item.Key, item => new Lazy<Mesh>(() => new MeshBuilder().Add(item.Value).Build()));

    /// <summary>
    /// The picture gets a function that fetches the mesh. Meshes is already set by then, so it may
    /// be called at once or later.
    /// </summary>
    public static IReadOnlyDictionary<TransferableItemType, Sprite> Icons { get; } =
        Shapes.Keys.ToDictionary(type => type, type => MeshPicture.Of(() => MeshOf(type), pitch: 35));

    /// <summary>
    /// Throws KeyNotFoundException for a type that has no entry in Shapes.
    /// </summary>
    public static Mesh MeshOf(TransferableItemType type) => Meshes[type].Value;

    /// <summary>
    /// Makes a new object per call, though the icons are shared. The single-only list repeats the
    /// types drawn by WishModels, so a new wish that is to be carried singly must be added here
    /// too.
    /// </summary>
    public static ItemsTransferData TransferData() => new()
    {
        boxFlightDuration = 0.3f,
        shortDelayBetweenItemsAdd = 0.1f,
        itemsIcons = Icons,
        singleOnlyItems =
        [
            TransferableItemType.Iron, TransferableItemType.Champaign, TransferableItemType.Fan, TransferableItemType.Pillow,
            TransferableItemType.Slippers, TransferableItemType.TeddyBear, TransferableItemType.Heater,
        ],
    };

    public static Node Create(TransferableItemType type)
    {
        var item = new Node(type.ToString());
        item.Add(new MeshRenderer { Mesh = MeshOf(type) });
        item.Add(new ItemToCarry { ItemType = type, ItemSize = ItemSize });
        return item;
    }

    public void Register(AssetCatalog assets)
    {
        foreach (var type in Shapes.Keys)
        {
            // The path comes from StorageShelf, so templates are registered under the same key
            // that it forms for a type.
            assets.AddTemplate(StorageShelf.ItemPath(type), () => Create(type));
        }
    }
}
