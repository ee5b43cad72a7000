namespace Velvora.Game.Progression.HotelLoading;

/// <summary>The load state, and the stored entries that the hotel loader owns.</summary>
public sealed partial class HotelsController
{
    private const string WasHalloweenResetKey = "WasHalloweenReset";
    private const string WasNewHotelVisitedKey = "WasNewHotelVisited";

    /// <summary>How far the loading of a hotel has come.</summary>
    public enum LoadState
    {
        None,
        Mirvex,
        SceneLoad,
        Init,
    }

    /// <summary>The loader's bar follows it.</summary>
    public static LoadState CurrentState
    {
        get => Runtime.Slot<LoadProgress>().state;
        set => Runtime.Slot<LoadProgress>().state = value;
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

    /// <summary>The slot that says how far loading has got.</summary>
    private sealed class LoadProgress
    {
        public LoadState state;
    }
}
