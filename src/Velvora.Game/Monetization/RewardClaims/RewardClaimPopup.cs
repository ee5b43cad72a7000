namespace Velvora.Game.Monetization.RewardClaims;

/// <summary>Presents what was bought. Claiming flies the currencies to its counters, and it closes with the last of them.</summary>
public sealed class RewardClaimPopup : PopupBase
{
    private const float FlightScale = 1.3f;

    public required UiButton claimButton;
    public required Dictionary<Currency, Sprite> iconSprites;
    public required Node contentRoot;
    public required CountersVisibilityHandler countersHandler;
    public required Template oneItemLayout;
    public required Template manyItemsLayout;
    public required Template noAdsLayout;
    public required Template premiumLayout;

    private RewardClaimPopupData popupData = null!;

    /// <summary>One is open or loading.</summary>
    public static bool IsUp => Popups.IsOpenOrLoading(PopupType.RewardClaimPopup);

    public RewardClaimPopupContent Content { get; private set; } = null!;

    private static PopupManager Popups => UIController.Instance.PopupManager;

    /// <summary>Opens it in place of every open popup and ahead of those that wait, in which the price could be spent again.</summary>
    public static void Show(RewardClaimPopupData data)
    {
        Popups.CloseAll();
        Popups.Show(PopupType.RewardClaimPopup, popup => popup.Initialize(data), showOverlay: true);
    }

    public override void Initialize(PopupData data)
    {
        popupData = (RewardClaimPopupData)data;
        countersHandler.UpdateCountersVisibility(popupData.rewards.ConvertAll(reward => reward.currency));
        foreach (var counter in countersHandler.Counters.Where(counter => counter.Node.IsActive))
        {
            counter.Initialize(popupData.session);
            counter.ForceSetValue(BalanceBefore(counter.Currency));
        }

        Content = ChooseLayout().Instantiate(contentRoot).Get<RewardClaimPopupContent>();
        Content.Initialize(popupData.rewards, iconSprites, claimButton.Node.Parent!);
        claimButton.OnClick += Claim;
    }

    private Template ChooseLayout() => popupData switch
    {
        { skinType: not PlayerSkinType.None } => premiumLayout,
        { noAds: true } => noAdsLayout,
        { rewards.Count: 1 } => oneItemLayout,
        _ => manyItemsLayout,
    };

    private double BalanceBefore(Currency currency) => popupData.overrideStartValues?.TryGetValue(currency, out var value) == true
        ? value
        : popupData.session.GameData.wallet.GetExactValue(currency);

    private void Claim()
    {
        claimButton.Interactable = false;
        popupData.onClaim?.Invoke();
        var flying = popupData.rewards.FindAll(reward => reward.value > 0);
        if (flying.Count == 0 || ServiceLocator<GameSession>.Get() != popupData.session)
        {
            Close();
            return;
        }

        foreach (var reward in flying)
        {
            // The hotel earns on behind the popup, so the flight ends at the balance of now, which the HUD's counter keeps.
            var before = popupData.session.GameData.wallet.GetExactValue(reward.currency) - reward.value;
            var start = Content.ClaimRootByCurency[reward.currency].IconRoot;
            var flight = new MoneyFlightInfo(start, true, reward == flying[^1] ? Close : null, FlightScale);
            popupData.session.Events.Emit(new MoneyFlightEvent(reward.currency, before, reward.value, flight));
        }
    }

    /// <summary>What was bought. The wallet must hold the rewards by the end of <see cref="onClaim"/>.</summary>
    public sealed class RewardClaimPopupData : PopupData
    {
        public required List<Price> rewards;
        public required GameSession session;

        /// <summary>Runs once when the button is pressed, before the flights.</summary>
        public Action? onClaim;

        /// <summary>The balances for the counters, when the wallet has been credited already.</summary>
        public Dictionary<Currency, double>? overrideStartValues;

        public bool noAds;
        public PlayerSkinType skinType;
    }
}
