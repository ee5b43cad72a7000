namespace Velvora.Desktop.Rendering;

/// <summary>How much the renderer may spend on looks.</summary>
public enum Quality
{
    /// <summary>A cheap edge filter; the shadows of still things are drawn once and kept, and figures get blob shadows.</summary>
    Low,

    /// <summary>Multisampling, and shadows of everything, figures included, drawn again wherever something moves.</summary>
    High,
}
