namespace Velvora.Game.Progression.EventHotels;

/// <summary>Reads the stored record of seasonal events. The game starts none; one on record runs to its close date.</summary>
public sealed class SpecialHotelsService
{
    private const string StartedKey = "StartedSpecialHotels";
    private const string CompletedKey = "CompletedSpecialHotels";
    private const string PendingKey = "PendingEndedHotel";
    private const string CloseDatesKey = "SpecialHotelsCloseDate";

    public SpecialHotelsService(GameData data)
    {
        CurrentActiveSpecialHotel = data.specialHotels.specialHotels.Find(id => WasHotelStarted(id) && !WasHotelCompleted(id));
        if (CurrentActiveSpecialHotel != HotelId.None && IsHotelEndingPending(CurrentActiveSpecialHotel))
        {
            CompleteActiveHotel();
        }
    }

    /// <summary>None when no event runs.</summary>
    public HotelId CurrentActiveSpecialHotel { get; }

    public HotelId SavedPendingEndedHotel => PendingEndedHotel;

    /// <summary>The hotel of the running event or else of the one that has ended; None without either.</summary>
    public HotelId ShownHotel => CurrentActiveSpecialHotel != HotelId.None ? CurrentActiveSpecialHotel : PendingEndedHotel;

    /// <summary>Whether the closing presentation of an ended event has been asked for.</summary>
    public bool EndEventAfterHotelLoaded { get; private set; }

    private static HotelId PendingEndedHotel => Prefs.GetEnum<HotelId>(PendingKey);

    public static bool IsSpecialHotelUnlockedRemotely(HotelId id) =>
        id == HotelId.Hotel_Halloween && MirvexSdk.GameConfig.isHalloweenEnabled == 1;

    public static bool WasHotelStarted(HotelId hotelId) => Read<List<int>>(StartedKey).Contains((int)hotelId);

    public static bool IsHotelInProgress(HotelId hotelId) =>
        WasHotelStarted(hotelId) && (!WasHotelCompleted(hotelId) || hotelId == PendingEndedHotel);

    public static bool IsHotelEndingPending(HotelId id) =>
        IsHotelInProgress(id) && (id == PendingEndedHotel || CloseDate(id) < Time.LocalNow);

    public TimeSpan GetActiveHotelTimeLeft() => CurrentActiveSpecialHotel == HotelId.None || PendingEndedHotel != HotelId.None
        ? TimeSpan.Zero
        : CloseDate(CurrentActiveSpecialHotel) - Time.LocalNow;

    public void CompleteActiveHotel()
    {
        Prefs.SetInt(PendingKey, (int)CurrentActiveSpecialHotel);
        StoredJson.Write(CompletedKey, Read<List<int>>(CompletedKey).Union([(int)CurrentActiveSpecialHotel]).ToList());
    }

    public void TryShowEventHotel() => EndEventAfterHotelLoaded = true;

    private static bool WasHotelCompleted(HotelId id) => Read<List<int>>(CompletedKey).Contains((int)id);

    /// <summary>An event without a close date on record counts as long over.</summary>
    private static DateTime CloseDate(HotelId id) =>
        TimeHelper.TicksToDate(Read<Dictionary<string, long>>(CloseDatesKey).GetValueOrDefault(id.ToString()));

    private static T Read<T>(string key)
        where T : class, new() => StoredJson.Read<T>(key) ?? new T();
}
