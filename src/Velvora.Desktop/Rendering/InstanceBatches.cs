using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Gathers one frame's appearances of loose meshes, so that each mesh is drawn once however often it appears, or once for each
/// set of its triangles that face the eye. The appearances are sorted into one array by mesh only when drawn. A list for each
/// mesh would grow again whenever it was handed to a mesh that appears more often, which each patch of the shadow map does, with
/// a different set of meshes; the shared arrays grow only when the whole gathering outgrows the largest so far.
/// </summary>
internal sealed class InstanceBatches(GL gl, MeshCache meshes)
{
    private readonly Dictionary<(Mesh Mesh, bool IsMirrored, int Groups), int> batchOf = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, MeshInstance Instance)> added = [];
    private MeshInstance[] sorted = [];

    public void Add(Mesh mesh, in MeshInstance instance) => added.Add((BatchOf(mesh, instance.World.GetDeterminant() < 0, FacingGroups.All), instance));

    /// <summary>
    /// Draws the batches in the order in which their meshes first appeared. Given an eye, a point (w 1) or a direction towards
    /// it (w 0), each appearance leaves out the groups of its mesh's triangles that turn their backs to it.
    /// </summary>
    public void Draw(Vector4? eye = null)
    {
        if (eye is { } at)
        {
            LeaveOutTurnedAway(at);
        }

        if (sorted.Length < added.Count)
        {
            sorted = new MeshInstance[Math.Max(added.Count, 2 * sorted.Length)];
        }

        var all = CollectionsMarshal.AsSpan(batches);
        foreach (ref var batch in all)
        {
            batch.Count = 0;
        }

        foreach (var (index, _) in added)
        {
            all[index].Count++;
        }

        var start = 0;
        foreach (ref var batch in all)
        {
            (batch.Start, batch.Filled) = (start, 0);
            start += batch.Count;
        }

        foreach (var (index, instance) in added)
        {
            ref var batch = ref all[index];
            sorted[batch.Start + batch.Filled++] = instance;
        }

        foreach (var batch in all)
        {
            if (batch is { Count: > 0, Groups: not 0 })
            {
                gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                meshes.Get(batch.Mesh, batch.Groups).Draw(sorted.AsSpan(batch.Start, batch.Count));
            }
        }

        gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Clear()
    {
        batchOf.Clear();
        batches.Clear();
        added.Clear();
    }

    /// <summary>Moves each appearance to the batch of its mesh with the groups that face the eye, in the mesh's own space.</summary>
    private void LeaveOutTurnedAway(Vector4 eye)
    {
        var appearances = CollectionsMarshal.AsSpan(added);
        for (var i = 0; i < appearances.Length; i++)
        {
            ref var appearance = ref appearances[i];
            var (mesh, isMirrored) = (batches[appearance.Batch].Mesh, batches[appearance.Batch].IsMirrored);
            var groups = Matrix4x4.Invert(appearance.Instance.World, out var toMesh)
                ? meshes.Facing(mesh).Facing(Vector4.Transform(eye, toMesh))
                : FacingGroups.All;
            appearance.Batch = BatchOf(mesh, isMirrored, groups);
        }
    }

    private int BatchOf(Mesh mesh, bool isMirrored, int groups)
    {
        if (!batchOf.TryGetValue((mesh, isMirrored, groups), out var batch))
        {
            batchOf[(mesh, isMirrored, groups)] = batch = batches.Count;
            batches.Add(new Batch(mesh, isMirrored, groups));
        }

        return batch;
    }

    /// <summary>One set of a mesh's triangles and its appearances: how many, and their stretch of the sorted array.</summary>
    private record struct Batch(Mesh Mesh, bool IsMirrored, int Groups)
    {
        public int Count;
        public int Start;
        public int Filled;
    }
}
