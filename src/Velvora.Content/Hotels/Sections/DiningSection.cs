namespace Velvora.Content.Hotels.Sections;

/// <summary>What the restaurant and the bar share: one walled room that is bought from before its entrance.</summary>
public abstract class DiningSection : Section
{
    private const float DoorWidth = 4;
    private const float PayZoneDistance = 1.5f;

    public string Floor { get; init; } = "lobby";

    /// <summary>Lays the floor and the walls, and puts the room up for sale.</summary>
    protected RoomUpgrader BuildRoom(SectionSite site, UpgradeEventType kind)
    {
        site.Scenery.Floor(site.Built, Floor, site.Area);
        site.Entrance(DoorWidth);
        site.Walls(site.Built);
        BuildingSite.Fenced(site.Unbuilt, site.Scenery, site.Area);
        return site.Sell(kind, new Vector3(0, 0, site.Area.Min.Y - PayZoneDistance));
    }

    /// <summary>Places for guests on a runner, from <paramref name="headZ"/> back towards the entrance.</summary>
    protected static List<Node> Line(SectionSite site, float headZ, int length)
    {
        const float Spacing = 1.2f;
        site.Scenery.Floor(site.Built, "runner", new FloorArea(new(-1, site.Area.Min.Y + 0.3f), new(1, headZ + 0.6f)), layer: 1);
        return [.. Enumerable.Range(0, length).Select(i => StandingSpot.At(site.Built, "InLine", new(0, 0, headZ - (i * Spacing))))];
    }
}
