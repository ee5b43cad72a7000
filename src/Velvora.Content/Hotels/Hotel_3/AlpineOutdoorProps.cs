/*
 * Draws the lodge's log walls and the snowy grounds: trees, rocks, a pond, buildings and a ski
 * lift. Fir and LiftChair are the shared builders behind the trees and the lift. The lift's span
 * and station are separate props that fit together only because both use the same cable height and
 * offset. Larger props are often composed in a scaled or turned frame, where positions are local,
 * so a part added inside such a frame moves and grows with it.
 */
using static Velvora.Content.Hotels.Hotel_3.AlpineShapes;

namespace Velvora.Content.Hotels.Hotel_3;

/// <summary>The mountain lodge's walls, and what stands in the snow around them.</summary>
public static class AlpineOutdoorProps
{
    /// <summary>The distance between two pylons of the ski lift.</summary>
    private const float LiftSpan = 10;
    /// <summary>
    /// The span hangs its cables and chairs at this height and the station sets its wheel there, so
    /// the two always meet.
    /// </summary>
    private const float CableHeight = 3.7f;
    /// <summary>
    /// Half the distance between the two cables, and also the radius of the station's wheel, so
    /// that the cables run onto its rim.
    /// </summary>
    private const float CableOffset = 0.95f;

    /// <summary>
    /// The index wraps by the array's length, so colours can be added freely; the first one also
    /// colours the star.
    /// </summary>
    private static readonly Color[] Bulbs = [0xFFD257, 0xFF7A66, 0xFFF1C4, 0x7CCBFF];

    /// <summary>The logs are flattened, so that they stay behind the rooms' wallpaper.</summary>
    [Prop]
    public static void AlpineLogWall(MeshBuilder m, Palette p) => m
        .Glowing(
            logs => logs.Repeat(4, new(0, 0.225f, 0), (course, i) => course.At(new(0, 0.12f, 0), 90, log => log.Extrude(
                Vector3.Zero,
                [new(0.04f, -0.12f), new(0.1f, -0.05f), new(0.1f, 0.04f), new(0.04f, 0.12f), new(-0.04f, 0.12f), new(-0.1f, 0.04f),
                    new(-0.1f, -0.05f), new(-0.04f, -0.12f)],
                0.999f,
                p.Wall.Darker(i % 2 * 0.13f)))),
            0.3f)
        .At(new(0, 0.9f, 0), 90, cap => cap.Extrude(
            Vector3.Zero,
            [new(-0.14f, 0), new(0.14f, 0), new(0.14f, 0.07f), new(0.07f, 0.13f), new(-0.07f, 0.13f), new(-0.14f, 0.07f)],
            1,
            Snow));

    /// <summary>
    /// The disc lies just above the post's end and is smaller than it, which leaves a ring of the
    /// trim colour around the cut wood.
    /// </summary>
    [Prop]
    public static void AlpineDoorPost(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.19f, 1.12f, p.Trim, 6)
        .Disc(new(0, 1.125f, 0), 0.14f, CutWood, 6);

    [Prop(0.8f, 0.8f)]
    public static void AlpineFir(MeshBuilder m, Palette p) => Fir(m, p.Leaf, 3);

    [Prop(0.6f, 0.6f)]
    public static void AlpineSapling(MeshBuilder m, Palette p) => m.Scaled(0.62f, young => Fir(young, p.Leaf.Lighter(0.12f), 2));

    /// <summary>
    /// The bulbs follow the tiers of Fir: they rise by the same 0.8 and move in by 0.26 a tier,
    /// which keeps them on the slope of the needles. The tiers carry 8, 7 and 6 bulbs, and adding
    /// the level shifts the colours so that they do not line up. The star is centred at 3.65 and
    /// hides the tree's tip at 3.54. A change to Fir's sizes must be repeated here.
    /// </summary>
    [Prop(1, 1)]
    public static void AlpineLitFir(MeshBuilder m, Palette p) => Fir(m, p.Leaf, 3).Glowing(lights => lights
        .Repeat(3, new(0, 0.8f, 0), (tier, level) => tier.Around(8 - level, (bulb, i) =>
            bulb.Sphere(new(1.08f - level * 0.26f, 0.72f, 0), 0.1f, Bulbs[(i + level) % Bulbs.Length], 5)))
        .Extrude(new(0, 3.65f, 0), Outline.Star(0.32f, 0.14f), 0.1f, Bulbs[0]));

    [Prop]
    public static void AlpineDrift(MeshBuilder m, Palette p) => m.Glowing(
        drift => drift.Dome(default, new(0.85f, 0.32f, 0.6f), Snow, 8).Dome(new(0.65f, 0, -0.3f), new(0.5f, 0.2f, 0.4f), Snow, 6),
        0.2f);

