/*
 * Builds the desk, consoles, counters, tables and showpieces of the public rooms. The long pieces
 * begin with LitCounter from OrbitShapes, and what stands on them is placed by hand at the
 * counter's height, so a new height must be carried into the later calls. Vat makes the drink
 * cylinders for the range, the bar and the vats, and OrbitStool is used again by the bar table.
 * Fizz gives the bright colours for keys, drinks and bars.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>The furniture of the station's lobby, galley and bar. Each piece keeps the measures of the one that it stands in for.</summary>
public static class OrbitHallProps
{
    /// <summary>
    /// Users with more than five items wrap round with the remainder, but others index directly:
    /// OrbitConsole's chart reads up to Fizz[3], so the list needs at least four colours.
    /// </summary>
    private static readonly Color[] Fizz = [0xFF8AC8, 0x7CF0A8, 0xFFD166, 0x6FD8FF, 0xB79BFF];

    /// <summary>
    /// The counter's body is 0.1 less deep than its top, so its front is at z -0.42 and the badge
    /// at -0.43 stands half-sunk in it. Key colours come from (x + 2 * z) % 5: counted from 0, the
    /// first row takes 0, 1, 2, 3 and the second 2, 3, 4, 0, so no key matches the one behind it.
    /// </summary>
    [Prop(2.6f, 0.9f)]
    public static void OrbitDesk(MeshBuilder m, Palette p) => m
        .LitCounter(p, new(2.66f, 0.9f, 0.94f), p.Main)
        .Glowing(badge => badge.Extrude(new(0, 0.54f, -0.43f), Outline.Star(0.2f, 0.09f), 0.04f, p.Accent))
        .Plate(new(-0.1f, 0.9f, 0), new(0.75f, 0.03f, 0.42f), 0.08f, p.Dark)
        .Glowing(keys => keys.Tiles(new(-0.1f, 0.94f, 0), new(0.62f, 0.3f), 4, 2, (x, z) => Fizz[(x + 2 * z) % Fizz.Length]))
        .Dome(new(0.75f, 0.9f, -0.12f), new(0.14f), p.Accent, 8)
        .Cone(new(-0.95f, 0.9f, 0), 0.16f, 0.1f, p.Linen, 0.08f, 8)
        .Glowing(globe => globe.RingedGlobe(new(-0.95f, 1.2f, 0), 0.15f, OrbitShapes.Rose, p.Linen), 0.7f);

    /// <summary>
    /// The board's front is at z 0.15, and the view and the chart, both 0.02 thick at 0.14, lie
    /// against it. The chart's bars all start at 0.8 and grow by 0.13 from 0.22 to 0.61.
    /// </summary>
    [Prop(2.4f, 0.6f)]
    public static void OrbitConsole(MeshBuilder m, Palette p) => m
        .LitCounter(p, new(2.4f, 0.65f, 0.75f), p.Trim)
        .Glowing(keys => keys.Repeat(7, new(0.28f, 0, 0), (key, i) =>
            key.Floor(new(-0.84f, 0.66f, -0.14f), new(0.18f), Fizz[i % Fizz.Length])))
        .Block(new(0, 0.65f, 0.22f), new(2.2f, 0.9f, 0.14f), p.Linen, 0.06f)
        .SpaceView(p, new(-0.36f, 1.12f, 0.14f), new(1.25f, 0.66f))
        .Glowing(chart => chart.Repeat(4, new(0.16f, 0, 0), (bar, i) =>
            bar.Block(new(0.44f, 0.8f, 0.14f), new(0.11f, 0.22f + 0.13f * i, 0.02f), Fizz[i], 0)));

    /// <summary>
    /// The arms are written out singly, since one is raised to y 1 and the other hangs to 0.42. The
    /// eyes stand just in front of the dark face, which in turn stands in front of the head.
    /// </summary>
    [Prop(0.8f, 0.8f)]
    public static void OrbitRobot(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.34f, 0.16f, p.Dark, 10)
        .Lathe(default, [new(0.3f, 0.14f), new(0.4f, 0.4f), new(0.3f, 0.8f), new(0, 0.84f)], p.Linen, 10)
        .Cylinder(new(0, 0.36f, 0), 0.41f, 0.12f, p.Main, 10)
        .Box(new(0, 1.08f, 0), new(0.7f, 0.5f, 0.52f), p.Linen, 0.12f)
        .Box(new(0, 1.08f, -0.25f), new(0.5f, 0.28f, 0.06f), p.Dark)
        .Capsule(new(0.36f, 0.68f, 0), new(0.58f, 1, -0.1f), 0.08f, p.Accent, 6)
        .Capsule(new(-0.36f, 0.68f, 0), new(-0.5f, 0.42f, -0.1f), 0.08f, p.Accent, 6)
        .Cylinder(new(0, 1.3f, 0), 0.02f, 0.2f, p.Metal, 4)
        .Glowing(lit => lit
            .Sphere(new(0, 1.54f, 0), 0.08f, OrbitShapes.Rose, 6)
            .MirrorX(eye => eye.Box(new(0.12f, 1.09f, -0.285f), new(0.09f, 0.14f, 0.02f), p.Water, 0)));

    /// <summary>
    /// The legs lean in to meet at 0.9, inside the ball. The accent collar starts on the barrel's
    /// own line, shortly before its end, so the two tubes must be turned together.
    /// </summary>
    [Prop(0.9f, 0.9f)]
    public static void OrbitTelescope(MeshBuilder m, Palette p) => m
        .Around(3, leg => leg.Tube(new(0.45f, 0, 0), new(0, 0.9f, 0), 0.045f, p.Dark, 5))
        .Tube(new(-0.45f, 0.78f, -0.1f), new(0.5f, 1.4f, 0.1f), 0.11f, p.Linen, 10, 0.21f)
        .Tube(new(0.42f, 1.35f, 0.08f), new(0.6f, 1.47f, 0.12f), 0.24f, p.Accent, 10)
        .Sphere(new(0, 0.95f, 0), 0.17f, p.Main, 6);

    /// <summary>
    /// The plinth ends at 0.08 + 0.14 = 0.22, where the rocket starts; at 1.7 high its tip is at
    /// 1.92.
    /// </summary>
    [Prop(1, 1)]
    public static void OrbitModelRocket(MeshBuilder m, Palette p) => m
        .Glowing(ring => ring.Cylinder(default, 0.62f, 0.08f, p.Water))
        .Cylinder(new(0, 0.08f, 0), 0.58f, 0.14f, p.Trim, 12, 0.04f)
        .At(new(0, 0.22f, 0), top => top.Scaled(1.7f, rocket => rocket.RocketShape(p, 10)));

    /// <summary>
    /// The lit rim is 0.05 wider than the top, so it shows as a line round the edge. The top ends
    /// at 0.73, where the shaker stands.
    /// </summary>
    [Prop(1.3f, 1.3f)]
    public static void OrbitGalleyTable(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.42f, 0), new(0.14f, 0.2f), new(0.2f, 0.48f), new(0.78f, 0.62f)], p.Metal)
        .Glowing(rim => rim.Cylinder(new(0, 0.6f, 0), 0.83f, 0.07f, p.Water, 16))
        .Cylinder(new(0, 0.66f, 0), 0.78f, 0.07f, p.Main, 16, 0.03f)
        .Disc(new(0, 0.74f, 0.25f), 0.34f, p.Linen, 12)
        .At(new(0, 0.73f, -0.45f), shaker => shaker.Scaled(0.5f, small => small.RocketShape(p, 6)));

    [Prop(2.9f, 0.9f)]
    public static void OrbitGalleyCounter(MeshBuilder m, Palette p) => m
        .LitCounter(p, new(2.98f, 0.9f, 1), p.Main)
        .Plate(new(0, 0.89f, 0), new(2.6f, 0.03f, 0.74f), 0.22f, p.Dark);

    /// <summary>
    /// The glowing oven mouth is smaller than the dark one and 0.02 further forward, which leaves a
    /// dark frame round it. The vats stand at x -2.3, -1.78 and -1.26. The pizza is built in layers
    /// at 0.95, 0.96 and 0.97.
    /// </summary>
    [Prop(5.4f, 0.9f)]
    public static void OrbitGalleyRange(MeshBuilder m, Palette p) => m
        .LitCounter(p, new(5.5f, 0.9f, 0.92f), p.Trim)
        .Ellipsoid(new(0, 1, 0), new(0.95f, 0.85f, 0.45f), p.Accent, 14)
        .Extrude(new(0, 1.2f, -0.36f), Outline.Ellipse(0.56f, 0.3f, 12), 0.2f, p.Dark)
        .Glowing(oven => oven.Extrude(new(0, 1.2f, -0.38f), Outline.Ellipse(0.44f, 0.2f, 12), 0.2f, OrbitShapes.Starlight))
        .Cylinder(new(0, 1.75f, 0), 0.16f, 0.35f, p.Metal, 8)
        .Repeat(3, new(0.52f, 0, 0), (soda, i) => Vat(soda, p, new(-2.3f, 0.9f, 0), 0.75f, Fizz[i]))
        .Cylinder(new(1.8f, 0.9f, 0), 0.4f, 0.05f, 0xE8B36A)
        .Disc(new(1.8f, 0.96f, 0), 0.33f, 0xFFD95E, 12)
        .At(new(1.8f, 0.97f, 0), pizza => pizza.Around(5, slice => slice.Disc(new(0.19f, 0, 0), 0.07f, 0xE8604F, 6)));

    /// <summary>
    /// Seven stars run from x -1.8 to 1.8. The two taps use Fizz[i + 1], the second and third
    /// colours.
    /// </summary>
    [Prop(4.8f, 0.9f)]
    public static void OrbitBarCounter(MeshBuilder m, Palette p) => m
        .LitCounter(p, new(4.9f, 0.92f, 1), p.Main)
        .Glowing(ports => ports.Repeat(7, new(0.6f, 0, 0), (port, i) =>
            port.Extrude(new(-1.8f, 0.55f, -0.46f), Outline.Star(0.16f, 0.07f), 0.03f, Fizz[i % Fizz.Length])))
        .Repeat(2, new(0.45f, 0, 0), (tap, i) => Vat(tap, p, new(-2, 0.92f, 0), 0.4f, Fizz[i + 1]))
        .Glowing(lamp => lamp.RingedGlobe(new(1.9f, 1.16f, 0), 0.22f, p.Accent, p.Linen), 0.7f);

    /// <summary>
    /// Heights fall from 1.2 in the middle to 0.6 at the ends. With seven vats and five colours,
    /// the last two repeat the first two.
    /// </summary>
    [Prop(4.4f, 0.6f)]
    public static void OrbitFizzVats(MeshBuilder m, Palette p) => m
        .LitCounter(p, new(4.4f, 0.6f, 0.75f), p.Trim)
        .Repeat(7, new(0.58f, 0, 0), (vat, i) => Vat(vat, p, new(-1.74f, 0.6f, 0), 1.2f - 0.2f * Math.Abs(i - 3), Fizz[i % Fizz.Length]));

    [Prop(0.5f, 0.5f)]
    public static void OrbitStool(MeshBuilder m, Palette p) => m
        .Glowing(beam => beam.Cone(default, 0.2f, 0.5f, p.Water, 0.05f, 8))
        .Cylinder(new(0, 0.48f, 0), 0.3f, 0.08f, p.Linen, 10)
        .Dome(new(0, 0.56f, 0), new(0.26f, 0.12f, 0.26f), p.Accent);

    /// <summary>
    /// One stool and one cup are described and mirrored, so both cups have the same drink.
    /// </summary>
    [Prop(2.2f, 0.9f)]
    public static void OrbitBarTable(MeshBuilder m, Palette p) => m
        .Lathe(default, [new(0.32f, 0), new(0.08f, 0.25f), new(0.1f, 0.65f), new(0.54f, 0.84f), new(0.52f, 0.9f), new(0, 0.9f)], p.Linen)
        .Crystal(new(0, 0.92f, 0.05f), 0.45f, 0, OrbitShapes.Rose)
        .MirrorX(side => side
            .Cone(new(0.3f, 0.9f, -0.12f), 0.06f, 0.17f, Fizz[1], 0.09f, 6)
            .At(new(0.88f, 0, 0), stool => OrbitStool(stool, p)));

    /// <summary>
    /// The height is measured from the foot and not from the top of the base, which hides the
    /// lowest 0.1 of the glass. The lid adds 0.14: a vat of 0.75 is 0.89 high in all.
    /// </summary>
    private static void Vat(MeshBuilder m, Palette p, Vector3 foot, float height, Color drink) => m
        .Cylinder(foot, 0.23f, 0.1f, p.Linen, 8)
        .Glowing(glass => glass.Cylinder(foot, 0.19f, height, drink, 8), 0.75f)
        .Dome(foot + new Vector3(0, height, 0), new(0.21f, 0.14f, 0.21f), drink.Lighter(0.7f), 8);
}
