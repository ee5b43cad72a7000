/*
 * Builds the large scenery of the seabed and the pieces that edge its walkways. Each method writes
 * its shapes to the builder it is given, and ReefWreck also calls ReefTreasure to put a chest on
 * its deck, so a change to the chest shows in both. Shapes stack by their undersides: a block that
 * starts at 1.9 and is 0.85 high carries the next one at 2.75. Heights are therefore sums of the
 * parts below and have to be changed together. Timber and the ReefShapes colours are fixed, while
 * the rest follows the palette.
 */
using static Velvora.Content.Hotels.Hotel_6.ReefShapes;

namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>What people built or lost on the seabed.</summary>
public static class ReefLandmarkProps
{
    /// <summary>
    /// Shared by the wreck, the anchor's stock, the chest and the driftwood, and independent of the
    /// palette.
    /// </summary>
    private static readonly Color Timber = 0xA9744E;
    /// <summary>
    /// The hull seen from above, with the second coordinate running along Z: a flat stern at x -4,
    /// a pointed bow at x 4.7, and sides that mirror each other. Like the other outlines written
    /// out by hand here, it runs counter-clockwise, so keep that order when adding points.
    /// </summary>
    private static readonly Vector2[] Deck =
        [new(-4, -1.1f), new(-2, -1.55f), new(1.6f, -1.5f), new(3.4f, -0.9f), new(4.7f, 0), new(3.4f, 0.9f), new(1.6f, 1.5f),
            new(-2, 1.55f), new(-4, 1.1f)];

    /// <summary>
    /// Five slices of the deck outline, each 0.38 high, make a hull 1.9 high. They widen from 0.8
    /// by 0.72 at the keel to full size at i = 4, and the slice at i = 3 is the coloured stripe.
    /// The deck tiles lie at 1.91, just clear of the top slice. The ports are only on the -Z side,
    /// at z -1.42 to match the hull's narrower width at that height. The outer turn sinks and tilts
    /// everything together, so positions inside it are those of an upright ship.
    /// </summary>
    [Prop]
    public static void ReefWreck(MeshBuilder m, Palette p) => m.Turned(new(0, -0.3f, 0), new(7, 0, 8), ship => ship.Glowing(
        lit => lit
            .Repeat(5, new(0, 0.38f, 0), (hull, i) => hull.Scaled(new Vector3(0.8f + 0.05f * i, 1, 0.72f + 0.07f * i), strake =>
                strake.Prism(default, Deck, 0.38f, i == 3 ? p.Main : Timber.Darker(i % 2 * 0.14f))))
            .Tiles(new(0.1f, 1.91f, 0), new(4.4f, 2.4f), 1, 6, (_, plank) => Timber.Lighter(0.3f + plank % 2 * 0.12f))
            .Block(new(-2.95f, 1.9f, 0), new(2, 0.85f, 2.2f), Timber)
            .Block(new(-2.95f, 2.75f, 0), new(2.3f, 0.14f, 2.5f), Timber.Lighter(0.3f))
            .Repeat(4, new(1.15f, 0, 0), port => port.BrassPort(new(-1.9f, 1.3f, -1.42f), 0.25f, p.Metal, 0.2f))
            .BrassPort(new(-2.95f, 2.32f, -1.1f), 0.3f, p.Metal)
            .Tube(new(4.2f, 1.8f, 0), new(5.8f, 2.5f, 0), 0.12f, Timber, 5)
            .Cylinder(new(0, 1.9f, 0), 0.15f, 3.3f, Timber, 6)
            .Tube(new(-1.5f, 4.7f, -0.15f), new(1.5f, 4.7f, -0.15f), 0.08f, Timber, 5)
            .Extrude(
                new(0, 4.7f, -0.22f),
                [new(-1.35f, 0), new(-1.4f, -1.6f), new(-0.8f, -1.2f), new(-0.3f, -1.8f), new(0.3f, -1), new(0.8f, -1.4f), new(1.35f, 0)],
                0.04f,
                p.Linen)
            .Tube(new(2.4f, 1.9f, 0), new(2.6f, 2.9f, 0.1f), 0.14f, Timber, 5)
            .Placed(new(-3.3f, 2.85f, 0.4f), 0.9f, coral => coral.Staghorn(Pink))
            .Starfish(new(-2.5f, 2.9f, -0.6f), 0.4f, Orange)
            .At(new(3.2f, 1.9f, -0.2f), coral => coral.Sponges(Violet))
            .At(new(1.2f, 1.92f, -0.6f), chest => ReefTreasure(chest, p)),
        0.2f));

