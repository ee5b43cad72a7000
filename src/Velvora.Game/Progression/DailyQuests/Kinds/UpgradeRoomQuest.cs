namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Buy a second or later level of anything.</summary>
public sealed class UpgradeRoomQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is ItemUpgradeEvent { item.Level: >= 2 };
}

/// <summary>The catalogue's entry for <see cref="UpgradeRoomQuest"/>.</summary>
public sealed class UpgradeRoomQuestInfo : QuestInfo;
