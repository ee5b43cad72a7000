namespace Velvora.Game.Core.Saves;

/// <summary>The root of the save document. The names of its fields, and of its records' fields, are the stored format.</summary>
public sealed class SavedGameData
{
    /// <summary>The hotels that the player may enter, in the order in which they were unlocked.</summary>
    public List<HotelId> unlockedHotels = [HotelId.Hotel_1];
    public List<HotelData> HotelData = [];
    public List<TransportType>? unlockedTransport;
    public TransportType permanentTransport;
    public PlayerSkinType playerSkin = PlayerSkinType.PlayerSkinDefault;

    /// <summary>The ticks of the local midnight that began the day on which the offer last opened by itself.</summary>
    public long lastShownPremiumDate;

    /// <inheritdoc cref="lastShownPremiumDate"/>
    public long lastShownNoAdsDate;

    /// <summary>1 once the event hotel has been unlocked in play; without this mark it is taken away at start.</summary>
    public int wasHalloweenUnlockedManualy;

    public static SavedGameData DefaultSettings()
    {
        var document = new SavedGameData();
        document.CheckOnNewHotels();
        return document;
    }

    public HotelData? Find(HotelId id)
    {
        foreach (var hotel in HotelData)
        {
            if (hotel.Id == id)
            {
                return hotel;
            }
        }

        return null;
    }

    /// <summary>Gives a document of an older game a record for every hotel of this one.</summary>
    public void CheckOnNewHotels()
    {
        foreach (var id in HotelIdExtends.All.Where(id => Find(id) is null))
        {
            HotelData.Add(new HotelData { Id = id });
        }
    }
}
