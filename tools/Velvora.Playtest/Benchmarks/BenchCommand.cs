/*
 * Builds the bench verb and runs its measurements one after another in this process. Create turns
 * the options into a list of hotels and two switches for Run, which calls the Measure methods in a
 * fixed order. They share one log for errors, one dictionary that each fills under its own keys,
 * and the targets that some figures are held against. Progress and errors go to standard error, so
 * that standard output carries nothing from here but the JSON report. The exit code is 0 only if
 * the log holds no error.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Velvora.Playtest.Benchmarks;

/// <summary>The verb that measures every hotel fully built and busy. A figure that is not listed by hotel is the worst hotel's.</summary>
internal static class BenchCommand
{
    private const double Megabyte = 1024 * 1024;
    /// <summary>
    /// A ratio, not a time: 2 stands for twice the warm frame.
    /// </summary>
    private const double FirstTimeLimit = 2;

    /// <summary>
    /// The naming policy applies to properties, not to dictionary keys, so report keys and hotel
    /// names such as Hotel_1 are written as they stand.
    /// </summary>
    private static readonly JsonSerializerOptions ReportOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static Command Create()
    {
        var draw = new Option<bool>("--draw") { Description = "Measure drawing too, which needs a display." };
        var only = new Option<HotelId?>("--only") { HelpName = "HOTEL", Description = "Measure this hotel alone." };
        var firstTimes = new Option<bool>("--first-times") { Description = "Measure the first times alone, which needs a display." };
        var command = new Command("bench", "Measures fully built, busy hotels.")
        {
            draw, only, firstTimes, LoadBench.Create(), FirstTimeBench.Create(),
        };
        // Without --only the list holds all the built-in hotels. The number that Run returns
        // becomes the exit code.
        command.SetAction(given => Run(
            given.GetValue(only) is { } hotel ? [hotel] : [.. HotelDesign.BuiltInIds], given.GetValue(draw), given.GetValue(firstTimes)));
        return command;
    }

    /// <summary>
    /// The report is written even when a measurement breaks off, with whatever was filled in by
    /// then.
    /// </summary>
    private static int Run(List<HotelId> hotels, bool draws, bool firstTimesAlone)
    {
        var log = new LogRecorder();
        Dictionary<string, object> report = [];
        var targets = new Targets();
        try
        {
            // The peak of memory must not include the many games of the simulation.
            if (draws || firstTimesAlone)
            {
                // Takes no hotels, so --only does not narrow this part.
                MeasureFirstTimes(log, report, targets);
            }

            if (!firstTimesAlone)
            {
                if (draws)
                {
                    MeasureDrawing(hotels, log, report, targets);
                }

                MeasureSimulation(hotels, log, report);
                MeasureStart(hotels, draws, log, report);
            }
        }
        catch (Exception failure) when (failure is DisplayException or TimeoutException)
        {
            // The measurements after the failed one are skipped, and the message logged here turns
            // the exit code to 1. Exceptions of other kinds are not caught.
            log.Errors.Add(failure.Message);
        }

        report["targets"] = targets.All;
        // The same error may come from many frames or hotels; each text is printed once.
        log.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(report, ReportOptions));
        return log.Errors.Count == 0 ? 0 : 1;
    }

    private static void MeasureSimulation(List<HotelId> hotels, LogRecorder log, Dictionary<string, object> report)
    {
        // ToDictionary measures at once, one hotel after the other, and the figures below all read
        // these stored results. A hotel listed twice would throw for its duplicate key.
        var results = hotels.ToDictionary(hotel => hotel.ToString(), hotel =>
        {
            var result = SimulationBench.Measure(hotel, log);
            Console.Error.WriteLine($"{hotel}: {result.Guests} guests, {result.BackToBackFactor:0} times real time back to back, "
                + $"{result.PacedFactor:0} paced, {result.BytesPerFrame:0} bytes a frame, "
                + $"worst warm frame {result.WorstWarmFrameMs:0.0} ms, "
                + $"crowd of {result.CrowdedGuests} {result.CrowdGrowth:0.00}");
            return result;
        });
        report["realTimeFactorBackToBack"] = results.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value.BackToBackFactor));
        report["realTimeFactorPaced"] = results.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value.PacedFactor));
        report["simulationBytesPerFrame"] = results.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value.BytesPerFrame));
        // The slowest hotel stands for all, so the list must not be empty: Max would throw.
        report["worstWarmFrameMs"] = Math.Round(results.Values.Max(result => result.WorstWarmFrameMs), 2);
        report["crowdGuests"] = results.ToDictionary(entry => entry.Key, entry => entry.Value.CrowdedGuests);
        report["crowdGrowth"] = Math.Round(results.Values.Max(result => result.CrowdGrowth), 2);
        report["heapGrowth"] = Math.Round(HeapBench.Growth(hotels, log), 3);
    }

    private static void MeasureStart(List<HotelId> hotels, bool draws, LogRecorder log, Dictionary<string, object> report)
    {
        // A headless run reports the load time of the slowest hotel and leaves, so a report has
        // either this key or the two start keys, not both.
        if (!draws)
        {
            report["headlessLoadSeconds"] = Math.Round(hotels.Max(hotel => LoadBench.Seconds(hotel, log)), 2);
            return;
        }

        // ConvertAll runs at once and keeps the results. A lazy Select would measure every start
        // again for the second spread.
        var starts = hotels.ConvertAll(hotel => ProgramStartBench.Seconds(hotel, log));
        report["startSecondsFirst"] = Spread.Of(starts.Select(start => start.First));
        report["startSecondsLater"] = Spread.Of(starts.Select(start => start.Later));
    }

    private static void MeasureFirstTimes(LogRecorder log, Dictionary<string, object> report, Targets targets)
    {
        var (built, fresh) = FirstTimeBench.Measure(log);
        foreach (var result in new[] { built, fresh })
        {
            Console.Error.WriteLine($"First times: {string.Join(", ", result.FirstTimes.Select(entry => $"{entry.Key} {entry.Value} ms"))}; "
                + $"warm frames {result.WarmFrameMs} ms");
        }

        // Both plays go into one dictionary, so their entries must have different names; a shared
        // one would make ToDictionary throw.
        report["firstTimeFrameMs"] = built.FirstTimes.Concat(fresh.FirstTimes).ToDictionary();
        report["warmFrameMs"] = new { builtHotel = built.WarmFrameMs, newHotel = fresh.WarmFrameMs };
        // Each play is divided by its own warm frame before the two are compared. With a worst
        // frame of 12 ms over 8 ms in the built hotel and 30 ms over 10 ms in the new one, the
        // ratios are 1.5 and 3, and 3 is held against the limit.
        targets.AtMost(
            "worst first-time frame over the warm frame of the same play",
            Math.Max(built.FirstTimes.Values.Max() / built.WarmFrameMs, fresh.FirstTimes.Values.Max() / fresh.WarmFrameMs),
            FirstTimeLimit);
    }

    private static void MeasureDrawing(List<HotelId> hotels, LogRecorder log, Dictionary<string, object> report, Targets targets)
    {
        // Disposal runs in reverse order of declaration, so the renderers go before the window
        // that they were made for.
        using var window = new GlWindow(PixelSize.Portrait);
        window.Show();
        using var low = new GameRenderer(window, Quality.Low);
        using var high = new GameRenderer(window, Quality.High);
        // A third renderer of its own for the floor measurement, kept out of the dictionary of
        // measured qualities.
        using var floor = new GameRenderer(window, Quality.Low);
        var bench = new FrameBench(
            window, new Dictionary<Quality, GameRenderer> { [Quality.Low] = low, [Quality.High] = high }, floor);
        // ToList makes the measuring happen here and only once; the groups and maxima below go
        // through these results repeatedly.
        var settings = hotels.SelectMany(hotel => bench.Measure(hotel, log).Select(setting =>
        {
            Console.Error.WriteLine($"{hotel} {setting.Name}: {setting.WholeMs:0.0} ms a frame (simulation {setting.SimulationMs:0.0}, "
                + $"drawing {setting.DrawingMs:0.0}, present {setting.PresentMs:0.0}, interface {setting.InterfaceMs:0.0}; slow ones {setting.SlowMs:0.0}), "
                + $"{setting.FloorMs:0.0} ms floor of {setting.FloorTriangles} triangles, {setting.Triangles} triangles, {setting.ShadowTexels:0} shadow texels, "
                + $"{setting.BytesPerSecond / 1024:0} KB a second");
            return setting;
        })).ToList();
        // Hotels that share a setting's name fall into one group, so each spread below runs across
        // hotels.
        var bySetting = settings.GroupBy(setting => setting.Name).ToList();
        using var process = Process.GetCurrentProcess();
        report["wholeFrameMs"] = bySetting.ToDictionary(group => group.Key, group => Spread.Of(group.Select(setting => setting.WholeMs)));
        report["slowFrameMs"] = bySetting.ToDictionary(group => group.Key, group => Spread.Of(group.Select(setting => setting.SlowMs)));
        // Each median is taken separately, so the four parts may come from different hotels and
        // need not add up to a whole frame.
        report["frameParts"] = bySetting.ToDictionary(group => group.Key, group => new
        {
            simulationMs = Math.Round(Spread.MedianOf(group.Select(setting => setting.SimulationMs)), 2),
            drawingMs = Math.Round(Spread.MedianOf(group.Select(setting => setting.DrawingMs)), 2),
            presentMs = Math.Round(Spread.MedianOf(group.Select(setting => setting.PresentMs)), 2),
            interfaceMs = Math.Round(Spread.MedianOf(group.Select(setting => setting.InterfaceMs)), 2),
        });
        // Only the first entry of a group is tested for a floor. The hotels must agree on whether
        // a setting has one, since a later entry without it would throw at Value.
        report["floorMs"] = bySetting.Where(group => group.First().FloorMs is not null)
            .ToDictionary(group => group.Key, group => Spread.Of(group.Select(setting => setting.FloorMs!.Value)));
        // The floor stands for the frame only while it draws as many triangles as the frame did.
        report["floorOverFrameTriangles"] = bySetting.Where(group => group.First().FloorTriangles is not null)
            .ToDictionary(group => group.Key, group => Spread.Of(group.Select(setting => (double)setting.FloorTriangles!.Value / setting.Triangles)));
        report["triangles"] = bySetting.ToDictionary(group => group.Key, group => group.Max(setting => setting.Triangles));
        // One figure for everything: the highest count over all hotels and settings.
        report["drawCalls"] = settings.Max(setting => setting.DrawCalls);
        report["shadowTexelsPerFrame"] = bySetting.Where(group => group.First().Quality == Quality.High)
            .ToDictionary(group => group.Key, group => Spread.Of(group.Select(setting => setting.ShadowTexels), digits: 0));
        report["allocatedKilobytesPerSecond"] = bySetting.ToDictionary(
            group => group.Key, group => Spread.Of(group.Select(setting => setting.BytesPerSecond / 1024), digits: 0));
        // The peak covers the life of the process up to this line, so whatever runs earlier counts
        // too. 524288000 bytes are reported as 500.
        report["peakMegabytes"] = Math.Round(process.PeakWorkingSet64 / Megabyte);
        DrawingTargets.Judge(settings, targets);
    }
}
