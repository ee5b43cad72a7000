/*
 * Starts a hallway cleaner's upgrader from the post's saved level and the balance rows for
 * cleaners.
 */
namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A hallway's cleaner post.</summary>
public sealed class CleanerBasePoint : CleaningPost
{
    public required CleanerUpgrader CleanerUpgrader { get; init; }

    public void Initialize(GameSession session, Hallway hallway)
    {
        // Set first, because Announce puts this hallway into the event when a cleaner is created.
        CleanerUpgrader.ParentSection = hallway;
        CleanerUpgrader.Initialize(LevelData(session.GameData, session.GameData.currentRemoteData.cleanerUpgradeSpeedData));
    }
}
