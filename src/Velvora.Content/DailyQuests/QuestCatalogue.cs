/*
 * Creates the daily quests in code and then lays the numbers of a JSON table over them. Data joins
 * four groups, each made with Quests, which turns ids into quests of one type that share category,
 * text and icon. Worded adds per-hotel texts from Machines and RestAreas where hotels have
 * something else in the same role. Data then sets the room ids and applies the table last, when
 * the list that it works on is complete.
 */
using static Velvora.Game.Presentation.Localization.LocalizationKeys;
using Category = Velvora.Game.Progression.DailyQuests.QuestsService.QuestType;
using Wording = Velvora.Game.Progression.DailyQuests.QuestInfo.QuestDescriptionByHotel;

namespace Velvora.Content.DailyQuests;

/// <summary>What each daily quest counts, and how it reads and looks. Targets, rewards and positions are in the quests' table.</summary>
internal static class QuestCatalogue
{
    private const string TablePath = "Balance/dailyQuests.json";

    /// <summary>With the fourth star, when most kinds of quest can be done.</summary>
    private const int UnlockAfterRises = 3;

    /// <summary>
    /// One array that all special-room quests share, so changing an element through one quest
    /// changes it for the others.
    /// </summary>
    private static readonly string[] RestAreaIds = ["SwimmingPool", "FireZone", "StoneGarden", "Cinema", "Graveyard", "Lunapark"];

    /// <summary>
    /// Hotel_2 and Hotel_3 have no entry, so the quests hold no wording of their own for them, only
    /// the general vending one.
    /// </summary>
    private static readonly Machine[] Machines =
    [
        new(HotelId.Hotel_1, Icons.Toilet, daily_quests_restock_toilet, daily_quests_revenue_toilet, daily_quests_build_toilet),
        new(HotelId.Hotel_4, Icons.Coffee, daily_quests_restock_coffee, daily_quests_revenue_coffee, daily_quests_build_coffee),
        new(HotelId.Hotel_6, Icons.Smoothie, daily_quests_restock_smoothie, daily_quests_revenue_smoothie, daily_quests_build_smoothie),
        new(HotelId.Hotel_Halloween, Icons.Cauldron, daily_quests_restock_potion, daily_quests_revenue_potion, daily_quests_build_potion),
        new(HotelId.Hotel_7, Icons.Blaster, daily_quests_restock_blast, daily_quests_revenue_income, daily_quests_build_blast),
    ];

    /// <summary>
    /// Hotel_1 and Hotel_2 have no entry, which leaves the pool texts as the only ones given for
    /// them.
    /// </summary>
    private static readonly RestAreaWords[] RestAreas =
    [
        new(HotelId.Hotel_3, Icons.Campfire, daily_quests_clean_barbecue, daily_quests_restock_barbecue),
        new(HotelId.Hotel_4, Icons.Lotus, daily_quests_clean_garden, daily_quests_restock_garden),
        new(HotelId.Hotel_6, Icons.CinemaSeat, daily_quests_clean_cinema, daily_quests_restock_cinema),
        new(HotelId.Hotel_Halloween, Icons.Tombstone, daily_quests_clean_grave, daily_quests_restock_grave),
        new(HotelId.Hotel_7, Icons.BumperCar, daily_quests_clean_attractions, daily_quests_restock_attractions),
    ];

    public static QuestsData Data()
    {
        var data = new QuestsData
        {
            quests = [.. Building(), .. Staff(), .. Chores(), .. Guests()],
            questsUnlockCondition = new HotelLevelReachedTracker.HotelLevelReachedConditionInfo
            {
                hotel = HotelId.Hotel_1,
                level = UnlockAfterRises,
            },
        };
        // Picks quests by base type, so another kind derived from SpecialRoomQuestInfo would get
        // the rest areas without a change here.
        foreach (var quest in data.quests.OfType<SpecialRoomQuestInfo>())
        {
            quest.roomIds = RestAreaIds;
        }

        // The built-in table stays in force when the remote one cannot be used.
        data.Apply(ContentFiles.ReadText(TablePath));
        return data;
    }

