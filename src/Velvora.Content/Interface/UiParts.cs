namespace Velvora.Content.Interface;

/// <summary>The composed widgets of the kit.</summary>
public static class UiParts
{
    private const float ListSpacing = 20;

    /// <summary>In heights of the stage.</summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(-0.62f, 0.22f, 0.15f), (0.58f, 0.32f, 0.11f), (0.66f, -0.18f, 0.17f), (-0.52f, -0.28f, 0.09f)];

    /// <summary>A white panel that stands out of a card, such as a row of a list.</summary>
    public static Node Slab(this Node parent, At place) => parent.Image(Skins.Slab, place).Node;

    /// <summary>A hollow in a card, to gather things in.</summary>
    public static Node Well(this Node parent, At place) => parent.Image(Skins.Well, place).Node;

    /// <summary>A pale panel with a coloured rim, for something on offer.</summary>
    public static Node Tile(this Node parent, Tone tone, At place) => parent.Image(tone.Tile, place).Node;

    /// <summary>An icon and a white text, centred together however long the text is. The place needs a fixed size.</summary>
    public static (UiImage Icon, LocalizedText Text) IconLabel(
        this Node parent, Sprite? icon, TextKey key, At place, float size = TextSize.Body, Tone? on = null)
    {
        const float Gap = 14;
        var row = parent.Row(place, Gap);
        float side = MathF.Min(place.SizeDelta.Y, size * 1.6f);
        var image = row.Image(icon, At.Size(side));
        image.Node.SetActive(icon != null);
        var text = row.Caption(key, At.Size(place.SizeDelta.X - (icon == null ? 0 : side + Gap), place.SizeDelta.Y), size, on: on);
        text.Text.FitsWidth = true;
        return (image, text);
    }

    /// <summary>An icon and a dark figure, for the pale ground of a card or tile, on which white letters look hollow.</summary>
    public static (UiImage Icon, LocalizedText Text) IconAmount(this Node parent, Sprite icon, At place, float size = TextSize.Body)
    {
        var pair = parent.IconLabel(icon, default, place, size);
        (pair.Text.Color, pair.Text.Text.Outline) = (UiColors.Ink, Color.Clear);
        return pair;
    }

    /// <summary>A dark pill with an icon over its left end and a number in it.</summary>
    public static (Node Root, UiImage Icon, LocalizedText Text) Pill(this Node parent, Sprite? icon, At place)
    {
        float height = place.SizeDelta.Y;
        var root = parent.Shape(UiColors.Shade, place).Node;
        var text = root.Caption(default, At.Fill(height * 1.1f, 0, height * 0.3f, 0), height * 0.6f);
        return (root, root.Image(icon, At.Left(-height * 0.25f, height * 1.35f, height * 1.35f)), text);
    }

    /// <summary>A bar in a dark track. Returns the image whose <see cref="UiImage.FillAmount"/> to set; its parent is the track.</summary>
    public static UiImage ProgressBar(this Node parent, Tone tone, At place)
    {
        var fill = parent.Shape(UiColors.Ink, place).Node.Image(tone.Bar, At.Fill(MathF.Max(3, place.SizeDelta.Y * 0.11f)));
        fill.FillAmount = 0;
        return fill;
    }

    /// <summary>A ring that fills clockwise over a dark one.</summary>
    public static UiImage ProgressRing(this Node parent, Color color, At place, float thickness = 16)
    {
        var track = parent.Shape(UiColors.Shade, place);
        var fill = track.Node.Shape(color, At.Fill());
        track.Stroke = fill.Stroke = thickness;
        fill.FillMode = FillMode.Radial;
        return fill;
    }

