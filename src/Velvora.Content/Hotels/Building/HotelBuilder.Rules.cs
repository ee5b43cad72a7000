/*
 * Ties the finished sections together by hanging the hotel-wide components on the root node. The
 * constructor calls AddRules as its last act, so the sections have by then set Lobby, filled
 * Sales, WishItems and the offer spots, and put their own components below Root. AddRules gathers
 * these by searching the tree and hands them to one Hotel component, with gates turned into
 * conditions by ConditionOf. A plan that breaks its rules ends in a PlanException, and no builder
 * results.
 */
namespace Velvora.Content.Hotels.Building;

// The components that every hotel has once, whatever its sections.
public sealed partial class HotelBuilder
{
    /// <summary>
    /// Counted from 0, as HotelLevelReachedCondition is given it: ConditionOf turns "star 4" into 4
    /// - 1 = 3, so this equals a gate of four stars.
    /// </summary>
    private const int RisesForEvents = 3;

    /// <summary>Set by the lobby, of which a plan needs one.</summary>
    public LobbyParts? Lobby { get; set; }

    /// <summary>
    /// Must run after the last steps and the sections, since a gate whose object is not yet in
    /// Sales is skipped without an error and would hold nothing back.
    /// </summary>
    private void AddRules()
    {
        var lobby = Lobby ?? throw new PlanException("The plan has no lobby.");
        var cameras = CameraRig.Add(Root, Design.Theme.Light.ToLighting());
        var grounds = Design.Plan.Grounds;

        // The first room is there from the start, so the second is the first to be bought.
        var roomToBuy = Root.FindAllBelow<Apartment>().ElementAtOrDefault(1)?.Upgrader;
        Root.Add(new GameSession());
        Root.Add(new Sidestepping(cameras.PlayerView));
        var currency = AssetCatalog.Current.Get<GameData>(GameData.AssetKey).HotelsData.GetCurrencyByHotel(Design.Id);
        // The initializer runs from top to bottom before the outer Add, so the helper components
        // join Root ahead of the Hotel that refers to them.
        Root.Add(new Hotel
        {
            Id = Design.Id,
            spawnPlayerPosition = lobby.Start,
            navMesh = Root.Add(new NavSurface { Area = new Bounds(FloorArea.Lift(grounds.Min), FloorArea.Lift(grounds.Max)) }),
            MainEntrance = StandingSpot.At(Root, "Entrance", FloorArea.Lift(Design.Plan.Entrance)),
            TutorialEntrance = lobby.Door,
            WorldCamera = cameras.WorldCamera,
            RoomUpgradeCamera = cameras.RoomUpgradeCamera,
            VisualUnlockHandler = cameras.Shows,
            CustomersController = GuestContent.Pool(Root, Design.Theme.Guests),
            GoalsHandler = Root.Add(new CharacterGoalsHandler()),
            TutorialRoots = TutorialContent.Roots(Root, cameras.PlayerView, lobby.Reception, lobby.Door, lobby.DeskSpot, roomToBuy),
            InAppsShowController = Root.Add(ProductCatalog.ShowRules(Design.Id)),
            BundlesLoadTrigger = Root.Add(PackageCatalog.SceneTriggers()),
            WishesController = WishContent.Controller(Root, WishItems, ConditionOf(GateTerm.Parse(Gates.Wishes))),
            OffersController = AddOffers(lobby),
            Customizator = Root.Add(Designs.Finish(Design, currency)),
            Reception = lobby.Reception,
            Elevator = Root.FindBelow<Elevator>(),
            EventHotelUnlockHandler = Root.Add(
                new EventHotelUnlockHandler { hotelUnlockCondition = new HotelLevelReachedCondition(RisesForEvents) }),
            Parking = Root.FindBelow<Parking>(),
            Restaurant = Root.FindBelow<Restaurant>(),
            Pool = RestArea(isFireZone: false),
            Firezone = RestArea(isFireZone: true),
            Bar = Root.FindBelow<BarController>(),
            Storages = Root.FindAllBelow<StorageRoom>(),
            CleaningManager = Root.Add(new CleaningManager()),
        });
    }

    /// <summary>
    /// Searches the whole hotel and counts each kind by itself: one fire zone beside one other area
    /// passes, two of the same kind throw, and none gives null.
    /// </summary>
    private RestingRoomController? RestArea(bool isFireZone) =>
        Root.FindAllBelow<RestingRoomController>().FindAll(area => area.IsFireZone == isFireZone) switch
        {
            [] => null,
            [var only] => only,
            _ => throw new PlanException("A hotel has room for one fire zone and one rest area of another kind."),
        };

    /// <summary>The reception, where the player starts and serves, a place just outside the door, and where the VIP waits.</summary>
    public sealed record LobbyParts(Reception Reception, Node Start, Node DeskSpot, Node Door, Node VipSpot);
}
