namespace Velvora.Playtest.Benchmarks;

/// <summary>Measures whether switching hotels leaves anything behind.</summary>
internal static class HeapBench
{
    private const int FewSwitches = 2;
    private const int ManySwitches = 20;
    private const float StaySeconds = 10;

    /// <summary>The heap after many switches between the first two hotels, over the heap after a few.</summary>
    public static double Growth(IReadOnlyList<HotelId> hotels, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotels[0], log);
        long HeapAfter(int switches)
        {
            for (var i = 1; i <= switches; i++)
            {
                game.Enter(hotels[i % Math.Min(2, hotels.Count)]);
                game.Run(StaySeconds);
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var early = HeapAfter(FewSwitches);
        return (double)HeapAfter(ManySwitches - FewSwitches) / early;
    }
}
