using System.Diagnostics;

namespace Velvora.Playtest.Benchmarks;

/// <summary>The milliseconds of one frame as the window makes it, by part, with what was drawn.</summary>
internal readonly record struct WholeFrame(
    double Simulation, double Drawing, double Present, int DrawCalls, int Triangles, int ShadowTexels)
{
    public double Total => Simulation + Drawing + Present;

    /// <summary>
    /// Steps, draws and shows one frame, and then waits out the sixtieth of a second as the window does, so that each frame
    /// meets caches as cold as the player's do. Drawing and showing are waited for, so that their time is their own.
    /// </summary>
    public static WholeFrame Make(GlWindow window, GameRenderer renderer, Action? step)
    {
        var start = Stopwatch.GetTimestamp();
        step?.Invoke();
        var stepped = Stopwatch.GetTimestamp();
        renderer.DrawToWindow();
        window.Finish();
        var drawn = Stopwatch.GetTimestamp();
        window.Present();
        window.Finish();
        var shown = Stopwatch.GetTimestamp();
        Pacing.WaitOutFrame(start);
        return new WholeFrame(
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds,
            Stopwatch.GetElapsedTime(drawn, shown).TotalMilliseconds,
            renderer.Stats.DrawCalls,
            renderer.Stats.Triangles,
            renderer.Stats.ShadowTexels);
    }
}
