/*
 * Describes the rides that float, in two groups: those the rider sits on set Seat, and those worn
 * on the body set WornOn and leave Seat out. Each design joins a mesh with pivots and pose
 * functions, and a joint numbered n in the mesh and in Motion turns about entry n - 1 of Pivots. A
 * part that spins or flaps therefore has its own joint, while its fixed surroundings are drawn
 * before it.
 */
using static Velvora.Content.Vehicles.RideShapes;

namespace Velvora.Content.Vehicles;

/// <summary>The rides that hover, and those that are worn to fly.</summary>
internal static class FlyingRides
{
    /// <summary>
    /// Sets the number of pivots, of drawn strips and of strips moved in each pose, so the three
    /// always agree.
    /// </summary>
    private const int CarpetStrips = 6;
    private const float StripLength = 0.32f;
    private const float CarpetHeight = 0.45f;

    private static readonly Color Crimson = 0xC9283E;

    /// <summary>
    /// Static initialisers run from top to bottom, so this style and Thrust must stay above the
    /// rides that read them. The rides adapt it using with, which makes a changed copy and leaves
    /// this one as it is.
    /// </summary>
    private static readonly ParticleStyle Stardust = ParticleStyles.Exhaust with
    {
        Mesh = ParticleShapes.Glint,
        FacesCamera = true,
        Count = 8,
        Life = 0.6f,
        Colors = [Brass, Cream],
    };

    private static readonly ParticleStyle Thrust = ParticleStyles.Exhaust with
    {
        Velocity = new(0, -2, -0.3f),
        Scatter = new(0.03f, 0, 0.03f),
        Life = 0.3f,
        StartSize = 0.24f,
    };

    /// <summary>
    /// The strips hang on six pivots from front to back, 0.32 apart, from Z 0.7 to Z -0.9.
    /// </summary>
    public static RideDesign Carpet { get; } = new(TransportType.Carpet, 1.5f, CarpetShapes)
    {
        Pivots = [.. Enumerable.Range(0, CarpetStrips).Select(i => new Vector3(0, CarpetHeight, 0.7f - (i * StripLength)))],
        Seat = new(0, CarpetHeight + 0.14f, 0.08f),
        Rack = new(0, CarpetHeight + 0.04f, -0.62f),
        Effects = [(new(0, CarpetHeight - 0.1f, -1), Stardust with { Scatter = new(0.5f, 0, 0.1f) })],
        Motion = (pose, a) =>
        {
            pose.Body(a.Wave(2.2f) * 0.06f, a.Pace() * -4, a.Wave(1.4f) * 3);
            // Joints count from 1 here, though the pivots were made from 0.
            for (var strip = 1; strip <= CarpetStrips; strip++)
            {
                // The strip's number serves as its phase, so each strip lags one radian behind its
                // neighbour and a wave runs along the carpet.
                pose[strip].Offset.Y = a.Wave(6, strip) * 0.03f;
                // Tilts each strip along the slope of the wave, so that neighbours meet without
                // steps. The slope is steepest where the height is zero, hence the phase of PI /
                // 2. Its peak follows from the wave: atan(0.03 / 0.32) is about 5.4 degrees, so a
                // new wave height or StripLength needs a new angle.
                pose[strip].Angles.X = a.Wave(6, strip + (MathF.PI / 2)) * 5.4f;
            }
        },
        Rider = (pose, a) => pose.CrossedLegs().Arms(20, 30, 55),
    };

