/*
 * Draws each icon once, when the class is initialized, from plain shapes or from stamps of other
 * icons of the class.
 */
namespace Velvora.Content.Interface.Pictures;

/// <summary>The icons of the goal hint, the daily quests and the hotel day.</summary>
public static partial class Icons
{
    public static Sprite FaintGoal { get; } =
        Pen.Picture(Pen.IconSize, Pen.IconSize, pen => pen.Faint(0.55f, faint => faint.Stamp(Goal, 50, 50, Pen.IconSize)));

    public static Sprite Addition { get; } = Pen.Icon(pen => pen.Circle(50, 50, 40, Green).Line("M50 30V70M30 50H70", 14, White));

    /// <summary>
    /// The stamps are 84 wide and centred at 42 and 58, so together they span 0 to 100, with the
    /// second on top.
    /// </summary>
    public static Sprite DollarPile { get; } =
        Pen.Picture(Pen.IconSize, Pen.IconSize, pen => pen.Stamp(Dollar, 42, 60, 84).Stamp(Dollar, 58, 40, 84));

    public static Sprite Guest { get; } = Pen.Icon(pen => pen.Shape("M16 88C16 48 84 48 84 88z", 0x22C3B5, 2).Circle(50, 33, 21, 0xFFD2A8));

    public static Sprite Sun { get; } = Pen.Icon(pen => pen
        .Star(50, 50, 45, 0xFF9F2E, 10, 0.72f).Circle(50, 50, 28, Gold)
        .Circle(40, 46, 3.4f, Ink).Circle(60, 46, 3.4f, Ink).Line("M41 57Q50 66 59 57", 3.2f, Ink));

    /// <summary>
    /// Both arcs of the crescent join the same two points, which lie 62.4 apart. The inner radius
    /// of 32 is just above 31.2, the least that can span them.
    /// </summary>
    public static Sprite Moon { get; } = Pen.Icon(pen => pen
        .Shape("M52 11A39 39 0 1 0 88 62A32 32 0 0 1 52 11z", PaleGold, 1)
        .Line("M23 50Q29 56 35 50M36 69Q44 75 52 72", 3, Ink).Circle(26, 62, 4, 0xFFB9A0));
}
