/*
 * Builds what a figure wears on its head or face, as delegates that add shapes to a builder
 * centred on the head. The hats pass their shapes through Hat, which shifts and tilts them as one,
 * so their coordinates are relative to the band. Glasses, moustache and beard use the head's own
 * coordinates, with +Z towards the face.
 */
namespace Velvora.Content.Figures;

/// <summary>Things for <see cref="FigureLook.OnHead"/>; join several with +. Hats sit far back so that the face shows from above.</summary>
public static class Headwear
{
    /// <summary>Builds a hat about the middle of its band.</summary>
    public static Action<MeshBuilder> Hat(Action<MeshBuilder> shapes) => head => head.Turned(new(0, 0.24f, -0.08f), new(-24, 0, 0), shapes);

    public static Action<MeshBuilder> Cap(Color color, Color peak) => Hat(hat => hat
        .Dome(new(0, -0.03f, 0), new(0.39f, 0.28f, 0.39f), color, 12)
        .Ellipsoid(new(0, 0, 0.36f), new(0.25f, 0.03f, 0.19f), peak, 8)
        .Sphere(new(0, 0.25f, 0), 0.04f, peak, 6));

    /// <summary>
    /// The band is wider than the crown (0.325 against 0.31), so it shows as a ring around it. It
    /// is 0.11 high, so a height no greater than that would leave no crown above the band.
    /// </summary>
    public static Action<MeshBuilder> Brimmed(Color color, Color band, float brim = 0.54f, float height = 0.24f) => Hat(hat => hat
        .Cylinder(default, brim, 0.035f, color, 14)
        .Cylinder(default, 0.325f, 0.11f, band)
        .Cylinder(default, 0.31f, height, color, bevel: 0.06f));

    public static Action<MeshBuilder> Pillbox(Color color, Color trim) => Hat(hat => hat
        .Cylinder(new(0, 0.06f, 0), 0.27f, 0.09f, trim)
        .Cylinder(new(0, 0.06f, 0), 0.255f, 0.25f, color, bevel: 0.03f)
        .Sphere(new(0, 0.31f, 0), 0.045f, trim, 6));

    /// <summary>
    /// The lathe profile pairs a radius with a height: it starts at 0.1, where the band ends,
    /// flares to 0.42 and closes at radius 0 on top.
    /// </summary>
    public static Action<MeshBuilder> PeakedCap(Color color, Color trim) => Hat(hat => hat
        .Cylinder(default, 0.345f, 0.1f, trim)
        .Lathe(default, [new(0.33f, 0.1f), new(0.42f, 0.2f), new(0.36f, 0.26f), new(0, 0.28f)], color)
        .Ellipsoid(new(0, 0.01f, 0.32f), new(0.24f, 0.03f, 0.16f), color.Darker(0.5f), 8)
        .Sphere(new(0, 0.16f, 0.38f), 0.055f, trim, 6));

    public static Action<MeshBuilder> Beanie(Color color, Color trim) => Hat(hat => hat
        .Dome(default, new(0.37f, 0.32f, 0.37f), color)
        .Torus(default, 0.35f, 0.065f, trim, 10, 5)
        .Sphere(new(0, 0.37f, 0), 0.1f, trim, 6));

    public static Action<MeshBuilder> Kerchief(Color color) => Hat(hat => hat
        .Dome(new(0, -0.04f, -0.01f), new(0.39f, 0.27f, 0.39f), color)
        .MirrorX(side => side.Turned(new(0.1f, 0.2f, 0.22f), new(0, 0, 25), bow => bow
            .Ellipsoid(default, new(0.11f, 0.06f, 0.05f), color.Lighter(0.4f), 6))));

    /// <summary>
    /// The points start at 0.22, just below the rim at 0.08 + 0.15 = 0.23, so that no gap opens
    /// under them.
    /// </summary>
    public static Action<MeshBuilder> Crown(Color color) => Hat(hat => hat
        .Cylinder(new(0, 0.08f, 0), 0.24f, 0.15f, color, 10)
        .Around(5, point => point.Cone(new(0, 0.22f, 0.17f), 0.075f, 0.17f, color, sides: 5)));

    public static Action<MeshBuilder> Glasses(Color frame) => head => head
        .MirrorX(side => side.At(new(0.14f, 0.025f, 0.36f), 14, lens => lens.Arc(default, 0.105f, 0.016f, frame, 0, 360)));

    /// <summary>
    /// The bridge stays outside MirrorX because it lies across the middle plane, where a mirrored
    /// copy would coincide with it.
    /// </summary>
    public static Action<MeshBuilder> Sunglasses(Color lens) => head => head
        .MirrorX(side => side.At(new(0.14f, 0.03f, 0.345f), 16, glass => glass.Ellipsoid(default, new(0.125f, 0.09f, 0.04f), lens, 8)))
        .Box(new(0, 0.06f, 0.375f), new(0.1f, 0.025f, 0.02f), lens, 0);

    public static Action<MeshBuilder> Moustache(Color color) => head => head.MirrorX(side => side
        .Turned(new(0.08f, -0.1f, 0.345f), new(0, 16, -14), half => half.Ellipsoid(default, new(0.095f, 0.04f, 0.04f), color, 6)));

    public static Action<MeshBuilder> Beard(Color color) =>
        Moustache(color) + (head => head.Ellipsoid(new(0, -0.24f, 0.16f), new(0.28f, 0.17f, 0.2f), color, 8));
}
