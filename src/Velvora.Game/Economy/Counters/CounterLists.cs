namespace Velvora.Game.Economy.Counters;

/// <summary>Sets up the counters of a screen or a popup together.</summary>
public static class CounterLists
{
    /// <summary>Initializes them all; of the soft currencies only the hotel's own stays on show.</summary>
    public static void InitializeFor(this List<MoneyCounter> counters, GameSession session, HotelId hotel)
    {
        var mainCurrency = session.GameData.HotelsData.GetCurrencyByHotel(hotel);
        foreach (var counter in counters)
        {
            counter.Initialize(session);
            if (session.GameData.wallet.IsSoftCurrency(counter.Currency))
            {
                counter.Node.SetActive(counter.Currency == mainCurrency);
            }
        }
    }
}
