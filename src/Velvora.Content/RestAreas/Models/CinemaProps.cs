/*
 * Models the cinema's stage, seats, treats and decoration as steps on a MeshBuilder. The public
 * methods are the props, and the private ones are parts that take only the builder, so they can be
 * passed straight to Glowing, Turned or At. Scallop, Film and Curtains are drawn upright with the
 * screen's foot at the origin, and CinemaStage then tilts all three as one. The audience is on the
 * -Z side, so a smaller z lies further to the front. Popcorn serves three props, which place, tip
 * or enlarge it.
 */
namespace Velvora.Content.RestAreas.Models;

/// <summary>The cinema under the sea, where the films are about dry land.</summary>
public static class CinemaProps
{
    /// <summary>The screen leans back, towards the camera's line of sight.</summary>
    public const float ScreenTilt = 16;

    /// <summary>
    /// The point about which the screen tilts, 0.15 above the stage's upper step, which ends at
    /// 0.25 + 0.3 = 0.55. Whatever is to lie on the picture has to be turned about this same point
    /// by ScreenTilt.
    /// </summary>
    public static readonly Vector3 ScreenFoot = new(0, 0.7f, 0.2f);

    private static readonly Color Velvet = 0xD63A56;
    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color Shell = 0xFFC2CE;
    private static readonly Color Corn = 0xFFF0B3;

    /// <summary>
    /// The nine lamps run from x = -4 to 4 on the lower step. That step reaches forward to z = -2.1
    /// and the upper one only to -1.2, so lamps at -1.65 stand in the middle of the strip between.
    /// </summary>
    [Prop]
    public static void CinemaStage(MeshBuilder m, Palette p) => m
        .Plate(default, new(11.2f, 0.25f, 4.2f), 1.5f, 0x2B3A6B, 0.05f)
        .Plate(new(0, 0.25f, 0.3f), new(9.6f, 0.3f, 3), 1.2f, 0xE9C48F, 0.05f)
        .Glowing(lights => lights.Repeat(9, new(1, 0, 0), lamp => lamp.Sphere(new(-4, 0.34f, -1.65f), 0.15f, 0xFFF3C4, 6)))
        .MirrorX(side => side.At(new(4.9f, 0.25f, -0.9f), reef => reef.Scaled(0.8f, small => CinemaReef(small, p))))
        .Turned(ScreenFoot, new(ScreenTilt, 0, 0), screen => screen.Glowing(Scallop, 0.35f).Glowing(Film).Glowing(Curtains, 0.3f));

    /// <summary>
    /// All three outlines list their corners anticlockwise, with x to the right and y up; new
    /// corners should keep to that. The sails start at 0.32, just above the hull's edge at 0.26.
    /// </summary>
    [Prop]
    public static void FilmBoat(MeshBuilder m, Palette p) => m.Glowing(boat => boat
        .Extrude(default, [new(-0.42f, 0), new(0.42f, 0), new(0.62f, 0.26f), new(-0.62f, 0.26f)], 0.02f, 0xE5484D)
        .Extrude(new(0, 0.32f, 0), [new(0.03f, 0), new(0.58f, 0), new(0.03f, 1.05f)], 0.02f, Color.White)
        .Extrude(new(0, 0.32f, 0), [new(-0.46f, 0), new(-0.04f, 0), new(-0.04f, 0.8f)], 0.02f, Gold));

    /// <summary>It faces the screen, away from the camera, so its back is low.</summary>
    [Prop(1.5f, 1.4f)]
    public static void CinemaChair(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.85f, 0.1f, Gold, 14, 0.03f)
        .Cushion(new(0, 0.32f, 0.05f), new(1.1f, 0.44f, 1), Velvet.Lighter(0.12f))
        .MirrorX(arm => arm
            .Cushion(new(0.62f, 0.48f, 0.05f), new(0.28f, 0.7f, 1), Velvet, 0.12f).Cylinder(new(0.62f, 0.82f, 0.34f), 0.1f, 0.03f, Gold, 6))
        .Glowing(back => back.Repeat(5, default, (rib, i) => rib.Turned(new(0, 0.15f, -0.48f), new(-8, 0, (i - 2) * 19), fan => fan
            .Capsule(default, new(0, 0.78f, 0), 0.1f, i % 2 == 0 ? Shell : Shell.Lighter(0.5f), 6, 0.18f))), 0.25f)
        .Sphere(new(0, 0.26f, -0.6f), 0.14f, Color.White, 6);

