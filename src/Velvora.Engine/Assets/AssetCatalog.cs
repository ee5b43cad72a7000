namespace Velvora.Engine.Assets;

/// <summary>Everything that can be loaded by key. An asset is made when it is first asked for, and kept for the run.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> assets = [];

    public static AssetCatalog Current => Runtime.Slot<AssetCatalog>();

    public IEnumerable<string> Keys => assets.Keys;

    /// <summary>Hears of every load that fails, with its key, before the failure reaches the caller.</summary>
    public Action<string, Exception>? ExceptionHandler { get; set; }

    public void Add(string key, Func<object> make) => assets.Add(key, new Lazy<object>(make, LazyThreadSafetyMode.PublicationOnly));

    public void AddTemplate(string key, Func<Node> build) => Add(key, () => new Template(build));

    /// <summary>Puts an asset in the place of whatever the key held.</summary>
    public void Replace(string key, object asset) => assets[key] = new Lazy<object>(asset);

    public bool Contains(string key) => assets.ContainsKey(key);

    /// <summary>The asset at once. For content and tools; the rules load through <see cref="Asset"/>.</summary>
    public T Get<T>(string key)
        where T : class
    {
        if (!assets.TryGetValue(key, out var asset))
        {
            throw new KeyNotFoundException($"There is no asset with the key \"{key}\".");
        }

        return asset.Value as T ?? throw new InvalidCastException($"The asset \"{key}\" is no {typeof(T).Name}.");
    }
}
