namespace Velvora.Game.Core.Balance;

/// <summary>The balance of one hotel: authored, overwritten from the remote configuration at start, and read-only afterwards.</summary>
/// <remarks>Times are in seconds. Amounts are before the prestige scaler, which <see cref="GameData"/> applies.</remarks>
public sealed class RemoteData
{
    public const float DefaultStaffPrice = 1000;

    public int version = 1;
    public HotelId Id;

    /// <summary>Entry k - 1 scales prices and rewards at prestige level k; there are as many restarts as entries.</summary>
    public List<float> prestigeScalers = [];
    public List<Price> prestigeUpgradeReward = [];
    public Price prestigeUpgradeRewardSoft = new();

    /// <summary>The value of one money item.</summary>
    public int moneyCountInStack = 8;
    public float roomBusyTime = 10;
    public int rwReward = 300;
    public float firstCustomerMovementSpeed = 8;

    public float customerInToiletDuration = 4;
    public float customerWantToiletPossibility = 0.3f;
    public int customersPerToiletPaperPack = 4;
    public int toiletUseReward = 15;

    public int parkingCarArrivalCooldown = 15;
    public int parkingCarServeReward = 15;

    public float customerWantRestaurantPossibility = 0.3f;
    public float customerEatDuration = 3;
    public float restaurantServeReward = 15;

    // The vending numbers serve every kind of machine.
    public float vendingUseDuration = 4;
    public float customerWantVendingPossibility = 0.3f;
    public int customersToEmptyVending = 4;
    public int vendingUseReward = 15;

    // The pool's numbers serve the cinema, the graveyard and the luna park too.
    public float sunbedUseDuration = 3;
    public float customerWantPoolPossibility = 0.3f;
    public int poolUseReward = 15;
    public int towelsForOneTowel;

    public float fireplaceUseDuration = 3;
    public float customerWantFireplacePossibility = 0.3f;
    public int fireplaceUseReward = 15;
    public int logsForOneLog;

    public float gardenPlaceUseDuration = 3;
    public float customerWantGardenPossibility = 0.3f;
    public int gardeneUseReward = 15;
    public int matForOneMat = 7;

    public int barClientArrivalCooldown = 15;
    public int barServeReward = 15;

    public float guestWishProbability = 0.5f;
    public int nextWishCountdown;
    public int wishFullfillStarsReward = 2;
    public int wishFullfillTokensReward = 2;
    public Price wishTips = new();

    public float starGetRewardMultiplier = 2;
    public List<HotelLevelInfo> hotelStarsInfo = [];
    public List<HotelUpgradeEventInfo> upgradeEventsRewardInfo = [];

    public Cost costCollectMoneyConcierge = new(Currency.Dollar, DefaultStaffPrice);
    public Cost costCollectMoneyCleaner = new(Currency.Dollar, DefaultStaffPrice);
    public List<ConciergeUpgradeSpeedData> conciergeUpgradeSpeedData = [new()];
    public List<CleanerUpgradeSpeedData> cleanerUpgradeSpeedData = [new()];
    public List<SupplierUpgradeData> supplierUpgradeData = [];
    public List<SupplierUpgradeData> waiterUpgradeData = [];
    public List<CleanerUpgradeSpeedData> poolCleanerUpgradeData = [new()];

    public List<ConciergeData> conciergePrice =
        [new() { Id = ConciergeId.Reception_1 }, new() { Id = ConciergeId.Reception_2 }, new() { Id = ConciergeId.Reception_3 }];

    public List<CleanerData> cleanerPrice =
        [new() { Id = CleanerId.Cleaner_1 }, new() { Id = CleanerId.Cleaner_2 }, new() { Id = CleanerId.Cleaner_3 }];

    public List<CostData> roomUnlockData = [];
    public List<RoomIncomeInfo> roomIncomeData = [new() { level = 1 }, new() { level = 2 }, new() { level = 3 }];
    public List<PassiveIncomeInfo> passiveIncomeInfo = [];
}
