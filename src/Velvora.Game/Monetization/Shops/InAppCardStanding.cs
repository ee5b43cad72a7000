/*
 * Presents the first product of its type with its rewards and discount, and leaves the purchase to
 * StandingProductPopup. Fill returns false before it subscribes to anything if there is no product
 * or it is already owned, and the base class then hides the card.
 */
namespace Velvora.Game.Monetization.Shops;

/// <summary>The shop's card for the premium pack or for no-ads. It leads to the product's popup, and is gone once owned.</summary>
public sealed class InAppCardStanding : InAppCardBase
{
    public required UiButton buyButton;
    public required RewardAmounts rewards;
    public required Node discountRoot;
    public required LocalizedText discountText;

    private OfferShowing? discount;

    protected override bool Fill(Purchases purchases, GameSession session)
    {
        if (purchases.GetShopProducts(InAppShopItemType) is not [var product, ..] || product.Data.IsOwned(session.GameData))
        {
            return false;
        }

        discount = OfferShowing.OfDiscount(product.Id, InappPopupOpenEvent.OpenSource.Shop, discountRoot, discountText);
        ServiceLocator<InAppOffersService>.Get().OnOfferStateChanged += Offers_OnOfferStateChanged;
        rewards.Show(product.Data.additionalMoney);
        buyButton.OnClick += BuyButton_OnClick;
        return true;
    }

    protected override void OnDestroy()
    {
        // Also right for a card that Fill left empty: discount is null, and removing a handler
        // that was never added does nothing.
        discount?.End();
        ServiceLocator<InAppOffersService>.Get().OnOfferStateChanged -= Offers_OnOfferStateChanged;
    }

    private void Offers_OnOfferStateChanged(SpecialOfferType type, bool isActive)
    {
        // An offer that starts changes nothing on a card already filled; only an ending takes the
        // discount away.
        if (!isActive)
        {
            discount?.End();
            discountRoot.SetActive(false);
        }
    }

    private void BuyButton_OnClick()
    {
        StandingProductPopup.Show(InAppShopItemType, InappPopupOpenEvent.OpenSource.Shop);
        UIController.Instance.PopupManager.ClosePopup(PopupType.InAppPopup);
    }
}
