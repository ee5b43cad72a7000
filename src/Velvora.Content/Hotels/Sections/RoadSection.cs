namespace Velvora.Content.Hotels.Sections;

/// <summary>A road of two lanes that runs from west to east, 6 deep. Make it long enough to leave every view.</summary>
public sealed class RoadSection : Section
{
    private const float Width = 6;
    private const float DashSpacing = 3;

    public required float Length { get; init; }

    public string Color { get; init; } = "#7C8496";

    public override Vector2 Footprint(HotelPlan plan) => new(Length, Width);

    public override void Build(SectionSite site)
    {
        var palette = site.Scenery.Palette;
        var road = new MeshBuilder()
            .Floor(Vector3.Zero, site.Area.Size, palette.Resolve(Color))
            .MirrorZ(side => side.Floor(new(0, Scenery.FloorStep, Width / 2 - 0.35f), new(Length, 0.12f), palette.Linen))
            .Repeat((int)(Length / DashSpacing), new(DashSpacing, 0, 0), dash =>
                dash.Floor(new((DashSpacing - Length) / 2, Scenery.FloorStep, 0), new(DashSpacing / 2, 0.18f), palette.Accent));
        Scenery.Flat(site.Built, "Road", road.Build());
    }
}
