namespace Velvora.Engine.Canvas;

/// <summary>A component that decides the width (axis 0) or height (axis 1) of its node's rectangle.</summary>
internal interface IRectSizer
{
    bool Sizes(int axis);

    float Measure(int axis);
}
