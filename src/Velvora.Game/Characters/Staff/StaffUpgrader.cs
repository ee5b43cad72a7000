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

    protected abstract void CreateSavedWorkers();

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
