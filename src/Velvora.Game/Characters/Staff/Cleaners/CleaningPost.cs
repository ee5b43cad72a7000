/*
 * Turns a post's saved level and balance rows into the data its upgrader starts from.
 */
namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>Where a cleaner is hired, upgraded, and waits between jobs.</summary>
public abstract class CleaningPost : BaseObject
{
    public required Node CleanerWaitPoint { get; init; }

    /// <summary>
    /// Without a saved upgrade the level is 0. Both lists keep the order of the rows, so level 2
    /// reads rows[1].
    /// </summary>
    protected CleanerUpgrader.CleanerUpgradeData LevelData(GameData data, List<CleanerUpgradeSpeedData> rows) => new()
    {
        target = this,
        level = data.GetCleanerUpgrades(Id)?.level ?? 0,
        costs = data.GetRoomUnlockData(Id).costs,
        speedByLevel = rows.ConvertAll(row => row.speedMovement),
        cleaningTimeByLevel = rows.ConvertAll(row => row.serveTime),
    };
}
