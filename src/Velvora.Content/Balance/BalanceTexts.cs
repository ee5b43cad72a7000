/*
 * Turns the numbers of the hotels' files into three JSON texts: room prices by hotel, tables of
 * text cells by section, and soft-currency offers. Static initialisers do the work once, when the
 * class is first used: they read each hotel of GameDataContent.HotelSequence, and the properties
 * then draw on that shared array. The section tables start from a shared file, to which
 * WriteSections adds what the row methods yield for each hotel. An exception on the way surfaces
 * as a failed type initialisation.
 */
using System.Globalization;

namespace Velvora.Content.Balance;

/// <summary>The built-in defaults of the remote keys that hold rows for every hotel, put together from the hotels' files.</summary>
public static class BalanceTexts
{
    /// <summary>
    /// The first rise or prestige scaler, at index 0, is written as level 2, the next as level 3,
    /// and so on.
    /// </summary>
    private const int FirstTabledLevel = 2;
    private const int MediumOfferFactor = 5;
    private const int LargeOfferFactor = 20;

    private static readonly int[] LargeOfferTickets = [20, 15, 25, 15, 20];
    /// <summary>
    /// Static initialisers run from top to bottom, so this array and the ticket table must stay
    /// above the properties, which would otherwise find them null.
    /// </summary>
    private static readonly HotelBalance[] Hotels = [.. GameDataContent.HotelSequence.Select(HotelBalance.Read)];

    public static string Prices { get; } = Json.Write(Hotels.ToDictionary(
        hotel => hotel.record.Id,
        hotel => hotel.record.roomUnlockData.ConvertAll(data => new PricesInfo
        {
            id = data.Id.ToLowerInvariant(),
            prices = data.costs.ConvertAll(cost => (int)cost.MaxValue()),
        })));

    public static string Custom { get; } = WriteSections();

    public static string SoftOffers { get; } = Json.Write(Hotels.SelectMany(SoftOffersOf));

    private static string WriteSections()
    {
        var sections = ContentFiles.Read<Dictionary<string, List<string[]>>>("Balance/sharedSections.json");
        foreach (var hotel in Hotels)
        {
            foreach (var (section, cells) in ProgressRows(hotel).Concat(IncomeRows(hotel)).Concat(ServiceRows(hotel.record)))
            {
                // A section that the shared file already has keeps its rows and gets the hotel's
                // after them; a new one starts empty.
                sections.TryAdd(section, []);
                // The hotel's name leads each row, so a room row of level 1, rent 10 and tips 5
                // becomes Hotel_1, 1, 10, 5, all as text.
                sections[section].Add([hotel.record.Id.ToString(), .. cells.Select(Text)]);
            }
        }

        return Json.Write(sections);
    }

    private static IEnumerable<(string Section, object[] Cells)> ProgressRows(HotelBalance hotel)
    {
        // The stars of staff and rest places are not tuned remotely.
        var record = hotel.record;
        // RoomRw and Coffee pass by name, any other kind only if the hotel has a passive-income
        // row for it.
        var tuned = record.upgradeEventsRewardInfo
            .Where(row => row.upgradeType is UpgradeEventType.RoomRw or UpgradeEventType.Coffee || Earns(record, row.upgradeType));
        foreach (var row in tuned)
        {
            yield return ("StarsIncome", [row.level, row.upgradeType, row.starsReward]);
        }

        foreach (var (index, rise) in hotel.rises.Index())
        {
            yield return ("LevelRewardSettings", [index + FirstTabledLevel, rise.reward, .. rise.tokens, rise.stars]);
        }

        foreach (var (index, scaler) in record.prestigeScalers.Index())
        {
            yield return (BalanceSectionNames.PrestigeCoefficient, [index + FirstTabledLevel, scaler]);
        }

        yield return ("PrestigeUpgradeSettings", [FirstTabledLevel, hotel.prestigeReward, .. hotel.prestigeTokens]);
    }

