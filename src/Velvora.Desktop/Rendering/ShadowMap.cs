using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// The depth of the scene as the sun sees it, over a square that covers the ground in view. The texture wraps round, so when the
/// square moves only the strips that it gains are drawn. Rectangles here are in texels, on a grid that is fixed to the world.
/// With live shadows a second texture holds the same with the moving casters added: where they move, the still depth is copied
/// over and they are drawn once more, which spares drawing all that stands near them again.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int Texels = 2048;
    private const float HalfDepth = 150;

    /// <summary>The square's side changes in steps, so that shadow edges hold still while the camera moves.</summary>
    private const float SideStep = 4;

    /// <summary>The highest surface that shadows should still fall on at the edge of the view.</summary>
    private const float ReceiverHeight = 2;

    /// <summary>The texels at the square's edge that are never looked up, since the filter would reach round to the other side.</summary>
    private const int Rim = 3;

    /// <summary>The lowest surface that a shadow may fall on, a little below the ground.</summary>
    private const float LowestReceiver = -1;

    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly DepthTexture still;
    private readonly DepthTexture? withMovers;
    private readonly Stack<SKRectI> stale = [];
    private readonly List<SKRectI> outdated = [];

    /// <summary>The pieces of the still texture that were drawn since the moving casters were last added.</summary>
    private readonly List<SKRectI> drawn = [];

    /// <summary>Where the still depth was copied over the moving casters in this frame, so that those there are drawn again.</summary>
    private readonly List<SKRectI> copied = [];
    private readonly List<SKRectI> piecesForMovers = [];
    private Vector3 toSun;
    private Matrix4x4 worldToSun;
    private float side;
    private float middleDepth;
    private SKRectI square;

    /// <summary>The place on the grid of the texture's first texel.</summary>
    private SKPointI origin;

    public ShadowMap(GL gl, FrameStats stats, bool hasMovers)
    {
        this.gl = gl;
        this.stats = stats;
        still = new DepthTexture(gl, Texels);
        withMovers = hasMovers ? new DepthTexture(gl, Texels) : null;
    }

    public CameraView View { get; private set; }

    public Matrix4x4 WorldToTexture => GlSpace.WorldToClip(ViewOf(SKRectI.Create(origin, new SKSizeI(Texels, Texels))))
        * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>The least and the greatest texture coordinates that lie in the square.</summary>
    public Vector4 Limits =>
        (new Vector4(square.Left + Rim, square.Top + Rim, square.Right - Rim, square.Bottom - Rim)
            - new Vector4(origin.X, origin.Y, origin.X, origin.Y)) / Texels;

    /// <summary>How far outside a surface its shadow is looked up: as far as the filter reaches.</summary>
    public float SurfaceOffset => 2 * TexelSize;

    private float TexelSize => side / Texels;


    /// <summary>Moves the square, with this much to spare, unless it fits the view already.</summary>
    public void Cover(in CameraView camera, Vector3 directionToSun, float spare)
    {
        toSun = directionToSun;
        var up = Math.Abs(directionToSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -directionToSun, up);
        var ground = camera.GroundInView();
        var needed = ground.Including(ground.Max with { Y = ReceiverHeight }).Transformed(toSunSpace);
        var fittingSide = MathF.Ceiling((Math.Max(needed.Size.X, needed.Size.Y) + 2 * spare) / SideStep) * SideStep;
        if (toSunSpace != worldToSun || side < fittingSide || side > fittingSide + 1.5f * SideStep
            || Math.Abs(needed.Center.Z - middleDepth) > HalfDepth / 2)
        {
            (worldToSun, side, middleDepth) = (toSunSpace, fittingSide, needed.Center.Z);
            square = SKRectI.Empty;
        }

        var wanted = OnGrid(needed);
        if (!square.Contains(wanted))
        {
            MoveTo(SKRectI.Create(wanted.MidX - Texels / 2, wanted.MidY - Texels / 2, Texels, Texels));
        }
    }

    /// <summary>
    /// Whether a caster in this box may throw a shadow that the camera sees: whether the box, swept along the sunlight down to
    /// the lowest surface, reaches into the view. The square holds much that the view does not, beside its sides.
    /// </summary>
    public bool MayShadowView(in CameraView camera, in Bounds caster)
    {
        if (!View.MaySee(caster))
        {
            return false;
        }

        if (toSun.Y <= 0)
        {
            return true;
        }

        var drop = Math.Max(caster.Max.Y - LowestReceiver, 0) / toSun.Y;
        return camera.MaySee(caster.Union(new Bounds(caster.Min - (toSun * drop), caster.Max - (toSun * drop))));
    }

    /// <summary>Whether a moving caster in this box reaches where the still depth was copied over in this frame.</summary>
    public bool IsCopiedOver(in Bounds caster)
    {
        var reach = OnGrid(caster.Transformed(worldToSun));
        foreach (var piece in copied)
        {
            if (reach.IntersectsWith(piece))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Has the shadows of what stands in these boxes drawn again, in few patches that take in little else.</summary>
    public void Outdate(ReadOnlySpan<Bounds> changes)
    {
        if (stale.Contains(square))
        {
            return;
        }

        outdated.Clear();
        foreach (var change in changes)
        {
            var part = SKRectI.Intersect(OnGrid(change.Transformed(worldToSun)), square);
            if (HasArea(part))
            {
                Merge(outdated, part);
            }
        }

        foreach (var part in outdated)
        {
            MarkStale(part);
        }
    }

    /// <summary>Clears the next stale patch, and aims drawing at it. False when all are up to date.</summary>
    public bool TryBeginPatch(out CameraView view)
    {
        if (!stale.TryPop(out var whole))
        {
            view = default;
            return false;
        }

        // What reaches past the texture's edge goes on at the opposite one, as patches of its own.
        var patch = FirstPiece(whole);
        MarkStale(whole with { Left = patch.Right });
        MarkStale(patch with { Top = patch.Bottom, Bottom = whole.Bottom });
        var (x, y) = InTexture(patch);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.FrameBuffer);
        gl.Viewport(x, y, (uint)patch.Width, (uint)patch.Height);
        gl.Scissor(x, y, (uint)patch.Width, (uint)patch.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        stats.CountShadowTexels(patch.Width * patch.Height);
        drawn.Add(patch);
        view = ViewOf(patch);
        return true;
    }

    /// <summary>
    /// Copies the still depth to the second texture where it was drawn again or a moving caster has moved. False when there is
    /// nothing to do; otherwise the moving casters are to be drawn in each piece of <see cref="TryBeginMoverPiece"/>.
    /// </summary>
    public bool BeginMovers(ReadOnlySpan<Bounds> changes)
    {
        // A caster that moves a little overlaps where it stood: the two are copied as one.
        copied.Clear();
        foreach (var piece in drawn)
        {
            Merge(copied, piece);
        }

        drawn.Clear();
        foreach (var change in changes)
        {
            var part = SKRectI.Intersect(OnGrid(change.Transformed(worldToSun)), square);
            if (HasArea(part))
            {
                Merge(copied, part);
            }
        }

        if (copied.Count == 0 || withMovers is null)
        {
            copied.Clear();
            return false;
        }

        foreach (var part in copied)
        {
            AddPieces(part, drawn);
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.FrameBuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, withMovers.FrameBuffer);
        foreach (var piece in drawn)
        {
            var (x, y) = InTexture(piece);
            gl.BlitFramebuffer(
                x, y, x + piece.Width, y + piece.Height, x, y, x + piece.Width, y + piece.Height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            stats.CountShadowTexels(piece.Width * piece.Height);
        }

        drawn.Clear();
        AddPieces(square, piecesForMovers);
        return true;
    }

    /// <summary>Aims drawing at the next piece of the second texture that lies in one stretch. False when all are done.</summary>
    public bool TryBeginMoverPiece(out CameraView view)
    {
        if (withMovers is null || piecesForMovers.Count == 0)
        {
            view = default;
            return false;
        }

        var piece = piecesForMovers[^1];
        piecesForMovers.RemoveAt(piecesForMovers.Count - 1);
        var (x, y) = InTexture(piece);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, withMovers.FrameBuffer);
        gl.Viewport(x, y, (uint)piece.Width, (uint)piece.Height);
        view = ViewOf(piece);
        return true;
    }

    public void BindTexture() => (withMovers ?? still).Bind();

    private static bool HasArea(SKRectI patch) => patch is { Width: > 0, Height: > 0 };

    /// <summary>The part of a rectangle, from its first corner, that lies in the texture without reaching round its edge.</summary>
    private SKRectI FirstPiece(SKRectI whole)
    {
        var (x, y) = InTexture(whole);
        return SKRectI.Create(whole.Left, whole.Top, Math.Min(whole.Width, Texels - x), Math.Min(whole.Height, Texels - y));
    }

    /// <summary>Adds the up to four pieces of a rectangle that each lie in the texture without reaching round its edge.</summary>
    private void AddPieces(SKRectI whole, List<SKRectI> pieces)
    {
        var first = FirstPiece(whole);
        ReadOnlySpan<SKRectI> all =
        [
            first,
            first with { Left = first.Right, Right = whole.Right },
            first with { Top = first.Bottom, Bottom = whole.Bottom },
            new SKRectI(first.Right, first.Bottom, whole.Right, whole.Bottom),
        ];
        foreach (var piece in all)
        {
            if (HasArea(piece))
            {
                pieces.Add(piece);
            }
        }
    }

    private (int X, int Y) InTexture(SKRectI piece) => ((piece.Left - origin.X) & (Texels - 1), (piece.Top - origin.Y) & (Texels - 1));

    /// <summary>Adds a patch to others, as one with any that it overlaps much: one large patch would take in too much.</summary>
    private static void Merge(List<SKRectI> patches, SKRectI part)
    {
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(part, patches[i]);
            if (Area(union) <= Area(part) + Area(patches[i]))
            {
                part = union;
                patches.RemoveAt(i);

                // The grown patch may now overlap one that was already passed.
                i = patches.Count;
            }
        }

        patches.Add(part);
    }

    private static long Area(SKRectI patch) => (long)patch.Width * patch.Height;

    private void MoveTo(SKRectI next)
    {
        var kept = SKRectI.Intersect(square, next);
        if (HasArea(kept))
        {
            MarkStale(next with { Right = kept.Left });
            MarkStale(next with { Left = kept.Right });
            MarkStale(kept with { Top = next.Top, Bottom = kept.Top });
            MarkStale(kept with { Top = kept.Bottom, Bottom = next.Bottom });
        }
        else
        {
            origin = next.Location;
            MarkStale(next);
        }

        square = next;
        View = ViewOf(next);
    }

    private void MarkStale(SKRectI patch)
    {
        if (HasArea(patch))
        {
            stale.Push(patch);
        }
    }

    private SKRectI OnGrid(in Bounds inSunSpace)
    {
        var (min, max) = (inSunSpace.Min / TexelSize, inSunSpace.Max / TexelSize);
        return new SKRectI((int)min.X - Rim, (int)min.Y - Rim, (int)max.X + Rim, (int)max.Y + Rim);
    }

    private CameraView ViewOf(SKRectI patch)
    {
        var edges = new Vector4(patch.Left, patch.Right, patch.Top, patch.Bottom) * TexelSize;
        var reach = HalfDepth + side;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            edges.X, edges.Y, edges.Z, edges.W, middleDepth - reach, middleDepth + reach);
        return new CameraView(Quaternion.Identity, worldToSun * projection);
    }
}
