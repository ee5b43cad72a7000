namespace Velvora.Game.Core.Events;

/// <summary>A cleaning zone has become clean.</summary>
public readonly record struct ClearedZoneEvent(CleaningZone Zone) : IEvent;
