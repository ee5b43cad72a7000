namespace Velvora.Game.Monetization.Offers;

/// <summary>The balance of money offers, VIP guests, boosters and rides. Times are seconds; pictures and models are keys.</summary>
public sealed class IngameOfferData
{
    public required List<IngameOfferInfo> IngameOfferInfoByHotel { get; init; }

    public required List<TransportInfo> TransportInfos { get; init; }

    /// <summary>The record of the hotel being played.</summary>
    public IngameOfferInfo CurrentOfersInfo { get; private set; } = null!;

    /// <summary>The publisher's table of money by level. The offers themselves are priced from what is on sale in the hotel.</summary>
    public List<OfferRewardByLevel> offerRewardByLevel { get; private set; } = [];

    public float UpgradesBuyDelay => CurrentOfersInfo.upgradesBuyDelay;

    public float MinDistanceBetweenSpots => CurrentOfersInfo.minDistanceBetweenSpots;

    public float VipComeDelay => CurrentOfersInfo.vipComeDelay;

    public float VipStayDuration => CurrentOfersInfo.vipStayDuration;

    public Price VipTips => CurrentOfersInfo.vipTips;

    public float TipsThrowRate => CurrentOfersInfo.tipsThrowRate;

    public LocalizationKeys VipPopupName => CurrentOfersInfo.vipPopupName;

    public string VipIcon => CurrentOfersInfo.vipIcon;

    public LocalizationKeys VipRewardText => CurrentOfersInfo.vipRewardText;

    public float SessionStartDelay => CurrentOfersInfo.sessionStartDelay;

    public float BetweenBoostersDelay => CurrentOfersInfo.betweenBoostersDelay;

    public float TransportOfferCooldown => CurrentOfersInfo.transportOfferCooldown;

    public float TransportUseDuration => CurrentOfersInfo.transportUseDuration;

    public float MoneyRwOfferCooldown => CurrentOfersInfo.moneyRwOfferCooldown;

    public float MoneyRwOfferForceShowCooldown => CurrentOfersInfo.moneyRwOfferForceShowCooldown;

    public float MoneyRwOfferScaler => CurrentOfersInfo.moneyRwOfferScaler;

    public List<TransportUnlockInfo> TransportUnlockInfos => CurrentOfersInfo.transportUnlock;

    public void SetCurrentHotelData(HotelId id) => CurrentOfersInfo = IngameOfferInfoByHotel.First(info => info.id == id);

    public void FillRemoteBalance(IReadOnlyDictionary<string, int> vipTips, HotelsData hotelsData)
    {
        RemoteBalanceFiller.Attempt("Problem filling soft offer balance: ", () => FillRewards(MirvexSdk.GameConfig.softOfferBalance));
        foreach (var info in IngameOfferInfoByHotel)
        {
            if (vipTips.TryGetValue(info.id.ToString(), out var amount))
            {
                info.vipTips = new Price(hotelsData.GetCurrencyByHotel(info.id), amount);
            }
        }
    }

    /// <summary>The largest variant whose threshold the amount reaches; the smallest when it reaches none.</summary>
    public MoneyOfferIconByPrice GetMoneyOfferByMoneyAmount(float amount)
    {
        var variants = CurrentOfersInfo.moneyIconByMoneyOfferAmount;
        return variants.FindLast(variant => variant.reward.value <= amount) ?? variants[0];
    }

    /// <summary>A random booster at first, and then each in turn.</summary>
    public TimeLimitedOfferType GetNextOfferType(TimeLimitedOfferType lastOffer)
    {
        var sequence = CurrentOfersInfo.offersSequence;
        return lastOffer == TimeLimitedOfferType.None ? Dice.Pick(sequence) : sequence[(sequence.IndexOf(lastOffer) + 1) % sequence.Count];
    }

    public TimeOfferInfo GetOfferInfo(TimeLimitedOfferType offerType) =>
        CurrentOfersInfo.timeOfferInfo.First(info => info.offerType == offerType);

    public TransportInfo GetTransportInfo(TransportType offerType) => TransportInfos.First(info => info.offerType == offerType);

    private void FillRewards(string table)
    {
        if (Json.Read<Dictionary<int, int>>(table) is { } amounts)
        {
            offerRewardByLevel =
                [.. amounts.Select(row => new OfferRewardByLevel(row.Key, Purchases.CheckedPrice(Currency.Dollar, row.Value)))];
        }
    }

    /// <summary>One row of the table of money by level.</summary>
    public sealed record OfferRewardByLevel(int level, Price reward);

    /// <summary>The offers of one hotel.</summary>
    public sealed class IngameOfferInfo
    {
        public required HotelId id;

        /// <summary>In ascending order of threshold.</summary>
        public required List<MoneyOfferIconByPrice> moneyIconByMoneyOfferAmount;

        public float moneyRwOfferCooldown;

        /// <summary>After this long the money offer comes however recently something was bought.</summary>
        public float moneyRwOfferForceShowCooldown;

        public float moneyRwOfferScaler;

        /// <summary>The quiet time after a purchase before the regular money offer may come.</summary>
        public float upgradesBuyDelay;

        /// <summary>How much nearer to the player another spot must be for a waiting money offer to move there.</summary>
        public float minDistanceBetweenSpots = 3;

        public float vipComeDelay;
        public float vipStayDuration;
        public required Price vipTips;

        /// <summary>The time between two tips.</summary>
        public float tipsThrowRate;

        public LocalizationKeys vipPopupName;
        public LocalizationKeys vipRewardText;
        public required string vipIcon;

        public float sessionStartDelay = 30;
        public float betweenBoostersDelay = 60;
        public required List<TimeLimitedOfferType> offersSequence;
        public required List<TimeOfferInfo> timeOfferInfo;

        public float transportOfferCooldown = 20;
        public float transportUseDuration = 60;
        public required List<TransportUnlockInfo> transportUnlock;
    }

    /// <summary>One size of the money offer: its picture, its object in the hotel, its title, and the amount that it starts at.</summary>
    public sealed record MoneyOfferIconByPrice(string icon, string offerTemplate, LocalizationKeys text, Price reward);

    /// <summary>One kind of booster.</summary>
    public sealed class TimeOfferInfo
    {
        public required TimeLimitedOfferType offerType;
        public required string iconSmall;
        public required string iconSmallActive;
        public required string iconBig;
        public required LocalizationKeys boosterText;
        public required LocalizationKeys boosterOfferText;
        public required string rewardAmountFormat;
        public float showOfferDuration;
        public float activeDuration;
        public float scaler;
    }

    /// <summary>One kind of ride.</summary>
    public sealed class TransportInfo
    {
        public required TransportType offerType;
        public required string iconSmall;
        public required string iconBig;
        public required string iconUnlockStars;
        public required LocalizationKeys boosterText;
        public required LocalizationKeys boosterOfferText;
        public required string rewardAmountFormat;

        /// <summary>The template of its pickup point.</summary>
        public required string model;

        public required string ingameTransport;

        /// <summary>The factor on the walking speed.</summary>
        public required float speedIncreaseValue;
    }

    /// <summary>A ride, and the id of the object whose purchase unlocks it.</summary>
    public sealed record TransportUnlockInfo(TransportType offerType, string unlockedItemName);
}
