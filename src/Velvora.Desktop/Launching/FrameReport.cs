namespace Velvora.Desktop.Launching;

/// <summary>Logs how fast the game is being drawn, every few seconds.</summary>
internal sealed class FrameReport(FrameStats stats)
{
    private const float SecondsBetweenLines = 5;

    private float elapsed;
    private int frames;

    public void Add(float frameSeconds)
    {
        frames++;
        elapsed += frameSeconds;
        if (elapsed >= SecondsBetweenLines)
        {
            Log.Info($"{frames / elapsed:0} frames a second, {stats.DrawCalls} draw calls, {stats.Triangles} triangles.");
            (frames, elapsed) = (0, 0);
        }
    }
}
