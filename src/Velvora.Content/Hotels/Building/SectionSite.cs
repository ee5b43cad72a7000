namespace Velvora.Content.Hotels.Building;

/// <summary>One section's place in a hotel that is being put together: its nodes, and the tools that it builds with.</summary>
public sealed class SectionSite
{
    private readonly List<SectionSite> bays = [];

    public SectionSite(HotelBuilder hotel, Section section, SectionSite? hallway, Vector3 middle, int turn)
    {
        Hotel = hotel;
        Hallway = hallway;
        Id = hallway == null || section.Id == "" ? section.Id : $"{hallway.Id}.{section.Id}";
        Area = FloorArea.Around(Vector3.Zero, section.Footprint(hotel.Design.Plan));
        Scenery = (hallway?.Scenery ?? hotel.Scenery).Recolored(section.Colors);
        Root = (hallway?.Root ?? hotel.Root).Child(Id == "" ? section.GetType().Name : Id, middle, turn * 90);
        Shell = Root.Child(nameof(Shell));
        Built = Shell.Child(nameof(Built));
        Unbuilt = Shell.Child(nameof(Unbuilt));
        hallway?.bays.Add(this);
    }

    public HotelBuilder Hotel { get; }

    /// <summary>The hallway that it is a bay of.</summary>
    public SectionSite? Hallway { get; }

    public string Id { get; }

    /// <summary>Its footprint, about its own middle.</summary>
    public FloorArea Area { get; }

    public Scenery Scenery { get; }

    /// <summary>Always active, as the hotel needs it of every upgrader. Put the rules' components here and nothing visible.</summary>
    public Node Root { get; }

    /// <summary>What is there whether or not the section is bought. A bay's is hidden until its hallway is.</summary>
    public Node Shell { get; }

    /// <summary>What is there once it is bought; always, for a section that is not for sale.</summary>
    public Node Built { get; }

    /// <summary>What is there until it is bought.</summary>
    public Node Unbuilt { get; }

    /// <summary>1 when its own +X side is the one further from the camera, otherwise -1. Tall things belong there.</summary>
    public int FarSide => Vector3.Dot(Root.Right, new Vector3(0.1f, 0, 1)) < 0 ? -1 : 1;

    /// <summary>Makes it something that is bought once, with a pay zone at a point of its own or outside its entrance.</summary>
    public RoomUpgrader Sell(UpgradeEventType kind, Vector3 payZone) => Sell(kind, payZone, new RoomUpgrader
    {
        itemsToUnlockByLevel = [new RoomUpgrader.UnlockRootsByLevel { level = 1 }],
        showObjectsOnUnlock = [Built, .. bays.Select(bay => bay.Shell)],
        hideObjectsOnUnlock = [Unbuilt],
    });

    /// <summary>Puts the upgrader on <see cref="Root"/>, with its pay zone and the gates of this id.</summary>
    public RoomUpgrader Sell(UpgradeEventType kind, Vector3 payZone, RoomUpgrader upgrader)
    {
        var place = Shell.Child("ForSale", payZone);
        Upgraders.Fit(Root, upgrader, kind, place, Vector3.Zero);
        Hotel.Register(Id, new Sale(upgrader, upgrader.showObjectsOnUnlock, upgrader.hideObjectsOnUnlock));
        if (!Area.Contains(payZone))
        {
            Hotel.ShowWithGround(place);
        }

        return upgrader;
    }

    /// <summary>Opens the south wall, its own and that of any neighbour there.</summary>
    public void Entrance(float width, float x = 0) =>
        Hotel.Doorways.Add(new Doorway(FloorArea.Flatten(Root.ToWorld(new Vector3(x, 0, Area.Min.Y))), width));

    /// <summary>Walls round the whole footprint.</summary>
    public void Walls(Node parent) => Walls(parent, Area.Edges());

    /// <summary>Walls along some <see cref="FloorArea.Edges"/>. They go up last, when every doorway of the hotel is known.</summary>
    public void Walls(Node parent, params (Vector3 From, Vector3 To)[] edges) => Hotel.Finally(() =>
    {
        foreach (var edge in edges)
        {
            Building.Walls.Along(parent, edge, Scenery, Hotel.Doorways);
        }
    });
}
