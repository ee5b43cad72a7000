/*
 * Ties one loaded hotel to the saved game data and runs the actions that change both. Initialize
 * must come first: it registers the session, finds the hotel, settles what an earlier visit left
 * open and then builds the hotel. Actions after that change the save record, mark it dirty and,
 * where others must react, emit on the session's bus. Stars and level-ups are delegated to
 * HotelLevelUp. Deinitialize settles any open level-up and unregisters the session.
 */
namespace Velvora.Game.Core.Sessions;

/// <summary>The hub of the loaded hotel: its event bus, its link to the game data, and the actions that change the save.</summary>
public sealed partial class GameSession : Component
{
    private HotelLevelUp levelUp = null!;

    /// <summary>The session of the loaded hotel, for code that cannot run without one.</summary>
    public static GameSession Current => ServiceLocator<GameSession>.Get() ?? throw new InvalidOperationException("No hotel is loaded.");

    public GameEventSystem Events { get; } = new();

    public GameData GameData { get; private set; } = null!;

    public Hotel Hotel { get; private set; } = null!;

    public GameStateService GameState { get; private set; } = null!;

    public GameEventsService GameEvents { get; private set; } = null!;

    public bool IsInitialized { get; private set; }

    public bool IsHotelLevelPending => levelUp.IsPending;

    public async FrameTask Initialize(GameData gameData, GameEventsService gameEvents)
    {
        if (IsInitialized)
        {
            return;
        }

        ServiceLocator<GameSession>.Register(this);
        IsInitialized = true;
        GameData = gameData;
        GameEvents = gameEvents;
        GameState = ServiceLocator<GameStateService>.Get();
        if (!ServiceLocator<VfxService>.IsRegistered)
        {
            ServiceLocator<VfxService>.Register(new VfxService());
        }

        // The effects service outlives a session, so each new session points it at itself.
        ServiceLocator<VfxService>.Get().Session = this;
        Hotel = Stage.Current.Find<Hotel>() ?? throw new InvalidOperationException("The scene holds no hotel.");
        // HotelLevelUp reads GameData and the hotel's id as it is constructed, so both must be set
        // by now.
        levelUp = new HotelLevelUp(this);

        var startsOver = HotelResets.IsDue(Hotel.Id);
        Hotel.NeedHotelReset = startsOver;
        levelUp.Resume(startsOver);
        MoneyOwed.PayOut(this);

        await Hotel.Initialize(this);

        // The reset is cleared only after the hotel has been built; if building fails, it stays
        // due for the next load.
        if (startsOver)
        {
            HotelResets.Complete(Hotel.Id);
        }

        ShowHud();
    }

    public void Deinitialize()
    {
        MoneyBoost.Current.End();
        // Closing can still pay an owed reward and emit events through this session, so
        // unregistering comes last.
        levelUp.Close();
        ServiceLocator<GameSession>.Unregister(this);
    }

    public void ShowHud() => UIController.Instance.ScreenManager.Show(
        ScreenType.Hud,
        screen => screen.Initialize(new HudScreen.HudScreenData { session = this }),
        false);

    /// <summary>
    /// Emits no event, so a caller such as HotelLevelUp announces the change itself.
    /// </summary>
    public void CollectMoney(Price price)
    {
        GameData.wallet.Accrue(price);
        GameData.Dirty();
    }

    /// <summary>Announces and withdraws a cost, if the wallet holds it.</summary>
    public bool TryPay(Cost cost, string place)
    {
        // The whole cost is checked first, so a short wallet loses nothing.
        if (!GameData.wallet.HasResouces(cost))
        {
            return false;
        }

        foreach (var price in cost.Price.Where(price => price.value > 0))
        {
            var before = GameData.wallet.GetExactValue(price.currency);
            // Emitted before the withdrawal: for a price of 30 from a balance of 100, listeners
            // get -30 and 100.
            Events.Emit(new CurrencyChangeEvent(place, -price.value, before, price.currency, false));
            GameData.wallet.Withdraw(price);
        }

        GameData.Dirty();
        return true;
    }

    public void UpgradeRoom(string id, BaseUpgrader upgrader, int level, int variantNumber)
    {
        Hotel.Rooms.Unlock(id);
        GameData.UnlockItem(id);
        // Other upgrader types are saved only as unlocked items, with no level or variant.
        if (upgrader.UpgradeEventType is UpgradeEventType.Room or UpgradeEventType.RoomRw)
        {
            GameData.currentHotel.UpgradeRoom(id, level, variantNumber);
        }

        GameData.Dirty();
    }

    public void UnlockStend(string id)
    {
        Hotel.UnlockStend(id);
        GameData.UnlockItem(id);
        GameData.Dirty();
        Events.Emit(new UnlockStendEvent(id));
    }

    public void BuyConcierge(ConciergeId id)
    {
        GameData.UnlockConcierge(id);
        // A hotel without a reception still gets the unlock in its save.
        Hotel.Reception?.AddConcierge(id);
        GameData.Dirty();
    }

    public void UpConciergeLevel()
    {
        if (TryPay(GameData.GetConciergeData().cost, "staff_popup"))
        {
            GameData.currentHotel.conciergeLevel++;
            GameData.Dirty();
        }
    }

    public void CanCollectMoneyConcierge()
    {
        GameData.currentHotel.conciergeCanCollectMoney = true;
        GameData.Dirty();
    }

    public void CanCollectMoneyCleaner()
    {
        GameData.currentHotel.cleanerCanCollectMoney = true;
        GameData.Dirty();
    }

    public void CollectStars(int startsCount, Vector3 position, string placement, float screenShowDelay) =>
        levelUp.CollectStars(startsCount, position, placement, screenShowDelay);

    /// <summary>The star target of a full level, or -1 at the hotel's last level.</summary>
    public int GetStarsCountForHotelLevel(int level) =>
        level >= GameData.GetHotelMaxLevel(Hotel.Id, true) - 1 ? -1 : GameData.GetTargetStarsCountForLevel(Hotel.Id, level, true);

    /// <summary>
    /// Pays nothing itself: the reward is stored as owed until the popup or the next settling pays
    /// it.
    /// </summary>
    public void UpHotelLevel() => levelUp.RaiseAndOweReward();
}
