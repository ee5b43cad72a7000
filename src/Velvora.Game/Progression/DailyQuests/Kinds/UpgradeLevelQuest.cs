namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Raise the star level of the hotel.</summary>
public sealed class UpgradeLevelQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is UpgradeHotelEvent;
}

/// <summary>The catalogue's entry for <see cref="UpgradeLevelQuest"/>.</summary>
public sealed class UpgradeLevelQuestInfo : QuestInfo;
