/*
 * Sells the first shop product of the kind its subclass names, or a running discount's product in
 * its place. Show asks the popup manager for the matching popup, and Initialize then picks the
 * product, fills the views and subscribes the handlers. Completion arrives through the purchase
 * event, which closes the popup, and OnHide detaches that handler and ends the discount's showing.
 */
namespace Velvora.Game.Monetization.Shops;

/// <summary>Sells one of the two products that are bought once and kept.</summary>
public abstract class StandingProductPopup : PopupBase
{
    public required UiButton closeButton;
    public required ButtonWithPrice buyButton;

    /// <summary>The price before the discount, struck through; shown only while a discount runs.</summary>
    public required ButtonWithPrice previousPrice;
    public required RewardAmounts rewards;
    public required List<MoneyCounter> counters;
    public required Node discountRoot;
    public required LocalizedText discountText;

    private Purchases? purchases;
    private OfferShowing? discount;
    private string productId = "";

    protected abstract InAppShopItemType ShopItemType { get; }

    /// <summary>
    /// Any kind other than Premium yields the no-ads popup, so GemPack would too; pass just the two
    /// standing kinds.
    /// </summary>
    public static PopupType PopupOf(InAppShopItemType type) =>
        type == InAppShopItemType.Premium ? PopupType.PremiumPackPopup : PopupType.NoAdsPopup;

    public static void Show(InAppShopItemType type, InappPopupOpenEvent.OpenSource source) => UIController.Instance.PopupManager.Show(
        PopupOf(type),
        popup => popup.Initialize(new StandingProductPopupData { popupOpenSource = source }),
        showOverlay: true);

    public override void Initialize(PopupData data)
    {
        var source = ((StandingProductPopupData)data).popupOpenSource;
        var session = GameSession.Current;
        purchases = ServiceLocator<Purchases>.Get();
        productId = purchases.GetShopProducts(ShopItemType)[0].Id;
        // The discount gets Pop_up_Shop when the shop was the source, while the open event below
        // keeps the source as it was given.
        var offerSource = source == InappPopupOpenEvent.OpenSource.Shop ? InappPopupOpenEvent.OpenSource.Pop_up_Shop : source;
        discount = OfferShowing.OfDiscount(productId, offerSource, discountRoot, discountText);
        previousPrice.Node.SetActive(discount is not null);
        if (discount is not null)
        {
            // Must come before productId changes: the struck price needs the regular product,
            // whereas the button, rewards, event and purchase check below need the offer's.
            previousPrice.Initialized(purchases, productId);
            productId = discount.Offer.productID;
        }

        counters.ForEach(counter => counter.Initialize(session));
        buyButton.Initialized(purchases, productId);
        rewards.Show(purchases.GetProductReward(productId)!);
        closeButton.OnClick += Close;
        buyButton.onClick += BuyButton_OnClick;
        purchases.onPurchaseComplete += Purchases_OnPurchaseComplete;
        session.Events.Emit(new InappPopupOpenEvent(productId, PopupType, source));
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get().Play(SoundType.pop_up);
    }

    public override void OnHide()
    {
        purchases?.onPurchaseComplete -= Purchases_OnPurchaseComplete;
        discount?.End();
        base.OnHide();
    }

    private void BuyButton_OnClick()
    {
        if (discount is null)
        {
            purchases?.Buy(productId);
        }
        else
        {
            discount.Buy();
        }
    }

    private void Purchases_OnPurchaseComplete(string id)
    {
        if (id == productId)
        {
            // Ended as bought before closing, because OnHide calls End without that flag.
            discount?.End(wasBought: true);
            Close();
        }
    }

    /// <summary>Where the popup was opened from.</summary>
    public sealed class StandingProductPopupData : PopupData
    {
        public InappPopupOpenEvent.OpenSource popupOpenSource;
    }
}
