namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The shop, the popups that sell and deliver products, and the HUD's buttons for them.</summary>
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
        InGame("screen-Hud-shop", ShowButtons),
    ];

    public static void Start(Studio studio)
    {
        studio.StartGame();
        Array.ForEach(Enum.GetValues<TutorialService.TutorialStateNew>(), TutorialSaves.Add);
        studio.Until(() => UIController.Instance.ScreenManager.ActiveScreen is HudScreen);
    }

    private static GalleryPicture InGame(string name, Action show) => new(name, studio =>
    {
        Start(studio);
        show();
        studio.Seconds(3);
    });

    private static GalleryPicture Bought(string name, string productId) => InGame(name, () =>
    {
        var product = ServiceLocator<Purchases>.Get().GetProductDifinition(productId)!;
        RewardClaimPopup.Show(product.Data.Do(productId, GameSession.Current)!);
    });

    private static void ShowButtons()
    {
        var buttons = ((HudScreen)UIController.Instance.ScreenManager.ActiveScreen!).inAppsButtonsController;
        Array.ForEach([buttons.shopButton, buttons.premiumButton, buttons.noAdsButton], button => button.Node.SetActive(true));
    }
}
