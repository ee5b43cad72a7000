/*
 * Declares the rolling rides as data: a mesh recipe, the pivots of its moving parts, the rider's
 * seat, and two motions that run on the animator's clock, pace and ground covered. In a recipe,
 * shapes before the first Joint call belong to the body, joint 0; those after Joint(n) are built
 * about the pivot at index n - 1. Wheels rolls joints from 1 upwards, so wheels come first in
 * Pivots and other moving parts after them. The parts hang on the body, so its lift and tilt carry
 * them along. RideCatalog lists these rides, and RideContent builds nodes from them.
 */
using static Velvora.Content.Vehicles.RideShapes;

namespace Velvora.Content.Vehicles;

/// <summary>The rides that roll.</summary>
internal static class WheeledRides
{
    /// <summary>
    /// The ground covered in one full cycle of the legs. The body's sway reads it as well, so the
    /// lean stays in step with the kick.
    /// </summary>
    private const float PedalStride = 3.4f;

    /// <summary>
    /// The pedals come after Joint(1), so they turn with the wheel, while fork and saddle stay with
    /// the body.
    /// </summary>
    public static RideDesign Monocycle { get; } = new(TransportType.Monocycle, 1.4f, m => m
        .MirrorX(fork => fork.Pipe([new(0.11f, 0.34f, 0), new(0.11f, 0.68f, 0), new(0, 0.76f, 0)], 0.035f, Cherry))
        .Tube(new(0, 0.72f, 0), new(0, 0.88f, 0), 0.04f, Steel)
        .Ellipsoid(new(0, 0.9f, -0.04f), new(0.2f, 0.07f, 0.19f), Cherry)
        .Capsule(new(0, 0.9f, 0), new(0, 0.93f, 0.24f), 0.07f, Cherry)
        .Joint(1).SpokedWheel(0.34f, Brass)
        .Box(new(0.2f, 0.12f, 0), new(0.18f, 0.05f, 0.12f), Lagoon).Box(new(-0.2f, -0.12f, 0), new(0.18f, 0.05f, 0.12f), Lagoon)
        .Tube(new(0.12f, 0, 0), new(0.12f, 0.12f, 0), 0.025f, Steel).Tube(new(-0.12f, 0, 0), new(-0.12f, -0.12f, 0), 0.025f, Steel))
    {
        // The height 0.34 is also the radius given to SpokedWheel and to Wheels. Change the three
        // together, or the wheel leaves the floor or slides; as it is, it turns once in 2.14 of
        // ground. At full pace the body leans 9 degrees forward, give or take the 2.5 of a wobble
        // that goes on at rest.
        Pivots = [new(0, 0.34f, 0)],
        Seat = new(0, 1, 0),
        Motion = (pose, a) => pose.Body(0, (a.Pace() * 9) + (a.Wave(3) * 2.5f), a.Gait(PedalStride) * 3).Wheels(a, 1, 0.34f),
        Rider = (pose, a) => pose.Legs(32, 22, 45, a.Gait(PedalStride) * 26).Balance(a),
    };

    /// <summary>
    /// The first mudguard sits over the rear wheel, and Repeat puts the second 1.12 further on,
    /// over the front one. Their radius of 0.36 clears the 0.32 wheel.
    /// </summary>
    public static RideDesign Bicycle { get; } = new(TransportType.Bicycle, 1.55f, m => m
        .Pipe([new(0, 0.32f, -0.56f), new(0, 0.3f, -0.05f), new(0, 0.42f, 0.16f), new(0, 0.82f, 0.36f)], 0.05f, Lagoon)
        .Tube(new(0, 0.3f, -0.05f), new(0, 0.76f, -0.18f), 0.045f, Lagoon)
        .MirrorX(side => side
            .Tube(new(0.07f, 0.32f, -0.56f), new(0.03f, 0.68f, -0.16f), 0.03f, Lagoon)
            .Tube(new(0.07f, 0.32f, 0.56f), new(0.04f, 0.84f, 0.35f), 0.03f, Lagoon)
            .Box(new(0.16f, 0.3f, -0.05f), new(0.18f, 0.05f, 0.12f), Rubber))
        .Repeat(2, new(0, 0, 1.12f), guard => guard.At(new(0, 0.32f, -0.56f), 90, arc =>
            arc.Scaled(new Vector3(1, 1, 2.4f), wide => wide.Arc(default, 0.36f, 0.035f, Cream, 20, 160))))
        .Ellipsoid(new(0, 0.79f, -0.2f), new(0.19f, 0.07f, 0.22f), Hide)
        .Handlebar(new(0, 0.8f, 0.36f), new(0, 1.17f, 0.21f), Hide)
        .Dome(new(0.14f, 1.2f, 0.21f), new(0.06f), Brass)
        .Basket(new(0, 0.8f, 0.66f))
        .Joint(1).SpokedWheel(0.32f, Steel).Joint(2).SpokedWheel(0.32f, Steel))
    {
        // Front wheel first, then rear. The rack is the basket's foot, so move both together;
        // having a rack also lets the rider keep the grip while carrying, since RideContent writes
        // the carrying pose only for rides without one.
        Pivots = [new(0, 0.32f, 0.56f), new(0, 0.32f, -0.56f)],
        Seat = new(0, 0.88f, -0.17f),
        Rack = new(0, 0.8f, 0.66f),
        Motion = (pose, a) => pose.Body(0, roll: a.Gait(PedalStride) * 4).Wheels(a, 2, 0.32f),
        Rider = (pose, a) => pose.Legs(42, 14, 50, a.Gait(PedalStride) * 28).Grip(),
    };

