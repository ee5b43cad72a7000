namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Check VIP guests in.</summary>
public sealed class ServeVipQuest : QuestBase
{
    protected override bool Counts(IEvent record) =>
        record is OnVipCustomerStateChanged { newState: VipCustomerController.VipClientState.GoToRoom };
}

/// <summary>The catalogue's entry for <see cref="ServeVipQuest"/>.</summary>
public sealed class ServeVipQuestInfo : QuestInfo;
