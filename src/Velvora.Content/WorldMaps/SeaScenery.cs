/*
 * Builds the sea out of shared static meshes, which are made once and reused by the nodes that
 * show them. AddTo is given the island positions in route order and lays the water, the
 * hand-placed scenery, the dots between neighbouring islands and a scatter of waves that keeps
 * away from those islands. AddSurf works apart from it, once for each island, and hangs a scaled
 * ring of shallows and foam on the island's own node.
 */
using static Velvora.Content.WorldMaps.Islands.IslandShapes;

namespace Velvora.Content.WorldMaps;

/// <summary>The sea of the world map: its water, the route between the islands, waves, islets, boats and a whale.</summary>
internal static class SeaScenery
{
    /// <summary>
    /// Waves stay further than this from an island's centre. The shallows fade out at 10.5, so a
    /// wave may still touch their faint edge.
    /// </summary>
    private const float Clearance = 9.5f;
    private const float DotSpacing = 1.35f;

    /// <summary>
    /// Static fields are set from top to bottom, so these four must stay above Water, and the
    /// meshes above Fixtures and Drifters. Moved below, they would still hold default values when
    /// read.
    /// </summary>
    private static readonly Color Warm = 0x45C4E0;
    private static readonly Color Deep = 0x3A7FD6;
    private static readonly Vector3 Middle = new(0, 0, 45);
    private static readonly Vector2 Size = new(130, 200);

    /// <summary>
    /// The blend deepens to the north and towards both sides: 0 at the origin, 1 at z = 110 on the
    /// middle line. The clamp is needed because z starts at -55 and the far corners reach about
    /// 1.78.
    /// </summary>
    private static readonly Mesh Water = new MeshBuilder()
        .Tiles(Middle, Size, 13, 20, (_, _) => Warm)
        .Recolor((point, _) => Color.Lerp(Warm, Deep, Math.Clamp((point.Z / 110) + (MathF.Abs(point.X) / 140), 0, 1)))
        .Build();

    /// <summary>
    /// The flat layers are stacked by small heights so that they don't flicker through each other:
    /// shallows 0.02, waves 0.03, foam 0.05, dots 0.08.
    /// </summary>
    private static readonly Mesh Shallows = Make(m => m
        .Ring(new(0, 0.02f, 0), 6, 10.5f, Color.Hex(0xA8F5E8).WithAlpha(0.85f), 32, Color.Hex(0xA8F5E8).WithAlpha(0)));

    private static readonly Mesh Foam = Make(m => m.Ring(new(0, 0.05f, 0), 7.75f, 7.95f, Color.White.WithAlpha(0.55f), 40));
    private static readonly Mesh Dot = Make(m => m.Disc(new(0, 0.08f, 0), 0.3f, Color.White, 10));

    /// <summary>
    /// The arc is drawn upright, so each crest is turned by 90 degrees to lie on the water.
    /// </summary>
    private static readonly Mesh Wave = Make(m => m.Glowing(foam => foam.Repeat(2, new(0.95f, 0, 0), crest =>
        crest.Turned(Vector3.Zero, new(90, 0, 0), flat => flat.Arc(Vector3.Zero, 0.55f, 0.075f, 0xA6E4F7, 210, 330, 5)))));

    private static readonly Mesh Islet = Make(m => m
        .Prism(Vector3.Zero, Coast(2, 1), 0.4f, 0xF7E3AE, 0.2f)
        .At(new(0, 0.35f, 0), top => top.Add(Palm).Props("rock", 0.9f, new Vector2(-1, -0.5f))));

    private static readonly Mesh Rocks = Make(m => m.Disc(new(0.3f, 0.04f, 0), 1.7f, 0x9FE0F2).Props("rock", 1.9f, Vector2.Zero));

