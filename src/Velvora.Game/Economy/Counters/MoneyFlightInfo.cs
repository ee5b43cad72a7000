namespace Velvora.Game.Economy.Counters;

/// <summary>Where a flight starts and what follows it. With <c>useCurrentWindow</c> the end action waits for the last icon.</summary>
public sealed record MoneyFlightInfo(Node flightStartPoint, bool useCurrentWindow, Action? flightEndAction, float scale);