    [Prop(1, 0.8f)]
    public static void AlpineBoulder(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.65f, 0.5f, p.Stone, 0.48f, 6)
        .Dome(new(0, 0.48f, 0), new(0.52f, 0.24f, 0.52f), Snow, 6)
        .Dome(new(0.65f, 0, -0.25f), new(0.3f, 0.28f, 0.26f), p.Stone.Darker(0.1f), 5);

    /// <summary>
    /// Each snow cap is slightly wider than the rock where it starts, and has as many sides, so it
    /// covers the rock all the way up: at 3.4 the large cone has a radius of about 3.09 and its cap
    /// 3.2. The caps also end 0.15 above the rock's tips.
    /// </summary>
    [Prop(9, 9)]
    public static void AlpinePeak(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 6, 7, p.Stone.Darker(0.05f), 0, 7)
        .Cone(new(0, 3.4f, 0), 3.2f, 3.75f, Snow, 0, 7)
        .Cone(new(4, 0, -1.5f), 3.6f, 4, p.Stone.Lighter(0.1f), 0, 6)
        .Cone(new(4, 1.9f, -1.5f), 2, 2.25f, Snow, 0, 6);

    /// <summary>A lantern on a post, and the pool of its light on the snow.</summary>
    [Prop(0.4f, 0.4f)]
    public static void AlpineLamp(MeshBuilder m, Palette p) => m
        .Glowing(pool => pool.Disc(new(0, -0.006f, 0), 1.5f, 0xFFE3A8, 12, p.Ground), 0.1f)
        .Cone(Vector3.Zero, 0.14f, 1.7f, Bark, 0.09f, 6)
        .At(new(0, 1.7f, 0), top => top.Scaled(1.7f, large => large.StormLantern(p, Vector3.Zero)));

    /// <summary>Ice 13 by 11 that can be walked on, with skate marks, curling stones and a fishing hole.</summary>
    [Prop]
    public static void AlpinePond(MeshBuilder m, Palette p) => m
        .Scaled(new Vector3(1.15f, 1, 0.95f), pond => pond
            .Disc(new(0, 0.004f, 0), 5.5f, p.Water.Lighter(0.5f), 28, p.Water)
            .Glowing(
                bank => bank.Around(22, (drift, i) =>
                    drift.Dome(new(5.55f, -0.02f, 0), new(0.36f + i % 3 * 0.07f, 0.14f + i % 2 * 0.06f, 1), Snow, 7)),
                0.2f))
        .Around(3, (marks, i) => marks
            .Torus(new(1.2f, 0, 0), 2.2f + i * 0.35f, 0.03f, Snow, 14, 3, 170)
            .Torus(new(1.3f, 0, 0.1f), 2.3f + i * 0.35f, 0.02f, Snow, 12, 3, 120))
        .At(new(3.4f, 0.012f, -2.4f), house => house
            .Ring(Vector3.Zero, 0.75f, 1.05f, 0x5E9BD6)
            .Disc(Vector3.Zero, 0.38f, Berry.Lighter(0.3f))
            .Around(3, (stone, i) => stone
                .Cylinder(new(0.5f + i * 0.4f, 0, 0), 0.22f, 0.17f, p.Stone, 8, 0.05f)
                .Block(new(0.5f + i * 0.4f, 0.17f, 0), new(0.22f, 0.08f, 0.08f), i == 1 ? Berry : p.Accent, 0)))
        .At(new(-3.8f, 0, -1.8f), hole => hole
            .Disc(new(0, 0.02f, 0), 0.45f, p.Water.Darker(0.45f), 9)
            .Torus(new(0, 0.02f, 0), 0.48f, 0.07f, Snow, 9, 4)
            .Tube(new(-0.9f, 0, 0.3f), new(0, 0.9f, 0), 0.03f, Bark, 4)
            .Tube(new(0, 0.9f, 0), Vector3.Zero, 0.012f, Snow, 3))
        .Dome(Vector3.Zero, new(1.6f, 0.25f, 1.4f), Snow);

    /// <summary>A pylon and one span of cable with its chairs; a row of them, <see cref="LiftSpan"/> apart, makes the lift.</summary>
    [Prop(0.8f, 0.8f)]
    public static void AlpineLiftSpan(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(0.8f, 0.3f, 0.8f), p.Stone)
        .Cone(Vector3.Zero, 0.22f, CableHeight + 0.2f, p.Dark.Lighter(0.25f), 0.14f, 6)
        .Box(new(0, CableHeight + 0.2f, 0), new(0.22f, 0.18f, 2 * CableOffset + 0.3f), p.Dark.Lighter(0.25f), 0)
        .MirrorZ(side => side
            .Box(new(0, CableHeight + 0.04f, CableOffset), new(0.9f, 0.16f, 0.14f), p.Accent, 0)
            .Tube(new(0, CableHeight, CableOffset), new(LiftSpan, CableHeight, CableOffset), 0.03f, p.Dark, 4))
        .Repeat(2, new(LiftSpan / 2, 0, 0), (pair, i) => pair
            .At(new(1.6f, CableHeight, -CableOffset), -60, chair => LiftChair(chair, p, i == 0 ? Berry : p.Accent))
            .At(new(3.9f, CableHeight, CableOffset), 60, chair => LiftChair(chair, p, i == 0 ? p.Main : Berry)));

