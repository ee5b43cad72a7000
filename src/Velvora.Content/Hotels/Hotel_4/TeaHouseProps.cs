/*
 * Adds the public furniture of the tea garden to a mesh, one piece per public method, each taking
 * a MeshBuilder and a Palette. Colours come partly from the palette and partly from the fixed ones
 * in TeaShapes, which also supplies the teapots, lattices, roofs and flower outlines. The desk,
 * the bar and the serving counter are built on the private Counter, and the cask table reuses
 * TeaStool. Heights are literals: Block, Cylinder and Cone grow upwards from their foot while Box
 * is centred, so raising one piece means moving whatever stands on it.
 */
using static Velvora.Content.Hotels.Hotel_4.TeaShapes;

namespace Velvora.Content.Hotels.Hotel_4;

/// <summary>The furniture of the tea garden's lobby, restaurant and bar.</summary>
public static class TeaHouseProps
{
    /// <summary>
    /// The 0.9 height passed to Counter is also the y of everything standing on it, so the two must
    /// change together.
    /// </summary>
    [Prop(2.6f, 0.9f)]
    public static void TeaDesk(MeshBuilder m, Palette p) => Counter(m, p, 2.6f, 0.9f)
        .DwarfTree(new(-0.98f, 0.9f, 0), Blossom)
        .Block(new(-0.1f, 0.9f, 0), new(0.6f, 0.03f, 0.4f), p.Linen, 0)
        .Teapot(new(0.7f, 0.9f, 0), p.Dark)
        .TeaBowl(new(1.1f, 0.9f, -0.15f));

    /// <summary>
    /// The dark hanger spans y 1.2 to 1.5, from inside the disc, whose top is at 1.28, up to the
    /// foot of the roof.
    /// </summary>
    [Prop(1.6f, 0.5f)]
    public static void TeaGong(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Block(new(0.65f, 0, 0), new(0.13f, 1.55f, 0.13f), Lacquer, 0)
            .Block(new(0.65f, 0, 0), new(0.22f, 0.12f, 0.5f), p.Dark, 0))
        .TiledRoof(new(0, 1.5f, 0), 1.6f, 0.5f, Slate)
        .Box(new(0, 1.35f, 0), new(0.04f, 0.3f, 0.04f), p.Dark, 0)
        .Glowing(brass => brass.Extrude(new(0, 0.8f, 0), Outline.Circle(0.48f, 14), 0.06f, p.Metal), 0.4f)
        .Ellipsoid(new(0, 0.8f, 0), new(0.18f, 0.18f, 0.1f), p.Metal.Darker(0.15f), 8);

    /// <summary>
    /// The parts stack exactly: the post ends at 1.02, and the lamp adds 0.3 to reach the cap at
    /// 1.32. The cap is a cone of four segments, hence a pyramid.
    /// </summary>
    [Prop]
    public static void TeaDoorPost(MeshBuilder m, Palette p) => m
        .Block(default, new(0.3f, 1.02f, 0.34f), p.Trim, 0)
        .Glowing(lamp => lamp.Block(new(0, 1.02f, 0), new(0.27f, 0.3f, 0.27f), 0xFFE19A, 0))
        .At(new(0, 1.32f, 0), 45, cap => cap.Cone(default, 0.25f, 0.13f, Lacquer, 0, 4));

    [Prop(2, 0.2f)]
    public static void TeaPaperScreen(MeshBuilder m, Palette p) => m.Lattice(new(0, 0.03f, 0), new(2, 1.45f), Bark, 6);

    /// <summary>
    /// A lantern's core reaches 1.2 radii below its centre, so 1.22 - 0.25 * 1.2 = 0.92 stands it
    /// on the counter top. The teapots stay outside the mirror because their places and colours
    /// differ.
    /// </summary>
    [Prop(4.8f, 0.9f)]
    public static void TeaBarCounter(MeshBuilder m, Palette p) => Counter(m, p, 4.8f, 0.92f)
        .MirrorX(side => side.RoundLantern(new(2.1f, 1.22f, 0), 0.25f, 0xFF9A7A).TeaBowl(new(1.15f, 0.92f, -0.15f)))
        .Teapot(new(-1.55f, 0.92f, 0), p.Dark)
        .Teapot(new(1.5f, 0.92f, 0.1f), p.Main);

