namespace Velvora.Game.Core.Helpers;

/// <summary>Tests whether a point of the world is within a camera's picture.</summary>
public static class VisibilityHelper
{
    /// <summary>The edges count as inside, and the depth is not tested.</summary>
    public static bool IsVisible(this Vector3 position, Camera camera) =>
        camera.WorldToViewportPoint(position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
