/*
 * Puts together the working nodes of one rest area and hands them to a single
 * RestingRoomController. AddTo is the way in: it builds the shelf first, because the empty sign
 * hangs on it, then the places, queue, till and cleaner's post. The style supplies props, ids and
 * item, while the layout constants here serve every kind, so controller fields such as sunBeds and
 * towelsShelf also hold fireplaces or batteries. Visible nodes go under the inside node, whereas
 * places and cleaner have owner nodes under the site's root.
 */
using ApartmentState = Velvora.Game.Facilities.Apartments.Apartment.ApartmentState;

namespace Velvora.Content.RestAreas;

/// <summary>The working parts of a rest area, which lie alike in all kinds: places, shelf, queue, till and the cleaner's post.</summary>
internal sealed class RestAreaFittings(SectionSite site, RestAreaStyle style, Node inside)
{
    private const float PlaceSpacing = 3.3f;
    private const int ShelfColumns = 4;
    private const int QueueLength = 3;
    private const int FrontRowCount = 3;

    /// <summary>
    /// Measured from the place itself. The guest's standing spot and the cleaning zone share it,
    /// and RestProps.Stain draws its puddle towards it, so they have to move together.
    /// </summary>
    private static readonly Vector3 BesidePlace = new(1.4f, 0, -0.3f);
    private static readonly Vector3 ShelfPlace = new(-4.9f, 0, -5.3f);
    /// <summary>
    /// Measured from the shelf. The standing spot, the reach of the holder and the mat on the floor
    /// all use it, which keeps the mat where the hand-over works.
    /// </summary>
    private static readonly Vector3 BeforeShelf = new(0, 0, -1.55f);
    private static readonly Vector3 TillPlace = new(1.9f, 0, -5.2f);

    public void AddTo(RoomUpgrader upgrader)
    {
        var shelf = Shelf();
        var emptySign = SupplySigns.Empty(shelf.Node, style.Item, new(0, 1.5f, 0));
        emptySign.SetActive(true);
        site.Scenery.Prop(inside, "restTill", TillPlace);
        site.Root.Add(new RestingRoomController
        {
            Id = site.Id,
            upgrader = upgrader,
            sunBeds = [.. Enumerable.Range(0, style.Places.Count).Select(Place)],
            queuePoints = [.. Enumerable.Range(0, QueueLength)
                .Select(i => StandingSpot.At(inside, "Queue", new(-2.9f + 1.2f * i, 0, -7.5f)))],
            towelsShelf = shelf,
            shelfEmptyRoot = emptySign,
            targetItemType = style.Item,
            holder = new Template(Hands),
            payPoint = StandingSpot.At(inside, "PayPoint", TillPlace + new Vector3(0, 0, -1.1f)),
            moneyStack = MoneyParts.Stack(inside, TillPlace + new Vector3(1.9f, 0, -0.2f)),
            moneySourcePlacement = style.Source,
            poolCleaner = Post(),
        });
    }

    private static RestPlaceBase.ItemStateOnStateChange Shows(ApartmentState state, Node node, bool isShown) =>
        new(state, [new(node, isShown)]);

    /// <summary>The first places are those nearest to the till.</summary>
    private Vector3 PositionOf(int index)
    {
        // Each row is centred by its own number of places, then shifted 0.3 to the left. With 7
        // places the front row stands at x -3.6, -0.3 and 3, and the four behind at -5.25, -1.95,
        // 1.35 and 4.65.
        var (column, inRow, z) = index < FrontRowCount
            ? (index, FrontRowCount, -2.3f)
            : (index - FrontRowCount, style.Places.Count - FrontRowCount, 1.1f);
        return new Vector3((column - (inRow - 1) / 2f) * PlaceSpacing - 0.3f, 0, z);
    }

