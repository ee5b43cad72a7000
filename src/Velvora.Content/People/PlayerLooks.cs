/*
 * Maps each player skin type to the figure look that draws it. PlayerContent walks the table to
 * register a template for each entry, and looks up single entries for pictures. Most entries are
 * plain colours and styles plus two mesh steps, OnTorso and OnHead, which add shapes to a builder.
 * Steps joined with + run one after another on the same builder, from left to right. Manager,
 * Suit, Hood and Ears make the parts that several looks or long entries lean on, and an entry
 * changes a shared base through a with expression.
 */
using static Velvora.Game.Characters.Player.PlayerSkinType;

namespace Velvora.Content.People;

/// <summary>The look of every player skin.</summary>
public static class PlayerLooks
{
    /// <summary>
    /// Static fields are set from top to bottom, and entries such as PlayerSkinGold read this
    /// colour while All is being built. It and Steel must therefore stay above All, or those looks
    /// would take the colour before it has its value.
    /// </summary>
    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color Steel = 0xC3CCD9;
    /// <summary>
    /// One colour for each of the three points of the jester's hat. PlayerSkinJovix calls Around
    /// with 3 and reads Motley[i] for i from 0 to 2, so a fourth point needs a fourth colour, or
    /// the index runs past the end when the hat is built.
    /// </summary>
    private static readonly Color[] Motley = [0x8E4FD6, 0xFF9440, 0x2FC4C0];
    /// <summary>
    /// Half of the walking fish's pair of side fins, as an outline in x and y; MirrorX makes the
    /// other. The first and last points, at x 0, are the root, 0.22 high. The middle point, at x
    /// 0.2, is the notch between tips at 0.26 and 0.28. Placed at x 0.38, the fin reaches out to
    /// 0.66. The points go round the edge in order, and swapping two would make the outline cross
    /// itself.
    /// </summary>
    private static readonly Vector2[] Fin = [new(0, -0.1f), new(0.26f, -0.16f), new(0.2f, 0.02f), new(0.28f, 0.2f), new(0, 0.12f)];

