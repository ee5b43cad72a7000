/*
 * Draws interface icons as vector sprites on a 100 by 100 square. A property usually hands a
 * drawing function to Pen.Icon, whose painter runs it twice: first with widened strokes in the
 * outline colour, then in the real colours, so one dark edge surrounds the whole picture. Within a
 * function later calls cover earlier ones, so call order is depth order. Parts inside Faint are
 * left out of the outline pass. Upward and Notes hold the shapes that several icons share, and Of
 * finds a currency's icon by its name.
 */
namespace Velvora.Content.Interface.Pictures;

/// <summary>The full-colour icons. Each is also an asset under "Icons/" and its name; a feature adds its own in a further part.</summary>
public static partial class Icons
{
    /// <summary>
    /// Colours are written as red, green and blue, two hex digits each, and convert to Color when
    /// passed to the pen.
    /// </summary>
    private const int White = 0xFFFFFF;
    /// <summary>
    /// The same ink that Pen uses for outlines and for the dark end of its shading, so details
    /// drawn with it match the edge.
    /// </summary>
    private const int Ink = UiColors.Ink;
    private const int Gold = 0xFFC526;
    private const int DeepGold = 0xE88F12;
    private const int PaleGold = 0xFFEB99;
    private const int Red = 0xF2504F;
    private const int Green = 0x55C93F;
    private const int Blue = 0x2FA4F5;
    private const int Violet = 0xA557F2;
    private const int Paper = 0xFFF6E0;
    private const int Wood = 0xC07F45;
    private const int Steel = 0xC3CDE0;

    /// <summary>
    /// The sign is centred on 50, 46, the middle of the seal that Notes draws, and at size 27 it
    /// fits the seal's radius of 17.
    /// </summary>
    public static Sprite Dollar { get; } =
        Pen.Icon(pen => Notes(pen, Green, 0x2C8F31, 0xD9F7BE, p => p.Letters("$", 50, 46, 27, 0x2C8F31, 0.6f)));

    /// <summary>
    /// The emblem is a face: two triangles for eyes and a toothed mouth, placed round the seal's
    /// centre at 50, 46.
    /// </summary>
    public static Sprite SpookyDollar { get; } = Pen.Icon(pen => Notes(pen, 0xFF8A24, 0xB5500F, 0x4A2A6B, p => p
        .Shape("M39 44l5-8 4 8zM52 44l4-8 5 8zM39 48l6 3 5-3 5 3 6-3q-3 10-11 10t-11-10z", PaleGold)));

    /// <summary>
    /// The arcs of radius 9 run from 41 to 59 on both short sides and bend inwards, which cuts the
    /// notches. The perforation is Faint, so it gets no outline of its own.
    /// </summary>
    public static Sprite Ticket { get; } = Pen.Icon(pen => pen.Turned(-18, 50, 50, p => p
        .Shape("M12 28H88V41a9 9 0 0 0 0 18V72H12V59a9 9 0 0 0 0-18z", Blue, 2)
        .Faint(0.55f, f => f.Line("M29 32v4M29 43v4M29 54v4M29 65v3", 2.5f, White))
        .Shape("M47 40L65 50L47 60z", White, 3)));

    /// <summary>
    /// The dark disc sits 7 lower than the bright one of equal size, and the strip left showing
    /// below reads as the coin's thickness.
    /// </summary>
    public static Sprite Token { get; } = Pen.Icon(pen => pen
        .Circle(50, 54, 40, 0xB02D5B).Circle(50, 47, 40, 0xF5588C).Circle(50, 47, 31, 0xCF376C)
        .Shape("M33 58L30 37L42 46L50 31L58 46L70 37L67 58z", Gold, 2)
        .Faint(0.6f, p => p.Line("M18 34A35 35 0 0 1 38 14", 3.5f, White)));

