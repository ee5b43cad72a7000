namespace Velvora.Content.Supplies;

/// <summary>The signs of running out and of throwing away.</summary>
public static class SupplySigns
{
    public static readonly Color Alarm = 0xF0433A;

    private const float SignMetres = 1.3f;

    private static readonly Dictionary<TransferableItemType, Sprite> Wants =
        ItemContent.Icons.ToDictionary(item => item.Key, item => Want(item.Value));

    private static readonly Mesh Target = new MeshBuilder()
        .Glowing(mark => mark
            .Ring(new(0, 0.035f, 0), 0.5f, 0.62f, Alarm, 24)
            .Around(4, arrow => arrow.Polygon(new(0, 0.035f, 0), [new(0, 0.14f), new(0.15f, 0.4f), new(-0.15f, 0.4f)], Alarm)), 0.6f)
        .Build();

    public static Sprite Bin { get; } = Pen.Icon(pen => pen
        .Box(39, 8, 22, 14, 5, 0x3C8F5A)
        .Shape("M24 32H76L70 92H30z", 0x56B577, 4)
        .Line("M39 45L41 80M50 45V80M61 45L59 80", 5, 0x2F7449)
        .Box(16, 18, 68, 14, 6, 0x3C8F5A));

    /// <summary>A red bubble that asks for an item. It starts switched off.</summary>
    public static Node Empty(Node parent, TransferableItemType type, Vector3 position)
    {
        var sign = parent.Child("EmptySign", position);
        WorldCanvas.AddSprite(sign.Child("Bob").Add(new Hover()).Node, Wants[type], SignMetres, Vector3.Zero);
        sign.SetActive(false);
        return sign;
    }

    /// <summary>A red mark on the floor where the item is to be brought. It starts switched off.</summary>
    public static Node DropMark(Node parent, Vector3 position)
    {
        var mark = Scenery.Flat(parent, "DropMark", Target, position);
        mark.SetActive(false);
        return mark;
    }

    private static Sprite Want(Sprite item) => Pen.Outlined(100, 100, 2, pen => pen
        .Shape("M37 78H63L50 96z", Alarm, 2)
        .Circle(50, 46, 40, Alarm)
        .Circle(50, 46, 33, 0xFFB9A8)
        .Stamp(item, 50, 46, 60)
        .Circle(81, 19, 15, Color.White)
        .Circle(81, 19, 13, Alarm)
        .Box(78.5f, 10, 5, 12, 2.5f, Color.White)
        .Circle(81, 26.5f, 2.8f, Color.White));
}
