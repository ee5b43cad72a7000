namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A hallway's cleaner post: where its cleaner is hired, upgraded, and waits between rooms.</summary>
public sealed class CleanerBasePoint : BaseObject
{
    public required Node CleanerWaitPoint { get; init; }

    public required CleanerUpgrader CleanerUpgrader { get; init; }

    public void Initialize(GameSession session, Hallway hallway)
    {
        var data = session.GameData;
        var rows = data.currentRemoteData.cleanerUpgradeSpeedData;
        CleanerUpgrader.ParentSection = hallway;
        CleanerUpgrader.Initialize(new CleanerUpgrader.CleanerUpgradeData
        {
            target = this,
            level = data.GetCleanerUpgrades(Id)?.level ?? 0,
            costs = data.GetRoomUnlockData(Id).costs,
            speedByLevel = rows.ConvertAll(row => row.speedMovement),
            cleaningTimeByLevel = rows.ConvertAll(row => row.serveTime),
        });
    }
}