    /// <summary>The bull wheel at the end of the lift's last span, over its attendant's hut.</summary>
    [Prop(2.2f, 2)]
    public static void AlpineLiftStation(MeshBuilder m, Palette p) => m
        .Scaled(0.55f, hut => AlpineChalet(hut, p))
        .Cylinder(Vector3.Zero, 0.16f, CableHeight + 0.15f, p.Dark, 6)
        .Torus(new(0, CableHeight, 0), CableOffset, 0.1f, p.Accent, 14, 5)
        .Around(6, spoke => spoke.Box(new(CableOffset / 2, CableHeight, 0), new(CableOffset, 0.08f, 0.1f), Berry, 0));

    /// <summary>
    /// The side walls are drawn like the front ones inside a quarter turn, which moves them from z
    /// to x 1.8 on either side. They are raised by 0.1 so that their logs cross those of the front
    /// at the corners instead of running into them. The pane stands 0.03 in front of a wider box,
    /// whose visible ends look like shutters.
    /// </summary>
    [Prop(4, 3.4f)]
    public static void AlpineChalet(MeshBuilder m, Palette p) => m
        .Glowing(
            walls => walls
                .MirrorZ(front => front.LogCourses(new(0, 0, 1.5f), 4.2f, 5, 0.22f, p.Wall))
                .At(Vector3.Zero, 90, sides => sides.MirrorZ(side => side.LogCourses(new(0, 0.1f, 1.8f), 3.6f, 5, 0.22f, p.Wall)))
                .Extrude(new(0, 2, 0), [new(-1.9f, 0), new(1.9f, 0), new(0, 1.2f)], 3.1f, p.Wood),
            0.25f)
        .SnowyRoof(new(0, 3.3f, 0), 2.8f, 3.8f, p.Trim)
        .Block(new(0, 0, -1.7f), new(0.8f, 1.5f, 0.14f), Berry)
        .MirrorX(side => side
            .Box(new(1.15f, 1.1f, -1.7f), new(1, 0.7f, 0.1f), p.Main, 0)
            .Glowing(pane => pane.Box(new(1.15f, 1.1f, -1.73f), new(0.55f, 0.6f, 0.1f), Lamplight, 0)))
        .Masonry(new(1.1f, 2.6f, 0.6f), new(0.6f, 1.3f, 0.6f), 1, 3, p.Stone);

    [Prop(2.8f, 0.4f)]
    public static void AlpineSign(MeshBuilder m, Palette p) => m
        .MirrorX(post => post.Cylinder(new(1.25f, 0, 0), 0.14f, 2.1f, Bark, 6).StormLantern(p, new(1.25f, 2.1f, 0)))
        .Glowing(
            board => board
                .Box(new(0, 1.35f, 0), new(2.4f, 1.3f, 0.14f), p.Wood)
                .At(new(0, 1.35f, -0.08f), face => AlpineRoomProps.MountainView(face, p, new(2.1f, 1.05f))),
            0.3f)
        .Cushion(new(0, 2.04f, 0), new(2.2f, 0.18f, 0.3f), Snow, 0.08f)
        .Repeat(3, new(0.4f, 0, 0), star => star.Extrude(new(-0.4f, 1.02f, -0.14f), Outline.Star(0.17f, 0.08f), 0.03f, p.Metal));

    /// <summary>
    /// There must be a colour for each of the four pairs. With the second ski 0.17 beside the
    /// first, the row runs from -0.74 to 0.75 and is centred on the rail. The skis are built
    /// upright and lean back by 15 degrees, with lengths of 1.7 and 1.5 in turn.
    /// </summary>
    [Prop(1.9f, 0.5f)]
    public static void AlpineSkiRack(MeshBuilder m, Palette p)
    {
        Color[] colors = [Berry, 0x4F9BE0, p.Accent, p.Main];
        m.MirrorX(post => post.Cylinder(new(0.92f, 0, 0.15f), 0.08f, 1, Bark, 5))
            .SawnLog(new(-1.05f, 0.95f, 0.15f), new(1.05f, 0.95f, 0.15f), 0.08f, p.Wood)
            .Repeat(4, new(0.44f, 0, 0), (pair, i) => pair.Turned(new(-0.74f, 0, -0.22f), new(15, 0, 0), lean =>
                lean.Repeat(2, new(0.17f, 0, 0), ski => ski.Ski(colors[i], 1.7f - i % 2 * 0.2f))));
    }

