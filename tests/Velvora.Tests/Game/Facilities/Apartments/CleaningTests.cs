/*
 * Follows a room from dirty to free, cleaned by the player, by a cleaner or by force. A room has
 * several cleaning zones, each with its own progress, and becomes free when the last is ready. The
 * ApartmentIsFree event carries true after the player's work and false after the cleaner's.
 * Restarts check which state a room returns in.
 */
namespace Velvora.Tests.Game.Facilities.Apartments;

/// <summary>Rooms that get dirty, and those who clean them.</summary>
public sealed class CleaningTests
{
    [Fact]
    public void ThePlayerCleansARoomSpotBySpotAndALeftSpotKeepsItsProgress()
    {
        using var game = RunningGame.PastTutorial();
        var room = game.FirstRoom();
        var freed = game.Record<ApartmentIsFree>();
        var zones = room.GetCleaningZones();
        room.SetDitry();

        game.WalkTo(zones[0].TargetPoint);
        game.Until(() => zones[0].Progress > 0.2f);
        // The player is taken away in the middle of a spot; two seconds later its progress must be
        // neither lost nor completed.
        game.Hotel.playerCharacter.Node.Position = game.Hotel.spawnPlayerPosition.Position;
        game.Seconds(2);
        Assert.False(zones[0].IsReady);
        Assert.InRange(zones[0].Progress, 0.2f, 0.99f);

        foreach (var zone in zones)
        {
            // Checked before each spot, the last included, so the room can't become free while one
            // is left.
            Assert.False(room.IsFree);
            game.WalkTo(zone.TargetPoint);
            game.Until(() => zone.IsReady, 2);
        }

        game.Frames(2);
        Assert.Equal([new ApartmentIsFree(room, true)], freed);
    }

    [Fact]
    public void DirtThatFallsAtThePlayersFeetIsCleanedWithoutSteppingInAgain()
    {
        using var game = RunningGame.PastTutorial();
        var zone = game.FirstRoom().GetCleaningZones()[0];
        game.WalkTo(zone.TargetPoint);
        game.Seconds(2);

        // The player already stands in the zone, so no entering can start the cleaning.
        game.FirstRoom().SetDitry();

        Assert.False(zone.IsReady);
        game.Until(() => zone.IsReady, 2);
    }

    [Fact]
    public void ABlockedRoomTakesNoDirtAndIsFreedByForce()
    {
        using var game = RunningGame.PastTutorial();
        var room = game.FirstRoom();
        room.IsBlocked = true;
        Assert.Null(game.Hotel.Rooms.GetFreeApartment());

        room.SetDitry();
        game.Seconds(1);
        Assert.True(room.IsDirty);
        // A blocked room is marked dirty, but its zones stay ready and give nobody any work.
        Assert.All(room.GetCleaningZones(), zone => Assert.True(zone.IsReady));

        room.IsBlocked = false;
        room.ForceSetClean();
        Assert.True(room.IsFree);
    }

    [Fact]
    public void ADirtyRoomComesBackDirtyAndABusyOneFree()
    {
        using var game = RunningGame.PastTutorial();
        game.FirstRoom().SetDitry();
        // The cleaning is cut off by the restart, so the room must return as dirty, with its spots
        // to be done again.
        game.FirstRoom().SetCleaning();
        game.Restart();
        Assert.True(game.FirstRoom().IsDirty);
        Assert.DoesNotContain(game.FirstRoom().GetCleaningZones(), zone => zone.IsReady);

        game.FirstRoom().SetBusy();
        game.Restart();
        // The guest doesn't come back with the restart, so a busy room has to be free or it would
        // stay taken.
        Assert.True(game.FirstRoom().IsFree);
    }

    [Fact]
    public void TheCleanerDoesADirtyRoomAndGoesBackToItsPost()
    {
        using var game = RunningGame.PastTutorial();
        // The dirt is there before the cleaner is, so the cleaner must find it as the hotel loads
        // and not by an event.
        game.FirstRoom().SetDitry();
        game.RestartWithStaff(desks: 0, cleanerLevel: 1);
        var (room, post) = (game.FirstRoom(), game.FirstHallway().CleanerBase!);
        var freed = game.Record<ApartmentIsFree>();
        Assert.True(room.IsCleaning);

        game.Until(() => room.IsFree, 40);

        Assert.Equal([new ApartmentIsFree(room, false)], freed);
        game.Until(() => Vector3.Distance(post.CleanerUpgrader.Cleaner!.Node.Position, post.CleanerWaitPoint.Position) < 0.3f);
    }
}
