/*
 * Keeps at most one discounted offer running and decides when the next may start. Initialize
 * restores the saved offer and next show time, then subscribes to the clock, the hotels and the
 * purchases. The clock, a hotel load, the unlock condition and a change in the hotel's offer rules
 * go through LaunchIfDue to LaunchNewOffer, which picks a type and queues a game event; StartOffer
 * runs from that event and begins the period. FinishCurrentOffer ends the offer, and
 * ScheduleNextShow begins the pause. The offer and the show time are mirrored in Prefs, so both
 * survive a restart.
 */
namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>Runs one discounted product at a time, for a while, with a pause between two. This file: the clock and the launches.</summary>
public sealed partial class InAppOffersService
{
    private const string CurrentOfferKey = "CurrentOfferInfo";
    private const string NextShowTimeKey = "NextOfferShowTime";

    /// <summary>As the next show time: a launch is queued, an offer runs, or none is left. Only the timer respects it.</summary>
    private const long TimerBlocked = -1;

    private readonly GameData gameData;
    private readonly Purchases purchasesData;
    private readonly GameEventsService gameEvents;
    private readonly PopupManager popupManager;
    private readonly TimeService time;
    private readonly SpecialOffersData specialOffers;
    private readonly HotelsController hotelsController;
    private readonly SpecialOfferRotation rotation;

    private GameSession? session;
    private CurrentSpecialOfferInfo? currentOfferInfo;
    private ConditionTracker? conditionTracker;
    /// <summary>
    /// Set only after a launch found nothing. It is kept apart from the session so that
    /// WithdrawLaunch can unsubscribe from the same controller after the session is gone.
    /// </summary>
    private InAppsShowController? watchedRules;
    private long nextShowTime;
    private bool isLaunchQueued;

    public InAppOffersService(
        GameData gameData,
        Purchases purchasesData,
        GameEventsService gameEvents,
        PopupManager popupManager,
        TimeService time,
        SpecialOffersData specialOffers,
        HotelsController hotelsController)
    {
        this.gameData = gameData;
        this.purchasesData = purchasesData;
        this.gameEvents = gameEvents;
        this.popupManager = popupManager;
        this.time = time;
        this.hotelsController = hotelsController;
        this.specialOffers = specialOffers;
        rotation = new SpecialOfferRotation(specialOffers);
        AnalyticsTracker = new OffersAnalyticsTracker(this, specialOffers);
    }

    /// <summary>Raised with true when an offer has started, and with false when it ends, while it is still the active one.</summary>
    public event Action<SpecialOfferType, bool>? OnOfferStateChanged;

    /// <summary>Raised when a launch finds nothing to offer.</summary>
    public event Action? OnOffersEnded;

    public OffersAnalyticsTracker AnalyticsTracker { get; }

    /// <summary>The offer that was last queued for launch.</summary>
    public SpecialOfferType PendingOfferType { get; private set; }

    public SpecialOfferType ActiveOfferType => currentOfferInfo?.type ?? SpecialOfferType.None;

    public InAppShopItemType ActiveOfferShopItemType => GetOfferInappType(ActiveOfferType);

    /// <summary>
    /// Turns negative once the end has passed and stays so until the offer is finished;
    /// CheckSavedOffer reads from it how long ago that was.
    /// </summary>
    public TimeSpan OfferLeftTime => currentOfferInfo is { } offer ? TimeHelper.TicksToDate(offer.endTime) - Time.LocalNow : TimeSpan.Zero;

    private static bool IsDebugMode => MirvexSdk.GameConfig.specialOffersDebugOn == 1;

    private static long Now => TimeHelper.DateToTicks(Time.LocalNow);

    /// <summary>
    /// TimerBlocked is -1, so the time comparison holds while it is set: a hotel load or a rule
    /// change can still launch, and Time_OnUpdate needs a check of its own.
    /// </summary>
    private bool CanLaunch => currentOfferInfo is null && conditionTracker is null && session is not null && Now >= nextShowTime;

