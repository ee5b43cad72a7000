/*
 * Models tables, cabinets and bedside pieces, mostly from shared parts. Legged makes a table whose
 * top is at the height asked for, and Chest makes a cabinet whose top is always at 0.6; both
 * return the builder, and callers then place things at that height. TableLamp, Vase and Books are
 * extension methods that take the foot point of the ornament, so they can stand on any surface.
 * Programme draws the picture for both televisions.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>Tables, which fit 1.7 by 0.8; cabinets for a room's television place, 1.8 by 0.6; and bedside pieces, 0.6 square.</summary>
public static class TableProps
{
    /// <summary>
    /// The shade starts at 0.22 while the stand is 0.24 high, so the two overlap and no gap shows.
    /// </summary>
    public static MeshBuilder TableLamp(this MeshBuilder m, Palette p, Vector3 foot) => m
        .Cone(foot, 0.12f, 0.24f, p.Metal, 0.03f, 8)
        .Glowing(shade => shade.Cone(foot + new Vector3(0, 0.22f, 0), 0.23f, 0.28f, 0xFFE9B0, 0.13f, 10), 0.7f);

    /// <summary>
    /// Moves to the foot first, because Around turns about the local origin; without that the
    /// blooms would circle the middle of the whole prop.
    /// </summary>
    public static MeshBuilder Vase(this MeshBuilder m, Palette p, Vector3 foot) => m.At(foot, vase => vase
        .Lathe(Vector3.Zero, [new(0.07f, 0), new(0.13f, 0.1f), new(0.06f, 0.26f)], p.Linen, 8)
        .Sphere(new(0, 0.33f, 0), 0.13f, p.Leaf, 6)
        .Around(3, bloom => bloom.Sphere(new(0.1f, 0.43f, 0), 0.085f, p.Accent, 6)));

    /// <summary>
    /// The foot is the middle of the first book, and the row grows from there towards +X by 0.12 a
    /// book, so 3 books end 0.24 further on.
    /// </summary>
    public static MeshBuilder Books(this MeshBuilder m, Palette p, Vector3 foot, int count)
    {
        // The length must match the 5 in the index below.
        Color[] covers = [p.Main, p.Accent, p.Trim, p.Linen, p.Dark];
        // The operators run from left to right: i * 7 % 3 gives 0, 1, 2 and starts again, for
        // heights of 0.24, 0.28 and 0.32.
        return m.Repeat(count, new(0.12f, 0, 0), (book, i) =>
            book.Block(foot, new(0.1f, 0.24f + i * 7 % 3 * 0.04f, 0.24f), covers[i % 5], 0));
    }

    /// <summary>
    /// The things on it stand at 0.7, the height passed to Legged.
    /// </summary>
    [Prop(1.3f, 0.7f)]
    public static void PlainTable(MeshBuilder m, Palette p) => Legged(m, p.Wood, new(1.3f, 0.7f, 0.7f))
        .Cylinder(new(0.3f, 0.7f, 0), 0.09f, 0.15f, p.Linen, 8)
        .Block(new(-0.2f, 0.7f, 0), new(0.4f, 0.05f, 0.3f), p.Main, 0);

    /// <summary>
    /// The paper lies 0.01 above the top of 0.72, so it does not flicker against the wood.
    /// </summary>
    [Prop(1.7f, 0.8f)]
    public static void WritingDesk(MeshBuilder m, Palette p) => Legged(m, p.Wood, new(1.7f, 0.72f, 0.75f))
        .Block(new(0.52f, 0.1f, 0), new(0.55f, 0.55f, 0.66f), p.Wood.Darker(0.08f))
        .Floor(new(-0.05f, 0.73f, -0.05f), new(0.6f, 0.42f), p.Linen)
        .Books(p, new(0.42f, 0.72f, 0.15f), 3)
        .TableLamp(p, new(-0.6f, 0.72f, 0.1f));

    /// <summary>
    /// The cloth ends at 0.5 + 0.2 = 0.7, where the vase and cups stand; MirrorX adds a seat and a
    /// cup on either side.
    /// </summary>
    [Prop(1.7f, 0.8f)]
    public static void TeaTable(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.24f, 0.6f, p.Wood, 0.05f, 8)
        .Cone(new(0, 0.5f, 0), 0.48f, 0.2f, p.Linen, 0.44f)
        .Vase(p, new(0, 0.7f, 0.05f))
        .MirrorX(side => side
            .Cylinder(new(0.68f, 0, 0), 0.22f, 0.4f, p.Main, 10, 0.07f)
            .Cylinder(new(0.27f, 0.7f, -0.1f), 0.06f, 0.08f, p.Accent, 6));

    /// <summary>
    /// Legs of 0.36 and a plate of 0.09 give the 0.45 at which the book and vase stand.
    /// </summary>
    [Prop(1.5f, 0.8f)]
    public static void CoffeeTable(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Block(new(0.55f, 0, 0.24f), new(0.09f, 0.36f, 0.09f), p.Metal, 0))
        .Plate(new(0, 0.36f, 0), new(1.5f, 0.09f, 0.8f), 0.25f, p.Wood, 0.02f)
        .Block(new(-0.35f, 0.45f, 0), new(0.4f, 0.06f, 0.3f), p.Main, 0)
        .Vase(p, new(0.3f, 0.45f, 0));

    /// <summary>
    /// One white block forms the keyboard. The eight dark keys are sunk 0.01 into it and rise 0.02
    /// above it.
    /// </summary>
    [Prop(1.7f, 0.8f)]
    public static void Piano(MeshBuilder m, Palette p) => m
        .Block(new(0, 0, 0.18f), new(1.6f, 1, 0.42f), p.Wood, 0.05f)
        .Block(new(0, 0.5f, -0.18f), new(1.6f, 0.12f, 0.4f), p.Wood)
        .Block(new(0, 0.6f, -0.2f), new(1.4f, 0.05f, 0.3f), Color.White, 0)
        .Repeat(8, new(0.17f, 0, 0), key => key.Block(new(-0.6f, 0.64f, -0.14f), new(0.07f, 0.03f, 0.18f), p.Dark, 0))
        .MirrorX(leg => leg.Cylinder(new(0.7f, 0, -0.28f), 0.06f, 0.5f, p.Metal, 6))
        .Vase(p, new(0.5f, 1, 0.18f));

    /// <summary>
    /// The dial is a short tube along Z that ends 0.01 in front of the casing.
    /// </summary>
    [Prop(1.2f, 0.6f)]
    public static void RadioChest(MeshBuilder m, Palette p) => Chest(m, p, 1.2f, 2)
        .Block(new(0, 0.6f, 0), new(0.62f, 0.38f, 0.28f), p.Trim, 0.07f)
        .Tube(new(-0.12f, 0.79f, -0.1f), new(-0.12f, 0.79f, -0.15f), 0.12f, p.Linen)
        .Box(new(0.16f, 0.82f, -0.14f), new(0.16f, 0.1f, 0.02f), p.Dark, 0)
        .Tube(new(0.2f, 0.95f, 0), new(0.4f, 1.3f, 0), 0.015f, p.Dark, 4);

    /// <summary>
    /// The screen lies 0.005 in front of the casing. The aerial is mirrored inside an At on the
    /// set's middle, x = -0.1, so both rods spring from one point.
    /// </summary>
    [Prop(1.6f, 0.6f)]
    public static void TubeTelevision(MeshBuilder m, Palette p) => Chest(m, p, 1.6f, 2)
        .Block(new(-0.1f, 0.6f, 0), new(0.95f, 0.7f, 0.5f), p.Accent, 0.09f)
        .At(new(-0.18f, 0.95f, -0.255f), screen => Programme(screen, new(0.6f, 0.48f)))
        .At(new(-0.1f, 1.3f, 0), top => top.MirrorX(rod => rod.Tube(Vector3.Zero, new(0.22f, 0.3f, 0), 0.018f, p.Dark, 4)));

    /// <summary>
    /// The screen's centre, 1.11, is the panel's foot of 0.68 plus half its height, which leaves an
    /// even border of 0.065 all round.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void FlatTelevision(MeshBuilder m, Palette p) => Chest(m, p, 1.8f, 3)
        .Block(new(0, 0.6f, 0), new(0.5f, 0.1f, 0.22f), p.Dark)
        .Block(new(0, 0.68f, 0.05f), new(1.55f, 0.86f, 0.09f), p.Dark)
        .At(new(0, 1.11f, 0), screen => Programme(screen, new(1.42f, 0.73f)));

    /// <summary>
    /// The mantel ends at 1.07 + 0.1 = 1.17, where the vase and books stand. A top radius of 0
    /// gives the flames their points.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void Fireplace(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.8f, 0.1f, 0.62f), p.Stone.Darker(0.1f))
        .MirrorX(side => side.Block(new(0.64f, 0, 0.05f), new(0.36f, 1, 0.5f), p.Stone))
        .Block(new(0, 0, 0.22f), new(1, 1, 0.14f), p.Dark, 0)
        .Block(new(0, 0.85f, 0.08f), new(1.64f, 0.22f, 0.44f), p.Stone)
        .Block(new(0, 1.07f, 0.08f), new(1.85f, 0.1f, 0.5f), p.Wood)
        .Tube(new(-0.32f, 0.17f, -0.15f), new(0.32f, 0.17f, -0.1f), 0.08f, p.Wood.Darker(0.3f), 6)
        .Glowing(fire => fire
            .Cone(new(0, 0.2f, -0.08f), 0.2f, 0.52f, 0xFF9A3C, 0, 6)
            .MirrorX(flame => flame.Cone(new(0.2f, 0.2f, -0.14f), 0.12f, 0.3f, 0xFFD257, 0, 6)))
        .Vase(p, new(0.6f, 1.17f, 0.08f))
        .Books(p, new(-0.7f, 1.17f, 0.08f), 3);

    /// <summary>
    /// Fish and plants sit on the tank's front face at z = -0.23 instead of inside the block. Body
    /// and tail use the same i % 2 lift, so the middle fish swims 0.22 higher in one piece.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void Aquarium(MeshBuilder m, Palette p) => Chest(m, p, 1.8f, 3)
        .Glowing(tank => tank.Block(new(0, 0.6f, 0), new(1.6f, 0.75f, 0.46f), p.Water), 0.4f)
        .Block(new(0, 1.33f, 0.08f), new(1.66f, 0.08f, 0.34f), p.Metal)
        .Repeat(3, new(0.48f, 0, 0), (life, i) => life
            .Ellipsoid(new(-0.45f, 0.9f + i % 2 * 0.22f, -0.23f), new(0.13f, 0.08f, 0.03f), 0xFF8A3D, 6)
            .Extrude(new(-0.6f, 0.9f + i % 2 * 0.22f, -0.23f), [new(0.06f, 0), new(-0.06f, 0.08f), new(-0.06f, -0.08f)], 0.03f, 0xFF8A3D)
            .Ellipsoid(new(-0.3f, 0.72f, -0.23f), new(0.05f, 0.16f, 0.02f), p.Leaf, 6));

    /// <summary>
    /// Four shelves hold three rows of books, as the uppermost shelf is the lid. Books stand at
    /// 0.09, a shelf's top, and the tallest reach 0.41, below the next shelf at 0.47. Odd rows
    /// start 0.4 further right and hold ten books, not nine.
    /// </summary>
    [Prop(1.8f, 0.5f)]
    public static void Bookcase(MeshBuilder m, Palette p) => m
        .Block(new(0, 0, 0.2f), new(1.7f, 1.4f, 0.08f), p.Wood.Darker(0.25f), 0)
        .MirrorX(side => side.Block(new(0.85f, 0, 0), new(0.1f, 1.42f, 0.48f), p.Wood))
        .Repeat(4, new(0, 0.45f, 0), shelf => shelf.Block(new(0, 0.02f, 0), new(1.7f, 0.07f, 0.46f), p.Wood, 0))
        .Repeat(3, new(0, 0.45f, 0), (row, i) => row.Books(p, new(-0.7f + i % 2 * 0.4f, 0.09f, -0.1f), 9 + i % 2));

    /// <summary>
    /// The clock's radius of 0.13 and centre at 0.65 rest it on the seat at 0.52; its pale face
    /// reaches 0.01 further forward than its case.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void Stool(MeshBuilder m, Palette p) => m
        .Around(3, leg => leg.Tube(new(0, 0, 0.24f), new(0, 0.45f, 0.14f), 0.04f, p.Wood, 5))
        .Cylinder(new(0, 0.44f, 0), 0.28f, 0.08f, p.Wood, 10)
        .Tube(new(0, 0.65f, -0.06f), new(0, 0.65f, 0.06f), 0.13f, p.Trim)
        .Tube(new(0, 0.65f, -0.07f), new(0, 0.65f, 0), 0.1f, p.Linen);

    [Prop(0.6f, 0.6f)]
    public static void Nightstand(MeshBuilder m, Palette p) => Chest(m, p, 0.6f, 1).TableLamp(p, new(0, 0.6f, 0));

    /// <summary>
    /// The shade begins 0.1 below the top of the pole, which hides the pole's end.
    /// </summary>
    [Prop(0.5f, 0.5f)]
    public static void FloorLamp(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.22f, 0.1f, p.Metal, 0.05f, 8)
        .Cylinder(Vector3.Zero, 0.03f, 1.3f, p.Metal, 5)
        .Glowing(shade => shade.Cone(new(0, 1.2f, 0), 0.32f, 0.4f, 0xFFE9B0, 0.18f, 10), 0.7f);

    /// <summary>
    /// The top is hung from size.Y, so its upper face is exactly at that height. The legs are
    /// centred 0.1 in from the edges and reach 0.04 into the top.
    /// </summary>
    private static MeshBuilder Legged(MeshBuilder m, Color wood, Vector3 size) => m
        .MirrorXZ(leg => leg.Block(new(size.X / 2 - 0.1f, 0, size.Z / 2 - 0.1f), new(0.09f, size.Y - 0.05f, 0.09f), wood.Darker(0.1f), 0))
        .Block(new(0, size.Y - 0.09f, 0), size with { Y = 0.09f }, wood);

    /// <summary>
    /// Needs at least one drawer. The top board ends at 0.53 + 0.07 = 0.6 whatever the width, and
    /// callers rely on that number.
    /// </summary>
    private static MeshBuilder Chest(MeshBuilder m, Palette p, float width, int drawers)
    {
        // A chest 1.8 wide with 3 drawers gives 0.56 each, so the row starts at x = -0.56 and is
        // centred. Each front is 0.08 narrower, which leaves the gap between drawers.
        var drawerWidth = (width - 0.12f) / drawers;
        return m.Block(Vector3.Zero, new(width - 0.06f, 0.54f, 0.52f), p.Wood.Darker(0.08f))
            .Block(new(0, 0.53f, 0), new(width, 0.07f, 0.58f), p.Wood.Lighter(0.1f))
            .At(new(-(drawers - 1) * drawerWidth / 2, 0.29f, -0.27f), row => row.Repeat(drawers, new(drawerWidth, 0, 0), drawer => drawer
                .Box(Vector3.Zero, new(drawerWidth - 0.08f, 0.32f, 0.03f), p.Wood.Lighter(0.18f), 0)
                .Box(new(0, 0.03f, -0.03f), new(0.12f, 0.05f, 0.04f), p.Metal, 0)));
    }

    /// <summary>
    /// Draws around its own origin, so the caller must place it at the middle of the screen and
    /// just in front of the casing.
    /// </summary>
    private static void Programme(MeshBuilder m, Vector2 size) => m.Glowing(screen => screen.Landscape(size, 0x8FD8F5, 0x6CC46A), 0.7f);
}
