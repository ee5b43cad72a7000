/*
 * Gives access to the embedded JSON files by path. A table built once maps each path to its
 * resource name; listing, checking and reading go through it, and Read parses what ReadText
 * returns.
 */
namespace Velvora.Content.Hosting;

/// <summary>The JSON files of this project, which are embedded under their paths, such as "Hotels/Hotel_1/plan.json".</summary>
public static class ContentFiles
{
    /// <summary>
    /// Keys use forward slashes whatever separator the resource name has, while the value keeps the
    /// exact name that opening the stream needs. Two names that differ only in their slashes would
    /// throw here.
    /// </summary>
    private static readonly Dictionary<string, string> ResourceByPath =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => ResourceByPath.Keys.Order(StringComparer.Ordinal);

    public static bool Exists(string path) => ResourceByPath.ContainsKey(path);

    public static string ReadText(string path)
    {
        var name = ResourceByPath.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no content file {path}.");
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A missing file throws FileNotFoundException in ReadText; the exception here is for text that
    /// parses to null.
    /// </summary>
    public static T Read<T>(string path) => Json.Read<T>(ReadText(path)) ?? throw new InvalidDataException($"{path} is empty.");
}
