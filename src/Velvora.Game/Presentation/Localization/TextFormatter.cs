using System.Globalization;
using System.Text.RegularExpressions;

namespace Velvora.Game.Presentation.Localization;

/// <summary>Turns a text of the tables into what is shown: line breaks, filled markers and a surrounding format.</summary>
public static partial class TextFormatter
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

    private static string FillMarkers(string text, string[] parameters)
    {
        var count = 0;
        var numbered = Marker().Replace(text, _ => "{" + count++);
        return (parameters.Length >= count ? TryFormat(numbered, [.. parameters]) : null) ?? numbered;
    }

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

    [GeneratedRegex(@"\{n")]
    private static partial Regex Marker();
}
