namespace Velvora.Game.Economy.Upgrades;

/// <summary>An unlocker that opens only when its owner calls <see cref="BaseUnlocker.Unlock"/>.</summary>
public sealed class RoomUnlocker : BaseUnlocker
{
    protected override void ActivateZone_OnUnlock(string id)
    {
    }
}
