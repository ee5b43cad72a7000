/*
 * Assembles the data of the special offers: the hotel level that unlocks them and the settings of
 * each offer type. Data lists the offers through Offer, which derives product ids and pictures
 * from a short product name, and then passes the whole object to FillRemoteBalance with the
 * built-in configuration.
 */
namespace Velvora.Content.Deals;

/// <summary>The special offers. Their order, periods and discounts are the built-in defaults of the remote tables.</summary>
internal static class SpecialOfferCatalog
{
    /// <summary>Six stars in the first hotel: the player has met the shop, no-ads and the premium pack by then.</summary>
    private const int UnlockLevel = 5;

    public static SpecialOffersData Data()
    {
        // Heads the offers on products without a heading of their own, here noads and mtikets.
        const LocalizationKeys Plain = LocalizationKeys.special_offer_head;
        const LocalizationKeys Christmas = LocalizationKeys.special_offer_head_christmas;
        var data = new SpecialOffersData
        {
            offersUnlockCondition = new HotelLevelReachedTracker.HotelLevelReachedConditionInfo
            {
                hotel = HotelId.Hotel_1,
                level = UnlockLevel,
            },
            offersSequence = [],
            offersSettings =
            [
                Offer(SpecialOfferType.vip_10, "vip", 10, LocalizationKeys.shop_popup_premium, OfferScenery.Night),
                Offer(SpecialOfferType.vip_20, "vip", 20, LocalizationKeys.shop_popup_premium, OfferScenery.Sunset),
                Offer(SpecialOfferType.noads_15, "noads", 15, Plain, OfferScenery.Beach),
                Offer(SpecialOfferType.noads_30, "noads", 30, Plain, OfferScenery.Sunset),
                Offer(SpecialOfferType.mtikets_30, "mtikets", 30, Plain, OfferScenery.Fair),
                Offer(SpecialOfferType.skit_20, "skit", 20, LocalizationKeys.special_offer_head_starterkit, OfferScenery.Fair),
                Offer(SpecialOfferType.mkit_20, "mkit", 20, LocalizationKeys.special_offer_head_prokit, OfferScenery.Beach),
                Offer(SpecialOfferType.mkit_40, "mkit", 40, LocalizationKeys.special_offer_head_prokit, OfferScenery.Night),
                Offer(SpecialOfferType.lkit_30, "lkit", 30, LocalizationKeys.special_offer_head_bosskit, OfferScenery.Beach),
                Offer(SpecialOfferType.lkit_50, "lkit", 50, LocalizationKeys.special_offer_head_bosskit, OfferScenery.Night),
                Offer(SpecialOfferType.christmas_skit20, "skit", 20, Christmas, OfferScenery.Winter),
                Offer(SpecialOfferType.christmas_lkit50, "lkit", 50, Christmas, OfferScenery.Winter),
            ],
        };
        // Comes after the initialiser because it works on the finished object; until this call
        // offersSequence is empty.
        data.FillRemoteBalance(BuiltInConfig.Create());
        return data;
    }

    /// <summary>
    /// Joins name and discount into the product id, so "vip" and 10 give the prefix followed by
    /// vip10, and the full-price id ends in vip. The discount goes nowhere else in these settings.
    /// christmas_skit20 and skit_20 both come to skit20, so they sell the same product under
    /// different headings and sceneries. The HUD icon depends on the name alone and is shared by
    /// all discounts of a product.
    /// </summary>
    private static SpecialOfferSettings Offer(SpecialOfferType type, string name, int off, LocalizationKeys key, OfferScenery look) => new()
    {
        offerType = type,
        productID = $"{ProductCatalog.IdPrefix}{name}{off}",
        productWithoutDiscountID = ProductCatalog.IdPrefix + name,
        key = key,
        sprite = look.Picture,
        hudIcon = ProductCatalog.PictureOf(name),
        rewardsBackColor = look.Accent,
    };
}
