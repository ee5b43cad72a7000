/*
 * Paints the landscapes behind special offers, each held in a static property with an accent
 * colour to match. Paint lays a rounded sky and hands the pen to a painter such as Shore or
 * Skyline, which works from back to front, as later shapes cover earlier ones. Ground fills each
 * strip of land down to the lower edge, so nearer strips must follow farther ones.
 */
namespace Velvora.Content.Deals;

/// <summary>A landscape for a special offer's product to float in, and the colour that goes with it.</summary>
internal sealed record OfferScenery(Sprite Picture, Color Accent)
{
    /// <summary>
    /// The painters write their coordinates as plain numbers on this 200 by 124 canvas, so a new
    /// size means redrawing the scenes.
    /// </summary>
    public const float Width = 200;
    public const float Height = 124;

    /// <summary>
    /// Repeated as numbers in the path of Ground, where 115 is 124 - 9 and 191 is 200 - 9. Change
    /// them together, or the land no longer follows the sky's corners.
    /// </summary>
    private const float Corner = 9;
    private const int White = 0xFFFFFF;
    private const int Gold = 0xFFD54A;
    private const int Red = 0xF2504F;

    /// <summary>
    /// Stands above the sceneries because static initialisers run in textual order, and Skyline and
    /// Snowfield read it.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Specks =
    [
        (12, 44, 2), (30, 12, 2.6f), (52, 30, 1.6f), (70, 9, 2), (92, 18, 1.4f), (118, 8, 2.4f), (140, 26, 1.6f), (158, 12, 2),
        (188, 40, 2.4f), (172, 54, 1.5f), (42, 54, 1.5f), (150, 48, 2),
    ];

    public static OfferScenery Beach { get; } = new(Paint(0x4DBBFA, 0xD5F5FF, pen => Shore(Clouds(pen), 0x2CC5D8, 0xFFE2A0)), 0x7FDCD5);

    /// <summary>
    /// The sun is centred at y 80, where Shore begins its sea, so the water painted afterwards
    /// hides its lower half.
    /// </summary>
    public static OfferScenery Sunset { get; } = new(
        Paint(0xE8579B, 0xFFD98A, pen => Shore(pen.Circle(100, 80, 38, 0xFFF0B0), 0xC85FB0, 0xFFC98C)), 0xFFB48F);

    public static OfferScenery Night { get; } = new(Paint(0x2B2273, 0x9A5BE0, Skyline), 0xBFA0F2);

    public static OfferScenery Fair { get; } = new(Paint(0x62C8F7, 0xFFF3CE, Fairground), 0xFFD777);

    public static OfferScenery Winter { get; } = new(Paint(0x1F3F8F, 0x7FC0F0, Snowfield), 0xF79A96);

    /// <summary>A cap of snow with a string of lights, for the top of a card.</summary>
    public static Sprite Garland { get; } = Pen.Picture(Width, 12, pen =>
    {
        pen.Box(0, 0, Width, 6, 3, White);
        for (var i = 0; i < 14; i++)
        {
            pen.Oval(9 + (i * 14), 5, 8, 2.5f + (i % 3 * 0.6f), White).Circle(9 + (i * 14), 4, 1.8f, i % 2 == 0 ? Gold : 0x3FBF5A);
        }
    });

    private static Sprite Paint(Color zenith, Color horizon, Action<Pen> land) =>
        Pen.Picture(Width, Height, pen => land(pen.Gradient(0, 0, Width, Height, Corner, zenith, horizon)));

    /// <summary>Fills the picture from a line that runs from its left edge to its right one down to the rounded corners.</summary>
    private static Pen Ground(Pen pen, string line, Color color) => pen.Shape($"{line}V115Q200 124 191 124H9Q0 124 0 115z", color);

    private static Pen Clouds(Pen pen) => pen.Faint(0.85f, p => p
        .Box(48, 20, 34, 9, 4.5f, White).Circle(61, 20, 7, White).Circle(71, 22, 5, White)
        .Box(146, 26, 40, 10, 5, White).Circle(160, 26, 8, White).Circle(172, 28, 6, White));

    private static void Shore(Pen pen, Color sea, Color sand)
    {
        Ground(pen, "M0 80H200", sea).Faint(0.55f, p => p.Line("M44 86H60M138 85H152M60 93H72M126 92H142", 1.4f, White));
        // The same curve as the sand's but 3 units higher, so a thin white edge of foam stays
        // visible once the sand covers the rest.
        Ground(pen, "M0 91Q50 99 100 100T200 92", White);
        Ground(pen, "M0 94Q50 102 100 103T200 95", sand)
            .Line("M22 112Q18 86 27 64", 4.5f, 0xA9683A)
            .Shape("M27 64Q10 54 3 72Q15 64 27 64Q16 68 14 82Q23 74 27 64Q34 72 44 80Q42 66 27 64Q42 62 52 68Q42 52 27 64z", 0x35B35A, 1.5f)
            .Shape("M27 64Q24 50 12 50Q19 58 27 64Q30 50 42 49Q36 58 27 64z", 0x5ED06A, 1.5f)
            .Line("M172 112L176 78", 2, White).Shape("M154 80Q180 52 197 86z", Red, 1).Shape("M168 82Q178 52 184 84.5z", White)
            .Star(150, 113, 4.5f, 0xFF9440);
    }

