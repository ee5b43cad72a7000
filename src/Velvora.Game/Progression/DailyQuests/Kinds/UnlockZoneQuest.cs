namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Open new hallways.</summary>
public sealed class UnlockZoneQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is ItemUpgradeEvent { item.UpgradeEventType: UpgradeEventType.Zone };
}

/// <summary>The catalogue's entry for <see cref="UnlockZoneQuest"/>.</summary>
public sealed class UnlockZoneQuestInfo : QuestInfo;
