/*
 * Builds the meshes of a pool: the basin, a slide, a lifeguard's chair, floats, sunbeds, towels
 * and plants. Larger props reuse smaller ones, as PoolToys stacks PoolRings under a PoolBall and
 * LifeguardChair hangs up a PoolRing. Canopy is the roof shared by slide, chair and parasol, and
 * Lay is the striped layer shared by PoolSunbed and SpreadTowel, which makes the towel follow the
 * bed's raised back. Most colours are fixed here; only the parasol, planter, palm and rope take
 * theirs from the palette.
 */
namespace Velvora.Content.RestAreas.Models;

/// <summary>The swimming pool.</summary>
public static class PoolProps
{
    private static readonly Color Water = 0x35BFE8;
    private static readonly Color Coral = 0xFF6F61;
    private static readonly Color Sun = 0xFFCF3D;
    private static readonly Color Pink = 0xFF8FBF;
    private static readonly Color Towel = 0x3FB4F0;

    /// <summary>
    /// The plate ends at 0.16 and the water is stacked above it at 0.165, 0.171, 0.177 and 0.183.
    /// These small gaps keep the flat layers in order without flicker, so a new layer needs a
    /// height of its own. Ripples are strewn in a circle of 1.25 and stretched by 3.6 along x,
    /// which spreads them over an oval reaching about 4.5, inside the water's half length of 4.9.
    /// </summary>
    [Prop]
    public static void PoolBasin(MeshBuilder m, Palette p) => m
        .Plate(Vector3.Zero, new(11.2f, 0.16f, 4.3f), 1.4f, Color.White, 0.05f)
        .Glowing(water => water
            .RoundedFloor(new(0, 0.165f, 0), new(10.5f, 3.6f), 1.1f, 0x1E8FD0)
            .RoundedFloor(new(0, 0.171f, -0.11f), new(10.4f, 3.3f), 1.05f, Water.Lighter(0.35f))
            .RoundedFloor(new(0, 0.177f, -0.11f), new(9.8f, 2.8f), 0.9f, Water)
            .Scaled(new Vector3(3.6f, 1, 1), wide => wide.Strewn(new(0, 0.183f, -0.1f), 1.25f, 18, (ripple, i) =>
                ripple.At(default, -i * 67, level => level
                    .RoundedFloor(default, new(0.12f + i % 3 * 0.05f, 0.07f), 0.03f, 0xC9F4FF)))), 0.5f)
        .At(new(2, 0, -1.85f), ladder => ladder.MirrorX(rail => rail.At(new(0.3f, 0.35f, 0), 90, bow => bow
            .Arc(default, 0.3f, 0.05f, 0xD9E2EE, -40, 220, 6))))
        .Block(new(1.9f, 0, 1.85f), new(0.6f, 0.55f, 0.5f), Coral)
        .Plate(new(1.9f, 0.55f, 1.35f), new(0.66f, 0.08f, 1.6f), 0.2f, Sun, 0.02f);