    /// <summary>
    /// The first shape is the whole stone. The facets after it leave gaps, such as the lower middle
    /// triangle from 33, 41 to 67, 41 to 50, 89, where the base violet shows as a facet too.
    /// </summary>
    public static Sprite Gem { get; } = Pen.Icon(pen => pen
        .Shape("M28 17H72L91 41L50 89L9 41z", Violet, 2)
        .Shape("M9 41H33L50 89z", 0xB56CFA).Shape("M91 41H67L50 89z", 0x7A34CF)
        .Shape("M28 17L33 41H9zM50 17L67 41H33z", 0xDDB0FF).Shape("M72 17L91 41H67z", 0xBB7BFA)
        .Faint(0.95f, p => p.Star(30, 30, 11, White, 4, 0.25f)));

    /// <summary>
    /// The darker star is 2 larger and 3 lower, so it shows mostly below as a lip.
    /// </summary>
    public static Sprite Star { get; } = Pen.Icon(pen => pen
        .Star(50, 54, 46, DeepGold, inner: 0.54f).Star(50, 51, 44, Gold, inner: 0.54f)
        .Faint(0.55f, p => p.Star(50, 51, 26, PaleGold, inner: 0.54f))
        .Faint(0.85f, p => p.Line("M48 19L42 32", 4, White)));

    /// <summary>
    /// The shackle comes first because its legs run down to 48, and the body, which starts at 42,
    /// has to cover their ends.
    /// </summary>
    public static Sprite Lock { get; } = Pen.Icon(pen => pen
        .Line("M33 48V32a17 17 0 0 1 34 0V48", 11, Steel)
        .Box(17, 46, 66, 46, 13, DeepGold).Box(17, 42, 66, 44, 13, Gold)
        .Circle(50, 59, 7.5f, 0x7A4612).Line("M50 60V73", 7, 0x7A4612));

    /// <summary>
    /// The red disc of radius 38 under a white one of 29 leaves a rim of 9. The pale wedge has its
    /// corner at 50, 56, where the hands also meet.
    /// </summary>
    public static Sprite Clock { get; } = Pen.Icon(pen => pen
        .Box(39, 6, 22, 10, 4, Gold).Box(45, 12, 10, 10, 0, DeepGold)
        .Circle(50, 56, 38, Red).Circle(50, 56, 29, White)
        .Faint(0.45f, p => p.Shape("M50 56V30A26 26 0 0 1 73 68z", Gold))
        .Line("M50 37V56L63 63", 5.5f, Ink));

    /// <summary>
    /// The lower stroke reaches 82 + 9.5 = 91.5, and the outline of 3.5 brings it to 95, the limit
    /// for an icon.
    /// </summary>
    public static Sprite Check { get; } = Pen.Icon(pen => pen
        .Line("M18 55L40 77L82 29", 19, 0x2C8F31).Line("M18 52L40 74L82 26", 17, Green));

    /// <summary>Points up; turn its node for other directions.</summary>
    public static Sprite Arrow { get; } = Pen.Icon(pen => Upward(pen, Gold));

    /// <summary>
    /// Shares its shape with Arrow, so a change in Upward alters both.
    /// </summary>
    public static Sprite Upgrade { get; } = Pen.Icon(pen => Upward(pen, Green));

    /// <summary>A gloved hand whose fingertip is at 38, 6.</summary>
    public static Sprite Hand { get; } = Pen.Icon(pen => pen
        .Line("M38 14V56M53 42V56M66 46V58M78 51V62", 15, White).Line("M19 54L38 73", 14, White)
        .Faint(1, p => p.Shape("M31 50H85V64Q85 78 74 84H42L31 72z", White))
        .Line("M78 62Q78 72 70 77", 15, White)
        .Faint(0.3f, p => p.Line("M45.5 42V53M59.5 44V55M72 49V57", 2.2f, Ink))
        .Box(37, 81, 41, 13, 5, Blue));

    /// <summary>The mark of a rewarded advertisement.</summary>
    public static Sprite Play { get; } = Pen.Icon(pen => pen.Box(8, 18, 84, 64, 18, White).Shape("M42 37L64 50L42 63z", 0x1B7FD6, 4));

