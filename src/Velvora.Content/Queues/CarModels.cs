/*
 * Describes each car as steps on a MeshBuilder, so no mesh exists until a caller runs an entry of
 * All. Every car starts with Chassis, all but the roadster add Cabin, and the rest is its own. The
 * steps share one frame, with the ground at y = 0 and the middle of the car at the origin. The
 * names in All also become template keys and node names in QueueContent.
 */
namespace Velvora.Content.Queues;

/// <summary>The cars that come to park. Each faces +Z and fits into 1.6 by 3.</summary>
public static class CarModels
{
    /// <summary>
    /// The top of the chassis: its cushion is centred at 0.55 and 0.6 high, so it ends at 0.55 +
    /// 0.3 = 0.85. Cabins, seats and cargo are placed from here, so both have to change together.
    /// </summary>
    private const float Waist = 0.85f;

    private static readonly Color Glass = 0x9ADCF2;
    private static readonly Color Tyre = 0x343845;
    private static readonly Color Chrome = 0xEDF0F5;

    public static IReadOnlyDictionary<string, Action<MeshBuilder>> All { get; } = new Dictionary<string, Action<MeshBuilder>>
    {
        ["Runabout"] = m => m.Chassis(0x4C9BE0).Cabin(-0.2f, 1.6f, Color.White),
        ["Taxi"] = Taxi,
        ["Roadster"] = Roadster,
        ["Camper"] = Camper,
        ["Pickup"] = Pickup,
        ["Estate"] = Estate,
    };

    /// <summary>
    /// The eight checks are as long as their step of 0.14 and run from z = -0.5 to 0.48 without
    /// gaps. Odd ones sit 0.12 higher, exactly one height, which gives two staggered rows.
    /// </summary>
    private static void Taxi(MeshBuilder m) => m
        .Chassis(0xFFC933)
        .Cabin(-0.15f, 1.55f, 0xFFC933)
        .Block(new(0, 1.48f, -0.15f), new(0.3f, 0.2f, 0.62f), Color.White, 0.05f)
        .MirrorX(side => side.Repeat(8, new(0, 0, 0.14f), (check, i) =>
            check.Box(new(0.73f, 0.55f + (i % 2 * 0.12f), -0.5f), new(0.02f, 0.12f, 0.14f), Tyre, 0)));

    /// <summary>
    /// With no cabin, the seats stand in the open on the waist. The glass is 0.07 deep in a frame
    /// of 0.05, so it shows on both faces of the windscreen.
    /// </summary>
    private static void Roadster(MeshBuilder m) => m
        .Chassis(0xF0609B)
        .Plate(new(0, Waist, -0.25f), new(1.2f, 0.02f, 1.25f), 0.2f, 0x5A3B3B)
        .MirrorX(seat => seat
            .Block(new(0.3f, Waist, -0.35f), new(0.48f, 0.07f, 0.5f), 0xFFF1D6)
            .Block(new(0.3f, Waist, -0.68f), new(0.48f, 0.36f, 0.18f), 0xFFF1D6, 0.07f)
            .Floor(new(0.13f, Waist + 0.005f, 0.9f), new(0.14f, 0.7f), Color.White))
        .Turned(new(0, Waist, 0.48f), new(-25, 0, 0), screen => screen
            .Block(Vector3.Zero, new(1.26f, 0.46f, 0.05f), Chrome)
            .Block(new(0, 0.05f, 0), new(1.12f, 0.35f, 0.07f), Glass, 0))
        .Turned(new(-0.3f, 1, 0.2f), new(-60, 0, 0), wheel => wheel.Torus(Vector3.Zero, 0.15f, 0.03f, Tyre, 8, 4));

    private static void Camper(MeshBuilder m) => m
        .Chassis(0x3DBFAE)
        .Cabin(-0.1f, 2.4f, 0xFFF6E3)
        .Repeat(2, new(0, 0, 1.2f), rail => rail.Block(new(0, 1.48f, -0.7f), new(1.2f, 0.07f, 0.08f), Chrome, 0))
        .Ellipsoid(new(0.1f, 1.6f, -0.1f), new(0.32f, 0.06f, 1.15f), 0xFF8A4C);

