using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Gathers one frame's appearances of loose meshes, so that each mesh is drawn once however often it appears. The appearances
/// are sorted into one array by mesh only when drawn. A list for each mesh would grow again whenever it was handed to a mesh that
/// appears more often, which each patch of the shadow map does, with a different set of meshes; the shared arrays grow only when
/// the whole gathering outgrows the largest so far.
/// </summary>
internal sealed class InstanceBatches(GL gl, MeshCache meshes)
{
    private readonly Dictionary<(Mesh Mesh, bool IsMirrored), int> batchOf = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, MeshInstance Instance)> added = [];
    private MeshInstance[] sorted = [];

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        var key = (mesh, instance.World.GetDeterminant() < 0);
        if (!batchOf.TryGetValue(key, out var batch))
        {
            batchOf[key] = batch = batches.Count;
            batches.Add(new Batch(mesh, key.Item2));
        }

        CollectionsMarshal.AsSpan(batches)[batch].Count++;
        added.Add((batch, instance));
    }

    /// <summary>Draws the batches in the order in which their meshes first appeared.</summary>
    public void Draw()
    {
        if (sorted.Length < added.Count)
        {
            sorted = new MeshInstance[Math.Max(added.Count, 2 * sorted.Length)];
        }

        var all = CollectionsMarshal.AsSpan(batches);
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
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes.Get(batch.Mesh).Draw(sorted.AsSpan(batch.Start, batch.Count));
        }

        gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Clear()
    {
        batchOf.Clear();
        batches.Clear();
        added.Clear();
    }

    /// <summary>One mesh's appearances: how many, and their stretch of the sorted array.</summary>
    private record struct Batch(Mesh Mesh, bool IsMirrored)
    {
        public int Count;
        public int Start;
        public int Filled;
    }
}
