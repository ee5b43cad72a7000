namespace Velvora.Playtest.Benchmarks;

/// <summary>
/// The targets that the figures are held to, each a figure of this run with its limit. A missed target is reported, not
/// failed: the machine's speed is no fault of the game.
/// </summary>
internal sealed class Targets
{
    public List<Target> All { get; } = [];

    public void AtMost(string name, double measured, double limit) =>
        All.Add(new Target(name, Math.Round(measured, 2), limit, measured <= limit));

    /// <summary>A target that this run has no figure for, with the reason.</summary>
    public void Unmeasured(string name, double limit, string reason) => All.Add(new Target(name, null, limit, null, reason));

    /// <summary>One target. <see cref="Met"/> is null when there is nothing to judge.</summary>
    public sealed record Target(string Name, double? Measured, double Limit, bool? Met, string? Why = null);
}
