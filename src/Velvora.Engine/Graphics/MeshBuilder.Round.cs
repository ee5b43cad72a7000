namespace Velvora.Engine.Graphics;

// Solids of revolution, and tubes. Their cost grows with `sides`, so give small things few.
public sealed partial class MeshBuilder
{
    /// <summary>Neighbouring faces whose normals agree more than this (about 50°) are shaded as one curve.</summary>
    private const float SmoothAgreement = 0.64f;

    /// <summary>
    /// Spins a profile of (radius, height) points about the vertical through <paramref name="foot"/>. Run it from the bottom up the
    /// outside, and down again for the inside of a bowl; a radius of 0 closes an end. Sharp turns stay sharp.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Color color, int sides = 12, float sweep = 360) =>
        LatheAll(foot, profile, color, Fewer(sides, 3), sweep);

    /// <summary>A ball: 80 triangles with 10 sides, 48 with 8, 24 with 6.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 10) =>
        Ellipsoid(center, new Vector3(radius), color, sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 10)
    {
        sides = Fewer(sides, 4);
        using var scope = Push(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        var first = vertices.Count;
        AddBallRows(0, 1, -90, 90, Math.Max(sides / 2, 3), sides, color);
        JoinRows(first, sides, closed: true);
        return this;
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Color color, int sides = 10)
    {
        sides = Fewer(sides, 4);
        using var scope = Push(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(foot));
        var first = vertices.Count;
        AddBallRows(0, 1, 0, 90, Math.Max((sides + 2) / 4, 2), sides, color);
        JoinRows(first, sides, closed: true);
        return this;
    }

    /// <summary>An upright cylinder that stands on <paramref name="foot"/>; the bevel rounds its upper edge.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 12, float bevel = 0)
    {
        bevel = Math.Min(bevel, Math.Min(radius, height) * 0.9f);
        if (bevel <= 0)
        {
            return Cone(foot, radius, height, color, radius, sides);
        }

        Vector2[] profile = [new(0, 0), new(radius, 0), new(radius, height - bevel), new(radius - bevel, height), new(0, height)];
        return Lathe(foot, profile, color, sides);
    }

    /// <summary>An upright cone, cut off flat when <paramref name="topRadius"/> is not 0.</summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, float topRadius = 0, int sides = 12)
    {
        sides = Fewer(sides, 3);
        LatheAll(foot, [new(radius, 0), new(topRadius, height)], color, sides);
        using var scope = Push(foot);
        AddFace(Outline.Circle(radius, sides), 0, -Vector3.UnitY, color);
        if (topRadius > 0)
        {
            AddFace(Outline.Circle(topRadius, sides), height, Vector3.UnitY, color);
        }

        return this;
    }

    /// <summary>A rod with flat ends between two points: a leg, a rail, an axle or a wheel.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        using var scope = Push(Along(from, to));
        return Cone(Vector3.Zero, radius, Vector3.Distance(from, to), color, endRadius ?? radius, sides);
    }

