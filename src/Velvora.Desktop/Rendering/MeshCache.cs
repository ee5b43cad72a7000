using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>Uploads each mesh when it is first drawn, and frees those that have not been drawn for a while.</summary>
internal sealed class MeshCache(GL gl, FrameStats stats)
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly HashSet<Mesh> used = [];

    /// <summary>Reused by every upload, since a mesh that comes back into view after a sweep is uploaded again.</summary>
    private readonly List<int> indices = [];
    private int frames;

    /// <summary>
    /// Appends a mesh's triangles last first. Models are written from the base up, so this draws details before what they cover,
    /// and the covered pixels are never shaded.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AppendTriangles(List<int> target, Mesh mesh, int firstVertex, bool isMirrored)
    {
        var indices = mesh.Indices;
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        for (var i = indices.Length - 3; i >= 0; i -= 3)
        {
            target.Add(firstVertex + indices[i]);
            target.Add(firstVertex + indices[i + second]);
            target.Add(firstVertex + indices[i + third]);
        }
    }

    public GpuMesh Get(Mesh mesh)
    {
        used.Add(mesh);
        if (!uploaded.TryGetValue(mesh, out var copy))
        {
            indices.Clear();
            AppendTriangles(indices, mesh, firstVertex: 0, isMirrored: false);
            uploaded[mesh] = copy = new GpuMesh(gl, stats);
            copy.Upload(mesh.Vertices, CollectionsMarshal.AsSpan(indices));
        }

        return copy;
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (mesh, copy) in uploaded)
        {
            if (!used.Contains(mesh))
            {
                copy.Dispose();
                uploaded.Remove(mesh);
            }
        }

        used.Clear();
    }
}
