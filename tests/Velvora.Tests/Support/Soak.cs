namespace Velvora.Tests.Support;

/// <summary>What the tests that try to break the whole game have in common.</summary>
public static class Soak
{
    /// <summary>Whether the environment variable VELVORA_SOAK asks for the long runs.</summary>
    public static bool IsLong => Seed > 0;

    /// <summary>The variable's number, which seeds the long runs; 0 for the short ones.</summary>
    public static int Seed { get; } = int.TryParse(Environment.GetEnvironmentVariable("VELVORA_SOAK"), out var seed) ? seed : 0;

    /// <summary>A playthrough with every feature switched on, at a frame rate that keeps it quick.</summary>
    public static PlayOptions EverythingOn(int seed, bool takesAds = true) => new()
    {
        Seed = seed,
        FramesPerSecond = 20,
        TakesAds = takesAds,
        Config = ConfigFile.Of(new { areTimeBoostersEnabled = 1, areDayResultsEnabled = 1, isHalloweenEnabled = 1 }),
    };

    /// <summary>The save as it would be if the running game died now, just after a commit.</summary>
    public static MemoryMedium CopyNow(this MemoryMedium medium)
    {
        Prefs.Commit();
        var (entries, copy) = (medium.Load(_ => { }), new MemoryMedium());
        copy.Write(entries, [.. entries.Keys]);
        return copy;
    }
}