    private static void Skyline(Pen pen)
    {
        Array.ForEach(Specks, speck => pen.Star(speck.X, speck.Y, speck.Size * 1.3f, Gold, 4));
        pen.Circle(174, 27, 10, 0xFFF3C4);
        (float X, float Top)[] towers = [(3, 62), (25, 74), (47, 86), (131, 88), (153, 66), (175, 76)];
        foreach (var (x, top) in towers)
        {
            pen.Box(x, top, 21, 112 - top, 2, 0x46308F).Box(x + 5, top - 3, 11, 5, 1.5f, 0x46308F);
            // Three windows make a row and only window / 3 moves down, so no row is cut short. A
            // top of 88 tests 94, 101 and 108 and stops after two rows, or six windows.
            for (var window = 0; top + 6 + (window / 3 * 7) < 104; window++)
            {
                var isLit = (window + (int)x) % 4 != 0;
                pen.Box(x + 3 + (window % 3 * 5.7f), top + 4 + (window / 3 * 7), 3.6f, 4.4f, 0.8f, isLit ? Gold : 0x6A52B8);
            }
        }

        // Painted last to hide the towers' feet, which all end at y 112, below this edge.
        Ground(pen, "M0 109Q100 101 200 109", 0x2F2170);
    }

    private static void Fairground(Pen pen)
    {
        Color[] colors = [Red, Gold, 0x22C3B5, 0xAE63F7];
        Ground(pen, "M0 92Q40 78 100 96T200 86", 0x9BE07A).Stamp(Icons.FerrisWheel, 171, 79, 50);
        Ground(pen, "M0 102Q100 94 200 103", 0x62C653).Line("M1 12Q100 30 199 12", 0.8f, White);
        for (var flag = 0; flag < 13; flag++)
        {
            var x = 10 + (flag * 15);
            // Keeps the flags on the string above, a curve from 12 with its control point at 30,
            // which gives 12 + 36 * t * (1 - t). At x 100 both are at 21. Width is a float, so x /
            // Width keeps its fraction.
            var y = 12 + (36 * (x / Width) * (1 - (x / Width)));
            // Invariant formatting keeps the decimal point in y; a decimal comma would split the
            // number in two within the path.
            pen.Turned((100 - x) / 10f, x, y, p => p.Shape(FormattableString.Invariant($"M{x - 5} {y}h10l-5 10z"), colors[flag % 4], 0.6f));
        }

        pen.Line("M27 108L16 76M27 108L29 66M27 108L41 80", 0.7f, White)
            .Oval(29, 62, 9, 11, colors[1]).Oval(15, 73, 9, 11, colors[0]).Oval(41, 77, 9, 11, colors[3])
            .Faint(0.6f, p => p.Oval(12, 69, 2, 3, White).Oval(26, 57, 2, 3, White).Oval(38, 73, 2, 3, White));
    }

    private static void Snowfield(Pen pen)
    {
        Ground(pen, "M0 88Q40 78 100 94T200 86", 0xB9D8F5);
        Ground(pen, "M0 102Q100 92 200 104", 0xE0EFFD);
        // The small firs come first, so that the full-sized neighbour overlaps each: the one at 46
        // reaches left to about 35, the one at 22 right to 41.
        foreach (var (x, scale) in new[] { (46f, 0.6f), (22, 1), (154, 0.65f), (178, 1) })
        {
            pen.Turned(0, x, 104, p => Fir(p, x), scale);
        }

        Array.ForEach(Specks, speck => pen.Circle(speck.X, speck.Y, speck.Size * 0.8f, White));
    }

    private static void Fir(Pen pen, float x) => pen
        .Box(x - 3, 100, 6, 10, 1, 0x87502B)
        .Shape(FormattableString.Invariant($"M{x} 58l11 16h-5l10 14h-5l8 14h-38l8-14h-5l10-14h-5z"), 0x1F9A5C, 1.5f)
        .Circle(x - 4, 73, 2, Red).Circle(x + 6, 84, 2, Gold).Circle(x - 8, 96, 2, Gold).Circle(x + 7, 97, 2, Red).Star(x, 57, 5, Gold);
}