    public static RideDesign Broom { get; } = new(TransportType.Broom, 1.65f, m => m
        .Pipe([new(0, 0.62f, -0.5f), new(0, 0.64f, 0.2f), new(0, 0.8f, 0.5f), new(0, 0.84f, 0.95f)], 0.05f, Hide)
        .Sphere(new(0, 0.84f, 0.95f), 0.07f, Hide, 8)
        .Tube(new(0, 0.62f, -0.38f), new(0, 0.62f, -0.54f), 0.12f, 0x8A5BE0)
        .Forwards(new(0, 0.62f, -0.5f), tail => tail.Around(9, (straw, i) => straw
            .Capsule(new(0, 0, 0.05f), new(0, -0.5f - (i % 2 * 0.1f), 0.17f), 0.075f, i % 2 == 0 ? 0xF2C14E : 0xDDA332, 6, 0.05f)))
        .Joint(1).Tube(default, new(0, -0.2f, 0), 0.018f, 0x58A84A, 4)
        .Glowing(lamp => lamp.Around(6, rib => rib.Ellipsoid(new(0, -0.3f, 0.06f), new(0.09f, 0.12f, 0.09f), 0xFF8A1F, 8)), 0.6f)
        .Eyes(new(0.06f, -0.28f, 0.1f)))
    {
        // The lantern hangs from this point near the front of the handle and swings about it,
        // further as the pace grows.
        Pivots = [new(0, 0.82f, 0.86f)],
        Seat = new(0, 0.74f, 0),
        Rack = new(0, 0.8f, -0.72f),
        Effects = [(new(0, 0.62f, -1.1f), Stardust with { Colors = [0xC08BFF, Brass] })],
        Motion = (pose, a) => pose.Body(a.Wave(2.6f) * 0.07f, a.Pace() * 6, a.Wave(1.7f) * 3).Turned(1, (a.Pace() * 35) + (a.Wave(4) * 10)),
        Rider = (pose, a) => pose.Legs(55 - (a.Pace() * 20), 22, 80).Arms(48, -20, 10).Turned(FigureJoint.Torso, 8 + (a.Pace() * 10)),
    };

    /// <summary>A swimming ring that a fan blows along.</summary>
    public static RideDesign Fan { get; } = new(TransportType.Fan, 1.6f, m => m
        .Around(8, (ring, i) => ring.Torus(new(0, 0.24f, 0), 0.48f, 0.18f, i % 2 == 0 ? Cherry : Cream, 2, 8, 45))
        .Cylinder(new(0, 0.14f, 0), 0.42f, 0.18f, Brass)
        .Tube(new(0, 0.34f, -0.52f), new(0, 0.98f, -0.62f), 0.055f, Lagoon)
        .Capsule(new(0, 0.98f, -0.56f), new(0, 0.98f, -0.68f), 0.13f, Lagoon)
        .Forwards(new(0, 0.98f, -0.82f), cage => cage
            .Torus(default, 0.54f, 0.045f, Lagoon, 20)
            .Around(8, wire => wire.Pipe([new(0, 0, 0.54f), new(0, 0.12f, 0.36f), new(0, 0.14f, 0)], 0.014f, Steel, 4)))
        .Joint(1).Forwards(default, fan => fan.Rotor(4, 0.47f, 0.15f, 0x8FDCFF, Color.White)))
    {
        // The same point as the middle of the cage. The cage is drawn before Joint(1), so it
        // stands still while the blades turn inside it; move both together.
        Pivots = [new(0, 0.98f, -0.82f)],
        Seat = new(0, 0.48f, 0),
        Motion = (pose, a) => pose.Body(0.03f + (a.Wave(4) * 0.025f), a.Pace() * -5, a.Gait(6) * 4).Turned(1, roll: a.Turn(4, 400)),
        Rider = (pose, a) => pose.Legs(100, 18, 22, a.Wave(4) * 7).Arms(5, 55, 20),
    };

    /// <summary>
    /// The coloured lamps are the only part on joint 1. They circle the hull while it bobs and
    /// tilts, and their colours start again when Rainbow has fewer entries than there are lamps.
    /// </summary>
    public static RideDesign Ufo { get; } = new(TransportType.UFO, 1.8f, m => m
        .Lathe(default, [new(0, 0.3f), new(0.4f, 0.34f), new(0.8f, 0.56f)], 0x8A5BE0, 20)
        .Lathe(default, [new(0.8f, 0.56f), new(0.78f, 0.63f), new(0.44f, 0.82f), new(0.4f, 0.6f), new(0, 0.6f)], Steel, 20)
        .Torus(new(0, 0.82f, 0), 0.43f, 0.055f, 0x8A5BE0, 20)
        .Glowing(glow => glow.Torus(new(0, 0.3f, 0), 0.3f, 0.06f, 0x8CFF9E).Torus(new(0, 0.14f, 0), 0.42f, 0.025f, 0x8CFF9E, 16, 4))
        .MirrorX(side => side
            .Tube(new(0.34f, 0.76f, -0.42f), new(0.52f, 1.24f, -0.56f), 0.02f, Steel)
            .Glowing(tip => tip.Sphere(new(0.52f, 1.26f, -0.56f), 0.07f, 0x8CFF9E, 8)))
        .Joint(1).Glowing(lights => lights.Around(8, (lamp, i) =>
            lamp.Sphere(new(0, 0.68f, 0.66f), 0.08f, Rainbow[i % Rainbow.Length], 8))))
    {
        // With the pivot at the origin, the lamps circle the ride's upright axis, and their
        // heights count from the ride's base.
        Pivots = [default],
        Seat = new(0, 0.72f, 0),
        Motion = (pose, a) => pose.Body(0.08f + (a.Wave(2.4f) * 0.07f), a.Pace() * 11, a.Wave(1.8f) * 4).Turned(1, yaw: a.Turn(12, 70)),
        Rider = (pose, a) => pose.CrossedLegs().Arms(35, 30, 35),
    };

