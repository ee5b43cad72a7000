namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>Hires a post's one cleaner with the first level, and makes it faster with each further one.</summary>
public abstract class CleaningPostUpgrader<TWorker> : StaffUpgrader, IBoostableStaff
    where TWorker : CleaningWorker
{
    private CleanerUpgrader.CleanerUpgradeData cleanerData = null!;
    private CleaningPost cleanerBase = null!;
    private float speedScaler = 1;

    public TWorker? Cleaner { get; private set; }

    public Node WaitPoint => cleanerBase.CleanerWaitPoint;

    protected override Vector3 StarsOrigin =>
        Cleaner is null ? (UnlockZoneRoot ?? WaitPoint).Position : Cleaner.Node.Position + StarsLift;

    protected override Node ShowTarget => Cleaner?.Node ?? WaitPoint;

    /// <summary>How many posts of the kind come before this one.</summary>
    /// <remarks>
    /// A loop, since a query over this generic post would load its iterators' types in the frame that first hires a worker.
    /// </remarks>
    private int Colleague
    {
        get
        {
            var (items, before) = (Session.Hotel.UpgradableObjects, 0);
            for (var i = 0; i < items.Count && items[i] != this; i++)
            {
                before += items[i] is CleaningPostUpgrader<TWorker> ? 1 : 0;
            }

            return before;
        }
    }

    public override void Initialize(BaseUpgradeData upgradeData)
    {
        cleanerData = (CleanerUpgrader.CleanerUpgradeData)upgradeData;
        cleanerBase = (CleaningPost)upgradeData.target;
        base.Initialize(upgradeData);
    }

    /// <summary>Multiplies the cleaner's walking speed, as the workers' booster does.</summary>
    public void SetSpeedScaler(float scaler)
    {
        speedScaler = scaler;
        Cleaner?.SetSpeedChangeCoeff(scaler);
    }

    /// <summary>Tells the hotel that the cleaner was created.</summary>
    protected abstract void Announce(TWorker cleaner);

    protected override void SaveLevel(int level) => Session.GameData.UpgradeCleaner(cleanerBase.Id, level);

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        if (Cleaner is not null)
        {
            ApplyLevel(Cleaner, useVfx: !force);
        }
        else if (force)
        {
            CreateSavedWorkers();
        }
        else
        {
            AfterPuff(WaitPoint, CreateSavedWorkers);
        }
    }

    protected override void CreateSavedWorkers()
    {
        ShowHiredItems(IsUnlocked);
        if (IsUnlocked && Cleaner is null && WorkerTemplate is not null)
        {
            // Not a child of the wait point, which may still be hidden or growing in with its hallway.
            Cleaner = WorkerTemplate.Instantiate(WaitPoint.Position, WaitPoint.Rotation, Session.Hotel.Node).Get<TWorker>();
            Cleaner.skinHandler.Colleague = Colleague;
            Cleaner.Initialize(Session, WaitPoint);
            ApplyLevel(Cleaner, useVfx: false);
            Announce(Cleaner);
        }
    }

    private void ApplyLevel(TWorker cleaner, bool useVfx)
    {
        var row = Math.Min(Level, cleanerData.speedByLevel.Count) - 1;
        cleaner.UpdateParams(Level, cleanerData.speedByLevel[row], cleanerData.cleaningTimeByLevel[row], useVfx);
        cleaner.SetSpeedChangeCoeff(speedScaler);
        SaveLevel(Level);
    }
}
