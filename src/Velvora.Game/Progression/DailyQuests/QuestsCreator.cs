/*
 * Picks the quest class by the runtime class of the catalogue entry. The entry is not handed to
 * the new quest, so the caller must run Initialize on it before reading Info or anything that
 * depends on it.
 */
namespace Velvora.Game.Progression.DailyQuests;

/// <summary>Makes the kind of quest that a catalogue entry stands for.</summary>
public static class QuestsCreator
{
    /// <summary>
    /// Null and any class without an arm give null, so a new kind of entry needs an arm here. The
    /// type field plays no part in the choice.
    /// </summary>
    public static QuestBase? CreateQuest(QuestInfo? info) => info switch
    {
        UnlockRoomQuestInfo => new UnlockRoomQuest(),
        UpgradeLevelQuestInfo => new UpgradeLevelQuest(),
        UnlockZoneQuestInfo => new UnlockZoneQuest(),
        ServeVipQuestInfo => new ServeVipQuest(),
        UnlockCleanerQuestInfo => new UnlockCleanerQuest(),
        CleanRoomQuestInfo => new CleanRoomQuest(),
        FillVendingQuestInfo => new FillVendingQuest(),
        UpgradeRoomQuestInfo => new UpgradeRoomQuest(),
        UpgradeCleanerQuestInfo => new UpgradeCleanerQuest(),
        UpgradeSupplierQuestInfo => new UpgradeSupplierQuest(),
        GetTransportQuestInfo => new GetTransportQuest(),
        UnlockVendingQuestInfo => new UnlockVendingRoomQuest(),
        GetStarsQuestInfo => new GetStarsQuest(),
        CompleteGuestWishQuestInfo => new CompleteGuestWishQuest(),
        ServeRestaurantGuestQuestInfo => new ServeRestaurantGuestQuest(),
        SupplySpecialRoomItemQuestInfo => new SupplySpecialRoomItemQuest(),
        CleanSpecialRoomZoneQuestInfo => new CleanSpecialRoomZoneQuest(),
        UpgradeWaiterQuestInfo => new UpgradeWaiterQuest(),
        QuestsData.CollectVendingMoney => new CollectVendingMoney(),
        _ => null,
    };
}
