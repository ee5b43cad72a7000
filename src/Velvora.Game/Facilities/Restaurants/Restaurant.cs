/*
 * Moves each guest from arrival or queue to a table and back out, driven by the state changes that
 * the tables raise. SendCustomerToRestaurant reserves an empty table, walks the guest there and
 * hands over an order; from then on the table advances itself until the meal ends.
 * Table_OnTableStateChanged answers by informing the waiter and the event listeners, freeing the
 * table and seating the next in the queue. Initialize has to run first, and it settles the stored
 * money before it listens to the tables.
 */
using static Velvora.Game.Facilities.Restaurants.RestaurantTable;

namespace Velvora.Game.Facilities.Restaurants;

/// <summary>Seats guests at its tables or lets them queue, and makes up their orders. Its stored money is that of all tables.</summary>
public sealed class Restaurant : BaseObject, IGuestService
{
    public required List<RestaurantTable> tables;
    public required RoomUpgrader upgrader;
    public required List<Node> queuePoints;
    public required int maxQueue;
    public required List<StorageShelf> dishShelves;
    public required TrashBin bin;
    public required IReadOnlyList<TransferableItemType> possibleOrderPositions;
    public required int maxAmountOfOneItem;
    public WaiterBase? waiterBase;

    /// <summary>
    /// Filled from the reservation on, so it also covers a guest still walking, whom the table
    /// itself does not know yet.
    /// </summary>
    private readonly Dictionary<RestaurantTable, Customer> customerOnTable = [];
    private GameSession session = null!;

    /// <summary>
    /// Only the queue's room counts here, not the tables: a full queue turns guests away.
    /// </summary>
    public bool HasSparePlaces => upgrader.IsUnlocked && Line.HasRoom(maxQueue);

    public IReadOnlyList<Customer> CustomersQueue => Line.Guests;

    bool IGuestService.CanSendCustomer => HasSparePlaces;

    private string HotelName => session.Hotel.Id.ToString();

    private GuestLine Line => field ??= new(queuePoints, facesAlong: true);

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        upgrader.Initialize(SingleLevelData(session.GameData));
        InitializeTables();
        dishShelves.ForEach(shelf => shelf.Initialize(session));
        waiterBase?.Initialize(session, dishShelves, bin);
        session.Hotel.CustomersController.AddService(CustomersController.CustomerDuty.Restaurant, this);
    }

    public void Deinitialize()
    {
        foreach (var table in tables)
        {
            table.Deinitialize();
            table.OnTableStateChanged -= Table_OnTableStateChanged;
        }
    }

    public async FrameTask SendCustomerToRestaurant(Customer customer)
    {
        if (tables.Find(static table => table.State == TableState.Empty) is not { } table)
        {
            Line.Join(customer);
            return;
        }

        // Reserved before the walk is awaited. Otherwise a second guest arriving meanwhile would
        // find the table still Empty and be sent to it too.
        customerOnTable[table] = customer;
        table.SetState(TableState.Resered);
        await customer.SetDestination(table.ClientPoint.Position, table.ClientPoint.Forward);
        table.AddCustomer(customer, GetOrder());
        waiterBase?.AddTarget(table.PlatesHolder);
    }

    /// <summary>One or more different dishes, with one or more plates of each.</summary>
    public Dictionary<TransferableItemType, int> GetOrder()
    {
        var count = Dice.Range(1, possibleOrderPositions.Count + 1);
        // Shuffling and taking from the front never picks one list entry twice. The list itself
        // must hold no duplicates, because ToDictionary throws on a repeated key.
        return possibleOrderPositions.OrderBy(_ => Dice.Value).Take(count)
            .ToDictionary(dish => dish, _ => Dice.Range(1, maxAmountOfOneItem + 1));
    }

    void IGuestService.SendCustomer(Customer customer) => SendCustomerToRestaurant(customer).Forget();

    /// <summary>What the total holds beyond the tables' own money, as after time away, is spread over the tables.</summary>
    private void InitializeTables()
    {
        var total = GetStoredMoney(Id, HotelName);
        // With a total of 100 and tables holding 20 and 30, the surplus is 50. If the tables hold
        // more than the total, say 60 against 40, they are emptied and the whole 40 is shared out
        // again.
        var share = total - tables.Sum(table => GetStoredMoney(table.Id, HotelName));
        if (share < 0)
        {
            share = total;
            tables.ForEach(table => SetStoredMoney(table.Id, HotelName, 0));
        }

        // Rounded up, with the last shares cut to what remains: 50 over three tables gives 17, 17
        // and 16.
        var perTable = MathF.Ceiling(share / tables.Count);
        foreach (var table in tables)
        {
            table.Initialize(session, Math.Max(0, Math.Min(perTable, share)));
            // Subscribed after the table's Initialize, so that its first Empty state seats nobody
            // and its share, which the total already contains, is not added a second time.
            table.OnTableStateChanged += Table_OnTableStateChanged;
            table.OnMoneyChanged += Table_OnMoneyChanged;
            upgrader.MoneyCollector.Add(table.MoneyStack);
            share -= perTable;
        }
    }

    private void SeatNextInQueue()
    {
        if (Line.TakeHead() is { } next)
        {
            SendCustomerToRestaurant(next).Forget();
        }
    }

    private void Table_OnMoneyChanged(RestaurantTable table, float change) =>
        SetStoredMoney(Id, HotelName, Math.Clamp(GetStoredMoney(Id, HotelName) + change, 0, float.MaxValue));

    private void Table_OnTableStateChanged(RestaurantTable table, TableState state)
    {
        switch (state)
        {
            case TableState.Empty:
                SeatNextInQueue();
                break;
            case TableState.ClientWaiting:
                session.Events.Emit(new RestaurantOrderStateEvent(true, table, false));
                break;
            case TableState.ClientEating:
                session.Events.Emit(new RestaurantOrderStateEvent(false, table, table.WasServedByPlayer));
                waiterBase?.RemoveTarget(table.PlatesHolder);
                break;
            // The entry is removed before the table becomes Empty, because that change seats the
            // next guest at once and may write a new entry for the same table. The local guest
            // therefore still means the one who has finished when the duty is released.
            case TableState.ClientFinished when customerOnTable.Remove(table, out var guest):
                session.Events.Emit(new ClientServedEvent(upgrader, table.WasServedByPlayer, table.LastClientReward));
                table.SetState(TableState.Empty);
                session.Hotel.CustomersController.ReleaseCustomerFromDuty(guest, CustomersController.CustomerDuty.Restaurant);
                break;
        }
    }
}
