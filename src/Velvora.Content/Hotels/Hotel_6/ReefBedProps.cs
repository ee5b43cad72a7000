/*
 * Builds the beds by chaining shapes onto the MeshBuilder each method is given, and keeps no state
 * between calls. The headboard stands near z 1.2 and the foot near z -1.3, so decoration meant to
 * face the room sits on the -Z side of its support. Where a bed has a base plate or block, the
 * width given to Bedding is smaller than that base, which leaves a rim showing. Plant and creature
 * shapes come from ReefShapes and mostly take palette colours here.
 */
using static Velvora.Content.Hotels.Hotel_6.ReefShapes;

namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>The coral dome's beds, to the measures of <see cref="BedProps"/>.</summary>
public static class ReefBedProps
{
    /// <summary>
    /// The star is 0.06 deep at z 1.18 and the headboard 0.12 deep at z 1.27, so they meet at z
    /// 1.21; move one and the other must follow.
    /// </summary>
    [Prop]
    public static void ReefBunk(MeshBuilder m, Palette p) => m
        .Plate(default, new(1.65f, 0.34f, 2.6f), 0.25f, p.Stone)
        .Extrude(new(0, 0.55f, 1.27f), Outline.RoundedRectangle(1.65f, 1.1f, 0.35f), 0.12f, p.Stone)
        .Extrude(new(0.35f, 0.88f, 1.18f), Outline.Star(0.2f, 0.09f), 0.06f, p.Accent)
        .Bedding(p, 1.45f, 1);

    /// <summary>
    /// Six blades 0.34 apart span 1.7, so starting at x -0.85 centres the row. Heights run 1.4,
    /// 1.6, 1.8 and then repeat, while the shade alternates.
    /// </summary>
    [Prop]
    public static void ReefKelpBed(MeshBuilder m, Palette p) => m
        .Plate(default, new(2, 0.34f, 2.6f), 0.3f, p.Wood)
        .Repeat(6, new(0.34f, 0, 0), (head, i) =>
            head.At(new(-0.85f, 0.2f, 1.12f), blade => blade.KelpBlade(p.Leaf.Darker(i % 2 * 0.15f), 1.4f + i % 3 * 0.2f)))
        .Bedding(p, 1.8f, 2);

    /// <summary>
    /// MirrorX turns the two ports into four, a pair on the headboard and a pair on the foot. The
    /// pipe starts at y 1.4, just inside the top of the headboard, so its open end is hidden.
    /// </summary>
    [Prop]
    public static void ReefSubmarineBed(MeshBuilder m, Palette p) => m
        .Plate(default, new(2.1f, 0.44f, 2.75f), 0.6f, p.Accent, 0.08f)
        .Extrude(new(0, 0.75f, 1.22f), Outline.RoundedRectangle(1.9f, 1.4f, 0.65f), 0.24f, p.Accent)
        .MirrorX(side => side.BrassPort(new(0.4f, 1.05f, 1.08f), 0.25f, p.Linen).BrassPort(new(0.28f, 0.23f, -1.38f), 0.16f, p.Linen))
        .Pipe([new(0, 1.4f, 1.22f), new(0, 1.8f, 1.22f), new(0, 1.9f, 0.95f)], 0.08f, p.Main)
        .Bedding(p, 1.6f, 1);

    /// <summary>
    /// Only the middle coral, i = 1, takes the main colour and the extra height, 1.3 against 0.8
    /// wide.
    /// </summary>
    [Prop]
    public static void ReefCoralBed(MeshBuilder m, Palette p) => m
        .Plate(default, new(2.05f, 0.34f, 2.6f), 0.3f, p.Linen)
        .Repeat(3, new(0.66f, 0, 0), (head, i) => head.At(new(-0.66f, 0.3f, 1.25f), root =>
            root.Scaled(new Vector3(0.8f, 1 + i % 2 * 0.3f, 0.4f), coral => coral.Staghorn(i == 1 ? p.Main : p.Accent))))
        .MirrorX(foot => foot.Placed(new(0.9f, 0, -1.2f), 0.6f, coral => coral.Sponges(p.Accent)))
        .Bedding(p, 1.8f, 2);

