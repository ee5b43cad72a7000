using System.Collections.Concurrent;

namespace Velvora.Content.Hotels.Building;

/// <summary>Puts floors, props and obstacles on nodes, in one theme and palette. Meshes are made once and shared.</summary>
public sealed record Scenery(HotelTheme Theme, Palette Palette)
{
    /// <summary>Floors lie just above the ground, and a floor on a floor as much higher again.</summary>
    public const float FloorStep = 0.012f;

    private const float SolidHeight = 2;

    private static readonly ConcurrentDictionary<(SurfaceStyle, Vector2, Palette, float), Mesh> Surfaces = new();

    public Scenery Recolored(IReadOnlyDictionary<string, string>? colors) => this with { Palette = Palette.With(colors) };

    /// <summary>Blocks an area for the player and for everyone's paths while the node is active.</summary>
    public static void Block(Node node, FloorArea area) => node.Add(new BoxCollider
    {
        Center = area.Center with { Y = SolidHeight / 2 },
        Size = new Vector3(area.Size.X, SolidHeight, area.Size.Y),
    });

    public Mesh Surface(SurfaceStyle style, Vector2 size, float glow = 0) => Surfaces.GetOrAdd((style, size, Palette, glow), _ =>
        new MeshBuilder().Glowing(mesh => style.Paint(mesh, size, Palette), glow).Build());

    /// <summary>Lays one of the theme's floors.</summary>
    public Node Floor(Node parent, string floor, FloorArea area, int layer = 0) =>
        Flat(parent, "Floor", Surface(Theme.Floor(floor), area.Size), area.Center with { Y = layer * FloorStep });

    /// <summary>Shows a mesh that throws no shadow.</summary>
    public static Node Flat(Node parent, string name, Mesh mesh, Vector3 position = default) =>
        parent.Child(name, position).Add(new MeshRenderer { Mesh = mesh, IsStill = true, CastsShadow = false }).Node;

    public Mesh MeshOf(string prop) => Theme.Prop(prop).MeshIn(Palette);

    /// <summary>Shows a prop that never blocks the way.</summary>
    public Node Decor(Node parent, string prop, Vector3 position = default, float yaw = 0) =>
        parent.Prop(prop, MeshOf(prop), position, yaw);

    /// <summary>Shows a prop, which blocks the way if it is a solid one.</summary>
    public Node Prop(Node parent, string prop, Vector3 position = default, float yaw = 0)
    {
        var node = Decor(parent, prop, position, yaw);
        if (Theme.Prop(prop).SolidSize is var solid && solid != Vector2.Zero)
        {
            Block(node, FloorArea.Around(Vector3.Zero, solid));
        }

        return node;
    }

    public List<Node> Props(Node parent, IEnumerable<PropPlacement> placements)
    {
        var nodes = new List<Node>();
        foreach (var row in placements)
        {
            var painted = Recolored(row.Colors);
            for (var i = 0; i < row.Count; i++)
            {
                nodes.Add(painted.Prop(parent, row.Prop, FloorArea.Lift(row.At + row.Step * i), row.Yaw));
                nodes[^1].LocalScale = new Vector3(row.Scale);
                PropMotions.Start(nodes[^1], Theme.Prop(row.Prop).Traits, painted);
            }
        }

        return nodes;
    }
}
