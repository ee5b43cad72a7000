namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Build rooms.</summary>
public sealed class UnlockRoomQuest : QuestBase
{
    protected override bool Counts(IEvent record) =>
        record is ItemUpgradeEvent { item: RoomUpgrader { Level: 1, UpgradeEventType: UpgradeEventType.Room } };
}

/// <summary>The catalogue's entry for <see cref="UnlockRoomQuest"/>.</summary>
public sealed class UnlockRoomQuestInfo : QuestInfo;
