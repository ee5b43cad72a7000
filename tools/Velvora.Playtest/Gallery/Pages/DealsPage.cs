/*
 * Stages the special offers and the cash bundles, both in their own popups and inside other ones.
 * Offer narrows the game to one special offer and triggers it through the offers service, while
 * Bundles fixes the discounts and opens the popup itself. Both start play first, because the data
 * and services they change belong to the running game, and both end by letting the popup settle.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The special offers in each of their layouts, and the bundles of cash in their popup and in the shop.</summary>
internal sealed class DealsPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        Offer("popup-UniversalOfferPopup", SpecialOfferType.lkit_50),
        Offer("popup-UniversalOfferPopup-premium", SpecialOfferType.vip_20),
        Offer("popup-UniversalOfferPopup-noads", SpecialOfferType.noads_15),
        Offer("popup-UniversalOfferPopup-tickets", SpecialOfferType.mtikets_30),
        Offer("popup-UniversalOfferPopup-christmas", SpecialOfferType.christmas_skit20),
        Offer("popup-InAppPopup-SpecialOffer", SpecialOfferType.noads_30, () => InAppShopPopup.Show(new())),
        Offer("popup-NoAdsPopup-SpecialOffer", SpecialOfferType.noads_30, () =>
            StandingProductPopup.Show(InAppShopItemType.NoAds, InappPopupOpenEvent.OpenSource.Shop)),
        Bundles("popup-SoftOfferPopup", service => Popups.Show(PopupType.SoftOfferPopup, popup =>
            popup.Initialize(new SoftOfferPopup.SoftOfferPopupData
            {
                SoftOfferService = service,
                Purchases = ServiceLocator<Purchases>.Get(),
                GameSession = GameSession.Current,
            }))),
        Bundles("popup-InAppPopup-SoftOffer", _ => InAppShopPopup.Show(new() { targetSection = InAppShopItemType.CashPack })),
    ];

    /// <param name="showInstead">Runs once the offer's own popup has been closed.</param>
    private static GalleryPicture Offer(string name, SpecialOfferType type, Action? showInstead = null) => new(name, studio =>
    {
        studio.Play();
        // The switch and the sequence have to be set before the service is asked for an offer.
        // With a single entry in the sequence, the wanted type is the only one listed.
        MirvexSdk.GameConfig.specialOffersDebugOn = 1;
        Data.specialOffers.offersSequence = [type];
        ServiceLocator<InAppOffersService>.Get().TryShowNewOffer();
        // Waits for the popup itself, not for a fixed time, so that CloseAll below has something
        // to close.
        studio.Until(() => UniversalOfferPopup.IsUp);
        studio.Seconds(1);
        if (showInstead is not null)
        {
            Popups.CloseAll();
            showInstead();
        }

        studio.Seconds(2);
    });

    private static GalleryPicture Bundles(string name, Action<SoftOfferService> show) => new(name, studio =>
    {
        studio.Play();
        // The wallet and the discounts are set before the popup opens, so that it opens on these
        // values.
        Data.wallet.SetValue(Currency.Gem, 60);
        var service = ServiceLocator<SoftOfferService>.Get();
        // Three different values, 30%, none and 10%, show bundles with and without a discount in
        // one picture.
        service.CurrentDiscounts[SoftOfferSize.S] = 0.3f;
        service.CurrentDiscounts[SoftOfferSize.M] = 0;
        service.CurrentDiscounts[SoftOfferSize.L] = 0.1f;
        show(service);
        studio.Seconds(3);
    });
}
