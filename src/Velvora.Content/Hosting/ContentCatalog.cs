namespace Velvora.Content.Hosting;

/// <summary>Finds the authored content of this assembly.</summary>
public static class ContentCatalog
{
    private static readonly IContentModule[] Modules = [.. Discover<IContentModule>()];

    public static void Register(AssetCatalog assets)
    {
        foreach (var module in Modules)
        {
            module.Register(assets);
        }
    }

    /// <summary>One instance of every concrete class that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> Discover<T>() => typeof(ContentCatalog).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
