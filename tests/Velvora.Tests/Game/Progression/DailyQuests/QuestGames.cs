/*
 * Prepares running games with open daily quests and offers the steps that the quest tests share.
 * Start passes FiveQuests as remote configuration and raises the hotel level until quests are
 * available. The extension methods then finish the active quests or open their popup.
 */
using System.Text.Json;

namespace Velvora.Tests.Game.Progression.DailyQuests;

/// <summary>Games whose quests are open, and quest tables for them.</summary>
internal static class QuestGames
{
    /// <summary>
    /// One quest per slot leaves the draw no choice, so tests can rely on the order. The 2 makes
    /// the last two premium.
    /// </summary>
    public static readonly string FiveQuests = Table(
        2,
        ("CleanRoom_5", "2", "1"), ("FillVending_9", "1", "2"), ("ServeVip_1", "1", "3"),
        ("UnlockRoom_3", "1", "4"), ("UnlockZone_1", "1", "5"));

    /// <summary>
    /// Steps, slot, multiplier and premium count are written as JSON strings, which lets a test
    /// pass text that is no number.
    /// </summary>
    public static string Table(int premiumSlots, params (string Id, string Steps, string Slot)[] rows) => JsonSerializer.Serialize(new
    {
        questsList = rows.Select(row => new { id = row.Id, steps = row.Steps, multiplier = "1.5", slot = row.Slot }),
        premiumSlotsCount = $"{premiumSlots}",
    });

    public static RunningGame Start()
    {
        var game = RunningGame.PastTutorial(options => options with
        {
            RemoteConfig = ConfigFile.Of(new Dictionary<string, string> { ["dailyQuests"] = FiveQuests }),
        });
        for (var level = 1; level <= 3; level++)
        {
            // The button has to stay hidden until the third level event has been sent.
            Assert.False(game.Hud.DailyQuestsButton.Node.IsActive);
            game.Data.UpdateHotelLevel(HotelId.Hotel_1, 1);
            game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, level));
        }

        game.Data.Dirty();
        return game;
    }

    public static QuestsService Quests(this RunningGame game) => game.Service<QuestsService>();

    public static void FinishQuests(this RunningGame game)
    {
        foreach (var quest in game.Quests().activeQuests)
        {
            // Raises progress by the full target, which completes a quest in one step.
            quest.OnProgressEventRaised(quest.Info.targetValue);
        }
    }

    public static DailyQuestsPopup OpenQuests(this RunningGame game)
    {
        game.DismissOffers();
        game.Click(game.Hud.DailyQuestsButton.button);
        return game.WaitForPopup<DailyQuestsPopup>();
    }

    /// <summary>Closes whatever else the star level or the start brings up.</summary>
    private static void DismissOffers(this RunningGame game)
    {
        // Closes popups once a second for twenty seconds, since one may open after another has
        // been closed.
        for (var i = 0; i < 20; i++)
        {
            UIController.Instance.PopupManager.CloseAll();
            game.Seconds(1);
        }
    }
}
