/*
 * Builds a bay off a hallway as one unit for sale: a row component on the site's root receives its
 * cabins, queue places, pay point, money stack and upgrader. CabinStyle turns the chosen kind into
 * the supply, money source, upgrade and zone type, so the row is wired the same way whatever the
 * kind. Build and Furnish both take their side from CabinSide and multiply X and yaw by it, which
 * mirrors the cabins and their furnishings together.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>A bay with a row of two toilets or machines, their queue and their money.</summary>
public sealed class CabinsSection : Section
{
    private const int CabinCount = 2;
    private const int QueueLength = 3;
    private const float DoorWidth = 3;

    public CabinKind Cabins { get; init; }

    public override Vector2 Footprint(HotelPlan plan) => HallwaySection.BaySize;

    public override void Build(SectionSite site)
    {
        // Checked before anything is added, so a misplaced bay fails without leaving half of
        // itself behind.
        if (site.Hallway is null)
        {
            throw new PlanException($"{site.Id} must be a bay: guests use only the cabins of their own hallway.");
        }

        site.Entrance(DoorWidth);
        site.Walls(site.Shell);
        Furnish(site);

        // The cabins line the far side, so that at no turn do they stand between the camera and their guests.
        var (style, far) = (CabinStyle.Of(Cabins), CabinSide(site));
        var row = site.Root.Add(CabinParts.Row(style));
        (row.Id, row.CabinsType, row.moneySourcePlacement) = (site.Id, style.Supply, style.Source);
        for (var i = 0; i < CabinCount; i++)
        {
            // With far at 1 the stalls stand at X 2.78, turned 90 degrees; with -1 they stand at
            // -2.78, turned -90. The first is at Z 2.36, the second one StallWidth nearer the
            // entrance.
            var place = site.Built.Child($"Cabin_{i}", new Vector3(far * 2.78f, 0, 2.36f - i * ToiletProps.StallWidth), far * 90);
            row.Cabins.Add(CabinParts.Cabin(place, site.Scenery, style));
        }

        for (var i = 0; i < QueueLength; i++)
        {
            // The places are at Z -0.8, -1.85 and -2.9, innermost first. The bay ends at -3.5, so
            // a fourth at -3.95 would stand outside it.
            row.queuePoints.Add(StandingSpot.At(site.Built, $"Queue_{i}", new Vector3(far * -0.8f, 0, -0.8f - i * 1.05f)));
        }

        row.payPoint = site.Built.Child("PayPoint", new Vector3(far * -0.1f, 0, -0.7f));
        row.moneyStack = MoneyParts.Stack(site.Built, new Vector3(far * 1.8f, 0, -2.35f));
        row.Upgrader = site.Sell(style.Upgrade, new Vector3(0, 0, -1.7f));
        row.Upgrader.FloorZoneType = style.Zone;
    }

    /// <summary>Where neither side is the northern one, the western: the camera is turned to see what faces east.</summary>
    private static int CabinSide(SectionSite site) => Math.Abs(site.Root.Right.X) > 0.5f ? -site.FarSide : site.FarSide;

    private void Furnish(SectionSite site)
    {
        var (scenery, far) = (site.Scenery, CabinSide(site));
        scenery.Floor(site.Unbuilt, "site", site.Area);
        scenery.Decor(site.Unbuilt, "brickPile", new Vector3(far * 1.5f, 0, 2), 15);
        scenery.Decor(site.Unbuilt, "paintCans", new Vector3(far * -1.3f, 0, 2.3f));
        scenery.Decor(site.Unbuilt, "trafficCone", new Vector3(far * 2, 0, 0.2f));

        scenery.Floor(site.Built, "service", site.Area);
        scenery.Prop(site.Built, nameof(ToiletProps.HonestyBox), new Vector3(far * 2.3f, 0, -0.95f), far * 90);
        scenery.Prop(site.Built, "pottedPlant", new Vector3(far * -2.3f, 0, -2.8f));
        if (Cabins == CabinKind.Toilet)
        {
            var basins = scenery.Prop(site.Built, nameof(ToiletProps.Washbasins), new Vector3(far * -1.97f, 0, 3));
            basins.LocalScale = new Vector3(0.8f);
        }
        else
        {
            scenery.Decor(site.Built, "roundRug", new Vector3(far * -1.3f, 0, 1.6f), 90);
            scenery.Prop(site.Built, nameof(MachineProps.StandingTable), new Vector3(far * -1.3f, 0, 1.6f));
        }
    }
}
