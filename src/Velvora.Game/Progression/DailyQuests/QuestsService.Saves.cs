/*
 * Stores the set through StoredJson and brings it back when a hotel loads while no quests are
 * held. HotelsController_OnHotelLoaded calls TryRestore once the session is known, and draws a new
 * set if the answer is false. Save writes the whole entry anew, and the service calls it after
 * each draw, claim, progress and completion.
 */
namespace Velvora.Game.Progression.DailyQuests;

/// <summary>The set of quests as one stored entry.</summary>
public sealed partial class QuestsService
{
    public const string SaveDataKey = "DailyQuestsData";

    private bool TryRestore()
    {
        if (StoredJson.Read<SaveData>(SaveDataKey) is not { } save)
        {
            return false;
        }

        // Taken even from an expired set, because GenerateQuests adds one to it: a stored 7 makes
        // the next set number 8.
        QuestsUpdateCount = save.questsUpdateCount;
        var due = TimeHelper.TicksToDate(save.nextUpdateTimeTicks);
        if (due < Time.LocalNow)
        {
            return false;
        }

        foreach (var (id, saved) in save.activeQuests ?? [])
        {
            if (questsData.Find(id) is { } info && saved is not null)
            {
                // Goes through AddQuest like a fresh quest, so its events are connected and it is
                // bound to the session. The stored reward is kept, not worked out again from the
                // present hotel's prices.
                AddQuest(new(info, saved.progress, saved.softReward, saved.claimed, saved.completedOrderNumber, saved.premium));
            }
            else
            {
                Log.Warning($"The saved quest \"{id}\" is unknown or damaged, and is dropped.");
            }
        }

        // A set drawn while the clock ran far ahead must not stay until that date.
        NextUpdateTime = due > Time.LocalNow.AddDays(1) ? NextRefreshTime() : due;
        ActiveQuestsGameplayTime = save.activeQuestsGameplayTime;
        AllQuestsRewardClaimed = save.allQuestRewardClaimed;
        // If every saved quest was dropped the answer is false, and the caller draws a new set.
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
        StoredJson.Write(SaveDataKey, save);
    }

    /// <summary>The day's quests as they are stored.</summary>
    private sealed record SaveData(
        OrderedDictionary<string, QuestSaveData?>? activeQuests,
        long nextUpdateTimeTicks,
        bool allQuestRewardClaimed,
        int questsUpdateCount,
        double activeQuestsGameplayTime);

    /// <summary>One quest as it is stored.</summary>
    private sealed record QuestSaveData(int progress, float softReward, bool claimed, int completedOrderNumber, bool premium);
}
