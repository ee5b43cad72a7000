namespace Velvora.Game.Monetization.Purchasing;

/// <summary>The kind of a product. CashPack has no product: it is the shop's place for the offers that are paid in gems.</summary>
public enum InAppShopItemType
{
    None = 0,
    Premium = 1,
    NoAds = 2,
    Bundle = 3,
    CashPack = 4,
    TicketsPack = 5,
    GemPack = 6,
}
