/*
 * Reduces node transforms to two dimensions and flips y where rectangles and matrices pass to
 * Skia.
 */
using SkiaSharp;

namespace Velvora.Engine.Canvas;

/// <summary>Conversions between the scene's conventions and Skia's, whose y points down.</summary>
internal static class UiMath
{
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Matrix3x2 LocalMatrix(Node node)
    {
        var matrix = Matrix3x2.CreateScale(node.LocalScale.X, node.LocalScale.Y);
        if (!node.LocalRotation.IsIdentity)
        {
            matrix *= Flatten(Matrix4x4.CreateFromQuaternion(node.LocalRotation));
        }

        return matrix with { Translation = node.LocalPosition.AsVector2() };
    }

    /// <summary>
    /// Negating y swaps the edges: y from 10 to 30 becomes top -30 and bottom -10.
    /// </summary>
    public static SKRect ToSkia(UiBounds bounds) => new(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y);

    /// <summary>
    /// Flipping y before and after negates the terms mixing the axes and the y shift; M22 is
    /// negated twice, so stays.
    /// </summary>
    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);
}
