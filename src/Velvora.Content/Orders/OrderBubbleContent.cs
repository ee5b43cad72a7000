/*
 * Builds the order bubble's template and that of its lines. Register stores Bubble as a factory;
 * Bubble makes the nodes and hands OrderBubble the node to animate, the node for lines and the
 * Line template.
 */
namespace Velvora.Content.Orders;

/// <summary>The order bubble, which hangs about its node and widens with its lines.</summary>
internal sealed class OrderBubbleContent : IContentModule
{
    private const float Width = 420;
    private const float Height = 290;
    private const float UnitsPerMetre = 195;
    private const float TailDrop = 1.1f;
    /// <summary>
    /// The pulse follows half a sine wave: 0 at time 0, 0.25 at 0.5 and 0 again at 1, so a line
    /// ends as it began.
    /// </summary>
    private const float PulseShare = 0.25f;

    public void Register(AssetCatalog assets) => assets.AddTemplate(OrderBubble.TemplateKey, Bubble);

    private static Node Bubble()
    {
        var root = new Node(nameof(OrderBubble));
        var tip = root.Child("Tip", new(0, -TailDrop, 0));
        var canvas = tip.Child("Canvas", new(0, Height / UnitsPerMetre / 2, 0));
        canvas.Add(new WorldCanvas(Width, Height) { UnitsPerMetre = UnitsPerMetre, OnTop = true });
        var bubble = canvas.Bubble(At.Bottom(36, Width, 240));
        var tail = bubble.Children[0];

        // The tail leaves the bubble, whose children are laid out as lines.
        tail.SetParent(canvas);
        // The bubble stands 36 units above the canvas's bottom edge. The tail is now placed
        // against the canvas, so it needs those 36 itself.
        tail.Get<UiRect>().AnchoredPosition += new Vector2(0, 36);
        bubble.Add(new UiLayout { Padding = new(24, 0), FitsWidth = true });
        root.Add(new OrderBubble { animationRoot = tip, linesRoot = bubble, lineTemplate = new Template(Line) });
        return root;
    }

    private static Node Line()
    {
        var line = UiBasics.Widget(nameof(OrderLine), At.Size(170, 220));
        line.Add(new OrderLine
        {
            icon = line.Image(null, At.Top(-8, 170, 170)),
            text = line.Label(default, At.Bottom(6, 150, 84), TextSize.Title),
            scaleCurve = time => PulseShare * MathF.Sin(time * MathF.PI),
        });
        return line;
    }
}
