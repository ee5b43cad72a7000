namespace Velvora.Game.Facilities.Queues;

/// <summary>A car has paid at the barrier; <paramref name="carsLeft"/> still queue behind it.</summary>
public readonly record struct ParkingCarServed(Node car, int carsLeft, bool servedByCharacter) : IEvent;
