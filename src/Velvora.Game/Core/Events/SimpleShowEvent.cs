namespace Velvora.Game.Core.Events;

/// <summary>Asks the camera to glance at a node and come back.</summary>
public readonly record struct SimpleShowEvent(
    float delay,
    Node target,
    Action? onShown,
    bool canBeQueued,
    bool ignoreByGameEventsSystem) : IEvent;
