/*
 * Maps a section name to the action that writes one of its rows. RemoteBalanceFiller calls Find
 * once per section and then runs the action on each row in turn. Sections wrapped in OfHotel name
 * their hotel in cell 0 and write to its record; the boosters and money offers write to the offers
 * of all hotels. VipTips and PassiveIncomeUpgrades only collect rows, which the filler hands on
 * after the last section. A bad cell throws and so ends its section, while the rows before it stay
 * written.
 */
namespace Velvora.Game.Core.Balance;

/// <summary>What a row of each section of the custom balance means. A row is read whole before any of it is written.</summary>
internal sealed class BalanceSections(List<RemoteData> records, HotelsData hotelsData, IngameOfferData offers)
{
    /// <summary>Tables count levels as the player sees them, and the first one needs no row.</summary>
    private const int FirstTabledLevel = 2;
    /// <summary>For one level or wish; the stars of a whole hotel must still add up.</summary>
    private const int MaxStars = 100_000;

    /// <summary>
    /// Above 0, so that a scaler of zero or less is refused.
    /// </summary>
    private const float MinPrestigeScaler = 0.001f;
    private const float MaxPrestigeScaler = 1_000_000;
    private const float MinBoosterScaler = 0.001f;

    /// <summary>
    /// Keyed by cell 0 of the row. Rows with the same key add to its list in their order and do not
    /// replace each other.
    /// </summary>
    public Dictionary<string, List<(PassiveIncomeUpgradeType Type, float Cost, float Reward)>> PassiveIncomeUpgrades { get; } = [];

    public Dictionary<string, int> VipTips { get; } = [];

    /// <returns>What the section's failure message calls it, and how it takes a row; null for a section that is ignored.</returns>
    public (string Subject, Action<BalanceRow> FillRow)? Find(string section) => section switch
    {
        "RoomSettings" => ("room settings", OfHotel(Room)),
        "PassiveIncome" => ("passive income", OfHotel(PassiveIncome)),
        "StarsIncome" => ("stars income", OfHotel(StarsIncome)),
        "ToiletSettings" => ("toilet settings", OfHotel((hotel, row) =>
            (hotel.toiletUseReward, hotel.customerWantToiletPossibility) = (row.Int(1), row.Float(2)))),
        "VendingSettings" => ("vending settings", OfHotel((hotel, row) =>
            (hotel.vendingUseReward, hotel.customerWantVendingPossibility) = (row.Int(1), row.Float(2)))),
        "RestaurantSettings" => ("restaurant settings", OfHotel((hotel, row) =>
            (hotel.restaurantServeReward, hotel.customerWantRestaurantPossibility) = (row.Int(1), row.Float(2)))),
        "BarSettings" => ("bar settings", OfHotel((hotel, row) =>
            (hotel.barServeReward, hotel.barClientArrivalCooldown) = (row.Int(1), row.Int(2)))),
        "PoolSettings" => ("pool settings", OfHotel((hotel, row) =>
            (hotel.poolUseReward, hotel.customerWantPoolPossibility) = (row.Int(1), row.Float(2)))),
        "FireZoneSettings" => ("fire zone settings", OfHotel((hotel, row) =>
            (hotel.fireplaceUseReward, hotel.customerWantFireplacePossibility) = (row.Int(1), row.Float(2)))),
        "StoneGardenSettings" => ("stone garden settings", OfHotel((hotel, row) =>
            (hotel.gardeneUseReward, hotel.customerWantGardenPossibility) = (row.Int(1), row.Float(2)))),
        "ParkingSettings" => ("parking settings", OfHotel((hotel, row) =>
            (hotel.parkingCarServeReward, hotel.parkingCarArrivalCooldown) = (row.Int(1), row.Int(2)))),
        "MoneyInStack" => ("soft in stack settings", OfHotel((hotel, row) => hotel.moneyCountInStack = row.Int(1, least: 1))),
        "SpecialRequestsSettings" => ("guest wish settings", OfHotel(GuestWishes)),
        BalanceSectionNames.PrestigeCoefficient => ("prestige coefficients settings", OfHotel(PrestigeScaler)),
        "PrestigeUpgradeSettings" => ("prestige upgrade settings", OfHotel(PrestigeRewards)),
        "LevelRewardSettings" => ("level reward settings", OfHotel(LevelReward)),
        "PassiveIncomeUpgradeSettings" => ("passive income upgrades", PassiveIncomeUpgrade),
        "VipTipsValue" => ("soft in vip tips", VipTip),
        "IncomeBoostSetting" => ("income boost settings", row => Booster(TimeLimitedOfferType.IncomeBoost, row)),
        "WorkerBoostSetting" => ("worker boost settings", row => Booster(TimeLimitedOfferType.WorkersBoost, row)),
        "InstantOffersSettings" => ("instant offer settings", MoneyOffers),
        _ => null,
    };

