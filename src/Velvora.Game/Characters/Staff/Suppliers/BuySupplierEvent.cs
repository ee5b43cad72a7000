namespace Velvora.Game.Characters.Staff.Suppliers;

/// <summary>A supplier was created, whether hired just now or restored from the save.</summary>
public sealed record BuySupplierEvent(Supplier sup, SupplierUpgrader upgrader, IReadOnlyList<TransferableItemType> supplyingTypes) : IEvent;
