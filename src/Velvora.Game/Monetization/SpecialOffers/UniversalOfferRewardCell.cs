namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>One thing that a special offer brings: an amount of a currency, or the end of forced advertisements.</summary>
public sealed class UniversalOfferRewardCell : Component
{
    public required UiImage currencyIcon;
    public required LocalizedText value;
    public required Dictionary<Currency, Sprite> icons;
    public required Sprite noadsSprite;

    public void Initialize(Price reward)
    {
        currencyIcon.Sprite = icons[reward.currency];
        value.SetValue(reward.value.ToFormatNumber());
    }

    public void InitializeNoAds()
    {
        currencyIcon.Sprite = noadsSprite;
        value.Node.SetActive(false);
    }
}
