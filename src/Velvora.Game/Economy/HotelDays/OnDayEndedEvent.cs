namespace Velvora.Game.Economy.HotelDays;

/// <summary>A hotel day's results are on show: the guests served by each group of facilities, and the revenue.</summary>
public readonly record struct OnDayEndedEvent(IReadOnlyDictionary<UpgradeEventType, int> info, Price totalMoney, int dayNumber) : IEvent;