    public void Initialize()
    {
        if (IsDebugMode)
        {
            // Runs before the reads below, which would otherwise bring back the offer of an
            // earlier session.
            rotation.Reset();
            SetCurrentOffer(null);
            SetNextShowTime(TimerBlocked);
        }

        AnalyticsTracker.Initialize();
        SetCurrentOffer(ReadSavedOffer());
        var cooldown = TimeSpan.FromMinutes(specialOffers.nextOfferCooldown);
        SetNextShowTime(TimeHelper.Deadline(NextShowTimeKey, Prefs.GetLong(NextShowTimeKey) ?? 0, cooldown));
        time.SubscribeOnUpdate(Time_OnUpdate, TimeService.UpdateType.Default);
        hotelsController.OnHotelLoaded += HotelsController_OnHotelLoaded;
        hotelsController.OnHotelClosed += HotelsController_OnHotelClosed;
        purchasesData.onPurchaseComplete += Purchases_OnPurchaseComplete;
        purchasesData.onPurchaseFailed += Purchases_OnPurchaseFailed;
        if (IsDebugMode)
        {
            return;
        }

        // While a tracker is set, CanLaunch is false and Time_OnUpdate expires nothing. A null or
        // already fulfilled tracker unlocks at once.
        conditionTracker = ConditionTracker.CreateNewTracker(hotelsController, gameData, specialOffers.offersUnlockCondition);
        if (conditionTracker is { IsFulFilled: false })
        {
            conditionTracker.OnConditionFulFilled += _ => Unlock();
        }
        else
        {
            Unlock();
            CheckSavedOffer();
        }
    }

    public SpecialOfferSettings GetOfferSettings(SpecialOfferType type) => specialOffers.GetSpecialOfferSettings(type);

    /// <summary>
    /// The settings lookup throws for a type without a row, so None is answered first. Any other
    /// type needs both a row and a product definition for its productID.
    /// </summary>
    public InAppShopItemType GetOfferInappType(SpecialOfferType type) => type == SpecialOfferType.None
        ? InAppShopItemType.None
        : purchasesData.GetProductDifinition(GetOfferSettings(type).productID)!.Data.InAppType;

    /// <summary>Queues the next offer whatever the clock says, unless one runs.</summary>
    public bool TryShowNewOffer() => currentOfferInfo is null && LaunchNewOffer();

    /// <summary>Forgets which offers have been shown and begins the sequence again.</summary>
    public void RestartOffers()
    {
        FinishCurrentOffer(wasBought: false);
        rotation.Reset();
        // Puts TimerBlocked over the cooldown that finishing may just have set, so the new
        // sequence begins without a pause.
        LaunchNewOffer();
    }

    /// <summary>
    /// TicksPerMinute is a long, so the product is one too: 90 minutes give 54,000,000,000 ticks,
    /// far more than an int holds.
    /// </summary>
    private static long After(int minutes) => Now + (minutes * TimeSpan.TicksPerMinute);

    private CurrentSpecialOfferInfo? ReadSavedOffer()
    {
        var saved = StoredJson.Read<CurrentSpecialOfferInfo>(CurrentOfferKey);
        // A saved type without a settings row is dropped here, because GetOfferSettings would
        // throw for it later.
        return saved is not null && specialOffers.offersSettings.Find(row => row.offerType == saved.type) is { } settings
            ? saved with { endTime = TimeHelper.Deadline(CurrentOfferKey, saved.endTime, TimeSpan.FromMinutes(settings.activePeriod)) }
            : null;
    }

    /// <summary>
    /// Changes the field and the save together. FinishCurrentOffer clears the field alone, so while
    /// its popup is still up the save keeps the offer until ScheduleNextShow.
    /// </summary>
    private void SetCurrentOffer(CurrentSpecialOfferInfo? offer)
    {
        currentOfferInfo = offer;
        Prefs.SetString(CurrentOfferKey, offer is null ? "" : Json.Write(offer));
    }

    private void SetNextShowTime(long ticks)
    {
        nextShowTime = ticks;
        Prefs.SetLong(NextShowTimeKey, ticks);
    }

    private void Unlock()
    {
        conditionTracker?.Deinitialize();
        conditionTracker = null;
        LaunchIfDue();
    }

    // One that ended less than a cooldown ago is left to the first frame, which begins a whole cooldown.
    private void CheckSavedOffer()
    {
        // With a cooldown of 30 minutes, an offer that ended 45 minutes ago has -45 minutes left:
        // it is closed below and the next one is due now. One that ended 10 minutes ago matches
        // neither branch.
        if (OfferLeftTime > TimeSpan.Zero)
        {
            AnalyticsTracker.TrackOfferStart(ActiveOfferType, sessionStart: true);
        }
        else if (currentOfferInfo is not null && -OfferLeftTime.TotalMinutes >= specialOffers.nextOfferCooldown)
        {
            AnalyticsTracker.TrackOfferEnd(ActiveOfferType, wasBought: false);
            SetCurrentOffer(null);
            SetNextShowTime(Now);
        }
    }

    private void Time_OnUpdate(float deltaTime)
    {
        // An ended offer is finished before a launch is considered, since CanLaunch needs
        // currentOfferInfo to be null.
        if (conditionTracker is null && currentOfferInfo is not null && OfferLeftTime <= TimeSpan.Zero)
        {
            FinishCurrentOffer(wasBought: false);
        }
        else if (nextShowTime != TimerBlocked)
        {
            // Without the check above, each update would withdraw a queued launch and queue it
            // again.
            LaunchIfDue();
        }
    }

