namespace Velvora.Playtest.Benchmarks;

/// <summary>The milliseconds of one frame: the game's own work, and the time that the garbage collector held it up.</summary>
internal readonly record struct FrameCost(double Work, double Pause)
{
    public double Total => Work + Pause;
}
