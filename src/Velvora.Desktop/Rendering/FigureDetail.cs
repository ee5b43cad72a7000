namespace Velvora.Desktop.Rendering;

/// <summary>Chooses the simpler copy of a figure's mesh where the figure shows too small for the finer one's detail to tell.</summary>
internal static class FigureDetail
{
    /// <summary>The pixels that one unit upright at the figure must span for its own mesh to be drawn.</summary>
    private const float PixelsPerUnit = 60;

    public static Mesh Shown(JointedMeshRenderer figure, in CameraView view, int pixelsHigh)
    {
        if (figure.Mesh.Simpler is not { } simpler)
        {
            return figure.Mesh;
        }

        var foot = figure.Node.Position;
        var up = Vector3.Transform(Vector3.UnitY, view.Rotation) * Math.Abs(figure.Node.WorldScale.Y);
        var low = Vector4.Transform(new Vector4(foot, 1), view.WorldToClip);
        var high = Vector4.Transform(new Vector4(foot + up, 1), view.WorldToClip);
        var pixels = Math.Abs((high.Y / high.W) - (low.Y / low.W)) * pixelsHigh / 2;
        return pixels < PixelsPerUnit ? simpler : figure.Mesh;
    }
}