    /// <summary>
    /// Built once, when the class is first used; the mesh steps are only stored here and run when a
    /// figure's mesh is built. A property set in a with expression replaces the base's value and
    /// adds nothing to it: the ninja's OnTorso, a belt and a blade, takes the place of Suit's bib.
    /// To keep a base's part, name it again. Properties left out keep FigureLook's defaults, as the
    /// sleeper's Skin does. The indexer form does not throw on a repeated type: the later entry
    /// would silently win.
    /// </summary>
    public static IReadOnlyDictionary<PlayerSkinType, FigureLook> All { get; } = new Dictionary<PlayerSkinType, FigureLook>
    {
        [PlayerSkinDefault] = StaffLooks.Player,
        [PlayerSkinDefaultFemale] = StaffLooks.Player with
        {
            HairStyle = HairStyle.Long,
            Hair = 0xD9642F,
            Legwear = Legwear.Skirt,
            Bottom = 0xE5322D,
        },
        [PlayerSkinGold] = new()
        {
            Skin = 0xFFD966,
            Hair = 0xE0A21E,
            HairStyle = HairStyle.Quiff,
            Top = Gold,
            Bottom = 0xE0A21E,
            Shoes = 0xC98A12,
            OnTorso = Clothing.ShirtFront(0xFFEFB0) + Clothing.BowTie(0xC98A12),
        },
        [PlayerSkinBlueManager] = Manager(0x1F5FE0, Gold) with { Skin = SkinTones.Deep, Hair = 0x2A2023, OnHead = Headwear.Glasses(Gold) },
        [PlayerSkinRedManager] = Manager(0xB3202E, 0x23263D) with { Hair = 0xDAD7E0, OnHead = Headwear.Beard(0xDAD7E0) },
        [PlayerSkinYellowFemale] = new()
        {
            Skin = SkinTones.Brown,
            Hair = 0x3A2420,
            HairStyle = HairStyle.Pigtails,
            Top = 0xFFD91F,
            Bottom = 0xFFD91F,
            Legwear = Legwear.Skirt,
            Shoes = 0xFFFFFF,
            OnTorso = Clothing.Scarf(Color.White) + Clothing.Belt(0x23263D),
        },
        [PlayerSkinJapanFemale] = new()
        {
            Skin = SkinTones.Pale,
            Hair = 0x24202B,
            HairStyle = HairStyle.Bun,
            Top = 0xFF9EC4,
            Bottom = 0xFF9EC4,
            Legwear = Legwear.Skirt,
            OnTorso = Clothing.Band(0xC42B4B, 0.08f, 0.18f) + Clothing.Backpack(0xC42B4B) + Clothing.ShirtFront(Color.White),
            OnHead = head => head.MirrorX(side => side.Tube(new(-0.3f, 0.36f, -0.17f), new(0.3f, 0.56f, -0.17f), 0.018f, Gold, 4))
                .Sphere(new(0.3f, 0.26f, 0.14f), 0.09f, 0xFF6FA5, 6),
        },
        [PlayerSkinUnicorn] = Suit(0xFFF4FB, 0xFFB3DE) with
        {
            OnHead = Hood(0xFFF4FB) + Ears(0xFFB3DE) + Headwear.Hat(hat => hat
                .Cone(new(0, 0.14f, 0.18f), 0.09f, 0.45f, Gold, sides: 8)
                .Repeat(3, new(0, -0.09f, -0.17f), (mane, i) => mane
                    .Sphere(new(0, 0.22f, -0.03f), 0.14f, Color.Hex(i == 0 ? 0xFF7AC2 : i == 1 ? 0xA678FF : 0x6CD6FF), 6))),
        },

        // A round marsh fish that walks.
        [PlayerSkinQuab] = Suit(0x35BFD6, 0xD9FBF5) with
        {
            Shoes = 0xFF9440,
            OnHead = Hood(0x35BFD6) + (head => head
                .MirrorX(side => side
                    .Sphere(new(0.2f, 0.38f, 0.12f), 0.12f, Color.White, 8)
                    .Sphere(new(0.21f, 0.42f, 0.2f), 0.055f, 0x2B2030, 6)
                    .Extrude(new(0.38f, 0, -0.05f), Fin, 0.05f, 0xFF9440))),
        },
        [PlayerSkinSleeper] = new()
        {
            Top = 0xA8C8FF,
            Bottom = 0xA8C8FF,
            Shoes = 0xFF8FB1,
            OnTorso = Clothing.Stripes(Color.White),
            OnHead = Headwear.Hat(hat => hat
                .Torus(default, 0.34f, 0.07f, Color.White, 10, 5)
                .Cone(default, 0.34f, 0.3f, 0x5C7FE0, 0.17f, 10)
                .Capsule(new(0, 0.27f, 0), new(0.42f, 0.2f, 0), 0.17f, 0x5C7FE0, 8, 0.05f)
                .Sphere(new(0.48f, 0.14f, 0), 0.1f, Color.White, 6)),
        },
        [PlayerSkinPremiumMale] = Manager(0xFFFFFF, Gold) with
        {
            Skin = SkinTones.Tan,
            Hair = 0x2A2023,
            HairStyle = HairStyle.Short,
            OnHead = Headwear.Crown(Gold) + Headwear.Sunglasses(0x23263D),
            OnTorso = Clothing.ShirtFront(0x23263D) + Clothing.BowTie(Gold) + Clothing.Cape(0x7A3FD0) + Clothing.Epaulettes(Gold),
        },
        [PlayerSkinPremiumFemale] = new()
        {
            Hair = 0xF7D774,
            HairStyle = HairStyle.Long,
            Top = 0x7A3FD0,
            Bottom = 0x7A3FD0,
            Legwear = Legwear.Skirt,
            Gloves = Color.White,
            Shoes = Gold,
            OnHead = Headwear.Crown(0xBDF3FF),
            OnTorso = Clothing.Belt(Gold) + Clothing.Scarf(Color.White),
        },
        [PlayerSkinDeer] = Suit(0xB0713F, 0xF3DCB4) with
        {
            OnHead = Hood(0xB0713F) + (head => head.Sphere(new(0, -0.04f, 0.38f), 0.065f, 0xEF4438, 6).MirrorX(side => side
                .Ellipsoid(new(0.46f, 0.18f, -0.05f), new(0.14f, 0.07f, 0.04f), 0xB0713F, 6)
                .Capsule(new(0.16f, 0.34f, -0.05f), new(0.36f, 0.76f, -0.1f), 0.04f, 0xF3DCB4, 5)
                .Capsule(new(0.24f, 0.52f, -0.07f), new(0.48f, 0.56f, -0.05f), 0.035f, 0xF3DCB4, 5)
                .Capsule(new(0.29f, 0.6f, -0.08f), new(0.17f, 0.76f, -0.05f), 0.035f, 0xF3DCB4, 5))),
        },

        // A patched-up night porter who has been on duty for a few centuries too long.
        [PlayerSkinZembly] = new()
        {
            Skin = 0x9BD08A,
            Hair = 0x3B3550,
            Top = 0x6B5A8E,
            Bottom = 0x55493F,
            HasShortSleeves = true,
            Legwear = Legwear.Shorts,
            OnTorso = Clothing.Tie(0xC9584B) + Clothing.Band(0xE8E0C8, 0.16f, 0.05f),
            OnHead = head => head.Turned(new(0, 0.17f, 0), new(-14, 0, 16), wrap => wrap.Torus(default, 0.36f, 0.06f, 0xE8E0C8, 10, 4))
                .MirrorX(side => side.Tube(new(0.3f, -0.2f, 0), new(0.47f, -0.2f, 0), 0.05f, Steel, 6)),
        },
        [PlayerSkinElf] = new()
        {
            Skin = SkinTones.Pale,
            Hair = 0xF2A03C,
            Top = 0x2FA84F,
            Bottom = 0xE5322D,
            Shoes = 0x2FA84F,
            OnTorso = Clothing.Belt(0x3A2E2A) + Clothing.Scarf(0xE5322D),
            OnHead = Headwear.Hat(hat => hat
                    .Torus(default, 0.33f, 0.06f, 0xE5322D, 10, 5).Cone(default, 0.33f, 0.6f, 0x2FA84F)
                    .Sphere(new(0, 0.6f, 0), 0.07f, Gold, 6))
                + (head => head.MirrorX(side => side
                    .Tube(new(0.36f, -0.03f, 0.03f), new(0.62f, 0.12f, 0), 0.08f, SkinTones.Pale, 5, 0.005f))),
        },
        [PlayerSkinAlien] = new()
        {
            Skin = 0x7BE84A,
            HairStyle = HairStyle.None,
            Top = Steel,
            Bottom = Steel,
            Shoes = 0x8E4FD6,
            OnTorso = Clothing.Belt(0x8E4FD6) + Clothing.Epaulettes(0x8E4FD6),
            OnHead = Headwear.Sunglasses(0x1B1236) + (head => head.MirrorX(side => side
                .Tube(new(0.12f, 0.3f, 0), new(0.26f, 0.62f, 0), 0.022f, 0x7BE84A, 5)
                .Glowing(tip => tip.Sphere(new(0.26f, 0.64f, 0), 0.07f, 0xFFE04A, 6)))),
        },
        [PlayerSkinCowboy] = new()
        {
            Skin = SkinTones.Tan,
            Top = 0x9C5F33,
            Sleeves = 0xF5EBD3,
            Bottom = 0x3F74B8,
            Shoes = 0x6B3F26,
            OnHead = Headwear.Brimmed(0xB98048, 0x4A2C20, 0.62f, 0.32f) + Headwear.Moustache(0x5A3825),
            OnTorso = Clothing.Scarf(0xE5322D) + Clothing.Belt(Gold),
        },

        // A jolly jester with bells on.
        [PlayerSkinJovix] = new()
        {
            Skin = SkinTones.Pale,
            Top = 0x8E4FD6,
            Sleeves = 0xFF9440,
            Bottom = 0xFF9440,
            Shoes = 0x8E4FD6,
            Gloves = Color.White,
            OnTorso = Clothing.Buttons(Gold) + (torso => torso.Around(8, ruff => ruff.Sphere(new(0, 0.5f, 0.22f), 0.09f, Color.White, 5))),
            OnHead = Headwear.Hat(hat => hat.Cylinder(default, 0.35f, 0.1f, Gold).Around(3, (point, i) => point
                .Capsule(new(0, 0.14f, -0.12f), new(0, 0.4f, -0.46f), 0.19f, Motley[i], 6, 0.04f)
                .Sphere(new(0, 0.4f, -0.53f), 0.07f, Gold, 6))),
        },
        [PlayerSkinKnight] = new()
        {
            HairStyle = HairStyle.None,
            Top = Steel,
            Bottom = 0x8D98A5,
            Shoes = Steel,
            Gloves = 0x8D98A5,
            OnTorso = Clothing.Apron(0x2F5FD0) + Clothing.Epaulettes(Gold) + Clothing.Cape(0x2F5FD0),
            OnHead = Hood(Steel) + (head => head
                .Turned(new(0, 0.24f, 0.22f), new(-38, 0, 0), visor => visor.Ellipsoid(default, new(0.33f, 0.1f, 0.16f), 0x8D98A5, 8))
                .Ellipsoid(new(0, 0.5f, -0.16f), new(0.07f, 0.17f, 0.26f), 0xE5322D, 8)),
        },
        [PlayerSkinNinja] = Suit(0x272A3D, 0x272A3D) with
        {
            OnTorso = Clothing.Belt(0xE5322D) + (torso => torso.Tube(new(-0.28f, 0, -0.27f), new(0.4f, 0.72f, -0.3f), 0.04f, Steel, 5)),
            OnHead = Hood(0x272A3D) + (head => head
                .Ellipsoid(new(0, -0.2f, 0.12f), new(0.36f, 0.17f, 0.29f), 0x272A3D, 10)
                .Turned(new(0, 0.19f, -0.01f), new(-10, 0, 0), band => band.Torus(default, 0.37f, 0.05f, 0xE5322D, 12, 4))),
        },
        [PlayerSkinHotdog] = Suit(0xC9482F, 0xC9482F) with
        {
            OnHead = Hood(0xC9482F) + (head => head.Ellipsoid(new(0, 0.3f, -0.08f), new(0.32f, 0.4f, 0.3f), 0xC9482F)),
            OnTorso = torso => torso
                .MirrorX(side => side.Capsule(new(0.25f, -0.1f, -0.2f), new(0.33f, 0.85f, -0.26f), 0.21f, 0xF0BE72))
                .Pipe(
                    [new(-0.1f, 0.44f, 0.22f), new(0.1f, 0.34f, 0.25f), new(-0.1f, 0.22f, 0.26f), new(0.1f, 0.1f, 0.26f)],
                    0.035f,
                    0xFFD91F,
                    5),
        },
    };

