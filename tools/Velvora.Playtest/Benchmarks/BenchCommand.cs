using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Velvora.Playtest.Benchmarks;

/// <summary>The verb that measures every hotel fully built and busy. A figure that is not listed by hotel is the worst hotel's.</summary>
internal static class BenchCommand
{
    private const double Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var draw = new Option<bool>("--draw") { Description = "Measure drawing too, which needs a display." };
        var only = new Option<HotelId?>("--only") { HelpName = "HOTEL", Description = "Measure this hotel alone." };
        var command = new Command("bench", "Measures fully built, busy hotels.") { draw, only, LoadBench.Create() };
        command.SetAction(given => Run(given.GetValue(only) is { } hotel ? [hotel] : [.. HotelDesign.BuiltInIds], given.GetValue(draw)));
        return command;
    }

    private static int Run(List<HotelId> hotels, bool draws)
    {
        var log = new LogRecorder();
        Dictionary<string, object> report = [];
        try
        {
            // The peak of memory must not include the many games of the simulation.
            if (draws)
            {
                MeasureDrawing(hotels, log, report);
            }

            MeasureSimulation(hotels, log, report);
            report["loadSeconds"] = Math.Round(hotels.Max(hotel => LoadBench.Seconds(hotel, draws, log)), 2);
        }
        catch (Exception failure) when (failure is DisplayException or TimeoutException)
        {
            log.Errors.Add(failure.Message);
        }

        log.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(report));
        return log.Errors.Count == 0 ? 0 : 1;
    }

    private static void MeasureSimulation(List<HotelId> hotels, LogRecorder log, Dictionary<string, object> report)
    {
        var results = hotels.ToDictionary(hotel => hotel.ToString(), hotel =>
        {
            var result = SimulationBench.Measure(hotel, log);
            Console.Error.WriteLine($"{hotel}: {result.Guests} guests, {result.RealTimeFactor:0} times real time, "
                + $"{result.BytesPerFrame:0} bytes a frame, worst frame {result.WorstFrameMs:0.0} ms, crowd {result.CrowdGrowth:0.00}");
            return result;
        });
        report["realTimeFactor"] = results.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value.RealTimeFactor));
        report["bytesPerFrame"] = results.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value.BytesPerFrame));
        report["worstFrameMs"] = Math.Round(results.Values.Max(result => result.WorstFrameMs), 2);
        report["crowdGrowth"] = Math.Round(results.Values.Max(result => result.CrowdGrowth), 2);
        report["heapGrowth"] = Math.Round(HeapBench.Growth(hotels, log), 3);
    }

    private static void MeasureDrawing(List<HotelId> hotels, LogRecorder log, Dictionary<string, object> report)
    {
        using var window = new GlWindow(PixelSize.Portrait);
        using var renderer = new GameRenderer(window, Quality.Low);
        var results = hotels.ConvertAll(hotel =>
        {
            var result = new DrawBench(window, renderer).Measure(hotel, log);
            Console.Error.WriteLine($"{hotel}: {result.DrawCalls} draw calls, {result.Triangles} triangles, "
                + $"{result.FrameMs:0.0} ms a frame (slow ones {result.SlowFrameMs:0.0}), {result.FloorMs:0.0} ms as one mesh");
            return result;
        });
        var slowest = results.MaxBy(result => result.FrameMs)!;
        using var process = Process.GetCurrentProcess();
        report["drawCalls"] = results.Max(result => result.DrawCalls);
        report["frameMs"] = Math.Round(slowest.FrameMs, 1);
        report["floorMs"] = Math.Round(slowest.FloorMs, 1);
        report["worstFloorRatio"] = Math.Round(results.Max(result => result.FrameMs / result.FloorMs), 2);
        report["peakMegabytes"] = Math.Round(process.PeakWorkingSet64 / Megabyte);
    }
}
