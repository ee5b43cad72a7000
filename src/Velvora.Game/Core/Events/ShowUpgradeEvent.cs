namespace Velvora.Game.Core.Events;

/// <summary>Asks for a camera show of something just bought, with a callback for the moment the camera arrives.</summary>
public readonly record struct ShowUpgradeEvent(Node target, float delay, float showDuration, Action? onPositonReachedCallback) : IEvent;
