using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Velvora.Playtest.Benchmarks;

/// <summary>
/// Times the real program, shown window and real clock, from its process's creation until it shows a fully built hotel with
/// the loader gone. The first start has no note of what to compile ahead; the later ones have the note of the one before.
/// </summary>
internal static partial class ProgramStartBench
{
    private const int LaterStarts = 2;
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    /// <summary>The seconds of the first start, and the median of the later ones.</summary>
    public static (double First, double Later) Seconds(HotelId hotel, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotel, log);
        var folder = new DataFolder(game.Close());
        File.Delete(Path.Combine(folder.Root, WarmStart.ProfileName));
        var first = TimeStart(folder);
        return (first, Spread.MedianOf(Enumerable.Range(0, LaterStarts).Select(_ => TimeStart(folder))));
    }

    private static double TimeStart(DataFolder folder)
    {
        if (File.Exists(folder.LogFile))
        {
            File.Delete(folder.LogFile);
        }
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "velvora.exe" : "velvora");
        var size = $"{PixelSize.Portrait.Width}x{PixelSize.Portrait.Height}";
        using var process = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder.Root, "--size", size])
        {
            RedirectStandardError = true,
        })!;
        var deadline = Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
        double? seconds = null;
        while (seconds is null && !process.HasExited && Stopwatch.GetTimestamp() < deadline)
        {
            Thread.Sleep(Poll);
            seconds = ReadySeconds(folder);
        }

        Close(process);
        return seconds ?? throw new TimeoutException($"The game did not show its hotel: {process.StandardError.ReadToEnd()}");
    }

    private static double? ReadySeconds(DataFolder folder)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(folder.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var match = ReadyLine().Match(reader.ReadToEnd());
            return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // A closing in good order writes the note of what was compiled, which the next start reads.
    private static void Close(Process process)
    {
        if (!process.HasExited)
        {
            if (OperatingSystem.IsWindows())
            {
                process.CloseMainWindow();
            }
            else
            {
                _ = SendSignal(process.Id, Terminate);
            }
        }

        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException("The game did not close when asked.");
        }
    }

    [GeneratedRegex(StartClock.Line + @" ([0-9.]+) s")]
    private static partial Regex ReadyLine();

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int process, int signal);
}
