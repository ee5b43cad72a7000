/*
 * Fills one cell from a product definition, with an optional title, and passes the product's id to
 * Purchases on a click. Initialize adds a click handler each time, so it should run once per cell.
 */
namespace Velvora.Game.Monetization.Shops;

/// <summary>One product on a card of the shop.</summary>
public sealed class InAppBundleCell : Component
{
    public required UiImage icon;
    public required RewardAmounts rewards;
    public required ButtonWithPrice buyButton;
    public LocalizedText? title;

    public ProductDefinitions Product { get; private set; } = null!;

    public void Initialize(ProductDefinitions product, Purchases purchases)
    {
        Product = product;
        icon.Sprite = product.Data.iconSprite;
        title?.SetKey(product.Title);
        rewards.Show(product.Data.additionalMoney);
        buyButton.Initialized(purchases, product.Id);
        buyButton.onClick += () => purchases.Buy(product.Id);
    }
}
