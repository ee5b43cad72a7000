/*
 * Draws the boats, animals and other things in the water, with the water's surface near height 0.
 * All but the shoal start with Wake, which lays a pale ellipse and hands the builder back, so that
 * the prop itself continues the same chain. The boats then add SeasideHull, which stretches one
 * shared plan to the size asked for, and build upward from the deck. SeasideHull is public because
 * it also serves as a model boat indoors.
 */
namespace Velvora.Content.Hotels.Hotel_2;

/// <summary>What floats, swims and stands in the sea.</summary>
public static class SeasideSeaProps
{
    /// <summary>A hull seen from above, 1 wide and 2 long, with its bow at -Z.</summary>
    private static readonly Vector2[] HullPlan =
    [
        new(0, -1), new(0.3f, -0.72f), new(0.47f, -0.3f), new(0.5f, 0.3f), new(0.42f, 1),
        new(-0.42f, 1), new(-0.5f, 0.3f), new(-0.47f, -0.3f), new(-0.3f, -0.72f),
    ];

    /// <summary>A hull with a stripe under its rail, and a deck.</summary>
    public static MeshBuilder SeasideHull(this MeshBuilder m, Vector3 size, Color color, Color stripe, Color deck) =>
        m.Scaled(size with { Z = size.Z / 2 }, hull => hull
            .Scaled(new Vector3(0.92f, 1, 0.96f), keel => keel.Prism(Vector3.Zero, HullPlan, 0.7f, color))
            .Prism(new(0, 0.7f, 0), HullPlan, 0.3f, stripe)
            .Scaled(new Vector3(0.8f, 1, 0.88f), inside => inside.Polygon(new(0, 1.03f, 0), HullPlan, deck)));

    /// <summary>
    /// The sails are single triangles without thickness, so they are drawn on both sides to be seen
    /// from either.
    /// </summary>
    [Prop(Motion = PropMotion.Afloat)]
    public static void SeasideSailboat(MeshBuilder m, Palette p) => Wake(m, p, new(1.1f, 2))
        .SeasideHull(new(1.4f, 0.5f, 3.3f), p.Main, p.Linen, p.Wood)
        .Cylinder(new(0, 0.5f, -0.3f), 0.05f, 2.9f, p.Wood.Darker(0.2f), 5)
        .Triangle(new(0, 0.85f, -0.22f), new(0, 3.3f, -0.25f), new(0.3f, 0.85f, 1.5f), p.Linen, bothSides: true)
        .Triangle(new(0, 0.7f, -1.55f), new(0, 2.9f, -0.36f), new(0.25f, 0.8f, -0.4f), p.Accent, bothSides: true);

    [Prop(Motion = PropMotion.Afloat)]
    public static void SeasideDinghy(MeshBuilder m, Palette p) => Wake(m, p, new(0.9f, 1.5f))
        .SeasideHull(new(1.2f, 0.36f, 2.4f), p.Linen, p.Main, p.Wood.Darker(0.25f))
        .Repeat(2, new(0, 0, 0.85f), thwart => thwart.Block(new(0, 0.36f, -0.25f), new(1.05f, 0.06f, 0.26f), p.Wood, 0))
        .MirrorX(oar => oar.Tube(new(0.15f, 0.5f, 0.1f), new(1.1f, 0.05f, 0.7f), 0.03f, p.Wood, 4, 0.08f));

    /// <summary>
    /// The windows are one dark band, 0.04 larger than the cabin each way. The posts are wider
    /// still and cut it into panes. The cabin ends at 1.7, where the roof begins.
    /// </summary>
    [Prop(Motion = PropMotion.Afloat)]
    public static void SeasideFerry(MeshBuilder m, Palette p) => Wake(m, p, new(1.9f, 3.7f))
        .SeasideHull(new(2.7f, 0.75f, 6.4f), p.Trim, p.Linen, p.Wood)
        .Plate(new(0, 0.75f, 0.3f), new(1.8f, 0.95f, 3), 0.4f, p.Linen)
        .Plate(new(0, 1.15f, 0.3f), new(1.84f, 0.36f, 3.04f), 0.4f, p.Water.Darker(0.25f))
        .Repeat(3, new(0, 0, 0.8f), post => post.Block(new(0, 1.1f, -0.5f), new(1.88f, 0.5f, 0.14f), p.Linen, 0))
        .Plate(new(0, 1.7f, 0.3f), new(2.1f, 0.12f, 3.3f), 0.45f, p.Main, 0.04f)
        .Cylinder(new(0, 1.8f, 0.8f), 0.34f, 0.7f, p.Accent, 10)
        .Cylinder(new(0, 2.5f, 0.8f), 0.36f, 0.16f, p.Dark, 10)
        .Turned(new(0, 0.87f, -2), new(90, 0, 0), bow => bow.Scaled(0.4f, ring => ring.SeasideRing(p.Accent, p.Linen)));

