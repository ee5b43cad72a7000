/*
 * Sends guests to a row of cabins and follows the cabins through their states, from out of
 * resource to empty, busy and back. A newly bought row has no stock: a supplier fills it, or a
 * test sets one cabin to Empty by hand so that guests can only use that one. Guests sent while no
 * cabin is ready wait, and those served leave their money on the row's stack.
 */
namespace Velvora.Tests.Game.Facilities.Cabins;

/// <summary>Rows of toilets and machines.</summary>
public sealed class CabinTests
{
    [Fact]
    public void AStallLetsItsGuestInAndKeepsThePlayerOut()
    {
        using var game = RunningGame.PastTutorial();
        game.Row().Upgrader.Upgrade(isImmediate: true, force: true);
        game.Seconds(1);
        var (cabin, guest, player) = (game.Row().Cabins[0], game.NewGuest(fillDuties: false), game.Hotel.playerCharacter);

        player.Node.Position = cabin.ClientPoint.Position;
        // Twenty steps of 0.1 would carry the player 2 units into the stall, but they must end
        // within 0.8 of its entrance.
        for (var step = 0; step < 20; step++)
        {
            player.Movement.controller.Move(cabin.ClientPoint.Forward * 0.1f);
        }

        Assert.InRange(Vector3.Distance(player.Node.Position, cabin.ClientPoint.Position), 0, 0.8f);
        game.Row().SendCustomerToCabin(guest);
        game.Until(() => cabin.CurrentState == BaseCabin.State.Busy, 60);
        // The guest, in contrast, gets more than 1.5 away from the entrance point.
        game.Until(() => Vector3.Distance(guest.Node.Position, cabin.ClientPoint.Position) > 1.5f, 1.5f);
    }

    [Theory]
    [InlineData(HotelId.Hotel_1)]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_4)]
    [InlineData(HotelId.Hotel_6)]
    [InlineData(HotelId.Hotel_Halloween)]
    [InlineData(HotelId.Hotel_7)]
    public void ASupplierFillsANewRowAndEveryQueuedGuestPaysOnceAndLeaves(HotelId hotel)
    {
        using var game = RunningGame.PastTutorial();
        game.SettleIn(hotel);
        var row = game.Row();
        var served = game.Record<ClientServedEvent>();
        Assert.False(row.CanSendCustomer);
        game.BuyRow();
        Assert.True(row.AllAre(BaseCabin.State.OutOfResource));

        List<Customer> guests = [];
        // The row is filled until it takes no more, which is three guests, while all its cabins
        // are still out of stock.
        while (row.CanSendCustomer)
        {
            guests.Add(game.NewGuest(fillDuties: false));
            row.SendCustomerToCabin(guests[^1]);
        }

        game.Suppliers().Upgrade(isImmediate: true, force: true);
        game.Until(() => guests.TrueForAll(guest => guest.IsDestroyed), 120);

        Assert.Equal(3, guests.Count);
        Assert.Equal(3, served.Count(record => record.upgrader == row.Upgrader));
        // The reward is rounded for each guest before it is added up, so the sum is three times
        // the rounded reward.
        Assert.Equal(3 * MathF.Round(game.Data.GetServiceUseReward(row.Upgrader.UpgradeEventType)), row.moneyStack.CurrentValue);
    }

    [Fact]
    public void ACabinRunsOutAfterItsGuestsAndARestartKeepsThatAndTheMoney()
    {
        using var game = RunningGame.PastTutorial();
        game.BuyRow();
        var cabin = game.Row().Cabins[0];
        cabin.SetState(BaseCabin.State.Empty);
        // Each pass begins with the cabin still in stock, so it may run out only after the last
        // guest of the pack.
        for (var use = 0; use < game.Data.currentRemoteData.customersPerToiletPaperPack; use++)
        {
            Assert.Equal(BaseCabin.State.Empty, cabin.CurrentState);
            game.Row().SendCustomerToCabin(game.NewGuest(fillDuties: false));
            game.Until(() => cabin.CurrentState is BaseCabin.State.Empty or BaseCabin.State.OutOfResource, 60);
        }

        var money = game.Row().moneyStack.CurrentValue;
        // This spoils the saved state of the second cabin. It comes back Empty although it was out
        // of stock, while the first keeps its own state.
        Prefs.SetString("State_Zone_1.Toilet_Hotel_11", "garbled");
        game.Restart();

        Assert.Equal([BaseCabin.State.OutOfResource, BaseCabin.State.Empty], game.Row().Cabins.Select(each => each.CurrentState));
        Assert.InRange(game.Row().moneyStack.CurrentValue, money, money + 10);
    }

    [Fact]
    public void GuestsWhoArriveWhileOneStepsOutDoNotShareItsCabin()
    {
        using var game = RunningGame.PastTutorial();
        game.BuyRow();
        var (row, cabin) = (game.Row(), game.Row().Cabins[0]);
        List<Customer> guests = [game.NewGuest(false), game.NewGuest(false), game.NewGuest(false)];
        cabin.SetState(BaseCabin.State.Empty);
        row.SendCustomerToCabin(guests[0]);
        // The cabin is Empty again while its guest may still be on the way out, which is when the
        // next two are sent.
        game.Until(() => cabin.CurrentState == BaseCabin.State.Empty, 60);

        row.SendCustomerToCabin(guests[1]);
        row.SendCustomerToCabin(guests[2]);
        game.Suppliers().Upgrade(isImmediate: true, force: true);

        // One cabin is in stock for two guests, so the other must wait for the supplier; a shared
        // cabin could leave a guest stuck and this wait unmet.
        game.Until(() => guests.TrueForAll(guest => guest.IsDestroyed), 120);
    }
}
