namespace Velvora.Game.Facilities.Restaurants;

/// <summary>A table's order waits or has been filled; <paramref name="isPlayer"/> when the player brought the last plate.</summary>
public readonly record struct RestaurantOrderStateEvent(bool isActive, RestaurantTable table, bool isPlayer) : IEvent;