    /// <summary>
    /// Each band's top radius is the next one's bottom radius: 1 to 0.9, 0.9 to 0.8 and so on. The
    /// four bands start at 0.7, the height of the rock, and end at 4.3, where the gallery sits.
    /// </summary>
    private static readonly Mesh Lighthouse = Make(m => m
        .Prism(Vector3.Zero, Coast(2.1f, 3), 0.7f, 0xA9A9B8, 0.25f)
        .Repeat(4, new(0, 0.9f, 0), (band, i) =>
            band.Cone(new(0, 0.7f, 0), 1 - (i * 0.1f), 0.9f, i % 2 == 0 ? 0xFFFFFF : 0xF2504F, 0.9f - (i * 0.1f)))
        .Cylinder(new(0, 4.3f, 0), 0.85f, 0.14f, 0x3F4658)
        .Glowing(lamp => lamp.Cylinder(new(0, 4.4f, 0), 0.45f, 0.7f, Lamplight))
        .Cone(new(0, 5.1f, 0), 0.7f, 0.6f, 0xF2504F));

    private static readonly Mesh Sailboat = Make(m => m
        .Prism(Vector3.Zero, [new(-1.2f, -0.45f), new(0.6f, -0.5f), new(1.5f, 0), new(0.6f, 0.5f), new(-1.2f, 0.45f)], 0.5f, 0xC9703F, 0.1f)
        .Cylinder(Vector3.Zero, 0.06f, 3, 0x8B6141, 5)
        .Glowing(
            sails => sails
                .Extrude(Vector3.Zero, [new(-1.25f, 0.8f), new(-0.08f, 0.8f), new(-0.08f, 3)], 0.06f, Color.White)
                .Extrude(Vector3.Zero, [new(0.1f, 0.7f), new(1.3f, 0.7f), new(0.1f, 2.6f)], 0.06f, 0xFF7F6B),
            0.7f));

    /// <summary>
    /// The three drops sit at x -0.75, -0.4 and -0.05, with the middle one 0.2 higher and right
    /// over the spout.
    /// </summary>
    private static readonly Mesh Whale = Make(m => m
        .Disc(new(0, 0.12f, 0), 1.9f, 0x8FD8F2)
        .Dome(Vector3.Zero, new(1.7f, 1.35f, 1.15f), 0x4A5FB5, 14)
        .Extrude(new(2.2f, 0, 0), [new(-0.3f, 0), new(0.2f, 0), new(0.9f, 1.3f), new(0.1f, 1), new(-0.6f, 1.35f)], 0.25f, 0x4A5FB5)
        .Sphere(new(-0.9f, 0.55f, -0.82f), 0.13f, Color.White, 6)
        .Glowing(spout => spout
            .Tube(new(-0.4f, 1.2f, 0), new(-0.4f, 2.1f, 0), 0.06f, 0xE2FAFF, 6, 0.16f)
            .Repeat(3, new(0.35f, 0, 0), (drop, i) => drop.Sphere(new(-0.75f, 2.1f + (i % 2 * 0.2f), 0), 0.24f, 0xE2FAFF, 7))));

    private static readonly Mesh Cloud = Make(m => m.Glowing(
        puffs => puffs.Ellipsoid(Vector3.Zero, new(1.7f, 1.2f, 1.3f), Color.White, 12)
            .MirrorX(side => side.Ellipsoid(new(1.7f, -0.3f, -0.1f), new(1.3f, 0.8f, 1), Color.White, 12)),
        0.65f));

    /// <summary>
    /// These places are typed by hand and not tested against the route, so check them when the
    /// islands' spacing changes.
    /// </summary>
    private static readonly (Mesh Mesh, Vector3 At)[] Fixtures =
    [
        (Lighthouse, new(-10.5f, 0, 13)), (Islet, new(-9, 0, -13)), (Rocks, new(1, 0, -15)), (Rocks, new(11.5f, 0, 30)),
        (Islet, new(21, 0, 4)), (Rocks, new(-21, 0, 3)), (Islet, new(-23, 0, 24)), (Rocks, new(24, 0, 46)), (Islet, new(-22, 0, 58)),
        (Lighthouse, new(22, 0, 64)), (Rocks, new(-11, 0, 71)), (Rocks, new(10, 0, 88)), (Islet, new(-24, 0, 84)),
    ];

