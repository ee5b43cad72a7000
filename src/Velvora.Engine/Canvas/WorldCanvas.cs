using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>
/// Widgets shown as one picture in the world, centred on the node. The children are laid out in canvas units, whatever the
/// node's scale. Moving or scaling this node costs nothing; a change inside has the picture painted again.
/// </summary>
public sealed partial class WorldCanvas(float width, float height) : UiCanvas
{
    private UiItemList? items;
    private int look;
    private int version;

    /// <summary>The canvases that are switched on.</summary>
    public static IReadOnlyList<WorldCanvas> Active => Runtime.Slot<List<WorldCanvas>>();

    public override Vector2 Size { get; } = new(width, height);

    public float UnitsPerMetre { get; init; } = 100;

    public WorldFacing Facing { get; init; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool OnTop { get; init; }

    /// <summary>The size in metres, before the node's scale.</summary>
    public Vector2 WorldSize => Size / UnitsPerMetre;

    /// <summary>Changes when the look does, and only then. Reading it walks the widgets, so ask only of canvases in view.</summary>
    public int Version
    {
        get
        {
            int current = Collect().Look();
            if (current != look)
            {
                look = current;
                version++;
            }

            return version;
        }
    }

    /// <summary>Adds a child of <paramref name="parent"/> that shows just one sprite, <paramref name="metres"/> wide.</summary>
    public static UiImage AddSprite(Node parent, Sprite sprite, float metres, Vector3 position, WorldFacing facing = WorldFacing.Billboard)
    {
        const float Width = 128;
        var node = parent.Child("Sprite", position);
        node.Add(new WorldCanvas(Width, Width * sprite.Size.Y / sprite.Size.X) { UnitsPerMetre = Width / metres, Facing = facing });
        return node.Add(new UiImage { Sprite = sprite });
    }

    /// <summary>Paints into the top left <see cref="Size"/> × <paramref name="pixelsPerUnit"/> pixels of a canvas.</summary>
    public void Paint(SKCanvas canvas, float pixelsPerUnit)
    {
        canvas.Save();
        canvas.Scale(pixelsPerUnit);
        canvas.Translate(Size.X / 2, Size.Y / 2);
        Collect().Paint(canvas, pixelsPerUnit);
        canvas.Restore();
    }

    protected override void OnEnable() => Runtime.Slot<List<WorldCanvas>>().Add(this);

    protected override void OnDisable() => Runtime.Slot<List<WorldCanvas>>().Remove(this);

    private UiItemList Collect()
    {
        items ??= new UiItemList();
        items.Clear();
        items.Add(this);
        return items;
    }
}
