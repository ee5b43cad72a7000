namespace Velvora.Game.Economy.Customization;

/// <summary>The designs on sale for one kind of item.</summary>
public sealed record CustomizationCollection(CustomizationItemType type, List<ShopItemData> Collection);
