namespace Velvora.Game.Monetization.Shops;

/// <summary>The HUD's premium or no-ads button has turned visible.</summary>
public readonly record struct InappButtonShowEvent(InAppShopItemType inappType) : IEvent;
