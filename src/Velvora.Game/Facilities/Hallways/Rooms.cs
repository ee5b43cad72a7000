/*
 * Keeps a running list of unlocked apartments, so that looking for a free or dirty one never
 * visits a locked one. Initialize fills the list from the unlocked hallways, and Unlock adds to it
 * as apartments are bought later.
 */
namespace Velvora.Game.Facilities.Hallways;

/// <summary>The hotel's hallways, and the apartments that are open for guests.</summary>
public sealed class Rooms(List<Room> allRooms)
{
    private readonly List<Hallway> hallways = [.. allRooms.OfType<Hallway>()];
    private readonly List<Apartment> apartments = [];

    public IReadOnlyList<Apartment> UnlockedApartments => apartments;

    public List<Hallway> UnlockedHallway => hallways.FindAll(hallway => hallway.IsUnlocked);

    public void Initialize(GameSession session)
    {
        foreach (var hallway in hallways)
        {
            hallway.Initialize(session);
            if (hallway.IsUnlocked)
            {
                // Read only after the hallway's own Initialize. Apartments of a locked hallway are
                // left out even if they are unlocked themselves.
                apartments.AddRange(hallway.appartments.FindAll(apartment => apartment.IsUnlocked));
            }
        }
    }

    public void Deinitialize() => hallways.ForEach(hallway => hallway.Deinitialize());

    public Apartment? GetFreeApartment() => apartments.Find(static apartment => apartment.IsFree);

    public Apartment? GetDirtyApartment() => apartments.Find(static apartment => apartment.IsDirty || apartment.IsCleaning);

    /// <summary>Opens a bought apartment for guests; any other id changes nothing.</summary>
    public void Unlock(string id)
    {
        // A hallway's id fails the type test, and the Contains check keeps a repeated call from
        // listing an apartment twice.
        if (allRooms.Find(room => room.Id == id) is Apartment apartment && !apartments.Contains(apartment))
        {
            apartments.Add(apartment);
        }
    }
}
