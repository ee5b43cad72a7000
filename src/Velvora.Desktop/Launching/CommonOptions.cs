/*
 * Builds the command-line options, each call returning a new instance that the caller must keep to
 * look up its value. Most go through Parsed, which turns a null from the given parser into an
 * error message. An option that is not given yields null, so its default is left to the caller.
 */
using System.CommandLine;

namespace Velvora.Desktop.Launching;

/// <summary>The command-line options that the game and the playtest tool share.</summary>
public static class CommonOptions
{
    public static Option<DataFolder?> DataDir() => Parsed(
        "--data-dir",
        "DIR",
        "The folder that holds the save and the logs.",
        "the path of a folder",
        text => string.IsNullOrWhiteSpace(text) ? null : new DataFolder(text));

    /// <summary>
    /// Takes the text as it stands; the file is first opened when WindowedGame.Play reads it.
    /// </summary>
    public static Option<string> Config() =>
        new("--config") { HelpName = "FILE", Description = "A JSON object of remote configuration keys." };

    public static Option<PixelSize?> Size() => Parsed(
        "--size",
        "WxH",
        "The width and the height.",
        $"a size such as 540x960, each side from {PixelSize.SmallestSide} to {PixelSize.LargestSide}",
        PixelSize.Parse);

    public static Option<Language?> Language() => Parsed(
        "--language",
        "CODE",
        "The language of the texts.",
        $"one of {string.Join(", ", LanguageCodes.Translated)}",
        LanguageCodes.Parse);

    /// <summary>
    /// The match is exact, so "High" is refused just as "medium" is.
    /// </summary>
    public static Option<Quality?> Quality() => Parsed<Quality?>(
        "--quality",
        "low|high",
        "Low drops multisampling and moving shadows.",
        "low or high",
        text => text switch
        {
            "low" => Rendering.Quality.Low,
            "high" => Rendering.Quality.High,
            _ => null,
        });

    /// <summary>An option whose parser answers null to a text that it cannot read.</summary>
    public static Option<T> Parsed<T>(string name, string helpName, string help, string expected, Func<string, T> parse) => new(name)
    {
        HelpName = helpName,
        Description = help,
        CustomParser = given =>
        {
            var value = parse(given.Tokens[0].Value);
            // T is a nullable type for the value options, so an empty one counts as null here. For
            // example, "--quality medium" parses to null and reports: --quality takes low or high,
            // not "medium".
            if (value is null)
            {
                given.AddError($"{name} takes {expected}, not \"{given.Tokens[0].Value}\".");
            }

            return value;
        },
    };
}