    /// <summary>
    /// The labels start at 0.222, just outside the case's half width of 0.22, and the star lies
    /// 0.004 above its disc; faces in one plane would flicker.
    /// </summary>
    public static RideDesign Suitcase { get; } = new(TransportType.Suitcase, 1.45f, m => m
        .Cushion(new(0, 0.43f, -0.14f), new(0.44f, 0.56f, 1.24f), 0xFF9A3C, 0.12f)
        .Repeat(2, new(0, 0, 0.76f), strap => strap
            .Cushion(new(0, 0.43f, -0.52f), new(0.47f, 0.59f, 0.1f), Hide, 0.04f)
            .Box(new(0, 0.5f, -0.52f), new(0.5f, 0.1f, 0.13f), Brass, 0.01f))
        .MirrorX(side => side.Turned(new(0.222f, 0.42f, -0.16f), new(0, 0, -90), label => label
            .Disc(new(0.06f, 0, -0.12f), 0.12f, Cream).Polygon(new(0.06f, 0.004f, -0.12f), Outline.Star(0.1f, 0.045f), Cherry)
            .RoundedFloor(new(-0.06f, 0, 0.15f), new(0.15f, 0.22f), 0.03f, Lagoon)))
        .Handlebar(new(0, 0.5f, 0.47f), new(0, 1.09f, 0.42f), Rubber)
        .Glowing(lamp => lamp.Sphere(new(0, 0.5f, 0.49f), 0.09f, 0xFFF3B0))
        .Joint(1).Axle(0.27f, 0.14f, Lagoon).Joint(2).Axle(0.27f, 0.14f, Lagoon))
    {
        // At full pace the nose tips up 5 degrees about the floor point under the body, which
        // lowers the rear axle by 0.58 × sin 5° = 0.05. The lift of 0.05 makes up for that, and
        // the bounce, kept positive by Abs, adds up to 0.03.
        Pivots = [new(0, 0.14f, 0.3f), new(0, 0.14f, -0.58f)],
        Seat = new(0, 0.79f, 0.08f),
        Rack = new(0, 0.72f, -0.66f),
        Motion = (pose, a) => pose.Body((a.Pace() * 0.05f) + Math.Abs(a.Gait(3) * 0.03f), a.Pace() * -5).Wheels(a, 2, 0.2f),
        Rider = (pose, a) => pose.Legs(68, 48, 55 - (a.Pace() * 40)).Grip(),
    };

    /// <summary>
    /// All shapes are on joint 1, so the barrel rolls while the body, which carries the rider,
    /// stays still. Twelve staves of 30 degrees close the circle, and their even number keeps the
    /// two shades alternating across the seam.
    /// </summary>
    public static RideDesign Barrel { get; } = new(TransportType.Barrel, 1.55f, m => m.Joint(1).Sideways(barrel => barrel
        .Around(12, (stave, i) => stave.Lathe(
            default,
            [new(0.28f, -0.48f), new(0.35f, -0.24f), new(0.37f, 0), new(0.35f, 0.24f), new(0.28f, 0.48f)],
            i % 2 == 0 ? Timber : Timber.Darker(0.16f),
            1,
            30))
        .Cylinder(new(0, -0.45f, 0), 0.28f, 0.9f, 0xE3B668)
        .Prism(new(0, -0.46f, 0), Outline.Star(0.2f, 0.09f), 0.92f, Cherry)
        .Repeat(2, new(0, 0.44f, 0), hoop => hoop.Torus(new(0, -0.22f, 0), 0.345f, 0.032f, Cherry))
        .Repeat(2, new(0, 0.92f, 0), hoop => hoop.Torus(new(0, -0.46f, 0), 0.28f, 0.035f, 0x5E6678))))
    {
        // The rider stands, so the seat is the height of the feet plus that of the hips: 0.73 puts
        // the soles just into the barrel's top at 0.74. A step cycle of 2.3 nearly matches one
        // turn of the barrel, 2.32.
        Pivots = [new(0, 0.37f, 0)],
        Seat = new(0, 0.73f + Figure.HipHeight, 0),
        Motion = (pose, a) => pose.Wheels(a, 1, 0.37f),
        Rider = (pose, a) => pose.Legs(10, 0, 18, a.Gait(2.3f) * 32).Balance(a),
    };

