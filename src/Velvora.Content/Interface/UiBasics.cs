namespace Velvora.Content.Interface;

/// <summary>The plain widgets. Each call adds a child to a node and returns what the rules will want to hold.</summary>
public static class UiBasics
{
    /// <summary>The root of a template that covers its parent, such as a screen.</summary>
    public static Node Sheet(string name) => Widget(name, At.Fill());

    /// <summary>The root of a template that is put into the interface later, such as a cell of a list.</summary>
    public static Node Widget(string name, At place)
    {
        var node = new Node(name);
        node.Add(new UiRect { AnchorMin = place.AnchorMin, AnchorMax = place.AnchorMax, SizeDelta = place.SizeDelta })
            .AnchoredPosition = place.Offset;
        return node;
    }

    /// <summary>An empty rectangle to put things in.</summary>
    public static Node Area(this Node parent, At place, string name = "Area") => parent.Attach(Widget(name, place));

    /// <summary>Keeps what the node shows clear of the world's signs and the screen's markers.</summary>
    public static Node KeepClear(this Node node) => node.Add(new UiKeepClear()).Node;

    /// <summary>A picture, which keeps its proportions, or a panel, which stretches.</summary>
    public static UiImage Image(this Node parent, Sprite? sprite, At place) =>
        parent.Area(place, "Image").Add(new UiImage { Sprite = sprite });

    /// <summary>A rounded rectangle; by default a pill or a circle.</summary>
    public static UiImage Shape(this Node parent, Color color, At place, float radius = float.MaxValue) =>
        parent.Area(place, "Shape").Add(new UiImage { Color = color, Radius = radius });

    /// <summary>Dark text for a card. Pass <c>default</c> as the key when the rules fill it in.</summary>
    public static LocalizedText Label(
        this Node parent, TextKey key, At place, float size = TextSize.Body, TextAlign align = TextAlign.Center)
    {
        var node = parent.Area(place, "Text");
        node.Add(new UiText { FontSize = size, Align = align, Color = UiColors.Ink });
        return node.Add(new LocalizedText { key = key });
    }

    /// <summary>White outlined text, for the world and for strong colours.</summary>
    public static LocalizedText Caption(
        this Node parent, TextKey key, At place, float size = TextSize.Body, TextAlign align = TextAlign.Center, Tone? on = null)
    {
        var label = parent.Label(key, place, size, align);
        label.Text.Color = Color.White;
        label.Text.Outline = on?.Outline ?? UiColors.Ink;
        return label;
    }

    public static Node Row(this Node parent, At place, float spacing = 24, float align = 0.5f) =>
        parent.Layout(place, new UiLayout { Spacing = new(spacing), Align = new(align, 0.5f) });

    /// <summary>Children from the top down; <paramref name="align"/> 1 gathers them at the top and 0 at the bottom.</summary>
    public static Node Column(this Node parent, At place, float spacing = 24, float align = 0.5f) =>
        parent.Layout(place, new UiLayout { Columns = UiLayout.Column, Spacing = new(spacing), Align = new(0.5f, align) });

    /// <summary>A grid that is as high as its cells need.</summary>
    public static Node Grid(this Node parent, int columns, float spacing = 24) =>
        parent.Layout(At.Wide(0), new UiLayout { Columns = columns, Spacing = new(spacing), FitsHeight = true });

    /// <summary>Switches the component's node off, for what the rules show later.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.SetActive(false);
        return component;
    }

    private static Node Layout(this Node parent, At place, UiLayout layout) => parent.Area(place, "Layout").Add(layout).Node;
}
