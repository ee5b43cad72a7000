namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>What one special offer sells, for how long, and how it looks.</summary>
public sealed class SpecialOfferSettings
{
    public required SpecialOfferType offerType;
    public required string productID;
    public required string productWithoutDiscountID;
    public required LocalizationKeys key;
    public required Sprite sprite;
    public required Sprite hudIcon;
    public required Color rewardsBackColor;
    public bool canBeRepeated;

    /// <summary>In minutes.</summary>
    public int activePeriod;

    /// <summary>A fraction of the regular price.</summary>
    public float discountValue;

    public int DiscountPercent => (int)MathF.Round(discountValue * 100);
}
