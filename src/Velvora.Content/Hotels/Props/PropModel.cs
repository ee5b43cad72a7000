using System.Collections.Concurrent;
using System.Reflection;

namespace Velvora.Content.Hotels.Props;

/// <summary>A model that is asked for by name and painted with a palette; see <see cref="PropAttribute"/>.</summary>
public sealed class PropModel
{
    private static readonly Dictionary<string, PropModel> ByName = typeof(PropModel).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(PropAttribute)))
        .ToDictionary(method => method.Name, method => new PropModel(method), StringComparer.OrdinalIgnoreCase);

    private readonly ConcurrentDictionary<Palette, Mesh> meshes = new();
    private readonly Action<MeshBuilder, Palette> draw;

    private PropModel(MethodInfo method)
    {
        Name = method.Name;
        Traits = method.GetCustomAttribute<PropAttribute>()!;
        draw = method.CreateDelegate<Action<MeshBuilder, Palette>>();
    }

    public static IEnumerable<PropModel> All => ByName.Values;

    public string Name { get; }

    /// <summary>The floor that it blocks, about its origin; zero when it blocks none.</summary>
    public Vector2 SolidSize => Traits.SolidSize;

    public PropAttribute Traits { get; }

    public static PropModel Find(string name) => ByName.GetValueOrDefault(name) ?? throw PlanException.Unknown("prop", name, ByName.Keys);

    public Mesh MeshIn(Palette palette) => meshes.GetOrAdd(palette, Build);

    // Props are drawn opaque, so what their closed parts enclose of each other is left out.
    private Mesh Build(Palette palette)
    {
        var mesh = new MeshBuilder();
        draw(mesh, palette);
        return mesh.WithoutEnclosed().Build();
    }
}
