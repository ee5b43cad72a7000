namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>One bundle of the table: what a size holds from a level of a hotel on.</summary>
public sealed record SoftOfferData(SoftOfferSize OfferSize, HotelId UnlockedHotel, int UnlockedLevel, List<Price> rewards);
