namespace Velvora.Content.Sounds;

/// <summary>A timbre: sine partials that each die away at their own pace, under an attack and a release in seconds.</summary>
internal sealed record Instrument(float Attack, float Release, Instrument.Partial[] Partials)
{
    public static Instrument Marimba { get; } = new(0.003f, 0.12f, [new(1, 1, 0.2f), new(4, 0.25f, 0.035f), new(9.2f, 0.05f, 0.012f)]);

    public static Instrument MusicBox { get; } =
        new(0.003f, 0.3f, [new(1, 1, 0.45f), new(2, 0.22f, 0.2f), new(3, 0.08f, 0.12f), new(5.4f, 0.07f, 0.04f)]);

    public static Instrument Coin { get; } = new(0.002f, 0.08f, [new(1, 1, 0.09f), new(2, 0.3f, 0.05f), new(3, 0.14f, 0.03f)]);

    /// <summary>The twin fundamentals beat against each other, as those of a struck brass dome do.</summary>
    public static Instrument DeskBell { get; } =
        new(0.002f, 0.4f, [new(1, 1, 0.4f), new(1.004f, 0.5f, 0.5f), new(2.76f, 0.3f, 0.16f), new(5.4f, 0.1f, 0.05f)]);

    public static Instrument WoodBlock { get; } = new(0.002f, 0.03f, [new(1, 1, 0.022f), new(2.57f, 0.4f, 0.012f)]);

    public static Instrument Bubble { get; } = new(0.005f, 0.05f, [new(1, 1, 0.1f), new(2, 0.1f, 0.04f)]);

    public static Instrument Horn { get; } =
        new(0.025f, 0.14f, [new(1, 1, 1.4f), new(2, 0.55f, 0.9f), new(3, 0.32f, 0.6f), new(4, 0.16f, 0.4f), new(5, 0.07f, 0.3f)]);

    public static Instrument Motor { get; } = new(0.25f, 0.45f, [new(1, 1, 9), new(1.5f, 0.4f, 9), new(2, 0.6f, 9), new(3.1f, 0.3f, 9)]);

    public static Instrument Vibes { get; } = new(0.005f, 0.35f, [new(1, 1, 1.1f), new(1.003f, 0.25f, 1.3f), new(4, 0.16f, 0.16f)]);

    public static Instrument Keys { get; } =
        new(0.008f, 0.25f, [new(1, 1, 1.2f), new(2, 0.32f, 0.6f), new(3, 0.1f, 0.3f), new(7, 0.02f, 0.05f)]);

    public static Instrument Bass { get; } = new(0.012f, 0.1f, [new(1, 1, 0.8f), new(2, 0.5f, 0.4f), new(3, 0.18f, 0.2f)]);

    public static Instrument Pad { get; } = new(0.6f, 0.7f, [new(0.998f, 1, 9), new(1.002f, 0.6f, 9), new(2.001f, 0.2f, 9)]);

    /// <summary>One sine of a tone.</summary>
    /// <param name="Ratio">Its frequency as a multiple of the note's.</param>
    /// <param name="Decay">The seconds in which it falls to about a third.</param>
    internal readonly record struct Partial(float Ratio, float Level, float Decay);
}
