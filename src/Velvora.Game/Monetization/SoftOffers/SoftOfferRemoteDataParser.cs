using System.Text.Json.Serialization;

namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>Reads the remote tables of bundles and discounts. A faulty row fails its whole table with an exception.</summary>
public static class SoftOfferRemoteDataParser
{
    public static IReadOnlyList<SoftOfferSize> Sizes { get; } = [SoftOfferSize.S, SoftOfferSize.M, SoftOfferSize.L];

    public static List<SoftOfferData> ParseOfferPrices(string loadedDataJson) => Rows<BundleRow>(loadedDataJson).ConvertAll(row =>
        row.rewards is { } rewards && Enum.TryParse<HotelId>(row.UnlockedHotel, out var hotel) && Enum.IsDefined(hotel)
            ? new SoftOfferData((SoftOfferSize)row.OfferSize, hotel, row.UnlockedLevel, rewards.ConvertAll(ToPrice))
            : throw new FormatException($"A row of \"{row.UnlockedHotel}\" names no hotel or has no rewards."));

    public static List<DiscountByOfferSize> ParseOfferDiscount(string loadedDataJson)
    {
        var bySize = Rows<DiscountRow>(loadedDataJson).ToLookup(row => (SoftOfferSize)row.size, row => row.value is >= 0 and <= 100
            ? new SoftOfferDiscount(row.weight, row.value / 100)
            : throw new FormatException($"{row.value} per cent is not a possible discount."));
        return [.. Sizes.Select(size => new DiscountByOfferSize(size, [.. bySize[size]]))];
    }

    private static List<T> Rows<T>(string table) => Json.Read<List<T>>(table) is { } rows && !rows.Exists(row => row is null)
        ? rows
        : throw new FormatException("The table or one of its rows is null.");

    private static Price ToPrice(RewardRow reward) => Purchases.CheckedPrice(reward.currency, reward.value);

    private sealed record BundleRow(int OfferSize, string? UnlockedHotel, int UnlockedLevel, List<RewardRow>? rewards);

    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    private readonly record struct RewardRow(Currency currency, float value);

    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    private sealed record DiscountRow(float weight, float value, int size);
}
