namespace Velvora.Game.Facilities.Hotels;

/// <summary>The root of a hotel scene: it holds every facility and builds them in one fixed order.</summary>
public sealed partial class Hotel : Component
{
    public required Node spawnPlayerPosition;
    public required NavSurface navMesh;
    public List<BaseObject> stends = [];

    private readonly Dictionary<string, BaseUpgrader> upgradesById = [];
    private GameSession gameSession = null!;

    /// <summary>Raised once, when everything is built. Facilities restore their saved states on it.</summary>
    public event Action? OnInitialized;

    public required HotelId Id { get; init; }

    public required Node MainEntrance { get; init; }

    /// <summary>Where guests appear until the tutorial's first check-in is done.</summary>
    public required Node TutorialEntrance { get; init; }

    public required Camera WorldCamera { get; init; }

    public required Camera RoomUpgradeCamera { get; init; }

    public required CustomersController CustomersController { get; init; }

    public required UpgradeUnlockVisualHandler VisualUnlockHandler { get; init; }

    public required Customizator Customizator { get; init; }

    public required TutorialHotelRootsHelper TutorialRoots { get; init; }

    public CharacterGoalsHandler? GoalsHandler { get; init; }

    public required GuestWishesController WishesController { get; init; }

    public required HotelOffersController OffersController { get; init; }

    public TargetPointer TargetPointer { get; } = new();

    public SupplyManager SupplyManager { get; } = new();

    public List<StorageRoom> Storages { get; init; } = [];

    public Reception? Reception { get; set; }

    /// <summary>The rest area that serves the pool duty: any kind but the fire zone.</summary>
    public RestingRoomController? Pool { get; set; }

    public RestingRoomController? Firezone { get; set; }

    public Parking? Parking { get; set; }

    public Restaurant? Restaurant { get; set; }

    public BarController? Bar { get; set; }

    public Elevator? Elevator { get; set; }

    public EventHotelUnlockHandler? EventHotelUnlockHandler { get; set; }

    public CleaningManager? CleaningManager { get; set; }

    public BundlesLoadTriggerHelper? BundlesLoadTrigger { get; init; }

    public InAppsShowController? InAppsShowController { get; init; }

    /// <summary>The currencies that can lie about as money items. The hotel's main currency joins them as it is built.</summary>
    public List<Currency> PreloadedCurrencies { get; init; } = [Currency.Dollar];

    /// <summary>Set before <see cref="Initialize"/> when the hotel starts over after a prestige.</summary>
    public bool NeedHotelReset { get; set; }

    public IReadOnlyList<BaseUpgrader> UpgradableObjects { get; private set; } = [];

    public List<StackOfMoney> MoneyStacks { get; } = [];

    public Rooms Rooms { get; private set; } = null!;

    public DayResultsController DayResultsController { get; private set; } = null!;

    public PlayerCharacter playerCharacter { get; private set; } = null!;

    public CameraController cameraController { get; private set; } = null!;

    public FrameTask UpdateNavMesh() => navMesh.Rebuild().OwnedBy(this);

    public Dictionary<string, BaseUpgrader> GetUpgradesById(IReadOnlyCollection<string> ids) =>
        upgradesById.Where(entry => ids.Contains(entry.Key)).ToDictionary();

    public BaseUpgrader? FindUnlockedRoomOfType(UpgradeEventType type) =>
        UpgradableObjects.FirstOrDefault(upgrader => upgrader.IsUnlocked && upgrader.UpgradeEventType == type);

    /// <summary>The dearest next level that is for sale in this hotel.</summary>
    public float DearestUpgradePrice() => UpgradePrices.Dearest(UpgradableObjects, gameSession.GameData);

    /// <summary>Lets the camera point out what can be bought, unless the tutorial has yet to show this hotel.</summary>
    public void ForceShowUpgrades()
    {
        var tutorial = ServiceLocator<TutorialService>.Get();
        if (!tutorial.WasTutorialCompleted(TutorialService.TutorialStateNew.FirstCustomerServe)
            || (Id == HotelId.Hotel_2 && !tutorial.WasTutorialCompleted(TutorialService.TutorialStateNew.SecondHotelShow)))
        {
            return;
        }

        foreach (var upgrader in UpgradableObjects)
        {
            upgrader.ShouldPreviewUpgrade = true;
        }
    }

    public void UnlockAll()
    {
        foreach (var upgrader in UpgradableObjects)
        {
            upgrader.ForceFullUpgrade();
        }
    }

    public void UnlockStend(string id) => stends.Find(stend => stend.Id == id)?.Node.Get<StendUnlocker>().Unlock();
}
