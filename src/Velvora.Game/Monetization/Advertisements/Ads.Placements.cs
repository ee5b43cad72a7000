/*
 * Holds the placement strings that callers pass to the two Show methods of this class, which hand
 * them on to the publisher layer. InterstitialTriggers picks among the interstitial names.
 */
namespace Velvora.Game.Monetization.Advertisements;

/// <summary>The names of the places in the game where an advertisement may be shown.</summary>
public static partial class Ads
{
    /// <summary>
    /// The fallback for upgrades: anything that is not a room, and a room still below level 2.
    /// </summary>
    public const string AD_INTERSTITIAL_UP = "ad_interstitial_up";
    public const string AD_INTERSTITIAL_ROOM_UPGRADE = "ad_interstitial_room_upgrade";
    public const string AD_INTERSTITIAL_ROOM_CLEARED = "ad_interstitial_room_cleared";
    /// <summary>
    /// Requested whenever a stack runs empty, with no test of who emptied it.
    /// </summary>
    public const string AD_INTERSTITIAL_MONEY_STACK_CLEANED = "ad_interstitial_money_stack_cleaned";
    public const string AD_INTERSTITIAL_GAVE_ALL_ITEMS = "ad_interstitial_gave_all_items";
    /// <summary>
    /// Requested once the player's pile holds its maximum or more.
    /// </summary>
    public const string AD_INTERSTITIAL_ITEMS_MAX = "ad_interstitial_items_max";
    public const string AD_INTERSTITIAL_CARS_SERVED = "ad_interstitial_cars_served";
    /// <summary>
    /// Needs both that the player served the customer and that no empty rooms are left.
    /// </summary>
    public const string AD_INTERSTITIAL_CLIENTS_SERVED = "ad_interstitial_clients_served";
    /// <summary>
    /// Asked for in every frame after the idle limit until the screen is touched.
    /// </summary>
    public const string AD_INTERSTITIAL_INACTIVITY = "ad_interstitial_inactivity";
    /// <summary>
    /// This name and the four after it are requested when the matching popup closes, not when it
    /// opens.
    /// </summary>
    public const string AD_INTERSTITIAL_STARS_POPUP = "ad_interstitial_stars_popup";
    public const string AD_INTERSTITIAL_OFFER_POPUP_CLOSED = "ad_interstitial_offer_popup_closed";
    public const string AD_INTERSTITIAL_SETTINGS_CLOSE = "ad_interstitial_settings_close";
    public const string AD_INTERSTITIAL_DAILY_QUESTS = "ad_interstitial_daily_quests";
    public const string AD_INTERSTITIAL_DAY_RESULTS = "ad_interstitial_day_results";

    /// <summary>
    /// The values from here on begin with ad_rewarded; such a placement goes through ShowRewardsAd,
    /// whose result says whether the advertisement was watched to its end.
    /// </summary>
    public const string REWARD_UPGRAGE_ID = "ad_rewarded_upgrade";
    public const string AD_REWARDED_WORKER_POPUP_MONEY = "ad_rewarded_worker_popup_money";
    public const string AD_REWARDED_ROOM_UPGRADE = "ad_rewarded_room_upgrade";
    public const string AD_REWARDED_STARS_POPUP = "ad_rewarded_stars_popup";
    public const string AD_REWARDED_INSTANT_REWARD = "ad_rewarded_instant_reward";
    public const string AD_REWARDED_VIP_CUSTOMER = "ad_rewarded_vip_customer";
    public const string AD_REWARDED_INCOME_BOOST = "ad_rewarded_income_boost";
    public const string AD_REWARDED_WORKERS_SPEED_UP = "ad_rewarded_workers_speed_up";
    public const string AD_REWARDED_TRANSPORT_OFFER = "ad_rewarded_transport_offer";
    public const string AD_REWARDED_MAP_INCOME_COLLECT = "ad_rewarded_map_income_collect";
    public const string AD_REWARDED_DAILY_QUEST_CLAIM = "ad_rewarded_daily_quest_claim";
    public const string AD_REWARDED_DAY_RESULTS = "ad_rewarded_day_results";
}
