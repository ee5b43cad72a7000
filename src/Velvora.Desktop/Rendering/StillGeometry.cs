using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Merges what stands still into one mesh for each square of ground. It watches its members rather than being told of changes:
/// one that moves or changes leaves its chunk and is drawn loose until it has rested again. Each chunk also holds a copy of its
/// triangles without those whose backs are turned to the whole of the camera's view, which is drawn while the view stays within
/// the directions that it was cut for. In that copy each member comes in pieces of a few metres, and each piece's upright sides
/// that face along the ground's axes apart from the rest, so that in each frame the pieces out of view and the sides that turn
/// their backs to the eye are left out.
/// </summary>
internal sealed class StillGeometry(GL gl, FrameStats stats)
{
    private const float ChunkSide = 8;
    private const int FramesToRest = 12;

    /// <summary>The side of the cubes that cut a member into pieces, each of which the view may leave out.</summary>
    private const float PieceSide = 1;

    /// <summary>How long a view must keep within new directions before the chunks are cut for them again.</summary>
    private const int FramesToSettle = 10;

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
    /// <summary>The triangles of each piece of a member being uploaded, by stretch; grown to the most pieces of any member.</summary>
    private readonly List<List<int>[]> pieceScratch = [];
    private readonly Dictionary<(int X, int Y, int Z), int> pieceOf = [];
    private readonly List<Bounds> changedCasters = [];
    private int frame;
    private ViewCone? cutFor;
    private ViewCone? settling;
    private int settledFrames;

    /// <summary>Where something that casts a shadow has come, gone or changed in this frame.</summary>
    public ReadOnlySpan<Bounds> ChangedCasters => CollectionsMarshal.AsSpan(changedCasters);

    public void BeginFrame() => changedCasters.Clear();

