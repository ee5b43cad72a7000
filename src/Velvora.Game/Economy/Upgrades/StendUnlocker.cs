namespace Velvora.Game.Economy.Upgrades;

/// <summary>The unlocker of a stand, which records it as unlocked for the hotel once its zone is paid.</summary>
public sealed class StendUnlocker : BaseUnlocker
{
    protected override void ActivateZone_OnUnlock(string id) => GameSession.Current.UnlockStend(id);
}
