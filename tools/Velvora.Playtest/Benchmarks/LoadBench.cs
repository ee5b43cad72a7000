using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Velvora.Playtest.Benchmarks;

/// <summary>
/// Measures a start without a window: a process of its own, from its creation until a fully built hotel can be played, its
/// fades passing at the speed of simulation. With a display the real program is timed instead.
/// </summary>
internal static class LoadBench
{
    private const string Verb = "start";

    /// <summary>The quickest of so many starts counts, since a full save never meets a game that has not been started before.</summary>
    private const int Repeats = 3;

    /// <summary>The verb that the measured process runs. It prints the moment at which it was ready.</summary>
    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Verb) { folder };
        command.Hidden = true;
        command.SetAction(given => Start(new DataFolder(given.GetRequiredValue(folder))));
        return command;
    }

    public static double Seconds(HotelId hotel, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotel, log);
        string[] arguments = ["bench", Verb, game.Close()];
        return Enumerable.Range(0, Repeats).Min(_ => TimeProcess(arguments));
    }

    private static double TimeProcess(string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "playtest.exe" : "playtest");
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? Stopwatch.GetElapsedTime(start, long.Parse(output, CultureInfo.InvariantCulture)).TotalSeconds
            : throw new TimeoutException("The game did not start in a process of its own.");
    }

    private static int Start(DataFolder folder)
    {
        WarmStart.Begin(folder);
        var log = new LogRecorder();
        using var game = new GameHost(new GameOptions { Logger = log, DataFolder = folder, CollectsAfterLoading = true });
        BenchGame.WaitForHotel(game);
        Console.WriteLine(Stopwatch.GetTimestamp());
        log.Errors.ForEach(Console.Error.WriteLine);
        return log.Errors.Count;
    }
}
