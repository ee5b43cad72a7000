namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Earn stars; each is a step.</summary>
public sealed class GetStarsQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is StarsAddEvent;

    protected override int StepsOf(IEvent record) => ((StarsAddEvent)record).amount;
}

/// <summary>The catalogue's entry for <see cref="GetStarsQuest"/>.</summary>
public sealed class GetStarsQuestInfo : QuestInfo;
