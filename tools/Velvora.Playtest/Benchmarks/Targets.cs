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

    /// <summary>One target, and whether this run met it.</summary>
    public sealed record Target(string Name, double Measured, double Limit, bool Met);
}
