/*
 * Builds outlines as arrays of corner points, with the first point not repeated at the end, and
 * prepares them for meshing. The shape makers place their points through Direction at growing
 * angles, so positive sizes give anticlockwise shapes. Triangulate relies on that winding, which
 * Anticlockwise gives to points of unknown direction. Both judge winding by the sign of Turn.
 */
namespace Velvora.Engine.Graphics;

/// <summary>Closed flat shapes, centred on the origin, for <see cref="MeshBuilder.Prism"/> and its relatives.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides = 16) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(360f * i / sides) * new Vector2(radiusX, radiusY))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int cornerSteps = 3)
    {
        // Stays just under half the shorter side so that neighbouring arcs don't meet: 10 by 4
        // with radius 3 gets 1.996, which leaves inner.Y at 0.004.
        radius = Math.Min(radius, Math.Min(width, height) * 0.499f);
        var steps = radius > 0 ? cornerSteps : 0;
        var inner = new Vector2(width / 2 - radius, height / 2 - radius);
        var points = new List<Vector2>();
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var step = 0; step <= steps; step++)
            {
                // With a radius of 0 each corner is a single point, and the Max keeps 0 / 0 from
                // making it NaN.
                points.Add(centre + Direction(90f * corner + 90f * step / Math.Max(steps, 1)) * radius);
            }
        }

        return [.. points];
    }

    public static Vector2[] Star(float outerRadius, float innerRadius, int tips = 5) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>The unit vector at this many degrees from +X towards +Y.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>A copy that runs anticlockwise.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> points)
    {
        var copy = points.ToArray();
        var area = 0f;
        for (var i = 0; i < copy.Length; i++)
        {
            // Sums to twice the signed area, which is negative for a clockwise shape.
            area += Turn(Vector2.Zero, copy[i], copy[(i + 1) % copy.Length]);
        }

        if (area < 0)
        {
            Array.Reverse(copy);
        }

        return copy;
    }

    /// <summary>Cuts an anticlockwise shape, which may be concave, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var misses = 0;
        for (var i = 0; left.Count >= 3; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A straight corner is no ear, and a point on the triangle's edge blocks it too.
            var isEar = Turn(points[a], points[b], points[c]) > 0
                && !left.Any(p => p != a && p != b && p != c && IsInside(points[p], points[a], points[b], points[c]));

            // A shape that crosses itself runs out of ears; clip regardless rather than loop for ever.
            if (isEar || ++misses > left.Count)
            {
                // With 5 corners left, the sixth miss in a row forces a cut, whose triangle may be
                // flat or reversed.
                yield return (a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }
        }
    }

    /// <summary>
    /// Holds only for an anticlockwise triangle, which the ear test checks first.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
