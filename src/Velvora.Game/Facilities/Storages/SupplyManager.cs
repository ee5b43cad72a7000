namespace Velvora.Game.Facilities.Storages;

/// <summary>Turns the reports of holders that ran empty into jobs for the supplier posts that carry their item type.</summary>
public sealed class SupplyManager
{
    private GameSession? session;
    private List<SupplierBase> posts = [];

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        posts = [.. session.Hotel.Storages.SelectMany(storage => storage.Suppliers)];
        session.Events.Listener += Events_Listener;
    }

    public void Deinitialize() => session?.Events.Listener -= Events_Listener;

    private void Events_Listener(IEvent record)
    {
        if (record is not OnSupplyItemStateChanged report)
        {
            return;
        }

        foreach (var post in posts)
        {
            if (report.itemState != OnSupplyItemStateChanged.SupplyItemState.Empty)
            {
                post.RemoveTarget(report.holder);
            }
            else if (post.SupplyItemsTypes.Contains(report.holder.ItemType))
            {
                post.AddTarget(new SupplyInfo(report.holder, report.itemsToFill));
            }
        }
    }

    /// <summary>A holder that ran empty, and how many items it asked for.</summary>
    public readonly record struct SupplyInfo(ItemsHolderBase supplyItem, int countToFill);
}