    /// <summary>
    /// The places follow CinemaChair, for the same origin: the pillow sinks into the seat, whose
    /// top is at 0.54, and the bucket stands on the golden disc of one arm at (0.62, 0.82, 0.34).
    /// Moving either in the chair means moving it here.
    /// </summary>
    [Prop]
    public static void CinemaTreats(MeshBuilder m, Palette p) => m
        .At(new(0, 0.42f, 0.1f), pillow => pillow.Scaled(new Vector3(1.5f, 0.8f, 1.5f), SupplyModels.CinemaPillow))
        .At(new(0.64f, 0.83f, 0.3f), Popcorn);

    /// <summary>
    /// The bucket lies almost flat at 85 degrees, raised by 0.22 because its rim has a radius of
    /// 0.2. Seven pieces lie at the height of the chair's seat and twelve near the floor, in front
    /// of it.
    /// </summary>
    [Prop]
    public static void SpiltPopcorn(MeshBuilder m, Palette p) => m
        .Stain(0x9A6A3A)
        .Turned(new(0.8f, 0.22f, -0.6f), new(0, 30, 85), Popcorn)
        .Strewn(new(0, 0.58f, 0.1f), 0.4f, 7, (corn, _) => corn.Sphere(default, 0.08f, Corn, 4))
        .Strewn(new(0.6f, 0.1f, -0.9f), 0.7f, 12, (corn, _) => corn.Sphere(default, 0.08f, Corn, 4));