    [Prop]
    public static void PoolSlide(MeshBuilder m, Palette p)
    {
        // The five rungs lie at 0.4 to 1.76, the last one just under the platform at 1.9.
        m.MirrorXZ(leg => leg.Cylinder(new(0.5f, 0, 0.5f), 0.08f, 3.2f, Color.White, 6))
            .Block(new(0, 1.9f, 0), new(1.3f, 0.14f, 1.3f), Coral)
            .Repeat(5, new(0, 0.34f, 0), rung => rung.Tube(new(-0.5f, 0.4f, -0.5f), new(0.5f, 0.4f, -0.5f), 0.045f, Color.White, 5))
            .At(new(0, 3.1f, 0), roof => Canopy(roof, 1.1f, Coral));
        // The centre line of the chute from the platform to its mouth. The pipe, the mouth and the
        // bands are derived from it, but the post below is not.
        Vector3[] run = [new(0.5f, 2.25f, 0), new(1.4f, 2, 0.3f), new(2.4f, 1.65f, 0.4f), new(3.2f, 1.25f, 0),
            new(3.3f, 0.85f, -0.6f), new(2.85f, 0.5f, -1.2f)];
        // Fills the mouth with a thinner tube, 0.33 against 0.38, so that a yellow rim remains. It
        // runs only 2 percent of the last segment past the end, keeping that segment's direction;
        // this needs at least two points.
        m.Pipe(run, 0.38f, Sun, 10).Tube(run[^1], run[^1] + (run[^1] - run[^2]) * 0.02f, 0.33f, 0xB5761F, 10);
        // Pairs each point with its successor, so six points give five segments.
        foreach (var (from, to) in run.Zip(run.Skip(1)))
        {
            // Puts a band over the middle 16 percent of the segment, 0.03 thicker than the pipe so
            // that it stands out. On the first segment x runs from 0.878 to 1.022.
            m.Tube(Vector3.Lerp(from, to, 0.42f), Vector3.Lerp(from, to, 0.58f), 0.41f, Coral, 10);
        }

        // Stands under the third point of the run. Its top at 1.4 ends inside the pipe, whose
        // underside there is near 1.65 - 0.38 = 1.27, so move it along with that point.
        m.Cylinder(new(2.4f, 0, 0.4f), 0.09f, 1.4f, Color.White, 6);
    }

    /// <summary>
    /// The legs lean inwards as they rise and end at 1.6, inside the seat that starts at 1.55, so
    /// no gap shows.
    /// </summary>
    [Prop]
    public static void LifeguardChair(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Tube(new(0.6f, 0, 0.5f), new(0.38f, 1.6f, 0.3f), 0.06f, Color.White, 5))
        .Block(new(0, 1.55f, 0), new(1, 0.14f, 0.85f), Coral)
        .Block(new(0, 1.65f, 0.38f), new(1, 0.7f, 0.12f), Coral)
        .Cylinder(new(0, 1.6f, 0.5f), 0.04f, 1.5f, Color.White, 5)
        .At(new(0, 2.9f, 0.5f), roof => Canopy(roof, 0.9f, Sun))
        .Turned(new(0, 0.9f, -0.5f), new(-80, 0, 0), buoy => buoy.Scaled(0.8f, ring => PoolRing(ring, p)));

    /// <summary>
    /// Six arcs of 60 degrees close the ring, and the even count keeps the two colours alternating
    /// across the seam. The ring is centred on its origin, so callers have to lift it by 0.16 to
    /// rest it on a surface.
    /// </summary>
    [Prop]
    public static void PoolRing(MeshBuilder m, Palette p) =>
        m.Around(6, (part, i) => part.Torus(default, 0.42f, 0.16f, i % 2 == 0 ? Coral : Color.White, 2, 6, 60));

    /// <summary>
    /// Even gores are white; of the odd ones the first is yellow and the other two are coral. Count
    /// and sweep belong together: 6 * 60 = 360.
    /// </summary>
    [Prop]
    public static void PoolBall(MeshBuilder m, Palette p) => m.Around(6, (gore, i) => gore.Lathe(
        default, [new(0, -0.3f), new(0.22f, -0.21f), new(0.3f, 0), new(0.22f, 0.21f),
            new(0, 0.3f)], i % 2 == 0 ? Color.White : i == 1 ? Sun : Coral, 2, 60));

    /// <summary>
    /// Faces -x, unlike props that face -z, so its eyes and wings are mirrored across z.
    /// </summary>
    [Prop]
    public static void PoolFlamingo(MeshBuilder m, Palette p) => m
        .Torus(new(0, 0.08f, 0), 0.55f, 0.22f, Pink)
        .Pipe([new(-0.55f, 0.1f, 0), new(-0.75f, 0.5f, 0), new(-0.6f, 0.9f, 0), new(-0.72f, 1.2f, 0)], 0.12f, Pink)
        .Sphere(new(-0.76f, 1.24f, 0), 0.2f, Pink, 8)
        .Tube(new(-0.9f, 1.24f, 0), new(-1.18f, 1.06f, 0), 0.1f, 0x35304A, 6, 0.02f)
        .MirrorZ(side => side.Sphere(new(-0.82f, 1.31f, 0.16f), 0.04f, 0x35304A, 5)
            .Ellipsoid(new(0.1f, 0.3f, 0.6f), new(0.4f, 0.16f, 0.1f), Pink.Lighter(0.4f), 6));

