using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Picks, in each pass, the triangles of each figure that face the eye in the figure's present pose, since those that face away
/// are never seen and would only cost their corners' shading. Each part rides on one joint, so one test per triangle does.
/// </summary>
internal sealed unsafe class FacingFigures(GL gl)
{
    private readonly Vector4[] eyes = new Vector4[JointedMeshRenderer.MaxJoints];
    private readonly List<int> indices = [];
    private readonly uint indexBuffer = gl.GenBuffer();

    /// <summary>Starts a pass's picking anew.</summary>
    public void Clear() => indices.Clear();

    /// <summary>
    /// Adds the facing triangles of a figure drawn with a mesh of its joints, whose copy starts at this corner, for an eye that
    /// is a point (w 1) or, far off, a direction towards it (w 0). Only the parts of the joints in the mask are drawn.
    /// </summary>
    public void Add(JointedMeshRenderer figure, Mesh mesh, int firstVertex, Vector4 eye, uint parts)
    {
        for (var i = 0; i < figure.Joints.Length; i++)
        {
            var joint = figure.Joints[i];
            var world = joint.WorldMatrix;

            // A part that is switched off or shrunk to a point shows nothing, and one that is mirrored is left whole rather
            // than turned inside out.
            eyes[i] = (parts & (1u << i)) == 0 || !joint.IsActiveInScene || IsShrunkToAPoint(world) ? default
                : world.GetDeterminant() > 0 && Matrix4x4.Invert(world, out var toPart) ? Vector4.Transform(eye, toPart)
                : new Vector4(float.NaN);
        }

        var triangles = mesh.TrianglePlanes;
        var corners = mesh.Indices;

        // Room for every triangle is made first and written in place, then cut back to those that face: no list's checks at each corner.
        var start = indices.Count;
        CollectionsMarshal.SetCount(indices, start + corners.Length);
        var picked = CollectionsMarshal.AsSpan(indices)[start..];
        var count = 0;

        // In the order of the uploaded copy: last triangle first.
        for (var t = triangles.Length - 1; t >= 0; t--)
        {
            var (plane, joint) = triangles[t];
            var toEye = Vector4.Dot(plane, eyes[joint]);
            if (toEye > 0 || float.IsNaN(toEye))
            {
                picked[count] = firstVertex + corners[3 * t];
                picked[count + 1] = firstVertex + corners[(3 * t) + 1];
                picked[count + 2] = firstVertex + corners[(3 * t) + 2];
                count += 3;
            }
        }

        CollectionsMarshal.SetCount(indices, start + count);
    }

    /// <summary>Whether a part's place takes all of it to one point, as a pose hides a hand's luggage: none of its triangles has any area.</summary>
    private static bool IsShrunkToAPoint(in Matrix4x4 world) =>
        world.M11 == 0 && world.M12 == 0 && world.M13 == 0 && world.M21 == 0 && world.M22 == 0 && world.M23 == 0
        && world.M31 == 0 && world.M32 == 0 && world.M33 == 0;

    /// <summary>Sends the picks to the graphics card and draws them all in one call.</summary>
    public void Draw(FigureCopies copies)
    {
        // Sent as plain data, since the binding for indices belongs to whichever layout is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<int>)CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        copies.Draw(indexBuffer, indices.Count);
    }
}
