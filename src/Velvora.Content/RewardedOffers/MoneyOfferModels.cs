/*
 * Builds the meshes of the money offer once, when the class is first used, from the shared note
 * bundles in MoneyModels plus simple shapes. PileOf stacks either kind of note, and Coins adds the
 * small gold stack beside the pile and the bag.
 */
namespace Velvora.Content.RewardedOffers;

/// <summary>The three sizes of the money offer, each standing on its origin with its front to -Z.</summary>
internal static class MoneyOfferModels
{
    private const int Gold = 0xFFC526;
    private const int Sackcloth = 0xE2B677;
    private const int Leather = 0x9A4E2C;

    /// <summary>
    /// Notes and Cell must be declared before the meshes, whose initializers read them in textual
    /// order.
    /// </summary>
    private static readonly Mesh Notes = MoneyModels.Of(Currency.Dollar);
    private static readonly Vector3 Cell = MoneyModels.Cell;

    public static Mesh Pile { get; } = PileOf(Notes);

    public static Mesh GoldenPile { get; } = PileOf(MoneyModels.Premium);

    /// <summary>
    /// The collar starts at 0.88, slightly below the body's end at 0.9, and the red ring at 0.89
    /// hides the joint. On the seal the smaller disc is thicker, 0.075 against 0.06, so it stands
    /// proud of the larger.
    /// </summary>
    public static Mesh Bag { get; } = new MeshBuilder()
        .Lathe(default, [new(0, 0), new(0.36f, 0), new(0.53f, 0.16f), new(0.56f, 0.4f), new(0.44f, 0.68f), new(0.2f, 0.9f)], Sackcloth, 14)
        .Lathe(new(0, 0.88f, 0), [new(0.17f, 0), new(0.34f, 0.24f), new(0.28f, 0.25f), new(0, 0.1f)], Color.Hex(Sackcloth).Lighter(0.15f))
        .Torus(new(0, 0.89f, 0), 0.21f, 0.05f, 0xE8424A)
        .Turned(new(0, 1.14f, 0), new(-15, 20, 65), top => top.Add(Notes, scale: 0.7f))
        .Turned(new(0, 0.5f, -0.5f), new(-72, 0, 0), seal => seal
            .Cylinder(default, 0.25f, 0.06f, 0x3BA82E, 14)
            .Cylinder(default, 0.16f, 0.075f, 0xB9F29B, 14)
            .Box(new(0, 0.07f, 0), new(0.07f, 0.03f, 0.22f), 0x3BA82E, 0))
        .Add(Notes, new(0.55f, 0.07f, -0.4f), -40, 0.8f)
        .At(new(-0.55f, 0, -0.38f), coins => Coins(coins, 4))
        .Build();

    /// <summary>
    /// The lid is drawn in coordinates of its hinge, the upper back edge of the base (height 0.26,
    /// half depth 0.46), so the 18 degree turn swings it there without opening a gap.
    /// </summary>
    public static Mesh Case { get; } = new MeshBuilder()
        .Block(default, new(1.36f, 0.26f, 0.92f), Leather, 0.05f)
        .Repeat(2, new(0, 0.13f, 0), layer => layer.MirrorXZ(corner => corner.Add(Notes, new(0.31f, 0.27f, 0.19f), scale: 0.88f)))
        .Add(Notes, new(0.05f, 0.53f, 0), 25, 0.88f)
        .Turned(new(0, 0.26f, 0.46f), new(18, 0, 0), lid => lid
            .Block(new(0, 0, 0.05f), new(1.36f, 0.9f, 0.14f), Leather, 0.05f)
            .Block(new(0, 0.08f, -0.02f), new(1.18f, 0.74f, 0.04f), 0xD8384A, 0.01f)
            .MirrorX(side => side.Box(new(0.63f, 0.85f, 0.05f), new(0.14f, 0.14f, 0.18f), Gold)))
        .MirrorX(side => side.Box(new(0.42f, 0.17f, -0.46f), new(0.14f, 0.14f, 0.05f), Gold, 0.015f))
        .Pipe([new(-0.18f, 0.13f, -0.45f), new(-0.15f, 0.13f, -0.6f), new(0.15f, 0.13f, -0.6f), new(0.18f, 0.13f, -0.45f)], 0.04f, Gold)
        .Build();

    /// <summary>
    /// Layers rise by 0.14, one bundle's height: four bundles each at 0.07 and 0.21, two at 0.35,
    /// then single ones at 0.49 and 0.63.
    /// </summary>
    private static Mesh PileOf(Mesh notes) => new MeshBuilder()
        .Repeat(2, new(0, 0.14f, 0), layer => layer.MirrorXZ(corner => corner.Add(notes, new(Cell.X / 2.1f, 0.07f, Cell.Z / 2.1f))))
        .MirrorX(side => side.Add(notes, new(0.21f, 0.35f, 0), 90))
        .Add(notes, new(0, 0.49f, 0), 10)
        .Add(notes, new(0, 0.63f, 0), -22)
        .At(new(0.5f, 0, -0.58f), coins => Coins(coins, 3))
        .Build();

    /// <summary>
    /// Odd coins shift by 0.03 so the stack looks uneven. The step of 0.06 exceeds the thickness of
    /// 0.055, which keeps neighbouring faces from coinciding.
    /// </summary>
    private static void Coins(MeshBuilder builder, int count) => builder.Repeat(
        count, new(0, 0.06f, 0), (coin, index) => coin.Cylinder(new(index % 2 * 0.03f, 0, 0), 0.16f, 0.055f, Gold, 10, 0.012f));
}
