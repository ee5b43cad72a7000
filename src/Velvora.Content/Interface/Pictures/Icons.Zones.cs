/*
 * Draws each icon once, when the class is initialized, in coordinates that run from 0 to 100 with
 * y downwards. Shapes are painted in call order, so a later one covers an earlier one, and
 * reordering a chain changes the picture. IconContent finds the public Sprite properties by
 * reflection, so a property's name is also part of its loading key. Marked is a method, so it gets
 * no key, and it makes a new picture on each call.
 */
namespace Velvora.Content.Interface.Pictures;

/// <summary>The icons of what can be built and who can be hired.</summary>
public static partial class Icons
{
    /// <summary>
    /// The colours are constants, so the initializers can use them wherever they stand; a static
    /// readonly field would still be 0 for an initializer that runs before its own.
    /// </summary>
    private const int Aqua = 0x4FD0EE;
    private const int Pink = 0xF5588C;
    private const int Slate = 0x6B7394;
    private const int DarkWood = 0x8C5229;
    private const int Flame = 0xFF7A2E;

    /// <summary>
    /// Painted from the back: frame, mattress, pillow, then the red cover and the white strip over
    /// its edge.
    /// </summary>
    public static Sprite Bed { get; } = Pen.Icon(pen => pen
        .Box(7, 22, 13, 62, 6, Wood).Box(82, 46, 11, 38, 5, Wood).Box(16, 62, 70, 13, 2, DarkWood).Box(19, 49, 64, 15, 3, White)
        .Box(22, 36, 23, 15, 7, Paper).Box(43, 41, 41, 25, 7, Red).Box(41, 40, 10, 26, 4, White));

    /// <summary>
    /// The handle, head and bristle lines are drawn through the inner pen and turn together by 32
    /// degrees about the middle. The two stars are added to the outer pen, so they stay upright.
    /// </summary>
    public static Sprite Broom { get; } = Pen.Icon(pen => pen
        .Turned(32, 50, 50, p => p
            .Line("M52 5V52", 9, Wood).Shape("M40 56H64L75 90H29z", Gold, 2).Box(37, 49, 30, 12, 5, Red)
            .Faint(0.8f, f => f.Line("M44 70L41 88M52 70V88M60 70L63 88", 2.5f, DeepGold)))
        .Star(80, 68, 14, White, 4, 0.35f).Star(24, 26, 11, Aqua, 4, 0.35f));

    public static Sprite Toilet { get; } = Pen.Icon(pen => pen
        .Box(17, 14, 26, 44, 6, White).Box(14, 9, 32, 10, 4, Aqua).Shape("M36 70H64L68 90H30z", Steel, 2)
        .Shape("M18 54H86Q84 78 52 78T18 54z", White, 1).Box(38, 46, 51, 10, 5, Aqua).Box(23, 26, 11, 5, 2, Slate));

    /// <summary>
    /// The three faces share the corner at 50, 46. The paper strip follows the slope of the top
    /// face, then folds at the edge from 75, 34 to 64, 39 and hangs 18 down the right face. Moving
    /// a corner means moving the strip too.
    /// </summary>
    public static Sprite Carton { get; } = Pen.Icon(pen => pen
        .Shape("M50 10L88 28L50 46L12 28z", 0xF0BF7E, 1).Shape("M12 28L50 46V91L12 72z", 0xD99A54, 1)
        .Shape("M88 28L50 46V91L88 72z", Wood, 1).Shape("M26 21L37 16L75 34V52L64 57V39z", Paper));

    public static Sprite ParkingSign { get; } = Pen.Icon(pen => pen
        .Box(11, 11, 78, 78, 18, White).Box(17, 17, 66, 66, 13, Blue).Letters("P", 51, 50, 62, White, 1));

    public static Sprite Car { get; } = Pen.Icon(pen => pen
        .Box(15, 66, 17, 20, 5, Slate).Box(68, 66, 17, 20, 5, Slate).Shape("M30 20H70L81 48H19z", Red, 4).Box(8, 44, 84, 31, 11, Red)
        .Shape("M33 25H67L73 43H27z", 0xC9EEFF, 1).Circle(23, 58, 7, PaleGold).Circle(77, 58, 7, PaleGold).Box(37, 58, 26, 8, 4, White));

