namespace Velvora.Game.Economy.Income;

/// <summary>What a hotel earns while the player is elsewhere. It keeps no state: every answer is read from the save.</summary>
public sealed class IncomeCalculator(
    HotelsData hotelsData,
    SavedGameData savedGameData,
    List<RemoteData> remoteData,
    Func<HotelId, float> getPrestigeMultiplier)
{
    /// <summary>The money that each earning object should hold now: what lies on it and its share of the income while away.</summary>
    public Dictionary<string, float> CalculatePassiveIncome(HotelId hotel)
    {
        if (Find(hotel) is not var (saved, balance))
        {
            return [];
        }

        var seconds = SecondsAway(saved);
        var multiplier = getPrestigeMultiplier(hotel);
        var earners = Earners(saved, balance).ToList();
        var stored = earners.ConvertAll(earner => StoredMoney(earner.Id, hotel));
        var earned = earners.ConvertAll(earner => earner.Rates.Sum(rate => Math.Round(seconds * rate)) * multiplier);
        Spread(seconds * GetAdditionalPassiveIncome(hotel), earned);
        ScaleDown(earned, Math.Max(0, hotelsData.HotelAccumulationLimit - stored.Sum()));
        return earners.Index().ToDictionary(entry => entry.Item.Id, entry => (float)(stored[entry.Index] + earned[entry.Index]));
    }

    public float GetAllHotelIncome(HotelId hotel) => CalculatePassiveIncome(hotel).Values.Sum();

    /// <summary>The rate at which <see cref="CalculatePassiveIncome"/> pays, with or without the additional income.</summary>
    public float GetIncomePerSecond(HotelId hotel, bool useAdditional)
    {
        var rate = Find(hotel) is var (saved, balance) ? Earners(saved, balance).Sum(earner => earner.Rates.Sum()) : 0;
        return (rate * getPrestigeMultiplier(hotel)) + (useAdditional ? GetAdditionalPassiveIncome(hotel) : 0);
    }

    /// <summary>The income per second of earlier prestige cycles and bought upgrades, which prestige does not multiply.</summary>
    public float GetAdditionalPassiveIncome(HotelId hotel) =>
        (savedGameData.Find(hotel)?.savedIncomePerSec ?? 0) + hotelsData.GetUsedPassiveUpgrades(hotel).Sum(upgrade => upgrade.incomeReward);

    /// <returns>False when the hotel has no saved record.</returns>
    public bool TryResetHotelSavedMoney(HotelId hotel)
    {
        if (savedGameData.Find(hotel) is not { } saved)
        {
            return false;
        }

        foreach (var id in EarningObjects.MayHoldMoney(saved))
        {
            BaseObject.SetStoredMoney(id, hotel.ToString(), 0);
        }

        return true;
    }

    private static double SecondsAway(HotelData saved) =>
        saved.TimeHotelWasLeftTicks < 1 ? 0 : Math.Max(0, (LastSaveTime.Value - GameData.GetDateTime(saved)).TotalSeconds);

    private static double StoredMoney(string id, HotelId hotel) =>
        BaseObject.GetStoredMoney(id, hotel.ToString()) is > 0 and <= float.MaxValue and var amount ? amount : 0;

    /// <summary>Each earning object with its incomes per second: one for a facility, one for each room at the reception.</summary>
    private static IEnumerable<(string Id, float[] Rates)> Earners(HotelData saved, RemoteData balance)
    {
        var rows = balance.passiveIncomeInfo;
        var rents = EarningObjects.GuestRooms(saved)
            .Select(room => rows.Find(row => row.upgradeType == UpgradeEventType.Room && row.level == room.roomLevel)?.income ?? 0);
        yield return (EarningObjects.ReceptionId, [.. rents]);

        foreach (var (id, kind) in EarningObjects.Facilities(saved))
        {
            yield return (id, [rows.Find(row => row.upgradeType == kind)?.income ?? 0]);
        }
    }

    /// <summary>Hands out equal whole shares until nothing is left, so the last objects may get less.</summary>
    private static void Spread(double amount, List<double> earned)
    {
        var share = Math.Ceiling(amount / earned.Count);
        for (var i = 0; i < earned.Count; i++)
        {
            earned[i] += Math.Clamp(amount - (i * share), 0, share);
        }
    }

    /// <summary>Shrinks the incomes to fit the room below the limit; the last object takes what flooring leaves over.</summary>
    private static void ScaleDown(List<double> earned, double room)
    {
        var total = earned.Sum();
        if (total <= room)
        {
            return;
        }

        var left = room;
        for (var i = 0; i < earned.Count - 1; i++)
        {
            earned[i] = Math.Floor(earned[i] * room / total);
            left -= earned[i];
        }

        earned[^1] = Math.Max(0, left);
    }

    private (HotelData Saved, RemoteData Balance)? Find(HotelId hotel) =>
        savedGameData.Find(hotel) is { } saved && remoteData.Find(record => record.Id == hotel) is { } balance ? (saved, balance) : null;
}
