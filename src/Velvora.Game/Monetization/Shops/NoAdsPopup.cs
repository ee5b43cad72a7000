namespace Velvora.Game.Monetization.Shops;

/// <summary>Sells the removal of forced advertisements.</summary>
public sealed class NoAdsPopup : StandingProductPopup
{
    protected override InAppShopItemType ShopItemType => InAppShopItemType.NoAds;
}
