/*
 * Registers the template that suppliers are created from and describes their looks. Three persons
 * each get three uniforms, made by copying the person and replacing the clothes, and the template
 * shares the resulting crew among all suppliers.
 */
namespace Velvora.Content.Supplies;

/// <summary>The suppliers, who go from a cap and a work apron to a foreman's uniform.</summary>
public sealed class SupplierContent : IContentModule
{
    public const string SupplierKey = "Supplier";

    /// <summary>
    /// Has to stay above the looks: static initializers run in textual order, and the third uniform
    /// already reads this colour while the looks are being built.
    /// </summary>
    private static readonly Color Gold = 0xFFC83D;

    /// <summary>A level either hires the next of them or brings the next uniform, so each shows something new.</summary>
    public static Crew Looks { get; } = new(
        Uniforms(new() { Skin = SkinTones.Tan, Hair = 0x3A2A20, OnHead = Headwear.Moustache(0x3A2A20) }, 0xFFD23D),
        Uniforms(new() { Skin = SkinTones.Pale, Hair = 0xD9642F, HairStyle = HairStyle.Pigtails }, 0x3FB4F0),
        Uniforms(new() { Skin = SkinTones.Deep, Hair = 0xD9DEE5, OnHead = Headwear.Beard(0xD9DEE5) }, 0xF4F7FA));

    public void Register(AssetCatalog assets)
    {
        // The lambda makes a new supplier on each call, while the looks are the same object every
        // time.
        assets.AddTemplate(SupplierKey, () => Carriers.Create(
            new Supplier(),
            ItemsHolderType.Supplier,
            Looks,
            [ItemsHolderType.ToiletCabin, ItemsHolderType.Vending, ItemsHolderType.CoffeeMachine, ItemsHolderType.Shelf]));
        Looks.BuildAhead();
    }

    /// <summary>
    /// The array runs from the first uniform to the last, so its order is the order of promotion.
    /// The hat colour is the person's own and carries through all three.
    /// </summary>
    private static FigureLook[] Uniforms(FigureLook person, Color hat) =>
    [
        Look(person, 0xF5A23B, 0x3F6FB5, Headwear.Cap(0x3F6FB5, hat), Clothing.Apron(0x3F6FB5)),
        Look(person, 0xB9E03B, 0x39475E, Headwear.Brimmed(hat, 0xF08A24, 0.44f), Clothing.Stripes(0xF4F7FA)),
        Look(person, 0x8A5A35, 0x4A3222, Headwear.PeakedCap(hat, 0x6E4526), Clothing.Buttons(Gold) + Clothing.Epaulettes(Gold)),
    ];

    /// <summary>
    /// Skin, hair and hair style stay as the person has them. The hat is combined with what is
    /// already on the head, so a beard or moustache is kept; combining with null leaves just the
    /// hat.
    /// </summary>
    private static FigureLook Look(FigureLook person, Color top, Color trousers, Action<MeshBuilder> hat, Action<MeshBuilder> trim) =>
        person with
        {
            Top = top,
            Bottom = trousers,
            HasShortSleeves = true,
            Gloves = 0xE8D2A0,
            OnHead = hat + person.OnHead,
            OnTorso = trim,
            Tool = Clipboard,
        };

    /// <summary>
    /// The sheet is sunk slightly into the board, which ends at 0.05, and stands out to 0.0625, so
    /// the two faces never coincide.
    /// </summary>
    private static void Clipboard(MeshBuilder hand) => hand
        .Box(new(0.03f, -0.08f, 0.04f), new(0.04f, 0.3f, 0.24f), 0xB5763F, 0.01f)
        .Box(new(0.055f, -0.09f, 0.04f), new(0.015f, 0.23f, 0.19f), Color.White, 0);
}
