namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>The size of a bundle of cash that is sold for gems.</summary>
public enum SoftOfferSize
{
    None = 0,
    S = 1,
    M = 2,
    L = 3,
}
