/*
 * Builds the list of costumed guest looks once, when a Masqueraders is created. Costume supplies a
 * base of one cloth for top and bottom, Night shoes and a pumpkin pail in the hand, and each entry
 * overrides parts of it in a with expression. The private helpers return mesh actions that draw
 * nothing until a figure is built. Actions joined with + run from left to right on the same
 * builder.
 */
using static Velvora.Content.Hotels.Hotel_Halloween.ManorShapes;

namespace Velvora.Content.Hotels.Hotel_Halloween;

/// <summary>Guests in costume: witch, vampire, mummy, skeleton, pumpkin, monster, cat, wizard and ghost.</summary>
public sealed class Masqueraders : IWardrobe
{
    private static readonly Color Violet = 0x8A4FD6;
    private static readonly Color Bandage = 0xEADDBB;
    private static readonly Color Midnight = 0x3F6FD8;

    /// <summary>
    /// An override replaces the base value and does not add to it, so the suitcase and the duffel
    /// take the place of the pail, and the other seven looks keep it. The cat's 0x2B2530 is
    /// repeated in CatEars and Tail, so a new hair colour must be changed there too.
    /// </summary>
    public IReadOnlyList<FigureLook> Looks { get; } =
    [
        Costume(SkinTones.Fair, Violet) with
        {
            Hair = 0xF08A2E, HairStyle = HairStyle.Long, Legwear = Legwear.Skirt, OnHead = PointedHat(Night, Slime),
        },
        Costume(SkinTones.Pale, Night) with
        {
            Hair = 0x221B2E, HairStyle = HairStyle.Quiff, Luggage = HandProps.Suitcase(Violet),
            OnTorso = Clothing.ShirtFront(Color.White) + Clothing.BowTie(Violet) + BatWings(Violet),
        },
        Costume(SkinTones.Brown, Bandage) with
        {
            Hair = Bandage, Gloves = Bandage, Shoes = Bandage, OnHead = Wrappings(), OnTorso = Clothing.Stripes(Bandage.Darker(0.25f)),
        },
        Costume(Bone, Night) with
        {
            Hair = Bone, Gloves = Bone, Shoes = Bone, OnTorso = Clothing.Stripes(Bone),
            OnHead = Headwear.Sunglasses(Night) + Headwear.Brimmed(Night, Rind, 0.44f, 0.45f),
        },
        Costume(SkinTones.Deep, 0x4F9A4A) with
        {
            Hair = 0x2A2023, HairStyle = HairStyle.Pigtails, OnHead = Headwear.Beanie(Rind, 0x4F9A4A),
            OnTorso = torso => torso.At(new(0, -0.16f, 0), 180, suit => suit.Scaled(0.85f, pumpkin => pumpkin.CarvedGourd())),
        },
        Costume(0x9BD67A, 0x6B5A48) with
        {
            Hair = 0x221B2E, OnTorso = Clothing.ShirtFront(Violet), Luggage = HandProps.Duffel(0x8C93A8),
            OnHead = head => head.Tube(new(-0.48f, -0.1f, 0), new(0.48f, -0.1f, 0), 0.07f, 0xC5CAD6, 6),
        },
        Costume(SkinTones.Tan, 0xFF8FC0) with { Hair = 0x2B2530, Legwear = Legwear.Skirt, OnHead = CatEars(), OnTorso = Tail() },
        Costume(SkinTones.Brown, Midnight) with
        {
            Hair = Bone, OnHead = PointedHat(Midnight, Flame) + Headwear.Beard(Bone), OnTorso = Clothing.Cape(Midnight.Darker(0.2f)),
        },
        Costume(0xF4F8FF, 0xF4F8FF) with { Hair = 0xF4F8FF, Legwear = Legwear.Skirt, OnTorso = Clothing.BowTie(Rind) },
    ];

    private static FigureLook Costume(Color skin, Color cloth) => new()
    {
        Skin = skin,
        Top = cloth,
        Bottom = cloth,
        Shoes = Night,
        Luggage = hand => hand.At(new(0, -0.36f, 0), pail => pail.Scaled(0.4f, pumpkin => pumpkin.Gourd(Rind, 4))),
    };

    private static Action<MeshBuilder> PointedHat(Color felt, Color band) =>
        Headwear.Hat(hat => hat.Scaled(new Vector3(0.58f, 0.45f, 0.58f), cone => cone.CrookedCone(felt, band)));

    /// <summary>
    /// Negative z is the wearer's back, so the wings stand 0.26 behind the torso's middle.
    /// </summary>
    private static Action<MeshBuilder> BatWings(Color color) =>
        torso => torso.Extrude(new(0, 0.4f, -0.26f), BatOutline(0.8f), 0.04f, color);

    /// <summary>
    /// Two bands cross: the first has radius 0.35 and rolls 12 degrees, the second sits 0.1 higher
    /// with radius 0.31 and rolls 12 - 26 = -14.
    /// </summary>
    private static Action<MeshBuilder> Wrappings() => head => head.Repeat(2, new(0, 0.1f, 0), (wrap, i) =>
        wrap.Turned(new(0, 0.18f, 0), new(-10, 0, 12 - 26 * i), band => band.Torus(default, 0.35f - 0.04f * i, 0.07f, Bone, 10, 4)));

    /// <summary>
    /// A four-sided tube that narrows from 0.16 to 0.01 makes a pointed ear, leaning outwards;
    /// MirrorX adds the other.
    /// </summary>
    private static Action<MeshBuilder> CatEars() => head => head.MirrorX(side => side
        .Tube(new(0.2f, 0.26f, 0), new(0.33f, 0.62f, 0), 0.16f, 0x2B2530, 4, 0.01f));

    private static Action<MeshBuilder> Tail() => torso =>
        torso.Pipe([new(0, 0, -0.15f), new(0, -0.05f, -0.45f), new(0.1f, 0.25f, -0.6f), new(0, 0.45f, -0.55f)], 0.05f, 0x2B2530, 4);
}
