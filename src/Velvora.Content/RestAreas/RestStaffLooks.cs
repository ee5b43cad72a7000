/*
 * Builds the looks of six cleaning trades as lists that are filled once, when the class is first
 * used. Each list calls the private factory of its trade, which fixes skin, hair and tool and
 * takes the colours and headwear that change with the level. The long tools go through Pole, which
 * draws the shared handle and then lets a callback add the head in the pole's own coordinates.
 * Pole lifts its content by 0.28, so a head at -0.62 ends up at -0.34 below the hand.
 */
namespace Velvora.Content.RestAreas;

/// <summary>The uniforms of the rest areas' cleaners: one for each level, from plain to grand.</summary>
public static class RestStaffLooks
{
    /// <summary>
    /// Gold and Steel must stay above the lists: static initializers run in textual order, so a
    /// list placed before them would pick up default colours.
    /// </summary>
    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color Steel = 0xC3CDE0;

    /// <summary>
    /// Entries run from the lowest level to the highest. Headwear parts are mesh actions, so +
    /// chains them into one action that draws both on the same builder.
    /// </summary>
    public static IReadOnlyList<FigureLook> Lifeguards { get; } =
    [
        Lifeguard(0xFFE066, Headwear.Cap(Color.White, 0xFF7A3D), Steel),
        Lifeguard(0xFF9440, Headwear.Brimmed(0xF3DDA0, 0x2F9FE0) + Headwear.Sunglasses(0x2C2F4A), 0x2F9FE0),
        Lifeguard(Color.White, Headwear.PeakedCap(Color.White, Gold) + Headwear.Sunglasses(0x2F6FB8), Gold),
    ];

    /// <summary>
    /// The last argument colours both the axe blade and the belt buckled over the shirt, so one
    /// change moves both.
    /// </summary>
    public static IReadOnlyList<FigureLook> Lumberjacks { get; } =
    [
        Lumberjack(0x3E9460, Headwear.Beanie(0xF29A3C, 0xFFE0B0), Steel),
        Lumberjack(0x2F6FB8, Headwear.Beanie(0x7A4A2B, Color.White), 0xE5484D),
        Lumberjack(0x8E2F4F, Headwear.Brimmed(0x2F5D43, Gold), Gold),
    ];

    /// <summary>
    /// The arguments are robe, straw and sash. Straw also colours the rake, so the last entry
    /// carries a golden hat and a golden rake.
    /// </summary>
    public static IReadOnlyList<FigureLook> Gardeners { get; } =
    [
        Gardener(0x6FA8B8, 0xE8CF8F, 0x3F4658), Gardener(0xF08FB0, 0xF5E6BE, Color.White), Gardener(0x3B3F7A, Gold, Gold),
    ];

    /// <summary>
    /// Only the jacket, hat and trim vary here; the tool is gold at every level, because Usher
    /// takes no colour for it.
    /// </summary>
    public static IReadOnlyList<FigureLook> Ushers { get; } =
    [
        Usher(0x35C2B5, Headwear.Cap(Color.White, 0x35C2B5), Clothing.BowTie(0xFF7A8A)),
        Usher(0xFF8F7A, Headwear.Pillbox(0xFF8F7A, Color.White), Clothing.BowTie(Color.White) + Clothing.Buttons(Color.White)),
        Usher(0xF7F3FF, Headwear.PeakedCap(0x7A5CD0, Gold), Clothing.BowTie(0x7A5CD0) + Clothing.Buttons(Gold) + Clothing.Epaulettes(Gold)),
    ];

