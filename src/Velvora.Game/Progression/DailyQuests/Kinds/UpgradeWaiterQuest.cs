/*
 * Counts Waiter upgrades that reach level 2 or above; its catalogue entry is available only once
 * the item "Restaurant" is unlocked.
 */
namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Train waiters.</summary>
public sealed class UpgradeWaiterQuest : QuestBase
{
    protected override bool Counts(IEvent record) =>
        record is ItemUpgradeEvent { item: { Level: >= 2, UpgradeEventType: UpgradeEventType.Waiter } };
}

/// <summary>The catalogue's entry for <see cref="UpgradeWaiterQuest"/>.</summary>
public sealed class UpgradeWaiterQuestInfo : RestaurantQuestInfo;
