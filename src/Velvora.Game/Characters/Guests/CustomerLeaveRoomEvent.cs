namespace Velvora.Game.Characters.Guests;

/// <summary>A guest has got up and leaves its room dirty.</summary>
public readonly record struct CustomerLeaveRoomEvent(Customer customer, Apartment apart) : IEvent;
