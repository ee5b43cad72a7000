namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>What a bundle of one size costs before any discount.</summary>
public sealed record SoftOfferPrices(SoftOfferSize Size, Price Price);
