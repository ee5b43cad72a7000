namespace Velvora.Engine.Canvas;

/// <summary>How an image grows with its fill amount: to the right, upwards, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}
