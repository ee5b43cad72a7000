namespace Velvora.Content.Figures;

/// <summary>The haircuts of the figures.</summary>
public enum HairStyle
{
    None,
    Short,
    Quiff,
    Bob,
    Long,
    Bun,
    Ponytail,
    Pigtails,
    Curls,

    /// <summary>Hair round the back of a bald head.</summary>
    Wreath,
}
