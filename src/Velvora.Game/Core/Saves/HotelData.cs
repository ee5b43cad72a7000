namespace Velvora.Game.Core.Saves;

/// <summary>The saved progress of one hotel. Its operations do not mark the game data dirty; their callers do.</summary>
public sealed class HotelData
{
    public int version = 1;
    public HotelId Id;

    /// <summary>The prestige restarts done.</summary>
    public int PrestigeLevel;

    /// <summary>The star rises of this prestige cycle; the player sees one more.</summary>
    public int UpgradeLevel;

    /// <summary>The stars collected, counted across prestige cycles.</summary>
    public int StartsCount;

    /// <summary>The older form of the leave time, a JSON date: read once and cleared.</summary>
    public string? TimeHotelWasLeft = "";

    /// <summary>When the hotel was left, in ticks since 1970 UTC; 0 while it is played or when the time away has been credited.</summary>
    public long TimeHotelWasLeftTicks;
    public int conciergeLevel;
    public int cleanerLevel;
    public bool conciergeCanCollectMoney;
    public bool cleanerCanCollectMoney;

    /// <summary>The income carried over from earlier prestige cycles.</summary>
    public float savedIncomePerSec;
    public List<ConciergeId> unlockConcierge = [];
    public List<CleanerId> unlockCleaner = [];
    public List<string> unlockItems = [];

    /// <summary>The supplier and waiter posts.</summary>
    public List<CleanerUnlockInfo> unlockedSuppliers = [];

    /// <summary>The posts of room cleaners and rest-area cleaners.</summary>
    public List<CleanerUnlockInfo> unlockedCleaners = [];
    public List<RoomUnlockInfo> unlockedRooms = [];

    /// <summary>This hotel's own copies of its objects' costs, which payments reduce in place.</summary>
    public List<CostData> unlockedData = [];

    /// <summary>The older place of the unlocked rides, which are moved to the document's root at start.</summary>
    public List<TransportType>? unlockedTransport = [];
    public List<CustomizationItem> unlockedCustomize = [];

    public List<CustomizationItem> GetAllUsed() => unlockedCustomize.FindAll(item => item.isUsed);

    public CustomizationItem? GetUsedCustomize(CustomizeTargetType targetType, CustomizationItemType type) =>
        unlockedCustomize.Find(item => item.targetType == targetType && item.type == type && item.isUsed);

    public CustomizationItem? GetUnlockedCustomize(CustomizeTargetType targetType, CustomizationItemType type, int id) =>
        unlockedCustomize.Find(item => item.targetType == targetType && item.type == type && item.id == id);

    /// <returns>The item, whether it is new or was owned before.</returns>
    public CustomizationItem UnlockCustomize(CustomizeTargetType targetType, CustomizationItemType type, int id) =>
        GetUnlockedCustomize(targetType, type, id)
        ?? Append(unlockedCustomize, new CustomizationItem { targetType = targetType, type = type, id = id });

    /// <summary>Puts the item in use in place of the one before, unlocking it if need be.</summary>
    public void SetUseCustomize(CustomizeTargetType targetType, CustomizationItemType type, int id)
    {
        GetUsedCustomize(targetType, type)?.isUsed = false;
        UnlockCustomize(targetType, type, id).isUsed = true;
    }

    public RoomUnlockInfo? GetRoomUpgrades(string roomId) => unlockedRooms.Find(room => room.roomId == roomId);

    public CleanerUnlockInfo? GetCleanerUpgrades(string cleanerId) => unlockedCleaners.Find(post => post.cleanerId == cleanerId);

    public CleanerUnlockInfo? GetSupplierUpgrades(string supplierId) => unlockedSuppliers.Find(post => post.cleanerId == supplierId);

    public void UpgradeRoom(string roomId, int level, int upgradeVariantNumber)
    {
        var room = GetRoomUpgrades(roomId) ?? Append(unlockedRooms, new RoomUnlockInfo { roomId = roomId });
        room.roomLevel = level;
        room.usedItemsSequence.Add(upgradeVariantNumber);
    }

    public void UpgradeCleaner(string cleanerId, int level) =>
        (GetCleanerUpgrades(cleanerId) ?? Append(unlockedCleaners, new CleanerUnlockInfo { cleanerId = cleanerId })).level = level;

    public void UpgradeSupplier(string supplierId, int level) =>
        (GetSupplierUpgrades(supplierId) ?? Append(unlockedSuppliers, new CleanerUnlockInfo { cleanerId = supplierId })).level = level;

    /// <summary>Whether an object of any kind is saved at that level or above.</summary>
    public bool IsUpgradeLevelReached(string id, int level)
    {
        var saved = GetRoomUpgrades(id)?.roomLevel ?? (GetCleanerUpgrades(id) ?? GetSupplierUpgrades(id))?.level;
        if (saved is not null)
        {
            return saved >= level;
        }

        return unlockItems.Contains(id)
            ? level == 1
            : id.Contains("reception", StringComparison.OrdinalIgnoreCase) && unlockConcierge.Count >= level;
    }

    private static T Append<T>(List<T> list, T item)
    {
        list.Add(item);
        return item;
    }
}
