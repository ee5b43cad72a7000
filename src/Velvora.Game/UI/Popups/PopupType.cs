/*
 * Names the popups that PopupManager opens, queues and closes; a member's name also forms its
 * template's key, as StarsPopup gives "Popups/StarsPopup", so renaming one changes the key looked
 * up.
 */
namespace Velvora.Game.UI.Popups;

/// <summary>Every popup.</summary>
public enum PopupType
{
    None,
    CleanerPopup,
    ConsiergePopup,
    CustomizeHotelPopup,
    CustomizeRoomPopup,
    UpgradeoomPopup,
    SeveralOptionsPopup,
    StarsPopup,
    OfferPopup,
    ClosedZone,
    MapPopup,
    SettingsPopup,
    DailyReward,
    InAppPopup,
    NoAdsPopup,
    PremiumPackPopup,
    HotelStatsPopup,
    PrestigeUpgradePopup,
    HalloweenPopup,
    MessagePopup,
    UniversalOfferPopup,
    RewardClaimPopup,
    DailyQuestsPopup,
    SoftOfferPopup,
    UnlockZoneOfferPopup,
    DayResultsPopup,
}
