/*
 * Supplies ten fixed looks for the tea garden's guests as one read-only list. Eight start from
 * Robed, which sets the hair colour, robe, sash and bundle they have in common, and a with
 * expression then changes what differs; the last two are written out in full. Hats, flowers and
 * bundles are delegates, so their geometry is added only when one is invoked with a MeshBuilder.
 */
namespace Velvora.Content.Hotels.Hotel_4;

/// <summary>Guests of the tea garden, in wrapped robes, sashes and straw hats.</summary>
public sealed class TeaGuests : IWardrobe
{
    /// <summary>
    /// A with expression replaces a property whole instead of adding to it. The seventh look
    /// therefore swaps the sash-coloured bundle from Robed for one in its own colour.
    /// </summary>
    public IReadOnlyList<FigureLook> Looks { get; } =
    [
        Robed(0xF7A8C4, 0x7A5BB0) with { Skin = SkinTones.Pale, HairStyle = HairStyle.Bun, OnHead = HairFlower(0xFFFFFF) },
        Robed(0x3F5C99, 0xF1E6C8) with { Skin = SkinTones.Tan, OnHead = StrawHat() },
        Robed(0x62C2B0, 0xFFD25E) with { Skin = SkinTones.Deep, HairStyle = HairStyle.Curls, OnHead = HairFlower(0xFFB5CE) },
        Robed(0x7E8A96, 0x3A4256) with { Hair = 0xE6E3DE, HairStyle = HairStyle.Wreath, OnHead = Headwear.Beard(0xE6E3DE) },
        Robed(0xB497E3, 0xFFF1D6) with { Hair = 0xE9B95A, HairStyle = HairStyle.Long, OnHead = HairFlower(0xFF8FB1) },
        Robed(0xF2A93B, 0x8A5A3B) with { Skin = SkinTones.Brown, HairStyle = HairStyle.None, OnHead = Headwear.Glasses(0x33303A) },
        Robed(0xFFE27A, 0x4F9FE0) with { Skin = SkinTones.Tan, HairStyle = HairStyle.Pigtails, Luggage = Bundle(0xF7A8C4) },
        Robed(0x8CC8F0, 0xF28BB0) with { Hair = 0xDAD7E0, HairStyle = HairStyle.Bun, OnHead = Headwear.Glasses(0x8A5A3B) },
        new()
        {
            Skin = SkinTones.Brown, Top = 0x6FA356, Bottom = 0x4B4038, Legwear = Legwear.Shorts, HasShortSleeves = true,
            OnHead = StrawHat(), OnTorso = Clothing.Backpack(0xC99E68),
        },
        new()
        {
            Hair = 0xB5602F, HairStyle = HairStyle.Quiff, Top = 0xFFFFFF, Bottom = 0x2D3550,
            OnTorso = Clothing.ShirtFront(0x2D3550) + Clothing.Belt(0x2D3550), Luggage = HandProps.Duffel(0x62C2B0),
        },
    ];

    /// <summary>
    /// Top and Bottom share the robe colour so that shirt and skirt read as one garment. The torso
    /// delegates are joined with + and run in that order.
    /// </summary>
    private static FigureLook Robed(Color robe, Color sash) => new()
    {
        Hair = 0x2B2530,
        Top = robe,
        Bottom = robe,
        Legwear = Legwear.Skirt,
        Shoes = 0xF4EBD8,
        Luggage = Bundle(sash),
        OnTorso = Clothing.ShirtFront(Color.White) + Clothing.Band(sash, 0.05f, 0.16f)
            + (torso => torso.MirrorX(bow => bow.Ellipsoid(new(0.12f, 0.16f, -0.28f), new(0.14f, 0.12f, 0.07f), sash, 6))),
    };

    private static Action<MeshBuilder> StrawHat() => Headwear.Hat(hat => hat.Cone(default, 0.58f, 0.34f, 0xE8CF8A));

    /// <summary>
    /// The centre disc sits at 0.05, just above petals 0.04 thick, so it stays visible.
    /// </summary>
    private static Action<MeshBuilder> HairFlower(Color petals) => head => head.Turned(new(0.25f, 0.31f, 0.12f), new(20, 0, -38), pin => pin
        .Prism(default, TeaShapes.Flower(0.16f), 0.04f, petals)
        .Disc(new(0, 0.05f, 0), 0.05f, 0xFFC83D, 5));

    /// <summary>
    /// The knots sit 0.16 above the bundle's centre, which is its vertical radius, so they rest on
    /// its top.
    /// </summary>
    private static Action<MeshBuilder> Bundle(Color cloth) => hand => hand
        .Ellipsoid(new(-0.06f, -0.24f, 0), new(0.14f, 0.16f, 0.2f), cloth, 7)
        .MirrorZ(knot => knot.Sphere(new(-0.06f, -0.08f, 0.07f), 0.06f, cloth.Lighter(0.4f), 5));
}
