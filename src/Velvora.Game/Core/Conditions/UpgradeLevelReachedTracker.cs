namespace Velvora.Game.Core.Conditions;

/// <summary>Follows whether an object of a hotel has reached a level.</summary>
public sealed class UpgradeLevelReachedTracker(
    HotelsController hotelsController,
    GameData gameData,
    UpgradeLevelReachedTracker.UpgradeLevelReachedConditionInfo upgradeInfo) : ConditionTracker(hotelsController, gameData, upgradeInfo)
{
    protected override bool IsFulfilledInSave =>
        GameData.savedGameData.Find(upgradeInfo.hotel)?.IsUpgradeLevelReached(upgradeInfo.id, upgradeInfo.level) == true;

    protected override ICondition? CreateCondition(GameSession session)
    {
        if (session.Hotel.GetUpgradesById([upgradeInfo.id]).TryGetValue(upgradeInfo.id, out var upgrader))
        {
            return new IsLevelReachedCondition(upgrader, upgradeInfo.level);
        }

        Log.Error($"upgrader {upgradeInfo.id} not found in hotel: {upgradeInfo.hotel}");
        return null;
    }

    /// <summary>An object by its id, and the level that it must have.</summary>
    public sealed class UpgradeLevelReachedConditionInfo : ConditionInfo
    {
        public required string id;
        public int level;
    }
}
