namespace Velvora.Content.Hotels.Sections;

/// <summary>An indoor space of any size with nothing to buy: a passage, a lounge, or a bay that is only furnished.</summary>
public sealed class HallSection : Section
{
    public Vector2 Size { get; init; } = HallwaySection.BaySize;

    public string Floor { get; init; } = "lobby";

    /// <summary>The width of its own entrance; with 0 it is entered only by other doorways.</summary>
    public float Door { get; init; }

    public override Vector2 Footprint(HotelPlan plan) => Size;

    public override void Build(SectionSite site)
    {
        site.Scenery.Floor(site.Built, Floor, site.Area);
        site.Walls(site.Built);
        if (Door > 0)
        {
            site.Entrance(Door);
        }
    }
}
