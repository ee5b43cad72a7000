namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Gets on the ride that is on offer when advertisements are watched, with the free button if there is one.</summary>
internal sealed class TakeRides : IChore, IPopupAnswer
{
    public IEnumerable<Errand> Errands(Situation now)
    {
        if (now.TakesAds && now.Hotel.OffersController.TransportController.CurrentTransport is { Point: { } point } offer)
        {
            yield return new Errand("take the ride", point.Node.Position, Worths.Ride, () => offer.Point is null);
        }
    }

    public IEnumerable<UiButton> Choices(PopupBase popup, Situation now) =>
        now.TakesAds && popup is OfferPopup { Offer.isFree: true } free ? [free.freeButton] : [];
}
