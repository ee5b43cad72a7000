/*
 * Builds the meshes that a figure's hands hold. Each method returns a delegate that closes over
 * its colours and adds shapes to the builder it is handed. The hand is at the origin, so negative
 * Y hangs below the grip.
 */
namespace Velvora.Content.Figures;

/// <summary>Things for <see cref="FigureLook.Tool"/> and <see cref="FigureLook.Luggage"/>.</summary>
public static class HandProps
{
    /// <summary>
    /// The straps are 0.015 wider and taller than the case, so they stand 0.0075 proud of it on
    /// each side instead of sharing its surfaces.
    /// </summary>
    public static Action<MeshBuilder> Suitcase(Color color) => hand => hand
        .Box(new(-0.05f, -0.24f, 0), new(0.17f, 0.34f, 0.5f), color, 0.045f)
        .MirrorZ(side => side.Box(new(-0.05f, -0.24f, 0.14f), new(0.185f, 0.355f, 0.04f), color.Darker(0.35f), 0));

    public static Action<MeshBuilder> Duffel(Color color) => hand => hand
        .Capsule(new(-0.07f, -0.22f, -0.14f), new(-0.07f, -0.22f, 0.14f), 0.15f, color)
        .Tube(new(-0.07f, -0.22f, -0.04f), new(-0.07f, -0.22f, 0.04f), 0.16f, color.Lighter(0.6f));

    public static Action<MeshBuilder> Handbag(Color color) => hand => hand
        .Box(new(-0.03f, -0.23f, 0), new(0.12f, 0.22f, 0.3f), color, 0.04f)
        .At(new(-0.03f, -0.13f, 0), 90, handle => handle.Arc(default, 0.1f, 0.015f, color.Darker(0.4f), segments: 4));

    /// <summary>A mop whose head meets the floor while its bearer cleans.</summary>
    public static Action<MeshBuilder> Mop(Color head) => hand => hand
        .Tube(new(0, -0.68f, 0), new(0, 0.5f, 0), 0.028f, 0xC9945A, 5)
        .Cone(new(0, -0.8f, 0), 0.19f, 0.17f, head, 0.06f, 8);

    /// <summary>
    /// The water lies at -0.135, a hair above the rim at -0.36 + 0.22 = -0.14.
    /// </summary>
    public static Action<MeshBuilder> Bucket(Color color) => hand => hand
        .Cone(new(-0.06f, -0.36f, 0), 0.11f, 0.22f, color, 0.15f, 8)
        .Disc(new(-0.06f, -0.135f, 0), 0.125f, 0xBFE9FF, 8);
}
