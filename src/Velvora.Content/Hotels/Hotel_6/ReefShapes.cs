/*
 * Holds the shared colours and the building blocks that the reef props are assembled from, as
 * extension methods that return the builder so that calls can be chained. Shapes are modelled at a
 * standard size around a local origin, and callers set place and size, often through Placed. Some
 * build on others: OpenClam is two RibbedFans and a pearl, so a change to the fan also alters
 * clams, chair backs and rugs. Most wrap their parts in Glowing, with one strength for the corals.
 */
namespace Velvora.Content.Hotels.Hotel_6;

/// <summary>The plants and creatures that the coral dome's props are made of, each about a unit across.</summary>
internal static class ReefShapes
{
    /// <summary>
    /// These colours are fixed, so a prop that uses them looks the same under any palette; props
    /// that should follow a room's scheme pass palette colours instead.
    /// </summary>
    public static readonly Color Pink = 0xFF7FA3;
    public static readonly Color Orange = 0xFF9C54;
    public static readonly Color Yellow = 0xFFD65A;
    public static readonly Color Violet = 0xAE8BF2;
    public static readonly Color Blue = 0x4C94F0;
    public static readonly Color Pearl = 0xFFF8F4;
    public static readonly Color Glass = 0xC4F4FF;

    /// <summary>
    /// Shared by Staghorn, Sponges and RibbedFan, and so also by whatever is built from the fan.
    /// </summary>
    private const float CoralGlow = 0.3f;

    /// <summary>
    /// Scales inside the move, so position stays in the caller's units. With position y 0.35 and
    /// scale 0.6, a blade 1.3 high starts at 0.35 and is 0.78 long.
    /// </summary>
    public static MeshBuilder Placed(this MeshBuilder m, Vector3 position, float scale, Action<MeshBuilder> shapes, float yaw = 0) =>
        m.At(position, yaw, place => place.Scaled(scale, shapes));

    /// <summary>
    /// Each arm bends once. Its upper tube starts 0.03 inward of and 0.07 below the lower tube's
    /// end, so the two overlap at the elbow. Arms climb with i, and the last ends at 1.2, above the
    /// trunk's 1.15.
    /// </summary>
    public static MeshBuilder Staghorn(this MeshBuilder m, Color color) => m.Glowing(
        coral => coral
            .Tube(default, new(0, 1.15f, 0), 0.15f, color, 4, 0.09f)
            .Around(3, (arm, i) => arm
                .Tube(new(0, 0.2f + 0.12f * i, 0), new(0.44f, 0.55f + 0.1f * i, 0), 0.11f, color, 4)
                .Tube(new(0.41f, 0.48f + 0.1f * i, 0), new(0.52f, 0.92f + 0.14f * i, 0), 0.11f, color.Lighter(0.25f), 4, 0.08f)),
        CoralGlow);

    /// <summary>
    /// The tubes lean 12 degrees outwards and are 0.54, 0.76 and 0.98 high. The dark disc lies 0.01
    /// below the rim and must rise by the same 0.22 * i to stay in the mouth.
    /// </summary>
    public static MeshBuilder Sponges(this MeshBuilder m, Color color) => m.Glowing(
        sponges => sponges.Around(3, (tube, i) => tube.Turned(new(0.17f, 0, 0), new(0, 0, -12), leaning => leaning
            .Lathe(default, [new(0.12f, 0), new(0.22f, 0.5f + 0.22f * i), new(0.15f, 0.54f + 0.22f * i)], color, 6)
            .Disc(new(0, 0.53f + 0.22f * i, 0), 0.16f, color.Darker(0.4f), 6))),
        CoralGlow);

    /// <summary>An upright fan of radius 1 that spreads from the origin: a sea fan, or half a shell.</summary>
    public static MeshBuilder RibbedFan(this MeshBuilder m, Color color, float thickness = 0.08f) => m.Glowing(
        fan => fan.Repeat(5, default, (ribs, i) => ribs.Turned(default, new(0, 0, (i - 2) * 30), rib => rib.Extrude(
            default,
            [new(0, 0), new(0.235f, 0.87f), new(0.11f, 1), new(-0.11f, 1), new(-0.235f, 0.87f)],
            thickness * (1 + i % 2 * 0.4f),
            color.Lighter(i % 2 * 0.35f)))),
        CoralGlow);

