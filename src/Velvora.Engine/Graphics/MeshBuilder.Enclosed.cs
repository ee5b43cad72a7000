namespace Velvora.Engine.Graphics;

// Models are built of shapes pushed into each other, such as a nose half inside a head or the skull under a cap of hair.
// What lies inside another closed part is never seen from outside, yet costs its drawing.
public sealed partial class MeshBuilder
{
    /// <summary>Corners this close to a part's surface count as on it, so that shapes that only touch hide nothing.</summary>
    private const float InsideMargin = 1e-4f;

    /// <summary>Corners are joined into parts where they lie this close, since shapes that meet compute their corners apart.</summary>
    private const float WeldStep = 1e-5f;

    /// <summary>
    /// Leaves out, of the triangles so far, those that lie wholly inside another closed, opaque part that rides on the same joint.
    /// A part is a set of triangles joined at their corners; it hides only what lies within every one of its faces, so a part
    /// that is not convex hides less, and never more. Only for a model that is always drawn opaque and seen from outside.
    /// </summary>
    public MeshBuilder WithoutEnclosed()
    {
        var triangles = indices.Count / 3;
        var corners = WeldCorners();
        var partOf = JoinParts(corners);
        var closed = ClosedParts(partOf, corners);
        var kept = 0;
        for (var t = 0; t < triangles; t++)
        {
            if (!IsEnclosed(t, partOf[t], closed))
            {
                for (var i = 0; i < 3; i++)
                {
                    indices[(3 * kept) + i] = indices[(3 * t) + i];
                }

                kept++;
            }
        }

        indices.RemoveRange(3 * kept, indices.Count - (3 * kept));
        return this;
    }

    private bool IsEnclosed(int triangle, int part, List<ClosedPart> closed)
    {
        var (a, b, c) = (vertices[indices[3 * triangle]], vertices[indices[(3 * triangle) + 1]], vertices[indices[(3 * triangle) + 2]]);
        foreach (var other in closed)
        {
            if (other.Part != part && other.Joint == a.Joint && a.Joint == b.Joint && b.Joint == c.Joint
                && other.Holds(a.Position) && other.Holds(b.Position) && other.Holds(c.Position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The part of each triangle: triangles that share a corner, wherever they were built, are of one part.</summary>
    private int[] JoinParts(int[] corners)
    {
        var triangles = indices.Count / 3;
        var parent = Enumerable.Range(0, triangles).ToArray();
        int Root(int t)
        {
            while (parent[t] != t)
            {
                (t, parent[t]) = (parent[t], parent[parent[t]]);
            }

            return t;
        }

        var firstAt = new int[corners.Length];
        Array.Fill(firstAt, -1);
        for (var i = 0; i < indices.Count; i++)
        {
            ref var first = ref firstAt[corners[indices[i]]];
            if (first >= 0)
            {
                parent[Root(i / 3)] = Root(first);
            }
            else
            {
                first = i / 3;
            }
        }

        return [.. Enumerable.Range(0, triangles).Select(Root)];
    }

    /// <summary>A number for each vertex, shared by the vertices of one joint that lie at one place.</summary>
    private int[] WeldCorners()
    {
        Dictionary<(Vector3 Place, byte Joint), int> numbers = [];
        var corners = new int[vertices.Count];
        for (var v = 0; v < vertices.Count; v++)
        {
            var key = (Vector3.Round(vertices[v].Position / WeldStep), vertices[v].Joint);
            if (!numbers.TryGetValue(key, out corners[v]))
            {
                numbers[key] = corners[v] = numbers.Count;
            }
        }

        return corners;
    }

    /// <summary>
    /// The parts that close without a gap, each edge met once in each direction, on one joint and opaque: those that may hide others.
    /// </summary>
    private List<ClosedPart> ClosedParts(int[] partOf, int[] corners)
    {
        Dictionary<int, List<int>> trianglesOf = [];
        for (var t = 0; t < partOf.Length; t++)
        {
            (trianglesOf.TryGetValue(partOf[t], out var list) ? list : trianglesOf[partOf[t]] = []).Add(t);
        }

        List<ClosedPart> closed = [];
        foreach (var (part, triangles) in trianglesOf)
        {
            if (triangles.Count >= 4 && IsClosed(triangles, corners) && IsOneOpaqueJoint(triangles))
            {
                var bounds = Bounds.Empty;
                foreach (var t in triangles)
                {
                    bounds = bounds.Including(vertices[indices[3 * t]].Position);
                }

                closed.Add(new ClosedPart(part, vertices[indices[3 * triangles[0]]].Joint, bounds, [.. triangles.Select(Plane)]));
            }
        }

        return closed;
    }

    private bool IsClosed(List<int> triangles, int[] corners)
    {
        HashSet<long> edges = [];
        foreach (var t in triangles)
        {
            for (var i = 0; i < 3; i++)
            {
                if (!edges.Add(Edge(corners[indices[(3 * t) + i]], corners[indices[(3 * t) + ((i + 1) % 3)]])))
                {
                    return false;
                }
            }
        }

        foreach (var edge in edges)
        {
            if (!edges.Contains(Edge((int)edge, (int)(edge >> 32))))
            {
                return false;
            }
        }

        return true;

        static long Edge(int from, int to) => ((long)from << 32) | (uint)to;
    }

    private bool IsOneOpaqueJoint(List<int> triangles)
    {
        var joint = vertices[indices[3 * triangles[0]]].Joint;
        return triangles.SelectMany(t => new[] { indices[3 * t], indices[(3 * t) + 1], indices[(3 * t) + 2] })
            .All(i => vertices[i].Joint == joint && vertices[i].Color.A >= 1);
    }

    /// <summary>The outward plane of a triangle, with a unit normal.</summary>
    private Vector4 Plane(int triangle)
    {
        var (a, b, c) = (vertices[indices[3 * triangle]].Position, vertices[indices[(3 * triangle) + 1]].Position,
            vertices[indices[(3 * triangle) + 2]].Position);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new Vector4(normal, -Vector3.Dot(normal, a));
    }

    /// <summary>A closed part, by the planes of its faces: a point behind all of them is inside it.</summary>
    private sealed class ClosedPart(int part, byte joint, Bounds bounds, Vector4[] planes)
    {
        public int Part => part;

        public byte Joint => joint;

        public bool Holds(Vector3 point)
        {
            if (Vector3.Clamp(point, bounds.Min, bounds.Max) != point)
            {
                return false;
            }

            foreach (var plane in planes)
            {
                if (Vector3.Dot(plane.AsVector3(), point) + plane.W > -InsideMargin)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
