/*
 * Follows the loading of a hotel from start to end, both when it works and when it breaks. The
 * first test records the order of events during a switch. The other two make a start and a switch
 * fail and share ExpectFailure, which waits for the failure screen, lets the time for commits pass
 * and leaves through the exit button. What counts afterwards is that the broken state has not
 * reached the save.
 */
namespace Velvora.Tests.Game.Core.Startup;

/// <summary>Starting the game and loading hotels.</summary>
public sealed class HotelLoadingTests
{
    [Fact]
    public void ASwitchClosesTheOldSessionBehindTheLoaderBeforeItBuildsANewOne()
    {
        using var game = RunningGame.PastTutorial();
        // Kept before the switch, because the check afterwards needs the session that was closed
        // and not the one that replaced it.
        var old = game.Session;
        var hotels = game.Service<HotelsController>();
        var steps = new List<string>();
        // The loader's opacity is noted at the moment of closing; "closed behind 1" means that it
        // already covered the screen completely.
        hotels.OnHotelClosed += _ => steps.Add($"closed behind {UIController.Instance.ScreenManager.LoaderScreen.CanvasGroup.Alpha}");
        hotels.OnHotelLoaded += _ => steps.Add("loaded");
        game.Service<CustomSceneManager>().OnSceneLoaded += (scene, _) => steps.Add(scene.Name);

        game.LoadHotel(HotelId.Hotel_1);

        Assert.Equal(["closed behind 1", "TransitionScene", "Hotel_1", "loaded"], steps);
        Assert.True(old.IsDestroyed);
        Assert.Equal(HotelsController.LoadState.None, HotelsController.CurrentState);
    }

    [Fact]
    public void AFailedStartShowsAMessageAndWritesNothing()
    {
        var medium = new MemoryMedium();
        // The TimeService registered in advance is what makes this start fail, and waitForHotel is
        // off because no hotel will ever be ready.
        using var game = new RunningGame(
            options => options with { Medium = medium },
            prepare: () => ServiceLocator<TimeService>.Register(new TimeService()),
            waitForHotel: false);

        ExpectFailure(game);

        Assert.DoesNotContain("savedGame", medium.Load(_ => { }).Keys);
    }

    [Fact]
    public void AFailedSwitchShowsAMessageAndKeepsTheSaveOfTheHotelThatWasLeft()
    {
        using var game = RunningGame.PastTutorial();
        game.Wallet.SetValue(Currency.Dollar, 777);
        var hotels = game.Service<HotelsController>();
        // Fails as late as possible, when the new hotel is loaded and has already changed the
        // wallet. The 1 written here must not replace the 777 of the hotel that was left.
        hotels.OnHotelLoaded += _ =>
        {
            game.Wallet.SetValue(Currency.Dollar, 1);
            throw new InvalidOperationException("Broken");
        };

        hotels.LoadHotel(nameof(HotelId.Hotel_1)).Forget();
        ExpectFailure(game);
        game.Restart();

        Assert.Equal(777, game.Wallet.GetValue(Currency.Dollar));
    }

    private static void ExpectFailure(RunningGame game)
    {
        game.Until(() => Stage.Current.Find<LoadFailure>() != null);
        // Two full commit intervals give a periodic commit every chance to write the broken state
        // before the callers look at the save.
        game.Seconds(2 * Prefs.CommitInterval);
        Assert.StartsWith("The game could not be loaded.", Assert.Single(game.Log.Errors));
        game.Log.Errors.Clear();

        Assert.False(ExitRequest.Current.IsMade);
        Pointer.Click(Stage.Current.Find<LoadFailure>()!.exitButton.Rect.ScreenBounds.Center);
        game.Seconds(0.1f);
        Assert.True(ExitRequest.Current.IsMade);
    }
}
