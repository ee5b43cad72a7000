namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>The lines of the parking and the bar must move while somebody stands in their zone.</summary>
internal sealed class LineWatch : IStuckWatch
{
    public IEnumerable<Suspect> Suspects(Situation now) =>
        from line in now.All<SimpleQueueRoomController>()
        where line.QueueLength > 0
        select new Suspect(line, (line.QueueLength, line.IsClientWaiting, line.moneyStack.CurrentValue));

    public IEnumerable<Component> Held(Situation now) => now.All<SimpleQueueRoomController>()
        .Where(line => line.IsClientWaiting && line.parker?.upgrader.IsUnlocked != true && !line.interactiveZone.HasPlayer)
        .SelectMany(line => line.Node.FindAllBelow<Customer>().Append<Component>(line));
}
