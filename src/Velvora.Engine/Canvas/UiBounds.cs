/*
 * Keeps a rectangle as two corners and derives size, centre and the tests from them, without
 * checking that Min lies below Max.
 */
namespace Velvora.Engine.Canvas;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct UiBounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that merely share an edge do not overlap, although Contains counts the
    /// edges as inside.
    /// </summary>
    public bool Overlaps(UiBounds other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// For rectangles that lie apart, Min exceeds Max and Size turns negative.
    /// </summary>
    internal UiBounds Intersect(UiBounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle round this one after it is transformed.</summary>
    internal UiBounds Transformed(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = Size / 2;
        // Absolute values give the furthest corner on each axis: half sides of 2 and 1 reach 1 and
        // 2 after a quarter turn.
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X)
            + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y);
        return new UiBounds(center - reach, center + reach);
    }
}
