namespace Velvora.Game.Economy.Cash;

/// <summary>
/// The stored total of money that is the player's but is neither on a stack nor in the wallet: items in the air, and rewards on the
/// floor. What is still on record when a hotel loads went down with the last one, or with the game, and is paid then.
/// </summary>
internal static class MoneyOwed
{
    private const string Place = "recovered";

    private static readonly Dictionary<Currency, string> Keys =
        Enum.GetValues<Currency>().ToDictionary(currency => currency, currency => $"MoneyOwed_{currency}");

    public static void Change(Currency currency, double amount) =>
        Prefs.SetDouble(Keys[currency], Math.Max(0, Prefs.GetDouble(Keys[currency]) + amount));

    public static void PayOut(GameSession session)
    {
        foreach (var (currency, key) in Keys)
        {
            var stored = Prefs.HasKey(key) ? Prefs.GetDouble(key, double.NaN) : 0;
            Prefs.DeleteKey(key);
            if (stored is not (>= 0 and <= Wallet.MaxBalance))
            {
                Log.Warning($"The entry {key} is not a possible amount and is dropped.");
            }
            else if ((float)Math.Round(stored) is > 0 and var amount)
            {
                var before = session.GameData.wallet.GetExactValue(currency);
                session.Events.Emit(new CurrencyChangeEvent(Place, amount, before, currency, false));
                session.CollectMoney(new Price(currency, amount));
            }
        }
    }
}
