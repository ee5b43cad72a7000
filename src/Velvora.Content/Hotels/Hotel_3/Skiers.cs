/*
 * Holds a fixed set of outfits, each a FigureLook of colours plus actions that draw headgear,
 * clothing and luggage. The private helpers return such actions, so building the list draws
 * nothing; the mesh work happens when an action is invoked with a MeshBuilder. Skis borrows the
 * Ski shape from AlpineShapes, so a change there alters both guests and furniture.
 */
namespace Velvora.Content.Hotels.Hotel_3;

/// <summary>Guests dressed for the snow.</summary>
public sealed class Skiers : IWardrobe
{
    /// <summary>
    /// The list is built once per instance and the same one is returned on each read. Where two
    /// actions are joined with +, they run from left to right on the same builder. Whatever an
    /// entry omits keeps FigureLook's own default.
    /// </summary>
    public IReadOnlyList<FigureLook> Looks { get; } =
    [
        new()
        {
            // Gloves and skis use the same yellow, so a recolouring should change both.
            Top = 0x2F9BE8, Bottom = 0x27365C, Gloves = 0xFFC93C, Luggage = Skis(0xFFC93C),
            OnHead = Helmet(0xFFFFFF, 0xFF9F2E), OnTorso = Clothing.Band(Color.White, 0.24f),
        },
        new()
        {
            Skin = SkinTones.Pale, Hair = 0xF2C14E, HairStyle = HairStyle.Long, Top = 0xFF8FC0, Bottom = 0xF6F2FA, Gloves = 0xFFFFFF,
            OnHead = Earmuffs(0xFFFFFF), OnTorso = Clothing.Scarf(Color.White), Luggage = HandProps.Handbag(0x8E6BD9),
        },
        new()
        {
            Skin = SkinTones.Deep, Hair = 0x2A2023, Top = 0xB5DB3C, Bottom = 0x4A4560, Gloves = 0x33303A, Luggage = Snowboard(0x9B5DE5),
            OnHead = Headwear.Beanie(0x9B5DE5, 0xE4D2FF), OnTorso = Clothing.Stripes(0x8DB522),
        },
        new()
        {
            Skin = SkinTones.Tan, Hair = 0x8A4A26, Top = 0x2F7D5B, Bottom = 0x6B5340, Luggage = HandProps.Duffel(0x9C6B43),
            OnHead = Headwear.Beanie(0xF0A030, 0xFFE2A8) + Headwear.Beard(0x8A4A26), OnTorso = Clothing.Stripes(0xFFF1D6),
        },
        new()
        {
            Skin = SkinTones.Pale, Hair = 0xDAD7E0, HairStyle = HairStyle.Bun, Top = 0x8A6AC9, Bottom = 0x5F4A9A, Legwear = Legwear.Skirt,
            OnHead = Headwear.Pillbox(0xFFF6EA, 0xE6DACA), OnTorso = Clothing.Scarf(0xFFF6EA), Luggage = HandProps.Suitcase(0x5F4A9A),
        },
        new()
        {
            Hair = 0xE6E3DE, Top = 0x8B6A48, Sleeves = 0xF5EBD3, Bottom = 0x3F5A44, Luggage = HandProps.Suitcase(0x6B4A35),
            OnHead = Headwear.Brimmed(0x4F7A4A, 0xF2C14E, 0.44f) + Headwear.Moustache(0xE6E3DE), OnTorso = Clothing.Buttons(0xF2C14E),
        },
        new()
        {
            Skin = SkinTones.Brown, Hair = 0x2F2226, HairStyle = HairStyle.Ponytail, Top = 0x2FC4C0, Bottom = 0x2FC4C0, Gloves = 0xFFFFFF,
            OnHead = Helmet(0x2D3550, 0xFF8FC0), OnTorso = Clothing.Belt(0x2D3550), Luggage = Skis(0xFF8FC0),
        },
        new()
        {
            Hair = 0xD9642F, HairStyle = HairStyle.Pigtails, Top = 0xFFD23F, Bottom = 0x4F8FE0, Gloves = 0x4F8FE0,
            OnHead = Headwear.Beanie(0x4F8FE0, 0xFFFFFF), OnTorso = Clothing.Scarf(0x4F8FE0), Luggage = Snowboard(0x2FC4C0),
        },
        new()
        {
            Skin = SkinTones.Tan, Hair = 0x2B2530, HairStyle = HairStyle.Curls, Top = 0xFF9F45, Bottom = 0x39435C, Gloves = 0x39435C,
            OnHead = Earmuffs(0x5BB8E8) + Headwear.Sunglasses(0x33303A), OnTorso = Clothing.Backpack(0x3F74B8),
        },
    ];

    /// <summary>The goggles are pushed up on it, so that the face shows.</summary>
    private static Action<MeshBuilder> Helmet(Color shell, Color goggles) => Headwear.Hat(hat => hat
        .Dome(new(0, -0.05f, 0), new(0.41f, 0.33f, 0.41f), shell)
        .Box(new(0, 0.07f, 0.34f), new(0.42f, 0.16f, 0.14f), goggles, 0.05f));

    /// <summary>
    /// The pads are centred at 0.39, close to the band's radius of 0.41, so the band ends inside
    /// them.
    /// </summary>
    private static Action<MeshBuilder> Earmuffs(Color fur) => head => head
        .Arc(new(0, 0.03f, 0), 0.41f, 0.035f, fur)
        .MirrorX(side => side.Sphere(new(0.39f, 0, 0), 0.14f, fur, 6));

    /// <summary>
    /// The second ski stands 0.15 beside the first. Each is 0.16 at its widest, so they just touch.
    /// </summary>
    private static Action<MeshBuilder> Skis(Color color) => hand => hand
        .At(new(-0.08f, -0.3f, 0), pair => pair.Repeat(2, new(-0.15f, 0, 0), ski => ski.Ski(color, 1.3f)));

    /// <summary>
    /// The outline is drawn lengthwise along X, and the turn by 90 points it along Z. The bindings
    /// are placed inside that turn, so their 0.22 runs along the board.
    /// </summary>
    private static Action<MeshBuilder> Snowboard(Color color) => hand => hand.At(new(-0.1f, -0.05f, 0), 90, board => board
        .Extrude(default, Outline.RoundedRectangle(1.15f, 0.34f, 0.16f), 0.06f, color)
        .MirrorX(binding => binding.Box(new(0.22f, 0, 0), new(0.1f, 0.24f, 0.1f), Color.White, 0)));
}
