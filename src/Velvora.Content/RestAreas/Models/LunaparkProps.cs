/*
 * Builds the meshes of a fairground: a fixed stage, the wheel and carousel that belong on it, a
 * saucer ride and smaller dressing. FairStage draws the supports, while FairWheel and FairCarousel
 * are modelled around their own origin, so whoever places them has to use WheelHub and
 * CarouselFoot to make them meet the stage. The saucer is likewise split into a stand, a body and
 * extras that share one origin. Rocket is the common part behind the standing rocket and the
 * carousel's cars, with its colour left to the caller.
 */
namespace Velvora.Content.RestAreas.Models;

/// <summary>The luna park of the space station.</summary>
public static class LunaparkProps
{
    /// <summary>
    /// FairStage ends its legs at this x and y, at z -0.25 and 1.05, which is 0.65 to either side
    /// of the hub, leaving the wheel room between them.
    /// </summary>
    public static readonly Vector3 WheelHub = new(0, 3.75f, 0.4f);
    /// <summary>
    /// The height is the stage's top, 0.1 + 0.14 = 0.24, plus the round deck's 0.16. FairStage
    /// takes x and z from here but repeats 0.24 itself.
    /// </summary>
    public static readonly Vector3 CarouselFoot = new(4, 0.4f, -0.4f);

    /// <summary>
    /// Also the distance of the cabins from the hub. With a hub at 3.75 and cabins of radius 0.5,
    /// the lowest cabin passes at 3.75 - 2.75 - 0.5 = 0.5, clear of the stage at 0.24; raise the
    /// hub if this grows.
    /// </summary>
    private const float WheelRadius = 2.75f;

    private static readonly Color Hull = 0xF1F4FB;
    private static readonly Color Night = 0x3B3578;
    private static readonly Color Cyan = 0x5CF2FF;
    private static readonly Color Pink = 0xFF6FB5;
    private static readonly Color Gold = 0xFFD83D;
    private static readonly Color Rust = 0xB5702B;
    /// <summary>
    /// FairBalloons indexes this directly with 0 to 3 and FairCarousel with 0 to 2, so four is the
    /// least it can hold. FairWheel wraps its eight cabins around the length, which gives opposite
    /// cabins the same colour.
    /// </summary>
    private static readonly Color[] Planets = [Pink, Gold, 0x4DB5FF, 0x6BE89A];

    /// <summary>What stands still under the wheel and the carousel, with the prize tent.</summary>
    [Prop]
    public static void FairStage(MeshBuilder m, Palette p) => m
        .Glowing(edge => edge.Plate(default, new(11.3f, 0.1f, 4.3f), 1.25f, Cyan))
        .Plate(new(0, 0.1f, 0), new(11.1f, 0.14f, 4.1f), 1.2f, Night, 0.04f)
        .MirrorX(side => side
            .Repeat(2, new(0, 0, 1.3f), leg => leg.Tube(new(1.6f, 0.2f, -0.25f), WheelHub with { Z = -0.25f }, 0.13f, Hull, 6)))
        .Glowing(hub => hub.Extrude(WheelHub with { Z = -0.42f }, Outline.Star(0.75f, 0.38f), 0.16f, Gold, 0.04f), 0.8f)
        .Cylinder(CarouselFoot with { Y = 0.24f }, 1.45f, 0.16f, Hull, 14)
        .At(new(-4, 0.24f, -0.3f), tent => tent
            .Glowing(cloth => cloth.Around(12, (gore, i) => gore.Lathe(
                default, [new(1.25f, 0), new(1.2f, 1.4f), new(1.45f, 1.4f), new(1.45f, 1.55f), new(0.55f, 2.1f),
                    new(0, 2.9f)], i % 2 == 0 ? Pink : Hull, 1, 30)), 0.25f)
            .Extrude(new(0, 0, -1.22f), [new(-0.5f, 0), new(0.5f, 0), new(0, 1.25f)], 0.16f, Night)
            .Glowing(top => top.Extrude(new(0, 3.1f, 0), Outline.Star(0.34f, 0.16f), 0.08f, Gold)));

