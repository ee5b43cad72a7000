namespace Velvora.Game.Economy.Customization;

/// <summary>A design item was bought.</summary>
public readonly record struct BuyCustomizeEvent(CustomizeTargetType TargetType, CustomizationItemType ItemType) : IEvent;
