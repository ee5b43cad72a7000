namespace Velvora.Content.Hotels.Sections;

/// <summary>
/// A bed of corals that nobody walks on, by default a bay 4 wide. The corals are level items, which the hotel spawns as it loads. As a
/// bay it lies bleached on the building site until its hallway is bought.
/// </summary>
public sealed class CoralBedSection : Section
{
    private const float SwimSpeed = 16;

    public Vector2 Size { get; init; } = new(4, 7);

    /// <summary>Where the clumps of coral stand, from its middle.</summary>
    public IReadOnlyList<Vector2> Corals { get; init; } = [];

    /// <summary>A prop that circles its middle.</summary>
    public string? Swimmer { get; init; }

    /// <summary>The star level, as it is shown, that brings the swimmer.</summary>
    public int SwimmerFromLevel { get; init; } = 1;

    public override Vector2 Footprint(HotelPlan plan) => Size;

    public override void Build(SectionSite site)
    {
        site.Scenery.Floor(site.Built, "coralBed", site.Area);
        Scenery.Block(site.Built, site.Area);
        site.Walls(site.Built, site.Hallway == null ? [] : site.Area.Edges());
        foreach (var place in Corals.Select(FloorArea.Lift))
        {
            Mark(site.Built, place, InstantiateLevelItemType.CorallsOpenDecor);
            if (site.Hallway is { } hallway)
            {
                Mark(hallway.Unbuilt, hallway.Root.ToLocal(site.Root.ToWorld(place)), InstantiateLevelItemType.CorallsLockedDecor);
            }
        }

        if (Swimmer != null)
        {
            var swimmer = site.Built.Child(nameof(Swimmer));
            swimmer.Add(new MeshRenderer { Mesh = site.Scenery.MeshOf(Swimmer), CastsShadow = false });
            swimmer.Add(new Drift(swimmer) { Spin = new(0, -SwimSpeed, 0), Sway = new(0, 0.2f, 0) });
            site.Built.Add(new ItemDisabler { rootForDisable = swimmer, condition = new HotelLevelReachedCondition(SwimmerFromLevel - 1) });
        }
    }

    private static void Mark(Node parent, Vector3 place, InstantiateLevelItemType item) =>
        parent.Child("Corals", place, yaw: 50 * (place.X + place.Z)).Add(new InstantiateItemMarker { itemType = item });
}
