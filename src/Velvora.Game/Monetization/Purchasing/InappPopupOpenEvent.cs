namespace Velvora.Game.Monetization.Purchasing;

/// <summary>The shop or a product's popup has opened. The id is the product's, and empty for the shop.</summary>
public readonly record struct InappPopupOpenEvent(string popupId, PopupType popupType, InappPopupOpenEvent.OpenSource openSource) : IEvent
{
    /// <summary>Where a popup was opened from. The lower-cased name is the source in analytics.</summary>
    public enum OpenSource
    {
        None = 0,
        Popup_Alert = 1,
        Shop = 2,
        App_Start = 3,
        First_Unlock = 4,
        Pop_up_Shop = 5,
        Soft_offer_popup = 6,
        Hard_upgrade_bubble = 7,
        Ingame_Screen = 8,
    }
}
