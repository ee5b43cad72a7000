namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>A quest that needs the restaurant to be open.</summary>
public abstract class RestaurantQuestInfo : QuestInfo
{
    public override bool IsAvailable(GameData data) => IsAnyUnlocked(data, "Restaurant");
}
