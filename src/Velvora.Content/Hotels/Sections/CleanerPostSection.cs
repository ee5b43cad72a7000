namespace Velvora.Content.Hotels.Sections;

/// <summary>The alcove in which a hallway's cleaner is hired and waits: a narrow bay.</summary>
public sealed class CleanerPostSection : Section
{
    private const float Width = 4;

    public override Vector2 Footprint(HotelPlan plan) => HallwaySection.BaySize with { X = Width };

    public override void Build(SectionSite site)
    {
        site.Scenery.Floor(site.Shell, "service", site.Area);
        site.Entrance(Width);
        site.Walls(site.Shell);

        // Both places keep to the far side, where the near wall does not hide them.
        var far = site.FarSide;
        site.Scenery.Prop(site.Shell, "washingMachines", new Vector3(0, 0, 2.85f));
        site.Scenery.Decor(site.Unbuilt, "cartons", new Vector3(far * 1.1f, 0, 1.3f), far * 90);
        site.Scenery.Decor(site.Built, "cleaningCart", new Vector3(far * 1.25f, 0, 1.3f), far * 90);
        Scenery.Block(site.Shell, FloorArea.Around(new Vector3(far * 1.25f, 0, 1.3f), new Vector2(0.9f, 1.6f)));

        var post = StaffContent.CleanerPost(site.Root, site.Id, StandingSpot.At(site.Shell, "Wait", new Vector3(0, 0, 0.2f), 180));
        var upgrader = post.CleanerUpgrader;
        (upgrader.itemsToEnable, upgrader.itemsToDisable) = ([site.Built], [site.Unbuilt]);
        upgrader.ActivateZone = ZoneParts.PayZone(site.Shell, new Vector3(far * 0.45f, 0, -2.1f));
        site.Hotel.Register(site.Id, new Sale(upgrader, upgrader.itemsToEnable, upgrader.itemsToDisable));
    }
}
