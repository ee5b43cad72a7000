namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Restock toilets and machines by hand.</summary>
public sealed class FillVendingQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is ZoneStateEvent
    {
        player: true,
        isAlertActive: false,
        type: UpgradeEventType.Toilet or UpgradeEventType.Vending or UpgradeEventType.Coffee,
    };
}

/// <summary>The catalogue's entry for <see cref="FillVendingQuest"/>.</summary>
public sealed class FillVendingQuestInfo : QuestInfo;
