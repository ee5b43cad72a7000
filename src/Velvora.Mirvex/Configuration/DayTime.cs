using System.Globalization;

namespace Velvora.Mirvex.Configuration;

/// <summary>A time of the day written as hours and minutes, and perhaps seconds: "09:00" or "21:30:15".</summary>
public static class DayTime
{
    private const int HoursInDay = 24;
    private const int MinutesInHour = 60;
    private const int SecondsInMinute = 60;

    /// <summary>False for anything that is not a moment of one day, such as "24:00" or "9:60".</summary>
    public static bool TryParse(string? text, out TimeSpan time)
    {
        time = default;
        var parts = text?.Split(':') ?? [];
        if (parts.Length is not (2 or 3) || !Array.TrueForAll(parts, IsNumber))
        {
            return false;
        }

        var numbers = Array.ConvertAll(parts, part => int.Parse(part, CultureInfo.InvariantCulture));
        var (hours, minutes, seconds) = (numbers[0], numbers[1], numbers.Length > 2 ? numbers[2] : 0);
        if (hours >= HoursInDay || minutes >= MinutesInHour || seconds >= SecondsInMinute)
        {
            return false;
        }

        time = new TimeSpan(hours, minutes, seconds);
        return true;
    }

    private static bool IsNumber(string part) => part.Length is 1 or 2 && part.All(char.IsAsciiDigit);
}
