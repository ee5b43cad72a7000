/*
 * Draws five machines, the stock of each, and a standing table. A machine and its stock are
 * separate meshes on the same origin, so the stock can be shown or left out without building the
 * machine again, but its coordinates must match the shelves, trays and jars of the machine. The
 * stock props pass no solid size, since the machine already blocks the floor. Counter carries
 * three of the machines and sets the height of 0.75 that their fittings and stock start from.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The machines of cabin rows. Each has a second prop for the stock that shows while it is not empty.</summary>
public static class MachineProps
{
    /// <summary>
    /// These colours are fixed and not taken from the palette, so the parts that use them look the
    /// same in every theme.
    /// </summary>
    private static readonly Color Steel = 0xC9D2DA;
    private static readonly Color Night = 0x272B45;
    /// <summary>
    /// The surface of the cauldron's brew; its bubbles are a lighter shade of it.
    /// </summary>
    private static readonly Color Brew = 0x7BF05A;
    private static readonly Color Neon = 0x45E6F5;
    /// <summary>
    /// Keep at least five entries: SmoothieBarStock reads indices 0 to 4 directly and would fail on
    /// a shorter array, while the cans wrap round by its length. Index 0 also colours the can on
    /// the vending machine's roof and the arcade's target.
    /// </summary>
    private static readonly Color[] Flavours = [0xF0524A, 0xFFC83D, 0x5FCB62, 0xB06BE8, 0xFF8A3D];

    /// <summary>
    /// The cabinet is made of a back, a base and two sides, which leaves a real recess from x -0.62
    /// to 0.36 for the cans. The can on the roof is three tubes on one axis: the white band is
    /// 0.005 thicker than the red so that it shows, and the steel is thinner but longer so that it
    /// shows at the ends.
    /// </summary>
    [Prop(1.4f, 0.9f)]
    public static void VendingMachine(MeshBuilder m, Palette p) => m
        .Block(new(0, 0, 0.14f), new(1.4f, 1.9f, 0.62f), p.Main, 0.06f)
        .Block(new(0, 0, -0.27f), new(1.4f, 0.46f, 0.34f), p.Main, 0.05f)
        .Box(new(-0.16f, 0.24f, -0.44f), new(0.76f, 0.2f, 0.03f), Night, 0)
        .Block(new(0.53f, 0.4f, -0.27f), new(0.34f, 1.5f, 0.34f), p.Main, 0.05f)
        .Block(new(-0.66f, 0.4f, -0.27f), new(0.08f, 1.5f, 0.34f), p.Main)
        .Box(new(-0.14f, 1.1f, -0.18f), new(1, 1.3f, 0.02f), Night, 0)
        .Repeat(3, new(0, 0.4f, 0), tier => tier.Block(new(-0.14f, 0.46f, -0.29f), new(1, 0.04f, 0.24f), Steel, 0))
        .Repeat(3, new(0, 0.17f, 0), (key, i) => key.Box(new(0.53f, 0.85f, -0.45f), new(0.18f, 0.1f, 0.03f), Flavours[i], 0))
        .Glowing(lit => lit
            .Box(new(0.53f, 1.48f, -0.45f), new(0.22f, 0.16f, 0.02f), Neon, 0)
            .Block(new(0, 1.76f, 0.02f), new(1.46f, 0.24f, 0.84f), p.Linen, 0.06f), 0.4f)
        .Tube(new(-0.3f, 2.12f, 0), new(0.3f, 2.12f, 0), 0.19f, Flavours[0], 10)
        .Tube(new(-0.1f, 2.12f, 0), new(0.1f, 2.12f, 0), 0.195f, Color.White, 10)
        .Tube(new(-0.33f, 2.12f, 0), new(0.33f, 2.12f, 0), 0.16f, Steel, 10);

    /// <summary>
    /// Cans stand at 0.5, the top of the lowest shelf (0.46 + 0.04), and rise by the shelves' own
    /// step of 0.4. Moving on two colours a row gives indices 0 1 2 3, then 2 3 4 0, then 4 0 1 2,
    /// so no can stands above one of its own colour.
    /// </summary>
    [Prop]
    public static void VendingMachineStock(MeshBuilder m, Palette p) => m.Glowing(stock => stock
        .Repeat(3, new(0, 0.4f, 0), (tier, row) => tier.Repeat(4, new(0.235f, 0, 0), (can, i) => can
            .Cylinder(new(-0.49f, 0.5f, -0.32f), 0.095f, 0.25f, Flavours[(row * 2 + i) % Flavours.Length], 7))), 0.4f);

    /// <summary>
    /// The machine is centred at x -0.2, midway between its two brewing heads at -0.4 and 0. The
    /// glass hopper ends at 1.17 + 0.3 = 1.47, where the stock's beans begin.
    /// </summary>
    [Prop(1.4f, 0.9f)]
    public static void CoffeeMachine(MeshBuilder m, Palette p) => m
        .Add(counter => Counter(counter, p.Wood.Darker(0.2f), p.Linen))
        .Block(new(-0.2f, 0.75f, 0.2f), new(0.9f, 0.7f, 0.42f), 0xC8453A, 0.07f)
        .Block(new(-0.2f, 1.24f, 0.1f), new(0.94f, 0.26f, 0.6f), Steel, 0.06f)
        .Block(new(-0.2f, 0.75f, -0.16f), new(0.84f, 0.05f, 0.36f), Night, 0)
        .Repeat(2, new(0.4f, 0, 0), head => head
            .Cylinder(new(-0.4f, 1.1f, -0.1f), 0.09f, 0.15f, Night, 8)
            .Tube(new(-0.4f, 1.14f, -0.1f), new(-0.4f, 1.12f, -0.38f), 0.03f, Night, 5)
            .Extrude(new(-0.4f, 1.37f, -0.21f), Outline.Circle(0.075f, 8), 0.02f, Color.White))
        .Block(new(0.48f, 0.75f, 0.16f), new(0.3f, 0.42f, 0.34f), Night, 0.05f)
        .Cone(new(0.48f, 1.17f, 0.16f), 0.09f, 0.3f, 0xD8ECF2, 0.21f, 8);

    /// <summary>
    /// Two cups stand on the tray at 0.75 + 0.05 = 0.8, under the heads, and three on the machine's
    /// top at 1.24 + 0.26 = 1.5.
    /// </summary>
    [Prop]
    public static void CoffeeMachineStock(MeshBuilder m, Palette p) => m
        .Dome(new(0.48f, 1.47f, 0.16f), new(0.2f, 0.14f, 0.2f), 0x5A3420, 8)
        .Repeat(2, new(0.4f, 0, 0), cup => cup.At(new(-0.4f, 0.8f, -0.2f), Cup))
        .Repeat(3, new(0.28f, 0, 0), cup => cup.At(new(-0.48f, 1.5f, 0.1f), Cup));

    /// <summary>
    /// The awning's strips are repeated inside Turned, so all five tilt as one sheet; tilting them
    /// one by one would give the same slope but needs five pivots.
    /// </summary>
    [Prop(1.4f, 0.9f)]
    public static void SmoothieBar(MeshBuilder m, Palette p) => m
        .Add(counter => Counter(counter, 0xE5C46E, p.Wood))
        .Repeat(7, new(0.2f, 0, 0), (cane, i) => cane.Cylinder(new(-0.6f, 0, -0.4f), 0.09f, 0.68f, i % 2 == 0 ? 0xD9B45A : 0xEBD28A, 6))
        .MirrorX(pole => pole.Cylinder(new(0.64f, 0.75f, 0.38f), 0.045f, 1.1f, p.Wood, 6))
        .Turned(new(0, 1.86f, 0.28f), new(-16, 0, 0), awning => awning.Repeat(5, new(0.3f, 0, 0), (strip, i) => strip
            .Box(new(-0.6f, 0, 0), new(0.3f, 0.07f, 0.5f), i % 2 == 0 ? 0xFF6FA0 : p.Linen, 0.02f)))
        .Block(new(-0.38f, 0.75f, 0), new(0.34f, 0.2f, 0.34f), Steel, 0.05f)
        .Cone(new(-0.38f, 0.95f, 0), 0.12f, 0.4f, 0xD8ECF2, 0.18f, 8)
        .Cylinder(new(-0.38f, 1.35f, 0), 0.19f, 0.05f, Night, 8)
        .Cone(new(0.27f, 0.75f, 0.02f), 0.22f, 0.14f, p.Wood.Darker(0.25f), 0.36f, 10);

    /// <summary>
    /// Props are drawn opaque, so the drink has to lie outside the jar to be seen. At its top, 0.3
    /// up, the jar's radius is 0.12 + 0.06 * 0.75 = 0.165 and the drink's is 0.175.
    /// </summary>
    [Prop]
    public static void SmoothieBarStock(MeshBuilder m, Palette p) => m
        .Cone(new(-0.38f, 0.95f, 0), 0.13f, 0.3f, 0xFF6FA0, 0.175f, 8)
        .At(new(0.27f, 0.97f, 0.02f), bowl => bowl.Around(5, (fruit, i) => fruit.Sphere(new(0.21f, 0, 0), 0.125f, Flavours[i], 7)))
        .Ellipsoid(new(0.27f, 1.15f, 0.02f), new(0.14f, 0.2f, 0.14f), 0xF5B82E, 7)
        .Cone(new(0.27f, 1.3f, 0.02f), 0.03f, 0.2f, 0x4FA84E, 0.12f, 5);

    /// <summary>
    /// The pot's profile starts at radius 0, which closes its bottom, and the dark disc just under
    /// the rim stands for the empty inside.
    /// </summary>
    [Prop(1.3f, 1)]
    public static void Cauldron(MeshBuilder m, Palette p) => m
        .Around(9, stone => stone.Ellipsoid(new(0.56f, 0.06f, 0), new(0.12f, 0.11f, 0.17f), p.Stone, 5))
        .Around(3, leg => leg.Tube(new(0.42f, 0, 0), new(0.3f, 0.4f, 0), 0.06f, Night, 5))
        .Lathe(new(0, 0.24f, 0), [new(0, 0), new(0.36f, 0.06f), new(0.56f, 0.3f), new(0.56f, 0.52f), new(0.46f, 0.7f)], 0x45486A, 14)
        .Torus(new(0, 0.96f, 0), 0.48f, 0.07f, 0x5D6188)
        .Disc(new(0, 0.93f, 0), 0.46f, 0x16182A, 14)
        .Tube(new(0.1f, 0.9f, 0.1f), new(0.42f, 1.6f, 0.34f), 0.04f, p.Wood, 6);

    /// <summary>
    /// The brew lies at 0.97, above the dark disc at 0.93, and so covers it. Bubbles climb by 0.15
    /// and shrink from 0.13 to 0.07; an eighth one would get a radius below zero.
    /// </summary>
    [Prop]
    public static void CauldronStock(MeshBuilder m, Palette p) => m.Glowing(glow => glow
        .Disc(new(0, 0.97f, 0), 0.44f, Brew, 14)
        .Around(4, (bubble, i) => bubble.Sphere(new(0.22f, 0.98f + i * 0.15f, 0), 0.13f - i * 0.02f, Brew.Lighter(0.3f), 7))
        .Around(7, (flame, i) => flame.Cone(new(0.44f, 0.04f, 0), 0.12f, 0.34f, i % 2 == 0 ? 0xFF8A2B : 0xFFD23D, 0, 5)), 0.7f);

    /// <summary>
    /// The dark box is the screen when switched off. Its front is at z 0.105, and the stock's lit
    /// screen must stay in front of that.
    /// </summary>
    [Prop(1.4f, 0.9f)]
    public static void BlasterArcade(MeshBuilder m, Palette p) => m
        .Add(counter => Counter(counter, 0x5B43B8, Night))
        .Block(new(0, 0.75f, 0.28f), new(1.36f, 1.15f, 0.3f), 0x5B43B8, 0.06f)
        .Box(new(0, 1.32f, 0.12f), new(1.12f, 0.8f, 0.03f), 0x14162A, 0)
        .Block(new(0, 1.84f, 0.22f), new(1.46f, 0.2f, 0.48f), 0xFF5FA2, 0.06f)
        .Glowing(lit => lit
            .Extrude(new(0, 2.16f, 0.2f), Outline.Star(0.26f, 0.12f), 0.08f, 0xFFD23D)
            .Extrude(new(0, 0.38f, -0.41f), Outline.Star(0.22f, 0.1f), 0.02f, 0xFFD23D)
            .MirrorX(strip => strip.Box(new(0.6f, 0.36f, -0.41f), new(0.06f, 0.56f, 0.02f), Neon, 0)), 0.7f);

    /// <summary>
    /// The lit screen is 0.06 smaller each way, which leaves a dark frame. The target's discs
    /// shrink from 0.3 to 0.1 and step forward by 0.012, more than their thickness of 0.01, so each
    /// smaller one shows on the last. The blasters reuse the item's own mesh and lie on the counter
    /// at 0.75.
    /// </summary>
    [Prop]
    public static void BlasterArcadeStock(MeshBuilder m, Palette p) => m
        .Glowing(screen => screen
            .Box(new(0, 1.32f, 0.1f), new(1.06f, 0.74f, 0.02f), 0x2C5FD0, 0)
            .Repeat(3, new(0, 0, -0.012f), (ring, i) => ring
                .Extrude(new(0, 1.32f, 0.08f), Outline.Circle(0.3f - 0.1f * i, 12), 0.01f, i == 1 ? Color.White : Flavours[0])), 0.7f)
        .MirrorX(side => side.Add(ItemContent.MeshOf(TransferableItemType.Blaster), new(0.34f, 0.75f, -0.18f)));

    /// <summary>
    /// The table top ends at 0.78 + 0.07 = 0.85, where the vase starts.
    /// </summary>
    [Prop(0.9f, 0.9f)]
    public static void StandingTable(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.3f, 0.05f, p.Dark, 10)
        .Cylinder(Vector3.Zero, 0.05f, 0.78f, p.Metal, 6)
        .Cylinder(new(0, 0.78f, 0), 0.48f, 0.07f, p.Wood, 14, 0.02f)
        .Cylinder(new(0, 0.85f, 0), 0.09f, 0.14f, p.Main, 7)
        .Sphere(new(0, 1.07f, 0), 0.12f, p.Accent, 6);

    /// <summary>
    /// Has no Prop attribute, so it can't be asked for by name. The coffee lies 0.003 above the
    /// cup's height of 0.2, clear of its top, and is narrower so that a white rim remains.
    /// </summary>
    internal static void Cup(MeshBuilder m) => m
        .Cone(Vector3.Zero, 0.08f, 0.2f, Color.White, 0.115f, 8)
        .Disc(new(0, 0.203f, 0), 0.09f, 0x5A3420, 8);

    /// <summary>
    /// The top starts 0.01 below the body's height, so no gap opens, and ends at 0.67 + 0.08 =
    /// 0.75. Changing that height means moving what stands on it in the three machines and their
    /// stock.
    /// </summary>
    private static void Counter(MeshBuilder m, Color body, Color top) => m
        .Block(Vector3.Zero, new(1.34f, 0.68f, 0.8f), body, 0.05f)
        .Block(new(0, 0.67f, 0), new(1.44f, 0.08f, 0.92f), top);
}