    /// <summary>
    /// An accent colour is repeated between hat and neckwear, such as 0x7BE84A in the last entry,
    /// so both places need changing together.
    /// </summary>
    public static IReadOnlyList<FigureLook> Undertakers { get; } =
    [
        Undertaker(0x6B5A4E, Headwear.Cap(0x4A4458, 0x35304A), Clothing.Scarf(0xFF9A2E), Steel),
        Undertaker(0x35304A, Headwear.Brimmed(0x2A2640, 0xFF9A2E, 0.46f, 0.36f), Clothing.Tie(0xFF9A2E), Steel),
        Undertaker(0x5B2F8F, Headwear.Brimmed(0x2A2640, 0x7BE84A, 0.5f, 0.62f), Clothing.BowTie(0x7BE84A) + Clothing.Cape(0x2A2640), Gold),
    ];

    public static IReadOnlyList<FigureLook> Mechanics { get; } =
    [
        Mechanic(0xFF9440, Headwear.Cap(0x39435C, 0xFF9440), Steel),
        Mechanic(0x2FB5D8, Headwear.Cap(0xFFD83D, 0xFFD83D) + Headwear.Glasses(0x39435C), 0xFF9440),
        Mechanic(0xF3F6FA, Headwear.PeakedCap(0x7A5CD0, Gold) + Headwear.Sunglasses(0x5CF2FF), Gold),
    ];

    /// <summary>
    /// The net's ring is centred at -0.62, just past the handle's end at -0.6, so the two join. The
    /// pale ellipsoid fills the ring: its radius of 0.19 stays within the ring's 0.2.
    /// </summary>
    private static FigureLook Lifeguard(Color shirt, Action<MeshBuilder> hat, Color net) => new()
    {
        Skin = SkinTones.Tan,
        Hair = 0xF2CB6B,
        Top = shirt,
        HasShortSleeves = true,
        Bottom = 0x2F9FE0,
        Legwear = Legwear.Shorts,
        Shoes = Color.White,
        OnHead = hat,
        OnTorso = Clothing.Stripes(0x2F6FB8),
        Tool = Pole(head => head
            .Arc(new(0, -0.62f, 0), 0.2f, 0.03f, net, 0, 360).Ellipsoid(new(0, -0.62f, 0), new(0.19f, 0.19f, 0.06f), 0xE4F8FF, 6)),
    };

    /// <summary>
    /// Hair and beard repeat the same colour and must match. The stripes are derived from the
    /// shirt, so a new shirt colour needs no second one.
    /// </summary>
    private static FigureLook Lumberjack(Color shirt, Action<MeshBuilder> hat, Color blade) => new()
    {
        Hair = 0xB5562B,
        Top = shirt,
        Bottom = 0x39507A,
        Gloves = 0xC9945A,
        OnHead = hat + Headwear.Beard(0xB5562B),
        OnTorso = Clothing.Stripes(shirt.Darker(0.45f)) + Clothing.Belt(blade),
        Tool = Pole(head => head.At(new(0, -0.55f, 0), -90, axe => axe
            .Extrude(default, [new(-0.08f, -0.07f), new(0.3f, -0.17f), new(0.3f, 0.17f), new(-0.08f, 0.07f)], 0.08f, blade, 0.015f))),
    };

    /// <summary>
    /// Four tines start at -0.21 and step by 0.14, giving -0.21, -0.07, 0.07 and 0.21. That centres
    /// them on the crossbar; another count or step needs a new start.
    /// </summary>
    private static FigureLook Gardener(Color robe, Color straw, Color sash) => new()
    {
        Skin = SkinTones.Pale,
        Hair = 0x2A2023,
        HairStyle = HairStyle.Bob,
        Top = robe,
        Bottom = robe.Darker(0.2f),
        Legwear = Legwear.Skirt,
        OnHead = Headwear.Hat(hat => hat.Cone(default, 0.58f, 0.34f, straw).Sphere(new(0, 0.33f, 0), 0.06f, sash, 6)),
        OnTorso = Clothing.ShirtFront(Color.White) + Clothing.Band(sash, 0.05f, 0.13f),
        Tool = Pole(head => head
            .Box(new(0, -0.62f, 0), new(0.52f, 0.06f, 0.06f), straw, 0)
            .Repeat(4, new(0.14f, 0, 0), tine => tine.Box(new(-0.21f, -0.72f, 0), new(0.04f, 0.16f, 0.04f), straw, 0))),
    };

