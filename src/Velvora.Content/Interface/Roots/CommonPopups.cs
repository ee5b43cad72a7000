/*
 * Registers the functions that build two popups under their popup types. Each builder makes a
 * PopupCard, fills its Body and hands the widgets to a rules object, which With adds to the root
 * before returning the node. Body is a column and C# runs an object initialiser from top to
 * bottom, so the order of the assignments is also the order on screen.
 */
namespace Velvora.Content.Interface.Roots;

/// <summary>The settings and the message popup.</summary>
internal sealed class CommonPopups : IContentModule
{
    public void Register(AssetCatalog assets)
    {
        assets.AddPopup(PopupType.SettingsPopup, Settings);
        assets.AddPopup(PopupType.MessagePopup, Message);
    }

    private static Node Settings()
    {
        var card = new PopupCard(LocalizationKeys.settings_popup_header);
        // Adds one row to the card and returns its toggle, so calling it inside the initialiser
        // below both builds the row and wires it.
        SwitchableButton Switch(Sprite icon, LocalizationKeys name)
        {
            var row = card.Body.Slab(At.Wide(150));
            row.Image(icon, At.Left(30, 100, 100).Moved(0, 4));
            // The insets clear the neighbours by 30: the icon ends at 30 + 100 = 130 from the
            // left, the toggle at 30 + 170 = 200 from the right.
            row.Label(name, At.Fill(160, 16, 230, 24), TextSize.Large, TextAlign.Left);
            return row.Toggle(At.Right(30, 170, 88).Moved(0, 4));
        }

        // Moving an assignment moves its widget, except for the close button, which goes into the
        // header when Close is first read.
        return card.With(new SettingsPopup
        {
            soundButton = Switch(Icons.Sound, LocalizationKeys.settings_popup_sound),
            musicButton = Switch(Icons.Music, LocalizationKeys.settings_popup_music),
            vibrationButton = Switch(Icons.Vibration, LocalizationKeys.settings_popup_hapric),
            privacyPolicyButton = card.Body.Button(Tone.Teal, At.Size(700, 116), LocalizationKeys.settings_popup_privacy),
            gdprButton = card.Body.Button(Tone.Teal, At.Size(700, 116), LocalizationKeys.settings_popup_gdpr),
            versionText = Version(card.Body),
            closeButton = card.Close,
        });
    }

    private static LocalizedText Version(Node body)
    {
        // The label has no key of its own, only a format with one slot for a value.
        var version = body.Label(default, At.Wide(40), TextSize.Small);
        version.Color = UiColors.SoftInk;
        version.specialFormat = "Velvora {0}";
        return version;
    }

    private static Node Message()
    {
        var card = new PopupCard("message_popup_header", Tone.Orange);
        // The icon and text start out the same as the Problem entry. The infos list pairs each
        // message type with its text and icon, so a new type needs an entry here.
        return card.With(new MessagePopup
        {
            icon = card.Body.Hero(Icons.Warning, Tone.Orange, 320),
            text = card.Body.Label(LocalizationKeys.warning_popup_error, At.Wide(220)),
            okButton = card.Body.Button(Tone.Green, UiButtons.Main, LocalizationKeys.button_ok),
            closeButton = card.Close,
            infos =
            [
                new(MessagePopup.MessageType.Internet, LocalizationKeys.warning_popup_internet, Icons.Offline),
                new(MessagePopup.MessageType.Problem, LocalizationKeys.warning_popup_error, Icons.Warning),
                new(MessagePopup.MessageType.SaveRestored, "save_restored", Icons.Warning),
                new(MessagePopup.MessageType.SaveLost, "save_lost", Icons.Warning),
                new(MessagePopup.MessageType.SaveUnreadable, "save_unreadable", Icons.Warning),
                new(MessagePopup.MessageType.SaveNotWritten, "save_write_failed", Icons.Warning),
                new(MessagePopup.MessageType.HotelMissing, "hotel_package_missing", Icons.Offline),
            ],
        });
    }
}
