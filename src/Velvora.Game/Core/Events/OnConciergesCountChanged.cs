namespace Velvora.Game.Core.Events;

/// <summary>The number of people serving at the reception has changed.</summary>
public readonly record struct OnConciergesCountChanged(int count) : IEvent;
