namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>A family of offers and its discount. The remote lists use these names, and the save these numbers.</summary>
public enum SpecialOfferType
{
    None = 0,
    vip_10 = 1,
    noads_15 = 2,
    mtikets_30 = 3,
    noads_30 = 4,
    skit_20 = 5,
    mkit_20 = 6,
    lkit_30 = 7,
    vip_20 = 8,
    mkit_40 = 9,
    lkit_50 = 10,
    christmas_skit20 = 11,
    christmas_lkit50 = 12,
}
