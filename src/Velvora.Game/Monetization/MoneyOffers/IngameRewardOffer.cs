/*
 * Shows a pile of money that opens a rewarded popup when the player activates its zone. Initialize
 * builds the popup data once, and the same object serves each opening. ClosePopup either drops the
 * reward and raises OnOfferElapsed, on which the controller hides this offer, or leaves everything
 * in place for another try.
 */
namespace Velvora.Game.Monetization.MoneyOffers;

/// <summary>The money that lies on offer in the hotel. Standing on it opens the offer; a declined one stays where it is.</summary>
public sealed class IngameRewardOffer : Component
{
    private const string Placement = Ads.AD_REWARDED_INSTANT_REWARD;
    private const float DropHeight = 0.6f;
    private const int FewestItems = 12;
    private const int MostItems = 17;
    private const float CollectDelay = 0.5f;
    private const float DropForce = 2;

    public required Node scaleRoot;
    public required ActivateZone zone;

    private GameSession session = null!;
    private OfferPopup.OfferPopupData popup = null!;

    /// <summary>Raised when the reward was taken.</summary>
    public event Action<IngameRewardOffer>? OnOfferElapsed;

    public Price Reward { get; private set; } = null!;

    /// <summary>True while its popup is up.</summary>
    public bool IsActivated => popup.IsPending;

    /// <summary>
    /// Must come before IsActivated is read or the zone is activated, since both rely on the popup
    /// built here.
    /// </summary>
    public void Initialize(GameSession gameSession, Price reward, IngameOfferData.MoneyOfferIconByPrice offerInfo)
    {
        (session, Reward) = (gameSession, reward);
        popup = new OfferPopup.OfferPopupData
        {
            text = offerInfo.text,
            rewardText = "+" + reward.ToPriceString(true),
            rwType = OfferPopup.PopupRewardType.RootMoney,
            placement = Placement,
            analyticsId = Placement,
            sprite = offerInfo.icon,
            currency = session.GameData.GetPopupCurrencyIcon(reward.currency),
            rewardAmount = reward.value,
            events = session.Events,
            closeAction = ClosePopup,
        };
        OfferMotion.Grow(scaleRoot, zone);
        Report(AnalyticsRewardOfferEvent.RewardOfferState.OfferShown);
    }

    public void Deinitialize() => OfferPopup.Withdraw(popup);

    /// <summary>Shrinks away for good.</summary>
    public void Hide() => OfferMotion.ShrinkAway(Node, scaleRoot, zone);

    /// <summary>
    /// Paired with OnDisable, so a disabled offer does not react to its zone and enabling it again
    /// does not subscribe twice.
    /// </summary>
    protected override void OnEnable() => zone.OnActivated += ShowOfferPopup;

    protected override void OnDisable() => zone.OnActivated -= ShowOfferPopup;

    private void ShowOfferPopup()
    {
        // The popup data is shared between openings, so it must not be shown again while it is
        // still pending.
        if (!IsActivated)
        {
            OfferPopup.Show(popup);
        }
    }

    private void ClosePopup(bool wasRwWatched)
    {
        OfferPopup.Withdraw(popup);
        if (wasRwWatched)
        {
            Report(AnalyticsRewardOfferEvent.RewardOfferState.OfferGet);
            // The player's position is read when the popup closes, so the money falls where the
            // player stands then, not where the offer lay.
            var place = session.Hotel.playerCharacter.Node.Position + (Vector3.UnitY * DropHeight);
            var count = Dice.Range(FewestItems, MostItems + 1);
            session.Hotel.DropFixedMoney(Reward, place, MoneySourceTarget.Instant_Offer, count, CollectDelay, DropForce);
            // Raised last, since the controller answers by hiding this offer and restarting the
            // cooldown.
            OnOfferElapsed?.Invoke(this);
        }
    }

    private void Report(AnalyticsRewardOfferEvent.RewardOfferState state) =>
        session.Events.Emit(new AnalyticsRewardOfferEvent(Placement, state, Reward.value));
}