    /// <summary>
    /// The boat points towards -X, with its axis at y 1.15, equal to the hull's radius, so the hull
    /// touches the ground. The bands have a radius of 1.2 and so stand 0.05 proud. The ports lie
    /// 0.45 above the axis and 1.03 out from it, an angle of about 24 degrees, which is why they
    /// tilt by 24 to lie against the hull. Around works about the Y axis, so the screw is turned 90
    /// degrees about Z to spin round the boat's axis.
    /// </summary>
    [Prop]
    public static void ReefSubmarine(MeshBuilder m, Palette p) => m.Glowing(
        boat => boat
            .Capsule(new(-1.9f, 1.15f, 0), new(1.5f, 1.15f, 0), 1.15f, Orange, 12)
            .Tube(new(2, 1.15f, 0), new(3.5f, 1.15f, 0), 1, Orange, 12, 0.3f)
            .Repeat(2, new(3.3f, 0, 0), band => band.Tube(new(-1.95f, 1.15f, 0), new(-1.7f, 1.15f, 0), 1.2f, p.Linen, 12))
            .Plate(new(-0.2f, 2.1f, 0), new(1.8f, 0.75f, 1.05f), 0.5f, p.Linen, 0.06f)
            .Cylinder(new(0.1f, 2.85f, 0), 0.36f, 0.1f, p.Main, 10)
            .Pipe([new(-0.65f, 2.8f, 0), new(-0.65f, 3.5f, 0), new(-0.8f, 3.68f, 0), new(-1.1f, 3.68f, 0)], 0.1f, p.Metal)
            .Repeat(3, new(1, 0, 0), row =>
                row.Turned(new(-1.15f, 1.6f, -1.03f), new(24, 0, 0), port => port.BrassPort(default, 0.38f, p.Linen, 0.2f)))
            .Extrude(new(2.9f, 1.15f, 0), [new(-0.6f, 0), new(0.5f, -1.1f), new(0.5f, 1.3f), new(0.1f, 1.3f)], 0.14f, p.Main)
            .Block(new(3, 1.1f, 0), new(0.8f, 0.12f, 2.3f), p.Main)
            .Turned(new(3.7f, 1.15f, 0), new(30, 0, 90), screw =>
                screw.Around(3, blade => blade.Ellipsoid(new(0.35f, 0, 0), new(0.38f, 0.06f, 0.2f), p.Metal, 6)))
            .Sphere(new(-2.7f, 1.3f, 0), 0.6f, Glass),
        0.3f);

    /// <summary>A rib of the dome, which curves in towards -Z and ends in a lamp.</summary>
    [Prop]
    public static void ReefRib(MeshBuilder m, Palette p) => m
        .Cone(default, 0.32f, 0.45f, p.Trim, 0.2f, 6)
        .Glowing(
            rib => rib
                .Pipe([default, new(0, 1.4f, -0.05f), new(0, 2.2f, -0.35f), new(0, 2.8f, -0.85f), new(0, 3.1f, -1.4f)], 0.11f, Pearl, 5)
                .Sphere(new(0, 3.1f, -1.45f), 0.22f, 0xFFF0B0, 7),
            0.5f);

    /// <summary>Spans a way 4 wide that runs north.</summary>
    [Prop]
    public static void ReefArch(MeshBuilder m, Palette p) => m
        .MirrorX(side => side.Cone(new(2.2f, 0, 0), 0.28f, 1.15f, p.Trim, 0.14f, 6))
        .Glowing(rib => rib.Arc(new(0, 1.1f, 0), 2.2f, 0.09f, Pearl, 0, 180, 10).Sphere(new(0, 3.3f, 0), 0.2f, 0xFFF0B0, 6), 0.5f);

