namespace Velvora.Content.Interface;

/// <summary>
/// Where a widget lies in its parent. Distances run inwards from the named edges to the widget's own edge, and the pivot is the
/// middle, so that it scales in place. In a row, column, grid or list use <see cref="Size(float, float)"/> or <see cref="Wide"/>.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 SizeDelta)
{
    public static At Size(float width, float height) => Center(0, 0, width, height);

    public static At Size(float side) => Size(side, side);

    /// <summary>As wide as the parent.</summary>
    public static At Wide(float height) => new(new(0, 0.5f), new(1, 0.5f), default, new(0, height));

    public static At Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>Its middle is <paramref name="x"/> to the right of the parent's middle and <paramref name="y"/> above it.</summary>
    public static At Center(float x, float y, float width, float height) => new(new(0.5f), new(0.5f), new(x, y), new(width, height));

    public static At Top(float y, float width, float height) => Edge(0.5f, 1, 0, y, width, height);

    public static At Bottom(float y, float width, float height) => Edge(0.5f, 0, 0, y, width, height);

    public static At Left(float x, float width, float height) => Edge(0, 0.5f, x, 0, width, height);

    public static At Right(float x, float width, float height) => Edge(1, 0.5f, x, 0, width, height);

    public static At TopLeft(float x, float y, float width, float height) => Edge(0, 1, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Edge(1, 1, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Edge(0, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Edge(1, 0, x, y, width, height);

    /// <summary>The same place, shifted right and up.</summary>
    public At Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    private static At Edge(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var inwards = Vector2.One - (2 * anchor);
        return new At(anchor, anchor, inwards * new Vector2(x + (width / 2), y + (height / 2)), new(width, height));
    }
}