    /// <summary>
    /// The ink band spans 44 to 56, but the lid drawn next covers it down to 50. The remaining 6
    /// look like the lid's shadow on the box.
    /// </summary>
    public static Sprite Gift { get; } = Pen.Icon(pen => pen
        .Shape("M50 30C30-2 10 22 32 30zM50 30C70-2 90 22 68 30z", Gold, 2)
        .Box(16, 44, 68, 48, 8, Red).Faint(0.25f, p => p.Box(16, 44, 68, 12, 0, Ink))
        .Box(10, 30, 80, 20, 6, 0xFF6B66).Box(42, 30, 16, 62, 0, Gold));

    /// <summary>
    /// The balls are drawn after the gold shape to cap its three points, and the band then covers
    /// its lower edge.
    /// </summary>
    public static Sprite Crown { get; } = Pen.Icon(pen => pen
        .Shape("M20 72L13 32L35 48L50 22L65 48L87 32L80 72z", Gold, 2)
        .Circle(13, 30, 7, Gold).Circle(50, 19, 8, Gold).Circle(87, 30, 7, Gold).Box(16, 70, 68, 15, 6, DeepGold)
        .Oval(50, 56, 7, 9, Red).Circle(30, 61, 4, Blue).Circle(70, 61, 4, Blue));

    /// <summary>
    /// Paper lies under sea and land and shows as a margin. The faint ink darkens only the middle
    /// panel, which makes the folds, and the pin comes last so that its tip at 56, 60 lies on top.
    /// </summary>
    public static Sprite Map { get; } = Pen.Icon(pen => pen
        .Shape("M9 32L36 24L64 32L91 24V80L64 88L36 80L9 88z", Paper, 2)
        .Shape("M13 35L36 28L64 36L87 30V77L64 83L36 75L13 82z", 0x62CBF0)
        .Shape("M13 48Q28 38 38 50T66 50T87 54V77L64 83Q52 62 36 68T13 70z", 0x86D957)
        .Faint(0.14f, p => p.Shape("M36 23L64 31V89L36 81z", Ink))
        .Shape("M56 60C44 44 39 36 39 25a17 17 0 0 1 34 0C73 36 68 44 56 60z", Red, 1).Circle(56, 25, 7, White));

    /// <summary>
    /// The awning is drawn after the wall, window and door so that it hangs over the wall's top
    /// edge.
    /// </summary>
    public static Sprite Shop { get; } = Pen.Icon(pen =>
    {
        pen.Box(15, 40, 70, 50, 5, 0xFFDFA3).Box(23, 58, 30, 20, 4, 0x62CBF0).Box(60, 58, 18, 32, 3, Wood);
        for (int i = 0; i < 5; i++)
        {
            // Each stripe is 12 wide at the top and 16 at the bottom, so the awning flares, and
            // the arc of radius 8 closes it with a scallop. For i = 2 the top runs from 44 to 56,
            // the bottom from 43 to 59, and the stripe is red.
            pen.Shape($"M{20 + (i * 12)} 13h12L{27 + (i * 16)} 38v5a8 8 0 0 1-16 0v-5z", i % 2 == 0 ? Red : White, 0.5f);
        }
    });

    /// <summary>
    /// Two ticks share one path, and the ring beside the third line stands for an entry not yet
    /// ticked.
    /// </summary>
    public static Sprite Quests { get; } = Pen.Icon(pen => pen
        .Box(16, 13, 68, 81, 10, Wood).Box(23, 21, 54, 66, 5, Paper).Box(35, 6, 30, 18, 6, Steel)
        .Line("M30 39l4 5 8-10M30 57l4 5 8-10", 4.5f, Green).Ring(35, 75, 4, 3, 0xC9B79A)
        .Line("M50 40H69M50 58H69M50 75H64", 4.5f, 0xC9B79A));

    /// <summary>
    /// The rings shrink by 10 in radius about 46, 54. The dart's shaft is drawn last and ends at
    /// 47, 53, close to that centre.
    /// </summary>
    public static Sprite Goal { get; } = Pen.Icon(pen => pen
        .Circle(46, 54, 39, Red).Circle(46, 54, 29, White).Circle(46, 54, 19, Red).Circle(46, 54, 9, White)
        .Shape("M70 30V17L81 7L83 17L93 19L83 30z", Blue, 1).Line("M47 53L78 22", 5, Wood));

