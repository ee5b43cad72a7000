using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>Gathers one frame's appearances of loose meshes, so that each mesh is drawn once however often it appears.</summary>
internal sealed class InstanceBatches(GL gl, MeshCache meshes)
{
    private readonly OrderedDictionary<(Mesh Mesh, bool IsMirrored), List<MeshInstance>> batches = [];

    /// <summary>
    /// Each mesh gets back the list that it had in the last frame, which has grown to its number of appearances already; a
    /// list handed to another mesh would grow again.
    /// </summary>
    private readonly Dictionary<(Mesh Mesh, bool IsMirrored), List<MeshInstance>> lastLists = [];
    private readonly Stack<List<MeshInstance>> spareLists = [];

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        var key = (mesh, instance.World.GetDeterminant() < 0);
        if (!batches.TryGetValue(key, out var batch))
        {
            batches[key] = batch = lastLists.TryGetValue(key, out var last) ? last : spareLists.TryPop(out var spare) ? spare : [];
        }

        batch.Add(instance);
    }

    public void Draw()
    {
        foreach (var ((mesh, isMirrored), batch) in batches)
        {
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes.Get(mesh).Draw(CollectionsMarshal.AsSpan(batch));
        }

        gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Clear()
    {
        foreach (var (key, list) in lastLists)
        {
            if (!batches.ContainsKey(key))
            {
                list.Clear();
                spareLists.Push(list);
                lastLists.Remove(key);
            }
        }

        foreach (var (key, batch) in batches)
        {
            batch.Clear();
            lastLists[key] = batch;
        }

        batches.Clear();
    }
}
