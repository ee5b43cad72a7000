using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Merges what stands still into one mesh for each square of ground. It watches its members rather than being told of changes:
/// one that moves or changes leaves its chunk and is drawn loose until it has rested again. Each chunk also holds a copy of its
/// triangles without those whose backs are turned to the whole of the camera's view, which is drawn while the view stays within
/// the directions that it was cut for. A member that joins a merged chunk is added behind the others, and one that leaves is
/// only no longer drawn, so that a purchase costs the frame only its own corners; what a chunk must merge again in full (a new
/// cut of the view, or many corners left behind) waits its turn, a few chunks a frame, and is drawn as it is meanwhile.
/// </summary>
internal sealed class StillGeometry(GL gl, FrameStats stats)
{
    private const float ChunkSide = 8;
    private const int FramesToRest = 12;

    /// <summary>How long a view must keep within new directions before the chunks are cut for them again.</summary>
    private const int FramesToSettle = 10;

    /// <summary>
    /// About how many corners may be merged again in a frame for a new cut or to drop left corners: a camera that comes to rest
    /// over a built hotel would otherwise merge everything in view within one frame.
    /// </summary>
    private const int CornersRemergedPerFrame = 6000;

    /// <summary>
    /// The least room kept in a chunk's buffers for members that join it later, besides half as much again as it holds. What
    /// does not fit has the chunk merged anew, which costs a small chunk little.
    /// </summary>
    private const int LeastSpareCorners = 512;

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
    private ViewCone? cutFor;
    private ViewCone? settling;
    private int settledFrames;
    private int remergeBudget;

    /// <summary>Where something that casts a shadow has come, gone or changed in this frame.</summary>
    public ReadOnlySpan<Bounds> ChangedCasters => CollectionsMarshal.AsSpan(changedCasters);

    public void BeginFrame()
    {
        changedCasters.Clear();
        remergeBudget = CornersRemergedPerFrame;
    }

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

    /// <summary>Draws the members in view: for the camera without the triangles that it cannot see, for shadows all of them.</summary>
    public void Draw(in CameraView view, bool castersOnly)
    {
        var isCut = !castersOnly && IsCutFor(view);
        foreach (var chunk in drawOrder)
        {
            if ((chunk.CastsShadow || !castersOnly) && view.MaySee(chunk.Bounds))
            {
                // Shadows draw every triangle, so only the camera waits for a chunk's new cut.
                BringUpToDate(chunk, mayRemerge: !castersOnly);
                DrawMembersInView(chunk, view, isCut && chunk.CutFor == cutFor);
            }
        }
    }

    /// <summary>
    /// Whether the cut copies fit this view. A view that has turned out of them is drawn whole, and once it has kept within new
    /// directions for a while the chunks are cut again, so that a camera that glides or turns does not cut them in every frame.
    /// </summary>
    private bool IsCutFor(in CameraView view)
    {
        if (cutFor?.Holds(view) == true)
        {
            return true;
        }

        if (settling?.Holds(view) != true)
        {
            (settling, settledFrames) = (new ViewCone(view), 0);
        }

        if (++settledFrames < FramesToSettle)
        {
            return false;
        }

        (cutFor, settling) = (settling, null);
        return true;
    }

    /// <summary>
    /// Merges what a chunk must show now: all of it if it has none yet, else the members that joined it. A full merge that could
    /// wait (a new cut, or too many corners left behind) is taken only while this frame's share lasts.
    /// </summary>
    private void BringUpToDate(Chunk chunk, bool mayRemerge)
    {
        var isWorthRemerging = chunk.CutFor != cutFor || chunk.LeftCorners > chunk.Corners;
        if (!chunk.IsUploaded || (mayRemerge && isWorthRemerging && remergeBudget > 0))
        {
            remergeBudget -= chunk.Corners;
            Upload(chunk);
        }
        else if (chunk.Joining.Count > 0)
        {
            Append(chunk);
        }
    }

    private void DrawMembersInView(Chunk chunk, in CameraView view, bool isCut)
    {
        inView.Clear();
        foreach (var member in chunk.Members)
        {
            if (!view.MaySee(member.Bounds))
            {
                continue;
            }

            var range = isCut ? member.Facing : member.Indices;

            if (inView is [.., var last] && last.End.Equals(range.Start))
            {
                inView[^1] = last.Start..range.End;
            }
            else
            {
                inView.Add(range);
            }
        }

        chunk.Mesh.Draw(CollectionsMarshal.AsSpan(inView));
    }

