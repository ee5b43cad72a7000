/*
 * Leaves level, unlock state and apartment zone to the upgrader and only passes them through.
 * Initialize hands the upgrader the saved state first, then gathers the furniture below the node
 * and initializes it; Deinitialize walks that same list, which is empty until Initialize has run.
 */
namespace Velvora.Game.Facilities.Hallways;

/// <summary>The base of hallways and apartments: a bought space with furniture.</summary>
public abstract class Room : BaseObject
{
    public required RoomUpgrader Upgrader { get; init; }

    public IReadOnlyList<Furniture> FurnitureItems { get; private set; } = [];

    public int Level => Upgrader.Level;

    public bool IsUnlocked => Upgrader.IsUnlocked;

    public Hallway? ApartmentZone
    {
        get => Upgrader.ApartmentZone;
        set => Upgrader.ApartmentZone = value;
    }

    public virtual void Initialize(RoomUnlockInfo? roomInfo, List<Cost> costs)
    {
        // A room without saved info starts at level 0 with no chosen options.
        Upgrader.Initialize(new RoomUpgrader.RoomUpgradeData
        {
            target = this,
            level = roomInfo?.roomLevel ?? 0,
            costs = costs,
            savedOptions = roomInfo?.usedItemsSequence ?? [],
        });
        // Inactive furniture is gathered too, so pieces that are still hidden get initialized as
        // well.
        FurnitureItems = Node.FindAllBelow<Furniture>(includeInactive: true);
        foreach (var item in FurnitureItems)
        {
            item.Initialize();
        }
    }

    public virtual void Deinitialize()
    {
        foreach (var item in FurnitureItems)
        {
            item.Deinitialize();
        }
    }

    /// <summary>Gives the player the next level for free.</summary>
    public void ForceUnlock()
    {
        Upgrader.Upgrade(isImmediate: false, force: true);
        GameSession.Current.UpgradeRoom(Id, Upgrader, Level, 0);
    }
}
