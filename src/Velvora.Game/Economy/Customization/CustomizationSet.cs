namespace Velvora.Game.Economy.Customization;

/// <summary>The designs of one star level, with the key of the picture that announces them.</summary>
public sealed record CustomizationSet(string designIcon, List<ShopItemData> items);