    /// <summary>Its cabins are planets, which look right at any turn.</summary>
    [Prop]
    public static void FairWheel(MeshBuilder m, Palette p) => m.Turned(default, new(90, 0, 0), wheel => wheel
        .Tube(new(0, -0.7f, 0), new(0, 0.7f, 0), 0.2f, Hull)
        .Glowing(neon => neon.Torus(default, WheelRadius, 0.08f, Cyan, 24, 4).Torus(default, 1.5f, 0.06f, Pink, 16, 4))
        .Glowing(lit => lit.Around(8, (arm, i) => arm
            .Tube(default, new(WheelRadius, 0, 0), 0.06f, Hull, 4)
            .Sphere(new(WheelRadius, 0, 0), 0.5f, Planets[i % Planets.Length])
            .Turned(new(WheelRadius, 0, 0), new(65, 0, 0), ring => ring.Torus(default, 0.62f, 0.055f, Hull, 10, 4))), 0.35f));

    /// <summary>
    /// A rocket is modelled upright and 3.4 high, so here it is laid down by a quarter turn and
    /// scaled to about 1.29. Its pivot is its foot; the shift of 0.6 in z brings the middle of the
    /// rocket close to the end of the arm.
    /// </summary>
    [Prop]
    public static void FairCarousel(MeshBuilder m, Palette p) => m
        .Cone(default, 0.35f, 2, Hull, 0.12f, 8)
        .Glowing(sun => sun.Sphere(new(0, 2.3f, 0), 0.55f, 0xFF9440).Torus(new(0, 2.3f, 0), 0.8f, 0.07f, Gold, 14, 4), 0.6f)
        .Around(3, (arm, i) => arm
            .Tube(new(0, 1.8f, 0), new(1.15f, 0.9f, 0), 0.04f, Hull, 4)
            .Turned(new(1.15f, 0.8f, 0.6f), new(-90, 0, 0), car => car.Scaled(0.38f, rocket => Rocket(rocket, Planets[i]))));

    /// <summary>
    /// The coils lie at 0.15, 0.27 and 0.39, so they reach up to the saucer's underside at 0.4.
    /// </summary>
    [Prop(1.6f, 1.6f)]
    public static void SaucerStand(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.9f, 0.1f, Hull, 14, 0.03f)
        .Repeat(3, new(0, 0.12f, 0), coil => coil.Torus(new(0, 0.15f, 0), 0.25f, 0.05f, 0x8F9AC0, 8, 4));

    /// <summary>
    /// Starts at 0.4 to sit on SaucerStand. The profile leaves the top open: the disc closes it as
    /// a cabin floor at 0.82, and the ring at 0.95 covers the cut rim, which ends at 0.94. The
    /// lamps at radius 0.76 lie on the sloping upper hull.
    /// </summary>
    [Prop]
    public static void FairSaucer(MeshBuilder m, Palette p) => m
        .Lathe(
            new(0, 0.4f, 0),
            [new(0, 0), new(0.45f, 0), new(0.9f, 0.26f), new(0.9f, 0.34f), new(0.55f, 0.54f), new(0.48f, 0.54f)],
            0x4DC8FF,
            14)
        .Disc(new(0, 0.82f, 0), 0.55f, Night, 12)
        .Torus(new(0, 0.95f, 0), 0.52f, 0.07f, Hull, 12, 4)
        .Cushion(new(0, 1.1f, 0.42f), new(0.62f, 0.55f, 0.18f), Pink, 0.08f, 1)
        .Glowing(lamps => lamps.Around(8, lamp => lamp.Sphere(new(0.76f, 0.83f, 0), 0.09f, Gold, 5)));

