using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>Draws what a camera sees: the shadow map, then solid things, then all that blends.</summary>
internal sealed class WorldRenderer
{
    /// <summary>How far the camera may wander before the kept shadows follow it.</summary>
    private const float KeptShadowSpare = 1.5f;

    /// <summary>Lifts blob shadows over rugs and floor plates.</summary>
    private const float BlobLift = 0.07f;

    private const float SmallestVisibleVolume = 1e-9f;

    private static readonly Color BlobColor = 0x1B1F4A;
    // It fades out towards its rim, so ten sides look as round as more would, under each of the many who move.
    private static readonly Mesh Blob = new MeshBuilder()
        .Disc(Vector3.Zero, 0.55f, BlobColor, sides: 10)
        .Ring(Vector3.Zero, 0.55f, 1.1f, BlobColor, sides: 10, BlobColor.WithAlpha(0))
        .Build();

    private readonly GL gl;
    private readonly bool hasLiveShadows;
    private readonly SurfaceShaders lit;
    private readonly SurfaceShaders depthOnly;
    private readonly ShadowMap shadows;
    private readonly MeshCache meshes;
    private readonly FigureCopies figures;
    private readonly StillGeometry still;
    private readonly LooseGeometry solids;
    private readonly MovingCasters casters;
    private readonly InstanceBatches blended;
    private readonly WorldCanvasRenderer canvases;
    private readonly Bounds[] posedParts = new Bounds[JointedMeshRenderer.MaxJoints];

    /// <summary>The height of the picture being drawn: the window's, or less in a window past 720p.</summary>
    private int pixelsHigh;

    /// <summary>The camera of the last frame, and its scene: what it shows besides the persistent scene.</summary>
    private Camera? lastCamera;
    private Scene? lastScene;

    /// <summary>Whether the loose passes have drawn with the shader of loose things yet, as <see cref="RehearseLoose"/> makes them.</summary>
    private bool hasRehearsedLoose;

    public WorldRenderer(GL gl, Quality quality, FrameStats stats)
    {
        this.gl = gl;
        hasLiveShadows = quality == Quality.High;
        lit = new SurfaceShaders(gl);
        depthOnly = new SurfaceShaders(gl, "DEPTH_ONLY");
        shadows = new ShadowMap(gl, stats, hasMovers: hasLiveShadows);
        meshes = new MeshCache(gl, stats);
        still = new StillGeometry(gl, stats);
        figures = new FigureCopies(gl, stats);
        solids = new LooseGeometry(gl, meshes, figures);
        casters = new MovingCasters(gl, meshes, figures);
        blended = new InstanceBatches(gl, meshes);
        canvases = new WorldCanvasRenderer(gl, quality, stats);
    }

    /// <summary>
    /// Finds the world canvases in view and paints and uploads those that changed; <see cref="Draw"/> then draws them. Called
    /// before the interface is painted: the driver holds an upload made after that until it has drawn the whole interface.
    /// </summary>
    /// <param name="pictureWidth">The width of the world's picture, which is as sharp as a canvas can show.</param>
    public void PaintCanvases(Camera camera, int pictureWidth) => canvases.Gather(camera, camera.View, pictureWidth);

    public void Draw(Camera camera, uint frameBuffer, PixelSize size)
    {
        var view = camera.View;
        pixelsHigh = size.Height;
        shadows.Cover(view, camera.Lighting.ToSun, KeptShadowSpare);
        Gather(camera, view);

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        DrawShadowMap(camera.Lighting.ToSun);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        var background = camera.Lighting.Background;
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        lit.SetView(view);
        lit.SetLight(camera.Lighting, shadows);
        shadows.BindTexture();
        solids.Draw(lit, EyeOf(camera));
        lit.Merged.Use();
        still.Draw(view, castersOnly: false);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        canvases.Draw(floorPlates: true);
        DrawBlended();
        canvases.Draw(floorPlates: false);
        gl.DepthMask(true);
        meshes.EndFrame();
        figures.EndFrame();
    }

