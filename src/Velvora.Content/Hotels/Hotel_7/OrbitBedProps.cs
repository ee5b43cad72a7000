/*
 * Builds the station's beds, with the head at positive z and the foot at negative z. Most start
 * from Hull, which lays a lit base and returns the builder, then add a headboard near z 1.26; the
 * cot and the hover bed lay their own base. All of them end with Bedding, and some add
 * BedTrimmings with the same width, so the two numbers must be changed together.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>Sleep pods, from a cadet's cot to a crescent moon. Their hoods stop short of the pillows, so that sleepers are seen.</summary>
public static class OrbitBedProps
{
    [Prop]
    public static void OrbitCot(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Cone(new(0.6f, 0, 1), 0.14f, 0.22f, p.Dark, 0.07f, 6))
        .Plate(new(0, 0.2f, 0), new(1.7f, 0.18f, 2.6f), 0.25f, p.Metal, 0.04f)
        .Arc(new(0, 0.38f, 1.24f), 0.76f, 0.07f, p.Trim)
        .Glowing(lamp => lamp.Box(new(0, 1.12f, 1.2f), new(0.4f, 0.12f, 0.2f), p.Water))
        .Bedding(p, 1.45f, 1);

    /// <summary>
    /// The hood is two half-turn shells, squashed to half depth. The inner profile is listed from
    /// the top down, the reverse of the outer, so that it faces into the hood. The lit arc of
    /// radius 1.02 runs between their rims at 0.98 and 1.05 and covers the gap.
    /// </summary>
    [Prop]
    public static void OrbitSleepPod(MeshBuilder m, Palette p) => Hull(m, p, p.Linen)
        .At(new(0, 0.4f, 0.85f), hood => hood.Scaled(new Vector3(1, 1, 0.5f), shell => shell
            .Lathe(default, [new(1.05f, 0), new(0.95f, 0.5f), new(0.6f, 0.92f), new(0, 1.08f)], p.Linen, 8, 180)
            .Lathe(default, [new(0, 1), new(0.55f, 0.86f), new(0.88f, 0.47f), new(0.98f, 0)], p.Main.Lighter(0.4f), 8, 180)))
        .Glowing(rim => rim.Arc(new(0, 0.42f, 0.85f), 1.02f, 0.07f, p.Water, segments: 10))
        .Bedding(p, 1.7f, 1);

    /// <summary>
    /// The headboard is 1.05 high from 0.3, so the nose has to start at 1.35. The fins' outlines
    /// lie flat, as x and z, and reach x 1.18, which is 0.13 beyond the hull's side.
    /// </summary>
    [Prop]
    public static void OrbitRocketBed(MeshBuilder m, Palette p) => Hull(m, p, p.Linen)
        .Extrude(
            new(0, 0.3f, 1.26f),
            [new(-0.95f, 0), new(0.95f, 0), new(0.85f, 0.55f), new(0.58f, 1.05f), new(-0.58f, 1.05f), new(-0.85f, 0.55f)],
            0.18f,
            p.Linen)
        .Extrude(new(0, 1.35f, 1.26f), [new(-0.6f, 0), new(0.6f, 0), new(0.32f, 0.33f), new(0, 0.56f), new(-0.32f, 0.33f)], 0.2f, p.Accent)
        .Glowing(port => port.Extrude(new(0, 1.04f, 1.16f), Outline.Circle(0.2f, 10), 0.05f, p.Water))
        .MirrorX(side => side
            .Prism(new(0.8f, 0.1f, -1.35f), [new(0, 0.2f), new(0.38f, 0), new(0.38f, 0.5f), new(0, 1.1f)], 0.36f, p.Accent)
            .Tube(new(0.4f, 0.28f, -1.15f), new(0.4f, 0.28f, -1.45f), 0.15f, p.Dark, 8, 0.22f))
        .Bedding(p, 1.7f, 2);

    /// <summary>
    /// Bars stand 0.28 apart from x -0.84 to 0.84. Their height falls by 0.17 for each step from
    /// the middle one, i = 3: 0.64, 0.81, 0.98, 1.15 and down again.
    /// </summary>
    [Prop]
    public static void OrbitHoverBed(MeshBuilder m, Palette p) => m
        .Glowing(field => field.RoundedFloor(new(0, 0.03f, 0), new(2.3f, 2.8f), 0.6f, p.Water))
        .Plate(new(0, 0.22f, 0), new(2.1f, 0.18f, 2.65f), 0.4f, p.Trim, 0.05f)
        .Glowing(bars => bars.Repeat(7, new(0.28f, 0, 0), (bar, i) =>
            bar.Block(new(-0.84f, 0.4f, 1.26f), new(0.2f, 1.15f - 0.17f * Math.Abs(i - 3), 0.12f), i % 2 == 0 ? p.Main : p.Accent)), 0.6f)
        .Bedding(p, 1.8f, 2);

    [Prop]
    public static void OrbitCrescentBed(MeshBuilder m, Palette p)
    {
        // The outer edge runs forwards from 70 to 334 degrees on a circle of radius 0.98.
        var outer = Enumerable.Range(0, 13).Select(i => Outline.Direction(70 + i * 22) * 0.98f);
        // The inner edge runs backwards from 300 to 100 degrees, so that the two lists join into
        // one outline that does not cross itself. Its centre is shifted by (0.3, 0.2), which makes
        // the moon broadest at the lower left.
        var inner = Enumerable.Range(0, 9).Select(i => new Vector2(0.3f, 0.2f) + Outline.Direction(300 - i * 25) * 0.7f);
        Hull(m, p, p.Trim)
            .Glowing(moon => moon
                .Extrude(new(0, 1.15f, 1.27f), [.. outer, .. inner], 0.2f, OrbitShapes.Starlight)
                .Extrude(new(0.42f, 1.42f, 1.27f), Outline.Star(0.33f, 0.16f), 0.12f, p.Linen), 0.7f)
            .MirrorX(cloud => cloud.Sphere(new(0.8f, 0.34f, -1.15f), 0.32f, p.Linen, 8).Sphere(new(0.3f, 0.28f, -1.22f), 0.28f, p.Linen, 8))
            .Bedding(p, 1.8f, 2)
            .BedTrimmings(p, 1.8f);
    }

    /// <summary>
    /// The ring is drawn from 140 to 400 degrees, leaving out the upper part from 40 to 140, so it
    /// seems to pass behind the planet. The gap opens at x 1.12 * cos 40 = 0.86, just at the edge
    /// of the 0.85 disc. A new planet radius needs new angles.
    /// </summary>
    [Prop]
    public static void OrbitPlanetBed(MeshBuilder m, Palette p) => Hull(m, p, p.Accent)
        .Glowing(planet => planet
            .Extrude(new(0, 1, 1.27f), Outline.Circle(0.85f, 18), 0.16f, p.Main.Lighter(0.25f), 0.05f)
            .Turned(new(0, 1.12f, 1.2f), new(0, 0, 14), ring => ring.Scaled(new Vector3(1, 0.26f, 1), flat => flat
                .Arc(default, 1.12f, 0.13f, OrbitShapes.Starlight, 140, 400, 14))), 0.5f)
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);

    /// <summary>
    /// Repeat has no step here; i alone places each crystal. From i = 0 to 4 they stand at x -0.68
    /// to 0.68, turn by 18, 9, 0, -9 and -18 degrees, and are 1.3, 1.55, 1.8, 1.55 and 1.3 high.
    /// </summary>
    [Prop]
    public static void OrbitCrystalBed(MeshBuilder m, Palette p) => Hull(m, p, p.Linen)
        .Repeat(5, default, (head, i) => head.Turned(new(0.34f * (i - 2), 0.2f, 1.24f), new(0, 0, 9 * (2 - i)), fan => fan
            .Scaled(new Vector3(1, 1, 0.5f), flat => flat
                .Crystal(default, 1.8f - 0.25f * Math.Abs(i - 2), 0, i % 2 == 0 ? p.Main : p.Water))))
        .MirrorX(foot => foot.Crystal(new(0.92f, 0.1f, -1.2f), 0.85f, 0, p.Water))
        .Bedding(p, 1.8f, 2)
        .BedTrimmings(p, 1.8f);

    /// <summary>
    /// The strip is 0.04 wider and longer than the body, so 0.02 of light shows all round. The
    /// body's top is at 0.44, and what stands on the hull starts a little lower to leave no gap.
    /// </summary>
    private static MeshBuilder Hull(MeshBuilder m, Palette p, Color color) => m
        .Glowing(strip => strip.Plate(default, new(2.14f, 0.1f, 2.74f), 0.45f, p.Water))
        .Plate(new(0, 0.1f, 0), new(2.1f, 0.34f, 2.7f), 0.45f, color, 0.08f);
}
