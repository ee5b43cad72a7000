namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Teaches filling the first machines.</summary>
public sealed class VendingFill() : FillBoxesHolderState(
    UpgradeEventType.Vending, [TransferableItemType.Can, TransferableItemType.Potion], [HotelId.Hotel_2, HotelId.Hotel_Halloween]);
