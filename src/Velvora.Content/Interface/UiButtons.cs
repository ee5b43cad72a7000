namespace Velvora.Content.Interface;

/// <summary>The buttons of the kit. All of them answer a press with scale, sound and a tap.</summary>
public static class UiButtons
{
    /// <summary>The size of the main button of a popup.</summary>
    public static readonly At Main = At.Size(520, 140);

    private const float TextShare = 0.4f;
    private const float SidePadding = 26;

    /// <summary>Makes any widget a button.</summary>
    public static UiButton Pressable(this Node node)
    {
        node.Add(new ButtonScaleBehaviour());
        node.Add(new ButtonSoundBehaviour());
        return node.Add(new UiButton());
    }

    /// <summary>A chunky button with nothing on it; put things on its <see cref="Face"/>.</summary>
    public static UiButton Button(this Node parent, Tone tone, At place)
    {
        var node = parent.Image(tone.Button, place).Node;
        node.Name = "Button";
        node.Area(At.Fill(0, 0, 0, Skins.Lip), nameof(Face));
        return node.Pressable();
    }

    /// <summary>A chunky button with a label, after an icon if one is given. A blue one gets the play mark by itself.</summary>
    public static UiButton Button(this Node parent, Tone tone, At place, TextKey key, Sprite? icon = null)
    {
        var button = parent.Button(tone, place);
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y);
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentException("A button with a label needs a fixed size.", nameof(place));
        }

        float size = MathF.Min(TextSize.Title, height * TextShare);
        button.Face().IconLabel(icon ?? (tone == Tone.Blue ? Icons.Play : null), key, At.Size(width - (2 * SidePadding), height * 0.66f), size, tone);
        return button;
    }

    /// <summary>A square button that shows an icon, as on the edges of the screen.</summary>
    public static UiButton IconButton(this Node parent, Tone tone, At place, Sprite icon)
    {
        var button = parent.Button(tone, place);
        button.Face().Image(icon, At.Fill(place.SizeDelta.Y * 0.12f));
        return button;
    }

    /// <summary>A quiet choice in words alone, such as "No, thanks".</summary>
    public static UiButton LinkButton(this Node parent, At place, TextKey key, bool onCard = true)
    {
        var node = parent.Area(place, "Link");
        if (onCard)
        {
            node.Label(key, At.Fill()).Color = UiColors.SoftInk;
        }
        else
        {
            node.Caption(key, At.Fill());
        }

        return node.Pressable();
    }

    public static UiButton CloseButton(this Node parent, At place)
    {
        var button = parent.Button(Tone.Red, place);
        button.Node.Name = "Close";
        button.Face().Image(Icons.Cross, At.Size(place.SizeDelta.Y * 0.52f));
        return button;
    }

    /// <summary>The part of a chunky button above its lip.</summary>
    public static Node Face(this UiButton button) => button.Node.FindNamed(nameof(Face))!;

    public static LocalizedText Label(this UiButton button) => button.Node.FindBelow<LocalizedText>(includeInactive: true)!;

    public static UiImage Icon(this UiButton button) => button.Face().FindBelow<UiImage>(includeInactive: true)!;

    /// <summary>Gives a chunky button its rules and its grey inactive look: <c>button.As(new SimpleButton())</c>.</summary>
    public static T As<T>(this UiButton button, T rules)
        where T : SimpleButton
    {
        rules.activeStateSprite = button.Node.Get<UiImage>().Sprite;
        rules.deactiveStateSprite = Tone.Grey.Button;
        if (rules is ButtonWithText labelled)
        {
            labelled.activeShadowColor = labelled.text.Text.Outline;
            labelled.inactiveShadowColor = Tone.Grey.Outline;
        }

        return button.Node.Add(rules);
    }

    /// <summary>Gives a button with a label its two states.</summary>
    public static ButtonWithText WithStates(this UiButton button) => button.As(new ButtonWithText { text = button.Label() });

    /// <summary>An on and off switch, 170 by 88.</summary>
    public static SwitchableButton Toggle(this Node parent, At place)
    {
        const float Knob = 72;
        var node = parent.Area(place with { SizeDelta = new(170, 88) }, "Toggle");
        node.Pressable();
        Node Side(Tone tone, At knob, Sprite mark)
        {
            var track = node.Shape(tone.Outline, At.Fill()).Node;
            track.Image(tone.Bar, At.Fill(4));
            track.Shape(tone.Lip, knob.Moved(0, -3));
            track.Shape(Color.White, knob).Node.Image(mark, At.Size(44)).Color = tone == Tone.Grey ? tone.Face : Color.White;
            return track;
        }

        var off = Side(Tone.Grey, At.Left(9, Knob, Knob), Icons.Cross);
        off.SetActive(false);
        return node.Add(new SwitchableButton { disabledRoot = off, enabledRoot = Side(Tone.Green, At.Right(9, Knob, Knob), Icons.Check) });
    }

    /// <summary>Adds a tab's button to a row; the page is hidden until <see cref="Tabs.Initialize"/> or a click shows it.</summary>
    public static TabData Tab(this Node row, At place, TextKey key, TabContent page, Sprite? icon = null)
    {
        var button = row.Button(Tone.Teal, place, key, icon);
        button.Label().Text.Outline = UiColors.Ink;
        var tab = new TabBtn
        {
            button = button,
            image = button.Node.Get<UiImage>(),
            activeTexture = Tone.Teal.Button,
            inactiveTexture = Skins.Well,
        };
        return new TabData(button.Node.Add(tab), page.Hidden());
    }
}
