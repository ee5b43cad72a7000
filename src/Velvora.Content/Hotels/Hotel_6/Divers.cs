/*
 * Supplies nine fixed looks for the submarine's guests as one read-only list. The first three come
 * from Wetsuit, which dresses a figure in one suit colour and one gear colour, with hair then set
 * by a with expression; the other six are written out in full. Hats, clothing and gear are
 * delegates that add geometry when invoked with a MeshBuilder, and + joins several into one that
 * runs them in order.
 */
using static Velvora.Content.Hotels.Hotel_6.ReefShapes;

namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>Guests who came down by submarine: divers, crew, and some in costume.</summary>
public sealed class Divers : IWardrobe
{
    /// <summary>
    /// Named because the looks below repeat them: Navy serves as a wetsuit, a jacket and cap trim,
    /// and Shark must match across clothes, cap and fin.
    /// </summary>
    private static readonly Color Navy = 0x2C3F7C;
    private static readonly Color Brass = 0xE5B04C;
    private static readonly Color Shark = 0x7F9CC0;

    /// <summary>
    /// A property left out keeps FigureLook's own default, as Hair does in the first look. On the
    /// shark costume the fin's outline is drawn in X and Y, and At turns it by 90 degrees so that
    /// it runs along Z over the cap.
    /// </summary>
    public IReadOnlyList<FigureLook> Looks { get; } =
    [
        Wetsuit(SkinTones.Tan, Navy, Yellow) with { HairStyle = HairStyle.Quiff },
        Wetsuit(SkinTones.Deep, 0x8A63D6, 0x8CF0D8) with { Hair = 0x2A2023, HairStyle = HairStyle.Bun },
        Wetsuit(SkinTones.Pale, 0x1C9C9A, Orange) with { Hair = 0xF5D56B, HairStyle = HairStyle.Ponytail },
        new()
        {
            Skin = SkinTones.Brown, Hair = 0x35C2B0, HairStyle = HairStyle.Long, Top = Violet, Bottom = 0x2FBF9B, Legwear = Legwear.Skirt,
            OnHead = Headwear.Hat(hat => hat.Placed(new(0, 0.1f, 0.1f), 0.34f, tiara => tiara.RibbedFan(Pink, 0.2f))),
            HasShortSleeves = true, Luggage = HandProps.Handbag(Pearl),
        },
        new()
        {
            Hair = 0xEDEAE4, Top = Navy, Bottom = Pearl, OnHead = Headwear.PeakedCap(Pearl, Navy) + Headwear.Beard(0xEDEAE4),
            OnTorso = Clothing.Buttons(Brass) + Clothing.Epaulettes(Brass), Luggage = HandProps.Duffel(Brass),
        },
        new()
        {
            Skin = SkinTones.Tan, Top = Shark, Bottom = Shark, OnTorso = Clothing.ShirtFront(Pearl), Luggage = HandProps.Suitcase(Yellow),
            OnHead = Headwear.Cap(Shark, Pearl) + Headwear.Hat(hat => hat.At(new(0, 0.2f, 0), 90, fin =>
                fin.Extrude(default, [new(-0.22f, 0), new(0.22f, 0), new(0.2f, 0.42f)], 0.08f, Shark))),
        },
        new()
        {
            Skin = SkinTones.Deep, Hair = 0x2A2023, HairStyle = HairStyle.Pigtails, Top = Orange, Bottom = Orange, Legwear = Legwear.Shorts,
            OnTorso = Clothing.Stripes(Pearl), OnHead = Headwear.Hat(hat => hat.Starfish(new(0, 0.16f, 0), 0.3f, Yellow)),
        },
        new()
        {
            Skin = SkinTones.Pale, HairStyle = HairStyle.Bob, Top = 0xFFB3D1, Bottom = Violet, Legwear = Legwear.Skirt,
            OnHead = Headwear.Hat(hat => hat.Dome(default, new(0.52f, 0.34f, 0.52f), 0xFFB3D1).Torus(default, 0.5f, 0.06f, Pearl, 10, 4)),
            Luggage = HandProps.Suitcase(Blue),
        },
        new()
        {
            Skin = SkinTones.Brown, Hair = 0xEDEAE4, Top = 0x2F9FD8, Bottom = 0x2FBF9B,
            OnTorso = Clothing.Stripes(Pearl), OnHead = Headwear.Pillbox(Pearl, Navy) + Headwear.Moustache(0xEDEAE4),
        },
    ];

    /// <summary>
    /// Shoes, gloves, glasses, belt, pipe and tanks all take the gear colour. The pipe is not
    /// mirrored, so it stays on the positive x side as it climbs from y -0.18 to 0.5. The tanks are
    /// centred at x 0.12 and -0.12 with radius 0.12, so they just touch in the middle. Neither
    /// Luggage nor HairStyle is set here.
    /// </summary>
    private static FigureLook Wetsuit(Color skin, Color suit, Color gear) => new()
    {
        Skin = skin,
        Top = suit,
        Bottom = suit,
        Shoes = gear,
        Gloves = gear,
        OnHead = Headwear.Glasses(gear)
            + (head => head.Pipe([new(0.1f, -0.18f, 0.34f), new(0.4f, -0.1f, 0.15f), new(0.42f, 0.5f, 0.05f)], 0.04f, gear, 4)),
        OnTorso = Clothing.Belt(gear)
            + (torso => torso.MirrorX(tank => tank.Capsule(new(0.12f, 0.08f, -0.3f), new(0.12f, 0.38f, -0.3f), 0.12f, gear, 6))),
    };
}
