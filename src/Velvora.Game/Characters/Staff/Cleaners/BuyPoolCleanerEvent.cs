namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A rest area's cleaner was created, on hiring or at a load.</summary>
public readonly record struct BuyPoolCleanerEvent(PoolCleaner cleaner, PoolCleanerUpgrader upgrader) : IEvent;
