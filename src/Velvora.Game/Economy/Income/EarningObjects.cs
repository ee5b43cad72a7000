namespace Velvora.Game.Economy.Income;

/// <summary>Tells from their ids which of a hotel's bought objects hold money, and of what kind each is.</summary>
internal static class EarningObjects
{
    /// <summary>Holds the rent of all rooms, and is there from the start.</summary>
    public const string ReceptionId = "Lobby.Reception";

    /// <summary>The order decides who gets the shares of the additional income, and who the remainder at the limit.</summary>
    private static readonly (UpgradeEventType Kind, bool Many, Func<string, bool> Matches)[] Kinds =
    [
        (UpgradeEventType.Parking, false, id => Has(id, "parking")),
        (UpgradeEventType.Bar, false, id => Has(id, "bar") && !Has(id, "barman")),
        (UpgradeEventType.Restaurant, false, id => Has(id, "restaurant")),
        (UpgradeEventType.Toilet, true, id => Has(id, "toilet")),
        (UpgradeEventType.Vending, true, id => Has(id, "wending") || Has(id, "coffee")),
        (UpgradeEventType.Pool, false, id => Has(id, "swimmingpool")),
        (UpgradeEventType.FireZone, false, id => Has(id, "firezone")),
        (UpgradeEventType.StoneGarden, false, id => Has(id, "stonegarden")),
        (UpgradeEventType.Cinema, false, id => Has(id, "cinema")),
        (UpgradeEventType.Graveyard, false, id => Has(id, "graveyard")),
        (UpgradeEventType.Lunapark, false, id => Has(id, "lunapark")),
    ];

    /// <summary>Every earning object but the reception.</summary>
    public static IEnumerable<(string Id, UpgradeEventType Kind)> Facilities(HotelData hotel) => Kinds
        .SelectMany(kind => hotel.unlockItems.Where(kind.Matches).Take(kind.Many ? int.MaxValue : 1).Select(id => (Id: id, kind.Kind)))
        .DistinctBy(facility => facility.Id);

    public static IEnumerable<RoomUnlockInfo> GuestRooms(HotelData hotel) => hotel.unlockedRooms.Where(room => Has(room.roomId, "room"));

    /// <summary>A wider net than <see cref="Facilities"/>: every id under which money might be stored.</summary>
    public static IEnumerable<string> MayHoldMoney(HotelData hotel) => hotel.unlockItems
        .Where(id => Has(id, "pool") || Has(id, "bar") || Array.Exists(Kinds, kind => kind.Matches(id)))
        .Prepend(ReceptionId);

    private static bool Has(string id, string word) => id.Contains(word, StringComparison.OrdinalIgnoreCase);
}