    /// <summary>A low pane, 2 wide, between a walkway and the water.</summary>
    [Prop]
    public static void ReefPane(MeshBuilder m, Palette p) => m
        .Block(default, new(2, 0.14f, 0.2f), p.Trim, 0)
        .Glowing(pane => pane.Block(new(0, 0.14f, 0), new(2, 0.34f, 0.05f), Glass, 0), 0.6f)
        .Block(new(0, 0.48f, 0), new(2, 0.06f, 0.1f), Pearl, 0)
        .Block(default, new(0.14f, 0.6f, 0.16f), Pearl, 0);

    /// <summary>
    /// The lower half circle and the shaft meet at y -0.8, and the ring's lowest point, 1.08,
    /// overlaps the shaft's top at 1.1. Tilted by 20 degrees, the arc reaches about 0.75 below its
    /// centre, which is the height the anchor is lifted by.
    /// </summary>
    [Prop]
    public static void ReefAnchor(MeshBuilder m, Palette p) => m.Turned(new(0, 0.75f, 0), new(20, 0, 14), anchor => anchor
        .Arc(default, 0.8f, 0.12f, p.Dark.Lighter(0.25f), 180, 360, 6)
        .Tube(new(0, -0.8f, 0), new(0, 1.1f, 0), 0.11f, p.Dark.Lighter(0.25f), 5)
        .Tube(new(-0.5f, 0.75f, 0), new(0.5f, 0.75f, 0), 0.1f, Timber, 5)
        .Arc(new(0, 1.3f, 0), 0.22f, 0.06f, p.Metal, 0, 360, 7));

    /// <summary>
    /// The metal bands are 0.01 higher and 0.03 deeper than the chest, so they show on its faces
    /// instead of sharing them. The gold starts at the chest's top, 0.5.
    /// </summary>
    [Prop(1.2f, 0.6f)]
    public static void ReefTreasure(MeshBuilder m, Palette p) => m
        .Block(default, new(1.15f, 0.5f, 0.58f), Timber)
        .Turned(new(0, 0.5f, 0.26f), new(12, 0, 0), lid => lid.Block(default, new(1.15f, 0.52f, 0.12f), Timber.Darker(0.15f)))
        .MirrorX(band => band.Block(new(0.38f, 0, 0), new(0.1f, 0.51f, 0.61f), p.Metal, 0))
        .Glowing(gold => gold.Dome(new(0, 0.5f, 0), new(0.52f, 0.22f, 0.25f), Yellow, 7), 0.5f)
        .Sphere(new(0.2f, 0.7f, -0.08f), 0.1f, Pearl, 6);

    /// <summary>
    /// The columns are 1.7 and 0.7 high, from 1.7f - i. Only the first, whose top is at 1.9, gets a
    /// capital; the second looks broken off.
    /// </summary>
    [Prop]
    public static void ReefColumns(MeshBuilder m, Palette p) => m.Glowing(
        ruin => ruin
            .Repeat(2, new(1.4f, 0, 0.3f), (column, i) => column
                .Block(new(-0.7f, 0, 0), new(0.9f, 0.2f, 0.9f), p.Linen, 0)
                .Cylinder(new(-0.7f, 0.2f, 0), 0.32f, 1.7f - i, p.Linen, 7))
            .Block(new(-0.7f, 1.9f, 0), new(0.85f, 0.2f, 0.85f), p.Linen, 0)
            .Starfish(new(-0.7f, 2.1f, 0), 0.35f, Pink),
        0.2f);

    /// <summary>
    /// The planks rise by their own thickness of 0.1 and turn by 0, 22 and 44 degrees. The pile is
    /// thus 0.3 high, where the starfish lies.
    /// </summary>
    [Prop]
    public static void ReefDriftwood(MeshBuilder m, Palette p) => m
        .Repeat(3, new(0, 0.1f, 0.1f), (pile, i) =>
            pile.At(default, 22 * i, plank => plank.Block(default, new(1.7f, 0.1f, 0.34f), Timber.Lighter(0.15f * i), 0)))
        .Starfish(new(0.1f, 0.3f, 0.15f), 0.26f, Pink);
}
