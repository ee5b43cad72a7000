using System.Globalization;

namespace Velvora.Game.Presentation.Localization;

/// <summary>Turns a text of the tables into what is shown: line breaks, filled markers and a surrounding format.</summary>
public static class TextFormatter
{
    /// <param name="specialFormat">When not empty, it gets the text as argument 0 and the parameters from 1 on.</param>
    public static string Format(string text, string[] parameters, string specialFormat = "")
    {
        text = text.Replace("/n", "\n").Replace("\\n", "\n").Replace("\\N", "\n");
        if (specialFormat.Length > 0)
        {
            return TryFormat(specialFormat, [text, .. parameters]) ?? text;
        }

        return text.Contains('{') ? FillMarkers(text, parameters) : text;
    }

    private const string Marker = "{n";

    // Counters show their figures anew every second, so each marker "{n" is numbered in place, into the one string that is made.
    private static string FillMarkers(string text, string[] parameters)
    {
        var count = 0;
        var length = text.Length;
        for (var at = text.IndexOf(Marker, StringComparison.Ordinal); at >= 0; at = text.IndexOf(Marker, at + Marker.Length, StringComparison.Ordinal))
        {
            length += Digits(count++) - 1;
        }

        var numbered = count == 0 ? text : string.Create(length, text, Number);
        return (parameters.Length >= count ? TryFormat(numbered, parameters) : null) ?? numbered;
    }

    private static void Number(Span<char> numbered, string text)
    {
        var (count, from, to) = (0, 0, 0);
        for (var at = text.IndexOf(Marker, StringComparison.Ordinal); at >= 0; at = text.IndexOf(Marker, from, StringComparison.Ordinal))
        {
            text.AsSpan(from, at - from + 1).CopyTo(numbered[to..]);
            to += at - from + 1;
            count++.TryFormat(numbered[to..], out var written, default, CultureInfo.InvariantCulture);
            to += written;
            from = at + Marker.Length;
        }

        text.AsSpan(from).CopyTo(numbered[to..]);
    }

    private static int Digits(int number) => number < 10 ? 1 : number < 100 ? 2 : (int)Math.Floor(Math.Log10(number)) + 1;

    private static string? TryFormat(string format, object[] arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
