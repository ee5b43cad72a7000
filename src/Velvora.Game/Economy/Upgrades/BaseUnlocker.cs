/*
 * Opens an object once, either at start or when its pay zone is paid. Initialize calls Unlock
 * directly or sets up the zone, whose payment reaches the subclass through ActivateZone_OnUnlock.
 */
namespace Velvora.Game.Economy.Upgrades;

/// <summary>The one-shot alternative to an upgrader, for an object that is either closed or open.</summary>
public abstract class BaseUnlocker : Component
{
    public bool isUnlockByDefault;
    public List<Node> openedObjects = [];
    public List<Node> toRemoveObjects = [];
    public UnlockZone? activateZone;

    public bool IsUnlocked { get; private set; }

    public virtual void Initialize(BaseObject target, bool isUnlock, CostData data)
    {
        // The first cost is read only when neither flag is set, and then the list must not be
        // empty.
        if (isUnlockByDefault || isUnlock || data.costs[0].IsZero)
        {
            Unlock();
        }
        else if (activateZone != null)
        {
            var icon = GameSession.Current.GameData.RoomUpgradeData.GetIconInfoByZoneType(FloorZoneType.RoomUnlock);
            activateZone.OnUnlock += ActivateZone_OnUnlock;
            activateZone.linkedObject = target;
            activateZone.Initialize(data.costs[0], icon, []);
        }
    }

    public void Unlock()
    {
        IsUnlocked = true;
        ShowState();
        toRemoveObjects.ForEach(node => node.Destroy());
        activateZone?.Node.Destroy();
        activateZone = null;
    }

    /// <summary>
    /// Applies whatever state holds by now, so the opened nodes start hidden unless Unlock has
    /// already run.
    /// </summary>
    protected override void OnCreate() => ShowState();

    protected abstract void ActivateZone_OnUnlock(string id);

    private void ShowState() => openedObjects.ForEach(node => node.SetActive(IsUnlocked));
}
