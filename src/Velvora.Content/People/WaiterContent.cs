namespace Velvora.Content.People;

/// <summary>The waiter, from a café apron to a head waiter's white jacket.</summary>
public sealed class WaiterContent : IContentModule
{
    public const string Key = "Waiter";

    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color Black = 0x262838;

    private static readonly FigureLook Apprentice = new()
    {
        Skin = SkinTones.Fair,
        Hair = 0x33241F,
        HairStyle = HairStyle.Short,
        Top = 0xF6F3EA,
        Bottom = Black,
        HasShortSleeves = true,
        OnHead = Headwear.Pillbox(0x3FA66B, Color.White),
        OnTorso = Clothing.Apron(0x3FA66B),
    };

    public static IReadOnlyList<FigureLook> Looks { get; } =
    [
        Apprentice,
        Apprentice with
        {
            Top = Black,
            HasShortSleeves = false,
            HairStyle = HairStyle.Quiff,
            OnHead = null,
            OnTorso = Clothing.ShirtFront(Color.White) + Clothing.BowTie(0xD94F70),
        },
        Apprentice with
        {
            HasShortSleeves = false,
            Gloves = Color.White,
            OnHead = Headwear.Pillbox(Color.White, Gold) + Headwear.Moustache(0x33241F),
            OnTorso = Clothing.BowTie(Black) + Clothing.Buttons(Gold) + Clothing.Epaulettes(Gold) + Clothing.Belt(Gold),
        },
    ];

    public void Register(AssetCatalog assets) =>
        assets.AddTemplate(Key, () => Carriers.Create(new Waiter(), ItemsHolderType.Waiter, Looks, ItemsHolderType.Table));
}
