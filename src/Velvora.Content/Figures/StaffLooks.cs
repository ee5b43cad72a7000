namespace Velvora.Content.Figures;

/// <summary>The looks of the player and the staff. A list holds one look for each level, from plain to grand.</summary>
public static class StaffLooks
{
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

    public static IReadOnlyList<FigureLook> Cleaners { get; } =
    [
        Cleaner(0x6CC0EE, Headwear.Kerchief(0xFFFFFF), 0xE9EEF2),
        Cleaner(0x2FB5A3, Headwear.Kerchief(0xFFD45E), 0x6CC0EE),
        Cleaner(0x7A5CD0, Headwear.Pillbox(0xFFFFFF, 0x7A5CD0), 0xFF9EC4),
        Cleaner(0x2C2F4A, Headwear.Pillbox(0xFFFFFF, Gold), Gold),
    ];

    public static IReadOnlyList<FigureLook> Receptionists { get; } =
    [
        Receptionist(0x2F6FB8, Clothing.Tie(0xFFFFFF), null),
        Receptionist(0x1F8A70, Clothing.BowTie(Gold), null),
        Receptionist(0x7B2D52, Clothing.BowTie(Gold) + Clothing.Buttons(Gold), Headwear.Pillbox(0x7B2D52, Gold)),
        Receptionist(0x23263D, Clothing.BowTie(Gold) + Clothing.Epaulettes(Gold), Headwear.PeakedCap(0x23263D, Gold)),
    ];

    private static FigureLook Cleaner(Color dress, Action<MeshBuilder> hat, Color mop) => new()
    {
        Skin = SkinTones.Tan,
        Hair = 0x4A2C20,
        HairStyle = HairStyle.Bob,
        Top = dress,
        Bottom = dress,
        Legwear = Legwear.Skirt,
        HasShortSleeves = true,
        Gloves = 0xFFD83D,
        OnHead = hat,
        OnTorso = Clothing.Apron(Color.White),
        Tool = hand => hand.At(new(0, 0.28f, 0), HandProps.Mop(mop)),
        Luggage = HandProps.Bucket(dress.Darker(0.15f)),
    };

    private static FigureLook Receptionist(Color jacket, Action<MeshBuilder> trim, Action<MeshBuilder>? hat) => new()
    {
        Skin = SkinTones.Brown,
        Hair = 0x2A2023,
        HairStyle = hat is null ? HairStyle.Quiff : HairStyle.Short,
        Top = jacket,
        Bottom = jacket.Darker(0.35f),
        OnHead = hat,
        OnTorso = Clothing.ShirtFront(0xF3F6FA) + trim,
        Tool = hand => hand.Box(new(0.02f, -0.05f, 0.08f), new(0.05f, 0.3f, 0.24f), 0xB5763F, 0.01f),
    };
}
