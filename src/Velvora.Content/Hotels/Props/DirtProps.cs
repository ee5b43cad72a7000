/*
 * Builds the messes that are cleaned from beds and floors, using fixed colours and not the palette
 * it is handed. RumpledBedding places its heaps from the beds' shared mattress height, while
 * Litter and Spill lie about the origin on the floor. The flat stains start at 0.04, above the
 * rugs and the doormat, whose highest layer is at 0.036.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>What guests leave behind. The colours are loud and the same in every hotel, so that dirt is always recognised.</summary>
public static class DirtProps
{
    private static readonly Color Mud = 0x8A5A2E;
    private static readonly Color Paper = 0xF4F1E6;

    /// <summary>Lies on any bed of <see cref="BedProps"/>.</summary>
    [Prop]
    public static void RumpledBedding(MeshBuilder m, Palette p) => m.At(new(0, BedProps.MattressTop, 0), bed => bed
        .At(new(-0.15f, 0.08f, -0.35f), 25, heap => heap.Ellipsoid(Vector3.Zero, new(0.7f, 0.26f, 0.42f), 0xD8CFBA, 8))
        .At(new(0.3f, 0.14f, -0.05f), -40, heap => heap.Ellipsoid(Vector3.Zero, new(0.5f, 0.27f, 0.3f), 0xC4B9A0, 8))
        .Ellipsoid(new(-0.3f, 0.29f, -0.4f), new(0.24f, 0.06f, 0.18f), Mud, 6)
        .Ellipsoid(new(-0.3f, 0.04f, 0.4f), new(0.28f, 0.04f, 0.2f), Mud, 6)
        .Capsule(new(0.35f, 0.12f, -0.95f), new(0.6f, 0.12f, -0.75f), 0.08f, 0xE5484D, 6)
        .Turned(new(1.2f, -0.42f, 0.5f), new(0, 30, -35), pillow => pillow.Cushion(Vector3.Zero, new(0.55f, 0.18f, 0.7f), Paper, 0.09f)));

    /// <summary>
    /// The paper balls have their centres one radius up, such as 0.13 for a radius of 0.13, so they
    /// rest on the floor. The sack's neck is a cone that widens upwards from 0.04 to 0.13.
    /// </summary>
    [Prop]
    public static void Litter(MeshBuilder m, Palette p) => m
        .Disc(new(0.1f, 0.04f, 0), 0.5f, Mud.Lighter(0.25f), 9)
        .Ellipsoid(new(-0.3f, 0.24f, 0.25f), new(0.3f, 0.27f, 0.28f), 0x4A5160, 8)
        .Cone(new(-0.3f, 0.48f, 0.25f), 0.04f, 0.16f, 0x4A5160, 0.13f, 5)
        .Sphere(new(0.4f, 0.13f, 0.35f), 0.13f, Paper, 5)
        .Sphere(new(-0.45f, 0.12f, -0.4f), 0.12f, Paper, 5)
        .Tube(new(0.45f, 0.13f, -0.15f), new(0.68f, 0.13f, -0.32f), 0.09f, 0xE5484D, 6)
        .At(new(0.05f, 0.08f, -0.25f), peel =>
            peel.Around(3, strip => strip.Ellipsoid(new(0, 0, 0.15f), new(0.06f, 0.04f, 0.18f), 0xFFD83D, 5)));

    /// <summary>
    /// The five blots vary by distance (0.42 or 0.52) and by radius (0.24, 0.19, 0.14, then 0.24
    /// and 0.19), which makes the edge uneven. They share the puddle's height and colour, so the
    /// overlaps do not show; the lighter patch needs its extra 0.005.
    /// </summary>
    [Prop]
    public static void Spill(MeshBuilder m, Palette p) => m
        .Disc(new(0, 0.04f, 0), 0.48f, Mud, 12)
        .Around(5, (blot, i) => blot.Disc(new(0.42f + i % 2 * 0.1f, 0.04f, 0), 0.24f - i % 3 * 0.05f, Mud, 8))
        .Disc(new(-0.12f, 0.045f, 0.1f), 0.14f, Mud.Lighter(0.3f), 8)
        .Tube(new(0.3f, 0.16f, 0.25f), new(0.55f, 0.14f, 0.45f), 0.14f, Paper, 8, 0.1f);
}
