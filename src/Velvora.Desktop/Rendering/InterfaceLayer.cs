using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>
/// The interface's picture, kept in a texture of the target's size from frame to frame so that only what changed is painted,
/// and laid over the world where it holds anything.
/// </summary>
internal sealed class InterfaceLayer : IDisposable
{
    private const int CornersOfRectangle = 6;

    private readonly GL gl;
    private readonly InterfacePainter painter;
    private readonly ScreenRepaint kept = new();
    private readonly ShaderProgram shader;
    private readonly CornerBuffer corners;
    private OffscreenTarget? picture;
    private OffscreenTarget? aside;

    /// <summary>Where <see cref="PaintingRehearsal"/> paints: of the picture's own kind, for the driver's code to serve it.</summary>
    private OffscreenTarget? rehearsal;
    private float[] cornerData = [];
    private int cornerCount;

    public InterfaceLayer(GL gl)
    {
        this.gl = gl;
        rehearsal = new OffscreenTarget(gl, PaintingRehearsal.Size, samples: 0);
        painter = new InterfacePainter(rehearsal.Handle);
        shader = new ShaderProgram(gl, "picture", "RECTANGLES");
        corners = new CornerBuffer(gl, floatsOfCorner: 2);
    }

    /// <summary>Brings the picture up to date for a target of this size. It leaves GL in Skia's state.</summary>
    public void Paint(PixelSize size, bool defersPictures)
    {
        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new OffscreenTarget(gl, size, samples: 0);

            // Laid pixel on pixel, each texel is taken as it is.
            picture.BindTexture();
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            kept.Forget();
        }

        if (!UiScreen.Current.HasAside || aside?.Size != size)
        {
            aside?.Dispose();
            aside = UiScreen.Current.HasAside ? new OffscreenTarget(gl, size, samples: 0) : null;
        }

        if (painter.Paint(picture.Handle, size, kept, defersPictures, aside?.Handle))
        {
            Upload(kept.Covered);
        }

        if (!painter.IsRehearsing)
        {
            rehearsal?.Dispose();
            rehearsal = null;
        }
    }

    /// <summary>Lays the picture over what the frame buffer holds.</summary>
    public void Draw(uint frameBuffer)
    {
        if (picture is null || cornerCount == 0)
        {
            return;
        }

        var size = picture.Size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set("targetSize", new Vector2(size.Width, size.Height));
        picture.BindTexture();
        corners.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)cornerCount);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        painter.Dispose();
        picture?.Dispose();
        aside?.Dispose();
        rehearsal?.Dispose();
        corners.Dispose();
    }

    private void Upload(IReadOnlyList<SkiaSharp.SKRectI> areas)
    {
        cornerCount = areas.Count * CornersOfRectangle;
        if (cornerData.Length < cornerCount * 2)
        {
            cornerData = new float[cornerCount * 2];
        }

        for (var i = 0; i < areas.Count; i++)
        {
            var (left, top, right, bottom) = (areas[i].Left, areas[i].Top, areas[i].Right, areas[i].Bottom);
            ReadOnlySpan<float> two = [left, top, right, top, left, bottom, left, bottom, right, top, right, bottom];
            two.CopyTo(cornerData.AsSpan(i * CornersOfRectangle * 2));
        }

        corners.Upload(cornerData.AsSpan(0, cornerCount * 2), BufferUsageARB.DynamicDraw);
    }
}
