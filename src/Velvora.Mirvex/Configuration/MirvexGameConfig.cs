namespace Velvora.Mirvex.Configuration;

/// <summary>The remote game configuration: one field for each key, holding its default. The game never writes it.</summary>
/// <remarks>Switches are integers, 0 meaning off. The defaults of the JSON tables are content, filled in by the host.</remarks>
public sealed class MirvexGameConfig
{
    public int some_param;
    public float other_param = 2f;
    public string string_param = "";

    public int areInstantOffersEnabled = 1;
    public int isVipEnabled = 1;
    public int areTimeBoostersEnabled;
    public int autoShowLimitedBooster;
    public int isTransportEnabled = 1;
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

    public int SoftOfferPopupCooldownOnDecline = 300;
    public int SoftOfferPopupCooldownOnAccept = 600;
    public int SoftOfferPopupInitialCooldown = 300;
    public int softOfferPopupEnabled = 1;
    public int SoftOfferUpdateTime = 3600;

    public string dailyQuests = "";
    public int nextSpecialOfferCooldown = 60;
    public string specialOffersSequence = "";
    public string specialOffersSettings = "";

    /// <summary>The base address of the hotel content packages; empty when there is no content server.</summary>
    public string CdnEndpoint = "";

    public int showNearestUpgrade = 1;
    public int hotelAccumulationLimit = 30000;
    public int hotelIncomeNotificationThreshold = 3000;
    public int isHalloweenEnabled;
    public int halloweenActiveTime = 72;
    public string dailyQuestsRefreshDayTime = "09:00";
    public int specialOffersDebugOn;
    public int UnlockZoneOfferEnabled = 1;
    public int areDayResultsEnabled;
    public int statsDayDuration = 3;
}
