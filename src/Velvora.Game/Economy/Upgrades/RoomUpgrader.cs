namespace Velvora.Game.Economy.Upgrades;

/// <summary>The upgrader of a facility that changes its look with each level. From the second on, the player chooses the look.</summary>
public sealed partial class RoomUpgrader : BaseUpgrader
{
    /// <summary>One row for each level; their number is the highest level.</summary>
    public List<UnlockRootsByLevel> itemsToUnlockByLevel = [];

    public List<Node> showObjectsOnUnlock = [];
    public List<Node> hideObjectsOnUnlock = [];

    /// <summary>Where the pay zone stands while the room is locked.</summary>
    public Node? unlockZoneRoot;

    /// <summary>Where it stands afterwards.</summary>
    public Node? upgradeZoneRoot;

    public bool shouldUseScaleAnimation = true;

    /// <summary>The sign that takes the place of the zone while a star level is missing.</summary>
    public LockedZone? lockedZone;

    // Paths are worked out anew while a building grows, so its walls must be too high to step over from the start.
    private const float BuildingStartHeight = 0.3f;

    private List<int> savedOptions = [];
    private int savedUpgradeVariant;

    public override bool IsFullyUpgraded => Level >= itemsToUnlockByLevel.Count;

    /// <summary>The option of the present level, counted from 1.</summary>
    public int LastUpgradeType => savedUpgradeVariant + 1;

    public override void Initialize(BaseUpgradeData data)
    {
        HideOptions();
        ShowLockState();
        savedOptions = (data as RoomUpgradeData)?.savedOptions ?? [];
        base.Initialize(data);
        SettlePendingUpgrade();
    }

    public override void Upgrade(bool isImmediate, bool force)
    {
        if (!force && IsUnlocked)
        {
            BeginChoice();
            return;
        }

        if (force && Level < savedOptions.Count)
        {
            savedUpgradeVariant = savedOptions[Level];
        }

        base.Upgrade(isImmediate, force);
    }

    public override void ForceFullUpgrade()
    {
        IsSkippingToLastLevel = true;
        while (!IsFullyUpgraded)
        {
            savedUpgradeVariant = 0;
            base.Upgrade(true, true);
            Record();
        }
    }

    public override void ChangeActiveZoneScaleState(bool isShown, bool isImmediate)
    {
        base.ChangeActiveZoneScaleState(isShown, isImmediate);
        if (isShown)
        {
            lockedZone?.Hide();
        }
        else if (Limiter?.CurrentCondition is HotelLevelReachedCondition awaited && UnlockZoneRoot is { } zone)
        {
            // Star levels are shown counted from 1.
            lockedZone?.Show(zone.Position, awaited.Level + 1, isImmediate);
        }
    }

    /// <summary>Shows one option of a level and hides that level's others.</summary>
    public void ShowOption(int level, int optionNumber, bool isImmediate)
    {
        foreach (var row in itemsToUnlockByLevel.Where(row => row.level == level && row.upgradeItems.Count > 0))
        {
            row.upgradeItems.ForEach(Hide);

            // A save may name an option that the level does not have.
            var option = row.upgradeItems.ElementAtOrDefault(optionNumber) ?? row.upgradeItems[0];
            option.objectsToEnable.ForEach(item => Show(item, isImmediate));
            option.renderersToChange.ForEach(change => change.renderer.Mesh = change.newMesh);
        }
    }

    protected override void UpgradeActions(bool isImmediate, bool force)
    {
        ShowLockState();
        HideOptions();
        ShowOption(Level, savedUpgradeVariant, isImmediate || !shouldUseScaleAnimation);
        lockedZone?.Hide();
        if (!isImmediate)
        {
            Celebrate();
        }

        if (!force)
        {
            Record();
        }
    }

    protected override void UpdateUnlockZone()
    {
        if (IsUnlocked)
        {
            SellNextLevel(UpgradeType, $"{Level + 1}");
        }
        else
        {
            SellNextLevel(FloorZoneType);
        }
    }

    protected override void LaunchStars(bool isImmediate, bool force)
    {
        if (!isImmediate && !force)
        {
            var origin = Level == 1 ? UnlockZoneRoot ?? Node : Node;
            GrantStars(origin.Position + StarsLift, DefaultStarsDelay);
        }
    }

    private static void Hide(UpgradeItemInfo option)
    {
        foreach (var item in option.objectsToEnable)
        {
            item.KillTweens(complete: true);
            item.SetActive(false);
        }
    }

    private void Show(Node item, bool isImmediate)
    {
        item.SetActive(true);
        if (!isImmediate)
        {
            Grow(item, 0);
        }
    }

    private void Celebrate()
    {
        ServiceLocator<VfxService>.Get()?.PlayVfx(VfxType.WorkerUpgrade, Node.Position);
        if (Level == 1 && shouldUseScaleAnimation)
        {
            showObjectsOnUnlock.ForEach(item => Grow(item, BuildingStartHeight));
        }
    }

    private void Grow(Node item, float startHeight)
    {
        var settings = Session.GameData.RoomUpgradeData;
        var fullScale = item.LocalScale;
        item.LocalScale = fullScale with { Y = fullScale.Y * startHeight };
        item.TweenScale(fullScale, settings.roomItemScaleDuration).WithEase(settings.roomItemScaleCurve);
    }

    private void HideOptions() => itemsToUnlockByLevel.ForEach(row => row.upgradeItems.ForEach(Hide));

    private void ShowLockState()
    {
        Switch(hideObjectsOnUnlock, !IsUnlocked);
        Switch(showObjectsOnUnlock, IsUnlocked);
        if ((IsUnlocked ? upgradeZoneRoot : unlockZoneRoot) is { } spot)
        {
            UnlockZoneRoot?.Position = spot.Position;
        }
    }

    private void Record() => Session.UpgradeRoom(Data.target.Id, this, Level, savedUpgradeVariant);

    /// <summary>The options of one level, which is counted from 1.</summary>
    public sealed class UnlockRootsByLevel
    {
        public int level;
        public List<UpgradeItemInfo> upgradeItems = [];
    }

    /// <summary>One look of a level: the nodes that it shows and the surfaces that it repaints.</summary>
    public sealed class UpgradeItemInfo
    {
        public List<Node> objectsToEnable = [];
        public List<RendererMaterialSwitchInfo> renderersToChange = [];
    }

    /// <summary>A surface and its other finish. Colours and patterns are part of a mesh, so the finish is a mesh.</summary>
    public sealed record RendererMaterialSwitchInfo(MeshRenderer renderer, Mesh newMesh);

    /// <summary>The data of a room, with the option chosen for each level that was bought.</summary>
    public sealed class RoomUpgradeData : BaseUpgradeData
    {
        public List<int>? savedOptions;
    }
}
