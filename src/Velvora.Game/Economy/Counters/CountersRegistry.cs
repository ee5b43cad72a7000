/*
 * Routes the currency events of the loaded hotel's session to the registered counters, listening
 * from OnHotelLoaded until OnHotelClosed. Counters add and remove themselves as they are enabled,
 * disabled or destroyed. A change event updates the matching counters at once, except one left to
 * a flight, which gets its new amount from a MoneyFlightEvent.
 */
namespace Velvora.Game.Economy.Counters;

/// <summary>Passes the loaded hotel's currency changes and money flights to the counters on screen, the newest first.</summary>
public sealed class CountersRegistry
{
    private readonly List<MoneyCounter> counters = [];

    public CountersRegistry(HotelsController controller)
    {
        controller.OnHotelLoaded += session => session.Events.Listener += Events_Listener;
        controller.OnHotelClosed += session => session.Events.Listener -= Events_Listener;
    }

    public void RegisterCounter(MoneyCounter counter)
    {
        if (!counters.Contains(counter))
        {
            // FindAnimated takes the first match, so the front place gives flights to the newest
            // counter.
            counters.Insert(0, counter);
        }
    }

    public void UnregisterCounter(MoneyCounter counter) => counters.Remove(counter);

    private void Events_Listener(IEvent record)
    {
        switch (record)
        {
            case CurrencyChangeEvent { amount: not 0 } change:
                Update(change);
                break;
            case MoneyFlightEvent { amount: not 0, flightInfo: { } info } flight:
                // Without an animated counter the result is null and the end action runs here;
                // otherwise the flight runs it.
                if (FindAnimated(flight.currency)?.TryUpdateValue(flight.currency, flight.amountBefore, flight.amount, info) != true)
                {
                    info.flightEndAction?.Invoke();
                }

                break;
        }
    }

    private void Update(CurrencyChangeEvent change)
    {
        // When this is null, no counter is skipped.
        var leftToFlight = change.shouldUseAnimation ? FindAnimated(change.currency) : null;
        foreach (var counter in counters)
        {
            if (counter != leftToFlight)
            {
                counter.TryUpdateValue(change.currency, change.amountBefore, change.amount, null);
            }
        }
    }

    private MoneyCounter? FindAnimated(Currency currency) =>
        counters.Find(counter => counter.IsAnimatedUpdate && counter.Currency == currency);
}
