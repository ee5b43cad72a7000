namespace Velvora.Game.Core.Conditions;

/// <summary>Follows whether a hotel has reached a star level.</summary>
public sealed class HotelLevelReachedTracker(
    HotelsController hotelsController,
    GameData gameData,
    HotelLevelReachedTracker.HotelLevelReachedConditionInfo hotelInfo) : ConditionTracker(hotelsController, gameData, hotelInfo)
{
    protected override bool IsFulfilledInSave => GameData.GetHotelLevel(hotelInfo.hotel, false) >= hotelInfo.level;

    protected override ICondition CreateCondition(GameSession session) => new HotelLevelReachedCondition(hotelInfo.level);

    /// <summary>A star level within the prestige cycle.</summary>
    public sealed class HotelLevelReachedConditionInfo : ConditionInfo
    {
        public int level;
    }
}
