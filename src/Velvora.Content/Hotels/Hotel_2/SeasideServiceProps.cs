/*
 * Draws the furniture for serving guests, from the desk and the bar to the dining tables and the
 * fruit stall. Each method adds its parts to the builder it is given, and some call another prop
 * method to place a smaller copy or a companion piece, so a change to the stool, the pineapple or
 * the coral shows wherever it is reused. Rows of canes, sheaves and awning strips come from a
 * count, a step and a first position that must be changed together to stay centred.
 */
namespace Velvora.Content.Hotels.Hotel_2;

/// <summary>The resort's stand-ins for the furniture of the lobby, the bar and the restaurant.</summary>
public static class SeasideServiceProps
{
    private static readonly Color Thatch = 0xE3BE6C;
    /// <summary>
    /// The order matters: the pineapple takes the first colour, the cocktail glasses the fourth,
    /// and the stall uses one for each crate.
    /// </summary>
    private static readonly Color[] Fruit = [0xFFC93C, 0xFF8A4C, 0x7CCB5A, 0xFF6F91];

    /// <summary>
    /// Each strake is 0.11 wider and 0.06 deeper than the one below, so the front flares like a
    /// hull from 2.15 to 2.48. Four of them reach 0.8, and the top ends at 0.9, where the things on
    /// the desk start.
    /// </summary>
    [Prop(2.6f, 0.9f)]
    public static void SeasideDesk(MeshBuilder m, Palette p) => m
        .Repeat(4, new(0, 0.2f, 0), (strake, i) => strake.Plate(
            Vector3.Zero, new(2.15f + 0.11f * i, 0.2f, 0.62f + 0.06f * i), 0.3f, i % 2 == 0 ? p.Main : p.Linen))
        .Plate(new(0, 0.8f, 0), new(2.66f, 0.1f, 0.94f), 0.42f, p.Wood, 0.03f)
        .At(new(0, 0.44f, -0.44f), hook => hook.Scaled(0.32f, ring => ring.SeasideRing(p.Accent, p.Linen)))
        .Cylinder(new(0.55f, 0.9f, -0.18f), 0.15f, 0.03f, p.Dark, 8)
        .Dome(new(0.55f, 0.93f, -0.18f), new(0.13f), p.Metal, 8)
        .Block(new(-0.15f, 0.9f, 0), new(0.62f, 0.03f, 0.42f), p.Trim, 0)
        .Floor(new(-0.15f, 0.94f, 0), new(0.54f, 0.35f), Color.White)
        .At(new(-0.95f, 0.9f, 0.05f), top => top.Scaled(0.32f, shell => shell.SeasideScallop(p.Accent, 0.14f)));

    [Prop(1.2f, 0.7f)]
    public static void SeasideHelmStand(MeshBuilder m, Palette p) => m
        .Plate(Vector3.Zero, new(1, 0.14f, 0.7f), 0.2f, p.Trim)
        .Block(new(0, 0, 0.1f), new(0.3f, 1.15f, 0.3f), p.Linen)
        .At(new(0, 1.1f, -0.14f), hub => hub.Scaled(0.72f, helm => helm.SeasideHelm(p.Wood.Darker(0.25f), p.Metal)));

    /// <summary>
    /// Nineteen canes at steps of 0.25 run from -2.25 to 2.25. Their radius of 0.125 makes
    /// neighbours just touch, and they stand on the front face of the block, which closes the view
    /// between them.
    /// </summary>
    [Prop(4.8f, 0.9f)]
    public static void SeasideBarCounter(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(4.5f, 0.8f, 0.6f), p.Wood.Darker(0.3f), 0)
        .Repeat(19, new(0.25f, 0, 0), (cane, i) => cane.Cylinder(new(-2.25f, 0, -0.3f), 0.125f, 0.8f, Thatch.Darker(i % 2 * 0.12f), 5))
        .Prism(new(0, 0.82f, 0), Outline.RoundedRectangle(4.95f, 1, 0.48f), 0.1f, p.Main)
        .Floor(new(0, 0.925f, 0), new(4.6f, 0.16f), p.Linen)
        .MirrorX(end => end.At(new(1.9f, 0.92f, 0), top => Pineapple(top, p)));

