namespace Velvora.Content.Hotels.Props;

/// <summary>How a prop moves as a whole.</summary>
public enum PropMotion
{
    None,
    Afloat,
    Hovering,
}
