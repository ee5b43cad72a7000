namespace Velvora.Engine.Graphics;

// Boxes, and the solids made by extruding an outline.
public sealed partial class MeshBuilder
{
    public const float DefaultBevel = 0.03f;

    /// <summary>A box about its centre: 44 triangles with a bevel, 12 with a bevel of 0.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = DefaultBevel)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)) * 0.9f);
        var first = vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Bounds(-Vector3.One, Vector3.One).Corner(corner);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                AddVertex(center + signs * (half - new Vector3(bevel)) + normal * bevel, normal, color);
            }

            AddTriangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var face in (int[])[0, along])
            {
                AddQuad(Index(face, axis), Index(face | u, axis), Index(face | u | v, axis), Index(face | v, axis));
            }

            foreach (var edge in (int[])[0, u, v, u | v])
            {
                AddQuad(Index(edge, second), Index(edge | along, second), Index(edge | along, third), Index(edge, third));
            }
        }

        return this;

        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A box that stands on <paramref name="foot"/>, the middle of its underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float bevel = DefaultBevel) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, color, bevel);

    /// <summary>A softly rounded box about its centre, for pillows, mattresses and bodies: 108 triangles.</summary>
    public MeshBuilder Cushion(Vector3 center, Vector3 size, Color color, float radius = 0.15f, int steps = 2)
    {
        var half = size / 2;
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var perQuarter = steps + 1;
        var first = vertices.Count;
        for (var row = 0; row < 2 * perQuarter; row++)
        {
            var isUpper = row >= perQuarter;
            var rise = Outline.Direction(-90 + 90f * (isUpper ? row - 1 : row) / steps);
            for (var column = 0; column < 4 * perQuarter; column++)
            {
                var quarter = column / perQuarter;
                var round = Outline.Direction(90f * (column - quarter) / steps);
                var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
                var signs = new Vector3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, quarter < 2 ? 1 : -1);
                AddVertex(center + inner * signs + normal * radius, normal, color);
            }
        }

        JoinRows(first, 4 * perQuarter, closed: true);
        foreach (var row in (int[])[first, vertices.Count - 4 * perQuarter])
        {
            AddQuad(row, row + perQuarter, row + 2 * perQuarter, row + 3 * perQuarter);
        }

        return this;
    }

    /// <summary>A slab with rounded corners that stands on <paramref name="foot"/>: a table top, a tray, a rug.</summary>
    public MeshBuilder Plate(Vector3 foot, Vector3 size, float cornerRadius, Color color, float bevel = 0) =>
        Prism(foot, Outline.RoundedRectangle(size.X, size.Z, cornerRadius), size.Y, color, bevel);

    /// <summary>Raises a floor plan of (x, z) points from <paramref name="foot"/>. The plan may be concave.</summary>
    public MeshBuilder Prism(Vector3 foot, ReadOnlySpan<Vector2> plan, float height, Color color, float bevel = 0)
    {
        using var scope = Push(foot);
        var points = Outline.Anticlockwise(plan);
        bevel = Math.Min(bevel, height * 0.45f);
        var inset = new Vector2[points.Length];
        var sides = new List<(Vector2 Point, Vector2 Inner, Vector2 Normal)>();
        for (var i = 0; i < points.Length; i++)
        {
            var before = SideNormal(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = SideNormal(points[i], points[(i + 1) % points.Length]);
            var agreement = Vector2.Dot(before, after);
            inset[i] = points[i] - (before + after) * bevel / Math.Max(1 + agreement, 0.3f);
            foreach (var normal in agreement > SmoothAgreement ? [before + after] : (Vector2[])[before, after])
            {
                sides.Add((points[i], inset[i], normal));
            }
        }

        var first = vertices.Count;
        AddRim(0, -Vector3.UnitY);
        AddWall(bevel);
        AddWall(height - bevel);
        AddRim(height, Vector3.UnitY);
        JoinRows(first, sides.Count, closed: true);
        AddFace(inset, 0, -Vector3.UnitY, color);
        AddFace(inset, height, Vector3.UnitY, color);
        return this;

        void AddWall(float y) => sides.ForEach(side => AddVertex(Lift(side.Point, y), Lift(side.Normal, 0), color));

        void AddRim(float y, Vector3 normal)
        {
            if (bevel > 0)
            {
                sides.ForEach(side => AddVertex(Lift(side.Inner, y), normal, color));
            }
        }
    }

    /// <summary>Gives an upright silhouette of (x, y) points a thickness along Z, half to each side of <paramref name="origin"/>.</summary>
    public MeshBuilder Extrude(Vector3 origin, ReadOnlySpan<Vector2> silhouette, float thickness, Color color, float bevel = 0)
    {
        using var scope = Push(Placement(origin, new Vector3(-90, 0, 0), 1));
        return Prism(new Vector3(0, -thickness / 2, 0), silhouette, thickness, color, bevel);
    }

    private static Vector3 Lift(Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>The unit vector to the right of a step, or zero when the step has no length.</summary>
    private static Vector2 SideNormal(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
}
