/*
 * Holds every product as a Listing and derives from that one table the store's prices, the
 * purchase catalogue and the pictures. Regular lists what the shop shows; All adds reduced
 * variants, which Reduced computes from their regular product. Register gives the asset catalog
 * the Catalogue method, which turns each listing into a product definition whose reward comes from
 * ActionOf. The static tables depend on each other, so their order in the class matters.
 */
using System.Globalization;

namespace Velvora.Content.Shops;

/// <summary>The products with their rewards and pictures, and what the stand-in store asks for them.</summary>
internal sealed class ProductCatalog : IContentModule
{
    public const string IdPrefix = "velvora_";
    /// <summary>
    /// These two stay constants because ProductPictures reads them in its own initializers.
    /// Constants are inlined, so that read doesn't start this class, whose tables would then find
    /// pictures still null.
    /// </summary>
    public const TransportType PremiumRide = TransportType.Carpet;
    public const PlayerSkinType PremiumSkin = PlayerSkinType.PlayerSkinPremiumMale;

    /// <summary>
    /// The numbers after the price are tickets, then gems: "vip" costs 14.99 and brings 50 tickets
    /// and 100 gems. This table must stand above All, whose initializer searches it.
    /// </summary>
    private static readonly Listing[] Regular =
    [
        new("vip", InAppShopItemType.Premium, LocalizationKeys.shop_popup_premium, ProductPictures.Premium, 14.99m, 50, 100),
        new("noads", InAppShopItemType.NoAds, LocalizationKeys.shop_popup_noads, ProductPictures.NoAds, 5.99m, 30, 25),
        Kit("skit", LocalizationKeys.special_offer_head_starterkit, ProductPictures.StarterKit, 4.99m, 20, 50),
        Kit("mkit", LocalizationKeys.special_offer_head_prokit, ProductPictures.ProKit, 9.99m, 50, 120),
        Kit("lkit", LocalizationKeys.special_offer_head_bosskit, ProductPictures.BossKit, 19.99m, 120, 300),
        Tickets("stikets", ProductPictures.TicketPair, 1.99m, 10),
        Tickets("mtikets", ProductPictures.TicketFan, 4.99m, 30),
        Tickets("ltikets", ProductPictures.TicketBox, 9.99m, 70),
        Gems("shard", ProductPictures.GemPair, 1.99m, 20),
        Gems("mhard", ProductPictures.GemHeap, 4.99m, 60),
        Gems("lhard", ProductPictures.GemPouch, 6.99m, 95),
        Gems("xlhard", ProductPictures.GemBucket, 9.99m, 150),
        Gems("xxlhardx", ProductPictures.GemChest, 19.99m, 330),
        Gems("xxxlhard", ProductPictures.GemCart, 29.99m, 550),
    ];

    /// <summary>
    /// Names must be unique, since NewStore uses the ids as dictionary keys and a duplicate throws.
    /// </summary>
    private static readonly Listing[] All =
    [
        .. Regular,
        Reduced("vip10", "vip", 10),
        Reduced("vip20", "vip", 20),
        Reduced("noads15", "noads", 15),
        Reduced("noads30", "noads", 30),
        Reduced("skit20", "skit", 20),
        Reduced("mkit20", "mkit", 20),
        Reduced("mkit40", "mkit", 40),
        Reduced("lkit30", "lkit", 30),
        Reduced("lkit50", "lkit", 50),

        // Its offer advertises 40 per cent, whatever the id says.
        Reduced("mtikets30", "mtikets", 40),
    ];

    /// <summary>
    /// Parsed once, when the class is first used; Catalogue copies the entries into its own
    /// collection.
    /// </summary>
    private static readonly List<SoftOfferData> Bundles = SoftOfferRemoteDataParser.ParseOfferPrices(BalanceTexts.SoftOffers);

    /// <summary>
    /// Takes the name without the prefix, "vip" rather than "velvora_vip", and finds reduced
    /// variants too. An unknown name throws.
    /// </summary>
    public static Sprite PictureOf(string name) => All.First(listing => listing.Name == name).Picture;

    /// <summary>
    /// Covers the reduced variants as well. The invariant culture keeps the decimal point in every
    /// locale, as in "$14.99".
    /// </summary>
    public static LocalStore NewStore() =>
        new(All.ToDictionary(listing => listing.Id, listing => listing.Price.ToString("$0.00", CultureInfo.InvariantCulture)));

    /// <summary>A newcomer meets the shop and no-ads at three stars and the premium pack at five; later hotels have them at once.</summary>
    public static InAppsShowController ShowRules(HotelId hotel) => hotel == HotelId.Hotel_1
        ? new() { noAdsShowCondition = new HotelLevelReachedCondition(2), premShowCondition = new HotelLevelReachedCondition(4) }
        : new();

    public void Register(AssetCatalog assets) => assets.Add(Purchases.AssetKey, Catalogue);

