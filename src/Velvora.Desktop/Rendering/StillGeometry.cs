using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Merges what stands still into one mesh for each square of ground. It watches its members rather than being told of changes:
/// one that moves or changes leaves its chunk and is drawn loose until it has rested again. Each chunk also holds a copy of its
/// triangles without those whose backs are turned to the whole of the camera's view, which is drawn while the view stays within
/// the directions that it was cut for. In that copy each member comes in pieces of a few metres, and each piece's upright sides
/// that face along the ground's axes apart from the rest, and its round and slanted sides in bins by the way they face, so that in
/// each frame the pieces out of view and the sides that turn their backs to the eye are left out. A member that joins a merged chunk is added behind the others, and one that leaves is
/// only no longer drawn, so that a purchase costs the frame only its own corners; what a chunk must merge again in full (a new
/// cut of the view, or many corners left behind) waits its turn, a few chunks a frame, and is drawn as it is meanwhile.
/// </summary>
internal sealed class StillGeometry(GL gl, FrameStats stats)
{
    private const float ChunkSide = 8;
    private const int FramesToRest = 12;

    /// <summary>The side of the cubes that cut a member into pieces, each of which the view may leave out.</summary>
    private const float PieceSide = 1;

    /// <summary>How long a view must keep within new directions before the chunks are cut for them again.</summary>
    private const int FramesToSettle = 10;

    /// <summary>
    /// About how many corners may be merged again in a frame for a new cut or to drop left corners: a camera that comes to rest
    /// over a built hotel would otherwise merge everything in view within one frame.
    /// </summary>
    private const int CornersRemergedPerFrame = 6000;

    /// <summary>
    /// About how many corners that have waited to rest may join chunks that are merged already in a frame. What a purchase
    /// brings comes to rest all at once, and adding it all to its chunks, or merging those anew where it does not fit behind
    /// their members, cost its frame milliseconds; the rest is drawn loose a frame or two longer, as it was while it grew.
    /// What comes standing still, as a scene's things in its first frame, joins at once.
    /// </summary>
    private const int CornersJoinedPerFrame = 1000;

    /// <summary>
    /// The least room kept in a chunk's buffers for members that join it later, besides half as much again as it holds. What
    /// does not fit has the chunk merged anew, which costs a small chunk little.
    /// </summary>
    private const int LeastSpareCorners = 512;

    private readonly StillBuffers buffers = new(gl);

    /// <summary>What the camera draws, and what the shadow map's patches draw, each sent as one list.</summary>
    private readonly StillBatch seen = new(gl, stats);
    private readonly StillBatch casting = new(gl, stats);
    private readonly Dictionary<MeshRenderer, Member> members = [];
    private readonly Dictionary<ChunkKey, Chunk> chunks = [];
    private readonly List<Chunk> drawOrder = [];
    /// <summary>
    /// Where a chunk is put together for its upload: shared by the renderers of a thread, so that one that takes over from
    /// another (a change of quality) finds them grown to the largest chunk already.
    /// </summary>
    [ThreadStatic]
    private static (List<Vertex> Vertices, List<int> Indices)? scratch;
    /// <summary>The triangles of each piece of a member being uploaded, by stretch; grown to the most pieces of any member.</summary>
    private readonly List<List<int>[]> pieceScratch = [];
    private readonly Dictionary<(int X, int Y, int Z), int> pieceOf = [];
    private readonly List<Bounds> changedCasters = [];
    /// <summary>
    /// The member of the renderer at each place in the list of drawables, as that list stood when it was last looked up there.
    /// The list changes little from frame to frame, so a look at the same place spares the many still things a look-up by
    /// renderer in every frame.
    /// </summary>
    private Member?[] byPlace = [];

    /// <summary>
    /// The renderer at each place that was kept unchanged and has not been noted as changed since: one that is still there is
    /// kept again without a look at it. It is told apart by reference alone, which costs no look at the renderer or its node.
    /// </summary>
    private MeshRenderer?[] keptAt = [];
    private int frame;
    /// <summary>How many members were kept in this frame: while it is all of them, none has left.</summary>
    private int keptCount;
    private ViewCone? cutFor;
    private ViewCone? settling;
    private int settledFrames;
    private int remergeBudget;
    private int joinBudget;

    /// <summary>Where something that casts a shadow has come, gone or changed in this frame.</summary>
    public ReadOnlySpan<Bounds> ChangedCasters => CollectionsMarshal.AsSpan(changedCasters);

    public void BeginFrame()
    {
        changedCasters.Clear();
        remergeBudget = CornersRemergedPerFrame;
        joinBudget = CornersJoinedPerFrame;
    }

