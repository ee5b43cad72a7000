/*
 * Tests the rest areas of several hotels, where a guest needs both an item from the shelf and a
 * free place, pays, rests and leaves dirt behind. The chosen style decides which hotel is loaded,
 * which item is stocked and which worker is hired. A test first calls Open, which loads that hotel
 * and unlocks the area, and only then reads the shelf or the places, since both are looked up in
 * the current hotel. The game is shared by the methods of one test and disposed after it.
 */
using ApartmentState = Velvora.Game.Facilities.Apartments.Apartment.ApartmentState;

namespace Velvora.Tests.Game.Facilities.RestAreas;

/// <summary>Rest areas with their guests, supplies and workers.</summary>
public sealed class RestAreaTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial();
    /// <summary>
    /// The pool is the default. The theory overwrites it before Open, which is safe because xUnit
    /// makes a new instance for every case.
    /// </summary>
    private RestAreaStyle style = RestAreaStyles.Of("SwimmingPool");

    /// <summary>
    /// Looked up on each use, because loading a hotel replaces the objects behind it.
    /// </summary>
    private RestingRoomController Area => game.Hotel.Pool ?? game.Hotel.Firezone!;

    private PoolShelf Shelf => Area.towelsShelf;

    private List<RestPlaceBase> Places => Area.sunBeds;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("SwimmingPool")]
    [InlineData("FireZone")]
    [InlineData("StoneGarden")]
    [InlineData("Cinema")]
    [InlineData("Graveyard")]
    [InlineData("Lunapark")]
    public void ASuppliedGuestPaysAndRestsAndTheWorkerCleansUp(string id)
    {
        style = RestAreaStyles.Of(id);
        Open();
        Places.ForEach(place => place.Upgrader.ForceFullUpgrade());
        Hire();
        game.Hotel.Storages[0].Suppliers[0].Upgrader.Upgrade(isImmediate: true, force: true);
        var served = game.Record<ClientServedEvent>();
        RouteOneGuest();

        game.Until(() => Places[0].CurrentState == ApartmentState.Busy, 90);
        // FireZone and StoneGarden pay by their own kind, while the other four styles pay the
        // pool's reward.
        var reward = game.Data.GetServiceUseReward(id is "FireZone" or "StoneGarden" ? style.Kind : UpgradeEventType.Pool);
        // Guards the next check, which would also hold if nothing had been paid and both sides
        // were zero.
        Assert.True(reward > 0);
        Assert.Equal((reward, reward), (Area.moneyStack.CurrentValue, Assert.Single(served).reward.value));
        game.Until(() => Places[0].CurrentState == ApartmentState.Dirty);
        Places.ForEach(place => place.SetState(ApartmentState.Dirty));
        game.Until(() => Places.TrueForAll(place => place.CurrentState == ApartmentState.Free), 90);
        game.Until(() => Shelf.CurrentBoxesCount == Shelf.MaxItemsCount, 120);
    }

    [Fact]
    public void GuestsQueueForItemsAndForBoughtPlaces()
    {
        Open();
        SendGuests(3);
        Assert.False(Area.CanSendCustomer);

        // Two items but only one place: one of the three guests moves on, two stay in the queue,
        // and the second item waits on the shelf.
        RestAreaTrial.Stock(Shelf, style.Item, 2);
        Assert.Equal(2, Area.CustomersQueue.Count);
        game.PayFor("Sunbed_2");
        game.Until(() => Places[1].CurrentState == ApartmentState.Busy);
        game.PayFor("Sunbed_3");
        game.Seconds(3);
        // The second place used up the last item, so the third stays free although a guest is
        // waiting.
        Assert.Equal((1, ApartmentState.Free), (Area.CustomersQueue.Count, Places[2].CurrentState));

        // The bought sunbed has appeared where the player stands, and must not trap them.
        UIController.Instance.PopupManager.CloseAll();
        // Walking, unlike being put there, fails if the new sunbed blocks the way out.
        game.WalkTo(Places[2].PlayerPoint.Position + Vector3.UnitX);
        RestAreaTrial.Stock(Shelf, style.Item, 1);
        Assert.Empty(Area.CustomersQueue);
    }

    [Fact]
    public void EachSupplyItemFillsSeveralSpotsUntilTheShelfIsFull()
    {
        Open();
        RestAreaTrial.Stock(Shelf, style.Item, 3);
        var hands = game.Hotel.playerCharacter.CarryHandler.Holder;
        RestAreaTrial.Stock(hands, style.Item, 5);
        // The shelf has 3 of 12 spots filled. The amount wanted is counted in carried items, not
        // spots: three items are enough for the nine open spots.
        Assert.Equal(3, Shelf.AmountWanted(style.Item));

        game.PutPlayerAt(Area.ShelfTransform.Position);
        game.Seconds(3);
        // Three of the five carried items were used, so two stay in the hands.
        Assert.Equal((12, 2), (Shelf.CurrentBoxesCount, hands.CurrentBoxesCount));
        // Counting distinct positions shows that no two visible items share a spot.
        Assert.Equal(12, Shelf.CurrentItems.Where(item => item.Node.IsActiveInScene).DistinctBy(item => item.Node.Position).Count());
        Assert.False(Area.shelfEmptyRoot.IsActiveInScene || Shelf.interactionIndicator.IsActiveInScene);
    }

    [Fact]
    public void ShelfMoneyAndDirtComeBackAndTheCleanerSeesToThatDirt()
    {
        Open();
        RestAreaTrial.Stock(Shelf, style.Item, 4);
        SendGuests(1);
        game.Until(() => Places[0].CurrentState == ApartmentState.Dirty);
        var money = Area.moneyStack.CurrentValue;
        // Only the saved data is changed, so the cleaner goes to work when the hotel is loaded
        // again, and cannot clean the place before that.
        game.Data.UpgradeCleaner(style.Worker.Id, 1);

        game.LoadHotel(HotelId.Hotel_1);
        game.LoadHotel(RestAreaTrial.HotelOf(style));
        // Four items were stocked and the one guest took one.
        Assert.Equal((3, ApartmentState.Dirty), (Shelf.CurrentBoxesCount, Places[0].CurrentState));
        Assert.InRange(Area.moneyStack.CurrentValue, money, money + 50);
        game.Until(() => Places[0].CurrentState == ApartmentState.Free);
    }

    [Fact]
    public void APrestigeForgetsTheShelfAndTheDirt()
    {
        Open();
        RestAreaTrial.Stock(Shelf, style.Item, 4);
        Places[0].SetState(ApartmentState.Dirty);

        game.LoadHotel(HotelId.Hotel_1);
        // The prestige is raised while another hotel is loaded, so the area has to be empty when
        // it is built again.
        game.Data.UpHotelPrestige(RestAreaTrial.HotelOf(style));
        game.LoadHotel(RestAreaTrial.HotelOf(style));

        Assert.Equal((0, ApartmentState.Free), (Shelf.CurrentBoxesCount, Places[0].CurrentState));
    }

    [Fact]
    public void APlaceIsFreeOnlyWhenAllItsZonesAreClean()
    {
        Open();
        var zones = Places[0].CleaningZones;
        // Adds to the first place's own list, so that place now waits for the second one's zones
        // too.
        zones.AddRange(Places[1].CleaningZones);
        Places[0].SetState(ApartmentState.Dirty);

        // A zone that is being cleaned still counts as dirty, so finishing the other one does not
        // free the place.
        zones[1].SetCleaning();
        zones[0].ForceSetClean();
        Assert.Equal(ApartmentState.Dirty, Places[0].CurrentState);
        zones[1].ForceSetClean();
        Assert.Equal(ApartmentState.Free, Places[0].CurrentState);
    }

    [Fact]
    public void AZoneOutOfReachDoesNotKeepTheCleanerFromTheOthers()
    {
        Open();
        Places[1].Upgrader.ForceFullUpgrade();
        // Moved before the place turns dirty, so the cleaner is given a target that no path leads
        // to.
        Places[0].CleaningZones[0].targetPoint.Position = new Vector3(500, 0, 500);
        Places[0].SetState(ApartmentState.Dirty);
        Places[1].SetState(ApartmentState.Dirty);
        Hire();

        game.Until(() => Places[1].CurrentState == ApartmentState.Free);
        game.Seconds(2);
        // A single error means that the cleaner does not report the same unreachable zone over and
        // over.
        Assert.Contains("Path not foundSunbed_1", Assert.Single(game.Log.Errors));
        game.Log.Errors.Clear();
    }

    private void Open()
    {
        game.LoadHotel(RestAreaTrial.HotelOf(style));
        // A locked area must turn guests away, and this also confirms that the hotel was loaded
        // without it.
        Assert.False(Area.CanSendCustomer);
        Area.upgrader.ForceFullUpgrade();
        game.Seconds(1);
    }

    private void Hire() => Area.poolCleaner.CleanerUpgrader.Upgrade(isImmediate: true, force: true);

    /// <summary>Not every guest wants to rest, so they are released until one does.</summary>
    private void RouteOneGuest() => game.Until(() =>
    {
        // Runs on every poll, so a new guest is released each time until the queue has one.
        game.Hotel.CustomersController.ReleaseCustomerFromDuty(game.NewGuest(), CustomersController.CustomerDuty.RoomRent);
        return Area.CustomersQueue.Count > 0;
    }, 1);

    private void SendGuests(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var sending = RestAreaTrial.SendGuest(Area);
            // Waiting for one guest before sending the next keeps their order in the queue fixed.
            game.Until(() => sending.IsCompleted);
        }
    }
}
