namespace Velvora.Game.Progression.Tutorials.Steps;

/// <summary>Teaches bringing paper to the first toilets.</summary>
public sealed class ToiletFill() : FillBoxesHolderState(UpgradeEventType.Toilet, [TransferableItemType.ToiletPaper], [HotelId.Hotel_1]);
