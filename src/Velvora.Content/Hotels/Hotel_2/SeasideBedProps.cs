/*
 * Draws the beds, each as a frame with its headboard towards positive Z, followed by the shared
 * Bedding and, for some, BedTrimmings. Where both are called they are given the same measure, so
 * the two must be changed together. Rows of logs, canes or boards start at a negative X chosen to
 * centre them, so a new count or step needs a new start. SeasideScallop and SeasideHelm are
 * headboard ornaments of about unit size, scaled by the bed that uses them.
 */
namespace Velvora.Content.Hotels.Hotel_2;

/// <summary>The resort's beds, to the measures of <see cref="BedProps"/>.</summary>
public static class SeasideBedProps
{
    /// <summary>An upright scallop of radius 1 that fans out from the origin.</summary>
    public static MeshBuilder SeasideScallop(this MeshBuilder m, Color color, float thickness) => m.Repeat(7, Vector3.Zero, (fan, i) =>
        fan.Turned(Vector3.Zero, new(0, 0, (i - 3) * 23), rib =>
            rib.Ellipsoid(new(0, 0.55f, 0), new(0.19f, 0.47f, thickness), color.Lighter(i % 2 * 0.3f), 7)));

    /// <summary>An upright ship's wheel of radius 1 about the origin.</summary>
    public static MeshBuilder SeasideHelm(this MeshBuilder m, Color wood, Color hub) => m
        .Arc(Vector3.Zero, 0.68f, 0.1f, wood, 0, 360, 12)
        .Repeat(4, Vector3.Zero, (wheel, i) => wheel.Turned(Vector3.Zero, new(0, 0, i * 45), spoke =>
            spoke.Tube(-Vector3.UnitX, Vector3.UnitX, 0.065f, wood, 4)))
        .Sphere(Vector3.Zero, 0.2f, hub, 6);

    /// <summary>
    /// Five logs of radius 0.18 set 0.36 apart just touch and make the raft 1.8 wide. The planks'
    /// uneven tops come from i * 2 % 3, which runs 0, 2, 1 and repeats, for heights of 1, 1.18 and
    /// 1.09.
    /// </summary>
    [Prop]
    public static void SeasideRaftBed(MeshBuilder m, Palette p) => m
        .Repeat(5, new(0.36f, 0, 0), (log, i) =>
            log.Tube(new(-0.72f, 0.17f, -1.33f), new(-0.72f, 0.17f, 1.3f), 0.18f, p.Wood.Darker(i % 2 * 0.1f), 6))
        .Repeat(6, new(0.28f, 0, 0), (plank, i) =>
            plank.Block(new(-0.7f, 0, 1.28f), new(0.25f, 1 + i * 2 % 3 * 0.09f, 0.08f), p.Wood.Lighter(i % 2 * 0.25f), 0))
        .Bedding(p, 1.45f, 1);

