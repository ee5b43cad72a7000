/*
 * Counts one step per upgrade event of the Supplier type at level 2 or above, whatever the class
 * of the upgraded item.
 */
namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Train suppliers.</summary>
public sealed class UpgradeSupplierQuest : QuestBase
{
    protected override bool Counts(IEvent record) =>
        record is ItemUpgradeEvent { item: { Level: >= 2, UpgradeEventType: UpgradeEventType.Supplier } };
}

/// <summary>The catalogue's entry for <see cref="UpgradeSupplierQuest"/>.</summary>
public sealed class UpgradeSupplierQuestInfo : QuestInfo;
