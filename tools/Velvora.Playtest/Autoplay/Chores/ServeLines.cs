/*
 * Yields an errand for each queue room with a waiting client and no parker, its worth growing with
 * the queue.
 */
namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Serves the parking and the bar until their attendants are hired.</summary>
internal sealed class ServeLines : IChore
{
    /// <summary>
    /// Added per client: a queue of 4 is worth 6 + 3 * 4 = 18, more than Worths.Service.
    /// </summary>
    private const float WorthOfClient = 3;

    public IEnumerable<Errand> Errands(Situation now) =>
        from line in now.All<SimpleQueueRoomController>()
        where line.IsClientWaiting && line.parker?.Parker is null
        select new Errand(
            $"serve {line.Id}",
            line.interactiveZone.triggerZone.Bounds.Center,
            Worths.Pickings + (WorthOfClient * line.QueueLength),
            () => line.QueueLength == 0 || (!line.IsClientWaiting && line.QueueLength == 1))
        {
            Patience = 20,
        };
}
