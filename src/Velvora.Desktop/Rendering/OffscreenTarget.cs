using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// A frame buffer that is drawn to in place of the window. Without samples, its colour is a texture, whose pixels are laid out
/// as the window's own are, blue first, so that the software driver copies it to the window as plainly as it copies memory.
/// </summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint colorTexture;
    private readonly uint depth;

    /// <param name="hasDepth">
    /// False for a target that only ever receives finished pictures. Besides the memory, it spares the draws into it the
    /// software driver's slower path, which a depth buffer alone, even unused, makes it take.
    /// </param>
    public OffscreenTarget(GL gl, PixelSize size, int samples, bool hasDepth = true)
    {
        this.gl = gl;
        Size = size;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = samples > 0 ? Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples) : 0;
        colorTexture = samples > 0 ? 0 : AttachTexture();
        depth = hasDepth ? Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples) : 0;
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    /// <summary>Copies the colours to another frame buffer of the same size, averaging the samples.</summary>
    /// <param name="upsideDown">True to put the top row in the target's first row.</param>
    public void CopyTo(uint target, bool upsideDown)
    {
        var (width, height) = Size;
        var (bottom, top) = upsideDown ? (height, 0) : (0, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, width, height, 0, bottom, width, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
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

        // A general format, given pixels that come blue first, lets the driver keep them so (a sized one would not).
        gl.TexImage2D(target, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);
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
