namespace Velvora.Playtest.Autoplay.Watches;

/// <summary>Rooms must go round from guest to guest; a line may wait for a room or for someone behind its desk.</summary>
internal sealed class LodgingWatch : IStuckWatch
{
    public IEnumerable<Suspect> Suspects(Situation now) =>
        from room in now.Hotel.Rooms.UnlockedApartments
        where !room.IsFree
        select new Suspect(room, (room.CurrentState, room.GetCleaningZones().Count(zone => !zone.IsReady)));

    public IEnumerable<Component> Held(Situation now) => [.. RoomsWithoutCleaner(now), .. WaitingGuests(now)];

    // A cleaner who is busy for good shows in the room that it is busy with.
    private static IEnumerable<Apartment> RoomsWithoutCleaner(Situation now) => now.Hotel.Rooms.UnlockedApartments.Where(
        room => room is { IsDirty: true, ApartmentZone: { } hallway }
            && (hallway.CleanerBase?.CleanerUpgrader.IsUnlocked != true || hallway.appartments.Exists(other => other.IsCleaning)));

    private static IEnumerable<Customer> WaitingGuests(Situation now) => now.Hotel.Reception is { } desks
        ? desks.positions.Select(line => line.Id).Where(id => !desks.HasFreeApartment || !IsStaffed(desks, id)).SelectMany(desks.GetQueue)
        : [];

    private static bool IsStaffed(Reception desks, ConciergeId id) =>
        desks.upgrader.Level >= (int)id || (id == ConciergeId.Reception_1 && desks.zone.HasPlayer);
}
