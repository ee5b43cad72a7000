namespace Velvora.Content.RestAreas.Models;

/// <summary>What every kind of rest area has.</summary>
public static class RestProps
{
    public const int ShelfTiers = 3;

    /// <summary>The middle of a step of the shelf, the front one first.</summary>
    public static Vector3 TierTop(int tier) => new(0, 0.28f + 0.26f * tier, 0.54f * (tier - 1));

    [Prop(3.4f, 1.7f)]
    public static void RestShelf(MeshBuilder m, Palette p) => m
        .Repeat(ShelfTiers, Vector3.Zero, (step, tier) => step
            .Block(TierTop(tier).Flat(), new(3.2f, TierTop(tier).Y - 0.05f, 0.54f), p.Wood)
            .Box(TierTop(tier) - new Vector3(0, 0.03f, 0.02f), new(3.2f, 0.06f, 0.56f), p.Wood.Lighter(0.45f), 0.02f))
        .MirrorX(side => side.At(new(1.64f, 0, 0), -90, cheek => cheek
            .Extrude(
                default, [new(-0.86f, 0), new(0.86f, 0), new(0.86f, 1.05f), new(0.4f, 1.05f), new(-0.86f, 0.42f)], 0.12f, p.Main, 0.03f)))
        .Block(new(0, 0, 0.84f), new(3.3f, 1.05f, 0.08f), p.Main);

    [Prop]
    public static void RestShelfMat(MeshBuilder m, Palette p) => m
        .RoundedFloor(new(0, 0.02f, 0), new(2.2f, 1.2f), 0.3f, Color.White)
        .RoundedFloor(new(0, 0.026f, 0), new(2.04f, 1.04f), 0.23f, 0x4DB5FF)
        .Polygon(new(0, 0.032f, 0), [new(0, 0.4f), new(-0.42f, 0), new(-0.17f, 0), new(-0.17f, -0.36f), new(0.17f, -0.36f),
            new(0.17f, 0), new(0.42f, 0)], Color.White);

    [Prop(1.5f, 0.9f)]
    public static void RestTill(MeshBuilder m, Palette p) => m
        .Block(Vector3.Zero, new(1.4f, 0.72f, 0.8f), p.Main, 0.06f)
        .Repeat(3, new(0.44f, 0, 0), slat => slat.Box(new(-0.44f, 0.38f, -0.4f), new(0.2f, 0.56f, 0.04f), p.Linen, 0))
        .Plate(new(0, 0.72f, 0), new(1.6f, 0.09f, 1), 0.15f, p.Wood.Lighter(0.3f), 0.02f)
        .Block(new(-0.2f, 0.8f, 0.05f), new(0.66f, 0.2f, 0.54f), p.Metal)
        .Block(new(-0.2f, 1, 0.22f), new(0.5f, 0.26f, 0.16f), p.Metal)
        .Glowing(display => display.Box(new(-0.2f, 1.14f, 0.135f), new(0.38f, 0.13f, 0.02f), 0x9BF07A, 0))
        .Repeat(3, new(0.17f, 0, 0), key => key.Cylinder(new(-0.37f, 1, -0.08f), 0.055f, 0.04f, p.Linen, 6))
        .Dome(new(0.48f, 0.81f, -0.1f), new(0.15f, 0.17f, 0.15f), p.Accent, 8);

    /// <summary>The pegs and string round a place that is not bought yet; <see cref="BuildingSite.Plot"/> lays its ground.</summary>
    [Prop]
    public static void RestPlot(MeshBuilder m, Palette p) => m
        .MirrorXZ(corner => corner.Cylinder(new(1.15f, 0, 1.15f), 0.06f, 0.3f, 0xFF9440, 5))
        .Around(4, side => side.Box(new(0, 0.2f, 1.15f), new(2.3f, 0.025f, 0.025f), Color.White, 0));

    /// <summary>A puddle that reaches from a place to where one stands to clean it.</summary>
    internal static MeshBuilder Stain(this MeshBuilder m, Color color) => m.At(new(0.75f, 0.045f, -0.55f), stain => stain
        .Disc(Vector3.Zero, 0.5f, color, 10)
        .Around(5, (blot, i) => blot.Disc(new(0.45f + i % 2 * 0.12f, 0, 0), 0.25f - i % 3 * 0.05f, color, 8)));

    /// <summary>Builds the shapes at evenly strewn points of a circle of floor, each turned its own way.</summary>
    internal static MeshBuilder Strewn(this MeshBuilder m, Vector3 center, float radius, int count, Action<MeshBuilder, int> shapes)
    {
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < count; i++)
        {
            using var _ = m.Push(
                center + FloorArea.Lift(Outline.Direction(i * GoldenAngle) * radius * MathF.Sqrt((i + 0.5f) / count)), i * 67);
            shapes(m, i);
        }

        return m;
    }

    /// <summary>Two posts' worth of fence: a rope that sags from end to end.</summary>
    internal static MeshBuilder SaggingRope(this MeshBuilder m, float height, float radius, Color color) => m.Pipe(
        [new(-1, height, 0), new(-0.55f, height - 0.2f, 0), new(0, height - 0.27f, 0), new(0.55f, height - 0.2f, 0),
            new(1, height, 0)], radius, color, 4);
}
