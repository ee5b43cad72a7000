namespace Velvora.Game.Core.Events;

/// <summary>A hotel has risen to a new star level, counted across prestige cycles.</summary>
public readonly record struct UpgradeHotelEvent(string Id, int UpgradeLevel) : IEvent
{
    public UpgradeHotelEvent(HotelId hotel, int upgradeLevel)
        : this(hotel.ToString(), upgradeLevel)
    {
    }
}
