namespace Velvora.Game.Characters.Guests;

/// <summary>A guest is checked in and the rent is stacked.</summary>
public readonly record struct ServeCustomerCompleteEvent(
    ConciergeId Id,
    Customer customer,
    Room chosenRoom,
    bool wasServedByPlayer,
    bool hasEmptyRooms) : IEvent;
