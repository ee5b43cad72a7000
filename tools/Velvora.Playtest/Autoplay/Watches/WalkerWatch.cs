namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>Every guest must keep moving, and so must a worker on the way somewhere and a player who is kept from the world.</summary>
internal sealed class WalkerWatch : IStuckWatch
{
    public IEnumerable<Suspect> Suspects(Situation now) =>
    [
        .. now.All<Customer>().Select(Suspect.Walker),
        .. now.All<NavAgent>().Where(agent => agent.IsWalking && agent.Node.Find<Customer>() is null).Select(Suspect.Walker),
        .. now.IsInPlay && Hand.FindOpenGround() is not null ? [] : new[] { new Suspect(now.Player, "cannot be steered") },
    ];
}
