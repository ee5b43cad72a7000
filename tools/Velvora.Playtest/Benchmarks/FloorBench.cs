namespace Velvora.Playtest.Benchmarks;

/// <summary>
/// The floor of a frame: what the same picture costs at its cheapest. That is as many triangles as were drawn, drawn as one
/// still mesh with nothing to simulate, and the same interface on top.
/// </summary>
internal static class FloorBench
{
    /// <summary>A floor's milliseconds, and the triangles that its measured frames drew.</summary>
    public readonly record struct Floor(double Milliseconds, int Triangles);

    private const int Frames = 20;
    private const int MostTries = 4;

    /// <summary>Leaves no game current on this thread: the caller's next step makes its own current again.</summary>
    /// <param name="renderer">The game's, which paints its interface.</param>
    /// <param name="floorRenderer">Draws the one mesh, of the same quality, so that the game's keeps what it holds of the game.</param>
    public static Floor Measure(GlWindow window, GameRenderer renderer, GameRenderer floorRenderer, int triangles, LogRecorder log)
    {
        var camera = Camera.Main!;
        var interfaceAlone = WithoutCameras(() => Mean(window, renderer, step: null)).Total;
        var pieces = ViewPieces(camera);
        using var bare = new GameHost(new GameOptions { Logger = log, FirstScene = null, ScreenSize = window.Size.ToVector() });
        var root = Stage.Current.Active.Root;
        var eye = root.Child("Camera", camera.Node.Position);
        eye.Rotation = camera.Node.Rotation;
        eye.Add(new Camera
        {
            FollowsVirtualCameras = false,
            Lighting = camera.Lighting,
            FieldOfView = camera.FieldOfView,
            Near = camera.Near,
            Far = camera.Far,
        });

        // The renderer leaves out what the view cannot see of still meshes too, but only once a view has held for some frames,
        // so the mesh takes in more until the frames that are measured draw as many triangles as the frame did.
        var step = () => bare.Step(1f / BenchGame.FramesPerSecond);
        var (view, budget) = (root.Prop("View", Merge(pieces, triangles)), triangles);
        var oneMesh = Mean(window, floorRenderer, step);
        for (var tries = 1; tries < MostTries && oneMesh.Triangles > 0 && oneMesh.Triangles < triangles; tries++)
        {
            budget = (int)(budget * Math.Min(2, (double)triangles / oneMesh.Triangles));
            view.Destroy();
            view = root.Prop("View", Merge(pieces, budget));
            oneMesh = Mean(window, floorRenderer, step);
        }

        var empty = WithoutCameras(() => Mean(window, floorRenderer, step: null)).Total;
        return new Floor(oneMesh.Total + interfaceAlone - empty, oneMesh.Triangles);
    }

    private static (double Total, int Triangles) Mean(GlWindow window, GameRenderer renderer, Action? step)
    {
        var frames = Enumerable.Range(0, Frames * 2).Select(_ => WholeFrame.Make(window, renderer, step)).ToList()[Frames..];
        return (frames.Average(frame => frame.Total), (int)frames.Average(frame => frame.Triangles));
    }

    /// <summary>Draws with every camera off, which leaves the interface on a cleared screen.</summary>
    private static T WithoutCameras<T>(Func<T> measure)
    {
        List<Camera> cameras = [];
        while (Camera.Main is { } camera)
        {
            camera.Enabled = false;
            cameras.Add(camera);
        }

        try
        {
            return measure();
        }
        finally
        {
            // Enabled in their old order, the same camera is the main one again.
            for (var i = cameras.Count - 1; i >= 0; i--)
            {
                cameras[i].Enabled = true;
            }
        }
    }

    /// <summary>What is in view and what lies around it, nearest first, as the meshes that the floor is merged from.</summary>
    private static List<(Mesh Mesh, Matrix4x4 Place, float Y)> ViewPieces(Camera camera)
    {
        var (view, focus) = (camera.View, BenchGame.Hotel.playerCharacter.Node.Position);
        var pieces =
            from drawable in Drawable.All
            let mesh = (drawable as MeshRenderer)?.Mesh ?? (drawable as JointedMeshRenderer)?.Pose()
            where mesh is not null && drawable.Node.WorldMatrix.GetDeterminant() != 0
            let place = drawable is MeshRenderer ? drawable.Node.WorldMatrix : Matrix4x4.Identity
            let bounds = mesh.Bounds.Transformed(place)
            orderby view.MaySee(bounds) descending, Vector3.Distance(bounds.Center, focus) - bounds.Size.Length() / 2
            select (Mesh: mesh, Place: place, bounds.Max.Y);
        return pieces.ToList();
    }

    /// <summary>The nearest pieces as one mesh, as many as come to <paramref name="triangles"/>.</summary>
    private static Mesh Merge(List<(Mesh Mesh, Matrix4x4 Place, float Y)> pieces, int triangles)
    {
        // The renderer draws a mesh last triangle first, so this is from the top down, as it orders its own chunks.
        var builder = new MeshBuilder();
        foreach (var piece in pieces.TakeWhile(piece => (triangles -= piece.Mesh.TriangleCount) >= 0).OrderBy(piece => piece.Y))
        {
            builder.With(piece.Place, placed => placed.Add(piece.Mesh));
        }

        return builder.Build();
    }
}
