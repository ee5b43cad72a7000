/*
 * Draws the tea garden's trees, rocks, water, bridge, gate and small buildings, each method adding
 * coloured shapes to the MeshBuilder it is given. Named colours and larger shapes such as lanterns
 * and tiled roofs come from TeaShapes or the builder's extensions. Flowering serves two trees,
 * TeaMossRock is reused in the raked gravel, and Koi and Lily dress the water. Variation comes
 * from the loop index, never from chance, so the same palette gives the same arrangement. Flat
 * layers on the water are separated by small heights, which the helpers rely on.
 */
using static Velvora.Content.Hotels.Hotel_4.TeaShapes;

namespace Velvora.Content.Hotels.Hotel_4;

/// <summary>What grows and stands in the open at the tea garden.</summary>
public static class TeaGardenProps
{
    /// <summary>
    /// Shared by the pond and the round pool, so that their water matches.
    /// </summary>
    private static readonly Color Shallows = 0x93DDD8;

    [Prop(0.6f, 0.6f)]
    public static void TeaCherry(MeshBuilder m, Palette p) => Flowering(m, Blossom);

    /// <summary>
    /// The whole tree shrinks about its foot, which brings the top of its trunk from 2 down to 1.6.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void TeaMaple(MeshBuilder m, Palette p) => m.Scaled(0.8f, tree => Flowering(tree, 0xEE8A5C));

    [Prop(0.6f, 0.6f)]
    public static void TeaPine(MeshBuilder m, Palette p) => m
        .Pipe([default, new(0.25f, 0.8f, 0), new(-0.15f, 1.5f, 0), new(0.05f, 2.2f, 0)], 0.14f, Bark, 5)
        .Dome(new(0.65f, 0.95f, 0), new(0.75f, 0.4f, 0.62f), p.Leaf.Darker(0.2f), 8)
        .Dome(new(-0.55f, 1.5f, 0), new(0.7f, 0.4f, 0.6f), p.Leaf.Darker(0.12f), 8)
        .Dome(new(0.1f, 2.1f, 0), new(0.62f, 0.42f, 0.56f), p.Leaf, 8);

