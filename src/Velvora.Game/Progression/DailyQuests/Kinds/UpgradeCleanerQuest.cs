/*
 * Counts one step per upgrade event of the Cleaner type at level 2 or above, so the hire itself
 * adds nothing.
 */
namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Train cleaners.</summary>
public sealed class UpgradeCleanerQuest : QuestBase
{
    protected override bool Counts(IEvent record) =>
        record is ItemUpgradeEvent { item: { Level: >= 2, UpgradeEventType: UpgradeEventType.Cleaner } };
}

/// <summary>The catalogue's entry for <see cref="UpgradeCleanerQuest"/>.</summary>
public sealed class UpgradeCleanerQuestInfo : QuestInfo;
