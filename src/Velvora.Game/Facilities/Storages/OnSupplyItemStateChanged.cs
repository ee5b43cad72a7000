namespace Velvora.Game.Facilities.Storages;

/// <summary>A holder that suppliers keep stocked has run empty, or needs nothing any more.</summary>
public readonly record struct OnSupplyItemStateChanged(
    ItemsHolderBase holder, OnSupplyItemStateChanged.SupplyItemState itemState, int itemsToFill) : IEvent
{
    /// <summary>Only Empty asks for a delivery.</summary>
    public enum SupplyItemState
    {
        None = 1,
        Empty = 2,
        Full = 3,
    }
}
