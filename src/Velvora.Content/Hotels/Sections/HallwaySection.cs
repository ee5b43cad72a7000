namespace Velvora.Content.Hotels.Sections;

/// <summary>
/// A wing that is bought as a whole: a corridor that runs north from the entrance, with bays to both sides. It is 18 wide and 6 deep for
/// each pair of bays. Its pay zone lies in front of the entrance, and its far end opens where another section's entrance meets it.
/// </summary>
public sealed class HallwaySection : Section
{
    /// <summary>The footprint that every bay must have: 6 along the corridor and 7 deep.</summary>
    public static readonly Vector2 BaySize = new(6, 7);

    private const float CorridorWidth = 4;
    private const float RunnerWidth = 2.4f;

    /// <summary>Left and right in turn, from the entrance on; the plan's own bays unless given.</summary>
    public IReadOnlyList<Section>? Bays { get; init; }

    public override Vector2 Footprint(HotelPlan plan) => new(CorridorWidth + 2 * BaySize.Y, ((Bays ?? plan.Bays).Count + 1) / 2 * BaySize.X);

    public override void Build(SectionSite site)
    {
        var length = site.Area.Size.Y;
        var corridor = FloorArea.Around(Vector3.Zero, new Vector2(CorridorWidth, length));
        site.Scenery.Floor(site.Built, "corridor", corridor);
        site.Scenery.Floor(site.Built, "runner", FloorArea.Around(Vector3.Zero, new Vector2(RunnerWidth, length - 1)), layer: 1);
        site.Entrance(CorridorWidth);
        site.Walls(site.Built, corridor.Edges()[2]);
        PlaceBays(site);
        BuildingSite.Fenced(site.Unbuilt, site.Scenery, site.Area);
        //WIRE
    }

    private void PlaceBays(SectionSite site)
    {
        var plan = site.Hotel.Design.Plan;
        var bays = Bays ?? plan.Bays;
        if (bays.Count == 0 || bays.Count % 2 != 0 || bays.Any(bay => bay.Footprint(plan) != BaySize))
        {
            throw new PlanException($"{Id} needs bays in pairs, each {BaySize.X} by {BaySize.Y}. A \"hall\" fills an empty one.");
        }

        for (var i = 0; i < bays.Count; i++)
        {
            var isLeft = i % 2 == 0;
            var middle = new Vector3((CorridorWidth + BaySize.Y) / (isLeft ? -2 : 2), 0, site.Area.Min.Y + (i / 2 + 0.5f) * BaySize.X);
            site.Hotel.Place(bays[i], site, middle, isLeft ? 3 : 1);
        }
    }
}
