/*
 * Allocates one depth image and attaches it to a frame buffer once, in the constructor, so that
 * depth drawn through FrameBuffer can afterwards be sampled from the active texture unit through
 * Bind.
 */
using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>A square depth texture for shadow look-ups, with a frame buffer of its own to draw it.</summary>
internal sealed unsafe class DepthTexture
{
    private readonly GL gl;
    private readonly uint texture;

    public DepthTexture(GL gl, int texels)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        gl.TexImage2D(target, 0, InternalFormat.DepthComponent32f, (uint)texels, (uint)texels, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // Only level 0 exists, and GL's default minifying filter reads mipmaps, which would leave
        // the texture incomplete.
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // A look-up yields the result of comparing a reference depth with the stored one, so
        // shaders need a shadow sampler.
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        FrameBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FrameBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, texture, 0);
        // With no colour attached, colour output and reading are switched off; this is state of
        // the frame buffer, which stays bound afterwards.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint FrameBuffer { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);
}
