/*
 * Defines the looks of the player, the cleaners and the receptionists. The private helpers supply
 * what a role has in common, and with expressions combine that with a person's own features. The
 * properties are initialised once and hand out the same look objects on every read, which matters
 * because a mesh is built for each look object; computing them on access would make new ones.
 */
namespace Velvora.Content.Figures;

/// <summary>The looks of the player and the staff.</summary>
public static class StaffLooks
{
    /// <summary>
    /// Has to stay above the properties: static initialisers run from top to bottom, so one that
    /// ran earlier would read a default Color instead of this.
    /// </summary>
    private static readonly Color Gold = 0xFFC83D;

    /// <summary>The only figure in bright red, so that the player is found at a glance.</summary>
    public static FigureLook Player { get; } = new()
    {
        Hair = 0x6B3A1E,
        HairStyle = HairStyle.Short,
        Top = 0xE5322D,
        Bottom = 0x262B45,
        Gloves = Color.White,
        OnHead = Headwear.Pillbox(0xE5322D, Gold),
        OnTorso = Clothing.Buttons(Gold) + Clothing.Epaulettes(Gold) + Clothing.Belt(Gold),
    };

    /// <summary>
    /// Each argument is one person in four uniforms, so there are 4 x 4 = 16 looks.
    /// </summary>
    public static Crew Cleaners { get; } = new(
        CleanerUniforms(new() { Skin = SkinTones.Tan, Hair = 0x4A2C20, HairStyle = HairStyle.Bob, Legwear = Legwear.Skirt }),
        CleanerUniforms(new() { Skin = SkinTones.Pale, Hair = 0xD9642F, HairStyle = HairStyle.Pigtails, Legwear = Legwear.Skirt }),
        CleanerUniforms(new() { Skin = SkinTones.Deep, Hair = 0x2A2023 }),
        CleanerUniforms(new() { Skin = SkinTones.Fair, Hair = 0xF2CB6B, HairStyle = HairStyle.Long, Legwear = Legwear.Skirt }));

    /// <summary>One for each level of the reception, that is, for each desk, from plain to grand.</summary>
    public static IReadOnlyList<FigureLook> Receptionists { get; } =
    [
        Receptionist(0x2F6FB8, Clothing.Tie(0xFFD45E)) with { Skin = SkinTones.Brown, Hair = 0x2A2023, HairStyle = HairStyle.Quiff },
        Receptionist(0x1F8A70, Clothing.BowTie(Gold) + Clothing.Buttons(Gold)) with
        {
            Skin = SkinTones.Pale,
            Hair = 0xC8622E,
            HairStyle = HairStyle.Long,
            Legwear = Legwear.Skirt,
            OnHead = Headwear.Pillbox(0x1F8A70, Color.White),
        },
        Receptionist(0x4B3A8F, Clothing.BowTie(Gold) + Clothing.Epaulettes(Gold) + Clothing.Belt(Gold)) with
        {
            Hair = 0xD9DEE5,
            Gloves = Color.White,
            OnHead = Headwear.PeakedCap(0x4B3A8F, Gold) + Headwear.Moustache(0xD9DEE5),
        },
    ];

    /// <summary>
    /// The array has the same order for each person, so an index stands for the same uniform
    /// throughout the crew.
    /// </summary>
    private static FigureLook[] CleanerUniforms(FigureLook person) =>
    [
        Cleaner(person, 0x6CC0EE, Headwear.Kerchief(0xFFFFFF), 0xE9EEF2),
        Cleaner(person, 0x2FB5A3, Headwear.Kerchief(0xFFD45E), 0x6CC0EE),
        Cleaner(person, 0x7A5CD0, Headwear.Pillbox(0xFFFFFF, 0x7A5CD0), 0xFF9EC4),
        Cleaner(person, 0x2C2F4A, Headwear.Pillbox(0xFFFFFF, Gold), Gold),
    ];

    /// <summary>
    /// Skin, hair, hair style and legwear come from the person; whatever is set here replaces the
    /// person's value.
    /// </summary>
    private static FigureLook Cleaner(FigureLook person, Color dress, Action<MeshBuilder> hat, Color mop) => person with
    {
        Top = dress,
        Bottom = dress,
        HasShortSleeves = true,
        Gloves = 0xFFD83D,
        OnHead = hat,
        OnTorso = Clothing.Apron(Color.White),
        Tool = hand => hand.At(new(0, 0.28f, 0), HandProps.Mop(mop)),
        Luggage = HandProps.Bucket(dress.Darker(0.15f)),
    };

    /// <summary>
    /// The trim is added after the shirt front. Skin, hair and hat are left to the caller's with
    /// expression, and what that omits keeps the FigureLook default, such as the third
    /// receptionist's fair skin.
    /// </summary>
    private static FigureLook Receptionist(Color jacket, Action<MeshBuilder> trim) => new()
    {
        Top = jacket,
        Bottom = jacket.Darker(0.35f),
        OnTorso = Clothing.ShirtFront(0xF3F6FA) + trim,
        Tool = hand => hand.Box(new(0.02f, -0.05f, 0.08f), new(0.05f, 0.3f, 0.24f), 0xB5763F, 0.01f),
    };
}
