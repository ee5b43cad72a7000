namespace Velvora.Game.Core.Events;

/// <summary>A balance is about to change by a signed amount. An animated change comes with a <see cref="MoneyFlightEvent"/>.</summary>
public readonly record struct CurrencyChangeEvent(
    string place,
    double amount,
    double amountBefore,
    Currency currency,
    bool shouldUseAnimation) : IEvent;
