using System.Text.Json;

namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>The special offers: from when on they run, in which order, and with what pause.</summary>
public sealed class SpecialOffersData
{
    private const int MaxActiveMinutes = 365 * 24 * 60;

    public required ConditionTracker.ConditionInfo offersUnlockCondition;
    public required List<SpecialOfferType> offersSequence;
    public required List<SpecialOfferSettings> offersSettings;

    /// <summary>The minutes from the end of one offer to the next.</summary>
    public int nextOfferCooldown;

    public SpecialOfferSettings GetSpecialOfferSettings(SpecialOfferType type) => offersSettings.First(row => row.offerType == type);

    /// <summary>A table that cannot be read leaves the authored one in force.</summary>
    public void FillRemoteBalance(MirvexGameConfig config)
    {
        var settings = Read<Dictionary<string, SpecialOfferRemoteInfo?>>(config.specialOffersSettings, "settings");
        foreach (var (name, info) in settings ?? [])
        {
            if (info is not { activePeriod: > 0 and <= MaxActiveMinutes, discount: >= 0 and <= 100 })
            {
                Log.Warning($"Problem filling special offers settings: {name} has no possible period or discount.");
            }
            else if (FindByName(name) is { } row)
            {
                (row.activePeriod, row.canBeRepeated, row.discountValue) = (info.activePeriod, info.repeat == 1, info.discount / 100f);
            }
        }

        if (Read<List<string?>>(config.specialOffersSequence, "sequence") is { } names)
        {
            offersSequence = [.. names.Select(FindByName).OfType<SpecialOfferSettings>().Select(row => row.offerType)];
        }

        nextOfferCooldown = config.nextSpecialOfferCooldown;
    }

    private static T? Read<T>(string table, string tableName)
        where T : class
    {
        try
        {
            return Json.Read<T>(table) ?? throw new JsonException("It is null.");
        }
        catch (JsonException failure)
        {
            Log.Warning($"Problem filling special offers {tableName}: {failure.Message}");
            return null;
        }
    }

    private SpecialOfferSettings? FindByName(string? name) => offersSettings.Find(row => row.offerType.ToString() == name);

    /// <summary>One entry of the remote settings: minutes and per cent.</summary>
    public sealed record SpecialOfferRemoteInfo(int repeat, int activePeriod, int discount);
}
