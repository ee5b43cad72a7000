namespace Velvora.Game.Progression.HotelStats;

/// <summary>A hotel has been started over at a higher prestige level.</summary>
public readonly record struct UpHotelPrestige(HotelId id) : IEvent;
