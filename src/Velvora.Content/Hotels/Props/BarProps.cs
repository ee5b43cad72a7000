/*
 * Builds the bar's furniture from primitives, with the front towards -Z. The public methods draw
 * one prop each into the given builder, colouring it from the palette and from the shared Drinks
 * list. The counter, the shelf and the cocktail table set out their bottles through the private
 * Bottle extension, and the table also calls BarStool for its seats. Heights are plain numbers
 * that rest on one another, so raising a top means raising what stands on it.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The furniture of the bar.</summary>
public static class BarProps
{
    /// <summary>
    /// The counter's taps index this list directly with 0 to 2, and other props use fixed places up
    /// to 3, so shortening it can break them. Only the shelf wraps round by its length.
    /// </summary>
    private static readonly Color[] Drinks = [0xFF5FA2, 0x58C96B, 0xFFB03B, 0x45B4F0, 0x9B6BE0];

    /// <summary>Its top is 0.92 high and clear in the middle, with the guests at -Z.</summary>
    [Prop(4.8f, 0.9f)]
    public static void BarCounter(MeshBuilder m, Palette p) => m
        .Plate(Vector3.Zero, new(4.7f, 0.12f, 0.8f), 0.3f, p.Dark)
        .Plate(Vector3.Zero, new(4.6f, 0.82f, 0.72f), 0.3f, p.Main.Darker(0.2f))
        .Repeat(14, new(0.3f, 0, 0), flute => flute.Cylinder(new(-1.95f, 0.12f, -0.3f), 0.14f, 0.7f, p.Main, 6))
        .Tube(new(-2.1f, 0.22f, -0.52f), new(2.1f, 0.22f, -0.52f), 0.04f, p.Metal, 6)
        .Plate(new(0, 0.8f, 0), new(4.9f, 0.12f, 1), 0.35f, p.Wood, 0.04f)
        .Repeat(3, new(0.26f, 0, 0), (tap, i) => tap
            .Pipe([new(-2, 0.9f, 0), new(-2, 1.3f, 0), new(-2, 1.3f, 0.2f)], 0.045f, p.Metal)
            .Sphere(new(-2, 1.42f, 0), 0.08f, Drinks[i], 6))
        .Cone(new(1.85f, 0.92f, 0), 0.15f, 0.16f, p.Linen, 0.32f, 10)
        .At(new(1.85f, 1.12f, 0), bowl => bowl.Around(4, (fruit, i) => fruit.Sphere(new(0.14f, 0, 0), 0.12f, Drinks[1 + (i % 2)], 6)))
        .Bottle(new(1.2f, 0.92f, 0.15f), Drinks[3], p);

    /// <summary>
    /// The rows step through the drinks by 2 and by 3, which share no factor with 5, so
    /// neighbouring bottles differ and all five colours appear: the lower row starts 0, 2, 4, 1, 3
    /// and the upper 3, 1, 4, 2, 0. The upper bottles stand at 1.2, the top of a board centred at
    /// 1.17 and 0.06 thick.
    /// </summary>
    [Prop(4.4f, 0.6f)]
    public static void BottleShelf(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(4.4f, 0.6f, 0.65f), p.Wood.Darker(0.15f))
        .Repeat(4, new(1.05f, 0, 0), door => door.Box(new(-1.575f, 0.3f, -0.33f), new(0.9f, 0.4f, 0.04f), p.Wood))
        .Block(new(0, 0.6f, 0.24f), new(4.4f, 1.25f, 0.14f), p.Wood.Darker(0.15f))
        .Glowing(mirror => mirror.Box(new(0, 1.2f, 0.16f), new(4.1f, 1.05f, 0.03f), p.Main.Lighter(0.55f), 0), 0.6f)
        .Box(new(0, 1.17f, 0.05f), new(4.2f, 0.06f, 0.3f), p.Wood)
        .Repeat(10, new(0.42f, 0, 0), (row, i) => row.Bottle(new(-1.89f, 0.6f, -0.18f), Drinks[i * 2 % Drinks.Length], p))
        .Repeat(9, new(0.42f, 0, 0), (row, i) => row.Bottle(new(-1.68f, 1.2f, 0.03f), Drinks[(i + 1) * 3 % Drinks.Length], p))
        .Glowing(bulbs => bulbs.Repeat(9, new(0.52f, 0, 0), bulb => bulb.Sphere(new(-2.08f, 1.9f, 0.22f), 0.09f, 0xFFE9A8, 6)));

    [Prop(0.5f, 0.5f)]
    public static void BarStool(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.24f, 0.08f, p.Metal, 0.05f, 8)
        .Cylinder(Vector3.Zero, 0.05f, 0.55f, p.Metal, 6)
        .Cylinder(new(0, 0.52f, 0), 0.28f, 0.15f, p.Trim, 10, 0.05f);

    /// <summary>
    /// The bottle and glasses stand at 0.9, which is the table top's foot at 0.82 plus its
    /// thickness of 0.08. MirrorX gives the second glass and the second stool.
    /// </summary>
    [Prop(2.2f, 0.9f)]
    public static void CocktailTable(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.34f, 0.1f, p.Dark, 0.06f, 8)
        .Cylinder(Vector3.Zero, 0.06f, 0.85f, p.Dark, 6)
        .Cylinder(new(0, 0.82f, 0), 0.52f, 0.08f, p.Wood, 12, 0.03f)
        .Bottle(new(0.05f, 0.9f, 0.15f), Drinks[1], p)
        .MirrorX(side => side
            .Cone(new(0.26f, 0.9f, -0.12f), 0.06f, 0.17f, Drinks[0], 0.09f, 6)
            .At(new(0.88f, 0, 0), stool => BarStool(stool, p)));

    /// <summary>
    /// The circle's radius of 0.55 is half the cabinet's width and its centre is at the cabinet's
    /// top, so the two join into a round-headed shape 1.55 high. The neon tubes end at 0.08 + 0.92
    /// = 1, where the arc of the same 0.44 radius takes over.
    /// </summary>
    [Prop(1.1f, 0.7f)]
    public static void Jukebox(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.1f, 1, 0.6f), p.Wood.Darker(0.2f))
        .Extrude(new(0, 1, 0), Outline.Circle(0.55f, 14), 0.58f, p.Wood.Darker(0.2f))
        .Extrude(new(0, 1.02f, -0.3f), Outline.Circle(0.28f, 12), 0.04f, p.Dark)
        .Extrude(new(0, 1.02f, -0.32f), Outline.Circle(0.09f, 8), 0.04f, p.Accent)
        .Repeat(4, new(0, 0.13f, 0), slat => slat.Box(new(0, 0.2f, -0.31f), new(0.56f, 0.07f, 0.03f), p.Metal, 0))
        .Glowing(neon => neon
            .Arc(new(0, 1, -0.31f), 0.44f, 0.07f, Drinks[0])
            .MirrorX(side => side.Cylinder(new(0.44f, 0.08f, -0.31f), 0.07f, 0.92f, Drinks[3], 6)));

    /// <summary>
    /// The profile lists radius and height from the foot up and ends at radius 0 to close the top.
    /// The label's radius of 0.106 is just wider than the glass at 0.1, or it would be hidden
    /// inside.
    /// </summary>
    private static MeshBuilder Bottle(this MeshBuilder m, Vector3 foot, Color drink, Palette p) => m
        .Lathe(foot, [new(0.1f, 0), new(0.1f, 0.25f), new(0.04f, 0.34f), new(0.04f, 0.46f), new(0, 0.46f)], drink, 6)
        .Cylinder(foot + new Vector3(0, 0.08f, 0), 0.106f, 0.1f, p.Linen, 6);
}
