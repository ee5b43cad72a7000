/*
 * Carries one temporary ride through its stages. Offer stands a model at a point, its zone opens a
 * popup, and a reward earned there leads to UseTransport, which can also be called directly
 * without the first stages. From then on the owner has to call Update, which runs timeLeft down
 * and reports it to OffersService. At zero, Elapse takes the player off in smoke and raises
 * OnOfferElapsed. Deinitialize cuts the ride short at whatever stage it is in and doesn't raise
 * that event itself.
 */
using System.Globalization;

namespace Velvora.Game.Monetization.Rides;

/// <summary>One temporary ride, from standing on offer to the end of its time.</summary>
public sealed class TransportOffer
{
    private const string Placement = Ads.AD_REWARDED_TRANSPORT_OFFER;
    private const float SecondsInMinute = 60;
    private const float Percent = 100;

    private readonly GameSession session;
    private readonly IngameOfferData.TransportInfo info;
    private readonly OffersService service = ServiceLocator<OffersService>.Get();
    private readonly CountdownSound sound = new();
    /// <summary>
    /// Bounds the loading of the offer's model and ends in Deinitialize. The mount keeps a Lifetime
    /// of its own.
    /// </summary>
    private readonly Lifetime life;
    private readonly RideMount mount;
    private readonly float duration;
    private OfferPopup.OfferPopupData? popup;
    private float timeLeft;
    /// <summary>
    /// Narrower than IsOfferActive, which also covers the mounting before the ride and the smoke
    /// after it.
    /// </summary>
    private bool isRiding;

    public TransportOffer(TransportType type, GameSession session)
    {
        this.session = session;
        info = session.GameData.ingameOfferData.GetTransportInfo(type);
        duration = session.GameData.ingameOfferData.TransportUseDuration;
        life = new Lifetime(session);
        mount = new RideMount(session, info);
    }

    public event Action? OnOfferUsed;

    /// <summary>The ride's time is up and the player is off it.</summary>
    public event Action? OnOfferElapsed;

    public TransportType Type => info.offerType;

    public TransportOfferPoint? Point { get; private set; }

    public bool IsPopupShown => popup is { IsPending: true };

    /// <summary>The ride is in use; before that it is only on offer.</summary>
    public bool IsOfferActive => mount.IsInUse;

    public async FrameTask Offer(Node root)
    {
        Report(AnalyticsRewardOfferEvent.RewardOfferState.OfferShown);
        var template = await Asset.Load<Template>(info.model, life);
        Point = template.Instantiate(root).Get<TransportOfferPoint>();
        Point.Show();
        Point.Zone.OnActivated += ShowOfferPopup;
    }

    public async FrameTask UseTransport(float seconds, bool useVfx)
    {
        // Goes first, so the zone can't open the popup again once the ride is being used.
        RemovePoint();
        timeLeft = seconds;
        service.SetOfferUsageTime(Type, timeLeft);
        OnOfferUsed?.Invoke();
        await mount.Mount(useVfx);
        // Set only after mounting, so the smoke and the loading cost the player no ride time, and
        // the event below reports wasUsed as true.
        isRiding = true;
        session.Events.Emit(GetInfo());
    }

    public void Deinitialize()
    {
        life.End();
        OfferPopup.Withdraw(popup);
        RemovePoint();
        StopRiding();
        mount.Dismount();
    }

    /// <summary>
    /// The functions read timeLeft when they are called, so a receiver can keep one event and
    /// follow the whole ride. With 30 of 120 seconds left the share is 0.25. The clamp gives 1 if a
    /// ride was started with more than the usual duration, and 0 when the last frame overshoots.
    /// </summary>
    public TransportStateChangedEvent GetInfo() =>
        new(isRiding, () => Math.Clamp(timeLeft / duration, 0, 1), () => ClockText.Of(timeLeft), info);

    public void Update(float deltaTime)
    {
        if (!isRiding)
        {
            return;
        }

        timeLeft -= deltaTime;
        service.SetOfferUsageTime(Type, timeLeft);
        sound.Follow(timeLeft);
        if (timeLeft <= 0)
        {
            Elapse().Forget();
        }
    }

    private async FrameTask Elapse()
    {
        // Clears isRiding before the wait for the smoke, so the next Update returns early and
        // doesn't start a second Elapse.
        StopRiding();
        await mount.DismountInSmoke();
        OnOfferElapsed?.Invoke();
    }

    private void StopRiding()
    {
        // An offer that was never ridden sends no end event, and a second call does nothing. The
        // flag is cleared before GetInfo, which copies it into the event.
        if (isRiding)
        {
            isRiding = false;
            sound.Stop();
            session.Events.Emit(GetInfo());
        }
    }

    private void RemovePoint()
    {
        // There is no point before Offer has loaded its model, nor for a ride started directly.
        if (Point.Exists())
        {
            Point.Zone.OnActivated -= ShowOfferPopup;
            Point.Hide();
        }

        Point = null;
    }

    private void ShowOfferPopup()
    {
        if (IsPopupShown)
        {
            return;
        }

        // A speed factor of 1.5 gives a gain of 50, the extra speed in percent.
        var gain = (info.speedIncreaseValue - 1) * Percent;
        OfferPopup.Show(popup = new OfferPopup.OfferPopupData
        {
            text = info.boosterText,
            rewardText = LocalizedText.GetLocalizedText(info.boosterOfferText),
            additionalRewardText = string.Format(CultureInfo.InvariantCulture, info.rewardAmountFormat, gain),
            rwType = OfferPopup.PopupRewardType.TextBackLong,
            placement = Placement,
            analyticsId = Placement,
            timeText = MathF.Round(duration / SecondsInMinute).ToString(CultureInfo.InvariantCulture),
            sprite = info.iconBig,
            events = session.Events,
            closeAction = ClosePopup,
            isFree = session.GameData.GetPermanentTransport() != TransportType.None,
        });
    }

    private void ClosePopup(bool wasRwWatched)
    {
        OfferPopup.Withdraw(popup);
        // Without the reward the point stays where it is, and its zone can open the popup again.
        if (wasRwWatched && !IsOfferActive)
        {
            Report(AnalyticsRewardOfferEvent.RewardOfferState.OfferGet);
            ServiceLocator<SoundService>.Get().Play(SoundType.receive_transport);
            UseTransport(duration, useVfx: true).Forget();
        }
    }

    private void Report(AnalyticsRewardOfferEvent.RewardOfferState state) =>
        session.Events.Emit(new AnalyticsRewardOfferEvent(Placement, state, 0));
}