    /// <summary>A rod with round ends, which are centred on the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        using var scope = Push(Along(from, to));
        sides = Fewer(sides, 4);
        var first = vertices.Count;
        var steps = Math.Max(sides / 4, 2);
        AddBallRows(0, radius, -90, 0, steps, sides, color);
        AddBallRows(Vector3.Distance(from, to), endRadius ?? radius, 0, 90, steps, sides, color);
        JoinRows(first, sides, closed: true);
        return this;
    }

    /// <summary>A tube that bends through the points, with open ends: a tap, a rope, a stem.</summary>
    public MeshBuilder Pipe(ReadOnlySpan<Vector3> points, float radius, Color color, int sides = 6)
    {
        sides = Fewer(sides, 3);
        var first = vertices.Count;
        var across = Along(points[0], points[1]).X.AsVector3();
        var isLoop = Vector3.Distance(points[0], points[^1]) < 1e-4f;
        for (var i = 0; i < points.Length; i++)
        {
            var previous = i > 0 ? points[i - 1] : points[isLoop ? ^2 : 0];
            var next = i < points.Length - 1 ? points[i + 1] : points[isLoop ? 1 : ^1];
            var forward = Vector3.Normalize(next - previous);
            across = Vector3.Normalize(across - forward * Vector3.Dot(across, forward));
            for (var side = 0; side < sides; side++)
            {
                var round = Outline.Direction(360f * side / sides);
                var normal = across * round.X + Vector3.Cross(forward, across) * round.Y;
                AddVertex(points[i] + normal * radius, normal, color);
            }
        }

        JoinRows(first, sides, closed: true);
        return this;
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is its tube's radius. A part of one runs from +X towards +Z.</summary>
    public MeshBuilder Torus(
        Vector3 center, float radius, float thickness, Color color, int segments = 12, int sides = 6, float sweep = 360)
    {
        (segments, sides) = (Fewer(segments, 3), Fewer(sides, 3));
        var first = vertices.Count;
        for (var segment = 0; segment <= segments; segment++)
        {
            var outward = Outline.Direction(sweep * segment / segments);
            for (var side = 0; side < sides; side++)
            {
                var round = Outline.Direction(360f * side / sides);
                var normal = Lift(outward * round.X, round.Y);
                AddVertex(center + Lift(outward * radius, 0) + normal * thickness, normal, color);
            }
        }

        JoinRows(first, sides, closed: true);
        return this;
    }

    /// <summary>Part of a ring in the XY plane. Angles run from +X over the top: 0 to 180 is a handle, 200 to 340 a smile.</summary>
    public MeshBuilder Arc(Vector3 center, float radius, float thickness, Color color, float from = 0, float to = 180, int segments = 8)
    {
        using var upright = Push(Placement(center, new Vector3(-90, 0, 0), 1));
        using var turned = Push(Vector3.Zero, -from);
        return Torus(Vector3.Zero, radius, thickness, color, segments, sides: 5, to - from);
    }

    /// <summary>The transform that lays the Y axis from one point towards another.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var up = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var right = Vector3.Normalize(Vector3.Cross(up, Math.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        return Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), new(from, 1));
    }

    private void AddBallRows(float y, float radius, float fromLatitude, float toLatitude, int steps, int sides, Color color)
    {
        for (var step = 0; step <= steps; step++)
        {
            var rise = Outline.Direction(float.Lerp(fromLatitude, toLatitude, (float)step / steps));
            for (var side = 0; side < sides; side++)
            {
                var normal = Lift(Outline.Direction(90 + 360f * side / sides) * Math.Max(rise.X, 0), rise.Y);
                AddVertex(new Vector3(0, y, 0) + normal * radius, normal, color);
            }
        }
    }

    /// <summary>The lathe with as many sides as are given, whatever the detail.</summary>
    private MeshBuilder LatheAll(Vector3 foot, ReadOnlySpan<Vector2> profile, Color color, int sides, float sweep = 360)
    {
        var closed = sweep >= 360;
        var rowLength = closed ? sides : sides + 1;
        var first = vertices.Count;
        for (var i = 0; i < profile.Length; i++)
        {
            var before = i > 0 ? SideNormal(profile[i - 1], profile[i]) : SideNormal(profile[0], profile[1]);
            var after = i < profile.Length - 1 ? SideNormal(profile[i], profile[i + 1]) : before;
            var isSmooth = Vector2.Dot(before, after) > SmoothAgreement;
            foreach (var normal in isSmooth ? [before + after] : (Vector2[])[before, after])
            {
                var isPole = profile[i].X < 1e-5f && Math.Abs(normal.Y) > 2 * Math.Abs(normal.X);
                for (var side = 0; side < rowLength; side++)
                {
                    var round = Outline.Direction(sweep * side / sides);
                    AddVertex(foot + Lift(round * profile[i].X, profile[i].Y), Lift(round * (isPole ? 0 : normal.X), normal.Y), color);
                }
            }
        }

        JoinRows(first, rowLength, closed);
        return this;
    }
}
