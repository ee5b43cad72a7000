/*
 * Draws the supplies by chaining shapes onto the caller's MeshBuilder, with y 0 as the floor they
 * stand or lie on. The rolled towel, mat and rug share one helper, Roll, and differ in colours and
 * measures. Bands, labels and end faces are separate shapes set a few thousandths outside the
 * surface beneath, since faces at equal depth would flicker. Keep that gap when changing a radius
 * or height.
 */
namespace Velvora.Content.Items;

/// <summary>What cabins and rest areas use up.</summary>
internal static class SupplyModels
{
    /// <summary>
    /// The two discs on top rise by 0.002 each, so the dark hole shows over the cardboard. The box
    /// is the loose sheet, which leaves the roll at its side and reaches x 0.27, beyond the radius
    /// of 0.22.
    /// </summary>
    public static void ToiletPaper(MeshBuilder model) => model
        .Cylinder(default, 0.22f, 0.32f, Color.White, 12, 0.03f)
        .Disc(new(0, 0.322f, 0), 0.09f, 0xC9A477, 10)
        .Disc(new(0, 0.324f, 0), 0.06f, 0x6B5238, 8)
        .Lathe(new(0, 0.1f, 0), [new(0.224f, 0), new(0.224f, 0.05f)], 0x8FD3F4)
        .Box(new(0.13f, 0.16f, 0.215f), new(0.28f, 0.28f, 0.015f), 0xF1F5FA, 0);

    public static void Can(MeshBuilder model) => model
        .Lathe(default, [new(0.13f, 0), new(0.165f, 0.03f), new(0.165f, 0.29f), new(0.135f, 0.33f)], 0xEF4438, 10)
        .Lathe(new(0, 0.12f, 0), [new(0.169f, 0), new(0.169f, 0.09f)], Color.White, 10)
        .Cylinder(new(0, 0.32f, 0), 0.137f, 0.02f, 0xD9DEE5, 10)
        .Floor(new(0, 0.343f, 0.04f), new(0.05f, 0.1f), 0x7C8694);

    /// <summary>
    /// Towels are 0.11 thick and step by 0.11, so they stack without gaps up to 0.33. The middle
    /// one, index 1, swaps the two colours. The stripes are 0.118 high and 0.43 deep, just enough
    /// to show around the towel.
    /// </summary>
    public static void Towels(MeshBuilder model) => model.Repeat(3, new(0, 0.11f, 0), (towel, index) => towel
        .Box(new(0, 0.055f, 0), new(0.52f, 0.11f, 0.42f), index == 1 ? Color.White : 0x3FB4F0, 0.045f)
        .MirrorX(side => side.Box(new(0.16f, 0.055f, 0), new(0.1f, 0.118f, 0.43f), index == 1 ? 0x3FB4F0 : Color.White, 0.035f)));

    public static void RolledTowel(MeshBuilder model) => Roll(model, 0x3FB4F0, Color.White, 0.14f, 0.24f);

    public static void Mat(MeshBuilder model) => Roll(model, 0x8CCB6A, 0xF3E2B3, 0.17f, 0.36f);

    /// <summary>
    /// Roll returns the builder, so the fringe can be chained on. Its strands lie near the floor at
    /// z 0.03, 0.1 and 0.17 and reach x 0.41, past the roll's end at 0.35.
    /// </summary>
    public static void GraveyardRug(MeshBuilder model) => Roll(model, 0x6B3FA0, 0xFF9A2E, 0.17f, 0.34f)
        .MirrorX(end => end.Repeat(3, new(0, 0, 0.07f), fringe => fringe
            .Box(new(0.36f, 0.03f, 0.03f), new(0.1f, 0.02f, 0.03f), 0xFFD36B, 0)));

