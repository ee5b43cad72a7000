namespace Velvora.Desktop.Rendering;

/// <summary>What drawing the world took in the last frame, shadows included.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>How many texels of the shadow map were drawn again: none while nothing that casts a shadow moves or comes into view.</summary>
    public int ShadowTexels { get; private set; }

    /// <summary>How many texels of world canvases were painted again.</summary>
    public int CanvasTexels { get; private set; }

    internal void Reset() => (DrawCalls, Triangles, ShadowTexels, CanvasTexels) = (0, 0, 0, 0);

    internal void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void CountShadowTexels(int texels) => ShadowTexels += texels;

    internal void CountCanvasTexels(int texels) => CanvasTexels += texels;
}
