namespace Velvora.Game.Characters.Staff;

/// <summary>What the upgraders of staff posts share: they turn levels into workers made from a template.</summary>
public abstract class StaffUpgrader : BaseUpgrader
{
    protected const float ShowSeconds = 1;

    public required string workerKey;

    /// <summary>Shown once somebody is hired.</summary>
    public List<Node> itemsToEnable = [];

    /// <summary>Shown until somebody is hired.</summary>
    public List<Node> itemsToDisable = [];

    private bool isShowPending;

    public override bool IsFullyUpgraded => Data is not null && Level >= Data.costs.Count;

    /// <summary>None until it has loaded; the levels reached by then get their workers in <see cref="CreateSavedWorkers"/>.</summary>
    protected Template? WorkerTemplate { get; private set; }

    /// <summary>Where the stars of a bought level rise from.</summary>
    protected abstract Vector3 StarsOrigin { get; }

    public override void Initialize(BaseUpgradeData upgradeData)
    {
        ShowHiredItems(false);
        base.Initialize(upgradeData);
        LoadWorkers().Forget();
    }

    /// <summary>A bought level is saved at once, but taken only when the camera has shown it, so a level paid for is never lost.</summary>
    public override void Upgrade(bool isImmediate, bool force)
    {
        if (isImmediate || force || !CanShowLevel)
        {
            TakeLevelAtOnce(isImmediate, force);
        }
        else if (!isShowPending)
        {
            isShowPending = true;
            SaveLevel(Level + 1);
            ShowLevel(Level + 1);
        }
    }

    /// <summary>Where the camera looks when a bought level is shown.</summary>
    protected virtual Node ShowTarget => Node;

    /// <summary>Whether a bought level can be shown now; if not, it is taken at once.</summary>
    protected virtual bool CanShowLevel => true;

    protected abstract void CreateSavedWorkers();

    /// <summary>Writes a level to the save before it is taken.</summary>
    protected abstract void SaveLevel(int level);

    protected virtual void TakeLevelAtOnce(bool isImmediate, bool force) => base.Upgrade(isImmediate, force);

    /// <summary>Has the camera show a bought level, and takes it with <see cref="TakeShownLevel"/> when the show is over.</summary>
    protected virtual void ShowLevel(int level) =>
        Session.Events.Emit(new ShowUpgradeEvent(ShowTarget, 0, ShowSeconds, () => TakeShownLevel(level)));

    /// <summary>Ends the show of a bought level and takes it, unless the game has granted it while the show waited.</summary>
    protected void TakeShownLevel(int level)
    {
        isShowPending = false;
        if (Level < level)
        {
            base.Upgrade(false, false);
        }
    }

    protected void ShowHiredItems(bool isHired)
    {
        Switch(itemsToEnable, isHired);
        Switch(itemsToDisable, !isHired);
    }

    /// <summary>Lets a change happen behind a puff of smoke.</summary>
    protected void AfterPuff(Node place, Action change)
    {
        ServiceLocator<VfxService>.Get().PlayVfx(VfxType.WorkerUpgrade, place.Position);
        Tween.After(WorkerSkinHandler.PuffSeconds, this, change);
    }

    protected override void LaunchStars(bool isImmediate, bool force)
    {
        if (!isImmediate && !force)
        {
            GrantStars(StarsOrigin, LaunchStarsResultDelay);
        }
    }

    protected override void PlayMusic() => ServiceLocator<SoundService>.Get().Play(SoundType.upgrade_worker);

    private async FrameTask LoadWorkers()
    {
        WorkerTemplate = await Asset.Load<Template>(workerKey, this);
        CreateSavedWorkers();
    }
}
