/*
 * Builds flat rugs, wall pieces and potted plants from the palette's colours. Rugs are stacks of
 * thin layers just above the floor, each overlapping layer raised a little so that it does not
 * flicker against the one below. Wall pieces have the wall's face at z 0 and come forward to -Z,
 * and the pictures fill their frames through Landscape, which draws in fractions of the given
 * size. The curtained and draped windows start from Window, and both plants from Pot.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>Rugs, which fit 3.2 by 2.2; pictures and windows, whose origin is the foot of the wall's face; and house plants.</summary>
public static class DecorProps
{
    /// <summary>
    /// The base of the rugs' layers. The highest layer is 0.012 above it, at 0.032, and the dirt of
    /// DirtProps starts at 0.04, so raising this can bury dirt under a rug.
    /// </summary>
    private const float RugHeight = 0.02f;

    /// <summary>An upright little view of hills under a sun, about its centre.</summary>
    public static MeshBuilder Landscape(this MeshBuilder m, Vector2 size, Color sky, Color land) => m.Scaled(new Vector3(size, 1), v => v
        .Box(Vector3.Zero, new(1, 1, 0.01f), sky, 0)
        .Extrude(
            new(0, -0.5f, -0.008f),
            [new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.3f), new(0.25f, 0.5f), new(0.05f, 0.32f), new(-0.22f, 0.62f), new(-0.5f, 0.3f)],
            0.01f,
            land)
        .Extrude(new(0.25f, 0.26f, -0.008f), Outline.Ellipse(0.12f * size.Y / size.X, 0.12f, 8), 0.01f, 0xFFE27A));

    /// <summary>Lies across a threshold: a door in a wall that is seen edge on is otherwise easy to miss.</summary>
    [Prop]
    public static void Doormat(MeshBuilder m, Palette p) => m
        .Floor(new(0, 0.03f, 0), new(1.9f, 1.1f), p.Main)
        .Repeat(3, new(0.5f, 0, 0), stripe => stripe.Floor(new(-0.5f, 0.036f, 0), new(0.2f, 1.1f), p.Linen));

    /// <summary>
    /// Seven stripes, an odd number, put the main colour at both ends: stripes 0, 2, 4 and 6 have
    /// it.
    /// </summary>
    [Prop]
    public static void Mat(MeshBuilder m, Palette p) =>
        m.Tiles(new(0, RugHeight, 0), new(1.8f, 1.1f), 7, 1, (stripe, _) => stripe % 2 == 0 ? p.Main.Lighter(0.3f) : p.Linen);

    /// <summary>
    /// The rings meet edge to edge without overlapping, so they can share one height. Stretching x
    /// by 1.35 turns the circle of radius 1.08 into an oval about 2.92 by 2.16.
    /// </summary>
    [Prop]
    public static void RoundRug(MeshBuilder m, Palette p) => m.Scaled(new Vector3(1.35f, 1, 1), rug => rug
        .Ring(new(0, RugHeight, 0), 0.88f, 1.08f, p.Main, 20)
        .Ring(new(0, RugHeight, 0), 0.62f, 0.88f, p.Linen, 20)
        .Ring(new(0, RugHeight, 0), 0.42f, 0.62f, p.Accent, 20)
        .Disc(new(0, RugHeight, 0), 0.42f, p.Main.Lighter(0.4f), 20));

    /// <summary>
    /// Each layer is smaller than the one below, and what stays uncovered forms the borders, 0.15
    /// and then 0.1 wide.
    /// </summary>
    [Prop]
    public static void BorderedRug(MeshBuilder m, Palette p) => m
        .RoundedFloor(new(0, RugHeight, 0), new(3, 2), 0.15f, p.Main)
        .RoundedFloor(new(0, RugHeight + 0.004f, 0), new(2.7f, 1.7f), 0.1f, p.Linen)
        .RoundedFloor(new(0, RugHeight + 0.008f, 0), new(2.5f, 1.5f), 0.1f, p.Main.Lighter(0.35f));

    /// <summary>
    /// The corner stars share a height with the large star but cannot touch it: they begin 0.93
    /// from the middle in x, and its points end at 0.8.
    /// </summary>
    [Prop]
    public static void OrnateRug(MeshBuilder m, Palette p) => m
        .Floor(new(0, RugHeight, 0), new(3.2f, 2.2f), p.Accent)
        .Floor(new(0, RugHeight + 0.004f, 0), new(2.95f, 1.95f), p.Main.Darker(0.15f))
        .Polygon(new(0, RugHeight + 0.008f, 0), Outline.Star(0.8f, 0.55f, 8), p.Accent)
        .Polygon(new(0, RugHeight + 0.012f, 0), Outline.Star(0.55f, 0.36f, 8), p.Linen)
        .MirrorXZ(corner => corner.Polygon(new(1.15f, RugHeight + 0.008f, 0.66f), Outline.Star(0.22f, 0.1f, 4), p.Linen));

    /// <summary>
    /// The petals overlap at one height, which does not show because they have one colour. The
    /// centre does differ, so it is raised by 0.004; its radius of 0.45 covers the petals' inner
    /// edges at 0.24.
    /// </summary>
    [Prop]
    public static void FlowerRug(MeshBuilder m, Palette p) => m
        .Around(7, petal => petal.Disc(new(0.66f, RugHeight, 0), 0.42f, p.Main.Lighter(0.45f), 12))
        .Disc(new(0, RugHeight + 0.004f, 0), 0.45f, p.Accent);

    /// <summary>
    /// The frame is 0.06 deep and centred at -0.03, so its back touches the wall and the canvas
    /// goes on its front at -0.06.
    /// </summary>
    [Prop]
    public static void SmallPicture(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.78f, -0.03f), new(0.55f, 0.45f, 0.06f), p.Wood)
        .At(new(0, 0.78f, -0.06f), canvas => canvas.Landscape(new(0.42f, 0.32f), p.Linen, p.Main));

    [Prop]
    public static void Painting(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.98f, -0.05f), new(0.95f, 0.75f, 0.1f), p.Metal)
        .At(new(0, 0.98f, -0.1f), canvas => canvas.Landscape(new(0.78f, 0.58f), p.Water.Lighter(0.4f), p.Leaf));

    [Prop]
    public static void OvalMirror(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0.95f, -0.05f), Outline.Ellipse(0.38f, 0.52f, 14), 0.1f, p.Metal)
        .Glowing(glass => glass.Extrude(new(0, 0.95f, -0.1f), Outline.Ellipse(0.29f, 0.43f, 14), 0.02f, 0xCDEEF7), 0.4f);

    /// <summary>
    /// The frame goes through the wall, from z -0.04 to 0.24. The panes are 0.02 deeper and stick
    /// out at both faces, so the window can be seen from either side. The gaps between panes, 0.1
    /// across and 0.06 up, leave the frame showing as glazing bars.
    /// </summary>
    [Prop]
    public static void Window(MeshBuilder m, Palette p) => m
        .Box(new(0, 1.15f, 0.1f), new(1.5f, 1.05f, 0.28f), p.Linen)
        .Box(new(0, 0.64f, 0.05f), new(1.66f, 0.08f, 0.42f), p.Linen)
        .Glowing(glass => glass.MirrorX(half => half.Repeat(2, new(0, 0.44f, 0), pane =>
            pane.Box(new(0.34f, 0.94f, 0.1f), new(0.58f, 0.38f, 0.3f), 0xA8DFF2, 0))), 0.4f);

    /// <summary>
    /// Window returns nothing, so Add is what lets the chain go on. The second fold on each side is
    /// lighter, which tells the two apart.
    /// </summary>
    [Prop]
    public static void CurtainedWindow(MeshBuilder m, Palette p) => m
        .Add(wall => Window(wall, p))
        .Tube(new(-1, 1.68f, -0.12f), new(1, 1.68f, -0.12f), 0.04f, p.Wood, 6)
        .MirrorX(side => side.Repeat(2, new(0.17f, 0, 0), (fold, i) =>
            fold.Cylinder(new(0.66f, 0.45f, -0.13f), 0.11f, 1.2f, p.Main.Lighter(0.15f * i), 6)));

    /// <summary>
    /// The drape narrows to a radius of 0.1 at a height of 0.7, where the metal band of 0.13 ties
    /// it. The box above reaches down to 1.6 and hides the drape's open top at 1.65.
    /// </summary>
    [Prop]
    public static void DrapedWindow(MeshBuilder m, Palette p) => m
        .Add(wall => Window(wall, p))
        .MirrorX(side => side
            .Lathe(new(0.8f, 0, -0.12f), [new(0.2f, 0.05f), new(0.1f, 0.7f), new(0.26f, 1.65f)], p.Main, 6)
            .Cylinder(new(0.8f, 0.64f, -0.12f), 0.13f, 0.1f, p.Metal, 6))
        .Box(new(0, 1.72f, -0.08f), new(2.2f, 0.24f, 0.46f), p.Accent, 0.08f);

    /// <summary>
    /// Tilt alternates between 22 and 44 degrees while the shade cycles through three, so the six
    /// leaves are six different pairs.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void PottedPlant(MeshBuilder m, Palette p) => Pot(m, p.Trim)
        .Around(6, (leaf, i) => leaf.Turned(new(0, 0.45f, 0), new(22 + i % 2 * 22, 0, 0), blade =>
            blade.Ellipsoid(new(0, 0.42f, 0), new(0.16f, 0.44f, 0.05f), p.Leaf.Lighter(i % 3 * 0.08f), 6)));

    /// <summary>
    /// The fruits sit almost wholly inside the crown and only their outer parts show. The heights
    /// alternate between 1.16 and 1.3.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void Topiary(MeshBuilder m, Palette p) => Pot(m, p.Linen)
        .Cylinder(new(0, 0.4f, 0), 0.045f, 0.5f, p.Wood, 5)
        .Sphere(new(0, 1.1f, 0), 0.4f, p.Leaf)
        .Around(5, (fruit, i) => fruit.Sphere(new(0.33f, 1.16f + i % 2 * 0.14f, 0), 0.07f, p.Accent, 5));

    /// <summary>
    /// Returns the builder so that a plant can be chained on. The soil's radius of 0.25 passes the
    /// rim's inner 0.24, so no gap shows between them.
    /// </summary>
    private static MeshBuilder Pot(MeshBuilder m, Color color) => m
        .Lathe(Vector3.Zero, [new(0.2f, 0), new(0.27f, 0.36f), new(0.31f, 0.36f), new(0.31f, 0.46f), new(0.24f, 0.46f)], color, 10)
        .Disc(new(0, 0.45f, 0), 0.25f, 0x6B4A35, 10);
}
