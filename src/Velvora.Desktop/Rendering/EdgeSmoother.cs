using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Softens the stairs of a picture that was drawn without multisampling, at a fraction of multisampling's cost, and scales it
/// smoothly to the size of the target.
/// </summary>
internal sealed class EdgeSmoother(GL gl, FrameStats stats)
{
    private readonly ShaderProgram shader = new(gl, "smoothing");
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
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.Count(triangles: 1);
    }
}
