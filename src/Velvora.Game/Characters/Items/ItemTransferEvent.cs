namespace Velvora.Game.Characters.Items;

/// <summary>An item has started its flight from one holder to another.</summary>
public readonly record struct ItemTransferEvent(TransferableItemType itemType, ItemsHolderBase? fromHolder, ItemsHolderBase toHolder)
    : IEvent;
