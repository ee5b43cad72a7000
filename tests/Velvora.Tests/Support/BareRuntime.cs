namespace Velvora.Tests.Support;

/// <summary>A runtime with an empty stage. Disposing it fails the test on any logged error that is still in the log.</summary>
public sealed class BareRuntime : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public BareRuntime() => Runtime = new Runtime(1, Clock, Log);

    public Runtime Runtime { get; }

    public SimulatedClock Clock { get; } = new();

    public LogRecorder Log { get; } = new();

    public Node Root => Stage.Current.Active.Root;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(FrameSeconds);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors));
    }
}
