/*
 * Reports the daily quests to the analytics SDK. The methods that take a quest copy its state into
 * a private record, which Send or SendTimed writes as JSON together with the set number and the
 * current context. SendTimed adds the play time and serves completions and claims. Set number and
 * time are read from the service during the call, so a report sent after they change carries the
 * new values.
 */
namespace Velvora.Game.Progression.DailyQuests;

/// <summary>The analytics events of the daily quests. The names and order of the records' fields are part of the reports.</summary>
internal sealed class QuestAnalytics(QuestsService service)
{
    private static string Context => Analytics.CurrentContext;

    private int SetNumber => service.QuestsUpdateCount;

    /// <summary>
    /// The cast drops the fraction, so 59.9 is reported as 59.
    /// </summary>
    private int PlaySeconds => (int)service.ActiveQuestsGameplayTime;

    public static void Unlocked() => MirvexSdk.Analytics.Event("daily_quests_screen_unlocked");

    public static void RewardedClaimShown() => MirvexSdk.Analytics.RewardedOfferShown(Ads.AD_REWARDED_MAP_INCOME_COLLECT, Context);

    public void Available(QuestBase quest) => Send("daily_quest_available", new Offer(quest.Info.questId, TypeOf(quest), ClassOf(quest)));

    /// <summary>
    /// Steps can exceed Total_Steps: with a target of 10, progress 9 and an event worth 3, it sends
    /// 12.
    /// </summary>
    public void Progressed(QuestBase quest) =>
        Send("daily_quest_progress", new Step(quest.Info.questId, TypeOf(quest), ClassOf(quest), quest.Info.targetValue, quest.Progress));

    public void Redirected(QuestBase quest) =>
        Send("daily_quest_redirect", new Redirect(quest.Info.questId, TypeOf(quest), quest.Info.targetValue, ClassOf(quest)));

    /// <summary>
    /// The order number stays 0 until SetCompletedOrderNumber has run, so that call must come
    /// before this one.
    /// </summary>
    public void Done(QuestBase quest) => SendTimed(
        "daily_quest_done",
        new Completion(quest.Info.questId, TypeOf(quest), ClassOf(quest), quest.Info.targetValue, quest.CompletedOrderNumber));

    public void Claimed(QuestBase quest) => SendTimed(
        "daily_quest_reward_claimed",
        new Claim(
            quest.Info.questId,
            TypeOf(quest),
            ClassOf(quest),
            quest.Info.targetValue,
            quest.CompletedOrderNumber,
            "Soft_Currency",
            (long)quest.SoftReward));

    /// <summary>
    /// This reward belongs to the whole set, so the quest's name, type and class are null and both
    /// numbers 0, in the same record that Claimed uses.
    /// </summary>
    public void AllClaimed() =>
        SendTimed("all_daily_quests_completed", new Claim(null, null, null, 0, 0, "Hard_Currency", (long)service.AllQuestsReward));

    private static string TypeOf(QuestBase quest) => quest.Info.type.ToString();

    private static string ClassOf(QuestBase quest) => quest.Premium ? "premium" : "regular";

    private void Send(string name, object record) => MirvexSdk.Analytics.Event(name, SetNumber, Json.Write(record), Context);

    private void SendTimed(string name, object record) =>
        MirvexSdk.Analytics.Event(name, SetNumber, PlaySeconds, Json.Write(record), Context);

    /// <summary>The JSON for a quest that was handed out.</summary>
    private sealed record Offer(string Name, string Type, string Class);

    /// <summary>The JSON for progress in a quest.</summary>
    private sealed record Step(string Name, string Type, string Class, int Total_Steps, int Steps);

    /// <summary>The JSON for being led to a quest's place.</summary>
    private sealed record Redirect(string Name, string Type, int Total_Steps, string Class);

    /// <summary>The JSON for a completed quest.</summary>
    private sealed record Completion(string Name, string Type, string Class, int Total_Steps, int Quest_Number);

    /// <summary>The JSON for a claimed reward.</summary>
    private sealed record Claim(
        string? Name, string? Type, string? Class, int Total_Steps, int Quest_Number, string Reward_Type, long Reward_Amount);
}
