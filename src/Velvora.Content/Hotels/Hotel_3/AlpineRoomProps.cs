/*
 * Shapes the lodge's beds, seats, tables, stoves, rugs and wall pieces as chains of coloured
 * primitives on the MeshBuilder each method is handed. Colours come from the Palette or from
 * AlpineShapes, whose extension methods also draw the logs, lanterns, skis and tartan. Nothing is
 * kept between calls; the props share two height constants and a few helpers, and some build on
 * another prop. Backs and headboards lie towards positive Z and fronts towards negative Z, so
 * detail meant to be seen gets the smaller Z. Parts fit through matching numbers, so moving one
 * usually means moving its neighbours.
 */
using static Velvora.Content.Hotels.Hotel_3.AlpineShapes;

namespace Velvora.Content.Hotels.Hotel_3;

/// <summary>The furniture of the mountain lodge's guest rooms.</summary>
public static class AlpineRoomProps
{
    /// <summary>
    /// The lowest layer of a rug. Further layers rise by 0.004 each, because surfaces at one height
    /// would flicker through each other.
    /// </summary>
    private const float RugHeight = 0.02f;
    /// <summary>
    /// Follows the mattress height, so the flat decoration on the beds moves with it. The extra
    /// 0.035 lifts that decoration above the mattress.
    /// </summary>
    private const float BlanketTop = BedProps.MattressTop + 0.035f;

    /// <summary>An upright view of two snowy peaks, about its centre.</summary>
    public static void MountainView(MeshBuilder m, Palette p, Vector2 size) => m.Scaled(new Vector3(size, 1), view => view
        .Box(Vector3.Zero, new(1, 1, 0.01f), 0xBFE2F5, 0)
        .Extrude(new(-0.15f, -0.5f, -0.01f), [new(-0.35f, 0), new(0.35f, 0), new(0, 0.9f)], 0.01f, p.Main)
        .Extrude(new(0.22f, -0.5f, -0.02f), [new(-0.28f, 0), new(0.28f, 0), new(0, 0.62f)], 0.01f, p.Main.Darker(0.2f))
        .Extrude(new(-0.15f, 0.05f, -0.02f), [new(-0.135f, 0), new(0, -0.08f), new(0.135f, 0), new(0, 0.35f)], 0.01f, Snow)
        .Extrude(new(0.33f, 0.3f, -0.01f), Outline.Ellipse(0.11f * size.Y / size.X, 0.11f, 8), 0.01f, p.Accent));

    /// <summary>
    /// One leg is mirrored to four corners. The log at each end lies at 1.24, almost over the legs
    /// at 1.22, and so ties them together.
    /// </summary>
    [Prop]
    public static void AlpineCot(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Cylinder(new(0.72f, 0, 1.22f), 0.1f, 0.7f, Bark, 6))
        .MirrorX(rail => rail.Tube(new(0.74f, 0.3f, -1.22f), new(0.74f, 0.3f, 1.22f), 0.09f, p.Wood, 6))
        .MirrorZ(rail => rail.SawnLog(new(-0.9f, 0.55f, 1.24f), new(0.9f, 0.55f, 1.24f), 0.09f, p.Wood))
        .Bedding(p, 1.35f, 1)
        .Floor(new(0.25f, BlanketTop, -0.6f), new(0.36f, 0.36f), p.Accent);

    /// <summary>
    /// LogCourses steps by 1.8 radii, so the logs sink into each other. The head reaches 0.3 + 2 *
    /// 0.306 + 0.34 = 1.252, the foot only 0.608.
    /// </summary>
    [Prop]
    public static void AlpineLogBed(MeshBuilder m, Palette p) => m
        .MirrorX(rail => rail.Tube(new(0.92f, 0.22f, -1.2f), new(0.92f, 0.22f, 1.2f), 0.14f, p.Wood, 6))
        .LogCourses(new(0, 0.3f, 1.24f), 2.1f, 3, 0.17f, p.Wood)
        .LogCourses(new(0, 0, -1.24f), 2.1f, 2, 0.16f, p.Wood)
        .Bedding(p, 1.8f, 2)
        .Tartan(p, new(0, BlanketTop, -0.5f), new(1.7f, 1.2f), 7, 5);

