/*
 * Runs the parking and the bar through opening, service by the player and service by hired staff.
 * The tests record service events, move the player in and out of the interactive zone and let game
 * time pass, then compare the event list with the line and the money stack. Timing matters here:
 * several waits have tight limits that tell kept progress from restarted progress, or an instant
 * service from a slow one.
 */
namespace Velvora.Tests.Game.Facilities.Queues;

/// <summary>The facilities with one line of clients: the parking and the bar.</summary>
public sealed class QueueFacilityTests
{
    [Fact]
    public void ABoughtParkingOpensFullKeepsPartialServiceAndCountsItsCarsDown()
    {
        using var game = RunningGame.PastTutorial();
        var parking = game.Hotel.Parking!;
        var served = game.Record<ParkingCarServed>();
        parking.upgrader.Upgrade(true, false);
        game.Seconds(50);
        // Fifty seconds without a player or an attendant fill the line to five cars and serve
        // none.
        Assert.Equal((5, true, 0), (parking.QueueLength, parking.IsClientWaiting, served.Count));

        game.PutPlayerAt(parking.interactiveZone.Node.Position);
        game.Seconds(1);
        game.PutPlayerAside();
        game.Seconds(2);
        Assert.Empty(served);
        // One second of service was not enough, and two seconds away must not undo it. The 0.6
        // second limit below is shorter than that first second, so it can only be met if the
        // progress was kept.
        game.PutPlayerAt(parking.interactiveZone.Node.Position);
        game.Until(() => served.Count == 1, 0.6f);
        Assert.Contains(Stage.Current.Persistent.Root.FindAllBelow<SoundWrapper>(), sound => sound.Type == SoundType.car_motion);

        game.Until(() => parking.QueueLength == 0);
        game.Seconds(3);
        // The count is taken after the served car has left the line: the first of five reports 4
        // and the last reports 0.
        Assert.Equal([4, 3, 2, 1, 0], served.Select(car => car.carsLeft));
        Assert.All(served, car => Assert.True(car.servedByCharacter && car.car.IsDestroyed));
        // W is the cosine of half the turn, so above 0.999 the barrier is within about five
        // degrees of its rest position.
        Assert.True(parking.barrier.LocalRotation.W > 0.999f);
        Assert.Equal(5 * game.Data.currentRemoteData.parkingCarServeReward, parking.moneyStack.CurrentValue);
    }

    [Fact]
    public void CarsThatComeUpTheRoadReachTheBarrierFacingItsWay()
    {
        using var game = RunningGame.PastTutorial();
        var parking = game.Hotel.Parking!;
        List<float> headings = [];
        // The yaw is read inside the listener, at the moment of service, because a served car is
        // destroyed later.
        game.Session.Events.Listener += record => headings.AddRange(record is ParkingCarServed served ? [served.car.Yaw] : []);
        parking.upgrader.Upgrade(true, false);
        game.PutPlayerAt(parking.interactiveZone.Node.Position);

        // Eight is more than the five cars the line holds, so the check also covers cars that
        // joined after the line first filled.
        game.Until(() => headings.Count == 8, 300);

        Assert.All(headings, heading => Assert.Equal(0, Rotations.Turn(parking.queuePoints[0].Yaw, heading), 0.5));
    }

    [Fact]
    public void AnAttendantWhoseShowNeverPlayedWorksAloneAfterARestartAndTheTakingsAreKept()
    {
        using var game = RunningGame.PastTutorial();
        game.Hotel.Parking!.upgrader.Upgrade(true, false);
        game.Upgrader("Parker").Upgrade(false, false);
        // The attendant's upgrade was not immediate, and no frame is run before this restart, so
        // his show has no chance to play.
        game.Restart();
        var served = game.Record<ParkingCarServed>();
        // The line is not restored by a restart and fills anew, whereas the takings checked at the
        // end are.
        Assert.Equal(0, game.Hotel.Parking!.QueueLength);

        game.Until(() => served.Count == 2, 100);
        Assert.DoesNotContain(served, car => car.servedByCharacter);
        var takings = game.Hotel.Parking.moneyStack.CurrentValue;
        game.Restart();
        Assert.Equal(takings, game.Hotel.Parking!.moneyStack.CurrentValue);
    }

    [Fact]
    public void TheBarNeverOutgrowsItsLineAndOnlyABarmanTakesTimeToMix()
    {
        using var game = Dining.Start();
        var bar = game.Hotel.Bar!;
        var served = game.Record<ClientServedEvent>();
        // Without a pause between arrivals, only the number of queue points can stop the line from
        // growing during the 20 seconds.
        game.Data.currentRemoteData.barClientArrivalCooldown = 0;
        game.PayFor("Bar");
        game.Seconds(20);
        Assert.Equal((bar.queuePoints.Count, true), (bar.QueueLength, bar.IsClientWaiting));

        game.PutPlayerAt(bar.interactiveZone.Node.Position);
        game.Until(() => served.Count == 1, 1.6f);
        Assert.Equal((true, 100), (served[0].isPlayer, served[0].reward.value));

        game.PayFor("Barman");
        game.Until(() => bar.parker!.Parker is not null);
        // The player served a client within 1.6 seconds. The barman must still have served nobody
        // new after the same time, so the count stays at one.
        game.Seconds(1.6f);
        Assert.Single(served);
        game.Until(() => served.Count == 8, 60);
        Assert.False(served[^1].isPlayer);
    }
}
