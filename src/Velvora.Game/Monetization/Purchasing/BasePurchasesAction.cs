namespace Velvora.Game.Monetization.Purchasing;

/// <summary>A pack of currencies, a kit, or the removal of advertisements.</summary>
public sealed class BasePurchasesAction : PurchaseAction
{
    public override bool IsOwned(GameData data) => InAppType == InAppShopItemType.NoAds && MirvexSdk.Ads.IsAdFree;

    public override RewardClaimPopup.RewardClaimPopupData? Do(string productId, GameSession session)
    {
        var claim = base.Do(productId, session);
        return additionalMoney.IsZero ? null : claim;
    }
}