    [Prop(4.4f, 0.6f)]
    public static void TeaCaddyShelf(MeshBuilder m, Palette p)
    {
        // The index moves on by two per row: the lower row starts at Cane and the upper at
        // Lacquer, so jars above each other never match. The upper row stands at 0.6 + 0.58 =
        // 1.18, the top face of the shelf board.
        Color[] glazes = [Cane, p.Main, Lacquer, p.Accent];
        m.Block(default, new(4.4f, 0.6f, 0.65f), p.Trim)
            .Lattice(new(0, 0.6f, 0.26f), new(4.3f, 1.4f), Bark, 8)
            .Box(new(0, 1.15f, 0.08f), new(4.3f, 0.06f, 0.34f), p.Wood, 0)
            .Repeat(2, new(0, 0.58f, 0.18f), (shelf, row) => shelf.Repeat(8, new(0.52f, 0, 0), (caddy, i) => caddy
                .Cylinder(new(-1.82f, 0.6f, -0.14f), 0.14f, 0.26f, glazes[(i + 2 * row) % glazes.Length], 6)
                .Cylinder(new(-1.82f, 0.86f, -0.14f), 0.1f, 0.06f, p.Metal, 6)))
            .TiledRoof(new(0, 2, 0.2f), 4.6f, 0.7f, Slate);
    }

