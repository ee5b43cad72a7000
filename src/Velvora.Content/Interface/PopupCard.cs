namespace Velvora.Content.Interface;

/// <summary>The frame of a popup: a card with a coloured header over a dimmed world, as high as what its body holds.</summary>
public sealed class PopupCard
{
    public const float Width = 940;

    /// <summary>The room inside the body.</summary>
    public const float BodyWidth = Width - (2 * Padding);

    private const float Padding = 44;
    private const float HeaderHeight = 156;
    private const float CloseSize = 112;
    private const float TitleInset = CloseSize + 48;
    private static readonly At TitlePlace = At.Fill(TitleInset, 12, TitleInset, 20);

    private readonly Node header;

    /// <param name="dimmed">False leaves the world lit and playable, with the card at the bottom: for a popup that a zone opens.</param>
    public PopupCard(TextKey title, Tone? tone = null, bool dimmed = true)
    {
        tone ??= Tone.Teal;
        Root = UiBasics.Sheet("Popup");
        if (dimmed)
        {
            Dim(Root);
        }

        Frame = Root.Area(dimmed ? At.Size(Width, 0) : At.Bottom(70, Width, 0), "Card");
        Frame.Get<UiRect>().Pivot = new Vector2(0.5f, dimmed ? 0.5f : 0);
        Frame.Add(new UiLayout { Columns = UiLayout.Column, FitsHeight = true });
        Frame.Add(new UiImage { BlocksPointer = true });

        // The backdrop is larger than the card, by its shadow, and so cannot take part in the layout.
        var backdrop = Frame.Image(Skins.Card, At.Fill(-Skins.ShadowReach));
        backdrop.Rect.IgnoresLayout = true;

        header = Frame.Image(tone.Header, At.Wide(HeaderHeight)).Node;
        // One line, clear of the close button on both sides, so that a long title shrinks rather than reaching the band's edge.
        Title = TitleIn(header, title, tone);
        Body = Frame.Area(At.Wide(0), "Body");
        Body.Add(new UiLayout { Columns = UiLayout.Column, Spacing = new(26), Padding = new(Padding, 48), FitsHeight = true });
        Root.Add(new PopupMotion { group = Root.Add(new UiGroup()), card = Frame });
    }

    /// <summary>The whole screen, for what lies outside the card.</summary>
    public Node Root { get; }

    /// <summary>The card itself.</summary>
    public Node Frame { get; }

    /// <summary>A column: add widgets from the top down, with <c>At.Wide</c> or <c>At.Size</c>. Keep it under 1500 high.</summary>
    public Node Body { get; }

    public LocalizedText Title { get; }

    /// <summary>A header's title: one line, clear of the close button on both sides, so that a long one shrinks.</summary>
    public static LocalizedText TitleIn(Node header, TextKey title, Tone tone)
    {
        var text = header.Caption(title, TitlePlace, TextSize.Title, on: tone);
        text.Text.Wraps = false;
        return text;
    }

    /// <summary>The close button in the top right corner. The card has one only if this is asked for.</summary>
    public UiButton Close => field ??= header.CloseButton(At.TopRight(18, 16, CloseSize, CloseSize));

    /// <summary>Dims and blocks all behind a popup that is not a card.</summary>
    public static UiImage Dim(Node root)
    {
        var dimmer = root.Shape(UiColors.Dimmer, At.Fill(), radius: 0);
        dimmer.BlocksPointer = true;
        return dimmer;
    }

    /// <summary>Adds the popup's rules and returns the finished template.</summary>
    public Node With(PopupBase popup) => Root.Add(popup).Node;
}