    /// <summary>
    /// The cabin's roof reaches back to 0.25 - 0.58 = -0.33 and the bed starts at -0.85 + 0.45 =
    /// -0.4, so a longer cabin would run into the cargo.
    /// </summary>
    private static void Pickup(MeshBuilder m) => m
        .Chassis(0xF08A3C)
        .Cabin(0.25f, 1.1f, 0xF08A3C)
        .Plate(new(0, Waist, -0.85f), new(1.15f, 0.02f, 0.9f), 0.1f, 0x7A4A2B)
        .Block(new(-0.25f, Waist, -0.85f), new(0.55f, 0.42f, 0.6f), 0xE0B77E)
        .Cylinder(new(0.33f, Waist, -0.85f), 0.22f, 0.48f, 0x5B8FD0, 8, 0.04f);

    private static void Estate(MeshBuilder m) => m
        .Chassis(0x8B6BD8)
        .Cabin(-0.35f, 1.9f, 0x8B6BD8)
        .Block(new(0, 1.48f, -0.7f), new(0.85f, 0.28f, 0.6f), 0xC9854A, 0.07f)
        .Block(new(0.05f, 1.48f, -0.05f), new(0.65f, 0.22f, 0.5f), 0xF6BE4F, 0.07f);

    /// <summary>
    /// The wheels' centres are as high as their radius, 0.32, so that they just touch the ground.
    /// </summary>
    private static MeshBuilder Chassis(this MeshBuilder m, Color paint) => m
        .Cushion(new(0, 0.55f, 0), new(1.45f, 0.6f, 2.85f), paint, 0.18f)
        .MirrorZ(end => end.Box(new(0, 0.34f, 1.42f), new(1.4f, 0.16f, 0.18f), Chrome, 0.06f))
        .Box(new(0, 0.58f, 1.42f), new(0.55f, 0.18f, 0.04f), Tyre, 0)
        .MirrorXZ(wheel => wheel
            .Tube(new(0.5f, 0.32f, 0.88f), new(0.79f, 0.32f, 0.88f), 0.32f, Tyre, 12)
            .Ellipsoid(new(0.79f, 0.32f, 0.88f), new(0.05f, 0.17f, 0.17f), Chrome, 8))
        .MirrorX(side => side
            .Glowing(lamp => lamp.Sphere(new(0.48f, 0.64f, 1.36f), 0.14f, 0xFFF3B8, 8))
            .Box(new(0.48f, 0.62f, -1.42f), new(0.24f, 0.13f, 0.05f), 0xE5484D, 0));

    /// <summary>
    /// It starts 0.05 below the waist so that no gap shows above the body. The roof ends at 0.8 +
    /// 0.54 + 0.14 = 1.48, the height at which the taxi's sign, the camper's rails and the estate's
    /// luggage stand. Sideways the panes reach 0.61, the pillars 0.635 and the roof 0.67, so each
    /// covers the edge of the one before.
    /// </summary>
    private static MeshBuilder Cabin(this MeshBuilder m, float z, float length, Color roof) => m.At(new(0, Waist - 0.05f, z), cabin => cabin
        .Glowing(panes => panes.Block(Vector3.Zero, new(1.22f, 0.56f, length - 0.06f), Glass), 0.3f)
        .MirrorXZ(pillar => pillar.Block(new(0.58f, 0, (length / 2) - 0.06f), new(0.11f, 0.56f, 0.13f), roof))
        .MirrorX(pillar => pillar.Block(new(0.58f, 0, -0.1f), new(0.1f, 0.56f, 0.1f), roof, 0))
        .Plate(new(0, 0.54f, 0), new(1.34f, 0.14f, length + 0.06f), 0.16f, roof, 0.05f));
}
