/*
 * Adds the guest room furniture of the tea garden to a mesh: beds, seats, tables, chests, lamps,
 * rugs and wall pieces, one per public method. Beds start from the private Dais; all but the futon
 * go through Quilted, which adds bedding and printed flowers before the method builds its own
 * headboard at positive z. Fronts face negative z, so a detail meant to be seen has a slightly
 * smaller z than the surface behind it. Other methods share FloorCushion, the RugHeight constant
 * and the shapes in TeaShapes.
 */
using static Velvora.Content.Hotels.Hotel_4.TeaShapes;

namespace Velvora.Content.Hotels.Hotel_4;

/// <summary>The furniture of the tea garden's guest rooms. Futons lie on a dais, to reach the height that every bed has.</summary>
public static class TeaRoomProps
{
    /// <summary>
    /// Base height of the rugs. Patterns are laid on top in steps of 0.004, since flat faces at the
    /// same height would flicker against each other.
    /// </summary>
    private const float RugHeight = 0.02f;

    /// <summary>
    /// Uses Dais directly, with a narrower base and bedding than Quilted and without its printed
    /// flowers.
    /// </summary>
    [Prop]
    public static void TeaFuton(MeshBuilder m, Palette p) => Dais(m, p.Wood, 1.8f).Bedding(p, 1.35f, 1);

    /// <summary>
    /// The nine canes peak in the middle: 1.45 - |i - 4| * 0.1 gives 1.05 at both ends and 1.45 at
    /// i = 4. Their x runs from -0.96 to 0.96.
    /// </summary>
    [Prop]
    public static void TeaBambooBed(MeshBuilder m, Palette p) => Quilted(m, p, p.Wood)
        .Repeat(9, new(0.24f, 0, 0), (cane, i) =>
            cane.Cylinder(new(-0.96f, 0, 1.3f), 0.11f, 1.45f - Math.Abs(i - 4) * 0.1f, Cane.Lighter(i % 2 * 0.2f), 5))
        .Box(new(0, 0.9f, 1.18f), new(2.1f, 0.08f, 0.05f), Bark, 0);

    [Prop]
    public static void TeaLatticeBed(MeshBuilder m, Palette p) => Quilted(m, p, p.Wood)
        .Lattice(new(0, 0.4f, 1.28f), new(2.05f, 1), p.Wood, 6);

    /// <summary>
    /// Both fans share a pivot height, and the smaller stands 0.04 further forward, leaving the
    /// larger as a rim. Its front face is at z 1.22, so the branch at 1.21 lies just before it.
    /// </summary>
    [Prop]
    public static void TeaFanBed(MeshBuilder m, Palette p) => Quilted(m, p, p.Wood)
        .Extrude(new(0, 0.45f, 1.3f), FanLeaf(1.12f), 0.08f, p.Main)
        .Extrude(new(0, 0.45f, 1.26f), FanLeaf(0.92f), 0.08f, p.Linen)
        .PaintedBranch(new(0, 1, 1.21f), 0.7f, p.Main);

    /// <summary>
    /// The metal arc sweeps 260 degrees, from -40 to 220, and leaves the 100 degrees centred on 270
    /// open. The 1.75 given to BedTrimmings equals the bedding width in Quilted; the same holds for
    /// the screen and temple beds, so change them together.
    /// </summary>
    [Prop]
    public static void TeaMoonBed(MeshBuilder m, Palette p) => Quilted(m, p, p.Wood)
        .BedTrimmings(p, 1.75f)
        .Glowing(moon => moon.Extrude(new(0, 0.95f, 1.3f), Outline.Circle(0.92f), 0.05f, Paper), 0.8f)
        .Arc(new(0, 0.95f, 1.28f), 0.94f, 0.08f, p.Metal, -40, 220, 12)
        .PaintedBranch(new(0, 1.25f, 1.26f), 1, p.Main);

    /// <summary>
    /// The headboard is the free-standing folding screen, raised by 0.2, so edits to
    /// TeaFoldingScreen change this bed as well.
    /// </summary>
    [Prop]
    public static void TeaScreenBed(MeshBuilder m, Palette p) => Quilted(m, p, p.Wood)
        .BedTrimmings(p, 1.75f)
        .At(new(0, 0.2f, 1.25f), screen => TeaFoldingScreen(screen, p));

