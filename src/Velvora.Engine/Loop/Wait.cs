namespace Velvora.Engine.Loop;

/// <summary>
/// Waits on the frame loop. None completes inside the call. When its owner is destroyed, a wait cancels the asynchronous
/// method that awaits it, and those that await that one, quietly. A wait without an owner lasts for the whole run.
/// </summary>
public static class Wait
{
    public static Suspension NextFrame(ILifetime? owner) => Frames(1, owner);

    public static Suspension Frames(int count, ILifetime? owner) => new() { Owner = owner, DueFrame = Time.Frame + count };

    public static Suspension EndOfFrame(ILifetime? owner) => new() { Owner = owner, AtEndOfFrame = true };

    public static Suspension Seconds(float seconds, ILifetime? owner) => NextFrame(owner) with { DueTime = Time.Elapsed + seconds };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Suspension Until(Func<bool> condition, ILifetime? owner) => NextFrame(owner) with { Condition = condition };
}
