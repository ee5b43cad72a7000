namespace Velvora.Game.Monetization.Offers;

/// <summary>A rewarded offer, named by its placement, was shown, clicked or got.</summary>
public readonly record struct AnalyticsRewardOfferEvent(
    string offerType, AnalyticsRewardOfferEvent.RewardOfferState state, float priceOffer) : IEvent
{
    /// <summary>How far the player has come with an offer.</summary>
    public enum RewardOfferState
    {
        None = 0,
        OfferShown = 1,
        OfferClick = 2,
        OfferGet = 3,
    }
}
