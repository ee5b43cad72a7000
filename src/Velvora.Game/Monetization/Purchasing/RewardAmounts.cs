namespace Velvora.Game.Monetization.Purchasing;

/// <summary>Shows how much of each currency a product gives.</summary>
public sealed class RewardAmounts : Component
{
    public required List<TextByCurrency> rewardTexts;

    public void Show(Cost reward)
    {
        foreach (var (currency, root, text) in rewardTexts)
        {
            var amount = reward.Price.Find(price => price.currency == currency)?.value ?? 0;
            root.SetActive(amount > 0);
            text.SetValue(amount.ToFormatNumber());
        }
    }

    /// <summary>A currency's text, and the widget that is hidden when there is none of it.</summary>
    public sealed record TextByCurrency(Currency currency, Node root, LocalizedText text);
}
