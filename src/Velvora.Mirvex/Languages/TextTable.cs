namespace Velvora.Mirvex.Languages;

/// <summary>Every translated text, by key and language code, merged from the tables of the features.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, Dictionary<string, string>> texts = [];

    /// <param name="tables">JSON objects of the form <c>{ "key": { "en": "...", "ru": "..." } }</c>.</param>
    /// <exception cref="InvalidDataException">Two tables have the same key.</exception>
    public TextTable(IEnumerable<string> tables)
    {
        foreach (var (key, translations) in tables.SelectMany(table => Json.Read<Dictionary<string, Dictionary<string, string>>>(table)!))
        {
            if (!texts.TryAdd(key, translations))
            {
                throw new InvalidDataException($"The text {key} is in two tables.");
            }
        }
    }

    public IReadOnlyDictionary<string, Dictionary<string, string>> Texts => texts;

    /// <summary>The text in that language, else in English; null for an unknown key.</summary>
    public string? Find(string key, Language language) => texts.TryGetValue(key, out var translations)
        ? translations.GetValueOrDefault(language.Code()) ?? translations.GetValueOrDefault(Language.English.Code())
        : null;
}
