using System.Globalization;

namespace Velvora.Game.Progression.HotelLoading;

/// <summary>The load state, and the stored entries that the hotel loader owns.</summary>
public sealed partial class HotelsController
{
    public const string SavedTimeKey = "LastTimeGameSavedNew";
    public const string DepricatedSavedTimeKey = "LastTimeGameSaved";

    private const string HotelToResetKey = "HotelToReset";
    private const string WasHalloweenResetKey = "WasHalloweenReset";
    private const string WasNewHotelVisitedKey = "WasNewHotelVisited";

    /// <summary>How far a load has come; the loader's bar follows it.</summary>
    public enum LoadState
    {
        None = 0,
        Mirvex = 1,
        SceneLoad = 2,
        Init = 3,
    }

    public static LoadState CurrentState
    {
        get => Runtime.Slot<LoadProgress>().state;
        set => Runtime.Slot<LoadProgress>().state = value;
    }

    /// <summary>When the game was last saved, in UTC; the smallest date when it never was.</summary>
    public static DateTime GameSavedTime
    {
        get => long.TryParse(Prefs.GetString(SavedTimeKey), out var ticks) ? TimeHelper.TicksToDate(ticks) : DateTime.MinValue;
        set => Prefs.SetString(SavedTimeKey, Json.Write(TimeHelper.DateToTicks(value)));
    }

    public static DateTime GameSavedTimeDepricated =>
        DateTime.TryParse(Prefs.GetString(DepricatedSavedTimeKey).Trim('"'), null, DateTimeStyles.AdjustToUniversal, out var time)
            ? time
            : DateTime.MinValue;

    /// <summary>The hotel that starts over when it is next built.</summary>
    public static HotelId HotelToReset
    {
        get => (HotelId)Prefs.GetInt(HotelToResetKey);
        set => Prefs.SetInt(HotelToResetKey, (int)value);
    }

    public static bool WasHalloweenReset
    {
        get => Prefs.GetBool(WasHalloweenResetKey);
        set => Prefs.SetBool(WasHalloweenResetKey, value);
    }

    public static bool WasNewHotelVisited
    {
        get => Prefs.GetBool(WasNewHotelVisitedKey);
        set => Prefs.SetBool(WasNewHotelVisitedKey, value);
    }

    private static void MoveDepricatedSavedTime()
    {
        if (Prefs.HasKey(DepricatedSavedTimeKey))
        {
            GameSavedTime = GameSavedTimeDepricated;
            Prefs.DeleteKey(DepricatedSavedTimeKey);
        }
    }

    private sealed class LoadProgress
    {
        public LoadState state;
    }
}
