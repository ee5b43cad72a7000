/*
 * Supplies ten looks that differ in skin, hair, clothes and what is carried. An entry sets only
 * what it changes, and a property left out keeps the value that FigureLook starts with. The list
 * is made once for each Travellers instance and is exposed for reading only.
 */
namespace Velvora.Content.People;

/// <summary>Guests in everyday clothes.</summary>
public sealed class Travellers : IWardrobe
{
    /// <summary>
    /// Each look carries something by hand or wears a backpack, not both: the two with
    /// Clothing.Backpack leave Luggage out. Hair on the face repeats the colour of the hair, as
    /// with 0x6B3F26 for the beard under the beanie, so the two values have to change together.
    /// Giving Top and Bottom one colour, as in the second look, makes them read as a single dress.
    /// </summary>
    public IReadOnlyList<FigureLook> Looks { get; } =
    [
        new()
        {
            // OnTorso and OnHead each take one value, so several pieces are joined with +, here a
            // shirt front and a tie. Assigning a second piece without joining it would replace the
            // first.
            Top = 0x56627F, Bottom = 0x414A63, Luggage = HandProps.Suitcase(0x8A5A3B),
            OnTorso = Clothing.ShirtFront(Color.White) + Clothing.Tie(0x3FB6E8), OnHead = Headwear.Glasses(0x33303A),
        },
        new()
        {
            Skin = SkinTones.Pale, Hair = 0xF2C14E, HairStyle = HairStyle.Long, Top = 0xFF8FB1, Bottom = 0xFF8FB1, Legwear = Legwear.Skirt,
            HasShortSleeves = true, Shoes = 0xFFFFFF, OnTorso = Clothing.Belt(Color.White), Luggage = HandProps.Handbag(0x8E6BD9),
        },
        new()
        {
            Skin = SkinTones.Deep, Hair = 0x2A2023, HairStyle = HairStyle.Curls, Top = 0xFFC93C, Bottom = 0x3F74B8, Shoes = 0xF4F4F4,
            HasShortSleeves = true, Luggage = HandProps.Duffel(0x2FB5A3),
        },
        new()
        {
            Skin = SkinTones.Tan, Top = 0xFF8A4C, Bottom = 0xE4D2A4, Legwear = Legwear.Shorts, HasShortSleeves = true,
            OnHead = Headwear.Cap(0x2F9E6B, 0xFFFFFF), OnTorso = Clothing.Backpack(0x2F9E6B),
        },
        new()
        {
            Skin = SkinTones.Pale, Hair = 0xDAD7E0, HairStyle = HairStyle.Bun, Top = 0xA488DB, Bottom = 0x6F5AA8, Legwear = Legwear.Skirt,
            OnHead = Headwear.Glasses(0xB5563F), OnTorso = Clothing.Scarf(0xFFF1D6), Luggage = HandProps.Handbag(0xC9584B),
        },
        new()
        {
            Hair = 0xE6E3DE, HairStyle = HairStyle.Wreath, Top = 0x7FA05A, Sleeves = 0xF5EBD3, Bottom = 0x7A5C44,
            OnHead = Headwear.Moustache(0xE6E3DE), OnTorso = Clothing.Buttons(0xF5EBD3), Luggage = HandProps.Suitcase(0xB5563F),
        },
        new()
        {
            Skin = SkinTones.Brown, Hair = 0x2F2226, HairStyle = HairStyle.Ponytail, Top = 0x2FC4C0, Bottom = 0x2D3550, Shoes = 0xFF7D6B,
            OnTorso = Clothing.Band(Color.White, 0.24f), Luggage = HandProps.Suitcase(0xFFC93C),
        },
        new()
        {
            Hair = 0xD9642F, HairStyle = HairStyle.Pigtails, Top = 0xFFFFFF, Bottom = 0x4F8FE0, Legwear = Legwear.Shorts, Shoes = 0xE2504C,
            HasShortSleeves = true, OnTorso = Clothing.Stripes(0x4F8FE0) + Clothing.Backpack(0xFFB02E),
        },
        new()
        {
            Skin = SkinTones.Tan, Hair = 0x6B3F26, Top = 0x4FA3E8, Bottom = 0x4B4038, Luggage = HandProps.Duffel(0x9C6B43),
            OnHead = Headwear.Beanie(0xF0A030, 0xFFE2A8) + Headwear.Beard(0x6B3F26),
        },
        new()
        {
            Skin = SkinTones.Fair, Hair = 0x2B2530, HairStyle = HairStyle.Bob, Top = 0x8FD16A, Bottom = 0xFFF6E3, Legwear = Legwear.Skirt,
            HasShortSleeves = true, OnHead = Headwear.Brimmed(0xF3DC9B, 0xE2504C), Luggage = HandProps.Suitcase(0x5BB8E8),
        },
    ];
}
