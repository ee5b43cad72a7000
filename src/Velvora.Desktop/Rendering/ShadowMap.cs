using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it, over a square that covers the ground in view.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Texels = 2048;
    private const float HalfDepth = 150;

    /// <summary>The square's side changes in steps, so that shadow edges hold still while the camera moves.</summary>
    private const float SideStep = 4;

    /// <summary>The highest surface that shadows should still fall on at the edge of the view.</summary>
    private const float ReceiverHeight = 2;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint frameBuffer;
    private Vector3 toSun;
    private Bounds covered = Bounds.Empty;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        gl.TexImage2D(target, 0, InternalFormat.DepthComponent32f, Texels, Texels, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        frameBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public CameraView View { get; private set; }

    public Matrix4x4 WorldToTexture => GlSpace.WorldToClip(View) * ClipToTexture;

    /// <summary>How far outside a surface its shadow is looked up: as far as the filter reaches.</summary>
    public float SurfaceOffset => 2 * covered.Size.X / Texels;

    /// <summary>Moves the square, with this much to spare, unless it fits the view already. Says whether it moved.</summary>
    public bool Cover(in CameraView camera, Vector3 directionToSun, float spare)
    {
        var up = Math.Abs(directionToSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -directionToSun, up);
        var ground = camera.GroundInView();
        var needed = ground.Including(ground.Max with { Y = ReceiverHeight }).Transformed(worldToSun);
        var side = MathF.Ceiling((Math.Max(needed.Size.X, needed.Size.Y) + 2 * spare) / SideStep) * SideStep;
        if (toSun == directionToSun && covered.Union(needed) == covered && covered.Size.X <= side + 1.5f * SideStep)
        {
            return false;
        }

        var texel = side / Texels;
        var center = Vector3.Round(needed.Center / texel) * texel;
        var half = new Vector3(side / 2, side / 2, HalfDepth + side);
        var (min, max) = covered = new Bounds(center - half, center + half);
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        View = new CameraView(Quaternion.Identity, worldToSun * projection);
        toSun = directionToSun;
        return true;
    }

    public void BeginDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, Texels, Texels);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, texture);
}
