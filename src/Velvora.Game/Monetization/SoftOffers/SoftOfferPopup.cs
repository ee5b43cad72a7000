/*
 * Fills its cells once from the service's current bundles and does not follow later renewals, so
 * the player keeps seeing what was offered at opening. An accepted bundle goes back to the
 * service, which starts the cooldown and closes the popup, while the close button reports a
 * refusal and closes it here.
 */
namespace Velvora.Game.Monetization.SoftOffers;

/// <summary>Offers the three bundles of cash as they were when it opened.</summary>
public sealed class SoftOfferPopup : PopupBase
{
    public required List<SoftOfferCell> offerCells;
    public required UiButton closeButton;
    public required List<MoneyCounter> counters;

    public override void Initialize(PopupData data)
    {
        var request = (SoftOfferPopupData)data;
        var service = request.SoftOfferService;
        counters.ForEach(counter => counter.Initialize(request.GameSession));
        foreach (var cell in offerCells)
        {
            // Initialize comes first because UpdateOffer reads the prices and wallet through the
            // context it sets.
            cell.Initialize(new(request.Purchases, request.GameSession, IsInShop: false));
            cell.UpdateOffer(service.CurrentRewards, service.CurrentDiscounts);
            cell.OnAccepted += service.OnPopupOfferAccepted;
        }

        closeButton.OnClick += () =>
        {
            service.OnPopupOfferDeclined();
            Close();
        };
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get().Play(SoundType.pop_up);
    }

    /// <summary>The service whose offer is shown, and the hotel in which it is.</summary>
    public sealed class SoftOfferPopupData : PopupData
    {
        public required SoftOfferService SoftOfferService;
        public required Purchases Purchases;
        public required GameSession GameSession;
    }
}
