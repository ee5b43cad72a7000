/*
 * Runs one booster through two phases, on offer and then at work, which share the countdown
 * timeLeft. The controller creates it, subscribes to OnOfferEnded, starts it with Offer or
 * directly with UseBooster, and then calls Update each frame. A watched advertisement leads from
 * ClosePopup to UseBooster, which restarts the countdown for the second phase. The event records
 * carry delegates that read this object live, so the HUD can follow the time without further
 * events.
 */
using System.Globalization;

namespace Velvora.Game.Monetization.Boosters;

/// <summary>One booster, from being offered to the end of its work.</summary>
public sealed class TimeLimitedOffer
{
    private const float SecondsInMinute = 60;
    private const float Percent = 100;

    private readonly GameSession session;
    private readonly IngameOfferData.TimeOfferInfo offerInfo;
    private readonly OffersService offersService = ServiceLocator<OffersService>.Get();
    private readonly CountdownSound sound = new();
    private OfferPopup.OfferPopupData? popup;
    private float timeLeft;

    public TimeLimitedOffer(TimeLimitedOfferType offerType, GameSession session)
    {
        this.session = session;
        // The lookup throws when the current hotel lists no booster of this type.
        offerInfo = session.GameData.ingameOfferData.GetOfferInfo(offerType);
    }

    public event Action<TimeLimitedOffer>? OnOfferEnded;

    public TimeLimitedOfferType OfferType => offerInfo.offerType;

    /// <summary>The booster works; before that it is only on offer.</summary>
    public bool IsOfferActive { get; private set; }

    private bool IsForWorkers => OfferType == TimeLimitedOfferType.WorkersBoost;

    private string Placement => GetPlacementByType(OfferType);

    public static string GetPlacementByType(TimeLimitedOfferType type) =>
        type == TimeLimitedOfferType.WorkersBoost ? Ads.AD_REWARDED_WORKERS_SPEED_UP : Ads.AD_REWARDED_INCOME_BOOST;

    public void Offer()
    {
        // Set before the event and the popup: listeners may ask for the time at once, and
        // ShowBoosterPopup refuses when none is left.
        timeLeft = offerInfo.showOfferDuration;
        session.Events.Emit(GetInfo());
        if (MirvexSdk.GameConfig.autoShowLimitedBooster == 1)
        {
            ShowBoosterPopup();
        }
    }

    public void UseBooster(float seconds)
    {
        // An offer taken in its last ten seconds is already ticking, and Follow only ever starts
        // the sound, so it must be silenced before the new countdown.
        sound.Stop();
        (IsOfferActive, timeLeft) = (true, seconds);
        offersService.SetOfferUsageTime(OfferType, timeLeft);
        ApplyEffect(isOn: true);
        session.Events.Emit(GetInfo());
    }

    public void Deinitialize()
    {
        sound.Stop();
        OfferPopup.Withdraw(popup);
    }

    /// <summary>The record that tells its present phase, as begun or as over.</summary>
    public IEvent GetInfo(bool isRunning = true) => IsOfferActive
        ? new BoosterUsedEvent(OfferType, GetProgress, GetTime, offerInfo, isRunning)
        : new BoosterOfferedEvent(OfferType, GetProgress, GetTime, offerInfo, ShowBoosterPopup, isRunning);

    public void Update(float deltaTime)
    {
        // An offer's time runs on while its popup or its advertisement is up; the answer may still come after it.
        timeLeft -= deltaTime;
        if (IsOfferActive)
        {
            offersService.SetOfferUsageTime(OfferType, timeLeft);
        }

        sound.Follow(timeLeft);
        if (timeLeft <= 0)
        {
            TimerElapsed();
        }
    }

    /// <summary>
    /// Each phase is measured against its own full length, so a booster resumed with 45 of 180
    /// seconds starts at 0.25. The clamp holds 0 while timeLeft runs below zero behind an open
    /// popup.
    /// </summary>
    private float GetProgress() => Math.Clamp(timeLeft / (IsOfferActive ? offerInfo.activeDuration : offerInfo.showOfferDuration), 0, 1);

    private string GetTime() => ClockText.Of(timeLeft);

    private void ShowBoosterPopup()
    {
        // The bubble of an offer that is over can still be pressed while it shrinks away.
        if (IsOfferActive || timeLeft <= 0 || popup is { IsPending: true })
        {
            return;
        }

        // A workers' scaler of 1.5 goes into the text as 150, an income scaler of 2 as 2.
        var strength = offerInfo.scaler * (IsForWorkers ? Percent : 1);
        // The duration is given in whole minutes, halves going to the even number: 90 and 150
        // seconds both give 2.
        OfferPopup.Show(popup = new OfferPopup.OfferPopupData
        {
            text = offerInfo.boosterText,
            rewardText = string.Format(CultureInfo.InvariantCulture, offerInfo.rewardAmountFormat, strength),
            additionalRewardText = LocalizedText.GetLocalizedText(offerInfo.boosterOfferText),
            rwType = IsForWorkers ? OfferPopup.PopupRewardType.TextBack : OfferPopup.PopupRewardType.TextFront,
            placement = Placement,
            analyticsId = Placement,
            timeText = MathF.Round(offerInfo.activeDuration / SecondsInMinute).ToString(CultureInfo.InvariantCulture),
            sprite = offerInfo.iconBig,
            events = session.Events,
            closeAction = ClosePopup,
        });
    }

    private void ClosePopup(bool wasRwWatched)
    {
        OfferPopup.Withdraw(popup);
        if (wasRwWatched)
        {
            session.Events.Emit(new AnalyticsRewardOfferEvent(Placement, AnalyticsRewardOfferEvent.RewardOfferState.OfferGet, 0));
            UseBooster(offerInfo.activeDuration);
        }
    }

    private void TimerElapsed()
    {
        sound.Stop();
        // An unanswered popup keeps the offer alive: timeLeft stays at or below zero, so Update
        // comes back here every frame. A refusal then ends the offer on the next update, while a
        // watched advertisement gives it new time through UseBooster.
        if (popup is { IsPending: true })
        {
            return;
        }

        if (IsOfferActive)
        {
            ApplyEffect(isOn: false);
        }

        // IsOfferActive still holds its value here, so the record names the phase that has ended.
        // On OnOfferEnded the controller lets go of this object, and its updates stop.
        session.Events.Emit(GetInfo(isRunning: false));
        OnOfferEnded?.Invoke(this);
    }

    private void ApplyEffect(bool isOn)
    {
        if (IsForWorkers)
        {
            foreach (var staff in session.Hotel.UpgradableObjects.OfType<IBoostableStaff>())
            {
                // The scaler is a factor, so 1 brings back the normal speed.
                staff.SetSpeedScaler(isOn ? offerInfo.scaler : 1);
            }
        }
        else if (isOn)
        {
            MoneyBoost.Current.Start(session.Hotel, offerInfo.scaler);
        }
        else
        {
            MoneyBoost.Current.End();
        }
    }
}
