namespace Velvora.Game.Core.Events;

/// <summary>A stand has been unlocked.</summary>
public readonly record struct UnlockStendEvent(string Id) : IEvent;