    /// <summary>
    /// The tool's cone rises 0.3 from -0.8 to -0.5 and so encloses the handle's end at -0.6. The
    /// glowing sphere sits at z 0.24, exactly where the tube in the other hand ends.
    /// </summary>
    private static FigureLook Usher(Color jacket, Action<MeshBuilder> hat, Action<MeshBuilder> trim) => new()
    {
        Skin = SkinTones.Deep,
        Hair = 0x2A2023,
        HairStyle = HairStyle.Ponytail,
        Top = jacket,
        Gloves = Color.White,
        OnHead = hat,
        OnTorso = trim,
        Tool = Pole(head => head.Cone(new(0, -0.8f, 0), 0.22f, 0.3f, Gold, 0.05f, 6)),
        Luggage = hand => hand
            .Tube(new(0, -0.03f, -0.1f), new(0, -0.03f, 0.24f), 0.05f, 0xE5484D, 6, 0.09f)
            .Glowing(lens => lens.Sphere(new(0, -0.03f, 0.24f), 0.08f, 0xFFE978, 6)),
    };

    /// <summary>
    /// The blade's outline starts with its tip at -0.85 and reaches 0.38 up to -0.47, overlapping
    /// the handle. The lantern's glass ends at -0.32 + 0.2 = -0.12, where its roof begins; only the
    /// glass is drawn as glowing.
    /// </summary>
    private static FigureLook Undertaker(Color coat, Action<MeshBuilder> hat, Action<MeshBuilder> trim, Color blade) => new()
    {
        Skin = 0xCFE3CB,
        Hair = 0xD9DEE5,
        Top = coat,
        Bottom = 0x2A2640,
        OnHead = hat + Headwear.Moustache(0x8F95A3),
        OnTorso = Clothing.ShirtFront(Color.White) + trim,
        Tool = Pole(head => head.Extrude(
            new(0, -0.85f, 0), [new(0, 0), new(0.16f, 0.12f), new(0.16f, 0.38f), new(-0.16f, 0.38f), new(-0.16f, 0.12f)], 0.04f, blade)),
        Luggage = hand => hand
            .Glowing(lamp => lamp.Cylinder(new(-0.04f, -0.32f, 0), 0.1f, 0.2f, 0xB6FF7A, 6))
            .Cone(new(-0.04f, -0.12f, 0), 0.13f, 0.1f, 0x2A2640, sides: 6),
    };

    /// <summary>
    /// The spanner is short and drawn straight in the hand's coordinates, without Pole. The arc's
    /// top lies at -0.47 + 0.12 = -0.35 and so meets the shaft, which ends at -0.36. The spanner's
    /// colour is used for the backpack too.
    /// </summary>
    private static FigureLook Mechanic(Color overalls, Action<MeshBuilder> hat, Color spanner) => new()
    {
        Skin = SkinTones.Brown,
        Hair = 0x7A3DD0,
        HairStyle = HairStyle.Pigtails,
        Top = overalls,
        Bottom = overalls,
        Gloves = 0x39435C,
        OnHead = hat,
        OnTorso = Clothing.Belt(0x39435C) + Clothing.Backpack(spanner),
        Tool = hand => hand
            .Tube(new(0, 0.1f, 0), new(0, -0.36f, 0), 0.045f, spanner, 6).Arc(new(0, -0.47f, 0), 0.12f, 0.05f, spanner, -40, 220, 5),
        Luggage = HandProps.Suitcase(0xE5484D),
    };

    /// <summary>A long handle whose head meets the floor while its bearer cleans.</summary>
    private static Action<MeshBuilder> Pole(Action<MeshBuilder> head) => hand =>
        hand.At(new(0, 0.28f, 0), pole => pole.Tube(new(0, -0.6f, 0), new(0, 0.5f, 0), 0.028f, 0xC9945A, 5).Add(head));
}
