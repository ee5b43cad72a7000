namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Clean rooms by hand.</summary>
public sealed class CleanRoomQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is ApartmentIsFree { wasCleanedByPlayer: true };
}

/// <summary>The catalogue's entry for <see cref="CleanRoomQuest"/>.</summary>
public sealed class CleanRoomQuestInfo : QuestInfo;
