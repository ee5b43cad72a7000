/*
 * Paints the scenery as flat pictures in a single pass, while the logo and the two cleaner poses
 * use Pen.Outlined, which runs the drawing twice to put a dark edge round the whole. Later calls
 * cover earlier ones, so Hotel calls its helpers from back to front: wings, tower, entrance, then
 * bushes. AddWing and AddTower both place their windows through AddWindow. The numbers put into
 * path text are whole, which keeps a culture's decimal comma out of the SVG data.
 */
namespace Velvora.Content.Interface.Roots;

/// <summary>The logo and the pictures of the loader.</summary>
public static class LoaderArt
{
    private const int Gold = 0xFFC526;
    private const int Velvet = 0xB52A5E;
    private const int Wall = 0xFFF1DB;
    private const int Wing = 0xFFD3B0;
    private const int Roof = 0x17A5A5;
    private const int Lamplight = 0xFFD966;
    private const int Leaf = 0x2FA55A;
    private const int Skin = 0xFFCFA3;

    public static Sprite Logo { get; } = Pen.Outlined(960, 480, 10, pen =>
    {
        for (int i = -2; i <= 2; i++)
        {
            int step = Math.Abs(i);
            // Turning about a point far below, at y 1100, spreads the stars along a shallow arc.
            // The radius falls from 70 in the middle to 57 and 44 at the ends.
            pen.Turned(i * 7.5f, 480, 1100, p => p.Star(480, 82, 70 - (step * 13), Gold, inner: 0.54f));
        }

        // The ribbon's tails come first because the band, from 205 to 755, has to hide their inner
        // ends.
        pen.Shape("M130 356H250V440H130L158 398zM830 356H710V440H830L802 398z", 0x851C4A, 4).Box(205, 336, 550, 88, 16, Velvet);
        // Two heavily softened copies, 16 apart, merge into a thick backing for the letters.
        pen.Letters("Velvora", 480, 272, 216, 0x851C4A, 13).Letters("Velvora", 480, 256, 216, 0x851C4A, 13);
        pen.Letters("Velvora", 480, 265, 216, 0xD9770F, 4).Letters("Velvora", 480, 253, 216, 0xFFFBEA, 4);
        // The gold face lies 4 below the cream copy, which therefore shows as a light upper rim.
        pen.Letters("Velvora", 480, 257, 216, Gold, 4);
        // The gap between the lines, 410 to 550, leaves room for the bell, which spans 428 to 532.
        // Stamp draws nothing in the outline pass, so the bell has only its own outline.
        pen.Line("M260 386H410M550 386H700", 5, Gold).Stamp(Icons.Bell, 480, 388, 104);
    });

    /// <summary>
    /// The colour changes only from top to bottom, so the narrow strip can be stretched sideways
    /// without a visible change.
    /// </summary>
    public static Sprite Sky { get; } =
        Pen.Picture(16, 256, pen => pen.Gradient(0, 0, 16, 256, 0, 0x3B3399, 0x7A4FC4, 0xE670A8, 0xFFA878, 0xFFE29A), border: 2);

    /// <summary>
    /// From the top down: sea, a line of foam, sand and grass. The grass starts at 205 and overlaps
    /// the sand, which ends at 212, so no gap can open between them.
    /// </summary>
    public static Sprite Shore { get; } = Pen.Picture(16, 700, pen => pen
        .Gradient(0, 0, 16, 160, 0, 0x8FE0DC, 0x2BA9CF).Box(0, 150, 16, 12, 0, 0xF2FFFA).Box(0, 162, 16, 50, 0, 0xFFE3A8)
        .Gradient(0, 205, 16, 495, 0, 0x8BD662, 0x3BA862, 0x1F7A63), border: 2);

    /// <summary>
    /// The second set of puffs is raised by 4 and scaled to 0.96, which leaves the pink one showing
    /// along the bottom as shade. The turn of 0 degrees is there only for the scale.
    /// </summary>
    public static Sprite Cloud { get; } = Pen.Picture(200, 100, pen => Puffs(pen, 0, 0xF7B8CF).Turned(0, 100, 0, p => Puffs(p, -4, 0xFFF0EE), 0.96f));