    public static Sprite Cutlery { get; } = Pen.Icon(pen => pen
        .Circle(51, 51, 28, White).Circle(51, 51, 18, Gold)
        .Line("M14 40V84M8 18V34Q14 46 20 34V18", 5, Steel).Line("M89 50V84", 6, Steel).Shape("M92 15V56H83Q80 26 92 15z", Steel));

    public static Sprite Cloche { get; } = Pen.Icon(pen => pen
        .Circle(50, 24, 7, Gold).Shape("M14 68C14 14 86 14 86 68z", Steel).Box(6, 66, 88, 12, 6, Gold)
        .Faint(0.9f, p => p.Line("M26 56Q29 42 42 37", 5, White)));

    /// <summary>
    /// The window spans 26 to 60 across. Two goods of 11 with gaps of 4 fill it: 30 to 41 and 45 to
    /// 56.
    /// </summary>
    public static Sprite VendingMachine { get; } = Pen.Icon(pen => pen
        .Box(19, 7, 62, 86, 8, Red).Box(26, 15, 34, 50, 4, 0xC9EEFF).Box(26, 73, 34, 11, 3, Ink).Box(65, 18, 10, 16, 2, White)
        .Box(30, 21, 11, 16, 3, Gold).Box(45, 21, 11, 16, 3, Green).Box(30, 44, 11, 16, 3, Blue).Box(45, 44, 11, 16, 3, Pink)
        .Circle(70, 46, 4, Gold));

    /// <summary>
    /// The doors span 22 to 49 and 51 to 78, so 2 units of the gold cabin show between them as the
    /// slit.
    /// </summary>
    public static Sprite Lift { get; } = Pen.Icon(pen => pen
        .Box(14, 8, 72, 84, 8, Gold).Box(22, 33, 27, 59, 2, Steel).Box(51, 33, 27, 59, 2, Steel).Box(28, 13, 44, 16, 6, Ink)
        .Shape("M41 17L47 25H35z", Green, 1).Shape("M59 25L65 17H53z", White, 1));

    /// <summary>
    /// The water is drawn over the rails, which end at 70, below its surface at 62. Each T mirrors
    /// the control point before it: the first lies at 54, 8 above the surface, so the next falls at
    /// 70, 8 below, and the waves alternate.
    /// </summary>
    public static Sprite PoolLadder { get; } = Pen.Icon(pen => pen
        .Line("M32 70V24Q32 12 44 14M60 70V24Q60 12 72 14M32 34H60M32 49H60", 6.5f, White)
        .Shape("M8 62Q18 54 29 62T50 62T71 62T92 62V80Q92 89 83 89H17Q8 89 8 80z", Aqua)
        .Faint(0.8f, p => p.Line("M22 76q7-5 14 0t14 0t14 0t14 0", 3.5f, White)));

    public static Sprite Sunbed { get; } = Pen.Icon(pen => pen
        .Line("M62 32V72", 4.5f, White).Shape("M30 36C34 2 90 2 94 36z", Red).Shape("M50 36Q52 16 62 11Q72 16 74 36z", White)
        .Line("M34 75L28 88M76 75L82 88", 6, Wood).Line("M12 48L33 72H87", 11, Aqua));

    /// <summary>
    /// The red bands are centred 29 from the middle, close to the ring's radius of 30, so they sit
    /// across the ring at its top, bottom, left and right.
    /// </summary>
    public static Sprite Lifebuoy { get; } = Pen.Icon(pen => pen
        .Ring(50, 50, 30, 22, White).Line("M44 21H56M44 79H56M21 44V56M79 44V56", 20, Red));

    public static Sprite Cocktail { get; } = Pen.Icon(pen => pen
        .Circle(77, 24, 14, Gold).Line("M48 58V86M31 88H65", 6.5f, White).Shape("M13 25H83L48 64z", White, 2)
        .Shape("M24 32H72L48 58z", Pink).Line("M46 42L31 9", 4, Green));

    public static Sprite Shaker { get; } = Pen.Icon(pen => pen.Turned(20, 50, 50, p => p
        .Box(41, 8, 18, 16, 5, Gold).Shape("M38 22H62L71 38H29z", Steel, 1).Shape("M29 42H71L64 90H36z", Steel, 2)
        .Box(25, 36, 50, 9, 4, Pink)
        .Faint(0.9f, f => f.Line("M38 53L42 82", 4, White))));

