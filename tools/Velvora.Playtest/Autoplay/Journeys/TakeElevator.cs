namespace Velvora.Playtest.Autoplay.Journeys;

/// <summary>Walks into the elevator when it is time to be elsewhere.</summary>
internal sealed class TakeElevator : IChore
{
    public IEnumerable<Errand> Errands(Situation now)
    {
        if (Itinerary.BoughtElevator(now) is { } elevator && Itinerary.Destination(now) is not null)
        {
            yield return new Errand("take the elevator", elevator.Zone.triggerZone.Bounds.Center, Worths.Departure, () => !now.IsInPlay);
        }
    }
}
