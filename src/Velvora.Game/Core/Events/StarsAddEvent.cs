namespace Velvora.Game.Core.Events;

/// <summary>Stars were earned at a place; <c>hotelLevel</c> is the full level that the star bar should end on.</summary>
public readonly record struct StarsAddEvent(
    Vector3 position,
    int amount,
    int previousAmount,
    bool isUi,
    string placement,
    int hotelLevel) : IEvent;
