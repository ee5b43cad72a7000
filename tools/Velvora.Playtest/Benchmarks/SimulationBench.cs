using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>Measures what one hotel costs to simulate.</summary>
internal static class SimulationBench
{
    private const float MeasuredSeconds = 120;
    private const float CrowdSeconds = 40;
    private const float SecondsAfterPurchase = 1.5f;
    private const int CrowdFactor = 4;

    /// <summary>Each frame counts at its quickest of so many runs of the same game, which leaves out the machine's other work.</summary>
    private const int Repeats = 3;

    public static Result Measure(HotelId hotel, LogRecorder log)
    {
        var runs = Enumerable.Range(0, Repeats).Select(_ => RunBusy(hotel, log)).ToList();
        var busy = Quickest(runs.Select(run => run.Frames));
        var buying = Quickest(Enumerable.Range(0, Repeats).Select(_ => RunPurchases(hotel, log)));
        return new Result(
            RealTimeFactor: MeasuredSeconds * 1000 / runs.Min(run => run.Frames.Sum()),
            BytesPerFrame: (double)runs[^1].Bytes / busy.Length,
            WorstFrameMs: Math.Max(busy.Max(), buying.Max()),
            CrowdGrowth: Quickest(runs.Select(run => run.CrowdedFrames)).Average() / busy.Average(),
            LoadSeconds: runs.Max(run => run.LoadSeconds),
            Guests: runs[0].Guests);
    }

    private static double[] Quickest(IEnumerable<double[]> runs) => runs.Aggregate((best, run) => [.. best.Zip(run, Math.Min)]);

    private static BusyRun RunBusy(HotelId hotel, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotel, log);
        var frames = new double[(int)(MeasuredSeconds * BenchGame.FramesPerSecond)];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = game.Frame();
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var guests = BenchGame.Hotel.Node.FindAllBelow<Customer>().Count;
        return new BusyRun(frames, bytes, guests, RunCrowded(game, (CrowdFactor - 1) * guests), game.LoadSeconds);
    }

    /// <summary>The rooms cannot take more guests, so the extra ones walk from room to room without a rest.</summary>
    private static double[] RunCrowded(BenchGame game, int extraGuests)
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

    /// <summary>Builds a new hotel piece by piece: the frames of each purchase, its growing in and the rebuilding of the paths.</summary>
    private static double[] RunPurchases(HotelId hotel, LogRecorder log)
    {
        using var game = new BenchGame(hotel, log);
        List<double> frames = [];
        foreach (var item in BenchGame.Hotel.UpgradableObjects.Where(item => !item.IsUnlocked))
        {
            var start = Stopwatch.GetTimestamp();
            item.Upgrade(isImmediate: false, force: false);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds + game.Frame());
            frames.AddRange(game.Run(SecondsAfterPurchase));
        }

        return [.. frames];
    }

    /// <summary>The figures of one hotel.</summary>
    public sealed record Result(
        double RealTimeFactor, double BytesPerFrame, double WorstFrameMs, double CrowdGrowth, double LoadSeconds, int Guests);

    private sealed record BusyRun(double[] Frames, long Bytes, int Guests, double[] CrowdedFrames, double LoadSeconds);
}
