using System.Runtime.CompilerServices;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// The triangles of a loose mesh in groups by the way they face in its own space: first those that face any other way, then
/// those that face along +X, -X, +Y, -Y, +Z and -Z, as the faces of a box do. A group along an axis can be seen only from in
/// front of the hindmost of its triangles, so each appearance of the mesh may leave out, whole, the groups that turn their
/// backs to the eye: the graphics card would cull each of their triangles anyway, after shading its corners.
/// </summary>
internal sealed class FacingGroups
{
    public const int Count = 7;

    /// <summary>The groups that an appearance draws when nothing is known of the eye.</summary>
    public const int All = (1 << Count) - 1;

    /// <summary>How far a triangle may lean off its axis and still count as facing along it: the length of the rest of its unit normal.</summary>
    private const float Lean = 0.01f;

    private static readonly float Upright = MathF.Sqrt(1 - (Lean * Lean));
    private static readonly Vector3[] Axes =
        [default, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly byte[] groupOf;
    private readonly float[] hindmost = new float[Count];
    private readonly int held;
    private readonly Vector3 center;
    private readonly float radius;

    // A mesh is first drawn loose in the middle of play, as a room's new look is, and a large one would have the runtime
    // compile this loop anew in that frame to speed it up; compiled ahead as it is, it would run unoptimised until then.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public FacingGroups(Mesh mesh)
    {
        Array.Fill(hindmost, float.PositiveInfinity);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        groupOf = new byte[mesh.TriangleCount];
        for (var t = 0; t < groupOf.Length; t++)
        {
            var (a, b, c) = (vertices[indices[3 * t]].Position, vertices[indices[(3 * t) + 1]].Position, vertices[indices[(3 * t) + 2]].Position);
            var outward = Vector3.Cross(b - a, c - a);
            var length = outward.Length();
            for (var group = 1; group < Count && length > 0; group++)
            {
                if (Vector3.Dot(outward, Axes[group]) >= Upright * length)
                {
                    groupOf[t] = (byte)group;
                    hindmost[group] = Math.Min(hindmost[group], Math.Min(Vector3.Dot(Axes[group], a), Math.Min(
                        Vector3.Dot(Axes[group], b), Vector3.Dot(Axes[group], c))));
                    break;
                }
            }

            held |= 1 << groupOf[t];
        }

        (center, radius) = (mesh.Bounds.Center, mesh.Bounds.Size.Length() / 2);
    }

    /// <summary>
    /// The groups that may face an eye in the mesh's own space: a point (w 1) or a direction towards it (w 0). Only groups that
    /// hold triangles are named, and all of them as <see cref="All"/>, so that appearances that differ only in empty groups are drawn
    /// together.
    /// </summary>
    public int Facing(Vector4 eye)
    {
        var at = eye.AsVector3();
        var isPoint = eye.W != 0;
        if (isPoint)
        {
            at /= eye.W;
        }

        // The triangles may lean a little off their axis, which moves their planes by a share of the eye's distance, or tilts
        // them towards a far eye by as much.
        var slack = 2 * Lean * (isPoint ? Vector3.Distance(at, center) + radius : at.Length());
        var facing = held & 1;
        for (var group = 1; group < Count; group++)
        {
            var ahead = isPoint ? Vector3.Dot(Axes[group], at) - hindmost[group] : Vector3.Dot(Axes[group], at);
            if ((held & (1 << group)) != 0 && ahead > -slack)
            {
                facing |= 1 << group;
            }
        }

        return facing == held ? All : facing;
    }

    /// <summary>Appends the triangles of these groups, last first as <see cref="MeshCache.AppendTriangles"/> does.</summary>
    public void AppendTriangles(List<int> target, Mesh mesh, int groups)
    {
        var indices = mesh.Indices;
        for (var t = groupOf.Length - 1; t >= 0; t--)
        {
            if ((groups & (1 << groupOf[t])) != 0)
            {
                target.Add(indices[3 * t]);
                target.Add(indices[(3 * t) + 1]);
                target.Add(indices[(3 * t) + 2]);
            }
        }
    }
}
