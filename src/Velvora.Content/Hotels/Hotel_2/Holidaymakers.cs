/*
 * Holds a fixed list of beach looks, made once when the wardrobe is constructed. Each look starts
 * from Summery, which sets what they have in common, and a with expression then adds or replaces
 * what differs. The private helpers return actions that draw an accessory into the MeshBuilder
 * they are handed later, so calling them draws nothing yet.
 */
namespace Velvora.Content.Hotels.Hotel_2;

/// <summary>Guests dressed for the beach.</summary>
public sealed class Holidaymakers : IWardrobe
{
    private static readonly Color Straw = 0xF3DC9B;
    private static readonly Color Navy = 0x2F4C86;

    public IReadOnlyList<FigureLook> Looks { get; } =
    [
        Summery(SkinTones.Tan, 0x22B8B0, 0xFFF3DA) with
        {
            OnHead = Headwear.Brimmed(Straw, Navy, 0.46f), OnTorso = Garland(), Luggage = HandProps.Suitcase(0xFFB02E),
        },
        Summery(SkinTones.Pale, 0xFFD447, 0xFFD447) with
        {
            Hair = 0xB5562F, HairStyle = HairStyle.Long, Legwear = Legwear.Skirt, Luggage = HandProps.Handbag(Straw),
            OnHead = Headwear.Brimmed(Color.White, 0xFF8FB1, 0.62f, 0.18f) + Headwear.Sunglasses(0x4A3340),
        },
        Summery(SkinTones.Tan, SkinTones.Tan, 0xFF9A3C) with
        {
            Hair = 0xF5D56B, HairStyle = HairStyle.Quiff, OnTorso = Surfboard(0x4FC3F0),
        },
        Summery(SkinTones.Deep, 0xFF8FB1, 0xFF8FB1) with
        {
            Hair = 0x2A2023, HairStyle = HairStyle.Pigtails, OnTorso = SwimRing(0xFFD93C),
        },
        Summery(SkinTones.Fair, Color.White, Navy) with
        {
            Hair = 0xE6E3DE, Legwear = Legwear.Trousers, OnTorso = Clothing.Stripes(Navy), Luggage = HandProps.Duffel(0xC9A877),
            OnHead = Headwear.PeakedCap(Color.White, Navy) + Headwear.Beard(0xE6E3DE),
        },
        Summery(SkinTones.Brown, 0x2D3550, 0x2D3550) with
        {
            Hair = 0x2F2226, Sleeves = 0x9BE04F, Shoes = 0x9BE04F, OnHead = Snorkel(0xFFD93C), OnTorso = Clothing.Backpack(0xFFD93C),
        },
        Summery(SkinTones.Brown, 0xA488DB, 0x5FD3C4) with
        {
            Hair = 0x2B2530, HairStyle = HairStyle.Bun, Legwear = Legwear.Skirt, OnTorso = Garland(), Luggage = HandProps.Handbag(0xFF9A3C),
        },
        Summery(SkinTones.Pale, 0x7CCB5A, 0x4F8FE0) with
        {
            Hair = 0xD9642F, OnHead = Headwear.Cap(0x4F8FE0, Color.White), OnTorso = SwimRing(0xFF9FC4),
        },
        Summery(SkinTones.Deep, Color.White, 0x62BFE6) with
        {
            Hair = 0x2A2023, HairStyle = HairStyle.Curls, OnHead = Headwear.Sunglasses(0x2B2530), OnTorso = Surfboard(0xFFB02E),
        },
    ];

    /// <summary>
    /// Hair is not set here, so a look that leaves it out, as the first one does, keeps
    /// FigureLook's own default. Passing the skin colour as the top, as the third look does, gives
    /// a bare chest.
    /// </summary>
    private static FigureLook Summery(Color skin, Color top, Color bottom) =>
        new() { Skin = skin, Top = top, Bottom = bottom, Legwear = Legwear.Shorts, HasShortSleeves = true, Shoes = Straw };

    /// <summary>
    /// The count is even so that the two colours alternate all the way round; an odd one would put
    /// two alike side by side.
    /// </summary>
    private static Action<MeshBuilder> Garland() => torso => torso.Turned(new(0, 0.44f, 0.05f), new(24, 0, 0), neck =>
        neck.Around(8, (flower, i) => flower.Sphere(new(0.24f, 0, 0), 0.075f, i % 2 == 0 ? 0xFF8FB1 : 0xFFF1A8, 5)));

    /// <summary>
    /// The tube reaches 0.11 to either side of a circle of radius 0.36, which leaves a hole of
    /// radius 0.25 for the body.
    /// </summary>
    private static Action<MeshBuilder> SwimRing(Color color) => torso => torso.Torus(new(0, 0.04f, 0), 0.36f, 0.11f, color, 10, 5);

    /// <summary>
    /// The white stripe is deeper than the board, 0.07 against 0.05, or it would be buried inside
    /// it.
    /// </summary>
    private static Action<MeshBuilder> Surfboard(Color color) => torso => torso.Turned(new(0, 0.35f, -0.42f), new(0, 0, 24), back => back
        .Extrude(Vector3.Zero, Outline.Ellipse(0.22f, 0.75f, 10), 0.05f, color)
        .Box(Vector3.Zero, new(0.07f, 1.35f, 0.07f), Color.White, 0));

    /// <summary>
    /// Adding the delegates gives one that runs both on the same builder: first the glasses, then a
    /// pipe that bends from the face round the side of the head and up.
    /// </summary>
    private static Action<MeshBuilder> Snorkel(Color color) => Headwear.Sunglasses(0x9FE3F5)
        + (head => head.Pipe([new(0.1f, -0.18f, 0.34f), new(0.4f, -0.1f, 0.15f), new(0.42f, 0.5f, 0.05f)], 0.04f, color, 5));
}
