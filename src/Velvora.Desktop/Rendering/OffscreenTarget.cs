using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>A frame buffer that is drawn to in place of the window. Without samples, its colour is a texture.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint colorTexture;
    private readonly uint depth;

    public OffscreenTarget(GL gl, PixelSize size, int samples)
    {
        this.gl = gl;
        Size = size;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = samples > 0 ? Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples) : 0;
        colorTexture = samples > 0 ? 0 : AttachTexture();
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    /// <summary>
    /// Copies the colours to another frame buffer, which averages the samples when it is of the same size, and otherwise scales
    /// them smoothly (which only a target without samples can be).
    /// </summary>
    public void CopyTo(uint target, PixelSize targetSize)
    {
        var (width, height) = Size;
        var filter = targetSize == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, targetSize.Width, targetSize.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, colorTexture);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([color, depth]);
        gl.DeleteTexture(colorTexture);
    }

    private unsafe uint AttachTexture()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(target, texture);
        var (width, height) = Size;
        gl.TexImage2D(target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, texture, 0);
        return texture;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
