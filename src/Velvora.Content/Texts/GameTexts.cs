namespace Velvora.Content.Texts;

/// <summary>All texts of the game: the JSON files of this folder, one for each feature.</summary>
public static class GameTexts
{
    public static TextTable Table { get; } =
        new(ContentFiles.Paths.Where(path => path.StartsWith("Texts/", StringComparison.Ordinal)).Select(ContentFiles.ReadText));
}