    /// <summary>
    /// Rings are centred at 0.16 and 0.46, sinking slightly into each other. The ball's underside
    /// at 0.75 - 0.3 = 0.45 dips into the upper ring, whose hole of 0.42 - 0.16 = 0.26 is narrower
    /// than the ball.
    /// </summary>
    [Prop(0.9f, 0.9f)]
    public static void PoolToys(MeshBuilder m, Palette p) => m
        .Repeat(2, new(0.05f, 0.3f, 0), ring => ring.At(new(0, 0.16f, 0), stacked => PoolRing(stacked, p)))
        .At(new(0.05f, 0.75f, 0), ball => PoolBall(ball, p));

    [Prop(1.1f, 2.1f)]
    public static void PoolSunbed(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Block(new(0.46f, 0, 0.8f), new(0.11f, 0.26f, 0.11f), Color.White, 0))
        .Block(new(0, 0.22f, 0), new(1.14f, 0.1f, 2.15f), Color.White)
        .Add(bed => Lay(bed, 0.37f, 1, 0.14f, Sun, Color.White))
        .Cushion(new(0, 0.84f, 0.85f), new(0.62f, 0.14f, 0.3f), Coral, 0.07f, 1)
        .Cylinder(new(-0.95f, 0, 0.55f), 0.05f, 0.4f, Color.White, 5)
        .Cylinder(new(-0.95f, 0.4f, 0.55f), 0.3f, 0.06f, Color.White, 10)
        .Cone(new(-0.95f, 0.46f, 0.55f), 0.07f, 0.24f, 0xFF9A2E, 0.11f, 6)
        .Tube(new(-0.95f, 0.6f, 0.55f), new(-0.86f, 0.88f, 0.55f), 0.02f, Pink, 4);

    /// <summary>
    /// Uses the same hinge and tilt as the mattress in PoolSunbed, but 0.075 higher, narrower and
    /// thinner, so it lies on top with the mattress showing at the sides.
    /// </summary>
    [Prop]
    public static void SpreadTowel(MeshBuilder m, Palette p) => Lay(m, 0.445f, 0.84f, 0.04f, Towel, Towel.Lighter(0.6f));

    [Prop]
    public static void SoggyTowel(MeshBuilder m, Palette p) => m
        .Stain(0x9A6A3A)
        .At(new(0, 0.52f, -0.4f), 25, heap => heap.Ellipsoid(default, new(0.55f, 0.2f, 0.36f), Towel.Darker(0.15f), 8))
        .At(new(0.35f, 0.45f, -0.65f), -40, heap => heap.Ellipsoid(default, new(0.42f, 0.22f, 0.22f), 0xD8E3E6, 8))
        .Ellipsoid(new(-0.1f, 0.7f, -0.42f), new(0.22f, 0.05f, 0.16f), 0x8A5A2E, 6)
        .Tube(new(0.9f, 0.14f, -1), new(1.15f, 0.14f, -1.15f), 0.1f, 0xE5484D, 6);

    /// <summary>
    /// The canopy alternates the palette's main colour with white.
    /// </summary>
    [Prop(0.4f, 0.4f)]
    public static void PoolParasol(MeshBuilder m, Palette p) => m
        .Cone(default, 0.3f, 0.16f, Color.White, 0.1f, 8)
        .Cylinder(default, 0.045f, 2.3f, Color.White, 6)
        .At(new(0, 1.9f, 0), roof => Canopy(roof, 1.2f, p.Main));