    /// <summary>
    /// The ring's radius of 0.95 puts it just outside the stand's foot of 0.9.
    /// </summary>
    [Prop]
    public static void SaucerGlow(MeshBuilder m, Palette p) => m
        .Glowing(ring => ring.Torus(new(0, 0.09f, 0), 0.95f, 0.07f, 0x6BFF9A, 14, 4))
        .At(new(-0.75f, 0, -0.9f), SupplyModels.Battery);

    /// <summary>
    /// The middle one of the three cogs, i == 1, gets its own colour.
    /// </summary>
    [Prop]
    public static void OilLeak(MeshBuilder m, Palette p) => m
        .Stain(Rust)
        .Dome(new(0.2f, 0.86f, -0.55f), new(0.32f, 0.14f, 0.24f), Rust, 6)
        .Strewn(new(0.75f, 0.05f, -0.8f), 0.55f, 3, (cog, i) => cog
            .Prism(default, Outline.Star(0.22f, 0.15f, 7), 0.08f, i == 1 ? 0xFF9440 : 0xC3CDE0));

    [Prop(1.1f, 1.1f)]
    public static void FairRocket(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.9f, 0.12f, Night, 10).Glowing(rocket => Rocket(rocket, 0xFF5D73), 0.25f);

    /// <summary>
    /// Each balloon hangs 0.2 higher than the one before, and string and skin use the same i * 0.2,
    /// so the string still ends inside its balloon.
    /// </summary>
    [Prop(0.5f, 0.5f)]
    public static void FairBalloons(MeshBuilder m, Palette p) => m
        .Cone(default, 0.3f, 0.3f, Night, 0.12f, 6)
        .Around(4, (balloon, i) => balloon
            .Tube(new(0, 0.3f, 0), new(0.4f, 1.5f + i * 0.2f, 0), 0.015f, Hull, 3)
            .Glowing(skin => skin.Ellipsoid(new(0.42f, 1.8f + i * 0.2f, 0), new(0.33f, 0.4f, 0.33f), Planets[i], 8), 0.3f));

    /// <summary>
    /// Posts stand at -1 and 1 and the tubes run exactly between them.
    /// </summary>
    [Prop(2, 0.2f)]
    public static void NeonRail(MeshBuilder m, Palette p) => m
        .MirrorX(end => end.Cone(new(1, 0, 0), 0.16f, 0.7f, Hull, 0.1f, 6).Glowing(lamp => lamp.Sphere(new(1, 0.76f, 0), 0.13f, Gold, 5)))
        .Glowing(neon => neon
            .Tube(new(-1, 0.55f, 0), new(1, 0.55f, 0), 0.05f, Pink, 4).Tube(new(-1, 0.28f, 0), new(1, 0.28f, 0), 0.05f, Cyan, 4));

    /// <summary>
    /// The nose begins where the body stops, at 0.4 + 2.1 = 2.5, and with the same radius of 0.48;
    /// change both or a step appears. The cyan window is narrower than its coloured frame and 0.02
    /// longer, so it shows in front of it.
    /// </summary>
    private static void Rocket(MeshBuilder m, Color color) => m
        .Lathe(new(0, 0.4f, 0), [new(0, 0), new(0.4f, 0), new(0.62f, 0.8f), new(0.62f, 1.5f), new(0.48f, 2.1f)], Hull, 10)
        .Lathe(new(0, 2.5f, 0), [new(0.48f, 0), new(0.28f, 0.5f), new(0, 0.9f)], color, 10)
        .Around(4, fin => fin.Extrude(default, [new(0.4f, 0.5f), new(0.95f, 0.1f), new(0.95f, 0.8f), new(0.55f, 1.4f)], 0.1f, color))
        .Tube(new(0, 1.85f, -0.5f), new(0, 1.85f, -0.65f), 0.28f, color, 10)
        .Tube(new(0, 1.85f, -0.5f), new(0, 1.85f, -0.67f), 0.19f, Cyan, 10);
}
