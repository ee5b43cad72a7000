namespace Velvora.Game.Progression.HotelLoading;

/// <summary>Tells a player who starts in the first hotel that the hotel they left is not installed, and that it is being fetched.</summary>
public static class MissingHotelNotice
{
    /// <summary>Waits until no other message is up, since there is one message popup at a time.</summary>
    public static async FrameTask Show(HotelsData hotels, HotelId missing, HotelId instead, Component owner)
    {
        Log.Warning($"The content package of {missing} is missing, so the game starts in {instead}.");
        var popups = UIController.Instance.PopupManager;
        await Wait.Until(() => !popups.IsOpenOrLoading(PopupType.MessagePopup), owner);
        popups.ShowOverlayMessagePopup(new MessagePopup.MessagePopupData
        {
            type = MessagePopup.MessageType.HotelMissing,
            parameters = [NameOf(hotels, missing), NameOf(hotels, instead)],
            onClose = _ => popups.ClosePopup(PopupType.MessagePopup),
        });
    }

    private static string NameOf(HotelsData hotels, HotelId hotel) =>
        hotels.GetHotelInfo(hotel) is { } info ? LocalizedText.GetLocalizedText(info.description) : hotel.ToString();
}