    public static void Logs(MeshBuilder model)
    {
        // The cast gives the bare list a type, which foreach needs. The lower logs, 0.22 apart
        // with radius 0.105, nearly touch; the upper one is about 0.194 from both, less than two
        // radii, so it sinks in slightly and doesn't float.
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(0.1f, -0.11f), (0.1f, 0.11f), (0.26f, 0)])
        {
            // The pale core is thinner but 0.005 longer at both ends, so it shows only as the cut
            // wood.
            model.Tube(new(-0.3f, y, z), new(0.3f, y, z), 0.105f, 0x8A5632, 7)
                .Tube(new(-0.305f, y, z), new(0.305f, y, z), 0.075f, 0xEBC68A, 7);
        }
    }

    public static void Coffee(MeshBuilder model) => model
        .Cone(default, 0.115f, 0.29f, 0xFFF6E8, 0.16f, 10)
        .Lathe(new(0, 0.09f, 0), [new(0.135f, 0), new(0.154f, 0.12f)], 0xB5763F, 10)
        .Cylinder(new(0, 0.28f, 0), 0.175f, 0.035f, 0x5A3825, 10)
        .Cylinder(new(0, 0.31f, 0), 0.13f, 0.035f, 0x6F4830, 10)
        .Ellipsoid(new(0, 0.15f, 0.145f), new(0.035f, 0.045f, 0.015f), 0x4A2C20, 6);

    /// <summary>
    /// Only the glass is inside Glowing. The neck starts at 0.24, below the glass's top at 0.28,
    /// which hides the join.
    /// </summary>
    public static void Potion(MeshBuilder model) => model
        .Glowing(glass => glass.Ellipsoid(new(0, 0.14f, 0), new(0.2f, 0.14f, 0.2f), 0x7BE84A), 0.4f)
        .Cylinder(new(0, 0.24f, 0), 0.07f, 0.09f, 0xD5F5E8, 8)
        .Torus(new(0, 0.28f, 0), 0.075f, 0.022f, 0x8E4FD6, 8, 4)
        .Cone(new(0, 0.32f, 0), 0.05f, 0.06f, 0xB5763F, 0.065f, 8);

    public static void FruitBasket(MeshBuilder model) => model
        .Cone(default, 0.19f, 0.17f, 0xC9945A, 0.26f, 10)
        .Torus(new(0, 0.17f, 0), 0.255f, 0.03f, 0x9C6B3A, 10, 4)
        .Sphere(new(-0.1f, 0.23f, 0.07f), 0.105f, 0xFF9A2E, 8)
        .Sphere(new(0.11f, 0.23f, 0.07f), 0.1f, 0xEF4438, 8)
        .Sphere(new(0, 0.23f, -0.11f), 0.105f, 0x8FD14A, 8)
        .Pipe([new(-0.17f, 0.33f, -0.06f), new(-0.06f, 0.3f, 0), new(0.06f, 0.3f, 0), new(0.17f, 0.35f, -0.06f)], 0.04f, 0xFFE04A, 5);

    /// <summary>
    /// One corner is enough: quarter turns carry it to the other three because the cushion is
    /// square.
    /// </summary>
    public static void CinemaPillow(MeshBuilder model) => model
        .Cushion(new(0, 0.15f, 0), new(0.52f, 0.3f, 0.52f), 0xD63A56)
        .Around(4, corner => corner.Sphere(new(0.24f, 0.15f, 0.24f), 0.05f, 0xFFC83D, 6))
        .Ellipsoid(new(0, 0.3f, 0), new(0.08f, 0.025f, 0.08f), 0xFFC83D, 8);

    public static void Blaster(MeshBuilder model) => model
        .Ellipsoid(new(-0.04f, 0.23f, 0), new(0.2f, 0.11f, 0.11f), 0xFF7A3D, 8)
        .Tube(new(0.1f, 0.23f, 0), new(0.3f, 0.23f, 0), 0.035f, 0xD9DEE5, 6)
        .Repeat(2, new(0.06f, 0, 0), ring => ring.Tube(new(0.17f, 0.23f, 0), new(0.19f, 0.23f, 0), 0.085f, 0x7A5CD0))
        .Glowing(tip => tip.Sphere(new(0.32f, 0.23f, 0), 0.055f, 0x5CF2FF, 6))
        .Capsule(new(-0.11f, 0.18f, 0), new(-0.17f, 0.05f, 0), 0.055f, 0x39435C, 6)
        .Extrude(new(-0.2f, 0.28f, 0), [new(0, 0), new(0.2f, 0.04f), new(-0.03f, 0.11f)], 0.03f, 0xFFC83D);

    /// <summary>
    /// The bolt turns about the battery's own axis at y 0.17, so it stays on the shell at whatever
    /// angle. Its outer face is at 0.15 + 0.025 = 0.175, just outside the radius of 0.17.
    /// </summary>
    public static void Battery(MeshBuilder model) => model
        .Tube(new(-0.27f, 0.17f, 0), new(0.1f, 0.17f, 0), 0.17f, 0x34C978, 10)
        .Tube(new(0.1f, 0.17f, 0), new(0.26f, 0.17f, 0), 0.17f, 0x39435C, 10)
        .Tube(new(0.26f, 0.17f, 0), new(0.32f, 0.17f, 0), 0.07f, 0xD9DEE5)
        .Turned(new(-0.08f, 0.17f, 0), new(-40, 0, 0), face => face.Glowing(bolt => bolt.Extrude(
            new(0, 0, 0.15f),
            [new(0.05f, 0.11f), new(-0.08f, -0.02f), new(-0.01f, -0.02f), new(-0.05f, -0.11f), new(0.08f, 0.03f), new(0.01f, 0.03f)],
            0.05f,
            0xFFE04A)));

    /// <summary>
    /// The radius doubles as the height of the axis, so the roll rests on the floor. Two thinner
    /// tubes, 0.005 and 0.01 longer at both ends, show there as rings. For a half length of 0.36
    /// the trim runs from 0.18 to 0.252.
    /// </summary>
    private static MeshBuilder Roll(MeshBuilder model, Color color, Color trim, float radius, float halfLength) => model
        .Tube(new(-halfLength, radius, 0), new(halfLength, radius, 0), radius, color, 10)
        .Tube(new(-halfLength - 0.005f, radius, 0), new(halfLength + 0.005f, radius, 0), radius * 0.62f, color.Darker(0.3f))
        .Tube(new(-halfLength - 0.01f, radius, 0), new(halfLength + 0.01f, radius, 0), radius * 0.4f, color, 6)
        .MirrorX(side => side.Tube(new(halfLength * 0.5f, radius, 0), new(halfLength * 0.7f, radius, 0), radius + 0.008f, trim, 10));
}
