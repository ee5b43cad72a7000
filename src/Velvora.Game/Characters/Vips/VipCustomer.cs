/*
 * Extends a customer with an offer zone and a tip timer. Initialize must come first, as it
 * supplies the session, the tips and the reward callback, and hides the zone. Once the zone is
 * shown, activating it opens the popup, whose closing runs the callback only if the video was
 * watched. Separately, walking to the apartment switches on the timer, and Update drops tips at
 * each interval.
 */
namespace Velvora.Game.Characters.Vips;

/// <summary>The VIP guest, who makes an offer to the player that comes up to it and throws tips as it walks.</summary>
public sealed class VipCustomer : Customer
{
    private const float TipsCollectDelay = 0.5f;
    private const float TipsForce = 2.5f;

    public required ActivateZone zone;
    public required Node vipSign;

    private GameSession session = null!;
    private OfferPopup.OfferPopupData? popup;
    private Action? rwWatchedAction;
    private Price tips = null!;
    private float tipsThrowRate;
    private float? currentTipsThrowTimer;

    /// <summary>
    /// False both before the first offer and once the last one is no longer pending, so the zone
    /// can then open a new one.
    /// </summary>
    public bool IsPopupActivated => popup is { IsPending: true };

    public void Initialize(GameSession gameSession, Action onRwWatched, Price tip, float throwRate)
    {
        (session, rwWatchedAction, tips, tipsThrowRate) = (gameSession, onRwWatched, tip, throwRate);
        ChangeActiveZoneVisibility(false);
    }

    public void ChangeActiveZoneVisibility(bool isShown)
    {
        zone.Node.SetActive(isShown);
        vipSign.SetActive(isShown);
    }

    /// <summary>
    /// Null means that no tips are thrown. Starting at 0 puts the first drop a full interval after
    /// the start, not at once.
    /// </summary>
    public void SetMoneyThrowState(bool isThrowing) => currentTipsThrowTimer = isThrowing ? 0 : null;

    public override async FrameTask MoveToApartment(Vector3 position, Vector3 direction)
    {
        SetMoneyThrowState(true);
        await base.MoveToApartment(position, direction);
        SetMoneyThrowState(false);
    }

    protected override void OnEnable() => zone.OnActivated += Zone_OnActivated;

    protected override void OnDisable()
    {
        zone.OnActivated -= Zone_OnActivated;
        // Takes back the offer with the guest, so that it doesn't outlast the one who made it.
        OfferPopup.Withdraw(popup);
    }

    protected override void Update()
    {
        // Adding to null leaves null, and comparing null gives false, so a stopped timer neither
        // runs nor drops. With a rate of 2, a drop follows about every two seconds.
        currentTipsThrowTimer += Time.Delta;
        if (currentTipsThrowTimer >= tipsThrowRate)
        {
            currentTipsThrowTimer = 0;
            session.Hotel.DropMoneyTips(tips, TipsPoint, MoneySourceTarget.Tips_Vip, TipsCollectDelay, TipsForce);
        }
    }

    private void Zone_OnActivated()
    {
        if (IsPopupActivated)
        {
            return;
        }

        var balance = session.GameData.ingameOfferData;
        session.Events.Emit(new PlayerApproachedVipEvent(this));
        // The field is set before Show runs, so the popup's callbacks already find this offer in
        // it.
        OfferPopup.Show(popup = new OfferPopup.OfferPopupData
        {
            text = balance.VipPopupName,
            rewardText = LocalizedText.GetLocalizedText(balance.VipRewardText),
            rwType = OfferPopup.PopupRewardType.RootMoney,
            isLongOffer = true,
            placement = Ads.AD_REWARDED_VIP_CUSTOMER,
            analyticsId = Ads.AD_REWARDED_VIP_CUSTOMER,
            sprite = balance.VipIcon,
            currency = session.GameData.GetPopupCurrencyIcon(tips.currency),
            events = session.Events,
            closeAction = ClosePopup,
        });
    }

    private void ClosePopup(bool wasRwWatched)
    {
        // The offer is withdrawn whether or not the video was watched, and before the callback
        // runs.
        OfferPopup.Withdraw(popup);
        if (wasRwWatched)
        {
            rwWatchedAction?.Invoke();
        }
    }
}
