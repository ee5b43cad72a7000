namespace Velvora.Engine.Scenes;

/// <summary>The loaded scenes. A scene is the <see cref="Template"/> that the asset catalogue holds under its name.</summary>
public sealed class Stage
{
    private readonly List<Scene> scenes = [];

    public event Action<Scene, SceneLoadMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public static Stage Current => Runtime.Slot<Stage>();

    /// <summary>The scene of the nodes that outlive every load.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene that was last loaded singly; new nodes without a parent go there.</summary>
    public Scene Active => scenes.Count > 0 ? scenes[0] : Persistent;

    /// <summary>The first such component on an active node of any scene.</summary>
    public T? Find<T>()
        where T : class => scenes.Append(Persistent).Select(scene => scene.Root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    public Scene Load(string name, SceneLoadMode mode) => Load(name, AssetCatalog.Current.Get<Template>(name), mode);

    public Scene Load(string name, Template template, SceneLoadMode mode)
    {
        while (mode == SceneLoadMode.Single && scenes.Count > 0)
        {
            Unload(scenes[^1]);
        }

        var scene = new Scene(name);
        scenes.Add(scene);
        template.Instantiate(scene.Root);
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    public async FrameTask<Scene> LoadAsync(string name, SceneLoadMode mode) => Load(name, await Asset.Load<Template>(name, null), mode);

    public async FrameTask UnloadAsync(string name)
    {
        await Wait.NextFrame(null);
        if (scenes.Find(scene => scene.Name == name) is { } loaded)
        {
            Unload(loaded);
        }
    }

    private void Unload(Scene scene)
    {
        scene.Root.DestroyNow();
        scenes.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }
}
