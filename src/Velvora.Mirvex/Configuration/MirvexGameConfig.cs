using System.ComponentModel.DataAnnotations;

namespace Velvora.Mirvex.Configuration;

/// <summary>The remote game configuration: one field for each key, holding its default. The game never writes it.</summary>
/// <remarks>Switches are integers, 0 meaning off. The defaults of the JSON tables are content, filled in by the host.</remarks>
public sealed class MirvexGameConfig
{
    private const int YearInHours = 365 * 24;
    private const int YearInMinutes = YearInHours * 60;
    private const int YearInSeconds = YearInMinutes * 60;
    private const int MaxMoney = 1_000_000_000;

    public int some_param;
    public float other_param = 2f;
    public string string_param = "";

    public int areInstantOffersEnabled = 1;
    public int isVipEnabled = 1;
    public int areTimeBoostersEnabled;
    public int autoShowLimitedBooster;
    public int isTransportEnabled = 1;

    [Range(1, YearInSeconds)]
    public int inactivitySec = 20;

    public int isGoalPointerEnabled = 1;
    public int areGuestsWishesEnabled = 1;
    public int goalIconType = 1;
    public int arePrestigesEnabled = 1;

    public string pricesBalance = "";
    public string softOfferBalance = "";
    public string customBalance = "";
    public string inappRewards = "";
    public string softOfferPrice = "";
    public string softOfferDiscount = "";
    public string softOffersPricesInHard = "";

    [Range(0, YearInSeconds)]
    public int SoftOfferPopupCooldownOnDecline = 300;

    [Range(0, YearInSeconds)]
    public int SoftOfferPopupCooldownOnAccept = 600;

    [Range(0, YearInSeconds)]
    public int SoftOfferPopupInitialCooldown = 300;

    public int softOfferPopupEnabled = 1;

    [Range(1, YearInSeconds)]
    public int SoftOfferUpdateTime = 3600;

    public string dailyQuests = "";

    [Range(0, YearInMinutes)]
    public int nextSpecialOfferCooldown = 60;

    public string specialOffersSequence = "";
    public string specialOffersSettings = "";

    /// <summary>The base address of the hotel content packages; empty when there is no content server.</summary>
    public string CdnEndpoint = "";

    public int showNearestUpgrade = 1;

    [Range(0, MaxMoney)]
    public int hotelAccumulationLimit = 30000;

    [Range(0, MaxMoney)]
    public int hotelIncomeNotificationThreshold = 3000;

    public int isHalloweenEnabled;

    [Range(0, YearInHours)]
    public int halloweenActiveTime = 72;

    [DayTime]
    public string dailyQuestsRefreshDayTime = "09:00";
    public int specialOffersDebugOn;
    public int UnlockZoneOfferEnabled = 1;
    public int areDayResultsEnabled;

    [Range(1, YearInMinutes)]
    public int statsDayDuration = 3;
}
