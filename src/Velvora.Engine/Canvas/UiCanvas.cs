namespace Velvora.Engine.Canvas;

/// <summary>The root of a tree of widgets that covers the screen. Its node stays at the origin.</summary>
public class UiCanvas : Component, IRectSizer
{
    private bool isStale = true;
    private Vector2 arrangedSize;

    /// <summary>A canvas of a higher order lies in front.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Whether it is painted out of sight, on a picture that is never shown, and never pressed: what is painted ahead there leaves
    /// Skia and the graphics driver ready for the same widgets on screen.
    /// </summary>
    public bool IsAside { get; init; }

    /// <summary>The size in canvas units.</summary>
    public virtual Vector2 Size => UiSpace.Size;

    /// <summary>
    /// Puts every widget in its place now. Drawing and pressing do so themselves, as does the end of a frame that changed a size.
    /// </summary>
    public void Arrange()
    {
        isStale = false;
        arrangedSize = Size;
        Arrange(Node, new UiBounds(-Size / 2, Size / 2));
    }

    bool IRectSizer.Sizes(int axis) => true;

    float IRectSizer.Measure(int axis) => Size[axis];

    internal void Invalidate() => isStale = true;

    internal void ArrangeIfStale()
    {
        if (isStale || arrangedSize != Size)
        {
            Arrange();
        }
    }

    protected override void OnCreate()
    {
        if (Node.Find<UiRect>() == null)
        {
            Node.Add(new UiRect());
        }
    }

    protected override void OnEnable() => UiScreen.Current.Add(this);

    protected override void OnDisable() => UiScreen.Current.Remove(this);

    private static void Arrange(Node node, UiBounds bounds)
    {
        var layout = node.Find<UiLayout>();
        layout?.Arrange(bounds);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Find<UiCanvas>() == null)
            {
                var rect = child.Find<UiRect>();
                if (rect != null && (layout == null || rect.IgnoresLayout))
                {
                    rect.AnchorIn(bounds);
                }

                Arrange(child, rect?.Bounds ?? default);
            }
        }
    }
}
