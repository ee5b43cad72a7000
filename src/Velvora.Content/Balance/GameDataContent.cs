/*
 * Registers the game-data asset and builds it from the hotels' balances and the tables of other
 * content classes. The array of hotels fixes which hotels are listed and in what order;
 * HotelSequence passes that order to the balances, the package triggers and the catalogue. Create
 * reads each balance once and shares the resulting list among the remote data, the offers, the
 * upgrades and Catalogue, so they start from the same objects.
 */
namespace Velvora.Content.Balance;

/// <summary>The game-data asset and the hotel catalogue that it holds.</summary>
internal sealed class GameDataContent : IContentModule
{
    /// <summary>
    /// Ids and text keys are paired by hand because their numbers differ in places: Hotel_6 takes
    /// the text of hotel_5.
    /// </summary>
    private static readonly HotelsData.HotelLocationInfo[] Hotels =
    [
        Info(HotelId.Hotel_1, LocalizationKeys.choose_hotel_popup_hotel_1),
        Info(HotelId.Hotel_2, LocalizationKeys.choose_hotel_popup_hotel_2),
        Info(HotelId.Hotel_3, LocalizationKeys.choose_hotel_popup_hotel_3),
        Info(HotelId.Hotel_4, LocalizationKeys.choose_hotel_popup_hotel_4),
        Info(HotelId.Hotel_6, LocalizationKeys.choose_hotel_popup_hotel_5),
        Info(HotelId.Hotel_Halloween, LocalizationKeys.choose_hotel_halloween_head),
        Info(HotelId.Hotel_7, LocalizationKeys.choose_hotel_popup_hotel_7),
    ];

    public static IEnumerable<HotelId> HotelSequence => Hotels.Select(hotel => hotel.id);

    /// <summary>
    /// Hands over Create rather than its result, which leaves the time of building to the
    /// catalogue.
    /// </summary>
    public void Register(AssetCatalog assets) => assets.Add(GameData.AssetKey, Create);

    private static GameData Create()
    {
        // The list must be made here, since a bare query would read the files again for each use
        // and hand out unrelated records. HotelBalance.Read gives new objects, so changes to them
        // leave those held by BalanceTexts alone.
        var balances = HotelSequence.Select(HotelBalance.Read).ToList();
        return new GameData
        {
            // Less than the second room costs, and enough for it once the first guest's rent is collected.
            initializAmountOfMoney = [new(Currency.Dollar, 25), new(Currency.Ticket, 2), new(Currency.Gem, 5)],
            remoteData = balances.ConvertAll(balance => balance.record),
            itemsTransferData = ItemContent.TransferData(),
            ingameOfferData = OfferBalance.Data(balances),
            specialHotels = WorldMapScene.Events(),
            specialOffers = SpecialOfferCatalog.Data(),
            GoalsPriority = GoalsPriority(),
            resultCurrencyIcons = CurrencyIcons(),
            popupCurrencyIcons = CurrencyIcons(),
            HotelsData = Catalogue(balances),
            RoomUpgradeData = UpgradeContent.Data(balances.Select(balance => balance.record)),
            TutorialData = TutorialContent.Data(),
            SoundData = SoundTable.Data,
            QuestsData = QuestCatalogue.Data(),
        };
    }

    private static HotelsData.HotelLocationInfo Info(HotelId id, LocalizationKeys name) =>
        new() { id = id, description = name, icon = WorldMapScene.IconKey(id), resultIcon = WorldMapScene.ResultIconKey(id) };

    /// <summary>
    /// Entries made from balances follow its order, which is that of HotelSequence, so positions
    /// agree across these lists. The elevator condition takes a count of star rises, not of stars.
    /// </summary>
    private static HotelsData Catalogue(List<HotelBalance> balances) => new()
    {
        Infos = [.. Hotels],
        HotelsSequence = [.. HotelSequence],
        resultRoomsInfos = DayResultsContent.Rows(),
        bundlesLoadInfoForHotels = PackageCatalog.Triggers(HotelSequence),
        currecyForHotel = [.. HotelSequence.Select(id => new HotelsData.MainCurrencyByHotel(id, Currency.Dollar))],
        passiveIncomeUpgradesInfos = balances.ConvertAll(hotel => new HotelsData.PassiveInfoByHotel(hotel.record.Id, hotel.incomeUpgrades)),
        elevatorsConditions = balances.ConvertAll(hotel =>
            new HotelsData.ElevatorUnlockConditionByHotel(hotel.record.Id, new HotelLevelReachedCondition(hotel.elevatorAfterRises))),
    };

    /// <summary>
    /// Each Currency member gets an entry whose key comes from its name, so a new member also needs
    /// an icon of that name. Create calls this twice to give the result and popup icons separate
    /// lists.
    /// </summary>
    private static List<GameData.CurrencyIcons> CurrencyIcons() =>
        [.. Enum.GetValues<Currency>().Select(currency => new GameData.CurrencyIcons(currency, IconContent.KeyOf(currency.ToString())))];

    /// <summary>What earns comes first, then the staff who keep it earning, then new ground.</summary>
    private static List<UpgradeEventType> GoalsPriority() =>
    [
        UpgradeEventType.Room, UpgradeEventType.RoomRw, UpgradeEventType.Toilet, UpgradeEventType.Vending, UpgradeEventType.Coffee,
        UpgradeEventType.Restaurant, UpgradeEventType.Pool, UpgradeEventType.FireZone, UpgradeEventType.StoneGarden,
        UpgradeEventType.Cinema, UpgradeEventType.Graveyard, UpgradeEventType.Lunapark,
        UpgradeEventType.Sunbed, UpgradeEventType.Fireplace, UpgradeEventType.YogaPlace,
        UpgradeEventType.CinemaSeat, UpgradeEventType.Grave, UpgradeEventType.LunaparkSeat,
        UpgradeEventType.Cleaner, UpgradeEventType.Reception, UpgradeEventType.Supplier, UpgradeEventType.Waiter,
        UpgradeEventType.PoolCleaner, UpgradeEventType.Lumberjack, UpgradeEventType.YogaCleaner, UpgradeEventType.Undertaker,
        UpgradeEventType.Zone, UpgradeEventType.Parking, UpgradeEventType.Bar, UpgradeEventType.Parker, UpgradeEventType.Barman,
        UpgradeEventType.Elevator,
    ];
}
