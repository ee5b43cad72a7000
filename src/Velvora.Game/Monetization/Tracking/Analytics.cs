namespace Velvora.Game.Monetization.Tracking;

/// <summary>Turns play into the publisher's analytics calls. It lives for the whole run and follows one hotel at a time.</summary>
public sealed partial class Analytics : Component
{
    private readonly List<BaseUpgrader> deferredUpgraders = [];
    private GameSession? session;
    private GameData data = null!;
    private Purchases purchases = null!;
    private PrefsInt wishNumber = null!;
    private PrefsJson<List<HotelId>> startedHotels = null!;
    private SoftCurrencyFlow softFlow = null!;
    private UpgradeTracker upgrades = null!;
    private InappPopupInfo? currentInappPopupInfo;
    private int lastHotelLevel;
    private bool wasInitialized;
    private bool wasSessionInitialized;

    /// <summary>A hotel that the player tried to enter before its package was there.</summary>
    public static HotelId NotLoadedLevel
    {
        get => Prefs.GetEnum<HotelId>(nameof(NotLoadedLevel));
        set => Prefs.SetInt(nameof(NotLoadedLevel), (int)value);
    }

    /// <summary>Call it before the session is initialized, so that what the hotel's build announces is heard.</summary>
    public void Initialize(GameSession gameSession, GameData gameData, Purchases catalogue, PopupManager popupManager)
    {
        data = gameData;
        purchases = catalogue;
        if (!wasInitialized)
        {
            popupManager.OnPopupStateChanged += PopupManager_OnPopupStateChanged;
            purchases.onPurchaseComplete += Purchases_OnPurchaseComplete;
            wishNumber = new PrefsInt("WishNumber", 0);
            startedHotels = new PrefsJson<List<HotelId>>("StartedHotels", []);
            startedHotels.Save();
            softFlow = new SoftCurrencyFlow(data);
            upgrades = new UpgradeTracker(this, data, softFlow);
            wasInitialized = true;
        }

        lastHotelLevel = data.GetHotelLevel(data.currentHotel.Id, true);
        session = gameSession;
        session.Events.Listener += OnGameEvent;
    }

    public void SessionInitialized()
    {
        upgrades.StartFirstLevel();
        var hotel = data.currentHotel;
        if (hotel.UpgradeLevel == 0 && !startedHotels.Value.Contains(hotel.Id))
        {
            TrackHotel("hotel_started", hotel.Id);
            startedHotels.Value.Add(hotel.Id);
            startedHotels.Save();
        }

        deferredUpgraders.ForEach(upgrades.TrackAvailable);
        deferredUpgraders.Clear();
        wasSessionInitialized = true;
    }

    public void Deinitialize()
    {
        session?.Events.Listener -= OnGameEvent;
        session = null;
    }

    public void TrackEventPopupOpened(bool force) => Send("event_screen_opened", 0, 0, force ? "force" : "hand");

    /// <summary>One run of a hotel, from its first room to its prestige: "Hotel_2_1".</summary>
    internal static string RunName(HotelId hotel, int prestige) => $"{hotel}_{prestige + 1}";

    protected override void Update()
    {
        if (wasInitialized)
        {
            upgrades.Tick(Time.Delta);

            // A new offer is worked into the context when it comes, and not in the report after it, which may be a purchase's.
            if (RenewSoftOffers())
            {
                GetContext();
            }
        }
    }

    private static string Lower<T>(T value)
        where T : struct, Enum => value.ToString().ToLowerInvariant();

    private void Send(string name, params ReadOnlySpan<object?> values) => MirvexSdk.Analytics.Event(name, [.. values, GetContext()]);

    private void TrackHotel(string name, HotelId hotel) =>
        Send(name, data.HotelsData.HotelsSequence.IndexOf(hotel) + 1, 0, RunName(hotel, data.GetHotelPrestige(hotel)));
}
