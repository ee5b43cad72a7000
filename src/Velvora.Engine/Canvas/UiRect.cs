namespace Velvora.Engine.Canvas;

/// <summary>
/// The rectangle of a widget, in canvas units with y up. The node's position is its pivot; move, scale and turn the node freely.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 sizeDelta;
    private Vector2 anchorPoint;

    /// <summary>The corners of the parent that the rectangle keeps to, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Whether it keeps to its anchors even when its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Invalidate();
        }
    }

    /// <summary>The pivot's offset from its anchor, or from the place that a layout gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) - anchorPoint;
        set => Node.LocalPosition = new Vector3(anchorPoint + value, 0);
    }

    public Vector2 Size => new(Length(0), Length(1));

    public float Width => Length(0);

    public float Height => Length(1);

    /// <summary>The rectangle round the node's own origin.</summary>
    public UiBounds Bounds
    {
        get
        {
            var size = Size;
            return new UiBounds(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The rectangle in screen pixels from the bottom left.</summary>
    public UiBounds ScreenBounds
    {
        get
        {
            Canvas?.Arrange();
            return ArrangedScreenBounds;
        }
    }

    /// <summary>Where the last arranging put it, for those that read many rectangles in each frame.</summary>
    internal UiBounds ArrangedScreenBounds => Bounds.Transformed(UiMath.Flatten(Node.WorldMatrix) * UiSpace.ToScreenMatrix);

    public UiCanvas? Canvas => Node.FindAbove<UiCanvas>();

    /// <summary>Has the canvas arranged again before the frame ends.</summary>
    internal void Invalidate()
    {
        if (IsActiveAndEnabled)
        {
            Canvas?.Invalidate();
        }
    }

    internal bool Covers(Vector2 pixel) => Bounds.Contains(Node.ToLocal(UiSpace.FromScreen(pixel)).AsVector2());

    internal void AnchorIn(UiBounds parent) => PlaceAt(parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot))));

    /// <summary>Shifts the node instead of setting its position, so that whatever has moved it keeps its effect.</summary>
    internal void PlaceAt(Vector2 point)
    {
        if (point != anchorPoint)
        {
            Node.LocalPosition += new Vector3(point - anchorPoint, 0);
            anchorPoint = point;
        }
    }

    internal float Length(int axis)
    {
        if (Node.Find<IRectSizer>() is { } sizer && sizer.Sizes(axis))
        {
            return sizer.Measure(axis);
        }

        float stretch = AnchorMax[axis] - AnchorMin[axis];
        if (stretch == 0 || Node.Parent?.Find<UiRect>() is not { } parent)
        {
            return sizeDelta[axis];
        }

        // A layout that takes its size from this rectangle cannot also lend it one.
        var layout = IgnoresLayout ? null : parent.Node.Find<UiLayout>();
        bool isCircular = (layout as IRectSizer)?.Sizes(axis) == true;
        return sizeDelta[axis] + (isCircular ? 0 : stretch * (parent.Length(axis) - (2 * (layout?.Padding[axis] ?? 0))));
    }

    protected override void OnEnable() => Canvas?.Invalidate();

    protected override void OnDisable() => Canvas?.Invalidate();
}