    /// <summary>
    /// Each id makes one quest: UnlockRoom_3 and UnlockRoom_15 are two UnlockRoomQuestInfo objects
    /// with the same text and icon. The number at the end of an id is not read here; targets come
    /// from the table.
    /// </summary>
    private static IEnumerable<QuestInfo> Building() =>
    [
        .. Quests<UnlockRoomQuestInfo>(Category.Room, daily_quests_build_room, New(Icons.Bed), "UnlockRoom_3", "UnlockRoom_15"),
        .. Quests<UpgradeRoomQuestInfo>(Category.Room, daily_quests_upgrade_room, Better(Icons.Bed), "UpgradeRoom_5", "UpgradeRoom_20"),
        .. Quests<UnlockZoneQuestInfo>(Category.Area, daily_quests_expand_hotel, Icons.Zone, "UnlockZone_1"),
        .. Quests<UpgradeLevelQuestInfo>(Category.Level_Stars, daily_quests_upgrade_hotel, Better(Icons.Star), "UpgradeLevel_1"),

        // These two are offered only when a remote table names them.
        .. Quests<GetStarsQuestInfo>(Category.Level_Stars, daily_quests_stars, Icons.Star, "GetStars_20"),
        .. Quests<UnlockVendingQuestInfo>(Category.Vending, daily_quests_build_vending, New(Icons.VendingMachine), "UnlockVending_1")
            .Worded(Machines.Select(machine => new Wording(machine.Hotel, machine.Build, New(machine.Icon)))),
    ];

    /// <summary>
    /// The two supplier quests are created alike but for questId, so the ids have to be kept
    /// exactly as spelled for a table to tell them apart.
    /// </summary>
    private static IEnumerable<QuestInfo> Staff() =>
    [
        .. Quests<UnlockCleanerQuestInfo>(Category.Cleaner, daily_quests_hire_cleaner, New(Icons.Broom), "UnlockCleaner_1"),
        .. Quests<UpgradeCleanerQuestInfo>(Category.Cleaner, daily_quests_upgrade_cleaner, Better(Icons.Broom), "UpgradeCleaner_1"),
        .. Quests<UpgradeWaiterQuestInfo>(Category.Waiter, daily_quests_upgrade_waiter, Better(Icons.Cloche), "UpgradeWaiter_1"),
        .. Quests<UpgradeSupplierQuestInfo>(
            Category.Supplier, daily_quests_upgrade_loader, Better(Icons.Carton), "Upgrade_Loader_1", "UpgradeSupplier_1"),
    ];

    /// <summary>
    /// Quests with a Worded call carry a general text and a list of replacements. FillVending_9,
    /// for instance, has the vending text and icon, and for Hotel_4 the coffee text with the coffee
    /// icon, both marked with a carton.
    /// </summary>
    private static IEnumerable<QuestInfo> Chores() =>
    [
        .. Quests<CleanRoomQuestInfo>(
            Category.Room_Clean, daily_quests_clean_room, Tidy(Icons.Bed), "CleanRoom_5", "CleanRoom_20", "CleanRoom_25"),
        .. Quests<FillVendingQuestInfo>(
                Category.Vending, daily_quests_restock_vending, Stocked(Icons.VendingMachine),
                "FillVending_9", "FillVending_25", "FillVending_30")
            .Worded(Machines.Select(machine => new Wording(machine.Hotel, machine.Restock, Stocked(machine.Icon)))),
        .. Quests<QuestsData.CollectVendingMoney>(
                Category.Vending, daily_quests_revenue_vending, Paying(Icons.VendingMachine), "CollectVendingMoney_5")
            .Worded(Machines.Select(machine => new Wording(machine.Hotel, machine.Revenue, Paying(machine.Icon)))),
        .. Quests<CleanSpecialRoomZoneQuestInfo>(
                Category.Special_Clean, daily_quests_clean_pool, Tidy(Icons.Sunbed),
                "CleanSpecialRoom_7", "CleanSpecialRoom_25", "CleanSpecialRoom_30")
            .Worded(RestAreas.Select(area => new Wording(area.Hotel, area.Clean, Tidy(area.Icon)))),
        .. Quests<SupplySpecialRoomItemQuestInfo>(
                Category.Special_Refill, daily_quests_restock_pool, Stocked(Icons.Sunbed),
                "SupplySpecialRoomItem_3", "SupplySpecialRoomItem_5", "SupplySpecialRoomItem_7")
            .Worded(RestAreas.Select(area => new Wording(area.Hotel, area.Restock, Stocked(area.Icon)))),
    ];

