namespace Velvora.Tests.Game.Facilities.Receptions;

/// <summary>A guest's way from the desk to a room and out again.</summary>
public sealed class CheckInTests
{
    [Fact]
    public void ThePlayerAtTheDeskChecksAGuestInWhoSleepsTipsAndLeaves()
    {
        using var game = RunningGame.PastTutorial();
        var (reception, room) = (game.Hotel.Reception!, game.FirstRoom());
        var served = game.Record<ServeCustomerCompleteEvent>();
        // Twelve seconds with nobody at the desk must not check anyone in.
        game.Seconds(12);
        Assert.Empty(served);

        var line = reception.GetQueue(ConciergeId.Reception_1);
        // The second guest is remembered before service, because the list is live and shifts when
        // the first one leaves. Afterwards that guest must be at index 0 and the line full again.
        var second = line[1];
        game.WalkTo(reception.zone.Node.Position);
        game.Until(() => served.Count == 1);
        var guest = served[0].customer;
        // Events compare by value, so this one line checks the desk, the guest, the room and both
        // flags.
        Assert.Equal(new ServeCustomerCompleteEvent(ConciergeId.Reception_1, guest, room, true, false), served[0]);
        Assert.True(room.IsReserved);
        Assert.Equal(game.Data.GetUpgradeRoomData(1).rentPrice.value, reception.stack.CurrentValue);
        Assert.Same(second, line[0]);
        Assert.Equal(reception.maxQueueLength, line.Count);

        game.Until(() => room.CurrentState == Apartment.ApartmentState.Busy);
        Assert.True(Vector3.Distance(guest.Node.Position, room.BedPosition) < 0.3f);
        // The stay is measured from the moment the room turns busy, not from the check-in, so the
        // walk does not count towards roomBusyTime.
        var fellAsleep = Time.Elapsed;
        game.Until(() => room.IsDirty);
        Assert.Equal(game.Data.currentRemoteData.roomBusyTime, Time.Elapsed - fellAsleep, 0.1);
        Assert.Single(game.Hotel.Node.FindAllBelow<Money>(), money => money.Source == MoneySourceTarget.Tips);

        game.Until(() => guest.IsDestroyed, 60);
        // The room is dirty by now, so the player, though still at the desk, has checked in no
        // second guest.
        Assert.Single(served);
    }

    [Fact]
    public void TheTutorialsGuestComesAloneSleepsBrieflyAndOnlyThenTheLineFills()
    {
        // Built without PastTutorial, so the tutorial is still running and puts a single guest in
        // the line.
        using var game = new RunningGame();
        var (reception, room) = (game.Hotel.Reception!, game.FirstRoom());
        var line = reception.GetQueue(ConciergeId.Reception_1);
        Assert.Single(line);

        game.WalkTo(reception.zone.Node.Position);
        game.Until(() => room.CurrentState == Apartment.ApartmentState.Busy);
        game.Until(() => room.IsDirty, 3);
        // The line must stay empty while the tutorial's guest sleeps. It may fill only once the
        // room has turned dirty.
        Assert.Empty(line);

        game.Until(() => line.Count == reception.maxQueueLength, 3);
        Assert.NotNull(reception.GetFreeConcierge());

        // Topped up at once: a guest who set off late would stand at the door for up to four seconds.
        var head = reception.positions.Find(position => position.Id == ConciergeId.Reception_1)!.transform;
        // The place of a guest is the head of the line moved back by index times the spacing:
        // index 0 stands at the head, index 2 two spacings away. The destination is compared, not
        // the position, because the guests are still walking.
        Assert.All(line.Index(), entry => Assert.InRange(
            Vector3.Distance(head.Position - (head.Right * entry.Index * reception.distanceBetweenCustomer), entry.Item.Movement.Agent.Destination),
            0,
            0.01f));
    }

    [Fact]
    public void ThePlayerAndAReceptionistServeOneDeskSideBySide()
    {
        using var game = RunningGame.PastTutorial();
        game.FirstHallway().appartments[1].ForceUnlock();
        // No cleaner is hired, so the rooms stay dirty until the test cleans them itself.
        game.RestartWithStaff(desks: 1, cleanerLevel: 0);
        var rooms = game.Hotel.Rooms.UnlockedApartments.ToList();
        var reception = game.Hotel.Reception!;
        game.PutPlayerAt(reception.zone.Node.Position);
        game.Until(() => rooms.TrueForAll(room => room.IsDirty), 90);
        // Recording starts once both rooms are dirty, which leaves out the check-ins that filled
        // them.
        var served = game.Record<ServeCustomerCompleteEvent>();
        var pair = reception.GetQueue(ConciergeId.Reception_1).Take(2).ToList();

        // Freeing both rooms in the same frame lets two guests be served at once, one by the
        // player and one by the receptionist.
        rooms.ForEach(room => room.ForceSetClean());
        game.Seconds(1.4f);
        // Guests about one metre apart are standing next to each other, and both must then be done
        // within three seconds.
        Assert.InRange(Vector3.Distance(pair[0].Node.Position, pair[1].Node.Position), 0.8f, 1.1f);
        game.Until(() => served.Count == 2, 3);
    }

