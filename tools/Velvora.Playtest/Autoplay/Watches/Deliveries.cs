namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>Tells waiting for a delivery from being forgotten.</summary>
internal static class Deliveries
{
    /// <summary>Whether carriers are hired for what a holder wants, and all of them stand about.</summary>
    public static bool IsNeglected(Situation now, ItemsHolderBase holder)
    {
        var carriers = now.All<CarrierPost>()
            .Where(post => post.Shelves.Any(shelf => holder.AmountWanted(shelf.ItemType) > 0))
            .SelectMany(post => post.Upgrader.Workers)
            .ToList();
        return carriers.Count > 0 && !carriers.Exists(worker => worker.Movement.Agent.IsWalking);
    }
}