    public static Sprite Island { get; } = Pen.Picture(500, 100, pen => pen
        .Shape("M120 100Q220 4 290 8T500 100z", 0xB877B8).Shape("M0 100Q90 36 150 44T330 100z", 0x9163AD));

    public static Sprite Palm { get; } = Pen.Picture(200, 200, pen =>
    {
        pen.Oval(92, 193, 34, 6, Color.Black.WithAlpha(0.14f)).Shape("M83 194Q104 130 100 58H109Q118 130 99 194z", 0xA8683C);
        pen.Faint(0.2f, p => p.Line("M92 172l11 2M98 148l10 1M101 124h9M102 100h8", 2, UiColors.Ink));
        foreach (int angle in new[] { 34, -4, -44 })
        {
            // Gives 0, 0.38 and 0.78 for the three angles, so the raised fronds, drawn later and
            // on top, are the lighter ones.
            var color = Color.Lerp(Leaf, 0x7FDB5C, (34 - angle) / 100f);
            pen.Turned(angle, 104, 58, p => p.Shape("M104 58Q140 26 172 68Q138 50 104 58z", color, 2));
            // This path mirrors the one above about x 104, and the opposite angle keeps the pair
            // symmetrical.
            pen.Turned(-angle, 104, 58, p => p.Shape("M104 58Q68 26 36 68Q70 50 104 58z", color, 2));
        }

        pen.Circle(99, 64, 6, 0x7A4A2B).Circle(110, 65, 6, 0x8F5A33);
    });

    public static Sprite Hotel { get; } = Pen.Picture(1000, 1280, pen =>
    {
        // Three shapes that widen towards the viewer: paving, a gold edge and the carpet inside
        // it.
        pen.Shape("M360 860H640L900 1280H100z", 0xF7DDB5).Shape("M435 860H565L700 1280H300z", Gold).Shape("M443 860H557L684 1280H316z", Velvet);
        pen.Oval(500, 858, 470, 26, Color.Black.WithAlpha(0.14f));
        AddWing(pen, 90);
        AddWing(pen, 690);
        AddTower(pen);
        AddEntrance(pen);
        // The gap between 270 and 730 keeps the bushes clear of the entrance.
        foreach (int x in new[] { 110, 190, 270, 730, 810, 890 })
        {
            pen.Circle(x, 838, 46, Leaf).Circle(x - 6, 828, 36, 0x55C463);
            pen.Circle(x - 18, 822, 7, 0xFF8FB1).Circle(x + 14, 812, 6, Color.White).Circle(x + 8, 844, 7, 0xFF8FB1);
        }
    });

    /// <summary>
    /// The two poses differ only in the sign of the swing, so they can alternate as a sweeping
    /// motion.
    /// </summary>
    public static Sprite SweepIn { get; } = Cleaner(-10);

    public static Sprite SweepOut { get; } = Cleaner(10);

    private static Pen Puffs(Pen pen, float y, Color color) =>
        pen.Box(6, 56 + y, 188, 40, 20, color).Circle(62, 56 + y, 30, color).Circle(108, 48 + y, 40, color).Circle(150, 62 + y, 24, color);

    /// <summary>
    /// Here x is the left edge of a wall 220 wide; the roof and the cornice overhang it on both
    /// sides.
    /// </summary>
    private static void AddWing(Pen pen, float x)
    {
        pen.Gradient(x, 420, 220, 436, 0, Wing, 0xF5B596).Shape($"M{x - 8} 416l30-70h176l30 70z", Roof, 8).Box(x - 20, 412, 260, 22, 10, Wall);
        for (int i = 0; i < 6; i++)
        {
            // Two columns of three, with 34 of wall at either side. At x 90 and at x 690 windows 1
            // and 4 are dark.
            AddWindow(pen, x + 34 + (i % 2 * 92), 466 + (i / 2 * 116), isLit: (i + (int)(x / 200)) % 3 != 1);
        }
    }

