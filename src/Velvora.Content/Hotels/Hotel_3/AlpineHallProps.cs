/*
 * Furnishes the lodge's public rooms with counters, hearths, tables, seats and shelves. The desk,
 * the servery and the bar all begin with LogCounter, which draws a counter of a given width and
 * returns the builder, so each adds only what stands on it. Flat layers are kept a few thousandths
 * apart in height to stop them flickering through each other. Logs, lanterns, mugs and antlers are
 * shared shapes placed by a position in the prop's own coordinates.
 */
using static Velvora.Content.Hotels.Hotel_3.AlpineShapes;

namespace Velvora.Content.Hotels.Hotel_3;

/// <summary>The furniture of the mountain lodge's lobby, restaurant and bar.</summary>
public static class AlpineHallProps
{
    private static readonly Color Copper = 0xE08A4E;

    /// <summary>
    /// The counter ends in a runner at 0.921, so the mat lies at 0.928 and the pages at 0.935, each
    /// just above the last.
    /// </summary>
    [Prop(2.6f, 0.9f)]
    public static void AlpineDesk(MeshBuilder m, Palette p) => LogCounter(m, p, 2.6f)
        .Box(new(0, 0.45f, -0.46f), new(0.62f, 0.5f, 0.05f), p.Main)
        .Extrude(new(0, 0.45f, -0.49f), Outline.Star(0.2f, 0.08f, 6), 0.03f, Snow)
        .Floor(new(-0.15f, 0.928f, 0), new(0.66f, 0.46f), p.Main)
        .MirrorX(page => page.Floor(new(0.14f, 0.935f, 0), new(0.25f, 0.36f), Color.White))
        .Dome(new(0.6f, 0.92f, -0.15f), new(0.14f), p.Metal, 8)
        .StormLantern(p, new(-1, 0.92f, 0.05f));

    /// <summary>
    /// The fireplace is enlarged as a whole, but the antlers and the cushion are added outside the
    /// scaling, so their positions are final heights.
    /// </summary>
    [Prop(3.2f, 0.9f)]
    public static void AlpineLobbyHearth(MeshBuilder m, Palette p) => m
        .Scaled(new Vector3(1.75f, 1.4f, 1.4f), large => AlpineRoomProps.AlpineFireplace(large, p))
        .Antlers(new(0, 2.35f, -0.12f))
        .Cushion(new(0, 2.56f, 0.2f), new(2.1f, 0.18f, 0.56f), Snow, 0.08f);

    /// <summary>
    /// The foot reaches 0.04 into the top, which ends at 0.73. Cut wood, tartan and plate follow at
    /// 0.734, 0.738 and 0.742; a new layer needs a height between or above these.
    /// </summary>
    [Prop(1.3f, 1.3f)]
    public static void AlpineDiningTable(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.42f, 0.62f, Bark, 0.28f, 7)
        .Cylinder(new(0, 0.58f, 0), 0.8f, 0.15f, Bark, 12)
        .Disc(new(0, 0.734f, 0), 0.72f, CutWood, 12)
        .Tartan(p, new(0, 0.738f, 0), new(0.7f, 1.2f), 3, 5)
        .Disc(new(0, 0.742f, 0.25f), 0.3f, p.Linen, 12)
        .StormLantern(p, new(0, 0.74f, -0.45f));

    /// <summary>
    /// The four logs of the back run from -0.285 to 0.285. At 0.1 in radius and 0.19 apart they
    /// overlap a little and form a closed back, with the two in the middle 0.15 taller.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void AlpineDiningChair(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.34f, 0.36f, Bark, 7)
        .Cylinder(new(0, 0.35f, 0), 0.36f, 0.1f, p.Main, 8, 0.04f)
        .Repeat(4, new(0.19f, 0, 0), (back, i) =>
            back.SawnLog(new(-0.285f, 0, 0.38f), new(-0.285f, i is 1 or 2 ? 1.15f : 1, 0.38f), 0.1f, p.Wood));

    [Prop(2.9f, 0.9f)]
    public static void AlpineServery(MeshBuilder m, Palette p) => LogCounter(m, p, 2.9f).Floor(new(0, 0.925f, 0), new(2.6f, 0.74f), p.Dark);

    /// <summary>
    /// The worktop ends at 0.91, and the fire is layered on it: embers at 0.92, bars from 0.93, and
    /// steaks whose undersides at 0.94 dip between the bars' tops at 0.97. Nine bars from -1.08 to
    /// 1.08 stay within the embers' width of 2.3. The second cheese is raised by exactly the first
    /// one's height and shifted by 0.1.
    /// </summary>
    [Prop(5.4f, 0.9f)]
    public static void AlpineGrill(MeshBuilder m, Palette p) => m
        .Glowing(
            stones => stones
                .Masonry(Vector3.Zero, new(5.4f, 0.85f, 0.85f), 7, 3, p.Stone)
                .Masonry(new(0, 0.85f, 0.32f), new(2.8f, 1.1f, 0.24f), 4, 3, p.Stone),
            0.25f)
        .Block(new(0, 0.83f, 0), new(5.5f, 0.08f, 0.92f), p.Wood)
        .Glowing(embers => embers.Floor(new(0, 0.92f, -0.1f), new(2.3f, 0.6f), 0xFF8A3C))
        .Repeat(9, new(0.27f, 0, 0), bar => bar.Block(new(-1.08f, 0.93f, -0.1f), new(0.06f, 0.04f, 0.64f), p.Dark, 0))
        .Repeat(3, new(0.7f, 0, 0), steak => steak.Ellipsoid(new(-0.7f, 1, -0.1f), new(0.24f, 0.06f, 0.17f), 0x94452F, 7))
        .Extrude(new(0, 1.65f, 0.2f), [new(-1.4f, 0), new(1.4f, 0), new(0.4f, 0.55f), new(-0.4f, 0.55f)], 0.5f, Copper, 0.03f)
        .Cylinder(new(-2, 0.91f, 0), 0.32f, 0.36f, Copper, 9, 0.04f)
        .Repeat(2, new(0.1f, 0.17f, 0), cheese => cheese.Cylinder(new(1.95f, 0.91f, 0), 0.34f, 0.17f, 0xFFD257, 9, 0.04f));

