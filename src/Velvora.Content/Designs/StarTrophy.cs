namespace Velvora.Content.Designs;

/// <summary>The trophy in the lobby, which grows grander with every star level.</summary>
internal static class StarTrophy
{
    /// <summary>The star levels of the largest hotel.</summary>
    public const int Levels = 13;

    /// <summary>Dark, so that every metal stands out against it from above.</summary>
    private static readonly Color Plinth = 0x4B3A6B;

    private static readonly Color[] Metals = [0xF0A862, 0xD5DCE6, 0xFFC83D, 0x8FE6F2, 0xC79BFF];
    private static readonly Vector2[] Cup =
    [
        new(0.2f, 0), new(0.17f, 0.06f), new(0.05f, 0.12f), new(0.06f, 0.24f),
        new(0.22f, 0.34f), new(0.28f, 0.62f), new(0.23f, 0.62f), new(0, 0.42f),
    ];

    private static readonly Lazy<Mesh>[] Meshes = [.. Enumerable.Range(0, Levels).Select(level => new Lazy<Mesh>(() => Build(level)))];

    private static Mesh MeshOf(int level) => Meshes[level].Value;

    public static void Add(Node place)
    {
        Scenery.Block(place, FloorArea.Around(Vector3.Zero, new Vector2(0.7f)));
        place.Child("Trophy").Add(new PropsSkinSwitcher
        {
            items = [.. Enumerable.Range(0, Levels).Select(level => new PropsSkinSwitcher.ItemByLevel(level + 1, Model(level)))],
        });
    }

    private static Template Model(int level) =>
        new(() => new Node("Model").Add(new MeshRenderer { Mesh = MeshOf(level), IsStill = true }).Node);

    /// <summary>Every three levels bring a nobler metal; within them the cup gains a ribbon, then a star.</summary>
    private static Mesh Build(int level)
    {
        var metal = Metals[level / 3];
        var trophy = new MeshBuilder()
            .Block(default, new(0.8f, 0.14f, 0.8f), metal)
            .Block(new(0, 0.14f, 0), new(0.62f, 0.5f, 0.62f), Plinth);
        using var cup = trophy.Push(new(0, 0.64f, 0), 0, 1.25f + (level * 0.03f));
        trophy.Glowing(shine => shine.Lathe(default, Cup, metal), 0.2f)
            .Disc(new(0, 0.58f, 0), 0.2f, metal.Darker(0.45f));
        trophy.MirrorX(side => side.Arc(new(0.27f, 0.45f, 0), 0.17f, 0.04f, metal, -100, 90, 6));
        if (level % 3 > 0 || level == Levels - 1)
        {
            trophy.Torus(new(0, 0.2f, 0), 0.1f, 0.05f, 0xE5322D, 8, 4);
        }

        if (level % 3 > 1 || level == Levels - 1)
        {
            trophy.Glowing(glow => glow.Extrude(new(0, 0.8f, 0), Outline.Star(0.28f, 0.13f), 0.09f, 0xFFD84A), 0.4f);
        }

        return trophy.Build();
    }
}
