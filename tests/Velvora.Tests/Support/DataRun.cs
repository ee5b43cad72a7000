namespace Velvora.Tests.Support;

/// <summary>The game data alone, with no scene, over a save that outlives restarts. Disposing it fails on any logged error.</summary>
public sealed class DataRun : IDisposable
{
    private readonly MemoryMedium medium = new();
    private GameHost host;

    /// <param name="config">Remote keys, such as <c>new { hotelAccumulationLimit = 100 }</c>.</param>
    /// <param name="prepare">Runs before the game data reads the store.</param>
    public DataRun(object? config = null, Action? prepare = null) => host = Start(config, prepare);

    public GameData Data { get; private set; } = null!;

    public SimulatedClock Clock { get; } = new();

    public LogRecorder Log { get; } = new();

    public static GameData Asset => AssetCatalog.Current.Get<GameData>(GameData.AssetKey);

    /// <summary>Closes the game in good order and starts it again.</summary>
    public void Restart(object? config = null, Action? prepare = null)
    {
        host.Dispose();
        host = Start(config, prepare);
    }

    /// <summary>Kills the game and starts it again from the last commit.</summary>
    public void Crash()
    {
        host.StopDead();
        host = Start(null, null);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.Step(BareRuntime.FrameSeconds);
        }
    }

    /// <summary>Lets time pass and records it as the auto-save does.</summary>
    public void PlayOn(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        LastSaveTime.Value = Time.UtcNow;
    }

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(Log.Errors);
    }

    private GameHost Start(object? config, Action? prepare)
    {
        var started = new GameHost(new GameOptions
        {
            Logger = Log,
            Clock = Clock,
            Medium = medium,
            RemoteConfig = config is null ? null : ConfigFile.Of(config),
            FirstScene = null,
        });
        prepare?.Invoke();
        Data = Asset;
        Data.Initialize();
        return started;
    }
}
