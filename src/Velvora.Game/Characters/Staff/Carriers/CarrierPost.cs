namespace Velvora.Game.Characters.Staff.Carriers;

/// <summary>The post of a group of carrying workers. It offers each job to all of them, until one books it.</summary>
public abstract class CarrierPost : BaseObject
{
    private readonly List<ItemsHolderBase> targets = [];
    private readonly HashSet<ItemsHolderBase> bookedTargets = [];

    public required IReadOnlyList<Node> WaitPoints { get; init; }

    public required CarrierUpgrader Upgrader { get; init; }

    public IReadOnlyList<StorageShelf> Shelves { get; private set; } = [];

    public TrashBin Bin { get; set; } = null!;

    /// <summary>Workers beyond the last point share it.</summary>
    public Node GetWaitPoint(int index) => WaitPoints[Math.Clamp(index, 0, WaitPoints.Count - 1)];

    public StorageShelf? ShelfOf(TransferableItemType type)
    {
        for (var i = 0; i < Shelves.Count; i++)
        {
            if (Shelves[i].ItemType == type)
            {
                return Shelves[i];
            }
        }

        return null;
    }

    public void AddTarget(ItemsHolderBase holder)
    {
        if (targets.Contains(holder))
        {
            return;
        }

        targets.Add(holder);
        foreach (var worker in Upgrader.Workers)
        {
            worker.AddNewTarget(holder);
        }
    }

    public virtual void RemoveTarget(ItemsHolderBase holder)
    {
        targets.Remove(holder);
        bookedTargets.Remove(holder);
        foreach (var worker in Upgrader.Workers)
        {
            worker.RemoveTarget(holder);
        }
    }

    /// <summary>Gives a new worker the jobs that nobody has booked.</summary>
    internal void Enlist(CarryingWorker worker)
    {
        foreach (var job in targets.Where(job => !bookedTargets.Contains(job)))
        {
            worker.AddNewTarget(job);
        }

        worker.onTargetChosen += Worker_OnTargetChosen;
    }

    /// <summary>Starts the upgrader at the saved level, with a row of the balance for each level.</summary>
    protected void Open(GameSession session, IReadOnlyList<StorageShelf> shelves, List<SupplierUpgradeData> rows)
    {
        Shelves = shelves;
        Upgrader.Initialize(new CarrierUpgrader.CarrierUpgradeData
        {
            target = this,
            level = session.GameData.GetSupplierUnlockInfo(Id)?.level ?? 0,
            costs = session.GameData.GetRoomUnlockData(Id).costs,
            rows = rows,
        });
    }

    private void Worker_OnTargetChosen(CarryingWorker chooser, ItemsHolderBase job)
    {
        bookedTargets.Add(job);
        foreach (var worker in Upgrader.Workers)
        {
            if (worker != chooser)
            {
                worker.RemoveTarget(job);
            }
        }
    }
}
