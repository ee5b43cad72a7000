namespace Velvora.Game.Characters.Wishes;

/// <summary>A guest has made a wish or, without <c>hasStarted</c> and without a shelf, has been brought what it wished for.</summary>
public readonly record struct GuestWishEvent(bool hasStarted, TransferableItemType targetType, StorageShelf? targetShelf, Customer client)
    : IEvent;
