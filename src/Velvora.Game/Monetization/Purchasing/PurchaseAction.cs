namespace Velvora.Game.Monetization.Purchasing;

/// <summary>What a product gives.</summary>
public abstract class PurchaseAction
{
    public required Sprite iconSprite;
    public bool disableAds;
    public Cost additionalMoney = new();

    public required InAppShopItemType InAppType { get; init; }

    /// <summary>The product is bought once, and the player has it.</summary>
    public abstract bool IsOwned(GameData data);

    /// <summary>Grants everything at once, so that one commit holds it all.</summary>
    /// <returns>What the claim popup is to show, or null when there is nothing to show.</returns>
    public virtual RewardClaimPopup.RewardClaimPopupData? Do(string productId, GameSession session)
    {
        MirvexSdk.Analytics.Purchase(productId);
        if (disableAds)
        {
            MirvexSdk.Ads.SwitchToAdFree();
        }

        var wallet = session.GameData.wallet;
        var rewards = additionalMoney.Price.FindAll(price => price.value > 0);
        Dictionary<Currency, double> before = [];
        foreach (var price in rewards)
        {
            var balance = before[price.currency] = wallet.GetExactValue(price.currency);
            session.Events.Emit(new CurrencyChangeEvent($"iap_{productId}", price.value, balance, price.currency, false));
            wallet.Accrue(price);
        }

        return new() { rewards = rewards, overrideStartValues = before, noAds = disableAds, session = session };
    }
}
