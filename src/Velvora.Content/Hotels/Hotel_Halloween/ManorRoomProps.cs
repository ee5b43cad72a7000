/*
 * Models the seats, tables, shelves, rugs and wall decor of the manor's rooms, one static method
 * to a prop. Each chains shapes onto the given MeshBuilder, using palette colours and, for flames,
 * bone, potions and dark details, fixed ones from ManorShapes. Rows come from Repeat, whose first
 * copy stays in place and whose later ones move by the step, so the first position must be half
 * the row's length to the left. Flat layers are separated by small heights. ManorPotionShelf is
 * also drawn by the bar shelves in ManorHallProps.
 */
using static Velvora.Content.Hotels.Hotel_Halloween.ManorShapes;

namespace Velvora.Content.Hotels.Hotel_Halloween;

/// <summary>The seats, tables and decor of the manor's rooms, to the measures of <see cref="RoomLayout"/>.</summary>
public static class ManorRoomProps
{
    /// <summary>
    /// The height at which the rugs and the cobweb lie, which keeps them off the floor's own
    /// surface.
    /// </summary>
    private const float RugHeight = 0.02f;
    /// <summary>
    /// The gap between a rug and its pattern. At zero, both would share a plane and flicker.
    /// </summary>
    private const float RugLayer = 0.006f;

    /// <summary>
    /// The three arches are 0.62 wide and step by 0.62, so they touch without overlapping and span
    /// 1.86 of the 1.9 bench. Keep width and step equal.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void ManorPew(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.1f, 0), new(1.9f, 0.26f, 0.75f), p.Wood)
        .Block(new(0, 0.36f, -0.02f), new(1.75f, 0.14f, 0.68f), p.Main, 0.06f)
        .Repeat(3, new(0.62f, 0, 0), back => back
            .Extrude(new(-0.62f, 0, 0.36f), ArchOutline(0.62f, 1.15f), 0.1f, p.Wood)
            .Extrude(new(-0.62f, 0.5f, 0.32f), ArchOutline(0.4f, 0.5f), 0.08f, p.Accent));

    /// <summary>
    /// BatOutline takes half the wingspan, so 1.1 gives wings 2.2 wide that stick out past the 1.95
    /// cushion.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void ManorBatSofa(MeshBuilder m, Palette p) => m
        .Block(default, new(1.85f, 0.2f, 0.75f), p.Dark)
        .Cushion(new(0, 0.36f, 0), new(1.95f, 0.34f, 0.86f), p.Main, 0.14f)
        .Block(new(0, 0.3f, 0.34f), new(1.6f, 0.55f, 0.16f), p.Main)
        .Extrude(new(0, 0.85f, 0.38f), BatOutline(1.1f), 0.14f, p.Main.Darker(0.3f))
        .MirrorX(side => side
            .Capsule(new(0.9f, 0.58f, -0.28f), new(0.9f, 0.58f, 0.28f), 0.13f, p.Main.Darker(0.15f), 6)
            .Ellipsoid(new(0.5f, 0.66f, 0.14f), new(0.22f, 0.19f, 0.11f), p.Accent, 6));

