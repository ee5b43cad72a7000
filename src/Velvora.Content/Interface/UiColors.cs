namespace Velvora.Content.Interface;

/// <summary>The colours of the interface that carry no meaning of their own; for those that do, see <see cref="Tone"/>.</summary>
public static class UiColors
{
    /// <summary>Outlines, and text on a card.</summary>
    public const int Ink = 0x35244F;

    /// <summary>Text of second rank on a card.</summary>
    public const int SoftInk = 0x7D6A86;

    public const int Card = 0xFFF8EA;

    /// <summary>A hollow in a card.</summary>
    public const int Well = 0xF2E2C6;

    /// <summary>A price that cannot be paid.</summary>
    public const int Short = 0xFF6B66;

    public static readonly Color Dimmer = Color.Hex(0x1B1236).WithAlpha(0.66f);

    /// <summary>The ground of a counter that lies over the world.</summary>
    public static readonly Color Shade = Color.Hex(0x241845).WithAlpha(0.62f);
}