    private RestPlaceBase Place(int index)
    {
        var (seating, scenery) = (style.Places, site.Scenery);
        var id = $"{seating.Id}_{index + 1}";
        var ground = inside.Child(id, PositionOf(index));
        var plot = BuildingSite.Plot(ground, scenery, "restPlot");
        var built = ground.Child("Built");
        scenery.Prop(built, seating.Prop);
        // The carrier holds the seat and stays on as long as the place is built, while InUse is
        // shown only during a visit. Enliven needs both, so it runs after they exist, and styles
        // without effects leave it null.
        var carrier = built.Child("Carrier");
        carrier.Child("Seat", seating.Seat, seating.SeatYaw).Add(new RestSpot { IsForLying = seating.IsForLying });
        var inUse = built.Child("InUse");
        inUse.Model(seating.InUse, scenery.MeshOf(seating.InUse));
        seating.Enliven?.Invoke(inUse, carrier, scenery);
        var spot = StandingSpot.At(built, "Beside", BesidePlace, -90);

        // The owner stands under the root, so the ground's position has to be converted to the
        // root's space to put both at the same spot.
        var owner = site.Root.Child(id, site.Root.ToLocal(ground.Position));
        var upgrader = new SimpleUpgrader { showObjectsOnUnlock = [built], hideObjectsOnUnlock = [plot] };
        Upgraders.Fit(owner, upgrader, seating.Kind, ground, Vector3.Zero);
        site.Hotel.Register(id, new Sale(upgrader, upgrader.showObjectsOnUnlock, upgrader.hideObjectsOnUnlock));
        var zone = ApartmentContent.Zone(
            built.Child("Cleaning", BesidePlace),
            built.Model(seating.Mess, scenery.MeshOf(seating.Mess)),
            [.. seating.Drips.Select(at => new CleaningZoneWithVfx.ItemVfxInfo(built.Child("Drip", at), VfxType.WaterDripDynamicSharp))]);
        // Zone and place refer to each other: the place lists the zone at creation, so the zone is
        // made first and gets its link afterwards.
        zone.linkedObject = owner.Add(new RestPlaceBase
        {
            Id = id,
            Upgrader = upgrader,
            PlayerPoint = spot,
            CleaningZones = [zone],
            itemsInfo =
            [
                Shows(ApartmentState.Free, inUse, false),
                Shows(ApartmentState.Busy, inUse, true),
                Shows(ApartmentState.Dirty, inUse, false),
            ],
        });
        return (RestPlaceBase)zone.linkedObject;
    }

    private PoolShelf Shelf()
    {
        var shelf = inside.Child("Shelf", ShelfPlace);
        site.Scenery.Prop(shelf, "restShelf");
        StandingSpot.At(shelf, "Before", BeforeShelf);
        // This query creates nodes and runs only when spread into the places below. Going through
        // it a second time would add another 12 spots. The order is tier by tier from the front,
        // with x at -1.17, -0.39, 0.39 and 1.17.
        var spots =
            from tier in Enumerable.Range(0, RestProps.ShelfTiers)
            from column in Enumerable.Range(0, ShelfColumns)
            select shelf.Child("Spot", RestProps.TierTop(tier) with { X = (column - (ShelfColumns - 1) / 2f) * 0.78f });
        return shelf.Add(new PoolShelf
        {
            HolderType = ItemsHolderType.Shelf,
            ItemType = style.Item,
            ItemsRoot = shelf.Child("Items"),
            InteractionHandler = HolderParts.Reach(shelf, BeforeShelf, new Vector2(2.2f, 1.2f)),
            canAddFromTypes = [ItemsHolderType.Player, ItemsHolderType.Supplier],
            canGiveToTypes = [ItemsHolderType.Customer],
            places = [.. spots],
            interactionIndicator = Scenery.Flat(shelf, "BringHere", site.Scenery.MeshOf("restShelfMat"), BeforeShelf),
        });
    }

    private Node Hands()
    {
        var hands = new Node("Hands");
        var (pile, reach) = (hands.Child("Pile", Figure.CarryPoint), HolderParts.Reach(hands, default, HolderParts.CharacterReach));
        // Only the towel has a holder with a produced item of its own, TowelSingle; guests of the
        // other kinds carry the style's item in a plain holder.
        hands.Add<CharacterItemsHolder>(style.Item == TransferableItemType.Towel
            ? new PoolCustomerHolder
            {
                HolderType = ItemsHolderType.Customer,
                ItemsRoot = pile,
                InteractionHandler = reach,
                producedItemType = TransferableItemType.TowelSingle,
            }
            : new CharacterItemsHolder { HolderType = ItemsHolderType.Customer, ItemsRoot = pile, InteractionHandler = reach });
        return hands;
    }

    private PoolCleanerBase Post()
    {
        var trade = style.Worker;
        var waitPoint = StandingSpot.At(inside, "Wait", new(6.3f, 0, -4.6f), 180);
        var owner = site.Root.Child(trade.Id, site.Root.ToLocal(waitPoint.Position));
        var upgrader = Upgraders.Fit(
            owner, new PoolCleanerUpgrader { workerKey = trade.TemplateKey }, trade.Kind, inside, new(6.6f, 0, -6.7f));
        // The pattern matches only when a sign is given, despite the var. The floor zone gets the
        // plain icon and the later upgrade the marked one; a trade without a sign keeps what Fit
        // has set up.
        if (trade.OwnSign is var (icon, name, placement))
        {
            upgrader.ownSigns = (
                new(upgrader.FloorZoneType, icon, name), new(upgrader.UpgradeType, Icons.Marked(icon, Icons.Upgrade), name));
            upgrader.AnalyticsPlacement = placement;
        }

        // Buying the cleaner shows and hides no nodes, hence the two empty lists.
        site.Hotel.Register(trade.Id, new Sale(upgrader, [], []));
        return owner.Add(new PoolCleanerBase { Id = trade.Id, CleanerWaitPoint = waitPoint, CleanerUpgrader = upgrader });
    }
}
