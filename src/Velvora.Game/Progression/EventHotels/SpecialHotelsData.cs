namespace Velvora.Game.Progression.EventHotels;

/// <summary>The hotels that can host a seasonal event. Without one they are ordinary hotels of the sequence.</summary>
public sealed class SpecialHotelsData
{
    public required List<HotelId> specialHotels;
    public required List<SpecialHotelInfo> hotelInfo;

    public bool IsSpecialHotel(HotelId id) => specialHotels.Contains(id);

    public SpecialHotelInfo? GetInfo(HotelId id) => hotelInfo.Find(info => info.id == id);

    public void FillRemoteData(MirvexGameConfig config) => GetInfo(HotelId.Hotel_Halloween)?.timeActive = config.halloweenActiveTime;

    /// <summary>An event's picture, by its key, and its length in hours.</summary>
    public sealed class SpecialHotelInfo
    {
        public required HotelId id;
        public required string uiIcon;
        public int timeActive;
    }
}
