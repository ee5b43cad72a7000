namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The daily quests in each of their states, the results of a day, and the HUD's widgets for both.</summary>
internal sealed class QuestsPage : IGalleryPage
{
    private const int RisesForQuests = 3;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("screen-Hud-quests", Hud),
        new("popup-DailyQuestsPopup", studio => Quests(studio, finished: [0, 1, 4], claimed: [0])),
        new("popup-DailyQuestsPopup-done", studio => Quests(studio, finished: [0, 1, 2, 3, 4], claimed: [0, 1, 4])),
        new("popup-DayResultsPopup", studio => Day(studio, FullDay, onStacks: 2400, seconds: 6)),
        new("popup-DayResultsPopup-dusk", studio => Day(studio, FullDay, onStacks: 2400, seconds: 0.65f)),
        new("popup-DayResultsPopup-quiet", studio => Day(studio, FullDay[..1], onStacks: 0, seconds: 3)),
        new("interface-quests", Catalogue),
    ];

    private static DayResultsData.Row[] FullDay =>
    [
        new(42, FloorZoneType.Receptionist), new(118, FloorZoneType.Vending), new(17, FloorZoneType.Restaurant),
        new(9, FloorZoneType.Bar), new(23, FloorZoneType.StoneGarden),
    ];

    private static HudScreen Start(Studio studio)
    {
        studio.StartGame(options => options with { RemoteConfig = ConfigFile.Of(new { areDayResultsEnabled = 1 }) });
        Array.ForEach(Enum.GetValues<TutorialService.TutorialStateNew>(), TutorialSaves.Add);
        studio.Until(() => ServiceLocator<GameStateService>.Get()?.CurrentState == GameStateType.Ingame);
        GameSession.Current.GameData.UpdateHotelLevel(HotelId.Hotel_1, RisesForQuests);
        GameSession.Current.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, RisesForQuests));

        // The new star level also brings up offers.
        for (var i = 0; i < 20; i++)
        {
            UIController.Instance.PopupManager.CloseAll();
            studio.Seconds(1);
        }

        return (HudScreen)UIController.Instance.ScreenManager.ActiveScreen!;
    }

    private static void Hud(Studio studio)
    {
        var hud = Start(studio);
        var quest = ServiceLocator<QuestsService>.Get().activeQuests[0];
        quest.OnProgressEventRaised(quest.Info.targetValue);
        hud.dayResultsUI.timer.Initialize(5, 12);
        studio.Seconds(1);
    }

    private static void Quests(Studio studio, int[] finished, int[] claimed)
    {
        var hud = Start(studio);
        var service = ServiceLocator<QuestsService>.Get();
        foreach (var (index, quest) in service.activeQuests.Index())
        {
            quest.OnProgressEventRaised(finished.Contains(index) ? quest.Info.targetValue : quest.Info.targetValue / 2);
            if (claimed.Contains(index))
            {
                service.ClaimQuestReward(quest.Info.questId);
            }
        }

        Pointer.Click(hud.DailyQuestsButton.button.Rect.ScreenBounds.Center);
        studio.Seconds(2);
    }

    private static void Day(Studio studio, DayResultsData.Row[] rows, float onStacks, float seconds)
    {
        Start(studio);
        var results = new DayResultsPopup.DayResultsPopupData
        {
            collectedMoney = new Price(Currency.Dollar, rows.Sum(row => row.Count) * 60),
            gameData = GameSession.Current.GameData,
            resultInfo = [.. rows],
            newRewardPercentValue = rows.Length > 1 ? 15 : DayResultsController.None,
            onClose = () => { },
            allCollectorsMoney = new Price(Currency.Dollar, onStacks),
            collectMoneyAction = () => { },
        };
        UIController.Instance.PopupManager.Show(PopupType.DayResultsPopup, popup => popup.Initialize(results));
        studio.Seconds(seconds);
    }

    private static void Catalogue(Studio studio)
    {
        Start(studio);
        var sheet = UIController.Instance.PopupManager.overlayRoot.Shape(UiColors.Card, At.Fill(), radius: 0).Node.Grid(3, 6);
        var wordings = GameSession.Current.GameData.QuestsData.quests
            .SelectMany(quest => Enum.GetValues<HotelId>().Select(quest.DescriptionIn))
            .DistinctBy(wording => wording.LocalizationKey);
        foreach (var wording in wordings)
        {
            var cell = sheet.Area(At.Size(350, 116));
            cell.Image(wording.Icon, At.Left(0, 108, 108));
            cell.Label(default, At.Fill(118, 0, 0, 0), 28, TextAlign.Left).SetValue(wording.LocalizationKey, [20]);
        }

        studio.Frames();
    }
}
