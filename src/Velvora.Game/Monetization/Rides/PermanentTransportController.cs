/*
 * Holds a mount for the ride saved in the game data and swaps it when a settings event brings
 * another type. A temporary ride goes first: a swap asks isTransportActive before it mounts, and
 * UpdateOfferState takes the player off and later puts them back.
 */
namespace Velvora.Game.Monetization.Rides;

/// <summary>Keeps the player on the ride that they own, except while a temporary one is in use.</summary>
public sealed class PermanentTransportController(GameSession session, Func<bool> isTransportActive)
{
    private RideMount? ride;

    public void Initialize()
    {
        TryCreateOffer(session.GameData.GetPermanentTransport(), useVfx: true);
        session.Events.Listener += Events_Listener;
    }

    public void Deinitialize()
    {
        session.Events.Listener -= Events_Listener;
        TryCreateOffer(TransportType.None, useVfx: false);
    }

    public void UpdateOfferState(bool setActive)
    {
        if (!setActive)
        {
            ride?.Dismount();
        }
        else if (ride is { IsInUse: false })
        {
            // IsInUse turns true as mounting starts, so a repeated call doesn't mount the ride
            // twice.
            ride.Mount(useVfx: false).Forget();
        }
    }

    private void TryCreateOffer(TransportType type, bool useVfx)
    {
        // A settings event that leaves the type as it was ends here, without a remount.
        if (type == ride?.Type)
        {
            return;
        }

        ride?.Dismount();
        ride = type == TransportType.None ? null : new RideMount(session, session.GameData.ingameOfferData.GetTransportInfo(type));
        if (!isTransportActive())
        {
            ride?.Mount(useVfx).Forget();
        }
    }

    private void Events_Listener(IEvent record)
    {
        if (record is PlayerSettingsUpdatedEvent settings)
        {
            TryCreateOffer(settings.type, useVfx: false);
        }
    }
}
