/*
 * Pictures interface parts in two ways. The loader, kit, television and icon methods build their
 * nodes under the studio's root themselves, while the popup entries hand InterfacePictures.Popup a
 * type and an action that initializes the popup with its data. Download goes on from Loader, and
 * Kit and IconSheet share the Canvas helper.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The loader, the common popups, the kit's widgets and the icons.</summary>
internal sealed class InterfacePage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("screen-Loader", Loader),
        new("screen-Loader-download", Download),
        new("interface-kit", Kit),
        new("interface-television", Screens),
        new("interface-icons", IconSheet),
        InterfacePictures.Popup(PopupType.SettingsPopup, popup => popup.Initialize(new PopupBase.PopupData())),
        InterfacePictures.Popup(
            PopupType.MessagePopup,
            popup => popup.Initialize(new MessagePopup.MessagePopupData { type = MessagePopup.MessageType.Internet, canSkip = true })),
        InterfacePictures.Popup(PopupType.MessagePopup, HotelMissing, "hotel-missing"),
    ];

    private static void HotelMissing(PopupBase popup) => popup.Initialize(new MessagePopup.MessagePopupData
    {
        type = MessagePopup.MessageType.HotelMissing,
        parameters =
        [
            LocalizedText.GetLocalizedText(LocalizationKeys.choose_hotel_popup_hotel_4),
            LocalizedText.GetLocalizedText(LocalizationKeys.choose_hotel_popup_hotel_1),
        ],
    });

    private static void Download(Studio studio)
    {
        Loader(studio);
        // The callback is constant, so the download stands still at 1,572,864 of 4,194,304, which
        // is 37.5 percent.
        UIController.Instance.ScreenManager.LoaderScreen.SetLoadingState(true, () => 1_572_864, 4_194_304);
        // Waits until the bar has some fill, as a picture taken straight after the call above
        // could still show it empty.
        studio.Until(() => UIController.Instance.ScreenManager.LoaderScreen.downloadBar.bar.fillImage.FillAmount > 0);
    }

    private static void Loader(Studio studio)
    {
        // The root is attached and its controller initialized first, because the next line reaches
        // the loader screen through the controller's instance.
        studio.Root.Attach(UiRootContent.Build()).Get<UIController>().Initialize();
        // Reports the same load state at each call, so the bar never gets past the scene load
        // while time runs.
        UIController.Instance.ScreenManager.LoaderScreen.barHandler.Initialize(() => HotelsController.LoadState.SceneLoad);
        studio.Seconds(3);
    }

    private static void Screens(Studio studio)
    {
        studio.LookAt(Vector3.Zero, distance: 6, pitch: 10);
        Television.AddPicture(studio.Root, new Vector3(0, 0.6f, 0), 1.6f);
        studio.Seconds(5.3f);
        // Added 5.3 seconds after the first set, so at the end the two have run for 5.8 and 0.5
        // seconds and the picture can show two moments of the same programme.
        Television.AddPicture(studio.Root, new Vector3(0, -0.6f, 0), 1.6f);
        studio.Seconds(0.5f);
    }

    private static Node Canvas(Studio studio) => studio.Root.Child("Canvas").Add(new UiCanvas()).Node;

    private static void IconSheet(Studio studio)
    {
        const int Columns = 8;
        // The float division keeps a part-filled last row, which whole-number division would drop.
        // For example, 20 icons need 2.5 rows, rounded up to 3, so the picture is 1040 by 390.
        var size = new Vector2(Columns, MathF.Ceiling(IconContent.ByName.Count / (float)Columns)) * 130;
        studio.Resize((int)size.X, (int)size.Y);
        // The picture is measured in pixels and the grid in interface units, so the 130 pixels of
        // a cell are divided by the interface scale. Without that the eight columns would not
        // match the width set above.
        float cell = 130 / UiSpace.Scale;
        var grid = Canvas(studio).Shape(0x9FB7C9, At.Fill(), radius: 0).Node.Grid(Columns, spacing: 0);
        foreach (var (name, sprite) in IconContent.ByName)
        {
            var area = grid.Area(At.Size(cell));
            area.Image(sprite, At.Top(0, cell * 0.8f, cell * 0.8f));
            area.Label(default, At.Bottom(0, cell, cell * 0.2f), cell * 0.1f).SetValue(name);
        }
    }

    private static void Kit(Studio studio)
    {
        var canvas = Canvas(studio);
        var card = new PopupCard(LocalizationKeys.shop_popup_header);
        // The value is dropped, so this read counts only for what the getter does; it is not a
        // line to tidy away.
        _ = card.Close;
        var tabs = card.Body.Row(At.Wide(110), 12);
        // Each tab gets a page node of its own under the card's root, and the list is kept because
        // the Tabs component at the end needs it.
        List<TabData> pages =
        [
            tabs.Tab(At.Size(420, 110), LocalizationKeys.shop_popup_gems, card.Root.Child("Page").Add(new TabContent()), Icons.Gem),
            tabs.Tab(At.Size(420, 110), LocalizationKeys.shop_popup_cash, card.Root.Child("Page").Add(new TabContent()), Icons.Dollar),
        ];
        var buttons = card.Body.Grid(2);
        foreach (var tone in new[] { Tone.Green, Tone.Blue, Tone.Gold, Tone.Violet, Tone.Grey, Tone.Orange })
        {
            buttons.Button(tone, At.Size(410, 130), LocalizationKeys.button_collect, tone == Tone.Violet ? Icons.Gem : null);
        }

        var marks = card.Body.Row(At.Wide(130), 40);
        marks.Pill(Icons.Dollar, At.Size(260, 76)).Text.SetValue("12.5K");
        marks.Countdown(At.Size(330, 76)).Initialize(() => TimeSpan.FromMinutes(95));
        marks.IconButton(Tone.Teal, At.Size(130), Icons.Quests).Node.Badge();
        var things = card.Body.Row(At.Wide(230));
        things.Attach(UiParts.NewRewardCell().Node).Get<RewardCell>().Initialize("Icons/Ticket", 1500, Currency.Ticket);
        things.Bubble(At.Size(170)).Image(Icons.Bell, At.Fill(24));
        things.ProgressRing(Tone.Green.Face, At.Size(150)).FillAmount = 0.7f;
        things.Tag(Tone.Red, LocalizationKeys.button_free, At.Size(190, 64));
        var list = card.Body.Well(At.Wide(400)).ScrollList(At.Fill(16, 8, 16, 2)).Content.Node;
        for (int i = 1; i <= 4; i++)
        {
            var row = list.Slab(At.Wide(140));
            row.Image(Icons.Star, At.Left(24, 100, 100));
            // The square spaces the bars unevenly, with 0.07, 0.28 and 0.63 in the first three
            // rows, so that different fills can be compared.
            row.ProgressBar(Tone.Gold, At.Left(150, 420, 48)).FillAmount = i * i * 0.07f;
            row.Toggle(At.Right(24, 170, 88)).Initialize(i % 2 == 0, _ => { });
        }

        // The component joins the card once it hangs on the canvas. The object initializer sets
        // the pages before Initialize runs, which therefore finds them in place.
        canvas.Attach(card.Root).Add(new Tabs { data = pages }).Initialize();
        studio.Seconds(1);
    }
}
