/*
 * Checks how a hotel's day is summed up, ended and paid out. The first tests call the calculation
 * directly; the others run a game whose remote config switches the days on, force or await the end
 * of a day, and then answer the results popup. Previous reward and passed days are read from
 * static members of the controller, the rest from the loaded hotel.
 */
namespace Velvora.Tests.Game.Economy.HotelDays;

/// <summary>The hotel's day and its results.</summary>
public sealed class HotelDayTests
{
    /// <summary>
    /// A rise goes up to the next multiple of five: 101 after 100 is 1% and gives 5, 110 stays at
    /// 10, and 112 gives 15. No rise, or a previous day of 0 or -1, gives -1.
    /// </summary>
    [Theory]
    [InlineData(100, -1, -1)]
    [InlineData(100, 0, -1)]
    [InlineData(100, 100, -1)]
    [InlineData(101, 100, 5)]
    [InlineData(110, 100, 10)]
    [InlineData(112, 100, 15)]
    public void ARiseIsRoundedUpToFivePercent(double revenue, double previous, int percent) =>
        Assert.Equal(percent, DayResultsController.PercentIncrease(revenue, previous));

    [Fact]
    public void ServicesAreGroupedAndPicturedByTheLowestZoneType()
    {
        var day = new DayResultsData();
        day.Add(UpgradeEventType.Cinema, FloorZoneType.Cinema, 30);
        day.Add(UpgradeEventType.Coffee, FloorZoneType.Coffee, 5);
        day.Add(UpgradeEventType.Vending, FloorZoneType.Vending, -5);
        day.Add(UpgradeEventType.Room, FloorZoneType.RoomUnlock, 100);

        Assert.Equal([new(0, FloorZoneType.Receptionist), new(1, FloorZoneType.Cinema), new(2, FloorZoneType.Vending)], day.Rows);
        // 35 is 30 + 5: neither the negative 5 nor the 100 of the room counts as collected. The
        // first row is expected although nothing was added for it.
        Assert.Equal(35, day.CollectedMoney);
    }

    [Fact]
    public void ResultsThatComeUpWhileAHotelIsLeftDoNotOutliveIt()
    {
        using var game = RunningGame.PastTutorial(options =>
            options with { RemoteConfig = ConfigFile.Of(new { areDayResultsEnabled = 1 }) });
        game.Seconds(1);
        // Pending shows and game events are played out first, so they can't hold up the results
        // that the test forces.
        game.Until(() => !game.Hotel.VisualUnlockHandler.HasTasks && !game.Session.GameEvents.IsBusy);
        var ends = game.Record<OnDayEndedEvent>();

        game.Hotel.DayResultsController.ForceEndDay();
        game.LoadHotel(HotelId.Hotel_2);

        Assert.Single(ends);
        Assert.Empty(UIController.Instance.PopupManager.ActivePopups);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADayEndsInResultsThatPayWhatTheyOfferAndThenTheNextBegins(float boost)
    {
        using var game = RunningGame.PastTutorial(options =>
            options with { RemoteConfig = ConfigFile.Of(new { areDayResultsEnabled = 1, statsDayDuration = 1 }) });
        game.RestartWithStaff(1, 1);
        var (ends, served) = (game.Record<OnDayEndedEvent>(), game.Record<ClientServedEvent>());
        var countdown = game.Hud.dayResultsUI.timer.timerText;
        // With a duration of 1 the day lasts a minute: the countdown is still hidden after 50
        // seconds and appears for the last five.
        game.Seconds(50);
        Assert.False(countdown.Node.IsActive);
        game.Until(() => countdown.Node.IsActive, 6);
        Assert.Equal("5", countdown.Text.Text);
        Assert.Empty(ends);
        MoneyBoost.Current.Start(game.Hotel, boost);

        var popup = game.WaitForPopup<DayResultsPopup>();
        // The day is already over here, so forcing its end again must not raise a second event.
        game.Hotel.DayResultsController.ForceEndDay();
        var (dollars, onStacks) = (game.Wallet.GetValue(Currency.Dollar), game.Hotel.MoneyStacks.Sum(stack => stack.CurrentValue));
        game.Click(popup.collectButton.Button);
        game.Seconds(5);

        var end = Assert.Single(ends);
        Assert.InRange(end.info[UpgradeEventType.Reception], 1, served.Count);
        // The counts in the event tell how many of the recorded services belong to the ended day;
        // those served later fall into the next one.
        Assert.Equal(served.Take(end.info.Values.Sum()).Sum(service => service.reward.value), DayResultsController.PreviousDayReward);
        Assert.True(onStacks > 0);
        // The same sum is expected for both boosts, so collecting pays what lies on the stacks
        // without multiplying it again.
        Assert.Equal(dollars + onStacks, game.Wallet.GetValue(Currency.Dollar));
        // Five seconds of the new day have passed: 60 - 5 is about 55, and 55 / 60 fills the dial
        // to about 0.92.
        Assert.InRange(game.Hotel.DayResultsController.ResultsShowTimer, 54, 56);
        Assert.InRange(game.Hud.dayResultsUI.timer.frontImage.FillAmount, 0.9f, 0.94f);
    }

    [Fact]
    public void WithoutMoneyOnTheStacksTheResultsAreOnlySkipped()
    {
        using var game = RunningGame.PastTutorial(options =>
            options with { RemoteConfig = ConfigFile.Of(new { areDayResultsEnabled = 1 }) });
        game.Hotel.DayResultsController.ForceEndDay();

        var popup = game.WaitForPopup<DayResultsPopup>();
        // No guest has paid yet, so there is nothing to collect and skipping is the way on to the
        // next day.
        Assert.False(popup.collectButton.Node.IsActiveInScene);
        game.Click(popup.skipButton);

        Assert.Equal(1, DayResultsController.PassedGameDays);
        Assert.True(game.Hotel.DayResultsController.ResultsShowTimer > 0);
    }

    [Fact]
    public void DaysAreOffByDefault()
    {
        using var game = RunningGame.PastTutorial();
        game.Hotel.DayResultsController.ForceEndDay();
        game.Seconds(2);

        Assert.False(game.Hud.dayResultsUI.timer.Node.IsActive);
        Assert.Equal(0, DayResultsController.PassedGameDays);
    }
}
