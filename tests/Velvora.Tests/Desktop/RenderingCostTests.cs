namespace Velvora.Tests.Desktop;

/// <summary>What the renderer spares in a large window and in a still scene, and that the picture keeps all the same.</summary>
[Collection(RendererTests.InProcessWindow)]
public class RenderingCostTests
{
    private const int ShadowMapTexels = 2048 * 2048;

    private static readonly Mesh Crate = new MeshBuilder().Block(Vector3.Zero, new(1, 2, 1), new Color(1, 0, 0)).Build();

    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(3000, 200, 3000, 200)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1080, 1920, 720, 1280)]
    [InlineData(2000, 2000, 960, 960)]
    public void TheWorldIsDrawnAtNoMoreThanAWideWindowsPixels(int width, int height, int drawnWidth, int drawnHeight) =>
        Assert.Equal(new PixelSize(drawnWidth, drawnHeight), GameRenderer.WorldSize(new PixelSize(width, height)));

    [LinuxFact]
    public void FiguresAreDrawnWithoutTheTrianglesThatFaceAwayAndLookTheSame()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        studio.LookAt(new(0, 1, 0), distance: 6, yaw: -12);
        var body = new MeshBuilder();
        body.Joint(0).Sphere(new(0, 1, 0), 0.5f, 0x3D8BD9, 12).Block(new(0.5f, 0.3f, 0), new(0.4f, 0.6f, 0.3f), 0xE0A040);
        body.Joint(1).Capsule(default, new(0, -0.8f, 0), 0.15f, 0x66BB55, 8).Lathe(new(0, -1, 0), [new(0.2f, 0), new(0.1f, 0.2f)], 0xBB4455);
        var mesh = body.Build();
        var figure = studio.Root.Child("Figure");
        figure.Rotation = Rotations.Euler(0, 70, 0);
        var arm = figure.Child("Arm", new Vector3(-0.6f, 1.2f, 0));
        arm.Rotation = Rotations.Euler(30, -40, 20);
        var jointed = figure.Add(new JointedMeshRenderer { Mesh = mesh, Joints = [figure, arm] });

        studio.Frames();
        using var picked = renderer.Capture(PixelSize.Portrait);
        Assert.InRange(renderer.Stats.Triangles, mesh.TriangleCount / 4, mesh.TriangleCount * 3 / 4);

        // The same pose as one plain mesh, which is drawn whole and left to the graphics card to cull.
        studio.Root.Model("Posed", jointed.Pose());
        figure.SetActive(false);
        studio.Frames();
        using var whole = renderer.Capture(PixelSize.Portrait);
        var differing = PixelsApart(whole, picked, byMoreThan: 24);
        Assert.InRange(differing, 0, whole.Width * whole.Height / 2000);
    }

    /// <summary>
    /// A crowd costs one call a pass, however many it holds, in the solid pass and in the shadows that follow it. The figures
    /// stand at one spot and swap their mesh for one of the same shape in every frame, so that each frame redraws the same
    /// patches of the shadows.
    /// </summary>
    [LinuxFact]
    public void FiguresAreDrawnInOneCallAPassHoweverManyThereAre()
    {
        foreach (var quality in (Quality[])[Quality.Low, Quality.High])
        {
            using var window = new WindowInProcess(quality);
            var renderer = window.Renderer;
            using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
            studio.AddFloor();
            studio.LookAt(new(0, 1, 0), distance: 8);
            Mesh[] looks = [Body(0x3D8BD9), Body(0xBB4455)];
            var crowd = Enumerable.Range(0, 6).Select(i =>
            {
                var node = studio.Root.Child("Figure", yaw: i * 50);
                var arm = node.Child("Arm", new Vector3(-0.6f, 1.2f, 0));
                arm.Rotation = Rotations.Euler(10 * i, 0, 0);
                return node.Add(new JointedMeshRenderer { Mesh = looks[0], Joints = [node, arm] });
            }).ToList();

            int Calls(int shown)
            {
                foreach (var (i, figure) in crowd.Index())
                {
                    figure.Node.SetActive(i < shown);
                    figure.Mesh = looks[(Array.IndexOf(looks, figure.Mesh) + 1) % looks.Length];
                }

                studio.Frames();
                using var _ = renderer.Capture(PixelSize.Portrait);
                return renderer.Stats.DrawCalls;
            }

            // Frames drawn one by one: the renderer's first also draws its rehearsal of the driver's states.
            var alone = Enumerable.Range(0, 4).Select(_ => Calls(1)).ToList().Last();
            Assert.Equal((alone, alone), (Calls(crowd.Count), Calls(crowd.Count)));
        }

        static Mesh Body(Color color)
        {
            var body = new MeshBuilder();
            body.Joint(0).Sphere(new(0, 1, 0), 0.5f, color, 12);
            body.Joint(1).Capsule(default, new(0, -0.8f, 0), 0.15f, color, 8);
            return body.Build();
        }
    }

    /// <summary>Figures drawn together each keep their own pose, mesh and tint: they look as their poses do as plain meshes.</summary>
    [LinuxFact]
    public void FiguresDrawnTogetherLookAsTheirPosesDo()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        studio.LookAt(new(0, 1, 0), distance: 9, yaw: -12);
        var shapes = new[] { (0x3D8BD9, 0xE0A040), (0x66BB55, 0xBB4455), (0xE0E0E0, 0x202020) }.Select(colors =>
        {
            var body = new MeshBuilder();
            body.Joint(0).Sphere(new(0, 1, 0), 0.5f, colors.Item1, 12).Block(new(0.5f, 0.3f, 0), new(0.4f, 0.6f, 0.3f), colors.Item2);
            body.Joint(1).Capsule(default, new(0, -0.8f, 0), 0.15f, colors.Item2, 8);
            return body.Build();
        }).ToArray();
        var crowd = Enumerable.Range(0, 5).Select(i =>
        {
            var node = studio.Root.Child("Figure", new Vector3((i - 2) * 1.4f, 0, i % 2), yaw: i * 70);
            var arm = node.Child("Arm", new Vector3(-0.6f, 1.2f, 0));
            arm.Rotation = Rotations.Euler(30 - (15 * i), -40, 20 * i);
            return node.Add(new JointedMeshRenderer { Mesh = shapes[i % shapes.Length], Joints = [node, arm], Tint = Color.White.Shade(1 - (0.15f * i)) });
        }).ToList();

        studio.Frames();
        using var together = renderer.Capture(PixelSize.Portrait);
        var posed = studio.Root.Child("Posed");
        foreach (var figure in crowd)
        {
            posed.Model("Pose", figure.Node.BakeModels());
            figure.Node.SetActive(false);
        }

        studio.Frames();
        using var apart = renderer.Capture(PixelSize.Portrait);
        var differing = PixelsApart(apart, together, byMoreThan: 24);
        Assert.InRange(differing, 0, apart.Width * apart.Height / 2000);
    }

    /// <summary>
    /// Loose meshes leave out the faces that turn their backs to the eye, seen from a point or, in a view whose rays run side by
    /// side, from a direction: the boxes look as they do barely blended, which is drawn whole. They stand turned, mirrored and
    /// stretched, and reach past the edges of the view, where the way to the eye differs most from the view's middle.
    /// </summary>
    [LinuxFact]
    public void LooseMeshesAreDrawnWithoutTheFacesThatTurnAwayAndLookTheSame()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        // One convex shape each, standing apart, since blended things do not hide each other.
        var box = new MeshBuilder().Block(Vector3.Zero, new(0.8f, 0.8f, 0.6f), 0xE0A040, bevel: 0).Build();
        var boxes = Enumerable.Range(0, 25).Select(i =>
        {
            var node = studio.Root.Model("Box", box, new Vector3(((i % 5) - 2) * 3.2f, 0, ((i / 5) - 2) * 4f), yaw: i * 37);
            node.LocalScale = new Vector3(i % 3 == 0 ? -1 : 1, 1 + (i % 4 * 0.3f), 1);
            return node.Get<MeshRenderer>();
        }).ToList();

        foreach (var isOrthographic in (bool[])[false, true])
        {
            var camera = studio.LookAt(new(0, 1, 0), distance: 14, yaw: -12);
            (camera.IsOrthographic, camera.OrthographicSize) = (isOrthographic, 9);
            (int Triangles, SkiaSharp.SKBitmap Picture) Drawn(float alpha)
            {
                boxes.ForEach(shown => shown.Tint = Color.White.WithAlpha(alpha));
                studio.Frames();
                var picture = renderer.Capture(PixelSize.Portrait);
                return (renderer.Stats.Triangles, picture);
            }

            // The renderer's first frame also draws its rehearsal of the driver's states.
            Drawn(1).Picture.Dispose();
            var (cut, cutPicture) = Drawn(1);
            var (whole, wholePicture) = Drawn(0.999f);
            using (cutPicture)
            using (wholePicture)
            {
                Assert.InRange(cut, whole / 3, whole * 3 / 4);
                var differing = PixelsApart(cutPicture, wholePicture, byMoreThan: 24);
                Assert.InRange(differing, 0, cutPicture.Width * cutPicture.Height / 5000);
            }

            camera.Node.Destroy();
        }
    }

    /// <summary>A pose hides a part, such as a hand's luggage, by shrinking it to a point: it then costs no more than one switched off.</summary>
    [LinuxFact]
    public void APartShrunkToAPointIsNotDrawn()
    {
        var (whole, shrunk, off) = DrawnWithPartHidden(part => part.LocalScale = Vector3.Zero);
        Assert.Equal(off, shrunk);
        Assert.True(shrunk < whole);
    }

    /// <summary>A figure at the edge of the picture has only the parts drawn that reach into it.</summary>
    [LinuxFact]
    public void APartOutOfViewIsNotDrawn()
    {
        var (inView, outOfView, off) = DrawnWithPartHidden(part => part.LocalPosition = new Vector3(12, 0.2f, 0));
        Assert.Equal(off, outOfView);
        Assert.True(outOfView < inView);
    }

    /// <summary>The triangles drawn of a figure of two parts: whole, with its second part hidden as given, and with it switched off.</summary>
    private static (int Whole, int Hidden, int Off) DrawnWithPartHidden(Action<Node> hide)
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.LookAt(new(0, 1, 0), distance: 6);
        var body = new MeshBuilder();
        body.Joint(0).Sphere(new(0, 1, 0), 0.5f, 0x3D8BD9, 12);
        body.Joint(1).Block(default, new(0.4f, 0.6f, 0.3f), 0xE0A040).Sphere(new(0, 0.6f, 0), 0.2f, 0x66BB55, 10);
        var figure = studio.Root.Child("Figure");
        var part = figure.Child("Part", new Vector3(0.7f, 0.2f, 0));
        figure.Add(new JointedMeshRenderer { Mesh = body.Build(), Joints = [figure, part], Reach = 20 });

        int Drawn() => FrameTriangles(studio, renderer);

        var whole = Drawn();
        var state = (part.LocalPosition, part.LocalScale);
        hide(part);
        var hidden = Drawn();
        (part.LocalPosition, part.LocalScale) = state;
        part.SetActive(false);
        return (whole, hidden, Drawn());
    }

    [LinuxFact]
    public void AFigureThatShowsSmallIsDrawnWithItsSimplerCopy()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        static MeshBuilder Body(MeshBuilder body) =>
            body.Joint(0).Sphere(new(0, 1, 0), 0.5f, 0x3D8BD9, 24).Capsule(default, new(0, 0.6f, 0), 0.2f, 0x66BB55, 16);
        var mesh = Body(new MeshBuilder()).Build(Body(new MeshBuilder { Detail = 0.25f }).Build());
        var figure = studio.Root.Child("Figure");
        figure.Add(new JointedMeshRenderer { Mesh = mesh, Joints = [figure] });

        int Drawn(float distance)
        {
            studio.LookAt(new(0, 1, 0), distance);
            return FrameTriangles(studio, renderer);
        }

        Assert.InRange(Drawn(4), mesh.TriangleCount / 4, mesh.TriangleCount);
        Assert.InRange(Drawn(30), 1, mesh.Simpler!.TriangleCount);
    }

    /// <summary>
    /// A figure close enough to be drawn with its own mesh still casts its live shadow with its coarsest copy: its triangles are
    /// what a moving shadow costs, and the soft rim hides the difference.
    /// </summary>
    [LinuxFact]
    public void AMovingFigureCastsItsLiveShadowWithItsCoarsestCopy()
    {
        using var window = new WindowInProcess(Quality.High);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        static MeshBuilder Body(MeshBuilder body) =>
            body.Joint(0).Sphere(new(0, 1, 0), 0.5f, 0x3D8BD9, 48).Capsule(default, new(0, 0.6f, 0), 0.2f, 0x66BB55, 32);
        var mesh = Body(new MeshBuilder()).Build(
            Body(new MeshBuilder { Detail = 0.6f }).Build(), Body(new MeshBuilder { Detail = 0.2f }).Build());
        var figure = studio.Root.Child("Figure");
        figure.Add(new JointedMeshRenderer { Mesh = mesh, Joints = [figure] });
        studio.LookAt(new(0, 1, 0), 4);
        int Triangles() => FrameTriangles(studio, renderer);

        for (var i = 0; i < 15; i++)
        {
            Triangles();
        }

        figure.LocalPosition = new(0.3f, 0, 0);
        var moving = Triangles();
        var resting = Triangles();
        Assert.InRange(resting, mesh.TriangleCount / 4, mesh.TriangleCount);
        Assert.InRange(moving - resting, 1, 2 * mesh.Caster!.TriangleCount);
    }

    /// <summary>
    /// A figure of a look that no renderer has drawn yet comes into view in the middle of play. What drawing only its facing
    /// triangles needs of its mesh is made with the mesh, so neither its solid nor its shadow costs fresh memory in that frame.
    /// </summary>
    [LinuxFact]
    public void AFigureOfANewLookIsDrawnWithoutFreshMemoryForItsMesh()
    {
        using var window = new WindowInProcess(Quality.High);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        studio.LookAt(new(0, 1, 0), distance: 6);
        static Mesh Body()
        {
            var body = new MeshBuilder();
            body.Joint(1).Sphere(new(0, 1, 0), 0.5f, 0x3D8BD9, 24);
            return body.Build();
        }

        var figure = studio.Root.Child("Figure");
        var jointed = figure.Add(new JointedMeshRenderer { Mesh = Body(), Joints = [figure, figure.Child("Body")] });
        for (var i = 0; i < 3; i++)
        {
            studio.Frames();
            renderer.DrawToWindow();
        }

        jointed.Mesh = Body();
        studio.Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.DrawToWindow();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(renderer.Stats.Triangles > 0);
        Assert.InRange(allocated, 0, jointed.Mesh.TriangleCount * 4);
    }

    /// <summary>
    /// Still things join their chunks when they come, and a chunk is merged and cut for the view only when it first shows, which
    /// may be long after, as the player walks to it. Room for its pieces was made as its members joined, so that frame makes
    /// nothing new for them.
    /// </summary>
    [LinuxFact]
    public void StillThingsFirstSeenLongAfterTheyCameAreCutWithoutFreshMemory()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        var camera = studio.LookAt(Vector3.Zero, distance: 12);
        var shelves = new MeshBuilder();
        for (var i = 0; i < 64; i++)
        {
            shelves.Block(new((i % 8) - 3.5f, 0, (i / 8) - 3.5f), new(0.4f, 0.3f + (i % 5 * 0.4f), 0.4f), 0xE0A040);
        }

        var mesh = shelves.Build();
        var far = new Vector3(80, 0, 0);
        studio.Root.Prop("Near", mesh);
        studio.Root.Prop("Far", mesh, far);
        for (var i = 0; i < 15; i++)
        {
            studio.Frames();
            renderer.DrawToWindow();
        }

        camera.Node.Position += far;
        studio.Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.DrawToWindow();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(renderer.Stats.Triangles > mesh.TriangleCount / 4, "The far shelves are not drawn.");
        Assert.InRange(allocated, 0, 1024);
    }

    [LinuxFact]
    public void StillThingsAreDrawnWithoutTheTrianglesThatTheViewCannotSeeAndLookTheSame()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        var camera = studio.LookAt(Vector3.Zero, distance: 12, yaw: -12);
        var shapes = new MeshBuilder()
            .Block(new(0, 0, 0), new(0.6f, 0.8f, 0.4f), 0xE0A040)
            .Sphere(new(0.6f, 0.3f, 0), 0.3f, 0x66BB55, 12)
            .Lathe(new(-0.6f, 0, 0.2f), [new(0.3f, 0), new(0.15f, 0.6f), new(0, 0.7f)], 0xBB4455)
            .Build();
        for (var i = 0; i < 12; i++)
        {
            var prop = studio.Root.Prop("Shapes", shapes, new Vector3((i % 4) - 1.5f, 0, (i / 4) - 1) * 1.6f, yaw: i * 40);
            prop.LocalScale = new Vector3(i % 3 == 0 ? -1 : 1, 1, 1);
        }

        // Shown only from behind, so that none of it is left to draw: the paving merged with it, apart from it in the merged
        // triangles by a crate out of view, must still show.
        var backdrop = new MeshBuilder()
            .Triangle(new(-1, 0, 0), new(1, 0, 0), new(-1, 3, 0), 0x202020)
            .Triangle(new(1, 0, 0), new(1, 3, 0), new(-1, 3, 0), 0x202020)
            .Build();
        studio.Root.Prop("Backdrop", backdrop, new(0, 0, 6));
        studio.Root.Prop("Aside", Crate, new(3.8f, 0, 5));
        studio.Root.Prop("Paving", new MeshBuilder().Block(default, new(1.5f, 0.1f, 1.5f), 0x3D8BD9).Build(), new(0, 0, 5));

        studio.Frames();
        using var whole = renderer.Capture(PixelSize.Portrait);
        var wholeTriangles = renderer.Stats.Triangles;
        for (var i = 0; i < 12; i++)
        {
            studio.Frames();
            using var _ = renderer.Capture(PixelSize.Portrait);
        }

        using var cut = renderer.Capture(PixelSize.Portrait);
        Assert.InRange(renderer.Stats.Triangles, wholeTriangles / 5, wholeTriangles * 4 / 5);
        Assert.Equal(0, Differing(whole, cut));
        var paving = camera.WorldToScreenPoint(new(0, 0.1f, 5));
        var shown = cut.GetPixel((int)paving.X, cut.Height - (int)paving.Y);
        Assert.True(shown.Blue > shown.Red + 60, "The paving is gone.");

        // A view turned away from the one that the chunks were cut for is drawn whole at once, and cut again once it rests.
        camera.Node.Rotation = Rotations.Euler(50, 150, 0);
        camera.Node.Position = -camera.Node.Forward * 12;
        studio.Frames();
        using var turned = renderer.Capture(PixelSize.Portrait);
        var turnedTriangles = renderer.Stats.Triangles;
        for (var i = 0; i < 12; i++)
        {
            studio.Frames();
            using var _ = renderer.Capture(PixelSize.Portrait);
        }

        using var turnedCut = renderer.Capture(PixelSize.Portrait);
        Assert.InRange(renderer.Stats.Triangles, turnedTriangles / 3, turnedTriangles * 4 / 5);
        Assert.Equal(0, Differing(turned, turnedCut));

        static int Differing(SkiaSharp.SKBitmap a, SkiaSharp.SKBitmap b) => Enumerable.Range(0, a.Width * a.Height)
            .Count(i => a.GetPixel(i % a.Width, i / a.Width) != b.GetPixel(i % a.Width, i / a.Width));
    }

    [LinuxFact]
    public void MovingThingsAreDrawnIntoTheLiveShadowsOnlyWhereTheMapChangedAndTheirShadowsMayShow()
    {
        using var window = new WindowInProcess(Quality.High);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        studio.LookAt(Vector3.Zero, pitch: 89);
        var mover = studio.Root.Model("Mover", Crate, new(0, 0, -2));
        studio.Root.Model("Neighbour", Crate, new(1, 0, -2));
        for (var i = 0; i < 10; i++)
        {
            studio.Root.Model("Standing", Crate, new(-3 + (i * 0.7f), 0, 4));
        }

        // Beside the view, where the shadow map reaches but whence no shadow falls into view.
        var beside = Enumerable.Range(0, 10).Select(i => studio.Root.Model("Beside", Crate, new(7, 0, -5 + i))).ToList();
        int Triangles() => FrameTriangles(studio, renderer);

        for (var i = 0; i < 15; i++)
        {
            Triangles();
        }

        var still = Triangles();
        Assert.Equal(0, renderer.Stats.ShadowTexels);
        for (var step = 1; step <= 3; step++)
        {
            mover.LocalPosition = new(-0.3f * step, 0, -2);
            beside.ForEach(crate => crate.LocalPosition += new Vector3(0, 0, 0.1f));
            Assert.InRange(Triangles() - still, Crate.TriangleCount, 2 * Crate.TriangleCount);
        }

        // The shadows kept up piece by piece are those that a renderer drawing them all at once makes.
        using var moved = renderer.Capture(PixelSize.Portrait);
        using var fresh = new GameRenderer(window.Window, Quality.High);
        for (var i = 0; i < 15; i++)
        {
            studio.Frames();
            using var _ = fresh.Capture(PixelSize.Portrait);
        }

        using var whole = fresh.Capture(PixelSize.Portrait);
        Assert.Equal(0, Enumerable.Range(0, whole.Width * whole.Height)
            .Count(i => whole.GetPixel(i % whole.Width, i / whole.Width) != moved.GetPixel(i % whole.Width, i / whole.Width)));
    }

    [LinuxFact]
    public void AWindowLargerThanTheWorldsPictureShowsThatPictureScaledUpInEitherQuality()
    {
        foreach (var quality in Enum.GetValues<Quality>())
        {
            using var window = new WindowInProcess(quality);
            using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
            studio.AddFloor(Color.White.Shade(0.8f));
            studio.LookAt(Vector3.Zero, distance: 10, yaw: -20);
            for (var i = 0; i < 6; i++)
            {
                var crate = new MeshBuilder().Block(Vector3.Zero, new(0.8f, 1.5f, 0.8f), new Color(i % 3 == 0 ? 1 : 0.1f, i % 3 == 1 ? 1 : 0.1f, i % 3 == 2 ? 1 : 0.1f)).Build();
                studio.Root.Prop("Crate", crate, new Vector3((i % 3) - 1, 0, (i / 3) - 0.5f) * 2.5f, yaw: i * 25);
            }

            using var drawn = Picture(1280, 720);
            using var scaled = Picture(1920, 1080);
            using var shrunk = scaled.Resize(drawn.Info, new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear));
            var (width, height) = (drawn.Width, drawn.Height);
            var far = PixelsApart(drawn, shrunk, byMoreThan: 60);
            Assert.InRange(far, 0, width * height / 200);

            SkiaSharp.SKBitmap Picture(int pictureWidth, int pictureHeight)
            {
                studio.Resize(pictureWidth, pictureHeight);
                studio.Frames(3);
                return window.Renderer.Capture(new PixelSize(pictureWidth, pictureHeight));
            }
        }
    }

    /// <summary>
    /// A world canvas is painted for the pixels of the world's picture, which a larger window only scales up: as sharp as in a
    /// window of the picture's size, and no sharper.
    /// </summary>
    [LinuxFact]
    public void AWorldCanvasIsPaintedForThePicturesPixelsWhateverTheWindow()
    {
        using var window = new WindowInProcess(Quality.Low);
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        studio.LookAt(Vector3.Zero, distance: 10);
        studio.Root.Child("Sign", Vector3.UnitY).Add(new WorldCanvas(200, 100)).Node.Image(Icons.Gift, At.Size(80));

        var (pictureSized, larger) = (Texels(1280, 720), Texels(1920, 1080));
        Assert.InRange(pictureSized, 1, int.MaxValue);
        Assert.Equal(pictureSized, larger);

        int Texels(int width, int height)
        {
            studio.Resize(width, height);
            studio.Frames(2);
            using var renderer = new GameRenderer(window.Window, Quality.Low);
            using var _ = renderer.Capture(new PixelSize(width, height));
            return renderer.Stats.CanvasTexels;
        }
    }

    /// <summary>
    /// Still things are merged in chunks of ground that keep their triangles in one shared buffer, so the chunks in view are
    /// drawn in one call however many there are. A view that turns about has every chunk merged anew into another part of it,
    /// and the picture is still the one that a renderer draws afresh.
    /// </summary>
    [LinuxFact]
    public void StillChunksAreDrawnInOneCallAndLookTheSameAfterTheyAreMergedAnewElsewhere()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor();
        var camera = studio.LookAt(Vector3.Zero, distance: 50);
        var crates = (from x in Enumerable.Range(-1, 3)
                      from z in Enumerable.Range(-1, 3)
                      select studio.Root.Prop("Crate", Crate, new Vector3(x, 0, z) * 8, yaw: (x + z) * 20)).ToList();

        (int Calls, int Triangles) Drawn(int shown)
        {
            foreach (var (i, crate) in crates.Index())
            {
                crate.SetActive(i < shown);
            }

            // Long enough for what changed to rest and join its chunk, and for the kept shadows to be drawn again.
            for (var frame = 0; frame < 30; frame++)
            {
                studio.Frames();
                using var _ = renderer.Capture(PixelSize.Portrait);
            }

            return (renderer.Stats.DrawCalls, renderer.Stats.Triangles);
        }

        var (one, all) = (Drawn(1), Drawn(crates.Count));
        Assert.Equal(one.Calls, all.Calls);
        Assert.True(all.Triangles >= one.Triangles + (crates.Count - 1) * 6, "Not every crate is drawn.");

        foreach (var yaw in (float[])[60, 150, 240, 330])
        {
            camera.Node.Destroy();
            camera = studio.LookAt(Vector3.Zero, distance: 50, yaw: yaw);
            crates[yaw > 200 ? 3 : 5].SetActive(yaw > 200);
            for (var frame = 0; frame < 30; frame++)
            {
                studio.Frames();
                using var _ = renderer.Capture(PixelSize.Portrait);
            }
        }

        using var kept = renderer.Capture(PixelSize.Portrait);
        using var fresh = new GameRenderer(window.Window, Quality.Low);
        using var afresh = fresh.Capture(PixelSize.Portrait);

        // The kept shadow map, drawn again in patches as the view turned, may round the edges of shadows a shade apart.
        var (keptBytes, afreshBytes) = (kept.GetPixelSpan().ToArray(), afresh.GetPixelSpan().ToArray());
        Assert.InRange(keptBytes.Zip(afreshBytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [LinuxFact]
    public void StillSidesThatTurnTheirBacksOnTheEyeAreLeftOutWhereverItMoves()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        var size = new PixelSize(1280, 720);
        studio.Resize(size.Width, size.Height);
        studio.AddFloor();
        var camera = studio.LookAt(Vector3.Zero, distance: 12);
        var box = new MeshBuilder().Block(default, new(0.8f, 1, 0.6f), 0xE0A040, bevel: 0).Build();
        float[] columns = [-2.8f, -1.2f, 1.2f, 2.8f];
        var boxes = new List<Node>();
        for (var i = 0; i < 12; i++)
        {
            boxes.Add(studio.Root.Prop("Box", box, new(columns[i % 4], 0, ((i / 4) - 1) * 1.5f), yaw: i % 3 * 90));
            boxes[^1].LocalScale = new Vector3(i % 5 == 0 ? -1 : 1, 1, 1);
        }

        studio.Frames();
        using var whole = renderer.Capture(size);
        for (var i = 0; i < 12; i++)
        {
            studio.Frames();
            using var _ = renderer.Capture(size);
        }

        using var cut = renderer.Capture(size);
        Assert.Equal(FacingTheEye() + 3, renderer.Stats.Triangles);
        Assert.True(
            Enumerable.Range(0, whole.Width * whole.Height).All(i => whole.GetPixel(i % whole.Width, i / whole.Width) == cut.GetPixel(i % whole.Width, i / whole.Width)),
            "The cut picture differs from the whole one.");

        // Moved aside without turning, so that the chunks are not cut again, the eye sees other sides of some boxes.
        camera.Node.Position += new Vector3(2, 0, 0);
        studio.Frames();
        using var moved = renderer.Capture(size);
        Assert.Equal(FacingTheEye() + 3, renderer.Stats.Triangles);

        // The boxes' triangles whose fronts face the eye; the floor has two more, and the smoothing of edges one.
        int FacingTheEye() => RenderingCostTests.FacingTheEye(box, boxes, camera.Node.Position);
    }

    /// <summary>
    /// Round and slanted sides are left out too where they turn their backs to the eye, in bins by the way they face: never one
    /// that faces it, and most of those that do not, wherever the eye moves.
    /// </summary>
    [LinuxFact]
    public void RoundStillSidesThatTurnTheirBacksOnTheEyeAreLeftOutWhereverItMoves()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        var size = new PixelSize(1280, 720);
        studio.Resize(size.Width, size.Height);
        studio.AddFloor();
        var camera = studio.LookAt(Vector3.Zero, distance: 14);
        var shapes = new MeshBuilder()
            .Sphere(new(0.6f, 0.3f, 0), 0.3f, 0x66BB55, 12)
            .Lathe(new(-0.6f, 0, 0.2f), [new(0.3f, 0), new(0.15f, 0.6f), new(0, 0.7f)], 0xBB4455, 10)
            .Block(new(0, 0, -0.4f), new(0.5f, 0.6f, 0.3f), 0xE0A040, bevel: 0.08f)
            .Build();
        var props = new List<Node>();
        for (var i = 0; i < 12; i++)
        {
            props.Add(studio.Root.Prop("Shapes", shapes, new Vector3((i % 4) - 1.5f, 0, (i / 4) - 1) * 1.6f, yaw: i * 40));
            props[^1].LocalScale = new Vector3(i % 3 == 0 ? -1 : 1, 1, 1);
        }

        studio.Frames();
        using var whole = renderer.Capture(size);
        for (var i = 0; i < 12; i++)
        {
            studio.Frames();
            using var _ = renderer.Capture(size);
        }

        foreach (var step in (Vector3[])[default, new(3, 0, 0), new(-2, 0, 2)])
        {
            // Moved without turning, so that the chunks are not cut again.
            camera.Node.Position += step;
            studio.Frames();
            using var cut = renderer.Capture(size);
            var facing = FacingTheEye(shapes, props, camera.Node.Position);

            // The floor has two more triangles, and the smoothing of edges one.
            var turnedAway = (shapes.TriangleCount * props.Count) - facing;
            Assert.InRange(renderer.Stats.Triangles, facing + 3, facing + 3 + (turnedAway / 4));
            if (step == default)
            {
                Assert.Equal(0, PixelsApart(whole, cut, byMoreThan: 0));
            }
        }
    }

    /// <summary>How many of the triangles of a mesh, placed at each of these nodes, face an eye here.</summary>
    /// <summary>Steps the studio, draws one picture, and gives the triangles that the picture drew.</summary>
    private static int FrameTriangles(Studio studio, GameRenderer renderer)
    {
        studio.Frames();
        using var _ = renderer.Capture(PixelSize.Portrait);
        return renderer.Stats.Triangles;
    }

    private static int FacingTheEye(Mesh mesh, List<Node> nodes, Vector3 eye) => nodes.Sum(node =>
    {
        var (world, corners) = (node.WorldMatrix, mesh.Indices.ToArray());
        return Enumerable.Range(0, corners.Length / 3).Count(t =>
        {
            var (a, b, c) = (Placed(corners[3 * t]), Placed(corners[(3 * t) + 1]), Placed(corners[(3 * t) + 2]));
            var outward = Vector3.Cross(b - a, c - a) * MathF.Sign(world.GetDeterminant());
            return Vector3.Dot(outward, eye - a) > 0;
        });

        Vector3 Placed(int index) => Vector3.Transform(mesh.Vertices[index].Position, world);
    });

    /// <summary>
    /// A purchase grows into place. Merged and given its shadow in its first frame, it would leave its chunk in the next and
    /// have the shadows drawn again there, so it is drawn loose until it rests; one that comes standing still is merged at once.
    /// </summary>
    [LinuxFact]
    public void AStillThingThatComesGrowingCostsTheShadowsNothingUntilItRests()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        var camera = studio.LookAt(Vector3.Zero, pitch: 89);
        var (grown, placed) = (new Vector3(-2, 0, 3), new Vector3(2, 0, -3));
        for (var i = 0; i < 15; i++)
        {
            Look(grown);
        }

        var building = studio.Root.Prop("Grown", Crate, grown);
        building.LocalScale = new Vector3(1, 0.3f, 1);
        building.TweenScale(Vector3.One, 0.5f);
        var growing = Enumerable.Range(0, 30).Select(_ => (Look(grown).HasCrate, renderer.Stats.ShadowTexels)).ToList();
        Assert.All(growing, frame => Assert.Equal((true, 0), frame));
        Assert.Contains((true, true), Enumerable.Range(0, 20).Select(_ => Look(grown)));

        studio.Root.Prop("Placed", Crate, placed);
        Assert.Equal((true, true), Look(placed));
        Assert.InRange(renderer.Stats.ShadowTexels, 1, ShadowMapTexels / 20);

        (bool HasCrate, bool HasShadow) Look(Vector3 spot)
        {
            studio.Frames();
            using var picture = renderer.Capture(PixelSize.Portrait);
            var shadowSpot = spot - (Lighting.Day.ToSun.Flat() * 2.2f);
            return (At(spot) is { Red: > 200, Green: < 50 }, At(shadowSpot) is { Red: < 175, Green: > 100 });

            SkiaSharp.SKColor At(Vector3 point)
            {
                var pixel = camera.WorldToScreenPoint(point);
                return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
            }
        }
    }

    /// <summary>
    /// What a purchase brings comes to rest all at once. It joins its merged chunk a share a frame, drawn loose until it has,
    /// so every piece shows in every frame and the shadows come in over a few frames rather than all in one; what comes
    /// standing still joins at once, so that a scene's first picture has all its shadows.
    /// </summary>
    [LinuxFact]
    public void StillThingsThatComeToRestTogetherJoinTheirChunkOverAFewFramesAndShowThroughout()
    {
        using var window = new WindowInProcess(Quality.Low);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        var camera = studio.LookAt(Vector3.Zero, pitch: 89);
        studio.Root.Prop("Standing", Crate, new(0, 0, 3));
        for (var i = 0; i < 15; i++)
        {
            studio.Frames();
            renderer.DrawToWindow();
        }

        var slabs = new MeshBuilder();
        for (var i = 0; i < 20; i++)
        {
            slabs.Block(new Vector3(0, i * 0.1f, 0), new(1, 0.1f, 1), new Color(1, 0, 0));
        }

        var stack = slabs.Build();
        var spots = Enumerable.Range(0, 8).Select(i => new Vector3(-2.4f + (i % 4 * 1.6f), 0, i < 4 ? -1.5f : 0.5f)).ToList();
        foreach (var spot in spots)
        {
            studio.Root.Prop("Stack", stack, spot).LocalScale = new Vector3(1, 0.3f, 1);
        }

        foreach (var node in studio.Root.Children.Where(node => node.Name == "Stack"))
        {
            node.TweenScale(Vector3.One, 0.5f);
        }

        var shadowed = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            studio.Frames();
            using var picture = renderer.Capture(PixelSize.Portrait);
            Assert.All(spots, spot => Assert.True(At(picture, spot) is { Red: > 200, Green: < 50 }, $"a stack is missing in frame {frame}"));
            shadowed.Add(renderer.Stats.ShadowTexels);
        }

        Assert.InRange(shadowed.Count(texels => texels > 0), 2, 10);

        // What comes standing still, as a new scene's things do, joins in its first frame whatever it brings.
        foreach (var spot in spots)
        {
            studio.Root.Prop("Placed", stack, spot + new Vector3(0, 0, 2.5f));
        }

        var placed = Enumerable.Range(0, 5).Select(_ =>
        {
            studio.Frames();
            renderer.DrawToWindow();
            return renderer.Stats.ShadowTexels;
        }).ToList();
        Assert.True(placed[0] > 0 && placed.Skip(1).All(texels => texels == 0), string.Join(", ", placed));

        SkiaSharp.SKColor At(SkiaSharp.SKBitmap picture, Vector3 point)
        {
            var pixel = camera.WorldToScreenPoint(point + new Vector3(0, 2, 0));
            return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
        }
    }

    [LinuxFact]
    public void LiveShadowsAreDrawnAgainOnlyWhereACasterMoved()
    {
        using var window = new WindowInProcess(Quality.High);
        var renderer = window.Renderer;
        using var studio = new Studio(new GameOptions { Logger = new LogRecorder() });
        studio.AddFloor(Color.White.Shade(0.8f));
        var camera = studio.LookAt(Vector3.Zero, pitch: 89);
        var (here, there) = (new Vector3(-2, 0, 3), new Vector3(1, 0, -3));
        var crate = studio.Root.Model("Crate", Crate, here);
        for (var i = 0; i < 20; i++)
        {
            studio.Root.Prop("Still", Crate, new(4 + (i * 0.02f), 0, 0));
        }

        Assert.Equal((true, true), Look(here, PixelSize.Portrait));
        for (var i = 0; i < 15; i++)
        {
            Look(here, PixelSize.Portrait);
        }

        Assert.Equal(0, renderer.Stats.ShadowTexels);

        crate.LocalPosition = there;
        Assert.Equal((true, true), Look(there, PixelSize.Portrait));
        Assert.InRange(renderer.Stats.ShadowTexels, 1, ShadowMapTexels / 20);
        Assert.Equal((false, false), Look(here, PixelSize.Portrait));
        Assert.Equal(0, renderer.Stats.ShadowTexels);

        crate.SetActive(false);
        Assert.Equal((false, false), Look(there, PixelSize.Portrait));
        Assert.InRange(renderer.Stats.ShadowTexels, 1, ShadowMapTexels / 20);

        // Drawn smaller and scaled up, the world still lies where the camera puts it.
        crate.SetActive(true);
        studio.Resize(1920, 1080);
        Assert.Equal((true, true), Look(there, new PixelSize(1920, 1080)));

        (bool HasCrate, bool HasShadow) Look(Vector3 spot, PixelSize size)
        {
            studio.Frames();
            using var picture = renderer.Capture(size);
            var shadowSpot = spot - (Lighting.Day.ToSun.Flat() * 2.2f);
            return (At(spot) is { Red: > 200, Green: < 50 }, At(shadowSpot) is { Red: < 175, Green: > 100 });

            SkiaSharp.SKColor At(Vector3 point)
            {
                var pixel = camera.WorldToScreenPoint(point);
                return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
            }
        }
    }

    /// <summary>How many pixels of two pictures of one size differ by more than this, summed over red, green and blue.</summary>
    private static int PixelsApart(SkiaSharp.SKBitmap a, SkiaSharp.SKBitmap b, int byMoreThan) =>
        Enumerable.Range(0, a.Width * a.Height).Count(i =>
        {
            var (x, y) = (a.GetPixel(i % a.Width, i / a.Width), b.GetPixel(i % a.Width, i / a.Width));
            return Math.Abs(x.Red - y.Red) + Math.Abs(x.Green - y.Green) + Math.Abs(x.Blue - y.Blue) > byMoreThan;
        });
}
