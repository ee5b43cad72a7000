namespace Velvora.Game.Progression.DailyQuests.Kinds;

/// <summary>Carry supplies to the shelf of a rest area.</summary>
public sealed class SupplySpecialRoomItemQuest : QuestBase
{
    protected override bool Counts(IEvent record) => record is ItemTransferEvent
    {
        itemType: TransferableItemType.Towel or TransferableItemType.Wood or TransferableItemType.Mat
            or TransferableItemType.CinemaPillow or TransferableItemType.GraveyardRug or TransferableItemType.Battery,
        fromHolder.HolderType: ItemsHolderType.Player,
        toHolder.HolderType: ItemsHolderType.Shelf,
    };
}

/// <summary>The catalogue's entry for <see cref="SupplySpecialRoomItemQuest"/>.</summary>
public sealed class SupplySpecialRoomItemQuestInfo : SpecialRoomQuestInfo;