    [Theory]
    [InlineData(37, 37)]
    [InlineData(37.4f, 37.4f)]
    [InlineData(37.6f, 37.6f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 0)]
    public void UncollectedRentIsPutBackAtAStart(float stored, float expected)
    {
        // The amount is stored before the game starts, so the reception has to read it back.
        // Fractions must survive: 37.4 and 37.6 both come back as they were and are not rounded to
        // whole numbers.
        using var game = RunningGame.PastTutorial(prepare: () => BaseObject.SetStoredMoney("Lobby.Reception", "Hotel_1", stored));

        Assert.Equal(expected, game.Hotel.Reception!.stack.CurrentValue);
        Assert.Equal(expected, BaseObject.GetStoredMoney("Lobby.Reception", "Hotel_1"));
        Assert.Contains(game.Hotel.Reception.stack, game.Hotel.MoneyStacks);
    }

    [Fact]
    public void AVipWaitsForARoomAndTakesADirtyOne()
    {
        using var game = RunningGame.PastTutorial();
        var room = game.FirstRoom();
        // With the room busy, the guest sent next has nowhere to go and must wait.
        room.SetBusy();
        var stay = game.Hotel.Reception!.SendVipCustomer(game.NewGuest(), null);
        game.Seconds(1);

        room.SetDitry();
        game.Seconds(1);

        Assert.True(room.IsReserved);
        // Taking the room does not clean it: its zones are still ready for a cleaner while the
        // guest has it reserved.
        Assert.All(room.GetCleaningZones(), zone => Assert.True(zone.IsReady));
        game.Await(stay, 60);
        Assert.True(room.IsDirty);
    }

    [Fact]
    public void AGuestVisitsEachOpenServiceThatItWantsOnceAndThenLeaves()
    {
        using var game = RunningGame.PastTutorial();
        var (router, balance) = (game.Hotel.CustomersController, game.Data.currentRemoteData);
        // Chances of 1 and 0 take the luck out of the guest's wishes: vending and pool are
        // certain, the restaurant is ruled out.
        balance.customerWantVendingPossibility = balance.customerWantPoolPossibility = 1;
        balance.customerWantRestaurantPossibility = 0;
        Service open = new(true), refused = new(true);
        router.AddService(CustomersController.CustomerDuty.Pool, open);
        router.AddService(CustomersController.CustomerDuty.Coffee, open, game.FirstHallway());
        router.AddService(CustomersController.CustomerDuty.Restaurant, refused);
        // This service belongs to the second hallway, while the guest's room is in the first, so
        // it must be passed over although it has room.
        router.AddService(CustomersController.CustomerDuty.Smoothie, refused, game.Hotel.Node.FindAllBelow<Hallway>()[1]);
        router.AddService(CustomersController.CustomerDuty.Blaster, new Service(false));
        var guest = game.NewGuest();
        // The event ties the guest to the room, and so to the first hallway, where the coffee
        // service was added.
        game.Session.Events.Emit(new ServeCustomerCompleteEvent(ConciergeId.Reception_1, guest, game.FirstRoom(), false, false));

        // The pool and the coffee share one counter. The first release sends the guest to one of
        // them, the second to the other, and the third finds nothing left, so the count stays at 2
        // and the guest leaves.
        foreach (var visits in (int[])[1, 2, 2])
        {
            router.ReleaseCustomerFromDuty(guest, CustomersController.CustomerDuty.RoomRent);
            Assert.Equal(visits, open.Visits);
        }

        Assert.Equal(0, refused.Visits);
        Assert.Null(router.GetHallwayForCustomer(guest));
        game.Until(() => guest.IsDestroyed);
    }

    /// <summary>A facility that counts its visits.</summary>
    private sealed class Service(bool hasRoom) : IGuestService
    {
        public int Visits { get; private set; }

        public bool CanSendCustomer => hasRoom;

        public void SendCustomer(Customer customer)
        {
            // Fails the test at once if a guest is sent to a service without room, which covers
            // the one added for Blaster.
            Assert.True(hasRoom);
            Visits++;
        }
    }
}
