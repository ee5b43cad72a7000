namespace Velvora.Content.Figures;

/// <summary>What a figure looks like. Keep a look in a static field: its mesh is built once for each look object.</summary>
public sealed record FigureLook
{
    public Color Skin { get; init; } = SkinTones.Fair;

    public Color Hair { get; init; } = 0x5A3825;

    public HairStyle HairStyle { get; init; } = HairStyle.Short;

    public Color Top { get; init; } = 0x4A90D9;

    /// <summary>The colour of the sleeves when it is not that of the top.</summary>
    public Color? Sleeves { get; init; }

    public bool HasShortSleeves { get; init; }

    public Color? Gloves { get; init; }

    public Color Bottom { get; init; } = 0x39435C;

    public Legwear Legwear { get; init; } = Legwear.Trousers;

    public Color Shoes { get; init; } = 0x3A2E2A;

    /// <summary>Hats, glasses and beards, built about the middle of the head (see <see cref="Headwear"/>).</summary>
    public Action<MeshBuilder>? OnHead { get; init; }

    /// <summary>Ties, aprons and packs, built about the hips; the shoulders are 0.48 above them (see <see cref="Clothing"/>).</summary>
    public Action<MeshBuilder>? OnTorso { get; init; }

    /// <summary>What the right hand holds, built about the hand of a hanging arm.</summary>
    public Action<MeshBuilder>? Tool { get; init; }

    /// <summary>What the left hand carries while it is free, built about the hand of a hanging arm.</summary>
    public Action<MeshBuilder>? Luggage { get; init; }
}
