/*
 * Mirrors the hotel's InAppsShowController on three HUD buttons. CheckVisibility runs in
 * Initialize and again on each OnOffersStateChanged, and SetShown switches each button and tells
 * whether it has just appeared. Only a button's first appearance, remembered in Prefs, is
 * animated. Click handlers are attached in OnCreate, apart from Initialize, which can run again
 * for another session.
 */
namespace Velvora.Game.Monetization.Shops;

/// <summary>The HUD's buttons for the shop and for one standing product: premium if it can be shown, else no-ads.</summary>
public sealed class InAppButtonsController : Component
{
    public required UiButton shopButton;
    public required UiButton premiumButton;
    public required UiButton noAdsButton;
    public float appearTime = 0.5f;
    public Ease appearCurve = Ease.OutBack;

    private GameSession session = null!;
    private InAppsShowController? controller;

    public void Initialize(GameSession gameSession)
    {
        // Lets go of the controller from an earlier call; on the first call it is null and nothing
        // happens.
        Deinitialize();
        session = gameSession;
        controller = session.Hotel.InAppsShowController;
        // Starting hidden makes a button that should show count as appearing, so its show event is
        // sent after each Initialize.
        premiumButton.Node.SetActive(false);
        noAdsButton.Node.SetActive(false);
        controller?.OnOffersStateChanged += CheckVisibility;
        CheckVisibility();
    }

    public void Deinitialize() => controller?.OnOffersStateChanged -= CheckVisibility;

    protected override void OnCreate()
    {
        const InappPopupOpenEvent.OpenSource Source = InappPopupOpenEvent.OpenSource.Popup_Alert;
        premiumButton.OnClick += () => StandingProductPopup.Show(InAppShopItemType.Premium, Source);
        noAdsButton.OnClick += () => StandingProductPopup.Show(InAppShopItemType.NoAds, Source);
    }

    private void CheckVisibility()
    {
        if (controller is null)
        {
            return;
        }

        SetShown(shopButton.Node, controller.CanShowShop, "WasShopButtonShown");
        if (SetShown(premiumButton.Node, controller.CanShowPrem, "WasPremButtonShown"))
        {
            session.Events.Emit(new InappButtonShowEvent(InAppShopItemType.Premium));
        }

        if (SetShown(noAdsButton.Node, controller.CanShowNoAds && !controller.CanShowPrem, "WasNoAdsButtonShown"))
        {
            session.Events.Emit(new InappButtonShowEvent(InAppShopItemType.NoAds));
        }
    }

    /// <returns>Whether the button has turned visible now.</returns>
    private bool SetShown(Node button, bool isShown, string wasShownKey)
    {
        // Only the change from hidden to visible counts, so a repeated check sends no second show
        // event.
        var appears = isShown && !button.IsActive;
        button.SetActive(isShown);
        if (appears && !Prefs.GetBool(wasShownKey))
        {
            Prefs.SetBool(wasShownKey, true);
            button.LocalScale = Vector3.Zero;
            button.TweenScale(1, appearTime).WithEase(appearCurve);
        }

        return appears;
    }
}
