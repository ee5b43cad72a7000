namespace Velvora.Game.Characters.Staff.Carriers;

/// <summary>The upgrader of a group of carrying workers: each level either hires more of them or makes all of them better.</summary>
public abstract class CarrierUpgrader : StaffUpgrader, IBoostableStaff
{
    /// <summary>The icon and caption of the zone when the next level hires.</summary>
    public FloorZoneType amountUpdateType;

    private readonly List<CarryingWorker> workers = [];
    private List<SupplierUpgradeData> rows = [];
    private float speedScaler = 1;

    public IReadOnlyList<CarryingWorker> Workers => workers;

    protected CarrierPost Post { get; private set; } = null!;

    /// <summary>A show ends in hiring, which needs the template; until it has loaded, levels are taken at once.</summary>
    protected override bool CanShowLevel => WorkerTemplate is not null;

    protected override Vector3 StarsOrigin =>
        workers is [.., var last] ? last.Node.Position + StarsLift : (UnlockZoneRoot ?? Node).Position;

    public override void Initialize(BaseUpgradeData upgradeData)
    {
        rows = ((CarrierUpgradeData)upgradeData).rows;
        Post = (CarrierPost)upgradeData.target;
        base.Initialize(upgradeData);
    }

    /// <summary>Multiplies the workers' walking speed, as the workers' booster does.</summary>
    public void SetSpeedScaler(float scaler)
    {
        speedScaler = scaler;
        workers.ForEach(worker => worker.SetSpeedScaler(scaler));
    }

    /// <summary>Tells the hotel of a new worker.</summary>
    protected abstract void Announce(CarryingWorker worker);

    protected override void CreateSavedWorkers()
    {
        for (var level = 1; level <= Level; level++)
        {
            FillWorkers(level);
        }
    }

    protected override void SaveLevel(int level) => Session.GameData.UpgradeSupplier(Post.Id, level);

    protected override void TakeLevelAtOnce(bool isImmediate, bool force)
    {
        FillWorkers(Level + 1);
        base.TakeLevelAtOnce(isImmediate, force);
    }

    /// <summary>The camera visits each worker that the level changes; the level is reached when it has seen the last.</summary>
    protected override void ShowLevel(int level)
    {
        for (var next = FirstChangedBy(level); next < AmountAt(level); next++)
        {
            var index = next;
            var target = index < workers.Count ? workers[index].Node : Post.GetWaitPoint(index);
            Session.Events.Emit(new ShowUpgradeEvent(target, 0, ShowSeconds, () => OnWorkerShown(level, index)));
        }
    }

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        ShowHiredItems(true);
        SaveLevel(Level);
    }

    protected override void UpdateUnlockZone() =>
        SellNextLevel(!IsUnlocked ? FloorZoneType : Hires(Level + 1) ? amountUpdateType : UpgradeType);

    private SupplierUpgradeData RowOf(int level) => rows[Math.Min(level, rows.Count) - 1];

    private int AmountAt(int level) => level == 0 ? 0 : Math.Max(1, RowOf(level).amount);

    private bool Hires(int level) => AmountAt(level) > AmountAt(level - 1);

    private int FirstChangedBy(int level) => Hires(level) ? AmountAt(level - 1) : 0;

    private int SkinAt(int level) => 1 + Enumerable.Range(1, level).Count(step => !Hires(step));

    private void FillWorkers(int level)
    {
        for (var index = FirstChangedBy(level); WorkerTemplate is not null && index < AmountAt(level); index++)
        {
            UpgradeWorker(level, index, isImmediate: true);
        }
    }

    private void OnWorkerShown(int level, int index)
    {
        // The game may have granted the level while the show waited.
        if (Level < level)
        {
            UpgradeWorker(level, index, isImmediate: false);
        }

        if (index == AmountAt(level) - 1)
        {
            TakeShownLevel(level);
        }
    }

    private void UpgradeWorker(int level, int index, bool isImmediate)
    {
        var isNew = index >= workers.Count;
        var worker = isNew ? Hire(Post.GetWaitPoint(index)) : workers[index];
        worker.UpdateParameters(SkinAt(level), RowOf(level).movementSpeed, RowOf(level).capacity, useVfx: !isNew && !isImmediate);
        worker.SetSpeedScaler(speedScaler);
        if (!isNew)
        {
            return;
        }

        Announce(worker);
        if (!isImmediate)
        {
            worker.Node.SetActive(false);
            AfterPuff(worker.Node, () => worker.Node.SetActive(true));
        }
    }

    private CarryingWorker Hire(Node waitPoint)
    {
        // Not a child of the wait point, which may still be hidden or growing in with its room.
        var worker = WorkerTemplate!.Instantiate(waitPoint.Position, waitPoint.Rotation, Session.Hotel.Node).Get<CarryingWorker>();
        worker.skinHandler.Colleague = workers.Count;
        worker.Initialize(Session, Post, waitPoint);
        workers.Add(worker);
        Post.Enlist(worker);
        return worker;
    }

    /// <summary>The level data of a post of carrying workers; row 0 belongs to level 1.</summary>
    public sealed class CarrierUpgradeData : BaseUpgradeData
    {
        public required List<SupplierUpgradeData> rows;
    }
}
