namespace Velvora.Game.Economy.Upgrades;

/// <summary>The level of one buyable object (0 is locked), and the pay zone that sells the next one.</summary>
public abstract partial class BaseUpgrader : Component
{
    protected const float DefaultStarsDelay = 0.85f;
    protected static readonly Vector3 StarsLift = new(0, 0.5f, 0);

    private const float UnlockStarsDelay = 1.4f;

    private bool needReset;
    private bool wasInitialized;

    /// <summary>Raised with the new level and whether it was forced, that is, not bought by the player just now.</summary>
    public event Action<int, bool>? OnItemLevelChanged;

    /// <summary>The pay zone of the next level; gone once the object is fully upgraded.</summary>
    public UnlockZone? ActivateZone { get; set; }

    /// <summary>The icon and caption of the zone while the object is locked.</summary>
    public FloorZoneType FloorZoneType { get; set; }

    /// <summary>The icon and caption of the zone once the object is unlocked.</summary>
    public FloorZoneType UpgradeType { get; set; }

    public UpgradeEventType UpgradeEventType { get; set; }

    public MoneySourceTarget AnalyticsPlacement { get; set; }

    /// <summary>Whether levels that cost nothing, or are paid in full, are taken at start.</summary>
    public bool AutoUpgrade { get; set; } = true;

    public int Level { get; private set; }

    public bool IsUnlocked => Level > 0;

    public abstract bool IsFullyUpgraded { get; }

    public BaseObject? LinkedObject => Data?.target;

    public Node? UnlockZoneRoot => ActivateZone?.Node;

    public bool LastUpgradeWithSoft { get; private set; }

    public Cost? NextUpgradeCost => !IsFullyUpgraded && Level < Data?.costs.Count ? Data.costs[Level] : null;

    public Hallway? ApartmentZone { get; set; }

    /// <summary>The object's money stacks, filled by the facility that owns them.</summary>
    public List<StackOfMoney> MoneyCollector { get; } = [];

    protected BaseUpgradeData Data { get; private set; } = null!;

    protected GameSession Session { get; private set; } = null!;

    protected float LaunchStarsResultDelay { get; set; } = UnlockStarsDelay;

    /// <summary>The game takes all remaining levels at once, which their events must not report as the player's doing.</summary>
    protected bool IsSkippingToLastLevel { get; set; }

    public virtual void Initialize(BaseUpgradeData data)
    {
        Data = data;
        Session = GameSession.Current;
        InitializeGate();
        if (needReset)
        {
            ResetSavedProgress();
        }

        while (!IsFullyUpgraded && (Level < data.level || (AutoUpgrade && NextUpgradeCost is { IsZero: true })))
        {
            Upgrade(true, true);
        }

        wasInitialized = true;
        if (CheckFullyUpgraded())
        {
            return;
        }

        if (ActivateZone is { } zone)
        {
            zone.GetPlacement = () => $"{AnalyticsPlacement.ToPlace()}_{Level + 1}";
            zone.OnUnlock += ActivateZone_OnUnlock;
            zone.linkedObject = data.target;
            UpdateUnlockZone();
        }

        PreviewIfAsked();
    }

    public virtual void Deinitialize()
    {
    }

    /// <summary>Takes the next level. An immediate one has no animation; a forced one earns no stars and is not recorded.</summary>
    public virtual void Upgrade(bool isImmediate, bool force)
    {
        Level++;
        if (NextUpgradeCost != null)
        {
            UpdateUnlockZone();
        }

        WasLastUpgradeUnlocked = false;
        LaunchStars(isImmediate, force);
        if (!isImmediate && !force)
        {
            ServiceLocator<VibrationService>.Get()?.PlayVibration(HapticType.MediumImpact, 0);
            PlayMusic();
        }

        UpgradeActions(isImmediate, force);
        SendAnalytics(force);
        if (!CheckFullyUpgraded())
        {
            OfferNextLevel();
        }

        OnItemLevelChanged?.Invoke(Level, force);
    }

    public virtual void ForceFullUpgrade()
    {
        while (!IsFullyUpgraded)
        {
            var before = Level;
            Upgrade(true, false);
            if (Level == before)
            {
                return;
            }
        }
    }

    /// <summary>Makes the next <see cref="Initialize"/> discard what this upgrader has saved.</summary>
    public void ResetProgress() => needReset = true;

    protected static void Switch(List<Node> nodes, bool isActive)
    {
        foreach (var node in nodes)
        {
            node.SetActive(isActive);
        }
    }

    protected virtual void ResetSavedProgress()
    {
        WasLastUpgradeUnlocked = false;
        needReset = false;
    }

    protected virtual void SendAnalytics(bool isForce)
    {
        // The request for a rating takes the interstitial's place.
        var canShowInter = !isForce && Node.Find<RateUsTrigger>()?.Level != Level;
        Session.Events.Emit(new ItemUpgradeEvent(this, isForce, !IsSkippingToLastLevel, new(canShowInter)));
    }

    protected virtual bool CheckFullyUpgraded()
    {
        if (!IsFullyUpgraded)
        {
            return false;
        }

        ActivateZone?.Node.Destroy();
        ActivateZone = null;
        return true;
    }

    protected virtual void LaunchStars(bool isImmediate, bool force)
    {
        if (!isImmediate && !force && UnlockZoneRoot is { } zone)
        {
            GrantStars(zone.Position + StarsLift, LaunchStarsResultDelay > 0 ? LaunchStarsResultDelay : DefaultStarsDelay);
        }
    }

    /// <summary>Sends the stars of the present level flying from a place in the world.</summary>
    protected void GrantStars(Vector3 from, float screenDelay)
    {
        var stars = Session.GameData.GetStarsForItemUpgrade(UpgradeEventType, Level);
        if (stars > 0)
        {
            Session.CollectStars(stars, from, UpgradeEventType.ToString().ToLowerInvariant(), screenDelay);
        }
    }

    protected virtual void UpdateUnlockZone() => SellNextLevel(IsUnlocked ? UpgradeType : FloorZoneType);

    /// <summary>Puts the cost of the next level on the zone, under the icon and caption of a kind.</summary>
    protected void SellNextLevel(FloorZoneType kind, params string[] captionParameters)
    {
        if (NextUpgradeCost is { } cost)
        {
            ActivateZone?.Initialize(cost, Session.GameData.RoomUpgradeData.GetIconInfoByZoneType(kind), captionParameters);
        }
    }

    protected virtual void PlayMusic()
    {
    }

    /// <summary>Applies what the new level changes on the object.</summary>
    protected abstract void UpgradeActions(bool isImmediate, bool force);

    protected virtual void ActivateZone_OnUnlock(string id)
    {
        LastUpgradeWithSoft = ActivateZone!.LastUpgradeWithSoft;
        Upgrade(false, false);
    }

    /// <summary>The key of one of this object's flags in this hotel. An entry from before keys named the hotel is moved to it.</summary>
    protected string MigratedKey(string prefix)
    {
        var oldKey = prefix + Data.target.Id;
        var key = $"{oldKey}_{Session.Hotel.Id}";
        if (Prefs.HasKey(oldKey))
        {
            Prefs.SetBool(key, Prefs.GetBool(oldKey));
            Prefs.DeleteKey(oldKey);
        }

        return key;
    }

    /// <summary>What an owner tells its upgrader: the object, the saved level and the cost of each step.</summary>
    public class BaseUpgradeData
    {
        public required BaseObject target;
        public int level;

        /// <summary>The saved list itself, so that a part payment lands in the save.</summary>
        public required List<Cost> costs;
    }
}
