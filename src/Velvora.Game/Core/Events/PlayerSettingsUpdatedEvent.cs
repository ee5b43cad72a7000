namespace Velvora.Game.Core.Events;

/// <summary>The player's permanent ride or skin has changed.</summary>
public readonly record struct PlayerSettingsUpdatedEvent(TransportType type, PlayerSkinType playerSkin) : IEvent;