    /// <summary>
    /// The five legs and their castors are on joint 1, so they can swivel beneath a seat that keeps
    /// facing forward.
    /// </summary>
    public static RideDesign Chair { get; } = new(TransportType.Chair, 1.7f, m => m
        .Tube(new(0, 0.16f, 0), new(0, 0.46f, 0), 0.06f, Steel)
        .Cushion(new(0, 0.5f, 0), new(0.76f, 0.16f, 0.66f), 0x8A5BE0, 0.07f)
        .Cushion(new(0, 0.86f, -0.36f), new(0.72f, 0.66f, 0.16f), 0x8A5BE0, 0.07f)
        .Repeat(3, new(0.2f, 0, 0), button => button.Sphere(new(-0.2f, 0.96f, -0.28f), 0.035f, Brass, 6))
        .MirrorX(side => side
            .Tube(new(0.38f, 0.5f, 0), new(0.42f, 0.76f, 0), 0.03f, Steel)
            .Capsule(new(0.42f, 0.78f, -0.3f), new(0.42f, 0.78f, 0.16f), 0.055f, Rubber)
            .Capsule(new(0.52f, 0.5f, -0.4f), new(0.52f, 0.5f, 0.08f), 0.13f, Cherry)
            .Tube(new(0.52f, 0.5f, -0.24f), new(0.52f, 0.5f, -0.06f), 0.135f, Cream)
            .Tube(new(0.52f, 0.5f, -0.5f), new(0.52f, 0.5f, -0.7f), 0.04f, Rubber, endRadius: 0.11f))
        .Joint(1).Around(5, leg => leg
            .Capsule(new(0, 0.22f, 0), new(0, 0.16f, 0.42f), 0.045f, Steel, 6).Sphere(new(0, 0.08f, 0.42f), 0.08f, Rubber, 8)))
    {
        // The pivot is the floor's centre, about which the base spins once in 5 of ground. MirrorX
        // doubles only shapes, so the foam is listed for both sides, just behind the nozzles that
        // end at -0.7.
        Pivots = [default],
        Seat = new(0, 0.67f, 0),
        Effects = [(new(0.52f, 0.5f, -0.72f), Foam), (new(-0.52f, 0.5f, -0.72f), Foam)],
        Motion = (pose, a) => pose.Body(a.Pace() * 0.05f, a.Pace() * -8, a.Gait(5) * 3).Turned(1, yaw: a.Turn(5)),
        Rider = (pose, a) => pose.Legs(85, 12, 60 - (a.Pace() * 50), a.Wave(4) * 6).Arms(12, 22, 70),
    };

