/*
 * Listens to the popup manager from Listen until Deinitialize and signals the end through the base
 * class. The factory picks it for every type but Tutorial and UnlockZoneShow, so those requests
 * must carry this class's data record, or the cast in Initialize throws.
 */
namespace Velvora.Game.Core.Presentations;

/// <summary>Ends a presentation when a popup of one type has closed.</summary>
public sealed class OfferPopupGameEventTracker : GameEventTracker<OfferPopupGameEventTracker.OfferPopupGameEventTrackerData>
{
    public override void Deinitialize() => Data.popupManager.OnPopupStateChanged -= PopupManager_OnPopupStateChanged;

    protected override void Listen() => Data.popupManager.OnPopupStateChanged += PopupManager_OnPopupStateChanged;

    private void PopupManager_OnPopupStateChanged(PopupType type, bool isShown)
    {
        // The opening of the awaited popup is ignored, as are changes of other popups.
        if (type == Data.popupType && !isShown)
        {
            End();
        }
    }

    /// <summary>The popup to wait for.</summary>
    public sealed class OfferPopupGameEventTrackerData : GameEventTrackerData
    {
        public required PopupManager popupManager;
        public required PopupType popupType;
    }
}
