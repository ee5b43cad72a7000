/*
 * Reads and writes the player-wide part of the save, so a hotel switch leaves these values alone.
 * Changes of ride and skin both go through SetPlayerSettings, which saves before it announces the
 * pair. Offer dates are kept in the save, the session flags only in this object.
 */
namespace Velvora.Game.Core.Data;

/// <summary>What belongs to the player in every hotel: rides, skin and the days on which offers were shown. Changes save at once.</summary>
public sealed partial class GameData
{
    public bool WasPremiumShownInSession { get; private set; }

    public bool WasNoAdsShownInSession { get; private set; }

    /// <summary>
    /// Creates the list when the save has none, and hands out the live list rather than a copy.
    /// </summary>
    public List<TransportType> GetUnlockedTransport() => savedGameData.unlockedTransport ??= [];

    public void UnlockTransport(TransportType type)
    {
        AddOnce(GetUnlockedTransport(), type);
        SaveNow();
    }

    public TransportType GetPermanentTransport() => savedGameData.permanentTransport;

    public PlayerSkinType GetPlayerSkin() => savedGameData.playerSkin;

    public void SetPermanentTransport(TransportType type) => SetPlayerSettings(type, GetPlayerSkin());

    public void SetPlayerSkin(PlayerSkinType type) => SetPlayerSettings(GetPermanentTransport(), type);

    /// <summary>
    /// The stored value is a local midnight, so an offer shown at 23:50 stops counting at 00:00. A
    /// stored date later than today still counts.
    /// </summary>
    public bool WasPremiumShownToday() => savedGameData.lastShownPremiumDate >= Time.LocalNow.Date.Ticks;

    public bool WasNoAdsShownToday() => savedGameData.lastShownNoAdsDate >= Time.LocalNow.Date.Ticks;

    public void SetPremiumShownToday()
    {
        savedGameData.lastShownPremiumDate = Time.LocalNow.Date.Ticks;
        WasPremiumShownInSession = true;
        SaveNow();
    }

    public void SetNoAdsShownToday()
    {
        savedGameData.lastShownNoAdsDate = Time.LocalNow.Date.Ticks;
        WasNoAdsShownInSession = true;
        SaveNow();
    }

    private void SetPlayerSettings(TransportType ride, PlayerSkinType skin)
    {
        if (ride == GetPermanentTransport() && skin == GetPlayerSkin())
        {
            return;
        }

        savedGameData.permanentTransport = ride;
        savedGameData.playerSkin = skin;
        SaveNow();
        // Without a current session the settings are saved and only the event is skipped.
        ServiceLocator<GameSession>.Get()?.Events.Emit(new PlayerSettingsUpdatedEvent(ride, skin));
    }
}
