namespace Velvora.Content.Hotels.Sections;

/// <summary>
/// The lobby, 18 by 14 or larger, with the reception: three desks in a row just north of its middle, their lines running south.
/// The 12 units in the middle are taken up to 4.5 north of it; decorate the strips along the walls.
/// </summary>
public sealed class LobbySection : Section
{
    private const float DoorWidth = 4;
    private const float DeskZ = 0.8f;
    private const float DeskSpacing = 4.3f;
    private const int LineLength = 5;
    private const float LineSpacing = 1.3f;

    public Vector2 Size { get; init; } = new(18, 14);

    public override Vector2 Footprint(HotelPlan plan) => Size;

    public override void Build(SectionSite site)
    {
        site.Scenery.Floor(site.Built, "lobby", site.Area);
        site.Scenery.Floor(site.Built, "runner", new FloorArea(new(-1.2f, site.Area.Min.Y + 0.2f), new(1.2f, DeskZ - 0.6f)), layer: 1);
        site.Entrance(DoorWidth);
        site.Walls(site.Built);
        foreach (var x in (float[])[0, -DeskSpacing, DeskSpacing])
        {
            site.Scenery.Prop(site.Built, "frontDesk", new Vector3(x, 0, DeskZ));
        }
        //WIRE
    }
}
