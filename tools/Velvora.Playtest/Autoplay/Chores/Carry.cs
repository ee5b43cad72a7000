/*
 * Turns the player's pile, the open shelves and the holders that accept items from the player into
 * competing errands. Items in hand yield deliveries, shelves yield fetches for types that are
 * needed but not carried, and the bin is offered only when nothing carried can be delivered. Each
 * errand carries a condition that is checked against the live pile and holders, so it can end
 * early when they change.
 */
namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Fetches from the shelves whatever has run out or is ordered, delivers it, and bins what nobody wants.</summary>
internal sealed class Carry : IChore
{
    /// <summary>What is in the hands already is delivered before most other work.</summary>
    private const float WorthOfDelivery = 2 * Worths.Service;

    public IEnumerable<Errand> Errands(Situation now)
    {
        var takers = now.All<ItemsHolderBase>().Where(TakesFromPlayer).ToList();
        var carried = now.Pile.CurrentItems.Select(item => item.ItemType).Distinct().ToList();
        List<Errand> deliveries = [.. carried.SelectMany(type => Deliveries(now, takers, type))];
        List<Errand> fetches = [.. now.All<StorageShelf>().Where(IsOpen).SelectMany(shelf => Fetches(now, takers, shelf))];
        // The filter ignores the bin itself: one possible delivery rules out all bins. Pending
        // fetches raise the worth, because unwanted items take up room in the pile.
        var disposals = now.All<TrashBin>()
            .Where(_ => deliveries.Count == 0)
            .Select(bin => new Errand("bin", SpotOf(bin), fetches.Count > 0 ? WorthOfDelivery : Worths.Helping, () => IsEmpty(now.Pile)));
        return [.. deliveries, .. fetches, .. disposals];
    }

    /// <summary>
    /// A holder that still has stock is topped up at the lower worth; an empty one or one with an
    /// order comes first.
    /// </summary>
    private static IEnumerable<Errand> Deliveries(Situation now, List<ItemsHolderBase> takers, TransferableItemType type) =>
        from taker in takers
        where taker.AmountWanted(type) > 0
        select new Errand(
            $"deliver {type}",
            SpotOf(taker),
            IsWaiting(taker) ? WorthOfDelivery : Worths.Pickings,
            () => now.Pile.CountOf(type) == 0 || taker.AmountWanted(type) <= 0 || !TakesFromPlayer(taker));

    private static IEnumerable<Errand> Fetches(Situation now, List<ItemsHolderBase> takers, StorageShelf shelf)
    {
        var (pile, type) = (now.Pile, shelf.ItemType);
        // Clamping each holder keeps a negative amount from cancelling another's need: 3 and -1
        // give 3, not 2.
        var wanted = takers.Where(IsWaiting).Sum(taker => Math.Max(0, taker.AmountWanted(type)));
        // A type already in hand is not fetched again until the pile has none of it left.
        if (wanted > 0 && pile.CountOf(type) == 0)
        {
            var load = now.Data.itemsTransferData.singleOnlyItems.Contains(type) ? 1 : wanted;
            var isStaffed = now.All<CarrierPost>().Any(post => post.Upgrader.IsUnlocked && post.ShelfOf(type) is not null);
            var isWish = shelf == now.Hotel.WishesController.TargetShelf;
            // A wish outranks staffing, so its shelf keeps the higher worth even where a carrier
            // serves that type. The errand also ends when the pile is full, short of the load.
            yield return new Errand(
                $"fetch {type}",
                SpotOf(shelf),
                isWish ? Worths.NeededMoney : isStaffed ? Worths.Helping : Worths.Service,
                () => pile.CountOf(type) >= load || pile.CurrentBoxesCount >= pile.MaxItemsCount);
        }
    }

    /// <summary>A stock can wait until it is used up; an order cannot.</summary>
    private static bool IsWaiting(ItemsHolderBase taker) => IsEmpty(taker) || taker is TargetAmountHolder { targetItemsInfo.Count: > 0 };

    private static bool IsEmpty(ItemsHolderBase holder) => holder.CurrentBoxesCount == 0;

    private static bool TakesFromPlayer(ItemsHolderBase holder) =>
        holder.canAddFromTypes.Contains(ItemsHolderType.Player) && IsOpen(holder);

    /// <summary>
    /// An enabled holder without an active collider counts as closed.
    /// </summary>
    private static bool IsOpen(ItemsHolderBase holder) =>
        holder.IsActiveAndEnabled && holder.InteractionHandler.Node.Find<Collider>() is { IsActiveAndEnabled: true };

    private static Vector3 SpotOf(ItemsHolderBase holder) => holder.InteractionHandler.Node.Position;
}
