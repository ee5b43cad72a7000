namespace Velvora.Game.Characters.Staff;

/// <summary>What the upgraders of staff posts share: they turn levels into workers made from a template.</summary>
public abstract class StaffUpgrader : BaseUpgrader
{
    protected const float ShowSeconds = 1;

    private const float DefaultStarsDelay = 0.85f;

    public required string workerKey;

    /// <summary>Shown once somebody is hired.</summary>
    public List<Node> itemsToEnable = [];

    /// <summary>Shown until somebody is hired.</summary>
    public List<Node> itemsToDisable = [];

    public override bool IsFullyUpgraded => data is not null && Level >= data.costs.Count;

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
        itemsToEnable.ForEach(item => item.SetActive(isHired));
        itemsToDisable.ForEach(item => item.SetActive(!isHired));
    }

    /// <summary>Lets a change happen behind a puff of smoke.</summary>
    protected void AfterPuff(Node place, Action change)
    {
        ServiceLocator<VfxService>.Require().PlayVfx(VfxType.WorkerUpgrade, place.Position);
        Tween.Delay(this, WorkerSkinHandler.PuffSeconds, change);
    }

    protected override void LaunchStars(bool isImmediate, bool force)
    {
        if (!isImmediate && !force && session.GameData.GetStarsForItemUpgrade(UpgradeEventType, Level) is > 0 and var stars)
        {
            var delay = launchStarsResultDelay > 0 ? launchStarsResultDelay : DefaultStarsDelay;
            session.CollectStars(stars, StarsOrigin, UpgradeEventType.ToString().ToLowerInvariant(), delay);
        }
    }

    protected override void PlayMusic() => ServiceLocator<SoundService>.Require().Play(SoundType.upgrade_worker);

    private async FrameTask LoadWorkers()
    {
        WorkerTemplate = await Asset.Load<Template>(workerKey, this);
        CreateSavedWorkers();
    }
}
