namespace Velvora.Content.Hosting;

/// <summary>Puts a whole game together. The window, the autoplayer and the tests all run the game through it.</summary>
public sealed class GameHost : IDisposable
{
    public const string BootScene = "Boot";

    private readonly KeyValueStore store;
    private bool wasLoading;

    /// <exception cref="StartupException">Another game runs on the data folder, or its save is out of reach.</exception>
    public GameHost(GameOptions options)
    {
        Runtime = new Runtime(options.Seed, options.Clock, options.Logger);
        Display.Current.Size = options.ScreenSize;
        var file = options.DataFolder is { } folder ? new SaveFile(folder, options.Logger, GameData.CanRead) : null;
        store = Prefs.Open(options.Medium ?? file as IStoreMedium ?? new MemoryMedium());
        if (options.DataFolder is not null)
        {
            Runtime.Provide(options.DataFolder);
        }

        MirvexSdk.Start(new MirvexOptions
        {
            Defaults = BuiltInConfig.Create(),
            RemoteConfig = options.RemoteConfig,
            Texts = GameTexts.Table,
            Store = ProductCatalog.NewStore(),
            Language = options.Language,
            Folder = options.DataFolder,
            Save = store,
        });
        var packageCache = options.DataFolder?.Packages ?? Path.Combine(Path.GetTempPath(), "velvora-packages");
        Runtime.Provide(new ContentDelivery(options.Packages, packageCache, static () => RemoteBundlesHandler.RemoteBundlesPath));
        DebugOptionsHelper.Current.DebuggingEnabled = options.IsDebug;
        ContentCatalog.Register(AssetCatalog.Current);
        if (options.CollectsAfterLoading)
        {
            Runtime.Loop.On(FramePhase.End, CollectAfterLoading);
        }

        if (options.FirstScene is { } scene)
        {
            Stage.Current.Load(scene, SceneLoadMode.Single);
        }
    }

    public Runtime Runtime { get; }

    public void Step(float seconds) => Runtime.Step(seconds);

    /// <summary>Ends the game as a killed process would: whatever was not committed is lost.</summary>
    public void StopDead()
    {
        store.Abandon();
        Dispose();
    }

    public void Dispose() => Runtime.Dispose();

    private void CollectAfterLoading()
    {
        var isLoading = ServiceLocator<GameStateService>.Get()?.CurrentState == GameStateType.Loading;
        if (wasLoading && !isLoading)
        {
            // Each collection ages what survives by one generation, and only the oldest is left alone in play.
            GC.Collect(1);
            GC.Collect(1);
        }

        wasLoading = isLoading;
    }
}
