namespace Velvora.Content.Hotels.Building;

/// <summary>The look of an area that waits to be built.</summary>
public static class BuildingSite
{
    private const float BarrierLength = 2;
    private const float PlotSide = 3.2f;
    private const float MaterialScale = 1.25f;

    /// <summary>The side of a single place's plot, and where its materials stand: at two corners, clear of a pay zone's plate.</summary>
    private const float SmallPlot = 2.2f;

    private const float CornerReach = 1f;

    private const float SmallMaterialScale = 0.55f;

    private static readonly string[] Materials =
        ["plankPile", "brickPile", "trafficCone", "sandPile", "cartons", "cementMixer", "paintCans", "footings", "stepladder"];

    /// <summary>
    /// A single place inside a built area that waits to be bought: bare ground within the given pegs, and materials at two of its
    /// corners. It can be walked on, since its pay zone lies on it.
    /// </summary>
    public static Node Plot(Node parent, Scenery scenery, string pegs)
    {
        var plot = scenery.Decor(parent, pegs);
        scenery.Floor(plot, "site", FloorArea.Around(Vector3.Zero, new Vector2(SmallPlot)), layer: 2);
        var random = new Random((int)(parent.Position.X * 7 + parent.Position.Z));
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(CornerReach, 0, CornerReach), new(-CornerReach, 0, -CornerReach)])
        {
            var material = scenery.Decor(plot, Materials[random.Next(Materials.Length)], corner, random.Next(0, 360));
            material.LocalScale = new Vector3(SmallMaterialScale);
        }

        return plot;
    }

    /// <summary>Bare ground with building materials behind a barrier, which nobody can enter.</summary>
    public static void Fenced(Node parent, Scenery scenery, FloorArea area)
    {
        scenery.Floor(parent, "site", area);
        Scenery.Block(parent, area);

        // A narrow strip has walls behind it, and barriers all round would leave nothing else to be seen.
        foreach (var (from, to) in area.Grown(-0.3f).Edges().Take(area.Size.Y < PlotSide ? 1 : 4))
        {
            var run = to - from;
            var count = Math.Max((int)(run.Length() / BarrierLength), 1);
            for (var i = 0; i < count; i++)
            {
                scenery.Decor(parent, "siteBarrier", from + run * (i + 0.5f) / count, run.X == 0 ? 90 : 0);
            }
        }

        var inner = area.Grown(-1);
        var plots = Vector2.Max(Vector2.Truncate(inner.Size / PlotSide), Vector2.One);
        var random = new Random((int)(parent.Position.X * 7 + parent.Position.Z));
        string[] materials = [.. Materials];
        random.Shuffle(materials);
        for (var i = 0; i < plots.X * plots.Y; i++)
        {
            var plot = new Vector2(i % (int)plots.X, i / (int)plots.X) + new Vector2(0.4f + 0.2f * random.NextSingle());
            var place = FloorArea.Lift(inner.Min + plot * inner.Size / plots);
            var material = scenery.Decor(parent, materials[i % materials.Length], place, random.Next(-35, 35));
            material.LocalScale = new Vector3(MaterialScale);
        }
    }
}
