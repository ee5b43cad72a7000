/*
 * Grows a box from Empty by Including points or other boxes, and gives the upright box round it
 * after a matrix with Transformed.
 */
namespace Velvora.Engine.Graphics;

/// <summary>The axis-aligned box that something drawn stays within.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so the first point included becomes both corners.
    /// </summary>
    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>One of the eight corners, numbered from 0.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Extent Transformed(in Matrix4x4 matrix)
    {
        // Empty's centre and size both come out as zero, so without this it would become a real
        // point at the matrix's translation.
        if (IsEmpty)
        {
            return this;
        }

        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        // Absolute values keep turned sides from cancelling: half sizes (2, 1, 0) turned 90
        // degrees about Z reach (1, 2, 0).
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Extent(center - reach, center + reach);
    }
}
