using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Lays a finished picture over the whole of a larger frame buffer, smoothly scaled. Drawn as plain textured rectangles, each
/// of two triangles, into a frame buffer without depth, it takes the software driver's quick path for copies, where a blit of
/// the same does not, nor a strip or a single triangle, which the driver fills as triangles. The interface is laid over it in a
/// draw of its own: one draw that read both pictures for each pixel would leave that path, and cost the driver twice what the
/// two draws do together.
/// </summary>
internal sealed class PictureStretcher
{
    private const int CornersOfPiece = 6;
    private const int FloatsOfCorner = 4;

    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly ShaderProgram shader;
    private readonly CornerBuffer corners;
    private (PixelSize Picture, PixelSize Target, bool UpsideDown) laidOut;
    private int cornerCount;

    public PictureStretcher(GL gl, FrameStats stats)
    {
        this.gl = gl;
        this.stats = stats;
        shader = new ShaderProgram(gl, "picture", "PIECES");
        corners = new CornerBuffer(gl, FloatsOfCorner);
    }

    /// <param name="upsideDown">
    /// True when the picture's first row holds its top. The window's rows lie top first in memory and a texture's bottom first;
    /// the driver stretches the rows of the target in the order they lie, and keeps the last two rows of the picture that it
    /// stretched for the next, which spares it stretching one of them again only while it walks the picture in its rows' order.
    /// </param>
    public void Draw(OffscreenTarget source, uint frameBuffer, PixelSize size, bool upsideDown)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        source.BindTexture();
        shader.Use();
        corners.Bind();
        if (laidOut != (source.Size, size, upsideDown))
        {
            laidOut = (source.Size, size, upsideDown);
            LayOut(StretchPieces.Of(source.Size, size, upsideDown), size, upsideDown);
        }

        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)cornerCount);
        stats.Count(triangles: cornerCount / 3);
    }

    /// <summary>Gives each corner its place in clip space and its place in the picture, which is the same stretch for every piece.</summary>
    private void LayOut(IReadOnlyList<StretchPieces.Piece> pieces, PixelSize size, bool upsideDown)
    {
        cornerCount = pieces.Count * CornersOfPiece;
        var data = new float[cornerCount * FloatsOfCorner];
        var at = 0;
        foreach (var (left, bottom, right, top) in pieces)
        {
            ReadOnlySpan<(int X, int Y)> two = [(left, bottom), (right, bottom), (left, top), (left, top), (right, bottom), (right, top)];
            foreach (var (x, y) in two)
            {
                var (across, up) = ((float)x / size.Width, (float)y / size.Height);
                ReadOnlySpan<float> corner = [(across * 2) - 1, (up * 2) - 1, across, upsideDown ? 1 - up : up];
                corner.CopyTo(data.AsSpan(at));
                at += FloatsOfCorner;
            }
        }

        corners.Upload(data, BufferUsageARB.StaticDraw);
    }
}
