/*
 * Registers the waiter's template and describes three waiters, each with three uniforms. Uniforms
 * turns a person into that set, keeping face, hair and legwear while the clothes change, and Looks
 * passes the result both to the template and to the building ahead.
 */
namespace Velvora.Content.People;

/// <summary>The waiters, from a café apron to a head waiter's white jacket.</summary>
public sealed class WaiterContent : IContentModule
{
    public const string Key = "Waiter";

    /// <summary>
    /// Has to stay above Looks, as does Black: static initialisers run from top to bottom, and the
    /// one of Looks reads both colours through Uniforms.
    /// </summary>
    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color Black = 0x262838;

    /// <summary>A level either hires the next of them or brings the next uniform, so each shows something new.</summary>
    public static Crew Looks { get; } = new(
        Uniforms(new() { Skin = SkinTones.Fair, Hair = 0x33241F, OnHead = Headwear.Moustache(0x33241F) }, 0x3FA66B),
        Uniforms(new() { Skin = SkinTones.Tan, Hair = 0xF2CB6B, HairStyle = HairStyle.Long, Legwear = Legwear.Skirt }, 0xD94F70),
        Uniforms(new() { Skin = SkinTones.Deep, Hair = 0x2A2023, OnHead = Headwear.Glasses(Gold) }, 0x3F7FD9));

    public void Register(AssetCatalog assets)
    {
        assets.AddTemplate(Key, () => Carriers.Create(new Waiter(), ItemsHolderType.Waiter, Looks, ItemsHolderType.Table));
        Looks.BuildAhead();
    }

    private static FigureLook[] Uniforms(FigureLook person, Color trim)
    {
        // What the uniforms share overrides the person's own values. The hats of the first and
        // third uniforms are joined to person.OnHead, or they would replace a moustache or
        // glasses; the second sets no OnHead and so keeps them.
        var waiter = person with { Top = 0xF6F3EA, Bottom = Black, Luggage = Napkin };
        return
        [
            waiter with
            {
                HasShortSleeves = true,
                OnHead = Headwear.Pillbox(trim, Color.White) + person.OnHead,
                OnTorso = Clothing.Apron(trim),
            },
            waiter with { Top = Black, OnTorso = Clothing.ShirtFront(Color.White) + Clothing.BowTie(trim) },
            waiter with
            {
                Gloves = Color.White,
                OnHead = Headwear.Pillbox(trim, Gold) + person.OnHead,
                OnTorso = Clothing.BowTie(trim) + Clothing.Buttons(Gold) + Clothing.Epaulettes(Gold) + Clothing.Belt(Gold),
            },
        ];
    }

    /// <summary>
    /// The red band is 0.01 wider and deeper than the cloth, so it stands out by 0.005 on each side
    /// instead of lying in the same surface.
    /// </summary>
    private static void Napkin(MeshBuilder hand) => hand
        .Box(new(-0.03f, -0.16f, 0.02f), new(0.05f, 0.32f, 0.2f), Color.White, 0.015f)
        .Box(new(-0.03f, -0.26f, 0.02f), new(0.06f, 0.04f, 0.21f), 0xE5484D, 0);
}