    /// <summary>
    /// Eleven skis run from x -0.925 to 0.925, with number 5 in the middle. It is 1.5 tall and the
    /// outermost are 1.05. A new count needs a new start, step and middle index, and an odd count
    /// keeps both ends in the same colour.
    /// </summary>
    [Prop]
    public static void AlpineSkiBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.05f, 0), new(2, 0.3f, 2.55f), p.Wood)
        .Repeat(11, new(0.185f, 0, 0), (board, i) => board.At(new(-0.925f, 0.2f, 1.26f), ski =>
            ski.Ski(i % 2 == 0 ? p.Main : p.Accent, 1.5f - Math.Abs(i - 5) * 0.09f)))
        .Bedding(p, 1.85f, 2)
        .Repeat(2, new(0, 0, -0.3f), stripe => stripe.Floor(new(0, BlanketTop, -0.5f), new(1.75f, 0.14f), p.Accent));

    /// <summary>
    /// Each heart sits on the negative Z side of its board, 1.17 against 1.26 and -1.34 against
    /// -1.27, so both face the same way.
    /// </summary>
    [Prop]
    public static void AlpineHeartBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.08f, 0), new(2, 0.28f, 2.5f), p.Wood)
        .Extrude(new(0, 0, 1.26f), [new(-1.05f, 0), new(1.05f, 0), new(1.05f, 1), new(0, 1.55f), new(-1.05f, 1)], 0.14f, p.Wood, 0.03f)
        .Extrude(new(0, 0, -1.27f), [new(-1.05f, 0), new(1.05f, 0), new(1.05f, 0.55f), new(0, 0.8f), new(-1.05f, 0.55f)], 0.12f, p.Wood)
        .At(new(0, 0.92f, 1.17f), head => Heart(head, p.Main))
        .At(new(0, 0.22f, -1.34f), foot => Heart(foot, p.Main))
        .Bedding(p, 1.85f, 2)
        .Repeat(3, new(0.55f, 0, 0), flake => flake.Polygon(new(-0.55f, BlanketTop, -0.5f), Outline.Star(0.24f, 0.1f, 6), p.Linen));

    /// <summary>
    /// The lanterns stand at 1.35, the height of the head posts, so the two values must change
    /// together.
    /// </summary>
    [Prop]
    public static void AlpineAntlerBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.05f, 0), new(2, 0.32f, 2.5f), p.Wood)
        .MirrorX(side => side
            .Cylinder(new(0.95f, 0, 1.22f), 0.15f, 1.35f, p.Wood, 7)
            .StormLantern(p, new(0.95f, 1.35f, 1.22f))
            .SawnLog(new(0.95f, 0, -1.22f), new(0.95f, 0.85f, -1.22f), 0.15f, p.Wood))
        .Cushion(new(0, 0.85f, 1.22f), new(1.7f, 0.9f, 0.2f), p.Main.Darker(0.15f), 0.09f)
        .Antlers(new(0, 1.3f, 1.2f))
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);

    /// <summary>
    /// The gable drops 0.65 over a width of 1, about 33 degrees, which suits the fixed 32 degree
    /// pitch of SnowyRoof, and both peak at 1.95. The bulbs step down by 0.2 per 0.33 to follow the
    /// same slope, just in front of the roof's edge.
    /// </summary>
    [Prop]
    public static void AlpineGableBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.05f, 0), new(2.05f, 0.32f, 2.55f), p.Wood)
        .Extrude(new(0, 0, 1.27f), [new(-1, 0), new(1, 0), new(1, 1.3f), new(0, 1.95f), new(-1, 1.3f)], 0.1f, p.Main.Darker(0.2f))
        .SnowyRoof(new(0, 1.95f, 1.16f), 1.25f, 0.42f, p.Wood)
        .Glowing(lights => lights
            .Extrude(new(0, 1.25f, 1.2f), Outline.Star(0.26f, 0.11f), 0.04f, Lamplight)
            .MirrorX(side => side.Repeat(3, new(0.33f, -0.2f, 0), bulb => bulb.Sphere(new(0.22f, 1.7f, 0.94f), 0.065f, Lamplight, 5))))
        .LogCourses(new(0, 0.1f, -1.26f), 2.1f, 2, 0.14f, p.Wood)
        .Bedding(p, 1.85f, 2)
        .Tartan(p, new(0, BlanketTop, -0.5f), new(1.7f, 1.2f), 7, 5);

    /// <summary>
    /// The shards are tallest at index 3 and lose 0.24 per step outwards, so their tips go from
    /// 1.65 down to 0.93 above the base. The shoulder stays 0.35 below the tip; many more shards
    /// would push it below zero.
    /// </summary>
    [Prop]
    public static void AlpineCrystalBed(MeshBuilder m, Palette p) => m
        .Cushion(new(0, 0.22f, 0), new(2.15f, 0.4f, 2.7f), Snow, 0.16f)
        .Glowing(
            ice => ice.Repeat(7, new(0.3f, 0, 0), (shard, i) => shard.Lathe(
                new(-0.9f, 0.3f, 1.24f),
                [new(0.13f, 0), new(0.2f, 1.3f - Math.Abs(i - 3) * 0.24f), new(0, 1.65f - Math.Abs(i - 3) * 0.24f)],
                p.Water.Lighter(i % 2 * 0.4f),
                5)),
            0.45f)
        .Bedding(p, 1.9f, 2)
        .BedTrimmings(p, 1.9f)
        .Polygon(new(0, BlanketTop, -0.2f), Outline.Star(0.3f, 0.12f, 6), Snow);

    /// <summary>
    /// The log feet reach 0.16 + 0.17 = 0.33, so the seat at 0.3 rests slightly inside them. Both
    /// cushions stand on its top at 0.43.
    /// </summary>
    [Prop(1.9f, 0.7f)]
    public static void AlpineBench(MeshBuilder m, Palette p) => m
        .MirrorX(foot => foot.SawnLog(new(0.62f, 0.16f, -0.32f), new(0.62f, 0.16f, 0.32f), 0.17f, Bark))
        .Block(new(0, 0.3f, 0), new(1.9f, 0.13f, 0.62f), p.Wood)
        .Block(new(-0.35f, 0.43f, 0), new(0.85f, 0.08f, 0.55f), p.Main)
        .Block(new(0.55f, 0.43f, 0), new(0.4f, 0.14f, 0.4f), p.Accent, 0.05f);

    /// <summary>
    /// LogSeat's seat ends at 0.5, and the cloth lies 0.005 above it. Its width of 1.4 stays within
    /// the seat's 1.58.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void AlpineSofa(MeshBuilder m, Palette p) => LogSeat(m, p, 2)
        .Tartan(p, new(0, 0.505f, -0.08f), new(1.4f, 0.5f), 7, 3);

    /// <summary>
    /// The cushion's back face, at z 0.17, just meets the front of LogSeat's backrest.
    /// </summary>
    [Prop(1.1f, 0.9f)]
    public static void AlpineArmchair(MeshBuilder m, Palette p) => LogSeat(m, p, 1.15f)
        .Box(new(0, 0.64f, 0.1f), new(0.4f, 0.32f, 0.14f), p.Accent, 0.06f);

    /// <summary>
    /// The fleeces are placed by fixed numbers over the sofa that SeatProps draws, so a change to
    /// that sofa has to be followed here.
    /// </summary>
    [Prop(2.1f, 0.9f)]
    public static void AlpineFleeceSofa(MeshBuilder m, Palette p) => m
        .Add(sofa => SeatProps.Sofa(sofa, p))
        .Repeat(6, new(0.32f, 0, 0), fleece => fleece.Ellipsoid(new(-0.8f, 0.9f, 0.3f), new(0.24f, 0.14f, 0.22f), p.Linen, 6))
        .MirrorX(arm => arm.Ellipsoid(new(0.87f, 0.68f, -0.05f), new(0.18f, 0.1f, 0.42f), p.Linen, 6));

    [Prop(0.6f, 0.6f)]
    public static void AlpineStump(MeshBuilder m, Palette p) => m
        .SawnLog(Vector3.Zero, new(0, 0.5f, 0), 0.32f, Bark)
        .StormLantern(p, new(0, 0.51f, 0));

    /// <summary>
    /// The slab's top is at 0.38 + 0.12 = 0.5. The paler ellipse floats just above it and is
    /// smaller, which leaves a rim of bark showing.
    /// </summary>
    [Prop(1.5f, 0.8f)]
    public static void AlpineSlabTable(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.Cylinder(new(0.42f, 0, 0), 0.16f, 0.4f, Bark, 6))
        .Prism(new(0, 0.38f, 0), Outline.Ellipse(0.8f, 0.44f, 10), 0.12f, Bark)
        .Polygon(new(0, 0.505f, 0), Outline.Ellipse(0.72f, 0.37f, 10), CutWood)
        .CocoaMug(new(-0.4f, 0.5f, 0), p.Main)
        .CocoaMug(new(0.4f, 0.5f, -0.05f), p.Accent);

    /// <summary>
    /// The pot widens upwards from 0.16 to 0.24 and ends at 0.89. The yellow disc lies just over
    /// that end and is narrower, so the pot's rim stays visible around it.
    /// </summary>
    [Prop(1.7f, 0.8f)]
    public static void AlpineFondueTable(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.14f, 0.6f, p.Wood, 6)
        .Cylinder(new(0, 0.58f, 0), 0.46f, 0.09f, p.Linen, 10)
        .Cone(new(0, 0.67f, 0), 0.16f, 0.22f, Berry, 0.24f, 8)
        .Disc(new(0, 0.895f, 0), 0.19f, 0xFFD966, 8)
        .MirrorX(side => side
            .Tube(new(0.05f, 0.88f, 0), new(0.32f, 1.15f, 0), 0.018f, p.Dark, 3)
            .Cylinder(new(0.68f, 0, 0), 0.2f, 0.34f, Bark, 6)
            .Dome(new(0.68f, 0.34f, 0), new(0.23f, 0.12f, 0.23f), p.Main, 8));

    /// <summary>
    /// The woodpile is moved first and scaled inside that move, so it shrinks around its own foot.
    /// Scaling outside would also shrink the offset, from 0.48 to about 0.25.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void AlpineStove(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.8f, 0.06f, 0.62f), p.Stone, 0)
        .Block(new(-0.4f, 0.06f, 0), new(0.75f, 0.78f, 0.52f), p.Dark, 0.07f)
        .Glowing(door => door.Box(new(-0.4f, 0.44f, -0.26f), new(0.46f, 0.36f, 0.03f), 0xFF9A3C, 0))
        .Cylinder(new(-0.52f, 0.8f, 0.1f), 0.1f, 0.85f, p.Dark, 6)
        .Dome(new(-0.22f, 0.84f, -0.06f), new(0.15f, 0.2f, 0.15f), p.Accent, 6)
        .At(new(0.48f, 0.06f, 0), pile => pile.Scaled(0.52f, small => AlpineOutdoorProps.AlpineWoodpile(small, p)));

    /// <summary>
    /// The tiers stack without gaps: 0.85, plus 0.09 for the ledge gives 0.94, plus 0.55 gives 1.49
    /// for the dome.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void AlpineTiledStove(MeshBuilder m, Palette p) => m
        .Masonry(Vector3.Zero, new(1.6f, 0.85f, 0.56f), 4, 3, p.Main.Lighter(0.2f))
        .Block(new(0, 0.85f, 0), new(1.75f, 0.09f, 0.62f), p.Linen)
        .Masonry(new(0, 0.94f, 0.05f), new(0.9f, 0.55f, 0.44f), 2, 2, p.Main.Lighter(0.2f))
        .Dome(new(0, 1.49f, 0.05f), new(0.5f, 0.22f, 0.28f), p.Linen, 8)
        .Box(new(0, 0.36f, -0.28f), new(0.62f, 0.48f, 0.04f), p.Metal, 0)
        .Glowing(door => door.Box(new(0, 0.36f, -0.3f), new(0.48f, 0.34f, 0.03f), 0xFF9A3C, 0));

    /// <summary>
    /// The lanterns stand on the mantel's top, 0.88 + 0.14 = 1.02. The full-circle arc forms a
    /// wreath just in front of the chimney, whose face is at z -0.06.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void AlpineFireplace(MeshBuilder m, Palette p) => m
        .Glowing(
            stones => stones
                .MirrorX(side => side.Masonry(new(0.66f, 0, 0.02f), new(0.46f, 0.9f, 0.54f), 1, 3, p.Stone))
                .Masonry(new(0, 1, 0.12f), new(1.15f, 0.8f, 0.36f), 2, 3, p.Stone),
            0.25f)
        .Glowing(back => back
            .Block(new(0, 0, 0.2f), new(0.9f, 0.9f, 0.14f), 0x7A3320, 0)
            .Floor(new(0, 0.03f, 0), new(0.9f, 0.56f), 0xE8893F))
        .Block(new(0, 0.88f, 0.04f), new(1.85f, 0.14f, 0.52f), Bark)
        .LogFire(new(0, 0.03f, -0.12f), 1)
        .MirrorX(side => side.StormLantern(p, new(0.75f, 1.02f, 0)))
        .Arc(new(0, 1.42f, -0.09f), 0.2f, 0.07f, p.Leaf, 0, 360);

    /// <summary>
    /// The tiers start at 0.38, 0.68 and 0.98 and are 0.52 tall, so each hides the tip of the one
    /// below. The last tip is at 1.5, behind the star.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void AlpinePottedFir(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.24f, 0.34f, Berry, 0.3f, 7)
        .Repeat(3, new(0, 0.3f, 0), (tier, i) => tier.Cone(new(0, 0.38f, 0), 0.44f - i * 0.1f, 0.52f, p.Leaf.Lighter(i * 0.08f), 0, 7))
        .Glowing(star => star.Extrude(new(0, 1.54f, 0), Outline.Star(0.13f, 0.06f), 0.04f, Lamplight));

    /// <summary>
    /// Nine discs reach 0.82 from the centre, and the stretch along X makes that about 1.19. Y
    /// keeps a scale of 1, or the layer height would shift too.
    /// </summary>
    [Prop]
    public static void AlpineFleeceRug(MeshBuilder m, Palette p) => m
        .Polygon(new(0, RugHeight, 0), Outline.Ellipse(1.5f, 1.05f), p.Main)
        .Scaled(new Vector3(1.45f, 1, 1), fleece =>
            fleece.Around(9, tuft => tuft.Disc(new(0.52f, RugHeight + 0.004f, 0), 0.3f, p.Linen, 8)))
        .Polygon(new(0, RugHeight + 0.004f, 0), Outline.Ellipse(0.75f, 0.5f, 8), p.Linen);

    [Prop]
    public static void AlpinePlaidRug(MeshBuilder m, Palette p) => m
        .Floor(new(0, RugHeight, 0), new(3, 1.8f), p.Linen)
        .Tartan(p, new(0, RugHeight + 0.004f, 0), new(2.7f, 1.8f), 9, 7);

    /// <summary>
    /// Each arm starts at the centre and is 0.84 long. The twigs use height 0 because the enclosing
    /// At has already lifted them.
    /// </summary>
    [Prop]
    public static void AlpineSnowflakeRug(MeshBuilder m, Palette p) => m
        .RoundedFloor(new(0, RugHeight, 0), new(3.2f, 2.2f), 0.3f, p.Accent)
        .RoundedFloor(new(0, RugHeight + 0.004f, 0), new(3, 2), 0.22f, p.Main)
        .Around(6, arm => arm
            .Floor(new(0, RugHeight + 0.008f, 0.42f), new(0.1f, 0.84f), p.Linen)
            .MirrorX(side => side.At(new(0, RugHeight + 0.008f, 0.45f), 45, twig =>
                twig.Floor(new(0, 0, 0.14f), new(0.08f, 0.28f), p.Linen))));

    [Prop]
    public static void AlpinePicture(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.95f, -0.05f), new(0.9f, 0.7f, 0.1f), Bark)
        .At(new(0, 0.95f, -0.1f), canvas => MountainView(canvas, p, new(0.74f, 0.54f)));

    /// <summary>
    /// The skis lean over each other, so their Z differs by 0.05, more than their thickness of
    /// 0.04, to keep them from cutting through one another.
    /// </summary>
    [Prop]
    public static void AlpineCrossedSkis(MeshBuilder m, Palette p) => m
        .Turned(new(-0.36f, 0.35f, -0.06f), new(0, 0, -32), ski => ski.Ski(p.Main, 1.3f))
        .Turned(new(0.36f, 0.35f, -0.11f), new(0, 0, 32), ski => ski.Ski(p.Accent, 1.3f));

    /// <summary>
    /// Scaling the roof, rather than passing smaller sizes, also thins its fixed board and snow
    /// thicknesses. The weights hang 0.12 apart in height.
    /// </summary>
    [Prop]
    public static void AlpineCuckooClock(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0.75f, -0.1f), [new(-0.28f, 0), new(0.28f, 0), new(0.28f, 0.45f), new(0, 0.65f), new(-0.28f, 0.45f)], 0.2f, p.Main)
        .At(new(0, 1.42f, -0.1f), top => top.Scaled(0.4f, small => small.SnowyRoof(Vector3.Zero, 1.1f, 0.7f, Bark)))
        .Extrude(new(0, 1, -0.21f), Outline.Circle(0.18f, 10), 0.02f, p.Linen)
        .Box(new(0, 1.06f, -0.23f), new(0.03f, 0.14f, 0.01f), p.Dark, 0)
        .Repeat(2, new(0.2f, -0.12f, 0), weight => weight.Cone(new(-0.1f, 0.45f, -0.1f), 0.06f, 0.45f, p.Accent, 0, 4));

    /// <summary>Lower than the kit's windows, since in half of the lodge's rooms it stands between the camera and the bed.</summary>
    [Prop]
    public static void AlpineWindow(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.88f, 0.1f), new(1.2f, 0.8f, 0.3f), Bark, 0)
        .Glowing(glass => glass.MirrorX(half => half.Repeat(2, new(0, 0.34f, 0), pane =>
            pane.Box(new(0.27f, 0.71f, 0.1f), new(0.46f, 0.28f, 0.32f), Lamplight.Lighter(0.25f), 0))))
        .MirrorX(side => side.Box(new(0.77f, 0.88f, 0.1f), new(0.34f, 0.76f, 0.32f), p.Main, 0))
        .Box(new(0, 1.32f, 0.1f), new(1.4f, 0.12f, 0.38f), Snow, 0.05f);

    /// <summary>
    /// The curtains narrow from 0.2 to 0.09 and flare to 0.24, as if tied. The bar across the top
    /// spans 1.16 to 1.32 and covers their upper ends at 1.2.
    /// </summary>
    [Prop]
    public static void AlpineDrapedWindow(MeshBuilder m, Palette p) => m
        .Add(wall => AlpineWindow(wall, p))
        .MirrorX(side => side.Lathe(new(0.72f, 0, -0.14f), [new(0.2f, 0.05f), new(0.09f, 0.55f), new(0.24f, 1.2f)], p.Main, 6))
        .Box(new(0, 1.24f, -0.14f), new(1.95f, 0.16f, 0.26f), p.Accent, 0.05f);

    /// <summary>
    /// Only the right half is outlined. Its tip and notch lie at x 0, so the mirrored half closes
    /// the shape without a gap.
    /// </summary>
    private static void Heart(MeshBuilder m, Color color) => m.MirrorX(half =>
        half.Extrude(Vector3.Zero, [new(0, 0), new(0.22f, 0.22f), new(0.2f, 0.34f), new(0.1f, 0.38f), new(0, 0.29f)], 0.04f, color));

    /// <summary>
    /// LogCourses runs along X, so the arms are turned by 90. Their outer sides end at width / 2,
    /// and the seat, 0.42 narrower than the whole, tucks 0.03 into each arm. The width must
    /// therefore stay above 0.42.
    /// </summary>
    private static MeshBuilder LogSeat(MeshBuilder m, Palette p, float width) => m
        .MirrorX(side => side.At(new(width / 2 - 0.12f, 0, 0), 90, arm => arm.LogCourses(Vector3.Zero, 0.9f, 3, 0.12f, p.Wood)))
        .Block(new(0, 0.12f, -0.04f), new(width - 0.42f, 0.38f, 0.76f), p.Main, 0.08f)
        .Block(new(0, 0.3f, 0.28f), new(width - 0.42f, 0.6f, 0.22f), p.Main, 0.08f)
        .SawnLog(new(-width / 2, 0.82f, 0.42f), new(width / 2, 0.82f, 0.42f), 0.09f, p.Wood);
}
