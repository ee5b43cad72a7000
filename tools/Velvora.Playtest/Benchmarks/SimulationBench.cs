using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>Measures what one hotel costs to simulate.</summary>
internal static class SimulationBench
{
    private const float MeasuredSeconds = 120;
    private const float CrowdSeconds = 40;
    private const float SecondsAfterPurchase = 1.5f;
    private const int CrowdFactor = 4;
    private const int MostLevels = 10;

    /// <summary>
    /// A frame's work counts at its quickest of so many runs of the same game, which leaves out the machine's other work.
    /// Collections fall on other frames in each run, so they are counted apart.
    /// </summary>
    private const int Repeats = 3;

    public static Result Measure(HotelId hotel, LogRecorder log)
    {
        var runs = Enumerable.Range(0, Repeats).Select(_ => RunBusy(hotel, log)).ToList();
        var busy = runs.ConvertAll(run => run.Frames);
        var buying = Enumerable.Range(0, Repeats).Select(_ => RunPurchases(hotel, log)).ToList();
        return new Result(
            RealTimeFactor: MeasuredSeconds * 1000 / busy.Min(frames => frames.Sum(frame => frame.Total)),
            BytesPerFrame: (double)runs[^1].Bytes / runs[^1].Frames.Length,
            WorstFrameMs: Math.Max(WorstFrame(busy), WorstFrame(buying)),
            CrowdGrowth: QuickestWork(runs.Select(run => run.CrowdedFrames)).Average() / QuickestWork(busy).Average(),
            Guests: runs[0].Guests);
    }

    private static double[] QuickestWork(IEnumerable<FrameCost[]> runs) =>
        runs.Select(run => Array.ConvertAll(run, frame => frame.Work)).Aggregate((best, run) => [.. best.Zip(run, Math.Min)]);

    /// <summary>The worst frame, its collection included, of the run that was disturbed least.</summary>
    private static double WorstFrame(List<FrameCost[]> runs)
    {
        var work = QuickestWork(runs);
        return runs.Min(run => work.Zip(run, (quickest, frame) => quickest + frame.Pause).Max());
    }

    private static BusyRun RunBusy(HotelId hotel, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotel, log);
        var frames = new FrameCost[(int)(MeasuredSeconds * BenchGame.FramesPerSecond)];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = game.Frame();
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var guests = BenchGame.Hotel.Node.FindAllBelow<Customer>().Count;
        return new BusyRun(frames, bytes, guests, RunCrowded(game, (CrowdFactor - 1) * guests));
    }

    /// <summary>The rooms cannot take more guests, so the extra ones walk from room to room without a rest.</summary>
    private static FrameCost[] RunCrowded(BenchGame game, int extraGuests)
    {
        var hotel = BenchGame.Hotel;
        Vector3 AnyRoom() => Dice.Pick(hotel.Rooms.UnlockedApartments).BedPosition;

        async FrameTask Wander()
        {
            var guest = await hotel.CustomersController.CreateCustomer(hotel.Node, AnyRoom(), fillDuties: false);
            while (true)
            {
                await guest.SetDestination(AnyRoom(), Vector3.UnitZ);
            }
        }

        for (var i = 0; i < extraGuests; i++)
        {
            Wander().Forget();
        }

        game.Run(1);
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
    public sealed record Result(double RealTimeFactor, double BytesPerFrame, double WorstFrameMs, double CrowdGrowth, int Guests);

    /// <summary>The measurements of one run of a full hotel.</summary>
    private sealed record BusyRun(FrameCost[] Frames, long Bytes, int Guests, FrameCost[] CrowdedFrames);
}
