/*
 * Turns ride events into a single bubble: a start creates it, an end removes it, and a repeated
 * start changes nothing. Initialize sends the controller's current state through the same handler,
 * so a ride that is already running gets its bubble too.
 */
namespace Velvora.Game.Monetization.Rides;

/// <summary>The HUD's bubble with the time left on a temporary ride.</summary>
public sealed class TransportUiController : Component
{
    public required Template transportTemplate;
    public required Node notificationRoot;

    private GameEventSystem? events;

    public NotificationWithTimer? ActiveNotification { get; private set; }

    public void Initialize(GameEventSystem eventSystem, TransportController controller)
    {
        events = eventSystem;
        // With no ride in use this is the default event, whose wasUsed is false, and without a
        // bubble it has no effect.
        Events_Listener(controller.GetCurrentTransportInfo());
        events.Listener += Events_Listener;
    }

    public void Deinitialize() => events?.Listener -= Events_Listener;

    private void Events_Listener(IEvent record)
    {
        if (record is TransportStateChangedEvent { wasUsed: true, info: { } info } ride && ActiveNotification is null)
        {
            ActiveNotification = transportTemplate.Instantiate(notificationRoot).Get<NotificationWithTimer>();
            ActiveNotification.Initialize(ride.getProgress, ride.getTime, null);
            ActiveNotification.icon.Load(info.iconSmall);
        }
        else if (record is TransportStateChangedEvent { wasUsed: false } && ActiveNotification is { } bubble)
        {
            ActiveNotification = null;
            // Attached before Deinitialize is called, so the bubble's own signal destroys its
            // node.
            bubble.OnDeinitialize += gone => gone.Node.Destroy();
            bubble.Deinitialize();
        }
    }
}
