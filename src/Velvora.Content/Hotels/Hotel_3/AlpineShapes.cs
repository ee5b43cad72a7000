namespace Velvora.Content.Hotels.Hotel_3;

/// <summary>The materials and small shapes that the mountain lodge's props share.</summary>
public static class AlpineShapes
{
    public static readonly Color Snow = 0xF8FBFF;
    public static readonly Color Bark = 0x8C5A36;
    public static readonly Color CutWood = 0xF0CF98;
    public static readonly Color Lamplight = 0xFFCF70;
    public static readonly Color Berry = 0xC9483F;
    public static readonly Color Horn = 0xF1E2C4;

    /// <summary>A log whose sawn ends are paler than its bark.</summary>
    public static MeshBuilder SawnLog(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color bark)
    {
        var beyond = (to - from).Normalized() * 0.012f;
        return m.Tube(from, to, radius, bark, 6).Tube(from - beyond, to + beyond, radius * 0.74f, CutWood, 6);
    }

    /// <summary>An iron lantern, 0.45 high.</summary>
    public static MeshBuilder StormLantern(this MeshBuilder m, Palette p, Vector3 foot) => m.At(foot, lantern => lantern
        .Cylinder(Vector3.Zero, 0.13f, 0.05f, p.Dark, 6)
        .Glowing(glass => glass.Cone(new(0, 0.05f, 0), 0.13f, 0.28f, Lamplight, 0.17f, 6))
        .Cone(new(0, 0.33f, 0), 0.1f, 0.12f, p.Dark, 0, 6));

    public static MeshBuilder CocoaMug(this MeshBuilder m, Vector3 foot, Color color) => m
        .Cylinder(foot, 0.09f, 0.16f, color, 6)
        .Disc(foot + new Vector3(0, 0.165f, 0), 0.065f, 0x6B4030, 6);

    public static MeshBuilder LogFire(this MeshBuilder m, Vector3 foot, float size) => m.At(foot, grate => grate.Scaled(size, fire => fire
        .Tube(new(-0.32f, 0.07f, -0.06f), new(0.32f, 0.07f, 0), 0.08f, Bark, 5)
        .Glowing(flames => flames
            .Cone(new(0, 0.1f, 0), 0.2f, 0.55f, 0xFF8F33, 0, 5)
            .MirrorX(side => side.Cone(new(0.18f, 0.1f, -0.08f), 0.12f, 0.33f, 0xFFD257, 0, 5)))));

    /// <summary>A pair of antlers that spread 1 wide from a point.</summary>
    public static MeshBuilder Antlers(this MeshBuilder m, Vector3 root) => m.At(root, pair => pair.MirrorX(side => side
        .Pipe([new(0.05f, 0, 0), new(0.32f, 0.12f, -0.06f), new(0.5f, 0.46f, -0.08f)], 0.04f, Horn, 4)
        .Tube(new(0.18f, 0.06f, -0.03f), new(0.15f, 0.32f, -0.1f), 0.035f, Horn, 4, 0.01f)
        .Tube(new(0.35f, 0.16f, -0.06f), new(0.3f, 0.44f, -0.1f), 0.035f, Horn, 4, 0.01f)));

    /// <summary>An upright ski that stands on the origin.</summary>
    public static MeshBuilder Ski(this MeshBuilder m, Color color, float tip) => m
        .Extrude(default, [new(-0.07f, 0), new(0.07f, 0), new(0.08f, tip - 0.15f), new(0, tip), new(-0.08f, tip - 0.15f)], 0.04f, color)
        .Box(new(0, tip * 0.45f, -0.03f), new(0.1f, 0.22f, 0.05f), Snow, 0);

    /// <summary>Courses of field stones, standing on a point.</summary>
    public static MeshBuilder Masonry(this MeshBuilder m, Vector3 foot, Vector3 size, int columns, int rows, Color stone)
    {
        using var _ = m.Push(foot);
        for (var row = 0; row < rows; row++)
        {
            var count = columns + row % 2;
            for (var i = 0; i < count; i++)
            {
                var place = new Vector3(((i + 0.5f) / count - 0.5f) * size.X, row * size.Y / rows, 0);
                m.Block(place, new(size.X / count, size.Y / rows, size.Z), stone.Shade(0.86f + (row * 2 + i) % 3 * 0.11f), 0);
            }
        }

        return m;
    }

    /// <summary>A wall of lying logs along X, standing on a point.</summary>
    public static MeshBuilder LogCourses(this MeshBuilder m, Vector3 foot, float length, int count, float radius, Color wood) =>
        m.At(foot, wall => wall.Repeat(count, new(0, 1.8f * radius, 0), (course, i) =>
            course.SawnLog(new(-length / 2, radius, 0), new(length / 2, radius, 0), radius, wood.Darker(i % 2 * 0.1f))));

    /// <summary>A chequered cloth in the palette's main and accent colours, lying flat.</summary>
    public static MeshBuilder Tartan(this MeshBuilder m, Palette p, Vector3 center, Vector2 size, int columns, int rows) =>
        m.Tiles(center, size, columns, rows, (x, z) => (x % 2 + z % 2) switch
        {
            0 => p.Main.Darker(0.15f),
            1 => p.Main.Lighter(0.15f),
            _ => p.Accent,
        });

    /// <summary>A snowed-on gable roof whose ridge runs along Z through a point.</summary>
    public static MeshBuilder SnowyRoof(this MeshBuilder m, Vector3 ridge, float slope, float depth, Color eaves) =>
        m.At(ridge, top => top.MirrorX(side => side.Turned(Vector3.Zero, new(0, 0, -32), roof => roof
            .Box(new(slope / 2, 0, 0), new(slope, 0.14f, depth), eaves, 0)
            .Box(new(slope / 2 - 0.08f, 0.17f, 0.03f), new(slope + 0.05f, 0.24f, depth - 0.08f), Snow, 0.1f))));
}