    /// <summary>
    /// Keeps a merged renderer through this frame when nothing about it has changed since the last: its node has not moved (its
    /// place version says so) and it shows the same mesh in the same tint. Most still things are such, and this spares building
    /// and comparing their instances in every frame; in later frames it is kept by <see cref="IsKeptAt"/> until it is looked
    /// at again. False when it must go through <see cref="Keep"/>.
    /// </summary>
    /// <param name="place">Where the renderer stands in the list of drawables.</param>
    public bool KeepUnchanged(MeshRenderer renderer, int place)
    {
        if (Find(renderer, place) is { Chunk: not null } member && member.Mesh == renderer.Mesh
            && member.PlaceVersion == renderer.Node.PlaceVersion && member.Instance.Tint == renderer.Tint
            && member.Instance.Glow == (renderer.IsUnlit ? 1 : 0))
        {
            MarkKept(member);
            keptAt[place] = renderer;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Keeps the drawable at this place through this frame, without a look at it, when it was kept unchanged there and has not
    /// been looked at again since.
    /// </summary>
    public bool IsKeptAt(Drawable drawable, int place)
    {
        if (place < keptAt.Length && ReferenceEquals(keptAt[place], drawable))
        {
            keptCount++;
            return true;
        }

        return false;
    }

    /// <summary>Has these drawables, which may have changed, looked at in this frame.</summary>
    public void LookAgainAt(ReadOnlySpan<Drawable> changed)
    {
        foreach (var drawable in changed)
        {
            if (drawable is MeshRenderer renderer && members.TryGetValue(renderer, out var member) && keptAt[member.Place] == renderer)
            {
                keptAt[member.Place] = null;
            }
        }
    }

    /// <summary>Has every drawable looked at in this frame, as when what may have changed is not known.</summary>
    public void LookAgainAtAll() => Array.Clear(keptAt);

    /// <summary>Keeps a renderer merged through this frame. False while it is unsettled and must be drawn by itself.</summary>
    public bool Keep(MeshRenderer renderer, int place, Mesh mesh, in MeshInstance instance)
    {
        if (Find(renderer, place) is not { } member)
        {
            // One that comes moving, as a purchase that grows, waits a frame to show whether it goes on: merged at once, it
            // would have its shadow drawn and its chunk changed only to leave again in the next frame.
            var restsFrom = renderer.Node.HasMovedThisFrame ? frame + 1 : frame;
            members[renderer] = member = new Member
            {
                Renderer = renderer,
                Mesh = mesh,
                Instance = instance,
                RestsFrom = restsFrom,
                CameIn = frame,

                // Not yet kept in this frame, so that keeping it below counts it.
                SeenIn = frame - 1,
            };
            Remember(member, place);
        }
        else if (member.Mesh != mesh || member.Instance != instance)
        {
            Leave(member);
            (member.Mesh, member.Instance, member.RestsFrom) = (mesh, instance, frame + FramesToRest);
        }

        MarkKept(member);
        member.PlaceVersion = renderer.Node.PlaceVersion;
        if (member.Chunk is null && frame >= member.RestsFrom)
        {
            TryJoin(member, renderer.CastsShadow);
        }

        return member.Chunk is not null;
    }

    /// <summary>Drops the renderers that were not kept in this frame.</summary>
    public void EndFrame()
    {
        if (keptCount < members.Count)
        {
            foreach (var (renderer, member) in members)
            {
                if (member.SeenIn != frame && keptAt[member.Place] != renderer)
                {
                    Leave(member);
                    members.Remove(renderer);
                    Forget(member);
                }
            }
        }

        keptCount = 0;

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
        var batch = castersOnly ? casting : seen;
        foreach (var chunk in drawOrder)
        {
            if ((chunk.CastsShadow || !castersOnly) && view.MaySee(chunk.Bounds))
            {
                // Shadows draw every triangle, so only the camera waits for a chunk's new cut.
                BringUpToDate(chunk, mayRemerge: !castersOnly);
                AddMembersInView(chunk, batch, view, isCut && chunk.CutFor == cutFor, eye);
            }
        }

        batch.Draw(buffers.Version);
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

    private void AddMembersInView(Chunk chunk, StillBatch batch, in CameraView view, bool isCut, Vector3? eye)
    {
        foreach (var member in chunk.Members)
        {
            if (!view.MaySee(member.Bounds))
            {
                continue;
            }

            if (!isCut)
            {
                batch.Add(chunk.Room, member.Indices);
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
                    batch.Add(chunk.Room, piece.Start..piece.End);
                    continue;
                }

                var slack = FacingSides.Slack(piece.Bounds, at);
                for (var side = 0; side < FacingSides.Count; side++)
                {
                    if (piece.MayFace(side, at, slack))
                    {
                        batch.Add(chunk.Room, piece.Of(side));
                    }
                }

                AddBinsFacing(chunk, batch, piece, at);
            }
        }
    }

    /// <summary>Adds the piece's bins that may face the eye, each of which starts where the one before it ends.</summary>
    private static void AddBinsFacing(Chunk chunk, StillBatch batch, in FacingSides piece, Vector3 eye)
    {
        var fromMiddle = eye - piece.Bounds.Center;
        var reach = fromMiddle.Length() + piece.Bounds.Size.Length();
        var from = piece.Ends[^1];
        var bins = CollectionsMarshal.AsSpan(chunk.Bins);
        for (var b = piece.FirstBin; b < piece.FirstBin + piece.BinCount; b++)
        {
            if (bins[b].MayFace(fromMiddle, reach))
            {
                batch.Add(chunk.Room, from..bins[b].End);
            }

            from = bins[b].End;
        }
    }

    /// <summary>The member of a renderer, looked for first at its place among the drawables.</summary>
    private Member? Find(MeshRenderer renderer, int place)
    {
        if (place < byPlace.Length && byPlace[place] is { } known && known.Renderer == renderer)
        {
            return known;
        }

        if (!members.TryGetValue(renderer, out var member))
        {
            return null;
        }

        Remember(member, place);
        return member;
    }

    /// <summary>Notes a member at its renderer's place, and only there.</summary>
    private void Remember(Member member, int place)
    {
        Forget(member);
        if (place >= byPlace.Length)
        {
            Array.Resize(ref byPlace, Math.Max(place + 1, byPlace.Length * 2));
            Array.Resize(ref keptAt, byPlace.Length);
        }

        byPlace[place] = member;
        keptAt[place] = null;
        member.Place = place;
    }

    private void Forget(Member member)
    {
        if (member.Place < byPlace.Length && byPlace[member.Place] == member)
        {
            byPlace[member.Place] = null;
            keptAt[member.Place] = null;
        }
    }

    private void MarkKept(Member member)
    {
        if (member.SeenIn != frame)
        {
            member.SeenIn = frame;
            keptCount++;
        }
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

    /// <summary>
    /// Joins a member to its chunk, unless it has waited to rest, the chunk is merged already and this frame's share of such
    /// corners is spent. A chunk not yet merged takes it at no cost, as a hotel's things do while it loads.
    /// </summary>
    private void TryJoin(Member member, bool castsShadow)
    {
        member.Bounds = member.Mesh.Bounds.Transformed(member.Instance.World);
        var cell = Vector3.Round(member.Bounds.Center / ChunkSide);
        var isWide = Math.Max(member.Bounds.Size.X, member.Bounds.Size.Z) > 2 * ChunkSide;
        var key = new ChunkKey((int)cell.X, (int)cell.Z, isWide, castsShadow && member.Bounds.Size.Y > 0.02f);
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = new Chunk(buffers.Room(), key.CastsShadow);
        }
        else if (chunk.IsUploaded && member.CameIn < frame)
        {
            if (joinBudget <= 0)
            {
                return;
            }

            joinBudget -= member.Mesh.Vertices.Length;
        }

        chunk.Members.Add(member);
        chunk.Corners += member.Mesh.Vertices.Length;
        member.MostPieces = MostPieces(member);
        member.MostBins = Math.Min(member.Mesh.TriangleCount, member.MostPieces * FacingBin.Count);
        chunk.PieceRoom += member.MostPieces;
        chunk.BinRoom += member.MostBins;
        chunk.Pieces.EnsureCapacity(chunk.PieceRoom);
        chunk.Bins.EnsureCapacity(chunk.BinRoom);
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
            chunk.Room.Dispose();
            chunks.Remove(key);
        }
    }

    private void Upload(Chunk chunk)
    {
        chunk.Members.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        (chunk.CutFor, chunk.PiecesUsed, chunk.BinsUsed) = (cutFor, 0, 0);
        var (vertices, indices) = Merge(chunk, chunk.Members, firstCorner: 0, firstIndex: 0);
        chunk.Room.Upload(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices),
            Math.Max(LeastSpareCorners, vertices.Count / 2),
            Math.Max(LeastSpareCorners * 3, indices.Count / 2));
        (chunk.IsUploaded, chunk.LeftCorners, chunk.PieceRoom, chunk.BinRoom) = (true, 0, 0, 0);
        chunk.Joining.Clear();
        foreach (var member in chunk.Members)
        {
            chunk.PieceRoom += member.MostPieces;
            chunk.BinRoom += member.MostBins;
        }
    }

