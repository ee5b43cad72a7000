/*
 * Binds the shared popup flow to the first product listed under Premium.
 */
namespace Velvora.Game.Monetization.Shops;

/// <summary>Sells the premium pack.</summary>
public sealed class PremiumPopup : StandingProductPopup
{
    protected override InAppShopItemType ShopItemType => InAppShopItemType.Premium;
}
