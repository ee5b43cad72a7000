namespace Velvora.Game.Characters.Items;

/// <summary>How items fly between holders, and what they look like in a bubble.</summary>
public sealed class ItemsTransferData
{
    public float shortDelayBetweenItemsAdd = 0.05f;
    public float longDelayBetweenItemsAdd = 0.5f;
    public float boxFlightDuration = 0.2f;

    /// <summary>How far an item rises above its start on an arched flight.</summary>
    public float flightYAddition = 1;
    public Ease flightCurveY = Ease.InQuad;
    public Ease flightCurveXZ = Ease.OutQuad;
    public required IReadOnlyDictionary<TransferableItemType, Sprite> itemsIcons;

    /// <summary>A character carries at most one of each of these.</summary>
    public required HashSet<TransferableItemType> singleOnlyItems;

    public Sprite? GetItemIcon(TransferableItemType type) => itemsIcons.GetValueOrDefault(type);
}
