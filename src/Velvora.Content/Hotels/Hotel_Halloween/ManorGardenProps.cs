/*
 * Models the buildings, plants, lights and hovering figures outside the manor, one static method
 * to a prop. Each adds its shapes to the given MeshBuilder, taking colours from the palette, from
 * the fixed set in ManorShapes, or from both. Larger props are assembled from smaller ones: the
 * house calls ManorTurret twice, and several props carry a scaled CarvedGourd or CrookedCone. A
 * change to one of those shapes therefore shows in many places. Fronts face negative Z.
 */
using static Velvora.Content.Hotels.Hotel_Halloween.ManorShapes;

namespace Velvora.Content.Hotels.Hotel_Halloween;

/// <summary>What stands and grows round the manor.</summary>
public static class ManorGardenProps
{
    /// <summary>
    /// Shared by the three trees and independent of the palette, so their trunks match while the
    /// foliage of two of them follows the hotel's colours.
    /// </summary>
    private static readonly Color Bark = 0x54406B;

    /// <summary>
    /// The front gable rises 1.7 over a half width of 1.3, an angle of about 52.6 degrees, which is
    /// why the roof slabs are turned by 52. Each slab is 2.4 long against a slope of about 2.14,
    /// and the rest forms the eaves. The main roof is extruded along Z and then turned by 90
    /// degrees to run along X. Changing the gable's outline means recomputing the slabs' angle and
    /// centre.
    /// </summary>
    [Prop(5.6f, 2.6f)]
    public static void ManorHouse(MeshBuilder m, Palette p) => m
        .Glowing(walls => walls
            .Block(default, new(4, 2.5f, 2.2f), p.Wall.Darker(0.08f))
            .Extrude(new(0, 2.4f, -0.1f), [new(-1.3f, 0), new(1.3f, 0), new(0, 1.7f)], 2.2f, p.Wall), 0.25f)
        .Block(default, new(4.2f, 0.35f, 2.4f), p.Stone)
        .At(new(0, 2.45f, 0.1f), 90, roof => roof.Extrude(default, [new(-1.25f, 0), new(1.25f, 0), new(0, 1.3f)], 4.2f, p.Trim))
        .MirrorX(side => side
            .Turned(new(0.72f, 3.28f, -0.2f), new(0, 0, -52), slope => slope.Box(default, new(2.4f, 0.16f, 2.4f), p.Main))
            .LitArch(new(1.05f, 0.9f, -1.1f), 0.5f, 1.1f, p.Dark))
        .Extrude(new(0, 0.3f, -1.15f), ArchOutline(1.15f, 1.9f), 0.2f, p.Dark)
        .Extrude(new(0, 0.3f, -1.18f), ArchOutline(0.9f, 1.7f), 0.2f, p.Accent)
        .Glowing(moon => moon.Extrude(new(0, 2.95f, -1.22f), Outline.Circle(0.5f), 0.06f, Flame))
        .Turned(new(0, 2.95f, -1.26f), new(-90, 0, 0), pane => pane.Scaled(0.55f, tracery => tracery.FlatWeb(Night)))
        .At(new(-2.15f, 0, -0.5f), west => west.Scaled(0.62f, turret => ManorTurret(turret, p)))
        .At(new(2.15f, 0, -0.5f), east => east.Scaled(0.76f, turret => ManorTurret(turret, p)));

    /// <summary>
    /// The lathed wall has no top face. The roof closes it: with a radius of 1.5 it covers the
    /// wall's 1.2, and its base at 3.85 sits just below the wall's end at 3.9. ManorHouse draws
    /// this method at scales 0.62 and 0.76, so new proportions alter the house too.
    /// </summary>
    [Prop(2.2f, 2.2f)]
    public static void ManorTurret(MeshBuilder m, Palette p) => m
        .Cone(default, 1.25f, 0.6f, p.Stone, 1.08f, 10)
        .Glowing(walls => walls.Lathe(default, [new(1, 0), new(1, 3.1f), new(1.2f, 3.4f), new(1.2f, 3.9f)], p.Wall, 10), 0.25f)
        .Cylinder(new(0, 2.6f, 0), 1.06f, 0.14f, p.Trim, 10)
        .Around(3, side => side.LitArch(new(0, 1.1f, -0.96f), 0.5f, 1.15f, p.Dark))
        .At(new(0, 3.85f, 0), top => top.Scaled(1.5f, roof => roof.CrookedCone(p.Main, p.Accent)));

    /// <summary>
    /// Rind and Flame are fixed colours, so the lantern looks the same under any palette.
    /// </summary>
    [Prop(0.8f, 0.8f)]
    public static void ManorLantern(MeshBuilder m, Palette p) => m.CarvedGourd();

