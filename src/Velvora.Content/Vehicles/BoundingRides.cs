/*
 * Describes three rides, each as a mesh, the points its parts turn about, and functions that pose
 * the ride and its rider. Pieces drawn after Joint(n) belong to that joint and are placed relative
 * to entry n - 1 of Pivots, while pieces drawn before the first joint belong to the body. Motion
 * addresses the joints by the same numbers, so the shapes, Pivots and Motion of a ride must be
 * changed together.
 */
using static Velvora.Content.Vehicles.RideShapes;

namespace Velvora.Content.Vehicles;

/// <summary>The rides that gallop, leap and hop.</summary>
internal static class BoundingRides
{
    /// <summary>
    /// Lift, tilt and legs of one ride must use the same stride, or they drift out of step with
    /// each other.
    /// </summary>
    private const float GallopStride = 3.2f;
    private const float LeapStride = 6;

    private static readonly Color Coat = 0xFFF1E0;
    private static readonly Color Mane = 0xF0609B;
    private static readonly Color DolphinBack = 0x4FA8E8;

    /// <summary>
    /// Joints 1 and 2 are the front and hind legs, which swing against each other, 3 is the neck
    /// with the head, and 4 the tail. Pace is added to the lift so that a Gait of -Pace brings the
    /// body back to its standing height and not below it. Rack repeats the place of the basket in
    /// PonyShapes.
    /// </summary>
    public static RideDesign Pony { get; } = new(TransportType.Pony, 1.5f, PonyShapes)
    {
        Pivots = [new(0, 0.46f, 0.3f), new(0, 0.46f, -0.54f), new(0, 0.72f, 0.36f), new(0, 0.66f, -0.8f)],
        Seat = new(0, 0.96f, 0.03f),
        Rack = new(0, 0.86f, -0.72f),
        Motion = (pose, a) => pose.Body((a.Pace() + a.Gait(GallopStride)) * 0.07f, a.Gait(GallopStride, 1.5f) * 6)
            .Turned(1, a.Gait(GallopStride) * -42).Turned(2, a.Gait(GallopStride) * 42)
            .Turned(3, (a.Wave(1.6f) * 4) + (a.Gait(GallopStride) * 8)).Turned(4, a.Pace() * 45, roll: a.Wave(4) * 14),
        Rider = (pose, a) => pose.Legs(62, 62, 55).Arms(48, 0, 30),
    };

    /// <summary>
    /// The phase of PI / 2 sets the tilt a quarter of a cycle apart from the lift, so the body is
    /// level at the top of a leap and tilts most on the way up and down. The right arm is raised to
    /// 118 degrees and waves 14 to either side.
    /// </summary>
    public static RideDesign Dolphin { get; } = new(TransportType.Dolphin, 1.5f, DolphinShapes)
    {
        Pivots = [new(0, 0.55f, -0.4f)],
        Seat = new(0, 0.92f, -0.1f),
        Effects =
        [
            (new(0, 0.15f, 0), ParticleStyles.Exhaust with
            {
                Colors = [Color.White, 0x8FDCFF, 0x4FC3F7], Scatter = new(0.4f, 0, 0.5f), Count = 18, Glow = 0.5f,
            }),
        ],
        Motion = (pose, a) => pose
            .Body((a.Wave(2.5f) * 0.04f) + ((a.Pace() + a.Gait(LeapStride)) * 0.17f), a.Gait(LeapStride, MathF.PI / 2) * 13)
            .Turned(1, a.Wave(6) * (9 + (a.Pace() * 12))),
        Rider = (pose, a) => pose.Legs(62, 62, 50).Arms(40, 0, 25).Turned(FigureJoint.RightArm, -15, roll: 118 + (a.Wave(7) * 14)),
    };

    public static RideDesign Pogo { get; } = new(TransportType.Pogo, 1.55f, m => m
        .Tube(new(0, 0.42f, 0.3f), new(0, 0.95f, 0.32f), 0.075f, 0x58C85A)
        .Repeat(2, new(0, 0.2f, 0.008f), band => band.Torus(new(0, 0.65f, 0.31f), 0.07f, 0.025f, Brass, 8, 4))
        .Handlebar(new(0, 0.9f, 0.32f), new(0, 1.28f, 0.36f), Cherry)
        .Plate(new(0, 0.4f, 0.14f), new(0.56f, 0.07f, 0.46f), 0.14f, Cherry, 0.02f)
        .Joint(1).Tube(default, new(0, -0.34f, 0), 0.035f, Steel).Sphere(new(0, -0.34f, 0), 0.08f, Rubber, 8)
        .Repeat(4, new(0, -0.07f, 0), coil =>
            coil.Turned(new(0, -0.05f, 0), new(0, 0, 9), turn => turn.Torus(default, 0.11f, 0.024f, Brass))))
    {
        // The spring's pivot is 0.42 above the floor, which is also the length of the rod and its
        // foot: 0.34 + 0.08.
        Pivots = [new(0, 0.42f, 0.26f)],
        Seat = new(0, 0.45f + Figure.HipHeight, 0),
        Motion = (pose, a) =>
        {
            // Taking off 0.12 makes the low part of each bounce negative, which is the time when
            // the foot stands on the floor and the spring gives way.
            var hop = (Math.Abs(a.Wave(5.5f)) * (0.26f + (a.Pace() * 0.36f))) - 0.12f;
            pose.Body(hop, a.Pace() * 9);
            // Shortens the spring by as much as the body sinks, so the foot stays on the floor. A
            // hop of -0.12 gives a scale of 0.71, and 0.42 * 0.71 = 0.30 is the height left under
            // the pivot. In the air the scale stays 1. The divisor must match the pivot's height.
            pose[1].Scale.Y = 1 + (Math.Min(hop, 0) / 0.42f);
        },
        Rider = (pose, a) => pose.Legs(18, 8, 34).Grip(),
    };

