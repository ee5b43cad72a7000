/*
 * Plays the daily quests from hand-out to reward and checks what survives restarts, renewals and
 * damaged saves. QuestGames.Start supplies a game with a fixed set of five quests, the last two
 * premium. Progress comes either from FinishQuests or from events sent through the session, and
 * rewards are claimed through the popup or directly on the service. Results are read from the
 * wallet, the active quests and the analytics reports.
 */
namespace Velvora.Tests.Game.Progression.DailyQuests;

/// <summary>Handing out, counting and claiming daily quests.</summary>
public sealed class DailyQuestsTests
{
    [Fact]
    public void RewardsAreClaimedThroughThePopupOnceAndStayClaimed()
    {
        using var game = QuestGames.Start();
        List<AnalyticsRecord> reports = [];
        MirvexSdk.Analytics.OnRecorded += reports.Add;
        Assert.False(game.Hud.DailyQuestsButton.alertIcon.IsActive);
        game.FinishQuests();
        Assert.True(game.Hud.DailyQuestsButton.alertIcon.IsActive);
        // The price times the table's multiplier of 1.5, rounded up to a multiple of 50: a price
        // of 120 gives 180 and so 200. Premium quests pay double.
        var reward = MathF.Ceiling(game.PriceOf("Parking") * 1.5f / 50) * 50;
        Assert.Equal([reward, reward, reward, 2 * reward, 2 * reward], game.Quests().activeQuests.Select(quest => quest.SoftReward));
        game.Wallet.SetValue(Currency.Ticket, 1);
        var (dollars, gems) = (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.Gem));

        // The first premium reward takes the ticket, the second an advertisement.
        var popup = game.OpenQuests();
        foreach (var slot in popup.Slots)
        {
            game.Click(slot.Quest.Premium ? slot.rewardedAdClaimButton.Button : slot.claimButton);
            // Waits for the claim to go through before the next slot, so that the single ticket is
            // spent on the first premium quest.
            game.Until(() => slot.Quest.Claimed);
        }

        game.Seconds(1);
        game.Click(popup.allQuestsBar.claimButton);
        game.Seconds(4);
        // Three plain rewards and two double ones make seven; the ten gems come from the bar for
        // the whole set, and the ticket is used up.
        Assert.Equal([dollars + (7 * reward), gems + 10, 0], popup.moneyCounters.Select(counter => (float)counter.CurrentAmount));
        Assert.False(game.Hud.DailyQuestsButton.alertIcon.IsActive);

        game.StopDeadAndRestart();
        // Claiming again after the restart must pay nothing, which also shows that the claims had
        // been saved before the sudden stop.
        game.Quests().ClaimQuestReward("CleanRoom_5");
        game.Quests().ClaimTotalQuestsAmountReward();
        Assert.Equal((dollars + (7 * reward), gems + 10), (game.Wallet.GetValue(Currency.Dollar), game.Wallet.GetValue(Currency.Gem)));
        Assert.Single(reports, report => report.Name == "daily_quest_progress");
        Assert.Equal(
            """{"Name":"UnlockZone_1","Type":"Area","Class":"premium","Total_Steps":1,"Quest_Number":5}""",
            reports.Last(report => report.Name == "daily_quest_done").Values[2]);
    }

    [Fact]
    public void APremiumQuestWorthNothingCostsNoTicket()
    {
        using var game = QuestGames.Start();
        game.Hotel.UnlockAll();
        // Quests drawn with everything unlocked are worth 0, so even the premium slot is claimed
        // with the plain button.
        game.Quests().RefreshQuests();
        game.FinishQuests();
        var tickets = game.Wallet.GetValue(Currency.Ticket);

        var slot = game.OpenQuests().Slots[^1];
        game.Click(slot.claimButton);

        Assert.Equal((true, 0, true), (slot.Quest.Premium, slot.Quest.SoftReward, slot.Quest.Claimed));
        Assert.Equal(tickets, game.Wallet.GetValue(Currency.Ticket));
    }

    [Fact]
    public void ProgressOutlastsRestartsAndHotelLoadsUntilTheSetIsRenewed()
    {
        using var game = QuestGames.Start();
        game.Session.Events.Emit(new ApartmentIsFree(null, true));
        game.Restart();
        game.LoadHotel(HotelId.Hotel_1);
        game.Session.Events.Emit(new ApartmentIsFree(null, true));
        // Two cleaned rooms count for CleanRoom_5, one from before the restart and one from after
        // the hotel load.
        Assert.Equal([2, 0, 0, 0, 0], game.Quests().activeQuests.Select(quest => quest.Progress));
        Assert.Equal(TimeSpan.FromHours(9), game.Quests().NextUpdateTime.TimeOfDay);

        var popup = game.OpenQuests();
        var due = game.Quests().NextUpdateTime;
        // Stops two seconds short of the renewal: one second later the set is still the first, and
        // two more seconds bring the second.
        game.Clock.Advance(game.Quests().TimeBeforeRefreshLeft - TimeSpan.FromSeconds(2));
        game.Seconds(1);
        Assert.Equal(1, game.Quests().QuestsUpdateCount);
        game.Seconds(2);
        Assert.Equal((2, due.AddDays(1)), (game.Quests().QuestsUpdateCount, game.Quests().NextUpdateTime));
        // The popup stayed open during the renewal and must now show the new quests.
        Assert.Equal(game.Quests().activeQuests, popup.Slots.Select(slot => slot.Quest));
        Assert.Equal(0, game.Quests().CompletedQuestsAmount);

        game.Restart(away: TimeSpan.FromDays(3));
        // Three days away cause one renewal, not three, and the next is due at the usual hour: one
        // day from before plus three missed.
        Assert.Equal((3, due.AddDays(4)), (game.Quests().QuestsUpdateCount, game.Quests().NextUpdateTime));
        Assert.All(game.Quests().activeQuests, quest => Assert.True(quest.SoftReward > 0));
    }

    /// <summary>
    /// Broken JSON still gives a full set of five, an unknown quest id loses only its own entry,
    /// and negative progress is read as 0.
    /// </summary>
    [Theory]
    [InlineData("\"activeQuests\":{", "\"activeQuests\":[", 5)]
    [InlineData("ServeVip_1", "Retired", 4)]
    [InlineData("\"progress\":0", "\"progress\":-3", 5)]
    public void ADamagedEntryLeavesQuestsToPlay(string good, string bad, int questsLeft)
    {
        using var game = QuestGames.Start();
        Prefs.SetString(QuestsService.SaveDataKey, Prefs.GetString(QuestsService.SaveDataKey).Replace(good, bad));

        game.Restart();

        Assert.Equal(questsLeft, game.OpenQuests().Slots.Count);
        Assert.All(game.Quests().activeQuests, quest => Assert.Equal(0, quest.Progress));
    }
}
