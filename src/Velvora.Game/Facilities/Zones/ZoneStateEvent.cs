namespace Velvora.Game.Facilities.Zones;

/// <summary>A spot of a facility has started or stopped needing attention; <c>player</c> tells that no worker caused it.</summary>
public readonly record struct ZoneStateEvent(bool isSpecial, bool isAlertActive, bool player, UpgradeEventType type) : IEvent;
