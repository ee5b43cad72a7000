namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>The discounts that a size can get, in the order in which they are rolled.</summary>
public sealed record DiscountByOfferSize(SoftOfferSize OfferSize, List<SoftOfferDiscount> Discounts)
{
    /// <param name="roll">From 0 to 1.</param>
    /// <returns>Null when the chances do not add up to the roll.</returns>
    public float? Pick(float roll)
    {
        var sum = 0f;
        return Discounts.Find(discount => roll <= (sum += discount.Chance))?.Value;
    }
}
