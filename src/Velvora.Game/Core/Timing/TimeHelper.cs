namespace Velvora.Game.Core.Timing;

/// <summary>Converts between dates and the ticks since 1970 that stored entries hold. A date's kind is not looked at.</summary>
public static class TimeHelper
{
    private static readonly long Epoch = DateTime.UnixEpoch.Ticks;

    public static long DateToTicks(DateTime date) => date.Ticks - Epoch;

    /// <summary>A stored time to wait for, cut short where a damaged entry or a clock that ran ahead would make it endless.</summary>
    public static long Deadline(string key, long localTicks, TimeSpan longestWait)
    {
        // A change of time zone moves the local clock by up to a day.
        var latest = DateToTicks(Time.LocalNow + longestWait);
        return localTicks <= latest + TimeSpan.TicksPerDay ? localTicks : Prefs.Store.Distrust(key, latest);
    }

    /// <summary>Ticks beyond the calendar give its first or last moment.</summary>
    public static DateTime TicksToDate(long ticks) => new(Epoch + Math.Clamp(ticks, -Epoch, DateTime.MaxValue.Ticks - Epoch));
}
