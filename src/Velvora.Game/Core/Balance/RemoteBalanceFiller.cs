/*
 * Applies the remote prices first, then the custom sections, and finally hands the tips and
 * upgrades that BalanceSections collected to the offers and the hotels. Attempt wraps the prices
 * as a whole, the custom balance as a whole and each section within it, so one bad section does
 * not stop the next.
 */
using System.Text.Json;

namespace Velvora.Game.Core.Balance;

/// <summary>Overwrites the hotels' balance records from the remote configuration. A failure is logged and never stops the start.</summary>
public static class RemoteBalanceFiller
{
    public static void FillBalance(List<RemoteData> remoteInfos, MirvexGameConfig config, HotelsData hotelsData, IngameOfferData offers)
    {
        var started = Runtime.Current.Clock.GetTimestamp();
        Attempt("Problem filling prices: ", () => FillPrices(config.pricesBalance, remoteInfos, hotelsData));

        var sections = new BalanceSections(remoteInfos, hotelsData, offers);
        Attempt("Problem filling custom balance: ", () => FillSections(config.customBalance, sections));
        // Runs even when sections failed, with whatever rows were collected until then.
        offers.FillRemoteBalance(sections.VipTips, hotelsData);
        hotelsData.FillRemoteData(sections.PassiveIncomeUpgrades, config.statsDayDuration);
        Log.Info($"Time elapsed: {(long)Runtime.Current.Clock.GetElapsedTime(started).TotalMilliseconds}");
    }

    private static void FillPrices(string? text, List<RemoteData> remoteInfos, HotelsData hotelsData)
    {
        foreach (var (hotel, entries) in string.IsNullOrEmpty(text) ? [] : Json.Read<Dictionary<string, JsonElement>>(text) ?? [])
        {
            if (remoteInfos.Find(record => record.Id == HotelIdExtends.FromString(hotel)) is { } balance)
            {
                foreach (var entry in entries.EnumerateArray())
                {
                    FillPrice(balance, entry.Deserialize<PricesInfo>(Json.Options), hotelsData.GetCurrencyByHotel(balance.Id));
                }
            }
        }
    }

    private static void FillPrice(RemoteData balance, PricesInfo? entry, Currency currency)
    {
        // One bad entry ends the whole price step: entries and hotels after it keep the prices
        // they had.
        if (entry is not { id: { } id, prices: { } prices } || prices.Exists(price => price is < 0 or > BalanceRow.MaxNumber))
        {
            throw new FormatException($"An entry of {balance.Id} lacks its id or its prices, or has an impossible one: {entry?.id}");
        }

        var costs = balance.roomUnlockData.Find(data => data.Id.ToLowerInvariant() == id)?.costs ?? [];

        // A short list prices the last levels and makes the first ones free.
        var freeLevels = Math.Max(0, costs.Count - prices.Count);
        // With five costs and three prices, levels 0 and 1 are free and levels 2 to 4 take prices
        // 0 to 2. With more prices than costs, the surplus at the end is ignored. Only the first
        // price of a cost is replaced.
        for (var level = 0; level < costs.Count; level++)
        {
            costs[level].Price[0] = new Price(currency, level < freeLevels ? 0 : prices[level - freeLevels]);
        }
    }

    private static void FillSections(string? text, BalanceSections sections)
    {
        foreach (var (name, rows) in Json.Read<Dictionary<string, JsonElement>>(text ?? "") ?? [])
        {
            // The pattern does not match null, so a section that Find does not know is skipped.
            if (sections.Find(name) is var (subject, fillRow))
            {
                Attempt($"Problem filling {subject}: ", () =>
                {
                    foreach (var row in rows.EnumerateArray())
                    {
                        fillRow(new BalanceRow(row));
                    }
                });
            }
        }
    }

    /// <summary>A step ends at its first failure and keeps what it wrote before.</summary>
    internal static void Attempt(string message, Action step)
    {
        // JsonElement throws an InvalidOperationException when a value is of another kind than
        // asked for, such as an object in place of an array of rows. Exceptions of kinds not
        // listed pass through to the caller.
        try
        {
            step();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException)
        {
            Log.Info(message + failure.Message);
        }
    }
}
