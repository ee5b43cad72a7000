/*
 * Opens the map's popups one at a time and carries out a prestige. A tap on an island leads to
 * ShowStats, which remembers the hotel in lastChosenHotel; the stats popup can lead on to the
 * prestige popup, whose answer comes back to UpdatePrestigeAction. Confirming pays the reward,
 * raises the level and travels to the hotel, while refusing returns to the stats.
 */
namespace Velvora.Game.Progression.WorldMap;

/// <summary>The popups that taps on the map open, and carrying out a prestige.</summary>
public sealed partial class MapLocation
{
    /// <summary>
    /// Set by ShowStats alone; the prestige steps read it, so they must come after a stats popup
    /// has been shown.
    /// </summary>
    private HotelId lastChosenHotel;

    /// <summary>
    /// Looked up anew on each read from the hotel's present prestige, so the answer changes once
    /// UpHotelPrestige has run.
    /// </summary>
    private List<Price> PrestigeReward => Data.GetPrestigeUpgradeRewardByLevel(lastChosenHotel, Data.GetHotelPrestige(lastChosenHotel));

    public void OnIndicatorClick(MapClickableItem item)
    {
        // A second tap can come before the first one's popup has arrived to cover the map.
        if (Popups.PopupsInProgress.Count > 0)
        {
            return;
        }

        if (item is MapIsland island)
        {
            ShowStats(island.HotelType);
        }
        else if (item is SpecialMapIsland)
        {
            BuildEventHotel(false);
        }
    }

    public void BuildEventHotel(bool force) =>
        ShowAlone(PopupType.HalloweenPopup, new PopupBase.PopupData(), () => ServiceLocator<Analytics>.Get().TrackEventPopupOpened(force));

    public void ShowUpgradePrestigePopup()
    {
        var (reward, currency) = (PrestigeReward, Data.HotelsData.GetCurrencyByHotel(lastChosenHotel));
        ShowAlone(PopupType.PrestigeUpgradePopup, new HotelPrestigePopup.HotelPrestigePopupData
        {
            onPopupClose = UpdatePrestigeAction,
            tokensReward = reward.Find(price => price.currency == Currency.Token)?.value ?? 0,
            moneyReward = reward.Find(price => price.currency == currency)?.value ?? 0,
            hotel = lastChosenHotel,
            session = session,
        });
    }

    public void UpdatePrestigeAction(bool shouldUpdate)
    {
        Popups.ClosePopup(PopupType.PrestigeUpgradePopup);
        if (!shouldUpdate)
        {
            ShowStats(lastChosenHotel);
            return;
        }

        foreach (var price in PrestigeReward)
        {
            // Read before CollectMoney, so that the event carries the balance from before this
            // price is added.
            var before = Data.wallet.GetExactValue(price.currency);
            session.Events.Emit(
                new CurrencyChangeEvent(MoneySourceTarget.Prestige_Upgrade.ToPlace(), price.value, before, price.currency, false));
            session.CollectMoney(price);
        }

        // Only after the payment: at prestige 2 the loop pays the reward looked up for 2, and
        // raising the level first would pay the one for 3.
        Data.UpHotelPrestige(lastChosenHotel);
        session.Events.Emit(new UpHotelPrestige(lastChosenHotel));
        // Asks for a reload because this may be the loaded hotel, for which Leave would otherwise
        // only bring the HUD back.
        CloseMap(lastChosenHotel, true, null);
    }

    // As an overlay, because behind a popup that is still fading out it would be queued until the map closes.
    private static void ShowAlone(PopupType type, PopupBase.PopupData data, Action? onOpened = null)
    {
        void Open(PopupBase popup)
        {
            popup.Initialize(data);
            onOpened?.Invoke();
        }

        Popups.CloseAll();
        Popups.Show(type, Open, showOverlay: true, force: true);
    }

    private void ShowStats(HotelId hotel)
    {
        ServiceLocator<SoundService>.Get().Play(SoundType.button);
        lastChosenHotel = hotel;
        ShowAlone(PopupType.HotelStatsPopup, new HotelStatsPopup.HotelStatsPopupData
        {
            activeHotel = hotel,
            session = session,
            onHotelChosen = chosen => CloseMap(chosen, false, null),
            onDataUpdated = UpdateIndicators,
            prestigePopupOpen = ShowUpgradePrestigePopup,
        });
    }
}