    [Prop(0.5f, 0.5f)]
    public static void TeaStool(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.18f, 0), new(0.27f, 0.25f), new(0.2f, 0.5f)], p.Wood, 8)
        .Cylinder(new(0, 0.48f, 0), 0.26f, 0.1f, p.Main, 8, 0.04f);

    /// <summary>
    /// TeaStool is drawn inside the mirror, one at each side, so any change to the stool shows here
    /// too.
    /// </summary>
    [Prop(2.2f, 0.9f)]
    public static void TeaCaskTable(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.34f, 0), new(0.44f, 0.38f), new(0.36f, 0.75f)], Straw, 10)
        .Cylinder(new(0, 0.74f, 0), 0.52f, 0.08f, p.Trim)
        .Teapot(new(0, 0.82f, 0.12f), p.Linen)
        .MirrorX(side => side.TeaBowl(new(0.26f, 0.82f, -0.16f)).At(new(0.88f, 0, 0), stool => TeaStool(stool, p)));

    /// <summary>
    /// The quarter turn lays the lathed barrel along Z. The paper cylinder runs from -0.03 to 0.67
    /// along a barrel of 0 to 0.64, so it shows as a drumhead at both ends, and the flower lies on
    /// the front one at z -0.35.
    /// </summary>
    [Prop(1.1f, 0.7f)]
    public static void TeaDrum(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.Block(new(0.35f, 0, 0), new(0.14f, 0.55f, 0.65f), p.Dark, 0))
        .Turned(new(0, 0.9f, -0.32f), new(90, 0, 0), drum => drum
            .Lathe(default, [new(0.44f, 0), new(0.55f, 0.32f), new(0.44f, 0.64f)], Lacquer)
            .Cylinder(new(0, -0.03f, 0), 0.45f, 0.7f, Paper))
        .Extrude(new(0, 0.9f, -0.35f), Flower(0.26f), 0.02f, p.Main);

    /// <summary>
    /// The plate's top is at 0.62 + 0.11 = 0.73. The straw mat lies at 0.735 because a flat face at
    /// the same height would flicker against it.
    /// </summary>
    [Prop(1.3f, 1.3f)]
    public static void TeaDiningTable(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Block(new(0.5f, 0, 0.5f), new(0.14f, 0.64f, 0.14f), p.Dark, 0))
        .Plate(new(0, 0.62f, 0), new(1.4f, 0.11f, 1.4f), 0.16f, Lacquer.Darker(0.1f))
        .Floor(new(0, 0.735f, 0.22f), new(1, 0.7f), Straw)
        .Repeat(2, new(0.06f, 0, 0), stick => stick.Block(new(0.36f, 0.735f, 0.22f), new(0.025f, 0.02f, 0.45f), p.Dark, 0))
        .Teapot(new(-0.25f, 0.73f, -0.42f), p.Dark)
        .TeaBowl(new(0.3f, 0.73f, -0.42f));

    [Prop(0.7f, 0.7f)]
    public static void TeaDiningChair(MeshBuilder m, Palette p) => m
        .Block(default, new(0.68f, 0.33f, 0.68f), p.Trim)
        .Cushion(new(0, 0.39f, 0), new(0.66f, 0.14f, 0.62f), p.Main, 0.06f)
        .Lattice(new(0, 0.35f, 0.36f), new(0.66f, 0.65f), p.Trim, 2);

    [Prop(2.9f, 0.9f)]
    public static void TeaServingCounter(MeshBuilder m, Palette p) => Counter(m, p, 2.9f, 0.92f);

    /// <summary>
    /// The steamer count 1 + i % 2 * 2 gives 1, 3, 1, 3 over the four hobs. They start at 0.99, the
    /// pan's rim (0.85 + 0.14), and rise by 0.14 each, leaving a 0.01 gap between steamers 0.13
    /// high.
    /// </summary>
    [Prop(5.4f, 0.9f)]
    public static void TeaStove(MeshBuilder m, Palette p) => m
        .Block(default, new(5.4f, 0.85f, 0.85f), p.Stone, 0.1f)
        .Lattice(new(0, 0.85f, 0.38f), new(5.3f, 1.15f), Bark, 10)
        .TiledRoof(new(0, 2, 0.3f), 5.6f, 0.8f, Slate)
        .Repeat(4, new(1.3f, 0, 0), (hob, i) => hob
            .Glowing(fire => fire.Extrude(new(-1.95f, 0.18f, -0.43f), FanLeaf(0.38f), 0.02f, 0xFF9A3C))
            .Cone(new(-1.95f, 0.85f, -0.05f), 0.28f, 0.14f, p.Dark, 0.4f, 8)
            .Repeat(1 + i % 2 * 2, new(0, 0.14f, 0), (steamer, j) => steamer
                .Cylinder(new(-1.95f, 0.99f, -0.05f), 0.34f, 0.13f, Straw.Darker(j % 2 * 0.15f), 8)));

    /// <summary>
    /// The worktop starts at height - 0.12 and is 0.12 thick, so its upper face is exactly at the
    /// height given, and it sinks 0.02 into the body below.
    /// </summary>
    private static MeshBuilder Counter(MeshBuilder m, Palette p, float width, float height)
    {
        // The cast rounds down, so a width of 2.6 gives 4 cloths. Starting at (1 - 4) * 0.28 =
        // -0.84 with steps of 0.56 puts them at -0.84, -0.28, 0.28 and 0.84, centred on the
        // counter. A width under 0.6 gives a count of 0.
        var cloths = (int)(width / 0.6f);
        return m.Block(default, new(width - 0.15f, height - 0.1f, 0.75f), p.Trim)
            .Block(new(0, height - 0.12f, 0), new(width + 0.06f, 0.12f, 0.95f), p.Wood.Lighter(0.25f), 0.04f)
            .Repeat(cloths, new(0.56f, 0, 0), row => row.At(new((1 - cloths) * 0.28f, 0.48f, -0.44f), cloth => cloth
                .Box(default, new(0.52f, 0.6f, 0.03f), p.Main, 0)
                .Turned(new(0, -0.05f, -0.02f), new(-90, 0, 0), crest => crest.Polygon(default, Flower(0.16f), p.Linen))));
    }
}