    /// <summary>
    /// The ring is modelled upright, as it hangs on a wall, and needs the turn about X to lie flat
    /// on the water.
    /// </summary>
    [Prop(Motion = PropMotion.Afloat)]
    public static void SeasideSwimRing(MeshBuilder m, Palette p) => Wake(m, p, new(0.75f))
        .Turned(new(0, 0.08f, 0), new(90, 0, 0), flat => flat.Scaled(0.55f, ring => ring.SeasideRing(p.Accent, p.Linen)));

    [Prop(Motion = PropMotion.Afloat)]
    public static void SeasideBuoy(MeshBuilder m, Palette p) => Wake(m, p, new(0.55f))
        .Cylinder(Vector3.Zero, 0.34f, 0.18f, p.Accent, 7)
        .Cone(new(0, 0.18f, 0), 0.22f, 0.55f, p.Linen, 0.07f, 6)
        .Sphere(new(0, 0.78f, 0), 0.12f, p.Accent, 5);

    [Prop]
    public static void SeasideReef(MeshBuilder m, Palette p) => Wake(m, p, new(1.15f, 0.95f))
        .Dome(new(-0.15f, 0, 0), new(0.7f, 0.65f, 0.6f), p.Stone, 6)
        .Dome(new(0.55f, 0, -0.2f), new(0.4f, 0.32f, 0.38f), p.Stone.Darker(0.12f), 5);

    /// <summary>
    /// The step and the shift of 0.5 for odd fish together put them at x -0.6, 0.12, -0.16 and
    /// 0.56, a loose zigzag instead of a line. They lie flat at height 0 and break no surface,
    /// hence no wake.
    /// </summary>
    [Prop]
    public static void SeasideShoal(MeshBuilder m, Palette p) => m.Repeat(4, new(0.22f, 0, 0.3f), (fish, i) => fish.Polygon(
        new(i % 2 * 0.5f - 0.6f, 0, -0.45f),
        [new(0, -0.26f), new(0.1f, -0.08f), new(0.02f, 0.12f), new(0.1f, 0.24f), new(-0.1f, 0.24f), new(-0.02f, 0.12f), new(-0.1f, -0.08f)],
        p.Water.Darker(0.22f)));

    /// <summary>
    /// The animal is modelled level along X, with its snout at +X, and then tilted as a whole by 28
    /// degrees, so its parts can be changed without regard to the leap. The wake is drawn before
    /// the turn and stays flat.
    /// </summary>
    [Prop(Motion = PropMotion.Afloat)]
    public static void SeasideDolphin(MeshBuilder m, Palette p)
    {
        Color skin = 0x6F9CC4;
        Wake(m, p, new(0.9f, 0.5f)).Turned(new(0, 0.5f, 0), new(0, 0, 28), body => body
            .Ellipsoid(Vector3.Zero, new(0.8f, 0.27f, 0.25f), skin, 8)
            .Capsule(new(0.6f, -0.04f, 0), new(0.98f, -0.1f, 0), 0.11f, skin.Lighter(0.4f), 6, 0.06f)
            .Extrude(Vector3.Zero, [new(0.15f, 0.2f), new(-0.3f, 0.55f), new(-0.25f, 0.2f)], 0.06f, skin)
            .Prism(new(-0.7f, 0, 0), [new(0.1f, 0), new(-0.35f, 0.36f), new(-0.22f, 0), new(-0.35f, -0.36f)], 0.05f, skin)
            .MirrorZ(side => side.Sphere(new(0.52f, 0.08f, 0.17f), 0.035f, p.Dark, 4)));
    }

    /// <summary>A post of the piers that the wings stand on.</summary>
    [Prop]
    public static void SeasidePile(MeshBuilder m, Palette p) => Wake(m, p, new(0.36f))
        .Cylinder(Vector3.Zero, 0.17f, 0.55f, p.Wood.Darker(0.25f), 6);

    /// <summary>
    /// It lies just below height 0, so that flat parts at 0 cover it. The radii must exceed half
    /// the prop's width and length or the foam is hidden: the ferry's hull is 1.35 by 3.2 from its
    /// middle, and its wake 1.9 by 3.7.
    /// </summary>
    private static MeshBuilder Wake(MeshBuilder m, Palette p, Vector2 radii) =>
        m.Polygon(new(0, -0.005f, 0), Outline.Ellipse(radii.X, radii.Y, 10), p.Water.Lighter(0.6f));
}
