namespace Velvora.Game.Monetization.Boosters;

/// <summary>A booster is on offer or, without <c>wasOffered</c>, has run out unused. The progress runs from 1 down to 0.</summary>
public readonly record struct BoosterOfferedEvent(
    TimeLimitedOfferType offerType,
    Func<float> getProgress,
    Func<string> getTime,
    IngameOfferData.TimeOfferInfo offerInfo,
    Action onOfferAsked,
    bool wasOffered) : IEvent;
