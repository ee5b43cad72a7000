/*
 * Draws the outdoor structures of a garden, from a fence section to a windmill, each as one chain
 * of calls on the MeshBuilder. Repeated parts are written once and copied by Repeat, Around or the
 * mirrors, so an offset inside such a call is that of the first copy. The windmill is split in
 * two, since its sails turn while the tower stands. Marble and Spray give the fountain its tints,
 * and the parasol table borrows its chairs from SeatProps.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The built things of a country garden.</summary>
public static class GardenProps
{
    /// <summary>
    /// The pickets stand at -0.8 to 0.8 in steps of 0.4. A section placed 2 further on has its
    /// first picket at 1.2, so the spacing runs on across the joint.
    /// </summary>
    [Prop(2, 0.2f)]
    public static void PicketFence(MeshBuilder m, Palette p) => m
        .Repeat(2, new(0, 0.3f, 0), rail => rail.Box(new(0, 0.25f, 0.04f), new(2, 0.08f, 0.05f), p.Linen.Darker(0.08f), 0))
        .Repeat(5, new(0.4f, 0, 0), picket => picket.Extrude(
            new(-0.8f, 0, 0), [new(-0.1f, 0), new(0.1f, 0), new(0.1f, 0.7f), new(0, 0.84f), new(-0.1f, 0.7f)], 0.05f, p.Linen));

    /// <summary>
    /// The parts are stacked by hand: the post ends at 2.1, where the lantern starts, and the
    /// lantern's 0.55 brings the roof to 2.65.
    /// </summary>
    [Prop(0.4f, 0.4f)]
    public static void Lamppost(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.2f, 0.45f, p.Dark, 0.07f, 8)
        .Cylinder(Vector3.Zero, 0.055f, 2.1f, p.Dark, 6)
        .Glowing(lantern => lantern.Cone(new(0, 2.1f, 0), 0.16f, 0.55f, 0xFFE9B0, 0.27f, 6))
        .Cone(new(0, 2.65f, 0), 0.25f, 0.2f, p.Dark, 0, 6);

    /// <summary>
    /// Lathe points are radius and height. The pool's disc is 1.32 wide against an inner wall of
    /// about 1.3, so its edge is hidden in the stone. The jets start at the bowl's water, 1.22, and
    /// end at the pool's, 0.34.
    /// </summary>
    [Prop(2.8f, 2.8f)]
    public static void Fountain(MeshBuilder m, Palette p) => m
        .Lathe(Vector3.Zero, [new(1.6f, 0), new(1.6f, 0.4f), new(1.52f, 0.48f), new(1.32f, 0.48f), new(1.3f, 0.3f)], Marble(p), 16)
        .Disc(new(0, 0.34f, 0), 1.32f, p.Water.Lighter(0.35f), 16, p.Water)
        .Lathe(new(0, 0.3f, 0), [new(0.35f, 0), new(0.16f, 0.55f), new(0.7f, 0.85f), new(0.7f, 0.93f), new(0.6f, 0.93f)], Marble(p))
        .Disc(new(0, 1.22f, 0), 0.62f, p.Water, 12)
        .Ellipsoid(new(0, 1.5f, 0), new(0.14f, 0.42f, 0.14f), Spray(p), 8)
        .Around(6, jet => jet.Pipe([new(0.6f, 1.22f, 0), new(0.85f, 1.1f, 0), new(1, 0.75f, 0), new(1.04f, 0.34f, 0)], 0.04f, Spray(p), 4));

    /// <summary>
    /// The canopy is eight gores of one 45 degree segment, 8 * 45 = 360. Change the count and the
    /// angle together, and keep the count even so that the two colours alternate all the way round.
    /// </summary>
    [Prop(2.2f, 1.2f)]
    public static void ParasolTable(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 0.045f, 2.2f, p.Wood, 6)
        .Cylinder(new(0, 0.62f, 0), 0.55f, 0.08f, p.Linen)
        .MirrorX(side => side.At(new(0.95f, 0, 0), 90, chair => SeatProps.WoodenChair(chair, p)))
        .Around(8, (gore, i) =>
            gore.Lathe(new(0, 1.8f, 0), [new(1.2f, 0), new(1.2f, 0.1f), new(0, 0.55f)], i % 2 == 0 ? p.Trim : p.Linen, 1, 45));

    /// <summary>
    /// The small parts form a bed seen from the side, with a high end at -0.6 and a low one at 0.6.
    /// Their z of -0.11 keeps them in front of both boards.
    /// </summary>
    [Prop(2.6f, 0.4f)]
    public static void InnSign(MeshBuilder m, Palette p) => m
        .MirrorX(post => post.Block(new(1.2f, 0, 0), new(0.2f, 2.3f, 0.2f), p.Wood).Sphere(new(1.2f, 2.4f, 0), 0.15f, p.Metal, 6))
        .Extrude(new(0, 1.6f, 0), Outline.RoundedRectangle(2.4f, 1.4f, 0.3f), 0.14f, p.Linen)
        .Extrude(new(0, 1.6f, -0.04f), Outline.RoundedRectangle(2.2f, 1.2f, 0.22f), 0.12f, p.Main)
        .Box(new(0, 1.35f, -0.11f), new(1.2f, 0.16f, 0.03f), p.Linen, 0)
        .Box(new(-0.6f, 1.42f, -0.11f), new(0.1f, 0.56f, 0.03f), p.Linen, 0)
        .Box(new(0.6f, 1.3f, -0.11f), new(0.1f, 0.32f, 0.03f), p.Linen, 0)
        .Extrude(new(-0.36f, 1.56f, -0.11f), Outline.Circle(0.11f, 8), 0.03f, p.Linen)
        .Box(new(0.2f, 1.54f, -0.11f), new(0.8f, 0.16f, 0.03f), p.Accent, 0)
        .Repeat(3, new(0.42f, 0, 0), star => star.Extrude(new(-0.42f, 1.95f, -0.11f), Outline.Star(0.16f, 0.075f), 0.03f, p.Metal));

    /// <summary>
    /// RotorY and RotorZ put the sails on the axle, which runs at height 3.6 to z -1.7; move all
    /// three together.
    /// </summary>
    [Prop(3, 3, Rotor = nameof(WindmillSails), RotorY = 3.6f, RotorZ = -1.65f)]
    public static void Windmill(MeshBuilder m, Palette p) => m
        .Cylinder(Vector3.Zero, 1.7f, 0.5f, p.Stone, 8)
        .Cone(Vector3.Zero, 1.55f, 3.8f, p.Wall, 1.05f, 8)
        .Cone(new(0, 3.8f, 0), 1.35f, 1.3f, p.Trim, 0, 8)
        .Box(new(0, 1, -1.38f), new(0.7f, 1.1f, 0.25f), p.Main, 0.08f)
        .Tube(new(0, 3.6f, -0.9f), new(0, 3.6f, -1.7f), 0.18f, p.Wood);

    /// <summary>
    /// Around spreads the sails flat about the Y axis, so the hub is tipped by 90 degrees to let
    /// them turn about Z. A spar is 2.5 long, which leaves its tip 1.1 above the ground at the
    /// lowest point.
    /// </summary>
    [Prop]
    public static void WindmillSails(MeshBuilder m, Palette p) => m.Turned(Vector3.Zero, new(-90, 0, 0), hub => hub.Around(4, sail => sail
        .Box(new(0, 0, 1.25f), new(0.12f, 0.1f, 2.5f), p.Wood, 0)
        .Box(new(0.34f, 0, 1.55f), new(0.6f, 0.04f, 1.8f), p.Linen, 0)));

    /// <summary>
    /// Each roof half reaches 0.4 * cos 35, about 0.33, from its middle at z 0.3, so the mirrored
    /// halves just cross at the ridge.
    /// </summary>
    [Prop(1.6f, 1.6f)]
    public static void Well(MeshBuilder m, Palette p) => m
        .Lathe(Vector3.Zero, [new(0.8f, 0), new(0.8f, 0.65f), new(0.58f, 0.65f), new(0.58f, 0.4f)], p.Stone, 10)
        .Disc(new(0, 0.45f, 0), 0.6f, p.Water, 10)
        .MirrorX(post => post.Block(new(0.7f, 0.6f, 0), new(0.12f, 1.2f, 0.12f), p.Wood, 0))
        .Tube(new(-0.7f, 1.3f, 0), new(0.7f, 1.3f, 0), 0.07f, p.Wood, 6)
        .MirrorZ(slope => slope.Turned(new(0, 1.88f, 0.3f), new(35, 0, 0), roof => roof.Box(Vector3.Zero, new(1.8f, 0.08f, 0.8f), p.Trim)));

    [Prop(2.6f, 2)]
    public static void VegetablePatch(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(2.6f, 0.14f, 2), 0x7D583C, 0.06f)
        .Repeat(3, new(0, 0, 0.6f), (row, line) => row.Repeat(4, new(0.6f, 0, 0), crop =>
            crop.Dome(new(-0.9f, 0.14f, -0.6f), new(0.22f, 0.26f, 0.22f), line == 1 ? 0xF59A3C : p.Leaf.Lighter(0.25f), 6)));

    /// <summary>
    /// Shared by basin and bowl, so that both follow the theme's stone.
    /// </summary>
    private static Color Marble(Palette p) => p.Stone.Lighter(0.4f);

    /// <summary>
    /// Lightened more than the pool's water, so the jets stand out against it.
    /// </summary>
    private static Color Spray(Palette p) => p.Water.Lighter(0.6f);
}