    /// <summary>
    /// The ribs fan out from the head at yaws of -21 to 21 degrees. The middle one reaches z -2.45
    /// and the outer ones only -2.09, which gives the foot its scalloped edge. Their radius equals
    /// their height of 0.2, so they rest on the floor.
    /// </summary>
    [Prop]
    public static void ReefClamBed(MeshBuilder m, Palette p) => m
        .Repeat(7, default, (shell, i) => shell.At(new(0, 0.2f, 1.2f), (i - 3) * 7, rib =>
            rib.Capsule(default, new(0, 0, 0.12f * Math.Abs(i - 3) - 2.45f), 0.2f, p.Wood.Lighter(i % 2 * 0.4f), 6, 0.25f)))
        .Turned(new(0, 0.35f, 1.22f), new(4, 0, 0), lid =>
            lid.Scaled(new Vector3(1.25f, 1.75f, 1), shell => shell.RibbedFan(p.Wood, 0.14f)))
        .Glowing(pearl => pearl.Sphere(new(0, 1.2f, 1.1f), 0.26f, Pearl), 0.6f)
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);

    /// <summary>
    /// Three arms inside MirrorX make six, 1.05 apart along the bed. The tip sphere repeats the
    /// last point of the pipe, so change both together.
    /// </summary>
    [Prop]
    public static void ReefOctopusBed(MeshBuilder m, Palette p) => m
        .Plate(default, new(2.05f, 0.36f, 2.6f), 0.4f, p.Wood)
        .Ellipsoid(new(0, 1.25f, 1.2f), new(0.72f, 0.7f, 0.34f), p.Wood)
        .MirrorX(side => side
            .Sphere(new(0.25f, 1.3f, 0.92f), 0.16f, Pearl, 7)
            .Sphere(new(0.25f, 1.35f, 0.8f), 0.08f, p.Dark, 6)
            .Repeat(3, new(0, 0, -1.05f), arm => arm
                .Pipe([new(0.7f, 0.1f, 1.2f), new(1.05f, 0.35f, 1.1f), new(1.08f, 0.7f, 1), new(0.95f, 0.88f, 0.9f)], 0.12f, p.Wood, 5)
                .Sphere(new(0.95f, 0.88f, 0.9f), 0.14f, p.Accent, 6)))
        .Bedding(p, 1.8f, 2)
        .BedTrimmings(p, 1.8f);

    /// <summary>
    /// The arc runs 10 degrees past a lower half circle on either side, so it forms the outer
    /// prongs of a trident whose middle prong is the tube. The spheres start slightly below the
    /// tops of their posts, for example at 1.45 on a post of 1.5, so no gap shows.
    /// </summary>
    [Prop]
    public static void ReefThroneBed(MeshBuilder m, Palette p) => m
        .Block(default, new(2.1f, 0.36f, 2.65f), p.Linen)
        .Extrude(new(0, 0, 1.27f), [new(-1, 0), new(1, 0), new(1, 1.3f), new(0, 1.85f), new(-1, 1.3f)], 0.12f, p.Main)
        .Tube(new(0, 0.7f, 1.17f), new(0, 1.7f, 1.17f), 0.055f, p.Metal, 5)
        .Arc(new(0, 1.48f, 1.17f), 0.3f, 0.055f, p.Metal, 170, 370, 6)
        .MirrorX(side => side
            .Cylinder(new(0.98f, 0, 1.2f), 0.15f, 1.5f, p.Linen, 7)
            .Sphere(new(0.98f, 1.63f, 1.2f), 0.18f, p.Metal, 7)
            .Cylinder(new(0.98f, 0, -1.24f), 0.13f, 0.65f, p.Linen, 7)
            .Sphere(new(0.98f, 0.75f, -1.24f), 0.15f, p.Metal, 7))
        .Bedding(p, 1.85f, 2)
        .BedTrimmings(p, 1.85f);
}
