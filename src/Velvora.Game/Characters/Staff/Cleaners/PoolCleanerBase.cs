/*
 * Turns the session's remote pool cleaner data into level data and starts the upgrader with it,
 * keeping nothing itself.
 */
namespace Velvora.Game.Characters.Staff.Cleaners;

/// <summary>A rest area's cleaner post.</summary>
public sealed class PoolCleanerBase : CleaningPost
{
    public required PoolCleanerUpgrader CleanerUpgrader { get; init; }

    public void Initialize(GameSession session) =>
        CleanerUpgrader.Initialize(LevelData(session.GameData, session.GameData.currentRemoteData.poolCleanerUpgradeData));
}
