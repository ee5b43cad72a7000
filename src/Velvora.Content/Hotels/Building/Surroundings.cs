namespace Velvora.Content.Hotels.Building;

/// <summary>The land that a hotel stands on: the ground, the fence round its grounds, its props, and what grows wherever is free.</summary>
public static class Surroundings
{
    /// <summary>How far beyond the fence there is ground, and how far things grow: more than the widest window shows.</summary>
    private const float GroundMargin = 96;
    private const float ScatterMargin = 26;

    private const float GroundTile = 16;
    private const float ScatterSpacing = 2.8f;
    private const float FenceLength = 2;

    /// <summary>How far above the sea a still face may lie and still count as covering it.</summary>
    private const float CoverReach = 0.05f;

    /// <summary>What the eye's slant may show of the sea past the edge of a face lying no higher than that.</summary>
    private const float SlantMargin = 0.25f;

    /// <summary>Ground narrower than this that things may cover is not cut out of the tiles round it.</summary>
    private const float NarrowestCut = 0.5f;

    private static readonly Vector3 SeaSway = new(0.45f, 0, 0.12f);

    /// <summary>The floor that a thing hides behind itself from the camera, for each unit of its height.</summary>
    private const float HiddenPerHeight = 0.9f;

    public static void Build(Node root, HotelPlan plan, Scenery scenery)
    {
        var land = root.Child("Surroundings");
        var sections = plan.Sections.Select(section => section.Area(plan)).ToList();
        var ground = land.Child("Ground", new(0, -2 * Scenery.FloorStep, 0));
        if (plan.KeepToSections)
        {
            BlockBetween(land, plan.Grounds, sections);
        }

        var props = scenery.Props(land, plan.Props);
        LayGround(ground, plan.Grounds, scenery, root);
        Scatter(land, plan.Grounds, scenery, [.. sections, .. props.Select(GroundUnder), .. Fence(land, plan.Grounds, scenery, sections)]);
    }

    /// <summary>
    /// Tiles the ground, and leaves out what the still things lying on it hide while they do. The ground is cut along their edges,
    /// drawn in from each by what the eye's slant may show under it. A sea drifts, so it is left out only by whole tiles, hidden at
    /// every sway.
    /// </summary>
    private static void LayGround(Node ground, FloorArea grounds, Scenery scenery, Node root)
    {
        var style = scenery.Theme.Floor("ground");
        var wide = grounds.Grown(GroundMargin);
        var near = grounds.Grown(ScatterMargin);
        var patterned = scenery.Surface(style, new Vector2(GroundTile));
        var plain = scenery.Surface(style with { Pattern = "plain" }, new Vector2(GroundTile));
        var isSea = style.Pattern == "ripples";
        var level = ground.Position.Y;
        var things = root.FindAllBelow<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Node);
        var cover = new GroundCover(things, level + (Scenery.FloorStep / 2), level + CoverReach);
        var covered = ground.Add(new CoveredGround { Cover = cover });
        var places = Grid(wide, GroundTile).ToList();
        var meshes = places.Select(place => near.Contains(place) ? patterned : plain).ToList();
        if (isSea)
        {
            for (var i = 0; i < places.Count; i++)
            {
                var tile = Scenery.Flat(ground, "Tile", meshes[i], places[i]);
                tile.Get<MeshRenderer>().IsStill = false;
                var bounds = meshes[i].Bounds.Transformed(tile.WorldMatrix);
                covered.Add(Swept(new FloorArea(FloorArea.Flatten(bounds.Min), FloorArea.Flatten(bounds.Max)).Grown(SlantMargin)), [tile]);
            }

            ground.Add(new Drift(ground) { Sway = SeaSway, Period = 6 });
            return;
        }

        var areas = Coverable(cover);
        var offset = FloorArea.Flatten(ground.Position);
        var pieces = GroundCuts.Cut([.. places.Select((place, i) => (FloorArea.Flatten(place) + offset, meshes[i]))], areas);
        var byArea = areas.Select(_ => new List<Node>()).ToList();
        for (var i = 0; i < places.Count; i++)
        {
            foreach (var (area, mesh) in pieces[i])
            {
                var piece = Scenery.Flat(ground, "Tile", mesh, places[i]);
                if (area >= 0)
                {
                    byArea[area].Add(piece);
                }
            }
        }

