namespace Velvora.Game.Facilities.Storages;

/// <summary>The room with the shelves that supplies come from, and the posts of those who carry them.</summary>
public sealed class StorageRoom : BaseObject
{
    // Nobody pays this: a storage room is either free or opened by the tutorial.
    private const float LockedPrice = 100500;

    public bool isUnlcokedByDefault;

    public required BaseUpgrader Upgrader { get; init; }

    /// <summary>Where the tutorial's camera aims.</summary>
    public required Node CenterPoint { get; init; }

    public IReadOnlyList<StorageShelf> Shelves { get; private set; } = [];

    public IReadOnlyList<SupplierBase> Suppliers { get; private set; } = [];

    public bool IsUnlocked => Upgrader.IsUnlocked;

    public void Initialize(GameSession session)
    {
        var data = session.GameData;
        Upgrader.Initialize(new RoomUpgrader.RoomUpgradeData
        {
            target = this,
            level = data.IsUnlockedItem(Id) ? 1 : 0,
            costs = [new Cost(data.CurrentCurrency, isUnlcokedByDefault ? 0 : LockedPrice)],
            savedOptions = [0],
        });
        Shelves = Node.FindAllBelow<StorageShelf>(includeInactive: true).FindAll(shelf => shelf.Node.IsActive);
        foreach (var shelf in Shelves)
        {
            shelf.Initialize(session);
        }

        Suppliers = Node.FindAllBelow<SupplierBase>(includeInactive: true);
        foreach (var post in Suppliers)
        {
            post.Initialize(session, Shelves);
        }
    }

    public void ForceUnlock()
    {
        if (!IsUnlocked)
        {
            Upgrader.Upgrade(isImmediate: false, force: false);
        }
    }
}
