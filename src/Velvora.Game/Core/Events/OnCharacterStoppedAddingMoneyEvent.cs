namespace Velvora.Game.Core.Events;

/// <summary>The player has stopped paying into a zone, perhaps for lack of money.</summary>
public readonly record struct OnCharacterStoppedAddingMoneyEvent(bool moneyEnded) : IEvent;
