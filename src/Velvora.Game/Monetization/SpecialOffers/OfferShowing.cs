namespace Velvora.Game.Monetization.SpecialOffers;

/// <summary>One appearance of a special offer on a popup or a card: reported as shown at once, and as closed unless it is bought.</summary>
public sealed class OfferShowing
{
    private readonly InAppOffersService service;
    private readonly InappPopupOpenEvent.OpenSource source;
    private bool isOver;

    public OfferShowing(InAppOffersService service, SpecialOfferSettings offer, InappPopupOpenEvent.OpenSource source)
    {
        this.service = service;
        this.source = source;
        Offer = offer;
        service.AnalyticsTracker.TrackOfferShow(offer.offerType, source);
    }

    public SpecialOfferSettings Offer { get; }

    /// <summary>Shows the seal if the running offer is a discount on the product, and hides it if not.</summary>
    public static OfferShowing? OfDiscount(string productId, InappPopupOpenEvent.OpenSource source, Node seal, LocalizedText percent)
    {
        var service = ServiceLocator<InAppOffersService>.Get();
        var offer = service.FindDiscount(productId);
        seal.SetActive(offer is not null);
        if (offer is null)
        {
            return null;
        }

        percent.SetValue([offer.DiscountPercent]);
        return new OfferShowing(service, offer, source);
    }

    public void Buy() => service.Buy(Offer, source);

    /// <summary>Only the first call counts.</summary>
    public void End(bool wasBought = false)
    {
        if (!isOver && !wasBought)
        {
            service.AnalyticsTracker.TrackOfferHidden(Offer.offerType, source);
        }

        isOver = true;
    }
}
