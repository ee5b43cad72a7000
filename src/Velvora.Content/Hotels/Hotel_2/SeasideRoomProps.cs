/*
 * Draws each prop about its own origin, with the floor at height 0 and the front toward -Z, in one
 * chain of builder calls. Block, Plate, Cylinder and Cone stand on the point they are given, while
 * Box, Cushion and Sphere are centred on it. Heights are plain numbers that add up from the floor,
 * so a change to one part means moving those that rest on it. Shapes that recur, such as the cask,
 * the hull and the scallop, come from helpers that draw into the same builder.
 */
namespace Velvora.Content.Hotels.Hotel_2;

/// <summary>The seats, tables and decor of the resort's rooms, to the measures of <see cref="RoomLayout"/>.</summary>
public static class SeasideRoomProps
{
    /// <summary>
    /// The lowest layer of a rug. Patterns lie a few thousandths higher, because faces of different
    /// colours in one plane would flicker through each other.
    /// </summary>
    private const float RugHeight = 0.02f;

    [Prop(2, 0.9f)]
    public static void SeasideDeckChairs(MeshBuilder m, Palette p) =>
        m.MirrorX(side => side.At(new(0.52f, 0, 0), chair => SeasideBeachProps.SeasideDeckChair(chair, p)));

    /// <summary>
    /// Four plates, each 0.09 high and 0.09 above the last, stack up to 0.36, with the odd ones
    /// lighter to suggest weave. The seat cushions are centred at 0.43 and 0.18 thick, so they sink
    /// 0.02 into the stack and leave no gap. The star stands outside the mirrored part and so
    /// appears on one side only.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void SeasideWickerSofa(MeshBuilder m, Palette p) => m
        .Repeat(4, new(0, 0.09f, 0), (weave, i) => weave.Plate(Vector3.Zero, new(2, 0.09f, 0.86f), 0.2f, p.Wood.Lighter(i % 2 * 0.22f)))
        .Extrude(new(0, 0.62f, 0.37f), Outline.RoundedRectangle(2, 0.8f, 0.35f), 0.12f, p.Wood)
        .MirrorX(side => side
            .Capsule(new(0.92f, 0.58f, -0.3f), new(0.92f, 0.62f, 0.3f), 0.1f, p.Wood, 6)
            .Cushion(new(0.41f, 0.43f, -0.04f), new(0.8f, 0.18f, 0.7f), p.Main, 0.08f)
            .Box(new(0.41f, 0.72f, 0.25f), new(0.72f, 0.42f, 0.16f), p.Main.Lighter(0.25f), 0.07f))
        .Extrude(new(0.4f, 0.7f, 0.1f), Outline.Star(0.25f, 0.13f), 0.1f, p.Accent);

    [Prop(2.1f, 0.9f)]
    public static void SeasideShellSofa(MeshBuilder m, Palette p) => m
        .Plate(Vector3.Zero, new(1.9f, 0.14f, 0.76f), 0.35f, p.Metal)
        .Cushion(new(0, 0.32f, 0), new(2.05f, 0.38f, 0.88f), p.Main, 0.18f)
        .At(new(0, 0.3f, 0.34f), back => back.Scaled(new Vector3(1.1f, 0.95f, 1), shell => shell.SeasideScallop(p.Main, 0.13f)))
        .MirrorX(side => side.Sphere(new(0.55f, 0.62f, 0.08f), 0.17f, p.Accent, 8));

    /// <summary>
    /// The lantern continues from the cask's lid at 0.62: its foot ends at 0.66, where the glass
    /// begins, and the glass ends at 0.88, where the roof begins.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void SeasideBarrel(MeshBuilder m, Palette p) => Cask(m, p)
        .Cylinder(new(0, 0.62f, 0), 0.13f, 0.04f, p.Dark, 6)
        .Glowing(lantern => lantern.Cylinder(new(0, 0.66f, 0), 0.1f, 0.22f, 0xFFE9A8, 6))
        .Cone(new(0, 0.88f, 0), 0.15f, 0.12f, p.Main, sides: 6);

    [Prop(1.6f, 0.7f)]
    public static void SeasideSurfTable(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.Block(new(0.42f, 0, 0), new(0.12f, 0.44f, 0.42f), p.Wood))
        .Prism(new(0, 0.44f, 0), Outline.Ellipse(0.85f, 0.36f, 14), 0.07f, p.Accent)
        .Floor(new(0, 0.516f, 0), new(1.55f, 0.12f), p.Linen)
        .Sphere(new(0.3f, 0.62f, 0), 0.13f, 0x8A5A3B, 6)
        .Tube(new(0.3f, 0.7f, 0), new(0.38f, 0.92f, 0), 0.018f, p.Main, 4);