    /// <summary>
    /// Twelve sheaves at steps of 0.41 run from -2.255 to 2.255. Each is 0.42 wide, so they overlap
    /// slightly and leave no slits, while two lengths and three shades make the thatch look ragged.
    /// </summary>
    [Prop(4.4f, 0.6f)]
    public static void SeasideBarShack(MeshBuilder m, Palette p) => m
        .Add(shelf => BarProps.BottleShelf(shelf, p))
        .MirrorX(post => post.Cylinder(new(2.25f, 0, -0.1f), 0.1f, 2.1f, Thatch.Darker(0.2f), 6))
        .Repeat(12, new(0.41f, 0, 0), (roof, i) => roof.Turned(new(-2.255f, 2.15f, 0.1f), new(-28, 0, 0), sheaf =>
            sheaf.Box(Vector3.Zero, new(0.42f, 0.12f, 0.85f + i % 2 * 0.16f), Thatch.Darker(i % 3 * 0.06f), 0)));

    [Prop(0.5f, 0.5f)]
    public static void SeasideStool(MeshBuilder m, Palette p) => m
        .Lathe(Vector3.Zero, [new(0.24f, 0), new(0.13f, 0.28f), new(0.24f, 0.55f)], Thatch.Darker(0.1f), 8)
        .Cylinder(new(0, 0.53f, 0), 0.28f, 0.14f, p.Accent, 10, 0.05f);

    [Prop(2.2f, 0.9f)]
    public static void SeasideCocktailTable(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.3f, 0.82f, p.Wood.Darker(0.2f), 0.16f, 7)
        .Cylinder(new(0, 0.82f, 0), 0.52f, 0.08f, p.Linen, 12, 0.03f)
        .At(new(0, 0.9f, 0.12f), top => Pineapple(top, p))
        .MirrorX(side => side
            .Cone(new(0.28f, 0.9f, -0.15f), 0.06f, 0.17f, Fruit[3], 0.09f, 6)
            .At(new(0.88f, 0, 0), stool => SeasideStool(stool, p)));

    /// <summary>
    /// Seven stripes of 0.18 fill the cloth, and an odd number lets both edges end in the main
    /// colour. Cloth and platter lie at 0.735 and 0.74, above the top at 0.73.
    /// </summary>
    [Prop(1.3f, 1.3f)]
    public static void SeasideDiningTable(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Block(new(0.52f, 0, 0.52f), new(0.11f, 0.66f, 0.11f), p.Linen, 0))
        .Block(new(0, 0.63f, 0), new(1.4f, 0.1f, 1.4f), p.Linen)
        .Tiles(new(0, 0.735f, 0), new(1.26f), 7, 1, (stripe, _) => stripe % 2 == 0 ? p.Main : p.Linen)
        .Disc(new(0, 0.74f, 0.25f), 0.32f, p.Wood, 12)
        .At(new(0, 0.73f, -0.45f), top => top.Scaled(0.4f, coral => SeasideRoomProps.SeasideCoral(coral, p)));

    [Prop(0.7f, 0.7f)]
    public static void SeasideDiningChair(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.28f, 0.34f, p.Wood, 0.36f, 8)
        .Cylinder(new(0, 0.33f, 0), 0.35f, 0.12f, p.Main, 10, 0.05f)
        .At(new(0, 0.4f, 0.38f), back => back.Scaled(new Vector3(0.55f, 0.8f, 1), fan => fan.SeasideScallop(p.Wood, 0.05f)));

    /// <summary>
    /// The crate's index picks its fruit colour, so more than four crates would read past the end
    /// of the array. The seven awning strips are as wide as their step and meet edge to edge, with
    /// the accent colour at both ends.
    /// </summary>
    [Prop(1.9f, 0.9f)]
    public static void SeasideFruitStall(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.9f, 0.6f, 0.85f), p.Wood)
        .Repeat(4, new(0.44f, 0, 0), (crate, i) =>
            crate.Repeat(2, new(0, 0, 0.34f), row => row.Sphere(new(-0.66f, 0.7f, -0.2f), 0.18f, Fruit[i], 6)))
        .MirrorX(post => post.Cylinder(new(0.9f, 0, 0.38f), 0.045f, 1.7f, p.Linen, 5))
        .Repeat(7, new(0.29f, 0, 0), (awning, i) => awning.Turned(new(-0.87f, 1.62f, 0.2f), new(-20, 0, 0), strip =>
            strip.Block(Vector3.Zero, new(0.29f, 0.05f, 0.75f), i % 2 == 0 ? p.Accent : p.Linen, 0)));

    /// <summary>
    /// The origin is the surface it stands on. The body reaches 0.02 below it, so its rounded end
    /// does not seem to hover, and the crown starts inside the body's top.
    /// </summary>
    private static void Pineapple(MeshBuilder m, Palette p) => m
        .Ellipsoid(new(0, 0.18f, 0), new(0.15f, 0.2f, 0.15f), Fruit[0], 6)
        .At(new(0, 0.36f, 0), top => top.Scaled(new Vector3(0.2f, 0.5f, 0.2f), crown => crown.SeasideFronds(p.Leaf, 4)));
}
