namespace Velvora.Game.Characters.Staff.Waiters;

/// <summary>A waiter was created, whether hired just now or restored from the save.</summary>
public readonly record struct BuyWaiterEvent(Waiter waiter, WaiterUpgrader upgrader) : IEvent;
