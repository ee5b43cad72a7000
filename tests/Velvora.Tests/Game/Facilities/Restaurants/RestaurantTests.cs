/*
 * Plays the restaurant of the second hotel: guests are sent to tables, order a number of plates
 * per dish, and pay when the order is filled by the player or by waiters. The tests follow an
 * order through the table's state, its order lines and the recorded events. Money is kept twice,
 * as a total for the restaurant and as an amount per table, and the last test checks how the two
 * are brought together at a start.
 */
using static Velvora.Game.Facilities.Restaurants.RestaurantTable;

namespace Velvora.Tests.Game.Facilities.Restaurants;

/// <summary>The restaurant's guests, dishes and waiters.</summary>
public sealed class RestaurantTests
{
    private const string HotelName = nameof(HotelId.Hotel_2);

    [Fact]
    public void ThePlayerFillsAnOrderAndTheGuestPaysForEachPlate()
    {
        using var game = Dining.Start();
        var restaurant = game.Hotel.Restaurant!;
        var table = restaurant.tables[0];
        var orders = game.Record<RestaurantOrderStateEvent>();
        Assert.False(restaurant.HasSparePlaces);
        game.PayFor("Restaurant");
        game.Seconds(3);
        Diners.Send(game.Hotel).Forget();
        game.Until(() => table.Node.FindBelow<OrderLine>() is not null);
        // Taken before anything is served, so it holds the whole order and can give the expected
        // pay at the end.
        var order = table.PlatesHolder.GetItemsLeft();

        foreach (var (index, (dish, plates)) in order.Index())
        {
            // A dish's line goes away once all its plates are there: an order of three dishes
            // shows 3, 2 and then 1.
            Assert.Equal(order.Count - index, table.Node.FindAllBelow<OrderLine>().Count);
            game.PutPlayerAt(restaurant.dishShelves.Single(shelf => shelf.ItemType == dish).InteractionHandler.Node.Position);
            // The time at the shelf decides how many plates are picked up: two plates take 0.3 + 2
            // × 0.55 = 1.4 seconds.
            game.Seconds(0.3f + (0.55f * plates));
            game.PutPlayerAt(table.Node.Position + new Vector3(1.2f, 0, 0));
            game.Until(() => table.PlatesHolder.AmountWanted(dish) == 0, 2);
            game.Frames(2);
        }

        game.Until(() => table.State == TableState.Empty, 4);
        Assert.Equal([new(true, table, false), new(false, table, true)], orders);
        Assert.Null(table.Node.FindBelow<OrderBubble>());
        Assert.Equal(50 * order.Values.Sum(), BaseObject.GetStoredMoney(restaurant.Id, HotelName));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    public void WaitersRestoredFromTheSaveServeAFullHouseAndItsQueue(int level, int waiters)
    {
        const int Guests = 25;
        var save = new MemoryMedium();
        // The first game is disposed before the second one opens the same save, so the waiters can
        // only come from what was stored.
        using (var before = Dining.Start(save))
        {
            before.Upgrader("Restaurant").Upgrade(true, false);
            before.Data.UpgradeSupplier("Waiter", level);
        }

        using var game = Dining.Start(save);
        var restaurant = game.Hotel.Restaurant!;
        var served = game.Record<ClientServedEvent>();
        Assert.Equal(waiters, restaurant.waiterBase!.Upgrader.Workers.Count);
        for (var guest = 0; guest < Guests; guest++)
        {
            // A guest is sent only when there is a spare place, and the queue counts as one, so
            // the house is kept full without turning anyone away.
            game.Until(() => restaurant.HasSparePlaces, 60);
            Diners.Send(game.Hotel).Forget();
            game.Seconds(0.2f);
        }

        game.Until(() => served.Count == Guests, 200);
        // At 50 a plate these are orders of one to four plates, and all four sizes must turn up
        // among the 25 guests.
        Assert.Equal([50, 100, 150, 200], served.Select(meal => meal.reward.value).Distinct().Order());
        var staff = restaurant.waiterBase.Upgrader.Workers.Cast<Waiter>();
        Assert.All(staff, waiter => Assert.Equal(Waiter.WaiterState.Waiting, waiter.CurrentState));
    }

    [Fact]
    public void AWaiterWhoseHandsAreFullOfWhatNobodyWantsGoesByTheBin()
    {
        using var game = Dining.Start();
        var restaurant = game.Hotel.Restaurant!;
        game.PayFor("Restaurant");
        game.PayFor("Waiter");
        game.Until(() => restaurant.waiterBase!.HasWaiter);
        var waiter = (Waiter)restaurant.waiterBase!.Upgrader.Workers[0];
        var sodas = Enumerable.Range(0, 2).Select(_ => ItemContent.Create(TransferableItemType.DishSoda).Get<ItemToCarry>());
        // The hands are filled before any order exists, so the waiter has to get rid of the sodas
        // before he can carry what the guest wants.
        waiter.Holder.ForceAddItems(sodas);

        Diners.Send(game.Hotel).Forget();

        game.Until(() => waiter.CurrentState == Waiter.WaiterState.Throwing);
        game.Until(() => restaurant.tables[0].State == TableState.ClientEating, 60);
    }

    [Theory]
    [InlineData(5, 0, new float[] { 2, 2, 1, 0 })]
    [InlineData(108, 100, new float[] { 102, 2, 2, 2 })]
    [InlineData(8, 100, new float[] { 2, 2, 2, 2 })]
    [InlineData(5.5f, 0.5f, new float[] { 2.5f, 2, 1, 0 })]
    public void TheStoredTotalIsSpreadOverTheTables(float total, float onFirstTable, float[] expected)
    {
        using var game = Dining.Start(prepare: () =>
        {
            BaseObject.SetStoredMoney("Restaurant", HotelName, total);
            BaseObject.SetStoredMoney("Table_1", HotelName, onFirstTable);
        });

        // What the first table holds is taken off the total and the rest is dealt out: 108 less
        // 100 leaves 8, or 2 for each of four tables, and the first ends at 102. With 100 stored
        // against a total of 8 the table's amount cannot be right, so only the 8 are dealt out.
        Assert.Equal(expected, game.Upgrader("Restaurant").MoneyCollector.Select(stack => stack.CurrentValue));
        game.Hotel.Restaurant!.tables[0].MoneyStack.ForceSetEmpty();
        // Emptying one table lowers the stored total by that table's share only: 108 - 102 leaves
        // 6.
        Assert.Equal(total - expected[0], BaseObject.GetStoredMoney("Restaurant", HotelName));
    }
}
