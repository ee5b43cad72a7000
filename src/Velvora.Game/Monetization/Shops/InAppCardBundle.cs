/*
 * Titles the card and makes a fresh cell for each product of its type. With no products it makes
 * no cells and returns false, on which the base class switches the card off.
 */
namespace Velvora.Game.Monetization.Shops;

/// <summary>A titled card with a cell for each product of its kind.</summary>
public sealed class InAppCardBundle : InAppCardBase
{
    public required LocalizedText bundleName;
    public required Node cellsRoot;
    public required Template cell;

    protected override bool Fill(Purchases purchases, GameSession session)
    {
        bundleName.SetKey(purchases.GetBundleKey(InAppShopItemType));
        var products = purchases.GetShopProducts(InAppShopItemType);
        products.ForEach(product => cell.Instantiate(cellsRoot).Get<InAppBundleCell>().Initialize(product, purchases));
        return products.Count > 0;
    }
}
