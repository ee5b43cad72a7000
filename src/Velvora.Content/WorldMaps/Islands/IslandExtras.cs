/*
 * Holds the ready-made meshes that belong to no single hotel. They are static properties, built
 * once when the type is initialised and then shared by their users. EventLand comes from the same
 * Land as the hotel islands, only smaller, and both fairs start from Tent and differ in its colour
 * and in what lies around it.
 */
using static Velvora.Content.WorldMaps.Islands.IslandShapes;

namespace Velvora.Content.WorldMaps.Islands;

/// <summary>The plot and padlock of a locked island, and the fairground island of the events.</summary>
internal static class IslandExtras
{
    /// <summary>
    /// Replaces the default radius of 6 in Land; the bushes of EventLand are placed to fit within
    /// it.
    /// </summary>
    public const float EventRadius = 3.7f;

    public static Mesh Plot { get; } = Make(m => m
        .Plate(new(0, 0, 0.5f), new(6, 0.08f, 4.8f), 0.6f, 0xCDAE82)
        .Props("siteBarrier", 0.9f, new(-1.9f, -1.9f), new(0, -1.9f), new(1.9f, -1.9f))
        .Props("brickPile", 1, new Vector2(-1.8f, -0.4f))
        .Props("plankPile", 0.9f, new Vector2(1.7f, -0.5f))
        .Props("sandPile", 1, new Vector2(-1.6f, 1.7f))
        .Props("cementMixer", 1, new Vector2(2, 1.7f)));

    /// <summary>Its face is towards +Z.</summary>
    public static Mesh Padlock { get; } = Make(m => m.Glowing(
        padlock => padlock
            .Cushion(Vector3.Zero, new(2.3f, 1.9f, 0.8f), 0xFFC526, 0.35f, 3)
            .Arc(new(0, 1.1f, 0), 0.7f, 0.21f, 0xE3E9F5, segments: 12)
            .MirrorX(leg => leg.Cylinder(new(0.7f, 0.8f, 0), 0.21f, 0.32f, 0xE3E9F5))
            .Tube(new(0, 0.18f, 0.3f), new(0, 0.18f, 0.44f), 0.27f, 0x7A4612, 12)
            .Box(new(0, -0.2f, 0.38f), new(0.22f, 0.6f, 0.12f), 0x7A4612),
        0.45f));

    public static Mesh EventLand { get; } = Land(
        2, 0xF7E3AE, 0xB98A5E, 0xA6D870, m => m.Props("bush", 0.8f, new(-2.7f, 0.6f), new(2.5f, 1.5f)), EventRadius);

    public static Mesh QuietFair { get; } = Make(m => Tent(m, 0xF2504F).Props("cartons", 0.7f, new Vector2(2, -1.7f)));

    public static Mesh HalloweenFair { get; } = Make(m => Tent(m, 0x8A4FD6)
        .At(new(1.9f, 0, -1.8f), spot => spot.Lantern(1.5f))
        .Each(0.8f, Pumpkin, new(-2, -1.8f), new(-1, -2.7f)));

    /// <summary>
    /// Twelve wall strips of 30 degrees close the circle, and an even number lets the two colours
    /// alternate without a clash at the seam. The roof starts at 1.35, below the wall's end at 1.4,
    /// so no gap shows. Things chained after the call are placed from the island's middle, without
    /// the tent's shift of 0.4.
    /// </summary>
    private static MeshBuilder Tent(MeshBuilder m, Color color) => m.At(new(0, 0, 0.4f), tent => tent
        .Glowing(
            cloth => cloth.Around(12, (strip, i) =>
                strip.Lathe(Vector3.Zero, [new(1.8f, 0), new(1.7f, 1.4f)], i % 2 == 0 ? color : Color.White, 2, 30)),
            0.35f)
        .Striped(new(0, 1.35f, 0), 2.1f, 1.5f, color)
        .Torus(new(0, 1.35f, 0), 2.05f, 0.09f, 0xFFC526, 20)
        .Extrude(new(0, 0, -1.75f), [new(-0.55f, 0), new(0.55f, 0), new(0, 1.2f)], 0.2f, 0x4A2A6B)
        .Pennant(new(0, 2.7f, 0), 0xFFC526));
}
