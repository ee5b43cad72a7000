using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Lays a finished picture over the whole of a larger frame buffer, smoothly scaled. Drawn as a plain textured rectangle into
/// a frame buffer without depth, it takes the software driver's quick path for copies, where a blit of the same does not.
/// The interface is laid over it in a draw of its own: one draw that read both pictures for each pixel would leave that
/// path, and cost the driver twice what the two draws do together.
/// </summary>
internal sealed class PictureStretcher(GL gl, FrameStats stats)
{
    private const int CornersOfStrip = 4;

    private readonly ShaderProgram shader = new(gl, "picture", "WHOLE");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(OffscreenTarget source, uint frameBuffer, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        source.BindTexture();
        shader.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, CornersOfStrip);
        stats.Count(triangles: 2);
    }
}