    public static RideDesign HatHelicopter { get; } = new(TransportType.HatHelicopter, 1.7f, m => m
        .Around(8, (panel, i) => panel.Lathe(
            new(0, 0.52f, 0), [new(0.44f, 0), new(0.45f, 0.24f), new(0.33f, 0.46f), new(0, 0.54f)], Rainbow[i % Rainbow.Length], 2, 45))
        .Torus(new(0, 0.52f, 0), 0.44f, 0.04f, Cream, 16)
        .Ellipsoid(new(0, 0.54f, 0.42f), new(0.27f, 0.03f, 0.2f), 0x3F9BF0)
        .Tube(new(0, 1.04f, 0), new(0, 1.22f, 0), 0.03f, Steel)
        .Joint(1).Rotor(3, 0.75f, 0.1f, Cherry, Brass, Lagoon))
    {
        // Worn on the head, so the heights in the mesh count from that joint and not from the
        // floor. Motion turns only the rotor, about the top of its mast at 1.22.
        WornOn = FigureJoint.Head,
        Pivots = [new(0, 1.22f, 0)],
        Motion = (pose, a) => pose.Turned(1, yaw: a.Turn(8, 700)),
        Rider = (pose, a) => pose.Fly(a, 12),
    };

    public static RideDesign Jetpack { get; } = new(TransportType.Jetpack, 1.75f, m => m
        .Cushion(new(0, 0.26f, -0.32f), new(0.44f, 0.44f, 0.22f), 0x5E6678, 0.06f)
        .Glowing(dial => dial.Sphere(new(0, 0.3f, -0.43f), 0.06f, 0x9FF3FF, 8))
        .MirrorX(side => side.At(new(0.27f, 0, -0.48f), rocket => rocket
            .Lathe(default, [new(0, 0), new(0.13f, 0), new(0.18f, 0.18f), new(0.17f, 0.46f)], Steel)
            .Lathe(default, [new(0.17f, 0.46f), new(0.12f, 0.62f), new(0, 0.76f)], Cherry)
            .Torus(new(0, 0.44f, 0), 0.17f, 0.025f, Brass)
            .Cone(new(0, -0.12f, 0), 0.14f, 0.14f, Rubber, 0.08f)
            .Extrude(default, [new(0.14f, 0.04f), new(0.36f, -0.1f), new(0.33f, 0.14f), new(0.16f, 0.32f)], 0.05f, Cherry)))
        .Joint(1).Glowing(fire => fire.MirrorX(side =>
            side.Tube(new(0.27f, 0, 0), new(0.27f, -0.3f, 0), 0.1f, 0xFFB627, endRadius: 0.01f))))
    {
        // The pivot lies at the nozzles' mouths, so stretching joint 1 lengthens both flames
        // downwards and keeps their tops in place. At a Pace of 0 the scale swings between 0.8 and
        // 1.2. The smoke starts at -0.3, inside the resting flame, which reaches from -0.12 to
        // -0.42.
        WornOn = FigureJoint.Torso,
        Pivots = [new(0, -0.12f, -0.48f)],
        Effects = [(new(0.27f, -0.3f, -0.48f), Thrust), (new(-0.27f, -0.3f, -0.48f), Thrust)],
        Motion = (pose, a) => pose[1].Scale.Y = 1 + (a.Pace() * 0.6f) + (a.Wave(30) * 0.2f),
        Rider = (pose, a) => pose.Fly(a, 28),
    };

