/*
 * Draws plants, stones and a pond, with shapes kept irregular by the copy's index rather than by
 * chance, so a prop comes out the same each time it is built. Terms such as i % 2 or i % 3 shift
 * the height, distance or shade from copy to copy. Oak, BlossomTree and AppleTree share one shape
 * from Crowned and differ in leaf colour and fruit. Greens come from the palette's leaf, while
 * bark, blossom and fruit keep fixed colours.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>Trees, shrubs, flowers, stones and pond life.</summary>
public static class NatureProps
{
    /// <summary>
    /// Shared by Pine and Crowned, so the trunks match whatever the theme's wood is.
    /// </summary>
    private static readonly Color Bark = 0x8B6141;

    /// <summary>
    /// The solid 0.7 covers little more than the trunk, while the crown reaches 0.62 + 0.72 = 1.34
    /// out, so figures can pass below its edge.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void Oak(MeshBuilder m, Palette p) => Crowned(m, p.Leaf);

    /// <summary>
    /// The pink is fixed, so this tree doesn't change with the theme's leaf.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void BlossomTree(MeshBuilder m, Palette p) => Crowned(m, 0xF6B3C6);

    /// <summary>
    /// Crowned returns the builder, so the apples are added to the same mesh. Both positions lie on
    /// the main ball, whose centre is at 2.45 and radius 1: the odd ones are 0.99 from the centre
    /// and half sunk, the even ones 1.14 and just touching.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void AppleTree(MeshBuilder m, Palette p) => Crowned(m, p.Leaf.Lighter(0.14f))
        .Around(6, (apple, i) => apple.Sphere(new(i % 2 == 0 ? 1.12f : 0.8f, i % 2 == 0 ? 2.45f : 3, 0.2f), 0.14f, 0xE5533D, 5));

    /// <summary>
    /// Tiers start at 0.6, 1.4 and 2.2 and are 1.4 high, so each overlaps the next by 0.6 and hides
    /// the trunk. They narrow from 1.2 to 0.64 and grow lighter towards the top.
    /// </summary>
    [Prop(0.8f, 0.8f)]
    public static void Pine(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.2f, 0.8f, Bark, 6)
        .Repeat(3, new(0, 0.8f, 0), (tier, i) =>
            tier.Cone(new(0, 0.6f, 0), 1.2f - i * 0.28f, 1.4f, p.Leaf.Darker(0.26f - i * 0.07f), 0, 9));

    /// <summary>
    /// The side domes are a shade lighter and darker than the middle one, which keeps the three
    /// apart to the eye.
    /// </summary>
    [Prop(1, 1)]
    public static void Bush(MeshBuilder m, Palette p) => m
        .Dome(Vector3.Zero, new(0.62f, 0.85f, 0.62f), p.Leaf, 9)
        .Dome(new(0.5f, 0, -0.15f), new(0.45f, 0.55f, 0.45f), p.Leaf.Lighter(0.12f), 8)
        .Dome(new(-0.48f, 0, -0.1f), new(0.4f, 0.48f, 0.4f), p.Leaf.Darker(0.08f), 8);

    /// <summary>
    /// The roses' two positions lie close to the dome's surface, so resizing the dome would bury
    /// them or leave them floating.
    /// </summary>
    [Prop(1, 1)]
    public static void RoseBush(MeshBuilder m, Palette p) => m
        .Dome(Vector3.Zero, new(0.62f, 0.8f, 0.62f), p.Leaf.Darker(0.08f), 9)
        .Around(7, (rose, i) => rose.Sphere(new(i % 2 == 0 ? 0.5f : 0.28f, i % 2 == 0 ? 0.45f : 0.7f, 0), 0.11f, 0xF27D95, 5));

    /// <summary>
    /// The hedge is 2.1 long on a solid width of 2, so two set 2 apart overlap by 0.1 and show no
    /// gap.
    /// </summary>
    [Prop(2, 0.8f)]
    public static void Hedge(MeshBuilder m, Palette p) => m.Cushion(new(0, 0.38f, 0), new(2.1f, 0.9f, 0.8f), p.Leaf.Darker(0.06f), 0.25f);

    /// <summary>
    /// The yellow centre lies 0.01 above the petals to keep it from flickering with them.
    /// </summary>
    [Prop]
    public static void Daisies(MeshBuilder m, Palette p) => m.Around(3, (flower, i) => flower
        .Polygon(new(0.25f + i * 0.14f, 0.1f, 0), Outline.Star(0.17f, 0.1f), Color.White)
        .Disc(new(0.25f + i * 0.14f, 0.11f, 0), 0.06f, 0xFFCE3D, 5));

    /// <summary>
    /// Blades end in a point, as their last radius is 0, and alternate between 0.3 and 0.42 in
    /// height.
    /// </summary>
    [Prop]
    public static void GrassTuft(MeshBuilder m, Palette p) => m.Around(4, (blade, i) =>
        blade.Tube(new(0.06f, 0, 0), new(0.2f, 0.3f + i % 2 * 0.12f, 0), 0.06f, p.Leaf.Lighter(0.2f), 3, 0));

    /// <summary>
    /// Six plants run from x -0.93 to 0.92 and zigzag between z -0.13 and 0.13. The soil lies 0.005
    /// above the box so that it isn't hidden by the wood.
    /// </summary>
    [Prop(2.4f, 0.9f)]
    public static void FlowerBed(MeshBuilder m, Palette p)
    {
        // The index wraps by the length, so plants five and six repeat the first two colours; the
        // list may grow or shrink but not be empty.
        Color[] blooms = [0xF2697D, 0xFFD257, 0xFFFFFF, 0xB58CE8];
        m.Block(Vector3.Zero, new(2.4f, 0.26f, 0.9f), p.Wood, 0.05f)
            .Floor(new(0, 0.265f, 0), new(2.2f, 0.7f), 0x6B4A35)
            .Repeat(6, new(0.37f, 0, 0), (plant, i) => plant.At(new(-0.93f, 0.26f, i % 2 * 0.26f - 0.13f), flower => flower
                .Dome(Vector3.Zero, new(0.24f, 0.26f, 0.24f), p.Leaf, 6)
                .Sphere(new(0, 0.33f, 0), 0.13f, blooms[i % blooms.Length], 6)));
    }

    /// <summary>
    /// Stem and head add the same i % 2 * 0.3, which keeps the head 0.05 above its stem; change
    /// both together. The head is drawn lying flat and then tipped towards -Z.
    /// </summary>
    [Prop]
    public static void Sunflowers(MeshBuilder m, Palette p) => m.Repeat(3, new(0.6f, 0, 0), (plant, i) => plant
        .Cylinder(new(-0.6f, 0, 0), 0.035f, 1.1f + i % 2 * 0.3f, p.Leaf, 4)
        .Ellipsoid(new(-0.6f, 0.55f, 0), new(0.28f, 0.05f, 0.12f), p.Leaf, 5)
        .Turned(new(-0.6f, 1.15f + i % 2 * 0.3f, -0.06f), new(-50, 0, 0), head => head
            .Prism(Vector3.Zero, Outline.Star(0.3f, 0.2f, 8), 0.02f, 0xFFCE3D)
            .Disc(new(0, 0.03f, 0), 0.14f, 0x6B4A35, 8)));

    /// <summary>
    /// The low side counts, 6 and 5, keep the stone angular.
    /// </summary>
    [Prop(1, 0.8f)]
    public static void Rock(MeshBuilder m, Palette p) => m
        .Dome(Vector3.Zero, new(0.6f, 0.5f, 0.46f), p.Stone, 6)
        .Dome(new(0.55f, 0, -0.25f), new(0.3f, 0.24f, 0.26f), p.Stone.Darker(0.1f), 5);

    /// <summary>A round pool with a stone rim, lilies and a duck, 6 by 4.6.</summary>
    [Prop(5.4f, 4)]
    public static void Pond(MeshBuilder m, Palette p) => m
        .Scaled(new Vector3(1.3f, 1, 1), pool => pool
            .Disc(new(0, 0.03f, 0), 2.1f, p.Water.Darker(0.08f), 20, p.Water.Lighter(0.3f))
            .Around(20, (rim, i) => rim.Dome(new(2.12f, 0, 0), new(0.24f, 0.2f + i % 3 * 0.05f, 0.4f), p.Stone.Lighter(i % 3 * 0.12f), 6)))
        .Around(3, (lily, i) => lily
            .Disc(new(1.1f + i * 0.15f, 0.05f, 0.4f), 0.3f, p.Leaf, 8)
            .Sphere(new(1.1f + i * 0.15f, 0.12f, 0.4f), 0.1f, 0xF9C2D4, 5))
        .At(new(-0.2f, 0, -0.2f), 50, duck => duck
            .Ellipsoid(new(0, 0.14f, 0), new(0.22f, 0.18f, 0.32f), Color.White, 8)
            .Sphere(new(0, 0.42f, -0.2f), 0.14f, Color.White, 8)
            .Box(new(0, 0.4f, -0.36f), new(0.11f, 0.05f, 0.14f), 0xF59A3C, 0));

    /// <summary>
    /// The ball's underside is at 1.45 and the trunk ends at 1.7, so the trunk's top is hidden in
    /// the leaves. The three lobes rise by 0.08 and darken by 0.04 in turn, which breaks the
    /// symmetry.
    /// </summary>
    private static MeshBuilder Crowned(MeshBuilder m, Color leaves) => m
        .Cone(Vector3.Zero, 0.3f, 1.7f, Bark, 0.17f, 7)
        .Sphere(new(0, 2.45f, 0), 1, leaves.Lighter(0.08f))
        .Around(3, (lobe, i) => lobe.Sphere(new(0.62f, 1.9f + i * 0.08f, 0), 0.72f, leaves.Darker(i * 0.04f), 8));
}