    private static void PonyShapes(MeshBuilder m) => m
        .Capsule(new(0, 0.6f, -0.52f), new(0, 0.6f, 0.24f), 0.27f, Coat, 10)
        .Cushion(new(0, 0.72f, -0.04f), new(0.58f, 0.33f, 0.46f), Lagoon, 0.14f)
        .Ellipsoid(new(0, 0.88f, -0.04f), new(0.2f, 0.06f, 0.24f), Hide)
        .Basket(new(0, 0.86f, -0.72f))
        .Joint(1).Add(PonyLegs).Joint(2).Add(PonyLegs)
        .Joint(3).Capsule(default, new(0, 0.3f, 0.24f), 0.18f, Coat, endRadius: 0.15f)
        .Sphere(new(0, 0.4f, 0.32f), 0.23f, Coat)
        .Ellipsoid(new(0, 0.3f, 0.54f), new(0.17f, 0.14f, 0.17f), 0xFFC9C0)
        .Forwards(new(0, 0.33f, 0.48f), bridle => bridle.Torus(default, 0.165f, 0.022f, Lagoon))
        .Eyes(new(0.15f, 0.47f, 0.45f))
        .MirrorX(side => side
            .Cone(new(0.13f, 0.56f, 0.26f), 0.07f, 0.2f, Coat, sides: 6).Sphere(new(0.06f, 0.34f, 0.69f), 0.022f, Hide, 6))
        .Repeat(4, new(0, -0.12f, -0.085f), lockOfHair => lockOfHair.Sphere(new(0, 0.56f, 0.18f), 0.115f, Mane, 8))
        .Ellipsoid(new(0, 0.61f, 0.37f), new(0.1f, 0.07f, 0.14f), Mane, 8)
        .Joint(4).Capsule(default, new(0, -0.3f, -0.14f), 0.07f, Mane, endRadius: 0.13f);

    /// <summary>
    /// Drawn once for the front joint and once for the hind one, with both legs of a pair on the
    /// same joint. The hooves reach 0.46 down, the height of those two pivots, so they end at the
    /// floor.
    /// </summary>
    private static void PonyLegs(MeshBuilder m) => m.MirrorX(leg => leg
        .Capsule(new(0.15f, 0, 0), new(0.15f, -0.32f, 0), 0.1f, Coat, endRadius: 0.08f)
        .Cylinder(new(0.15f, -0.46f, 0), 0.1f, 0.12f, Hide, 8, 0.02f));

    /// <summary>
    /// The pale belly is narrower than the back but reaches 0.03 lower, to 0.23 against 0.26, so it
    /// shows only from below. The flukes come after Joint(1) and so beat with the tail.
    /// </summary>
    private static void DolphinShapes(MeshBuilder m) => m
        .Ellipsoid(new(0, 0.56f, 0.08f), new(0.3f, 0.3f, 0.72f), DolphinBack, 12)
        .Ellipsoid(new(0, 0.47f, 0.16f), new(0.27f, 0.24f, 0.62f), 0xE8F6FF, 12)
        .Sphere(new(0, 0.6f, 0.56f), 0.26f, DolphinBack, 12)
        .Capsule(new(0, 0.53f, 0.7f), new(0, 0.54f, 0.98f), 0.1f, DolphinBack, endRadius: 0.07f)
        .Capsule(new(0, 0.46f, 0.66f), new(0, 0.45f, 0.94f), 0.09f, 0xE8F6FF, endRadius: 0.055f)
        .Eyes(new(0.19f, 0.67f, 0.69f))
        .At(new(0, 0.8f, 0.3f), 90, fin =>
            fin.Extrude(default, [new(-0.2f, 0), new(0.1f, 0), new(0.12f, 0.3f), new(-0.06f, 0.2f)], 0.07f, DolphinBack))
        .MirrorX(side => side.Turned(new(0.38f, 0.42f, 0.34f), new(0, 30, -25), flipper =>
            flipper.Ellipsoid(default, new(0.22f, 0.04f, 0.11f), DolphinBack.Darker(0.12f), 8)))
        .Joint(1).Capsule(default, new(0, 0.08f, -0.48f), 0.21f, DolphinBack, 10, 0.07f)
        .MirrorX(side => side.At(new(0.16f, 0.09f, -0.6f), 32, fluke =>
            fluke.Ellipsoid(default, new(0.24f, 0.04f, 0.11f), DolphinBack.Darker(0.12f), 8)));
}
