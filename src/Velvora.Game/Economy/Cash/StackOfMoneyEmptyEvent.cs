namespace Velvora.Game.Economy.Cash;

/// <summary>A collector has taken the last money from a stack.</summary>
public readonly record struct StackOfMoneyEmptyEvent(StackOfMoney stack) : IEvent;