    private void Leave(Member member)
    {
        if (member.Chunk is { } chunk)
        {
            chunk.Members.Remove(member);
            chunk.Corners -= member.Mesh.Vertices.Length;
            if (!chunk.Joining.Remove(member))
            {
                chunk.LeftCorners += member.Mesh.Vertices.Length;
            }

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
        chunk.Corners += member.Mesh.Vertices.Length;
        if (chunk.IsUploaded)
        {
            chunk.Joining.Add(member);
        }

        NoteChange(chunk, member);
        member.Chunk = chunk;
    }

    private void Refresh(ChunkKey key, Chunk chunk)
    {
        (chunk.HasChanged, chunk.Bounds) = (false, Bounds.Empty);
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
        chunk.Members.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        chunk.CutFor = cutFor;
        var (vertices, indices) = Merge(chunk.Members, chunk.CutFor, firstCorner: 0, firstIndex: 0);
        chunk.Mesh.Upload(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices),
            Math.Max(LeastSpareCorners, vertices.Count / 2),
            Math.Max(LeastSpareCorners * 3, indices.Count / 2));
        (chunk.IsUploaded, chunk.LeftCorners) = (true, 0);
        chunk.Joining.Clear();
    }

    /// <summary>Adds the members that joined behind those merged already, cut as they are; without room for them, merges all.</summary>
    private void Append(Chunk chunk)
    {
        var (vertices, indices) = Merge(chunk.Joining, chunk.CutFor, chunk.Mesh.VertexCount, chunk.Mesh.IndexCount);
        if (chunk.Mesh.TryAppend(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)))
        {
            chunk.Joining.Clear();
        }
        else
        {
            Upload(chunk);
        }
    }

    /// <summary>
    /// Puts members together in world space as they go behind this many corners and indices: all their triangles, then those that
    /// the cone may see.
    /// </summary>
    // A purchase merges in its own frame, long before the runtime would come to optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (List<Vertex> Vertices, List<int> Indices) Merge(List<Member> merged, ViewCone? cone, int firstCorner, int firstIndex)
    {
        var (vertices, indices) = scratch ??= ([], []);
        vertices.Clear();
        indices.Clear();
        foreach (var member in merged)
        {
            var (world, tint, glow) = member.Instance;
            member.Indices = (firstIndex + indices.Count)..(firstIndex + indices.Count + member.Mesh.Indices.Length);
            MeshCache.AppendTriangles(indices, member.Mesh, firstCorner + vertices.Count, world.GetDeterminant() < 0);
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

        var ownFirst = 0;
        foreach (var member in merged)
        {
            var start = firstIndex + indices.Count;
            if (cone is not null)
            {
                AppendFacing(member, cone, ownFirst, firstCorner, vertices, indices);
            }

            member.Facing = cone is null ? member.Indices : start..(firstIndex + indices.Count);
            ownFirst += member.Mesh.Vertices.Length;
        }

        return (vertices, indices);
    }

    /// <summary>
    /// Appends, in the order of <see cref="MeshCache.AppendTriangles"/>, the member's triangles that the cone may see. Its corners
    /// start at <paramref name="ownFirst"/> in the list, which itself starts at <paramref name="firstCorner"/> in the buffer.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AppendFacing(Member member, ViewCone cone, int ownFirst, int firstCorner, List<Vertex> vertices, List<int> indices)
    {
        // A mirrored member's corners run the other way round, and so does the cross product of its placed edges.
        var isMirrored = member.Instance.World.GetDeterminant() < 0;
        var own = member.Mesh.Indices;
        for (var i = own.Length - 3; i >= 0; i -= 3)
        {
            var (a, b, c) = (ownFirst + own[i], ownFirst + own[i + 1], ownFirst + own[i + 2]);
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var outward = Vector3.Cross(pb - pa, pc - pa);
            if (cone.MaySeeFront(isMirrored ? -outward : outward))
            {
                indices.Add(firstCorner + a);
                indices.Add(firstCorner + (isMirrored ? c : b));
                indices.Add(firstCorner + (isMirrored ? b : c));
            }
        }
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

        /// <summary>Its stretch of the triangles that the view may see.</summary>
        public Range Facing { get; set; }

        public Chunk? Chunk { get; set; }
    }

    /// <summary>Still meshes merged into one.</summary>
    private sealed record Chunk(GpuMesh Mesh, bool CastsShadow)
    {
        public List<Member> Members { get; } = [];

        public Bounds Bounds { get; set; }

        public bool HasChanged { get; set; }

        /// <summary>Whether its buffers hold all members but those <see cref="Joining"/>.</summary>
        public bool IsUploaded { get; set; }

        /// <summary>The members that joined since it was merged, to be added behind the others.</summary>
        public List<Member> Joining { get; } = [];

        /// <summary>The cone that its members' cut copies were made for.</summary>
        public ViewCone? CutFor { get; set; }

        /// <summary>The corners of its members.</summary>
        public int Corners { get; set; }

        /// <summary>The corners in its buffers of members that have left it.</summary>
        public int LeftCorners { get; set; }
    }
}
