/*
 * Counts an upgrade event only when its item is a CleanerUpgrader at exactly level 1, so a
 * cleaner's later levels add nothing.
 */
namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Hire cleaners.</summary>
public sealed class UnlockCleanerQuest : QuestBase
{
    protected override bool Counts(IEvent record) =>
        record is ItemUpgradeEvent { item: CleanerUpgrader { Level: 1, UpgradeEventType: UpgradeEventType.Cleaner } };
}

/// <summary>The catalogue's entry for <see cref="UnlockCleanerQuest"/>.</summary>
public sealed class UnlockCleanerQuestInfo : QuestInfo;