    /// <summary>
    /// No per-hotel wording is given here, so these quests have one text and icon for each hotel
    /// alike.
    /// </summary>
    private static IEnumerable<QuestInfo> Guests() =>
    [
        .. Quests<ServeRestaurantGuestQuestInfo>(
            Category.Restaurant, daily_quests_restaurant, Icons.Cutlery,
            "ServeRestaurantGuest_12", "ServeRestaurantGuest_20", "ServeRestaurantGuest_30"),
        .. Quests<CompleteGuestWishQuestInfo>(
            Category.Request, daily_quests_request, Icons.Heart, "CompleteGuestRequest_3", "CompleteGuestRequest_5"),
        .. Quests<ServeVipQuestInfo>(Category.RW, daily_quests_vip, Icons.Crown, "ServeVip_1"),
        .. Quests<GetTransportQuestInfo>(Category.RW, daily_quests_transport, Icons.Ride, "GetTransport_1"),
    ];

    /// <summary>
    /// The array is needed, not just a query: Worded and Data change the quests in place, and a
    /// lazy query would make fresh ones at each reading and lose those changes.
    /// </summary>
    private static QuestInfo[] Quests<T>(Category category, LocalizationKeys description, Sprite icon, params string[] ids)
        where T : QuestInfo, new() =>
        [.. ids.Select(id => new T { questId = id, type = category, questDescription = description, icon = icon })];

    /// <summary>
    /// Changes the given quests and returns the same array, so it can be chained inside a spread.
    /// The wordings are read into one array first, so that the query runs once and not for each
    /// quest.
    /// </summary>
    private static QuestInfo[] Worded(this QuestInfo[] quests, IEnumerable<Wording> wordings)
    {
        Wording[] shared = [.. wordings];
        Array.ForEach(quests, quest => quest.questDescriptionOverride = shared);
        return quests;
    }

    /// <summary>
    /// These five helpers keep one meaning to each mark: an addition for something new, an upgrade
    /// for something better, a broom for cleaning, a carton for restocking and a dollar for
    /// takings.
    /// </summary>
    private static Sprite New(Sprite icon) => Icons.Marked(icon, Icons.Addition);

    private static Sprite Better(Sprite icon) => Icons.Marked(icon, Icons.Upgrade);

    private static Sprite Tidy(Sprite icon) => Icons.Marked(icon, Icons.Broom);

    private static Sprite Stocked(Sprite icon) => Icons.Marked(icon, Icons.Carton);

    private static Sprite Paying(Sprite icon) => Icons.Marked(icon, Icons.Dollar);

    /// <summary>What stands in a hotel's hallways in place of vending machines.</summary>
    private sealed record Machine(HotelId Hotel, Sprite Icon, LocalizationKeys Restock, LocalizationKeys Revenue, LocalizationKeys Build);

    /// <summary>What a hotel has in place of the pool.</summary>
    private sealed record RestAreaWords(HotelId Hotel, Sprite Icon, LocalizationKeys Clean, LocalizationKeys Restock);
}