    private static Price Tokens(int amount) => new(Currency.Token, amount);

    /// <summary>
    /// A row whose level and kind match no record changes nothing and raises no error. Its cells
    /// are read first, so a bad cell fails even then.
    /// </summary>
    private static void PassiveIncome(RemoteData hotel, BalanceRow row)
    {
        var (level, income, kind) = (row.Int(1), row.Float(2), row.Text(3));
        hotel.passiveIncomeInfo.Find(info => info.level == level && info.upgradeType.ToString() == kind)?.income = income;
    }

    private static void StarsIncome(RemoteData hotel, BalanceRow row)
    {
        var (level, kind, stars) = (row.Int(1), row.Text(2), row.Int(3, most: MaxStars));
        hotel.upgradeEventsRewardInfo.Find(info => info.level == level && info.upgradeType.ToString() == kind)?.starsReward = stars;
    }

    private static void PrestigeScaler(RemoteData hotel, BalanceRow row)
    {
        // Level 2 is index 0. With three scalers present, for levels 2 to 4, a row for level 4
        // overwrites index 2, one for level 5 is appended at index 3, and one for level 6 throws,
        // since it would leave a gap.
        var index = row.Int(1, least: FirstTabledLevel) - FirstTabledLevel;
        var scaler = row.Float(2, MinPrestigeScaler, MaxPrestigeScaler);
        if (index > hotel.prestigeScalers.Count)
        {
            throw new FormatException($"The prestige levels of {hotel.Id} do not follow each other.");
        }

        if (index == hotel.prestigeScalers.Count)
        {
            hotel.prestigeScalers.Add(scaler);
        }
        else
        {
            hotel.prestigeScalers[index] = scaler;
        }
    }

    /// <summary>
    /// Finds the record for each row before calling the filler. The name must equal the Id's text
    /// exactly, upper and lower case included; an unknown hotel throws and so ends the section.
    /// </summary>
    private Action<BalanceRow> OfHotel(Action<RemoteData, BalanceRow> fill) => row =>
    {
        var name = row.Text(0);
        fill(records.Find(record => record.Id.ToString() == name) ?? throw new FormatException($"There is no hotel \"{name}\"."), row);
    };

    private Price Soft(RemoteData hotel, int amount) => new(hotelsData.GetCurrencyByHotel(hotel.Id), amount);

    private void Room(RemoteData hotel, BalanceRow row)
    {
        var level = row.Int(1);
        // Unlike in PassiveIncome and StarsIncome, a level without a record is an error here.
        var room = hotel.roomIncomeData.Find(info => info.level == level) ?? throw new FormatException($"There is no room level {level}.");
        (room.rentPrice, room.tips) = (Soft(hotel, row.Int(2)), Soft(hotel, row.Int(3)));
    }

    private void GuestWishes(RemoteData hotel, BalanceRow row) =>
        (hotel.wishTips, hotel.wishFullfillTokensReward, hotel.wishFullfillStarsReward, hotel.nextWishCountdown) =
            (Soft(hotel, row.Int(1)), row.Int(2), row.Int(3, most: MaxStars), row.Int(4));