    private void LaunchIfDue()
    {
        if (CanLaunch)
        {
            LaunchNewOffer();
        }
    }

    private bool LaunchNewOffer()
    {
        // Drops the earlier request and rule subscription first, so repeated calls do not pile
        // them up.
        WithdrawLaunch();
        var type = rotation.ChooseOfferType(CanShow);
        SetNextShowTime(TimerBlocked);
        if (type == SpecialOfferType.None)
        {
            // Without a session CanShow refuses every type, so the launch ends up here with no
            // rules to watch.
            watchedRules = session?.Hotel.InAppsShowController;
            watchedRules?.OnOffersStateChanged += WatchedRules_OnOffersStateChanged;
            OnOffersEnded?.Invoke();
            return false;
        }

        PendingOfferType = type;
        isLaunchQueued = true;
        var tracking = new OfferPopupGameEventTracker.OfferPopupGameEventTrackerData
        {
            popupManager = popupManager,
            popupType = PopupType.UniversalOfferPopup,
        };
        // The type is fixed now, but the offer starts only when the event runs, so time spent
        // waiting does not shorten its period.
        gameEvents.TryShowEvent(GameEventType.SpecialOfferShow, this, () => StartOffer(type), tracking);
        return true;
    }

    private bool CanShow(SpecialOfferType type) => session is not null && InAppOffersConditionsHolder.CanShowOffer(type, session);

    // An offer that was held back may be allowed now.
    private void WatchedRules_OnOffersStateChanged() => LaunchIfDue();

    private void WithdrawLaunch()
    {
        isLaunchQueued = false;
        gameEvents.StopEventTypeByTarget(GameEventType.SpecialOfferShow, this);
        watchedRules?.OnOffersStateChanged -= WatchedRules_OnOffersStateChanged;
        watchedRules = null;
    }

    private void StartOffer(SpecialOfferType type)
    {
        isLaunchQueued = false;
        var settings = GetOfferSettings(type);
        // Set before the popup opens and the event is raised, because both lead to code that reads
        // OfferLeftTime. A period of 120 minutes is counted from this moment.
        SetCurrentOffer(new(type, settings.productID, After(settings.activePeriod)));
        // Marked here and not when queued, so a withdrawn launch leaves the offer open to be
        // chosen again.
        rotation.MarkShown(type);
        ShowOfferPopup(type, InappPopupOpenEvent.OpenSource.First_Unlock);
        AnalyticsTracker.TrackOfferStart(type, sessionStart: false);
        OnOfferStateChanged?.Invoke(type, true);
    }

    /// <summary>
    /// Does nothing without a running offer, so a second call reports no second end.
    /// </summary>
    private void FinishCurrentOffer(bool wasBought)
    {
        if (currentOfferInfo is not { type: var type })
        {
            return;
        }

        AnalyticsTracker.TrackOfferEnd(type, wasBought);
        OnOfferStateChanged?.Invoke(type, false);
        currentOfferInfo = null;

        // A bought offer ends in the commit that grants it; its popup is about to close anyway.
        if (wasBought || !UniversalOfferPopup.IsUp)
        {
            ScheduleNextShow();
        }
        else
        {
            // The cooldown is to count from the popup's closing, not from the offer's end, so
            // scheduling waits for that.
            popupManager.OnPopupStateChanged += PopupManager_OnPopupStateChanged;
        }
    }

    private void PopupManager_OnPopupStateChanged(PopupType type, bool isShown)
    {
        if (type == PopupType.UniversalOfferPopup && !isShown)
        {
            // Unsubscribes first, so that one closing schedules one pause and a later offer's
            // popup does not schedule another.
            popupManager.OnPopupStateChanged -= PopupManager_OnPopupStateChanged;
            ScheduleNextShow();
        }
    }

    private void ScheduleNextShow()
    {
        SetCurrentOffer(null);
        SetNextShowTime(After(specialOffers.nextOfferCooldown));
    }

    private void HotelsController_OnHotelLoaded(GameSession loaded)
    {
        session = loaded;
        if (!IsDebugMode)
        {
            LaunchIfDue();
        }
    }

    private void HotelsController_OnHotelClosed(GameSession closed)
    {
        session = null;
        // A queued offer would otherwise start with no hotel loaded. The show time stays at
        // TimerBlocked, which CanLaunch lets through when the next hotel loads. A running offer
        // goes on.
        WithdrawLaunch();
    }

    /// <summary>The running offer, as it is saved. The end is in local ticks since 1970.</summary>
    public sealed record CurrentSpecialOfferInfo(SpecialOfferType type, string id, long endTime);
}
