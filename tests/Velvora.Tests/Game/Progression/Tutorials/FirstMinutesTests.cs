/*
 * Plays a new game's tutorial the way a player would, walking to each arrow as it appears. The
 * steps build on each other: CheckInFirstGuest, then the rest of the first guest's service, then
 * BuyFirstRoom, then the second guest. FollowArrow does the walking for all of them, and Running
 * tells which step the service is in. Two further tests break the order with a restart and with an
 * open popup.
 */
using Step = Velvora.Game.Progression.Tutorials.TutorialService.TutorialStateNew;

namespace Velvora.Tests.Game.Progression.Tutorials;

/// <summary>The tutorial of a new game.</summary>
public sealed class FirstMinutesTests
{
    /// <summary>
    /// Frames of 1/24 s and 1/144 s make the player's steps and the timers fall differently, and
    /// the tutorial must come through with both.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void FollowingTheArrowsLeadsToASecondRoomThatIsThereAfterARestart(int framesPerSecond)
    {
        using var game = new RunningGame { FrameSeconds = 1f / framesPerSecond };
        var roots = game.Hotel.TutorialRoots;
        var room = roots.FirstUnlockRoom!;

        game.Until(() => roots.ArrowPlaces.Any());
        Assert.True(game.Hud.fingerTutorial.Node.IsActive);
        Assert.False(room.UnlockZoneRoot!.IsActive);
        CheckInFirstGuest(game);

        game.Until(() => roots.ArrowPlaces.Count() > 1 && !roots.IsCameraTaken);
        // Serving may take several arrows in turn; the loop ends when the step changes or no arrow
        // is left.
        while (Running(game) == Step.FirstCustomerServe && roots.ArrowPlaces.Any())
        {
            FollowArrow(game);
        }

        BuyFirstRoom(game);
        game.Until(() => Running(game) == Step.SecondCustomerServe && roots.ArrowPlaces.Any());
        FollowArrow(game);
        // This is game time, not the time the test takes: the whole tutorial must fit into two
        // minutes of play.
        Assert.True(Time.Elapsed < 120);
        Assert.Equal(Step.None, Running(game));

        var balance = game.Wallet.GetValue(Currency.Dollar);
        game.Restart();
        game.Seconds(1);
        Assert.Equal((1, Step.None), (game.Hotel.TutorialRoots.FirstUnlockRoom!.Level, Running(game)));
        Assert.Equal(balance, game.Hud.moneyCounters[0].CurrentAmount);
    }

    [Fact]
    public void AGameClosedAfterTheFirstCheckInGoesOnWithTheFirstPurchase()
    {
        using var game = new RunningGame();
        CheckInFirstGuest(game);

        game.Restart();
        BuyFirstRoom(game);

        Assert.Equal(1, game.Hotel.TutorialRoots.FirstUnlockRoom!.Level);
    }

    [Fact]
    public void APopupThatOutlastsTheFirstGuestsWalkDoesNotSwallowTheFirstArrow()
    {
        // Not waiting for the hotel leaves time to open the popup before the first guest gets to
        // the reception.
        using var game = new RunningGame(waitForHotel: false);
        game.Frames(2);
        var popups = UIController.Instance.PopupManager;
        game.Until(() => ServiceLocator<GameSession>.IsRegistered);
        popups.Show(PopupType.SettingsPopup, popup => popup.Initialize(new PopupBase.PopupData()), false, true, false);
        game.Until(() => game.Hotel.Reception!.IsCustomerAtReception);
        // The guest is already waiting, but no step may start while the popup is open.
        Assert.Equal(Step.None, Running(game));

        popups.CloseAll();

        CheckInFirstGuest(game);
    }

    private static Step Running(RunningGame game) => game.Service<TutorialService>().CurrentTutorialState;

    private static void CheckInFirstGuest(RunningGame game)
    {
        game.Until(() => game.Hotel.TutorialRoots.ArrowPlaces.Any());
        FollowArrow(game);
        // The step is saved as soon as the guest is checked in, although it may run on for further
        // arrows. That is why a restart from here goes on with the purchase.
        Assert.True(TutorialSaves.Contains(Step.FirstCustomerServe));
    }

    private static void BuyFirstRoom(RunningGame game)
    {
        game.Until(() => Running(game) == Step.BuyNewRoom && game.Hotel.TutorialRoots.ArrowPlaces.Any());
        // The player picks up the money at the reception first, as the arrow then leads to the
        // room that has to be paid for.
        game.WalkTo(game.Hotel.Reception!.stack.Node.Position);
        game.Seconds(1.5f);
        FollowArrow(game);
    }

    /// <summary>
    /// Expects an arrow to be there already, as First throws on an empty list. The place is kept
    /// before the walk, so the wait ends when this arrow goes, even if another has appeared by
    /// then.
    /// </summary>
    private static void FollowArrow(RunningGame game)
    {
        var roots = game.Hotel.TutorialRoots;
        var place = roots.ArrowPlaces.First();
        game.WalkTo(place);
        game.Until(() => !roots.ArrowPlaces.Contains(place));
    }
}
