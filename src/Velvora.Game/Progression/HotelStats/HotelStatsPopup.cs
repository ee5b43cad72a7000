/*
 * Fills the popup from the chosen hotel's data, then refreshes the waiting income every five
 * seconds and after each collection. Collecting goes through the rewarded button: its click
 * callback emits the money events, pays the session and clears the hotel's saved money, in that
 * order. Entering the hotel and opening the prestige popup are left to the callbacks in the popup
 * data, and onDataUpdated tells their owner when the figures may have changed.
 */
using static Velvora.Game.Monetization.Offers.AnalyticsRewardOfferEvent;

namespace Velvora.Game.Progression.HotelStats;

/// <summary>One hotel as seen from the map: its progress and income, the money waiting there, and the ways in and to a prestige.</summary>
public sealed class HotelStatsPopup : PopupBase
{
    public const string CollectPlacement = Ads.AD_REWARDED_MAP_INCOME_COLLECT;

    private const float UpdateIncomeDelay = 5;
    private const float CountSeconds = 0.3f;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.35f;
    private const int SecondsPerMinute = 60;

    public required LocalizedText hotelName;
    public required UiImage picture;
    public required LocalizedText currentIncome;
    public required LocalizedText maxIncome;
    public required LocalizedText incomePerSec;
    public required List<MoneyCounter> counters;
    public required UiImage currencyIcon;
    public required UiButton closeButton;
    public required UiButton useHotelButton;
    public required RewardedButton collectButton;
    public required Node rewardedButtonRoot;
    public required Node hereRoot;
    public required PrestigePanel prestige;
    public required IncomeUpgradesHandler incomeUpgradeController;

    private HotelStatsPopupData popupData = null!;
    private float shownIncomePerMinute;
    private Tween? incomeCount;
    private Tween? rwBounceTween;
    private bool isWorthCollecting;

    public Node PrestigeButtonRoot => prestige.prestigeButton.Node;

    public HotelId Hotel => popupData.activeHotel;

    private GameSession Session => popupData.session;

    private GameData Data => Session.GameData;

    private float Income => Data.GetAllHotelIncome(Hotel);

    /// <summary>
    /// Income a second times 60, so 2.5 a second gives 150. This is the figure that the
    /// incomePerSec text receives.
    /// </summary>
    private float IncomePerMinute => Data.GetIncomePerSecond(Hotel, useAdditional: true) * SecondsPerMinute;

    public override void Initialize(PopupData data)
    {
        // This has to come first, because Hotel, Session, Data and the income properties all read
        // through popupData.
        popupData = (HotelStatsPopupData)data;
        var (info, currency) = (Data.HotelsData.GetHotelInfo(Hotel)!, Data.HotelsData.GetCurrencyByHotel(Hotel));
        counters.InitializeFor(Session, Hotel);
        prestige.Initialize(Data, Hotel);
        hotelName.SetValue(info.description);
        picture.Load(info.icon);
        currencyIcon.Load(Data.GetPopupCurrencyIcon(currency));
        maxIncome.SetValue([Data.HotelsData.HotelAccumulationLimit.ToFormatNumber()]);
        ShowIncomePerMinute(IncomePerMinute);
        popupData.onDataUpdated();

        collectButton.Initialize(new Price(currency, 0), CollectPlacement, LocalizationKeys.button_collect);
        hereRoot.SetActive(Hotel == Session.Hotel.Id);
        // The hotel the player is in gets the here mark in place of the collect button, and the
        // offer is reported as shown only when that button is visible.
        rewardedButtonRoot.SetActive(!hereRoot.IsActive);
        if (rewardedButtonRoot.IsActive)
        {
            MirvexSdk.Analytics.RewardedOfferShown(CollectPlacement, Analytics.CurrentContext);
        }

        WatchIncome().Forget();
        incomeUpgradeController.Initialize(Session, Data.HotelsData, Data.wallet, CountIncomeUp, Hotel);

        closeButton.OnClick += Close;
        useHotelButton.OnClick += () => popupData.onHotelChosen(Hotel);
        prestige.prestigeButton.OnClick += popupData.prestigePopupOpen;
        // Income is read here for the click and again in Collect for the reward, so the two
        // reported amounts differ if it changed in between.
        collectButton.OnTryWatch += () => Report(RewardOfferState.OfferClick, Income);
        collectButton.onClick += _ => Collect(currency);
    }

