namespace Velvora.Playtest.Gallery;

/// <summary>Where one picture is staged: a game of its own, which is captured as it stands when the staging returns.</summary>
public sealed class Studio(GameOptions options) : IDisposable
{
    private const float FrameSeconds = 1f / 60;
    private const float GamePitch = 50;

    private GameHost? host;

    /// <summary>The root of the active scene. Unless a game was started, that is an empty one with all content at hand.</summary>
    public Node Root
    {
        get
        {
            EnsureStarted();
            return Stage.Current.Active.Root;
        }
    }

    /// <summary>Texts to write on the finished picture, each centred under a point of the world.</summary>
    public List<(Vector3 Point, string Text)> Labels { get; } = [];

    /// <summary>Boots the game, closing one that already runs. Step it on with <see cref="Until"/>.</summary>
    public void StartGame(Func<GameOptions, GameOptions>? adjust = null)
    {
        host?.Dispose();
        host = new GameHost(adjust?.Invoke(options) ?? options);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            EnsureStarted().Step(FrameSeconds);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Until(Func<bool> condition, float limitSeconds = 60)
    {
        EnsureStarted();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
            {
                throw new TimeoutException($"What the picture waits for did not happen within {limitSeconds} seconds.");
            }

            Frames();
        }
    }

    /// <summary>Gives this picture a size of its own, whatever the gallery was asked for. Call it before framing anything.</summary>
    public void Resize(int width, int height)
    {
        EnsureStarted();
        Display.Current.Size = new Vector2(width, height);
    }

    /// <summary>Takes the view over with a camera that looks at a point; by default as the player's camera does.</summary>
    public Camera LookAt(Vector3 point, float distance = 23, float pitch = GamePitch, float yaw = 0)
    {
        var node = Root.Child("StudioCamera", point + VirtualCamera.OffsetFor(pitch, yaw, distance));
        node.Rotation = Rotations.Euler(pitch, yaw, 0);
        var lighting = Camera.Main?.Lighting ?? Lighting.Day;
        return node.Add(new Camera { FollowsVirtualCameras = false, Lighting = lighting, Near = distance / 5, Far = distance * 5 });
    }

    /// <summary>Takes the view over with a camera that just holds the whole box; a steep pitch gives a plan from above.</summary>
    public Camera Frame(Bounds box, float pitch = 65, float yaw = 0)
    {
        var camera = LookAt(box.Center, 1, pitch, yaw);
        var slope = new Vector2(camera.Aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var distance = Enumerable.Range(0, 8)
            .Select(corner => Vector3.Transform(box.Corner(corner) - box.Center, Quaternion.Conjugate(camera.Node.Rotation)))
            .Max(local => Math.Max(Math.Abs(local.X) / slope.X, Math.Abs(local.Y) / slope.Y) - local.Z);
        camera.Node.Destroy();
        return LookAt(box.Center, distance, pitch, yaw);
    }

    /// <summary>Lays a plain floor at height 0 for things that bring none.</summary>
    public void AddFloor(Color? color = null) =>
        Root.Prop("StudioFloor", new MeshBuilder().Floor(new(0, -0.005f, 0), new(400, 400), color ?? 0xD9D2C5).Build());

    public void Dispose() => host?.Dispose();

    private GameHost EnsureStarted() => host ??= new GameHost(options with { FirstScene = null });
}
