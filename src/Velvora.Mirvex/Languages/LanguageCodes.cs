namespace Velvora.Mirvex.Languages;

/// <summary>The two-letter codes by which options, the system and the text tables name a language.</summary>
public static class LanguageCodes
{
    private const int TranslatedCount = 7;

    /// <summary>In the order of <see cref="Language"/>.</summary>
    public static IReadOnlyList<string> All { get; } = ["en", "ru", "de", "fr", "es", "it", "pt", "ja", "zh", "ko"];

    /// <summary>The languages that every text is written in.</summary>
    public static IReadOnlyList<string> Translated { get; } = [.. All.Take(TranslatedCount)];

    /// <summary>The language that the environment's locale names, if it is one of ours.</summary>
    public static Language? OfEnvironment => Parse(
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name?.Length > 0));

    public static string Code(this Language language) => All[(int)language];

    /// <summary>Reads a code or a locale name such as "pt-BR" or "de_DE.UTF-8"; null for any other language.</summary>
    public static Language? Parse(string? locale)
    {
        var index = All.ToList().IndexOf(locale?.Split('_', '-', '.')[0].ToLowerInvariant() ?? "");
        return index < 0 ? null : (Language)index;
    }
}