    /// <summary>The most pieces that a member may be cut into: one for each cube that its box reaches into, or each triangle.</summary>
    private static int MostPieces(Member member)
    {
        // A triangle's middle may round into the cube beside the box's edge.
        const float Margin = 1e-3f;
        var (low, high) = (member.Bounds.Min - new Vector3(Margin), member.Bounds.Max + new Vector3(Margin));
        static float Across(float low, float high) => MathF.Floor(high / PieceSide) - MathF.Floor(low / PieceSide) + 1;
        var cubes = Across(low.X, high.X) * Across(low.Y, high.Y) * Across(low.Z, high.Z);
        return (int)Math.Min(member.Mesh.TriangleCount, cubes);
    }

    /// <summary>Adds the members that joined behind those merged already, cut as they are; without room for them, merges all.</summary>
    private void Append(Chunk chunk)
    {
        var (vertices, indices) = Merge(chunk, chunk.Joining, chunk.Room.VertexCount, chunk.Room.IndexCount);
        if (chunk.Room.TryAppend(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)))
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
    /// the chunk's cone may see, in pieces taken behind the chunk's pieces in use.
    /// </summary>
    // A purchase merges in its own frame, long before the runtime would come to optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (List<Vertex> Vertices, List<int> Indices) Merge(Chunk chunk, List<Member> merged, int firstCorner, int firstIndex)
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
            member.FirstPiece = chunk.PiecesUsed;
            if (chunk.CutFor is { } cone)
            {
                AppendFacing(member, chunk, cone, ownFirst, (firstCorner, firstIndex), vertices, indices);
            }
            else
            {
                chunk.SetPiece(member.FirstPiece, FacingSides.Whole(member.Indices, member.Bounds));
                member.PieceCount = 1;
            }

