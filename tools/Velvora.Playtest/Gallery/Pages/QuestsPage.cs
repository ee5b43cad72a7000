/*
 * Pictures the daily quests, the results of a day and a catalogue of quest wordings, each after
 * Start has raised the first hotel's level and loaded it again. Quests reports progress to the
 * running service and opens the popup through the HUD. Day shows its popup with figures made up
 * here, and Catalogue lays its cells over the overlay root.
 */
using static Velvora.Playtest.Gallery.Staging;

namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The daily quests in each of their states, and the results of a day.</summary>
internal sealed class QuestsPage : IGalleryPage
{
    private const int RisesForQuests = 3;

    public IEnumerable<GalleryPicture> Pictures() =>
    [
        new("popup-DailyQuestsPopup", studio => Quests(studio, finished: [0, 1, 4], claimed: [0])),
        new("popup-DailyQuestsPopup-done", studio => Quests(studio, finished: [0, 1, 2, 3, 4], claimed: [0, 1, 4])),
        new("popup-DayResultsPopup", studio => Day(studio, FullDay, onStacks: 2400, seconds: 6)),
        new("popup-DayResultsPopup-quiet", studio => Day(studio, FullDay[..1], onStacks: 0, seconds: 3)),
        new("interface-quests", Catalogue),
    ];

    /// <summary>
    /// Each access builds a new array, and the quiet picture takes only the first row of it.
    /// </summary>
    private static DayResultsData.Row[] FullDay =>
    [
        new(42, FloorZoneType.Receptionist), new(118, FloorZoneType.Vending), new(17, FloorZoneType.Restaurant),
        new(9, FloorZoneType.Bar), new(23, FloorZoneType.StoneGarden),
    ];

    private static void Start(Studio studio)
    {
        studio.Play();
        // Written before the load, so that the hotel comes up at this level.
        Data.UpdateHotelLevel(HotelId.Hotel_1, RisesForQuests);
        studio.Load(HotelId.Hotel_1);
        studio.Undisturbed(10);
    }

    private static void Quests(Studio studio, int[] finished, int[] claimed)
    {
        Start(studio);
        var service = ServiceLocator<QuestsService>.Get();
        foreach (var (index, quest) in service.activeQuests.Index())
        {
            // Quests that are not listed as finished get half their target. Progress is reported
            // before the claim, and both pictures claim only quests that they also finish.
            quest.OnProgressEventRaised(finished.Contains(index) ? quest.Info.targetValue : quest.Info.targetValue / 2);
            if (claimed.Contains(index))
            {
                service.ClaimQuestReward(quest.Info.questId);
            }
        }

        // Clicks where the button lies on the screen, so the HUD must be up and the button in view
        // by now.
        Pointer.Click(Hud.DailyQuestsButton.button.Rect.ScreenBounds.Center);
        studio.Seconds(2);
    }

    private static void Day(Studio studio, DayResultsData.Row[] rows, float onStacks, float seconds)
    {
        Start(studio);
        // The money is 60 for each count in the rows: 209 * 60 = 12,540 for the full day and 42 *
        // 60 = 2,520 for the quiet one. A single row also means no new reward percentage.
        var results = new DayResultsPopup.DayResultsPopupData
        {
            collectedMoney = new Price(Currency.Dollar, rows.Sum(row => row.Count) * 60),
            gameData = Data,
            resultInfo = [.. rows],
            newRewardPercentValue = rows.Length > 1 ? 15 : DayResultsController.None,
            onClose = () => { },
            allCollectorsMoney = new Price(Currency.Dollar, onStacks),
            collectMoneyAction = () => { },
        };
        Popups.Show(PopupType.DayResultsPopup, popup => popup.Initialize(results));
        studio.Seconds(seconds);
    }

    private static void Catalogue(Studio studio)
    {
        Start(studio);
        var sheet = Popups.overlayRoot.Shape(UiColors.Card, At.Fill(), radius: 0).Node.Grid(3, 6);
        // Asks each quest for its wording in every hotel and keeps the first of those that share a
        // key, so a text used by several hotels fills one cell, with the icon of the first.
        var wordings = Data.QuestsData.quests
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