    private static IEnumerable<(string Section, object[] Cells)> IncomeRows(HotelBalance hotel)
    {
        var record = hotel.record;
        foreach (var room in hotel.rooms)
        {
            yield return ("RoomSettings", [room.level, room.rent, room.tips]);
        }

        foreach (var row in record.passiveIncomeInfo)
        {
            yield return ("PassiveIncome", [row.level, row.income, row.upgradeType]);
        }

        foreach (var upgrade in hotel.incomeUpgrades)
        {
            yield return ("PassiveIncomeUpgradeSettings", [upgrade.cost.value, upgrade.type, upgrade.incomeReward]);
        }

        yield return ("MoneyInStack", [record.moneyCountInStack]);
        yield return ("VipTipsValue", [hotel.vipTips]);
        // The record holds these tips as a Price, so the plain number comes from the HotelBalance.
        yield return (
            "SpecialRequestsSettings",
            [hotel.wishTips, record.wishFullfillTokensReward, record.wishFullfillStarsReward, record.nextWishCountdown]);
    }

    private static IEnumerable<(string Section, object[] Cells)> ServiceRows(RemoteData record)
    {
        (UpgradeEventType Kind, object[] Cells)[] services =
        [
            (UpgradeEventType.Toilet, [record.toiletUseReward, record.customerWantToiletPossibility]),
            (UpgradeEventType.Vending, [record.vendingUseReward, record.customerWantVendingPossibility]),
            (UpgradeEventType.Restaurant, [record.restaurantServeReward, record.customerWantRestaurantPossibility]),
            (UpgradeEventType.Bar, [record.barServeReward, record.barClientArrivalCooldown]),
            (UpgradeEventType.Pool, [record.poolUseReward, record.customerWantPoolPossibility]),
            (UpgradeEventType.FireZone, [record.fireplaceUseReward, record.customerWantFireplacePossibility]),
            (UpgradeEventType.StoneGarden, [record.gardeneUseReward, record.customerWantGardenPossibility]),
            (UpgradeEventType.Parking, [record.parkingCarServeReward, record.parkingCarArrivalCooldown]),
        ];
        // The enum member's name makes the section's name, Toilet giving ToiletSettings, so
        // renaming a member renames its section in the text.
        return services.Where(service => Earns(record, service.Kind)).Select(service => ($"{service.Kind}Settings", service.Cells));
    }

    private static bool Earns(RemoteData record, UpgradeEventType kind) => record.passiveIncomeInfo.Exists(row => row.upgradeType == kind);

    private static IEnumerable<object> SoftOffersOf(HotelBalance hotel)
    {
        foreach (var (index, money) in hotel.softOffers.Index())
        {
            // Index 0 is hotel level 1. With money 100 there, the three sizes give 100, 500 and
            // 2000 dollars, the largest with 20 tickets too; the ticket table repeats after five
            // levels, so level 6 gets 20 again.
            var tickets = LargeOfferTickets[index % LargeOfferTickets.Length];
            yield return Offer(1, Reward(Currency.Dollar, money));
            yield return Offer(2, Reward(Currency.Dollar, money * MediumOfferFactor));
            yield return Offer(3, Reward(Currency.Dollar, money * LargeOfferFactor), Reward(Currency.Ticket, tickets));

            object Offer(int size, params object[] rewards) => new Dictionary<string, object>
            {
                ["OfferSize"] = size,
                ["UnlockedHotel"] = hotel.record.Id.ToString(),
                ["UnlockedLevel"] = index + 1,
                ["rewards"] = rewards,
            };
        }
    }

    private static object Reward(Currency currency, int amount) =>
        new Dictionary<string, object> { ["currency"] = currency, ["value"] = Text(amount) };

    /// <summary>
    /// The invariant culture keeps a fraction such as 0.5 from becoming 0,5 on some systems, and an
    /// enum cell comes out as its name.
    /// </summary>
    private static string Text(object cell) => Convert.ToString(cell, CultureInfo.InvariantCulture)!;
}
