namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>The shop's card for the bundles of cash, with the time until they are renewed. It is hidden while there are none.</summary>
public sealed class SoftOfferCard : InAppCardBase
{
    public required List<SoftOfferCell> offerCells;
    public required UIEventTimer timer;

    private static SoftOfferService Service => ServiceLocator<SoftOfferService>.Get();

    protected override bool Fill(Purchases purchases, GameSession session)
    {
        offerCells.ForEach(cell => cell.Initialize(new(purchases, session, IsInShop: true)));
        Service.OnOffersUpdated += ShowOffer;
        ShowOffer();
        return Service.HasOffer;
    }

    protected override void OnDestroy() => Service.OnOffersUpdated -= ShowOffer;

    private void ShowOffer()
    {
        Node.SetActive(Service.HasOffer);
        if (Service.HasOffer)
        {
            offerCells.ForEach(cell => cell.UpdateOffer(Service.CurrentRewards, Service.CurrentDiscounts));
            timer.Initialize(static () => Service.OfferEndTime - Time.LocalNow);
        }
    }
}