    /// <summary>
    /// Builds a flat ribbon of six quads that get lighter towards the tip. The ribbon has no
    /// thickness, hence bothSides.
    /// </summary>
    public static MeshBuilder KelpBlade(this MeshBuilder m, Color color, float height) => m.Glowing(
        blade =>
        {
            // The number of segments; Edge is also asked for i = Bends, the tip.
            const int Bends = 6;
            for (var i = 0; i < Bends; i++)
            {
                // Takes its upper edge from the same Edge(i + 1) that the next quad starts with,
                // so the ribbon has no gaps.
                blade.Quad(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1), color.Lighter(0.05f * i), bothSides: true);
            }

            // Gives one side of the ribbon at step i. The first sine sways the centre line; the
            // second sets the half width, about 0.07 at the root, 0.19 near the middle and under
            // 0.01 at the tip. The products are floats before they are divided, whereas i / Bends
            // alone would be an integer division and give 0 until the tip.
            Vector3 Edge(int i, int side) =>
                new(0.15f * MathF.Sin(i * 1.7f) + side * 0.19f * MathF.Sin(0.4f + 2.7f * i / Bends), height * i / Bends, 0.05f * i);
        },
        0.45f);

    /// <summary>Swims towards -X.</summary>
    public static MeshBuilder ReefFish(this MeshBuilder m, Color color, Color fins) => m.Glowing(
        fish => fish
            .Ellipsoid(default, new(0.36f, 0.22f, 0.15f), color, 6)
            .Extrude(new(0.26f, 0, 0), [new(0, 0), new(0.32f, -0.22f), new(0.32f, 0.22f)], 0.05f, fins)
            .Triangle(new(-0.14f, 0.17f, 0), new(0.14f, 0.36f, 0), new(0.2f, 0.1f, 0), fins, bothSides: true)
            .Box(new(-0.19f, 0.06f, 0), new(0.06f, 0.06f, 0.23f), 0x27305A, 0),
        0.4f);

    /// <summary>An open clam of radius 1 with its hinge at +Z.</summary>
    public static MeshBuilder OpenClam(this MeshBuilder m, Color color) => m
        .Turned(new(0, 0.08f, 0.45f), new(-82, 0, 0), lower => lower.RibbedFan(color, 0.14f))
        .Turned(new(0, 0.1f, 0.45f), new(14, 0, 0), lid => lid.RibbedFan(color.Lighter(0.2f)))
        .Glowing(pearl => pearl.Sphere(new(0, 0.42f, -0.08f), 0.24f, Pearl, 8), 0.5f);

    /// <summary>
    /// The foot is the underside, and the thickness is a fifth of the radius, so a starfish of
    /// radius 0.35 is 0.07 thick.
    /// </summary>
    public static MeshBuilder Starfish(this MeshBuilder m, Vector3 foot, float radius, Color color) =>
        m.Prism(foot, Outline.Star(radius, radius * 0.42f), radius * 0.2f, color);

    /// <summary>Its bell sits at height 1, on arms that reach the origin.</summary>
    public static MeshBuilder Jellyfish(this MeshBuilder m, Color color) => m.Glowing(
        jelly => jelly
            .Dome(Vector3.UnitY, new(0.42f, 0.36f, 0.42f), color, 8)
            .Around(4, arm => arm.Pipe(
                [new(0.24f, 1, 0), new(0.12f, 0.65f, 0), new(0.26f, 0.3f, 0), new(0.16f, 0, 0)], 0.04f, color.Lighter(0.5f), 3)),
        0.55f);

    /// <summary>An upright round window.</summary>
    public static MeshBuilder BrassPort(this MeshBuilder m, Vector3 center, float radius, Color rim, float depth = 0.08f) => m
        .Extrude(center, Outline.Circle(radius, 12), depth, rim)
        .Glowing(pane => pane.Extrude(center, Outline.Circle(radius * 0.72f, 12), depth + 0.03f, 0x7FDDF5), 0.6f);
}
