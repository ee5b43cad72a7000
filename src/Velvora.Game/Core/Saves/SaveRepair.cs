namespace Velvora.Game.Core.Saves;

/// <summary>Puts right what a save document that was readable cannot mean, logs it, and keeps everything else.</summary>
public static class SaveRepair
{
    /// <summary>Far above any level that a table holds, and low enough for levels and stars to be multiplied safely.</summary>
    private const int MaxLevel = 1000;
    private const int MaxStars = 1_000_000_000;
    private const float MaxIncomePerSecond = 1e9f;

    public static void Apply(SavedGameData document)
    {
        const string Root = "the document";
        var seen = new HashSet<HotelId>();
        document.HotelData = Keep(document.HotelData, hotel => IsNamed(hotel.Id) && seen.Add(hotel.Id), Root, "hotel records");
        if (document.unlockedHotels is not null)
        {
            document.unlockedHotels = Keep(document.unlockedHotels, IsNamed, Root, "unlocked hotels");
        }

        if (document.unlockedTransport is not null)
        {
            document.unlockedTransport = Keep(document.unlockedTransport, IsNamed, Root, "rides");
        }

        if (!Enum.IsDefined(document.permanentTransport))
        {
            Report(Root, "permanent ride");
            document.permanentTransport = TransportType.None;
        }

        if (!IsNamed(document.playerSkin))
        {
            Report(Root, "player skin");
            document.playerSkin = PlayerSkinType.PlayerSkinDefault;
        }

        document.lastShownPremiumDate = Bound(document.lastShownPremiumDate, Time.LocalNow.AddYears(1).Ticks, Root, "premium date");
        document.lastShownNoAdsDate = Bound(document.lastShownNoAdsDate, Time.LocalNow.AddYears(1).Ticks, Root, "no-ads date");
        document.HotelData.ForEach(Apply);
    }

    private static void Apply(HotelData hotel)
    {
        var owner = hotel.Id.ToString();
        hotel.PrestigeLevel = Bound(hotel.PrestigeLevel, MaxLevel, owner, "prestige level");
        hotel.UpgradeLevel = Bound(hotel.UpgradeLevel, MaxLevel, owner, "star level");
        hotel.StartsCount = Bound(hotel.StartsCount, MaxStars, owner, "stars");
        hotel.conciergeLevel = Bound(hotel.conciergeLevel, MaxLevel, owner, "receptionist level");
        hotel.cleanerLevel = Bound(hotel.cleanerLevel, MaxLevel, owner, "cleaner level");
        hotel.savedIncomePerSec = Bound(hotel.savedIncomePerSec, MaxIncomePerSecond, owner, "carried-over income");
        hotel.unlockConcierge = Keep(hotel.unlockConcierge, IsNamed, owner, "receptionists");
        hotel.unlockCleaner = Keep(hotel.unlockCleaner, IsNamed, owner, "cleaners");
        hotel.unlockItems = Keep(hotel.unlockItems, id => id.Length > 0, owner, "bought objects");
        hotel.unlockedSuppliers = Keep(hotel.unlockedSuppliers, IsSound, owner, "supplier posts");
        hotel.unlockedCleaners = Keep(hotel.unlockedCleaners, IsSound, owner, "cleaner posts");
        hotel.unlockedRooms = Keep(hotel.unlockedRooms, room => room is { roomId: not null, roomLevel: >= 0 }, owner, "rooms");
        hotel.unlockedCustomize = Keep(hotel.unlockedCustomize, item => item.id >= 0, owner, "design items");

        // A cost that is dropped here is copied afresh from the balance when its object asks for it.
        hotel.unlockedData = Keep(hotel.unlockedData, IsSound, owner, "costs");
        foreach (var room in hotel.unlockedRooms)
        {
            room.usedItemsSequence = room.usedItemsSequence?.ConvertAll(option => Bound(option, MaxLevel, owner, "room option")) ?? [];
        }
    }

    private static bool IsNamed<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) && !value.Equals(default(T));

    private static bool IsSound(CleanerUnlockInfo post) => post is { cleanerId: not null, level: >= 0 };

    private static bool IsSound(CostData data) =>
        data is { Id: not null, costs: not null }
        && data.costs.TrueForAll(cost => cost is { Price.Count: > 0 } && cost.Price.TrueForAll(IsSound));

    private static bool IsSound(Price price) => price is { value: >= 0 and <= float.MaxValue };

    private static List<T> Keep<T>(List<T>? items, Func<T, bool> isSound, string owner, string what)
    {
        var kept = items?.Where(item => item is not null && isSound(item)).Distinct().ToList() ?? [];
        if (kept.Count != items?.Count)
        {
            Report(owner, what);
        }

        return kept;
    }

    private static T Bound<T>(T value, T max, string owner, string what)
        where T : INumber<T>
    {
        var bounded = T.Clamp(value, T.Zero, max);
        if (bounded != value)
        {
            Report(owner, what);
        }

        return bounded;
    }

    private static void Report(string owner, string what) =>
        Log.Warning($"The save held impossible values, now put right: {what} of {owner}.");
}
