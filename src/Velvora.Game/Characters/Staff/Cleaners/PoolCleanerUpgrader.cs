namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>The upgrader of a rest area's cleaner post.</summary>
public sealed class PoolCleanerUpgrader : CleaningPostUpgrader<PoolCleaner>
{
    /// <summary>What the pay zone shows for a trade that has no zone type of its own, before and after the hiring.</summary>
    public (RoomUpgradeData.IconVisualInfo Hire, RoomUpgradeData.IconVisualInfo Upgrade)? ownSigns;

    protected override void Announce(PoolCleaner cleaner) => Session.Events.Emit(new BuyPoolCleanerEvent(cleaner, this));

    protected override void UpdateUnlockZone()
    {
        if (ownSigns is { } signs && NextUpgradeCost is { } cost)
        {
            ActivateZone?.Initialize(cost, IsUnlocked ? signs.Upgrade : signs.Hire, []);
        }
        else
        {
            base.UpdateUnlockZone();
        }
    }
}
