/*
 * Builds food models by chaining simple shapes onto the MeshBuilder that the caller passes in.
 * Most dishes first lay down a shared plate or bowl, whose flat top sets the height for the food:
 * 0.04 on the plate, 0.2 in the bowl. Soda and pizza bring their own container. No state is kept
 * between calls; ItemContent lists the methods in its table and builds the meshes.
 */
namespace Velvora.Content.Items;

/// <summary>What the restaurants serve.</summary>
internal static class DishModels
{
    /// <summary>
    /// The grill marks start at x -0.11 and step by 0.08, giving -0.11, -0.03 and 0.05, which
    /// centres them on the steak at -0.03.
    /// </summary>
    public static void Steak(MeshBuilder model) => Plate(model, Color.White)
        .Ellipsoid(new(-0.03f, 0.15f, 0), new(0.2f, 0.13f, 0.15f), 0xA8502E)
        .Repeat(3, new(0.08f, 0, 0), mark => mark.At(new(-0.11f, 0.135f, 0), 90, grill => grill
            .Arc(default, 0.13f, 0.014f, 0x5C2814, 30, 150, 4)))
        .Tube(new(0.12f, 0.15f, 0), new(0.29f, 0.21f, 0), 0.035f, 0xFFF3DC, 6)
        .MirrorZ(side => side.Sphere(new(0.3f, 0.215f, 0.03f), 0.045f, 0xFFF3DC, 6))
        .Sphere(new(0.08f, 0.09f, 0.18f), 0.06f, 0x6CC04A, 6);

    public static void Salad(MeshBuilder model) => Bowl(model, 0xFFF6E8)
        .Around(6, (leaf, index) => leaf.Ellipsoid(new(0, 0.21f, 0.14f), new(0.11f, 0.08f, 0.12f), index % 2 == 0 ? 0x6CC04A : 0xA4DE5E, 6))
        .Around(3, tomato => tomato.Sphere(new(0.06f, 0.28f, 0.08f), 0.055f, 0xEF4438, 6));

    /// <summary>
    /// One lobe is drawn and mirrored; it reaches x -0.025, so the two halves overlap without a
    /// gap. Folds 1 and 2 sit 0.05 higher than 0 and 3 to follow the curve of the lobe.
    /// </summary>
    public static void Brain(MeshBuilder model) => Plate(model, 0x6B3FA0).MirrorX(half => half
        .Ellipsoid(new(0.085f, 0.15f, 0), new(0.11f, 0.13f, 0.19f), 0xF27FA5, 8)
        .Repeat(4, new(0, 0, 0.08f), (fold, index) => fold.Capsule(
            new(0.04f, index is 1 or 2 ? 0.26f : 0.21f, -0.12f), new(0.15f, index is 1 or 2 ? 0.2f : 0.15f, -0.11f), 0.045f, 0xFFA3C0, 5)));

    public static void Garbage(MeshBuilder model) => Plate(model, 0x8D98A5)
        .Dome(new(0, 0.04f, 0), new(0.21f, 0.12f, 0.21f), 0x7C9438, 8)
        .Tube(new(-0.2f, 0.24f, 0), new(0.14f, 0.24f, 0), 0.018f, 0xFFF3DC, 5)
        .Repeat(3, new(0.07f, 0, 0), rib => rib.Box(new(-0.1f, 0.24f, 0), new(0.022f, 0.17f, 0.022f), 0xFFF3DC, 0))
        .Extrude(new(0.11f, 0.24f, 0), [new(0, -0.09f), new(0.16f, 0), new(0, 0.09f)], 0.07f, 0x9FC4D6)
        .Extrude(new(-0.18f, 0.24f, 0), [new(0, 0), new(-0.1f, 0.08f), new(-0.1f, -0.08f)], 0.03f, 0x9FC4D6)
        .Sphere(new(0.16f, 0.26f, 0.035f), 0.02f, 0x2B2030, 5);

