using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>Gathers one frame's appearances of loose meshes, so that each mesh is drawn once however often it appears.</summary>
internal sealed class InstanceBatches(GL gl, MeshCache meshes)
{
    private readonly OrderedDictionary<(Mesh Mesh, bool IsMirrored), List<MeshInstance>> batches = [];
    private readonly Stack<List<MeshInstance>> spareLists = [];

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        var key = (mesh, instance.World.GetDeterminant() < 0);
        if (!batches.TryGetValue(key, out var batch))
        {
            batches[key] = batch = spareLists.TryPop(out var spare) ? spare : [];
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
        foreach (var (_, batch) in batches)
        {
            batch.Clear();
            spareLists.Push(batch);
        }

        batches.Clear();
    }
}
