namespace Velvora.Game.Facilities.Storages;

/// <summary>Takes items of every type and destroys them as they land. It needs no owner to set it up.</summary>
public sealed class TrashBin : ItemsHolderBase
{
    public TrashBin() => AdditemCondition = static _ => true;

    protected internal override void OnItemFlightEnded(ItemToCarry item)
    {
        base.OnItemFlightEnded(item);
        currentItems.Remove(item);
        item.Node.Destroy();
    }

    protected override void Update()
    {
        if (!wasInitialized && ServiceLocator<GameSession>.IsRegistered)
        {
            Initialize(GameSession.Current);
        }

        base.Update();
    }
}
