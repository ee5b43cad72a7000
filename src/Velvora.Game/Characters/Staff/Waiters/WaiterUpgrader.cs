namespace Velvora.Game.Characters.Staff.Waiters;

/// <summary>Hires and improves the waiters of a restaurant.</summary>
public sealed class WaiterUpgrader : CarrierUpgrader
{
    protected override void Announce(CarryingWorker worker) => Session.Events.Emit(new BuyWaiterEvent((Waiter)worker, this));
}
