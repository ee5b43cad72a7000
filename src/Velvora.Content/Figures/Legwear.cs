namespace Velvora.Content.Figures;

/// <summary>What a figure wears below the waist.</summary>
public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
