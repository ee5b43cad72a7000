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

    /// <summary>
    /// Fills the list with every earning object but the reception: for each kind the first bought object that matches it, or all of
    /// them, each object only where it first turns up. A list to fill, since the map button asks every few seconds.
    /// </summary>
    public static void Facilities(HotelData hotel, List<(string Id, UpgradeEventType Kind)> facilities)
    {
        facilities.Clear();
        foreach (var (kind, many, matches) in Kinds)
        {
            foreach (var id in hotel.unlockItems)
            {
                if (!matches(id))
                {
                    continue;
                }

                if (!IsListed(facilities, id))
                {
                    facilities.Add((id, kind));
                }

                if (!many)
                {
                    break;
                }
            }
        }
    }

    public static bool IsGuestRoom(RoomUnlockInfo room) => Has(room.roomId, "room");

    /// <summary>A wider net than <see cref="Facilities"/>: every id under which money might be stored.</summary>
    public static IEnumerable<string> MayHoldMoney(HotelData hotel) => hotel.unlockItems
        .Where(id => Has(id, "pool") || Has(id, "bar") || Array.Exists(Kinds, kind => kind.Matches(id)))
        .Prepend(ReceptionId);

    private static bool IsListed(List<(string Id, UpgradeEventType Kind)> facilities, string id)
    {
        foreach (var facility in facilities)
        {
            if (facility.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Has(string id, string word) => id.Contains(word, StringComparison.OrdinalIgnoreCase);
}
