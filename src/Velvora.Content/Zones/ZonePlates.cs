namespace Velvora.Content.Zones;

/// <summary>The pictures that mark zones in the world. Sizes are in centimetres.</summary>
public static class ZonePlates
{
    private const float PlateSize = 216;
    private const float Corner = 34;
    private const float Rim = 8;
    private const float AboveRugs = 0.06f;
    private const int Paid = 0x55C93F;

    private static readonly Color Ground = Color.Hex(0x2B2350);

    /// <summary>A ring on the floor round an icon; the ring can fill.</summary>
    public static Indicator Spot(Node zone, float radius, Sprite icon)
    {
        var size = radius * 200;
        var spot = OnFloor(zone, size);
        Shape(spot, size - 4, size / 2, Ground.WithAlpha(0.35f));
        Shape(spot, size - 4, size / 2, Color.White).Stroke = Rim + 2;
        Picture(spot, icon, Vector2.Zero, size * 0.52f);
        return RingFill(spot, size, Rim + 8);
    }

    /// <summary>A badge that floats over a spot which needs work, with a ring that fills as the work is done.</summary>
    public static Node Badge(Sprite icon)
    {
        const float Size = 104;
        var badge = new Node("Badge");
        badge.Add(new WorldCanvas(Size, Size) { OnTop = true });
        Shape(badge, Size - 2, Size / 2, UiColors.Ink);
        Shape(badge, Size - 10, Size / 2, 0xFF7A45);
        Shape(badge, Size - 32, Size / 2, UiColors.Card);
        Picture(badge, icon, Vector2.Zero, Size - 42);
        RingFill(badge, Size - 10, 12);
        return badge;
    }

    internal static Node Plate(Node zone) => OnFloor(zone, PlateSize);

    /// <summary>Returns the part that fills as the zone is paid.</summary>
    internal static UiImage PayGround(Node plate)
    {
        Shape(plate, PlateSize - 4, Corner, Ground.WithAlpha(0.72f));
        var fill = Shape(plate, PlateSize - 8, Corner, Paid);
        (fill.FillMode, fill.FillAmount) = (FillMode.Vertical, 0);
        Shape(plate, PlateSize - 2, Corner, Color.White).Stroke = Rim;
        return fill;
    }

    internal static void LockedGround(Node plate)
    {
        Shape(plate, PlateSize - 4, Corner, Color.Hex(0x585A6B).WithAlpha(0.72f));
        Shape(plate, PlateSize - 2, Corner, 0xC9CBD6).Stroke = Rim;
        Picture(plate, Icons.Lock, new(0, 30), 112);
    }

    internal static UiImage Icon(Node plate) => Picture(plate, null, new(0, 8), 96);

    internal static LocalizedText Caption(Node plate) => Words(Part(plate, new(0, 74), new(PlateSize - 32, 44)), 34, fitsWidth: false);

    /// <summary>A number with a small icon before it, along the lower edge.</summary>
    internal static UiImage Amount(Node plate, Sprite unit, out LocalizedText number)
    {
        var row = Part(plate, new(0, -66), new(PlateSize - 24, 64));
        row.Add(new UiLayout { Spacing = new(4, 0) });
        var icon = Picture(row, unit, Vector2.Zero, 56);
        number = Words(Part(row, Vector2.Zero, new(132, 66)), 56, fitsWidth: true);
        return icon;
    }

    private static Node OnFloor(Node zone, float size)
    {
        var picture = zone.Child("Plate", new(0, AboveRugs, 0));
        picture.Add(new FloorSign());
        picture.Add(new WorldCanvas(size, size) { Facing = WorldFacing.Floor });
        return picture;
    }

    private static Indicator RingFill(Node canvas, float size, float width)
    {
        var ring = Shape(canvas, size, size / 2, Paid);
        (ring.Stroke, ring.FillMode, ring.FillAmount) = (width, FillMode.Radial, 0);
        return canvas.Add(new Indicator { RadialMask = ring });
    }

    private static Node Part(Node parent, Vector2 position, Vector2 size) =>
        parent.Child("Part").Add(new UiRect { SizeDelta = size, AnchoredPosition = position }).Node;

    private static UiImage Shape(Node parent, float size, float radius, Color color) =>
        Part(parent, Vector2.Zero, new(size)).Add(new UiImage { Radius = radius, Color = color });

    private static UiImage Picture(Node parent, Sprite? sprite, Vector2 position, float size) =>
        Part(parent, position, new(size)).Add(new UiImage { Sprite = sprite });

    private static LocalizedText Words(Node part, float size, bool fitsWidth)
    {
        part.Add(new UiText { FontSize = size, Outline = UiColors.Ink, FitsWidth = fitsWidth });
        return part.Add(new LocalizedText());
    }
}