    public static Sprite Campfire { get; } = Pen.Icon(pen => pen
        .Line("M17 86L83 72", 12, DarkWood).Line("M17 72L83 86", 12, Wood)
        .Shape("M48 7Q68 22 66 38Q71 36 73 30C88 62 68 75 50 75S14 62 30 32Q32 39 36 40Q48 26 48 7z", Flame)
        .Shape("M51 40C72 62 60 72 50 72S30 62 51 40z", Gold));

    /// <summary>
    /// The steel edge is laid exactly on the red head: its corners 34, 44 and 34, 10 lie on the
    /// head's two slanting sides, and its curve repeats the head's. Change both shapes together, or
    /// the edge leaves the outline.
    /// </summary>
    public static Sprite Axe { get; } = Pen.Icon(pen => pen.Turned(28, 50, 50, p => p
        .Line("M58 12V92", 10, Wood).Shape("M68 17V37H48L26 48Q16 27 26 6L48 17z", Red, 1)
        .Shape("M34 44L26 48Q16 27 26 6L34 10z", Steel, 1)));

    public static Sprite LogSeat { get; } = Pen.Icon(pen => pen
        .Box(19, 60, 14, 22, 4, DarkWood).Box(64, 60, 14, 22, 4, DarkWood).Box(8, 32, 82, 36, 15, Wood).Oval(78, 50, 14, 18, 0xF0BF7E)
        .Oval(78, 50, 6, 9, Wood).Faint(0.7f, p => p.Line("M20 44H44M32 56H56", 3, DarkWood)));

    /// <summary>
    /// The handle is a whole ring around 76, 56; the cup, drawn later and reaching to 73, hides its
    /// left part.
    /// </summary>
    public static Sprite Coffee { get; } = Pen.Icon(pen => pen
        .Line("M34 29q-7-6 0-11t0-9M54 29q-7-6 0-11t0-9", 4.5f, White).Ring(76, 56, 11, 7, White).Box(9, 80, 74, 10, 5, Aqua)
        .Shape("M17 42H73V56Q73 82 45 82T17 56z", White).Oval(45, 43, 26, 6, DarkWood));

    public static Sprite Pebbles { get; } = Pen.Icon(pen => pen
        .Oval(50, 77, 39, 14, Slate).Oval(48, 55, 29, 12, 0x9AA3BC).Oval(52, 36, 21, 10, Steel).Oval(50, 20, 13, 8, Paper)
        .Shape("M76 66Q74 44 93 42Q96 62 76 66z", Green));

    public static Sprite Lotus { get; } = Pen.Icon(pen => pen
        .Oval(50, 76, 38, 10, Green).Shape("M50 76Q12 78 7 46Q38 46 50 76Q62 46 93 46Q88 78 50 76z", Pink)
        .Shape("M50 76Q20 62 23 26Q48 36 50 76Q52 36 77 26Q80 62 50 76z", 0xFF8FB4).Shape("M50 76Q22 46 50 14Q78 46 50 76z", 0xFFC9DC));

    public static Sprite Rake { get; } = Pen.Icon(pen => pen.Turned(32, 50, 50, p => p
        .Line("M50 5V66", 9, Wood).Line("M26 67H74M26 67V85M42 67V85M58 67V85M74 67V85", 7.5f, Green)));

    public static Sprite Cauldron { get; } = Pen.Icon(pen => pen
        .Line("M30 76L24 89M70 76L76 89", 8, Slate).Circle(38, 36, 13, Green).Circle(60, 34, 15, Green).Circle(42, 13, 6, Green)
        .Oval(50, 62, 37, 26, 0x6A4BA3).Box(13, 37, 74, 12, 6, Violet).Faint(0.5f, p => p.Line("M24 60Q25 71 35 76", 4, White)));

    public static Sprite Smoothie { get; } = Pen.Icon(pen => pen
        .Line("M52 34L58 10H74", 6, Green).Shape("M28 38C28 12 72 12 72 38z", Paper).Shape("M27 42H73L66 90H34z", Pink, 2)
        .Box(21, 35, 58, 9, 4, White).Circle(50, 66, 11, Gold));