    public static Sprite Cog { get; } = Pen.Icon(pen =>
    {
        for (int i = 0; i < 4; i++)
        {
            // A bar runs right through the centre and makes two opposite teeth, so turns of 0, 45,
            // 90 and 135 degrees give eight.
            pen.Turned(i * 45, 50, 50, p => p.Line("M45 14V86H55V14z", 10, 0xE4EBF7));
        }

        // Faint at opacity 1 changes no transparency; it keeps the disc flat, as strokes are,
        // because a shaded disc would stand out against the teeth. It also skips the outline pass,
        // so the ring, which reaches the same radius of 32, supplies the round outline.
        pen.Faint(1, p => p.Circle(50, 50, 32, 0xE4EBF7)).Ring(50, 50, 29, 6, 0xE4EBF7).Circle(50, 50, 20, Steel).Circle(50, 50, 13, Ink);
    });

    /// <summary>
    /// Made with Picture, so it is plain white with no dark edge or shading.
    /// </summary>
    public static Sprite Cross { get; } = Pen.Picture(100, 100, pen => pen.Line("M24 24L76 76M76 24L24 76", 22, White));

    /// <summary>
    /// Four points with an inner reach of 0.22 give thin rays, and like Cross it has no outline.
    /// </summary>
    public static Sprite Sparkle { get; } = Pen.Picture(100, 100, pen => pen.Star(50, 50, 48, White, 4, 0.22f));

    public static Sprite Bolt { get; } = Pen.Icon(pen => pen.Shape("M60 9L21 56H45L39 91L80 41H54z", Gold, 3));

    /// <summary>
    /// The control points lie far outside the square, but they only pull the curve, which itself
    /// turns back at about x 12 and x 88.
    /// </summary>
    public static Sprite Heart { get; } = Pen.Icon(pen => pen
        .Shape("M50 88C-22 42 26-8 50 29C74-8 122 42 50 88z", Red, 1).Faint(0.7f, p => p.Line("M21 38Q22 27 32 26", 5, White)));

    /// <summary>
    /// The dome's top is at about y 31, so the stem, which ends at 34, is drawn first and tucked
    /// behind it.
    /// </summary>
    public static Sprite Bell { get; } = Pen.Icon(pen => pen
        .Box(45, 20, 10, 14, 0, DeepGold).Box(37, 14, 26, 10, 5, Gold).Shape("M14 70C14 18 86 18 86 70z", Gold)
        .Box(7, 69, 86, 15, 7, 0x9A5B34).Faint(0.8f, p => p.Line("M26 58Q29 44 42 40", 5, White)));

    public static Sprite Hotel { get; } = Pen.Icon(pen =>
    {
        pen.Box(8, 46, 84, 45, 4, 0xF7B98B).Box(25, 27, 50, 64, 4, Paper).Box(21, 22, 58, 10, 4, Red).Star(50, 16, 12, Gold);
        for (int i = 0; i < 6; i++)
        {
            // Three columns and two rows: the remainder picks the column and the whole division
            // the row. For i = 4 that is x 45 and y 52.
            pen.Box(31 + (i % 3 * 14), 38 + (i / 3 * 14), 10, 10, 2, Blue);
        }

        pen.Box(12, 55, 9, 24, 2, Blue).Box(79, 55, 9, 24, 2, Blue).Box(41, 72, 18, 19, 2, Wood).Box(36, 67, 28, 8, 4, Red);
    });

    public static Sprite Zone { get; } = Pen.Icon(pen => pen
        .Box(19, 8, 62, 82, 8, Paper).Box(27, 16, 46, 74, 4, Wood).Box(34, 24, 32, 24, 4, 0xA5672F).Box(34, 62, 32, 20, 4, 0xA5672F)
        .Circle(66, 55, 4, Gold).Box(11, 85, 78, 9, 4, Red));

