namespace Velvora.Game.Characters.Staff.Suppliers;

/// <summary>Hires and improves the suppliers of a storage room.</summary>
public sealed class SupplierUpgrader : CarrierUpgrader
{
    protected override void Announce(CarryingWorker worker) =>
        Session.Events.Emit(new BuySupplierEvent((Supplier)worker, this, ((SupplierBase)Post).SupplyItemsTypes));
}