    /// <summary>
    /// Where a camera in perspective stands (w 1), or for one whose rays run side by side, as the map's and the model sheets' do,
    /// the way back towards it (w 0).
    /// </summary>
    private static Vector4 EyeOf(Camera camera) =>
        camera.IsOrthographic ? new Vector4(-camera.Node.Forward, 0) : new Vector4(camera.Node.Position, 1);

    /// <summary>The box around the parts that show, in their present pose, and each of those parts' own box.</summary>
    private Bounds PosedBounds(JointedMeshRenderer figure)
    {
        var parts = figure.Mesh.PartBounds;
        var bounds = Bounds.Empty;
        for (var i = 0; i < figure.Joints.Length; i++)
        {
            posedParts[i] = !parts[i].IsEmpty && figure.Joints[i].IsActiveInScene
                ? parts[i].Transformed(figure.Joints[i].WorldMatrix)
                : Bounds.Empty;
            bounds = bounds.Union(posedParts[i]);
        }

        return bounds;
    }

    /// <summary>
    /// The joints whose parts may be in view, as of the last <see cref="PosedBounds"/>: a figure at the edge of the picture need
    /// not have the parts beyond it drawn. The simpler copy's parts lie within those of the figure's own mesh.
    /// </summary>
    private uint PartsInView(JointedMeshRenderer figure, in CameraView view)
    {
        var inView = 0u;
        for (var i = 0; i < figure.Joints.Length; i++)
        {
            if (view.MaySee(posedParts[i]))
            {
                inView |= 1u << i;
            }
        }

        return inView;
    }

