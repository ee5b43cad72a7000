using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>Measures what one hotel costs to simulate.</summary>
internal static class SimulationBench
{
    private const float MeasuredSeconds = 120;
    private const float PacedSeconds = 10;
    private const float CrowdSeconds = 40;
    private const float SecondsAfterPurchase = 1.5f;
    private const int CrowdFactor = 4;
    private const int MostLevels = 10;

    /// <summary>
    /// A frame's work counts at its quickest of so many runs of the same game, which leaves out the machine's other work.
    /// Collections fall on other frames in each run, so they are counted apart. This is the cost of a game that has been
    /// warmed in full: what a first time costs is measured apart.
    /// </summary>
    private const int Repeats = 3;

    public static Result Measure(HotelId hotel, LogRecorder log)
    {
        var runs = Enumerable.Range(0, Repeats).Select(repeat => RunBusy(hotel, log, isPaced: repeat == 0)).ToList();
        var busy = runs.ConvertAll(run => run.Frames);
        var buying = Enumerable.Range(0, Repeats).Select(_ => RunPurchases(hotel, log)).ToList();
        var paced = runs[0].PacedFrames;
        return new Result(
            BackToBackFactor: MeasuredSeconds * 1000 / busy.Min(frames => frames.Sum(frame => frame.Total)),
            PacedFactor: paced.Length * 1000.0 / BenchGame.FramesPerSecond / paced.Sum(frame => frame.Total),
            BytesPerFrame: (double)runs[^1].Bytes / runs[^1].Frames.Length,
            WorstWarmFrameMs: Math.Max(WorstFrame(busy), WorstFrame(buying)),
            CrowdGrowth: runs.Min(run => Mean(run.CrowdedFrames)) / busy.Min(Mean),
            Guests: runs[0].Guests,
            CrowdedGuests: runs[0].CrowdedGuests);
    }

    private static double Mean(FrameCost[] frames) => frames.Average(frame => frame.Total);

    private static double[] QuickestWork(IEnumerable<FrameCost[]> runs) =>
        runs.Select(run => Array.ConvertAll(run, frame => frame.Work)).Aggregate((best, run) => [.. best.Zip(run, Math.Min)]);

    /// <summary>The worst frame, its collection included, of the run that was disturbed least.</summary>
    private static double WorstFrame(List<FrameCost[]> runs)
    {
        var work = QuickestWork(runs);
        return runs.Min(run => work.Zip(run, (quickest, frame) => quickest + frame.Pause).Max());
    }

    private static BusyRun RunBusy(HotelId hotel, LogRecorder log, bool isPaced)
    {
        using var game = BenchGame.Busy(hotel, log);
        var paced = isPaced ? RunPaced(game) : [];
        var frames = new FrameCost[(int)(MeasuredSeconds * BenchGame.FramesPerSecond)];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = game.Frame();
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var guests = Guests();
        var crowded = RunCrowded(game, (CrowdFactor - 1) * guests);
        return new BusyRun(frames, paced, bytes, guests, crowded, Guests());
    }

    private static int Guests() => BenchGame.Hotel.Node.FindAllBelow<Customer>().Count;

    /// <summary>Frames spaced as the window spaces them, which find the caches colder than frames run back to back.</summary>
    private static FrameCost[] RunPaced(BenchGame game)
    {
        var frames = new FrameCost[(int)(PacedSeconds * BenchGame.FramesPerSecond)];
        for (var i = 0; i < frames.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frames[i] = game.Frame();
            Pacing.WaitOutFrame(start);
        }

        return frames;
    }

    /// <summary>
    /// The rooms cannot take more guests, so each extra one comes in at the entrance with the duties of any guest, stays in a
    /// room that it shares, and is then handed to the services and seen out as any guest is; another comes in its place.
    /// </summary>
    private static FrameCost[] RunCrowded(BenchGame game, int extraGuests)
    {
        var hotel = BenchGame.Hotel;
        var controller = hotel.CustomersController;
        Vector3 AnyRoom() => Dice.Pick(hotel.Rooms.UnlockedApartments).BedPosition;

        async FrameTask Stay()
        {
            while (true)
            {
                var guest = await controller.CreateCustomer(hotel.Node, hotel.MainEntrance.Position, fillDuties: true);
                await guest.SetDestination(AnyRoom(), Vector3.UnitZ);
                controller.ReleaseCustomerFromDuty(guest, CustomersController.CustomerDuty.RoomRent);
                await Wait.Until(() => guest.Node.IsDestroyed, hotel);
            }
        }

        for (var i = 0; i < extraGuests; i++)
        {
            Stay().Forget();
        }

        game.Run(CrowdSeconds / 2);
        return game.Run(CrowdSeconds);
    }

    /// <summary>Builds a new hotel level by level: the frames of each purchase, its growing in and the rebuilding of the paths.</summary>
    private static FrameCost[] RunPurchases(HotelId hotel, LogRecorder log)
    {
        using var game = new BenchGame(hotel, log);
        List<FrameCost> frames = [];
        for (var round = 0; round < MostLevels; round++)
        {
            foreach (var item in BenchGame.Hotel.UpgradableObjects.Where(item => !item.IsFullyUpgraded))
            {
                frames.Add(game.Frame(() => item.Upgrade(isImmediate: false, force: false)));
                frames.AddRange(game.Run(SecondsAfterPurchase));
            }
        }

        return [.. frames];
    }

    /// <summary>The figures of one hotel.</summary>
    public sealed record Result(
        double BackToBackFactor,
        double PacedFactor,
        double BytesPerFrame,
        double WorstWarmFrameMs,
        double CrowdGrowth,
        int Guests,
        int CrowdedGuests);

    /// <summary>The measurements of one run of a full hotel.</summary>
    private sealed record BusyRun(
        FrameCost[] Frames, FrameCost[] PacedFrames, long Bytes, int Guests, FrameCost[] CrowdedFrames, int CrowdedGuests);
}
