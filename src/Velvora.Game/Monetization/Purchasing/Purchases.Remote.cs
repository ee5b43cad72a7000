/*
 * Replaces the authored product rewards and soft offer tables with those of the remote
 * configuration. Initialize calls DownloadRemotePurchasesData before it connects the store, so
 * purchases reported at start grant the remote amounts. Each table passes through Fill, which
 * skips a blank one and logs a faulty one, so a bad table does not hold up the rest.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velvora.Game.Monetization.Purchasing;

/// <summary>The remote tables. Each is read whole before it is applied, so one that is faulty leaves the authored one in force.</summary>
public sealed partial class Purchases
{
    public void DownloadRemotePurchasesData()
    {
        var config = MirvexSdk.GameConfig;
        Fill("Exception filling remote inapp prices: ", config.inappRewards, FillRewards);
        Fill("Exception filling remote soft offer prices: ", config.softOfferPrice, FillSoftOffers);
        Fill("Exception filling remote soft offer discount: ", config.softOfferDiscount, FillDiscounts);
        Fill("Exception filling remote soft offer prices in gems: ", config.softOffersPricesInHard, FillSoftOfferPrices);
        SoftOfferPopupDeclineCooldownSeconds = config.SoftOfferPopupCooldownOnDecline;
        SoftOfferPopupAcceptCooldownSeconds = config.SoftOfferPopupCooldownOnAccept;
        SoftOfferPopupInitialCooldownSeconds = config.SoftOfferPopupInitialCooldown;
    }

    /// <summary>
    /// Catches what malformed JSON, a rejected amount or a null argument throws; other kinds of
    /// exception reach the caller.
    /// </summary>
    private static void Fill(string failureMessage, string table, Action<string> fill)
    {
        try
        {
            if (!string.IsNullOrWhiteSpace(table))
            {
                fill(table);
            }
        }
        catch (Exception failure) when (failure is JsonException or FormatException or ArgumentException)
        {
            Log.Warning(failureMessage + failure.Message);
        }
    }

    /// <summary>
    /// Zero passes. A negative, NaN or too large value, or an undefined currency, throws the
    /// FormatException that Fill logs, which rejects the whole table.
    /// </summary>
    internal static Price CheckedPrice(Currency currency, float value) =>
        Enum.IsDefined(currency) && value is >= 0 and <= BalanceRow.MaxNumber
            ? new Price(currency, value)
            : throw new FormatException($"{value} of currency {currency} is not a possible amount.");

    private void FillRewards(string table)
    {
        // ToDictionary and ToList convert every row here, so a bad amount throws before the loop
        // below changes a product. Inner keys are Currency numbers.
        var rewards = (Json.Read<Dictionary<string, Dictionary<int, float>>>(table) ?? []).ToDictionary(
            row => row.Key,
            row => row.Value.Select(amount => CheckedPrice((Currency)amount.Key, amount.Value)).ToList());
        // Products absent from the table keep their rewards, and ids that match no product are
        // ignored.
        foreach (var product in products.Where(product => rewards.ContainsKey(product.Id)))
        {
            product.Data.additionalMoney.Price = rewards[product.Id];
        }
    }

    private void FillSoftOffers(string table) => SoftOffers = SoftOfferRemoteDataParser.ParseOfferPrices(table);

    private void FillDiscounts(string table) => DiscountsByOfferSizes = SoftOfferRemoteDataParser.ParseOfferDiscount(table);

    /// <summary>
    /// Remote rows go first and DistinctBy keeps the first of each size: remote A at 5 with
    /// authored A at 8 and B at 10 gives A 5, B 10.
    /// </summary>
    private void FillSoftOfferPrices(string table)
    {
        var prices = (Json.Read<List<PriceRow?>>(table) ?? []).ConvertAll(row => row is { price: { } price }
            ? new SoftOfferPrices(SoftOfferRemoteDataParser.ToSize(row.size), CheckedPrice(price.currency, price.value))
            : throw new FormatException("A row has no price."));

        // A size that the table omits keeps its authored price.
        SoftOfferPrices = [.. prices.Concat(SoftOfferPrices).DistinctBy(entry => entry.Size)];
    }

    /// <summary>A row of the remote prices.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    private sealed record PriceRow(int size, Price? price);
}