    private void DrawShadowMap(Vector3 toSun)
    {
        shadows.Outdate(still.ChangedCasters);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(factor: 1.2f, units: 4);
        while (shadows.TryBeginPatch(out var patch))
        {
            depthOnly.SetView(patch);
            depthOnly.Merged.Use();
            still.Draw(patch, castersOnly: true);
        }

        if (shadows.BeginMovers(casters.Changes))
        {
            while (shadows.TryBeginMoverPiece(out var piece))
            {
                depthOnly.SetView(piece);
                casters.Draw(depthOnly, piece, toSun, shadows);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawBlended()
    {
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        shadows.BindTexture();
        lit.Instanced.Use();
        blended.Draw();
    }

    private void Gather(Camera camera, in CameraView view)
    {
        solids.Clear();
        casters.BeginFrame();
        blended.Clear();
        still.BeginFrame();
        LookAgainAtChanges(camera);
        var drawables = Drawable.All;
        for (var i = 0; i < drawables.Count; i++)
        {
            switch (drawables[i])
            {
                case var drawable when still.IsKeptAt(drawable, i) || !camera.Shows(drawable.Node):
                    break;
                case MeshRenderer renderer:
                    Gather(renderer, i, view);
                    break;
                case JointedMeshRenderer figure:
                    Gather(figure, view);
                    break;
                case BlobShadow blob:
                    Gather(blob, view);
                    break;
                case ParticleEmitter { IsPlaying: true } emitter:
                    Gather(emitter, view);
                    break;
            }
        }

        still.EndFrame();
        casters.EndFrame();
        if (!hasRehearsedLoose)
        {
            RehearseLoose(camera);
        }
    }

    /// <summary>
    /// The driver compiles its code for a shader in each new state the first time it draws with it, for some tens of milliseconds.
    /// A new hotel may hold nothing loose until its first purchase comes growing, which then paid for both loose passes in its
    /// frames; so the first frame that draws a world (behind the loader) draws a blob in each of them, too small to see and
    /// behind the camera's near plane.
    /// </summary>
    private void RehearseLoose(Camera camera)
    {
        var unseen = new MeshInstance(
            Matrix4x4.CreateScale(0.001f) * Matrix4x4.CreateTranslation(camera.Node.Position - (0.01f * Vector3.UnitY)), Color.White, Glow: 0);
        solids.Instances.Add(Blob, unseen);
        blended.Add(Blob, unseen with { Tint = Color.White.WithAlpha(0.5f) });
        hasRehearsedLoose = true;
    }

    /// <summary>
    /// Has the still things that changed since the last frame looked at again, or all of them when that is not known: in the
    /// first frame, after another renderer drew the game, or for another camera, which may show other scenes.
    /// </summary>
    private void LookAgainAtChanges(Camera camera)
    {
        var isFollowed = DrawableChanges.Current.TryRead(still, out var changed);
        if (isFollowed && camera == lastCamera && camera.Node.Scene == lastScene)
        {
            still.LookAgainAt(changed);
        }
        else
        {
            (lastCamera, lastScene) = (camera, camera.Node.Scene);
            still.LookAgainAtAll();
        }
    }

    /// <param name="place">Where it stands in the list of drawables.</param>
    private void Gather(MeshRenderer renderer, int place, in CameraView view)
    {
        if (renderer is { IsStill: true, IsTransparent: false } && still.KeepUnchanged(renderer, place))
        {
            return;
        }

        var mesh = renderer.Mesh;
        var blends = renderer.IsTransparent || renderer.Tint.A < 1;
        var mayMerge = renderer.IsStill && !blends;
        var mayCast = hasLiveShadows && renderer.CastsShadow && !blends;

        // Most loose things are out of view, as most of the money in a hotel's trays is, and need no more than this look.
        if (!mayMerge && !mayCast && !view.MaySee(mesh.Bounds.Transformed(renderer.Node.WorldMatrix)))
        {
            return;
        }

        var instance = new MeshInstance(renderer.Node.WorldMatrix, renderer.Tint, renderer.IsUnlit ? 1 : 0);
        var isNothing = mesh.TriangleCount == 0 || Math.Abs(instance.World.GetDeterminant()) < SmallestVisibleVolume;
        if (isNothing || (mayMerge && still.Keep(renderer, place, mesh, instance)))
        {
            return;
        }

        var bounds = mesh.Bounds.Transformed(instance.World);
        if (view.MaySee(bounds))
        {
            (blends ? blended : solids.Instances).Add(mesh, instance);
        }

        if (mayCast && shadows.MayShadowView(view, bounds))
        {
            casters.Add(renderer, instance, bounds);
        }
    }

    private void Gather(JointedMeshRenderer figure, in CameraView view)
    {
        var bounds = Bounds.Around(figure.Node.Position, figure.Node.WorldScale * 2 * figure.Reach);
        if (!view.MaySee(bounds))
        {
            return;
        }

        var posed = PosedBounds(figure);
        if (view.MaySee(posed))
        {
            solids.Add(figure, FigureDetail.Shown(figure, view, pixelsHigh), PartsInView(figure, view));
        }

        if (hasLiveShadows && shadows.MayShadowView(view, posed))
        {
            casters.Add(figure, posed);
        }
    }

    // Beside a real shadow a faint blob remains, as the darkening where a thing meets the floor.
    private void Gather(BlobShadow blob, in CameraView view)
    {
        var radius = blob.Radius * Math.Abs(blob.Node.WorldScale.X);
        var world = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(blob.Node.Position + new Vector3(0, BlobLift, 0));
        if (view.MaySee(Blob.Bounds.Transformed(world)))
        {
            blended.Add(Blob, new MeshInstance(world, Color.White.WithAlpha(hasLiveShadows ? 0.1f : 0.27f), Glow: 1));
        }
    }

    private void Gather(ParticleEmitter emitter, in CameraView view)
    {
        var mesh = emitter.Style.Mesh;
        for (var slot = 0; slot < emitter.Style.Count; slot++)
        {
            if (emitter.TryGetParticle(slot, view.Rotation, out var particle) && view.MaySee(mesh.Bounds.Transformed(particle.World)))
            {
                (particle.Tint.A < 1 ? blended : solids.Instances).Add(mesh, particle);
            }
        }
    }
}
