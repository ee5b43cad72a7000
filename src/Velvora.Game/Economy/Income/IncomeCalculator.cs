namespace Velvora.Game.Economy.Income;

/// <summary>What a hotel earns while the player is elsewhere. It keeps no state: every answer is read from the save.</summary>
/// <remarks>
/// The map button asks for the income of every other hotel every few seconds, so the figures are worked out in lists kept from
/// call to call, and summed in the order and the precision in which the dictionary of <see cref="CalculatePassiveIncome"/> is.
/// </remarks>
public sealed class IncomeCalculator(
    HotelsData hotelsData,
    SavedGameData savedGameData,
    List<RemoteData> remoteData,
    Func<HotelId, float> getPrestigeMultiplier)
{
    private readonly List<(string Id, UpgradeEventType Kind)> facilities = [];
    private readonly List<string> ids = [];
    private readonly List<double> stored = [];
    private readonly List<double> earned = [];

    /// <summary>The money that each earning object should hold now: what lies on it and its share of the income while away.</summary>
    public Dictionary<string, float> CalculatePassiveIncome(HotelId hotel)
    {
        Dictionary<string, float> result = [];
        if (Calculate(hotel))
        {
            for (var i = 0; i < ids.Count; i++)
            {
                result.Add(ids[i], Holding(i));
            }
        }

        return result;
    }

    public float GetAllHotelIncome(HotelId hotel)
    {
        var sum = 0.0;
        if (Calculate(hotel))
        {
            for (var i = 0; i < ids.Count; i++)
            {
                sum += Holding(i);
            }
        }

        return (float)sum;
    }

    /// <summary>The rate at which <see cref="CalculatePassiveIncome"/> pays, with or without the additional income.</summary>
    public float GetIncomePerSecond(HotelId hotel, bool useAdditional)
    {
        var rate = 0f;
        if (Find(hotel) is var (saved, balance))
        {
            // In the order in which the earners are listed, each earner's rates first added up on their own.
            var rooms = 0.0;
            foreach (var room in saved.unlockedRooms)
            {
                rooms += EarningObjects.IsGuestRoom(room) ? RoomRate(balance, room) : 0;
            }

            var sum = 0.0 + (float)rooms;
            EarningObjects.Facilities(saved, facilities);
            foreach (var (_, kind) in facilities)
            {
                sum += FacilityRate(balance, kind);
            }

            rate = (float)sum;
        }

        return (rate * getPrestigeMultiplier(hotel)) + (useAdditional ? GetAdditionalPassiveIncome(hotel) : 0);
    }

    /// <summary>The income per second of earlier prestige cycles and bought upgrades, which prestige does not multiply.</summary>
    public float GetAdditionalPassiveIncome(HotelId hotel) =>
        (savedGameData.Find(hotel)?.savedIncomePerSec ?? 0) + hotelsData.GetUsedPassiveIncome(hotel);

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

    private static float RoomRate(RemoteData balance, RoomUnlockInfo room)
    {
        foreach (var row in balance.passiveIncomeInfo)
        {
            if (row.upgradeType == UpgradeEventType.Room && row.level == room.roomLevel)
            {
                return row.income;
            }
        }

        return 0;
    }

    private static float FacilityRate(RemoteData balance, UpgradeEventType kind)
    {
        foreach (var row in balance.passiveIncomeInfo)
        {
            if (row.upgradeType == kind)
            {
                return row.income;
            }
        }

        return 0;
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
        var total = Sum(earned);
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

    private static double Sum(List<double> values)
    {
        var sum = 0.0;
        foreach (var value in values)
        {
            sum += value;
        }

        return sum;
    }

    private float Holding(int earner) => (float)(stored[earner] + earned[earner]);

    /// <summary>
    /// Lists each earning object (one for each facility, and the reception for all rooms) with the money stored on it and what it
    /// earned while away. False when the hotel has no saved record.
    /// </summary>
    private bool Calculate(HotelId hotel)
    {
        if (Find(hotel) is not var (saved, balance))
        {
            return false;
        }

        var seconds = SecondsAway(saved);
        var multiplier = getPrestigeMultiplier(hotel);
        ids.Clear();
        stored.Clear();
        earned.Clear();
        var rent = 0.0;
        foreach (var room in saved.unlockedRooms)
        {
            if (EarningObjects.IsGuestRoom(room))
            {
                rent += Math.Round(seconds * RoomRate(balance, room));
            }
        }

        AddEarner(EarningObjects.ReceptionId, hotel, rent * multiplier);
        EarningObjects.Facilities(saved, facilities);
        foreach (var (id, kind) in facilities)
        {
            AddEarner(id, hotel, (0.0 + Math.Round(seconds * FacilityRate(balance, kind))) * multiplier);
        }

        Spread(seconds * GetAdditionalPassiveIncome(hotel), earned);
        ScaleDown(earned, Math.Max(0, hotelsData.HotelAccumulationLimit - Sum(stored)));
        return true;
    }

    private void AddEarner(string id, HotelId hotel, double earnedWhileAway)
    {
        ids.Add(id);
        stored.Add(StoredMoney(id, hotel));
        earned.Add(earnedWhileAway);
    }

    private (HotelData Saved, RemoteData Balance)? Find(HotelId hotel)
    {
        if (savedGameData.Find(hotel) is { } saved)
        {
            foreach (var balance in remoteData)
            {
                if (balance.Id == hotel)
                {
                    return (saved, balance);
                }
            }
        }

        return null;
    }
}
