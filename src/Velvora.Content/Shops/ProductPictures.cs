/*
 * Draws the product pictures once, when the class is first used, nearly all through Picture, which
 * gives them a common size and outline. Later strokes cover earlier ones, so each drawing goes
 * from back to front: contents first, then the container that hides their lower parts, then
 * whatever lies before it. Gem, Ticket, Heap and Chest are shared building blocks on top of the
 * pen. The premium pictures come from the ride and player content instead.
 */
namespace Velvora.Content.Shops;

/// <summary>The pictures of the products: the more there is of something, the grander its container.</summary>
public static class ProductPictures
{
    private const int White = 0xFFFFFF;
    private const int Gold = 0xFFC526;
    private const int DeepGold = 0xE88F12;
    private const int Red = 0xF2504F;
    private const int DeepRed = 0xB82E48;
    private const int Wood = 0xC07F45;
    private const int DarkWood = 0x87502B;
    private const int Steel = 0xC3CDE0;
    private const int DarkSteel = 0x7C86A8;
    /// <summary>
    /// One width for all pictures drawn through Picture, so they look alike side by side.
    /// </summary>
    private const float Outline = 2;

    public static Sprite GemPair { get; } = Picture(pen => pen.Gem(66, 56, 40, 16).Gem(40, 56, 54, -10));

    /// <summary>
    /// The middle gem is drawn last and largest, 46 against 34 to 40, so it lies in front of the
    /// rest.
    /// </summary>
    public static Sprite GemHeap { get; } = Picture(pen => pen
        .Gem(50, 30, 40, 4).Gem(33, 48, 38, -16).Gem(68, 48, 38, 18).Gem(20, 72, 34, -22).Gem(80, 72, 34, 22).Gem(50, 68, 46, 0));

    /// <summary>
    /// The dark oval is the open mouth: the three gems stand in it, and the pouch drawn next hides
    /// their lower ends. The last gem comes after the pouch and so lies outside it.
    /// </summary>
    public static Sprite GemPouch { get; } = Picture(pen => pen
        .Oval(50, 34, 27, 8, DarkWood).Gem(37, 26, 28, -20).Gem(63, 26, 28, 20).Gem(50, 20, 32, 0)
        .Shape("M33 48C6 68 12 92 38 92H62C88 92 94 68 67 48z", 0xE0A766).Shape("M23 34Q50 44 77 34L67 50H33z", 0xEDBE82, 1)
        .Line("M32 50Q50 55 68 50M60 53L66 66M60 53L55 66", 4.5f, Red).Faint(0.45f, p => p.Line("M30 62Q23 70 25 79", 4, White))
        .Gem(80, 82, 28, 18));

    /// <summary>
    /// The side rings come before the bucket, which covers their inner halves and makes them look
    /// like handles.
    /// </summary>
    public static Sprite GemBucket { get; } = Picture(pen => pen
        .Ring(15, 58, 7, 4, DeepGold).Ring(85, 58, 7, 4, DeepGold).Heap(50, 38, 1)
        .Shape("M20 48H80L72 91H28z", Gold, 2).Box(14, 44, 72, 10, 5, DeepGold).Box(25, 86, 50, 8, 4, DeepGold)
        .Faint(0.6f, p => p.Line("M29 60L32 80", 4, White)).Star(51, 70, 12, White));

    public static Sprite GemChest { get; } = Picture(pen => pen
        .Chest(Wood, DarkWood, p => p.Heap(50, 47, 1.05f)).Gem(14, 85, 24, -18).Gem(86, 85, 24, 18));

