/*
 * Initialize fills in the revenue, the rise and one row for each group of facilities, then starts
 * the entrance animation, in which the buttons wait for the rows. The player leaves by the skip
 * button, by declining the offer, or by collecting, which runs the controller's collect action
 * before closing. OnHide then reports back through onClose, which starts the next day. The data
 * stays in popupData from Initialize until OnHide, and both of those callbacks depend on it.
 */
namespace Velvora.Game.Economy.HotelDays;

/// <summary>The end of a hotel day: its revenue, the guests served, and an offer to gather all money that lies on the stacks.</summary>
public sealed class DayResultsPopup : PopupBase
{
    private const float ShowStatsDelay = 0.6f;
    private const float SmallButtonScale = 0.75f;
    private const float NightfallSeconds = 1.9f;

    public required Node statisticsRoot;
    public required Template statisticsCellPrefab;
    public required RewardCell dayRevenue;
    public required LocalizedText increasedPercentText;
    public required RewardedButton collectButton;
    public required UiButton skipButton;
    public required Node dayOverTextRoot;
    public required UiGroup sunAndMoonCanvasGroup;

    /// <summary>A wheel with the sun at its top and the moon at its bottom.</summary>
    public required Node sunAndMoonRotationRoot;
    public required Node sunRoot;
    public required Node moonRoot;
    public required UiGroup nightSky;
    public required UiGroup revenueCanvasGroup;
    public required Node revenueRoot;
    public required Node previousDayPercentRoot;
    public required UiGroup buttonCanvasGroup;

    /// <summary>The collect button with what explains and declines it.</summary>
    public required Node collectRoot;

    private DayResultsPopupData? popupData;

    public override void Initialize(PopupData data)
    {
        var results = popupData = (DayResultsPopupData)data;
        // With less than one unit on the stacks there is nothing worth offering, so the plain skip
        // button takes the place of the whole collect block.
        var canCollect = results.allCollectorsMoney.value >= 1;
        skipButton.Node.SetActive(!canCollect);
        collectRoot.SetActive(canCollect);
        if (canCollect)
        {
            collectButton.Initialize(results.allCollectorsMoney, Ads.AD_REWARDED_DAY_RESULTS);
            MirvexSdk.Analytics.RewardedOfferShown(Ads.AD_REWARDED_DAY_RESULTS, Analytics.CurrentContext);
        }

        var revenue = results.collectedMoney;
        dayRevenue.Initialize(results.gameData.GetResultCurrencyIcon(revenue.currency), revenue.value, revenue.currency);
        increasedPercentText.SetValue([results.newRewardPercentValue]);
        // Hides the percentage when there was no rise, as None is below 0.
        previousDayPercentRoot.SetActive(results.newRewardPercentValue > 0);

        // Adds up what each row contributes. Three rows give 0.27 + 0.5 + 0.5 = 1.27 seconds, so
        // with the opening delay of 0.6 the buttons come at 1.87, while the last row, which starts
        // at 1.6, is still growing.
        var rowsSeconds = 0f;
        foreach (var (index, row) in results.resultInfo.Index())
        {
            var cell = statisticsCellPrefab.Instantiate(statisticsRoot).Get<DayResultCell>();
            cell.Initialize(row.Count, row.ZoneType, results.gameData.HotelsData);
            rowsSeconds += cell.AnimateShow(index, ShowStatsDelay);
        }

        AnimateShow(ShowStatsDelay + rowsSeconds);
    }

    /// <summary>The next day starts as the popup begins to fade.</summary>
    public override void OnHide()
    {
        var results = popupData;
        // Cleared before the callback, so hiding again without a new Initialize cannot start a
        // second day.
        popupData = null;
        results?.onClose();
        base.OnHide();
    }

    protected override void OnEnable()
    {
        collectButton.onClick += CollectButton_OnClick;
        collectButton.OnNoThanksButtonClick += Close;
        skipButton.OnClick += Close;
    }

    /// <summary>
    /// Mirrors OnEnable, so that a popup that is shown again does not answer one click several
    /// times.
    /// </summary>
    protected override void OnDisable()
    {
        collectButton.onClick -= CollectButton_OnClick;
        collectButton.OnNoThanksButtonClick -= Close;
        skipButton.OnClick -= Close;
    }

    /// <summary>
    /// The starting scale is set at once, when the sequence is put together, and not when the
    /// tween's turn comes. Otherwise the node would stand at full size until then. FadeIn does the
    /// same with the alpha.
    /// </summary>
    private static Tween PopIn(Node node, float seconds, float from = 0)
    {
        node.LocalScale = new Vector3(from);
        return node.TweenScale(1, seconds).WithEase(Ease.OutBack);
    }

    private static Tween FadeIn(UiGroup group, float seconds)
    {
        group.Alpha = 0;
        return group.TweenAlpha(1, seconds);
    }

    private void AnimateShow(float buttonsAt)
    {
        // A button that cannot be seen yet must not take a ticket.
        buttonCanvasGroup.Interactable = false;
        // The times are seconds from the start of the whole sequence, so the parts overlap. Only
        // the buttons depend on the number of rows, and they can be pressed as soon as their fade
        // begins.
        Tween.Sequence(this)
            .Insert(0, FadeIn(sunAndMoonCanvasGroup, 0.2f))
            .Insert(0, PopIn(dayOverTextRoot, 0.4f))
            .Insert(0.1f, Tween.Value(this, 0, 1, NightfallSeconds, ShowNightfall).WithEase(Ease.InOutSine))
            .Insert(0.35f, FadeIn(revenueCanvasGroup, 0.25f))
            .Insert(0.4f, PopIn(revenueRoot, 0.3f))
            .Insert(0.5f, PopIn(previousDayPercentRoot, 0.2f))
            .Insert(buttonsAt, FadeIn(buttonCanvasGroup, 0.2f))
            .Insert(buttonsAt, PopIn(buttonCanvasGroup.Node, 0.2f, SmallButtonScale))
            .InsertCallback(buttonsAt, () => buttonCanvasGroup.Interactable = true);
    }

    /// <summary>
    /// Takes the share of the nightfall from 0 to 1. Half a turn of the wheel brings the moon to
    /// the top, and the sun and moon turn the other way by the same angle to stay upright: at 0.5
    /// the wheel is at -90 and they are at +90.
    /// </summary>
    private void ShowNightfall(float share)
    {
        sunAndMoonRotationRoot.LocalRotation = UiTweens.Turn(-180 * share);
        sunRoot.LocalRotation = moonRoot.LocalRotation = UiTweens.Turn(180 * share);
        nightSky.Alpha = share;
    }

    private void CollectButton_OnClick(SimpleButton button)
    {
        // Comes before Close, because the action is out of reach once OnHide has cleared
        // popupData.
        popupData?.collectMoneyAction();
        Close();
    }

    /// <summary>The results of one day. <c>newRewardPercentValue</c> is below 0 when the revenue did not rise.</summary>
    public sealed class DayResultsPopupData : PopupData
    {
        public required Price collectedMoney;
        public required GameData gameData;
        public required List<DayResultsData.Row> resultInfo;
        public required int newRewardPercentValue;
        public required Action onClose;
        /// <summary>
        /// The sum when the popup opened. It decides whether the offer is made; the collect action
        /// reads the stacks again.
        /// </summary>
        public required Price allCollectorsMoney;
        public required Action collectMoneyAction;
    }
}