    /// <summary>
    /// Products come from All but ShopProducts only from Regular, so reduced variants can be bought
    /// without being listed in the shop. Unlike Bundles, the discounts are read from their file
    /// each time this runs.
    /// </summary>
    private static Purchases Catalogue() => new()
    {
        products = [.. All.Select(listing => new ProductDefinitions(listing.Id, listing.Title, ActionOf(listing)))],
        ShopProducts = [.. Regular.Select(listing => listing.Id)],
        InAppsOrderInShop =
        [
            InAppShopItemType.Premium,
            InAppShopItemType.NoAds,
            InAppShopItemType.Bundle,
            InAppShopItemType.CashPack,
            InAppShopItemType.TicketsPack,
            InAppShopItemType.GemPack,
        ],
        bundlesNames = new()
        {
            [InAppShopItemType.Bundle] = LocalizationKeys.shop_popup_bundles,
            [InAppShopItemType.TicketsPack] = LocalizationKeys.shop_popup_tickets,
            [InAppShopItemType.GemPack] = LocalizationKeys.shop_popup_gems,
        },
        SoftOfferPrices =
        [
            new(SoftOfferSize.S, new(Currency.Gem, 10)),
            new(SoftOfferSize.M, new(Currency.Gem, 45)),
            new(SoftOfferSize.L, new(Currency.Gem, 100)),
        ],
        SoftOffers = [.. Bundles],
        DiscountsByOfferSizes = SoftOfferRemoteDataParser.ParseOfferDiscount(ContentFiles.ReadText("Balance/softOfferDiscount.json")),
        NotEnoughCurrencyColor = UiColors.Short,
    };

    private static PurchaseAction ActionOf(Listing listing)
    {
        // Only the premium pack needs the subclass, because it also grants a ride and a skin. They
        // are the constants its picture is drawn from, so the picture shows what is granted.
        PurchaseAction action = listing.Kind == InAppShopItemType.Premium
            ? new PremiumPurchase
            {
                InAppType = listing.Kind,
                iconSprite = listing.Picture,
                transport = PremiumRide,
                playerSkin = PremiumSkin,
            }
            : new BasePurchasesAction { InAppType = listing.Kind, iconSprite = listing.Picture };
        // The premium pack ends advertisements too, not just the product named for it.
        action.disableAds = listing.Kind is InAppShopItemType.Premium or InAppShopItemType.NoAds;
        action.additionalMoney.Price = [new(Currency.Ticket, listing.TicketCount), new(Currency.Gem, listing.GemCount)];
        // Drops currencies the product doesn't give: "mtikets" starts with 30 tickets and 0 gems
        // and keeps the tickets alone.
        action.additionalMoney.Price.RemoveAll(price => price.value == 0);
        return action;
    }

    /// <summary>
    /// Kits carry both currencies and their own title, whereas ticket and gem packs share one title
    /// per kind.
    /// </summary>
    private static Listing Kit(string name, LocalizationKeys title, Sprite picture, decimal price, int tickets, int gems) =>
        new(name, InAppShopItemType.Bundle, title, picture, price, tickets, gems);

    /// <summary>
    /// The count goes in the ticket place, before the zero for gems.
    /// </summary>
    private static Listing Tickets(string name, Sprite picture, decimal price, int count) =>
        new(name, InAppShopItemType.TicketsPack, LocalizationKeys.shop_popup_tickets, picture, price, count, 0);

    /// <summary>
    /// Here the zero comes first, as the count belongs to the gems.
    /// </summary>
    private static Listing Gems(string name, Sprite picture, decimal price, int count) =>
        new(name, InAppShopItemType.GemPack, LocalizationKeys.shop_popup_gems, picture, price, 0, count);

    /// <summary>
    /// Keeps title, picture, kind and rewards of the regular product and changes only name and
    /// price. Multiplying by the remaining percentage gives cents, which are rounded down: "vip10"
    /// is 14.99 × 90 = 1349.1, so 1349 cents or 13.49. Decimal arithmetic keeps this exact.
    /// </summary>
    private static Listing Reduced(string name, string regularName, int percent)
    {
        // Searching Regular alone means a reduction never builds on another one. A misspelt name
        // throws while the class initializes, so the whole catalog fails at first use.
        var regular = Regular.First(listing => listing.Name == regularName);
        return regular with { Name = name, Price = Math.Floor(regular.Price * (100 - percent)) / 100 };
    }

    /// <summary>One product as it is authored.</summary>
    private sealed record Listing(
        string Name, InAppShopItemType Kind, TextKey Title, Sprite Picture, decimal Price, int TicketCount, int GemCount)
    {
        /// <summary>
        /// Computed on each read rather than stored, so a copy made with a new Name gets the
        /// matching id.
        /// </summary>
        public string Id => IdPrefix + Name;
    }
}
