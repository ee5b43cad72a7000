namespace Velvora.Content.Hosting;

/// <summary>Puts a whole game together. The window, the autoplayer and the tests all run the game through it.</summary>
public sealed class GameHost : IDisposable
{
    public const string BootScene = "Boot";

    public GameHost(GameOptions options)
    {
        Runtime = new Runtime(options.Seed, options.Clock, options.Logger);
        Display.Current.Size = options.ScreenSize;
        ContentCatalog.Register(AssetCatalog.Current);
        if (options.FirstScene is { } scene && AssetCatalog.Current.Contains(scene))
        {
            Stage.Current.Load(scene, SceneLoadMode.Single);
        }
    }

    public Runtime Runtime { get; }

    public void Step(float seconds) => Runtime.Step(seconds);

    public void Dispose() => Runtime.Dispose();
}
