namespace Velvora.Game.Progression.Catalogue;

/// <summary>The hotel catalogue: the hotels, their order, their currencies and what they earn while the player is away.</summary>
public sealed class HotelsData
{
    private const string UsedUpgradesKey = "UsedPassiveIncomeUpgrades";

    // The map button asks for the income of the other hotels every few seconds, so the entry is read anew only when its text changed.
    private string? usedText;
    private Dictionary<HotelId, List<int>> usedByHotel = [];

    public required List<PassiveInfoByHotel> passiveIncomeUpgradesInfos;
    public required List<MainCurrencyByHotel> currecyForHotel;
    public required List<DayResultRoomInfo> resultRoomsInfos;
    public required List<ElevatorUnlockConditionByHotel> elevatorsConditions;
    public required List<LoadConditionInfo> bundlesLoadInfoForHotels;

    public required List<HotelLocationInfo> Infos { get; init; }

    public required List<HotelId> HotelsSequence { get; init; }

    /// <summary>The money piled up in another hotel from which the map draws attention to it.</summary>
    public int HotelIncomeLimitToNotify { get; private set; } = 3000;

    /// <summary>The most money that piles up in a hotel while it is not played.</summary>
    public int HotelAccumulationLimit { get; private set; } = 30000;

    /// <summary>The length of a hotel day in minutes.</summary>
    public int HotelDayResultsCooldown { get; private set; } = 5;

    /// <summary>The numbers of the passive-income upgrades bought in each hotel, read from and written to the store.</summary>
    public Dictionary<HotelId, List<int>> UsedPassiveIncomeUpgrades
    {
        get => StoredJson.Read<Dictionary<HotelId, List<int>>>(UsedUpgradesKey) ?? [];
        set => StoredJson.Write(UsedUpgradesKey, value);
    }

    public HotelLocationInfo? GetHotelInfo(HotelId id) => Infos.Find(info => info.id == id);

    public string GetHotelResultIcon(HotelId id) => Infos.First(info => info.id == id).resultIcon;

    /// <summary>The hotel that this one's elevator leads to; None for the last.</summary>
    public HotelId GetSubsequentHotel(HotelId currentHotelId) =>
        HotelsSequence.SkipWhile(id => id != currentHotelId).Skip(1).FirstOrDefault();

    public DayResultRoomInfo? GetResultDescriptionByZoneType(FloorZoneType type) => resultRoomsInfos.Find(info => info.zoneType == type);

    public Currency GetCurrencyByHotel(HotelId id)
    {
        foreach (var entry in currecyForHotel)
        {
            if (entry.id == id)
            {
                return entry.currency;
            }
        }

        return Currency.Dollar;
    }

    /// <summary>The authored condition, to be copied before use; a hotel without one never opens its elevator.</summary>
    public ICondition GetElevatorConditionByHotel(HotelId id) =>
        elevatorsConditions.Find(entry => entry.id == id)?.unlockCondition ?? new AlwaysLocked();

    /// <summary>The hotel's upgrades in catalogue order: all of them, or those not yet bought.</summary>
    public List<PassiveIncomeUpgradeInfo> GetPassiveIncomeUpgradeInfos(HotelId hotel, bool all) =>
        [.. UpgradesOf(hotel).Except(all ? [] : GetUsedPassiveUpgrades(hotel))];

    public List<PassiveIncomeUpgradeInfo> GetUsedPassiveUpgrades(HotelId hotel)
    {
        var used = UsedPassiveIncomeUpgrades.GetValueOrDefault(hotel, []);
        return UpgradesOf(hotel).FindAll(upgrade => used.Contains((int)upgrade.type));
    }

    /// <summary>The income per second that the hotel's bought passive-income upgrades add, summed in catalogue order.</summary>
    public float GetUsedPassiveIncome(HotelId hotel)
    {
        if (!ReferenceEquals(Prefs.GetString(UsedUpgradesKey), usedText))
        {
            usedByHotel = UsedPassiveIncomeUpgrades;
            usedText = Prefs.GetString(UsedUpgradesKey);
        }

        var sum = 0.0;
        if (usedByHotel.TryGetValue(hotel, out var used))
        {
            foreach (var upgrade in UpgradesOf(hotel))
            {
                sum += used.Contains((int)upgrade.type) ? upgrade.incomeReward : 0;
            }
        }

        return (float)sum;
    }

    public void SetPassiveGradeUsed(HotelId hotel, PassiveIncomeUpgradeType type)
    {
        var used = UsedPassiveIncomeUpgrades;
        used[hotel] = [.. used.GetValueOrDefault(hotel, []), (int)type];
        UsedPassiveIncomeUpgrades = used;
    }

    public void FillRemote(int limit, int notificationLimit)
    {
        HotelAccumulationLimit = limit;
        HotelIncomeLimitToNotify = notificationLimit;
    }

    public void FillRemoteData(Dictionary<string, List<(PassiveIncomeUpgradeType Type, float Cost, float Reward)>> info, int dayDuration)
    {
        foreach (var hotel in passiveIncomeUpgradesInfos)
        {
            foreach (var (type, cost, reward) in info.GetValueOrDefault(hotel.id.ToString(), []))
            {
                if (hotel.infos.Find(upgrade => upgrade.type == type) is { } upgrade)
                {
                    upgrade.cost.value = cost;
                    upgrade.incomeReward = reward;
                }
            }
        }

        HotelDayResultsCooldown = dayDuration;
    }

    private List<PassiveIncomeUpgradeInfo> UpgradesOf(HotelId hotel)
    {
        foreach (var entry in passiveIncomeUpgradesInfos)
        {
            if (entry.id == hotel)
            {
                return entry.infos;
            }
        }

        return [];
    }

    /// <summary>How a hotel is presented; <c>description</c> is its name and the icons are content keys.</summary>
    public sealed class HotelLocationInfo
    {
        public required HotelId id;
        public required LocalizationKeys description;
        public required string icon;
        public required string resultIcon;
    }

    /// <summary>A one-time purchase that adds <c>incomeReward</c> a second to a hotel's income while the player is away.</summary>
    public sealed class PassiveIncomeUpgradeInfo
    {
        public required PassiveIncomeUpgradeType type;
        public required LocalizationKeys key;
        public required Price cost;
        public required float incomeReward;
    }

    /// <summary>The passive-income upgrades of one hotel, in the order in which they are offered.</summary>
    public sealed record PassiveInfoByHotel(HotelId id, List<PassiveIncomeUpgradeInfo> infos);

    /// <summary>When a package is fetched in the background.</summary>
    public sealed record LoadConditionInfo(string bundle, ConditionTracker.ConditionInfo condition);

    /// <summary>The icon's key and the name of a kind of facility in a day's results.</summary>
    public sealed record DayResultRoomInfo(FloorZoneType zoneType, string icon, LocalizationKeys description);

    /// <summary>The currency that one hotel earns and charges.</summary>
    public sealed record MainCurrencyByHotel(HotelId id, Currency currency);

    /// <summary>What must hold before one hotel's elevator is for sale.</summary>
    public sealed record ElevatorUnlockConditionByHotel(HotelId id, ICondition unlockCondition);
}
