/*
 * Places the node's active children line by line, skipping those without a UiRect or whose
 * rectangle ignores the layout. UiCanvas calls Arrange before it descends into the children, while
 * UiRect.Length asks the sizer members for the length of a fitted axis. Both paths split lines
 * with EndOfLine and measure them with LineLength, so a fitted size agrees with the placement.
 * Nothing is cached.
 */
namespace Velvora.Engine.Canvas;

/// <summary>Sets its active children in a row, a column or a grid, from the top left. Each child keeps its own size.</summary>
public sealed class UiLayout : Component, IRectSizer
{
    public const int Row = int.MaxValue;
    public const int Column = 1;

    /// <summary>How many children share a line: <see cref="Row"/>, <see cref="Column"/>, or a grid's number of columns.</summary>
    public int Columns { get; init; } = Row;

    public Vector2 Spacing { get; init; }

    public Vector2 Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    bool IRectSizer.Sizes(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    float IRectSizer.Measure(int axis) => ContentLength(axis) + (2 * Padding[axis]);

    internal void Arrange(UiBounds bounds)
    {
        var room = bounds.Size - (2 * Padding);
        // Y points up, so the share of spare height above the content is 1 - Align.Y: with 100 to
        // spare and Align.Y 0.25, 75 lies above.
        float top = bounds.Max.Y - Padding.Y - ((room.Y - ContentLength(1)) * (1 - Align.Y));
        for (int start = 0, end; start < Node.Children.Count; start = end)
        {
            end = EndOfLine(start);
            float height = LineLength(start, end, 1);
            float left = bounds.Min.X + Padding.X + ((room.X - LineLength(start, end, 0)) * Align.X);
            for (int i = start; i < end; i++)
            {
                if (Child(i) is { } child)
                {
                    var size = child.Size;
                    // PlaceAt takes the pivot's point, so the pivot's offset is added to the
                    // child's lower left corner.
                    child.PlaceAt(new Vector2(left, top - height + ((height - size.Y) * Align.Y)) + (child.Pivot * size));
                    left += size.X + Spacing.X;
                }
            }

            top -= height + Spacing.Y;
        }
    }

    private UiRect? Child(int index) =>
        Node.Children[index] is { IsActive: true } child && child.Find<UiRect>() is { IgnoresLayout: false } rect ? rect : null;

    private int EndOfLine(int start)
    {
        int end = start;
        for (int count = 0; end < Node.Children.Count; end++)
        {
            // The count rises only for laid-out children, so a hidden one uses up no column: with
            // 2 columns, A, hidden, B, C breaks at C.
            if (Child(end) != null && count++ == Columns)
            {
                break;
            }
        }

        return end;
    }

    private float LineLength(int start, int end, int axis)
    {
        // Starting one gap short leaves gaps only between children: widths 10 and 20 with spacing
        // 5 give 35.
        float length = axis == 0 ? -Spacing.X : 0;
        for (int i = start; i < end; i++)
        {
            if (Child(i) is { } child)
            {
                length = axis == 0 ? length + Spacing.X + child.Width : MathF.Max(length, child.Height);
            }
        }

        return length;
    }

    private float ContentLength(int axis)
    {
        float length = axis == 0 ? 0 : -Spacing.Y;
        for (int start = 0, end; start < Node.Children.Count; start = end)
        {
            end = EndOfLine(start);
            float line = LineLength(start, end, axis);
            length = axis == 0 ? MathF.Max(length, line) : length + Spacing.Y + line;
        }

        // Without children the height would be -Spacing.Y, hence the floor at 0.
        return MathF.Max(length, 0);
    }
}