    /// <summary>
    /// Scaling touches only the gourd; the leaves keep their own size and lie just above the ground
    /// at 0.02.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void ManorPumpkin(MeshBuilder m, Palette p) => m
        .Scaled(0.85f, small => small.Gourd(Rind, 5))
        .Around(3, leaf => leaf.Disc(new(0.5f, 0.02f, 0), 0.24f, p.Leaf, 5));

    /// <summary>
    /// Offsets are given before scaling, so they are in full units. The lower gourd is 0.75 * 0.85
    /// = 0.64 high and the upper one starts at 0.56, sinking in slightly; its own top at 0.56 +
    /// 0.51 = 1.07 is capped by the hat at 1.03.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void ManorPumpkinStack(MeshBuilder m, Palette p) => m
        .Scaled(0.85f, lower => lower.Gourd(Bone, 5))
        .At(new(0, 0.56f, 0), top => top.Scaled(0.68f, upper => upper.CarvedGourd()))
        .Turned(new(0, 1.03f, 0.06f), new(14, 0, 0), top => top.Scaled(0.36f, hat => hat.CrookedCone(p.Main, Slime)));

    /// <summary>
    /// At scale 4 the gourd is 4 wide and 3 high, so it gets 12 sides instead of the default 6 to
    /// keep its curves from looking coarse. The hat starts at 2.85 to sink into the top.
    /// </summary>
    [Prop(4, 4)]
    public static void ManorGreatPumpkin(MeshBuilder m, Palette p) => m
        .Around(9, leaf => leaf.Polygon(new(2.3f, 0.04f, 0), Outline.Star(0.75f, 0.5f), p.Leaf))
        .Scaled(4, giant => giant.CarvedGourd(12))
        .Turned(new(0, 2.85f, 0.3f), new(14, 0, -8), top => top.Scaled(1.6f, hat => hat.CrookedCone(p.Main, Slime)));

    /// <summary>
    /// Each trunk piece starts a little below the end of the last, at nearly the same radius, which
    /// hides the joints at the bends. The lamp's top, 1.25 + 0.17, meets the underside of the
    /// lowest bough at 1.5 - 0.08 = 1.42, so the two must move together.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void ManorBareTree(MeshBuilder m, Palette p) => m
        .Tube(default, new(0.25f, 1.1f, 0), 0.36f, Bark, 5, 0.2f)
        .Tube(new(0.25f, 1, 0), new(-0.2f, 2, 0), 0.21f, Bark, 5, 0.14f)
        .Tube(new(-0.2f, 1.95f, 0), new(0.2f, 3.1f, 0), 0.14f, Bark, 4, 0.01f)
        .Around(3, (bough, i) => bough.Pipe(
            [new(0, 1.2f + i * 0.3f, 0), new(0.8f, 1.5f + i * 0.3f, 0), new(1.05f, 2.1f + i * 0.3f, 0), new(0.75f, 2.3f + i * 0.3f, 0)],
            0.08f, Bark, 3))
        .Glowing(lamp => lamp.Sphere(new(0.8f, 1.25f, 0), 0.17f, Flame, 5));

    /// <summary>
    /// The crown is three overlapping blobs in different tones, and the largest encloses the
    /// trunk's upper end at (0.15, 1.8).
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void ManorAutumnTree(MeshBuilder m, Palette p) => m
        .Tube(default, new(-0.25f, 0.9f, 0), 0.3f, Bark, 5, 0.17f)
        .Tube(new(-0.25f, 0.85f, 0), new(0.15f, 1.8f, 0), 0.17f, Bark, 5, 0.12f)
        .Ellipsoid(new(0.15f, 2.3f, 0), new(1, 0.75f, 0.95f), p.Accent, 8)
        .Sphere(new(-0.65f, 1.85f, -0.2f), 0.58f, p.Accent.Darker(0.12f), 6)
        .Sphere(new(0.8f, 1.9f, -0.3f), 0.5f, p.Metal, 6);

    /// <summary>
    /// Tiers start at 0.5, 1.2 and 1.9 and are 1.25 high, so each covers the tip of the one below.
    /// Going up, the radius falls from 1 to 0.76 and 0.52, the lean grows by 7 degrees and the
    /// green gets lighter.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void ManorFir(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.18f, 0.6f, Bark, 5)
        .Repeat(3, new(0.1f, 0.7f, 0), (tier, i) => tier.Turned(new(0, 0.5f, 0), new(0, 0, -7 * i), bent =>
            bent.Cone(default, 1 - 0.24f * i, 1.25f, p.Leaf.Darker(0.3f - 0.1f * i), sides: 7)));

    /// <summary>
    /// Stem height and cap position share the expression 0.18 + 0.1 * i, giving 0.18, 0.28 and
    /// 0.38; change one without the other and the caps float or sink.
    /// </summary>
    [Prop]
    public static void ManorToadstools(MeshBuilder m, Palette p) => m.Around(3, (ring, i) => ring
        .Cylinder(new(0.24f, 0, 0), 0.05f, 0.18f + 0.1f * i, Bone, 4)
        .Glowing(cap => cap.Dome(new(0.24f, 0.18f + 0.1f * i, 0), new(0.14f + 0.04f * i), p.Water, 6), 0.7f));

