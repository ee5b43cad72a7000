namespace Velvora.Game.Core.Events;

/// <summary>The next level of an object has come up for sale.</summary>
public readonly record struct ItemUpgradeUnlockedEvent(BaseUpgrader upgrader) : IEvent;
