namespace Velvora.Engine.Canvas;

/// <summary>Where the lines of a text lie in its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
