namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Build rows of vending machines.</summary>
public sealed class UnlockVendingRoomQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is ItemUpgradeEvent
    {
        item: RoomUpgrader { Level: 1, UpgradeEventType: UpgradeEventType.Toilet or UpgradeEventType.Vending or UpgradeEventType.Coffee },
    };
}

/// <summary>The catalogue's entry for <see cref="UnlockVendingRoomQuest"/>.</summary>
public sealed class UnlockVendingQuestInfo : QuestInfo;
