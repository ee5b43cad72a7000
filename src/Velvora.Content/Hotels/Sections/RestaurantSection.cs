/*
 * Builds a restaurant as a node tree with its game components. Build checks the dishes, lets
 * BuildRoom make the room with its upgrader, furnishes it, and then adds one Restaurant whose
 * tables, counters, bin and waiter post each come from a helper method here. Coordinates are
 * literals measured from the middle of the room, with the kitchen toward positive Z. The far side,
 * used as a sign, decides which side the fridge, the dresser, the bin and the waiter's places
 * take.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>A restaurant, 14 by 13: four tables beside the aisle, and at its end the kitchen with a counter for each dish.</summary>
public sealed class RestaurantSection : DiningSection
{
    private const string WaiterId = "Waiter";
    /// <summary>
    /// Sets both the number of queue points and maxQueue, so that each guest in a full queue has a
    /// point to stand on.
    /// </summary>
    private const int LineLength = 3;
    private const int MostPlatesOfADish = 2;
    private const float CounterZ = 4;
    private const float CounterHeight = 0.92f;
    private const float TableHeight = 0.74f;
    private const float SeatHeight = 0.45f;
    private const float TableReach = 1.2f;

    /// <summary>
    /// Measured from the middle of the room. The sign of X tells Table which way is outwards, so no
    /// table may stand at X 0: its guest and money would then lose their sideways shift.
    /// </summary>
    private static readonly Vector3[] TableSpots = [new(-3.2f, 0, -0.3f), new(3.2f, 0, -0.3f), new(-3.2f, 0, -4.2f), new(3.2f, 0, -4.2f)];
    /// <summary>
    /// Distances from the middle toward the far side. WaiterPost multiplies them by the side's
    /// sign, so they stay positive here.
    /// </summary>
    private static readonly float[] WaitPlaces = [3.9f, 5, 6.1f];
    /// <summary>
    /// Relative to the table, not the room. The chair, the seat, the guest's standing point and the
    /// order bubble all derive from it and move together.
    /// </summary>
    private static readonly Vector3 ChairSpot = new(0, 0, 1.05f);

    /// <summary>The two dishes, as named by <see cref="TransferableItemType"/>.</summary>
    public required IReadOnlyList<TransferableItemType> Dishes { get; init; }

    /// <summary>
    /// The plan has no influence. Half of it is 7 by 6.5, and the literals in this class are chosen
    /// to fit within that, as the service floor does with its corners at 6.9 and 6.4; another size
    /// means moving them too.
    /// </summary>
    public override Vector2 Footprint(HotelPlan plan) => new(14, 13);

    public override void Build(SectionSite site)
    {
        // The count comes first, because the comparison after it indexes both dishes: a list of
        // one must end in the PlanException, not in an index error.
        if (Dishes.Count != 2 || Dishes[0] == Dishes[1] || Dishes.Contains(TransferableItemType.None))
        {
            throw new PlanException($"{Id} needs two different dishes.");
        }

        var upgrader = BuildRoom(site, UpgradeEventType.Restaurant);
        Furnish(site.Scenery, site.Built, site.FarSide);
        site.Root.Add(new Restaurant
        {
            Id = site.Id,
            upgrader = upgrader,
            tables = [.. TableSpots.Select((spot, index) => Table(site, $"Table_{index + 1}", spot))],
            queuePoints = Line(site, -2.9f, LineLength),
            maxQueue = LineLength,
            dishShelves = [Counter(site, Dishes[0], -1.5f), Counter(site, Dishes[1], 1.5f)],
            bin = Bin(site),
            waiterBase = WaiterPost(site),
            possibleOrderPositions = Dishes,
            maxAmountOfOneItem = MostPlatesOfADish,
        });
    }

    /// <summary>
    /// With far at 1 the fridge stands at X -3.5 and the dresser at 5, while Bin goes to -5.4; with
    /// far at -1 all three change sides. The range, the menu board and the plants ignore the far
    /// side.
    /// </summary>
    private static void Furnish(Scenery scenery, Node built, int far)
    {
        scenery.Floor(built, "service", new FloorArea(new(-6.9f, 3.4f), new(6.9f, 6.4f)), layer: 1);
        scenery.Prop(built, "kitchenRange", new(0, 0, 5.85f));
        scenery.Prop(built, "fridge", new(-far * 3.5f, 0, 5.8f));
        scenery.Prop(built, "crockeryDresser", new(far * 5, 0, 5.95f));
        scenery.Prop(built, "menuBoard", new(1.75f, 0, -5.7f));
        foreach (var side in (int[])[-1, 1])
        {
            scenery.Prop(built, "pottedPlant", new(side * 6.3f, 0, -5.8f));
            scenery.Prop(built, "topiary", new(side * 6.3f, 0, -2.1f));
        }
    }

    private static RestaurantTable Table(SectionSite site, string id, Vector3 spot)
    {
        // Is 1 for the tables at X 3.2 and -1 for those at -3.2. The guest point and the reach of
        // the plates use its negative and so face the aisle, while the money lies toward the wall:
        // for X 3.2 the guest stands at 2.1 and the money at 5.2.
        var outwards = Math.Sign(spot.X);
        var table = site.Built.Child(id, spot);
        site.Scenery.Prop(table, "diningTable");
        site.Scenery.Prop(table, "diningChair", ChairSpot);
        table.Child("Seat", ChairSpot with { Y = SeatHeight }, 180).Add(new RestSpot());
        return table.Add(new RestaurantTable
        {
            Id = id,
            ClientPoint = StandingSpot.At(table, "Guest", ChairSpot + new Vector3(-outwards * 1.1f, 0, 0.2f), 180),
            bubblePoint = table.Child("Order", ChairSpot with { Y = 3.2f }),
            MoneyStack = MoneyParts.Stack(StandingSpot.At(table, "Money", new(outwards * 2, 0, -0.1f)), Vector3.Zero, rows: 2),
            PlatesHolder = table.Add(new TargetAmountHolder
            {
                HolderType = ItemsHolderType.Table,
                ItemsRoot = table.Child("Plates", new(0, TableHeight, 0.25f)),
                InteractionHandler = HolderParts.Reach(table, new(-outwards * 0.3f, 0, 0), TableReach),
                canAddFromTypes = [ItemsHolderType.Player, ItemsHolderType.Waiter],
            }),
        });
    }

    private static StorageShelf Counter(SectionSite site, TransferableItemType dish, float x)
    {
        var counter = site.Scenery.Prop(site.Built, "kitchenCounter", new(x, 0, CounterZ));
        // The row of dishes is 1.6 wide. With the counters at X -1.5 and 1.5 it spans 0.7 to 2.3
        // on each side, so the two rows stay apart.
        foreach (var place in (float[])[-0.8f, 0, 0.8f])
        {
            counter.Prop("Dish", ItemContent.MeshOf(dish), new(place, CounterHeight, 0)).LocalScale = new Vector3(1.15f);
        }

        // In front of the counter, at Z 2.6 in the room. The floor mark and the dish source share
        // this one value, so the mark shows where the dish is really taken.
        var spot = new Vector3(0, 0, -1.4f);
        ZonePlates.Spot(counter.Child("Mark", spot), 0.75f, ItemContent.Icons[dish]);
        return StorageParts.Source(counter, dish, new(0, CounterHeight, 0), spot);
    }

    private static TrashBin Bin(SectionSite site)
    {
        var bin = site.Scenery.Prop(site.Built, "kitchenBin", new(-site.FarSide * 5.4f, 0, 5.6f));
        return StorageParts.Sink(bin, new(0, 0.7f, 0), new(0, 0, -1));
    }

    private static WaiterBase WaiterPost(SectionSite site)
    {
        // The pay zone keeps to the far side, where the near wall does not hide it, and by the kitchen, beyond the reach of the
        // seated guest and the order bubble that rise in front of it.
        var far = site.FarSide;
        // The post hangs on the root, but its wait points and the parent handed to Fit are the
        // built node, so those belong to the finished room.
        var post = site.Root.Child(WaiterId);
        var upgrader = new WaiterUpgrader { workerKey = WaiterContent.Key, amountUpdateType = FloorZoneType.Waiter };
        Upgraders.Fit(post, upgrader, UpgradeEventType.Waiter, site.Built, new(far * 5.6f, 0, 3.4f));
        // The lists are of nodes to show and to hide, as in the sale of the storage room; hiring a
        // waiter changes neither.
        site.Hotel.Register(WaiterId, new Sale(upgrader, [], []));
        // The wait points at Z 4.7 lie between the counters at 4 and the range at 5.85, so idle
        // waiters stand behind the counter line.
        return post.Add(new WaiterBase
        {
            Id = WaiterId,
            Upgrader = upgrader,
            WaitPoints = [.. WaitPlaces.Select(x => StandingSpot.At(site.Built, "Wait", new(far * x, 0, 4.7f), 180))],
        });
    }
}
