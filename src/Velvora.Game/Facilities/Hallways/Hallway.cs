namespace Velvora.Game.Facilities.Hallways;

/// <summary>A wing of the hotel that is bought as a whole and holds apartments, a cleaner post and cabin rows.</summary>
public sealed class Hallway : Room
{
    public List<Apartment> appartments { get; private set; } = [];

    public List<CabinsRoomController> cabinRoomsController { get; private set; } = [];

    public CleanerBasePoint? CleanerBase { get; private set; }

    /// <summary>What follows the first "_" of the id, or the whole id when it has none.</summary>
    public string ZoneNumber => Id[(Id.IndexOf('_') + 1)..];

    public void Initialize(GameSession session)
    {
        var data = session.GameData;
        Upgrader.Initialize(SingleLevelData(data));
        appartments = Node.FindAllBelow<Apartment>(includeInactive: true);

        CleanerBase = Node.FindBelow<CleanerBasePoint>(includeInactive: true);
        if (CleanerBase is not null)
        {
            CleanerBase.CleanerUpgrader.ApartmentZone = this;
            CleanerBase.Initialize(session, this);
        }

        cabinRoomsController = Node.FindAllBelow<CabinsRoomController>(includeInactive: true);
        cabinRoomsController.ForEach(row => row.Initialize(session, this));
        foreach (var apartment in appartments)
        {
            apartment.ApartmentZone = this;
            apartment.Initialize(data.GetRoomUpgrades(apartment.Id), data.GetRoomUnlockData(apartment.Id).costs);
        }
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        cabinRoomsController.ForEach(row => row.Deinitialize());
        appartments.ForEach(apartment => apartment.Deinitialize());
    }
}