    /// <summary>A list that scrolls by drag and wheel. Add the items to <c>Content.Node</c>.</summary>
    public static UiScroll ScrollList(this Node parent, At place, int columns = UiLayout.Column)
    {
        var view = parent.Area(place, "List");
        view.Add(new UiMask());
        var content = view.Child("Content");
        var rect = content.Add(new UiRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new(0.5f, 1) });
        content.Add(new UiLayout { Columns = columns, Spacing = new(ListSpacing), Padding = new(0, ListSpacing / 2), FitsHeight = true });
        return view.Add(new UiScroll { Content = rect });
    }

    /// <summary>A red dot on the top right corner that asks for attention. Its text is "!" until it is set to a count.</summary>
    public static (Node Root, UiText Text) Badge(this Node parent)
    {
        var root = parent.Shape(Color.White, At.TopRight(-16, -16, 60, 60)).Node;
        root.Add(new UiIdleMotion { pulse = 0.08f });
        root.Image(Tone.Red.Bar, At.Fill(5));
        return (root, root.Area(At.Fill(10)).Add(new UiText { Text = "!", FontSize = 38 }));
    }

    /// <summary>A small coloured pill with a word or a number, such as "NEW" or "x2".</summary>
    public static LocalizedText Tag(this Node parent, Tone tone, TextKey key, At place)
    {
        var root = parent.Shape(tone.Outline, place).Node;
        root.Image(tone.Bar, At.Fill(4));
        return root.Caption(key, At.Fill(18, 4, 18, 4), place.SizeDelta.Y * 0.56f, on: tone);
    }

    /// <summary>A white speech bubble whose tail reaches 32 below it.</summary>
    public static Node Bubble(this Node parent, At place)
    {
        var bubble = parent.Image(Skins.Bubble, place).Node;
        bubble.Image(Skins.BubbleTail, At.Bottom(-32, 64, 40));
        return bubble;
    }

    /// <summary>Slowly turning rays, to lie behind a prize.</summary>
    public static UiImage Rays(this Node parent, Color color, At place)
    {
        var rays = parent.Image(Skins.Rays, place);
        rays.Color = color;
        rays.Node.Add(new UiIdleMotion { degreesPerSecond = -14 });
        return rays;
    }

    /// <summary>The picture that a popup is about, floating before rays and sparkles.</summary>
    public static UiImage Hero(this Node parent, Sprite? picture, Tone tone, float height = 380)
    {
        var stage = parent.Area(At.Wide(height), "Hero");
        stage.Rays(tone.Face.WithAlpha(0.75f), At.Size(height * 1.3f));
        foreach (var (x, y, size) in Sparkles)
        {
            var sparkle = stage.Image(Icons.Sparkle, At.Center(x * height, y * height, size * height, size * height));
            sparkle.Color = Tone.Gold.Face;
            sparkle.Node.Add(new UiIdleMotion { pulse = 0.25f, period = 1 + (size * 5) });
        }

        var image = stage.Image(picture, At.Size(height * 0.78f));
        image.Node.Add(new UiIdleMotion { bob = 7, period = 2.6f });
        return image;
    }

    /// <summary>The root of a template for a currency's icon over its amount.</summary>
    public static RewardCell NewRewardCell()
    {
        var cell = UiBasics.Widget("Reward", At.Size(220, 230));
        cell.Tile(Tone.Gold, At.Fill());
        var icon = cell.Image(null, At.Top(18, 130, 130));
        return cell.Add(new RewardCell { icon = icon, text = cell.Label(default, At.Bottom(22, 190, 64), TextSize.Large) });
    }

    /// <summary>A pill with a clock and the time left.</summary>
    public static UIEventTimer Countdown(this Node parent, At place)
    {
        float height = place.SizeDelta.Y;
        var root = parent.Shape(UiColors.Shade, place).Node;
        root.Image(Icons.Clock, At.Left(-height * 0.2f, height * 1.25f, height * 1.25f));
        var row = root.Row(At.Fill(height, 0, height * 0.2f, 0), height * 0.2f);
        LocalizedText Counter()
        {
            var text = row.Caption(default, At.Size((place.SizeDelta.X - (height * 1.5f)) / 2, height * 0.7f), height * 0.55f);
            text.Text.FitsWidth = true;
            return text;
        }

        return root.Add(new UIEventTimer { counter1 = Counter(), counter2 = Counter() });
    }
}
