/*
 * Defines the root command and turns its parsed values into one LaunchOptions record, which it
 * passes to the given play function. Only the data folder gets a default here; the other open
 * choices stay null for WindowedGame.Play to settle.
 */
using System.CommandLine;

namespace Velvora.Desktop.Launching;

/// <summary>What the command line asks for. What it leaves open is null, and is chosen to suit the machine.</summary>
internal sealed record LaunchOptions(
    DataFolder Folder,
    string? ConfigPath,
    PixelSize? Size,
    Language? Language,
    Quality? Quality,
    bool IsDebug)
{
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        var folder = CommonOptions.DataDir();
        var config = CommonOptions.Config();
        var size = CommonOptions.Size();
        var language = CommonOptions.Language();
        var quality = CommonOptions.Quality();
        var debug = new Option<bool>("--debug") { Description = "Offer the debug console, and log the frame rate and draw calls." };
        var command = new RootCommand("Velvora: build and run your hotels.") { folder, config, size, language, quality, debug };
        // Values are looked up by the same option instances that were added to the command. The
        // number that play returns becomes the exit code of the process.
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(folder) ?? new DataFolder(DataFolder.DefaultRoot),
            given.GetValue(config),
            given.GetValue(size),
            given.GetValue(language),
            given.GetValue(quality),
            given.GetValue(debug))));
        return command;
    }
}