    /// <summary>
    /// The ribbon is a thin block through the parcel, 0.02 higher and 0.03 deeper, so it shows on
    /// the top and the sides.
    /// </summary>
    [Prop(1.5f, 0.7f)]
    public static void AlpineSledge(MeshBuilder m, Palette p) => m
        .MirrorZ(side => side
            .Pipe([new(-0.75f, 0.04f, 0.3f), new(0.6f, 0.04f, 0.3f), new(0.85f, 0.25f, 0.3f), new(0.7f, 0.48f, 0.3f)], 0.045f, Berry, 4)
            .MirrorX(strut => strut.Block(new(0.4f, 0, 0.3f), new(0.07f, 0.28f, 0.07f), Berry, 0)))
        .Repeat(3, new(0, 0, 0.24f), slat => slat.Block(new(0, 0.27f, -0.24f), new(1.35f, 0.05f, 0.2f), p.Wood, 0))
        .Block(new(-0.25f, 0.32f, 0), new(0.65f, 0.34f, 0.5f), p.Main, 0.07f)
        .Block(new(-0.25f, 0.32f, 0), new(0.1f, 0.36f, 0.53f), p.Accent, 0);

    /// <summary>
    /// The rows hold 4, 3 and 2 logs. Each row starts 0.19 further along, half the distance between
    /// logs, so its logs rest in the gaps below and the pile stays centred.
    /// </summary>
    [Prop(1.6f, 0.8f)]
    public static void AlpineWoodpile(MeshBuilder m, Palette p) => m.Repeat(3, new(0.19f, 0.32f, 0), (layer, row) =>
        layer.Repeat(4 - row, new(0.38f, 0, 0), log => log.SawnLog(new(-0.57f, 0.19f, -0.4f), new(-0.57f, 0.19f, 0.4f), 0.2f, Bark)));

    /// <summary>
    /// The body lies along X, but the head is stretched along Z with its nose at -0.36, so the
    /// animal looks out to the front.
    /// </summary>
    [Prop(1.3f, 0.6f)]
    public static void AlpineDeer(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Cone(new(0.36f, 0, 0.14f), 0.05f, 0.7f, Bark, 0.09f, 5))
        .Ellipsoid(new(0, 0.82f, 0), new(0.6f, 0.3f, 0.28f), p.Wood, 8)
        .Sphere(new(-0.6f, 0.95f, 0), 0.1f, Snow, 5)
        .Tube(new(0.38f, 0.9f, 0), new(0.58f, 1.35f, 0), 0.16f, p.Wood, 6, 0.11f)
        .Ellipsoid(new(0.58f, 1.42f, -0.08f), new(0.17f, 0.17f, 0.28f), p.Wood, 8)
        .Sphere(new(0.58f, 1.42f, -0.36f), 0.06f, p.Dark, 5)
        .Antlers(new(0.58f, 1.54f, 0.04f));

    /// <summary>
    /// Each tier is a skirt of needles with a cone of snow that starts 0.02 below the skirt's upper
    /// edge and runs up into the tier above. Three tiers end at 0.84 + 1.6 + 1.1 = 3.54. Radii
    /// shrink by up to 0.27 a tier, so a sixth would start at 1.2 - 1.35 and turn negative; five is
    /// the limit.
    /// </summary>
    private static MeshBuilder Fir(MeshBuilder m, Color needles, int tiers) => m
        .Cylinder(Vector3.Zero, 0.18f, 0.6f, Bark, 5)
        .Repeat(tiers, new(0, 0.8f, 0), (tier, i) => tier
            .Lathe(new(0, 0.5f, 0), [new(1.2f - i * 0.27f, 0), new(0.93f - i * 0.22f, 0.36f)], needles, 8)
            .Lathe(new(0, 0.84f, 0), [new(0.98f - i * 0.22f, 0), new(0, 1.1f)], Snow, 8));

    /// <summary>
    /// The origin is the point on the cable, and everything hangs below it. The hanger bends back
    /// to z 0.28 before it drops, so that it passes behind the backrest and not through the seat.
    /// </summary>
    private static void LiftChair(MeshBuilder m, Palette p, Color seat) => m
        .Pipe([Vector3.Zero, new(0, -0.4f, 0.28f), new(0, -1.3f, 0.28f)], 0.04f, p.Dark, 4)
        .Box(new(0, -1.4f, 0), new(1.15f, 0.12f, 0.55f), seat)
        .Box(new(0, -1.12f, 0.25f), new(1.15f, 0.42f, 0.09f), seat)
        .MirrorX(arm => arm.Pipe([new(0.56f, -1.05f, 0.25f), new(0.56f, -1.1f, -0.25f), new(0.56f, -1.4f, -0.25f)], 0.03f, p.Dark, 4));
}