    /// <summary>
    /// Two heaps mirrored about x 50 fill the width, with one larger gem over the place where they
    /// meet. Each wheel needs its dark disc before the gold hub, or the hub would vanish.
    /// </summary>
    public static Sprite GemCart { get; } = Picture(pen => pen
        .Gem(39, 17, 26, -10).Gem(60, 15, 28, 12).Heap(34, 43, 0.85f).Heap(66, 43, 0.85f).Gem(50, 35, 36, 0)
        .Shape("M10 52H90L81 81H19z", DarkSteel, 2).Box(5, 47, 90, 10, 4, Steel).Line("M33 60V78M67 60V78", 4, Steel)
        .Star(50, 69, 9, Gold).Circle(28, 85, 10, 0x4A4666).Circle(72, 85, 10, 0x4A4666).Circle(28, 85, 4.5f, Gold)
        .Circle(72, 85, 4.5f, Gold));

    public static Sprite TicketPair { get; } = Picture(pen => pen.Ticket(47, 42, 66, -6).Ticket(54, 60, 66, 22));

    /// <summary>
    /// Turns from -120 to -34 spread four tickets like a hand of cards; the fifth lies across their
    /// lower ends and must come last.
    /// </summary>
    public static Sprite TicketFan { get; } = Picture(pen => pen
        .Ticket(27, 56, 58, -120).Ticket(37, 46, 58, -94).Ticket(54, 43, 58, -64).Ticket(68, 50, 58, -34).Ticket(54, 72, 62, 14));

    /// <summary>
    /// The white box is drawn before its red stripes, and the rim after both, so it covers the
    /// stripes' upper ends.
    /// </summary>
    public static Sprite TicketBox { get; } = Picture(pen => pen
        .Ticket(39, 26, 46, -86).Ticket(61, 25, 46, -58).Ticket(23, 41, 44, -108).Ticket(77, 41, 44, -34).Ticket(50, 42, 46, -72)
        .Shape("M16 54H84L78 92H22z", White, 2).Shape("M26 54H36L38 93H30zM45 54H55L54 93H46zM64 54H74L70 93H62z", Red)
        .Box(10, 49, 80, 10, 5, Red).Circle(50, 75, 12, Gold).Star(50, 75.5f, 8, White));

    public static Sprite StarterKit { get; } = Picture(pen => pen
        .Ticket(38, 32, 46, -88).Gem(62, 36, 36, 14)
        .Box(20, 46, 60, 46, 12, 0x22C3B5).Shape("M20 46H80V58Q80 70 66 70H34Q20 70 20 58z", 0x118A8F, 1.5f)
        .Box(44, 46, 12, 30, 3, Wood).Box(42, 65, 16, 13, 4, Gold));

    /// <summary>
    /// The open lid and its lining come first, then the contents, then the front half from y 56,
    /// which hides the lower edges of tickets and gems.
    /// </summary>
    public static Sprite ProKit { get; } = Picture(pen => pen
        .Box(14, 18, 72, 44, 8, 0xD95C1E).Box(20, 24, 60, 36, 5, 0xFFE2B0)
        .Ticket(28, 40, 42, -98).Ticket(44, 36, 42, -74).Gem(66, 37, 30, 10).Gem(76, 50, 26, 22).Gem(55, 50, 28, -8)
        .Box(9, 56, 82, 34, 8, 0xFF9440).Box(22, 56, 9, 34, 0, DarkWood).Box(69, 56, 9, 34, 0, DarkWood)
        .Box(20, 63, 13, 10, 3, Gold).Box(67, 63, 13, 10, 3, Gold).Line("M41 68V76H59V68", 4.5f, DarkWood));

    /// <summary>
    /// The contents are passed as a callback because they must be drawn between the chest's inside
    /// and its front. The crown turns about (80, 80), its own centre, so it tilts without moving.
    /// </summary>
    public static Sprite BossKit { get; } = Picture(pen => pen
        .Chest(Red, DeepRed, p => p
            .Ticket(22, 40, 42, -108).Ticket(78, 40, 42, -36).Ticket(38, 32, 42, -86).Ticket(62, 32, 42, -58).Heap(50, 52, 0.9f))
        .Turned(14, 80, 80, p => p.Stamp(Icons.Crown, 80, 80, 36)).Gem(15, 85, 25, -18));

