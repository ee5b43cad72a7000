namespace Velvora.Game.Facilities.Elevators;

/// <summary>The way on: buying it unlocks the next hotel, and stepping into it opens the world map.</summary>
public sealed class Elevator : BaseObject
{
    public const string DoorsOpened = "DoorsOpened";

    public required SimpleInteractiveZone zoneForDoors;
    public required Animator animator;

    private GameSession? session;
    private bool isCalled;
    private bool wasMapOpen;

    public required BaseUpgrader Upgrader { get; init; }

    /// <summary>Leads to the world map.</summary>
    public required SimpleInteractiveZone Zone { get; init; }

    /// <summary>Where the player steps out of the cabin when the map closes over this hotel: the cabin is too low to stand in.</summary>
    public required Node Exit { get; init; }

    /// <summary>None in the last hotel.</summary>
    public HotelId HotelToUnlock { get; private set; }

    /// <summary>Whether the next hotel is within reach but not yet unlocked.</summary>
    public bool IsNewHotelUnlocked =>
        Node.IsActiveInScene
        && HotelToUnlock != HotelId.None
        && Upgrader.Limiter?.CurrentCondition?.IsTrue() != false
        && session?.GameData.IsHotelUnlocked(HotelToUnlock) == false;

    private static bool IsScreenTaken =>
        UIController.Instance is var ui
        && (ui.touchBlocker.IsActive || ui.PopupManager.ActivePopups.Count + ui.PopupManager.PopupsInProgress.Count > 0);

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        var (data, hotel) = (session.GameData, session.Hotel.Id);
        Upgrader.Node.Find<UpgradeLimiter>()?.SetConditionForLevel(data.HotelsData.GetElevatorConditionByHotel(hotel).Copy(), 0);
        HotelToUnlock = data.HotelsData.GetSubsequentHotel(hotel);

        var isFree = data.GetHotelPrestige(hotel) > 0 && HotelToUnlock != HotelId.None;
        Upgrader.Initialize(new BaseUpgrader.BaseUpgradeData
        {
            target = this,
            level = data.IsUnlockedItem(Id) ? 1 : 0,
            costs = isFree ? [new Cost(data.CurrentCurrency, 0)] : data.GetRoomUnlockData(Id).costs,
        });

        if (Upgrader.IsUnlocked)
        {
            data.UnlockHotel(HotelToUnlock);
        }
        else
        {
            Upgrader.OnItemLevelChanged += Upgrader_OnItemLevelChanged;
        }
    }

    protected override void OnCreate()
    {
        Zone.OnActivated += () => isCalled = session != null;
        Zone.OnStopActivate += () => isCalled = false;
        zoneForDoors.OnActivated += () => animator.SetBool(DoorsOpened, session != null);
        zoneForDoors.OnStopActivate += () => animator.SetBool(DoorsOpened, false);
    }

    // The map closes every popup, so it waits for a level-up that the purchase has just earned to be claimed.
    protected override void Update()
    {
        // A hotel that the game has not set up has no map to open or close.
        if (session is null)
        {
            return;
        }

        var hotels = ServiceLocator<HotelsController>.Get();
        if (isCalled && !IsScreenTaken)
        {
            isCalled = false;
            hotels.OpenMap();
        }

        var isMapOpen = hotels.MapLocation is not null;
        if (wasMapOpen && !isMapOpen && Zone.HasPlayer)
        {
            StepOut(session.Hotel.playerCharacter.Node);
        }

        wasMapOpen = isMapOpen;
    }

    private void StepOut(Node player)
    {
        player.Position = Exit.Position;
        player.Forward = Exit.Forward;
    }

    private void Upgrader_OnItemLevelChanged(int level, bool isForced)
    {
        if (level > 0 && !isForced)
        {
            Upgrader.OnItemLevelChanged -= Upgrader_OnItemLevelChanged;
            session!.GameData.UnlockHotel(HotelToUnlock);
        }
    }
}
