namespace Velvora.Content.Hotels.Hotel_Halloween;

/// <summary>The shapes that recur all over the manor. Each stands on the origin and faces south.</summary>
public static class ManorShapes
{
    public static readonly Color Rind = 0xFF8C26;
    public static readonly Color Flame = 0xFFE27A;
    public static readonly Color Bone = 0xF7F2E2;
    public static readonly Color Slime = 0x9BF07A;
    public static readonly Color Night = 0x35284F;

    private static readonly Vector2[] BatWing =
    [
        new(0, -0.34f), new(0.2f, -0.1f), new(0.42f, -0.24f), new(0.58f, -0.02f), new(0.8f, -0.12f), new(1, 0.16f), new(0.56f, 0.42f),
        new(0.2f, 0.16f), new(0.14f, 0.44f), new(0, 0.28f),
    ];

    /// <summary>A bat with spread wings, about the origin.</summary>
    public static Vector2[] BatOutline(float reach) =>
        [.. BatWing.Concat(BatWing[1..^1].Reverse().Select(point => point with { X = -point.X })).Select(point => point * reach)];

    /// <summary>A coffin about the origin, its shoulders towards +Y.</summary>
    public static Vector2[] CoffinOutline(float width, float length) =>
    [
        .. ((Vector2[])[new(-0.34f, -0.5f), new(0.34f, -0.5f), new(0.5f, 0.2f), new(0.35f, 0.5f), new(-0.35f, 0.5f), new(-0.5f, 0.2f)])
            .Select(corner => corner * new Vector2(width, length)),
    ];

    /// <summary>A pointed arch that stands on the origin.</summary>
    public static Vector2[] ArchOutline(float width, float height) =>
    [
        .. ((Vector2[])[new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.6f), new(0.33f, 0.83f), new(0, 1), new(-0.33f, 0.83f), new(-0.5f, 0.6f)])
            .Select(corner => corner * new Vector2(width, height)),
    ];

    /// <summary>A pumpkin 1 wide and 0.75 high.</summary>
    public static MeshBuilder Gourd(this MeshBuilder m, Color rind, int sides = 6) => m
        .Glowing(lit => lit.Around(6, (lobe, i) =>
            lobe.Ellipsoid(new(0.2f, 0.37f, 0), new(0.32f, 0.38f, 0.27f), rind.Darker(i % 2 * 0.07f), sides)), 0.3f)
        .Tube(new(0, 0.66f, 0), new(0.06f, 0.92f, 0), 0.08f, 0x4F9A4A, 4, 0.05f);

    /// <summary>A <see cref="Gourd"/> with a lit grin, tipped up towards the camera.</summary>
    public static MeshBuilder CarvedGourd(this MeshBuilder m, int sides = 6) => m
        .Gourd(Rind, sides)
        .Turned(new(0, 0.46f, -0.41f), new(24, 0, 0), face => face.Glowing(cut => cut
            .MirrorX(eye => eye.Extrude(new(0.17f, 0.05f, 0), [new(-0.09f, 0), new(0.09f, 0), new(0, 0.15f)], 0.14f, Flame))
            .Extrude(
                new(0, -0.17f, 0), [new(-0.26f, 0.16f), new(-0.12f, 0), new(0.12f, 0), new(0.26f, 0.16f), new(0, 0.1f)], 0.2f, Flame)));

    public static MeshBuilder LitCandle(this MeshBuilder m, Vector3 foot, float height) => m.Glowing(lit => lit
        .Cylinder(foot, 0.06f, height, Bone, 5)
        .Lathe(foot + new Vector3(0, height, 0), [new(0, 0), new(0.06f, 0.07f), new(0, 0.22f)], 0xFFB52E, 4));

    /// <summary>A smiling ghost 1 high.</summary>
    public static MeshBuilder Spook(this MeshBuilder m) => m
        .Glowing(sheet => sheet
            .Lathe(default, [new(0.42f, 0.05f), new(0.34f, 0.4f), new(0.33f, 0.7f), new(0.22f, 0.92f), new(0, 1)], 0xF4F8FF, 8)
            .Around(6, hem => hem.Sphere(new(0.29f, 0.05f, 0), 0.16f, 0xF4F8FF, 5))
            .MirrorX(arm => arm.Capsule(new(0.3f, 0.42f, 0), new(0.55f, 0.62f, -0.08f), 0.09f, 0xF4F8FF, 4)), 0.6f)
        .MirrorX(side => side
            .Ellipsoid(new(0.12f, 0.76f, -0.26f), new(0.06f, 0.09f, 0.05f), Night, 5)
            .Sphere(new(0.21f, 0.62f, -0.24f), 0.05f, 0xFFA9C4, 4))
        .Arc(new(0, 0.63f, -0.33f), 0.09f, 0.02f, Night, 200, 340, 3);

    /// <summary>A cobweb of radius 1 that lies on the floor.</summary>
    public static MeshBuilder FlatWeb(this MeshBuilder m, Color silk) => m
        .Around(8, spoke => spoke.Floor(new(0.5f, 0, 0), new(1, 0.03f), silk))
        .Repeat(3, Vector3.Zero, (web, i) => web.Ring(Vector3.Zero, 0.28f * (i + 1), 0.28f * (i + 1) + 0.035f, silk, 8));

    /// <summary>A lit window with a pointed arch, set into a wall at Z = 0.</summary>
    public static MeshBuilder LitArch(this MeshBuilder m, Vector3 sill, float width, float height, Color frame) => m
        .Extrude(sill - new Vector3(0, 0.08f, 0), ArchOutline(width + 0.18f, height + 0.2f), 0.16f, frame)
        .Glowing(glass => glass.Extrude(sill, ArchOutline(width, height), 0.19f, Flame))
        .Block(sill, new(0.05f, height, 0.22f), frame, 0)
        .Block(sill + new Vector3(0, height * 0.5f, 0), new(width, 0.05f, 0.22f), frame, 0);

    /// <summary>A witch's hat of radius 1 with a bent tip, which also roofs the turrets.</summary>
    public static MeshBuilder CrookedCone(this MeshBuilder m, Color felt, Color band) => m
        .Lathe(default, [new(0, 0), new(1, 0), new(0.58f, 0.2f), new(0.24f, 1.15f)], felt, 10)
        .Cone(new(0, 0.18f, 0), 0.61f, 0.2f, band, 0.54f, 10)
        .Tube(new(-0.02f, 1.06f, 0), new(0.36f, 1.75f, 0), 0.26f, felt, 8, 0.01f);
}
