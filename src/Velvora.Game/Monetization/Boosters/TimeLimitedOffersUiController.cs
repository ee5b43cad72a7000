/*
 * Turns booster events into a single HUD bubble. Initialize first replays the controller's present
 * state and then listens for events; each start record replaces the bubble through Show, and each
 * end record removes it through Hide. The bubble polls the delegates from the record for its
 * progress and time.
 */
namespace Velvora.Game.Monetization.Boosters;

/// <summary>The HUD's bubble for the booster that is on offer or at work.</summary>
public sealed class TimeLimitedOffersUiController : Component
{
    public required Template offerNotificationTemplate;
    public required Template activeNotificationTemplate;
    public required Node notificationRoot;

    private GameEventSystem? events;

    public NotificationWithTimer? ActiveNotification { get; private set; }

    public void Initialize(GameEventSystem eventSystem, TimeLimitedOffersController controller)
    {
        events = eventSystem;
        if (controller.GetCurrentOfferInfo() is { } state)
        {
            // A booster that began before this HUD was shown has already sent its start event, so
            // its state is fed in by hand. The listener reports through events, which must be set
            // by then.
            Events_Listener(state);
        }

        events.Listener += Events_Listener;
    }

    public void Deinitialize() => events?.Listener -= Events_Listener;

    private void Events_Listener(IEvent record)
    {
        switch (record)
        {
            case BoosterOfferedEvent { wasOffered: true } offered:
                Show(offerNotificationTemplate, offered.offerInfo.iconSmall, offered.getProgress, offered.getTime, offered.onOfferAsked);
                events?.Emit(new AnalyticsRewardOfferEvent(
                    TimeLimitedOffer.GetPlacementByType(offered.offerType), AnalyticsRewardOfferEvent.RewardOfferState.OfferShown, 0));
                break;
            case BoosterUsedEvent { wasUsed: true } used:
                Show(activeNotificationTemplate, used.offerInfo.iconSmallActive, used.getProgress, used.getTime, null);
                break;
            // Only end records get this far, as the cases above take those whose flag is true.
            case BoosterOfferedEvent or BoosterUsedEvent:
                Hide();
                break;
        }
    }

    private void Show(Template template, string icon, Func<float> getProgress, Func<string> getTime, Action? onClick)
    {
        Hide();
        ActiveNotification = template.Instantiate(notificationRoot).Get<NotificationWithTimer>();
        ActiveNotification.Initialize(getProgress, getTime, onClick);
        ActiveNotification.icon.Load(icon);
    }

    private void Hide()
    {
        // Subscribed before Deinitialize so that the node is destroyed once the bubble reports its
        // end. The field is cleared at once, which lets Show put up a successor meanwhile.
        ActiveNotification?.OnDeinitialize += gone => gone.Node.Destroy();
        ActiveNotification?.Deinitialize();
        ActiveNotification = null;
    }
}
