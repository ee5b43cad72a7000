/*
 * Pairs dirty rooms with cleaners once a frame. SetDirtyApartment lists the hallway, and Dispatch
 * looks there for a free cleaner and a dirty room and starts ServeRoom, which takes the room's
 * zones in turn through Serve. Cleaner.IsFree is the lock between them: it keeps Dispatch from
 * giving a busy cleaner a second room.
 */
namespace Velvora.Game.Facilities.Cleaning;

/// <summary>Sends each hallway's idle cleaner to its dirty apartments, zone by zone.</summary>
public sealed class CleaningManager : Component
{
    private const float TargetSearchRadius = 0.2f;

    private readonly Dictionary<Hallway, Cleaner> cleanerByZone = [];
    /// <summary>
    /// Hallways stay listed once added; a clean one merely yields no room in Dispatch.
    /// </summary>
    private readonly List<Hallway> dirtiedHallways = [];
    private GameSession? session;

    public static Apartment? GetDirtyApartmentInHall(Hallway hall) => hall.appartments.Find(static room => room.IsDirty);

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += Events_Listener;
        Dispatch().Forget();
    }

    public void SetDirtyApartment(Apartment room)
    {
        if (room.ApartmentZone is { } hall && !dirtiedHallways.Contains(hall))
        {
            dirtiedHallways.Add(hall);
        }
    }

    /// <summary>
    /// One cleaner per hallway: a later one replaces the earlier.
    /// </summary>
    public void AddCleaner(Hallway hall, Cleaner cleaner) => cleanerByZone[hall] = cleaner;

    protected override void OnDisable() => session?.Events.Listener -= Events_Listener;

    private void Events_Listener(IEvent gameEvent)
    {
        if (gameEvent is BuyCleanerEvent bought)
        {
            AddCleaner(bought.parentSection, bought.cleaner);
        }
    }

    private async FrameTask Dispatch()
    {
        while (true)
        {
            foreach (var hall in dirtiedHallways)
            {
                if (cleanerByZone.TryGetValue(hall, out var cleaner) && cleaner.IsFree && GetDirtyApartmentInHall(hall) is { } room)
                {
                    ServeRoom(cleaner, room).Forget();
                }
            }

            await Wait.EndOfFrame(this);
        }
    }

    private async FrameTask ServeRoom(Cleaner cleaner, Apartment room)
    {
        room.SetCleaning();
        foreach (var zone in room.GetCleaningZones())
        {
            // The player may have finished the room, and the next guest may be in it by now.
            if (room.IsCleaning && !zone.IsReady)
            {
                await Serve(cleaner, zone, room);
            }
        }

        cleaner.IsFree = true;
        cleaner.GoToCollectionPoint();
    }

    private async FrameTask Serve(Cleaner cleaner, CleaningZone zone, Apartment room)
    {
        // A zone with no walkable spot within the search radius is logged and skipped, and
        // ServeRoom goes on to the next.
        if (!session!.Hotel.navMesh.TrySample(zone.TargetPoint, TargetSearchRadius, out var spot))
        {
            Log.Error($"Path not found{(zone.linkedObject ?? room).Id}");
            return;
        }

        // Set before the first wait, and kept until ServeRoom has gone through all the zones.
        cleaner.IsFree = false;
        zone.SetCleaning();
        cleaner.Movement.SetDestination(spot);
        // The player may clean the zone during the walk, which ends the wait early and skips the
        // cleaning pose. The cleaning itself is done by the zone, while the cleaner stands in it.
        await Wait.Until(() => cleaner.Movement.HasArrived || zone.IsReady, cleaner);
        if (!zone.IsReady)
        {
            cleaner.Movement.Rotate(zone.targetPoint.Forward).Forget();
            cleaner.SetCleaning(true);
            await Wait.Until(() => zone.IsReady, cleaner);
            cleaner.SetCleaning(false);
        }
    }
}