    /// <summary>
    /// Each cane is three joints whose length equals the repeat step, so they stack without gaps:
    /// 0.7, 0.82 or 0.94 each. The upper tuft starts exactly at the cane's top, for example 1.62 +
    /// 0.84 = 2.46 = 3 * 0.82 for the second. The 0.12 and 0.24 terms have to change together.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void TeaBamboo(MeshBuilder m, Palette p) => m.Around(3, (clump, i) => clump
        .Turned(new(0.18f, 0, 0), new(0, 0, -4), cane => cane
            .Repeat(3, new(0, 0.7f + i * 0.12f, 0), (joint, j) => joint
                .Lathe(default, [new(0.065f, 0), new(0.095f, 0.7f + i * 0.12f)], Cane.Lighter(j % 2 * 0.18f), 5))
            .Repeat(2, new(0, 0.72f + i * 0.12f, 0), (tier, j) => tier.At(new(0, 1.38f + i * 0.24f, 0), j * 50, tuft => tuft
                .Around(3 + j * 2, leaf => leaf.Quad(
                    default, new(0.3f, 0.16f, 0.11f), new(0.68f, 0.05f, 0), new(0.3f, 0.16f, -0.11f), p.Leaf.Lighter(j * 0.15f), true))))));

    [Prop(1, 1)]
    public static void TeaAzalea(MeshBuilder m, Palette p) => m
        .Dome(default, new(0.62f, 0.65f, 0.58f), p.Leaf, 8)
        .Dome(new(0.5f, 0, -0.25f), new(0.42f, 0.45f, 0.42f), 0xEE8FB5, 8);

    /// <summary>
    /// TeaRockIsle sets this on its gravel, where the moss covers the inner edge of the first ring
    /// at 0.55.
    /// </summary>
    [Prop(1, 0.8f)]
    public static void TeaMossRock(MeshBuilder m, Palette p) => m
        .Dome(default, new(0.75f, 0.12f, 0.65f), p.Leaf.Lighter(0.12f), 8)
        .Dome(new(-0.1f, 0, 0.05f), new(0.4f, 0.8f, 0.34f), p.Stone.Darker(0.12f), 5)
        .Dome(new(0.35f, 0, -0.2f), new(0.3f, 0.36f, 0.26f), p.Stone, 5);

    /// <summary>Rocks in rings of raked gravel, 3 across.</summary>
    [Prop(1, 0.8f)]
    public static void TeaRockIsle(MeshBuilder m, Palette p) => m
        .Repeat(6, default, (rake, i) => rake.Ring(new(0, 0.02f, 0), 0.55f + i * 0.15f, 0.7f + i * 0.15f, i % 2 == 0 ? 0xDDD5C3 : 0xF1EBDC))
        .Add(rocks => TeaMossRock(rocks, p));

    /// <summary>
    /// The shoots run from x -2.17 to 2.17 and alternate between z -0.16 and 0.1. They start at
    /// 0.58, below the hedge's top at 0.73, so that none floats.
    /// </summary>
    [Prop(5.6f, 1)]
    public static void TeaRow(MeshBuilder m, Palette p) => m
        .Capsule(new(-2.3f, 0.15f, 0), new(2.3f, 0.15f, 0), 0.58f, p.Leaf.Darker(0.08f))
        .Repeat(8, new(0.62f, 0, 0), (shoot, i) =>
            shoot.Dome(new(-2.17f, 0.58f, i % 2 * 0.26f - 0.16f), new(0.26f, 0.22f, 0.24f), Cane, 5));

    /// <summary>One side of a pond, 12 by 6 in all. Its twin is turned by 180 and lies 7.2 west, with a bridge between them.</summary>
    [Prop(4.7f, 5.6f)]
    public static void TeaPondHalf(MeshBuilder m, Palette p)
    {
        // The outline begins and ends on the straight edge at x -3.6, half the 7.2 between the two
        // halves, where they join. The ends at -2.5 and 2.5 must stay opposite, or the turned twin
        // would not meet them.
        Vector2[] shore = [new(-3.6f, -2.5f), new(-2, -2.6f), new(-1.2f, -2.85f), new(-0.4f, -2.95f), new(0.4f, -2.8f), new(1.1f, -2.4f),
            new(1.7f, -1.9f), new(2.1f, -1.2f), new(2.2f, -0.4f), new(2, 0.4f), new(2.05f, 1.2f), new(1.9f, 2), new(1.3f, 2.55f),
            new(0.5f, 2.7f), new(-0.3f, 2.5f), new(-1.1f, 2.35f), new(-1.9f, 2.4f), new(-3.6f, 2.5f)];
        // The deeper water is shrunk and then moved 0.5 west. Its straight edge lands at about
        // -3.52, almost on the join, while the shallows stay wide on the far shore. Without the
        // move a pale band would cross the middle of the pond.
        m.Glowing(
            water => water
                .Polygon(new(0, 0.02f, 0), shore, Shallows)
                .Polygon(new(-0.5f, 0.025f, 0), [.. shore.Select(point => point * 0.84f)], p.Water),
            0.3f);
        // The first and last points are left out, since stones there would stand in open water at
        // the join.
        foreach (var (i, point) in shore[1..^1].Index())
        {
            // Heights repeat every three stones and shades every four, so a pairing returns only
            // after twelve.
            m.At(FloorArea.Lift(point), i * 50, stone => stone
                .Dome(default, new(0.46f, 0.2f + i % 3 * 0.08f, 0.38f), p.Stone.Shade(0.86f + i % 4 * 0.07f), 6));
        }

        Koi(m, new(-1.2f, 0, -1.1f), 40, 0xFF7A2E, Color.White);
        Koi(m, new(-1.3f, 0, 0.9f), 160, Color.White, Lacquer);
        Koi(m, new(0.5f, 0, -0.1f), -60, 0xFFC53D, 0xFF7A2E);
        // Set at 0.04 to lie above both water layers, the higher of which is at 0.025.
        Lily(m, new(0.6f, 0.04f, -1.6f), p);
        Lily(m, new(0.7f, 0.04f, 1.5f), p);
    }

    /// <summary>Runs along Z. Only its rails are arched, since figures walk on level ground.</summary>
    [Prop]
    public static void TeaBridge(MeshBuilder m, Palette p) => m
        .Repeat(14, new(0, 0, 0.45f), (plank, i) =>
            plank.Block(new(0, 0, -2.925f), new(3, 0.05f, 0.43f), p.Wood.Lighter(0.42f + i % 2 * 0.12f), 0))
        .MirrorX(side => side
            .Block(new(1.5f, 0, 0), new(0.2f, 0.16f, 6.2f), Lacquer, 0)
            .At(new(1.5f, -6.1f, 0), 90, rail => rail
                .Arc(default, 7.35f, 0.09f, Lacquer, 66, 114)
                .Arc(default, 6.95f, 0.055f, Lacquer, 65, 115))
            .Repeat(5, new(0, 0, 1.5f), (post, i) =>
            {
                // The posts are 0.8, 1.25, 1.4, 1.25 and 0.8 tall. That follows the upper rail,
                // which peaks at 7.35 - 6.1 = 1.25, and keeps each post's top a little above it.
                var height = 1.4f - (i - 2) * (i - 2) * 0.15f;
                post.Cylinder(new(1.5f, 0, -3), 0.11f, height, Lacquer, 6).Sphere(new(1.5f, height + 0.08f, -3), 0.13f, p.Metal, 6);
            }));

    /// <summary>A round basin with two fish and a toy of a bridge.</summary>
    [Prop(2.6f, 2.6f)]
    public static void TeaKoiPool(MeshBuilder m, Palette p)
    {
        // The toy bridge turns its seven steps about a point 1.2 below the ground, from -36 to 36
        // degrees. The middle step is therefore at 0.55 and the outer ones at about 0.22.
        m.Glowing(water => water.Disc(new(0, 0.025f, 0), 1.35f, p.Water, 12, Shallows), 0.3f)
            .Around(12, (rim, i) =>
                rim.Dome(new(1.35f, 0, 0), new(0.22f, 0.16f + i % 3 * 0.05f, 0.38f), p.Stone.Shade(0.9f + i % 3 * 0.08f), 5))
            .At(new(0, -1.2f, 0.6f), bridge => bridge
                .Repeat(7, default, (plank, i) => plank
                    .Turned(default, new(0, 0, (i - 3) * 12), step => step.Box(new(0, 1.75f, 0), new(0.36f, 0.07f, 0.6f), Lacquer, 0)))
                .MirrorZ(side => side.Arc(new(0, 0, 0.3f), 2.05f, 0.05f, Lacquer, 42, 138, 6)));
        // Both fish keep to negative Z, clear of the toy bridge, which spans z 0.3 to 0.9.
        Koi(m, new(-0.45f, 0, -0.45f), 60, 0xFF7A2E, Color.White);
        Koi(m, new(0.5f, 0, -0.4f), -130, Color.White, Lacquer);
    }

    /// <summary>A gateway 4.4 wide that is walked through.</summary>
    [Prop]
    public static void TeaGate(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Cylinder(new(2.3f, 0, 0), 0.26f, 0.35f, p.Dark, 8)
            .Cylinder(new(2.3f, 0, 0), 0.19f, 3.2f, Lacquer, 8)
            .RoundLantern(new(1.55f, 2.2f, 0), 0.26f, Paper))
        .Box(new(0, 2.65f, 0), new(5.5f, 0.22f, 0.2f), Lacquer)
        .Box(new(0, 2.85f, -0.1f), new(0.6f, 0.6f, 0.1f), p.Metal)
        .TiledRoof(new(0, 3.15f, 0), 6, 1.2f, Slate);

    /// <summary>
    /// The arm reaches forward to z -0.505, so the lantern at -0.38 hangs under it, clear of the
    /// post.
    /// </summary>
    [Prop(0.4f, 0.4f)]
    public static void TeaLanternPost(MeshBuilder m, Palette p) => m
        .Block(default, new(0.34f, 0.16f, 0.34f), p.Stone, 0)
        .Block(default, new(0.11f, 1.9f, 0.11f), Bark, 0)
        .Box(new(0, 1.82f, -0.18f), new(0.08f, 0.08f, 0.65f), Bark, 0)
        .RoundLantern(new(0, 1.45f, -0.38f), 0.25f, 0xFF9A7A);

    /// <summary>
    /// The ribs match the cone's 14 sides and run 0.01 outside it, so they show on top. The pole
    /// ends at 2.3, just through the peak at 2.26.
    /// </summary>
    [Prop(2, 0.8f)]
    public static void TeaParasolBench(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.Block(new(0.75f, 0, 0), new(0.12f, 0.36f, 0.6f), Bark, 0))
        .Block(new(0, 0.34f, 0), new(2, 0.12f, 0.75f), Lacquer)
        .Teapot(new(-0.3f, 0.46f, 0), p.Dark)
        .TeaBowl(new(0.2f, 0.46f, -0.1f))
        .Cylinder(new(0.6f, 0, 0.45f), 0.04f, 2.3f, Bark, 5)
        .At(new(0.6f, 1.9f, 0.45f), shade => shade
            .Cone(default, 1.15f, 0.36f, Lacquer, 0, 14)
            .Around(14, rib => rib.Tube(new(0, 0.37f, 0), new(1.17f, 0.01f, 0), 0.018f, Paper, 3)));

    /// <summary>
    /// The lattice sits 0.03 in front of the wall's face at z -0.8. The posts end at 2.1, where the
    /// roof begins.
    /// </summary>
    [Prop(3.6f, 2.8f)]
    public static void TeaHut(MeshBuilder m, Palette p) => m
        .Block(default, new(3.8f, 0.3f, 3), p.Wood)
        .Block(new(0, 0.3f, 0.2f), new(3, 1.7f, 2), p.Wall, 0)
        .Lattice(new(0, 0.33f, -0.83f), new(2.9f, 1.5f), Bark, 8)
        .MirrorXZ(post => post.Block(new(1.65f, 0.3f, 1.25f), new(0.15f, 1.8f, 0.15f), Lacquer, 0))
        .TiledRoof(new(0, 2.1f, 0.2f), 4.1f, 3, Slate);

    /// <summary>
    /// The shape belongs to StoneGardenProps, so editing it there changes this pagoda too.
    /// </summary>
    [Prop(3, 2.8f)]
    public static void TeaPagoda(MeshBuilder m, Palette p) => StoneGardenProps.ZenPagoda(m, p);

    /// <summary>
    /// The four puffs alternate between 1.9 and 2.12, so opposite ones are level. The lightest
    /// blossom goes on top.
    /// </summary>
    private static void Flowering(MeshBuilder m, Color bloom) => m
        .Pipe([default, new(0.16f, 0.9f, 0), new(0, 2, 0)], 0.17f, Bark, 5)
        .Glowing(
            crown => crown
                .Ellipsoid(new(0, 2.5f, 0), new(0.9f, 0.62f, 0.9f), bloom.Lighter(0.25f), 8)
                .Around(4, (puff, i) => puff
                    .Ellipsoid(new(0.8f, 1.9f + i % 2 * 0.22f, 0), new(0.68f, 0.48f, 0.68f), bloom.Lighter(i % 3 * 0.09f), 7)),
            0.3f);

    /// <summary>
    /// The fish faces negative Z before the yaw is applied. Its lowest part is at 0.03, just over
    /// water at 0.025, so callers pass a height of 0.
    /// </summary>
    private static void Koi(MeshBuilder m, Vector3 place, float yaw, Color body, Color patch) => m.At(place, yaw, fish => fish
        .Dome(new(0, 0.03f, 0), new(0.15f, 0.08f, 0.38f), body, 8)
        .Dome(new(0, 0.07f, -0.1f), new(0.1f, 0.06f, 0.14f), patch, 5)
        .Polygon(new(0, 0.04f, 0.28f), [new(0, 0), new(0.22f, 0.3f), new(0.03f, 0.24f), new(-0.14f, 0.34f)], body)
        .Polygon(new(0, 0.04f, -0.2f), [new(0, 0), new(0.28f, 0.2f), new(-0.28f, 0.2f)], patch));

    /// <summary>
    /// The flower and its centre sit above the pads at 0.06 and 0.07, so that neither is hidden.
    /// </summary>
    private static void Lily(MeshBuilder m, Vector3 place, Palette p) => m.At(place, lily => lily
        .Disc(default, 0.32f, p.Leaf, 8)
        .Disc(new(-0.45f, 0, 0.25f), 0.2f, Cane, 7)
        .Polygon(new(0, 0.06f, 0), Flower(0.2f), Blossom)
        .Disc(new(0, 0.07f, 0), 0.06f, p.Metal, 5));
}
