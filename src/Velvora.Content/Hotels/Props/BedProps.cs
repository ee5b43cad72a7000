/*
 * Builds bed frames about the origin and lays shared bedding in them. A bed method draws its own
 * frame first, then calls Bedding with the mattress width and the number of pillows. The padded,
 * sleigh, poster and royal beds go on to BedTrimmings, which must get the same width for its
 * runner to fit over the blanket. Both helpers measure their heights from MattressTop, and the
 * rumpled bedding of DirtProps does so too.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>
/// Beds. Each fits 2.1 by 2.7 with its head at +Z and its mattress at one height, so that sleepers and dirt suit them all.
/// </summary>
public static class BedProps
{
    /// <summary>
    /// Changing this moves the bedding and the dirt on it, but not the frames, whose heights are
    /// written as plain numbers.
    /// </summary>
    public const float MattressTop = 0.6f;

    /// <summary>Mattress, pillows and a turned-down blanket, for any frame to hold.</summary>
    public static MeshBuilder Bedding(this MeshBuilder m, Palette p, float width, int pillows)
    {
        // Leaves a gap of 0.16 between pillows and caps a lone one: a width of 1.45 with one
        // pillow gives 1.29, cut to 0.95, and 1.85 with two gives 0.765. The layers then grow
        // wider from mattress to blanket (+0.08) to turned-down fold (+0.11), so that the upper
        // one shows at the sides; the runner in BedTrimmings goes one further with +0.12. Two
        // pillows on a width of 1.85 lie at -0.4625 and 0.4625.
        var pillowWidth = Math.Min(width / pillows - 0.16f, 0.95f);
        return m.Cushion(new(0, MattressTop - 0.16f, 0), new(width, 0.28f, 2.4f), p.Linen, 0.1f)
            .Cushion(new(0, MattressTop - 0.13f, -0.42f), new(width + 0.08f, 0.32f, 1.62f), p.Main, 0.1f)
            .Box(new(0, MattressTop - 0.09f, 0.3f), new(width + 0.11f, 0.3f, 0.32f), p.Main.Lighter(0.6f), 0.06f)
            .At(new(-(pillows - 1) * width / 4, MattressTop + 0.05f, 0.86f), row => row.Repeat(pillows, new(width / 2, 0, 0), pillow =>
                pillow.Cushion(Vector3.Zero, new(pillowWidth, 0.2f, 0.5f), Color.White, 0.1f)));
    }

    /// <summary>The cushion and the runner across the foot that mark a better bed.</summary>
    public static MeshBuilder BedTrimmings(this MeshBuilder m, Palette p, float width) => m
        .Box(new(0, MattressTop - 0.11f, -0.75f), new(width + 0.12f, 0.31f, 0.42f), p.Accent, 0.06f)
        .Turned(new(0, MattressTop + 0.16f, 0.66f), new(-35, 0, 0), c =>
            c.Cushion(Vector3.Zero, new(0.44f, 0.14f, 0.36f), p.Accent, 0.07f));

    /// <summary>
    /// The head posts are 1.12 high and the foot posts 0.68. The slats are 1.5 wide and the posts'
    /// inner faces are at 0.69 on either side, so the slat ends are buried in the posts and leave
    /// no gap.
    /// </summary>
    [Prop]
    public static void SingleBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.16f, 0), new(1.6f, 0.18f, 2.5f), p.Wood)
        .MirrorX(side => side
            .Block(new(0.76f, 0, 1.24f), new(0.14f, 1.12f, 0.14f), p.Wood)
            .Block(new(0.76f, 0, -1.24f), new(0.14f, 0.68f, 0.14f), p.Wood))
        .Repeat(2, new(0, 0.25f, 0), slat => slat.Box(new(0, 0.72f, 1.24f), new(1.5f, 0.17f, 0.07f), p.Wood.Lighter(0.15f)))
        .Box(new(0, 0.5f, -1.26f), new(1.5f, 0.17f, 0.07f), p.Wood.Lighter(0.15f))
        .Bedding(p, 1.45f, 1);

    /// <summary>
    /// The two lighter panels reach z 1.15 while the headboard's face is at 1.18, so they stand
    /// 0.03 proud of it.
    /// </summary>
    [Prop]
    public static void PanelBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.08f, 0), new(2, 0.28f, 2.5f), p.Wood)
        .Block(new(0, 0, 1.26f), new(2.1f, 1.25f, 0.16f), p.Wood, 0.06f)
        .MirrorX(side => side.Box(new(0.48f, 0.92f, 1.17f), new(0.76f, 0.4f, 0.04f), p.Wood.Lighter(0.25f), 0))
        .Block(new(0, 0, -1.28f), new(2.1f, 0.62f, 0.13f), p.Wood, 0.05f)
        .Bedding(p, 1.85f, 2);

    /// <summary>
    /// Head and foot are the same railing at two heights, 1.25 and 0.8.
    /// </summary>
    [Prop]
    public static void BrassBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.2f, 0), new(1.9f, 0.12f, 2.5f), p.Metal)
        .At(new(0, 0, 1.26f), head => BrassEnd(head, p, 1.25f))
        .At(new(0, 0, -1.28f), foot => BrassEnd(foot, p, 0.8f))
        .Bedding(p, 1.8f, 2);

    /// <summary>
    /// Four upright pads 0.54 wide are set 0.52 apart, so they overlap slightly and show no gaps.
    /// The middle two are 1.4 high and the outer ones 1.15, which gives the headboard its stepped
    /// top.
    /// </summary>
    [Prop]
    public static void PaddedBed(MeshBuilder m, Palette p) => m
        .Cushion(new(0, 0.22f, 0), new(2.1f, 0.4f, 2.65f), p.Main.Darker(0.2f), 0.14f)
        .At(new(-0.78f, 0, 1.24f), head => head.Repeat(4, new(0.52f, 0, 0), (pad, i) =>
            pad.Cushion(new(0, 0.7f, 0), new(0.54f, i is 1 or 2 ? 1.4f : 1.15f, 0.24f), p.Main.Darker(0.12f), 0.12f)))
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);

    /// <summary>
    /// Thick rolls lie along the top edges of both boards, at 1.34 over a head of 1.3 and at 0.7
    /// over a foot of 0.66. The metal balls share the rolls' end points and cap them, so a roll and
    /// its balls must be moved together.
    /// </summary>
    [Prop]
    public static void SleighBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.05f, 0), new(2.05f, 0.34f, 2.5f), p.Wood)
        .Block(new(0, 0, 1.22f), new(2.05f, 1.3f, 0.16f), p.Wood)
        .Cushion(new(0, 0.92f, 1.14f), new(1.7f, 0.55f, 0.14f), p.Accent, 0.07f)
        .Tube(new(-1.05f, 1.34f, 1.26f), new(1.05f, 1.34f, 1.26f), 0.15f, p.Wood.Lighter(0.1f))
        .Block(new(0, 0, -1.25f), new(2.05f, 0.66f, 0.14f), p.Wood)
        .Tube(new(-1.05f, 0.7f, -1.27f), new(1.05f, 0.7f, -1.27f), 0.12f, p.Wood.Lighter(0.1f))
        .MirrorX(side => side.Sphere(new(1.05f, 1.34f, 1.26f), 0.11f, p.Metal, 6).Sphere(new(1.05f, 0.7f, -1.27f), 0.09f, p.Metal, 6))
        .Bedding(p, 1.88f, 2)
        .BedTrimmings(p, 1.88f);

    /// <summary>
    /// Only the head posts are tall. The curtain outline is one half, drawn in at the side below,
    /// and MirrorX makes the other. The canopy box spans 1.78 to 1.98 and so hides the tops of the
    /// curtains at 1.8 and of the posts at 1.9.
    /// </summary>
    [Prop]
    public static void PosterBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.08f, 0), new(2.05f, 0.3f, 2.55f), p.Wood)
        .Block(new(0, 0.3f, 1.26f), new(2, 0.95f, 0.1f), p.Wood)
        .MirrorX(side => side
            .Cylinder(new(0.98f, 0, 1.24f), 0.08f, 1.9f, p.Wood, 8)
            .Cylinder(new(0.98f, 0, -1.24f), 0.08f, 1.15f, p.Wood, 8)
            .Sphere(new(0.98f, 1.22f, -1.24f), 0.12f, p.Metal, 8)
            .Extrude(new(0, 0, 1.16f), [new(0.15f, 1.8f), new(1, 1.8f), new(1, 0.6f), new(0.8f, 0.6f), new(0.75f, 1.2f)], 0.1f, p.Main))
        .Box(new(0, 1.88f, 1.14f), new(2.2f, 0.2f, 0.42f), p.Accent, 0.07f)
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);

    /// <summary>
    /// The smaller ellipse lies 0.07 further forward than the metal one, which leaves a metal rim
    /// round it. The crown starts at 1.6, just below the rim's top at 0.75 + 0.9 = 1.65, so that it
    /// looks joined to the headboard.
    /// </summary>
    [Prop]
    public static void RoyalBed(MeshBuilder m, Palette p) => m
        .Cushion(new(0, 0.22f, 0), new(2.15f, 0.4f, 2.7f), p.Metal, 0.12f)
        .Extrude(new(0, 0.75f, 1.27f), Outline.Ellipse(1.15f, 0.9f), 0.14f, p.Metal, 0.04f)
        .Extrude(new(0, 0.75f, 1.2f), Outline.Ellipse(0.98f, 0.74f), 0.14f, p.Main, 0.05f)
        .At(new(-0.45f, 1.1f, 1.12f), row => row.Repeat(3, new(0.45f, 0, 0), stud => stud.Sphere(Vector3.Zero, 0.05f, p.Metal, 6)))
        .Extrude(
            new(0, 1.6f, 1.27f),
            [new(-0.26f, 0), new(0.26f, 0), new(0.36f, 0.36f), new(0.14f, 0.2f), new(0, 0.44f), new(-0.14f, 0.2f), new(-0.36f, 0.36f)],
            0.12f,
            p.Metal)
        .Bedding(p, 1.9f, 2)
        .BedTrimmings(p, 1.9f);

    /// <summary>
    /// The top rail runs 0.14 below the posts' height and the five bars fill the space from 0.3 up
    /// to it. The height must therefore be more than 0.44, or the bars have no length.
    /// </summary>
    private static void BrassEnd(MeshBuilder m, Palette p, float height) => m
        .MirrorX(side => side.Cylinder(new(0.95f, 0, 0), 0.055f, height, p.Metal, 6).Sphere(new(0.95f, height, 0), 0.1f, p.Metal, 6))
        .Tube(new(-0.95f, height - 0.14f, 0), new(0.95f, height - 0.14f, 0), 0.04f, p.Metal, 6)
        .Repeat(5, new(0.32f, 0, 0), bar => bar.Tube(new(-0.64f, 0.3f, 0), new(-0.64f, height - 0.14f, 0), 0.025f, p.Metal, 4));
}
