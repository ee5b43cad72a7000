namespace Velvora.Game.UI.Popups;

/// <summary>A picture and a message above everything. It only reports the answer; whoever opened it closes it.</summary>
public sealed class MessagePopup : PopupBase
{
    public required UiButton closeButton;
    public required UiButton okButton;
    public required UiImage icon;
    public required LocalizedText text;
    public required List<MessageInfo> infos;

    private MessagePopupData? popupData;

    /// <summary>The messages that it can show.</summary>
    public enum MessageType
    {
        None,
        Internet,
        Problem,
        SaveRestored,
        SaveLost,
        SaveUnreadable,
        SaveNotWritten,
        HotelMissing,
    }

    public override void Initialize(PopupData data)
    {
        var message = (MessagePopupData)data;
        popupData = message;
        if (infos.Find(candidate => candidate.type == message.type) is { } info)
        {
            text.SetKey(info.key, message.parameters);
            icon.Sprite = info.image;
        }

        closeButton.Node.SetActive(message.canSkip);
    }

    protected override void OnCreate()
    {
        okButton.OnClick += () => popupData?.onClose?.Invoke(true);
        closeButton.OnClick += () => popupData?.onClose?.Invoke(false);
    }

    /// <summary>The text and picture of one kind of message.</summary>
    public sealed record MessageInfo(MessageType type, TextKey key, Sprite image);

    /// <summary>Which message to show, and who hears the answer: true for OK, false for the close button.</summary>
    public sealed class MessagePopupData : PopupData
    {
        public Action<bool>? onClose;
        public bool canSkip;
        public MessageType type;

        /// <summary>Fill the markers of the message's text, in order.</summary>
        public string[] parameters = [];
    }
}
