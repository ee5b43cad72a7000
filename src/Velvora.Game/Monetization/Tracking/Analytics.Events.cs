/*
 * Translates the session's game events into analytics reports. Initialize subscribes OnGameEvent
 * to the session and Deinitialize takes it off again; an event that matches no case is dropped.
 * Simple events go straight to Send, which puts the context behind the values, so their order is
 * part of each report. Currency, level and day events pass through helpers first, while upgrades
 * go to UpgradeTracker and dollars to SoftCurrencyFlow, which keeps them until an upgrade is
 * bought.
 */
using RewardOfferState = Velvora.Game.Monetization.Offers.AnalyticsRewardOfferEvent.RewardOfferState;

namespace Velvora.Game.Monetization.Tracking;

/// <summary>Which report each game event becomes.</summary>
public sealed partial class Analytics
{
    private void OnGameEvent(IEvent record)
    {
        switch (record)
        {
            case CurrencyChangeEvent { amount: not 0 } change:
                TrackCurrency(change);
                break;
            case ItemUpgradeEvent { force: false } upgrade:
                upgrades.TrackBought(upgrade.item);
                break;
            // Unlocks announced before SessionInitialized has run fall to the next case and wait
            // in deferredUpgraders. SessionInitialized replays them after StartFirstLevel, so the
            // first level is reported before any offer.
            case ItemUpgradeUnlockedEvent unlocked when wasSessionInitialized:
                upgrades.TrackAvailable(unlocked.upgrader);
                break;
            case ItemUpgradeUnlockedEvent unlocked:
                deferredUpgraders.Add(unlocked.upgrader);
                break;
            case StarsAddEvent stars:
                Send("stars_income", stars.amount, stars.previousAmount, stars.placement);
                break;
            case AnalyticsGoalHintUsed hint:
                Send("hint_click", 0, 0, hint.itemName);
                break;
            case UpgradeHotelEvent rise:
                TrackLevelUp(rise);
                break;
            // SessionInitialized reports hotel_started only for a hotel missing from this list, so
            // taking the id off lets the run after a prestige be reported as well.
            case UpHotelPrestige prestige:
                startedHotels.Value.Remove(prestige.id);
                startedHotels.Save();
                break;
            case AnalyticsRewardOfferEvent offer when NameOf(offer.state) is { } name:
                Send(name, (long)offer.priceOffer, 0, offer.offerType);
                break;
            case InappPopupOpenEvent opened:
                TrackInappPopup(opened);
                break;
            case InappButtonShowEvent button:
                Send("popup_alert", purchases.GetItemId(button.inappType));
                break;
            // Only a started wish raises the saved number. From 4, a start sends wish_available
            // with 5, and a fulfilment before the next start sends wish_fulfilled with 5 too.
            case GuestWishEvent wish:
                wishNumber.Value += wish.hasStarted ? 1 : 0;
                Send(wish.hasStarted ? "wish_available" : "wish_fulfilled", 0, wishNumber.Value, $"bring_{Lower(wish.targetType)}");
                break;
            case OnDayEndedEvent day:
                TrackDay(day);
                break;
            case SoftOfferPopupShowEvent bundles:
                Send("soft_offer_popup", bundles.showTrigger);
                break;
            case GemsUnlockPopupShowEvent bubble:
                Send("hard_upgrade_bubble", bubble.upgradeItemName);
                break;
        }
    }

    /// <summary>
    /// Null makes the guard in OnGameEvent fail, so a state without a name here is not reported.
    /// </summary>
    private static string? NameOf(RewardOfferState state) => state switch
    {
        RewardOfferState.OfferShown => "rewarded_offer_alert",
        RewardOfferState.OfferClick => "rewarded_offer_click",
        RewardOfferState.OfferGet => "rewarded_offer_get",
        _ => null,
    };

    private void TrackCurrency(CurrencyChangeEvent change)
    {
        // The sign moves into the report's name and the casts drop fractions: a ticket change of
        // -3 from 10 is sent as ticket_outcome with 3 and 10.
        var (amount, before, isIncome) = ((long)Math.Abs(change.amount), (long)change.amountBefore, change.amount > 0);
        switch (change.currency)
        {
            case Currency.Dollar:
                // Passed with its sign and fraction, because Add picks the earned or spent side by
                // the sign and sums exact amounts.
                softFlow.Add(change.place, change.amount);
                break;
            case Currency.Ticket:
                Send(isIncome ? "ticket_income" : "ticket_outcome", amount, before, change.place);
                break;
            case Currency.Token:
                Send(isIncome ? "token_income" : "token_outcome", amount, before, change.place);
                break;
            case Currency.Gem when isIncome:
                MirvexSdk.Analytics.HardIncome(amount, before, change.place, GetContext());
                break;
            case Currency.Gem:
                MirvexSdk.Analytics.HardOutcome(amount, before, change.place, GetContext());
                break;
        }
    }

    private void TrackLevelUp(UpgradeHotelEvent rise)
    {
        // lastHotelLevel is the level read in Initialize, so only levels above it are sent. With 4
        // there, reaching 5 sends 6. The completion check below runs either way.
        if (rise.UpgradeLevel > lastHotelLevel)
        {
            Send("level_up", rise.UpgradeLevel + 1, 0);
        }

        var hotel = HotelIdExtends.FromString(rise.Id);
        if (data.IsHotelFullyUpgraded(hotel))
        {
            TrackHotel("hotel_completed", hotel);
        }
    }

    private void TrackDay(OnDayEndedEvent day)
    {
        var results = day.info.ToDictionary(served => Lower(served.Key), served => (long)served.Value);
        // Set by index after the counts, so the total joins them in one JSON object and would
        // replace an equal key instead of throwing.
        results["total"] = Rounded(day.totalMoney.value);
        Send("day_results", day.dayNumber, Json.Write(results));
    }
}
