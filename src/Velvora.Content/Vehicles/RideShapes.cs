/*
 * Adds shared colours and ready-made parts to MeshBuilder as chained extension methods. Each part
 * is built about the builder's current origin or a point passed in, and returns the builder so
 * that the next shape can follow. Parts that spin are centred on their axis, because a ride places
 * them on a joint that turns about its own origin.
 */
namespace Velvora.Content.Vehicles;

/// <summary>The colours and parts that several rides share.</summary>
internal static class RideShapes
{
    public static readonly Color Rubber = 0x343845;
    public static readonly Color Steel = 0xDDE3EC;
    public static readonly Color Brass = 0xFFC933;
    public static readonly Color Cherry = 0xE8413C;
    public static readonly Color Lagoon = 0x2FBFB0;
    public static readonly Color Cream = 0xFFF6E3;
    public static readonly Color Timber = 0xC98A4B;
    public static readonly Color Hide = 0x7A4A2B;
    /// <summary>
    /// Must stay below Cherry and Brass: static fields are set in the order of the text, so higher
    /// up it would copy unset colours.
    /// </summary>
    public static readonly Color[] Rainbow = [Cherry, Brass, 0x58C85A, 0x3F9BF0];

    /// <summary>Builds upright shapes lying on their side, with their axis along X.</summary>
    public static MeshBuilder Sideways(this MeshBuilder m, Action<MeshBuilder> shapes) => m.Turned(default, new(0, 0, 90), shapes);

    /// <summary>Builds upright shapes with their axis along Z.</summary>
    public static MeshBuilder Forwards(this MeshBuilder m, Vector3 at, Action<MeshBuilder> shapes) => m.Turned(at, new(90, 0, 0), shapes);

    /// <summary>
    /// The tyre's ring and thickness add up to the radius (0.28 + 0.06 = 0.34), so a pivot at that
    /// height sets the wheel on the floor.
    /// </summary>
    public static MeshBuilder SpokedWheel(this MeshBuilder m, float radius, Color spokes) => m.Sideways(wheel => wheel
        .Torus(default, radius - 0.06f, 0.06f, Rubber, 18)
        .Torus(default, radius - 0.12f, 0.035f, Cream, 18, 4)
        .Cylinder(new(0, -0.06f, 0), 0.06f, 0.12f, Brass, 8)
        .Around(6, spoke => spoke.Tube(default, new(0, 0, radius - 0.12f), 0.02f, spokes, 4)));

    /// <summary>An axle with a fat wheel at each end.</summary>
    public static MeshBuilder Axle(this MeshBuilder m, float halfTrack, float radius, Color hub) => m.MirrorX(side => side
        .Tube(default, new(halfTrack, 0, 0), 0.035f, Steel, 6)
        .At(new(halfTrack, 0, 0), end => end.Sideways(wheel => wheel
            .Torus(default, radius * 0.62f, radius * 0.38f, Rubber)
            .Ellipsoid(default, new(radius * 0.55f, radius * 0.4f, radius * 0.55f), hub, 8)
            .Box(default, new(radius * 0.9f, radius * 0.84f, radius * 0.18f), Cream, 0))));

    /// <summary>
    /// RideMoves.Grip has fixed angles, so the top belongs about 0.3 above and 0.37 before the
    /// seat. The bicycle's is 0.29 above and 0.38 before.
    /// </summary>
    public static MeshBuilder Handlebar(this MeshBuilder m, Vector3 foot, Vector3 top, Color grips) => m
        .Tube(foot, top, 0.04f, Steel)
        .At(top, bar => bar.MirrorX(side => side
            .Tube(default, new(0.24f, 0, 0), 0.035f, Steel)
            .Capsule(new(0.22f, 0, 0), new(0.37f, 0, 0), 0.05f, grips)));

    /// <summary>Pitched blades about the upright axis, coloured in turn.</summary>
    public static MeshBuilder Rotor(this MeshBuilder m, int blades, float radius, float width, params Color[] colors) => m
        .Sphere(default, 0.08f, Brass, 8)
        .Around(blades, (rotor, i) => rotor.Turned(new(0, 0, radius * 0.54f), new(0, 0, 18), blade =>
            blade.Ellipsoid(default, new(width, 0.025f, radius * 0.48f), colors[i % colors.Length], 8)));

    /// <summary>
    /// The foot is the top of the basket's floor, whose underside lies 0.04 lower, so a pile placed
    /// at the same point rests inside.
    /// </summary>
    public static MeshBuilder Basket(this MeshBuilder m, Vector3 foot) => m
        .Lathe(foot, [new(0, -0.04f), new(0.22f, -0.04f), new(0.28f, 0.16f), new(0.24f, 0.16f), new(0.2f, 0), new(0, 0)], 0xE3B668)
        .Torus(foot + new Vector3(0, 0.16f, 0), 0.26f, 0.035f, Timber);

    /// <summary>
    /// The glint's centre is 0.043 from the eye's, so with its radius of 0.02 it reaches 0.063 and
    /// shows through the 0.055 ball.
    /// </summary>
    public static MeshBuilder Eyes(this MeshBuilder m, Vector3 right) => m.MirrorX(side => side
        .Sphere(right, 0.055f, Rubber, 8)
        .Sphere(right + new Vector3(0.025f, 0.025f, 0.025f), 0.02f, Color.White, 6));
}
