using Microsoft.Extensions.Logging;

namespace Velvora.Content.Hosting;

/// <summary>All that a game is handed from outside.</summary>
public sealed record GameOptions
{
    public required ILogger Logger { get; init; }

    public int Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = new SimulatedClock();

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Holds the save, the settings and the analytics; with none the game touches no file.</summary>
    public DataFolder? DataFolder { get; init; }

    /// <summary>Holds the save in place of the data folder. Handing the same <see cref="MemoryMedium"/> in again is a restart.</summary>
    public IStoreMedium? Medium { get; init; }

    /// <summary>Remote configuration keys that replace the built-in ones.</summary>
    public ConfigFile? RemoteConfig { get; init; }

    /// <summary>The hotels that count as not installed and have to be downloaded.</summary>
    public IReadOnlyList<PackageInfo> Packages { get; init; } = PackageCatalog.LeftOut;

    public Language Language { get; init; } = Language.English;

    /// <summary>Puts the debug console on the screen.</summary>
    public bool IsDebug { get; init; }

    /// <summary>
    /// Collects garbage behind the loader, or the first collections in play would have a whole new hotel to move.
    /// It holds up the whole process, so it is not for games that run side by side.
    /// </summary>
    public bool CollectsAfterLoading { get; init; }

    /// <summary>The scene to start with; with none the stage stays empty.</summary>
    public string? FirstScene { get; init; } = GameHost.BootScene;
}