    /// <summary>
    /// Passes Lacquer as the frame colour, where the other quilted beds pass the palette's wood.
    /// The tall posts end at 1.8, slightly inside the roof that starts at 1.75.
    /// </summary>
    [Prop]
    public static void TeaTempleBed(MeshBuilder m, Palette p) => Quilted(m, p, Lacquer)
        .BedTrimmings(p, 1.75f)
        .Lattice(new(0, 0.4f, 1.3f), new(1.9f, 1.3f), p.Metal, 5)
        .MirrorX(side => side
            .Cylinder(new(1, 0, 1.25f), 0.09f, 1.8f, Lacquer, 6)
            .Cylinder(new(1, 0, -1.25f), 0.09f, 0.75f, Lacquer, 6)
            .Sphere(new(1, 0.82f, -1.25f), 0.12f, p.Metal, 6))
        .TiledRoof(new(0, 1.75f, 1.2f), 2.3f, 0.7f, p.Main.Darker(0.2f));

    [Prop(2, 0.8f)]
    public static void TeaCushions(MeshBuilder m, Palette p) => m.MirrorX(side => FloorCushion(side, new(0.5f, 0, 0), p));

    /// <summary>
    /// The cushion's foot is lifted to 0.05 so that it rests on the 0.06 thick seat plate, sunk in
    /// by 0.01.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void TeaFloorChairs(MeshBuilder m, Palette p) => m.MirrorX(side => FloorCushion(side, new(0.5f, 0.05f, -0.04f), p)
        .Plate(new(0.5f, 0, 0), new(0.85f, 0.06f, 0.85f), 0.15f, p.Wood)
        .Extrude(new(0.5f, 0.42f, 0.39f), Outline.RoundedRectangle(0.75f, 0.8f, 0.25f), 0.07f, p.Wood)
        .Box(new(0.5f, 0.5f, 0.32f), new(0.55f, 0.42f, 0.1f), p.Main, 0.04f));

    [Prop(2, 0.9f)]
    public static void TeaDaybed(MeshBuilder m, Palette p) => m
        .Block(default, new(2.05f, 0.24f, 0.9f), p.Wood)
        .Lattice(new(0, 0.3f, 0.41f), new(2, 0.55f), p.Wood, 6)
        .Cushion(new(0, 0.32f, -0.02f), new(1.95f, 0.2f, 0.8f), p.Main, 0.08f)
        .MirrorX(side => side.Tube(new(0.8f, 0.54f, -0.36f), new(0.8f, 0.54f, 0.32f), 0.15f, p.Accent));

    /// <summary>
    /// The top face is at 0.3 + 0.09 = 0.39, where the pot and bowls stand; the runner lies 0.005
    /// higher to stay visible.
    /// </summary>
    [Prop(1.5f, 0.8f)]
    public static void TeaLowTable(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg.Block(new(0.55f, 0, 0), new(0.12f, 0.32f, 0.6f), p.Wood.Darker(0.25f), 0))
        .Plate(new(0, 0.3f, 0), new(1.5f, 0.09f, 0.8f), 0.14f, p.Wood)
        .Floor(new(0, 0.395f, 0), new(1.05f, 0.46f), p.Linen)
        .Teapot(new(-0.28f, 0.39f, 0), p.Dark)
        .Repeat(2, new(0.22f, 0, 0.1f), bowl => bowl.TeaBowl(new(0.14f, 0.39f, -0.06f)));

    /// <summary>
    /// The two overlapping cushions form the quilt's skirt and body. The board above them ends at
    /// 0.51, so fruit of radius 0.1 centred at 0.6 dips 0.01 into it and does not appear to float.
    /// </summary>
    [Prop(1.6f, 0.8f)]
    public static void TeaQuiltTable(MeshBuilder m, Palette p) => m
        .Cushion(new(0, 0.1f, 0), new(1.7f, 0.2f, 1), p.Main, 0.1f)
        .Cushion(new(0, 0.25f, 0), new(1.4f, 0.4f, 0.8f), p.Main, 0.12f)
        .Block(new(0, 0.44f, 0), new(1.4f, 0.07f, 0.8f), p.Wood)
        .Teapot(new(-0.35f, 0.51f, 0), p.Linen)
        .At(new(0.3f, 0.6f, 0), fruit => fruit.Around(3, orange => orange.Sphere(new(0.11f, 0, 0), 0.1f, 0xFFA033, 6)));

    /// <summary>
    /// Each string moves 0.09 along Z while its bridge moves 0.2 along X, from -0.4 to 0.4, so the
    /// five bridges form a diagonal. Bridges reach 0.52 and strings lie at 0.49, so the bridges
    /// stand out above them.
    /// </summary>
    [Prop(1.6f, 0.8f)]
    public static void TeaZither(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg
            .Block(new(0.6f, 0, 0), new(0.12f, 0.3f, 0.5f), p.Dark, 0)
            .Block(new(0.76f, 0.28f, 0), new(0.16f, 0.2f, 0.58f), p.Main))
        .Block(new(0, 0.3f, 0), new(1.6f, 0.14f, 0.55f), 0xD9A566, 0.05f)
        .Repeat(5, new(0, 0, 0.09f), (wire, i) => wire
            .Floor(new(0, 0.49f, -0.18f), new(1.4f, 0.018f), p.Linen)
            .Block(new(i * 0.2f - 0.4f, 0.44f, -0.18f), new(0.05f, 0.08f, 0.05f), p.Linen, 0));

    /// <summary>
    /// Column i is i + 1 drawers high, giving steps of 0.38, 0.76 and 1.14. The 0.38 appears in the
    /// block height, the drawer spacing and the teapot's foot, and half of it centres the drawer
    /// fronts, so change all of them together.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void TeaStepChest(MeshBuilder m, Palette p) => m
        .Repeat(3, new(0.58f, 0, 0), (column, i) => column
            .Block(new(-0.58f, 0, 0), new(0.58f, 0.38f * (i + 1), 0.55f), p.Wood)
            .Repeat(i + 1, new(0, 0.38f, 0), drawer => drawer
                .Box(new(-0.58f, 0.19f, -0.28f), new(0.46f, 0.27f, 0.02f), p.Wood.Lighter(0.25f), 0)
                .Box(new(-0.58f, 0.19f, -0.3f), new(0.14f, 0.05f, 0.02f), p.Dark, 0)))
        .Teapot(new(-0.6f, 0.38f, 0), p.Main);

    [Prop(1.8f, 0.6f)]
    public static void TeaBonsaiChest(MeshBuilder m, Palette p) => m
        .Block(default, new(1.75f, 0.55f, 0.55f), p.Wood)
        .MirrorX(door => door.Box(new(0.41f, 0.28f, -0.28f), new(0.74f, 0.38f, 0.02f), p.Main.Lighter(0.4f), 0))
        .DwarfTree(new(-0.42f, 0.55f, 0), p.Leaf)
        .DwarfTree(new(0.42f, 0.55f, 0), Blossom);

    /// <summary>
    /// The robe is 0.14 deep, so its front is at z -0.07, where the collar sits half sunk. The sash
    /// is 0.18 deep and therefore shows 0.02 beyond the robe both in front and behind.
    /// </summary>
    [Prop(1.8f, 0.6f)]
    public static void TeaRobeStand(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Block(new(0.8f, 0, 0), new(0.08f, 1.45f, 0.08f), p.Wood, 0)
            .Block(new(0.8f, 0, 0), new(0.14f, 0.1f, 0.5f), p.Wood, 0))
        .Box(new(0, 1.42f, 0), new(1.85f, 0.07f, 0.07f), p.Wood, 0)
        .Box(new(0, 1.18f, 0), new(1.42f, 0.56f, 0.1f), p.Main)
        .Extrude(default, [new(-0.45f, 0.12f), new(0.45f, 0.12f), new(0.3f, 1.4f), new(-0.3f, 1.4f)], 0.14f, p.Main)
        .Extrude(new(0, 1.05f, -0.07f), [new(0, 0), new(0.18f, 0.41f), new(-0.18f, 0.41f)], 0.02f, p.Linen)
        .Box(new(0, 0.88f, 0), new(0.74f, 0.2f, 0.18f), p.Accent, 0)
        .PaintedBranch(new(0, 0.45f, -0.08f), 0.6f, p.Linen);

    /// <summary>
    /// Leaves turn by 16 and -16 degrees in turn to make the zigzag. At 0.55 wide they still span
    /// about 0.53 when turned, more than the 0.52 step, so no gap opens. The gilt panel is thicker
    /// than the frame and shows on both sides. The branch climbs 0.12 per leaf. TeaScreenBed draws
    /// this screen too.
    /// </summary>
    [Prop(2, 0.4f)]
    public static void TeaFoldingScreen(MeshBuilder m, Palette p) => m.Repeat(4, new(0.52f, 0, 0), (row, i) => row
        .At(new(-0.78f, 0, 0), i % 2 == 0 ? 16 : -16, leaf => leaf
            .Block(default, new(0.55f, 1.45f, 0.05f), p.Dark, 0)
            .Glowing(gilt => gilt.Block(new(0, 0.08f, 0), new(0.48f, 1.31f, 0.07f), 0xF6DC94, 0), 0.5f)
            .PaintedBranch(new(0, 0.72f + i * 0.12f, -0.04f), 0.5f, p.Main)));

    [Prop(0.5f, 0.5f)]
    public static void TeaPaperLamp(MeshBuilder m, Palette p) => m
        .Glowing(paper => paper.Block(new(0, 0.16f, 0), new(0.42f, 0.62f, 0.42f), 0xFFE7AE, 0))
        .MirrorXZ(post => post.Block(new(0.21f, 0, 0.21f), new(0.06f, 0.86f, 0.06f), Bark, 0))
        .Repeat(2, new(0, 0.4f, 0), band => band.Block(new(0, 0.16f, 0), new(0.45f, 0.04f, 0.45f), Bark, 0));

    /// <summary>
    /// Scaling applies to the tree's position as well as its size: 0.27 * 1.3 = 0.351, just below
    /// the box top at 0.36.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void TeaBonsai(MeshBuilder m, Palette p) => m
        .Block(default, new(0.55f, 0.36f, 0.5f), p.Wood.Darker(0.2f))
        .Scaled(1.3f, tree => tree.DwarfTree(new(0, 0.27f, 0), p.Leaf));

    /// <summary>
    /// The twig's tip and the bloom's centre use the same expression, 1.1 + i * 0.14, giving 1.1,
    /// 1.24 and 1.38. Change both or the blooms leave their twigs.
    /// </summary>
    [Prop(0.6f, 0.6f)]
    public static void TeaBlossomVase(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.15f, 0), new(0.28f, 0.3f), new(0.22f, 0.52f), new(0.1f, 0.62f), new(0.14f, 0.72f)], p.Main, 8)
        .Around(3, (twig, i) => twig
            .Tube(new(0, 0.6f, 0), new(0.28f, 1.1f + i * 0.14f, 0), 0.025f, Bark, 3)
            .Glowing(bloom => bloom.Sphere(new(0.28f, 1.1f + i * 0.14f, 0), 0.18f, Blossom.Lighter(i * 0.15f), 6), 0.3f));

    [Prop]
    public static void TeaReedMat(MeshBuilder m, Palette p) => m
        .Floor(new(0, RugHeight, 0), new(2.2f, 1.4f), p.Main)
        .Tiles(new(0, RugHeight + 0.004f, 0), new(2.2f, 1.1f), 14, 1, (reed, _) => p.Linen.Darker(reed % 2 * 0.08f));

    /// <summary>
    /// Three layers at 0.02, 0.024 and 0.028; the last disc covers the spot where the petals meet.
    /// </summary>
    [Prop]
    public static void TeaBlossomRug(MeshBuilder m, Palette p) => m
        .Disc(new(0, RugHeight, 0), 1.1f, p.Main, 20)
        .Around(5, petal => petal.Polygon(new(0.48f, RugHeight + 0.004f, 0), Outline.Ellipse(0.42f, 0.27f, 10), p.Linen))
        .Disc(new(0, RugHeight + 0.008f, 0), 0.22f, p.Accent, 10);

    /// <summary>
    /// Nine cells hold two crests each. The inner Repeat has a zero step and serves only to supply
    /// i, which shrinks the ring from 0.42-0.35 to 0.24-0.17. Both profile points have height 0, so
    /// the lathe yields a flat band, and 180 sweeps half a circle.
    /// </summary>
    [Prop]
    public static void TeaWaveRug(MeshBuilder m, Palette p) => m
        .Floor(new(0, RugHeight, 0), new(3.1f, 2.1f), p.Accent)
        .Floor(new(0, RugHeight + 0.004f, 0), new(2.9f, 1.9f), p.Main)
        .Repeat(3, new(0, 0, 0.56f), row => row.Repeat(3, new(0.9f, 0, 0), wave => wave.Repeat(2, default, (crest, i) => crest
            .Lathe(new(-0.9f, RugHeight + 0.008f, -0.76f), [new(0.42f - i * 0.18f, 0), new(0.35f - i * 0.18f, 0)], p.Linen, 6, 180))));

    /// <summary>
    /// Each layer starts where the last one ends: cloth front at -0.08, paper front at -0.09,
    /// branch centred at -0.095. The rods at 0.42 and 1.42 match the ends of the cloth, 0.92 plus
    /// or minus 0.5.
    /// </summary>
    [Prop]
    public static void TeaScroll(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.92f, -0.06f), new(0.62f, 1, 0.04f), p.Main, 0)
        .Glowing(paper => paper.Box(new(0, 0.92f, -0.08f), new(0.48f, 0.7f, 0.02f), p.Linen, 0), 0.4f)
        .PaintedBranch(new(0, 0.92f, -0.095f), 0.48f, p.Main)
        .Repeat(2, new(0, 1, 0), rod => rod.Tube(new(-0.38f, 0.42f, -0.06f), new(0.38f, 0.42f, -0.06f), 0.04f, Bark, 5));

    /// <summary>
    /// Three fans share one pivot height and shrink as they come forward by 0.02, so each shows as
    /// a band around the next.
    /// </summary>
    [Prop]
    public static void TeaWallFan(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0.75f, -0.06f), FanLeaf(0.62f), 0.04f, p.Main)
        .Extrude(new(0, 0.75f, -0.08f), FanLeaf(0.42f), 0.04f, p.Accent)
        .Extrude(new(0, 0.75f, -0.1f), FanLeaf(0.22f), 0.04f, Bark);

    [Prop]
    public static void TeaBlindWindow(MeshBuilder m, Palette p) => m
        .Lattice(new(0, 0.6f, -0.04f), new(1.5f, 0.85f), Bark, 4)
        .Repeat(3, new(0.52f, 0, 0), cloth => cloth.Box(new(-0.52f, 1.32f, -0.04f), new(0.48f, 0.36f, 0.14f), p.Main, 0))
        .Tube(new(-0.9f, 1.5f, -0.04f), new(0.9f, 1.5f, -0.04f), 0.05f, p.Wood, 5);

    [Prop]
    public static void TeaMoonWindow(MeshBuilder m, Palette p) => m
        .Glowing(paper => paper.Extrude(new(0, 1, -0.04f), Outline.Circle(0.58f, 14), 0.04f, Paper), 0.7f)
        .Arc(new(0, 1, -0.04f), 0.6f, 0.06f, p.Wood, 0, 360, 14)
        .MirrorX(side => side
            .Box(new(0.18f, 1, -0.04f), new(0.035f, 1.1f, 0.07f), p.Wood, 0)
            .Box(new(0.86f, 0.9f, -0.07f), new(0.34f, 1.1f, 0.06f), p.Main, 0)
            .Box(new(0.86f, 1.42f, -0.07f), new(0.42f, 0.12f, 0.1f), p.Accent, 0));

    /// <summary>
    /// The darker plinth is 0.3 narrower than the frame and set back beneath it. The frame ends at
    /// 0.14 + 0.18 = 0.32, and the straw lies at 0.325.
    /// </summary>
    private static MeshBuilder Dais(MeshBuilder m, Color frame, float width) => m
        .Block(default, new(width - 0.3f, 0.14f, 2.4f), frame.Darker(0.35f), 0)
        .Block(new(0, 0.14f, 0), new(width, 0.18f, 2.7f), frame)
        .Floor(new(0, 0.325f, 0), new(width - 0.14f, 2.56f), Straw);

    /// <summary>
    /// The four prints run from x -0.6 to 0.6 and alternate between z -0.17 and -1.02. Their height
    /// is taken from BedProps.MattressTop, so they follow the mattress if that value moves.
    /// </summary>
    private static MeshBuilder Quilted(MeshBuilder m, Palette p, Color frame) => Dais(m, frame, 2.1f)
        .Bedding(p, 1.75f, 2)
        .Repeat(4, new(0.4f, 0, 0), (print, i) =>
            print.Polygon(new(-0.6f, BedProps.MattressTop + 0.035f, i % 2 * -0.85f - 0.17f), Flower(0.15f), p.Linen));

    /// <summary>
    /// The flower lies at 0.225 above foot, just over the cushion's top at 0.22.
    /// </summary>
    private static MeshBuilder FloorCushion(MeshBuilder m, Vector3 foot, Palette p) => m
        .Cushion(foot + new Vector3(0, 0.11f, 0), new(0.78f, 0.22f, 0.76f), p.Main, 0.1f)
        .Polygon(foot + new Vector3(0, 0.225f, 0), Flower(0.16f), p.Accent);
}