    /// <summary>
    /// The base for looks in a suit of one colour, with a white shirt front and a tie. It sets no
    /// Skin, Hair or Shoes, so callers add those they want to differ from the defaults. A caller
    /// that sets OnTorso loses both shirt front and tie, which is why PlayerSkinPremiumMale brings
    /// its own shirt front and a bow tie.
    /// </summary>
    private static FigureLook Manager(Color suit, Color tie) =>
        new() { HairStyle = HairStyle.Quiff, Top = suit, Bottom = suit, OnTorso = Clothing.ShirtFront(Color.White) + Clothing.Tie(tie) };

    /// <summary>A costume in one piece, with a bib.</summary>
    private static FigureLook Suit(Color color, Color bib) => new()
    {
        HairStyle = HairStyle.None,
        Top = color,
        Bottom = color,
        Gloves = color,
        Shoes = color.Darker(0.25f),
        OnTorso = torso => torso.Ellipsoid(new(0, 0.24f, 0.17f), new(0.18f, 0.2f, 0.09f), bib, 8),
    };

    /// <summary>
    /// An ellipsoid set 0.1 back from the head's middle. With a half depth of 0.39 it runs from z
    /// -0.49 to 0.29, so what belongs on the face must lie further forward, as the deer's nose does
    /// at 0.38. Looks that wear a hood have HairStyle.None, from Suit or, for the knight, set
    /// directly; other hair could poke through.
    /// </summary>
    private static Action<MeshBuilder> Hood(Color color) =>
        head => head.Ellipsoid(new(0, 0.04f, -0.1f), new(0.45f, 0.41f, 0.39f), color, 12);

    /// <summary>
    /// Each ear narrows from 0.1 at the base to 0.01 at the tip. The base, at (0.25, 0.3), lies
    /// inside Hood's ellipsoid and the tip, at (0.36, 0.56), outside it, so no gap shows where they
    /// meet. Moving or shrinking the hood means checking this again.
    /// </summary>
    private static Action<MeshBuilder> Ears(Color color) =>
        head => head.MirrorX(side => side.Tube(new(0.25f, 0.3f, -0.06f), new(0.36f, 0.56f, -0.06f), 0.1f, color, 5, 0.01f));
}
