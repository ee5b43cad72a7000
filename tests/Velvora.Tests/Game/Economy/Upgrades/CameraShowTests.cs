/*
 * Emits unlock events and follows how the hotel's visual unlock handler plays them with its
 * upgrade camera. Both tests wait until the handler has no tasks left, so that earlier shows don't
 * mix with their own. The order of the reveals is read from recorded events, and touches must be
 * blocked just as long as the camera flies.
 */
namespace Velvora.Tests.Game.Economy.Upgrades;

/// <summary>The camera shows that follow a purchase.</summary>
public sealed class CameraShowTests
{
    // Without the switch, what is in the hallway bought last pops up at once; with it, only what is in view does.
    [Theory]
    [InlineData(1, "Zone_2 Elevator Parking Zone_1.Cleaner")]
    [InlineData(0, "Zone_1.Cleaner Zone_2 Elevator Parking")]
    public void ANewAreaIsRevealedFirstAndTheElevatorNextInOneFlight(int showNearestUpgrade, string expected)
    {
        using var game = RunningGame.PastTutorial();
        var shows = game.Hotel.VisualUnlockHandler;
        MirvexSdk.GameConfig.showNearestUpgrade = showNearestUpgrade;
        game.Until(() => !shows.HasTasks);
        game.PutPlayerAt(game.Hotel.MainEntrance.Position);
        game.Seconds(2);
        var revealed = game.Record<ItemUpgradeUnlockedEvent>();

        // Parking is asked for first and still comes after the area and the elevator, so the order
        // of the events doesn't decide the flight.
        foreach (var id in (string[])["Parking", "Zone_1.Cleaner", "Zone_2", "Elevator"])
        {
            game.Session.Events.Emit(new ShowUpgradeUnlockEvent(game.Upgrader(id), 0.5f));
        }

        game.Until(() => shows.upgradeCamera.Node.IsActive, 5);
        Assert.True(UIController.Instance.touchBlocker.IsActive);
        game.Until(() => !shows.upgradeCamera.Node.IsActive, 10);
        Assert.Equal(expected.Split(' '), revealed.Select(record => record.upgrader.LinkedObject!.Id));
        Assert.False(UIController.Instance.touchBlocker.IsActive);
    }

    [Fact]
    public void ShowsThatAreHeldBackGiveUpTheirTurnAndPlayLater()
    {
        using var game = RunningGame.PastTutorial();
        var shows = game.Hotel.VisualUnlockHandler;
        var area = game.Upgrader("Zone_2");
        game.Until(() => !shows.HasTasks);

        game.Session.Events.Emit(new ShowUpgradeUnlockEvent(area, 0.5f));
        game.Until(() => game.Session.GameEvents.IsBusy, 5);
        // The show already has its turn here. It must hand the turn back with the area still
        // hidden, or other game events would wait on it.
        shows.AreSimpleEventsBlocked = true;
        game.Seconds(3);
        Assert.True(area.IsZoneHidden && !game.Session.GameEvents.IsBusy);

        shows.AreSimpleEventsBlocked = false;
        game.Until(() => !area.IsZoneHidden, 5);
        // The area counts as shown properly when the camera has it in view, not merely when it is
        // unhidden.
        Assert.True(area.IsZoneInsideCamFrustrum());
    }
}
