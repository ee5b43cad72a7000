namespace Velvora.Game.UI.Widgets;

/// <summary>
/// Draws a count over a bar in two colours, split where the fill ends, so that its letters stay readable wherever the fill's
/// edge runs. Two masks, side by side within the bar's fill area, follow the fill: the filled one shows copies of the texts
/// that the empty one holds.
/// </summary>
public sealed class UiFillOverlay : Component
{
    /// <summary>The bar's fill, horizontal, spanning the same rectangle as this node when full.</summary>
    public required UiImage fill;

    public required UiRect filledPart;
    public required UiRect emptyPart;

    /// <summary>Each copy lies in the filled part and repeats the text of its original, which lies in the empty part.</summary>
    public required List<(UiText Original, UiText Copy)> texts;

    /// <summary>Each copy is shown while its original is.</summary>
    public required List<(Node Original, Node Copy)> shown;

    protected override void LateUpdate()
    {
        var fraction = fill.Node.IsActive ? fill.FillAmount : 0;
        filledPart.AnchorMax = filledPart.AnchorMax with { X = fraction };
        emptyPart.AnchorMin = emptyPart.AnchorMin with { X = fraction };
        foreach (var (original, copy) in texts)
        {
            copy.Text = original.Text;
        }

        foreach (var (original, copy) in shown)
        {
            copy.SetActive(original.IsActive);
        }
    }
}
