namespace Velvora.Game.Monetization.Boosters;

/// <summary>A booster has started to work or, without <c>wasUsed</c>, has ended. The progress runs from 1 down to 0.</summary>
public readonly record struct BoosterUsedEvent(
    TimeLimitedOfferType limitedOfferType,
    Func<float> getProgress,
    Func<string> getTime,
    IngameOfferData.TimeOfferInfo offerInfo,
    bool wasUsed) : IEvent;
