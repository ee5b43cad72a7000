namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Bring guests what they wish for.</summary>
public sealed class CompleteGuestWishQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is GuestWishEvent { hasStarted: false };
}

/// <summary>The catalogue's entry for <see cref="CompleteGuestWishQuest"/>.</summary>
public sealed class CompleteGuestWishQuestInfo : QuestInfo;
