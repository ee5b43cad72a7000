using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>Measures drawing a busy hotel, upright and in low quality, while the player walks through its fullest view.</summary>
internal sealed class DrawBench(GlWindow window, GameRenderer renderer)
{
    /// <summary>The game and the floor take turns, so that a change in the machine's load falls on both.</summary>
    private const int Turns = 5;
    private const int WarmUpFrames = 15;
    private const int FramesInTurn = 40;
    private const float SurveyStep = 4;
    private const float WalkReach = 4;
    private const float WalkSpeed = 5;

    /// <summary>At 30 frames a second, twice as much happens between two pictures.</summary>
    private const int StepsInFrame = 2;

    public Result Measure(HotelId hotel, LogRecorder log)
    {
        using var game = BenchGame.Busy(hotel, log);
        var (busiest, mostDrawCalls) = Survey();
        var player = BenchGame.Hotel.playerCharacter.Node;
        void Walk()
        {
            for (var i = 0; i < StepsInFrame; i++)
            {
                game.Frame();
                player.Position = busiest + Vector3.UnitZ * WalkReach * MathF.Sin((float)Time.Elapsed * WalkSpeed / WalkReach);
            }
        }

        // The camera's glide to the place is no part of the walk.
        player.Position = busiest;
        game.Run(2);
        List<Drawn> frames = [];
        List<Drawn> floor = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            var drawn = Draw(Walk);
            frames.AddRange(drawn);
            floor.AddRange(DrawFloor((int)drawn.Average(frame => frame.Triangles), log));
        }

        return new Result(
            DrawCalls: Math.Max(mostDrawCalls, frames.Max(frame => frame.DrawCalls)),
            Triangles: (int)frames.Average(frame => frame.Triangles),
            FrameMs: frames.Average(frame => frame.Milliseconds),
            SlowFrameMs: frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * 99 / 100),
            FloorMs: floor.Average(frame => frame.Milliseconds));
    }

    /// <summary>What is in view as one mesh, with as much of what lies around as brings it to the triangles that were drawn.</summary>
    private static Mesh MergeView(Camera camera, int triangles)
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

        // The renderer draws a mesh last triangle first, so this is from the top down, as it orders its own chunks.
        var builder = new MeshBuilder();
        foreach (var piece in pieces.TakeWhile(piece => (triangles -= piece.Mesh.TriangleCount) >= 0).OrderBy(piece => piece.Y))
        {
            builder.With(piece.Place, placed => placed.Add(piece.Mesh));
        }

        return builder.Build();
    }

    /// <summary>Looks from beside all that can be bought: where most triangles show, and the most draw calls anywhere.</summary>
    private (Vector3 Busiest, int DrawCalls) Survey()
    {
        var (hotel, camera) = (BenchGame.Hotel, Camera.Main!.Node);
        var offset = camera.Position - hotel.playerCharacter.Node.Position;
        var views = hotel.UpgradableObjects.Select(item => item.Node.Position).Append(hotel.playerCharacter.Node.Position)
            .Select(place => Vector3.Round(place.Flat() / SurveyStep) * SurveyStep)
            .Distinct()
            .Select(place =>
            {
                // The first picture after a leap has all shadows to make anew, which a walking player never sees.
                camera.Position = place + offset;
                renderer.DrawToWindow();
                return (Place: place, Frame: DrawFrame());
            })
            .ToList();
        return (views.MaxBy(view => view.Frame.Triangles).Place, views.Max(view => view.Frame.DrawCalls));
    }

    private List<Drawn> DrawFloor(int triangles, LogRecorder log)
    {
        var camera = Camera.Main!;
        var mesh = MergeView(camera, triangles);
        using var bare = new GameHost(new GameOptions { Logger = log, FirstScene = null });
        var root = Stage.Current.Active.Root;
        root.Prop("View", mesh);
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
        return Draw(() => bare.Step(1f / BenchGame.FramesPerSecond));
    }

    private List<Drawn> Draw(Action step)
    {
        List<Drawn> frames = [];
        for (var i = 0; i < WarmUpFrames + FramesInTurn; i++)
        {
            step();
            frames.Add(DrawFrame());
        }

        return frames[WarmUpFrames..];
    }

    private Drawn DrawFrame()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawToWindow();
        window.Finish();
        return new Drawn(Stopwatch.GetElapsedTime(start).TotalMilliseconds, renderer.Stats.DrawCalls, renderer.Stats.Triangles);
    }

    /// <summary>
    /// The figures of one hotel. The frame is the mean, and one frame in a hundred is slower than the slow one.
    /// The floor is the time of the same triangles as one still mesh.
    /// </summary>
    public sealed record Result(int DrawCalls, int Triangles, double FrameMs, double SlowFrameMs, double FloorMs);

    /// <summary>What drawing one frame cost.</summary>
    private readonly record struct Drawn(double Milliseconds, int DrawCalls, int Triangles);
}
