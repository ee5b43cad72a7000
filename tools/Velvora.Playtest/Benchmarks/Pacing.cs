using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>Spaces frames as the window does: a sixtieth of a second from start to start, the last millisecond left over.</summary>
internal static class Pacing
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / BenchGame.FramesPerSecond);
    private static readonly TimeSpan LeftToDisplay = TimeSpan.FromMilliseconds(1);

    public static void WaitOutFrame(long frameStart)
    {
        var spare = Frame - Stopwatch.GetElapsedTime(frameStart) - LeftToDisplay;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
    }
}
