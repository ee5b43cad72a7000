namespace Velvora.Game.Progression.DailyQuests;

/// <summary>One quest of the catalogue. Its class says what it counts; no two quests of one <c>type</c> are offered together.</summary>
public abstract class QuestInfo
{
    public string questId = "";
    public QuestsService.QuestType type;
    public LocalizationKeys questDescription;
    public Sprite? icon;
    public QuestDescriptionByHotel[] questDescriptionOverride = [];
    public int targetValue = 1;
    public float rewardMultiplier = 0.8f;

    /// <summary>Whether the quest may be offered in the current hotel.</summary>
    public virtual bool IsAvailable(GameData data) => true;

    public QuestDescriptionByHotel DescriptionIn(HotelId hotel) =>
        Array.Find(questDescriptionOverride, entry => entry.HotelId == hotel) ?? new(hotel, questDescription, icon);

    protected static bool IsAnyUnlocked(GameData data, params string[] ids) => ids.Any(data.IsUnlockedItem);

    /// <summary>How the quest reads and looks in one hotel. The text takes the target as its parameter.</summary>
    public sealed record QuestDescriptionByHotel(HotelId HotelId, LocalizationKeys LocalizationKey, Sprite? Icon);
}
