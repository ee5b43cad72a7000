namespace Velvora.Game.Core.Events;

/// <summary>Asks for the camera show that reveals a pay zone whose gate has opened.</summary>
public readonly record struct ShowUpgradeUnlockEvent(BaseUpgrader upgrader, float delay) : IEvent;
