namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>Selling the running offer. The service ends it, since no popup listens when a purchase arrives after a restart.</summary>
public sealed partial class InAppOffersService
{
    private (SpecialOfferSettings Offer, InappPopupOpenEvent.OpenSource Source)? attempt;

    public void ShowOfferPopup(SpecialOfferType type, InappPopupOpenEvent.OpenSource source) => popupManager.Show(
        PopupType.UniversalOfferPopup,
        popup => popup.Initialize(new UniversalOfferPopup.UniversalOfferPopupData
        {
            offerType = type,
            source = source,
            purchasesData = purchasesData,
            offersService = this,
        }));

    /// <summary>The running offer, if it is a discount on this regular product.</summary>
    public SpecialOfferSettings? FindDiscount(string productId) =>
        currentOfferInfo is { type: var type } && GetOfferSettings(type) is var offer && offer.productWithoutDiscountID == productId
            ? offer
            : null;

    /// <summary>Starts the purchase of an offer's product, and reports the attempt and how it ends.</summary>
    public void Buy(SpecialOfferSettings offer, InappPopupOpenEvent.OpenSource source)
    {
        attempt = (offer, source);
        AnalyticsTracker.TrackOfferBuyAttempt(offer.offerType, source);
        purchasesData.Buy(offer.productID);
    }

    private void Purchases_OnPurchaseComplete(string productId)
    {
        EndAttempt(productId, AnalyticsTracker.TrackOfferBought);

        // The premium pack removes advertisements too, which leaves nothing for a no-ads offer to sell.
        if (productId == currentOfferInfo?.id || purchasesData.IsOwned(ActiveOfferShopItemType, gameData))
        {
            FinishCurrentOffer(wasBought: true);
        }
        else if (isLaunchQueued && !CanShow(PendingOfferType))
        {
            LaunchNewOffer();
        }
    }

    private void Purchases_OnPurchaseFailed(string productId) => EndAttempt(productId, AnalyticsTracker.TrackOfferBuyFail);

    private void EndAttempt(string productId, Action<SpecialOfferType, InappPopupOpenEvent.OpenSource> report)
    {
        if (attempt is var (offer, source) && offer.productID == productId)
        {
            attempt = null;
            report(offer.offerType, source);
        }
    }
}
