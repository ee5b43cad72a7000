namespace Velvora.Game.Economy.Counters;

/// <summary>Asks for icons of a currency to fly to its counter, which counts up as they arrive.</summary>
public readonly record struct MoneyFlightEvent(Currency currency, double amountBefore, double amount, MoneyFlightInfo? flightInfo) : IEvent;
