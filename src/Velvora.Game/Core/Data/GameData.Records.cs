/*
 * Joins the balance in currentRemoteData with the progress in currentHotel, so answers follow
 * whichever hotel was selected last. Changes only mark the data dirty, and a caller that needs
 * them stored at once must save.
 */
namespace Velvora.Game.Core.Data;

/// <summary>What has been bought and hired in the current hotel. Nothing here saves.</summary>
public sealed partial class GameData
{
    public List<ConciergeData> ConciergePrice => currentRemoteData.conciergePrice;

    public List<CleanerData> CleanerPrice => currentRemoteData.cleanerPrice;

    public bool IsUnlockedItem(string id) => currentHotel.unlockItems.Contains(id);

    /// <summary>
    /// AddOnce runs whatever IsDirty was, and an id already present leaves an earlier dirty mark
    /// standing.
    /// </summary>
    public void UnlockItem(string id) => IsDirty |= AddOnce(currentHotel.unlockItems, id);

    /// <summary>
    /// This is the save's own list. UpHotelPrestige replaces the hotel's data, so a list held
    /// across it goes stale.
    /// </summary>
    public List<ConciergeId> GetUnlockConcierges() => currentHotel.unlockConcierge;

    public void UnlockConcierge(ConciergeId id) => IsDirty |= AddOnce(currentHotel.unlockConcierge, id);

    /// <summary>
    /// Counts the concierges hired; conciergeLevel, which picks their speed row, is separate.
    /// </summary>
    public int GetConciergeUpgrades() => currentHotel.unlockConcierge.Count;

    public List<CleanerId> GetUnlockCleaners() => currentHotel.unlockCleaner;

    /// <summary>
    /// The level is a zero-based index: with three rows, level 5 gives the third. The table needs
    /// at least one row.
    /// </summary>
    public ConciergeUpgradeSpeedData GetConciergeData() => Row(currentRemoteData.conciergeUpgradeSpeedData, currentHotel.conciergeLevel);

    public CleanerUpgradeSpeedData GetCleanerData() => Row(currentRemoteData.cleanerUpgradeSpeedData, currentHotel.cleanerLevel);

    public CleanerUnlockInfo? GetSupplierUnlockInfo(string sName) => currentHotel.GetSupplierUpgrades(sName);

    public CleanerUnlockInfo? GetCleanerUpgrades(string id) => currentHotel.GetCleanerUpgrades(id);

    public RoomUnlockInfo? GetRoomUpgrades(string id) => currentHotel.GetRoomUpgrades(id);

    public void UpgradeSupplier(string sName, int level)
    {
        currentHotel.UpgradeSupplier(sName, level);
        Dirty();
    }

    public void UpgradeCleaner(string id, int level)
    {
        currentHotel.UpgradeCleaner(id, level);
        Dirty();
    }

    /// <summary>The row at that index of a table that is not empty, or the nearest one.</summary>
    private static T Row<T>(List<T> table, int index) => table[Math.Clamp(index, 0, table.Count - 1)];
}