    /// <summary>
    /// The pot ends at 1.28, so the drink lies at 1.285 to cover its top, and its smaller radius
    /// leaves a rim.
    /// </summary>
    [Prop(4.8f, 0.9f)]
    public static void AlpineBarCounter(MeshBuilder m, Palette p) => LogCounter(m, p, 4.8f)
        .Cone(new(-1.85f, 0.92f, 0), 0.22f, 0.36f, Copper, 0.32f, 9)
        .Disc(new(-1.85f, 1.285f, 0), 0.26f, Berry.Darker(0.2f), 9)
        .Repeat(3, new(0.26f, 0, 0), (mug, i) => mug.CocoaMug(new(1.15f, 0.92f, 0.15f), i == 1 ? p.Accent : p.Main))
        .StormLantern(p, new(2.1f, 0.92f, 0));

    /// <summary>
    /// Casks and bottles are centred by their first position: four casks from -1.575 to 1.575, nine
    /// bottles from -1.84 to 1.84. The bottles start 0.005 inside the shelf board, whose top is at
    /// 1.085.
    /// </summary>
    [Prop(4.4f, 0.6f)]
    public static void AlpineCaskShelf(MeshBuilder m, Palette p) => m
        .Glowing(wall => wall.LogCourses(new(0, 0, 0.2f), 4.4f, 6, 0.16f, p.Wall), 0.3f)
        .Repeat(4, new(1.05f, 0, 0), cask => cask
            .SawnLog(new(-1.575f, 0.44f, -0.35f), new(-1.575f, 0.44f, 0.1f), 0.48f, Bark)
            .Box(new(-1.575f, 0.34f, -0.42f), new(0.08f, 0.18f, 0.12f), p.Metal, 0))
        .Box(new(0, 1.05f, -0.08f), new(4.2f, 0.07f, 0.36f), p.Wood)
        .Repeat(9, new(0.46f, 0, 0), (bottle, i) => bottle.Lathe(
            new(-1.84f, 1.08f, -0.1f),
            [new(0.1f, 0), new(0.1f, 0.25f), new(0.04f, 0.34f), new(0.04f, 0.46f), new(0, 0.46f)],
            (i % 3) switch { 0 => p.Leaf, 1 => p.Accent, _ => p.Water },
            6))
        .Antlers(new(0, 1.75f, 0));

    [Prop(0.5f, 0.5f)]
    public static void AlpineBarStool(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.24f, 0.52f, Bark, 0.19f, 6)
        .Dome(new(0, 0.52f, 0), new(0.29f, 0.16f, 0.29f), p.Linen, 8);

    /// <summary>
    /// Both hoops, at 0.2 and 0.58, can share one radius because the barrel's profile is symmetric
    /// about its belly at 0.42. Each side gets a mug and a whole bar stool, so a change to the
    /// stool changes this prop too.
    /// </summary>
    [Prop(2.2f, 0.9f)]
    public static void AlpineBarrelTable(MeshBuilder m, Palette p) => m
        .Lathe(Vector3.Zero, [new(0.34f, 0), new(0.44f, 0.42f), new(0.34f, 0.84f)], p.Wood, 9)
        .Repeat(2, new(0, 0.38f, 0), hoop => hoop.Cylinder(new(0, 0.2f, 0), 0.41f, 0.06f, p.Dark, 9))
        .Cylinder(new(0, 0.82f, 0), 0.52f, 0.07f, CutWood, 10)
        .StormLantern(p, new(0, 0.89f, 0.15f))
        .MirrorX(side => side.CocoaMug(new(0.27f, 0.89f, -0.15f), p.Main).At(new(0.88f, 0, 0), stool => AlpineBarStool(stool, p)));

    /// <summary>Its top is 0.92 high.</summary>
    private static MeshBuilder LogCounter(MeshBuilder m, Palette p, float width) => m
        .Block(Vector3.Zero, new(width - 0.3f, 0.8f, 0.66f), p.Wood.Darker(0.2f), 0)
        .Glowing(front => front.LogCourses(new(0, 0, -0.31f), width - 0.05f, 3, 0.145f, p.Wood), 0.25f)
        .Plate(new(0, 0.8f, 0), new(width + 0.06f, 0.12f, 0.94f), 0.15f, Bark, 0.03f)
        .RoundedFloor(new(0, 0.921f, 0), new(width - 0.14f, 0.76f), 0.1f, p.Linen.Darker(0.06f));
}
