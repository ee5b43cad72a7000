namespace Velvora.Content.Supplies;

/// <summary>The supplier, who goes from a cap and a work apron to a foreman's uniform.</summary>
public sealed class SupplierContent : IContentModule
{
    public const string SupplierKey = "Supplier";

    private static readonly Color Gold = 0xFFC83D;

    public static IReadOnlyList<FigureLook> Looks { get; } =
    [
        Look(0xF5A23B, 0x3F6FB5, Headwear.Cap(0x3F6FB5, 0xF5A23B), Clothing.Apron(0x3F6FB5)),
        Look(0xB9E03B, 0x39475E, Headwear.Brimmed(0xFFD23D, 0xF08A24, 0.44f), Clothing.Stripes(0xF4F7FA)),
        Look(0x8A5A35, 0x4A3222, Headwear.PeakedCap(0x6E4526, Gold), Clothing.Buttons(Gold) + Clothing.Epaulettes(Gold)),
    ];

    public void Register(AssetCatalog assets) => assets.AddTemplate(SupplierKey, () => Carriers.Create(
        new Supplier(),
        ItemsHolderType.Supplier,
        Looks,
        [ItemsHolderType.ToiletCabin, ItemsHolderType.Vending, ItemsHolderType.CoffeeMachine, ItemsHolderType.Shelf]));

    private static FigureLook Look(Color top, Color trousers, Action<MeshBuilder> hat, Action<MeshBuilder> trim) => new()
    {
        Skin = SkinTones.Tan,
        Hair = 0x3A2A20,
        HairStyle = HairStyle.Short,
        Top = top,
        Bottom = trousers,
        HasShortSleeves = true,
        Gloves = 0xE8D2A0,
        OnHead = hat + Headwear.Moustache(0x3A2A20),
        OnTorso = trim,
    };
}
