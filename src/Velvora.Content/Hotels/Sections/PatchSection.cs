namespace Velvora.Content.Hotels.Sections;

/// <summary>An outdoor rectangle of one of the theme's floors: a path, a terrace, a beach, water. Nothing grows on it.</summary>
public sealed class PatchSection : Section
{
    private const float KerbWidth = 0.24f;
    private const float KerbHeight = 0.06f;

    public required Vector2 Size { get; init; }

    public required string Floor { get; init; }

    /// <summary>The colour of a kerb along its two long sides.</summary>
    public string? Kerb { get; init; }

    /// <summary>Keeps everyone off it.</summary>
    public bool Solid { get; init; }

    public override Vector2 Footprint(HotelPlan plan) => Size;

    public override void Build(SectionSite site)
    {
        site.Scenery.Floor(site.Built, Floor, site.Area);
        if (Solid)
        {
            Scenery.Block(site.Built, site.Area);
        }

        if (Kerb != null)
        {
            var (length, width) = (Math.Max(Size.X, Size.Y), Math.Min(Size.X, Size.Y));
            var color = site.Scenery.Palette.Resolve(Kerb);
            var kerbs = new MeshBuilder().MirrorZ(side =>
                side.Block(new(0, 0, (width - KerbWidth) / 2), new(length, KerbHeight, KerbWidth), color));
            site.Built.Prop("Kerbs", kerbs.Build(), yaw: Size.X > Size.Y ? 0 : 90);
        }
    }
}
