/*
 * Models building site clutter: barriers, stacked materials, tools and a mixer. The planks, bricks
 * and footings nest one Repeat in another, where the outer index is the layer and shortens the
 * inner row, so the piles narrow as they rise. The same indices vary the colours without any
 * randomness, so a pile looks the same each time it is built. Warning and Timber tie the set
 * together, and Cartons builds its boxes through one shared helper.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The things that wait on a building site.</summary>
public static class SiteProps
{
    private static readonly Color Warning = 0xF59A3C;
    private static readonly Color Timber = 0xE2B878;

    /// <summary>
    /// Five stripes, 0.38 wide and 0.38 apart, join into one board of 1.9. Even indices take the
    /// warning colour, so with an odd count both ends match.
    /// </summary>
    [Prop]
    public static void SiteBarrier(MeshBuilder m, Palette p) => m
        .MirrorX(leg => leg
            .Block(new(0.75f, 0, 0), new(0.1f, 0.85f, 0.1f), Timber, 0)
            .Block(new(0.75f, 0, 0), new(0.16f, 0.08f, 0.5f), Timber.Darker(0.2f), 0))
        .Repeat(5, new(0.38f, 0, 0), (stripe, i) =>
            stripe.Box(new(-0.76f, 0.62f, 0), new(0.38f, 0.26f, 0.14f), i % 2 == 0 ? Warning : Color.White, 0));

    /// <summary>
    /// The white band follows the cone's slope 0.01 outside it: at the band's foot the cone has a
    /// radius of 0.125 and the band 0.135.
    /// </summary>
    [Prop]
    public static void TrafficCone(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(0.46f, 0.06f, 0.46f), Warning.Darker(0.1f), 0)
        .Cone(new(0, 0.06f, 0), 0.18f, 0.56f, Warning, 0.04f, 8)
        .Cone(new(0, 0.28f, 0), 0.135f, 0.14f, Color.White, 0.1f, 8);

    /// <summary>
    /// Layers hold 3, 2 and 1 planks. The step of 0.07 in Z keeps the shorter rows roughly over the
    /// ones below, and i * 0.08 slides planks lengthwise for an untidy look.
    /// </summary>
    [Prop]
    public static void PlankPile(MeshBuilder m, Palette p) => m
        .MirrorX(bearer => bearer.Block(new(0.6f, 0, 0), new(0.14f, 0.12f, 1), Timber.Darker(0.25f), 0))
        .Repeat(3, new(0.06f, 0.11f, 0.07f), (layer, level) => layer.Repeat(3 - level, new(0, 0, 0.3f), (plank, i) =>
            plank.Block(new(i * 0.08f, 0.12f, -0.3f), new(2, 0.1f, 0.26f), Timber.Shade(1 - (i + level) % 3 * 0.05f), 0)));

    /// <summary>
    /// Each layer shifts by 0.2, about half the brick spacing of 0.42, so bricks cover the joints
    /// beneath. Rows of 3, 2 and 1, doubled by MirrorZ, make 12 bricks.
    /// </summary>
    [Prop]
    public static void BrickPile(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.4f, 0.12f, 0.9f), Timber)
        .Repeat(3, new(0.2f, 0.22f, 0), (layer, level) => layer.Repeat(3 - level, new(0.42f, 0, 0), (course, i) => course.MirrorZ(brick =>
            brick.Block(new(-0.42f, 0.12f, 0.18f), new(0.38f, 0.2f, 0.32f), p.Trim.Lighter((i + level) % 2 * 0.12f), 0))));

    /// <summary>
    /// Rows of 4, 3 and 2 start near the same end, so the unfinished wall steps down towards +X.
    /// Odd layers shift by 0.1 to stagger the joints.
    /// </summary>
    [Prop]
    public static void Footings(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(2.2f, 0.12f, 1.7f), p.Stone)
        .Repeat(3, new(0, 0.21f, 0), (layer, level) => layer.Repeat(4 - level, new(0.46f, 0, 0), (course, i) =>
            course.Block(new(-0.7f + level % 2 * 0.1f, 0.12f, 0.6f), new(0.43f, 0.19f, 0.28f), p.Trim.Lighter((i + level) % 2 * 0.12f), 0)))
        .Cone(new(0.6f, 0.12f, -0.3f), 0.16f, 0.3f, p.Dark, 0.22f, 8);

    /// <summary>
    /// The profile lists radius and height from the rim upwards and ends at radius 0, which closes
    /// the top. The shovel's handle starts inside the sand.
    /// </summary>
    [Prop]
    public static void SandPile(MeshBuilder m, Palette p) => m
        .Lathe(Vector3.Zero, [new(1.1f, 0), new(0.6f, 0.45f), new(0.25f, 0.72f), new(0, 0.78f)], 0xF0D494, 10)
        .Tube(new(0.3f, 0.5f, -0.2f), new(0.65f, 1.4f, -0.3f), 0.035f, p.Wood, 5)
        .Box(new(0.66f, 1.42f, -0.3f), new(0.24f, 0.07f, 0.07f), p.Dark, 0);

    /// <summary>
    /// The third carton stands at 0.64, the height of the first: 0.8 * 0.8. Resize the first and
    /// this foot must follow.
    /// </summary>
    [Prop]
    public static void Cartons(MeshBuilder m, Palette p) => m
        .Add(pile => Carton(pile, new(-0.35f, 0, 0), 5, 0.8f))
        .Add(pile => Carton(pile, new(0.5f, 0, -0.15f), -18, 0.62f))
        .Add(pile => Carton(pile, new(-0.3f, 0.64f, 0.02f), 28, 0.55f));

    /// <summary>
    /// The index picks each can's paint; any index above 1 would take the trim colour.
    /// </summary>
    [Prop]
    public static void PaintCans(MeshBuilder m, Palette p) => m
        .RoundedFloor(new(0, 0.025f, 0), new(1.5f, 1.1f), 0.1f, p.Linen)
        .Around(3, (can, i) => can
            .Cylinder(new(0.3f, 0, 0), 0.19f, 0.34f, 0xC9CED6, 8)
            .Disc(new(0.3f, 0.345f, 0), 0.16f, i == 0 ? p.Main : i == 1 ? p.Accent : p.Trim, 8));

    /// <summary>
    /// The steps move 0.09 inwards for each 0.33 of height, which follows the slope of the front
    /// rails.
    /// </summary>
    [Prop]
    public static void Stepladder(MeshBuilder m, Palette p) => m
        .MirrorXZ(rail => rail.Tube(new(0.32f, 0, 0.42f), new(0.24f, 1.3f, 0.06f), 0.04f, Timber, 4))
        .Repeat(3, new(0, 0.33f, 0.09f), step => step.Box(new(0, 0.3f, -0.34f), new(0.58f, 0.05f, 0.14f), Timber.Darker(0.1f), 0))
        .Box(new(0, 1.32f, 0), new(0.62f, 0.07f, 0.3f), Warning);

    /// <summary>
    /// The drum's profile starts at radius 0 for a closed bottom, and the dark disc just below the
    /// rim serves as its opening. The turn of -40 tips that opening towards -Z.
    /// </summary>
    [Prop]
    public static void CementMixer(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Tube(new(0.45f, 0.22f, 0.2f), new(0.58f, 0.22f, 0.2f), 0.22f, p.Dark)
            .Tube(new(0.45f, 0.2f, 0.2f), new(0.5f, 0.9f, 0), 0.05f, p.Stone, 4)
            .Tube(new(0.4f, 0, -0.5f), new(0.5f, 0.9f, 0), 0.05f, p.Stone, 4))
        .Turned(new(0, 0.6f, 0.25f), new(-40, 0, 0), drum => drum
            .Lathe(Vector3.Zero, [new(0, 0), new(0.42f, 0.08f), new(0.5f, 0.5f), new(0.3f, 0.95f), new(0.25f, 0.95f)], Warning, 10)
            .Disc(new(0, 0.94f, 0), 0.26f, p.Dark, 10));

    /// <summary>
    /// The box is 0.8 of its size high. The tape ends 0.01 above the lid and 0.005 beyond each
    /// side, as faces in the same plane would flicker.
    /// </summary>
    private static void Carton(MeshBuilder m, Vector3 foot, float yaw, float size) => m.At(foot, yaw, box => box
        .Block(Vector3.Zero, new(size, size * 0.8f, size), 0xD2A46C)
        .Block(new(0, size * 0.5f, 0), new(size * 0.2f, size * 0.3f + 0.01f, size + 0.01f), 0xF0DDB5, 0));
}
