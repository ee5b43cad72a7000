/*
 * Polls the store on each update and turns a pending notice into an overlay message, provided that
 * no message popup is active or in progress.
 */
namespace Velvora.Game.Core.Persistence;

/// <summary>Tells the player of trouble with the save, one message at a time.</summary>
public sealed class SaveNotices : Component
{
    public required PopupManager popups;

    private bool IsMessageOpen
    {
        get
        {
            for (var i = 0; i < popups.ActivePopups.Count; i++)
            {
                if (popups.ActivePopups[i] is MessagePopup)
                {
                    return true;
                }
            }

            return popups.PopupsInProgress.Contains(PopupType.MessagePopup);
        }
    }

    protected override void Update()
    {
        // IsMessageOpen is tested first, so no notice is taken from the store while a message is
        // up; it waits there for a later update.
        if (!IsMessageOpen && Prefs.Store.TryTakeNotice(out var notice))
        {
            popups.ShowOverlayMessagePopup(new MessagePopup.MessagePopupData
            {
                type = MessageOf(notice),
                onClose = _ => popups.ClosePopup(PopupType.MessagePopup),
            });
        }
    }

    /// <summary>
    /// A notice without a case of its own is shown as SaveNotWritten.
    /// </summary>
    private static MessagePopup.MessageType MessageOf(StoreNotice notice) => notice switch
    {
        StoreNotice.SaveRestored => MessagePopup.MessageType.SaveRestored,
        StoreNotice.SaveLost => MessagePopup.MessageType.SaveLost,
        StoreNotice.DocumentUnreadable => MessagePopup.MessageType.SaveUnreadable,
        _ => MessagePopup.MessageType.SaveNotWritten,
    };
}
