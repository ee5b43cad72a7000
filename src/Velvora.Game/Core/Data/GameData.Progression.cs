namespace Velvora.Game.Core.Data;

/// <summary>Star levels and prestige. A "full" level is counted across prestige cycles; the player sees every level plus one.</summary>
public sealed partial class GameData
{
    public int GetHotelPrestige(HotelId id) => savedGameData.Find(id)?.PrestigeLevel ?? 0;

    /// <summary>What the hotel's prices and rewards are multiplied by.</summary>
    public float GetPrestigeScaler(HotelId hotel) =>
        GetHotelPrestige(hotel) is > 0 and var prestige && FindBalance(hotel)?.prestigeScalers is { Count: > 0 } scalers
            ? Row(scalers, prestige - 1)
            : 1;

    public int GetHotelLevel(HotelId id, bool full) => (savedGameData.Find(id)?.UpgradeLevel ?? 0) + (full ? EarlierRises(id) : 0);

    public int GetHotelMaxLevel(HotelId id, bool full) =>
        savedGameData.Find(id) is null ? 0 : Rises(id) + 1 + (full ? EarlierRises(id) : 0);

    public bool IsHotelFullyUpgraded(HotelId id) => savedGameData.Find(id)?.UpgradeLevel >= Rises(id);

    /// <summary>Neither marks dirty nor saves.</summary>
    public void UpdateHotelLevel(HotelId id, int amount) => savedGameData.Find(id)?.UpgradeLevel += amount;

    /// <returns>-1 when the current hotel's table has no row for that kind and level.</returns>
    public int GetStarsForItemUpgrade(UpgradeEventType type, int currentLevel) =>
        currentRemoteData.upgradeEventsRewardInfo.Find(row => row.upgradeType == type && row.level == currentLevel)?.starsReward ?? -1;

    public int GetTargetStarsCount(HotelId id, bool fullLevel) => GetTargetStarsCountForLevel(id, GetHotelLevel(id, false), fullLevel);

    /// <summary>The stars, those of earlier cycles included, at which the hotel rises from that level.</summary>
    public int GetTargetStarsCountForLevel(HotelId id, int level, bool fullLevel)
    {
        if (FindBalance(id)?.hotelStarsInfo is not { Count: > 0 } rises)
        {
            return 0;
        }

        var target = Row(rises, fullLevel ? level - EarlierRises(id) : level).starsCount;
        return int.CreateSaturating(target + StarsOfCycles(id, GetHotelPrestige(id)));
    }

    public bool CanUpgradePrestige(HotelId id) => IsHotelFullyUpgraded(id) && GetHotelPrestige(id) < FindBalance(id)?.prestigeScalers.Count;

    /// <summary>Starts the hotel over with nothing bought; it keeps its stars and, as a bonus, its present income.</summary>
    public void UpHotelPrestige(HotelId id)
    {
        if (savedGameData.Find(id) is not { } old)
        {
            return;
        }

        ResetHotelSavedMoney(id);
        var fresh = new HotelData
        {
            Id = id,
            PrestigeLevel = old.PrestigeLevel + 1,
            savedIncomePerSec = old.savedIncomePerSec + GetIncomePerSecond(id, useAdditional: false),
            StartsCount = int.CreateSaturating(StarsOfCycles(id, old.PrestigeLevel + 1)),
        };
        savedGameData.HotelData[savedGameData.HotelData.IndexOf(old)] = fresh;
        if (currentHotel == old)
        {
            currentHotel = fresh;
        }

        HotelResets.Request(id);
        SaveNow();
    }

    private int Rises(HotelId id) => FindBalance(id)?.hotelStarsInfo.Count ?? 0;

    private int EarlierRises(HotelId id) => GetHotelPrestige(id) * Rises(id);

    private long StarsOfCycles(HotelId id, int cycles) =>
        FindBalance(id)?.hotelStarsInfo is [.., var last] ? (long)last.starsCount * cycles : 0;

    /// <summary>A hotel is never beyond its last level, and never holds fewer stars than a target that it has passed.</summary>
    private void CheckStars()
    {
        foreach (var hotel in savedGameData.HotelData.Where(hotel => IsHotelUnlocked(hotel.Id) && Rises(hotel.Id) > 0))
        {
            if (hotel.UpgradeLevel > Rises(hotel.Id))
            {
                Log.Warning($"The saved level of {hotel.Id} lies beyond its last one and is put right.");
                hotel.UpgradeLevel = Rises(hotel.Id);
                Dirty();
            }

            var passed = hotel.UpgradeLevel == 0 ? 0 : GetTargetStarsCountForLevel(hotel.Id, hotel.UpgradeLevel - 1, fullLevel: false);
            if (hotel.StartsCount < passed)
            {
                hotel.StartsCount = passed;
                Dirty();
            }
        }

        Save();
    }
}
