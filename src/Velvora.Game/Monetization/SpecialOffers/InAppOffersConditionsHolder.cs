namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>Holds the offers for premium and no-ads back until the hotel shows that product, and for good once it is owned.</summary>
public static class InAppOffersConditionsHolder
{
    public static bool CanShowOffer(SpecialOfferType type, GameSession session)
    {
        var kind = ServiceLocator<InAppOffersService>.Get().GetOfferInappType(type);
        if (ServiceLocator<Purchases>.Get().IsOwned(kind, session.GameData))
        {
            return false;
        }

        var rules = session.Hotel.InAppsShowController;
        return MirvexSdk.GameConfig.specialOffersDebugOn == 1 || kind switch
        {
            InAppShopItemType.Premium => rules?.CanShowPrem == true,
            InAppShopItemType.NoAds => rules?.CanShowNoAds == true,
            _ => true,
        };
    }
}