    /// <summary>
    /// The second wing is the first one mirrored across X, so a change to Wing or Feathers shows on
    /// both sides.
    /// </summary>
    public static RideDesign Wings { get; } = new(TransportType.Wings, 1.65f, m => m
        .Sphere(new(0, 0.32f, -0.33f), 0.14f, Brass)
        .Joint(1).Add(Wing).Joint(2).Scaled(new Vector3(-1, 1, 1), Wing))
    {
        WornOn = FigureJoint.Torso,
        Pivots = [new(0.08f, 0.32f, -0.38f), new(-0.08f, 0.32f, -0.38f)],
        Motion = (pose, a) =>
        {
            // Each wing swings 14 degrees either way at a Pace of 0, and 26 at a Pace of 1.
            var beat = a.Wave(8) * (14 + (a.Pace() * 12));
            // For a mirrored movement the second and third angles change sign, while the first,
            // the pitch, stays the same on both sides.
            pose.Turned(1, a.Pace() * -25, 18, 12 + beat).Turned(2, a.Pace() * -25, -18, -12 - beat);
        },
        Rider = (pose, a) => pose.Fly(a, 32),
    };

    private static void CarpetShapes(MeshBuilder m)
    {
        for (var strip = 1; strip <= CarpetStrips; strip++)
        {
            // Each strip is 0.03 longer than the distance between pivots, so that no gap opens
            // when neighbours tilt apart. The crimson box is narrower but slightly thicker than
            // the brass one, which leaves a brass border 0.09 wide on either side. The stars lie
            // at 0.036, just above the cloth's surface at 0.03.
            m.Joint(strip)
                .Box(default, new(1.16f, 0.05f, StripLength + 0.03f), Brass, 0)
                .Box(default, new(0.98f, 0.06f, StripLength + 0.035f), Crimson, 0)
                .Repeat(3, new(0.32f, 0, 0), (motif, i) =>
                    motif.Polygon(new(-0.32f, 0.036f, 0), Outline.Star(0.13f, 0.065f, 4), i == 1 ? Brass : Cream));
        }

        // Joints 1 and 6 are chosen again to add the fringed ends, which then move with the
        // outermost strips. The half turn makes the rear end face backwards.
        m.Joint(1).Add(CarpetEnd).Joint(CarpetStrips).At(default, 180, CarpetEnd);
    }

    private static void CarpetEnd(MeshBuilder m) => m
        .Capsule(new(-0.54f, 0.02f, 0.18f), new(0.54f, 0.02f, 0.18f), 0.055f, Brass)
        .MirrorX(side => side.Tube(new(0.56f, 0.02f, 0.2f), new(0.68f, -0.08f, 0.38f), 0.025f, Brass, 6, 0.075f));

    /// <summary>It lies nearly flat, so that the camera above never sees only its edge.</summary>
    private static void Wing(MeshBuilder m) => m.Turned(default, new(78, 0, 0), flat => flat.Scaled(1.35f, Feathers));

    /// <summary>
    /// Six feathers fan out along the bone, turned from 12 degrees for the first to 107 for the
    /// last. Length and offset grow together, so the tips reach from 0.46 to about 0.74 while the
    /// roots stay close to the bone. The cream covert is thicker than the feather, 0.06 against
    /// 0.035, and so shows on both faces.
    /// </summary>
    private static void Feathers(MeshBuilder m) => m
        .Capsule(default, new(0.5f, 0.3f, 0), 0.07f, Brass, endRadius: 0.05f)
        .Repeat(6, new(0.085f, 0.052f, 0), (row, i) => row.Turned(new(0.08f, 0.04f, 0), new(0, 0, 12 + (i * 19)), feather => feather
            .Ellipsoid(new(0, -0.2f - (i * 0.025f), 0), new(0.1f, 0.26f + (i * 0.03f), 0.035f), i % 2 == 0 ? Color.White : 0xCFE9FF, 8)
            .Ellipsoid(new(0, -0.1f, 0), new(0.085f, 0.16f, 0.06f), Cream, 8)));
}
