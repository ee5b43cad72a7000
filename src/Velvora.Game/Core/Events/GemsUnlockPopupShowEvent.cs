namespace Velvora.Game.Core.Events;

/// <summary>A pay zone has offered to finish its payment for gems.</summary>
public readonly record struct GemsUnlockPopupShowEvent(string upgradeItemName) : IEvent;