    private static readonly (Mesh Mesh, Vector3 At)[] Drifters =
    [
        (Sailboat, new(-2.5f, 0, -11)), (Whale, new(-10.5f, 0, 43)), (Sailboat, new(11, 0, 57)), (Sailboat, new(21, 0, 24)),
        (Whale, new(25, 0, -9)), (Sailboat, new(-22, 0, 42)), (Cloud, new(-17, 6, -12)), (Cloud, new(18, 6, 30)),
        (Cloud, new(-17.5f, 6, 62)), (Cloud, new(8, 6, 93)), (Cloud, new(28, 6, 8)), (Cloud, new(-29, 6, 10)), (Cloud, new(20, 6, 76)),
    ];

    /// <summary>Lays the sea round the islands, with a dotted route from each to the next.</summary>
    public static void AddTo(Node map, IReadOnlyList<Vector3> route)
    {
        var sea = map.Child("Sea");
        Scenery.Flat(sea, "Water", Water);
        Array.ForEach(Fixtures, fixture => sea.Prop("Fixture", fixture.Mesh, fixture.At));
        // The index sets the period, 3 to 6 in turn, so neighbours in the list bob out of step;
        // reordering the list changes the timing.
        foreach (var (i, (mesh, at)) in Drifters.Index())
        {
            sea.Model("Drifter", mesh, at).Add(new UiIdleMotion { bob = mesh == Cloud ? 0.4f : 0.1f, period = 3 + (i % 4) });
        }

        // Pairs each island with the next, so a route of none or one gives no dots.
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            var length = Vector3.Distance(from, to);
            // The dots start and stop just off the shores. Islands no further apart than twice
            // Radius plus 1.5 get none, which also keeps a zero length out of the division.
            for (var along = Radius + 1; along < length - Radius - 0.5f; along += DotSpacing)
            {
                Scenery.Flat(sea, "Dot", Dot, Vector3.Lerp(from, to, along / length));
            }
        }

        // The fixed seed gives the same waves on every run.
        var random = new Random(5);
        for (var (z, row) = (-35f, 0); z < 125; z += 6, row++)
        {
            // Odd rows start 4 further along, half the spacing of 8, so the waves don't line up in
            // columns.
            for (var x = -45f + (row % 2 * 4); x < 45; x += 8)
            {
                // Both random numbers are drawn before the distance test, so moving an island
                // hides or shows waves near it without shifting the rest.
                var place = new Vector3(x + (random.NextSingle() * 4), 0.03f, z + (random.NextSingle() * 3));
                if (route.All(island => Vector3.Distance(island, place) > Clearance))
                {
                    Scenery.Flat(sea, "Wave", Wave, place);
                }
            }
        }
    }

    /// <summary>Pale water and a breathing line of surf round an island of that radius.</summary>
    public static void AddSurf(Node island, float radius)
    {
        var surf = island.Child("Surf");
        // An island of the full Radius gets scale 1; a smaller one gets 8% extra, so half of
        // Radius gives 0.54.
        surf.LocalScale = new Vector3(radius / Radius * (radius < Radius ? 1.08f : 1));
        surf.Add(new MeshRenderer { Mesh = Shallows, IsTransparent = true, IsUnlit = true });
        // The foam has its own node so that its motion leaves the shallows and the scale above
        // alone.
        var foam = surf.Child("Foam");
        foam.Add(new MeshRenderer { Mesh = Foam, IsTransparent = true, IsUnlit = true });
        foam.Add(new UiIdleMotion { pulse = 0.035f, period = 3.4f });
    }
}
