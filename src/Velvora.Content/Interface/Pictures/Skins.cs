/*
 * Paints panels in layers: a full-size box in a dark or lip colour, then smaller boxes over it, so
 * that the uncovered strips become outlines, lips and rims. All go through Pen.Picture, which
 * draws once, flat and without an automatic outline. The border given to a panel must hold its
 * rounded corners, because what lies inside the border is stretched. The methods that take a Tone
 * build a new sprite at each call.
 */
namespace Velvora.Content.Interface.Pictures;

/// <summary>The stretchable panels and the ornaments that the kit is made of.</summary>
public static class Skins
{
    /// <summary>How far a card's shadow reaches beyond the card.</summary>
    public const float ShadowReach = 40;

    /// <summary>The height of a button's lower lip.</summary>
    public const float Lip = 12;

    private const int RayCount = 14;

    /// <summary>
    /// 280 is a card of 200 plus ShadowReach on both sides. The border of 120 therefore takes in 40
    /// of shadow and 80 of card, enough for the corner radius of 56.
    /// </summary>
    public static Sprite Card { get; } = Pen.Picture(280, 280, PaintCard, border: 120);

    /// <summary>A white panel with a lip, for the rows of a list.</summary>
    public static Sprite Slab { get; } = Pen.Picture(112, 112, pen => pen
        .Box(0, 0, 112, 112, 34, 0xE6D2AE).Box(3, 3, 106, 99, 31, Color.White), border: 48);

    /// <summary>
    /// The lighter box starts 7 lower, so a darker strip stays along the top and the panel looks
    /// sunken.
    /// </summary>
    public static Sprite Well { get; } = Pen.Picture(112, 112, pen => pen
        .Box(0, 0, 112, 112, 36, 0xE0C9A2).Box(0, 7, 112, 105, 36, UiColors.Well), border: 48);

    public static Sprite Bubble { get; } = Pen.Picture(112, 112, pen => pen
        .Box(0, 0, 112, 112, 40, UiColors.Ink).Box(6, 6, 100, 100, 34, Color.White), border: 48);

    /// <summary>
    /// The white triangle starts above the ink one and covers its top, leaving a dark edge on the
    /// slanted sides and tip only.
    /// </summary>
    public static Sprite BubbleTail { get; } = Pen.Picture(64, 40, pen => pen
        .Shape("M6 6H58L32 36z", UiColors.Ink, 3).Shape("M5 0H59L32 31z", Color.White));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Glow { get; } = Pen.Picture(64, 64, pen => pen.Glow(32, 32, 32, Color.White));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rays { get; } = Pen.Picture(256, 256, pen =>
    {
        for (int i = 0; i < RayCount; i++)
        {
            // The float division keeps the rays evenly spaced at about 25.7 degrees; whole numbers
            // would round the angles unevenly. A wedge is about 14 degrees wide.
            pen.Turned(i * 360f / RayCount, 128, 128, p => p.Glow(128, 128, 128, Color.White, "M128 128L112 0H144z"));
        }

        pen.Glow(128, 128, 84, Color.White);
    });

    /// <summary>
    /// Both face layers end at 124 - Lip = 112, which leaves the lip uncovered. The gradient starts
    /// 5 lower than the light box, and that gap is the bright upper rim.
    /// </summary>
    internal static Sprite Button(Tone tone) => Pen.Picture(128, 128, pen => pen
        .Box(0, 0, 128, 128, 40, tone.Outline)
        .Box(4, 4, 120, 120, 36, tone.Lip)
        .Box(4, 4, 120, 120 - Lip, 36, tone.Face.Lighter(0.5f))
        .Gradient(4, 9, 120, 115 - Lip, 35, tone.Face.Lighter(0.2f), tone.Face, Color.Lerp(tone.Face, tone.Lip, 0.22f))
        .Faint(0.65f, p => p.Line("M18 35Q20 23 32 20", 7, Color.White)), border: 52);

    internal static Sprite Bar(Tone tone) => Pen.Picture(68, 68, pen => pen
        .Gradient(0, 0, 68, 68, 32, tone.Face.Lighter(0.45f), tone.Face, Color.Lerp(tone.Face, tone.Lip, 0.6f)), border: 32);

    /// <summary>
    /// The boxes are 260 high in a picture of 160, so their lower rounded corners fall outside it
    /// and the header ends in a straight edge.
    /// </summary>
    internal static Sprite Header(Tone tone) => Pen.Picture(160, 160, pen => pen
        .Box(0, 0, 160, 260, 56, tone.Face.Lighter(0.5f))
        .Gradient(0, 7, 160, 260, 56, tone.Face.Lighter(0.15f), Color.Lerp(tone.Face, tone.Lip, 0.2f), tone.Lip)
        .Box(0, 160 - Lip, 160, Lip, 0, tone.Lip), border: 64);

    internal static Sprite Tile(Tone tone) => Pen.Picture(128, 128, pen => pen
        .Box(0, 0, 128, 128, 40, tone.Lip).Box(0, 0, 128, 120, 40, tone.Face)
        .Gradient(7, 7, 114, 106, 33, tone.Face.Lighter(0.88f), tone.Face.Lighter(0.55f)), border: 48);

    private static void PaintCard(Pen pen)
    {
        // Many faint layers make a soft shadow without a blur filter.
        for (float grow = 2; grow < 28; grow += 2)
        {
            // The largest layer grows by 26 and sits 12 lower, so it reaches 38 below the card,
            // within ShadowReach. Thirteen layers overlap to about 28 percent black.
            pen.Box(ShadowReach - grow, ShadowReach + 12 - grow, 200 + (2 * grow), 200 + (2 * grow), 56 + grow, Color.Black.WithAlpha(0.025f));
        }

        // The ink box is 6 larger all round, radius included, to make an even outline. The top box
        // is 14 shorter than the one beneath, which shows as the lip.
        pen.Box(ShadowReach - 6, ShadowReach - 6, 212, 212, 62, UiColors.Ink)
            .Box(ShadowReach, ShadowReach, 200, 200, 56, 0xE6CFA6)
            .Box(ShadowReach, ShadowReach, 200, 186, 56, UiColors.Card);
    }
}
