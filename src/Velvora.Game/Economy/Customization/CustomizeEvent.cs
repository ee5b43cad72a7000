namespace Velvora.Game.Economy.Customization;

/// <summary>A design item was put to use.</summary>
public readonly record struct CustomizeEvent(CustomizeTargetType TargetType, CustomizationItemType ItemType) : IEvent;
