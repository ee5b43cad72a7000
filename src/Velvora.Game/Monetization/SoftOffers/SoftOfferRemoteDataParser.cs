using System.Text.Json.Serialization;

namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>
/// Reads the remote tables of bundles and discounts. A faulty row fails its whole table with an exception, but a row of an unknown
/// size is no fault: a later version may sell more sizes, so such a bundle is kept and never offered, and such a discount is left out.
/// </summary>
public static class SoftOfferRemoteDataParser
{
    public static IReadOnlyList<SoftOfferSize> Sizes { get; } = [SoftOfferSize.S, SoftOfferSize.M, SoftOfferSize.L];

    /// <summary>Whether the size is one that is offered.</summary>
    public static bool IsSold(SoftOfferSize size) => Sizes.Contains(size);

    public static List<SoftOfferData> ParseOfferPrices(string loadedDataJson)
    {
        var bundles = Rows<BundleRow>(loadedDataJson).ConvertAll(row =>
            row is { rewards: { } rewards, UnlockedLevel: >= 0 and <= BalanceRow.MaxNumber }
            && Enum.TryParse<HotelId>(row.UnlockedHotel, out var hotel) && Enum.IsDefined(hotel)
                ? new SoftOfferData((SoftOfferSize)row.OfferSize, hotel, row.UnlockedLevel, rewards.ConvertAll(ToPrice))
                : throw new FormatException($"A row of \"{row.UnlockedHotel}\" lacks its hotel, its level or its rewards."));
        ReportUnsold("bundles", "never offered", bundles.Count(bundle => !IsSold(bundle.OfferSize)));
        return bundles;
    }

    public static List<DiscountByOfferSize> ParseOfferDiscount(string loadedDataJson)
    {
        var rows = Rows<DiscountRow>(loadedDataJson);
        var sold = rows.FindAll(row => IsSold((SoftOfferSize)row.size));
        ReportUnsold("discounts", "left out", rows.Count - sold.Count);
        var bySize = sold.ToLookup(row => (SoftOfferSize)row.size, ToDiscount);
        return [.. Sizes.Select(size => new DiscountByOfferSize(size, [.. bySize[size]]))];
    }

    private static void ReportUnsold(string table, string fate, int count)
    {
        if (count > 0)
        {
            Log.Warning($"{count} rows of the soft offer {table} are of sizes that are not sold, and are {fate}.");
        }
    }

    private static List<T> Rows<T>(string table) => Json.Read<List<T>>(table) is { } rows && !rows.Exists(row => row is null)
        ? rows
        : throw new FormatException("The table or one of its rows is null.");

    public static SoftOfferSize ToSize(int number) =>
        Sizes.Contains((SoftOfferSize)number) ? (SoftOfferSize)number : throw new FormatException($"There is no size {number}.");

    private static SoftOfferDiscount ToDiscount(DiscountRow row) =>
        row is { value: >= 0 and <= 100, weight: >= 0 and <= BalanceRow.MaxNumber }
            ? new SoftOfferDiscount(row.weight, row.value / 100)
            : throw new FormatException($"{row.value} per cent with the weight {row.weight} is not a possible discount.");

    private static Price ToPrice(RewardRow reward) => Purchases.CheckedPrice(reward.currency, reward.value);

    /// <summary>A bundle of one size, and how far the player must have got for it.</summary>
    private sealed record BundleRow(int OfferSize, string? UnlockedHotel, int UnlockedLevel, List<RewardRow>? rewards);

    /// <summary>One amount in a bundle.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    private readonly record struct RewardRow(Currency currency, float value);

    /// <summary>A discount for one size, and its weight in the draw.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    private sealed record DiscountRow(float weight, float value, int size);
}
