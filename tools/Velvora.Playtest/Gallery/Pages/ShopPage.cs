/*
 * Stages the shop and product popups over a running hotel. Each picture starts a game, runs one
 * action that opens a popup, then gives it three seconds before capture. Reward pictures go
 * through the same path, but their action first applies the product to the session.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The shop, and the popups that sell and deliver products.</summary>
internal sealed class ShopPage : IGalleryPage
{
    private const InappPopupOpenEvent.OpenSource Source = InappPopupOpenEvent.OpenSource.Popup_Alert;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        InGame("popup-InAppPopup", () => InAppShopPopup.Show(new())),
        InGame("popup-InAppPopup-gems", () => InAppShopPopup.Show(new() { targetSection = InAppShopItemType.GemPack })),
        InGame("popup-NoAdsPopup", () => StandingProductPopup.Show(InAppShopItemType.NoAds, Source)),
        InGame("popup-PremiumPackPopup", () => StandingProductPopup.Show(InAppShopItemType.Premium, Source)),
        InGame("popup-PurchaseSheet", () => MirvexSdk.Store.StartPurchase("velvora_lkit")),
        Bought("popup-RewardClaimPopup", "velvora_mhard"),
        Bought("popup-RewardClaimPopup-kit", "velvora_mkit"),
        Bought("popup-RewardClaimPopup-noads", "velvora_noads"),
        Bought("popup-RewardClaimPopup-premium", "velvora_vip"),
    ];

    private static GalleryPicture InGame(string name, Action show) => new(name, studio =>
    {
        studio.Play();
        show();
        studio.Seconds(3);
    });

    /// <summary>
    /// The lookup and the delivery run inside the action, after Play, because they need the running
    /// game's services and session. An id without a product fails here, before any popup.
    /// </summary>
    private static GalleryPicture Bought(string name, string productId) => InGame(name, () =>
    {
        var product = ServiceLocator<Purchases>.Get().GetProductDifinition(productId)!;
        RewardClaimPopup.Show(product.Data.Do(productId, GameSession.Current)!);
    });
}
