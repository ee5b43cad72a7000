using System.Text.Json;

namespace Velvora.Game.Progression.DailyQuests;

/// <summary>The set of quests as one stored entry.</summary>
public sealed partial class QuestsService
{
    public const string SaveDataKey = "DailyQuestsData";

    private static SaveData? ReadSave()
    {
        try
        {
            return Prefs.GetString(SaveDataKey) is { Length: > 0 } text ? Json.Read<SaveData>(text) : null;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The entry {SaveDataKey} cannot be read, and new quests are drawn: {failure.Message}");
            return null;
        }
    }

    private bool TryRestore()
    {
        if (ReadSave() is not { } save)
        {
            return false;
        }

        QuestsUpdateCount = save.questsUpdateCount;
        var due = TimeHelper.TicksToDate(save.nextUpdateTimeTicks);
        if (due < Time.LocalNow)
        {
            return false;
        }

        foreach (var (id, saved) in save.activeQuests ?? [])
        {
            if (questsData.Find(id) is { } info && saved is { progress: >= 0, softReward: >= 0 and <= float.MaxValue })
            {
                AddQuest(new(info, saved.progress, saved.softReward, saved.claimed, saved.completedOrderNumber, saved.premium));
            }
            else
            {
                Log.Warning($"The saved quest \"{id}\" is unknown or damaged, and is dropped.");
            }
        }

        // A set drawn while the clock ran far ahead must not stay until that date.
        NextUpdateTime = due > Time.LocalNow.AddDays(1) ? NextRefreshTime() : due;
        ActiveQuestsGameplayTime = double.IsFinite(save.activeQuestsGameplayTime) ? save.activeQuestsGameplayTime : 0;
        AllQuestsRewardClaimed = save.allQuestRewardClaimed;
        return quests.Count > 0;
    }

    private void Save()
    {
        OrderedDictionary<string, QuestSaveData?> saved = [];
        foreach (var quest in quests)
        {
            saved[quest.Info.questId] = new(quest.Progress, quest.SoftReward, quest.Claimed, quest.CompletedOrderNumber, quest.Premium);
        }

        var due = TimeHelper.DateToTicks(NextUpdateTime);
        var save = new SaveData(saved, due, AllQuestsRewardClaimed, QuestsUpdateCount, ActiveQuestsGameplayTime);
        Prefs.SetString(SaveDataKey, Json.Write(save));
    }

    private sealed record SaveData(
        OrderedDictionary<string, QuestSaveData?>? activeQuests,
        long nextUpdateTimeTicks,
        bool allQuestRewardClaimed,
        int questsUpdateCount,
        double activeQuestsGameplayTime);

    private sealed record QuestSaveData(int progress, float softReward, bool claimed, int completedOrderNumber, bool premium);
}
