namespace Velvora.Game.Core.Timing;

/// <summary>Converts between dates and the ticks since 1970 that stored entries hold. A date's kind is not looked at.</summary>
public static class TimeHelper
{
    private static readonly long Epoch = DateTime.UnixEpoch.Ticks;

    public static long DateToTicks(DateTime date) => date.Ticks - Epoch;

    /// <summary>Ticks beyond the calendar give its first or last moment.</summary>
    public static DateTime TicksToDate(long ticks) => new(Epoch + Math.Clamp(ticks, -Epoch, DateTime.MaxValue.Ticks - Epoch));
}