    /// <summary>A board that a pinwheel pulls along.</summary>
    public static RideDesign Rolvane { get; } = new(TransportType.Rolvane, 1.6f, m => m
        .Plate(new(0, 0.2f, -0.1f), new(0.58f, 0.08f, 1.6f), 0.26f, 0xF0609B, 0.02f)
        .RoundedFloor(new(0, 0.285f, -0.1f), new(0.38f, 1.36f), 0.18f, Cream)
        .Handlebar(new(0, 0.26f, 0.52f), new(0, 1.1f, 0.37f), 0xF0609B)
        .Tube(new(0, 0.86f, 0.41f), new(0, 0.86f, 0.76f), 0.035f, Steel)
        .Tube(new(0, 0.26f, -0.86f), new(0, 1.3f, -0.98f), 0.02f, Steel)
        .Joint(1).Axle(0.36f, 0.16f, Brass).Joint(2).Axle(0.36f, 0.16f, Brass)
        .Joint(3).Sphere(new(0, 0, 0.05f), 0.08f, Cream).Forwards(default, wheel => wheel.Around(8, (vane, i) => vane
            .Triangle(default, new(0, 0, 0.56f), new(0.26f, 0.1f, 0.28f), Rainbow[i % Rainbow.Length], bothSides: true)))
        .Joint(4).Triangle(new(0, 0.12f, 0), new(0, -0.12f, 0), new(0, 0, -0.42f), Brass, bothSides: true))
    {
        // Two axles, the pinwheel, then the tail flag; the count of 2 stops Wheels before the last
        // two. The pinwheel adds an idle rate to the ground covered, so it spins at rest: 2 of
        // ground and 1 on the clock give 180 + 120 = 300 degrees.
        Pivots = [new(0, 0.16f, 0.42f), new(0, 0.16f, -0.6f), new(0, 0.86f, 0.76f), new(0, 1.18f, -0.97f)],
        Seat = new(0, 0.27f + Figure.HipHeight, 0),
        Rack = new(0, 0.29f, -0.7f),
        Motion = (pose, a) => pose.Body(0, roll: a.Gait(7) * 4).Wheels(a, 2, 0.2f)
            .Turned(3, roll: a.Turn(4, 120)).Turned(4, yaw: a.Wave(7) * 22),
        Rider = (pose, a) => pose.Legs(8, 0, 16, 12).Grip(),
    };

    /// <summary>
    /// The dish's tilt of 45 degrees is built into the mesh, because Turned overwrites all three
    /// angles of a joint and the sweeping yaw would wipe out a tilt set in the pose.
    /// </summary>
    public static RideDesign LunarRover { get; } = new(TransportType.LunarRover, 1.75f, m => m
        .Cushion(new(0, 0.4f, -0.05f), new(0.78f, 0.24f, 1.7f), Steel, 0.08f)
        .Cushion(new(0, 0.58f, 0.58f), new(0.7f, 0.26f, 0.42f), Brass, 0.08f)
        .Cushion(new(0, 0.72f, -0.32f), new(0.62f, 0.5f, 0.14f), 0xFF7A2F, 0.06f)
        .Plate(new(0, 0.5f, -0.05f), new(0.6f, 0.06f, 0.5f), 0.1f, 0xFF7A2F)
        .Tiles(new(0, 0.53f, -0.64f), new(0.6f, 0.42f), 4, 3, (x, z) => (x + z) % 2 == 0 ? 0x2B4FA8 : 0x4C86E8)
        .Glowing(lamps => lamps.MirrorX(lamp => lamp.Sphere(new(0.2f, 0.6f, 0.78f), 0.085f, 0x9FF3FF)))
        .Handlebar(new(0, 0.66f, 0.5f), new(0, 0.94f, 0.33f), Rubber)
        .Tube(new(0.36f, 0.5f, -0.84f), new(0.44f, 1.3f, -0.94f), 0.025f, Steel)
        .Joint(1).Axle(0.5f, 0.24f, 0xFF7A2F).Joint(2).Axle(0.5f, 0.24f, 0xFF7A2F).Joint(3).Axle(0.5f, 0.24f, 0xFF7A2F)
        .Joint(4).Turned(default, new(45, 0, 0), dish => dish
            .Lathe(default, [new(0, 0), new(0.16f, 0.03f), new(0.26f, 0.12f), new(0.14f, 0.06f), new(0, 0.04f)], Color.White)
            .Tube(default, new(0, 0.22f, 0), 0.015f, Steel).Sphere(new(0, 0.24f, 0), 0.045f, Cherry, 6)))
    {
        // Abs turns one wave over 7 of ground into two hops of 3.5, the length of one nod. At full
        // pace, 1.75 of ground gives the top of a hop, 0.12, with the body level.
        Pivots = [new(0, 0.24f, 0.54f), new(0, 0.24f, -0.05f), new(0, 0.24f, -0.64f), new(0.44f, 1.3f, -0.94f)],
        Seat = new(0, 0.65f, -0.03f),
        Rack = new(0, 0.54f, -0.74f),
        Motion = (pose, a) => pose.Body(Math.Abs(a.Gait(7)) * 0.12f, a.Gait(3.5f) * 3).Wheels(a, 3, 0.24f).Turned(4, yaw: a.Wave(1) * 90),
        Rider = (pose, a) => pose.Legs(85, 12, 15).Grip(),
    };

    /// <summary>
    /// Built anew at each read. An initialised property down here would still be unset when Chair's
    /// initialiser, higher up, reads it.
    /// </summary>
    private static ParticleStyle Foam => ParticleStyles.Exhaust with { Colors = [Color.White, 0xE3F3FF], Glow = 0.5f, Count = 8 };
}
