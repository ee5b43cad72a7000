/*
 * Turns game events, popup closings and idleness into interstitial requests. While enabled it
 * listens to the session and the popup manager and owns an inactivity tracker. Each source chooses
 * a placement, or null for none, and all of them end in Request, which drops the call when nothing
 * is available.
 */
namespace Velvora.Game.Monetization.Advertisements;

/// <summary>Asks for an interstitial after certain game events, when certain popups close, and while the player is idle.</summary>
public sealed class InterstitialTriggers : Component
{
    private const int FirstUpgradedRoomLevel = 2;
    private const float TransferDelay = 0.1f;

    public required GameSession session;

    private InactivityTracker tracker = null!;

    protected override void OnEnable()
    {
        session.Events.Listener += Events_Listener;
        session.Events.Listener += Transfers_Listener;
        UIController.Instance.PopupManager.OnPopupStateChanged += PopupManager_OnPopupStateChanged;
        // A new tracker is made on each enabling and destroyed on disabling, so idle time starts
        // again from zero.
        tracker = Node.Add(new InactivityTracker());
        tracker.Initialize(() => Request(Ads.AD_INTERSTITIAL_INACTIVITY), MirvexSdk.GameConfig.inactivitySec);
    }

    protected override void OnDisable()
    {
        session.Events.Listener -= Events_Listener;
        session.Events.Listener -= Transfers_Listener;
        tracker.Destroy();
        // The interface may already be gone when the hotel is torn down, so it is touched only if
        // it still exists.
        if (UIController.HasInstance)
        {
            UIController.Instance.PopupManager.OnPopupStateChanged -= PopupManager_OnPopupStateChanged;
        }
    }

    // An idle player is asked for in every frame, so nothing is allocated unless one can be shown.
    private static void Request(string? placement)
    {
        // Availability is read at the moment of asking; a request that fails here is dropped, not
        // queued.
        if (placement is not null && MirvexSdk.Ads.IsInterstitialAvailable)
        {
            Ads.ShowInterstitialAd(placement).Forget();
        }
    }

    /// <summary>
    /// A room reaching level 2 gets the room placement, while one reaching level 1 gets the general
    /// one.
    /// </summary>
    private static string PlacementOf(BaseUpgrader item) =>
        item is { UpgradeEventType: UpgradeEventType.Room or UpgradeEventType.RoomRw, Level: >= FirstUpgradedRoomLevel }
            ? Ads.AD_INTERSTITIAL_ROOM_UPGRADE
            : Ads.AD_INTERSTITIAL_UP;

    /// <summary>
    /// Looks only at the player's own pile. Emptying is tested first, so one transfer leads to at
    /// most one request, made 0.1 seconds later.
    /// </summary>
    private static void Transfers_Listener(IEvent record)
    {
        if (record is ItemTransferEvent { fromHolder: { HolderType: ItemsHolderType.Player, CurrentBoxesCount: 0 } emptied })
        {
            Tween.After(TransferDelay, emptied, static () => Request(Ads.AD_INTERSTITIAL_GAVE_ALL_ITEMS));
        }
        else if (record is ItemTransferEvent { toHolder: CharacterItemsHolder { HolderType: ItemsHolderType.Player } pile }
            && pile.CurrentBoxesCount >= pile.MaxItemsCount)
        {
            Tween.After(TransferDelay, pile, static () => Request(Ads.AD_INTERSTITIAL_ITEMS_MAX));
        }
    }

    /// <summary>
    /// The first matching arm wins, so the storage room must stay above the general upgrade arm,
    /// which could otherwise match it too. Forced upgrades and those whose parameters forbid an
    /// interstitial fall through to null.
    /// </summary>
    private void Events_Listener(IEvent record) => Request(record switch
    {
        // The storage room is a gift, which opens in the middle of a tutorial step or as the hotel loads.
        ItemUpgradeEvent { item.LinkedObject: StorageRoom } => null,
        ItemUpgradeEvent { force: false, analyticsParams.canShowInter: true } upgrade => PlacementOf(upgrade.item),
        ApartmentIsFree { wasCleanedByPlayer: true } => Ads.AD_INTERSTITIAL_ROOM_CLEARED,
        StackOfMoneyEmptyEvent => Ads.AD_INTERSTITIAL_MONEY_STACK_CLEANED,
        ParkingCarServed { carsLeft: 0, servedByCharacter: true } => Ads.AD_INTERSTITIAL_CARS_SERVED,
        ServeCustomerCompleteEvent { wasServedByPlayer: true, hasEmptyRooms: false } => Ads.AD_INTERSTITIAL_CLIENTS_SERVED,
        _ => null,
    });

    /// <summary>
    /// Opening a popup gives null, so only closing one of the listed types leads to a request.
    /// </summary>
    private void PopupManager_OnPopupStateChanged(PopupType type, bool isShown) => Request(isShown ? null : type switch
    {
        PopupType.StarsPopup => Ads.AD_INTERSTITIAL_STARS_POPUP,
        PopupType.OfferPopup => Ads.AD_INTERSTITIAL_OFFER_POPUP_CLOSED,
        PopupType.SettingsPopup => Ads.AD_INTERSTITIAL_SETTINGS_CLOSE,
        PopupType.DailyQuestsPopup => Ads.AD_INTERSTITIAL_DAILY_QUESTS,
        PopupType.DayResultsPopup => Ads.AD_INTERSTITIAL_DAY_RESULTS,
        _ => null,
    });
}
