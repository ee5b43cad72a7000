namespace Velvora.Content.Hotels.Sections;

/// <summary>
/// A wing that is bought as a whole: a corridor that runs north from the entrance, with bays to both sides. It is 18 wide and as deep
/// as its bays make it. Its pay zone lies in front of the entrance, and its far end opens where another section's entrance meets it.
/// </summary>
public sealed class HallwaySection : Section
{
    /// <summary>The usual footprint of a bay. Its width along the corridor may differ; its depth may not.</summary>
    public static readonly Vector2 BaySize = new(6, 7);

    private const float CorridorWidth = 4;
    private const float RunnerWidth = 2.4f;
    private const float PayZoneDistance = 1.5f;

    /// <summary>Left and right in turn, from the entrance on; the plan's own bays unless given.</summary>
    public IReadOnlyList<Section>? Bays { get; init; }

    public override Vector2 Footprint(HotelPlan plan) => new(CorridorWidth + 2 * BaySize.Y, RowWidth(plan, BaysOn(plan, 0)));

    public override void Build(SectionSite site)
    {
        var length = site.Area.Size.Y;
        var corridor = FloorArea.Around(Vector3.Zero, new Vector2(CorridorWidth, length));
        site.Scenery.Floor(site.Built, "corridor", corridor);
        site.Scenery.Floor(site.Built, "runner", FloorArea.Around(Vector3.Zero, new Vector2(RunnerWidth, length - 1)), layer: 1);
        site.Entrance(CorridorWidth);
        site.Walls(site.Built, corridor.Edges()[2]);
        PlaceBays(site);
        site.Hotel.OfferSpots.Add(StandingSpot.At(site.Built, "Offer"));
        site.Hotel.RideSpots.Add(StandingSpot.At(site.Built, "Ride", new Vector3(0, 0, -length / 4)));
        BuildingSite.Fenced(site.Unbuilt, site.Scenery, site.Area);
        var upgrader = site.Sell(UpgradeEventType.Zone, new Vector3(0, 0, site.Area.Min.Y - PayZoneDistance));
        site.Root.Add(new Hallway { Id = site.Id, Upgrader = upgrader });
    }

    private static float RowWidth(HotelPlan plan, IEnumerable<Section> bays) => bays.Sum(bay => bay.Footprint(plan).X);

    private IEnumerable<Section> BaysOn(HotelPlan plan, int side) => (Bays ?? plan.Bays).Where((_, index) => index % 2 == side);

    private void PlaceBays(SectionSite site)
    {
        var plan = site.Hotel.Design.Plan;
        var bays = Bays ?? plan.Bays;
        if (bays.Count == 0 || RowWidth(plan, BaysOn(plan, 1)) != site.Area.Size.Y || bays.Any(bay => bay.Footprint(plan).Y != BaySize.Y))
        {
            throw new PlanException($"{Id} needs bays that are {BaySize.Y} deep and fill both sides equally. A \"hall\" fills a gap.");
        }

        float[] reached = [site.Area.Min.Y, site.Area.Min.Y];
        foreach (var (i, bay) in bays.Index())
        {
            var (isLeft, width) = (i % 2 == 0, bay.Footprint(plan).X);
            var middle = new Vector3((CorridorWidth + BaySize.Y) / (isLeft ? -2 : 2), 0, reached[i % 2] + width / 2);
            site.Hotel.Place(bay, site, middle, isLeft ? 3 : 1);
            reached[i % 2] += width;
        }
    }
}