    /// <summary>
    /// Each later bloom is set 0.035 lower than the one before, from 0.08 down to -0.06.
    /// </summary>
    [Prop(0.9f, 0.9f)]
    public static void PoolPlanter(MeshBuilder m, Palette p) => m
        .Cone(default, 0.34f, 0.5f, Color.White, 0.48f, 8)
        .Dome(new(0, 0.45f, 0), new(0.55f, 0.55f, 0.55f), p.Leaf, 8)
        .Strewn(new(0, 0.88f, 0), 0.42f, 5, (bloom, i) => bloom.Sphere(new(0, 0.08f - 0.035f * i, 0), 0.11f, i % 2 == 0 ? Pink : Sun, 5));

    /// <summary>
    /// Trunk pieces are 0.6 high but rise by 0.55, so each one starts inside the last. The final
    /// piece ends at 5 * 0.55 + 0.6 = 3.35, where the crown begins; its x and z are six times the
    /// step, so adding pieces means moving the crown. Each frond is two leaves, the inner rising by
    /// 15 degrees and the outer drooping by 32. Color.Hex is needed because a bare number has no
    /// Shade method.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void PoolPalm(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.6f, 0.2f, Color.White, 10)
        .Repeat(6, new(0.03f, 0.55f, -0.04f), (ring, i) => ring
            .Cone(default, 0.17f, 0.6f, Color.Hex(0xB98552).Shade(1 - i % 2 * 0.1f), 0.24f, 7))
        .At(new(0.18f, 3.35f, -0.24f), crown => crown
            .Around(3, nut => nut.Sphere(new(0.25f, -0.15f, 0), 0.17f, 0x7A4A2B, 6))
            .Around(7, (frond, i) => frond
                .Turned(new(0, 0.18f, 0.5f), new(-15, 0, 0), leaf => leaf
                    .Ellipsoid(default, new(0.28f, 0.06f, 0.62f), p.Leaf.Lighter(i % 2 * 0.15f), 6))
                .Turned(new(0, 0.05f, 1.25f), new(32, 0, 0), leaf => leaf
                    .Ellipsoid(default, new(0.3f, 0.06f, 0.58f), p.Leaf.Lighter(i % 2 * 0.15f), 6))));

    [Prop(2, 0.2f)]
    public static void PoolRope(MeshBuilder m, Palette p) => m
        .MirrorX(end => end.Cylinder(new(1, 0, 0), 0.12f, 0.72f, Color.White, 6).Cylinder(new(1, 0.72f, 0), 0.14f, 0.08f, p.Main, 6))
        .SaggingRope(0.62f, 0.045f, 0xE2C48F)
        .Capsule(new(-0.1f, 0.35f, 0), new(0.1f, 0.35f, 0), 0.1f, Coral, 6);

    /// <summary>
    /// Eight gores of 45 degrees close the roof, and an even count keeps the stripes alternating.
    /// Only the width follows the radius; the peak stays at 0.55, so a wider canopy is flatter.
    /// </summary>
    private static void Canopy(MeshBuilder m, float radius, Color color) => m
        .Around(8, (gore, i) => gore
            .Lathe(default, [new(radius, 0), new(radius, 0.1f), new(0, 0.55f)], i % 2 == 0 ? color : Color.White, 1, 45))
        .Sphere(new(0, 0.58f, 0), 0.08f, color, 5);

    /// <summary>A striped layer over a sunbed's seat and its raised back.</summary>
    private static void Lay(MeshBuilder m, float height, float width, float thickness, Color first, Color second) =>
        m.Repeat(5, new(width / 5, 0, 0), (stripe, i) => stripe.At(new(-0.4f * width, height, 0), hinge => hinge
            .Box(new(0, 0, -0.52f), new(width / 5, thickness, 1.04f), i % 2 == 0 ? first : second, 0)
            .Turned(default, new(-22, 0, 0), back => back
                .Box(new(0, 0, 0.54f), new(width / 5, thickness, 1.1f), i % 2 == 0 ? first : second, 0))));
}