    private void PrestigeRewards(RemoteData hotel, BalanceRow row)
    {
        const int FirstTokenCell = 3;
        // Must be read before the range below. In a row of two cells this throws a
        // FormatException, which the filler logs; the range would get a count of -1 and throw an
        // ArgumentOutOfRangeException, which Attempt does not catch.
        var soft = Soft(hotel, row.Int(2));
        // Each cell from 3 on is one token reward: six cells give three rewards, three cells give
        // an empty list. The list is complete before it is assigned, so a bad cell leaves both
        // fields as they were.
        hotel.prestigeUpgradeReward = [.. Enumerable.Range(FirstTokenCell, row.Count - FirstTokenCell).Select(i => Tokens(row.Int(i)))];
        hotel.prestigeUpgradeRewardSoft = soft;
    }

    private void LevelReward(RemoteData hotel, BalanceRow row)
    {
        var index = row.Int(1, least: FirstTabledLevel) - FirstTabledLevel;
        // Level 2 is index 0 here too, but a level beyond the list is skipped, not appended.
        if (index < hotel.hotelStarsInfo.Count)
        {
            // The new record is built in full before it replaces the old one, so a bad cell leaves
            // that untouched. The token list is indexed by prestige level: 0 at level 0, then
            // cells 3 and 4 for levels 1 and 2.
            hotel.hotelStarsInfo[index] = new HotelLevelInfo
            {
                starsCount = row.Int(5, least: 1),
                reachReward = [Soft(hotel, row.Int(2))],
                reachRewardTokens = [Tokens(0), Tokens(row.Int(3)), Tokens(row.Int(4))],
            };
        }
    }

    // As in every other section, a later row of the same hotel overwrites the earlier one. A row of no hotel changes nothing, and
    // neither does it end the section.
    private void VipTip(BalanceRow row)
    {
        // Both cells are read before the hotel is checked, so a bad tip ends the section even in a
        // row of no hotel.
        var (name, tip) = (row.Text(0), row.Int(1));
        if (HotelIdExtends.FromString(name) == HotelId.None)
        {
            Log.Info($"Problem filling soft in vip tips: there is no hotel \"{name}\", so its row changes nothing.");
            return;
        }

        VipTips[name] = tip;
    }

    private void Booster(TimeLimitedOfferType kind, BalanceRow row)
    {
        var (seconds, scaler) = (row.Int(0, least: 1), row.Float(1, MinBoosterScaler));
        // The row names no hotel, so it sets the boosters of its kind in all of them, and a later
        // row overwrites an earlier one.
        var boosters = offers.IngameOfferInfoByHotel.SelectMany(hotel => hotel.timeOfferInfo);
        foreach (var booster in boosters.Where(info => info.offerType == kind))
        {
            (booster.activeDuration, booster.scaler) = (seconds, scaler);
        }
    }

    private void MoneyOffers(BalanceRow row)
    {
        // Read once before the loop, so a bad cell cannot leave some hotels changed and others
        // not.
        var cells = (row.Int(0), row.Int(1), row.Float(2));
        foreach (var hotel in offers.IngameOfferInfoByHotel)
        {
            (hotel.moneyRwOfferCooldown, hotel.moneyRwOfferForceShowCooldown, hotel.moneyRwOfferScaler) = cells;
        }
    }

    private void PassiveIncomeUpgrade(BalanceRow row)
    {
        var name = row.Text(2);
        var type = Array.Find(Enum.GetValues<PassiveIncomeUpgradeType>(), value => value.ToString() == name);
        // The cells are in another order than the tuple: key, cost, type, reward. Reading them
        // before TryAdd means that a bad row leaves no empty list behind.
        var upgrade = (type, row.Float(1), row.Float(3));
        PassiveIncomeUpgrades.TryAdd(row.Text(0), []);
        PassiveIncomeUpgrades[row.Text(0)].Add(upgrade);
    }
}
