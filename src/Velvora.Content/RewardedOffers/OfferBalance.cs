/*
 * Turns the hotels' balance into the offer data: one entry per hotel from OffersOf, plus the ride
 * infos that all hotels share. MoneySizes derives the money offer's thresholds from the hotel's
 * room prices, while the two boosters are the same everywhere. Icons and templates are referred to
 * by key, so the names used here must match what OfferContent registers.
 */
namespace Velvora.Content.RewardedOffers;

/// <summary>The authored balance of the offers in every hotel. The remote balance overwrites some of it.</summary>
internal static class OfferBalance
{
    /// <summary>
    /// Shared by both boosters, so they are offered for equally long.
    /// </summary>
    private const float BoosterOfferSeconds = 30;

    public static IngameOfferData Data(List<HotelBalance> hotels) => new()
    {
        IngameOfferInfoByHotel = hotels.ConvertAll(OffersOf),
        TransportInfos = [.. RideCatalog.All.Select(RideCatalog.InfoOf)],
    };

    /// <summary>
    /// Each type in offersSequence has its description in timeOfferInfo; a new booster needs an
    /// entry in both.
    /// </summary>
    private static IngameOfferData.IngameOfferInfo OffersOf(HotelBalance hotel) => new()
    {
        id = hotel.record.Id,
        moneyIconByMoneyOfferAmount = MoneySizes(hotel.record),
        moneyRwOfferCooldown = 25,
        moneyRwOfferForceShowCooldown = 40,
        moneyRwOfferScaler = 0.9f,
        upgradesBuyDelay = 8,
        vipComeDelay = 150,
        vipStayDuration = 60,
        vipTips = new Price(Currency.Dollar, hotel.vipTips),
        tipsThrowRate = 0.3f,
        vipPopupName = LocalizationKeys.vip_popup_header,
        vipRewardText = LocalizationKeys.vip_popup_body,
        vipIcon = IconContent.KeyOf(nameof(Icons.VipGuest)),
        offersSequence = [TimeLimitedOfferType.WorkersBoost, TimeLimitedOfferType.IncomeBoost],
        timeOfferInfo = [WorkersBoost(), IncomeBoost()],
        transportUnlock = RideCatalog.UnlocksOf(hotel.record.Id),
    };

    /// <summary>The thresholds follow the hotel's own prices, so in every hotel the offer grows from a pile to a case.</summary>
    private static List<IngameOfferData.MoneyOfferIconByPrice> MoneySizes(RemoteData hotel)
    {
        // Sorted ascending, duplicates kept, with the highest value of each cost. The indexes use
        // integer division: 12 prices give 6 and 10. Multiplying by 5 before dividing matters,
        // since 5 / 6 alone is 0. At least one price is required, as index 0 of an empty list
        // throws; with exactly one, bag and case share a threshold.
        var prices = hotel.roomUnlockData.SelectMany(item => item.costs).Select(cost => cost.MaxValue()).Order().ToList();
        return
        [
            Size(nameof(Icons.CashPile), LocalizationKeys.soft_popup_stash_header, 0),
            Size(nameof(Icons.CashBag), LocalizationKeys.soft_popup_bag_header, prices[prices.Count / 2]),
            Size(nameof(Icons.CashCase), LocalizationKeys.soft_popup_case_header, prices[prices.Count * 5 / 6]),
        ];

        // One name yields both the icon key and the template key, so picture and model cannot
        // drift apart.
        static IngameOfferData.MoneyOfferIconByPrice Size(string name, LocalizationKeys title, float threshold) =>
            new(IconContent.KeyOf(name), OfferContent.TemplateKey(name), title, new Price(Currency.Dollar, threshold));
    }

    /// <summary>
    /// The percent sign stands outside the braces and is literal, so the figure must arrive as a
    /// percentage: 100 gives "100%", but 1 gives "1%".
    /// </summary>
    private static IngameOfferData.TimeOfferInfo WorkersBoost() => new()
    {
        offerType = TimeLimitedOfferType.WorkersBoost,
        iconSmall = IconContent.KeyOf(nameof(Icons.StaffBooster)),
        iconSmallActive = IconContent.KeyOf(nameof(Icons.StaffBooster)),
        iconBig = IconContent.KeyOf(nameof(Icons.StaffBooster)),
        boosterText = LocalizationKeys.worker_boost_popup_header,
        boosterOfferText = LocalizationKeys.worker_boost_popup_body,
        rewardAmountFormat = "{0:0}%",
        showOfferDuration = BoosterOfferSeconds,
        activeDuration = 180,
        scaler = 2,
    };

    /// <summary>
    /// The format drops a zero decimal: 2 gives "×2" and 1.5 gives "×1.5".
    /// </summary>
    private static IngameOfferData.TimeOfferInfo IncomeBoost() => new()
    {
        offerType = TimeLimitedOfferType.IncomeBoost,
        iconSmall = IconContent.KeyOf(nameof(Icons.IncomeBooster)),
        iconSmallActive = IconContent.KeyOf(nameof(Icons.IncomeBooster)),
        iconBig = IconContent.KeyOf(nameof(Icons.IncomeBooster)),
        boosterText = LocalizationKeys.soft_boost_popup_header,
        boosterOfferText = LocalizationKeys.soft_boost_popup_body,
        rewardAmountFormat = "×{0:0.#}",
        showOfferDuration = BoosterOfferSeconds,
        activeDuration = 120,
        scaler = 2,
    };
}