            ownFirst += member.Mesh.Vertices.Length;
            chunk.PiecesUsed += member.PieceCount;
        }

        return (vertices, indices);
    }

    /// <summary>
    /// Appends the member's triangles that the cone may see, piece by piece and side by side, each side in the order of
    /// <see cref="MeshCache.AppendTriangles"/>; only triangles that face one way change places, and those never cover each other.
    /// Its corners start at <paramref name="ownFirst"/> in the list, whose corners and indices start at <paramref name="first"/> in
    /// the buffers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AppendFacing(
        Member member, Chunk chunk, ViewCone cone, int ownFirst, (int Corner, int Index) first, List<Vertex> vertices, List<int> indices)
    {
        pieceOf.Clear();
        var size = member.Bounds.Size;
        var isOnePiece = Math.Max(size.X, Math.Max(size.Y, size.Z)) <= PieceSide;

        // A mirrored member's corners run the other way round, and so does the cross product of its placed edges.
        var isMirrored = member.Instance.World.GetDeterminant() < 0;
        var own = member.Mesh.Indices;
        for (var i = own.Length - 3; i >= 0; i -= 3)
        {
            var (a, b, c) = (ownFirst + own[i], ownFirst + own[i + 1], ownFirst + own[i + 2]);
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var outward = Vector3.Cross(pb - pa, pc - pa);
            outward = isMirrored ? -outward : outward;
            if (cone.MaySeeFront(outward))
            {
                var middle = (pa + pb + pc) / (3 * PieceSide);
                var cell = isOnePiece ? default : ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Y), (int)MathF.Floor(middle.Z));
                if (!pieceOf.TryGetValue(cell, out var p))
                {
                    pieceOf[cell] = p = pieceOf.Count;
                    chunk.SetPiece(member.FirstPiece + p, FacingSides.Empty());
                    if (p == pieceScratch.Count)
                    {
                        pieceScratch.Add([.. Enumerable.Range(0, FacingSides.Count + FacingBin.Count).Select(_ => new List<int>())]);
                    }

                    foreach (var stretch in pieceScratch[p])
                    {
                        stretch.Clear();
                    }
                }

                var facing = CollectionsMarshal.AsSpan(chunk.Pieces)[member.FirstPiece + p].Take(outward, pa, pb, pc);
                var bin = facing == 0 ? FacingBin.Of(outward) : -1;
                var side = pieceScratch[p][bin < 0 ? facing : FacingSides.Count + bin];
                side.Add(first.Corner + a);
                side.Add(first.Corner + (isMirrored ? c : b));
                side.Add(first.Corner + (isMirrored ? b : c));
            }
        }

        member.PieceCount = pieceOf.Count;
        for (var p = 0; p < member.PieceCount; p++)
        {
            ref var piece = ref CollectionsMarshal.AsSpan(chunk.Pieces)[member.FirstPiece + p];
            piece.Start = first.Index + indices.Count;
            for (var side = 0; side < FacingSides.Count; side++)
            {
                indices.AddRange(pieceScratch[p][side]);
                piece.Ends[side] = first.Index + indices.Count;
            }

            (piece.FirstBin, piece.BinCount) = (chunk.BinsUsed, 0);
            for (var bin = 0; bin < FacingBin.Count; bin++)
            {
                var stretch = pieceScratch[p][FacingSides.Count + bin];
                if (stretch.Count > 0)
                {
                    indices.AddRange(stretch);
                    chunk.SetBin(chunk.BinsUsed++, Bin(stretch, vertices, first.Corner, piece.Bounds.Center, first.Index + indices.Count));
                    piece.BinCount++;
                }
            }

            piece.End = first.Index + indices.Count;
        }
    }

    /// <summary>
    /// The bin of these triangles, whose corners are numbered from <paramref name="firstCorner"/> in the list, about the middle of
    /// their piece, ending at this index.
    /// </summary>
    private static FacingBin Bin(List<int> triangles, List<Vertex> vertices, int firstCorner, Vector3 middle, int end)
    {
        // Rounding in the planes' offsets, which the eye's test must not take for a gap.
        const float Margin = 1e-2f;
        var sum = Vector3.Zero;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            sum += Outward(i);
        }

        var (axis, lean, hindmost) = (Vector3.Normalize(sum), 0f, float.PositiveInfinity);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var outward = Outward(i);
            lean = Math.Max(lean, (outward - axis).Length());
            hindmost = Math.Min(hindmost, Vector3.Dot(outward, vertices[triangles[i] - firstCorner].Position - middle));
        }

        return new FacingBin(axis, lean, hindmost - Margin, end);

        Vector3 Outward(int i)
        {
            var a = vertices[triangles[i] - firstCorner].Position;
            return Vector3.Normalize(Vector3.Cross(
                vertices[triangles[i + 1] - firstCorner].Position - a, vertices[triangles[i + 2] - firstCorner].Position - a));
        }
    }

    /// <summary>Wide things get chunks of their own, or they would keep their small neighbours in view from afar.</summary>
    private readonly record struct ChunkKey(int X, int Z, bool IsWide, bool CastsShadow);

    /// <summary>One still mesh and its place in a chunk.</summary>
    private sealed class Member
    {
        public required MeshRenderer Renderer { get; init; }

        /// <summary>Where it was last noted among the places of the drawables.</summary>
        public int Place { get; set; }

        public required Mesh Mesh { get; set; }

        public required MeshInstance Instance { get; set; }

        public required int RestsFrom { get; set; }

        /// <summary>The frame in which it was first kept.</summary>
        public required int CameIn { get; init; }

        public int SeenIn { get; set; }

        /// <summary>The place version of the renderer's node when it was last kept.</summary>
        public int PlaceVersion { get; set; }

        public Bounds Bounds { get; set; }

        /// <summary>Its stretch of the chunk's uploaded indices.</summary>
        public Range Indices { get; set; }

        /// <summary>Where its pieces of the triangles that the view may see start among its chunk's pieces.</summary>
        public int FirstPiece { get; set; }

        public int PieceCount { get; set; }

        public int MostPieces { get; set; }

        /// <summary>The most bins that its pieces may hold, as <see cref="MostPieces"/> for pieces.</summary>
        public int MostBins { get; set; }

        public Chunk? Chunk { get; set; }
    }

    /// <summary>Still meshes merged into one.</summary>
    private sealed record Chunk(StillRoom Room, bool CastsShadow)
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

        /// <summary>The pieces of its merged members, in their order; those past <see cref="PiecesUsed"/> are spare.</summary>
        public List<FacingSides> Pieces { get; } = [];

        /// <summary>
        /// The most pieces that the members in its buffers and those joining may take. Room for them is made as they join, since a
        /// chunk is first cut only when it shows, which may be in the middle of play, long after its members came.
        /// </summary>
        public int PieceRoom { get; set; }

        public int PiecesUsed { get; set; }

        /// <summary>The bins of its pieces, as <see cref="Pieces"/>, and their room, as <see cref="PieceRoom"/>.</summary>
        public List<FacingBin> Bins { get; } = [];

        public int BinRoom { get; set; }

        public int BinsUsed { get; set; }

        /// <summary>Puts a bin at this number, which is at most one past the last.</summary>
        public void SetBin(int number, in FacingBin bin)
        {
            if (number == Bins.Count)
            {
                Bins.Add(bin);
            }
            else
            {
                Bins[number] = bin;
            }
        }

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
