/*
 * Holds the colours and the composite shapes that the station's props build with, written as
 * extension methods that return a builder and so fit into a chain. RocketShape has a fixed height
 * and is scaled by its callers, while the others take their measures as arguments and derive their
 * parts from them. In LitCounter the body reaches 0.02 into the top, and footing, body, strip and
 * top each stand out further than the one before; the body is 0.2 lower than the whole, so the
 * height must be well above that. SpaceView puts its layers towards negative z, which is the side
 * to be looked at.
 */
namespace Velvora.Content.Hotels.Hotel_7;

/// <summary>Shapes and colours that the station's props share.</summary>
public static class OrbitShapes
{
    public static readonly Color Rose = 0xFF9BD0;
    public static readonly Color Starlight = 0xFFE58A;
    /// <summary>
    /// The background of SpaceView, and also of the porthole, the orrery's table and the helmet's
    /// visor, so a new value changes them all.
    /// </summary>
    public static readonly Color Night = 0x4A4FB0;

    /// <summary>A small ringed planet about its centre.</summary>
    public static MeshBuilder RingedGlobe(this MeshBuilder m, Vector3 center, float radius, Color globe, Color ring) => m
        .Sphere(center, radius, globe, 8)
        .Turned(center, new(-12, 0, 20), tilted => tilted.Ring(Vector3.Zero, radius * 1.25f, radius * 1.75f, ring, 12));

    /// <summary>A rocket 1 high that stands on the builder's origin.</summary>
    public static MeshBuilder RocketShape(this MeshBuilder m, Palette p, int sides) => m
        .Cone(new(0, 0.05f, 0), 0.11f, 0.1f, p.Dark, 0.07f, sides)
        .Glowing(hull => hull.Lathe(
            default, [new(0, 0.14f), new(0.11f, 0.14f), new(0.17f, 0.32f), new(0.18f, 0.52f), new(0.14f, 0.73f)], p.Linen, sides), 0.3f)
        .Lathe(default, [new(0.145f, 0.72f), new(0.09f, 0.87f), new(0, 1)], p.Accent, sides)
        .Lathe(default, [new(0.168f, 0.29f), new(0.178f, 0.33f), new(0.18f, 0.37f)], p.Main, sides)
        .At(default, 45, fins => fins.Around(4, fin => fin.Extrude(
            default, [new(0.12f, 0.17f), new(0.24f, 0.1f), new(0.3f, 0), new(0.32f, 0.2f), new(0.16f, 0.42f)], 0.035f, p.Accent)))
        .Extrude(new(0, 0.56f, -0.16f), Outline.Circle(0.08f, sides), 0.05f, p.Trim)
        .Glowing(glass => glass.Extrude(new(0, 0.56f, -0.165f), Outline.Circle(0.057f, sides), 0.05f, p.Water));

    /// <summary>A lit screen about its centre, showing a planet among stars.</summary>
    public static MeshBuilder SpaceView(this MeshBuilder m, Palette p, Vector3 center, Vector2 size) =>
        m.Glowing(lit => lit.At(center, view => view
            .Box(default, new(size, 0.02f), Night, 0)
            .Extrude(new(-size.X * 0.14f, 0, -0.012f), Outline.Circle(size.Y * 0.27f, 10), 0.01f, p.Accent)
            .Turned(new(-size.X * 0.14f, 0, -0.022f), new(0, 0, 18), ring =>
                ring.Box(default, new(size.Y * 0.85f, size.Y * 0.07f, 0.01f), p.Main.Lighter(0.5f), 0))
            .Extrude(new(size * new Vector2(0.32f, 0.2f), -0.012f), Outline.Star(size.Y / 6, size.Y / 20, 4), 0.01f, Starlight)));

    /// <summary>A white counter with a strip of light round it; the size is that of its body and top together.</summary>
    public static MeshBuilder LitCounter(this MeshBuilder m, Palette p, Vector3 size, Color top) => m
        .Plate(default, new(size.X - 0.12f, 0.14f, size.Z - 0.12f), 0.3f, p.Dark)
        .Glowing(body => body.Plate(new(0, 0.12f, 0), new(size.X - 0.1f, size.Y - 0.2f, size.Z - 0.1f), 0.3f, p.Wall), Walls.FaceGlow)
        .Glowing(strip => strip.Plate(new(0, 0.2f, 0), new(size.X - 0.05f, 0.09f, size.Z - 0.05f), 0.3f, p.Water))
        .Plate(new(0, size.Y - 0.1f, 0), size with { Y = 0.1f }, 0.32f, top, 0.03f);

    /// <summary>
    /// Stands a five-sided shard on its foot and tips it by lean degrees about that point. All but
    /// one measure are shares of the height: at 1 high it is 0.12 in radius at the bottom, widest
    /// with 0.19 at 0.7, and pointed at 1. The bottom starts a fixed 0.05 below the foot, so that
    /// less of its open end lifts into view when the shard leans. The tip is a lathe of its own to
    /// get a paler colour.
    /// </summary>
    public static MeshBuilder Crystal(this MeshBuilder m, Vector3 foot, float height, float lean, Color color) =>
        m.Turned(foot, new(lean, 0, 0), shard => shard.Glowing(
            lit => lit
                .Lathe(default, [new(height * 0.12f, -0.05f), new(height * 0.19f, height * 0.7f)], color, 5)
                .Lathe(default, [new(height * 0.19f, height * 0.7f), new(0, height)], color.Lighter(0.5f), 5),
            0.45f));
}
