using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Uploads each mesh when it is first drawn, with the groups of its triangles that face an eye, and frees those that have not
/// been drawn for a while.
/// </summary>
internal sealed class MeshCache(GL gl, FrameStats stats)
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<(Mesh Mesh, int Groups), GpuMesh> uploaded = [];
    private readonly Dictionary<Mesh, FacingGroups> facing = [];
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

    /// <summary>The groups of the mesh's triangles by the way they face.</summary>
    public FacingGroups Facing(Mesh mesh)
    {
        if (!facing.TryGetValue(mesh, out var groups))
        {
            facing[mesh] = groups = new FacingGroups(mesh);
        }

        return groups;
    }

    /// <summary>A copy of the mesh with the triangles of these groups only.</summary>
    public GpuMesh Get(Mesh mesh, int groups = FacingGroups.All)
    {
        used.Add(mesh);
        if (!uploaded.TryGetValue((mesh, groups), out var copy))
        {
            indices.Clear();
            if (groups == FacingGroups.All)
            {
                AppendTriangles(indices, mesh, firstVertex: 0, isMirrored: false);
            }
            else
            {
                Facing(mesh).AppendTriangles(indices, mesh, groups);
            }

            uploaded[(mesh, groups)] = copy = new GpuMesh(gl, stats);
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

        foreach (var (key, copy) in uploaded)
        {
            if (!used.Contains(key.Mesh))
            {
                copy.Dispose();
                uploaded.Remove(key);
                facing.Remove(key.Mesh);
            }
        }

        used.Clear();
    }
}