    /// <summary>
    /// The stick turns about 12, 42, its own lower left corner, so it stays joined to the slate
    /// there and opens to the right. The three stripes start 24 apart and are 16 high, just as high
    /// as the stick, and they turn with it through the same pen.
    /// </summary>
    public static Sprite Clapper { get; } = Pen.Icon(pen => pen
        .Box(12, 43, 77, 45, 6, Slate).Shape("M43 54L62 66L43 78z", Gold, 2)
        .Turned(-14, 12, 42, p => p.Box(12, 26, 77, 16, 3, White)
            .Shape("M26 26h12l-7 16h-12zM50 26h12l-7 16h-12zM74 26h12l-7 16h-12z", Ink)));

    public static Sprite CinemaSeat { get; } = Pen.Icon(pen => pen
        .Line("M28 76V89M72 76V89", 8, Slate).Box(23, 10, 54, 56, 16, Red).Box(20, 58, 60, 21, 8, 0xFF7F78)
        .Box(9, 46, 16, 33, 7, Gold).Box(75, 46, 16, 33, 7, Gold));

    /// <summary>
    /// The grass spans 77 to 91 and is drawn after the slab, whose foot at 82 it hides.
    /// </summary>
    public static Sprite Tombstone { get; } = Pen.Icon(pen => pen
        .Shape("M23 82V38C23 2 77 2 77 38V82z", 0xAEB6CC).Box(11, 77, 78, 14, 7, Green).Star(50, 38, 13, Slate)
        .Line("M36 58H64M41 67H59", 4, Slate));

    public static Sprite Coffin { get; } = Pen.Icon(pen => pen.Turned(18, 50, 50, p => p
        .Shape("M38 9H62L75 32L63 91H37L25 32z", 0x6A4BA3, 2).Shape("M42 16H58L67 33L58 84H42L33 33z", Violet).Star(50, 38, 11, Gold)));

    public static Sprite Shovel { get; } = Pen.Icon(pen => pen.Turned(35, 50, 50, p => p
        .Line("M50 8V60M39 7H61", 9, Wood).Shape("M33 55H67V74Q65 90 50 97Q35 90 33 74z", Steel, 1).Line("M50 58V76", 4, Slate)));

    public static Sprite Blaster { get; } = Pen.Icon(pen => pen.Turned(-12, 50, 50, p => p
        .Shape("M25 52H45L38 84H18z", Flame, 3).Line("M60 41H84", 10, Steel).Circle(86, 41, 8, Pink).Box(69, 28, 6, 26, 3, Gold)
        .Shape("M18 30L14 16L40 26z", Flame, 2).Box(8, 25, 56, 32, 16, Aqua).Circle(30, 41, 8, Gold)));

    /// <summary>
    /// The spokes end on the ring of radius 30: 60 degrees from the top that is 26 to the side and
    /// 15 up, hence 24, 30 and 76, 30. Five ends carry a cabin; the lowest, between the legs, has
    /// none.
    /// </summary>
    public static Sprite FerrisWheel { get; } = Pen.Icon(pen => pen
        .Ring(50, 45, 30, 5, White).Line("M50 15V75M24 30L76 60M24 60L76 30", 3, White).Line("M31 91L50 45L69 91", 6, Steel)
        .Circle(50, 15, 9, Red).Circle(77, 30, 9, Gold).Circle(77, 60, 9, Green).Circle(23, 60, 9, Blue).Circle(23, 30, 9, Pink)
        .Circle(50, 45, 7, Gold));

    public static Sprite BumperCar { get; } = Pen.Icon(pen => pen
        .Line("M22 48V12", 4, Steel).Shape("M24 11L48 19L24 27z", Red, 1).Line("M62 54L55 41M50 45L60 37", 5, White)
        .Shape("M13 72V46Q13 38 30 40L37 58H56L62 49Q88 50 88 72z", Gold, 1).Box(7, 69, 86, 16, 8, Slate).Circle(76, 61, 4.5f, White));

    /// <summary>
    /// The handle starts at 64, 64, about 31 from the lens's middle, which is within the thickness
    /// of the rim, so no gap shows between them.
    /// </summary>
    public static Sprite Magnifier { get; } = Pen.Picture(100, 100, pen => pen.Ring(42, 42, 27, 13, White).Line("M64 64L87 87", 17, White));

    /// <summary>An icon with a smaller one at its corner, such as the arrow that marks an upgrade.</summary>
    public static Sprite Marked(Sprite icon, Sprite mark) => Pen.Picture(100, 100, pen => pen.Stamp(icon, 45, 53, 90)
            .Stamp(mark, 77, 27, 52));
}
