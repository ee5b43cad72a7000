namespace Velvora.Game.Core.Startup;

/// <summary>The game's one way to load and unload scenes and to hear about them.</summary>
public sealed class CustomSceneManager
{
    private readonly Stage stage = Stage.Current;

    public event Action<Scene, SceneLoadMode>? OnSceneLoaded
    {
        add => stage.SceneLoaded += value;
        remove => stage.SceneLoaded -= value;
    }

    public event Action<Scene>? OnSceneUnloaded
    {
        add => stage.SceneUnloaded += value;
        remove => stage.SceneUnloaded -= value;
    }

    public void LoadScene(string name, SceneLoadMode mode) => stage.Load(name, mode);

    public FrameTask<Scene> LoadSceneAsync(string name, SceneLoadMode mode) => stage.LoadAsync(name, mode);

    /// <summary>Loads a scene that comes with a hotel's content, by its key.</summary>
    public FrameTask<Scene> LoadContentSceneAsync(string key, SceneLoadMode mode) => stage.LoadAsync(key, mode);

    public FrameTask UnloadScene(string name) => stage.UnloadAsync(name);
}