    /// <summary>
    /// Only the gourd is squashed, to a height of 0.75 * 0.6 = 0.45. The cushion is outside that
    /// scaling, keeps its true size and starts at 0.42 to sink into the gourd.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void ManorPumpkinSeats(MeshBuilder m, Palette p) => m.MirrorX(side => side.At(new(0.52f, 0, 0), seat => seat
        .Scaled(new Vector3(0.95f, 0.6f, 0.9f), pouffe => pouffe.Gourd(p.Accent))
        .Cylinder(new(0, 0.42f, 0), 0.33f, 0.15f, p.Main, 8, 0.05f)));

    /// <summary>
    /// Only the two coffin prisms are turned, so the bat and candles are placed in the table's own
    /// axes, with X along its length. The top ends at 0.52; the candles stand there and the bat
    /// lies 0.01 higher.
    /// </summary>
    [Prop(1.6f, 0.8f)]
    public static void ManorCoffinTable(MeshBuilder m, Palette p) => m
        .At(default, 90, across => across
            .Prism(default, CoffinOutline(0.68f, 1.45f), 0.42f, p.Wood.Darker(0.15f))
            .Prism(new(0, 0.42f, 0), CoffinOutline(0.8f, 1.6f), 0.1f, p.Wood, 0.03f))
        .Polygon(new(-0.2f, 0.53f, 0), BatOutline(0.36f), p.Accent)
        .LitCandle(new(0.4f, 0.52f, 0.1f), 0.3f)
        .LitCandle(new(0.55f, 0.52f, -0.08f), 0.18f);

    /// <summary>
    /// The oval scaling wraps just the cloth and its disc, because the ball would be stretched too
    /// if it were inside. The ball's underside at 0.87 - 0.22 = 0.65 rests within the stand, which
    /// ends at 0.7.
    /// </summary>
    [Prop(1.4f, 0.8f)]
    public static void ManorSeanceTable(MeshBuilder m, Palette p) => m
        .Scaled(new Vector3(1.6f, 1, 0.9f), oval => oval
            .Cone(default, 0.5f, 0.58f, p.Main, 0.44f, 10)
            .Disc(new(0, 0.59f, 0), 0.36f, p.Accent, 10))
        .Cone(new(0, 0.58f, 0), 0.18f, 0.12f, p.Metal, 0.1f, 6)
        .Glowing(ball => ball.Sphere(new(0, 0.87f, 0), 0.22f, p.Water, 8))
        .MirrorX(side => side.LitCandle(new(0.48f, 0.58f, 0), 0.2f));

    /// <summary>
    /// The half circle from 180 to 360 degrees hangs below y = 1.05 and ends at x = -0.28 and 0.28,
    /// where the outer candles stand. The term i % 2 makes the middle one 0.36 high against 0.22.
    /// </summary>
    [Prop(0.5f, 0.5f)]
    public static void ManorCandelabra(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.26f, 0), new(0.05f, 0.16f), new(0.04f, 1.1f)], p.Metal, 6)
        .Arc(new(0, 1.05f, 0), 0.28f, 0.035f, p.Metal, 180, 360, 4)
        .Repeat(3, new(0.28f, 0, 0), (arm, i) => arm.LitCandle(new(-0.28f, 1.05f, 0), 0.22f + i % 2 * 0.14f));

    /// <summary>
    /// The lower row holds four flasks from x = -0.54, the upper one three from -0.36, so both are
    /// centred. Their feet at 0.5 and 0.5 + 0.51 = 1.01 match the tops of the cabinet and the
    /// board. Using i + row for the colour staggers the pattern between rows.
    /// </summary>
    [Prop(1.6f, 0.6f)]
    public static void ManorPotionShelf(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0, 0.24f), ArchOutline(1.6f, 1.7f), 0.1f, p.Wood.Darker(0.2f))
        .Block(default, new(1.6f, 0.5f, 0.56f), p.Wood)
        .Block(new(0, 0.95f, 0.08f), new(1.55f, 0.06f, 0.34f), p.Wood, 0)
        .Repeat(2, new(0, 0.51f, 0.2f), (shelf, row) => shelf.Repeat(4 - row, new(0.36f, 0, 0), (flask, i) => flask.Glowing(lit =>
            lit.Lathe(
                new(-0.54f + 0.18f * row, 0.5f, -0.12f), [new(0.09f, 0), new(0.14f, 0.12f), new(0.04f, 0.25f), new(0.05f, 0.36f)],
                (i + row) % 2 == 0 ? Slime : p.Accent, 5), 0.7f)));

    /// <summary>
    /// Pipe height drops by 0.2 for each place away from the middle pipe, i = 3: 1.1 there and 0.5
    /// at the ends. Of the 15 keys, numbers 1, 4, 7, 10 and 13 are dark.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void ManorOrgan(MeshBuilder m, Palette p) => m
        .Block(new(0, 0, 0.05f), new(1.8f, 0.8f, 0.48f), p.Wood)
        .Block(new(0, 0.52f, -0.24f), new(1.6f, 0.1f, 0.3f), p.Wood.Darker(0.2f), 0)
        .Tiles(new(0, 0.63f, -0.28f), new(1.5f, 0.2f), 15, 1, (key, _) => key % 3 == 1 ? p.Dark : p.Linen)
        .Repeat(7, new(0.24f, 0, 0), (pipe, i) => pipe.Cylinder(new(-0.72f, 0.8f, 0.14f), 0.1f, 1.1f - 0.2f * Math.Abs(i - 3), p.Metal, 6))
        .Extrude(new(0, 1.05f, 0), BatOutline(0.45f), 0.04f, p.Main);

    /// <summary>
    /// The border begins at 1.1, where the disc ends, so both can share one height. The web reaches
    /// 1.08 and stays inside the border.
    /// </summary>
    [Prop]
    public static void ManorWebRug(MeshBuilder m, Palette p) => m
        .Disc(new(0, RugHeight, 0), 1.1f, p.Main, 8)
        .Ring(new(0, RugHeight, 0), 1.1f, 1.2f, p.Accent, 8)
        .At(new(0, RugHeight + RugLayer, 0), top => top.Scaled(1.08f, web => web.FlatWeb(p.Linen)));

    /// <summary>
    /// Bats lie at z = 0.35, -0.4 and 0.35, and the stars at -0.5, 0.5 and -0.5, so each star fills
    /// the side its bat leaves free. The bats turn by -20, 0 and 20 degrees.
    /// </summary>
    [Prop]
    public static void ManorBatRug(MeshBuilder m, Palette p) => m
        .RoundedFloor(new(0, RugHeight, 0), new(2.9f, 1.9f), 0.3f, p.Main)
        .Repeat(3, new(0.9f, 0, 0), (flight, i) => flight
            .At(new(-0.9f, RugHeight + RugLayer, 0.35f - i % 2 * 0.75f), 20 * (i - 1), bat =>
                bat.Polygon(default, BatOutline(0.48f), p.Accent))
            .Polygon(new(-0.9f, RugHeight + RugLayer, i % 2 - 0.5f), Outline.Star(0.2f, 0.08f, 4), p.Linen));

    /// <summary>
    /// Each leg is a strip from 0.04 to 0.3 out from the spider's centre, so it starts beneath the
    /// body.
    /// </summary>
    [Prop]
    public static void ManorCobweb(MeshBuilder m, Palette p) => m
        .At(new(0, RugHeight, 0), floor => floor.FlatWeb(p.Linen))
        .Sphere(new(0.3f, 0.12f, -0.2f), 0.14f, Night, 5)
        .At(new(0.3f, 0.05f, -0.2f), spider => spider.Around(8, leg => leg.Floor(new(0.17f, 0, 0), new(0.26f, 0.035f), Night)));

    /// <summary>
    /// Frame, canvas, sitter and eyes step towards negative Z, from -0.04 to -0.11, so that each
    /// shows in front of the last.
    /// </summary>
    [Prop]
    public static void ManorPortrait(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0.55f, -0.04f), ArchOutline(0.85f, 1.05f), 0.08f, p.Accent)
        .Extrude(new(0, 0.63f, -0.06f), ArchOutline(0.68f, 0.86f), 0.08f, p.Main)
        .Glowing(sitter => sitter.Extrude(new(0, 0.92f, -0.1f), Outline.RoundedRectangle(0.38f, 0.52f, 0.18f, 2), 0.02f, Bone), 0.5f)
        .MirrorX(eye => eye.Box(new(0.08f, 1.02f, -0.11f), new(0.06f, 0.1f, 0.02f), Night, 0));

    /// <summary>
    /// The curtains' profile narrows to 0.08 at a height of 0.7, as if tied, and ends at 1.5, the
    /// height of the rod.
    /// </summary>
    [Prop]
    public static void ManorWindow(MeshBuilder m, Palette p) => m
        .LitArch(new(0, 0.55f, 0.03f), 0.85f, 1.1f, p.Dark)
        .MirrorX(side => side.Lathe(new(0.66f, 0, -0.12f), [new(0.17f, 0.1f), new(0.08f, 0.7f), new(0.2f, 1.5f)], p.Main, 5))
        .Tube(new(-0.9f, 1.5f, -0.12f), new(0.9f, 1.5f, -0.12f), 0.04f, p.Accent, 4);
}
