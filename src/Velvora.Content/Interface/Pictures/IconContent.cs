/*
 * Collects the public Sprite properties of Icons by reflection and registers each under its name,
 * so a new icon needs no entry here, and renaming one changes its key.
 */
namespace Velvora.Content.Interface.Pictures;

/// <summary>Makes every icon loadable by key.</summary>
public sealed class IconContent : IContentModule
{
    /// <summary>
    /// Counters look up currency names here, so a currency without an icon of the same name throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> ByName { get; } = typeof(Icons).GetProperties()
        .Where(property => property.PropertyType == typeof(Sprite))
        .ToDictionary(property => property.Name, property => (Sprite)property.GetValue(null)!);

    public static string KeyOf(string name) => "Icons/" + name;

    public void Register(AssetCatalog assets)
    {
        foreach (var (name, sprite) in ByName)
        {
            assets.Add(KeyOf(name), () => sprite);
        }
    }
}