    /// <summary>
    /// The term i * 3 % 5 runs through 0, 3, 1, 4, 2, so the leaves lie at distances 0.25, 0.7,
    /// 0.4, 0.85 and 0.55. That looks scattered yet is the same on every build, with no random
    /// numbers.
    /// </summary>
    [Prop]
    public static void ManorLeaves(MeshBuilder m, Palette p) => m.Around(5, (drift, i) =>
        drift.Polygon(new(0.25f + i * 3 % 5 * 0.15f, 0.03f, 0), Outline.Ellipse(0.1f, 0.18f, 4), i % 2 == 0 ? p.Accent : p.Metal));

    /// <summary>
    /// The mound stays outside the turned group, so it remains level while the stone and its bat
    /// lean together.
    /// </summary>
    [Prop(0.8f, 0.4f)]
    public static void ManorHeadstone(MeshBuilder m, Palette p) => m
        .Dome(new(0, 0, -0.45f), new(0.4f, 0.14f, 0.55f), p.Leaf.Darker(0.15f), 6)
        .Turned(default, new(8, 0, 7), leaning => leaning
            .Glowing(stone => stone.Extrude(default, ArchOutline(0.75f, 1), 0.2f, p.Stone), 0.3f)
            .Extrude(new(0, 0.55f, -0.1f), BatOutline(0.27f), 0.02f, p.Trim));

    [Prop(Motion = PropMotion.Hovering)]
    public static void ManorGhost(MeshBuilder m, Palette p) => m.Turned(new(0, 0.55f, 0), new(16, 0, 9), afloat => afloat.Spook());

    /// <summary>
    /// The three bats climb by 0.3 and bank by 18, 2 and -14 degrees, with the middle one set 0.7
    /// further back. The eyes are drawn inside the turned group and so follow the tilt.
    /// </summary>
    [Prop(Motion = PropMotion.Hovering)]
    public static void ManorBats(MeshBuilder m, Palette p) => m.Repeat(3, new(0.8f, 0.3f, 0), (flight, i) =>
        flight.Turned(new(-0.8f, 2.2f, i % 2 * 0.7f), new(40, 0, 18 - 16 * i), bat => bat
            .Extrude(default, BatOutline(0.45f), 0.04f, Night)
            .Glowing(eyes => eyes.MirrorX(eye => eye.Box(new(0.04f, 0.06f, -0.02f), new(0.04f), Flame, 0)))));

    /// <summary>
    /// The glass ends at 1.52 + 0.38 = 1.9, exactly where the hood begins, and the hood encloses
    /// the end of the pipe at 2.05.
    /// </summary>
    [Prop(0.4f, 0.4f)]
    public static void ManorLamppost(MeshBuilder m, Palette p) => m
        .Cone(default, 0.2f, 0.4f, p.Dark, 0.07f, 6)
        .Pipe([default, new(-0.08f, 1.2f, 0), new(0.05f, 2.1f, 0), new(0.35f, 2.3f, 0), new(0.55f, 2.05f, 0)], 0.055f, p.Dark, 4)
        .Cone(new(0.55f, 1.9f, 0), 0.22f, 0.18f, p.Dark, sides: 5)
        .Glowing(glass => glass.Cone(new(0.55f, 1.52f, 0), 0.14f, 0.38f, Flame, 0.21f, 5));

    /// <summary>
    /// The lantern stands at 1.42, slightly below the cap's top at 1.44, so no gap shows under its
    /// rounded base.
    /// </summary>
    [Prop(0.8f, 0.8f)]
    public static void ManorGatePost(MeshBuilder m, Palette p) => m
        .Block(default, new(0.7f, 1.3f, 0.7f), p.Stone)
        .Block(new(0, 1.3f, 0), new(0.9f, 0.14f, 0.9f), p.Trim)
        .At(new(0, 1.42f, 0), top => top.Scaled(0.85f, lantern => lantern.CarvedGourd()));

    /// <summary>
    /// Sleeve and straw hand share the point (0.7, 1.42); the straw starts thin at 0.05 inside the
    /// sleeve and flares to 0.14.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void ManorScarecrow(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.06f, 1.5f, p.Wood, 4)
        .Cone(new(0, 0.6f, 0), 0.42f, 0.9f, p.Main, 0.18f, 6)
        .MirrorX(arm => arm
            .Tube(new(0, 1.35f, 0), new(0.7f, 1.42f, 0), 0.12f, p.Main, 5)
            .Tube(new(0.7f, 1.42f, 0), new(0.95f, 1.4f, 0), 0.05f, p.Metal, 5, 0.14f))
        .At(new(0, 1.48f, 0), neck => neck.Scaled(0.75f, head => head.CarvedGourd()));
}
