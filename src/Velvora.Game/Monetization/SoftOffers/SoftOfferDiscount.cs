namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>A discount, as a fraction of the price, and its chance.</summary>
public sealed record SoftOfferDiscount(float Chance, float Value);
