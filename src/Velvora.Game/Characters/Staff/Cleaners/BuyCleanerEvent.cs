namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A hallway's cleaner was created, on hiring or at a load.</summary>
public readonly record struct BuyCleanerEvent(Cleaner cleaner, CleanerUpgrader upgrader, Hallway parentSection) : IEvent;