    private static void AddTower(Pen pen)
    {
        pen.Line("M500 110V16", 7, Wall).Shape("M504 18q30-8 44 4t40 4l-12 22q-24 14-38 2t-34 4z", Velvet, 2);
        pen.Shape("M370 216C370 50 630 50 630 216z", Roof).Faint(0.3f, p => p.Line("M410 180Q424 128 474 116", 14, Color.White));
        // The faint box is 20 wider than the wall on each side and drawn before it, so it remains
        // as a shadow on the wings. The wings must already be there.
        pen.Circle(500, 90, 16, Gold).Faint(0.14f, p => p.Box(276, 434, 448, 422, 0, UiColors.Ink));
        pen.Gradient(296, 230, 408, 626, 0, Wall, 0xFFE2C2).Box(276, 206, 448, 36, 14, Color.White).Box(296, 242, 408, 12, 0, 0xF0CDB0);
        pen.Circle(500, 206, 54, Color.White).Circle(500, 206, 43, Velvet).Letters("V", 500, 208, 60, Gold, 1.5f);
        for (int i = 0; i < 12; i++)
        {
            // Four columns by three rows, with windows 2 and 7 dark.
            AddWindow(pen, 326 + (i % 4 * 96), 286 + (i / 4 * 116), isLit: i % 5 != 2);
        }
    }

    /// <summary>
    /// The point x, y is the top left of an opening 60 wide and 80 high. The frame grows 5 beyond
    /// it and the sill 10 to each side, so neighbours need that room.
    /// </summary>
    private static void AddWindow(Pen pen, float x, float y, bool isLit)
    {
        pen.Shape($"M{x} {y + 80}v-50a30 30 0 0 1 60 0v50z", Color.White, 5);
        pen.Shape($"M{x + 2} {y + 80}v-50a28 28 0 0 1 56 0v50z", isLit ? Lamplight : 0x6C8FD6);
        pen.Line($"M{x + 30} {y + 2}v78M{x + 2} {y + 36}h56", 4, Color.White).Box(x - 10, y + 76, 80, 13, 6, Roof);
    }

    private static void AddEntrance(Pen pen)
    {
        pen.Box(420, 690, 160, 166, 0, 0x8F5A33).Gradient(430, 700, 66, 150, 6, Lamplight, 0xFFF3C4).Gradient(504, 700, 66, 150, 6, Lamplight, 0xFFF3C4);
        pen.Line("M486 776v30M514 776v30", 6, 0x8F5A33).Box(364, 690, 24, 166, 4, Color.White).Box(612, 690, 24, 166, 4, Color.White);
        for (int i = 0; i < 7; i++)
        {
            // Stripes are 36 wide above and 46 below, both centred on 500, so the awning flares
            // evenly from 374–626 to 339–661. Seven stripes put velvet at both ends.
            pen.Shape($"M{374 + (i * 36)} 644h36L{385 + (i * 46)} 704a23 23 0 0 1-46 0z", i % 2 == 0 ? Velvet : Color.White);
        }

        // Drawn last, so that the rail hides the awning's top edge and the step hides the foot of
        // the doors.
        pen.Box(364, 634, 272, 16, 8, Gold).Box(350, 848, 300, 18, 6, Color.White);
    }

    /// <summary>
    /// The swing tilts the broom and moves the feet the opposite way to each other: at -10 they
    /// stand at 29 and 52 with the broom at -28 degrees, at 10 they stand at 39 and 42 with it at
    /// -8.
    /// </summary>
    private static Sprite Cleaner(float swing) => Pen.Outlined(100, 100, 2.5f, pen => pen
        .Line($"M36 78L{34 + (swing / 2)} 93M46 78L{47 - (swing / 2)} 93", 8, 0x4A4666)
        .Shape("M33 52H49L56 80H26z", Roof, 3).Shape("M38 58H49L53 78H37z", Color.White, 1)
        .Turned(swing - 18, 58, 60, p => p.Line("M58 34V80", 4, 0xC07F45).Shape("M53 79H63L69 94H47z", Gold, 1.5f))
        .Line("M41 57L57 61", 7, Skin).Circle(22, 20, 9, 0x7A4A2B).Circle(40, 29, 21, 0x7A4A2B).Oval(44, 34, 17, 16, Skin)
        .Line("M29 13Q41 5 53 14", 6, Color.White).Oval(43, 33, 2.2f, 3, UiColors.Ink).Oval(54, 33, 2.2f, 3, UiColors.Ink)
        .Line("M45 41Q49 44 53 41", 1.8f, Velvet));
}