    /// <summary>
    /// The canes are as far apart as they are thick, 0.19, so they form a closed board. They fall
    /// from 1.45 in the middle to 1.1 at the sides, still above the band at 0.92 that crosses them.
    /// </summary>
    [Prop]
    public static void SeasideBambooBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.12f, 0), new(1.95f, 0.22f, 2.5f), p.Wood)
        .Repeat(11, new(0.19f, 0, 0), (cane, i) =>
            cane.Cylinder(new(-0.95f, 0, 1.26f), 0.095f, 1.45f - 0.07f * Math.Abs(i - 5), p.Wood.Lighter(i % 2 * 0.2f), 6))
        .Box(new(0, 0.92f, 1.26f), new(2.1f, 0.07f, 0.22f), p.Leaf, 0)
        .MirrorX(post => post.Cylinder(new(0.96f, 0, -1.27f), 0.09f, 0.72f, p.Wood, 6))
        .Tube(new(-1.05f, 0.52f, -1.27f), new(1.05f, 0.52f, -1.27f), 0.07f, p.Wood.Lighter(0.2f), 6)
        .Bedding(p, 1.8f, 2);

    /// <summary>
    /// The bedding is squeezed to 0.9 of its length and moved 0.12 towards the head to fit the
    /// hull, while its width and height stay as they are.
    /// </summary>
    [Prop]
    public static void SeasideBoatBed(MeshBuilder m, Palette p) => m
        .At(new(0, 0, -0.1f), boat => boat.SeasideHull(new(2.15f, 0.42f, 2.9f), p.Main.Darker(0.25f), p.Linen, p.Wood))
        .Extrude(new(0, 0.65f, 1.28f), Outline.RoundedRectangle(1.8f, 1.25f, 0.3f), 0.12f, p.Wood)
        .At(new(0, 1.15f, 1.16f), hook => hook.Scaled(0.34f, ring => ring.SeasideRing(p.Accent, p.Linen)))
        .At(new(0, 0, 0.12f), berth => berth.Scaled(new Vector3(1, 1, 0.9f), bed => bed.Bedding(p, 1.45f, 1)));

    /// <summary>
    /// The boards are 0.54 wide but 0.5 apart, so they overlap slightly at their widest and leave
    /// no gap there. Their stripes are deeper than they are, so they show.
    /// </summary>
    [Prop]
    public static void SeasideSurfBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.06f, 0), new(2, 0.3f, 2.55f), p.Linen, 0.06f)
        .Repeat(4, new(0.5f, 0, 0), (head, i) => head
            .Extrude(new(-0.75f, 0.8f, 1.27f), Outline.Ellipse(0.27f, 0.8f, 12), 0.08f, i % 2 == 0 ? p.Accent : p.Water)
            .Box(new(-0.75f, 0.8f, 1.27f), new(0.07f, 1.45f, 0.1f), p.Linen, 0))
        .Bedding(p, 1.85f, 2);

    /// <summary>
    /// The helm's centre is at 1.3, above the headboard's top at 1.15, so about half of the wheel
    /// shows over it, and it sits nearer the foot than the board to stay clear of it. The portholes
    /// lie just outside the footboard's outer face at -1.345, with the glass further out than the
    /// rim.
    /// </summary>
    [Prop]
    public static void SeasideCaptainBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.04f, 0), new(2.05f, 0.36f, 2.55f), p.Wood)
        .Block(new(0, 0, 1.27f), new(2.1f, 1.15f, 0.14f), p.Wood)
        .At(new(0, 1.3f, 1.16f), head => head.Scaled(0.58f, helm => helm.SeasideHelm(p.Wood.Lighter(0.3f), p.Metal)))
        .Block(new(0, 0, -1.28f), new(2.1f, 0.66f, 0.13f), p.Wood)
        .Repeat(3, new(0.6f, 0, 0), port => port
            .Extrude(new(-0.6f, 0.36f, -1.35f), Outline.Circle(0.17f, 10), 0.03f, p.Metal)
            .Extrude(new(-0.6f, 0.36f, -1.36f), Outline.Circle(0.11f, 10), 0.04f, p.Water))
        .MirrorX(side => side.Glowing(lantern => lantern.Sphere(new(0.92f, 1.28f, 1.27f), 0.14f, 0xFFE9A8, 6)))
        .Bedding(p, 1.88f, 2)
        .BedTrimmings(p, 1.88f);

    /// <summary>
    /// Seven strips of 0.31 set 0.31 apart meet edge to edge as one awning. The curtains narrow
    /// from 0.16 to 0.08 at height 0.8 and widen again to 0.22, as if tied there.
    /// </summary>
    [Prop]
    public static void SeasideCabanaBed(MeshBuilder m, Palette p) => m
        .Block(new(0, 0.06f, 0), new(2.05f, 0.32f, 2.55f), p.Wood)
        .Block(new(0, 0.3f, 1.28f), new(2, 1.45f, 0.06f), p.Linen, 0)
        .MirrorX(side => side
            .Lathe(new(0.95f, 0, 1.12f), [new(0.16f, 0), new(0.08f, 0.8f), new(0.22f, 1.75f)], p.Linen, 6)
            .Cylinder(new(0.97f, 0, -1.24f), 0.08f, 0.8f, p.Wood, 6)
            .Sphere(new(0.97f, 0.86f, -1.24f), 0.11f, p.Metal, 6))
        .Repeat(7, new(0.31f, 0, 0), (awning, i) => awning.Turned(new(-0.93f, 1.85f, 1.1f), new(-22, 0, 0), strip =>
            strip.Plate(Vector3.Zero, new(0.31f, 0.07f, 0.66f), 0.13f, i % 2 == 0 ? p.Main : p.Linen)))
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);

    /// <summary>
    /// The scallop's ribs fan out to 69 degrees on either side. Stretching it by 1.45 upwards
    /// brings its top to about 1.98, while the Z scale of 1 keeps its thickness.
    /// </summary>
    [Prop]
    public static void SeasideShellBed(MeshBuilder m, Palette p) => m
        .Cushion(new(0, 0.22f, 0), new(2.15f, 0.4f, 2.7f), p.Main.Lighter(0.5f), 0.16f)
        .At(new(0, 0.5f, 1.26f), head => head.Scaled(new Vector3(1.2f, 1.45f, 1), shell => shell.SeasideScallop(p.Main, 0.12f)))
        .Repeat(7, new(0.3f, 0, 0), pearl => pearl.Sphere(new(-0.9f, 0.42f, -1.32f), 0.11f, Color.White, 6))
        .Bedding(p, 1.9f, 2)
        .BedTrimmings(p, 1.9f);
}
