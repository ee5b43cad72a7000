using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// Softens the stairs of a picture that was drawn without multisampling, at a fraction of multisampling's cost, into a target
/// of the same size.
/// </summary>
internal sealed class EdgeSmoother(GL gl, FrameStats stats)
{
    private readonly ShaderProgram shader = new(gl, "smoothing");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <param name="upsideDown">True to put the picture's top in the target's first row.</param>
    public void Draw(OffscreenTarget source, uint frameBuffer, bool upsideDown)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)source.Size.Width, (uint)source.Size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        source.BindTexture();
        shader.Use();
        shader.Set("rows", upsideDown ? -1f : 1f);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.Count(triangles: 1);
    }
}
