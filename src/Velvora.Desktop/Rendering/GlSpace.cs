namespace Velvora.Desktop.Rendering;

/// <summary>Where the engine's clip space becomes GL's, whose depth runs from -1 rather than from 0.</summary>
internal static class GlSpace
{
    private static readonly Matrix4x4 StretchDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public static Matrix4x4 WorldToClip(in CameraView view) => view.WorldToClip * StretchDepth;
}
