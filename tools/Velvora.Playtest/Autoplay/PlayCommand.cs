/*
 * Defines the play verb, turns its options into PlayOptions and runs one Playthrough to its end.
 * Progress, the hotel stays and the state dump go to the error stream, so that standard output
 * carries just the JSON summary. The exit code is 0 only when the goal was reached and the run is
 * clean, and 1 otherwise or after a StartupException.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Velvora.Playtest.Autoplay;

/// <summary>The verb that plays the game headless until a goal is reached.</summary>
internal static class PlayCommand
{
    private const int LowestFps = 10;
    private const int HighestFps = 1000;

    public static Command Create()
    {
        var until = CommonOptions.Parsed("--until", "GOAL", $"One of {Goal.Forms}.", Goal.Forms, Goal.Parse);
        until.Required = true;
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Seeds the game's dice.", DefaultValueFactory = _ => 1 };
        // The type is nullable so that an absent option reads as null, which the action replaces
        // with the default of PlayOptions. The parser also yields null for text that is no whole
        // number or out of range, such as 5.
        var fps = CommonOptions.Parsed<int?>(
            "--fps",
            "N",
            "Frames a game second; 60 unless given.",
            $"a number from {LowestFps} to {HighestFps}",
            text => int.TryParse(text, out var rate) && rate is >= LowestFps and <= HighestFps ? rate : null);
        var folder = CommonOptions.DataDir();
        var config = CommonOptions.Config();
        var ads = new Option<bool>("--ads") { Description = "Take rewarded offers." };
        var command = new Command("play", "Plays from the folder's save, or a new game.") { until, seed, fps, folder, config, ads };
        command.SetAction(given =>
        {
            try
            {
                var defaults = new PlayOptions();
                return Run(given.GetRequiredValue(until)!, defaults with
                {
                    Seed = given.GetValue(seed),
                    FramesPerSecond = given.GetValue(fps) ?? defaults.FramesPerSecond,
                    DataFolder = given.GetValue(folder),
                    Config = given.GetValue(config) is { } path ? ConfigFile.Read(path) : null,
                    TakesAds = given.GetValue(ads),
                    Progress = Console.Error.WriteLine,
                });
            }
            catch (StartupException failure)
            {
                // Reading the config happens inside the try as well, so a StartupException from
                // there also ends as one line and exit code 1; other exceptions pass through.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run(Goal goal, PlayOptions options)
    {
        // Started before the Playthrough is built, so wallSeconds includes its setup.
        var watch = Stopwatch.StartNew();
        var run = new Playthrough(goal, options);
        // Held in a local because the summary reads it after the run is disposed.
        var story = run.Chronicle;
        bool reached;
        using (run)
        {
            reached = run.Play();
            foreach (var (hotel, stay) in story.Hotels)
            {
                Console.Error.WriteLine($"{hotel}: {stay}");
            }

            // Has to stay inside the using block, as the dump is taken from the run before its
            // disposal.
            if (!reached || !run.IsClean)
            {
                Console.Error.WriteLine(StateDump.Of(run));
            }
        }

        // Written after the disposal, so the run's Log and IsClean must remain readable by then.
        // The event names are sorted because a HashSet promises no order.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            reached,
            gameSeconds = Math.Round(story.GameSeconds, 1),
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            errors = run.Log.Errors.Count,
            stuck = story.Stuck.Count,
            longestGapSeconds = Math.Round(story.LongestGapSeconds, 1),
            popups = story.Popups,
            events = story.Events.Select(type => type.Name).Order(StringComparer.Ordinal),
        }));
        return reached && run.IsClean ? 0 : 1;
    }
}
