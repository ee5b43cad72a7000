using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Merges what stands still into one mesh for each square of ground. It watches its members rather than being told of changes:
/// one that moves or changes leaves its chunk and is drawn loose until it has rested again.
/// </summary>
internal sealed class StillGeometry(GL gl, FrameStats stats)
{
    private const float ChunkSide = 8;
    private const int FramesToRest = 12;

    private readonly Dictionary<MeshRenderer, Member> members = [];
    private readonly Dictionary<ChunkKey, Chunk> chunks = [];
    private readonly List<Chunk> drawOrder = [];
    /// <summary>
    /// Where a chunk is put together for its upload: shared by the renderers of a thread, so that one that takes over from
    /// another (a change of quality) finds them grown to the largest chunk already.
    /// </summary>
    [ThreadStatic]
    private static (List<Vertex> Vertices, List<int> Indices)? scratch;
    private readonly List<Range> inView = [];
    private readonly List<Bounds> changedCasters = [];
    private int frame;

    /// <summary>Where something that casts a shadow has come, gone or changed in this frame.</summary>
    public ReadOnlySpan<Bounds> ChangedCasters => CollectionsMarshal.AsSpan(changedCasters);

    public void BeginFrame() => changedCasters.Clear();

    /// <summary>Keeps a renderer merged through this frame. False while it is unsettled and must be drawn by itself.</summary>
    public bool Keep(MeshRenderer renderer, Mesh mesh, in MeshInstance instance)
    {
        if (!members.TryGetValue(renderer, out var member))
        {
            members[renderer] = member = new Member { Mesh = mesh, Instance = instance, RestsFrom = frame };
        }
        else if (member.Mesh != mesh || member.Instance != instance)
        {
            Leave(member);
            (member.Mesh, member.Instance, member.RestsFrom) = (mesh, instance, frame + FramesToRest);
        }

        member.SeenIn = frame;
        if (member.Chunk is null && frame >= member.RestsFrom)
        {
            Join(member, renderer.CastsShadow);
        }

        return member.Chunk is not null;
    }

    /// <summary>Drops the renderers that were not kept in this frame.</summary>
    public void EndFrame()
    {
        foreach (var (renderer, member) in members)
        {
            if (member.SeenIn != frame)
            {
                Leave(member);
                members.Remove(renderer);
            }
        }

        var hasAnyChanged = false;
        foreach (var (key, chunk) in chunks)
        {
            if (chunk.HasChanged)
            {
                Refresh(key, chunk);
                hasAnyChanged = true;
            }
        }

        if (hasAnyChanged)
        {
            // From the top down, so that floors and ground are shaded only where nothing stands on them.
            drawOrder.Clear();
            drawOrder.AddRange(chunks.Values);
            drawOrder.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        }

        frame++;
    }

    public void Draw(in CameraView view, bool castersOnly)
    {
        foreach (var chunk in drawOrder)
        {
            if ((chunk.CastsShadow || !castersOnly) && view.MaySee(chunk.Bounds))
            {
                if (!chunk.IsUploaded)
                {
                    Upload(chunk);
                }

                DrawMembersInView(chunk, view);
            }
        }
    }

    private void DrawMembersInView(Chunk chunk, in CameraView view)
    {
        inView.Clear();
        foreach (var member in chunk.Members)
        {
            if (!view.MaySee(member.Bounds))
            {
                continue;
            }

            if (inView is [.., var last] && last.End.Equals(member.Indices.Start))
            {
                inView[^1] = last.Start..member.Indices.End;
            }
            else
            {
                inView.Add(member.Indices);
            }
        }

        chunk.Mesh.Draw(CollectionsMarshal.AsSpan(inView));
    }

    private void Leave(Member member)
    {
        if (member.Chunk is { } chunk)
        {
            chunk.Members.Remove(member);
            NoteChange(chunk, member);
            member.Chunk = null;
        }
    }

    private void NoteChange(Chunk chunk, Member member)
    {
        chunk.HasChanged = true;
        if (chunk.CastsShadow)
        {
            changedCasters.Add(member.Bounds);
        }
    }

    private void Join(Member member, bool castsShadow)
    {
        member.Bounds = member.Mesh.Bounds.Transformed(member.Instance.World);
        var cell = Vector3.Round(member.Bounds.Center / ChunkSide);
        var isWide = Math.Max(member.Bounds.Size.X, member.Bounds.Size.Z) > 2 * ChunkSide;
        var key = new ChunkKey((int)cell.X, (int)cell.Z, isWide, castsShadow && member.Bounds.Size.Y > 0.02f);
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = new Chunk(new GpuMesh(gl, stats), key.CastsShadow);
        }

        chunk.Members.Add(member);
        NoteChange(chunk, member);
        member.Chunk = chunk;
    }

    private void Refresh(ChunkKey key, Chunk chunk)
    {
        (chunk.HasChanged, chunk.IsUploaded, chunk.Bounds) = (false, false, Bounds.Empty);
        foreach (var member in chunk.Members)
        {
            chunk.Bounds = chunk.Bounds.Union(member.Bounds);
        }

        if (chunk.Members.Count == 0)
        {
            chunk.Mesh.Dispose();
            chunks.Remove(key);
        }
    }

    private void Upload(Chunk chunk)
    {
        var (vertices, indices) = scratch ??= ([], []);
        vertices.Clear();
        indices.Clear();
        chunk.Members.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        foreach (var member in chunk.Members)
        {
            var (world, tint, glow) = member.Instance;
            member.Indices = indices.Count..(indices.Count + member.Mesh.Indices.Length);
            MeshCache.AppendTriangles(indices, member.Mesh, vertices.Count, world.GetDeterminant() < 0);
            Matrix4x4.Invert(world, out var inverse);
            var normalToWorld = Matrix4x4.Transpose(inverse);
            foreach (var vertex in member.Mesh.Vertices)
            {
                vertices.Add(new Vertex(
                    Vector3.Transform(vertex.Position, world),
                    Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalToWorld)),
                    tint == Color.White ? vertex.PackedColor : (vertex.Color * tint).Packed,
                    Glow: Math.Max(vertex.Glow, (byte)(glow * byte.MaxValue))));
            }
        }

        chunk.Mesh.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        chunk.IsUploaded = true;
    }

    /// <summary>Wide things get chunks of their own, or they would keep their small neighbours in view from afar.</summary>
    private readonly record struct ChunkKey(int X, int Z, bool IsWide, bool CastsShadow);

    /// <summary>One still mesh and its place in a chunk.</summary>
    private sealed class Member
    {
        public required Mesh Mesh { get; set; }

        public required MeshInstance Instance { get; set; }

        public required int RestsFrom { get; set; }

        public int SeenIn { get; set; }

        public Bounds Bounds { get; set; }

        /// <summary>Its stretch of the chunk's uploaded indices.</summary>
        public Range Indices { get; set; }

        public Chunk? Chunk { get; set; }
    }

    /// <summary>Still meshes merged into one.</summary>
    private sealed record Chunk(GpuMesh Mesh, bool CastsShadow)
    {
        public List<Member> Members { get; } = [];

        public Bounds Bounds { get; set; }

        public bool HasChanged { get; set; }

        public bool IsUploaded { get; set; }
    }
}
