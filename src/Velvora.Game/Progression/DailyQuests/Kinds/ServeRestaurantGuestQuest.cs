namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Serve orders in the restaurant by hand.</summary>
public sealed class ServeRestaurantGuestQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is RestaurantOrderStateEvent { isActive: false, isPlayer: true };
}

/// <summary>The catalogue's entry for <see cref="ServeRestaurantGuestQuest"/>.</summary>
public sealed class ServeRestaurantGuestQuestInfo : RestaurantQuestInfo;
