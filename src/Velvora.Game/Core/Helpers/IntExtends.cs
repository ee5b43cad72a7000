using System.Globalization;

namespace Velvora.Game.Core.Helpers;

/// <summary>Short texts for amounts and durations.</summary>
public static class IntExtends
{
    private const float Thousand = 1e3f;
    private const float Million = 1e6f;
    private const float Billion = 1e9f;

    public static string ToFormatNumber(this int value) => ToFormatNumber((float)value);

    /// <summary>From a thousand up, at most one decimal and "K", "M" or "B"; below that, the rounded integer.</summary>
    public static string ToFormatNumber(this float value) => value switch
    {
        >= Billion => OneDecimal(value / Billion) + "B",
        >= Million => OneDecimal(value / Million) + "M",
        >= Thousand => OneDecimal(value / Thousand) + "K",
        _ => Whole(value),
    };

    public static string SecondsToMinutes(this float seconds, bool toInt, bool addMinString)
    {
        var minutes = seconds / 60;
        return (toInt ? Whole(minutes) : OneDecimal(minutes)) + (addMinString ? " min" : "");
    }

    private static string Whole(float value) => ((long)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static string OneDecimal(float value) => value.ToString("#.#", CultureInfo.InvariantCulture);
}
