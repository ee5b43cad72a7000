using OpenSource = Velvora.Game.Monetization.Purchasing.InappPopupOpenEvent.OpenSource;

namespace Velvora.Game.Monetization.Tracking;

/// <summary>The shop's popups, and the purchases that are made while one is open.</summary>
public sealed partial class Analytics
{
    /// <summary>The game opened the popup; the player did not ask for it.</summary>
    private static bool IsForceInappPopupOpen(OpenSource source) =>
        source is OpenSource.App_Start or OpenSource.First_Unlock or OpenSource.Soft_offer_popup or OpenSource.Hard_upgrade_bubble;

    private static int Forced(OpenSource source) => IsForceInappPopupOpen(source) ? 1 : 0;

    private void TrackInappPopup(InappPopupOpenEvent opened)
    {
        if (opened.popupType == PopupType.InAppPopup)
        {
            Send("shop", Forced(opened.openSource), Lower(opened.openSource));
        }
        else if (opened.popupType is PopupType.NoAdsPopup or PopupType.PremiumPackPopup)
        {
            TrackProduct("popup_open", opened.popupId, opened.openSource);
        }

        currentInappPopupInfo = new InappPopupInfo(opened.popupType, opened.openSource);
    }

    private void TrackProduct(string name, string productId, OpenSource source) =>
        Send(name, Forced(source), Json.Write(new PopupOpenInfo(productId, Lower(source))));

    private void PopupManager_OnPopupStateChanged(PopupType type, bool isActive)
    {
        if (!isActive && currentInappPopupInfo?.type == type)
        {
            currentInappPopupInfo = null;
        }
    }

    private void Purchases_OnPurchaseComplete(string productId)
    {
        if (currentInappPopupInfo is { } popup)
        {
            TrackProduct("iap_completed", productId, popup.source);
        }
    }

    /// <summary>A popup that sells, and what opened it.</summary>
    private sealed record InappPopupInfo(PopupType type, OpenSource source);

    /// <summary>The JSON of the report that such a popup opened.</summary>
    private sealed record PopupOpenInfo(string product_id, string source);
}
