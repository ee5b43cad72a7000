/*
 * Models the moon's ground cover as shapes appended to a builder about its origin, with colours
 * from the palette. The two crystal props differ only in the colour they hand to Cluster. Profile
 * points read as radius, then height, and an inner wall starts at the point where the outer bank
 * ends, so a rim must be changed in both lists.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>What lies about on the moon. All but the lake are cheap enough to scatter.</summary>
public static class MoonProps
{
    /// <summary>
    /// The floor disc has radius 0.64 where the wall ends at 0.62, and the overlap leaves no gap at
    /// the foot.
    /// </summary>
    [Prop]
    public static void MoonCrater(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(1.25f, 0), new(0.98f, 0.26f), new(0.84f, 0.26f)], p.Ground.Lighter(0.2f))
        .Lathe(default, [new(0.84f, 0.26f), new(0.62f, 0.03f)], p.Stone)
        .Disc(new(0, 0.03f, 0), 0.64f, p.Stone.Darker(0.06f), 12);

    [Prop]
    public static void MoonCraterlet(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.62f, 0), new(0.44f, 0.16f)], p.Ground.Lighter(0.25f), 9)
        .Lathe(default, [new(0.44f, 0.16f), new(0.28f, 0.03f), new(0, 0.03f)], p.Stone, 9);

    [Prop(0.8f, 0.8f)]
    public static void MoonCrystals(MeshBuilder m, Palette p) => Cluster(m, p, p.Water);

    [Prop(0.8f, 0.8f)]
    public static void MoonRoseCrystals(MeshBuilder m, Palette p) => Cluster(m, p, OrbitShapes.Rose);

    [Prop(1, 0.9f)]
    public static void MoonBoulder(MeshBuilder m, Palette p) => m
        .Ellipsoid(new(0, 0.2f, 0), new(0.58f, 0.46f, 0.48f), p.Stone, 7)
        .Ellipsoid(new(0.58f, 0.08f, -0.3f), new(0.26f, 0.2f, 0.24f), p.Stone.Lighter(0.3f), 5);

    [Prop]
    public static void MoonSprouts(MeshBuilder m, Palette p) => m.Around(3, (sprout, i) => sprout
        .Tube(new(0.12f, 0, 0), new(0.26f, 0.3f + 0.14f * i, 0), 0.04f, p.Leaf, 4)
        .Glowing(bulb => bulb.Sphere(new(0.27f, 0.38f + 0.14f * i, 0), 0.13f, OrbitShapes.Starlight, 6), 0.7f));

    /// <summary>
    /// The pool at height 0.1 reaches 2.55, past the wall's foot at 2.45, so its edge is buried in
    /// the bank. The glints lie 0.01 above it, at 1.2, 1.6 or 2 from the middle by i % 3.
    /// </summary>
    [Prop(5, 5)]
    public static void MoonLake(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(3.4f, 0), new(3, 0.4f), new(2.75f, 0.4f)], p.Ground.Lighter(0.25f), 24)
        .Lathe(default, [new(2.75f, 0.4f), new(2.45f, 0.08f)], p.Stone, 24)
        .Glowing(pool => pool.Disc(new(0, 0.1f, 0), 2.55f, p.Water.Lighter(0.6f), 24, p.Water.Darker(0.08f)), 0.8f)
        .Around(7, (glint, i) => glint.Polygon(new(1.2f + 0.4f * (i % 3), 0.11f, 0), Outline.Star(0.18f, 0.06f, 4), Color.White));

    /// <summary>
    /// The side crystals are 0.55, 0.69 and 0.83 high, and paler as they grow; the stone dome hides
    /// where they all meet.
    /// </summary>
    private static void Cluster(MeshBuilder m, Palette p, Color color) => m
        .Dome(default, new(0.52f, 0.16f, 0.52f), p.Stone, 6)
        .Crystal(default, 1.25f, 5, color)
        .Around(3, (side, i) => side.Crystal(new(0, 0, 0.18f), 0.55f + 0.14f * i, 34, color.Lighter(0.12f * i)));
}