    /// <summary>
    /// The casks end at 0.62, where the top begins. The top ends at 0.7, and the chart and the star
    /// lie over it at 0.706 and 0.712, so that each layer covers the one below.
    /// </summary>
    [Prop(1.6f, 0.8f)]
    public static void SeasideChartTable(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.At(new(0.45f, 0, 0), cask => Cask(cask, p)))
        .Block(new(0, 0.62f, 0), new(1.6f, 0.08f, 0.8f), p.Wood.Lighter(0.15f))
        .Floor(new(-0.15f, 0.706f, 0), new(0.95f, 0.6f), p.Water.Lighter(0.5f))
        .Polygon(new(-0.2f, 0.712f, 0), Outline.Star(0.22f, 0.14f, 4), p.Ground)
        .Tube(new(0.5f, 0.75f, -0.25f), new(0.6f, 0.76f, 0.25f), 0.04f, p.Metal, 6, 0.065f);

    /// <summary>
    /// The metal bands are 0.01 higher and 0.02 deeper than the chest, so they show on its faces
    /// instead of sharing them. The hull is built with its bow along Z and needs the quarter turn
    /// to lie along the lid.
    /// </summary>
    [Prop(1.5f, 0.6f)]
    public static void SeasideChest(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.5f, 0.6f, 0.58f), p.Wood, 0.05f)
        .MirrorX(band => band.Block(new(0.48f, 0, 0), new(0.1f, 0.61f, 0.6f), p.Metal, 0))
        .Box(new(0, 0.42f, -0.3f), new(0.16f, 0.18f, 0.04f), p.Metal, 0)
        .At(new(0, 0.6f, 0), 90, shelf => shelf.SeasideHull(new(0.3f, 0.16f, 0.95f), p.Main, p.Linen, p.Wood))
        .Extrude(new(0, 0.8f, 0), [new(0.02f, 0), new(0.42f, 0), new(0.02f, 0.65f)], 0.02f, p.Linen)
        .Extrude(new(0, 0.8f, 0), [new(-0.36f, 0), new(-0.03f, 0), new(-0.03f, 0.5f)], 0.02f, p.Accent);

    /// <summary>
    /// Body and tail overlap at the same height, which does not show because they share a colour.
    /// The stripes and the eye differ in colour and therefore lie 0.005 higher.
    /// </summary>
    [Prop]
    public static void SeasideFishRug(MeshBuilder m, Palette p) => m
        .Polygon(new(-0.25f, RugHeight, 0), Outline.Ellipse(1.1f, 0.72f), p.Main)
        .Polygon(new(0.7f, RugHeight, 0), [new(0, 0), new(0.75f, 0.6f), new(0.55f, 0), new(0.75f, -0.6f)], p.Main)
        .Repeat(2, new(0.45f, 0, 0), (stripe, i) =>
            stripe.RoundedFloor(new(-0.25f, RugHeight + 0.005f, 0), new(0.2f, 1.25f - 0.15f * i), 0.1f, p.Accent))
        .Disc(new(-0.85f, RugHeight + 0.005f, 0.15f), 0.13f, p.Linen, 8);

    /// <summary>
    /// Ring and disc can share a height because they meet at radius 0.95 with 20 sides each. The
    /// two stars overlap both the disc and each other, so each gets a height of its own.
    /// </summary>
    [Prop]
    public static void SeasideCompassRug(MeshBuilder m, Palette p) => m
        .Ring(new(0, RugHeight, 0), 0.95f, 1.1f, p.Accent, 20)
        .Disc(new(0, RugHeight, 0), 0.95f, p.Main, 20)
        .At(new(0, RugHeight + 0.005f, 0), 45, rose => rose.Polygon(Vector3.Zero, Outline.Star(0.65f, 0.22f, 4), p.Accent))
        .Polygon(new(0, RugHeight + 0.01f, 0), Outline.Star(0.9f, 0.22f, 4), p.Linen);

    /// <summary>
    /// Five crests of radius 0.3, set 0.6 apart from -1.2 to 1.2, span the rug's width of 3
    /// exactly. Each row moves 0.45 back and 0.004 up, so its round crests cover the straight strip
    /// of the row before. The lightening falls from 0.5 through 0.25 to 0, which leaves the last
    /// row in the plain colour.
    /// </summary>
    [Prop]
    public static void SeasideWaveRug(MeshBuilder m, Palette p) => m
        .Floor(new(0, RugHeight, 0), new(3, 2), p.Accent.Lighter(0.55f))
        .Repeat(3, new(0, 0.004f, -0.45f), (wave, row) => wave.Repeat(5, new(0.6f, 0, 0), crest => crest
            .Disc(new(-1.2f, RugHeight + 0.004f, 0.45f), 0.3f, p.Main.Lighter(0.5f - 0.25f * row), 10)
            .Floor(new(-1.2f, RugHeight + 0.004f, 0.175f), new(0.6f, 0.55f), p.Main.Lighter(0.5f - 0.25f * row))));

    [Prop]
    public static void SeasideWallRing(MeshBuilder m, Palette p) =>
        m.At(new(0, 0.85f, -0.08f), hook => hook.Scaled(0.36f, ring => ring.SeasideRing(p.Main, p.Linen)));

    [Prop]
    public static void SeasideWallHelm(MeshBuilder m, Palette p) =>
        m.At(new(0, 0.95f, -0.08f), hook => hook.Scaled(0.48f, helm => helm.SeasideHelm(p.Accent, p.Main)));

    [Prop]
    public static void SeasideSeascape(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.98f, -0.05f), new(0.98f, 0.75f, 0.1f), p.Wood)
        .Box(new(0, 1.08f, -0.1f), new(0.82f, 0.4f, 0.02f), p.Accent.Lighter(0.6f), 0)
        .Box(new(0, 0.78f, -0.1f), new(0.82f, 0.2f, 0.02f), p.Main, 0)
        .Extrude(new(0, 0.9f, -0.115f), [new(-0.2f, 0), new(0.16f, 0), new(0.05f, 0.33f)], 0.01f, p.Accent);

    /// <summary>
    /// The glass is 0.02 deeper than the frame, so its face stands in front of the frame's and
    /// stays visible.
    /// </summary>
    [Prop]
    public static void SeasidePorthole(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 1.05f, 0.1f), Outline.Circle(0.52f, 14), 0.3f, p.Metal)
        .Glowing(glass => glass.Extrude(new(0, 1.05f, 0.1f), Outline.Circle(0.39f, 14), 0.32f, p.Water.Lighter(0.5f)), 0.4f)
        .Tube(new(-0.9f, 1.6f, -0.12f), new(0.9f, 1.6f, -0.12f), 0.035f, p.Wood, 5)
        .MirrorX(side => side.Lathe(new(0.7f, 0, -0.12f), [new(0.16f, 0.4f), new(0.08f, 0.85f), new(0.19f, 1.58f)], p.Main, 6));

    [Prop]
    public static void SeasideShutters(MeshBuilder m, Palette p) => m
        .Add(wall => DecorProps.Window(wall, p))
        .MirrorX(side => side
            .Box(new(0.96f, 1.15f, -0.03f), new(0.42f, 1.05f, 0.07f), p.Main)
            .Repeat(4, new(0, 0.22f, 0), slat => slat.Box(new(0.96f, 0.82f, -0.07f), new(0.3f, 0.07f, 0.03f), p.Main.Lighter(0.45f), 0)));

    /// <summary>
    /// The crown starts at 1.1, just below the trunk's end at 1.12, so no gap opens between them.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void SeasidePottedPalm(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.22f, 0.42f, p.Linen, 0.3f, 8)
        .Cylinder(new(0, 0.24f, 0), 0.29f, 0.09f, p.Trim, 8)
        .Cone(new(0, 0.42f, 0), 0.09f, 0.7f, p.Wood.Darker(0.2f), 0.06f, 5)
        .At(new(0, 1.1f, 0), top => top.Scaled(0.72f, crown => crown.SeasideFronds(p.Leaf, 8)));

    /// <summary>
    /// The branches stand 72 degrees apart and end at 0.8, 0.95, 1.1, 0.8 and 0.95, which keeps the
    /// cluster uneven without any randomness.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void SeasideCoral(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.28f, 0.4f, p.Linen, 8, 0.04f)
        .Around(5, (branch, i) => branch.Capsule(new(0, 0.42f, 0), new(0.26f, 0.8f + i % 3 * 0.15f, 0), 0.07f, p.Accent, 5));

    /// <summary>
    /// The profile gives radius and height, and its last point, at radius 0, closes the lid at
    /// 0.62; things set on a cask start there. The hoops at 0.14 and 0.42 have a radius of 0.315, a
    /// little more than the staves at those heights but less than the belly of 0.33.
    /// </summary>
    private static MeshBuilder Cask(MeshBuilder m, Palette p) => m
        .Lathe(Vector3.Zero, [new(0.26f, 0), new(0.33f, 0.31f), new(0.27f, 0.62f), new(0, 0.62f)], p.Wood, 8)
        .Repeat(2, new(0, 0.28f, 0), hoop => hoop.Cylinder(new(0, 0.14f, 0), 0.315f, 0.05f, p.Dark, 8));
}
