namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>A quest that needs one of the rest areas to be open.</summary>
public abstract class SpecialRoomQuestInfo : QuestInfo
{
    public string[] roomIds = ["SwimmingPool", "FirePlace", "Cinema", "StoneGarden", "Graveyard", "LunaPark"];

    public override bool IsAvailable(GameData data) => IsAnyUnlocked(data, roomIds);
}
