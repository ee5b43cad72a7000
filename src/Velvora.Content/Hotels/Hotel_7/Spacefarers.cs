/*
 * Supplies the fixed list of guest looks for one hotel as data plus small drawing delegates. Plain
 * fields hold colours and styles, while OnHead, OnTorso and Luggage hold what is modelled on top.
 * The private helpers draw nothing when called: they return an Action that captures its colours
 * and adds shapes once it is handed a MeshBuilder. The + operator joins such actions into one that
 * runs them in order, so a look can wear several items in one slot.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>The station's guests: astronauts, officers, tourists, and visitors from further away.</summary>
public sealed class Spacefarers : IWardrobe
{
    /// <summary>
    /// The initializer runs once per instance, so later reads return the same list. Properties that
    /// an entry leaves out, such as Skin on the guest with the bow tie, keep the defaults of
    /// FigureLook.
    /// </summary>
    public IReadOnlyList<FigureLook> Looks { get; } =
    [
        Astronaut(0xFFFFFF, 0x4F8FE0),
        Astronaut(0xFFA63D, 0xFFFFFF) with { Skin = SkinTones.Deep, Hair = 0x2A2023 },
        Astronaut(0xFF9BD0, 0xFFF1A8) with { Skin = SkinTones.Pale, Hair = 0xF2C14E },
        new()
        {
            Skin = 0x8FE07A, Hair = 0x5FC060, Top = 0x8E6BD9, Bottom = 0x5B47A8, Shoes = 0xFFD84D,
            OnHead = Feelers(0x5FC060, 0xFFE55C), OnTorso = Clothing.Belt(0xFFD84D), Luggage = HandProps.Suitcase(0xC9D2E6),
        },
        new()
        {
            Skin = 0x8FD0FF, Hair = 0xFFFFFF, HairStyle = HairStyle.Long, Top = 0xFFD84D, Bottom = 0xFFD84D, Legwear = Legwear.Skirt,
            Shoes = 0xFFFFFF, OnHead = Feelers(0x8FD0FF, 0xFF7AC0), Luggage = HandProps.Handbag(0xFF7AC0),
        },
        new()
        {
            Skin = SkinTones.Brown, Hair = 0x2F2226, Top = 0x34427F, Bottom = 0x2A3363, OnHead = Headwear.PeakedCap(0xFFFFFF, 0xFFC93C),
            OnTorso = Clothing.Epaulettes(0xFFC93C) + Clothing.Buttons(0xFFC93C), Luggage = HandProps.Duffel(0x2FB5A3),
        },
        new()
        {
            Skin = SkinTones.Tan, Hair = 0xB06BF0, HairStyle = HairStyle.Bob, Top = 0x2FC4C0, Bottom = 0x2D3550, Shoes = 0xFFFFFF,
            OnHead = Headwear.Sunglasses(0xFF7AC0), OnTorso = JetPack(0xC9D2E6),
        },
        new()
        {
            Hair = 0xE6E3DE, HairStyle = HairStyle.Wreath, Top = 0xF6FAFF, Bottom = 0x56627F, OnTorso = Clothing.BowTie(0x2FB5A3),
            OnHead = Headwear.Glasses(0x33303A) + Headwear.Moustache(0xE6E3DE), Luggage = HandProps.Suitcase(0x4F8FE0),
        },
        new()
        {
            Skin = 0xD9B3FF, Hair = 0x3FD8C0, HairStyle = HairStyle.Bun, Top = 0x3F74D8, Bottom = 0xE8ECF8, Gloves = 0xFFFFFF,
            OnHead = Feelers(0xD9B3FF, 0x7CF0E0), OnTorso = Clothing.Cape(0xFFC93C) + Clothing.Belt(0xFFC93C),
        },
        new()
        {
            Hair = 0xD9642F, HairStyle = HairStyle.Pigtails, Top = 0x8FD16A, Bottom = 0x4F5FC0, Legwear = Legwear.Shorts,
            HasShortSleeves = true, OnTorso = Clothing.Stripes(0xFFFFFF) + JetPack(0xFFB02E),
        },
    ];

    /// <summary>
    /// Skin and Hair stay unset here, and callers replace them through a with expression on the
    /// result. The helmet and belt have already captured suit and trim by then, so changing Top or
    /// Gloves that way would not recolour them.
    /// </summary>
    private static FigureLook Astronaut(Color suit, Color trim) => new()
    {
        Top = suit,
        Bottom = suit,
        Gloves = trim,
        Shoes = trim,
        OnHead = Helmet(suit, trim),
        OnTorso = Clothing.Belt(trim) + Clothing.Backpack(0xC9D2E6),
    };

    /// <summary>Open at the front and tipped back, so that the face shows from above.</summary>
    private static Action<MeshBuilder> Helmet(Color shell, Color rim) => head => head
        .Turned(new(0, 0.02f, 0.02f), new(-66, 0, 0), helmet => helmet
            .Dome(default, new(0.46f, 0.5f, 0.46f), shell, 12)
            .Torus(default, 0.44f, 0.055f, rim, 12, 4)
            .MirrorX(ear => ear.Sphere(new(0.45f, 0.1f, 0), 0.11f, rim, 6)));

    /// <summary>
    /// The bulb's centre lies about 0.04 from the stalk's end, inside its radius of 0.085, so the
    /// two join without a gap. Only the bulb is inside Glowing; the stalk is shaded normally.
    /// </summary>
    private static Action<MeshBuilder> Feelers(Color stalk, Color tip) => head => head.MirrorX(side => side
        .Tube(new(0.14f, 0.3f, 0), new(0.27f, 0.62f, 0), 0.028f, stalk, 4)
        .Glowing(bulb => bulb.Sphere(new(0.28f, 0.66f, 0), 0.085f, tip, 6)));

    /// <summary>
    /// The nozzle's top at -0.04 + 0.12 = 0.08 reaches into the tank, whose rounded end comes down
    /// to 0.16 - 0.115 = 0.045. Move both shapes together to keep that overlap.
    /// </summary>
    private static Action<MeshBuilder> JetPack(Color color) => torso => torso.MirrorX(side => side
        .Capsule(new(0.12f, 0.16f, -0.33f), new(0.12f, 0.42f, -0.33f), 0.115f, color, 6)
        .Cone(new(0.12f, -0.04f, -0.33f), 0.1f, 0.12f, 0x434A7D, 0.05f, 6));
}