    /// <summary>
    /// The ring and disc lie 0.002 and 0.003 above the bowl's top at 0.2, so that faces in one
    /// plane don't flicker.
    /// </summary>
    public static void Coconut(MeshBuilder model) => Bowl(model, 0x7A4A2B)
        .Ring(new(0, 0.202f, 0), 0.17f, 0.235f, Color.White, 12)
        .Disc(new(0, 0.203f, 0), 0.17f, 0xDDF3F5, 12)
        .Tube(new(0.05f, 0.2f, 0), new(0.17f, 0.38f, 0.04f), 0.02f, 0x2FC4C0, 5)
        .Turned(new(-0.12f, 0.2f, -0.05f), new(0, 0, 20), shade => shade
            .Tube(default, new(0, 0.13f, 0), 0.01f, 0xF3DC9B, 4)
            .Cone(new(0, 0.11f, 0), 0.13f, 0.06f, 0xFF6FA5, sides: 6));

    /// <summary>
    /// Coordinates inside are relative to the pivot at 0.19, so the tilt carries skin, flesh and
    /// seeds together. Even indices put four seeds at 0.11, odd ones three at 0.055.
    /// </summary>
    public static void Dragonfruit(MeshBuilder model) => Plate(model, 0xBFF0EA).Turned(new(0, 0.19f, 0), new(22, 0, 0), fruit => fruit
        .Lathe(default, [new(0, -0.15f), new(0.15f, -0.11f), new(0.21f, 0.05f), new(0, 0.05f)], 0xF0338C, 10)
        .Disc(new(0, 0.053f, 0), 0.175f, Color.White, 10)
        .Around(7, (seed, index) => seed.Disc(new(0, 0.056f, index % 2 == 0 ? 0.11f : 0.055f), 0.016f, 0x2B2030, 5))
        .Around(6, scale => scale.Tube(new(0, -0.06f, 0.16f), new(0, 0.06f, 0.27f), 0.04f, 0x8FD14A, 4, 0.005f)));

    /// <summary>
    /// The yellow band must widen with the cup: at height 0.1 the cup's radius is about 0.1435 and
    /// the band's is 0.148.
    /// </summary>
    public static void Soda(MeshBuilder model) => model
        .Cone(default, 0.125f, 0.27f, 0x3F8CFF, 0.175f, 10)
        .Lathe(new(0, 0.1f, 0), [new(0.148f, 0), new(0.163f, 0.08f)], 0xFFE04A, 10)
        .Cylinder(new(0, 0.26f, 0), 0.19f, 0.045f, Color.White, 10, 0.02f)
        .Pipe([new(0.04f, 0.3f, 0), new(0.06f, 0.4f, 0), new(0.17f, 0.43f, 0)], 0.022f, 0xEF4438, 5);

    public static void Pizza(MeshBuilder model) => model
        .Block(default, new(0.56f, 0.16f, 0.56f), 0xF4E6CF)
        .Block(new(0, 0.05f, 0), new(0.566f, 0.05f, 0.566f), 0xEF4438, 0)
        .Disc(new(0, 0.19f, 0), 0.24f, 0xFFD45E, 12)
        .Torus(new(0, 0.19f, 0), 0.24f, 0.04f, 0xD9923F, 12, 5)
        .Around(5, slice => slice.Disc(new(0, 0.195f, 0.13f), 0.048f, 0xD13B30, 8))
        .Disc(new(0, 0.195f, 0), 0.035f, 0x4FA83D, 6);

    private static MeshBuilder Plate(MeshBuilder model, Color color) =>
        model.Lathe(default, [new(0.17f, 0), new(0.31f, 0.07f), new(0.23f, 0.04f), new(0, 0.04f)], color, 14);

    /// <summary>
    /// The last two points close the bowl with a flat lid at 0.2, so anything placed lower is
    /// hidden.
    /// </summary>
    private static MeshBuilder Bowl(MeshBuilder model, Color color) =>
        model.Lathe(default, [new(0.12f, 0), new(0.23f, 0.08f), new(0.27f, 0.2f), new(0, 0.2f)], color);
}
