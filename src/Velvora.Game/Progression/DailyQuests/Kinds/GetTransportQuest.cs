namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Take rides.</summary>
public sealed class GetTransportQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is TransportStateChangedEvent { wasUsed: true };
}

/// <summary>The catalogue's entry for <see cref="GetTransportQuest"/>.</summary>
public sealed class GetTransportQuestInfo : QuestInfo;
