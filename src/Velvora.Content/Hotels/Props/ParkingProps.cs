/*
 * Draws the garage, the barrier and the parking sign. The garage has no real opening: a nearly
 * black block stands 0.03 proud of the wall at +X and passes for a dark doorway. Its roof is
 * tilted by 24 degrees to lie along the gable, which rises 0.8 over 1.8. The barrier is two props,
 * so the arm can move while the post stands, and Emblem draws the board used by both the garage
 * and the sign.
 */
namespace Velvora.Content.Hotels.Props;

/// <summary>The garage and the fittings of its drive.</summary>
public static class ParkingProps
{
    /// <summary>
    /// Used for the board and again for the hole in the letter, which looks like a hole only while
    /// the two match.
    /// </summary>
    private static readonly Color SignBlue = 0x3F7FD9;
    /// <summary>
    /// Shared by the post's lamp and the arm's stripes, so that the two props look like one
    /// barrier.
    /// </summary>
    private static readonly Color Warning = 0xE5484D;

    /// <summary>Cars drive in at +X and vanish in its dark.</summary>
    [Prop(4.2f, 3.8f)]
    public static void Garage(MeshBuilder m, Palette p) => m
        .Glowing(walls => walls.Block(Vector3.Zero, new(4.2f, 2.2f, 3.6f), p.Wall), Walls.FaceGlow)
        .Block(new(-0.02f, 0, 0), new(4.22f, 0.25f, 3.7f), p.Stone)
        .Block(new(2.1f, 0, 0), new(0.06f, 1.95f, 2.7f), p.Dark.Darker(0.4f), 0)
        .MirrorZ(post => post.Block(new(2.12f, 0, 1.45f), new(0.2f, 2.1f, 0.22f), p.Wood))
        .Block(new(2.12f, 1.95f, 0), new(0.2f, 0.22f, 3.1f), p.Wood)
        .At(new(0, 2.2f, 0), 90, gable => gable.Extrude(Vector3.Zero, [new(-1.8f, 0), new(1.8f, 0), new(0, 0.8f)], 4.2f, p.Wall))
        .MirrorZ(slope => slope.Turned(new(0, 3.05f, 0), new(24, 0, 0), roof => roof.Repeat(4, new(0, 0, 0.54f), (row, i) =>
            row.Turned(new(0, 0, 0.27f), new(-7, 0, 0), tiles =>
                tiles.Box(Vector3.Zero, new(4.6f, 0.12f, 0.6f), p.Trim.Darker(i % 2 * 0.08f))))))
        .Tube(new(-2.34f, 3.08f, 0), new(2.34f, 3.08f, 0), 0.11f, p.Trim.Darker(0.2f), 6)
        .MirrorX(window => window
            .Box(new(1.35f, 1.1f, -1.81f), new(0.85f, 0.75f, 0.08f), p.Wood)
            .Repeat(2, new(0.36f, 0, 0), pane => pane.Box(new(1.17f, 1.1f, -1.85f), new(0.3f, 0.58f, 0.03f), p.Water, 0)))
        .At(new(0, 1.1f, -1.85f), Emblem);

    /// <summary>
    /// The arm isn't part of this mesh and has to be placed at the post on its own. The dark plate
    /// is centred on the post's front face, 0.44 / 2 = 0.22, and the lamp starts at the post's top,
    /// 1.05.
    /// </summary>
    [Prop(0.5f, 0.5f)]
    public static void BarrierPost(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(0.6f, 0.12f, 0.6f), p.Dark)
        .Block(Vector3.Zero, new(0.44f, 1.05f, 0.44f), p.Accent, 0.07f)
        .Box(new(0, 0.65f, -0.22f), new(0.26f, 0.3f, 0.03f), p.Dark, 0)
        .Glowing(lamp => lamp.Dome(new(0, 1.05f, 0), new(0.14f, 0.18f, 0.14f), Warning, 8));

    /// <summary>Reaches along +X from its hinge.</summary>
    [Prop]
    public static void BarrierArm(MeshBuilder m, Palette p) => m
        .Repeat(7, new(0.46f, 0, 0), (stripe, i) =>
            stripe.Box(new(0.4f, 0, 0), new(0.47f, 0.2f, 0.16f), i % 2 == 0 ? Warning : p.Linen, 0));

    /// <summary>
    /// The pole ends at 1.7, behind the board, whose middle is at 1.9. The board is set 0.08
    /// forward to clear the pole's radius of 0.06, and leans back so that its face looks slightly
    /// upwards.
    /// </summary>
    [Prop(0.4f, 0.4f)]
    public static void ParkingSign(MeshBuilder m, Palette p) => m
        .Cone(Vector3.Zero, 0.24f, 0.2f, p.Dark, 0.1f, 8)
        .Cylinder(Vector3.Zero, 0.06f, 1.7f, p.Dark, 6)
        .Turned(new(0, 1.9f, -0.08f), new(20, 0, 0), Emblem);

    /// <summary>
    /// Draws a white P on a blue board about its own centre, so At and Turned can take the method
    /// as it is. Depth orders the layers: the fronts lie at -0.04 for the white edge, -0.06 for the
    /// blue, -0.085 for the letter and -0.095 for the blue disc that turns the white one into a
    /// ring. Each must stay ahead of the one before, or it disappears behind it.
    /// </summary>
    private static void Emblem(MeshBuilder m) => m.Glowing(
        sign => sign
            .Extrude(Vector3.Zero, Outline.RoundedRectangle(1.05f, 1.05f, 0.2f), 0.08f, Color.White)
            .Extrude(new(0, 0, -0.02f), Outline.RoundedRectangle(0.9f, 0.9f, 0.14f), 0.08f, SignBlue)
            .Box(new(-0.14f, 0, -0.07f), new(0.14f, 0.62f, 0.03f), Color.White, 0)
            .Extrude(new(0.02f, 0.1f, -0.07f), Outline.Circle(0.21f, 12), 0.03f, Color.White)
            .Extrude(new(0.02f, 0.1f, -0.08f), Outline.Circle(0.09f, 10), 0.03f, SignBlue),
        0.4f);
}
