/*
 * Names skin colours from light to dark for looks to share; Fair is the default of a FigureLook.
 */
namespace Velvora.Content.Figures;

/// <summary>The skin colours of the figures.</summary>
public static class SkinTones
{
    public static readonly Color Pale = 0xFFE0C8;
    public static readonly Color Fair = 0xFBC9A2;
    public static readonly Color Tan = 0xE3A673;
    public static readonly Color Brown = 0xB67A4E;
    public static readonly Color Deep = 0x86543A;
}