        for (var area = 0; area < areas.Count; area++)
        {
            covered.Add(areas[area].Grown(SlantMargin), [.. byArea[area]]);
        }
    }

    /// <summary>
    /// The ground that each thing lying on it may hide, drawn in by the slant's margin, cut into areas that do not overlap: the
    /// largest first, and each next one less what is taken. What is too narrow to be worth a cut is left with the ground round it.
    /// </summary>
    private static List<FloorArea> Coverable(GroundCover cover)
    {
        var wanted = Enumerable.Range(0, cover.Count)
            .Select(owner => cover.BoxOf(owner).Grown(-SlantMargin))
            .Where(Wide)
            .Distinct()
            .OrderByDescending(area => area.Size.X * area.Size.Y);
        var taken = new List<FloorArea>();
        foreach (var area in wanted)
        {
            List<FloorArea> rest = [area];
            foreach (var other in taken.Where(area.Overlaps))
            {
                rest = [.. rest.SelectMany(piece => piece.Overlaps(other) ? Less(piece, other) : [piece])];
            }

            taken.AddRange(rest.Where(Wide));
        }

        return taken;

        static bool Wide(FloorArea area) => area.Size.X >= NarrowestCut && area.Size.Y >= NarrowestCut;
    }

    /// <summary>The parts of a rectangle outside another that overlaps it: strips below and above it, and beside it between them.</summary>
    private static IEnumerable<FloorArea> Less(FloorArea area, FloorArea other)
    {
        var (low, high) = (Math.Max(area.Min.Y, other.Min.Y), Math.Min(area.Max.Y, other.Max.Y));
        FloorArea[] parts =
        [
            new(area.Min, new(area.Max.X, low)),
            new(new(area.Min.X, high), area.Max),
            new(new(area.Min.X, low), new(Math.Max(area.Min.X, other.Min.X), high)),
            new(new(Math.Min(area.Max.X, other.Max.X), low), new(area.Max.X, high)),
        ];
        return parts.Where(part => part.Size.X > 0 && part.Size.Y > 0);
    }

    /// <summary>Cuts the grounds along every section's edges, and blocks the pieces that no section covers.</summary>
    private static void BlockBetween(Node land, FloorArea grounds, List<FloorArea> sections)
    {
        var corners = sections.Append(grounds)
            .SelectMany(area => (Vector2[])[area.Min, area.Max])
            .Select(corner => Vector2.Clamp(corner, grounds.Min, grounds.Max))
            .ToList();
        float[] xs = [.. corners.Select(corner => corner.X).Distinct().Order()];
        float[] zs = [.. corners.Select(corner => corner.Y).Distinct().Order()];
        var pieces =
            from x in xs.Zip(xs.Skip(1))
            from z in zs.Zip(zs.Skip(1))
            select new FloorArea(new(x.First, z.First), new(x.Second, z.Second));
        foreach (var piece in pieces.Where(piece => !sections.Any(section => section.Contains(piece.Center))))
        {
            Scenery.Block(land, piece);
        }
    }

    private static List<FloorArea> Fence(Node land, FloorArea grounds, Scenery scenery, List<FloorArea> sections)
    {
        var lines = new List<FloorArea>();
        foreach (var (from, to) in grounds.Edges())
        {
            var run = to - from;
            lines.Add(FloorArea.Around((from + to) / 2, Vector2.Abs(FloorArea.Flatten(run))).Grown(0.3f));
            Scenery.Block(land, lines[^1]);
            var count = (int)MathF.Round(run.Length() / FenceLength);
            for (var i = 0; i < count; i++)
            {
                var place = from + run * (i + 0.5f) / count;
                if (scenery.Theme.Fence is { } fence && !sections.Any(section => section.Contains(place)))
                {
                    scenery.Decor(land, fence, place, run.X == 0 ? 90 : 0);
                }
            }
        }

        return lines;
    }

    private static void Scatter(Node land, FloorArea grounds, Scenery scenery, FloorArea[] taken)
    {
        var random = new Random(1);
        var kinds = scenery.Theme.Scatter
            .Select(kind => (Prop: kind.Key, Share: kind.Value, scenery.MeshOf(kind.Key).Bounds.Size))
            .ToArray();
        foreach (var cell in Grid(grounds.Grown(ScatterMargin), ScatterSpacing))
        {
            var place = cell + new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * ScatterSpacing * 0.6f;
            var (lot, scale, yaw) = (random.NextSingle(), 0.85f + 0.3f * random.NextSingle(), random.Next(360));
            var (prop, _, size) = kinds.FirstOrDefault(kind => (lot -= kind.Share) < 0);
            var needed = FloorArea.Around(place, new Vector2(Math.Max(size.X, size.Z) * scale));
            needed = needed with { Max = needed.Max + new Vector2(0, size.Y * HiddenPerHeight) };
            if (prop != null && !taken.Any(needed.Overlaps))
            {
                var node = grounds.Contains(place) ? scenery.Prop(land, prop, place, yaw) : scenery.Decor(land, prop, place, yaw);
                node.LocalScale = new Vector3(scale);
            }
        }
    }

    /// <summary>The floor that an area passes over as the sea sways to either side.</summary>
    private static FloorArea Swept(FloorArea area)
    {
        var sway = Vector2.Abs(FloorArea.Flatten(SeaSway));
        return new FloorArea(area.Min - sway, area.Max + sway);
    }

    private static FloorArea GroundUnder(Node prop)
    {
        var bounds = prop.Get<MeshRenderer>().Mesh.Bounds.Transformed(prop.WorldMatrix);
        return new FloorArea(FloorArea.Flatten(bounds.Min), FloorArea.Flatten(bounds.Max));
    }

    private static IEnumerable<Vector3> Grid(FloorArea area, float spacing)
    {
        for (var z = area.Min.Y; z < area.Max.Y; z += spacing)
        {
            for (var x = area.Min.X; x < area.Max.X; x += spacing)
            {
                yield return new Vector3(x, 0, z);
            }
        }
    }
}
