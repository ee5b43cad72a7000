namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>A cabin must be given up again, and restocked once a supplier is hired; its queue may wait while none is free.</summary>
internal sealed class CabinWatch : IStuckWatch
{
    public IEnumerable<Suspect> Suspects(Situation now) =>
        from cabin in now.All<BaseCabin>()
        where cabin.CurrentState is not (BaseCabin.State.Empty or BaseCabin.State.None)
        select new Suspect(cabin, cabin.CurrentState);

    public IEnumerable<Component> Held(Situation now) =>
    [
        .. now.All<CabinsRoomController>()
            .Where(row => !row.Cabins.Exists(cabin => cabin.CurrentState == BaseCabin.State.Empty))
            .SelectMany(row => row.CustomersQueue),
        .. now.All<BaseCabin>()
            .Where(cabin => cabin.CurrentState == BaseCabin.State.OutOfResource && !Deliveries.IsNeglected(now, cabin.ResourceHolder)),
    ];
}
