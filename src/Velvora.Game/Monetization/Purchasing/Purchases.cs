namespace Velvora.Game.Monetization.Purchasing;

/// <summary>The catalogue of products, and the game's only way to the store. This file: the tables.</summary>
public sealed partial class Purchases
{
    public const string AssetKey = "Purchases";

    /// <summary>The colour, as RRGGBB, of the words about forced advertisements in the texts that sell their removal.</summary>
    public const string NoadsTextForcedAdsColor = "E0383F";

    public required List<ProductDefinitions> products;
    public required Dictionary<InAppShopItemType, LocalizationKeys> bundlesNames;

    /// <summary>The ids that the shop lists; the other products are sold by special offers.</summary>
    public required List<string> ShopProducts { get; init; }

    public required List<InAppShopItemType> InAppsOrderInShop { get; init; }

    public required List<SoftOfferPrices> SoftOfferPrices { get; set; }

    public required List<SoftOfferData> SoftOffers { get; set; }

    public required List<DiscountByOfferSize> DiscountsByOfferSizes { get; set; }

    public int SoftOfferPopupDeclineCooldownSeconds { get; private set; }

    public int SoftOfferPopupAcceptCooldownSeconds { get; private set; }

    public int SoftOfferPopupInitialCooldownSeconds { get; private set; }

    public required Color NotEnoughCurrencyColor { get; init; }

    public ProductDefinitions? GetProductDifinition(string productId) => products.Find(product => product.Id == productId);

    public Cost? GetProductReward(string productId) => GetProductDifinition(productId)?.Data.additionalMoney;

    public string GetItemId(InAppShopItemType type) => products.First(product => product.Data.InAppType == type).Id;

    public LocalizationKeys GetBundleKey(InAppShopItemType type) => bundlesNames[type];

    public List<ProductDefinitions> GetShopProducts(InAppShopItemType type) =>
        [.. ShopProducts.Select(GetProductDifinition).OfType<ProductDefinitions>().Where(product => product.Data.InAppType == type)];

    /// <summary>The kind is bought once, and the player has it: it is not to be offered again.</summary>
    public bool IsOwned(InAppShopItemType type, GameData data) =>
        products.Exists(product => product.Data.InAppType == type && product.Data.IsOwned(data));

    public Price GetSoftOfferPrice(SoftOfferSize size) => SoftOfferPrices.First(entry => entry.Size == size).Price;
}
