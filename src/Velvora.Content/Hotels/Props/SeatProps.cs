/*
 * Models seats with their backs at +Z and their fronts at -Z. The armchair and both sofas pass a
 * width, a seat count and a back height to one shared upholstery method, which returns the builder
 * so that they can chain their own extras. The throw cushion helper returns nothing and is
 * therefore called inside a nested step such as MirrorX or Add. The wooden chair is also reused
 * next to the trunk, so a change to it shows in both props.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>Things to sit on. Each fits a room's sofa place, 2.1 by 0.9.</summary>
public static class SeatProps
{
    /// <summary>
    /// The legs reach 0.4 but the seat board starts at 0.38, an overlap that leaves no gap at the
    /// joint.
    /// </summary>
    [Prop(0.7f, 0.7f)]
    public static void WoodenChair(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Block(new(0.25f, 0, 0.25f), new(0.08f, 0.4f, 0.08f), p.Wood, 0))
        .Block(new(0, 0.38f, 0), new(0.66f, 0.08f, 0.66f), p.Wood)
        .Block(new(0, 0.46f, -0.02f), new(0.54f, 0.07f, 0.52f), p.Main)
        .MirrorX(post => post.Block(new(0.27f, 0.4f, 0.29f), new(0.08f, 0.6f, 0.08f), p.Wood, 0))
        .Box(new(0, 0.88f, 0.29f), new(0.66f, 0.22f, 0.1f), p.Wood);

    /// <summary>
    /// The straps are mirrored inside the trunk's own At, so they lie 0.28 to either side of the
    /// trunk's middle and not of the prop's. They are 0.02 taller and 0.03 deeper than the trunk,
    /// which lets them stand out from it.
    /// </summary>
    [Prop(2, 0.8f)]
    public static void ChairAndTrunk(MeshBuilder m, Palette p) => m
        .At(new(0.6f, 0, 0), chair => WoodenChair(chair, p))
        .Block(new(-0.45f, 0, 0), new(1, 0.55f, 0.62f), p.Trim, 0.08f)
        .At(new(-0.45f, 0, 0), trunk =>
            trunk.MirrorX(strap => strap.Block(new(0.28f, 0, 0), new(0.09f, 0.57f, 0.65f), p.Wood.Darker(0.3f))));

    /// <summary>
    /// Seat slats are 0.17 deep at a spacing of 0.2, which leaves gaps of 0.03.
    /// </summary>
    [Prop(1.8f, 0.7f)]
    public static void Bench(MeshBuilder m, Palette p) => m
        .MirrorX(side => side
            .Block(new(0.72f, 0, 0), new(0.1f, 0.4f, 0.56f), p.Dark)
            .Block(new(0.72f, 0.3f, 0.3f), new(0.1f, 0.62f, 0.08f), p.Dark))
        .Repeat(3, new(0, 0, 0.2f), slat => slat.Block(new(0, 0.4f, -0.22f), new(1.8f, 0.07f, 0.17f), p.Wood))
        .Repeat(2, new(0, 0.22f, 0), slat => slat.Box(new(0, 0.64f, 0.24f), new(1.8f, 0.17f, 0.06f), p.Wood));

    [Prop(1.1f, 0.9f)]
    public static void Armchair(MeshBuilder m, Palette p) => Upholstered(m, p, 1.1f, 1, 0.95f);

    [Prop(2, 0.9f)]
    public static void Sofa(MeshBuilder m, Palette p) => Upholstered(m, p, 2, 2, 0.9f).MirrorX(side => ThrowCushion(side, p, 0.55f));

    /// <summary>
    /// The metal ellipse sits behind the upholstered one and is about 0.1 larger, so it shows as a
    /// rim.
    /// </summary>
    [Prop(2.1f, 0.9f)]
    public static void GrandSofa(MeshBuilder m, Palette p) => Upholstered(m, p, 2.1f, 3, 0.85f)
        .Extrude(new(0, 0.75f, 0.42f), Outline.Ellipse(0.98f, 0.48f, 14), 0.1f, p.Metal)
        .Extrude(new(0, 0.75f, 0.35f), Outline.Ellipse(0.88f, 0.39f, 14), 0.14f, p.Main, 0.04f)
        .MirrorX(side => ThrowCushion(side.Sphere(new(0.92f, 0.56f, -0.43f), 0.1f, p.Metal, 6), p, 0.58f));

    /// <summary>
    /// The back rises towards +X, where the bolster lies, so the single cushion is not mirrored.
    /// </summary>
    [Prop(2, 0.8f)]
    public static void ChaiseLongue(MeshBuilder m, Palette p) => m
        .MirrorXZ(leg => leg.Cone(new(0.85f, 0, 0.28f), 0.04f, 0.22f, p.Metal, 0.07f, 6))
        .Cushion(new(0, 0.34f, 0), new(2, 0.3f, 0.82f), p.Main, 0.12f)
        .Capsule(new(0.82f, 0.66f, -0.24f), new(0.82f, 0.66f, 0.24f), 0.2f, p.Main.Darker(0.1f))
        .Extrude(new(0, 0.4f, 0.34f), [new(-0.6f, 0), new(1, 0), new(1, 0.6f), new(0.5f, 0.65f), new(-0.3f, 0.3f)], 0.16f, p.Main, 0.04f)
        .Add(seat => ThrowCushion(seat, p, 0.35f));

    /// <summary>
    /// The lower ellipsoids reach 0.04 below the floor, which gives the bags a flat contact instead
    /// of a single touching point.
    /// </summary>
    [Prop(2, 0.9f)]
    public static void Beanbags(MeshBuilder m, Palette p) => m
        .Ellipsoid(new(-0.5f, 0.26f, 0), new(0.48f, 0.3f, 0.45f), p.Main)
        .Ellipsoid(new(-0.5f, 0.48f, 0.2f), new(0.38f, 0.32f, 0.24f), p.Main)
        .Ellipsoid(new(0.52f, 0.26f, 0), new(0.48f, 0.3f, 0.45f), p.Accent)
        .Ellipsoid(new(0.52f, 0.48f, 0.2f), new(0.38f, 0.32f, 0.24f), p.Accent);

    /// <summary>
    /// Expects at least one seat, as the width is divided by the count.
    /// </summary>
    private static MeshBuilder Upholstered(MeshBuilder m, Palette p, float width, int seats, float height)
    {
        // The arms leave width - 0.52 between them; taking off only 0.44 pushes the outer seats
        // slightly into the arms and closes the gap.
        var seatWidth = (width - 0.44f) / seats;
        // Centres the row: a sofa of width 2 with 2 seats gets a seat width of 0.78 and seats at
        // -0.39 and 0.39, while a single seat lands on 0.
        var firstSeat = -(seats - 1) * seatWidth / 2;
        // The back cushion is placed by its centre, and the sums make it run from 0.1 up to
        // exactly the given height.
        return m.Block(new(0, 0, 0), new(width - 0.2f, 0.1f, 0.7f), p.Wood.Darker(0.3f), 0)
            .Block(new(0, 0.08f, 0), new(width - 0.1f, 0.24f, 0.84f), p.Main.Darker(0.12f), 0.05f)
            .Cushion(new(0, height / 2 + 0.05f, 0.31f), new(width - 0.1f, height - 0.1f, 0.26f), p.Main, 0.12f)
            .MirrorX(side => side.Cushion(new(width / 2 - 0.13f, 0.4f, 0), new(0.26f, 0.56f, 0.88f), p.Main, 0.12f))
            .Repeat(seats, new(seatWidth, 0, 0), seat =>
                seat.Box(new(firstSeat, 0.4f, -0.1f), new(seatWidth - 0.02f, 0.18f, 0.66f), p.Main.Lighter(0.18f), 0.06f));
    }

    /// <summary>
    /// The height is fixed because the sofas' seats and the chaise longue all have their top at
    /// 0.49; the tilt leans the cushion towards the back.
    /// </summary>
    private static void ThrowCushion(MeshBuilder m, Palette p, float x) =>
        m.Turned(new(x, 0.64f, 0.08f), new(20, 15, 0), cushion => cushion.Box(Vector3.Zero, new(0.38f, 0.36f, 0.14f), p.Accent, 0.06f));
}
