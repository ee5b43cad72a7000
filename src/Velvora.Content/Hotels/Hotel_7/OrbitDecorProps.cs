/*
 * Builds rugs, laid flat just above the floor, and pictures and windows, which stand upright with
 * their face towards negative z. Rugs stack their patterns in thin steps from the two constants
 * below. Pictures end at z 0 at the back and put each layer a little further forward than the
 * last, while the porthole and the viewport go right through and can be seen from both sides.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>The station's rugs, pictures and portholes.</summary>
public static class OrbitDecorProps
{
    /// <summary>
    /// Lifts a rug's lowest layer off the floor, so that the two do not share a plane and flicker.
    /// </summary>
    private const float RugHeight = 0.02f;
    /// <summary>
    /// The step between layers of a pattern: the star rug's lie at 0.02, 0.025 and 0.03.
    /// </summary>
    private const float Layer = 0.005f;

    [Prop]
    public static void OrbitMat(MeshBuilder m, Palette p) => m
        .RoundedFloor(new(0, RugHeight, 0), new(2.1f, 1.2f), 0.3f, p.Main)
        .Repeat(3, new(0.5f, 0, 0), arrow => arrow.Polygon(
            new(-0.5f, RugHeight + Layer, 0),
            [new(-0.2f, -0.35f), new(0, -0.35f), new(0.22f, 0), new(0, 0.35f), new(-0.2f, 0.35f), new(0.02f, 0)],
            p.Accent));

    /// <summary>
    /// At already adds RugHeight, so the heights inside count from 0. The disc covers the middle of
    /// the squashed ring and leaves only its ends in sight; the long accent band then carries the
    /// ring across the front of the planet.
    /// </summary>
    [Prop]
    public static void OrbitPlanetRug(MeshBuilder m, Palette p) => m.At(new(0, RugHeight, 0), -16, rug => rug
        .Scaled(new Vector3(1, 1, 0.42f), ring => ring.Ring(default, 1.2f, 1.6f, p.Accent, 24))
        .Disc(new(0, Layer, 0), 0.98f, p.Main, 24)
        .RoundedFloor(new(0, 2 * Layer, 0.3f), new(1.6f, 0.2f), 0.1f, p.Main.Lighter(0.4f))
        .RoundedFloor(new(0, 2 * Layer, -0.46f), new(2.1f, 0.2f), 0.1f, p.Accent));

    [Prop]
    public static void OrbitStarRug(MeshBuilder m, Palette p) => m
        .Polygon(new(0, RugHeight, 0), Outline.Ellipse(1.6f, 1.1f, 24), p.Accent)
        .Polygon(new(0, RugHeight + Layer, 0), Outline.Ellipse(1.46f, 0.96f, 24), p.Main)
        .Glowing(stars => stars
            .Polygon(new(0, RugHeight + 2 * Layer, 0), Outline.Star(0.62f, 0.28f), p.Linen)
            .MirrorXZ(corner => corner.Polygon(new(0.9f, RugHeight + 2 * Layer, 0.35f), Outline.Star(0.2f, 0.07f, 4), p.Linen)));

    /// <summary>
    /// The layers step forwards: the board's face is at z -0.06, the rocket's at -0.08 and the
    /// window's at -0.095.
    /// </summary>
    [Prop]
    public static void OrbitPoster(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.9f, -0.03f), new(0.62f, 0.8f, 0.06f), p.Main)
        .Extrude(
            new(0, 0.6f, -0.07f),
            [
                new(-0.2f, 0), new(0, 0.08f), new(0.2f, 0), new(0.1f, 0.22f), new(0.1f, 0.42f),
                new(0, 0.6f), new(-0.1f, 0.42f), new(-0.1f, 0.22f),
            ],
            0.02f,
            p.Linen)
        .Extrude(new(0, 0.96f, -0.085f), Outline.Circle(0.05f, 6), 0.02f, p.Accent);

    [Prop]
    public static void OrbitStarChart(MeshBuilder m, Palette p) => m
        .Box(new(0, 0.98f, -0.04f), new(1, 0.74f, 0.08f), p.Main)
        .SpaceView(p, new(0, 0.98f, -0.085f), new(0.84f, 0.58f));

    /// <summary>
    /// The three solids share a centre at z 0.08 and are 0.32, 0.34 and 0.36 deep, so each stands
    /// out 0.01 beyond the last on both sides.
    /// </summary>
    [Prop]
    public static void OrbitPorthole(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0.92f, 0.08f), Outline.Circle(0.52f, 14), 0.32f, p.Main)
        .Glowing(sky => sky
            .Extrude(new(0, 0.92f, 0.08f), Outline.Circle(0.38f, 14), 0.34f, OrbitShapes.Night)
            .Extrude(new(0.06f, 1.02f, 0.08f), Outline.Star(0.17f, 0.06f, 4), 0.36f, p.Accent));

    /// <summary>
    /// At comes before MirrorZ, so the mirror plane is the middle of the frame and each side gets a
    /// view. A view at 0.155 sinks 0.005 into the frame, whose face is at 0.15.
    /// </summary>
    [Prop]
    public static void OrbitViewport(MeshBuilder m, Palette p) => m
        .Extrude(new(0, 0.95f, 0.1f), Outline.RoundedRectangle(1.8f, 0.95f, 0.35f), 0.3f, p.Linen)
        .At(new(0, 0.95f, 0.1f), pane => pane.MirrorZ(face => face.SpaceView(p, new(0, 0, -0.155f), new(1.35f, 0.66f))))
        .MirrorX(side => side
            .Lathe(new(0.85f, 0, -0.12f), [new(0.18f, 0.1f), new(0.09f, 0.65f), new(0.22f, 1.42f), new(0, 1.46f)], p.Main, 6)
            .Cylinder(new(0.85f, 0.6f, -0.12f), 0.12f, 0.1f, p.Accent, 6));
}
