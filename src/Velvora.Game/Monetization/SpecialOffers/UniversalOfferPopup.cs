/*
 * Fills one popup template from an offer's settings and its product definition, and follows the
 * offer until it is bought or the popup is hidden. Initialize takes everything from the request,
 * creates the OfferShowing that reports the appearance, and subscribes to purchases. A completed
 * purchase of this product ends the showing as bought and closes the popup; OnHide unsubscribes
 * and ends it otherwise.
 */
namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>Presents one special offer: what it holds, how long it lasts, and the old and the new price.</summary>
public sealed class UniversalOfferPopup : PopupBase
{
    public required UiImage offerBackground;
    public required UiImage productIcon;
    public required LocalizedText headerText;

    /// <summary>Lies over the usual header for a Christmas offer.</summary>
    public required Node festiveHeaderRoot;
    public required UIEventTimer timer;
    public required UiButton closeButton;
    public required LocalizedText discountText;
    public required Node rewardsRoot;
    public required UiImage rewardsRootBorder;
    public required Template cellTemplate;
    public required ButtonWithPrice previousPriceText;
    public required ButtonWithPrice buyButton;
    public required List<CustomRootByInappType> customRoots;

    private Purchases? purchases;
    private OfferShowing? showing;

    /// <summary>One is open or loading.</summary>
    public static bool IsUp => UIController.Instance.PopupManager.IsOpenOrLoading(PopupType.UniversalOfferPopup);

    public override void Initialize(PopupData data)
    {
        var request = (UniversalOfferPopupData)data;
        var service = request.offersService;
        // Taken by the requested type and not from the active offer, so the popup keeps its
        // contents when the offer expires while it is open.
        var settings = service.GetOfferSettings(request.offerType);
        purchases = request.purchasesData;
        // Creating it already sends the shown report, so it is made once per opening.
        showing = new OfferShowing(service, settings, request.source);
        // The product must be defined, or reading Data throws.
        var product = purchases.GetProductDifinition(settings.productID)!.Data;

        customRoots.ForEach(entry => entry.root.SetActive(entry.shopItemType == product.InAppType));
        headerText.SetKey(settings.key);
        headerText.Node.SetActive(settings.key != LocalizationKeys.None);
        festiveHeaderRoot.SetActive(settings.key == LocalizationKeys.special_offer_head_christmas);
        offerBackground.Sprite = settings.sprite;
        productIcon.Sprite = product.iconSprite;
        rewardsRootBorder.Color = settings.rewardsBackColor;
        // Asks the service anew at each reading; once the offer is finished there, the answer is
        // zero.
        timer.Initialize(() => service.OfferLeftTime);
        discountText.SetValue([settings.DiscountPercent]);
        // The regular price is that of a separate product, not one worked out from the discount.
        previousPriceText.Initialized(purchases, settings.productWithoutDiscountID);
        buyButton.Initialized(purchases, settings.productID);
        // Makes one cell for each reward, so two currencies and disabled ads give three cells.
        product.additionalMoney.Price.ForEach(reward => AddCell().Initialize(reward));
        if (product.disableAds)
        {
            AddCell().InitializeNoAds();
        }

        closeButton.OnClick += Close;
        buyButton.onClick += showing.Buy;
        purchases.onPurchaseComplete += Purchases_OnPurchaseComplete;
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get().Play(SoundType.pop_up);
    }

    public override void OnHide()
    {
        purchases?.onPurchaseComplete -= Purchases_OnPurchaseComplete;
        // After a purchase the showing is already over, so this sends no closed report.
        showing?.End();
        base.OnHide();
    }

    private UniversalOfferRewardCell AddCell() => cellTemplate.Instantiate(rewardsRoot).Get<UniversalOfferRewardCell>();

    private void Purchases_OnPurchaseComplete(string productId)
    {
        // The event comes for other products too, and those leave the popup open.
        if (productId == showing?.Offer.productID)
        {
            // Ended as bought before closing, or the End in OnHide would come first and report the
            // offer as closed unbought.
            showing.End(wasBought: true);
            Close();
        }
    }

    /// <summary>A part of the template that is shown only for products of one kind.</summary>
    public sealed record CustomRootByInappType(Node root, InAppShopItemType shopItemType);

    /// <summary>The offer, and where the popup was opened from.</summary>
    public sealed class UniversalOfferPopupData : PopupData
    {
        public required SpecialOfferType offerType;
        public required InappPopupOpenEvent.OpenSource source;
        public required Purchases purchasesData;
        public required InAppOffersService offersService;
    }
}
