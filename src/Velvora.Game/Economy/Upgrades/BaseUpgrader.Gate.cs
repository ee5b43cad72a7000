namespace Velvora.Game.Economy.Upgrades;

/// <summary>Holding the next level back behind the limiter, and revealing its zone.</summary>
public abstract partial class BaseUpgrader
{
    private const string UnlockedKeyPrefix = "WasLastUpgradeUnlocked";
    private const float RevealDelay = 0.5f;
    private const float RevealDuration = 0.45f;

    private string? unlockedKey;
    private Vector3 activeZoneDefaultScale = Vector3.One;
    private bool previewUpgrade;
    private bool wereConditionsChecked;
    private bool wasSubscribed;

    public UpgradeLimiter? Limiter { get; private set; }

    /// <summary>True from the moment the gate opens, or from the start without a gate in the limiter, until the level is bought.</summary>
    public bool CanUpgrade => !IsFullyUpgraded && WasLastUpgradeUnlocked;

    public bool WasLastUpgradeUnlocked
    {
        get => unlockedKey != null && Prefs.GetBool(unlockedKey);
        private set => Prefs.SetBool(unlockedKey!, value);
    }

    /// <summary>True while the zone is shrunk away, waiting for its gate or for the camera.</summary>
    public bool IsZoneHidden { get; private set; }

    /// <summary>Set it to have the camera point out the zone, now or as soon as the upgrader is initialized.</summary>
    public bool ShouldPreviewUpgrade
    {
        get => previewUpgrade;
        set
        {
            previewUpgrade = value;
            if (wasInitialized)
            {
                PreviewIfAsked();
            }
        }
    }

    public virtual void CheckUpgradeLimited(bool isImmediate)
    {
        if (Limiter is null || !wasInitialized)
        {
            return;
        }

        wereConditionsChecked = true;
        if (!Node.IsActiveInScene)
        {
            return;
        }

        if (IsFullyUpgraded || WasLastUpgradeUnlocked || Limiter.CanUpgradeNextLevel(Level))
        {
            WasLastUpgradeUnlocked = true;

            // The gate may have opened while the object was switched off and nobody listened.
            if (IsZoneHidden)
            {
                ChangeActiveZoneScaleState(true, true);
            }

            AnnounceNextLevel();
        }
        else if (!wasSubscribed)
        {
            ChangeActiveZoneScaleState(false, isImmediate);
            Limiter.OnUpgradeUnlocked += Limiter_OnUpgradeUnlocked;
            wasSubscribed = true;
        }
    }

    public virtual void ChangeActiveZoneScaleState(bool isShown, bool isImmediate)
    {
        if (UnlockZoneRoot is not { } zone)
        {
            return;
        }

        IsZoneHidden = !isShown;
        zone.KillTweens();
        if (!isShown || isImmediate)
        {
            zone.LocalScale = isShown ? activeZoneDefaultScale : Vector3.Zero;
            return;
        }

        zone.TweenScale(activeZoneDefaultScale, RevealDuration).WithEase(Ease.OutBack);
        Session.Events.Emit(new ItemUpgradeUnlockedEvent(this));
    }

    public bool IsZoneInsideCamFrustrum() => UnlockZoneRoot is not { } zone
        || Session.Hotel.WorldCamera.WorldToViewportPoint(zone.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    protected override void OnEnable()
    {
        if (wereConditionsChecked)
        {
            CheckUpgradeLimited(true);
        }
    }

    protected override void OnDisable()
    {
        Limiter?.ReleaseCondition();
        StopWaiting();
    }

    private void InitializeGate()
    {
        unlockedKey = MigratedKey(UnlockedKeyPrefix);
        Limiter = Node.Find<UpgradeLimiter>();
        activeZoneDefaultScale = UnlockZoneRoot?.LocalScale ?? Vector3.One;
    }

    private void OfferNextLevel()
    {
        if (wereConditionsChecked)
        {
            // A level can be granted while its gate is still shut.
            Limiter!.ReleaseCondition();
            StopWaiting();
            CheckUpgradeLimited(false);
        }
        else if (Limiter is null && Node.IsActiveInScene)
        {
            AnnounceNextLevel();
        }
    }

    private void AnnounceNextLevel()
    {
        if (NextUpgradeCost is { IsZero: false })
        {
            Session.Events.Emit(new ItemUpgradeUnlockedEvent(this));
        }
    }

    private void PreviewIfAsked()
    {
        if (previewUpgrade && Node.IsActiveInScene && CanUpgrade && UnlockZoneRoot is { } zone)
        {
            Session.Events.Emit(new SimpleShowEvent(0, zone, null, true, false));
        }

        previewUpgrade = false;
    }

    private void StopWaiting()
    {
        Limiter?.OnUpgradeUnlocked -= Limiter_OnUpgradeUnlocked;
        wasSubscribed = false;
    }

    private void Limiter_OnUpgradeUnlocked()
    {
        StopWaiting();
        WasLastUpgradeUnlocked = true;
        Session.Events.Emit(new ShowUpgradeUnlockEvent(this, RevealDelay));
    }
}
