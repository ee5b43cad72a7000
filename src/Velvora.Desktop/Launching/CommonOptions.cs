using System.CommandLine;

namespace Velvora.Desktop.Launching;

/// <summary>The command-line options that the game and the playtest tool share.</summary>
public static class CommonOptions
{
    public static Option<PixelSize?> Size() => new("--size")
    {
        Description = "The width and height in pixels.",
        HelpName = "WxH",
        CustomParser = given =>
        {
            var size = PixelSize.Parse(given.Tokens[0].Value);
            if (size is null)
            {
                given.AddError($"--size takes a text such as 540x960, each side from {PixelSize.SmallestSide} to {PixelSize.LargestSide}.");
            }

            return size;
        },
    };

    public static Option<string> Language() => new("--language") { Description = "The language of the texts.", HelpName = "CODE" };

    public static Option<Quality?> Quality() => new("--quality")
    {
        Description = "Low drops multisampling and moving shadows.",
        HelpName = "low|high",
        CustomParser = given =>
        {
            Quality? quality = given.Tokens[0].Value switch
            {
                "low" => Rendering.Quality.Low,
                "high" => Rendering.Quality.High,
                _ => null,
            };
            if (quality is null)
            {
                given.AddError("--quality takes low or high.");
            }

            return quality;
        },
    };
}
