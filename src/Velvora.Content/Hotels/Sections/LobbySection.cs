/*
 * Builds the reception room and hands its key nodes to the hotel's builder. Build lays the floor,
 * makes three desks with Desk, joins them into one reception with a shared money stack and player
 * spot, and registers the hiring as a sale. AddDesigns then sets up the trophy and the two design
 * stands. The floor, carpets and desks are also passed to Designs, under the type of customization
 * that applies to them. Work that depends on other sections or on the plan's props is put off with
 * Hotel.Finally.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>
/// The lobby with the reception: three desks in a row just north of its middle, their lines running south. They take the middle 11 units
/// of its width up to 4 north of the middle; the strips along the walls are free for props.
/// </summary>
public sealed class LobbySection : Section
{
    private const float DoorWidth = 4;
    private const float DeskZ = 0.6f;
    private const float DeskSpacing = 4.1f;
    private const float RunnerWidth = 2;
    private const int LineLength = 5;
    private const float LineSpacing = 1.25f;

    /// <summary>
    /// The spots around the reception are measured from DeskZ, so moving the row of desks takes
    /// them along.
    /// </summary>
    private static readonly Vector3 PlayerSpot = new(0.35f, 0, DeskZ + 1.7f);
    private static readonly Vector3 MoneySpot = new(2.55f, 0, DeskZ + 2.2f);
    private static readonly Vector3 HireSpot = new(-2.7f, 0, DeskZ + 2.3f);
    private static readonly Vector3 StartSpot = new(0, 0, DeskZ + 4.6f);
    private static readonly Vector3 OfferSpot = new(4.6f, 0, DeskZ + 4.1f);
    private static readonly Vector3 RideSpot = new(-4.9f, 0, DeskZ + 4.1f);
    /// <summary>
    /// Halfway between the left and the middle line: their runners cover X -5.1 to -3.1 and -1 to
    /// 1, so a guest at -2.05 stands on neither.
    /// </summary>
    private static readonly Vector3 VipSpot = new(-DeskSpacing / 2, 0, DeskZ - 3.6f);
    private static readonly FloorArea StaffFloor = new(new(-5.8f, DeskZ - 0.2f), new(5.8f, DeskZ + 3.6f));

    /// <summary>At least the default.</summary>
    public Vector2 Size { get; init; } = new(18, 14);

    /// <summary>The zones of the two design shops. Each has its easel 1.3 to the north.</summary>
    public Vector2 HotelStand { get; init; } = new(-6.7f, -1.5f);

    public Vector2 RoomStand { get; init; } = new(6.5f, -1.7f);

    public Vector2 Trophy { get; init; } = new(2.05f, -3.6f);

    public override Vector2 Footprint(HotelPlan plan) => Size;

    public override void Build(SectionSite site)
    {
        var floor = site.Scenery.Floor(site.Built, "lobby", site.Area);
        site.Hotel.Designs.Surface(CustomizeTargetType.Hotel, CustomizationItemType.Floor, floor, site.Scenery, Size);
        site.Scenery.Floor(site.Built, "corridor", StaffFloor, layer: 1);
        site.Entrance(DoorWidth);
        site.Walls(site.Built);

        var playerSpot = StandingSpot.At(site.Built, "PlayerSpot", PlayerSpot);
        var stack = MoneyParts.Stack(StandingSpot.At(site.Built, "Money", MoneySpot), Vector3.Zero);
        // The middle desk must come first: its receptionist stands at X -1, which leaves the
        // player's spot at 0.35 free.
        ReceptionContent.Desk[] desks = [Desk(site, 0, staffX: -1), Desk(site, -DeskSpacing), Desk(site, DeskSpacing)];
        var reception = ReceptionContent.Add(site.Root, site.Id, stack, playerSpot, desks);
        (reception.maxQueueLength, reception.distanceBetweenCustomer) = (LineLength, LineSpacing);
        reception.upgrader.ActivateZone = ZoneParts.PayZone(site.Built, HireSpot);
        // Both lists are empty because this sale switches no nodes on or off.
        site.Hotel.Register(site.Id, new Sale(reception.upgrader, [], []));

        AddDesigns(site);

        var door = StandingSpot.At(site.Built, "Door", new Vector3(0, 0, site.Area.Min.Y - 1));
        var start = StandingSpot.At(site.Built, "Start", StartSpot);
        var vipSpot = StandingSpot.At(site.Built, "Vip", VipSpot, 180);
        site.Hotel.Lobby = new HotelBuilder.LobbyParts(reception, start, playerSpot, door, vipSpot);
        site.Hotel.OfferSpots.Add(StandingSpot.At(site.Built, "Offer", OfferSpot));
        site.Hotel.RideSpots.Add(StandingSpot.At(site.Built, "Ride", RideSpot));
    }

    /// <summary>The first desk's receptionist stands aside, to leave the player room.</summary>
    private static ReceptionContent.Desk Desk(SectionSite site, float x, float staffX = 0)
    {
        var desk = site.Built.Child("Desk", new Vector3(x, 0, DeskZ));
        Repaintable(site, site.Scenery.Prop(desk, "frontDesk"));
        var head = StandingSpot.At(desk, "Guest", new Vector3(0, 0, -1.1f));
        // Five guests have four gaps, so the tail is 5 behind the head, at Z -5.5 in the lobby.
        // The default lobby ends at -7, which leaves little room for a longer line.
        var tail = StandingSpot.At(head, "LineEnd", new Vector3(0, 0, -(LineLength - 1) * LineSpacing));
        // The runner is centred halfway down the line and 5 + 1.2 = 6.2 long, so it reaches 0.6
        // past the first and the last guest.
        var runner = FloorArea.Around(tail.LocalPosition / 2, new Vector2(RunnerWidth, 1.2f - tail.LocalPosition.Z));
        var carpet = site.Scenery.Floor(head, "runner", runner, layer: 1);
        site.Hotel.Designs.Surface(CustomizeTargetType.Hotel, CustomizationItemType.Carpet, carpet, site.Scenery, runner.Size);
        return new ReceptionContent.Desk(head, desk.Child("Staff", new Vector3(staffX, 0, 0.95f)));
    }

    private static void Repaintable(SectionSite site, Node prop) =>
        site.Hotel.Designs.Prop(CustomizeTargetType.Hotel, CustomizationItemType.Sofa, prop, site.Scenery, prop.Name);

    private void AddDesigns(SectionSite site)
    {
        StarTrophy.Add(site.Built.Child(nameof(Trophy), FloorArea.Lift(Trophy)));
        var hotelStand = StandingSpot.At(site.Built, nameof(HotelStand), FloorArea.Lift(HotelStand));
        var roomStand = StandingSpot.At(site.Built, nameof(RoomStand), FloorArea.Lift(RoomStand));
        DesignStand.Add(hotelStand, PopupType.CustomizeHotelPopup, fromLevel: 4, site.Built.Child("Showroom", new(-DeskSpacing, 0, -2)));
        // Put off until the other sections are placed, since the apartment is looked for in the
        // whole hotel. If there is none, the lobby's own root is used.
        site.Hotel.Finally(() => DesignStand.Add(
            roomStand, PopupType.CustomizeRoomPopup, fromLevel: 5, site.Hotel.Root.FindBelow<Apartment>()?.Node ?? site.Root));

        // The plan's props go up after this section, and those that it gave colours of their own keep them.
        var names = Props.GroupBy(row => row.Prop).Where(rows => rows.All(row => row.Colors is null)).Select(rows => rows.Key).ToHashSet();
        // One coloured row keeps its prop's name out of the set, even for rows without colours.
        // The front desks hang below the Desk nodes and not directly below Built, so this pass
        // does not register them again.
        site.Hotel.Finally(() =>
            site.Built.Children.Where(node => names.Contains(node.Name)).ToList().ForEach(prop => Repaintable(site, prop)));
    }
}
