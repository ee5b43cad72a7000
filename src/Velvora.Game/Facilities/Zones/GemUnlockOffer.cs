/*
 * Offers to finish a pay zone for gems. TryShow tests the upgrade condition and the config switch,
 * then gives the popup manager Open as the popup's initializer. Open fixes the price and passes in
 * CanPay and Accept for the popup to call back. The zone keeps the returned offer and closes it
 * when the player leaves or the zone is disabled.
 */
namespace Velvora.Game.Facilities.Zones;

/// <summary>A pay zone's offer to finish for gems, made when the wallet runs dry in the middle of a payment.</summary>
internal sealed class GemUnlockOffer(UnlockZone zone, GameSession session)
{
    /// <summary>A level of which nothing is paid costs this share of the smallest bundle of cash.</summary>
    private const float ShareOfSmallBundle = 0.5f;

    private readonly PopupManager popups = UIController.Instance.PopupManager;

    public static GemUnlockOffer? TryShow(UnlockZone zone, GameSession session)
    {
        if (!IsPopupOfferAllowed(session.GameData))
        {
            return null;
        }

        var offer = new GemUnlockOffer(zone, session);
        offer.popups.Show(PopupType.UnlockZoneOfferPopup, offer.Open, false, false, false);
        return offer;
    }

    public void Close() => popups.ClosePopup(PopupType.UnlockZoneOfferPopup);

    private static bool IsPopupOfferAllowed(GameData data)
    {
        var hotels = ServiceLocator<HotelsController>.Get()!;
        // The tracker serves this one test and is deinitialized right after it is read. Getting no
        // tracker counts as not fulfilled.
        var tracker = ConditionTracker.CreateNewTracker(hotels, data, data.RoomUpgradeData.upgradeOfferCondition);
        var isFulfilled = tracker is { IsFulFilled: true };
        tracker?.Deinitialize();
        return isFulfilled && MirvexSdk.GameConfig.UnlockZoneOfferEnabled == 1;
    }

    private void Open(PopupBase popup)
    {
        session.Events.Emit(new GemsUnlockPopupShowEvent(zone.GetPlacement()));
        popup.Initialize(new UnlockZoneOfferPopup.UnlockZoneOfferPopupData
        {
            followTarget = zone.popupRoot,
            ingameCamera = session.Hotel.WorldCamera,
            currencyAmount = GenerateUnlockOfferPrice(),
            isActive = CanPay,
            OnClick = Accept,
        });
    }

    /// <summary>
    /// Rounded up to whole gems: a bundle of 25 with half the level unpaid gives 25 * 0.5 * 0.5 =
    /// 6.25, so 7.
    /// </summary>
    private float GenerateUnlockOfferPrice() =>
        MathF.Ceiling(ServiceLocator<Purchases>.Get().GetSoftOfferPrice(SoftOfferSize.S).value * ShareOfSmallBundle * zone.ShareLeft);

    private bool CanPay(float gems) => gems <= session.GameData.wallet.GetExactValue(Currency.Gem);

    private void Accept(float gems)
    {
        Close();
        // Tested again because the balance may have changed since the popup was opened.
        if (!CanPay(gems))
        {
            InAppShopPopup.Show(new()
            {
                targetSection = InAppShopItemType.GemPack,
                source = InappPopupOpenEvent.OpenSource.Hard_upgrade_bubble,
            });
        }
        else if (zone.IsOnSale)
        {
            zone.UnlockForGems(gems);
        }
    }
}
