/*
 * Holds the table of what sets each kind of cabin row apart, and looks a kind up in it. Kinds that
 * name no upgrade, money source or holder get the vending ones, so only toilets and coffee set
 * their own.
 */
namespace Velvora.Content.Supplies;

/// <summary>What sets a kind of cabin row apart. A machine has a prop, and something that its guests take away.</summary>
public sealed record CabinStyle(TransferableItemType Supply, FloorZoneType Zone, string? Machine = null, Mesh? Takeaway = null)
{
    /// <summary>
    /// Filled once, when the type is first used, and the takeaway meshes are built along with it.
    /// Every row of a kind therefore shares one style and one mesh. The toilet has neither machine
    /// nor takeaway, which is what makes it a stall.
    /// </summary>
    private static readonly Dictionary<CabinKind, CabinStyle> Styles = new()
    {
        [CabinKind.Toilet] = new(TransferableItemType.ToiletPaper, FloorZoneType.Toilet)
        {
            Upgrade = UpgradeEventType.Toilet,
            Source = MoneySourceTarget.Toilet,
            Holder = ItemsHolderType.ToiletCabin,
        },
        [CabinKind.Vending] = new(TransferableItemType.Can, FloorZoneType.Vending, nameof(MachineProps.VendingMachine), Held(can => can
            .Cylinder(Vector3.Zero, 0.09f, 0.24f, 0xF0524A, 8)
            .Cylinder(new(0, 0.08f, 0), 0.093f, 0.08f, Color.White, 8)
            .Disc(new(0, 0.243f, 0), 0.075f, 0xC9D2DA, 8))),
        [CabinKind.Coffee] = new(
            TransferableItemType.Coffee, FloorZoneType.Coffee, nameof(MachineProps.CoffeeMachine), Held(MachineProps.Cup))
        {
            Upgrade = UpgradeEventType.Coffee,
            Source = MoneySourceTarget.Coffee,
            Holder = ItemsHolderType.CoffeeMachine,
        },
        [CabinKind.Smoothie] = new(
            TransferableItemType.FruitBasket, FloorZoneType.SmoothieRoom, nameof(MachineProps.SmoothieBar), Held(glass => glass
                .Cone(Vector3.Zero, 0.07f, 0.26f, 0xFF6FA0, 0.11f, 8)
                .Tube(new(0, 0.2f, 0), new(0.06f, 0.42f, 0), 0.018f, Color.White, 4))),
        [CabinKind.Cauldron] = new(
            TransferableItemType.Potion, FloorZoneType.CauldronRoom, nameof(MachineProps.Cauldron), Held(flask => flask
                .Glowing(brew => brew.Sphere(new(0, 0.1f, 0), 0.13f, 0x7BF05A, 8), 0.6f)
                .Cylinder(new(0, 0.2f, 0), 0.045f, 0.13f, 0xD8ECF2, 6))),
        [CabinKind.Blaster] = new(
            TransferableItemType.Blaster, FloorZoneType.BlasterRoom, nameof(MachineProps.BlasterArcade), Held(toy => toy
                .Add(ItemContent.MeshOf(TransferableItemType.Blaster), yaw: 90, scale: 0.75f))),
    };

    public UpgradeEventType Upgrade { get; init; } = UpgradeEventType.Vending;

    public MoneySourceTarget Source { get; init; } = MoneySourceTarget.Vending;

    /// <summary>
    /// The suppliers' content lists the holder types it works with, so a value beyond the three
    /// used here has to be added there too.
    /// </summary>
    public ItemsHolderType Holder { get; init; } = ItemsHolderType.Vending;

    /// <summary>
    /// Throws for a kind that has no entry, so a new kind needs one in the table.
    /// </summary>
    public static CabinStyle Of(CabinKind kind) => Styles[kind];

    /// <summary>
    /// Shapes are drawn standing on their own origin and then shifted as a whole. The can, 0 to
    /// 0.24 high, ends up from -0.08 to 0.16, so the origin lies a third of the way up it.
    /// </summary>
    private static Mesh Held(Action<MeshBuilder> shapes) => new MeshBuilder().At(new(0, -0.08f, 0.06f), shapes).Build();
}
