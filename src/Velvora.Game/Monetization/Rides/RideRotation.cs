namespace Velvora.Game.Monetization.Rides;

/// <summary>Deals the unlocked rides in random order: each once in a round, and none twice in a row unless it is the only one.</summary>
public sealed class RideRotation
{
    private readonly List<TransportType> usedTransport = [];

    public void MarkUsed(TransportType type) => usedTransport.Add(type);

    /// <param name="pool">Not empty.</param>
    public TransportType Next(IReadOnlyList<TransportType> pool)
    {
        if (pool.All(usedTransport.Contains))
        {
            usedTransport.RemoveRange(0, usedTransport.Count - 1);
        }

        var candidates = pool.Except(usedTransport).ToList();
        var type = candidates.Count > 0 ? Dice.Pick(candidates) : pool[0];
        MarkUsed(type);
        return type;
    }
}
