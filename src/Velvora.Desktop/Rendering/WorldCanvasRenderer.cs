using Silk.NET.OpenGL;

namespace Velvora.Desktop.Rendering;

/// <summary>Draws the world canvases that are in view, each as one textured rectangle.</summary>
internal sealed class WorldCanvasRenderer(GL gl, Quality quality, FrameStats stats)
{
    private const int FramesToKeepUnseen = 300;

    private readonly ShaderProgram shader = new(gl, "picture");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Dictionary<WorldCanvas, CanvasTexture> textures = [];
    private readonly List<Placed> inView = [];
    private int frame;

    /// <summary>Whether a canvas drawn over everything has been drawn, for real or as <see cref="RehearseOnTop"/> draws one.</summary>
    private bool hasDrawnOnTop;

    /// <param name="pixelsWide">
    /// The width of the picture that the world is drawn in. A canvas is painted for its pixels, not for the window's: in a
    /// window larger than the picture it would be painted, sent to the driver and kept with more texels than can show.
    /// </param>
    public void Gather(Camera camera, in CameraView view, int pixelsWide)
    {
        frame++;
        inView.Clear();
        var canvases = WorldCanvas.Active;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (camera.Shows(canvases[i].Node))
            {
                Place(canvases[i], camera, view, pixelsWide);
            }
        }

        inView.Sort(static (a, b) => (a.Canvas.OnTop, a.Canvas.Order, a.Nearness).CompareTo((b.Canvas.OnTop, b.Canvas.Order, b.Nearness)));
        foreach (var (canvas, texture) in textures)
        {
            if (frame - texture.LastUsedIn > FramesToKeepUnseen)
            {
                texture.Dispose();
                textures.Remove(canvas);
            }
        }
    }

    /// <summary>Draws either the plates on the floor, which shadows then fall on, or all the others.</summary>
    public void Draw(bool floorPlates)
    {
        shader.Use();
        gl.BindVertexArray(noVertices);

        // Clearing the alpha under a picture tells the edge smoother to keep its text sharp.
        var keptAlpha = quality == Quality.Low ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One;
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, keptAlpha);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(factor: -1, units: -2);
        foreach (var (canvas, squareToClip, _) in inView)
        {
            if (floorPlates == canvas is { Facing: WorldFacing.Floor, OnTop: false })
            {
                textures[canvas].Bind();
                shader.Set("squareToClip", squareToClip);
                gl.DepthFunc(canvas.OnTop ? DepthFunction.Always : DepthFunction.Less);
                gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
                stats.Count(triangles: 2);
                hasDrawnOnTop |= canvas.OnTop;
            }
        }

        if (!floorPlates && !hasDrawnOnTop && inView.Count > 0)
        {
            RehearseOnTop(inView[0].Canvas);
        }

        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.CullFace);
    }

    /// <summary>
    /// The driver compiles its code for a shader in each new depth test the first time it draws with it, for some tens of
    /// milliseconds: so the first frame that draws any canvas (in a hotel's loading) also draws one as a canvas on top is drawn,
    /// with all its corners at one point, where it covers no pixel, and the first label over everything in play finds it ready.
    /// </summary>
    private void RehearseOnTop(WorldCanvas canvas)
    {
        textures[canvas].Bind();
        shader.Set("squareToClip", default(Matrix4x4));
        gl.DepthFunc(DepthFunction.Always);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        hasDrawnOnTop = true;
    }

    private void Place(WorldCanvas canvas, Camera camera, in CameraView view, int pixelsWide)
    {
        var squareToWorld = canvas.SquareToWorld(view.Rotation);
        var stretch = canvas.Stretch;
        if (!canvas.IsShown || Math.Abs(stretch.X * stretch.Y) < 1e-6f
            || !view.MaySee(new Bounds(Vector3.Zero, new Vector3(1, 1, 0)).Transformed(squareToWorld)))
        {
            return;
        }

        var position = canvas.ShownPosition;
        var center = camera.WorldToViewportPoint(position);
        var pixelsPerMetre = Math.Abs(camera.WorldToViewportPoint(position + camera.Node.Right).X - center.X) * pixelsWide;
        var pixelsPerUnit = pixelsPerMetre * Math.Max(Math.Abs(stretch.X), Math.Abs(stretch.Y)) / canvas.UnitsPerMetre;
        var nearness = canvas.Facing == WorldFacing.Floor ? position.Y : -center.Z;
        inView.Add(new Placed(canvas, squareToWorld * GlSpace.WorldToClip(view), nearness));

        // Painted before anything is drawn, since a texture that changes in the middle of a pass holds the pass up.
        if (!textures.TryGetValue(canvas, out var texture))
        {
            textures[canvas] = texture = new CanvasTexture(gl);
        }

        texture.LastUsedIn = frame;
        stats.CountCanvasTexels(texture.Refresh(canvas, pixelsPerUnit));
    }

    /// <summary>A canvas in view, and where it shows.</summary>
    private readonly record struct Placed(WorldCanvas Canvas, Matrix4x4 SquareToClip, float Nearness);
}
