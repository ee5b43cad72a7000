using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>Measures drawing the player's view of a busy hotel, upright and in low quality.</summary>
internal sealed class DrawBench(GlWindow window, GameRenderer renderer)
{
    private const int WarmUpFrames = 30;
    private const int MeasuredFrames = 90;

    public Result Measure(HotelId hotel, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotel, log);
        var (frameMs, drawCalls) = Draw(() => game.Frame());
        var (camera, triangles) = (Camera.Main!, renderer.Stats.Triangles);
        var mesh = MergeView(camera, triangles);
        var (position, rotation) = (camera.Node.Position, camera.Node.Rotation);

        using var bare = new GameHost(new GameOptions { Logger = log, FirstScene = null });
        var root = Stage.Current.Active.Root;
        root.Prop("View", mesh);
        var eye = root.Child("Camera", position);
        eye.Rotation = rotation;
        eye.Add(new Camera
        {
            FollowsVirtualCameras = false,
            Lighting = camera.Lighting,
            FieldOfView = camera.FieldOfView,
            Near = camera.Near,
            Far = camera.Far,
        });
        return new Result(drawCalls, triangles, frameMs, Draw(() => bare.Step(1f / BenchGame.FramesPerSecond)).Milliseconds);
    }

    /// <summary>What is in view as one mesh, with as much of what lies around as brings it to the triangles that were drawn.</summary>
    private static Mesh MergeView(Camera camera, int triangles)
    {
        var (view, focus) = (camera.View, BenchGame.Hotel.playerCharacter.Node.Position);
        var pieces =
            from drawable in Drawable.All
            let mesh = (drawable as MeshRenderer)?.Mesh ?? (drawable as JointedMeshRenderer)?.Mesh
            where mesh is not null && drawable.Node.WorldMatrix.GetDeterminant() != 0
            let bounds = mesh.Bounds.Transformed(drawable.Node.WorldMatrix)
            orderby view.MaySee(bounds) descending, Vector3.Distance(bounds.Center, focus)
            select (Mesh: mesh, Place: drawable.Node.WorldMatrix, bounds.Max.Y);

        // From the top down, as the renderer orders its own chunks.
        var builder = new MeshBuilder();
        foreach (var piece in pieces.TakeWhile(piece => (triangles -= piece.Mesh.TriangleCount) >= 0).OrderByDescending(piece => piece.Y))
        {
            builder.With(piece.Place, placed => placed.Add(piece.Mesh));
        }

        return builder.Build();
    }

    /// <summary>The median time of drawing a frame to its end, and the most draw calls in one.</summary>
    private (double Milliseconds, int DrawCalls) Draw(Action step)
    {
        List<(double Milliseconds, int DrawCalls)> frames = [];
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            step();
            var start = Stopwatch.GetTimestamp();
            renderer.DrawToWindow();
            window.Finish();
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, renderer.Stats.DrawCalls));
        }

        frames.RemoveRange(0, WarmUpFrames);
        return (frames.Select(frame => frame.Milliseconds).Order().ElementAt(MeasuredFrames / 2), frames.Max(frame => frame.DrawCalls));
    }

    /// <summary>The figures of one hotel; the floor is the time of the same triangles as one still mesh.</summary>
    public sealed record Result(int DrawCalls, int Triangles, double FrameMs, double FloorMs);
}
