namespace Velvora.Game.Core.Saves;

/// <summary>Puts right what a save document cannot mean although each of its values is possible, logs it, and keeps all else.</summary>
public static class SaveRepair
{
    /// <summary>Far above any level that a table holds, and low enough for levels and stars to be multiplied safely.</summary>
    private const int MaxLevel = 1000;

    public static void Apply(SavedGameData document)
    {
        const string Root = "the document";
        var seen = new HashSet<HotelId>();
        Keep(document.HotelData, hotel => hotel.Id != HotelId.None && seen.Add(hotel.Id), Root, "hotel records");
        Keep(document.unlockedHotels, hotel => hotel != HotelId.None, Root, "unlocked hotels");
        Keep(document.unlockedTransport ?? [], ride => ride != TransportType.None, Root, "rides");
        if (document.playerSkin == PlayerSkinType.None)
        {
            Report(Root, "player skin");
            document.playerSkin = PlayerSkinType.PlayerSkinDefault;
        }

        var nextYear = Time.LocalNow.AddYears(1).Ticks;
        document.lastShownPremiumDate = Within(document.lastShownPremiumDate, nextYear, Root, "premium date");
        document.lastShownNoAdsDate = Within(document.lastShownNoAdsDate, nextYear, Root, "no-ads date");
        document.HotelData.ForEach(Apply);
        UnlockPlayedHotels(document);
    }

    private static void Apply(HotelData hotel)
    {
        var owner = hotel.Id.ToString();
        hotel.PrestigeLevel = Within(hotel.PrestigeLevel, MaxLevel, owner, "prestige level");
        hotel.TimeHotelWasLeftTicks = Within(hotel.TimeHotelWasLeftTicks, TimeHelper.DateToTicks(DateTime.MaxValue), owner, "leave time");
        Keep(hotel.unlockConcierge, id => id != ConciergeId.None, owner, "receptionists");
        Keep(hotel.unlockItems, id => id.Length > 0, owner, "bought objects");

        // A cost that is dropped here is copied afresh from the balance when its object asks for it.
        Keep(hotel.unlockedData, data => data.costs.TrueForAll(cost => cost.Price.Count > 0), owner, "costs");
    }

    // An elevator leads only to the next hotel, so there would be no way back to one that has dropped out of the list.
    private static void UnlockPlayedHotels(SavedGameData document)
    {
        var played = document.HotelData.Where(hotel => hotel.unlockItems.Count > 0).Select(hotel => hotel.Id);
        if (played.Except(document.unlockedHotels).ToList() is { Count: > 0 } lost)
        {
            Report("the document", "unlocked hotels");
            document.unlockedHotels.AddRange(lost);
        }
    }

    /// <summary>Removes the unsound items, and any that is there twice.</summary>
    private static void Keep<T>(List<T> items, Func<T, bool> isSound, string owner, string what)
    {
        var seen = new HashSet<T>();
        if (items.RemoveAll(item => !isSound(item) || !seen.Add(item)) > 0)
        {
            Report(owner, what);
        }
    }

    /// <returns>0 for a value that is negative or above the maximum.</returns>
    private static T Within<T>(T value, T max, string owner, string what)
        where T : INumber<T>
    {
        if (value >= T.Zero && value <= max)
        {
            return value;
        }

        Report(owner, what);
        return T.Zero;
    }

    private static void Report(string owner, string what)
    {
        Log.Warning($"The save held impossible values, now put right: {what} of {owner}.");
        Prefs.Store.Suspect();
    }
}
