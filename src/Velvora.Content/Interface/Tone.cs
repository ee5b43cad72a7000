namespace Velvora.Content.Interface;

/// <summary>A colour with its shades. Each means one thing everywhere.</summary>
public sealed class Tone
{
    private Tone(Color face, Color lip)
    {
        Face = face;
        Lip = lip;
        Outline = Color.Lerp(lip, UiColors.Ink, 0.5f);
        Button = Skins.Button(this);
        Bar = Skins.Bar(this);
        Header = Skins.Header(this);
        Tile = Skins.Tile(this);
    }

    /// <summary>Confirms or buys.</summary>
    public static Tone Green { get; } = new(0x5ED03C, 0x2F9A2E);

    /// <summary>A rewarded advertisement; always with the play mark.</summary>
    public static Tone Blue { get; } = new(0x33ADFA, 0x1773D1);

    /// <summary>Stars.</summary>
    public static Tone Gold { get; } = new(0xFFC526, 0xDE8510);

    /// <summary>Gems.</summary>
    public static Tone Violet { get; } = new(0xAE63F7, 0x7637CC);

    /// <summary>Unavailable.</summary>
    public static Tone Grey { get; } = new(0xB7B4C6, 0x85819C);

    /// <summary>Closes, or calls for attention.</summary>
    public static Tone Red { get; } = new(0xFA5F5A, 0xC23246);

    /// <summary>The house colour, for whatever has no meaning of its own.</summary>
    public static Tone Teal { get; } = new(0x22C3B5, 0x118A8F);

    /// <summary>A second neutral, for offers and events.</summary>
    public static Tone Orange { get; } = new(0xFF9440, 0xD95C1E);

    public Color Face { get; }

    public Color Lip { get; }

    /// <summary>The outline of white text on this colour.</summary>
    public Color Outline { get; }

    public Sprite Button { get; }

    public Sprite Bar { get; }

    public Sprite Header { get; }

    /// <summary>A pale panel with a coloured rim, for the cells of a shop or a chooser.</summary>
    public Sprite Tile { get; }
}