    /// <summary>A television that shows an advertisement, under a sign that forbids it.</summary>
    public static Sprite NoAds { get; } = Picture(pen => pen
        .Line("M44 24L32 9M44 24L58 8", 3, DarkSteel).Circle(32, 9, 3.5f, Gold).Circle(58, 8, 3.5f, Gold)
        .Line("M22 76L18 86M64 76L68 86", 5, DarkWood).Box(5, 22, 80, 57, 12, 0xFF9440).Box(11, 28, 58, 45, 8, 0x2FA4F5)
        .Shape("M33 40L51 50L33 60z", White, 2.5f).Faint(0.4f, p => p.Line("M16 42Q16 33 25 33", 2.5f, White))
        .Circle(77, 35, 4, White).Circle(77, 46, 4, White)
        .Circle(73, 73, 21, White).Ring(73, 73, 19, 7, Red).Line("M60 60L86 86", 7, Red));

    /// <summary>
    /// Uses the catalog's constants, so a different premium ride or skin changes these pictures and
    /// the purchase together.
    /// </summary>
    public static Sprite Premium { get; } = RideContent.Picture(ProductCatalog.PremiumRide, ProductCatalog.PremiumSkin);

    public static Sprite PremiumOutfit { get; } = PlayerContent.Picture(ProductCatalog.PremiumSkin);

    public static Sprite PremiumRide { get; } = RideContent.Picture(ProductCatalog.PremiumRide);

    /// <summary>
    /// Every drawing made with the pen here goes through this, so a change of size or outline
    /// belongs in this one place.
    /// </summary>
    private static Sprite Picture(Action<Pen> draw) => Pen.Outlined(Pen.IconSize, Pen.IconSize, Outline, draw);

    /// <summary>
    /// Turns about the gem's own centre, so x and y give its final place whatever the angle.
    /// </summary>
    private static Pen Gem(this Pen pen, float x, float y, float size, float turn) =>
        pen.Turned(turn, x, y, p => p.Stamp(Icons.Gem, x, y, size));

    private static Pen Ticket(this Pen pen, float x, float y, float size, float turn) =>
        pen.Turned(turn, x, y, p => p.Stamp(Icons.Ticket, x, y, size));

    /// <summary>
    /// The turn of 0 is deliberate: Turned is used for its scale about (x, y). At 0.85 the outer
    /// gems sit 17.85 from the centre instead of 21, and the middle one shrinks from 32 to 27.2.
    /// Back gems come first, the middle one last.
    /// </summary>
    private static Pen Heap(this Pen pen, float x, float y, float scale) => pen.Turned(
        0,
        x,
        y,
        p => p.Gem(x - 10, y - 15, 28, -12).Gem(x + 11, y - 16, 28, 14).Gem(x - 21, y, 28, -22).Gem(x + 21, y, 28, 22).Gem(x, y, 32, 0),
        scale);

    private static Pen Chest(this Pen pen, Color color, Color dark, Action<Pen> contents)
    {
        // Lid and dark inside come first, then the contents on top of them.
        contents(pen.Box(14, 10, 72, 50, 16, Gold).Box(20, 16, 60, 44, 11, dark));
        // The front starts at y 56 while the inside reaches 16 + 44 = 60, so no gap shows between
        // them. Contents must rise above 56 to be seen. The gold rim, from 53 to 62, covers the
        // edge, and the lock comes last, centred on x 50.
        return pen.Box(12, 56, 76, 35, 5, color).Faint(0.2f, p => p.Line("M14 72H86M14 82H86", 1.5f, UiColors.Ink))
            .Box(20, 56, 8, 35, 0, Gold).Box(72, 56, 8, 35, 0, Gold).Box(9, 53, 82, 9, 4, Gold)
            .Box(42, 57, 16, 19, 5, DeepGold).Circle(50, 65, 3, UiColors.Ink).Line("M50 66V71", 2.5f, UiColors.Ink);
    }
}