    /// <summary>
    /// The bent rod comes first, since the grip and the roller must cover its two ends.
    /// </summary>
    public static Sprite Design { get; } = Pen.Icon(pen => pen
        .Line("M76 24H87V48H50V62", 6, Steel).Box(42, 60, 16, 34, 7, Gold).Box(10, 9, 68, 29, 10, 0xF5588C)
        .Faint(0.5f, p => p.Line("M20 17H60", 4, White)));

    public static Sprite Ride { get; } = Pen.Icon(pen => pen
        .Circle(21, 77, 14, 0x4A4666).Circle(79, 77, 14, 0x4A4666).Circle(21, 77, 6, Steel).Circle(79, 77, 6, Steel)
        .Line("M79 76L68 15", 7, Steel).Line("M14 60Q32 56 38 74H60L73 52", 10, Red).Line("M56 14H76", 9, Blue));

    public static Sprite Sound { get; } = Pen.Icon(pen => pen
        .Shape("M12 38H28L50 19V81L28 62H12z", Gold, 3).Line("M66 38Q74 50 66 62M78 26Q95 50 78 74", 7, Blue));

    public static Sprite Music { get; } = Pen.Icon(pen => pen
        .Line("M39 74V24M81 64V15", 8, 0xE0457C).Shape("M37 21L83 10V28L37 39z", 0xF5588C, 2)
        .Oval(27, 76, 16, 13, 0xF5588C).Oval(69, 66, 16, 13, 0xF5588C));

    /// <summary>
    /// The phone alone is inside Turned; the zigzags at its sides stay upright.
    /// </summary>
    public static Sprite Vibration { get; } = Pen.Icon(pen => pen
        .Turned(10, 50, 50, p => p.Box(29, 11, 42, 78, 10, 0x5A5685).Box(34, 19, 32, 56, 4, 0x62CBF0).Circle(50, 82, 3, White))
        .Line("M17 28L9 38L16 48L8 58M84 42L92 52L85 62L91 72", 5, Gold));

    /// <summary>
    /// The red badge follows the signal so that it covers the part it overlaps.
    /// </summary>
    public static Sprite Offline { get; } = Pen.Icon(pen => pen
        .Line("M11 36Q48 2 85 36M25 52Q48 31 71 52", 11, Blue).Circle(48, 70, 10, Blue)
        .Circle(76, 74, 18, Red).Line("M69 67L83 81M83 67L69 81", 5.5f, White));

    /// <summary>
    /// Soften 8 rounds the corners and grows the triangle by 8 on every side, so the path has to
    /// stay that much further inside the square.
    /// </summary>
    public static Sprite Warning { get; } = Pen.Icon(pen => pen
        .Shape("M50 18L86 81H14z", Gold, 8).Line("M50 35V58", 10, Ink).Circle(50, 74, 6, Ink));

    /// <summary>
    /// The enum member's name is the key, so a currency needs an icon of exactly that name, and
    /// renaming either one alone breaks the link.
    /// </summary>
    public static Sprite Of(Currency currency) => IconContent.ByName[currency.ToString()];

    private static void Upward(Pen pen, Color color) => pen
        .Shape("M50 12L84 50H64V87H36V50H16z", color, 4).Faint(0.6f, p => p.Line("M48 20L29 42", 4, White));

    /// <summary>
    /// Stacks three notes from the back forward, 6 apart, the middle one halfway between the two
    /// colours. The emblem runs inside the same turn, so it tilts with the notes, and should be
    /// centred on 50, 46. It also runs in the outline pass.
    /// </summary>
    private static void Notes(Pen pen, Color color, Color dark, Color seal, Action<Pen> emblem) => pen.Turned(-14, 50, 50, p =>
    {
        p.Box(10, 34, 80, 46, 7, dark).Box(10, 28, 80, 46, 7, Color.Lerp(color, dark, 0.5f)).Box(10, 22, 80, 47, 7, color);
        p.Faint(0.6f, f => f.Line("M17 29H83V62H17z", 2, seal).Circle(25, 46, 3.5f, seal).Circle(75, 46, 3.5f, seal));
        emblem(p.Circle(50, 46, 17, seal));
    });
}
