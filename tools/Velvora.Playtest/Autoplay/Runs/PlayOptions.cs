namespace Velvora.Playtest.Autoplay.Runs;

/// <summary>How a playthrough is set up.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public bool TakesAds { get; init; }

    public ConfigFile? Config { get; init; }

    /// <summary>Holds the save; with none it is kept in <see cref="Medium"/>.</summary>
    public DataFolder? DataFolder { get; init; }

    public MemoryMedium Medium { get; init; } = new();

    /// <summary>Hears of each star level, hotel and finding as it comes.</summary>
    public Action<string>? Progress { get; init; }
}
