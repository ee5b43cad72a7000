namespace Velvora.Content.Hotels.Building;

/// <summary>The look of an area that waits to be built.</summary>
public static class BuildingSite
{
    private const float BarrierLength = 2;
    private const float PlotSide = 3.2f;
    private const float MaterialScale = 1.25f;

    private static readonly string[] Materials =
        ["plankPile", "brickPile", "trafficCone", "sandPile", "cartons", "cementMixer", "paintCans", "footings", "stepladder"];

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