    public override void OnShow()
    {
        base.OnShow();
        ServiceLocator<SoundService>.Get().Play(SoundType.pop_up);
    }

    public void PlayUnlockPrestigeAnimation(Action complete) => prestige.Reveal(complete);

    private async FrameTask WatchIncome()
    {
        while (true)
        {
            ShowIncome();
            await Wait.Seconds(UpdateIncomeDelay, this);
        }
    }

    private void ShowIncome()
    {
        var amount = Income;
        currentIncome.SetValue(amount.ToFormatNumber());

        // With nothing to collect a press would cost a ticket or an advertisement for nothing.
        collectButton.SetState(amount > 0 ? SimpleButton.ButtonState.Active : SimpleButton.ButtonState.Inactive);
        isWorthCollecting = amount >= Data.HotelsData.HotelIncomeLimitToNotify;
        // A pulse that is still playing calls Pulse when it completes and picks up the new flag
        // there. Starting another now would set two tweens on the same node's scale.
        if (rwBounceTween is not { IsPlaying: true })
        {
            Pulse();
        }
    }

    /// <summary>
    /// One run is two legs of 0.35 seconds, up to 1.05 and back, and its completion calls this
    /// method again. The pulsing therefore stops at the end of a run, at the starting scale, once
    /// the income is no longer worth collecting.
    /// </summary>
    private void Pulse() => rwBounceTween = isWorthCollecting
        ? rewardedButtonRoot.TweenScale(PulseScale, PulseSeconds).WithEase(Ease.InOutSine).Looping(2, yoyo: true).OnComplete(Pulse)
        : null;

    private void ShowIncomePerMinute(float amount)
    {
        // Kept on each step of the count, so that a later count can start from the number on
        // display.
        shownIncomePerMinute = amount;
        incomePerSec.SetValue(amount.ToFormatNumber());
    }

    private void CountIncomeUp()
    {
        // The running count is killed so that two don't write the same text. If a count from 100
        // to 160 stands at 130 when the next upgrade raises the income to 180, the new one runs
        // from 130 to 180.
        incomeCount?.Kill();
        incomeCount = Tween.Value(this, shownIncomePerMinute, IncomePerMinute, CountSeconds, ShowIncomePerMinute);
        popupData.onDataUpdated();
    }

    private void Collect(Currency currency)
    {
        // Both values are taken before anything is paid or reset: the events need the balance
        // without the reward, and the amount must outlive the reset of the saved money.
        var (amount, before) = (Income, Data.wallet.GetExactValue(currency));
        Session.Events.Emit(new CurrencyChangeEvent(MoneySourceTarget.Hotel_Income_Collect.ToPlace(), amount, before, currency, true));
        Session.Events.Emit(new MoneyFlightEvent(currency, before, amount, new MoneyFlightInfo(currencyIcon.Node, true, null, 1)));
        Report(RewardOfferState.OfferGet, amount);
        Session.CollectMoney(new Price(currency, amount));
        Data.ResetHotelSavedMoney(Hotel);
        // Refreshing now, not at the next five-second step, makes the button inactive as soon as
        // the income reads 0.
        ShowIncome();
        popupData.onDataUpdated();
    }

    private void Report(RewardOfferState state, float amount) =>
        Session.Events.Emit(new AnalyticsRewardOfferEvent(CollectPlacement, state, amount));

    /// <summary>The hotel to show, and what the map does about the player's choices.</summary>
    public sealed class HotelStatsPopupData : PopupData
    {
        public required HotelId activeHotel;
        public required GameSession session;
        public required Action<HotelId> onHotelChosen;
        public required Action onDataUpdated;
        public required Action prestigePopupOpen;
    }
}
