/*
 * Earns a star level and checks that it rises once and pays its reward once, however the
 * celebration is cut short. Each case of the theory takes one way out through the switch, by a
 * button, a closed popup, a hotel reload, a restart or a kill. All cases then run into the same
 * checks of the screen, the wallet and the level. A last test covers a level whose reward is zero.
 */
namespace Velvora.Tests.Game.Core.Sessions;

/// <summary>Reaching a new star level.</summary>
public sealed class LevelUpTests
{
    [Theory]
    [InlineData("declined")]
    [InlineData("multiplied")]
    [InlineData("hotel closed at the popup")]
    [InlineData("popup closed by another")]
    [InlineData("killed at the popup")]
    [InlineData("hotel closed")]
    [InlineData("window closed")]
    [InlineData("killed after the rise")]
    public void AnEarnedLevelRisesOnceAndPaysOnce(string then)
    {
        using var game = RunningGame.PastTutorial();
        var reward = game.Data.GetHotelLevelReachReward().Where(price => price.value > 0).ToList();
        var factor = then == "multiplied" ? game.Data.currentRemoteData.starGetRewardMultiplier : 1;
        // ConvertAll runs at once, so this holds the balances from before the payout plus the
        // reward. With a balance of 100, a reward of 50 and a factor of 3, it would be 250.
        var expected = reward.ConvertAll(price => game.Wallet.GetValue(price.currency) + (price.value * factor));
        var announced = game.Record<StarsAddEvent>();
        // Exactly the stars still lacking, so the first collection reaches the target and the
        // single star after it lands when the level is already earned.
        var missing = game.Data.GetTargetStarsCount(HotelId.Hotel_1, false) - game.Data.currentHotel.StartsCount;

        game.Session.CollectStars(missing, Vector3.Zero, "test", 1);
        game.Session.CollectStars(1, Vector3.Zero, "test", 1);
        switch (then)
        {
            case "declined":
                // The second click comes before any frame has passed, when the popup is still
                // there to take it; it must not pay again.
                ClickTwice(OpenPopup(game).extraRewardButton.noThanksButton!);
                break;
            case "multiplied":
                game.Give(Currency.Ticket, 1);
                Pointer.Click(OpenPopup(game).extraRewardButton.Button.Rect.ScreenBounds.Center);
                break;
            case "hotel closed at the popup":
                OpenPopup(game);
                game.LoadHotel(HotelId.Hotel_1);
                break;
            case "popup closed by another":
                OpenPopup(game);
                UIController.Instance.PopupManager.CloseAll();
                break;
            case "killed at the popup":
                OpenPopup(game);
                game.StopDeadAndRestart();
                break;
            case "hotel closed":
                game.LoadHotel(HotelId.Hotel_1);
                break;
            case "window closed":
                game.Restart();
                break;
            case "killed after the rise":
                // Raises the level without waiting for the popup and commits, so the kill comes
                // when the rise is already stored. The reward must neither be lost nor paid anew
                // at the next start.
                game.Session.UpHotelLevel();
                Prefs.Commit();
                game.StopDeadAndRestart();
                break;
        }

        game.Seconds(5);
        // Whichever way the popup went, nothing may stay blocked behind it: the buttons, the
        // touches and the unlock events must all work again.
        Assert.Empty(UIController.Instance.PopupManager.ActivePopups);
        Assert.True(game.Hud.settingsButton.CanBeClicked && !UIController.Instance.InputManager.AreTouchesBlocked);
        Assert.False(game.Hotel.VisualUnlockHandler.AreSimpleEventsBlocked);
        var bar = game.Hud.starsBar;
        // Levels count from 0 in the data and from 1 on the bar, so the level 1 checked further
        // down is shown as "2".
        Assert.Equal("2", bar.currentLevelText.Text.Text);
        Assert.Equal($"{game.Data.currentHotel.StartsCount}", bar.currentText.Text.Text);
        Assert.Equal($"/ {game.Session.GetStarsCountForHotelLevel(1)}", bar.targetText.Text.Text);
        // One more restart before the final checks: the level and the balances must hold in the
        // save, and loading must not pay the reward a second time.
        game.Restart();

        Assert.NotEmpty(reward);
        // The collection that reaches the target announces level 1 and the extra star announces 0,
        // so the same rise is not announced twice.
        Assert.Equal([1, 0], announced.Select(stars => stars.hotelLevel));
        Assert.Equal(1, game.Data.GetHotelLevel(HotelId.Hotel_1, true));
        Assert.Equal(expected, reward.ConvertAll(price => game.Wallet.GetValue(price.currency)));
    }

    [Fact]
    public void ThePopupOfALevelWithoutARewardClosesAlthoughNothingFlies()
    {
        using var game = RunningGame.PastTutorial();
        // With a value of 0 no money flies to the counters, so the popup cannot count on the end
        // of a flight in order to close.
        game.Data.currentRemoteData.hotelStarsInfo[0].reachReward[0].value = 0;
        game.Session.CollectStars(game.Data.GetTargetStarsCount(HotelId.Hotel_1, false), Vector3.Zero, "test", 1);

        game.Click(OpenPopup(game).extraRewardButton.noThanksButton!);

        game.Until(() => !UIController.Instance.PopupManager.IsOpenOrLoading(PopupType.StarsPopup), 3);
    }

    /// <summary>
    /// The popup opens by itself some time after the stars are collected, hence the seven seconds.
    /// It must be the only active one.
    /// </summary>
    private static StarsPopup OpenPopup(RunningGame game)
    {
        game.Seconds(7);
        return Assert.IsType<StarsPopup>(Assert.Single(UIController.Instance.PopupManager.ActivePopups));
    }

    private static void ClickTwice(UiButton button)
    {
        Pointer.Click(button.Rect.ScreenBounds.Center);
        Pointer.Click(button.Rect.ScreenBounds.Center);
    }
}
