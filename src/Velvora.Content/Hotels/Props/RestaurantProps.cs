/*
 * Models restaurant and kitchen pieces by chaining simple shapes onto the mesh builder that is
 * passed in, with colours taken from the palette. The pieces stand on y = 0 and the kitchen ones
 * show their front at -Z. A Block is given by the middle of its foot and a Box by its centre, so
 * their heights are worked out differently. The methods do not call one another and share only the
 * two metal colours; the tablecloth pattern is the one helper. Layers are set a few thousandths to
 * a few hundredths apart so that thin details stay visible on the surface behind them.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The furniture of the restaurant and its kitchen.</summary>
public static class RestaurantProps
{
    /// <summary>
    /// Shared by the cutlery, the counter's worktop, the fittings of the range and the bin, so a
    /// new value recolours all of these at once.
    /// </summary>
    private static readonly Color Steel = 0xD3DAE3;
    /// <summary>
    /// Used by the pot and the hanging pans of the range, which should keep matching.
    /// </summary>
    private static readonly Color Copper = 0xE08A4E;

    /// <summary>Its top is 0.74 high, and clear at +Z, where the guest sits.</summary>
    [Prop(1.3f, 1.3f)]
    public static void DiningTable(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.42f, 0.14f, p.Wood.Darker(0.2f), 0.1f, 8)
        .Cylinder(Vector3.Zero, 0.1f, 0.6f, p.Wood.Darker(0.2f), 6)
        .Cone(new(0, 0.42f, 0), 0.82f, 0.31f, p.Linen, 0.76f, 16)
        .At(new(0, 0.735f, 0), 45, cloth => cloth.Tiles(Vector3.Zero, new(1.05f), 5, 5, (x, z) => Gingham(p, x, z)))
        .Disc(new(0, 0.74f, 0.25f), 0.3f, p.Linen, 12)
        .MirrorX(side => side.Block(new(0.42f, 0.73f, 0.25f), new(0.05f, 0.025f, 0.36f), Steel, 0))
        .Cone(new(0, 0.73f, -0.42f), 0.11f, 0.07f, p.Metal, 0.05f, 6)
        .Cylinder(new(0, 0.8f, -0.42f), 0.045f, 0.2f, p.Linen, 6)
        .Glowing(flame => flame.Ellipsoid(new(0, 1.06f, -0.42f), new(0.04f, 0.07f, 0.04f), 0xFFB63B, 5));

    /// <summary>Its seat is 0.45 high.</summary>
    [Prop(0.7f, 0.7f)]
    public static void DiningChair(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Block(new(0.27f, 0, 0.27f), new(0.09f, 0.32f, 0.09f), p.Wood, 0))
        .Block(new(0, 0.27f, 0), new(0.72f, 0.08f, 0.7f), p.Wood)
        .Cushion(new(0, 0.39f, 0), new(0.66f, 0.14f, 0.62f), p.Main, 0.06f)
        .Extrude(new(0, 0.72f, 0.38f), Outline.RoundedRectangle(0.76f, 0.85f, 0.22f), 0.08f, p.Wood)
        .Extrude(new(0, 0.76f, 0.33f), Outline.RoundedRectangle(0.58f, 0.58f, 0.16f), 0.08f, p.Main);

    /// <summary>Its top is 0.92 high, and clear for three dishes in a row.</summary>
    [Prop(2.9f, 0.9f)]
    public static void KitchenCounter(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(2.8f, 0.12f, 0.8f), p.Dark)
        .Block(new(0, 0.1f, 0), new(2.85f, 0.72f, 0.85f), p.Wood)
        .Repeat(3, new(0.88f, 0, 0), panel => panel.Box(new(-0.88f, 0.45f, -0.43f), new(0.74f, 0.48f, 0.05f), p.Main))
        .Block(new(0, 0.8f, 0), new(2.98f, 0.1f, 1), Steel, 0.04f)
        .Block(new(0, 0.88f, 0), new(2.6f, 0.04f, 0.78f), p.Dark, 0);

    /// <summary>
    /// The dark stove block in the middle is 0.94 high, above the worktop's 0.91, so pot and pan
    /// start at 0.94 while sink and chopping board start at 0.91. Each half gets one glowing oven
    /// window and two cupboard doors at x = 1.52 and 2.28, clear of the stove, which ends at 1.1.
    /// The hanging pans shrink by their index: radii 0.2, 0.17 and 0.14 at x = 1.4, 1.88 and 2.36.
    /// </summary>
    [Prop(5.4f, 0.9f)]
    public static void KitchenRange(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(5.4f, 0.85f, 0.85f), p.Main)
        .Block(new(0, 0.83f, 0), new(5.5f, 0.08f, 0.92f), p.Linen)
        .Glowing(back => back.Block(new(0, 0.9f, 0.38f), new(5.4f, 0.95f, 0.1f), p.Wall), Walls.FaceGlow)
        .Block(new(0, 1.82f, 0.36f), new(5.5f, 0.08f, 0.18f), p.Trim)
        .Block(new(0, 0, -0.03f), new(2.2f, 0.94f, 0.88f), p.Dark)
        .MirrorX(side => side
            .Glowing(oven => oven.Box(new(0.52f, 0.42f, -0.47f), new(0.76f, 0.36f, 0.03f), 0xFF9A3C, 0))
            .Box(new(0.52f, 0.72f, -0.5f), new(0.8f, 0.05f, 0.06f), Steel, 0)
            .Repeat(2, new(0.76f, 0, 0), door => door.Box(new(1.52f, 0.43f, -0.43f), new(0.66f, 0.62f, 0.04f), p.Main.Lighter(0.2f))))
        .Cylinder(new(-0.55f, 0.94f, -0.05f), 0.32f, 0.38f, Copper, 10, 0.04f)
        .Dome(new(-0.55f, 1.32f, -0.05f), new(0.33f, 0.1f, 0.33f), Steel)
        .Sphere(new(-0.55f, 1.45f, -0.05f), 0.06f, p.Dark, 5)
        .Cone(new(0.5f, 0.94f, -0.05f), 0.27f, 0.09f, Steel, 0.34f, 10)
        .Disc(new(0.5f, 1.035f, -0.05f), 0.22f, Color.White, 9)
        .Dome(new(0.53f, 1.035f, -0.05f), new(0.09f, 0.05f, 0.09f), 0xFFC83D, 6)
        .Tube(new(0.78f, 1, -0.15f), new(1.15f, 1.05f, -0.35f), 0.035f, p.Wood, 5)
        .Plate(new(-1.9f, 0.91f, -0.05f), new(1.05f, 0.03f, 0.6f), 0.12f, Steel)
        .RoundedFloor(new(-1.9f, 0.945f, -0.05f), new(0.88f, 0.45f), 0.1f, p.Water)
        .Pipe([new(-1.9f, 0.9f, 0.28f), new(-1.9f, 1.3f, 0.28f), new(-1.9f, 1.3f, 0)], 0.04f, Steel)
        .Block(new(1.95f, 0.91f, -0.05f), new(0.9f, 0.05f, 0.5f), p.Wood)
        .Sphere(new(1.75f, 1.1f, -0.05f), 0.17f, 0x6BC35A, 7)
        .Sphere(new(2.13f, 1.05f, -0.08f), 0.11f, 0xE8503F, 7)
        .Repeat(3, new(0.48f, 0, 0), (pan, i) => pan
            .Extrude(new(1.4f, 1.38f, 0.3f), Outline.Circle(0.2f - (i * 0.03f), 10), 0.06f, Copper)
            .Box(new(1.4f, 1.62f, 0.3f), new(0.05f, 0.3f, 0.04f), p.Dark, 0));

    /// <summary>
    /// The thin seam at 1.25 splits the front into two doors. The handles are centred at 0.95 and
    /// 1.5, so they span 0.8 to 1.1 and 1.35 to 1.65, one on either side of the seam; move the seam
    /// and the handles together.
    /// </summary>
    [Prop(1.2f, 0.9f)]
    public static void Fridge(MeshBuilder m, Palette p) => m
        .Cushion(new(0, 0.95f, 0), new(1.2f, 1.9f, 0.9f), p.Linen, 0.14f)
        .Box(new(0, 1.25f, -0.45f), new(1, 0.03f, 0.02f), p.Stone, 0)
        .Repeat(2, new(0, 0.55f, 0), handle => handle.Box(new(-0.38f, 0.95f, -0.48f), new(0.07f, 0.3f, 0.07f), p.Metal))
        .Box(new(0.2f, 0.85f, -0.455f), new(0.28f, 0.34f, 0.02f), p.Accent, 0);

    /// <summary>
    /// Each column, at x = -0.75, 0 and 0.75, holds a door, an upright plate and a bowl. The
    /// plate's coloured centre lies 0.01 nearer the front than its rim disc, or it would be hidden
    /// in it. The bowl stands at 0.8, the top of the lower cupboard.
    /// </summary>
    [Prop(2.4f, 0.6f)]
    public static void CrockeryDresser(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(2.4f, 0.8f, 0.6f), p.Wood)
        .Block(new(0, 0.8f, 0.22f), new(2.4f, 0.85f, 0.14f), p.Wood.Darker(0.15f))
        .Repeat(3, new(0.75f, 0, 0), column => column
            .Box(new(-0.75f, 0.4f, -0.3f), new(0.62f, 0.55f, 0.04f), p.Wood.Lighter(0.2f))
            .Extrude(new(-0.75f, 1.3f, 0.13f), Outline.Circle(0.26f, 12), 0.04f, p.Linen)
            .Extrude(new(-0.75f, 1.3f, 0.12f), Outline.Circle(0.14f, 10), 0.04f, p.Main)
            .Cone(new(-0.75f, 0.8f, -0.08f), 0.12f, 0.13f, p.Linen, 0.2f, 8));

    /// <summary>What is thrown away vanishes at a height of 0.7.</summary>
    [Prop(0.8f, 0.8f)]
    public static void KitchenBin(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.34f, 0.85f, 0x8793A6, 0.42f)
        .Torus(new(0, 0.85f, 0), 0.41f, 0.05f, Steel)
        .Disc(new(0, 0.86f, 0), 0.38f, p.Dark, 12)
        .Around(10, rib => rib.Tube(new(0.34f, 0.12f, 0), new(0.4f, 0.72f, 0), 0.025f, Steel, 4))
        .Turned(new(0, 0.85f, 0.42f), new(100, 0, 0), lid => lid.Cylinder(new(0, 0, -0.38f), 0.42f, 0.07f, Steel))
        .Block(new(0, 0.03f, -0.42f), new(0.26f, 0.06f, 0.22f), p.Dark);

    /// <summary>
    /// Two boards lean together like a tent. Each is 1.2 tall, has its foot at z = -0.28 and tilts
    /// by 13 degrees, which moves its top by about 0.27, so the tops almost meet at z = 0. A change
    /// to height, foot or angle needs the other two checked. The text lines run downwards from 0.76
    /// to 0.60 and 0.44, and start at z = -0.04, just where the dark panel ends.
    /// </summary>
    [Prop(0.8f, 0.5f)]
    public static void MenuBoard(MeshBuilder m, Palette p) => m
        .MirrorZ(side => side.Turned(new(0, 0, -0.28f), new(13, 0, 0), board => board
            .Block(Vector3.Zero, new(0.8f, 1.2f, 0.06f), p.Wood)
            .Box(new(0, 0.68f, -0.03f), new(0.64f, 0.86f, 0.02f), p.Dark, 0)
            .Box(new(0, 0.96f, -0.045f), new(0.4f, 0.09f, 0.01f), p.Accent, 0)
            .Repeat(3, new(0, -0.16f, 0), line => line.Box(new(0, 0.76f, -0.045f), new(0.46f, 0.04f, 0.01f), p.Linen, 0))));

    /// <summary>
    /// Adds the parities of column and row, which gives three tones: tile (0, 0) keeps the trim
    /// colour, (1, 0) is lightened by 0.42 and (1, 1) by 0.84. The mixed tone between the dark and
    /// light squares is what makes it read as woven cloth.
    /// </summary>
    private static Color Gingham(Palette p, int x, int z) => p.Trim.Lighter(0.42f * ((x % 2) + (z % 2)));
}
