using ApartmentState = Velvora.Game.Facilities.Apartments.Apartment.ApartmentState;

namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>A rest area's places must go round; its queue may wait for a free place or for something on the shelf.</summary>
internal sealed class RestAreaWatch : IStuckWatch
{
    public IEnumerable<Suspect> Suspects(Situation now) =>
        from place in now.All<RestPlaceBase>()
        where place.CurrentState != ApartmentState.Free
        select new Suspect(place, (place.CurrentState, place.CleaningZones.Count(zone => !zone.IsReady)));

    public IEnumerable<Component> Held(Situation now)
    {
        List<Component> held = [];
        foreach (var area in now.All<RestingRoomController>())
        {
            if (area.towelsShelf.CurrentBoxesCount == 0 || !area.sunBeds.Exists(IsOpen))
            {
                held.AddRange(area.CustomersQueue);
            }

            // The places wait for their turn while the cleaner walks; one that cleans for a minute is stuck.
            if (area.poolCleaner.CleanerUpgrader.Cleaner is not { } cleaner || cleaner.Movement.Agent.IsWalking)
            {
                held.AddRange(area.sunBeds.Where(place => place.CurrentState == ApartmentState.Dirty));
            }
        }

        return held;
    }

    private static bool IsOpen(RestPlaceBase place) => place is { Upgrader.IsUnlocked: true, CurrentState: ApartmentState.Free };
}