    /// <summary>
    /// Keeps a merged renderer through this frame when nothing about it has changed since the last: its node has not moved (its
    /// place version says so) and it shows the same mesh in the same tint. Most still things are such, and this spares building
    /// and comparing their instances in every frame. False when it must go through <see cref="Keep"/>.
    /// </summary>
    public bool KeepUnchanged(MeshRenderer renderer)
    {
        if (members.TryGetValue(renderer, out var member) && member.Chunk is not null && member.Mesh == renderer.Mesh
            && member.PlaceVersion == renderer.Node.PlaceVersion && member.Instance.Tint == renderer.Tint
            && member.Instance.Glow == (renderer.IsUnlit ? 1 : 0))
        {
            member.SeenIn = frame;
            return true;
        }

        return false;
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

        (member.SeenIn, member.PlaceVersion) = (frame, renderer.Node.PlaceVersion);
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
        var eye = isCut ? ViewCone.EyeOf(view) : null;
        foreach (var chunk in drawOrder)
        {
            if ((chunk.CastsShadow || !castersOnly) && view.MaySee(chunk.Bounds))
            {
                if (!chunk.IsUploaded)
                {
                    Upload(chunk);
                }

                DrawMembersInView(chunk, view, isCut, eye);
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

        foreach (var chunk in chunks.Values)
        {
            chunk.IsUploaded = false;
        }

        return true;
    }

    private void DrawMembersInView(Chunk chunk, in CameraView view, bool isCut, Vector3? eye)
    {
        inView.Clear();
        foreach (var member in chunk.Members)
        {
            if (!view.MaySee(member.Bounds))
            {
                continue;
            }

            if (!isCut)
            {
                AddInView(member.Indices);
                continue;
            }

            for (var p = 0; p < member.PieceCount; p++)
            {
                ref readonly var piece = ref CollectionsMarshal.AsSpan(chunk.Pieces)[member.FirstPiece + p];
                if (!view.MaySee(piece.Bounds))
                {
                    continue;
                }

                if (eye is not { } at)
                {
                    AddInView(piece.Start..piece.Ends[^1]);
                    continue;
                }

                var slack = FacingSides.Slack(piece.Bounds, at);
                for (var side = 0; side < FacingSides.Count; side++)
                {
                    if (piece.MayFace(side, at, slack))
                    {
                        AddInView(piece.Of(side));
                    }
                }
            }
        }

        chunk.Mesh.Draw(CollectionsMarshal.AsSpan(inView));
    }

    /// <summary>Adds a stretch to draw, as part of the last one where it follows on from it.</summary>
    private void AddInView(Range range)
    {
        if (inView is [.., var last] && last.End.Equals(range.Start))
        {
            inView[^1] = last.Start..range.End;
        }
        else
        {
            inView.Add(range);
        }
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

        var (firstVertex, firstPiece) = (0, 0);
        foreach (var member in chunk.Members)
        {
            member.FirstPiece = firstPiece;
            if (cutFor is null)
            {
                chunk.SetPiece(firstPiece, FacingSides.Whole(member.Indices, member.Bounds));
                member.PieceCount = 1;
            }
            else
            {
                AppendFacing(member, chunk, firstVertex, vertices, indices);
            }

            firstVertex += member.Mesh.Vertices.Length;
            firstPiece += member.PieceCount;
        }

        chunk.Mesh.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        chunk.IsUploaded = true;
    }

    /// <summary>
    /// Appends the member's triangles that the view may see, side by side, each side in the order of
    /// <see cref="MeshCache.AppendTriangles"/>. Only triangles that face one way change places, and those never cover each other.
    /// </summary>
    private void AppendFacing(Member member, Chunk chunk, int firstVertex, List<Vertex> vertices, List<int> indices)
    {
        pieceOf.Clear();
        var size = member.Bounds.Size;
        var isOnePiece = Math.Max(size.X, Math.Max(size.Y, size.Z)) <= PieceSide;

        // A mirrored member's corners run the other way round, and so does the cross product of its placed edges.
        var isMirrored = member.Instance.World.GetDeterminant() < 0;
        var own = member.Mesh.Indices;
        for (var i = own.Length - 3; i >= 0; i -= 3)
        {
            var (a, b, c) = (firstVertex + own[i], firstVertex + own[i + 1], firstVertex + own[i + 2]);
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var outward = Vector3.Cross(pb - pa, pc - pa);
            outward = isMirrored ? -outward : outward;
            if (cutFor!.MaySeeFront(outward))
            {
                var middle = (pa + pb + pc) / (3 * PieceSide);
                var cell = isOnePiece ? default : ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Y), (int)MathF.Floor(middle.Z));
                if (!pieceOf.TryGetValue(cell, out var p))
                {
                    pieceOf[cell] = p = pieceOf.Count;
                    chunk.SetPiece(member.FirstPiece + p, FacingSides.Empty());
                    if (p == pieceScratch.Count)
                    {
                        pieceScratch.Add([.. Enumerable.Range(0, FacingSides.Count).Select(_ => new List<int>())]);
                    }

                    foreach (var stretch in pieceScratch[p])
                    {
                        stretch.Clear();
                    }
                }

                var side = pieceScratch[p][CollectionsMarshal.AsSpan(chunk.Pieces)[member.FirstPiece + p].Take(outward, pa, pb, pc)];
                side.Add(a);
                side.Add(isMirrored ? c : b);
                side.Add(isMirrored ? b : c);
            }
        }

        member.PieceCount = pieceOf.Count;
        for (var p = 0; p < member.PieceCount; p++)
        {
            ref var piece = ref CollectionsMarshal.AsSpan(chunk.Pieces)[member.FirstPiece + p];
            piece.Start = indices.Count;
            for (var side = 0; side < FacingSides.Count; side++)
            {
                indices.AddRange(pieceScratch[p][side]);
                piece.Ends[side] = indices.Count;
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

        /// <summary>The place version of the renderer's node when it was last kept.</summary>
        public int PlaceVersion { get; set; }

        public Bounds Bounds { get; set; }

        /// <summary>Its stretch of the chunk's uploaded indices.</summary>
        public Range Indices { get; set; }

        /// <summary>Where its pieces of the triangles that the view may see start among its chunk's pieces.</summary>
        public int FirstPiece { get; set; }

        public int PieceCount { get; set; }

        public Chunk? Chunk { get; set; }
    }

    /// <summary>Still meshes merged into one.</summary>
    private sealed record Chunk(GpuMesh Mesh, bool CastsShadow)
    {
        public List<Member> Members { get; } = [];

        public Bounds Bounds { get; set; }

        public bool HasChanged { get; set; }

        public bool IsUploaded { get; set; }

        /// <summary>The pieces of all its members, in their order.</summary>
        public List<FacingSides> Pieces { get; } = [];

        /// <summary>Puts a piece at this number, which is at most one past the last.</summary>
        public void SetPiece(int number, in FacingSides piece)
        {
            if (number == Pieces.Count)
            {
                Pieces.Add(piece);
            }
            else
            {
                Pieces[number] = piece;
            }
        }
    }
}
