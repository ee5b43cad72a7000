/*
 * Builds the storage room, whose width follows the number of items. Build rejects an empty list,
 * makes the shell and the fenced building site, and then adds shelves, the room's upgrade and the
 * supplier post in turn. Slots ties the width to the shelves, and the same item list feeds both
 * the shelves and the suppliers. The upgrade swaps the unbuilt node for the built one, at once or
 * when a tutorial step opens the room.
 */
namespace Velvora.Content.Hotels.Sections;

/// <summary>The storage room: shelves at the back, a bin, and the post of the suppliers. It widens for more than three shelves.</summary>
public sealed class StorageSection : Section
{
    private const float Depth = 8;
    private const float DoorWidth = 3;
    private const int LeastSlots = 3;
    private const int WaitPointCount = 3;
    private const float ShelfLine = 3.15f;

    /// <summary>One shelf for each; suppliers bring all of them.</summary>
    public required IReadOnlyList<TransferableItemType> Items { get; init; }

    /// <summary>The id of the supplier post.</summary>
    public string Supplier { get; init; } = "Supplier";

    /// <summary>A building site until a tutorial step opens it; only for a hotel in which such a step runs.</summary>
    public bool OpenedByTutorial { get; init; }

    /// <summary>
    /// One or two items still get a room of three slots, and PlaceShelves fills the spare ones with
    /// pallets.
    /// </summary>
    private int Slots => Math.Max(LeastSlots, Items.Count);

    /// <summary>
    /// Adds 0.5 to the row of slots and rounds up, so the width is a whole number. It works for an
    /// empty list too, which only Build rejects.
    /// </summary>
    public override Vector2 Footprint(HotelPlan plan) => new(MathF.Ceiling(Slots * StorageParts.ShelfPitch + 0.5f), Depth);

    public override void Build(SectionSite site)
    {
        if (Items.Count == 0 || Items.Contains(TransferableItemType.None))
        {
            throw new PlanException($"{site.Id} needs items for its shelves.");
        }

        site.Scenery.Floor(site.Built, "service", site.Area);
        site.Entrance(DoorWidth);
        site.Walls(site.Built);
        BuildingSite.Fenced(site.Unbuilt, site.Scenery, site.Area);
        PlaceShelves(site);
        AddRoom(site);
        AddPost(site);
    }

    private void PlaceShelves(SectionSite site)
    {
        // Whole division centres the shelves as far as it can. One item in three slots gives 1, so
        // a pallet stands on each side; two items give 0, so the only pallet is on the right. From
        // three items on there are no spare slots.
        var first = (Slots - Items.Count) / 2;
        for (var slot = 0; slot < Slots; slot++)
        {
            // Centres the row on X 0. Dividing by 2f keeps the half: three slots lie at -1, 0 and
            // 1 pitches, four at -1.5, -0.5, 0.5 and 1.5.
            var place = new Vector3((slot - (Slots - 1) / 2f) * StorageParts.ShelfPitch, 0, ShelfLine);
            if (slot >= first && slot < first + Items.Count)
            {
                StorageParts.Shelf(site.Built, site.Scenery, Items[slot - first], place);
            }
            else
            {
                site.Scenery.Prop(site.Built, nameof(StorageProps.LoadedPallet), place, slot == 0 ? 0 : 180);
            }
        }
    }

    private void AddRoom(SectionSite site)
    {
        // The room has a single level, which shows the built node and hides the building site.
        var upgrader = site.Root.Add(new RoomUpgrader
        {
            AnalyticsPlacement = MoneySourceTarget.Storage_Upgrade,
            itemsToUnlockByLevel = [new RoomUpgrader.UnlockRootsByLevel { level = 1 }],
            showObjectsOnUnlock = [site.Built],
            hideObjectsOnUnlock = [site.Unbuilt],
        });
        var room = site.Root.Add(new StorageRoom { Id = site.Id, Upgrader = upgrader, CenterPoint = site.Root });
        // Without a tutorial step to open it, the room has to start unlocked, because it cannot be
        // bought.
        room.isUnlcokedByDefault = !OpenedByTutorial;
        site.Hotel.Register(site.Id, new Sale(upgrader, upgrader.showObjectsOnUnlock, upgrader.hideObjectsOnUnlock));

        // It has no pay zone, so nothing may point it out as the next thing to buy.
        site.Root.Get<UpgradeLimiter>().levels.Add(new UpgradeLimiter.ConditionForLevel { condition = new AlwaysLocked() });
    }

    private void AddPost(SectionSite site)
    {
        // The post is placed from the side walls inwards, so that it stays beside them when more
        // shelves widen the room.
        var (west, east) = (site.Area.Min.X, site.Area.Max.X);
        site.Scenery.Prop(site.Built, nameof(StorageProps.Lockers), new Vector3(west + 0.5f, 0, -0.1f), -90);
        site.Scenery.Prop(site.Built, nameof(StorageProps.HandTruck), new Vector3(east - 0.75f, 0, 0.6f), 60);

        var node = site.Root.Child(Supplier);
        var upgrader = new SupplierUpgrader { workerKey = SupplierContent.SupplierKey, amountUpdateType = FloorZoneType.Supplier };
        Upgraders.Fit(node, upgrader, UpgradeEventType.Supplier, site.Built, new Vector3(west + 2.05f, 0, -1.65f));
        // Suppliers bring the very items that have shelves. Their wait points start 1.5 from the
        // west wall and lie 1.1 apart, at 1.5, 2.6 and 3.7.
        node.Add(new SupplierBase
        {
            Id = Supplier,
            Upgrader = upgrader,
            SupplyItemsTypes = Items,
            Bin = StorageParts.Bin(site.Built, site.Scenery, new Vector3(east - 1.1f, 0, -1)),
            WaitPoints =
            [
                .. Enumerable.Range(0, WaitPointCount)
                    .Select(i => StandingSpot.At(site.Built, $"Wait_{i}", new Vector3(west + 1.5f + i * 1.1f, 0, 0.1f), 180)),
            ],
        });
        // Hiring suppliers shows and hides no nodes, so both lists are empty.
        site.Hotel.Register(Supplier, new Sale(upgrader, [], []));
    }
}