    /// <summary>
    /// The bucket stands on the box, which ends at 0.2 + 0.65 = 0.85. Enlarged 2.4 times, its rim
    /// has a radius of 0.48, still inside the box's half width of 0.575.
    /// </summary>
    [Prop(1.2f, 1)]
    public static void PopcornCart(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.2f, 0), new(1.15f, 0.65f, 0.9f), Velvet, 0.05f)
        .MirrorX(wheel => wheel.Tube(new(0.55f, 0.3f, 0), new(0.66f, 0.3f, 0), 0.3f, Gold, 10))
        .At(new(0, 0.85f, 0), top => top.Scaled(2.4f, Popcorn));

    /// <summary>
    /// The two pieces of an arm meet at (0.48, 0.95), and both are inside the mirrored step, so the
    /// branch stays whole on either side. The three tubes grow with their index: 0.5, 0.64 and
    /// 0.78.
    /// </summary>
    [Prop(1.1f, 1.1f)]
    public static void CinemaReef(MeshBuilder m, Palette p) => m
        .Dome(default, new(0.8f, 0.3f, 0.75f), 0xF0DDB0, 8)
        .Glowing(coral => coral
            .Capsule(new(0, 0.2f, 0.1f), new(0, 1.6f, 0.1f), 0.15f, 0xFF7F8F, 6)
            .MirrorX(arm => arm.Capsule(new(0, 0.6f, 0.1f), new(0.48f, 0.95f, 0.1f), 0.12f, 0xFF7F8F, 6)
                .Capsule(new(0.48f, 0.95f, 0.1f), new(0.52f, 1.35f, 0.1f), 0.12f, 0xFFA0AA, 6))
            .Strewn(new(-0.4f, 0.1f, -0.35f), 0.25f, 3, (tube, i) => tube.Cone(default, 0.09f, 0.5f + i * 0.14f, 0xB08CFF, 0.15f, 6))
            .Dome(new(0.4f, 0.15f, -0.35f), new(0.3f, 0.32f, 0.3f), 0xFFC85A, 7)
            .Pipe([new(0.4f, 0, 0.5f), new(0.6f, 0.7f, 0.5f), new(0.35f, 1.4f, 0.5f), new(0.6f, 2.1f, 0.5f)], 0.08f, 0x4FD6A0, 4), 0.3f);

    /// <summary>
    /// The posts stand at x = 1 and -1. SaggingRope is given no end points, so moving the posts
    /// would not move the rope with them.
    /// </summary>
    [Prop(2, 0.2f)]
    public static void CinemaRope(MeshBuilder m, Palette p) => m
        .MirrorX(end => end.Cone(new(1, 0, 0), 0.2f, 0.1f, Gold, 0.05f, 6).Cylinder(new(1, 0, 0), 0.05f, 0.75f, Gold, 5)
            .Sphere(new(1, 0.82f, 0), 0.13f, Color.White, 6))
        .SaggingRope(0.68f, 0.06f, Velvet);

    /// <summary>
    /// Eleven ribs fan out from -75 to 75 degrees, with i = 5 upright. Flattening to 0.4 also
    /// scales the offset of 1.1 to 0.44 and the widest radius to 0.264, so the shell's front is at
    /// 0.176, behind the back of the film's frame at 0.1.
    /// </summary>
    private static void Scallop(MeshBuilder m) => m.Repeat(11, default, (rib, i) => rib.Scaled(new Vector3(1.08f, 1, 0.4f), flat => flat
        .Turned(new(0, 0.3f, 1.1f), new(0, 0, (i - 5) * 15), fan => fan
            .Capsule(default, new(0, 4.3f, 0), 0.2f, i % 2 == 0 ? Shell : Shell.Lighter(0.5f), 8, 0.66f))));

    /// <summary>
    /// The picture is layered by z, not by the order of the calls. The sea at -0.15 lies before the
    /// island at -0.13 and hides its foot: the island starts at 1.2 - 0.36 = 0.84, and the sea
    /// reaches up to 1.25.
    /// </summary>
    private static void Film(MeshBuilder m) => m
        .Box(new(0, 1.65f, 0), new(6.9f, 3.3f, 0.2f), Gold, 0.06f)
        .Box(new(0, 2.15f, -0.1f), new(6.6f, 2, 0.02f), 0xAEE6FF, 0)
        .Box(new(0, 0.7f, -0.15f), new(6.6f, 1.1f, 0.02f), 0x35AEE8, 0)
        .Extrude(new(-1.7f, 2.5f, -0.12f), Outline.Circle(0.42f), 0.02f, 0xFFE066)
        .Repeat(3, new(0.3f, 0, 0), (cloud, i) => cloud
            .Extrude(new(-0.3f, 2.55f + i % 2 * 0.1f, -0.12f), Outline.Ellipse(0.32f, 0.17f, 10), 0.02f, Color.White))
        .Extrude(new(1.7f, 1.2f, -0.13f), Outline.Ellipse(1, 0.36f), 0.02f, 0xFFE0A0)
        .Box(new(1.7f, 1.9f, -0.12f), new(0.13f, 0.9f, 0.02f), 0x94603A, 0)
        .Extrude(new(1.7f, 2.4f, -0.14f), Outline.Star(0.58f, 0.17f, 6), 0.02f, 0x3FB863);

    /// <summary>
    /// Only the folds are mirrored; the seven swags already span both sides, from -3.15 to 3.15.
    /// The middle fold of each side is shaded to 0.85 to set it off from its neighbours.
    /// </summary>
    private static void Curtains(MeshBuilder m) => m
        .MirrorX(side => side.Repeat(3, new(0.28f, 0, 0), (fold, i) => fold
            .Tube(new(3.3f, -0.2f, -0.25f), new(3.05f, 3.3f, -0.25f), 0.17f, Velvet.Shade(1 - i % 2 * 0.15f), 6, 0.24f)))
        .Repeat(7, new(1.05f, 0, 0), swag => swag.Ellipsoid(new(-3.15f, 3.35f, -0.25f), new(0.66f, 0.3f, 0.2f), Velvet, 8))
        .Extrude(new(0, 3.9f, -0.3f), Outline.Star(0.62f, 0.3f), 0.16f, Gold, 0.04f);

    /// <summary>
    /// Eight stripes of 45 degrees close the full circle, so count and angle have to change
    /// together, and an even count keeps the two colours alternating. The first piece of corn is
    /// 0.06 higher, which gives the heap a peak.
    /// </summary>
    private static void Popcorn(MeshBuilder m) => m
        .Around(8, (stripe, i) => stripe.Lathe(default, [new(0.13f, 0), new(0.2f, 0.34f)], i % 2 == 0 ? Color.White : 0xE5484D, 1, 45))
        .Strewn(new(0, 0.35f, 0), 0.16f, 7, (corn, i) => corn
            .Sphere(new(0, i == 0 ? 0.06f : 0, 0), 0.09f, Corn.Shade(1 - i % 2 * 0.07f), 5));
}
