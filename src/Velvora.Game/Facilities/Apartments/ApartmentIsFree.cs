namespace Velvora.Game.Facilities.Apartments;

/// <summary>An apartment, or with no room a rest place, can take a guest again.</summary>
public readonly record struct ApartmentIsFree(Apartment? room, bool wasCleanedByPlayer) : IEvent;
