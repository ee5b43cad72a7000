/*
 * Builds the large landmarks and the working gear that stand on the moon's surface. Most pieces
 * are one chain of solids on the origin; tilted parts are built upright inside Turned, about a
 * pivot at the top of their stand, so their coordinates are those of the untilted part. The great
 * rocket is RocketShape scaled up, the supplies are two copies of OrbitCargo, and the solar panel
 * and the spare panels share one cell colour.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>The machines and landmarks that stand outside the station.</summary>
public static class OrbitOutdoorProps
{
    private static readonly Color SolarCell = 0x5C7FEA;
    /// <summary>
    /// One colour for each band of OrbitPlanet, from the bottom pole to the top. The number of
    /// entries sets the bands' width, so colours can be added without other changes.
    /// </summary>
    private static readonly Color[] PlanetBands = [0xFF9D8A, 0xFFB27A, 0xFFE0A8, 0xFF9D8A, 0xFFC98A, 0xFFF0C8, 0xFFB27A, 0xFF9DB4];

    /// <summary>
    /// RocketShape is 1 high, so the scale is the height: 6.5. It gets 16 sides, more than the
    /// small models, because facets show at this size.
    /// </summary>
    [Prop(2.6f, 2.6f)]
    public static void OrbitRocket(MeshBuilder m, Palette p) => m.Scaled(6.5f, rocket => rocket.RocketShape(p, 16));

    /// <summary>
    /// Layers lie at 0.03, 0.036 and 0.04 to keep them out of one plane. The lights alternate by i
    /// % 2, so their number must stay even or two of one colour would meet.
    /// </summary>
    [Prop]
    public static void OrbitLaunchPad(MeshBuilder m, Palette p) => m
        .Disc(new(0, 0.03f, 0), 3, p.Trim, 32)
        .Ring(new(0, 0.036f, 0), 2.05f, 2.25f, p.Linen, 32)
        .Polygon(new(0, 0.036f, 0), Outline.Star(1.7f, 0.75f), p.Trim.Lighter(0.4f))
        .Glowing(lights => lights.Around(16, (light, i) =>
            light.Floor(new(0, 0.04f, 2.64f), new(0.62f, 0.22f), i % 2 == 0 ? OrbitShapes.Starlight : p.Water)));

    /// <summary>Floats over a beam of light, to be set in a <see cref="MoonProps.MoonLake"/>.</summary>
    [Prop]
    public static void OrbitPlanet(MeshBuilder m, Palette p)
    {
        // The rings start at 1.9, so a radius near that would close the gap between planet and
        // rings.
        const float Radius = 1.5f;
        // The beam ends at 1.2, while the planet's underside is at 2.5 - 1.5 = 1. There the planet
        // is about 0.75 in radius and the beam 0.55, so the beam's open end is hidden inside.
        m.Cone(default, 0.8f, 0.4f, p.Linen, 0.5f).Glowing(beam => beam.Cone(new(0, 0.4f, 0), 0.2f, 0.8f, p.Water.Lighter(0.5f), 0.55f));
        // Planet, rings and moons are built about the origin and tilted together round the
        // planet's centre.
        m.Turned(new(0, 2.5f, 0), new(8, 0, 17), tilted => tilted.Glowing(
            planet =>
            {
                // Degrees of latitude for each band: 180 / 8 = 22.5.
                var step = 180f / PlanetBands.Length;
                foreach (var (i, band) in PlanetBands.Index())
                {
                    // A point on the planet's profile, where part runs from 0 at the band's lower
                    // edge to 1 at its upper one. For i = 3 the three points are at -22.5, -11.25
                    // and 0 degrees. Edge(1) of one band equals Edge(0) of the next, so no seam
                    // opens.
                    Vector2 Edge(float part) => Outline.Direction(-90 + step * (i + part)) * Radius;
                    planet.Lathe(default, [Edge(0), Edge(0.5f), Edge(1)], band, 24);
                }

                planet.Ring(default, 1.9f, 2.25f, OrbitShapes.Rose, 36)
                    .Ring(default, 2.25f, 2.5f, p.Linen, 36)
                    .Ring(default, 2.6f, 2.8f, OrbitShapes.Starlight, 36)
                    .Sphere(new(-2.6f, 0.9f, 1), 0.3f, p.Leaf)
                    .Sphere(new(2.3f, 0.7f, -1.3f), 0.2f, p.Trim);
            },
            0.45f));
    }

    /// <summary>
    /// The four profiles form one line, out along the back to the rim at 1.25 and then in along the
    /// face to the centre. They are split because a lathe takes one colour, so a shared point must
    /// be changed in both. The pivot, 1.4, is the top of the stand.
    /// </summary>
    [Prop(1.4f, 1.4f)]
    public static void OrbitDish(MeshBuilder m, Palette p) => m
        .Cylinder(default, 0.75f, 0.22f, p.Trim, 8, 0.06f)
        .Cone(new(0, 0.2f, 0), 0.45f, 1.2f, p.Linen, 0.18f, 8)
        .Turned(new(0, 1.4f, 0), new(-42, 78, 0), dish => dish
            .Lathe(default, [new(0, -0.1f), new(0.7f, 0.05f), new(1.25f, 0.45f)], p.Metal, 16)
            .Lathe(default, [new(1.25f, 0.45f), new(1.08f, 0.42f)], p.Linen, 16)
            .Lathe(default, [new(1.08f, 0.42f), new(0.62f, 0.14f)], p.Water.Lighter(0.5f), 16)
            .Lathe(default, [new(0.62f, 0.14f), new(0, 0.04f)], p.Main.Lighter(0.3f), 16)
            .Cone(default, 0.16f, 1.1f, p.Accent, 0.04f, 6)
            .Glowing(tip => tip.Sphere(new(0, 1.12f, 0), 0.14f, OrbitShapes.Rose, 6)));

    /// <summary>
    /// Repeat has no step; i % 4 gives the column and i &lt; 4 the row. Cell 5 lies in column 1, at
    /// x -0.275, in the row at z 0.33, and is lightened by 5 % 3 * 0.1 = 0.2. Gaps of 0.05 and 0.06
    /// show the frame between cells.
    /// </summary>
    [Prop(2.2f, 1.2f)]
    public static void OrbitSolarPanel(MeshBuilder m, Palette p) => m
        .Cone(default, 0.3f, 0.7f, p.Metal, 0.08f, 6)
        .Turned(new(0, 0.7f, 0), new(-24, 0, 0), panel => panel
            .Block(default, new(2.3f, 0.07f, 1.4f), p.Linen, 0)
            .Repeat(8, default, (cells, i) => cells.Floor(
                new(-0.825f + 0.55f * (i % 4), 0.08f, i < 4 ? -0.33f : 0.33f), new(0.5f, 0.6f), SolarCell.Lighter(i % 3 * 0.1f))));

    /// <summary>
    /// Each side has wheels at z -0.58, 0 and 0.58. Their centres are as high as their radius,
    /// 0.25, so they just touch the ground, and they start at x 0.48, inside the body's side at
    /// 0.525.
    /// </summary>
    [Prop(1.6f, 1.9f)]
    public static void OrbitRover(MeshBuilder m, Palette p) => m
        .MirrorX(side => side.Repeat(3, new(0, 0, 0.58f), wheel =>
            wheel.Tube(new(0.48f, 0.25f, -0.58f), new(0.74f, 0.25f, -0.58f), 0.25f, p.Dark)))
        .Block(new(0, 0.3f, 0), new(1.05f, 0.42f, 1.7f), p.Linen, 0.12f)
        .Block(new(0, 0.7f, 0.5f), new(0.8f, 0.22f, 0.55f), p.Accent, 0.06f)
        .Tube(new(0.3f, 0.9f, 0.6f), new(0.3f, 1.5f, 0.6f), 0.025f, p.Metal, 4)
        .Glowing(lit => lit
            .Dome(new(0, 0.7f, -0.28f), new(0.42f, 0.42f, 0.46f), p.Water, 8)
            .Sphere(new(0.3f, 1.53f, 0.6f), 0.08f, OrbitShapes.Rose, 5)
            .MirrorX(lamp => lamp.Box(new(0.28f, 0.52f, -0.85f), new(0.2f, 0.12f, 0.04f), OrbitShapes.Starlight, 0)), 0.7f);

    /// <summary>
    /// Each arch spans the whole dome, so three of them, a third of a turn apart, give six evenly
    /// spaced feet. The hoop is 1 above the arches' centre, where a dome of radius 1.85 is about
    /// 1.55 wide: the square root of 1.85² - 1². Change one and the other must be worked out again.
    /// </summary>
    [Prop(3.6f, 3.6f)]
    public static void OrbitGreenhouse(MeshBuilder m, Palette p) => m
        .Cylinder(default, 2, 0.35f, p.Linen, 14, 0.08f)
        .Disc(new(0, 0.36f, 0), 1.75f, p.Leaf.Darker(0.1f), 14)
        .Around(3, rib => rib.Arc(new(0, 0.3f, 0), 1.85f, 0.06f, p.Linen))
        .Torus(new(0, 1.3f, 0), 1.55f, 0.05f, p.Linen, 12, 4)
        .Cylinder(new(0, 0.3f, 0), 0.1f, 0.7f, p.Trim, 5)
        .Sphere(new(0, 1.3f, 0), 0.6f, OrbitShapes.Rose, 8)
        .Around(6, (bush, i) => bush.Sphere(new(1.15f, 0.55f, 0), 0.34f, i % 2 == 0 ? p.Leaf : p.Accent, 6));

    /// <summary>
    /// The pipe's ends, at x 0.55 and height 1.55, lie inside the rounded tops of the tanks, so the
    /// joints stay hidden.
    /// </summary>
    [Prop(2.4f, 1.2f)]
    public static void OrbitTanks(MeshBuilder m, Palette p) => m
        .Block(default, new(2.5f, 0.15f, 1.3f), p.Trim)
        .MirrorX(tank => tank
            .Capsule(new(0.6f, 0.6f, 0), new(0.6f, 1.2f, 0), 0.5f, p.Linen, 10)
            .Cylinder(new(0.6f, 0.75f, 0), 0.52f, 0.25f, p.Main, 10))
        .Arc(new(0, 1.55f, 0), 0.55f, 0.07f, p.Accent, segments: 6);

    [Prop(0.3f, 0.3f)]
    public static void OrbitBeacon(MeshBuilder m, Palette p) => m
        .Cone(default, 0.2f, 0.8f, p.Linen, 0.08f, 6)
        .Cylinder(new(0, 0.74f, 0), 0.2f, 0.06f, p.Trim, 6)
        .Glowing(lamp => lamp.Sphere(new(0, 0.96f, 0), 0.19f, OrbitShapes.Starlight, 8));

    /// <summary>
    /// The cloth is centred at half its width, 0.55, so its edge is on the pole. The star is
    /// thicker than the cloth, 0.07 against 0.04, and so shows on both sides.
    /// </summary>
    [Prop(0.3f, 0.3f)]
    public static void OrbitFlag(MeshBuilder m, Palette p) => m
        .Dome(default, new(0.35f, 0.2f, 0.35f), p.Stone, 6)
        .Cylinder(default, 0.04f, 2.1f, p.Linen, 5)
        .Box(new(0.55f, 1.7f, 0), new(1.1f, 0.7f, 0.04f), p.Main, 0)
        .Glowing(star => star.Extrude(new(0.55f, 1.7f, 0), Outline.Star(0.26f, 0.12f), 0.07f, OrbitShapes.Starlight));

    /// <summary>
    /// The straps are 0.02 higher and 0.03 deeper than the crate, so they show on its top, front
    /// and back.
    /// </summary>
    [Prop]
    public static void OrbitCargo(MeshBuilder m, Palette p) => m
        .Block(default, new(1, 0.5f, 0.75f), p.Linen, 0.08f)
        .MirrorX(strap => strap.Block(new(0.28f, 0, 0), new(0.12f, 0.52f, 0.78f), p.Accent, 0))
        .At(new(0.05f, 0.5f, 0), 20, top => top.Block(default, new(0.55f, 0.38f, 0.5f), p.Main, 0.07f));

    /// <summary>
    /// Turned by 90 degrees, a crate is 0.75 wide instead of 1. At x 0.42 it starts at 0.045, so it
    /// and its mirror image do not touch.
    /// </summary>
    [Prop(1.8f, 1.1f)]
    public static void OrbitSupplies(MeshBuilder m, Palette p) => m
        .Block(default, new(1.8f, 0.12f, 1.1f), p.Trim)
        .MirrorX(side => side.At(new(0.42f, 0.12f, 0), 90, crates => OrbitCargo(crates, p)));

    /// <summary>
    /// Each layer is 0.13 above the last and turned 9 degrees further. A panel's cells lie at 0.12,
    /// which leaves 0.01 under the next panel, so the step cannot shrink without hiding them.
    /// </summary>
    [Prop]
    public static void OrbitSparePanels(MeshBuilder m, Palette p) => m
        .Repeat(3, new(0, 0.13f, 0), (pile, i) => pile.At(default, i * 9, panel => panel
            .Block(default, new(1.6f, 0.11f, 0.9f), p.Linen, 0)
            .Tiles(new(0, 0.12f, 0), new(1.45f, 0.75f), 4, 2, (x, z) => SolarCell.Lighter((x + z) % 2 * 0.2f))));
}
